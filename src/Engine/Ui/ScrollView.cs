using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// A vertical list window: its <see cref="Content"/> child slides under a clipped viewport (this element),
/// following drags with soft elastic edges and inertia, and the wheel. Children of Content should be
/// anchored to its top edge.
/// </summary>
public class ScrollView : UiElement, IDragHandler, IWheelHandler
{
    private const float RubberStiffness = 0.55f;
    private float _position;
    private float _contentHeight;
    private float _velocity;
    private float _dragStart;
    private float _dragOffset;
    private float _previousPosition;
    private double _lastTime = double.NaN;

    public ScrollView(string name = "") : base(name)
    {
        RaycastTarget = true;
        ClipChildren = true;
        Content = AddChild(new UiElement("Content"));
        Content.AnchorMin = Vector2.Zero;
        Content.AnchorMax = new Vector2(1f, 0f);
        Content.Pivot = new Vector2(0.5f, 0f);
        Content.SizeDelta = Vector2.Zero;
    }

    /// <summary>Holds the list items; its top edge sits at the viewport's top when scrolled to the top.</summary>
    public UiElement Content { get; }

    /// <summary>Fit the content's height to its children every step (on until a height is set).</summary>
    public bool FitContent { get; set; } = true;
    /// <summary>Space left below the lowest child when fitting.</summary>
    public float ContentPadding { get; set; }

    public float ContentHeight
    {
        get => _contentHeight;
        set { FitContent = false; SetContentHeight(value); }
    }

    /// <summary>Canvas units scrolled down from the top; outside 0..<see cref="MaxScroll"/> only while stretched.</summary>
    public float ScrollPosition
    {
        get => _position;
        set { _velocity = 0; Apply(Math.Clamp(value, 0f, MaxScroll)); }
    }

    public float MaxScroll => MathF.Max(0f, _contentHeight - Size.Y);

    /// <summary>0 at the top, 1 at the bottom (0 when the content fits).</summary>
    public float NormalizedPosition
    {
        get => MaxScroll > 0 ? Math.Clamp(_position / MaxScroll, 0f, 1f) : 0f;
        set => ScrollPosition = Math.Clamp(value, 0f, 1f) * MaxScroll;
    }

    /// <summary>Seconds the content takes to spring back from beyond an edge.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>Fraction of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas units per wheel notch.</summary>
    public float WheelStep { get; set; } = 60f;

    public bool IsDragging { get; private set; }
    public float Velocity => _velocity;

    public void ScrollToTop()
    {
        RefreshContentHeight();
        ScrollPosition = 0;
    }

    public void ScrollToBottom()
    {
        RefreshContentHeight();
        ScrollPosition = MaxScroll;
    }

    /// <summary>Measures the children now, when fitting; otherwise leaves the set height.</summary>
    public void RefreshContentHeight()
    {
        if (!FitContent) return;
        if (!Matrix3x2.Invert(Content.WorldMatrix, out var toContent)) return;
        var bottom = 0f;
        var any = false;
        foreach (var child in Content.Children)
        {
            if (child is not UiElement { ActiveSelf: true } ui) continue;
            var r = ui.LocalRect;
            var m = ui.WorldMatrix * toContent;
            bottom = MathF.Max(bottom, MathF.Max(
                MathF.Max(Vector2.Transform(r.Min, m).Y, Vector2.Transform(r.Max, m).Y),
                MathF.Max(Vector2.Transform(new Vector2(r.Min.X, r.Max.Y), m).Y, Vector2.Transform(new Vector2(r.Max.X, r.Min.Y), m).Y)));
            any = true;
        }
        SetContentHeight(any ? bottom + ContentPadding : 0f);
    }

    void IDragHandler.OnBeginDrag()
    {
        IsDragging = true;
        _velocity = 0;
        _dragStart = _position;
        _dragOffset = 0;
    }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        // Dragging the finger up moves the content up, which scrolls further down.
        _dragOffset -= delta.Y;
        var raw = _dragStart + _dragOffset;
        var max = MaxScroll;
        var view = MathF.Max(1f, Size.Y);
        if (raw < 0) raw = Rubber(raw, view);
        else if (raw > max) raw = max + Rubber(raw - max, view);
        Apply(raw);
    }

    void IDragHandler.OnEndDrag() => IsDragging = false;

    bool IWheelHandler.OnWheel(float notches)
    {
        RefreshContentHeight();
        ScrollPosition = _position - notches * WheelStep;
        return true;
    }

    protected internal override Core.UpdateHookKind UpdateHooks => Core.UpdateHookKind.LateUpdate;
    protected internal override void LateUpdate(float dt)
    {
        // Lists move in real time even while the game is slowed or paused.
        var now = Runtime?.UnscaledTime ?? 0;
        var step = double.IsNaN(_lastTime) ? 0f : (float)Math.Clamp(now - _lastTime, 0, 0.1);
        _lastTime = now;
        RefreshContentHeight();
        if (step <= 0) { _previousPosition = _position; return; }

        if (IsDragging)
        {
            var measured = (_position - _previousPosition) / step;
            _velocity += (measured - _velocity) * MathF.Min(1f, step * 10f);
        }
        else
        {
            var target = Math.Clamp(_position, 0f, MaxScroll);
            if (_position != target)
            {
                var p = SmoothDamp(_position, target, ref _velocity, Elasticity, step);
                if (MathF.Abs(p - target) < 0.5f) { p = target; _velocity = 0; }
                Apply(p);
            }
            else if (Inertia && _velocity != 0)
            {
                _velocity *= MathF.Pow(DecelerationRate, step);
                if (MathF.Abs(_velocity) < 1f) _velocity = 0;
                Apply(_position + _velocity * step);
            }
            else _velocity = 0;
        }
        _previousPosition = _position;
    }

    private void SetContentHeight(float height)
    {
        height = MathF.Max(0f, height);
        if (height == _contentHeight) return;
        _contentHeight = height;
        Content.SizeDelta = new Vector2(0f, height);
    }

    private void Apply(float position)
    {
        _position = position;
        Content.LocalPosition = new Vector2(0f, -position);
    }

    /// <summary>How far stretched content moves for a pull of <paramref name="over"/>: less and less, never past the view.</summary>
    private static float Rubber(float over, float view) =>
        (1f - 1f / (MathF.Abs(over) * RubberStiffness / view + 1f)) * view * MathF.Sign(over);

    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var output = target + (change + temp) * decay;
        if ((target - current > 0f) == (output > target))
        {
            output = target;
            velocity = 0;
        }
        return output;
    }
}
