using System.Numerics;

namespace Desktop.Art;

/// <summary>Where a sprite sits in the atlas (pixels) and how big it is on the canvas.</summary>
public readonly record struct AtlasRegion(int X, int Y, int Width, int Height, Vector2 NaturalSize, Vector4 Border)
{
    /// <summary>Atlas pixels per natural pixel (above 1 when art is drawn at a higher resolution).</summary>
    public float Density => NaturalSize.X > 0 ? Width / NaturalSize.X : 1f;
}
