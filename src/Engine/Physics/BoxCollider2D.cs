using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A box trigger. Boxes stay axis-aligned in the world: the node's rotation moves the offset but does not
/// turn the box. Nothing in the game rotates a box collider, and aligned boxes keep every test cheap.
/// </summary>
public sealed class BoxCollider2D : Collider2D
{
    public BoxCollider2D(string name = "BoxCollider") : base(name) { }

    /// <summary>Full width and height in the node's space, before scale.</summary>
    public Vector2 Size
    {
        get => _size;
        set { _size = value; ShapeChanged(); }
    }

    private Vector2 _size = Vector2.One;

    internal override ColliderShape ComputeShape() => ColliderShape.Box(WorldCenter(), 0.5f * Vector2.Abs(Size) * WorldScale);
}
