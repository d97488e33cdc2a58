/*
 * An axis-aligned rectangle kept as its minimum corner and size, with the other measures computed
 * from those.
 */
using System.Numerics;

namespace Engine.Ui;

public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float w, float h) : this(new Vector2(x, y), new Vector2(w, h)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size * 0.5f;
    public float X => Min.X;
    public float Y => Min.Y;
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>
    /// All four edges count as inside.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= Min.X && p.Y >= Min.Y && p.X <= Min.X + Size.X && p.Y <= Min.Y + Size.Y;

    public Rect Intersect(Rect o)
    {
        var min = Vector2.Max(Min, o.Min);
        var max = Vector2.Min(Max, o.Max);
        // Clamping gives rectangles that do not overlap a zero size instead of a negative one.
        return new Rect(min, Vector2.Max(Vector2.Zero, max - min));
    }
}
