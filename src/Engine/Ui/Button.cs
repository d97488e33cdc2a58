namespace Engine.Ui;

/// <summary>An image that reports clicks: a press and a release on it without a drag in between.</summary>
public class Button : Selectable
{
    public Button(string name = "", string? sprite = null) : base(name, sprite) { }

    public event Action? OnClick;

    /// <summary>Clicks from code (tutorials, shortcuts); does nothing when not interactable or inactive.</summary>
    public void Click()
    {
        if (Interactable && ActiveInHierarchy) OnClicked();
    }

    protected override void OnClicked() => OnClick?.Invoke();
}
