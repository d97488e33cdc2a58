/*
 * Paints the party's meadows, tables, burst and hanging decorations straight onto the canvas it is
 * handed, in layers from back to front, so the order of calls decides what covers what. Meadow
 * builds on Cloud and Flower, and Table on Basket, Cake, Cup and Plate, which place themselves
 * around the point they are given. Nothing but the fixed colours is kept between calls, so the
 * same arguments give the same picture. Meadow and Table mix fractions of the width and height
 * with plain pixel positions, while Pinata, Rabbit and Balloon use fixed coordinates only.
 */
using SkiaSharp;

namespace Desktop.Art;

/// <summary>The shapes of the party pictures.</summary>
internal static class PartyPainter
{
    private static readonly SKColor Grass = new(0x8B, 0xC3, 0x4A);
    /// <summary>
    /// Also the colour of the grass tufts in both meadows, so a change here shows at sunset as well
    /// as in the day's ground.
    /// </summary>
    private static readonly SKColor GrassDark = new(0x68, 0x9F, 0x38);
    private static readonly SKColor Gingham = new(0xE5, 0x57, 0x4D);
    private static readonly SKColor Wood = new(0xB9, 0x79, 0x4B);

    public static void Meadow(SKCanvas c, float w, float h, bool sunset)
    {
        var skyTop = sunset ? new SKColor(0x5C, 0x4B, 0x8A) : new SKColor(0x6E, 0xC6, 0xF0);
        var skyLow = sunset ? new SKColor(0xFF, 0xB0, 0x76) : new SKColor(0xD6, 0xF1, 0xFF);
        var horizon = h * 0.42f;
        using (var sky = ArtPaint.Vertical(new SKRect(0, 0, w, horizon + 40), skyTop, skyLow)) c.DrawRect(0, 0, w, horizon + 40, sky);
        // The evening sun reaches down to horizon + 40; the far hill is painted later and hides
        // its lowest edge, which makes it look as if it is setting.
        if (sunset) Ink.Oval(c, w * 0.7f, horizon - 30, 70, 70, new SKColor(0xFF, 0xD5, 0x6E, 230));
        else Ink.Oval(c, w * 0.8f, 150, 56, 56, new SKColor(0xFF, 0xF1, 0x9A));
        // Cloud and tree positions are pixels chosen for a canvas 720 wide; they do not move when
        // the width changes, unlike the sun and the hills.
        foreach (var (x, y, s) in new[] { (140f, 180f, 1f), (470f, 110f, 0.8f), (600f, 300f, 0.7f) }) Cloud(c, x, y, s, sunset);

        var farHill = sunset ? new SKColor(0x7C, 0x8F, 0x4E) : new SKColor(0xA5, 0xD6, 0x6A);
        using (var hill = Shapes.Quad(-40, horizon + 40, w * 0.3f, horizon - 80, w * 0.7f, horizon + 30)) { hill.LineTo(w + 40, horizon + 60); hill.LineTo(w + 40, h); hill.LineTo(-40, h); hill.Close(); Ink.Flat(c, hill, farHill); }
        // Trees come after the far hill and before the field. The trunk ends at horizon + 110, but
        // at x = 80 and x = 640 the field's edge lies near horizon + 72, so the grass buries the
        // foot.
        foreach (var x in new[] { 80f, 640f })
        {
            Ink.Limb(c, Shapes.Line(x, horizon + 20, x, horizon + 110), 22, Wood);
            using var crown = Shapes.Circle(x, horizon - 10, 70);
            Ink.Shape(c, crown, sunset ? new SKColor(0x55, 0x8B, 0x2F) : new SKColor(0x66, 0xBB, 0x6A));
        }
        var ground = new SKRect(0, horizon + 60, w, h);
        // The field's edge is a shallow arc from horizon + 90 at the sides up to horizon + 55 in
        // the middle, since a quadratic curve gets only halfway to its control point.
        using (var g = ArtPaint.Vertical(ground, sunset ? new SKColor(0x7C, 0xB3, 0x42) : Grass, sunset ? new SKColor(0x55, 0x8B, 0x2F) : GrassDark))
        using (var field = Shapes.Quad(-40, horizon + 90, w / 2, horizon + 20, w + 40, horizon + 90))
        {
            field.LineTo(w + 40, h);
            field.LineTo(-40, h);
            field.Close();
            c.DrawPath(field, g);
        }
        // Flowers and tufts, the same every time: the meadow is a picture, not a roll of dice.
        var rng = new Random(sunset ? 7 : 3);
        var petals = new[] { new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0xFF, 0xD5, 0x4F), new SKColor(0xF4, 0x8F, 0xB1) };
        for (var i = 0; i < 60; i++)
        {
            // The draws from rng come in a fixed order: x, y, the kind, then a petal colour for
            // flowers alone. Adding, dropping or swapping one shifts every later plant.
            var x = (float)rng.NextDouble() * w;
            // Runs from horizon + 120 to h - 20, about 658 to 1260 on a canvas 1280 high, so
            // plants start below the field's edge and stay clear of the bottom.
            var y = horizon + 120 + (float)rng.NextDouble() * (h - horizon - 140);
            if (rng.Next(3) == 0) Flower(c, x, y, petals[rng.Next(petals.Length)]);
            else Ink.Curve(c, Shapes.Quad(x - 6, y, x, y - 14, x + 6, y), GrassDark, 3);
        }
        if (sunset)
        {
            using var bulbs = Shapes.Quad(0, 120, w / 2, 220, w, 120);
            Ink.Curve(c, bulbs, new SKColor(0x3E, 0x27, 0x23), 2);
            // Starting at 1 and stopping before 12 gives eleven bulbs and leaves both ends of the
            // wire bare at the picture's sides.
            for (var i = 1; i < 12; i++)
            {
                var t = i / 12f;
                var x = w * t;
                var y = 120 + 4 * 100 * t * (1 - t);
                Ink.Oval(c, x, y + 8, 8, 10, new SKColor(0xFF, 0xE0, 0x82));
            }
        }
    }

    private static void Cloud(SKCanvas c, float x, float y, float s, bool sunset)
    {
        // All the puffs go into one path that is filled once. Filled one by one, the translucent
        // colour would build up where they overlap and show the seams.
        using var cloud = new SKPath();
        cloud.AddCircle(x, y, 34 * s);
        cloud.AddCircle(x + 40 * s, y + 6 * s, 28 * s);
        cloud.AddCircle(x - 40 * s, y + 8 * s, 26 * s);
        cloud.AddRect(new SKRect(x - 40 * s, y + 4 * s, x + 40 * s, y + 34 * s));
        Ink.Flat(c, cloud, sunset ? new SKColor(0xFF, 0xD8, 0xC2, 220) : new SKColor(0xFF, 0xFF, 0xFF, 230));
    }

    private static void Flower(SKCanvas c, float x, float y, SKColor petal)
    {
        // Five petals 72 degrees apart, 6 from the centre; the heart is painted last so it covers
        // the place where they meet.
        for (var k = 0; k < 5; k++)
        {
            var a = k * MathF.Tau / 5;
            Ink.Oval(c, x + MathF.Cos(a) * 6, y + MathF.Sin(a) * 6, 5, 5, petal);
        }
        Ink.Oval(c, x, y, 4, 4, new SKColor(0xFF, 0xA7, 0x26));
    }

    /// <summary>0: a gingham blanket with a basket; 1: a bigger blanket with a cake; 2: a long table with a tiered cake and bunting.</summary>
    public static void Table(SKCanvas c, float w, float h, int kind)
    {
        Ink.Shadow(c, w / 2, h - 40, w * 0.46f, 34, 60);
        // Kind 0 gets the red blanket and the basket, anything else below 2 the blue one and a
        // single-tier cake; every value from 2 up falls through to the long table.
        if (kind < 2)
        {
            using var blanket = Shapes.Ellipse(w / 2, h * 0.58f, w * 0.46f, h * 0.34f);
            Ink.Shape(c, blanket, kind == 0 ? Gingham : new SKColor(0x42, 0xA5, 0xF5));
            // The clip keeps the stripes inside the oval blanket, and it has to be restored before
            // the food is drawn, or that would be confined to the blanket too.
            c.Save();
            c.ClipPath(blanket);
            using var check = Ink.Fill(Ink.White.WithAlpha(110));
            // Stripes 22 wide repeat every 44 in both directions. Where two cross, the translucent
            // white lies twice, which gives the three tones of a checked cloth.
            for (var x = 0f; x < w; x += 44) c.DrawRect(x, 0, 22, h, check);
            for (var y = 0f; y < h; y += 44) c.DrawRect(0, y, w, 22, check);
            c.Restore();
            if (kind == 0) Basket(c, w / 2 + 60, h * 0.5f);
            else Cake(c, w / 2, h * 0.5f, 1);
            Cup(c, w / 2 - 130, h * 0.62f, new SKColor(0xFF, 0xCA, 0x28));
            Cup(c, w / 2 - 60, h * 0.74f, new SKColor(0x4D, 0xB6, 0xAC));
            Plate(c, w / 2 + 150, h * 0.7f);
            return;
        }
        // Legs go first so that the table top and the cloth hide their upper ends; they stop at h
        // - 40, the height the shadow is centred on.
        foreach (var x in new[] { 70f, w - 70 }) Ink.Limb(c, Shapes.Line(x, h * 0.5f, x, h - 40), 16, Wood);
        using var top = Shapes.Round(30, h * 0.38f, w - 60, h * 0.2f, 16);
        Ink.Shape(c, top, Ink.Cream);
        using var cloth = Shapes.Round(30, h * 0.5f, w - 60, h * 0.22f, 10);
        Ink.Shape(c, cloth, new SKColor(0xF4, 0x8F, 0xB1));
        // Scallops centred on the cloth's hem, which is at 0.5 + 0.22 = 0.72 of the height. At a
        // width of 560 there are eight, from x = 65 to x = 485.
        for (var x = 50f; x < w - 50; x += 60) Ink.Oval(c, x + 15, h * 0.72f, 14, 10, new SKColor(0xF4, 0x8F, 0xB1));
        Cake(c, w / 2, h * 0.46f, 3);
        Cup(c, 120, h * 0.4f, new SKColor(0xFF, 0xCA, 0x28));
        Cup(c, w - 120, h * 0.4f, new SKColor(0x4D, 0xB6, 0xAC));
        Plate(c, 190, h * 0.44f);
        Plate(c, w - 190, h * 0.44f);
    }

    private static void Basket(SKCanvas c, float x, float y)
    {
        // The handle's ends sit at y - 10, below the basket's rim at y - 20, so the body drawn
        // next covers them.
        Ink.Curve(c, Shapes.Quad(x - 50, y - 10, x, y - 90, x + 50, y - 10), Ink.OutlineOf(Wood), 8);
        using var b = Shapes.Round(x - 60, y - 20, 120, 70, 14);
        Ink.Shape(c, b, new SKColor(0xD7, 0xA2, 0x5E));
        for (var i = 0; i < 4; i++) Ink.Line2(c, x - 56, y - 4 + i * 16, x + 56, y - 4 + i * 16, Ink.Shade(Wood, -0.2f), 3);
        Ink.Oval(c, x - 20, y - 26, 16, 12, new SKColor(0xE5, 0x39, 0x35));
    }

    private static void Cake(SKCanvas c, float x, float y, int tiers)
    {
        for (var i = 0; i < tiers; i++)
        {
            // Half-widths go 70, 52, 34 from the bottom up. A fifth tier would come out at -2, so
            // four is the most this shape can take.
            var rw = 70 - i * 18f;
            // Each tier is 40 high but rises only 36, so it overlaps the one below by 4. The line
            // that finds topY repeats the 36 and must change with it.
            var ty = y - i * 36;
            using var tier = Shapes.Round(x - rw, ty - 20, rw * 2, 40, 10);
            Ink.Shape(c, tier, new SKColor(0xFF, 0xF3, 0xE0));
            using var icing = Shapes.Round(x - rw, ty - 22, rw * 2, 14, 7);
            Ink.Flat(c, icing, new SKColor(0xF4, 0x8F, 0xB1));
        }
        var topY = y - tiers * 36 + 6;
        Ink.Oval(c, x, topY - 8, 10, 10, new SKColor(0xE5, 0x39, 0x35));
        Ink.Line2(c, x + 2, topY - 18, x + 8, topY - 28, new SKColor(0x55, 0x8B, 0x2F), 3);
    }

    private static void Cup(SKCanvas c, float x, float y, SKColor colour)
    {
        using var cup = Shapes.Round(x - 16, y - 20, 32, 36, 8);
        Ink.Shape(c, cup, colour, 3);
        Ink.Oval(c, x, y - 18, 14, 5, new SKColor(0x8D, 0x4E, 0x3E));
    }

    private static void Plate(SKCanvas c, float x, float y)
    {
        using var plate = Shapes.Ellipse(x, y, 36, 14);
        Ink.Shape(c, plate, Ink.White, 3);
        Ink.Oval(c, x - 8, y - 4, 10, 6, new SKColor(0xFF, 0xB7, 0x4D));
        Ink.Oval(c, x + 10, y - 3, 9, 6, new SKColor(0xA1, 0x88, 0x7F));
    }

    /// <summary>Rays of light from the middle: what the guest bursts out of.</summary>
    public static void Burst(SKCanvas c, float size)
    {
        var m = size / 2;
        using var glow = ArtPaint.Radial(new SKPoint(m, m), m, new SKColor(0xFF, 0xF8, 0xD0, 230), new SKColor(0xFF, 0xE0, 0x82, 0));
        c.DrawCircle(m, m, m, glow);
        using var rays = new SKPath();
        // Twelve wedges, each 0.2 radians wide and about 0.52 apart, leave gaps wider than the
        // rays. Their outer corners lie on the circle of radius m, inside the canvas.
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12;
            rays.MoveTo(m, m);
            rays.LineTo(m + MathF.Cos(a - 0.1f) * m, m + MathF.Sin(a - 0.1f) * m);
            rays.LineTo(m + MathF.Cos(a + 0.1f) * m, m + MathF.Sin(a + 0.1f) * m);
            rays.Close();
        }
        using var ray = Ink.Fill(new SKColor(0xFF, 0xF5, 0x9D, 140));
        // The gradient holds its full strength for the first fifth of the radius, then fades to
        // nothing at m, so the rays have no hard ends.
        ray.Shader = SKShader.CreateRadialGradient(new SKPoint(m, m), m,
            [new SKColor(0xFF, 0xF5, 0x9D, 200), new SKColor(0xFF, 0xF5, 0x9D, 0)], [0.2f, 1f], SKShaderTileMode.Clamp);
        c.DrawPath(rays, ray);
        // Sparkle offsets are pixels and do not scale with size; they suit the 256 canvas, where m
        // is 128.
        foreach (var (x, y, r) in new[] { (m - 70, m - 60, 14f), (m + 80, m - 40, 10f), (m + 50, m + 80, 12f), (m - 80, m + 60, 9f) })
        {
            using var s = Shapes.Sparkle(x, y, r);
            Ink.Flat(c, s, Ink.White);
        }
    }

    public static void Pinata(SKCanvas c)
    {
        Ink.Line2(c, 80, 0, 80, 30, Ink.Umber, 3);
        using var star = Shapes.Star(80, 86, 64, 32, 5);
        Ink.Shape(c, star, new SKColor(0xFF, 0xCA, 0x28));
        c.Save();
        c.ClipPath(star);
        var bands = new[] { new SKColor(0xEF, 0x53, 0x50), new SKColor(0x42, 0xA5, 0xF5), new SKColor(0x66, 0xBB, 0x6A) };
        // Six bands 9 high, one every 20 from y = 40, run through the three colours twice; the
        // yellow star shows between them.
        for (var i = 0; i < 6; i++) Ink.Flat(c, Shapes.Round(0, 40 + i * 20, 160, 9, 0), bands[i % 3].WithAlpha(200));
        c.Restore();
        // The tassels reach y = 158, past the star's outer radius at 86 + 64 = 150, so they are
        // drawn only once the clip is gone.
        foreach (var x in new[] { 60f, 80f, 100f }) Ink.Limb(c, Shapes.Quad(x, 130, x - 6, 145, x + 2, 158), 5, new SKColor(0xF4, 0x8F, 0xB1), 2);
    }

    public static void Rabbit(SKCanvas c)
    {
        var white = new SKColor(0xFA, 0xF6, 0xF0);
        Ink.Curve(c, Shapes.Quad(80, 120, 70, 140, 84, 160), Ink.Umber, 2);
        // The ears run down to y = 70 and the head begins at y = 50, so the head must be drawn
        // after them to hide their lower ends.
        using var ears = new SKPath();
        ears.AddOval(new SKRect(50, 6, 74, 70));
        ears.AddOval(new SKRect(86, 6, 110, 70));
        Ink.Shape(c, ears, white);
        Ink.Oval(c, 62, 38, 6, 22, new SKColor(0xF8, 0xBB, 0xD0));
        Ink.Oval(c, 98, 38, 6, 22, new SKColor(0xF8, 0xBB, 0xD0));
        using var head = Shapes.Ellipse(80, 86, 42, 36);
        Ink.Shape(c, head, white);
        Ink.Oval(c, 66, 82, 5, 6, Ink.Umber);
        Ink.Oval(c, 94, 82, 5, 6, Ink.Umber);
        Ink.Oval(c, 80, 96, 5, 4, new SKColor(0xF4, 0x8F, 0xB1));
        Ink.Oval(c, 56, 98, 7, 4, new SKColor(0xF8, 0xBB, 0xD0, 170));
        Ink.Oval(c, 104, 98, 7, 4, new SKColor(0xF8, 0xBB, 0xD0, 170));
    }

    public static void Balloon(SKCanvas c, SKColor colour)
    {
        // String, knot, then body: the knot covers the string's start at y = 92, and the body,
        // whose lowest point is also 92, covers the knot's tip at 86.
        Ink.Curve(c, Shapes.Cubic(64, 92, 56, 104, 72, 114, 64, 128), Ink.Umber, 2);
        using var knot = new SKPath();
        knot.AddPoly([new SKPoint(58, 96), new SKPoint(70, 96), new SKPoint(64, 86)]);
        Ink.Shape(c, knot, colour, 2);
        using var b = Shapes.Ellipse(64, 50, 34, 42);
        Ink.Shape(c, b, colour);
        Ink.Gloss(c, 52, 34, 9, 14, 170);
    }
}
