using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The control a tutorial step waits on, where the focus ring goes; the story registers it.</summary>
public interface IFocusHint
{
    /// <summary>The control to click now, or null when no step waits on one.</summary>
    UiElement? FocusHint { get; }
}
