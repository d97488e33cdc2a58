namespace Engine.Ui;

/// <summary>A switch: a click flips <see cref="IsOn"/>; the checkmark shows when on, the off graphic when off.</summary>
public class Toggle : Selectable
{
    private bool _isOn;
    private UiElement? _checkmark;
    private UiElement? _offGraphic;

    public Toggle(string name = "", string? sprite = null, bool isOn = false) : base(name, sprite)
    {
        _isOn = isOn;
    }

    public event Action<bool>? OnValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Shown while on (a checkmark, or a knob at its on side).</summary>
    public UiElement? Checkmark
    {
        get => _checkmark;
        set { _checkmark = value; Refresh(); }
    }

    /// <summary>Shown while off; optional.</summary>
    public UiElement? OffGraphic
    {
        get => _offGraphic;
        set { _offGraphic = value; Refresh(); }
    }

    /// <summary>Sets the state from saved settings without raising <see cref="OnValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    protected override void OnClicked() => IsOn = !_isOn;

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        Refresh();
        if (notify) OnValueChanged?.Invoke(value);
    }

    private void Refresh()
    {
        _checkmark?.SetActive(_isOn);
        _offGraphic?.SetActive(!_isOn);
    }
}
