/*
 * Registers the shop button, piggy bank, stamp box, stamp and calendar pictures with the art
 * library, each as a name, a size and a drawing callback. The callbacks ignore the width and
 * height they receive and draw at fixed coordinates, so a size changed in Register needs its
 * drawing changed too. Each picture is painted back to front through Shapes and Ink, and Stamp is
 * used both alone and on the calendar.
 */
using SkiaSharp;

namespace Desktop.Art;

/// <summary>
/// The shops', the visit card's and the piggy bank's pictures: the shop button's awning, four piggy banks by tier,
/// the card's box and its three paw stamps, the reminder's calendar, and Ham the shopkeeper's faces and dresses
/// (drawn to sit exactly over his face picture).
/// </summary>
public static class ShopArt
{
    public const int Size = 128;
    /// <summary>
    /// The index is the tier: Register makes one "piggy/N" per colour, and Piggy uses the same
    /// number for its gems.
    /// </summary>
    public static readonly SKColor[] PiggyColours =
    {
        new(0xF7, 0xA8, 0xB8), new(0xCF, 0xD8, 0xDC), new(0xFF, 0xCF, 0x4D), new(0x9A, 0xE3, 0xF2),
    };
    /// <summary>
    /// One "stamp/stamp_N" is made per ink; the first ink also marks the calendar.
    /// </summary>
    private static readonly SKColor[] StampInks = { new(0xE5, 0x4B, 0x4B), new(0xEE, 0x7A, 0x3A), new(0xC8, 0x4B, 0x8C) };

    public static void Register(ArtLibrary lib)
    {
        lib.Add("ui/shop", 64, 64, (c, w, h) => Awning(c));
        for (var i = 0; i < PiggyColours.Length; i++)
        {
            // A for loop shares one variable across its rounds, so the callback captures this
            // copy; capturing i would give a late call the final value.
            var tier = i;
            lib.Add("piggy/" + tier, Size, Size, (c, w, h) => Piggy(c, tier));
        }
        lib.Add("stamp/box", Size, Size, (c, w, h) => Box(c));
        for (var i = 0; i < StampInks.Length; i++)
        {
            var ink = StampInks[i];
            // Gives -12, 5 and 22 degrees, so no two stamps tilt alike.
            var turn = i * 17f - 12f;
            lib.Add("stamp/stamp_" + i, Size, Size, (c, w, h) => Stamp(c, ink, turn));
        }
        lib.Add("stamp/icon", Size, Size, (c, w, h) => Calendar(c));
    }

    // A little shop front: a striped awning over a window, at 64 px.
    private static void Awning(SKCanvas c)
    {
        using (var wall = Shapes.Round(10, 26, 44, 30, 5)) Ink.Shape(c, wall, Ink.Cream, 2.5f);
        using (var door = Shapes.Round(26, 36, 12, 20, 3)) Ink.Shape(c, door, new SKColor(0xB9, 0x72, 0x45), 2f);
        for (var i = 0; i < 4; i++)
        {
            // Four strips 13 px wide meet edge to edge from x 6 to 58, red and white in turn, and
            // end at y 26 where the wall begins.
            using var scallop = Shapes.Rounded(3, new SKPoint(6 + i * 13, 10), new SKPoint(19 + i * 13, 10), new SKPoint(19 + i * 13, 26), new SKPoint(6 + i * 13, 26));
            Ink.Shape(c, scallop, i % 2 == 0 ? new SKColor(0xEE, 0x6A, 0x5A) : Ink.White, 2.5f);
        }
    }

    private static void Piggy(SKCanvas c, int tier)
    {
        var body = PiggyColours[tier];
        Ink.Shadow(c, 64, 114, 40, 7);
        foreach (var x in new[] { 40f, 84f })
            using (var leg = Shapes.Round(x - 8, 92, 16, 22, 6)) Ink.Shape(c, leg, Ink.Shade(body, 0.9f));
        using (var ear = Shapes.Rounded(3, new SKPoint(36, 42), new SKPoint(46, 20), new SKPoint(58, 38))) Ink.Shape(c, ear, body);
        using (var ear2 = Shapes.Rounded(3, new SKPoint(70, 38), new SKPoint(84, 20), new SKPoint(92, 42))) Ink.Shape(c, ear2, body);
        // The body comes after the legs and ears so that it covers where they join, and before the
        // snout, eye and slot, which lie on top of it.
        using (var round = Shapes.Ellipse(64, 70, 48, 36)) Ink.Shape(c, round, body);
        using (var snout = Shapes.Ellipse(106, 72, 12, 14)) Ink.Shape(c, snout, Ink.Shade(body, 0.92f));
        Ink.Oval(c, 103, 68, 2.5f, 3.5f, Ink.Umber);
        Ink.Oval(c, 109, 76, 2.5f, 3.5f, Ink.Umber);
        Ink.Oval(c, 82, 60, 4.5f, 5.5f, Ink.Umber);
        using (var slot = Shapes.Round(48, 36, 28, 6, 3)) Ink.Flat(c, slot, Ink.Shade(body, 0.6f));
        Ink.Gloss(c, 50, 56, 14, 8);
        // Higher tiers wear more gems on the band.
        for (var g = 0; g < tier; g++)
        {
            using var gem = Shapes.Star(34 + g * 16, 84, 7, 3.5f, 4);
            Ink.Shape(c, gem, Ink.White, 2f);
        }
    }

    private static void Box(SKCanvas c)
    {
        using var box = Shapes.Round(10, 10, 108, 108, 18);
        Ink.Shape(c, box, new SKColor(0xFF, 0xFB, 0xF2), 3f, new SKColor(0xC9, 0x9A, 0x6E));
        using var dash = Ink.Stroke(new SKColor(0xE8, 0xD2, 0xB4), 3f);
        dash.PathEffect = SKPathEffect.CreateDash(new[] { 8f, 7f }, 0);
        // Inset 12 px from the box on all sides, with a smaller corner radius to suit.
        using var inner = Shapes.Round(22, 22, 84, 84, 12);
        c.DrawPath(inner, dash);
    }

    // A round ink stamp with a paw print, a little turned, as pressed by hand.
    private static void Stamp(SKCanvas c, SKColor ink, float turn)
    {
        c.Save();
        // Turning about the ring's own centre leaves the ring in place and tilts only the paw.
        // Save and Restore keep the turn from affecting later drawing on the same canvas.
        c.RotateDegrees(turn, 64, 64);
        using (var ring = Ink.Stroke(ink.WithAlpha(220), 7f)) c.DrawCircle(64, 64, 48, ring);
        using (var pad = Shapes.Ellipse(64, 76, 20, 16)) Ink.Flat(c, pad, ink.WithAlpha(225));
        foreach (var (x, y) in new[] { (40f, 54f), (54f, 40f), (74f, 40f), (88f, 54f) })
            using (var toe = Shapes.Ellipse(x, y, 8, 10)) Ink.Flat(c, toe, ink.WithAlpha(225));
        c.Restore();
    }

    private static void Calendar(SKCanvas c)
    {
        using (var page = Shapes.Round(18, 26, 92, 88, 14)) Ink.Shape(c, page, Ink.White);
        using (var top = Shapes.Round(18, 26, 92, 26, 12)) Ink.Shape(c, top, new SKColor(0xEE, 0x6A, 0x5A));
        // The binder rings start at y 16, 10 px above the page, and overlap its red header.
        foreach (var x in new[] { 42f, 86f })
            using (var ring = Shapes.Round(x - 5, 16, 10, 22, 5)) Ink.Shape(c, ring, new SKColor(0xCF, 0xD8, 0xDC), 2.5f);
        // Drawn last, at full stamp size, so its partly transparent ink lies over the page and
        // header.
        Stamp(c, StampInks[0], -10f);
    }
}
