/*
 * Paints bowl toppings, rice plates, ramekins and pies onto a Skia canvas in fixed coordinates,
 * with the DishLook's Variant choosing the dish and its colours tinting it. SoupTopping and
 * RiceTopping draw only what lies on the broth or rice and rely on the bowl being there already,
 * whereas RiceDish, Ramekin and Pie lay their own base first. SpringOnion, Clam and Prawn are
 * shared pieces, and Tempura and BerryTop are reused as toppings. Later calls cover earlier ones,
 * so their order is the layering. Each Save is paired with a Restore, so no transform leaks into
 * the next piece.
 */
using SkiaSharp;

namespace Desktop.Art.Dishes;

/// <summary>What goes in bowls and baking dishes: soup toppings, rice-bowl toppings, rice plates, ramekins and pies.</summary>
internal static partial class FoodPainter
{
    /// <summary>
    /// Fixed rather than taken from the look, so the ramekin's body stays the same in all of its
    /// variants.
    /// </summary>
    static readonly SKColor Porcelain = new(0xFF, 0xFD, 0xF8);

    /// <summary>What floats on the bowl's broth (the plate's soup colour): one cluster per portion.</summary>
    static void SoupTopping(SKCanvas cv, DishLook d)
    {
        // Variants 0 to 3 have their own case and any other number is drawn as the pumpkin soup,
        // so a new soup shows as pumpkin until it gets a case.
        switch (d.Variant)
        {
            case 0: // miso: tofu cubes, wakame and spring onion
                foreach (var (x, y) in new[] { (15f, 19f), (26f, 24f) })
                {
                    // The pair (x, y) is the cube's centre but Round starts from a corner: the
                    // first cube covers 10 to 20 across and 15 to 23 down.
                    O(cv, Shapes.Round(x - 5, y - 4, 10, 8, 1.5f), d.A, 0.08f);
                    Ink.Line2(cv, x - 4, y - 3, x + 4, y - 3, Ink.White, 1f);
                }
                foreach (var (x, y, a) in new[] { (28f, 14f, 20f), (13f, 29f, -30f) })
                {
                    cv.Save();
                    // The strand is drawn about the origin, so the move must come before the turn.
                    // The other way round, the angle would also swing the strand's position across
                    // the bowl.
                    cv.Translate(x, y);
                    cv.RotateDegrees(a);
                    using var w = new SKPath();
                    w.MoveTo(-7, 0);
                    w.CubicTo(-4, -5, 0, 3, 3, -3);
                    w.QuadTo(7, -4, 7, 1);
                    w.CubicTo(3, 4, -2, 3, -7, 2);
                    w.Close();
                    Ink.Shape(cv, w, d.B, 1.4f, null, 0.1f);
                    cv.Restore();
                }
                SpringOnion(cv, d.C, (20f, 31f), (33f, 30f), (9f, 20f));
                break;
            case 1: // spicy stew: chunks of white fish, chilli rings and spring onion
                foreach (var (x, y) in new[] { (16f, 21f), (27f, 26f) })
                {
                    O(cv, Shapes.Round(x - 7, y - 5, 14, 10, 4), d.A, 0.1f);
                    Ink.Line2(cv, x - 6, y - 4, x + 6, y - 4, new SKColor(0xB8, 0xC0, 0xC8), 1.6f);
                    using var flake = Shapes.Quad(x - 3, y - 2, x - 1, y + 1, x - 3, y + 4);
                    Ink.Curve(cv, flake, Ink.Shade(d.A, -0.15f), 1f);
                }
                foreach (var (x, y) in new[] { (30f, 15f), (11f, 31f), (33f, 33f) })
                {
                    Ink.Oval(cv, x, y, 3, 2.6f, d.B);
                    Ink.Oval(cv, x, y, 1.4f, 1.1f, new SKColor(0xFF, 0xE0, 0x9A));
                }
                SpringOnion(cv, d.C, (20f, 32f), (9f, 15f));
                break;
            case 2: // bouillabaisse: an open mussel, a prawn and a crouton with rouille
                // C# does not allow a using declaration directly in a switch section, so paths
                // made here need a using statement with its own block. Inside a loop body, as in
                // the miso case, the short form is fine.
                using (var shell = new SKPath())
                {
                    shell.MoveTo(6, 22);
                    shell.CubicTo(6, 12, 20, 10, 24, 16);
                    shell.CubicTo(24, 24, 14, 30, 6, 22);
                    shell.Close();
                    Ink.Shape(cv, shell, d.A, 1.8f, null, 0.25f);
                    O(cv, Shapes.Ellipse(15, 19, 6, 4), new SKColor(0xF2, 0x9A, 0x4A), 0.15f);
                }
                Prawn(cv, 28, 27, 1f, d.B);
                // Comes after the mussel because it overlaps the shell's tip at (24, 16) and
                // should rest on top of it.
                O(cv, Shapes.Round(22, 10, 14, 9, 3), d.C, 0.2f);
                O(cv, Shapes.Ellipse(29, 11, 5, 2.4f), new SKColor(0xF2, 0xA0, 0x5A), 0.05f);
                break;
            case 3: // clam chowder: clams, potato, a cracker and parsley
                foreach (var (x, y) in new[] { (15f, 20f), (28f, 27f) }) Clam(cv, x, y, d.A);
                O(cv, Shapes.Round(26, 12, 8, 7, 2), d.B, 0.1f);
                O(cv, Shapes.Circle(13, 31, 4), new SKColor(0xF0, 0xD0, 0x8A), 0.1f);
                Dot(cv, 13, 31, 0.7f, new SKColor(0xC8, 0x8E, 0x4A));
                foreach (var (x, y) in new[] { (21f, 14f), (22f, 26f), (33f, 21f), (9f, 25f), (20f, 33f) }) Dot(cv, x, y, 1.1f, d.C);
                break;
            default: // pumpkin: a swirl of cream, pumpkin seeds and a dusting of spice
                using (var swirl = new SKPath())
                {
                    for (int i = 0; i <= 40; i++)
                    {
                        // The angle runs to 3.4 pi, or 1.7 turns, while the radius grows with t
                        // from nothing to 12 across and 8 down, flattened to suit a bowl seen at a
                        // slant. The line starts at (22, 24), passes about (25.5, 20.8) at i = 20
                        // and ends near (18.3, 16.4). Fewer steps would show as corners, since the
                        // points are joined by straight lines.
                        float t = i / 40f, a = t * MathF.PI * 3.4f;
                        float x = 22 + MathF.Cos(a) * 12 * t, y = 24 + MathF.Sin(a) * 8 * t;
                        if (i == 0) swirl.MoveTo(x, y); else swirl.LineTo(x, y);
                    }
                    Ink.Curve(cv, swirl, d.A, 3f);
                }
                foreach (var (x, y, a) in new[] { (13f, 15f, -30f), (31f, 16f, 25f), (28f, 32f, -10f) })
                {
                    cv.Save();
                    cv.Translate(x, y);
                    cv.RotateDegrees(a);
                    O(cv, Shapes.Ellipse(0, 0, 3.4f, 2f), d.B, 0.1f);
                    cv.Restore();
                }
                foreach (var (x, y) in new[] { (18f, 30f), (34f, 25f), (10f, 24f), (24f, 13f) }) Dot(cv, x, y, 0.9f, d.C);
                break;
        }
    }

    /// <summary>
    /// Makes each ring from two ovals, a larger dark one and a smaller pale one over it, so the
    /// second must follow the first. With no points given it draws nothing.
    /// </summary>
    static void SpringOnion(SKCanvas cv, SKColor green, params (float X, float Y)[] at)
    {
        foreach (var (x, y) in at)
        {
            Ink.Oval(cv, x, y, 2.8f, 2.2f, Ink.Shade(green, -0.3f));
            Ink.Oval(cv, x, y, 1.9f, 1.4f, Ink.Shade(green, 0.45f));
        }
    }

    /// <summary>
    /// The hinge is at (x, y + 5) and the fan opens upwards, 14 units wide. Its top edge peaks at
    /// about y - 6.25, because the curve does not reach the control points at y - 8.
    /// </summary>
    static void Clam(SKCanvas cv, float x, float y, SKColor shell)
    {
        using var fan = new SKPath();
        fan.MoveTo(x, y + 5);
        fan.LineTo(x - 7, y - 1);
        fan.CubicTo(x - 6, y - 8, x + 6, y - 8, x + 7, y - 1);
        fan.Close();
        Ink.Shape(cv, fan, shell, 1.6f, null, 0.2f);
        var ridge = Ink.Shade(shell, -0.25f);
        // Five ridges spread from just above the hinge. The abs term shortens the outer ones to
        // follow the rounded edge: the middle ridge ends at y - 5 and the outermost at y - 3, 5.6
        // units to either side.
        for (int i = -2; i <= 2; i++) Ink.Line2(cv, x, y + 4, x + i * 2.8f, y - 5 + MathF.Abs(i), ridge, 0.9f);
    }

    /// <summary>A curled prawn, tail to the right, drawn around (x, y).</summary>
    static void Prawn(SKCanvas cv, float x, float y, float s, SKColor shell)
    {
        cv.Save();
        cv.Translate(x, y);
        // Scales line widths along with the shape, so at 0.8 the body's 6.5 becomes 5.2 and the
        // outline thins in step.
        cv.Scale(s);
        using var tail = Shapes.Rounded(1.5f, new SKPoint(6, -2), new SKPoint(12, -7), new SKPoint(12, 1));
        Ink.Shape(cv, tail, Ink.Shade(shell, -0.1f), 1.6f);
        using var body = Shapes.Cubic(7, -2, 6, 8, -8, 8, -8, -2);
        Ink.Limb(cv, body, 6.5f, shell, 1.6f);
        var band = Ink.Shade(shell, 0.45f);
        // The points lie close to the body's curve, which dips to 5.5 at its lowest, so reshaping
        // the body means placing the bands again.
        foreach (var (bx, by) in new[] { (3f, 4.5f), (-2f, 5.5f), (-6f, 3f) }) Ink.Line2(cv, bx - 1.5f, by - 2.5f, bx + 1.5f, by + 1.5f, band, 1.1f);
        cv.Restore();
    }

    /// <summary>What lies on the rice of a rice bowl (the plate's soup colour is the rice).</summary>
    static void RiceTopping(SKCanvas cv, DishLook d)
    {
        var grain = new SKColor(0xE8, 0xE0, 0xD0);
        // Scattered before the switch so that the topping of whichever variant follows can cover
        // them.
        foreach (var (x, y) in new[] { (9f, 30f), (35f, 30f), (12f, 14f), (33f, 13f) }) Ink.Oval(cv, x, y, 1.6f, 0.9f, grain);
        switch (d.Variant)
        {
            case 0: // glazed eel fillets, scored by the grill, with a leaf of sansho
                foreach (var (x, y, a) in new[] { (21f, 18f, -8f), (23f, 28f, 6f) })
                {
                    cv.Save();
                    cv.Translate(x, y);
                    cv.RotateDegrees(a);
                    using var fillet = Shapes.Round(-14, -5, 28, 10, 4);
                    Ink.Shape(cv, fillet, d.A, 1.8f, null, 0.2f);
                    Ink.Line2(cv, -12, 3.5f, 12, 3.5f, d.B, 1.6f);
                    foreach (var gx in new[] { -7f, 0f, 7f }) Ink.Line2(cv, gx - 2, -4, gx + 2, 3, Ink.Shade(d.A, -0.35f), 1.6f);
                    Ink.Oval(cv, -4, -2.5f, 7, 1.3f, Ink.White.WithAlpha(150));
                    cv.Restore();
                }
                Leaf(cv, 34, 12, 3.5f, -30, d.C);
                break;
            case 1: // two tempura prawns crossed on the rice, with sauce and a shiso leaf
                Leaf(cv, 16, 16, 7, -30, new SKColor(0x5F, 0xA8, 0x4A));
                foreach (var (x, y) in new[] { (3f, 12f), (14f, 9f) })
                {
                    cv.Save();
                    cv.Translate(x, y);
                    cv.Scale(0.6f);
                    // Scaled about the moved origin: the first prawn's path runs from about x 6.6
                    // to 28.8 and the second's from 17.6 to 39.8. Tempura already uses A, B and C
                    // of the look for batter, tail and outline, and the leaf and sauce have fixed
                    // colours. Any change to Tempura shows here as well.
                    Tempura(cv, d);
                    cv.Restore();
                }
                Drizzle(cv, 10, 30, 31, 1.6f, new SKColor(0x7A, 0x3A, 0x1E, 200), 1.6f);
                break;
            default: // poke: cubes of salmon, avocado, edamame and sesame
                foreach (var (x, y) in new[] { (13f, 19f), (21f, 16f), (17f, 26f), (25f, 24f) })
                {
                    O(cv, Shapes.Round(x - 4, y - 4, 8, 8, 1.5f), d.A, 0.15f);
                    Ink.Line2(cv, x - 3, y - 1, x + 3, y - 2, Ink.Shade(d.A, 0.55f), 0.9f);
                }
                foreach (var (x, y, a) in new[] { (31f, 17f, 30f), (33f, 24f, 50f) })
                {
                    cv.Save();
                    cv.Translate(x, y);
                    cv.RotateDegrees(a);
                    O(cv, Shapes.Ellipse(0, 0, 6, 2.8f), d.B, 0.1f);
                    // Given in the slice's own turned axes, so the rind keeps to the same long
                    // edge at either angle.
                    Ink.Line2(cv, -5, -1.6f, 5, -1.6f, new SKColor(0x3F, 0x7A, 0x2A), 1.2f);
                    cv.Restore();
                }
                foreach (var (x, y) in new[] { (11f, 31f), (15f, 33f), (28f, 31f) }) Ball(cv, x, y, 2.3f, d.C);
                foreach (var (x, y) in new[] { (19f, 21f), (23f, 29f), (14f, 23f) }) Ink.Oval(cv, x, y, 1, 0.6f, Ink.White);
                break;
        }
    }

    /// <summary>A mound of rice on a plate: creamy risotto, saffron paella or rice with curry.</summary>
    static void RiceDish(SKCanvas cv, DishLook d)
    {
        using var mound = new SKPath();
        mound.MoveTo(4, 31);
        mound.CubicTo(4, 14, 40, 14, 40, 31);
        mound.QuadTo(22, 38, 4, 31);
        mound.Close();
        // In variant 2 the curry takes A, so the rice has to come from C to stand apart from it.
        var rice = d.Variant == 2 ? d.C : d.A;
        Ink.Shape(cv, mound, rice, L, null, 0.15f);
        // The sign sets the contrast: the grains of variant 0 are shaded darker than the mound,
        // those of the others lighter.
        var grain = Ink.Shade(rice, d.Variant == 0 ? -0.12f : 0.35f);
        foreach (var (x, y) in new[] { (10f, 27f), (16f, 22f), (24f, 20f), (31f, 23f), (35f, 29f), (20f, 30f), (28f, 31f), (13f, 32f) })
            Ink.Oval(cv, x, y, 1.6f, 0.9f, grain);
        switch (d.Variant)
        {
            case 0: // mushroom slices and parsley
                foreach (var (x, y) in new[] { (15f, 22f), (27f, 21f), (21f, 28f) })
                {
                    using var cap = new SKPath();
                    cap.MoveTo(x - 5, y);
                    cap.CubicTo(x - 5, y - 6, x + 5, y - 6, x + 5, y);
                    cap.Close();
                    Ink.Shape(cv, cap, d.B, 1.4f, null, 0.15f);
                    // Starts half a unit above the cap's flat edge, so the overlap leaves no gap
                    // between cap and stem.
                    O(cv, Shapes.Round(x - 1.6f, y - 0.5f, 3.2f, 4.5f, 1), Ink.Shade(d.B, 0.55f), 0);
                }
                foreach (var (x, y) in new[] { (11f, 27f), (33f, 26f), (24f, 32f) }) Dot(cv, x, y, 1.1f, d.C);
                Ink.Oval(cv, 17, 18, 5, 1.6f, Ink.White.WithAlpha(140));
                break;
            case 1: // prawns, a mussel, red pepper, peas and a lemon wedge
                Prawn(cv, 14, 23, 0.85f, d.B);
                using (var shell = Shapes.Ellipse(29, 24, 6.5f, 4))
                {
                    Ink.Shape(cv, shell, d.C, 1.6f, null, 0.25f);
                    Ink.Oval(cv, 29, 23.5f, 3.6f, 2, new SKColor(0xF2, 0x9A, 0x4A));
                }
                foreach (var (x, y) in new[] { (21f, 30f), (33f, 30f), (9f, 29f) }) Ball(cv, x, y, 1.8f, new SKColor(0x7D, 0xBE, 0x4A));
                Ink.Line2(cv, 22, 17, 27, 16, new SKColor(0xE5, 0x48, 0x3A), 2.2f);
                using (var lemon = new SKPath())
                {
                    lemon.MoveTo(31, 12);
                    lemon.QuadTo(41, 12, 40, 21);
                    lemon.Close();
                    Ink.Shape(cv, lemon, new SKColor(0xFF, 0xE3, 0x6A), 1.6f, null, 0);
                }
                break;
            default: // curry poured over half the rice, with a prawn
                using (var curry = new SKPath())
                {
                    curry.MoveTo(18, 17);
                    curry.CubicTo(30, 15, 41, 20, 40, 31);
                    curry.QuadTo(30, 37, 18, 35);
                    // This curve and the next form the sauce's wavy left edge through (16, 26),
                    // with bare rice to the left of it. On the right the sauce ends at (40, 31),
                    // the mound's own corner, so the two outlines should move together.
                    curry.QuadTo(22, 30, 16, 26);
                    curry.QuadTo(21, 22, 18, 17);
                    curry.Close();
                    Ink.Shape(cv, curry, d.A, 1.8f, null, 0.2f);
                    Ink.Oval(cv, 29, 21, 5, 1.6f, Ink.Shade(d.A, 0.4f));
                }
                Prawn(cv, 28, 28, 0.8f, d.B);
                Leaf(cv, 11, 20, 3.5f, -20, new SKColor(0x5F, 0xA8, 0x4A));
                break;
        }
    }

    /// <summary>A white ramekin: the browned gratin, the torched crème, the risen soufflé.</summary>
    static void Ramekin(SKCanvas cv, DishLook d)
    {
        using var pot = Shapes.Rounded(3, new SKPoint(6, 22), new SKPoint(38, 22), new SKPoint(36, 39), new SKPoint(8, 39));
        Ink.Shape(cv, pot, Porcelain, L, new SKColor(0x8A, 0x7A, 0x6A), 0.12f);
        var flute = new SKColor(0xD8, 0xD0, 0xC4);
        // Draws six flutes, at x 11, 15.5, 20, 24.5, 29 and 33.5; the next would be at 38, past
        // the limit. Each foot shifts by a twentieth of its distance from the middle, so the first
        // ends at 10.45 and the last at about 34.1. The step of 4.5 is exact in a float, so the
        // count cannot drift.
        for (float x = 11; x < 36; x += 4.5f) Ink.Line2(cv, x, 26, x + (x - 22) * 0.05f, 37, flute, 1.2f);
        switch (d.Variant)
        {
            case 0: // gratin: bubbling cheese, browned in spots, a prawn's tail poking out
                using (var top = new SKPath())
                {
                    top.MoveTo(5, 23);
                    top.CubicTo(6, 13, 38, 13, 39, 23);
                    top.QuadTo(22, 27, 5, 23);
                    top.Close();
                    Ink.Shape(cv, top, d.A, 2f, null, 0.15f);
                }
                foreach (var (x, y, r) in new[] { (13f, 19f, 2.5f), (22f, 17f, 3f), (30f, 20f, 2.2f), (18f, 22f, 1.6f) })
                    Ink.Oval(cv, x, y, r, r * 0.6f, new SKColor(0xB8, 0x6A, 0x22, 170));
                // Painted over the cheese, so the root at y 17 to 18 stays visible on the crust
                // while the tip rises to y 7.
                using (var tail = Shapes.Rounded(1, new SKPoint(27, 17), new SKPoint(33, 7), new SKPoint(36, 11), new SKPoint(31, 18)))
                    Ink.Shape(cv, tail, d.B, 1.6f, null, 0.1f);
                foreach (var (x, y) in new[] { (16f, 16f), (26f, 21f) }) Dot(cv, x, y, 1, d.C);
                break;
            case 1: // crème brûlée: a glassy caramel top, cracked, with a berry
                O(cv, Shapes.Ellipse(22, 22, 16, 5.5f), d.A, 0.05f);
                // The three lines share end points, which makes them read as one crack. Sections
                // of a switch share one scope, so this name cannot be declared again directly in
                // another case.
                var crack = Ink.Shade(d.B, 0.1f);
                Ink.Line2(cv, 12, 21, 19, 23, crack, 1f);
                Ink.Line2(cv, 19, 23, 24, 20, crack, 1f);
                Ink.Line2(cv, 24, 20, 31, 23, crack, 1f);
                foreach (var (x, y) in new[] { (15f, 20f), (27f, 22f) }) Ink.Oval(cv, x, y, 3, 1.2f, Ink.Shade(d.B, 0.2f).WithAlpha(150));
                Ink.Oval(cv, 20, 20, 4, 1, Ink.White.WithAlpha(190));
                BerryTop(cv, 30, 17, 3.6f, d.C);
                break;
            default: // soufflé: a tall golden crown risen over the rim, dusted with sugar
                using (var puff = new SKPath())
                {
                    puff.MoveTo(7, 23);
                    // The two curves meet level at (22, 3), which gives a smooth crown with its
                    // peak exactly there. The base at y 23 lies below the pot's rim at 22 and so
                    // hides it.
                    puff.CubicTo(4, 12, 8, 3, 22, 3);
                    puff.CubicTo(36, 3, 40, 12, 37, 23);
                    puff.Close();
                    Ink.Shape(cv, puff, d.A, L, Ink.OutlineOf(d.B), 0.25f);
                }
                Ink.Oval(cv, 22, 8, 10, 3.5f, Ink.Shade(d.B, 0.2f));
                foreach (var (x, y) in new[] { (16f, 7f), (22f, 5f), (28f, 8f), (19f, 10f), (26f, 11f), (12f, 12f), (32f, 13f) }) Dot(cv, x, y, 0.9f, d.C);
                Ink.Gloss(cv, 14, 14, 3, 5, 160);
                break;
        }
    }

    /// <summary>A pie: the fish heads looking up out of the crust, or a pot pie under a domed lid of pastry.</summary>
    static void Pie(SKCanvas cv, DishLook d)
    {
        // Only variant 0 shows the fish heads and returns early; any other value goes on to the
        // pot pie below.
        if (d.Variant == 0)
        {
            using var dish = Shapes.Rounded(3, new SKPoint(4, 26), new SKPoint(40, 26), new SKPoint(36, 38), new SKPoint(8, 38));
            Ink.Shape(cv, dish, new SKColor(0xF2, 0xF4, 0xF8), L, new SKColor(0x6A, 0x7A, 0x8A), 0.1f);
            // Three little fish poke their heads up through the crust.
            foreach (var (x, a) in new[] { (12f, -14f), (22f, 0f), (32f, 14f) })
            {
                cv.Save();
                cv.Translate(x, 22);
                cv.RotateDegrees(a);
                using var head = new SKPath();
                head.MoveTo(-3.5f, 2);
                head.LineTo(-3.5f, -9);
                // The snout peaks at -13, not at the control point's -17, which puts the middle
                // fish's tip at y 9. The outer two turn about their own base by 14 degrees, so
                // they lean away from the centre.
                head.QuadTo(0, -17, 3.5f, -9);
                head.LineTo(3.5f, 2);
                head.Close();
                Ink.Shape(cv, head, d.B, 1.6f, null, 0.2f);
                Ink.Line2(cv, -3, -7, 3, -7, d.C, 1f);
                Dot(cv, -0.8f, -11, 1.2f, Ink.White);
                Dot(cv, -0.8f, -11, 0.7f, Ink.Umber);
                cv.Restore();
            }
            // Has to follow the heads: they are cut off flat near y 24, and the crust, which spans
            // y 19 to 31, hides those ends.
            using var crust = Shapes.Ellipse(22, 25, 19, 6);
            Ink.Shape(cv, crust, d.A, L, null, 0.15f);
            using var crimp = Ink.Stroke(Ink.Shade(d.A, -0.25f), 1.4f);
            // Dashes of 2 with gaps of 2.2 make the crimped edge, along an ellipse set 2.5 units
            // inside the crust at the sides.
            crimp.PathEffect = SKPathEffect.CreateDash([2, 2.2f], 0);
            using (var rim = Shapes.Ellipse(22, 25, 16.5f, 4.5f)) cv.DrawPath(rim, crimp);
            Ink.Oval(cv, 14, 23, 4, 1.2f, Ink.White.WithAlpha(130));
            return;
        }
        using var pot = Shapes.Rounded(3, new SKPoint(6, 24), new SKPoint(38, 24), new SKPoint(36, 39), new SKPoint(8, 39));
        Ink.Shape(cv, pot, d.B, L, null, 0.12f);
        Ink.Line2(cv, 9, 31, 35, 31, new SKColor(0x3E, 0x6A, 0xB0), 1.8f);
        using var lid = new SKPath();
        lid.MoveTo(4, 25);
        // The lid overhangs the pot by 2 units on each side, 4 to 40 against 6 to 38, and covers
        // its rim. Its dome peaks at about y 12, which leaves room for the fish.
        lid.CubicTo(4, 8, 40, 8, 40, 25);
        lid.QuadTo(22, 29, 4, 25);
        lid.Close();
        Ink.Shape(cv, lid, d.A, L, null, 0.25f);
        using (var edge = Ink.Stroke(Ink.Shade(d.A, -0.22f), 1.4f))
        {
            edge.PathEffect = SKPathEffect.CreateDash([2, 2.2f], 0);
            // Bends through the same control point as the lid's lower edge, so the crimping
            // follows that edge; change both together.
            using var e = Shapes.Quad(6, 25, 22, 29, 38, 25);
            cv.DrawPath(e, edge);
        }
        // A pastry fish laid on the lid, and a vent for the steam.
        using var fish = new SKPath();
        fish.MoveTo(13, 16);
        // One closed outline goes along the back, round the tail and home along the belly. Back
        // and belly come within 1 unit at x 27, from 15.5 to 16.5, and that pinch sets the tail
        // off from the body.
        fish.CubicTo(15, 11, 24, 11, 27, 15.5f);
        fish.LineTo(32, 12);
        fish.LineTo(31, 19);
        fish.LineTo(27, 16.5f);
        fish.CubicTo(24, 21, 15, 21, 13, 16);
        fish.Close();
        // Fill and outline are both shades of the lid's own colour, so the fish reads as pastry
        // whatever the look.
        Ink.Shape(cv, fish, Ink.Shade(d.A, 0.2f), 1.3f, Ink.Shade(d.A, -0.35f), 0.1f);
        Dot(cv, 16.5f, 15.5f, 0.9f, d.C);
        Ink.Gloss(cv, 13, 13, 4, 2, 150);
    }
}
