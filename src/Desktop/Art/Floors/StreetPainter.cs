/*
 * Paints the outdoor storey that FloorPainter.Draw chooses for outdoor looks, in the same 720 x
 * 1000 space. Draw works from the far distance to the front: sky, town, pavement, posts, lights,
 * awning and finally the props, each hiding the rough edges of what lies behind. Sky and light
 * colours are fixed, while the paving, awning, posts and lanterns take theirs from the FloorLook.
 * Placement noise comes from FloorPainter.Hash, so the town and stars stay the same on every
 * repaint.
 */
using SkiaSharp;

namespace Desktop.Art.Floors;

/// <summary>The street stall in the evening: an awning, the sky over the town, string lights and pavement.</summary>
internal static class StreetPainter
{
    const int W = FloorPainter.W, H = FloorPainter.H;
    /// <summary>
    /// Horizon is where the town stops and the pavement starts; Awning is roughly the lowest point
    /// of the cloth's scalloped edge. Most of the scene is placed relative to these two.
    /// </summary>
    const float Horizon = 300, Awning = 78;

    public static void Draw(SKCanvas cv, FloorLook look)
    {
        Sky(cv);
        Town(cv);
        Pavement(cv, look);
        // Posts run from y = 68 to 318, so they must follow the pavement to stand on it and
        // precede the awning to have their tops overlapped.
        Posts(cv, look);
        Lights(cv);
        AwningStripes(cv, look);
        FloorDecor.Plant(cv, 60, 960, 0.9f, look);
        Crate(cv, 640, 962);
    }

    static void Sky(SKCanvas cv)
    {
        using var p = Ink.Fill(SKColors.Black);
        // Above the gradient's start at y = 58 the first colour simply continues, and the awning
        // later covers most of that strip.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, Awning - 20), new SKPoint(0, Horizon),
            [new SKColor(0x4A, 0x46, 0x8A), new SKColor(0xB0, 0x6A, 0x9A), new SKColor(0xFF, 0xA8, 0x78)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        cv.DrawRect(0, 0, W, Horizon, p);
        for (int i = 0; i < 14; i++)
        {
            // Different second arguments give independent noise for x, y and size; y stays between
            // 78 and 168, below the awning and high in the sky.
            using var s = Shapes.Sparkle(FloorPainter.Hash(i, 41) * W, Awning + FloorPainter.Hash(i, 43) * 90, 2.5f + FloorPainter.Hash(i, 47) * 3);
            Ink.Flat(cv, s, new SKColor(0xFF, 0xF6, 0xD8, 200));
        }
        Ink.Oval(cv, 600, 130, 20, 20, new SKColor(0xFF, 0xF2, 0xC8));
        // A smaller disc in a sky-like colour, shifted right and up, covers part of the moon and
        // leaves a crescent. It has to match the gradient there, so recolouring the sky affects
        // it.
        Ink.Oval(cv, 608, 124, 16, 16, new SKColor(0x7A, 0x5A, 0x92));
        FloorDecor.Cloud(cv, 170, 150, 1.4f, new SKColor(0xFF, 0xC8, 0xB8, 170));
        FloorDecor.Cloud(cv, 470, 200, 1.1f, new SKColor(0xFF, 0xC8, 0xB8, 150));
    }

    static void Town(SKCanvas cv)
    {
        // The paler far row comes first, with its base 10 higher, and the darker near row then
        // overlaps it.
        foreach (var (depth, colour, baseY) in new[] { (0, new SKColor(0x8A, 0x6A, 0x9A), Horizon - 10), (1, new SKColor(0x5E, 0x4A, 0x76), Horizon) })
        {
            float x = -20;
            // Gives each row its own noise range. Buildings are at least 60 wide across 740
            // pixels, so a row uses at most 13 numbers and the far row never reaches 50.
            int k = depth * 50;
            while (x < W)
            {
                float bw = 60 + FloorPainter.Hash(k, 3) * 70;
                float bh = 60 + FloorPainter.Hash(k, 5) * (depth == 0 ? 120 : 80);
                // The body is 6 narrower than its slot, leaving a gap to its neighbour, and goes
                // 10 below the base so that rounded bottom corners of the near row vanish under
                // the pavement.
                using var b = Shapes.Round(x, baseY - bh, bw - 6, bh + 10, 4);
                Ink.Flat(cv, b, colour);
                if (FloorPainter.Hash(k, 9) > 0.5f)
                {
                    using var roof = Shapes.Rounded(2, new SKPoint(x - 4, baseY - bh + 2), new SKPoint(x + bw / 2 - 3, baseY - bh - 22), new SKPoint(x + bw - 2, baseY - bh + 2));
                    Ink.Flat(cv, roof, colour);
                }
                if (depth == 1)
                    for (float wy = baseY - bh + 14; wy < baseY - 12; wy += 22)
                    for (float wx = x + 10; wx < x + bw - 20; wx += 20)
                        if (FloorPainter.Hash((int)wx, (int)wy) > 0.35f)
                            using (var win = Shapes.Round(wx, wy, 10, 12, 2))
                                Ink.Flat(cv, win, new SKColor(0xFF, 0xD8, 0x7A, 230));
                x += bw;
                k++;
            }
        }
    }

    static void Pavement(SKCanvas cv, FloorLook look)
    {
        // This darker coat is what shows as joints, since each stone fills only 54 of its 60-pixel
        // cell.
        using (var bg = Ink.Fill(Ink.Shade(look.FloorB, -0.25f))) cv.DrawRect(0, Horizon, W, H - Horizon, bg);
        const float tw = 60, th = 60;
        int row = 0;
        for (float y = Horizon + 8; y < H; y += th, row++)
        {
            // Even rows start at -30 and odd rows at 0, so the stones are laid half a stone apart
            // and the left edge is still filled.
            for (float x = row % 2 * 30 - 30; x < W; x += tw)
            {
                var c = Ink.Mix(look.FloorA, look.FloorB, FloorPainter.Hash(row, (int)x));
                using var t = Shapes.Round(x + 3, y + 3, tw - 6, th - 6, 10);
                Ink.Flat(cv, t, c);
                Ink.Line2(cv, x + 10, y + 7, x + tw - 14, y + 7, Ink.Shade(c, 0.25f).WithAlpha(150), 2.5f);
                // About one stone in five gets a fleck. Its offset depends on the row alone, so
                // flecks in one row sit at the same place within their stones.
                if (FloorPainter.Hash(row * 7, (int)x) > 0.8f)
                    Ink.Oval(cv, x + 20 + FloorPainter.Hash(row, 3) * 20, y + 30, 4, 2.5f, Ink.Shade(c, -0.2f));
            }
        }
        // Warm light pooling from the stall, cooler at the far side.
        using (var glow = Ink.Fill(SKColors.White))
        {
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(W / 2f, Horizon + 120), 520,
                [new SKColor(0xFF, 0xC8, 0x80, 90), new SKColor(0xFF, 0xC8, 0x80, 0)], null, SKShaderTileMode.Clamp);
            cv.DrawRect(0, Horizon, W, H - Horizon, glow);
        }
        // The kerb covers y = 296 to 308, hiding the feet of the near houses. It follows the glow
        // so that it is not tinted.
        using (var kerb = Ink.Fill(new SKColor(0x8A, 0x80, 0x7A))) cv.DrawRect(0, Horizon - 4, W, 12, kerb);
        Ink.Line2(cv, 0, Horizon + 8, W, Horizon + 8, new SKColor(0x5A, 0x50, 0x4C), 2);
        // Fills the same band as the lower beam of an indoor storey and cuts off the last row of
        // stones.
        using (var edge = Ink.Fill(new SKColor(0x6A, 0x60, 0x5A))) cv.DrawRect(0, FloorPainter.FloorBottom, W, H - FloorPainter.FloorBottom, edge);
        Ink.Line2(cv, 0, FloorPainter.FloorBottom, W, FloorPainter.FloorBottom, new SKColor(0x4A, 0x40, 0x3C), 3);
    }

    static void Posts(SKCanvas cv, FloorLook look)
    {
        foreach (var x in new[] { 14f, 690f })
        {
            using var post = Shapes.Round(x, Awning - 10, 16, 250, 4);
            Ink.Shape(cv, post, look.Wainscot, 3f, null, 0.1f);
        }
    }

    static void Lights(SKCanvas cv)
    {
        // The wire's ends are the post centres, 14 + 8 = 22 and 690 + 8 = 698. The curve sags to y
        // = 148 in the middle, a quarter of 88 plus three quarters of 168.
        using var wire = Shapes.Cubic(22, Awning + 10, 200, Awning + 90, 520, Awning + 90, 698, Awning + 10);
        Ink.Curve(cv, wire, new SKColor(0x3A, 0x2E, 0x3A), 2.5f);
        using var measure = new SKPathMeasure(wire);
        SKColor[] bulbs = [new(0xFF, 0xD8, 0x5A), new(0xFF, 0x8A, 0x7A), new(0x9A, 0xE0, 0xA8), new(0x8A, 0xC8, 0xFF)];
        int n = 13;
        // Bulbs sit at i/13 of the wire's length for i from 1 to 12, giving twelve evenly spaced
        // bulbs and none on the posts. Measuring along the path keeps the spacing even where the
        // wire is steep.
        for (int i = 1; i < n; i++)
        {
            if (!measure.GetPosition(measure.Length * i / n, out var pos)) continue;
            var c = bulbs[i % bulbs.Length];
            // The halo goes first so that the bulb and its highlight stay crisp on top.
            using (var g = Ink.Fill(c))
            {
                g.Shader = SKShader.CreateRadialGradient(new SKPoint(pos.X, pos.Y + 8), 22,
                    [c.WithAlpha(120), c.WithAlpha(0)], null, SKShaderTileMode.Clamp);
                cv.DrawCircle(pos.X, pos.Y + 8, 22, g);
            }
            using var bulb = Shapes.Ellipse(pos.X, pos.Y + 8, 5, 7);
            Ink.Shape(cv, bulb, c, 2f, null, 0);
            Ink.Oval(cv, pos.X - 1.5f, pos.Y + 5.5f, 1.6f, 2.2f, Ink.White.WithAlpha(220));
        }
    }

    static void AwningStripes(SKCanvas cv, FloorLook look)
    {
        const float stripe = 60;
        var red = look.Curtain;
        var cream = new SKColor(0xFF, 0xF4, 0xE2);
        using var shape = new SKPath();
        shape.MoveTo(0, 0);
        shape.LineTo(W, 0);
        shape.LineTo(W, Awning - 12);
        // Runs right to left in 24 scallops of 30 pixels, ending exactly at x = 0. Each dips from
        // 66 to 77, halfway to its control point at 88.
        for (float x = W; x > 0; x -= stripe / 2)
            shape.QuadTo(x - stripe / 4, Awning + 10, x - stripe / 2, Awning - 12);
        shape.Close();
        // Must come before the clip and the stripes: the stripes cover the inner half of the
        // stroke, and the clip would cut away the outer half that stays visible.
        Ink.Outline(cv, shape, Ink.OutlineOf(red), 3.5f);
        cv.Save();
        cv.ClipPath(shape, SKClipOperation.Intersect, true);
        for (float x = 0; x < W; x += stripe / 2)
        {
            // Alternates by stripe number: x = 30 gives 1, cream; x = 60 gives 2, red. A stripe is
            // as wide as a scallop, so each scallop has one colour.
            using var p = Ink.Fill(((int)(x / (stripe / 2))) % 2 == 0 ? red : cream);
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Awning + 10),
                [Ink.Shade(p.Color, 0.1f), Ink.Shade(p.Color, -0.15f)], null, SKShaderTileMode.Clamp);
            cv.DrawRect(x, 0, stripe / 2, Awning + 12, p);
        }
        // The clip has to end here, or the lanterns, which hang below the cloth, would be cut off.
        cv.Restore();
        using var bar = Shapes.Round(0, 0, W, 14, 0);
        Ink.Shape(cv, bar, Ink.Shade(look.Wainscot, 0.1f), 3f);
        // Two paper lanterns hanging from the awning.
        foreach (var x in new[] { 250f, 470f })
        {
            Ink.Line2(cv, x, Awning - 4, x, Awning + 16, Ink.Umber, 2.5f);
            using (var g = Ink.Fill(SKColors.White))
            {
                g.Shader = SKShader.CreateRadialGradient(new SKPoint(x, Awning + 42), 70,
                    [new SKColor(0xFF, 0xC8, 0x6A, 110), new SKColor(0xFF, 0xC8, 0x6A, 0)], null, SKShaderTileMode.Clamp);
                cv.DrawCircle(x, Awning + 42, 70, g);
            }
            using var l = Shapes.Round(x - 20, Awning + 16, 40, 52, 18);
            Ink.Shape(cv, l, look.LampColour, 3f, null, 0.2f);
            // Five ribs, at y = 102 to 138 in steps of 9, all within the lantern's body from 94 to
            // 146.
            for (float ly = Awning + 24; ly < Awning + 66; ly += 9)
                Ink.Line2(cv, x - 18, ly, x + 18, ly, Ink.Shade(look.LampColour, -0.25f).WithAlpha(180), 1.5f);
            // The caps overlap the body's top and bottom edges, so they are drawn after it.
            using (var cap = Shapes.Round(x - 12, Awning + 13, 24, 6, 2)) Ink.Shape(cv, cap, Ink.Umber, 2f);
            using (var bot = Shapes.Round(x - 12, Awning + 66, 24, 6, 2)) Ink.Shape(cv, bot, Ink.Umber, 2f);
        }
    }

    /// <summary>
    /// x and y mark the middle of the crate's base; the box rises 44 from there and the fruit is
    /// centred 6 above its rim.
    /// </summary>
    static void Crate(SKCanvas cv, float x, float y)
    {
        Ink.Shadow(cv, x, y + 2, 40, 8, 70);
        var wood = new SKColor(0xC9, 0x8E, 0x55);
        using var box = Shapes.Round(x - 34, y - 44, 68, 44, 4);
        Ink.Shape(cv, box, wood, 3f, null, 0.12f);
        foreach (var dy in new[] { -30f, -16f }) Ink.Line2(cv, x - 32, y + dy, x + 32, y + dy, Ink.Shade(wood, -0.3f), 2f);
        foreach (var (dx, c) in new[] { (-18f, new SKColor(0xE8, 0x4A, 0x3A)), (0f, new SKColor(0xF2, 0xA0, 0x3A)), (18f, new SKColor(0xE8, 0x4A, 0x3A)) })
            using (var fruit = Shapes.Circle(x + dx, y - 50, 10))
            {
                Ink.Shape(cv, fruit, c, 2.5f, null, 0.2f);
                Ink.Gloss(cv, x + dx - 3, y - 54, 3, 2, 180);
            }
    }
}
