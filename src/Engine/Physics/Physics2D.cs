using Engine.Core;

namespace Engine.Physics;

/// <summary>Trigger contacts between circle and box colliders.</summary>
public sealed class Physics2D
{
    private readonly Runtime _runtime;

    internal Physics2D(Runtime runtime) => _runtime = runtime;

    internal void Step() { }

    /// <summary>The topmost active collider with a tap handler under a world point, or null.</summary>
    public Collider2D? HitTestTap(System.Numerics.Vector2 worldPoint) => null;
}
