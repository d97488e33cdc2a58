using SkiaSharp;

namespace Desktop.Art.Cats;

/// <summary>
/// Where cat parts meet, in sprite pixels (origin top-left, y down, 128 x 128 parts at 1x). See ART.md.
/// </summary>
public static class CatAnchors
{
    public const int PartSize = 128;

    /// <summary>The y of the ground or seat contact line in every body pose.</summary>
    public const float Ground = 122f;

    /// <summary>The point of the body where the head's neck point goes (same in every pose).</summary>
    public static readonly SKPoint BodyNeck = new(68, 52);

    /// <summary>The neck point of every head sprite.</summary>
    public static readonly SKPoint HeadNeck = new(64, 108);

    /// <summary>Head sprite centre minus body sprite centre, in pixels (y down): place the head here.</summary>
    public static readonly SKPoint HeadOffset = new(BodyNeck.X - HeadNeck.X, BodyNeck.Y - HeadNeck.Y);

    /// <summary>Where the eating paws reach: the guest's own plate belongs just in front of this.</summary>
    public static readonly SKPoint PawReach = new(112, 80);
}
