using SkiaSharp;

namespace Desktop.Art.Floors;

/// <summary>The decor of one stage: wall, floor, windows and lamps.</summary>
public sealed record FloorLook(
    string Name,
    SKColor Wall,
    SKColor WallInk,
    WallPattern Pattern,
    SKColor Wainscot,
    FloorPattern Floor,
    SKColor FloorA,
    SKColor FloorB,
    SkyTime Sky,
    LampStyle Lamp,
    SKColor LampColour,
    SKColor Curtain)
{
    /// <summary>The street stall: open sky, an awning and pavement instead of a room.</summary>
    public bool Outdoor { get; init; }

    /// <summary>Gold trim on beams and wainscot: the reopened bar.</summary>
    public bool Gilded { get; init; }
}
