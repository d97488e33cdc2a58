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
    public static readonly SKColor[] PiggyColours =
    {
        new(0xF7, 0xA8, 0xB8), new(0xCF, 0xD8, 0xDC), new(0xFF, 0xCF, 0x4D), new(0x9A, 0xE3, 0xF2),
    };
    private static readonly SKColor[] StampInks = { new(0xE5, 0x4B, 0x4B), new(0xEE, 0x7A, 0x3A), new(0xC8, 0x4B, 0x8C) };
    private static readonly SKColor HamFur = new(0xF2, 0xB3, 0x6B);

    public static void Register(ArtLibrary lib)
    {
        lib.Add("ui/shop", 64, 64, (c, w, h) => Awning(c));
        for (var i = 0; i < PiggyColours.Length; i++)
        {
            var tier = i;
            lib.Add("piggy/" + tier, Size, Size, (c, w, h) => Piggy(c, tier));
        }
        lib.Add("stamp/box", Size, Size, (c, w, h) => Box(c));
        for (var i = 0; i < StampInks.Length; i++)
        {
            var ink = StampInks[i];
            var turn = i * 17f - 12f;
            lib.Add("stamp/stamp_" + i, Size, Size, (c, w, h) => Stamp(c, ink, turn));
        }
        lib.Add("stamp/icon", Size, Size, (c, w, h) => Calendar(c));
        lib.Add("ham/face_normal", Size, Size, (c, w, h) => Face(c, Mood.Normal));
        lib.Add("ham/face_happy", Size, Size, (c, w, h) => Face(c, Mood.Happy));
        lib.Add("ham/face_angry", Size, Size, (c, w, h) => Face(c, Mood.Angry));
        for (var i = 0; i < 5; i++)
        {
            var dress = i;
            lib.Add("ham/dress_" + dress, Size, Size, (c, w, h) => Dress(c, dress));
        }
    }

    // A little shop front: a striped awning over a window, at 64 px.
    private static void Awning(SKCanvas c)
    {
        using (var wall = Shapes.Round(10, 26, 44, 30, 5)) Ink.Shape(c, wall, Ink.Cream, 2.5f);
        using (var door = Shapes.Round(26, 36, 12, 20, 3)) Ink.Shape(c, door, new SKColor(0xB9, 0x72, 0x45), 2f);
        for (var i = 0; i < 4; i++)
        {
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
        using var inner = Shapes.Round(22, 22, 84, 84, 12);
        c.DrawPath(inner, dash);
    }

    // A round ink stamp with a paw print, a little turned, as pressed by hand.
    private static void Stamp(SKCanvas c, SKColor ink, float turn)
    {
        c.Save();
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
        foreach (var x in new[] { 42f, 86f })
            using (var ring = Shapes.Round(x - 5, 16, 10, 22, 5)) Ink.Shape(c, ring, new SKColor(0xCF, 0xD8, 0xDC), 2.5f);
        Stamp(c, StampInks[0], -10f);
    }

    private enum Mood { Normal, Happy, Angry }

    // Ham's face, the hamster of the bag icon at full size with a mood of its own.
    private static void Face(SKCanvas c, Mood mood)
    {
        using var ears = new SKPath();
        ears.AddCircle(34, 40, 14);
        ears.AddCircle(94, 40, 14);
        Ink.Shape(c, ears, HamFur);
        using (var inner = new SKPath())
        {
            inner.AddCircle(34, 40, 7);
            inner.AddCircle(94, 40, 7);
            Ink.Flat(c, inner, new SKColor(0xF4, 0x8F, 0xB1));
        }
        using (var head = Shapes.Ellipse(64, 72, 48, 42)) Ink.Shape(c, head, HamFur);
        using (var cheeks = Shapes.Ellipse(64, 90, 32, 22)) Ink.Flat(c, cheeks, Ink.Cream);
        switch (mood)
        {
            case Mood.Happy:
                using (var eye = Shapes.Quad(38, 68, 46, 58, 54, 68)) Ink.Curve(c, eye, Ink.Umber, 4f);
                using (var eye2 = Shapes.Quad(74, 68, 82, 58, 90, 68)) Ink.Curve(c, eye2, Ink.Umber, 4f);
                using (var mouth = Shapes.Quad(54, 88, 64, 102, 74, 88)) Ink.Shape(c, mouth, new SKColor(0xE5, 0x6B, 0x6B), 2.5f);
                Ink.Oval(c, 32, 84, 7, 4, new SKColor(0xF4, 0x8F, 0xB1, 170));
                Ink.Oval(c, 96, 84, 7, 4, new SKColor(0xF4, 0x8F, 0xB1, 170));
                break;
            case Mood.Angry:
                Ink.Oval(c, 46, 68, 6, 6, Ink.Umber);
                Ink.Oval(c, 82, 68, 6, 6, Ink.Umber);
                Ink.Line2(c, 36, 52, 54, 60, Ink.Umber, 4f);
                Ink.Line2(c, 92, 52, 74, 60, Ink.Umber, 4f);
                using (var frown = Shapes.Quad(54, 98, 64, 88, 74, 98)) Ink.Curve(c, frown, Ink.Umber, 3.5f);
                using (var vein = Shapes.Star(100, 30, 9, 3, 4)) Ink.Flat(c, vein, new SKColor(0xE5, 0x4B, 0x4B));
                break;
            default:
                Ink.Oval(c, 46, 66, 6, 7, Ink.Umber);
                Ink.Oval(c, 82, 66, 6, 7, Ink.Umber);
                Ink.Gloss(c, 44, 63, 2, 2, 220);
                Ink.Gloss(c, 80, 63, 2, 2, 220);
                using (var smile = Shapes.Quad(56, 92, 64, 98, 72, 92)) Ink.Curve(c, smile, Ink.Umber, 3f);
                break;
        }
        Ink.Oval(c, 64, 82, 6, 4, new SKColor(0xF4, 0x8F, 0xB1));
    }

    // Dresses over the face: chef's hat, sailor cap, a hanbok hat, a wizard's hat, a santa hat.
    private static void Dress(SKCanvas c, int dress)
    {
        switch (dress)
        {
            case 0:
                using (var puff = new SKPath())
                {
                    puff.AddCircle(44, 22, 16);
                    puff.AddCircle(64, 14, 18);
                    puff.AddCircle(84, 22, 16);
                    Ink.Shape(c, puff, Ink.White);
                }
                using (var band = Shapes.Round(38, 26, 52, 16, 4)) Ink.Shape(c, band, Ink.White);
                break;
            case 1:
                using (var cap = Shapes.Ellipse(64, 30, 40, 14)) Ink.Shape(c, cap, Ink.White);
                using (var rim = Shapes.Round(30, 32, 68, 10, 5)) Ink.Shape(c, rim, new SKColor(0x2F, 0x5D, 0xA8));
                break;
            case 2:
                using (var brim = Shapes.Ellipse(64, 32, 50, 9)) Ink.Shape(c, brim, new SKColor(0x3D, 0x3D, 0x4C));
                using (var crown = Shapes.Round(48, 4, 32, 28, 8)) Ink.Shape(c, crown, new SKColor(0x3D, 0x3D, 0x4C));
                using (var tie = Shapes.Line(30, 36, 26, 90)) Ink.Curve(c, tie, new SKColor(0xE5, 0x4B, 0x4B), 3f);
                break;
            case 3:
                using (var hat = Shapes.Rounded(4, new SKPoint(26, 36), new SKPoint(70, 0), new SKPoint(102, 36))) Ink.Shape(c, hat, new SKColor(0x6A, 0x4C, 0xB0));
                using (var star = Shapes.Star(66, 22, 8, 3.5f, 5)) Ink.Flat(c, star, new SKColor(0xFF, 0xE0, 0x66));
                break;
            default:
                using (var hat = Shapes.Rounded(6, new SKPoint(30, 34), new SKPoint(92, 6), new SKPoint(98, 34))) Ink.Shape(c, hat, new SKColor(0xE0, 0x3E, 0x3E));
                using (var trim = Shapes.Round(26, 30, 76, 14, 7)) Ink.Shape(c, trim, Ink.White);
                using (var bob = Shapes.Circle(100, 12, 9)) Ink.Shape(c, bob, Ink.White);
                break;
        }
    }
}
