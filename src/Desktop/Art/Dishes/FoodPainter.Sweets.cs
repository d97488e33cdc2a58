/*
 * Paints the sweet portions that Draw hands over, writing straight to the shared canvas at fixed
 * coordinates. The order of statements is the layering: rear and lower parts go down first, and
 * highlights or toppings come later and cover them. A, B and C of the DishLook have no common
 * role, so the same slot may be a glaze in one dish and a filling in another. Cookie and Chestnut
 * also pick their subject by Variant. Clips and rotations sit between Save and Restore, so later
 * strokes use plain canvas coordinates again.
 */
using SkiaSharp;

namespace Desktop.Art.Dishes;

/// <summary>Cakes, cookies, jellies, ices and the street's sweet breads.</summary>
internal static partial class FoodPainter
{
    static void Tart(SKCanvas cv, DishLook d)
    {
        // A fluted pastry case, a glossy caramel filling, a pecan and flakes of salt.
        using var shell = new SKPath();
        // The count must stay even. Full and 0.93 radii alternate, and the last point (i = 18) has
        // to land on the first at full radius; an odd count would end on a dip and leave a kink at
        // the right edge.
        int n = 18;
        for (int i = 0; i <= n; i++)
        {
            // For i = 1 the angle is 20 degrees and r is 0.93, giving about (37.7, 29.2); i = 0
            // gives (40, 26). The 18 by 10 radii flatten the circle into a rim seen from above.
            float a = i * MathF.PI * 2 / n, r = i % 2 == 0 ? 1f : 0.93f;
            float x = 22 + MathF.Cos(a) * 18 * r, y = 26 + MathF.Sin(a) * 10 * r;
            if (i == 0) shell.MoveTo(x, y); else shell.LineTo(x, y);
        }
        shell.Close();
        // The base reaches y = 38 while the fluted case ends near 36, so a sliver stays visible
        // below it and gives the tart its depth. It has to be drawn before the case.
        O(cv, Shapes.Ellipse(22, 30, 17, 8), Ink.Shade(d.B, -0.15f), 0.1f);
        Ink.Shape(cv, shell, d.B, L, null, 0.15f);
        O(cv, Shapes.Ellipse(22, 25, 14, 7), d.A, 0.25f);
        Ink.Oval(cv, 17, 22.5f, 6, 2, Ink.White.WithAlpha(170));
        using var nut = Shapes.Ellipse(26, 25, 5, 3);
        Ink.Shape(cv, nut, d.C, 1.4f, null, 0.2f);
        Ink.Line2(cv, 22, 25, 30, 25, Ink.Shade(d.C, -0.3f), 0.9f);
        foreach (var (x, y) in new[] { (15f, 27f), (20f, 29f), (31f, 22f) }) Ink.Oval(cv, x, y, 0.9f, 0.7f, Ink.White);
    }

    /// <summary>Cookies: round with sunflower seeds, a starfish, or a moon cake with its pressed pattern.</summary>
    static void Cookie(SKCanvas cv, DishLook d)
    {
        // Values other than 0 and 1 fall through to the moon cake, so an unexpected variant still
        // paints a cookie.
        switch (d.Variant)
        {
            case 0:
                O(cv, Shapes.Ellipse(22, 27, 18, 11), d.A, 0.2f);
                foreach (var (x, y) in new[] { (10f, 28f), (14f, 22f), (31f, 30f), (25f, 33f), (34f, 24f) }) Dot(cv, x, y, 0.9f, Ink.Shade(d.A, -0.3f));
                // The third number is the seed's turn in degrees.
                foreach (var (x, y, a) in new[] { (16f, 27f, 30f), (23f, 22f, -20f), (29f, 26f, 60f), (21f, 31f, 100f), (27f, 19.5f, 10f) })
                {
                    // The seed is built upright around the origin and placed by the matrix.
                    // Translate comes before RotateDegrees so that it spins about its own centre
                    // and not the canvas corner. Without the matching Restore, the next seed would
                    // start from this one's position and angle.
                    cv.Save();
                    cv.Translate(x, y);
                    cv.RotateDegrees(a);
                    using var seed = new SKPath();
                    seed.MoveTo(0, -4);
                    seed.QuadTo(3, 0, 0, 4);
                    seed.QuadTo(-3, 0, 0, -4);
                    seed.Close();
                    Ink.Shape(cv, seed, d.B, 1.1f, null, 0);
                    Ink.Line2(cv, 0, -3, 0, 3, d.C, 0.8f);
                    Ink.Line2(cv, -1.2f, -1.5f, -1.2f, 1.5f, d.C, 0.6f);
                    Ink.Line2(cv, 1.2f, -1.5f, 1.2f, 1.5f, d.C, 0.6f);
                    cv.Restore();
                }
                Ink.Gloss(cv, 14, 21, 5, 2, 110);
                break;
            case 1:
                using (var star = Shapes.Star(22, 24, 18, 8, 5))
                {
                    // The squash pivots on the star's own centre, so it gets flatter without
                    // moving: a point 18 above the centre ends up 15.3 above it.
                    star.Transform(SKMatrix.CreateScale(1, 0.85f, 22, 24));
                    using var rounded = new SKPath();
                    // A path effect belongs to a paint, and Ink.Shape is given only a path.
                    // GetFillPath therefore bakes the rounded corners into real geometry, which
                    // outline and fill can then both follow.
                    using (var corner = SKPathEffect.CreateCorner(3))
                    using (var p = new SKPaint { PathEffect = corner, Style = SKPaintStyle.Fill })
                        p.GetFillPath(star, rounded);
                    Ink.Shape(cv, rounded, d.A, L, null, 0.2f);
                }
                // Iced dots along each arm, as on a starfish.
                for (int i = 0; i < 5; i++)
                {
                    // Starting at -90 degrees points the first arm straight up, since y grows
                    // downwards; 72 is a fifth of a turn.
                    float a = (-90 + i * 72) * MathF.PI / 180;
                    // The second dot lies twice as far out as the first. For the top arm they fall
                    // at (22, 19.3) and (22, 14.6). The 4.7 to 5.5 ratio is close to the star's
                    // 0.85 squash, which keeps the dots on the arms; change them together.
                    for (int k = 1; k <= 2; k++)
                        Dot(cv, 22 + MathF.Cos(a) * 5.5f * k, 24 + MathF.Sin(a) * 4.7f * k, k == 1 ? 1.6f : 1.2f, k == 1 ? d.B : d.C);
                }
                Dot(cv, 22, 24, 2, d.C);
                break;
            default:
                // A moon cake: a thick round, its scalloped rim and a pressed flower.
                using (var bottom = Shapes.Ellipse(22, 29, 18, 9))
                using (var band = new SKPath())
                {
                    // The band runs from the centre line of the top ellipse (y = 24) to that of
                    // the bottom one (y = 29), as wide as both. The union therefore has straight
                    // sides and a single outline with no seam.
                    band.AddRect(new SKRect(4, 24, 40, 29));
                    using var side = bottom.Op(band, SKPathOp.Union);
                    Ink.Shape(cv, side, Ink.Shade(d.A, -0.12f), L, null, 0.15f);
                }
                // Drawn after the side, because it has to hide the band's flat upper edge.
                O(cv, Shapes.Ellipse(22, 24, 18, 9), d.A, 0.15f);
                using (var rim = Ink.Stroke(d.B, 1.3f))
                {
                    // Dashes of 2.4 with gaps of 1.6 break the ring into short marks along the
                    // ellipse.
                    rim.PathEffect = SKPathEffect.CreateDash([2.4f, 1.6f], 0);
                    using var e = Shapes.Ellipse(22, 24, 14.5f, 7);
                    cv.DrawPath(e, rim);
                }
                for (int i = 0; i < 6; i++)
                {
                    // Petals sit 60 degrees apart on a flattened ring; i = 1 lands near (24.3,
                    // 26.1). The centre dot follows so that it covers their inner ends.
                    float a = i * MathF.PI / 3;
                    Ink.Oval(cv, 22 + MathF.Cos(a) * 4.5f, 24 + MathF.Sin(a) * 2.4f, 2.4f, 1.4f, Ink.Shade(d.B, 0.25f));
                }
                Dot(cv, 22, 24, 1.6f, d.B);
                Ink.Oval(cv, 16, 20, 5, 1.6f, d.C.WithAlpha(160));
                break;
        }
    }

    static void Jelly(SKCanvas cv, DishLook d)
    {
        // A night-sky jelly dome: deep blue into violet, a milky band and little stars inside.
        using var dome = new SKPath();
        dome.MoveTo(5, 36);
        dome.CubicTo(3, 10, 41, 10, 39, 36);
        dome.QuadTo(22, 40, 5, 36);
        dome.Close();
        // Outline and fill are separate calls here because the fill needs a gradient. The outline
        // goes first, so the fill covers whatever part of it falls inside the dome.
        Ink.Outline(cv, dome, Ink.OutlineOf(d.A), L);
        using (var p = Ink.Fill(d.A))
        {
            // Once a shader is set it supplies the colour, and only the alpha of the fill colour
            // still counts. The blend goes from B to A over the first 60 percent of the diagonal,
            // then into a shade of A.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(8, 12), new SKPoint(36, 38), [d.B, d.A, Ink.Shade(d.A, -0.2f)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
            cv.DrawPath(dome, p);
        }
        cv.Save();
        // The milky band runs from x = 2 to 44, past both sides of the dome, so the clip is what
        // gives it clean ends.
        cv.ClipPath(dome, SKClipOperation.Intersect, true);
        // The same curve is stroked twice: a wide, fainter pass for the haze, then a narrow,
        // stronger one for its core. Their coordinates must match or the core drifts out of the
        // haze.
        using (var band = Shapes.Cubic(2, 30, 14, 18, 28, 30, 44, 16)) Ink.Curve(cv, band, Ink.White.WithAlpha(120), 5);
        using (var band = Shapes.Cubic(2, 30, 14, 18, 28, 30, 44, 16)) Ink.Curve(cv, band, Ink.White.WithAlpha(180), 1.6f);
        cv.Restore();
        // The clip is already lifted, so these stars stay inside the dome only through their own
        // positions.
        foreach (var (x, y, r) in new[] { (14f, 22f, 3f), (28f, 18f, 2.4f), (25f, 31f, 2.6f), (33f, 27f, 1.8f) })
            using (var s = Shapes.Sparkle(x, y, r)) Ink.Flat(cv, s, d.C);
        foreach (var (x, y) in new[] { (19f, 27f), (11f, 30f), (30f, 23f), (21f, 16f) }) Dot(cv, x, y, 0.7f, Ink.White);
        Ink.Gloss(cv, 14, 16, 4, 2.5f, 200);
    }

    static void Sorbet(SKCanvas cv, DishLook d)
    {
        // A coupe on a short stem holding scoops swirled in the colours of the northern lights.
        O(cv, Shapes.Ellipse(22, 40, 7, 2.2f), new SKColor(0xE4, 0xF2, 0xFA), 0);
        O(cv, Shapes.Round(20.5f, 32, 3, 8, 1), new SKColor(0xE4, 0xF2, 0xFA), 0);
        using var bowl = new SKPath();
        bowl.MoveTo(6, 22);
        bowl.LineTo(38, 22);
        bowl.CubicTo(36, 32, 28, 34, 22, 34);
        bowl.CubicTo(16, 34, 8, 32, 6, 22);
        bowl.Close();
        Ink.Shape(cv, bowl, new SKColor(0xE4, 0xF2, 0xFA), L, new SKColor(0x6A, 0x8A, 0xB0), 0.1f);
        // The colour pairs turn through the palette so that the three scoops differ. The rear two
        // come first and the top one overlaps them. They follow the bowl because the rear scoops
        // reach y = 26, below its rim at 22.
        foreach (var (x, y, r, c0, c1) in new[] { (15f, 18f, 8f, d.A, d.C), (29f, 18f, 8f, d.C, d.B), (22f, 11f, 8f, d.B, d.A) })
        {
            using var scoop = new SKPath();
            scoop.AddCircle(x, y, r);
            Ink.Outline(cv, scoop, Ink.OutlineOf(c0), 2f);
            using var p = Ink.Fill(c0);
            // The gradient spans the scoop's bounding box corner to corner, from (7, 10) to (23,
            // 26) for the first. Null positions spread the colours evenly.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(x - r, y - r), new SKPoint(x + r, y + r), [c0, c1], null, SKShaderTileMode.Clamp);
            cv.DrawPath(scoop, p);
            Ink.Gloss(cv, x - r * 0.35f, y - r * 0.4f, r * 0.4f, r * 0.25f, 170);
        }
        Leaf(cv, 30, 6, 4, -30, new SKColor(0x5F, 0xB8, 0x6A));
        Ink.Line2(cv, 10, 25, 13, 30, Ink.White.WithAlpha(200), 1.6f);
    }

    static void CreamSoda(SKCanvas cv, DishLook d)
    {
        // A tall glass of green soda, a scoop of vanilla on top, a cherry and a straw.
        using var straw = Shapes.Line(29, 20, 35, 2);
        Ink.Limb(cv, straw, 2.6f, new SKColor(0xF0, 0x5A, 0x6A), 1.2f);
        using var glass = Shapes.Rounded(3, new SKPoint(11, 14), new SKPoint(33, 14), new SKPoint(30, 41), new SKPoint(14, 41));
        Ink.Outline(cv, glass, new SKColor(0x6A, 0x9A, 0xA8), L);
        using (var p = Ink.Fill(d.A))
        {
            // Both points share x = 0, so the blend is purely vertical, from the rim at 14 to the
            // base at 41. Move these if the glass changes height.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 14), new SKPoint(0, 41), [Ink.Shade(d.A, 0.3f), d.A], null, SKShaderTileMode.Clamp);
            cv.DrawPath(glass, p);
        }
        foreach (var (x, y, r) in new[] { (16f, 34f, 1.4f), (26f, 30f, 1.1f), (20f, 26f, 1.2f), (27f, 37f, 1f), (18f, 20f, 0.9f) })
        {
            using var b = Shapes.Circle(x, y, r);
            Ink.Curve(cv, b, Ink.White.WithAlpha(200), 0.9f);
        }
        Ink.Line2(cv, 14, 18, 16, 37, Ink.White.WithAlpha(170), 1.8f);
        // The scoop spans x = 9 to 35, wider than the glass mouth at 11 to 33, so it overhangs
        // both sides. The three lower curves bulge down into the soda as a soft, melting edge.
        using var scoop = new SKPath();
        scoop.MoveTo(9, 16);
        scoop.CubicTo(7, 3, 37, 3, 35, 16);
        scoop.QuadTo(31, 19, 28, 16);
        scoop.QuadTo(22, 20, 16, 16);
        scoop.QuadTo(12, 19, 9, 16);
        scoop.Close();
        Ink.Shape(cv, scoop, d.B, 2f, null, 0.1f);
        // The stem starts at (22, 5), inside the cherry's circle, so the cherry must come after it
        // to cover the joint.
        using var stem = Shapes.Quad(22, 5, 23, 1, 27, 0);
        Ink.Curve(cv, stem, new SKColor(0x5A, 0x8A, 0x3A), 1.2f);
        Ball(cv, 21, 6, 3.6f, d.C);
    }

    static void Hotteok(SKCanvas cv, DishLook d)
    {
        // A flat, griddle-crisp pancake, seeds pressed into it, dark brown-sugar syrup oozing from a bite.
        using var bite = new SKPath();
        // This circle is a cutter and is never painted itself. The same one is taken from both the
        // side and the top, which keeps the notch aligned through the two layers.
        bite.AddCircle(38, 18, 8);
        using var round = Shapes.Ellipse(21, 25, 18, 10);
        using var rim = Shapes.Ellipse(21, 28, 18, 10);
        // Two equal ellipses 3 units apart are merged to give the pancake its thickness, and the
        // bite is removed before outlining so that the line follows the notch.
        using (var side = round.Op(rim, SKPathOp.Union))
        using (var bitten = side.Op(bite, SKPathOp.Difference))
            Ink.Shape(cv, bitten, Ink.Shade(d.A, -0.15f), L, null, 0.1f);
        using (var top = round.Op(bite, SKPathOp.Difference))
            Ink.Soft(cv, top, d.A, 0.2f);
        Ink.Oval(cv, 17, 21, 9, 3.5f, Ink.Shade(d.A, 0.3f));
        foreach (var (x, y) in new[] { (9f, 26f), (22f, 29f), (28f, 23f) }) Ink.Oval(cv, x, y, 3, 1.4f, Ink.Shade(d.A, -0.22f).WithAlpha(150));
        using var syrup = new SKPath();
        syrup.MoveTo(29, 15);
        syrup.QuadTo(32, 20, 30, 26);
        syrup.QuadTo(33, 31, 37, 30);
        syrup.QuadTo(38, 36, 35, 38);
        syrup.QuadTo(33, 36, 33.5f, 33);
        syrup.QuadTo(27, 30, 26, 25);
        syrup.QuadTo(27, 19, 29, 15);
        syrup.Close();
        Ink.Shape(cv, syrup, d.B, 1.4f, null, 0.15f);
        Ink.Oval(cv, 28.5f, 21, 0.9f, 2.5f, Ink.White.WithAlpha(170));
        foreach (var (x, y) in new[] { (12f, 23f), (18f, 27f), (22f, 20f), (15f, 19f), (25f, 26f) })
        {
            Ink.Oval(cv, x, y, 1.6f, 1, d.C);
            Ink.Oval(cv, x, y, 1.6f, 1, d.C);
        }
    }

    /// <summary>Chestnut-shaped bread, or roasted chestnuts split open in the shell.</summary>
    static void Chestnut(SKCanvas cv, DishLook d)
    {
        // Builds a nut around (cx, cy), with its tip 13 * s above the centre and its base corners
        // 14 * s to each side. At (22, 25) with s = 1.2 the tip is at y = 9.4. The caller owns the
        // returned path and must dispose it.
        static SKPath Nut(float cx, float cy, float s)
        {
            var p = new SKPath();
            p.MoveTo(cx, cy - 13 * s);
            p.CubicTo(cx + 6 * s, cy - 9 * s, cx + 15 * s, cy - 2 * s, cx + 14 * s, cy + 6 * s);
            p.CubicTo(cx + 13 * s, cy + 12 * s, cx - 13 * s, cy + 12 * s, cx - 14 * s, cy + 6 * s);
            p.CubicTo(cx - 15 * s, cy - 2 * s, cx - 6 * s, cy - 9 * s, cx, cy - 13 * s);
            p.Close();
            return p;
        }
        // Zero is the bread; any other variant gives the roasted pair.
        if (d.Variant == 0)
        {
            using var bun = Nut(22, 25, 1.2f);
            Ink.Shape(cv, bun, d.B, L, Ink.OutlineOf(d.A), 0.15f);
            cv.Save();
            // The glaze ellipse spans x = 0 to 44, wider than the bun, so the clip trims its
            // sides. Only its lower curve, down to y = 31, shows as an edge, and the base below
            // stays in B.
            cv.ClipPath(bun, SKClipOperation.Intersect, true);
            using (var glaze = Ink.Fill(d.A))
            {
                glaze.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 8), new SKPoint(0, 30), [Ink.Shade(d.A, 0.25f), d.A], null, SKShaderTileMode.Clamp);
                using var top = Shapes.Ellipse(22, 18, 22, 13);
                cv.DrawPath(top, glaze);
            }
            cv.Restore();
            foreach (var (x, y) in new[] { (13f, 33f), (18f, 35f), (23f, 36f), (28f, 35f), (32f, 32f), (16f, 31.5f), (26f, 32f) }) Dot(cv, x, y, 0.8f, d.C);
            Ink.Gloss(cv, 16, 14, 5, 3, 190);
            return;
        }
        // Every offset and size on the nut is multiplied by s, so the split and highlights keep
        // their place on both. For the first, the split's corners are about 5 units either side of
        // x = 14.
        foreach (var (x, y, s) in new[] { (14f, 26f, 0.72f), (29f, 25f, 0.78f) })
        {
            using var shell = Nut(x, y, s);
            Ink.Shape(cv, shell, d.A, 2.2f, null, 0.25f);
            // The roasted split shows the golden nut.
            using var split = new SKPath();
            split.MoveTo(x - 7 * s, y - 3 * s);
            split.QuadTo(x, y - 10 * s, x + 7 * s, y - 3 * s);
            split.QuadTo(x, y + 2 * s, x - 7 * s, y - 3 * s);
            split.Close();
            Ink.Shape(cv, split, d.B, 1.4f, d.C, 0.15f);
            Ink.Oval(cv, x + 4 * s, y + 3 * s, 4 * s, 2 * s, Ink.White.WithAlpha(110));
            Ink.Oval(cv, x, y + 6 * s, 8 * s, 2.4f * s, Ink.Shade(d.A, 0.3f).WithAlpha(160));
        }
    }

    static void EggBread(SKCanvas cv, DishLook d)
    {
        // An oblong little loaf with a whole egg baked on top.
        using var loaf = Shapes.Round(4, 14, 36, 24, 11);
        Ink.Shape(cv, loaf, d.A, L, null, 0.22f);
        Ink.Oval(cv, 22, 33, 15, 3, Ink.Shade(d.A, -0.15f).WithAlpha(160));
        using var white = new SKPath();
        // The egg white rises to about y = 13, just past the loaf's top edge at 14, so it looks
        // laid over the crust and not set into it.
        white.MoveTo(9, 22);
        white.CubicTo(8, 13, 20, 11, 26, 13);
        white.CubicTo(36, 12, 38, 22, 33, 26);
        white.CubicTo(26, 31, 11, 30, 9, 22);
        white.Close();
        Ink.Shape(cv, white, d.B, 1.6f, new SKColor(0xC8, 0x9A, 0x6A), 0.08f);
        Ink.Oval(cv, 14, 24, 3, 1.4f, new SKColor(0xE0, 0xB0, 0x6A, 130));
        Ball(cv, 22, 20, 6, d.C);
        // Ball already gives the yolk its own highlight; this one is for the white.
        Ink.Gloss(cv, 11, 18, 3, 1.6f, 150);
    }
}
