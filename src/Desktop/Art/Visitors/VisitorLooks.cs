using Desktop.Art.Cats;
using SkiaSharp;
using static Desktop.Art.Cats.CatPattern;
using static Desktop.Art.Cats.EyeShape;
using static Desktop.Art.Cats.TailStyle;

namespace Desktop.Art;

/// <summary>The visitors' looks: 0 the quiz professor, 1 the rock-paper-scissors champion.</summary>
public static class VisitorLooks
{
    static SKColor C(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static IReadOnlyList<CatLook> All { get; } =
    [
        // A silver longhair scholar with round glasses and a white beard under a navy mortarboard, as his story portrait.
        new("Professor", C(0xC9CCD6), C(0x7E8496), Tabby, C(0x6DBE5E), Almond, C(0xD7A4AC), Fluffy)
        {
            Longhair = true, Accessory = CatAccessory.ScholarCap, AccessoryColor = C(0x34406A),
        },
        // Sam, the champion: a ginger-and-white sporty cat in a red sweatband, as his story portrait.
        new("Champion", C(0xEE8A3C), C(0xFBF8F2), Bicolor, C(0xEFA92F), Big, C(0xF6AAB3), Long)
        {
            Accessory = CatAccessory.Headband, AccessoryColor = C(0xE0505E),
        },
    ];
}
