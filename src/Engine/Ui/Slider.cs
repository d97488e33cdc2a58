using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// A horizontal slider from 0 to 1: a press on the track jumps there, a drag begun on it follows the pointer.
/// The fill image (a horizontal fill) and the knob, when set, follow the value.
/// </summary>
public class Slider : Image, IPointerHandler, IDragHandler
{
    private float _value;
    private Image? _fill;
    private UiElement? _knob;

    public Slider(string name = "", string? sprite = null) : base(name, sprite)
    {
        RaycastTarget = true;
    }

    /// <summary>Raised on every change made by the pointer; not by setting <see cref="Value"/> from code.</summary>
    public event Action<float>? OnValueChanged;
    /// <summary>Raised when the pointer lets go, with the value it left.</summary>
    public event Action<float>? OnReleased;

    public bool Interactable { get; set; } = true;

    public float Value
    {
        get => _value;
        set { _value = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f); Refresh(); }
    }

    public Image? FillImage { get => _fill; set { _fill = value; Refresh(); } }
    /// <summary>Placed along the track at the value; anchored at the track's left edge.</summary>
    public UiElement? Knob { get => _knob; set { _knob = value; Refresh(); } }

    void IPointerHandler.OnPointerDown() => Follow();
    void IPointerHandler.OnPointerUp() { if (Interactable) OnReleased?.Invoke(_value); }
    void IPointerHandler.OnPointerClick() { }
    void IDragHandler.OnBeginDrag() => Follow();
    void IDragHandler.OnDrag(Vector2 delta) => Follow();
    void IDragHandler.OnEndDrag() { if (Interactable) OnReleased?.Invoke(_value); }

    /// <summary>A move by a key or a pad (by a share of the track), heard as a pointer's move and let go.</summary>
    public void Nudge(float by)
    {
        if (!Interactable || !ActiveInHierarchy) return;
        var before = _value;
        Value = _value + by;
        if (_value != before) OnValueChanged?.Invoke(_value);
        OnReleased?.Invoke(_value);
    }

    /// <summary>The value at a canvas point: its share of the track's width, clamped.</summary>
    public float ValueAt(Vector2 canvasPoint)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inv)) return _value;
        var local = Vector2.Transform(canvasPoint, inv);
        var rect = LocalRect;
        return rect.Width <= 0 ? _value : Math.Clamp((local.X - rect.X) / rect.Width, 0f, 1f);
    }

    private void Follow()
    {
        if (!Interactable || !ActiveInHierarchy || Runtime == null) return;
        var v = ValueAt(Runtime.Input.PointerCanvas);
        if (v == _value) return;
        Value = v;
        OnValueChanged?.Invoke(_value);
    }

    private void Refresh()
    {
        if (_fill != null) _fill.FillAmount = _value;
        if (_knob != null) _knob.LocalPosition = new Vector2(_value * Size.X, _knob.LocalPosition.Y);
    }
}
