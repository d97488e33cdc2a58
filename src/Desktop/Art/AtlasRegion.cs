using System.Numerics;

namespace Desktop.Art;

/// <summary>
/// Where a sprite sits in the atlas (pixels) and how big it is on the canvas. X, Y, Width and Height are the whole
/// sprite as drawn; <see cref="Trim"/> says how much of its fully clear margin was left out of the atlas, so only the
/// content rectangle inside holds its pixels (what lies outside it belongs to the neighbours and is never sampled).
/// <see cref="Page"/> is the atlas page the pixels are on (<see cref="AtlasPages"/>).
/// </summary>
public readonly record struct AtlasRegion(int X, int Y, int Width, int Height, Vector2 NaturalSize, Vector4 Border, AtlasTrim Trim = default,
    int Page = AtlasPages.Resident)
{
    /// <summary>Atlas pixels per natural pixel (above 1 when art is drawn at a higher resolution).</summary>
    public float Density => NaturalSize.X > 0 ? Width / NaturalSize.X : 1f;

    public int ContentX => X + Trim.Left;
    public int ContentY => Y + Trim.Top;
    public int ContentRight => X + Width - Trim.Right;
    public int ContentBottom => Y + Height - Trim.Bottom;
}
