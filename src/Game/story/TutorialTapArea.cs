using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// A pulsing ring with an arrow over whatever the tutorial wants clicked, following it as the camera or the
/// panels move. Over the story's dim, so the click lands here and nowhere else.
/// </summary>
public sealed class TutorialTapArea : UiElement
{
    public const float PULSE_SCALE = 1.15f;
    public const float PULSE_TIME = 0.45f;

    /// <summary>The canvas point to sit on; null leaves the area where it is.</summary>
    public Func<Vector2?>? target;
    public Button tap = null!;
    public UiElement pulse = null!;
    public UiElement arrow = null!;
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

    protected override void LateUpdate(float dt) => Follow();

    public void Click() => OnTouch?.Invoke();

    private void Follow()
    {
        if (target?.Invoke() is { } p) LocalPosition = p;
    }

    /// <summary>The canvas point at the centre of <paramref name="e"/>.</summary>
    public static Vector2 CentreOf(UiElement e) => Vector2.Transform(e.LocalRect.Center, e.WorldMatrix);

    /// <summary>The canvas point over world point <paramref name="world"/>.</summary>
    public static Vector2 Over(Runtime runtime, Vector2 world) => runtime.Camera.WorldToScreen(world);
}
