/*
 * Lists the wallpapers FloorPainter.Wall switches on; Stripes is the zero default.
 */
namespace Desktop.Art.Floors;

public enum WallPattern
{
    Stripes,
    Dots,
    Diamonds,
    Damask,
    GoldStripes,
}
