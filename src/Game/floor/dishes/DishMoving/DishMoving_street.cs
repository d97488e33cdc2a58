using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Routines;
using Engine.Tweens;

namespace com.quintel.mewtap;

/// <summary>
/// An item of the street stall's single lane. Without the acorn a dish waits at its spot for 5 s; with it, dishes
/// ride down and up the lane and spin.
/// </summary>
public sealed class DishMoving_street : DishMoving
{
    /// <summary>Seconds a dish waits at its spot without the acorn.</summary>
    public const float WAIT_AT_SPOT = 5f;

    private static readonly Vector2[] Up = { new(1.07f, -0.3f) };
    private static readonly Vector2[] Down = { new(1.07f, -4f) };

    public readonly SpriteNode? donguri;
    public Tween? spinningTw;
    public Tween? insertingTw;

    private readonly Action _moveUp, _moveDown, _joinLane;
    private bool _withAcorn;

    public DishMoving_street(Dish dish, SpriteNode? donguri, float hitRadius) : base("DishMoving", dish, null, hitRadius)
    {
        if (donguri != null) this.donguri = AddChild(donguri);
        _moveUp = MoveUp;
        _moveDown = MoveDown;
        _joinLane = JoinLane;
    }

    public static IReadOnlyList<Vector2> waypoints_up => Up;
    public static IReadOnlyList<Vector2> waypoints_down => Down;

    public override void Move(MovingDir dir)
    {
        _withAcorn = Runtime?.Singletons.TryGet<IStreetStage>()?.IsWithDonguri() ?? false;
        if (_withAcorn)
        {
            donguri?.Show();
            spinningTw = dish.TweenRotate(-180f, 0.5f).SetLoops(-1);
        }
        else
        {
            SetState(fsm.Plating);
            donguri?.Hide();
            StartRoutine(FinishAtSpot());
        }
        insertingTw = SlideIn(dir);
    }

    protected override void OnInserted()
    {
        if (_withAcorn) JoinWhenClear(_joinLane);
        else base.OnInserted();
    }

    private void JoinLane()
    {
        base.OnInserted();
        MoveDown();
    }

    // No letters on the street.
    public override void Init_letter(MovingDir dir, Vector2 position, Stage stage) { }

    public void MoveDown() => Leg(Down, PathType.Linear, _moveUp);
    public void MoveUp() => Leg(Up, PathType.Linear, _moveDown);

    public override void FinishMoving()
    {
        base.FinishMoving();
        spinningTw?.Kill();
        insertingTw?.Kill();
        spinningTw = null;
        insertingTw = null;
        dish.LocalRotation = 0f;
    }

    private IEnumerator<Wait> FinishAtSpot()
    {
        yield return Wait.Seconds(WAIT_AT_SPOT);
        FinishMoving();
    }
}
