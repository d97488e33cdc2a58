using Engine.Core;

namespace Engine.Input;

/// <summary>Turns the host's input snapshots into taps, drags and the back key.</summary>
public sealed class InputSystem
{
    private readonly Runtime _runtime;

    internal InputSystem(Runtime runtime) => _runtime = runtime;

    internal void Dispatch() { }
}
