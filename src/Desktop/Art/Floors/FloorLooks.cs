/*
 * Holds the fixed table of stage decor that the background painters read. Each entry fills in one
 * FloorLook by position, with C turning hex numbers into colours, and the flags set afterwards
 * mark the outdoor stall and the two gilded bars.
 */
using SkiaSharp;

namespace Desktop.Art.Floors;

/// <summary>The six stages: 0-2 the cafe's floors, 3 the street stall, 4-5 the reopened bar.</summary>
public static class FloorLooks
{
    /// <summary>
    /// Takes red, green and blue from the high, middle and low byte: 0xFBE7CF becomes FB, E7 and
    /// CF. The result is opaque, and bits above the lowest 24 are dropped.
    /// </summary>
    static SKColor C(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// The position in this list is the stage number that FloorArt puts in its sprite keys, so new
    /// stages belong at the end. An entry inserted earlier would shift the backgrounds of those
    /// after it.
    /// </summary>
    public static IReadOnlyList<FloorLook> All { get; } =
    [
        new("Cafe ground floor", C(0xFBE7CF), C(0xF2CFA8), WallPattern.Stripes, C(0xB87A4A), FloorPattern.Planks,
            C(0xDDA46A), C(0xC98E55), SkyTime.Day, LampStyle.Pendant, C(0xE0705A), C(0xE98A7A)),
        new("Cafe first floor", C(0xD9E8C8), C(0xC2D9AC), WallPattern.Dots, C(0x9A6A44), FloorPattern.Planks,
            C(0xC8895A), C(0xB07548), SkyTime.Sunset, LampStyle.Lantern, C(0xF2A03A), C(0xF2C46A)),
        new("Cafe top floor", C(0xF4D8DA), C(0xE9BEC2), WallPattern.Diamonds, C(0xA86E58), FloorPattern.Checker,
            C(0xF0D2A8), C(0xD9AE7E), SkyTime.Night, LampStyle.Pendant, C(0x7FB8A8), C(0x8FAED6)),
        new("Street stall", C(0x3E3A5C), C(0x5A4E7A), WallPattern.Stripes, C(0x7A4A36), FloorPattern.Pavement,
            C(0xB8AFA8), C(0xA39A94), SkyTime.Sunset, LampStyle.Lantern, C(0xE85A4A), C(0xE0505E)) { Outdoor = true },
        new("New bar", C(0x2F4560), C(0x3C5878), WallPattern.Damask, C(0x5A3428), FloorPattern.Herringbone,
            C(0xB9804E), C(0x9C663C), SkyTime.Night, LampStyle.Chandelier, C(0xF2C65A), C(0x8A2E3A)) { Gilded = true },
        new("New bar upstairs", C(0x6E2A36), C(0x7E3844), WallPattern.GoldStripes, C(0x4A2A22), FloorPattern.Checker,
            C(0xF4E8D8), C(0x5A4038), SkyTime.Night, LampStyle.Chandelier, C(0xF2C65A), C(0x2F4560)) { Gilded = true },
    ];
}
