namespace Engine.Ui;

/// <summary>How an element takes the player's UI scale (<see cref="Canvas.UiScale"/>).</summary>
public enum UiScaleRule
{
    /// <summary>Stays as laid out.</summary>
    None,
    /// <summary>A window or panel: grows about its pivot only as far as it still fits its parent, or the window when
    /// its parent covers the canvas.</summary>
    Fit,
    /// <summary>A control that grows or shrinks about its pivot, where it stands.</summary>
    InPlace,
    /// <summary>A bar across the screen full of controls: smaller, it keeps its span and its ends stay at the edges;
    /// larger, it grows only into the room the window has beside the play area.</summary>
    Row,
    /// <summary>A dim or sheet behind a window: stays at scale 1 and reaches sideways over the whole window, so it
    /// darkens and takes the taps beside the play area too.</summary>
    Backdrop,
}
