/*
 * Draws savoury dishes as layers of vector shapes, one method per dish, using colours from the
 * DishLook plus some fixed accents. Depth comes from painting order alone: what lies behind or
 * underneath goes first, toppings and highlights later. Where pieces are tilted, the code saves
 * the canvas, moves and turns it, draws around a local origin and restores it, so a missing
 * Restore would displace whatever follows. Salad and Fillet also branch on the variant, and Fillet
 * borrows the Fish painter for one case. The methods keep nothing between calls; the canvas
 * carries the result.
 */
using SkiaSharp;

namespace Desktop.Art.Dishes;

/// <summary>Savoury plates: fish and seafood, the street's snacks, salads, sandwiches and the roast.</summary>
internal static partial class FoodPainter
{
    static void FishCrackers(SKCanvas cv, DishLook d)
    {
        // A little heap of fish-shaped crackers, each with an eye and a smile.
        foreach (var (x, y, a) in new[] { (14f, 29f, -12f), (29f, 30f, 14f), (21f, 19f, -4f) })
        {
            cv.Save();
            cv.Translate(x, y);
            cv.RotateDegrees(a);
            using var fish = new SKPath();
            // Body and tail go into one path so that they are outlined and filled as a single
            // fish. They overlap between x = 2 and x = 5, which leaves no gap at the joint. The
            // head points left, where the eye and smile are placed.
            fish.AddOval(new SKRect(-10, -6, 5, 6));
            fish.AddPath(Shapes.Rounded(1.5f, new SKPoint(2, 0), new SKPoint(10, -6), new SKPoint(9, 6)));
            // The outline goes down before the fill, so the fill can cover the lines that fall
            // inside the fish where the tail crosses the body.
            Ink.Outline(cv, fish, Ink.OutlineOf(d.B), 2f);
            Ink.Soft(cv, fish, d.A, 0.2f);
            Dot(cv, -5.5f, -1.5f, 1.2f, Ink.Umber);
            using (var smile = Shapes.Quad(-9, 1.5f, -7, 3.5f, -5, 2)) Ink.Curve(cv, smile, Ink.Umber, 0.9f);
            foreach (var (sx, sy) in new[] { (-1f, -2f), (1f, 2f), (-3f, 3f) }) Dot(cv, sx, sy, 0.6f, d.C);
            cv.Restore();
        }
    }

    static void Omelette(SKCanvas cv, DishLook d)
    {
        // A folded omelette, cheese oozing from the seam, ketchup zigzagged on top.
        using var cheese = new SKPath();
        // The cheese is painted before the egg, which then hides its upper part, so just the drips
        // along the lower edge remain visible.
        cheese.MoveTo(8, 29);
        cheese.QuadTo(22, 33, 36, 28);
        cheese.QuadTo(34, 36, 31, 31);
        cheese.QuadTo(25, 38, 22, 32);
        cheese.QuadTo(16, 37, 14, 31);
        cheese.QuadTo(10, 35, 8, 29);
        cheese.Close();
        Ink.Shape(cv, cheese, d.B, 1.6f, null, 0.1f);
        using var egg = new SKPath();
        egg.MoveTo(3, 26);
        egg.CubicTo(6, 10, 34, 6, 41, 23);
        egg.CubicTo(36, 33, 10, 34, 3, 26);
        egg.Close();
        Ink.Shape(cv, egg, d.A, L, null, 0.2f);
        using (var seam = Shapes.Quad(6, 27, 22, 33, 38, 24)) Ink.Curve(cv, seam, Ink.Shade(d.A, -0.25f), 1.2f);
        using var zig = new SKPath();
        zig.MoveTo(11, 19);
        // Odd steps go to the upper row and even steps to the lower one, while both rows climb 0.6
        // per step to follow the tilt of the egg. Step 1 lands at (14.8, 13.4), step 2 at (18.6,
        // 17.8) and step 6 at (33.8, 15.4).
        for (int i = 1; i <= 6; i++) zig.LineTo(11 + i * 3.8f, i % 2 == 0 ? 19 - i * 0.6f : 14 - i * 0.6f);
        Ink.Curve(cv, zig, d.C, 2.2f);
        Ink.Gloss(cv, 14, 16, 5, 2, 170);
        Leaf(cv, 34, 15, 3.5f, 30, new SKColor(0x5F, 0xA8, 0x4A));
    }

    static void SquidRings(SKCanvas cv, DishLook d)
    {
        // Rings of squid in a crisp batter, and a wedge of lemon.
        foreach (var (x, y, a) in new[] { (14f, 27f, -15f), (29f, 27f, 20f), (21f, 17f, 5f) })
        {
            cv.Save();
            cv.Translate(x, y);
            cv.RotateDegrees(a);
            // Even-odd filling turns the inner oval into a hole. Both ovals are added in the same
            // direction, so the default winding rule would fill the middle and give a solid disc.
            using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
            ring.AddOval(new SKRect(-9, -7, 9, 7));
            ring.AddOval(new SKRect(-4.5f, -3, 4.5f, 3));
            Ink.Outline(cv, ring, Ink.OutlineOf(d.A), 2f);
            Ink.Soft(cv, ring, d.A, 0.2f);
            foreach (var (bx, by) in new[] { (-6f, -3f), (0f, -5.5f), (6f, -2f), (5f, 4f), (-4f, 5f) }) Ink.Oval(cv, bx, by, 1.4f, 1, Ink.Shade(d.A, 0.4f));
            // This translucent oval is smaller than the hole, 3.6 by 2 against 4.5 by 3, so a rim
            // of whatever lies behind still shows around it.
            Ink.Oval(cv, 0, 0.5f, 3.6f, 2, d.B.WithAlpha(200));
            cv.Restore();
        }
        using var lemon = new SKPath();
        lemon.MoveTo(31, 8);
        lemon.QuadTo(43, 8, 42, 18);
        lemon.Close();
        Ink.Shape(cv, lemon, d.C, 1.8f, null, 0);
    }

    static void Salad(SKCanvas cv, DishLook d)
    {
        // A heap of leaves, then smoked salmon with tomato, or clover leaves with radish.
        var dark = Ink.Shade(d.A, -0.2f);
        // The entries are listed from back to front, because each leaf is painted over those
        // before it. Shades vary between neighbours so that the heap does not merge into one
        // patch.
        foreach (var (x, y, s, a, c) in new[]
                 {
                     (12f, 28f, 9f, -25f, dark), (31f, 28f, 9f, 25f, dark), (22f, 30f, 10f, 0f, d.A),
                     (14f, 20f, 8f, -50f, d.A), (30f, 20f, 8f, 45f, Ink.Shade(d.A, 0.15f)), (22f, 17f, 7.5f, 85f, dark),
                 })
            Leaf(cv, x, y, s, a, c);
        // Variant 0 gets the salmon; any other value gets the clover, so an unknown variant still
        // produces a full plate.
        if (d.Variant == 0)
        {
            // A rose of smoked salmon, a halved cherry tomato and dill.
            foreach (var (x, y, r) in new[] { (22f, 20f, 7f), (22f, 20f, 4.5f) })
            {
                using var petal = Shapes.Ellipse(x, y, r, r * 0.75f);
                // The outer petal must come first, since both share a centre and the larger would
                // hide the smaller. The test r > 5 tells them apart: 7 takes the base colour and
                // 4.5 the lighter one.
                Ink.Shape(cv, petal, r > 5 ? d.B : Ink.Shade(d.B, 0.15f), 1.4f, null, 0.15f);
                Ink.Oval(cv, x - r * 0.3f, y - r * 0.3f, r * 0.5f, r * 0.15f, Ink.Shade(d.B, 0.5f));
            }
            O(cv, Shapes.Ellipse(32, 29, 4.5f, 3.8f), d.C, 0.15f);
            Ink.Oval(cv, 32, 29, 2.6f, 2f, Ink.Shade(d.C, 0.35f));
            foreach (var (x, y) in new[] { (12f, 23f), (30f, 15f) }) Ink.Line2(cv, x - 2, y + 1, x + 2, y - 1, new SKColor(0x3F, 0x7A, 0x2A), 1f);
        }
        else
        {
            // Clover leaves of three (and one of four), radish slices.
            foreach (var (x, y, r, n) in new[] { (20f, 19f, 3.4f, 4), (30f, 26f, 2.8f, 3), (13f, 27f, 2.8f, 3) })
            {
                for (int i = 0; i < n; i++)
                {
                    // Leaves are spread evenly over the circle starting at 45 degrees: n = 4 gives
                    // 45, 135, 225 and 315, and n = 3 gives 45, 165 and 285. The angle is turned
                    // into radians here because MathF needs them.
                    float a = (i * 360f / n + 45) * MathF.PI / 180;
                    using var h = Shapes.Heart(x + MathF.Cos(a) * r * 0.9f, y + MathF.Sin(a) * r * 0.9f, r);
                    // The rotation takes degrees, unlike the sine and cosine, and pivots on the
                    // point passed to Heart, so the leaf turns in place. The extra 90 makes the
                    // side that faced down point back at the stem. With i = 0 and r = 3.4 the leaf
                    // sits about 2.16 right of and below the centre and is turned by 135.
                    h.Transform(SKMatrix.CreateRotationDegrees(i * 360f / n + 45 + 90, x + MathF.Cos(a) * r * 0.9f, y + MathF.Sin(a) * r * 0.9f));
                    Ink.Shape(cv, h, d.B, 1.2f, null, 0.1f);
                }
                Dot(cv, x, y, 0.9f, Ink.Shade(d.B, 0.5f));
            }
            foreach (var (x, y) in new[] { (24f, 31f), (33f, 18f) })
            {
                O(cv, Shapes.Ellipse(x, y, 3.6f, 2.8f), d.C, 0);
                // The white oval is smaller than the slice by 1.2 across and 1 down, which leaves
                // a coloured rind showing around it.
                Ink.Oval(cv, x, y, 2.4f, 1.8f, Ink.White);
            }
        }
    }

    static void LobsterRoll(SKCanvas cv, DishLook d)
    {
        // A split-top roll piled with lobster on a frill of lettuce.
        using var bun = Shapes.Round(4, 21, 36, 15, 7);
        Ink.Shape(cv, bun, d.A, L, null, 0.2f);
        Ink.Oval(cv, 22, 23, 14, 2.5f, Ink.Shade(d.A, 0.35f));
        // Drawn before the lobster, so that chunks reaching over the bun also cover the drizzle
        // there.
        Drizzle(cv, 5, 39, 21, 2, d.C, 4f);
        foreach (var (x, y, r) in new[] { (11f, 18f, 5f), (19f, 15f, 5.5f), (27f, 16f, 5.5f), (34f, 19f, 4.5f), (23f, 20f, 4f) })
        {
            O(cv, Shapes.Circle(x, y, r), Ink.Shade(d.B, 0.55f), 0.1f);
            // The red cap is shifted up by 0.35 r and flattened to 0.6 r, so the pale flesh stays
            // visible along the bottom of the chunk. For r = 5 the cap sits 1.75 higher and is 3
            // units tall from its centre.
            using var red = Shapes.Ellipse(x, y - r * 0.35f, r * 0.95f, r * 0.6f);
            Ink.Flat(cv, red, d.B);
        }
        foreach (var (x, y) in new[] { (15f, 12f), (25f, 11f), (31f, 14f) }) Ink.Line2(cv, x - 1.5f, y, x + 1.5f, y - 1, new SKColor(0x4F, 0x9A, 0x3A), 1.1f);
        Ink.Gloss(cv, 12, 28, 5, 2, 130);
    }

    /// <summary>A fillet of fish: mackerel in miso, herb-crusted cod, or glazed eel.</summary>
    /// <summary>A fillet of fish: mackerel in miso, herb-crusted cod, or glazed eel.</summary>
    static void Fillet(SKCanvas cv, DishLook d)
    {
        switch (d.Variant)
        {
            case 0:
                // The mackerel lying in a pool of miso sauce, ginger threads on top.
                O(cv, Shapes.Ellipse(22, 29, 20, 9), d.B, 0.1f);
                Ink.Oval(cv, 13, 28, 6, 2, Ink.Shade(d.B, 0.35f));
                cv.Save();
                cv.Translate(0, -3);
                // The with expression hands Fish a copy with its own variant and two replaced
                // colours. The dish's own look stays unchanged, which matters because the drizzle
                // and ginger below still read their colours from it. The translation lifts the
                // fish 3 units out of the pool and is undone before the drizzle.
                Fish(cv, d with { Variant = 1, B = new SKColor(0xE9, 0xEE, 0xF0), C = new SKColor(0x3B, 0x55, 0x63) });
                cv.Restore();
                Drizzle(cv, 10, 30, 19, 1.5f, d.B.WithAlpha(220), 2.6f);
                foreach (var (x0, y0) in new[] { (18f, 10f), (21f, 9f), (24f, 10f) }) Ink.Line2(cv, x0, y0, x0 + 1.5f, y0 + 5, d.C, 1.2f);
                break;
            case 1:
                using (var piece = new SKPath())
                {
                    piece.MoveTo(4, 28);
                    piece.CubicTo(5, 14, 30, 11, 39, 17);
                    piece.QuadTo(43, 22, 38, 27);
                    piece.CubicTo(28, 35, 8, 37, 4, 28);
                    piece.Close();
                    Ink.Shape(cv, piece, d.A, L, new SKColor(0xA8, 0x98, 0x88), 0.1f);
                    cv.Save();
                    // Both the flake lines and the crust run past the fillet's edge, and the clip
                    // trims them to its shape.
                    cv.ClipPath(piece, SKClipOperation.Intersect, true);
                    foreach (var x in new[] { 12f, 19f, 26f, 33f })
                    {
                        using var flake = Shapes.Quad(x, 23, x + 2.5f, 28, x, 35);
                        Ink.Curve(cv, flake, new SKColor(0xE0, 0xD4, 0xC4), 1.3f);
                    }
                    // The herb crust over the top of the fillet.
                    using (var crust = Ink.Fill(d.B)) cv.DrawOval(24, 13, 22, 8.5f, crust);
                    foreach (var (x, y) in new[] { (10f, 19f), (17f, 17f), (24f, 16.5f), (31f, 17f), (20f, 20f), (36f, 18f) }) Dot(cv, x, y, 1, Ink.Shade(d.B, -0.35f));
                    foreach (var (x, y) in new[] { (13f, 20f), (28f, 19f) }) Dot(cv, x, y, 0.9f, new SKColor(0xF6, 0xE0, 0x9A));
                    cv.Restore();
                }
                // The citrus slice comes after the Restore because it lies mostly above the
                // fillet, where the clip would have cut it away.
                O(cv, Shapes.Circle(35, 11, 4.5f), d.C, 0);
                Ink.Oval(cv, 35, 11, 3.2f, 3.2f, Ink.Shade(d.C, 0.45f));
                Ink.Line2(cv, 32.5f, 11, 37.5f, 11, d.C, 0.8f);
                Ink.Line2(cv, 35, 8.5f, 35, 13.5f, d.C, 0.8f);
                Leaf(cv, 9, 14, 4, -30, new SKColor(0x4F, 0x9A, 0x3A));
                break;
            default:
                // Any variant other than 0 and 1 ends up here. The second strip is painted over
                // the lower edge of the first, as their centres are 10 apart and each is 11 high.
                foreach (var (y, a) in new[] { (18f, -6f), (28f, 4f) })
                {
                    cv.Save();
                    cv.Translate(22, y);
                    cv.RotateDegrees(a);
                    using var fillet = Shapes.Round(-18, -5.5f, 36, 11, 4);
                    Ink.Shape(cv, fillet, d.A, 2f, null, 0.2f);
                    Ink.Line2(cv, -16, 4, 16, 4, d.B, 1.8f);
                    foreach (var gx in new[] { -11f, -4f, 3f, 10f }) Ink.Line2(cv, gx - 2, -4.5f, gx + 2, 3, Ink.Shade(d.A, -0.35f), 1.6f);
                    Ink.Oval(cv, -6, -2.5f, 9, 1.3f, Ink.White.WithAlpha(160));
                    cv.Restore();
                }
                foreach (var (x, y) in new[] { (9f, 12f), (30f, 23f), (14f, 34f) }) Dot(cv, x, y, 1.2f, d.C);
                break;
        }
    }

    static void Sashimi(SKCanvas cv, DishLook d)
    {
        // Slices of salmon and tuna fanned against a shiso leaf, a dab of wasabi.
        Leaf(cv, 24, 18, 13, -20, d.C);
        // Slices are 8 wide but 7 apart, so each overlaps the one to its left, and the angles rise
        // evenly from -30 to 30 to open the fan. The pivot sits a little below the middle of the
        // slice, which spreads the tops more than the bottoms.
        foreach (var (x, y, a, c) in new[] { (13f, 27f, -30f, d.A), (20f, 28f, -10f, d.B), (27f, 28f, 10f, d.A), (34f, 27f, 30f, d.B) })
        {
            cv.Save();
            cv.Translate(x, y);
            cv.RotateDegrees(a);
            using var slice = Shapes.Round(-4, -10, 8, 18, 3);
            Ink.Shape(cv, slice, c, 1.8f, null, 0.2f);
            // The fat lines are lightened from the slice's own colour, so the same code suits both
            // kinds of fish.
            var fat = Ink.Shade(c, 0.55f).WithAlpha(210);
            foreach (var sy in new[] { -5f, 0f, 5f })
            {
                using var line = Shapes.Quad(-3, sy + 1.5f, 0, sy - 1, 3, sy + 1);
                Ink.Curve(cv, line, fat, 1f);
            }
            cv.Restore();
        }
        O(cv, Shapes.Circle(9, 14, 3.5f), new SKColor(0x9A, 0xC8, 0x5A), 0.15f);
    }

    static void Fries(SKCanvas cv, DishLook d)
    {
        // A carton of fries dusted with black truffle and grated cheese.
        foreach (var (x, top, a) in new[] { (12f, 9f, -12f), (17f, 5f, -5f), (22f, 7f, 2f), (27f, 4f, 8f), (32f, 9f, 14f), (20f, 12f, -2f), (25f, 11f, 5f) })
        {
            // The angle sets just the sideways shift of the tip, while its height comes from top.
            // For x = 12 and a = -12 the fry runs from (12, 26) to about (7.8, 9). The foot at y =
            // 26 lies below the carton's rim, which dips to 21.5 in the middle.
            using var fry = Shapes.Line(x, 26, x + MathF.Sin(a * MathF.PI / 180) * 20, top);
            Ink.Limb(cv, fry, 4.4f, d.A, 1.5f);
        }
        foreach (var (x, y) in new[] { (15f, 10f), (23f, 9f), (29f, 8f), (19f, 15f) }) Dot(cv, x, y, 1, d.C);
        foreach (var (x, y) in new[] { (18f, 8f), (26f, 13f), (31f, 12f) }) Dot(cv, x, y, 0.9f, d.B);
        // The carton has to follow the fries and their toppings, because it hides the lower ends
        // of the fries.
        using var carton = new SKPath();
        carton.MoveTo(7, 19);
        carton.QuadTo(22, 24, 37, 19);
        carton.LineTo(33, 40);
        carton.LineTo(11, 40);
        carton.Close();
        Ink.Shape(cv, carton, new SKColor(0x3A, 0x34, 0x38), L, null, 0.15f);
        using (var band = Shapes.Quad(9, 27, 22, 31, 35, 27)) Ink.Curve(cv, band, new SKColor(0xE8, 0xB8, 0x4A), 2f);
    }

    static void Carpaccio(SKCanvas cv, DishLook d)
    {
        // Paper-thin rounds of scallop, dotted with herb oil and pink pepper.
        foreach (var (x, y) in new[] { (13f, 25f), (22f, 20f), (31f, 25f), (22f, 30f) })
        {
            O(cv, Shapes.Ellipse(x, y, 8.5f, 6f), d.A, 0.08f);
            Ink.Oval(cv, x - 2, y - 1.5f, 4, 1.6f, Ink.White.WithAlpha(200));
            using var ring = Shapes.Ellipse(x, y, 5, 3.4f);
            Ink.Curve(cv, ring, Ink.Shade(d.A, -0.1f), 0.8f);
        }
        // Oil and pepper wait until all four rounds are down; inside the loop, a later round could
        // cover dots on an earlier one.
        foreach (var (x, y) in new[] { (9f, 21f), (18f, 24f), (27f, 18f), (35f, 28f), (25f, 33f), (15f, 31f) }) Dot(cv, x, y, 1.2f, d.B);
        foreach (var (x, y) in new[] { (21f, 22f), (30f, 23f), (13f, 26f), (22f, 29f) }) Dot(cv, x, y, 1.1f, d.C);
        Leaf(cv, 31, 14, 3.5f, -30, new SKColor(0x6B, 0xBF, 0x59));
    }

    static void FishCakeSkewer(SKCanvas cv, DishLook d)
    {
        // A ribbon of fish cake folded back and forth on a skewer, brushed with a little chilli sauce.
        Stick(cv, 22, 44, 22, 2);
        for (int i = 0; i < 4; i++)
        {
            // The direction flips on every fold so that the ribbon doubles back. Fold 0 runs from
            // x = 8 to a turn at x = 37, and fold 1 from x = 36 to a turn at x = 7. Fold 0 hangs
            // down to y = 16, overlapping the start of fold 1 at y = 13.5, which makes the pieces
            // read as one strip.
            float y = 9 + i * 7.5f, dir = i % 2 == 0 ? 1 : -1;
            using var fold = new SKPath();
            fold.MoveTo(22 - 14 * dir, y - 3);
            fold.CubicTo(22, y - 7, 22 + 12 * dir, y - 2, 22 + 15 * dir, y + 3);
            fold.LineTo(22 + 12 * dir, y + 7);
            fold.CubicTo(22 + 9 * dir, y + 3, 22, y - 1, 22 - 13 * dir, y + 3);
            fold.Close();
            Ink.Shape(cv, fold, i % 2 == 0 ? d.A : Ink.Shade(d.A, -0.08f), 1.8f, Ink.OutlineOf(d.B), 0.15f);
        }
        // The folds were painted over the stick, so this short stroke puts its tip back on top,
        // ending about where the first fold begins.
        Ink.Line2(cv, 22, 2, 22, 5, new SKColor(0xE2, 0xB8, 0x7A), 3f);
        foreach (var (x, y) in new[] { (15f, 10f), (28f, 24f), (17f, 31f) }) Ink.Oval(cv, x, y, 2.2f, 1.2f, d.C.WithAlpha(170));
    }

    static void Tteokbokki(SKCanvas cv, DishLook d)
    {
        // Rice-cake fingers and a triangle of fish cake glossed in red chilli sauce, with sesame.
        O(cv, Shapes.Ellipse(22, 28, 19, 10), d.B, 0.2f);
        using (var tri = Shapes.Rounded(2, new SKPoint(26, 14), new SKPoint(38, 20), new SKPoint(28, 27)))
            Ink.Shape(cv, tri, d.C, 1.6f, null, 0.1f);
        foreach (var (x, y, a) in new[] { (12f, 24f, -20f), (20f, 20f, 15f), (17f, 30f, 5f), (27f, 30f, -15f), (33f, 26f, 30f) })
        {
            cv.Save();
            cv.Translate(x, y);
            cv.RotateDegrees(a);
            using var cake = Shapes.Round(-7, -3.2f, 14, 6.4f, 3.2f);
            Ink.Shape(cv, cake, d.A, 1.6f, Ink.OutlineOf(d.B), 0.1f);
            // The coat repeats the cake's rectangle exactly, so the two sets of numbers must be
            // changed together. At alpha 190 of 255 it lets about a quarter of the cake's colour
            // through, and the highlight follows so that it is not tinted.
            using (var coat = Shapes.Round(-7, -3.2f, 14, 6.4f, 3.2f))
            using (var p = Ink.Fill(d.B.WithAlpha(190))) cv.DrawPath(coat, p);
            Ink.Oval(cv, -2, -1.2f, 4, 1, Ink.White.WithAlpha(200));
            cv.Restore();
        }
        SpringOnion(cv, new SKColor(0x6B, 0xBF, 0x59), (24f, 23f), (11f, 30f));
        foreach (var (x, y) in new[] { (16f, 22f), (29f, 25f), (21f, 33f), (34f, 31f) }) Ink.Oval(cv, x, y, 1, 0.6f, Ink.White);
    }

    static void CornDog(SKCanvas cv, DishLook d)
    {
        // A sausage in crisp batter on a stick, ketchup and mustard zigzagged over it.
        Stick(cv, 36, 42, 28, 30);
        cv.Save();
        // The batter and sauces are laid out upright and turned together by 35 degrees around (22,
        // 20). Their coordinates are therefore not final canvas positions until the Restore.
        cv.RotateDegrees(35, 22, 20);
        using var dog = Shapes.Round(15, 3, 14, 32, 7);
        Ink.Shape(cv, dog, d.A, L, null, 0.22f);
        foreach (var (x, y) in new[] { (18f, 9f), (25f, 13f), (19f, 19f), (25f, 25f), (19f, 29f) }) Ink.Oval(cv, x, y, 1.8f, 1.2f, Ink.Shade(d.A, 0.35f));
        using var ketchup = new SKPath();
        ketchup.MoveTo(17, 7);
        // The ketchup starts on the left and swings right on odd steps, reaching (27, 11) first
        // and (17, 31) last. The mustard starts on the right and swings the other way, so the two
        // lines cross. Both stay between x = 17 and 27, inside the batter's 15 to 29.
        for (int i = 1; i <= 6; i++) ketchup.LineTo(i % 2 == 0 ? 17 : 27, 7 + i * 4);
        Ink.Curve(cv, ketchup, d.B, 2f);
        using var mustard = new SKPath();
        mustard.MoveTo(27, 9);
        for (int i = 1; i <= 5; i++) mustard.LineTo(i % 2 == 0 ? 27 : 17, 9 + i * 4.4f);
        Ink.Curve(cv, mustard, d.C, 1.6f);
        Ink.Gloss(cv, 18, 8, 2, 4, 160);
        cv.Restore();
    }

    static void Gimbap(SKCanvas cv, DishLook d)
    {
        // Two slices of the rice roll on their sides: nori, rice, and the bright fillings in the middle.
        foreach (var (x, y) in new[] { (14f, 24f), (30f, 26f) })
        {
            // The same ellipse, 4 units lower, shows beneath the face and gives the slice its
            // thickness, so it must be painted first.
            O(cv, Shapes.Ellipse(x, y + 4, 11, 9), d.A, 0.1f);
            using var face = Shapes.Ellipse(x, y, 11, 9);
            Ink.Shape(cv, face, d.A, 2f, null, 0);
            // The rice is 2 units narrower and 1.8 units shorter than the face on each side, and
            // that difference is the visible band of nori.
            O(cv, Shapes.Ellipse(x, y, 9, 7.2f), d.B, 0.05f);
            foreach (var (fx, fy, c) in new[]
                     {
                         (-2.2f, -1.6f, d.C), (2.4f, -1.4f, new SKColor(0xF2, 0x8A, 0x3A)),
                         (-2f, 2f, new SKColor(0x4F, 0xA8, 0x3A)), (2.4f, 2.2f, new SKColor(0xF0, 0x8A, 0xA0)),
                     })
                Ink.Oval(cv, x + fx, y + fy, 2.2f, 1.8f, c);
            Dot(cv, x, y, 1.1f, new SKColor(0xA8, 0x6A, 0x3A));
            foreach (var (gx, gy) in new[] { (-6f, -3f), (5f, 4.5f), (6f, -3.5f), (-5.5f, 4f) }) Ink.Oval(cv, x + gx, y + gy, 1.2f, 0.7f, new SKColor(0xE8, 0xE0, 0xD0));
        }
        foreach (var (x, y) in new[] { (20f, 13f), (25f, 15f), (36f, 16f) }) Ink.Oval(cv, x, y, 1, 0.6f, new SKColor(0xF4, 0xE6, 0xC8));
    }

    static void Jerky(SKCanvas cv, DishLook d)
    {
        // A flattened, grilled fish sheet, amber and scorched in lines, with a torn strip beside it.
        using var sheet = new SKPath();
        sheet.MoveTo(3, 20);
        sheet.CubicTo(6, 9, 24, 8, 32, 16);
        sheet.LineTo(41, 10);
        sheet.LineTo(39, 24);
        sheet.LineTo(32, 22);
        sheet.CubicTo(24, 30, 6, 30, 3, 20);
        sheet.Close();
        Ink.Outline(cv, sheet, Ink.OutlineOf(d.B), L);
        using (var p = Ink.Fill(d.A))
        {
            // The shader replaces the plain fill colour with a gradient running from upper left to
            // lower right. Clamp extends the end colours to parts of the sheet beyond the two
            // points, such as the corner at x = 41.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(4, 10), new SKPoint(38, 28), [d.C, d.A, Ink.Shade(d.A, -0.1f)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
            cv.DrawPath(sheet, p);
        }
        cv.Save();
        // The scorch lines run from y = 8 to 30, longer than the sheet is tall in places, so they
        // are clipped to it. The strip's marks further down fit within its height and are drawn
        // without a clip.
        cv.ClipPath(sheet, SKClipOperation.Intersect, true);
        foreach (var x in new[] { 9f, 16f, 23f, 30f }) Ink.Line2(cv, x, 8, x - 4, 30, d.B.WithAlpha(170), 2f);
        cv.Restore();
        using var strip = Shapes.Round(8, 30, 26, 7, 3);
        Ink.Shape(cv, strip, Ink.Shade(d.A, 0.1f), 2f, Ink.OutlineOf(d.B), 0.15f);
        foreach (var x in new[] { 14f, 21f, 28f }) Ink.Line2(cv, x, 31, x - 2, 36, d.B.WithAlpha(160), 1.6f);
        Ink.Gloss(cv, 14, 14, 6, 2, 140);
    }

    static void Sandwich(SKCanvas cv, DishLook d)
    {
        // Two triangle halves, the cut faces showing white bread, tuna and lettuce.
        foreach (var (x, flip) in new[] { (13f, false), (30f, true) })
        {
            cv.Save();
            cv.Translate(x, 26);
            // Mirroring happens after the translation, so the second half flips around its own x =
            // 30 and not around the canvas edge. Its corner at -10 lands at x = 40.
            if (flip) cv.Scale(-1, 1);
            using var tri = Shapes.Rounded(2.5f, new SKPoint(-10, 12), new SKPoint(10, 12), new SKPoint(-6, -16));
            Ink.Shape(cv, tri, new SKColor(0xD9, 0x9A, 0x54), L, null, 0.1f);
            using var face = Shapes.Rounded(2, new SKPoint(-8, 10), new SKPoint(7, 10), new SKPoint(-5.5f, -12.5f));
            Ink.Flat(cv, face, d.A);
            cv.Save();
            cv.ClipPath(face, SKClipOperation.Intersect, true);
            using (var lettuce = Shapes.Cubic(-8, -3, -4, -5, 0, -1, 8, -3)) Ink.Curve(cv, lettuce, d.C, 2.6f);
            // The tuna is a plain rectangle wider than the bread, and the clip gives it slanted
            // ends. It comes after the lettuce so that it overlaps the leaf's lower edge.
            using (var tuna = Ink.Fill(d.B)) cv.DrawRect(-9, -1, 18, 6, tuna);
            foreach (var (fx, fy) in new[] { (-5f, 1f), (-1f, 3f), (2f, 1f) }) Ink.Oval(cv, fx, fy, 1.4f, 0.8f, Ink.Shade(d.B, -0.15f));
            // Two saves are open here: this Restore drops the clip, the next one the position and
            // the mirroring.
            cv.Restore();
            cv.Restore();
        }
    }

    static void RoastBird(SKCanvas cv, DishLook d)
    {
        // A whole roast duck, lacquered dark and glossy, drumsticks up with their bone ends, orange slices beside.
        foreach (var (x, y) in new[] { (35f, 34f), (40f, 28f) })
        {
            O(cv, Shapes.Circle(x, y, 4.2f), d.C, 0);
            Ink.Oval(cv, x, y, 3f, 3f, Ink.Shade(d.C, 0.4f));
            Ink.Line2(cv, x - 2.5f, y, x + 2.5f, y, d.C, 0.7f);
        }
        using var body = new SKPath();
        body.MoveTo(3, 28);
        body.CubicTo(2, 15, 34, 12, 37, 25);
        body.CubicTo(38, 34, 28, 38, 19, 38);
        body.CubicTo(9, 38, 3, 34, 3, 28);
        body.Close();
        Ink.Shape(cv, body, d.A, L, null, 0.25f);
        foreach (var (x, y, a) in new[] { (12f, 20f, -35f), (27f, 19f, 35f) })
        {
            cv.Save();
            cv.Translate(x, y);
            cv.RotateDegrees(a);
            // The bone goes down before the leg, whose top edge at y = -5 covers the bone's lower
            // end at y = -4. The angles of -35 and 35 lean the two drumsticks outwards, and the
            // knobs turn with them because they share the local origin.
            using var bone = Shapes.Line(0, -4, 0, -12);
            Ink.Limb(cv, bone, 3, d.B, 1.5f);
            O(cv, Shapes.Circle(-1.6f, -13, 2.2f), d.B, 0);
            O(cv, Shapes.Circle(1.6f, -13, 2.2f), d.B, 0);
            using var leg = new SKPath();
            leg.MoveTo(-2, -5);
            leg.CubicTo(-8, -2, -8, 8, 0, 8);
            leg.CubicTo(8, 8, 8, -2, 2, -5);
            leg.Close();
            Ink.Shape(cv, leg, Ink.Shade(d.A, 0.08f), 2f, null, 0.25f);
            Ink.Oval(cv, -2, 0, 1.6f, 3, Ink.White.WithAlpha(160));
            cv.Restore();
        }
        Ink.Gloss(cv, 19, 28, 8, 3, 190);
        Leaf(cv, 6, 37, 4, 10, new SKColor(0x5F, 0xA8, 0x4A));
    }
}
