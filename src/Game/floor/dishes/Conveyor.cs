using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace com.quintel.mewtap;

/// <summary>A stage's belt: its picture's speed follows the speed upgrade and fever; it hands dishes to its pool.</summary>
public sealed class Conveyor : Node
{
    public const float NORMAL_MAX_SPEED = 30f;

    public DishPool dishPool = null!;
    public Node? conveyortBelt;
    public SpriteAnimator? animator;
    public Stage stage = null!;
    /// <summary>Belt speed before fever.</summary>
    public float normalSpeed;
    public bool hasConveyorBelt;
    /// <summary>Which of its dishes are drawn when they bunch up.</summary>
    public BeltCrowding? crowding;

    private readonly Action<GameEvent> _onGameEvent;

    public Conveyor() : base("Conveyor")
    {
        _onGameEvent = OnGameEvent;
    }

    public UpgradeInfo speedInfo => stage.GetInfo().speedInfo;

    protected override void Awake()
    {
        base.Awake();
        stage = FindParent<Stage>()!;
        dishPool = FindComponent<DishPool>()!;
        Runtime!.Events.Subscribe(_onGameEvent);
    }

    protected override void OnDestroy()
    {
        Runtime?.Events.Unsubscribe(_onGameEvent);
        base.OnDestroy();
    }

    /// <summary>
    /// The belt's speed at a speed level: 1 at level 0, <see cref="NORMAL_MAX_SPEED"/> at the highest. A level outside
    /// the curve (a damaged record) reads as the nearest end; a curve without levels runs at 1.
    /// </summary>
    public static float BeltSpeed(int lvIdx, int lvIdx_max)
    {
        if (lvIdx_max <= 0) return 1f;
        return (float)Math.Clamp(lvIdx, 0, lvIdx_max) / lvIdx_max * (NORMAL_MAX_SPEED - 1f) + 1f;
    }

    public void Play()
    {
        var info = stage.GetInfo();
        hasConveyorBelt = !info.no_ConveyorBelt;
        if (!hasConveyorBelt) return;
        if (conveyortBelt == null)
        {
            if (!Runtime!.Templates.Has(info.conveyor))
            {
                Runtime.Log.Error("No belt picture named " + info.conveyor);
                hasConveyorBelt = false;
                return;
            }
            conveyortBelt = Runtime.Templates.Instantiate(info.conveyor, this);
            animator = conveyortBelt.FindComponent<SpriteAnimator>();
        }
        animator?.Play();
        ChangeSpeed_Conveyor();
    }

    /// <summary>The belt picture stops; items on it keep moving.</summary>
    public void Stop()
    {
        normalSpeed = 0f;
        SetSpeed();
    }

    /// <summary>The belt's animation speed: its speed, times ten in fever, up to the fastest that still reads as forward motion.</summary>
    public void SetSpeed()
    {
        if (hasConveyorBelt && animator != null)
            animator.Speed = MathF.Min(normalSpeed * FeverManager.SpeedRate, BeltPicture.MaxSpeed(animator.Frames.Count, animator.FramesPerSecond));
    }

    public void ChangeSpeed_Conveyor()
    {
        normalSpeed = BeltSpeed(stage.GetData().speedData.lvIdx, speedInfo.lvIdx_max);
        SetSpeed();
    }

    public void ChangeSpeed_dishes()
    {
        var items = dishPool.dishes;
        for (var i = 0; i < items.Length; i++) items[i].ChangeSpeed();
    }

    /// <summary>After a speed upgrade: the moving items and the belt.</summary>
    public void ChangeSpeed()
    {
        ChangeSpeed_dishes();
        ChangeSpeed_Conveyor();
    }

    public void AddDish(Vector2 position, DishMoving.MovingDir dir, ChefModel chefModel) => dishPool.AddDish(position, dir, chefModel);
    public void AddLetter(Vector2 position, DishMoving.MovingDir dir) => dishPool.AddLetter(position, dir);

    private void OnGameEvent(GameEvent e)
    {
        if (e.Name == FeverManager.EVENT_ON || e.Name == FeverManager.EVENT_OFF) SetSpeed();
    }
}
