namespace Desktop.Window;

/// <summary>What the desktop says about the game's window this frame.</summary>
/// <param name="Hidden">Not on screen at all: unmapped, or raylib's hidden flag.</param>
/// <param name="Covered">Mapped, but other windows in front hide all of it.</param>
public readonly record struct WindowState(bool Focused, bool Minimized, bool Hidden, bool Covered = false);
