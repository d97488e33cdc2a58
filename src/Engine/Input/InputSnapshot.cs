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
    /// <summary>The back key (Escape).</summary>
    public bool BackPressed { get; init; }
    public bool BackspacePressed { get; init; }
    public bool EnterPressed { get; init; }
    /// <summary>Characters typed this frame, in order; never null.</summary>
    public string TypedText { get => _typedText ?? ""; init => _typedText = value; }
    /// <summary>The window has the keyboard focus.</summary>
    public bool Focused { get; init; }
}
