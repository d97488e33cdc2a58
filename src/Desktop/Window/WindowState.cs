namespace Desktop.Window;

/// <summary>What the desktop says about the game's window this frame.</summary>
/// <param name="Hidden">Not on screen at all: unmapped, or raylib's hidden flag.</param>
public readonly record struct WindowState(bool Focused, bool Minimized, bool Hidden);
