using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Routines;
using Engine.Tweens;

namespace com.quintel.mewtap;

/// <summary>
/// One pooled item on a conveyor: a dish (sliding in, then edible on the loop) or a letter. Active means in use;
/// finishing it hands it back to its pool. The path is the subclass's.
/// </summary>
public abstract class DishMoving : Node
{
    public const float INSERTING_DISTANCE = 0.27f;
    /// <summary>Seconds a letter circles before it is taken off.</summary>
    public const float LETTER_LIFETIME = 120f;

    // Every state enumeration of the game is called fsm.
#pragma warning disable CS8981
    public enum fsm
#pragma warning restore CS8981
    {
        NONE = 0,
        Plating = 1,
        Letter = 2,
    }

    public enum MovingDir
    {
        Up = 0,
        Down = 1,
    }

    public readonly Dish dish;
    public readonly Letter? letter;
    public readonly CircleCollider2D hitArea;
    public fsm currentState;
    /// <summary>Path speed in units per second before the speed level and fever scale it.</summary>
    public float dishSpeed = 0.2f;
    public Stage? stage;
    public Tween? movingTw;

    private readonly Action<GameEvent> _onGameEvent;
    private readonly Action _onInserted;
    private readonly Action _onLegEnded;
    private readonly Action _retryJoin;
    private Action? _join;
    // Room for several: the lane test must see past dishes still sliding in beside the spot.
    private readonly Collider2D[] _near = new Collider2D[8];
    private Action? _afterLeg;
    private double _carried;
    protected MovingDir _dir;

    protected DishMoving(string name, Dish dish, Letter? letter, float hitRadius) : base(name)
    {
        this.dish = AddChild(dish);
        if (letter != null) this.letter = AddChild(letter);
        hitArea = AddChild(new CircleCollider2D("DishHit") { Layer = FloorLayers.DISH, Radius = hitRadius });
        _onGameEvent = OnGameEvent;
        _onInserted = OnInserted;
        _onLegEnded = OnLegEnded;
        _retryJoin = RetryJoin;
    }

    /// <summary>The stage's belt speed level; a damaged record reads as the nearest valid level.</summary>
    public int speed_lv
    {
        get
        {
            if (stage == null) return 0;
            var max = Math.Max(0, stage.GetInfo().speedInfo.lvIdx_max);
            return Math.Clamp(stage.GetData().speedData.lvIdx, 0, max);
        }
    }

    /// <summary>Units per second of the slide onto the lane.</summary>
    public float insertSpeed => (speed_lv + 1) * 0.5f * FeverManager.SpeedRate;

    public bool CanEat() => currentState == fsm.Plating;

    protected override void Awake()
    {
        base.Awake();
        Runtime!.Events.Subscribe(_onGameEvent);
    }

    protected override void OnDestroy()
    {
        Runtime?.Events.Unsubscribe(_onGameEvent);
        movingTw = null;
        base.OnDestroy();
    }

    /// <summary>Makes the item a dish of the chef's current dish, put down at <paramref name="position"/> (world).</summary>
    public void Init(ChefModel chefModel, MovingDir dir, Vector2 position, Stage stage)
    {
        SetActive(true);
        letter?.Hide();
        dish.Show();
        this.stage = stage;
        WorldPosition = position;
        hitArea.ResetSweep();
        dish.Init(chefModel.GetPrice() * chefModel.GetChefPowerUpRate(), chefModel.GetFoodCnt(), chefModel.GetDishSpr(), chefModel.GetFoodSpr());
        Move(dir);
    }

    public virtual void SetState(fsm state)
    {
        if (state == currentState) return;
        currentState = state;
        if (state == fsm.Letter) StartRoutine(LetterExpiry());
    }

    public virtual void Init_letter(MovingDir dir, Vector2 position, Stage stage) { }

    /// <summary>Starts the item from where it was put: the slide onto the lane, then the path.</summary>
    public abstract void Move(MovingDir dir);

    public virtual void ChangeSpeed()
    {
        if (movingTw is { IsActive: true }) movingTw.TimeScale = FeverManager.SpeedRate * (speed_lv + 1);
    }

    public virtual void FinishMoving()
    {
        // The slide as well as the path: a reused item must not finish an earlier movement later.
        this.KillTweens();
        movingTw = null;
        _join = null;
        SetActive(false);
        SetState(fsm.NONE);
        stage?.conveyor.crowding?.Regroup();
    }

    /// <summary>Slides along x from the chef's side of the lane to where the item was put, easing out.</summary>
    protected Tween SlideIn(MovingDir dir)
    {
        _dir = dir;
        var target = LocalPosition.X;
        var from = dir == MovingDir.Up ? INSERTING_DISTANCE : -INSERTING_DISTANCE;
        LocalPosition = new Vector2(from, LocalPosition.Y);
        var duration = MathF.Abs(target - from) / insertSpeed;
        return this.TweenMoveX(target, duration).SetEase(Ease.OutExpo).OnComplete(_onInserted);
    }

    /// <summary>The slide has ended: the item is on the lane.</summary>
    protected virtual void OnInserted() => SetState(fsm.Plating);

    /// <summary>
    /// No item on the lane within the chefs' free-spot distance of this one. The spot was free when the dish was put
    /// down, but the lane moves on while it slides across (as far as the spot test reaches, at every speed level), so
    /// a dish that joined regardless could land on a passing one and ride on with it as one stack.
    /// </summary>
    protected bool IsLaneClear()
    {
        var count = Runtime!.Physics.OverlapCircle(WorldPosition, Chef.SPOT_RADIUS, FloorLayers.DISH_MASK, _near);
        var clear = true;
        for (var i = 0; i < count; i++)
            if (_near[i].Parent is DishMoving { currentState: not fsm.NONE } other && other != this) clear = false;
        Array.Clear(_near);
        return clear;
    }

    /// <summary>Joins the lane once it is clear at the spot, checking every step; then <paramref name="join"/>.</summary>
    protected void JoinWhenClear(Action join)
    {
        if (IsLaneClear()) { join(); return; }
        _join = join;
        StartRoutine(Wait.NextFrame, _retryJoin);
    }

    private void RetryJoin()
    {
        if (_join != null) JoinWhenClear(_join);
    }

    /// <summary>One leg of the path at the belt's speed, then <paramref name="next"/>.</summary>
    protected void Leg(Vector2[] waypoints, PathType type, Action next)
    {
        // Replaced by the next leg on completion and dropped by FinishMoving, so it may be recycled.
        movingTw = this.TweenPathAtSpeed(waypoints, dishSpeed, type).OnComplete(_onLegEnded).SetRecyclable();
        _afterLeg = next;
        ChangeSpeed();
        // The leg before ran past its corner within the step: this one takes that time on. Waiting a step at each
        // corner would let two items that reach it in one step leave together and ride on as one stack for good.
        var carried = _carried;
        _carried = 0;
        movingTw.Skip(carried);
    }

    private void OnLegEnded()
    {
        _carried = movingTw?.Overshoot ?? 0;
        var next = _afterLeg;
        _afterLeg = null;
        next?.Invoke();
        _carried = 0;
    }

    private IEnumerator<Wait> LetterExpiry()
    {
        yield return Wait.Seconds(LETTER_LIFETIME);
        FinishMoving();
    }

    private void OnGameEvent(GameEvent e)
    {
        if (!ActiveSelf) return;
        if (e.Name == FeverManager.EVENT_ON || e.Name == FeverManager.EVENT_OFF) ChangeSpeed();
    }
}
