using System.Numerics;

namespace Engine.Physics;

/// <summary>A collider in world space for one step: a circle, or an axis-aligned box given by its half size.</summary>
internal readonly struct ColliderShape
{
    public readonly Vector2 Center;
    public readonly float Radius;
    /// <summary>Half size of the bounding box; a circle's is its radius on both axes.</summary>
    public readonly Vector2 Half;
    public readonly bool IsCircle;

    private ColliderShape(Vector2 center, float radius, Vector2 half, bool isCircle)
    {
        Center = center;
        Radius = radius;
        Half = half;
        IsCircle = isCircle;
    }

    public static ColliderShape Circle(Vector2 center, float radius) => new(center, radius, new Vector2(radius), true);
    public static ColliderShape Box(Vector2 center, Vector2 half) => new(center, 0f, half, false);

    public float SmallestDimension => IsCircle ? 2f * Radius : 2f * MathF.Min(Half.X, Half.Y);

    public bool Contains(Vector2 p)
    {
        var d = p - Center;
        if (IsCircle) return d.LengthSquared() <= Radius * Radius;
        return MathF.Abs(d.X) <= Half.X && MathF.Abs(d.Y) <= Half.Y;
    }
}
