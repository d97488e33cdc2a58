using SkiaSharp;

namespace Desktop.Art;

/// <summary>
/// The cat party's pictures: two picnic meadows (day and sunset), the three party tables, the burst a guest is
/// unveiled from, and the decoration (a star pinata, a rabbit balloon, three balloons).
/// </summary>
public static class PartyArt
{
    public const int BgWidth = 720;
    public const int BgHeight = 1280;
    /// <summary>The meadows fill the window: drawn at the floors' density, the size the default window shows them at.</summary>
    public const float BgDensity = WorldArt.Density;
    public const int TableWidth = 560;
    public const int TableHeight = 320;

    public static void Register(ArtLibrary lib)
    {
        lib.Add("party/bg_0", BgWidth, BgHeight, (c, w, h) => PartyPainter.Meadow(c, w, h, sunset: false), density: BgDensity);
        lib.Add("party/bg_1", BgWidth, BgHeight, (c, w, h) => PartyPainter.Meadow(c, w, h, sunset: true), density: BgDensity);
        for (var i = 0; i < 3; i++)
        {
            var kind = i;
            lib.Add("party/table_" + i, TableWidth, TableHeight, (c, w, h) => PartyPainter.Table(c, w, h, kind));
        }
        lib.Add("party/sheet", 256, 256, (c, w, h) => PartyPainter.Burst(c, w));
        lib.Add("party/pinata", 160, 160, (c, w, h) => PartyPainter.Pinata(c));
        lib.Add("party/rabbit", 160, 160, (c, w, h) => PartyPainter.Rabbit(c));
        var colours = new[] { new SKColor(0xEF, 0x53, 0x50), new SKColor(0x42, 0xA5, 0xF5), new SKColor(0xFF, 0xCA, 0x28) };
        for (var i = 0; i < colours.Length; i++)
        {
            var colour = colours[i];
            lib.Add("party/balloon_" + i, 128, 128, (c, w, h) => PartyPainter.Balloon(c, colour));
        }
    }
}
