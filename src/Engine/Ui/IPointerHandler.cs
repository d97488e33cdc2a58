namespace Engine.Ui;

/// <summary>
/// A control that takes presses. The input system sends down, then up, then a click when the release lands
/// on the same control without a drag; a press that turns into a drag gets its up at once and no click.
/// </summary>
public interface IPointerHandler
{
    /// <summary>A control that is not interactable still blocks what lies below it.</summary>
    bool Interactable { get; }
    void OnPointerDown();
    void OnPointerUp();
    void OnPointerClick();
}
