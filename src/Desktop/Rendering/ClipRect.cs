namespace Desktop.Rendering;

/// <summary>An axis-aligned rectangle in whole target pixels (scissor and culling bounds).</summary>
public readonly record struct ClipRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public ClipRect Intersect(ClipRect o)
    {
        var x = Math.Max(X, o.X);
        var y = Math.Max(Y, o.Y);
        var r = Math.Min(Right, o.Right);
        var b = Math.Min(Bottom, o.Bottom);
        return new ClipRect(x, y, Math.Max(0, r - x), Math.Max(0, b - y));
    }

    /// <summary>A float box snapped to the nearest pixel edges (what a scissor can hold).</summary>
    public static ClipRect Around(float minX, float minY, float maxX, float maxY)
    {
        var x = (int)MathF.Round(minX);
        var y = (int)MathF.Round(minY);
        return new ClipRect(x, y, (int)MathF.Round(maxX) - x, (int)MathF.Round(maxY) - y);
    }
}
