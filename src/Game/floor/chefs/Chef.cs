using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Routines;
using Engine.Tweens;

namespace com.quintel.mewtap;

/// <summary>
/// A chef at the back of a floor: cooks on a timer and at once when tapped, putting each dish down at its spot
/// beside a lane as soon as the spot is free.
/// </summary>
public class Chef : Node
{
    public const int CHEF_TOTAL = ChefModel.CHEF_TOTAL;
    public const int FOOD_TOTAL = ChefModel.FOOD_TOTAL;
    /// <summary>Radius of the free-spot test around <see cref="dishStartingPos"/>.</summary>
    public const float SPOT_RADIUS = 0.1f;
    public const float PLACING_WAIT = 0.2f;

    public static ReadOnlySpan<float> DURATIONS => ChefModel.DURATIONS;
    public static ReadOnlySpan<float> POWER_UPS => ChefModel.POWER_UPS;

    public int chef_idx;
    public ChefModel chefModel = null!;
    public Stage stage = null!;
    public Node? view;
    public SpriteAnimator? animator;
    public Conveyor conveyor = null!;
    public Node dishStartingPos = null!;
    public DishMoving.MovingDir dishMovingDir;
    /// <summary>Layer mask of the dishes, for the free-spot test.</summary>
    public int dishLayer = FloorLayers.DISH_MASK;
    public readonly Collider2D[] hitDishes = new Collider2D[1];
    public readonly BoxCollider2D tapArea;

    private RoutineHandle _cooking;
    private RoutineHandle _placing;
    private RoutineHandle _tapSpeedUp;
    // Cached, so putting a dish down and the tap burst make no garbage.
    private readonly Action _tryPlacing;
    private readonly Action _endTapSpeedUp;
    private float _notedAniSpeed;

    public Chef(int chefIdx, Vector2 tapSize) : base("Chef" + chefIdx)
    {
        chef_idx = chefIdx;
        tapArea = AddChild(new BoxCollider2D("ChefTap") { Layer = FloorLayers.TAP, Size = tapSize });
        tapArea.OnTap = _ => OnTouch();
        _tryPlacing = TryPlacing;
        _endTapSpeedUp = EndTapSpeedUp;
    }

    /// <summary>Animation speed: the medal level's, ten times during the fever speed-up.</summary>
    public float chefAniSpeed => FeverManager.SpeedRate * (chefModel.chefLv + 1);

    /// <summary>Seconds between dishes: 3, 2 or 1 by medal level, a tenth during the fever speed-up.</summary>
    public float waitingDuration => DURATIONS[chefModel.chefLv] * FeverManager.DurationRate;

    public bool IsCooking => Runtime != null && Runtime.Routines.IsRunning(_cooking);

    public virtual void Init()
    {
        stage = FindParent<Stage>()!;
        conveyor = stage.GetConveyor();
        var info = stage.GetInfo().chefInfos[chef_idx];
        chefModel = new ChefModel(info, stage, chef_idx);
        if (view != null) return;
        if (!Runtime!.Templates.Has(info.view))
        {
            Runtime.Log.Error("No chef picture named " + info.view);
            return;
        }
        view = Runtime.Templates.Instantiate(info.view, this);
        animator = view.FindComponent<SpriteAnimator>();
    }

    public void Play()
    {
        if (!IsCooking) _cooking = StartRoutine(Cooking());
        animator?.Play();
    }

    public void Pause()
    {
        StopRoutine(_cooking);
        animator?.Stop();
    }

    /// <summary>The player taps the chef: a dish at once (unless one is already on its way) and a burst of speed.</summary>
    public void OnTouch()
    {
        if (chefModel == null || !chefModel.IsState(ChefModel.ChefState.Active)) return;
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.HIT);
        this.KillTweens();
        var tweens = this.Tweens();
        tweens.Sequence().Append(tweens.Scale(this, 1.1f, 0.05f)).Append(tweens.Scale(this, 1f, 0.2f)).SetTarget(this).SetRecyclable();
        AddDish();
        if (!Runtime!.Routines.IsRunning(_tapSpeedUp)) StartTapSpeedUp();
    }

    /// <summary>Puts one dish down as soon as the spot is free; a request while one waits is dropped.</summary>
    public virtual void AddDish()
    {
        if (Runtime!.Routines.IsRunning(_placing)) return;
        _placing = StartRoutine(Wait.Seconds(PLACING_WAIT), _tryPlacing);
    }

    /// <summary>A letter goes on the belt at once (the tips).</summary>
    public void AddLetter() => conveyor.AddLetter(dishStartingPos.WorldPosition, dishMovingDir);

    private IEnumerator<Wait> Cooking()
    {
        yield return Wait.Seconds(0.5f);
        while (true)
        {
            if (animator != null) animator.Speed = chefAniSpeed;
            AddDish();
            yield return Wait.Seconds(waitingDuration);
        }
    }

    // Every PLACING_WAIT from the request: the dish goes down once its spot is free.
    private void TryPlacing()
    {
        var at = dishStartingPos.WorldPosition;
        if (Runtime!.Physics.OverlapCircle(at, SPOT_RADIUS, dishLayer, hitDishes) == 0)
        {
            conveyor.AddDish(at, dishMovingDir, chefModel);
            hitDishes[0] = null!;
            return;
        }
        hitDishes[0] = null!;
        _placing = StartRoutine(Wait.Seconds(PLACING_WAIT), _tryPlacing);
    }

    // The tap burst: five times the animation speed for 0.2 s, then the speed it had.
    private void StartTapSpeedUp()
    {
        if (!ActiveInHierarchy) return;
        _notedAniSpeed = chefAniSpeed;
        if (animator != null) animator.Speed = 5f * _notedAniSpeed;
        _tapSpeedUp = StartRoutine(Wait.Seconds(0.2f), _endTapSpeedUp);
    }

    private void EndTapSpeedUp()
    {
        if (animator != null) animator.Speed = _notedAniSpeed;
    }
}
