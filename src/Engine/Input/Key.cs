namespace Engine.Input;

/// <summary>
/// The keys the engine knows, named by the engine rather than by any device library; the host maps its own
/// codes onto these. At most 64 (a <see cref="KeySet"/> is one bit each).
/// </summary>
public enum Key : byte
{
    None = 0,
    Escape,
    Backspace,
    Enter,
    Space,
    Up,
    Down,
    Left,
    Right,
    PageUp,
    PageDown,
    Home,
    End,
    Tab,
    M,
    F11,
    F12,
    Digit1,
    Digit2,
    Digit3,
    Y,
    N,
}
