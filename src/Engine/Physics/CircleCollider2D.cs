namespace Engine.Physics;

/// <summary>A circle trigger. Under non-uniform scale the larger axis scale sizes the radius.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public CircleCollider2D(string name = "CircleCollider") : base(name) { }

    /// <summary>Radius in the node's space, before scale.</summary>
    public float Radius
    {
        get => _radius;
        set { _radius = value; ShapeChanged(); }
    }

    private float _radius = 0.5f;

    internal override ColliderShape ComputeShape()
    {
        var s = WorldScale;
        return ColliderShape.Circle(WorldCenter(), MathF.Abs(Radius) * MathF.Max(s.X, s.Y));
    }
}
