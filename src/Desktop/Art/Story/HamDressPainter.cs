using SkiaSharp;

namespace Desktop.Art.Story;

/// <summary>
/// The shopkeeper's dresses, each under the name of the item that gives it and drawn alone in the portrait's frame
/// so it sits on any of his faces: over the shoulders of the bust, and on the head where the dress has a hat.
/// </summary>
internal static class HamDressPainter
{
    private const float Cx = PortraitPainter.Cx;

    public static readonly IReadOnlyDictionary<string, Action<SKCanvas>> ByItem = new Dictionary<string, Action<SKCanvas>>(StringComparer.Ordinal)
    {
        ["DressChef"] = ChefWhites,
        ["DressSailor"] = Sailor,
        ["DressHanbok"] = Hanbok,
        ["DressWizard"] = Wizard,
        ["DressSanta"] = Santa,
    };

    public static void Draw(SKCanvas cv, string item)
    {
        if (!ByItem.TryGetValue(item, out var draw)) throw new KeyNotFoundException($"No dress is drawn for item '{item}'.");
        draw(cv);
    }

    /// <summary>The bust's shoulders, as the portrait draws them, a little wider so the cloth covers the fur.</summary>
    private static SKPath Shoulders()
    {
        var body = new SKPath();
        body.MoveTo(26, 244);
        body.CubicTo(30, 198, 68, 176, Cx, 176);
        body.CubicTo(172, 176, 210, 198, 214, 244);
        body.Close();
        return body;
    }

    private static void ChefWhites(SKCanvas cv)
    {
        var white = new SKColor(0xFB, 0xFA, 0xF5);
        using var body = Shoulders();
        Ink.Shape(cv, body, white, shade: 0.12f);
        // Double-breasted: the front flap crosses to the right, two rows of buttons.
        using var flap = Shapes.Quad(Cx - 26, 184, Cx + 10, 212, Cx + 18, 244);
        Ink.Curve(cv, flap, Ink.OutlineOf(white), 3f);
        foreach (var x in new[] { Cx - 14f, Cx + 30f })
            for (var y = 204f; y < 240; y += 18) Ink.Oval(cv, x, y, 4.5f, 4.5f, new SKColor(0xC8, 0xC0, 0xB4));
        using var collar = Shapes.Round(Cx - 40, 172, 80, 16, 8);
        Ink.Shape(cv, collar, white, 3f);
        using var scarf = Shapes.Rounded(4, new SKPoint(Cx - 12, 182), new SKPoint(Cx + 12, 182), new SKPoint(Cx, 198));
        Ink.Shape(cv, scarf, new SKColor(0xE0, 0x3C, 0x4C), 2.5f);
        // A small chef's hat between the ears.
        using var puff = new SKPath();
        puff.AddCircle(Cx - 20, 22, 17);
        puff.AddCircle(Cx + 20, 22, 17);
        puff.AddCircle(Cx, 14, 20);
        puff.AddRect(new SKRect(Cx - 28, 22, Cx + 28, 42));
        using var puffs = puff.Simplify() ?? puff;
        Ink.Shape(cv, puffs, white, shade: 0.15f);
        using var band = Shapes.Round(Cx - 32, 36, 64, 16, 6);
        Ink.Shape(cv, band, white, 3f, null, 0.2f);
    }

    private static void Sailor(SKCanvas cv)
    {
        var navy = new SKColor(0x3A, 0x5A, 0xA8);
        using var body = Shoulders();
        Ink.Shape(cv, body, new SKColor(0xFB, 0xFA, 0xF5), shade: 0.1f);
        cv.Save();
        cv.ClipPath(body, SKClipOperation.Intersect, true);
        for (var y = 206f; y < 244; y += 14) Ink.Oval(cv, Cx, y, 120, 3.5f, navy);
        cv.Restore();
        // The square sailor collar falling over the shoulders, two white lines round its edge.
        using var collar = Shapes.Rounded(5, new SKPoint(Cx - 72, 186), new SKPoint(Cx - 30, 178), new SKPoint(Cx, 224),
            new SKPoint(Cx + 30, 178), new SKPoint(Cx + 72, 186), new SKPoint(Cx + 78, 212), new SKPoint(Cx, 240), new SKPoint(Cx - 78, 212));
        Ink.Shape(cv, collar, navy);
        Ink.Line2(cv, Cx - 66, 200, Cx, 232, SKColors.White, 3);
        Ink.Line2(cv, Cx + 66, 200, Cx, 232, SKColors.White, 3);
        using var tie = Shapes.Rounded(4, new SKPoint(Cx - 16, 214), new SKPoint(Cx + 16, 214), new SKPoint(Cx + 6, 240), new SKPoint(Cx - 6, 240));
        Ink.Shape(cv, tie, new SKColor(0xE0, 0x3C, 0x4C), 2.5f);
        using var knot = Shapes.Round(Cx - 10, 206, 20, 14, 5);
        Ink.Shape(cv, knot, new SKColor(0xC8, 0x2E, 0x3E), 2.5f);
    }

    private static void Hanbok(SKCanvas cv)
    {
        var jacket = new SKColor(0xF6, 0xD0, 0x4C);
        using var body = Shoulders();
        Ink.Shape(cv, body, jacket, shade: 0.12f);
        cv.Save();
        cv.ClipPath(body, SKClipOperation.Intersect, true);
        // Rainbow-striped sleeves at either side.
        SKColor[] bands = [new(0xE8, 0x50, 0x5E), new(0xFF, 0xF6, 0xE6), new(0x5D, 0xB4, 0x6A), new(0x4F, 0x7F, 0xE0), new(0xF2, 0x8A, 0xB8)];
        foreach (var x0 in new[] { 20f, 176f })
            for (var i = 0; i < 8; i++)
                using (var p = Ink.Fill(bands[i % bands.Length])) cv.DrawRect(x0, 196 + i * 7, 44, 7, p);
        cv.Restore();
        Ink.Outline(cv, body, Ink.OutlineOf(jacket));
        // The crossed front with its white collar band, and the long red bow.
        using var front = new SKPath();
        front.MoveTo(Cx - 34, 182);
        front.LineTo(Cx + 22, 232);
        Ink.Curve(cv, front, Ink.OutlineOf(Ink.Cream), 12);
        Ink.Curve(cv, front, Ink.Cream, 8);
        using var other = new SKPath();
        other.MoveTo(Cx + 34, 182);
        other.LineTo(Cx + 8, 206);
        Ink.Curve(cv, other, Ink.OutlineOf(Ink.Cream), 12);
        Ink.Curve(cv, other, Ink.Cream, 8);
        var red = new SKColor(0xD8, 0x3A, 0x4A);
        using var tail1 = Shapes.Taper(Cx + 14, 216, Cx + 4, 244, 10, -3);
        using var tail2 = Shapes.Taper(Cx + 14, 216, Cx + 30, 242, 10, 3);
        Ink.Shape(cv, tail1, red, 2.5f);
        Ink.Shape(cv, tail2, red, 2.5f);
        Cats.CatAccessoryPainter.Bow(cv, Cx + 14, 214, red);
    }

    private static void Wizard(SKCanvas cv)
    {
        var robe = new SKColor(0x6E, 0x4A, 0xB8);
        var gold = new SKColor(0xFF, 0xD0, 0x4A);
        using var body = Shoulders();
        Ink.Shape(cv, body, robe, shade: 0.18f);
        foreach (var (x, y, r) in new[] { (62f, 214f, 8f), (178f, 206f, 7f), (96f, 234f, 6f), (150f, 230f, 8f) })
            using (var star = Shapes.Star(x, y, r, r * 0.45f, 5)) Ink.Shape(cv, star, gold, 1.8f);
        using var clasp = Shapes.Circle(Cx, 190, 8);
        Ink.Shape(cv, clasp, gold, 2.5f);
        // The pointy hat, its tip flopping to one side, on a wide brim.
        using var cone = new SKPath();
        cone.MoveTo(Cx - 46, 48);
        cone.CubicTo(Cx - 30, 20, Cx - 6, -4, Cx + 30, -8);
        cone.QuadTo(Cx + 42, -6, Cx + 40, 4);
        cone.CubicTo(Cx + 22, 6, Cx + 20, 26, Cx + 46, 48);
        cone.Close();
        Ink.Shape(cv, cone, robe, shade: 0.2f);
        using var brim = Shapes.Ellipse(Cx, 50, 76, 13);
        Ink.Shape(cv, brim, Ink.Shade(robe, -0.08f), shade: 0.15f);
        using var moon = Shapes.Star(Cx - 6, 28, 9, 4, 5);
        Ink.Shape(cv, moon, gold, 1.8f);
    }

    private static void Santa(SKCanvas cv)
    {
        var red = new SKColor(0xD8, 0x30, 0x3E);
        var fur = new SKColor(0xFF, 0xFC, 0xF4);
        using var body = Shoulders();
        Ink.Shape(cv, body, red, shade: 0.18f);
        // The coat's fluffy front and collar: scalloped white fur.
        foreach (var y in new[] { 196f, 212f, 228f, 244f })
            using (var tuft = Shapes.Circle(Cx, y, 11)) Ink.Shape(cv, tuft, fur, 2.5f, null, 0.1f);
        for (var x = -64f; x <= 64; x += 16)
            using (var tuft = Shapes.Circle(Cx + x, 184 + MathF.Abs(x) * 0.12f, 10)) Ink.Shape(cv, tuft, fur, 2.5f, null, 0.1f);
        // The hat, its tip and pom falling to the right.
        using var hat = new SKPath();
        hat.MoveTo(Cx - 50, 46);
        hat.CubicTo(Cx - 40, 6, Cx + 10, -10, Cx + 50, 8);
        hat.CubicTo(Cx + 70, 18, Cx + 80, 40, Cx + 82, 64);
        hat.LineTo(Cx + 66, 62);
        hat.CubicTo(Cx + 60, 46, Cx + 52, 42, Cx + 48, 46);
        hat.Close();
        Ink.Shape(cv, hat, red, shade: 0.2f);
        using var band = Shapes.Round(Cx - 58, 36, 116, 22, 11);
        Ink.Shape(cv, band, fur, 3f, null, 0.12f);
        using var pom = Shapes.Circle(Cx + 78, 66, 12);
        Ink.Shape(cv, pom, fur, 3f, null, 0.12f);
    }
}
