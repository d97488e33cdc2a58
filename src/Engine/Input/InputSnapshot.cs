using System.Numerics;

namespace Engine.Input;

/// <summary>Everything the host read from the devices for one frame, in canvas units.</summary>
public readonly struct InputSnapshot
{
    public Vector2 PointerPosition { get; init; }
    public bool PointerInside { get; init; }
    public bool PointerDown { get; init; }
    public bool PointerPressed { get; init; }
    public bool PointerReleased { get; init; }
    /// <summary>Wheel notches this frame, positive is up.</summary>
    public float Wheel { get; init; }
    /// <summary>Escape: the back key.</summary>
    public bool BackPressed { get; init; }
    public bool BackspacePressed { get; init; }
    public bool EnterPressed { get; init; }
    public string TypedText { get; init; }
    public bool Focused { get; init; }
}
