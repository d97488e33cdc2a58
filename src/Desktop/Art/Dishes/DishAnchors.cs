using SkiaSharp;

namespace Desktop.Art.Dishes;

/// <summary>Portion positions on a plate, in plate pixels from the plate sprite's centre (see ART.md).</summary>
public static class DishAnchors
{
    public const int PlateSize = PlatePainter.Size;
    public const int PortionSize = FoodPainter.Size;

    /// <summary>foodPos[0..3], y up, in the order of the dish record: the same diagonal pattern as (±0.06, ±0.06).</summary>
    public static readonly SKPoint[] FoodPos = [new(-20, -20), new(20, 20), new(-20, 20), new(20, -20)];

    /// <summary>World units of the description's foodPos per plate pixel: 0.06 / 20.</summary>
    public const float UnitsPerPlatePixel = 0.003f;
}
