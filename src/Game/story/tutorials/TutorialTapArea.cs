using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// A pulsing spotlight with an arrow that frames whatever the tutorial wants clicked, following it as the camera or
/// the panels move. Over the story's dim, so the click lands here and nowhere else; the whole frame takes it, so
/// a click anywhere on the control counts.
/// </summary>
public sealed class TutorialTapArea : UiElement
{
    public const float PULSE_SCALE = 1.15f;
    public const float PULSE_TIME = 0.45f;
    /// <summary>How far the spotlight reaches past the control on each side.</summary>
    public const float FRAME_PAD = 14f;
    /// <summary>A control no longer than this times its width (or height) gets a round spotlight.</summary>
    public const float ROUND_ASPECT = 1.35f;
    /// <summary>How far from the centre the arrow sits past the spotlight's edge.</summary>
    public const float ARROW_GAP = 46f;
    /// <summary>Above this canvas height the arrow sits under the spotlight, pointing up, so it stays on screen.</summary>
    public const float ARROW_FLIP_Y = 300f;
    /// <summary>The arrow sprite points right; degrees, clockwise on the screen.</summary>
    public const float ARROW_DOWN = 90f, ARROW_UP = -90f;
    public static readonly Vector2 MIN_SIZE = new(120, 120);

    /// <summary>The canvas rectangle of the control to frame; null leaves the area where it is.</summary>
    public Func<Rect?>? target;
    public Button tap = null!;
    public Image pulse = null!;
    public UiElement arrow = null!;
    public string roundSprite = "", frameSprite = "";
    public Vector4 frameSlice;
    /// <summary>Whether the arrow keeps the way it was set (a hint that shows a gesture, not a control).</summary>
    public bool fixedArrow;
    public event Action? OnTouch;

    private Tween? _pulse;

    public TutorialTapArea(string name) : base(name) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        Follow();
        pulse.LocalScale = Vector2.One;
        _pulse = pulse.TweenScale(PULSE_SCALE, PULSE_TIME).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        if (_pulse is { IsActive: true }) _pulse.Kill();
        _pulse = null;
        base.OnDisable();
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.LateUpdate;
    protected override void LateUpdate(float dt) => Follow();

    public void Click() => OnTouch?.Invoke();

    private void Follow()
    {
        if (target?.Invoke() is not { } r) return;
        LocalPosition = r.Center;
        var round = MathF.Max(r.Width, r.Height) <= ROUND_ASPECT * MathF.Min(r.Width, r.Height);
        // A circle round a square control must reach its corners.
        var size = round ? new Vector2(MathF.Max(r.Width, r.Height) * MathF.Sqrt(2f)) : r.Size + new Vector2(2 * FRAME_PAD);
        Size = Vector2.Max(size, MIN_SIZE);
        pulse.Sprite = round ? roundSprite : frameSprite;
        pulse.Slice = round ? Vector4.Zero : frameSlice;
        if (fixedArrow) return;
        var below = r.Center.Y < ARROW_FLIP_Y;
        arrow.LocalPosition = new Vector2(0, (below ? 1 : -1) * (Size.Y * 0.5f + ARROW_GAP));
        arrow.LocalRotation = below ? ARROW_UP : ARROW_DOWN;
    }

    /// <summary>The canvas rectangle <paramref name="e"/> covers on the screen.</summary>
    public static Rect RectOf(UiElement e) => e.CanvasBounds;

    /// <summary>The canvas rectangle over the world box <paramref name="box"/>.</summary>
    public static Rect RectOver(Runtime runtime, BoxCollider2D box)
    {
        var centre = Vector2.Transform(box.Offset, box.WorldMatrix);
        var half = 0.5f * Vector2.Abs(box.Size * box.WorldScale);
        var camera = runtime.Camera;
        return Bounds(camera.WorldToScreen(centre - half), camera.WorldToScreen(centre + half));
    }

    /// <summary>A rectangle of <paramref name="size"/> about <paramref name="centre"/>.</summary>
    public static Rect About(Vector2 centre, Vector2 size) => new(centre - size * 0.5f, size);

    /// <summary>The canvas point at the centre of <paramref name="e"/>.</summary>
    public static Vector2 CentreOf(UiElement e) => Vector2.Transform(e.LocalRect.Center, e.WorldMatrix);

    private static Rect Bounds(params Vector2[] points)
    {
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new Rect(min, max - min);
    }
}
