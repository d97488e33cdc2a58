/*
 * Moves an item round a closed loop of four legs, each naming the next as its follow-up, until
 * FinishMoving kills the tweens. A dish slides in, waits for a clear lane and joins at the up or
 * down leg; a letter starts on its leg at once.
 */
using System.Numerics;
using Engine.Tweens;

namespace com.quintel.mewtap;

/// <summary>An item on the bar's loop: up the right lane, over the top, down the left lane, back along the bottom.</summary>
public sealed class DishMoving_normal : DishMoving
{
    /// <summary>
    /// Each leg lists only the points ahead and ends where the next begins, so an item can enter a
    /// straight lane partway along.
    /// </summary>
    private static readonly Vector2[] Up = { new(1.07f, 3.3f) };
    private static readonly Vector2[] Top = { new(0f, 4.05f), new(-1.07f, 3.3f) };
    private static readonly Vector2[] Down = { new(-1.07f, -2.95f) };
    private static readonly Vector2[] Bottom = { new(0f, -3.7f), new(1.07f, -2.95f) };

    private readonly Action _moveUp, _moveTop, _moveDown, _moveBottom, _joinLane;

    public DishMoving_normal(Dish dish, Letter? letter, float hitRadius) : base("DishMoving", dish, letter, hitRadius)
    {
        _moveUp = MoveUp;
        _moveTop = MoveTop;
        _moveDown = MoveDown;
        _moveBottom = MoveBottom;
        _joinLane = JoinLane;
    }

    public static IReadOnlyList<Vector2> waypoints_up => Up;
    public static IReadOnlyList<Vector2> waypoints_top => Top;
    public static IReadOnlyList<Vector2> waypoints_down => Down;
    public static IReadOnlyList<Vector2> waypoints_bottom => Bottom;

    // Nothing here keeps the slide past its end.
    public override void Move(MovingDir dir) => SlideIn(dir).SetRecyclable();

    /// <summary>
    /// Holds back the base step, which sets Plating, until the lane is clear: CanEat stays false
    /// while the dish waits beside it.
    /// </summary>
    protected override void OnInserted() => JoinWhenClear(_joinLane);

    private void JoinLane()
    {
        base.OnInserted();
        if (_dir == MovingDir.Up) MoveUp(); else MoveDown();
    }

    public override void Init_letter(MovingDir dir, Vector2 position, Stage stage)
    {
        SetActive(true);
        letter?.Show();
        dish.Hide();
        this.stage = stage;
        WorldPosition = position;
        hitArea.ResetSweep();
        _dir = dir;
        if (dir == MovingDir.Down) MoveDown(); else MoveUp();
        // Entering the Letter state also starts the countdown that finishes the letter after
        // LETTER_LIFETIME.
        SetState(fsm.Letter);
    }

    public void MoveUp() => Leg(Up, PathType.Linear, _moveTop);
    public void MoveTop() => Leg(Top, PathType.CatmullRom, _moveDown);
    public void MoveDown() => Leg(Down, PathType.Linear, _moveBottom);
    public void MoveBottom() => Leg(Bottom, PathType.CatmullRom, _moveUp);
}
