using Engine.Core;

namespace Engine.Ui;

/// <summary>Base of the pressable controls: an image that can be switched off and tints by state.</summary>
public abstract class Selectable : Image, IPointerHandler
{
    private bool _interactable = true;

    protected Selectable(string name, string? sprite) : base(name, sprite) { }

    /// <summary>Off: no presses, clicks or focus, drawn with the disabled tint; still blocks what lies below.</summary>
    public bool Interactable
    {
        get => _interactable;
        set { _interactable = value; if (!value) IsPressed = false; }
    }

    public Color NormalTint { get; set; } = Color.White;
    public Color PressedTint { get; set; } = new(200, 200, 200);
    public Color DisabledTint { get; set; } = new(200, 200, 200, 128);

    /// <summary>Held down by the pointer right now.</summary>
    public bool IsPressed { get; private set; }

    public override Color DrawColor =>
        Color.Multiply(Color, !_interactable ? DisabledTint : IsPressed ? PressedTint : NormalTint);

    void IPointerHandler.OnPointerDown() => IsPressed = true;
    void IPointerHandler.OnPointerUp() => IsPressed = false;

    void IPointerHandler.OnPointerClick()
    {
        if (_interactable && ActiveInHierarchy) OnClicked();
    }

    /// <summary>A press and release on this control without a drag.</summary>
    protected abstract void OnClicked();

    protected override void OnDisable()
    {
        IsPressed = false;
        base.OnDisable();
    }
}
