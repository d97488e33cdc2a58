using System.Numerics;

namespace Engine.Input;

/// <summary>
/// What the devices said during one host frame, in canvas units (the host maps window pixels through its
/// letterbox). Edges (pressed, released, keys, wheel, typed text) are the ones seen during that frame.
/// </summary>
public readonly struct InputSnapshot
{
    private readonly string? _typedText;

    public Vector2 PointerPosition { get; init; }
    /// <summary>The pointer is over the window.</summary>
    public bool PointerInside { get; init; }
    public bool PointerDown { get; init; }
    public bool PointerPressed { get; init; }
    public bool PointerReleased { get; init; }
    /// <summary>Wheel notches; positive is up.</summary>
    public float Wheel { get; init; }
    /// <summary>Keys that went down this frame; a held key's auto-repeat is not a press.</summary>
    public KeySet KeysPressed { get; init; }
    /// <summary>Keys (and gamepad buttons) held at the end of this frame: the modifiers are read here.</summary>
    public KeySet KeysDown { get; init; }
    /// <summary>Held keys the system repeated this frame: they edit text (Backspace) and nothing else.</summary>
    public KeySet KeysRepeated { get; init; }
    /// <summary>Characters typed this frame, in order; never null.</summary>
    public string TypedText { get => _typedText ?? ""; init => _typedText = value; }
    /// <summary>The window has the keyboard focus.</summary>
    public bool Focused { get; init; }

    // Shorthands for the three editing keys in an initializer: true adds the key to KeysPressed, false leaves it.
    public bool BackPressed { get => KeysPressed.Contains(Key.Escape); init => KeysPressed = Add(KeysPressed, Key.Escape, value); }
    public bool BackspacePressed { get => KeysPressed.Contains(Key.Backspace); init => KeysPressed = Add(KeysPressed, Key.Backspace, value); }
    public bool EnterPressed { get => KeysPressed.Contains(Key.Enter); init => KeysPressed = Add(KeysPressed, Key.Enter, value); }

    private static KeySet Add(KeySet keys, Key key, bool on) => on ? keys.With(key) : keys;
}
