/*
 * Paints non-cat heads in layers: ears behind, head shape, markings clipped to that shape, then
 * eyes, cheeks, nose and a dog's ears on top. ChefPainter calls Draw before the front of the hat
 * and FrontEars after it, both under the same scaling, so the two must keep using one frame. What
 * differs between species sits in the switches of Draw, BackEars and Nose; a species without a
 * case there gets no markings, no back ears and the default nose. Positions are literals mirrored
 * about x 64, so a left x and its right twin add up to 128.
 */
using Desktop.Art.Cats;
using SkiaSharp;

namespace Desktop.Art.Chefs;

/// <summary>
/// Heads of the chefs that are not cats, in the same 128 x 128 frame as the cats' heads (centre (64, 72)),
/// facing the viewer. Ears that should show in front of a hat are drawn by <see cref="FrontEars"/>.
/// </summary>
internal static class AnimalHeadPainter
{
    static readonly SKColor Dark = new(0x2E, 0x26, 0x2A);

    public static void Draw(SKCanvas cv, ChefLook look, CatMood mood)
    {
        var fur = look.Fur;
        var s = look.Second;
        // These ears go down before the head, whose fill then hides their lower ends.
        BackEars(cv, look);
        // One path serves as both the painted shape and the clip for the markings, so they can't
        // drift apart. Draw owns it and disposes it on return.
        using var head = HeadPath(look.Species);
        Ink.Shape(cv, head, fur, shade: 0.12f);
        // Markings may be drawn larger than the head, since the clip trims them. The matching
        // Restore must come before the eyes and the dog's ears, or those would be cut at the
        // head's edge too.
        cv.Save();
        cv.ClipPath(head, SKClipOperation.Intersect, true);
        switch (look.Species)
        {
            case ChefSpecies.Dog:
                Ink.Oval(cv, 86, 58, 16, 14, Ink.Shade(fur, -0.2f));
                Ink.Oval(cv, 64, 96, 26, 17, s);
                break;
            case ChefSpecies.Bear:
                Ink.Oval(cv, 64, 94, 22, 15, s);
                break;
            case ChefSpecies.Rabbit:
                Ink.Oval(cv, 64, 96, 20, 12, Ink.Shade(fur, 0.3f));
                break;
            case ChefSpecies.Panda:
                // Each patch turns about its own centre, 20 to either side of x 64. With y
                // pointing down, +30 degrees is clockwise, so the left patch leans its top inward
                // and its bottom outward; -30 mirrors that on the right.
                using (var l = Shapes.Ellipse(44, 76, 13, 16)) { l.Transform(SKMatrix.CreateRotationDegrees(30, 44, 76)); Ink.Flat(cv, l, s); }
                using (var r = Shapes.Ellipse(84, 76, 13, 16)) { r.Transform(SKMatrix.CreateRotationDegrees(-30, 84, 76)); Ink.Flat(cv, r, s); }
                break;
            case ChefSpecies.Fox:
                using (var cheeks = new SKPath())
                {
                    // The upper edge dips to y 92 at the middle, so fur colour runs down between
                    // the cheeks to the nose. The lower corners at y 120 lie beyond the chin at
                    // 110 and rely on the clip.
                    cheeks.MoveTo(10, 82);
                    cheeks.QuadTo(40, 74, 64, 92);
                    cheeks.QuadTo(88, 74, 118, 82);
                    cheeks.LineTo(118, 120);
                    cheeks.LineTo(10, 120);
                    cheeks.Close();
                    Ink.Flat(cv, cheeks, s);
                }
                break;
            case ChefSpecies.Hamster:
                Ink.Oval(cv, 64, 104, 42, 26, s);
                Ink.Oval(cv, 64, 50, 8, 12, Ink.Shade(fur, -0.15f));
                break;
            case ChefSpecies.Penguin:
                using (var mask = new SKPath())
                {
                    // The ovals are centred on x 46 and 82, the same as the eyes. They overlap
                    // from x 62 to 66, which joins them into one mask; moving the eyes means
                    // moving these as well.
                    mask.AddOval(new SKRect(26, 54, 66, 106));
                    mask.AddOval(new SKRect(62, 54, 102, 106));
                    Ink.Flat(cv, mask, s);
                }
                break;
            case ChefSpecies.Raccoon:
                using (var band = new SKPath())
                {
                    band.MoveTo(20, 70);
                    band.QuadTo(40, 58, 64, 70);
                    band.QuadTo(88, 58, 108, 70);
                    band.QuadTo(106, 90, 86, 86);
                    band.QuadTo(64, 80, 42, 86);
                    band.QuadTo(22, 90, 20, 70);
                    band.Close();
                    Ink.Flat(cv, band, s);
                }
                Ink.Oval(cv, 64, 98, 20, 13, Ink.White);
                break;
        }
        cv.Restore();
        Ink.Gloss(cv, 44, 46, 16, 8, 70);

        Eyes(cv, look, mood);
        bool penguin = look.Species == ChefSpecies.Penguin;
        if (!penguin) CatHeadPainter.Cheeks(cv, 0.6f);
        Nose(cv, look.Species);
        // Drawn last because these ears hang over the sides of the face and must cover the
        // markings beneath.
        if (look.Species is ChefSpecies.Dog) DogEars(cv, look);
    }

    /// <summary>
    /// Returns a new path that the caller must dispose. The hamster's head spans x 14 to 114 and
    /// the other one 18 to 110; both are centred on 64, so the shared eye and nose positions fit
    /// either.
    /// </summary>
    static SKPath HeadPath(ChefSpecies sp)
    {
        var p = new SKPath();
        if (sp == ChefSpecies.Hamster)
        {
            p.MoveTo(14, 80);
            p.CubicTo(12, 44, 40, 34, 64, 34);
            p.CubicTo(88, 34, 116, 44, 114, 80);
            p.CubicTo(114, 104, 94, 114, 64, 114);
            p.CubicTo(34, 114, 14, 104, 14, 80);
        }
        else
        {
            p.MoveTo(18, 74);
            p.CubicTo(16, 46, 40, 32, 64, 32);
            p.CubicTo(88, 32, 112, 46, 110, 74);
            p.CubicTo(109, 96, 92, 110, 64, 110);
            p.CubicTo(36, 110, 19, 96, 18, 74);
        }
        p.Close();
        return p;
    }

    /// <summary>
    /// Rabbit and dog are left out here because their ears are painted later, by FrontEars and
    /// DogEars.
    /// </summary>
    static void BackEars(SKCanvas cv, ChefLook look)
    {
        var fur = look.Fur;
        switch (look.Species)
        {
            case ChefSpecies.Bear:
            case ChefSpecies.Panda:
            case ChefSpecies.Raccoon:
            case ChefSpecies.Hamster:
            {
                var ear = look.Species == ChefSpecies.Panda ? look.Second : fur;
                // The inner ear scales with this radius: 15 gives 8.25 and the hamster's 11 gives
                // about 6. A panda's ear stays one colour and skips the inner oval.
                float r = look.Species == ChefSpecies.Hamster ? 11 : 15;
                foreach (var x in new[] { 28f, 100f })
                {
                    using var e = Shapes.Circle(x, 40, r);
                    Ink.Shape(cv, e, ear, shade: 0.1f);
                    var inner = look.Species == ChefSpecies.Raccoon ? look.Second : new SKColor(0xF0, 0xA8, 0xA8);
                    if (look.Species != ChefSpecies.Panda) Ink.Oval(cv, x, 41, r * 0.55f, r * 0.55f, inner);
                }
                break;
            }
            case ChefSpecies.Fox:
                foreach (var left in new[] { true, false })
                {
                    // Left and right points are mirror pairs, such as 22 and 106. The dark tip and
                    // inner ear below are paired the same way and lie inside this triangle, so
                    // move them together.
                    using var e = Shapes.Rounded(6, new SKPoint(left ? 22 : 106, 62), new SKPoint(left ? 20 : 108, 6), new SKPoint(left ? 56 : 72, 38));
                    Ink.Shape(cv, e, fur, shade: 0.1f);
                    using var tip = Shapes.Rounded(3, new SKPoint(left ? 21 : 107, 30), new SKPoint(left ? 20 : 108, 8), new SKPoint(left ? 36 : 92, 22));
                    Ink.Flat(cv, tip, new SKColor(0x3E, 0x2E, 0x2A));
                    using var inner = Shapes.Rounded(3, new SKPoint(left ? 28 : 100, 54), new SKPoint(left ? 26 : 102, 24), new SKPoint(left ? 46 : 82, 42));
                    Ink.Flat(cv, inner, look.Second);
                }
                break;
        }
    }

    /// <summary>Rabbit ears go up through the hat, so the chef painter draws them after the hat.</summary>
    public static void FrontEars(SKCanvas cv, ChefLook look)
    {
        // The chef painter calls this for every chef, cats included, so other species have to
        // leave here without drawing.
        if (look.Species != ChefSpecies.Rabbit) return;
        foreach (var (x, a) in new[] { (46f, -10f), (82f, 12f) })
        {
            cv.Save();
            // The ellipse reaches from y -20 to 40, so turning about y 40 keeps the ear's base in
            // place while the tip swings outward.
            cv.RotateDegrees(a, x, 40);
            using var e = Shapes.Ellipse(x, 10, 11, 30);
            Ink.Shape(cv, e, look.Fur, shade: 0.1f);
            Ink.Oval(cv, x, 12, 5.5f, 22, look.Second);
            cv.Restore();
        }
    }

    static void DogEars(SKCanvas cv, ChefLook look)
    {
        var ear = Ink.Shade(look.Fur, -0.25f);
        foreach (var left in new[] { true, false })
        {
            using var e = new SKPath();
            // The sign o points outward from the face: -1 on the left, 1 on the right. Subtracting
            // 8 * o therefore starts the ear 8 towards the middle, at x 30 on the left and 98 on
            // the right.
            float x = left ? 22 : 106, o = left ? -1 : 1;
            e.MoveTo(x - 8 * o, 44);
            e.CubicTo(x + 14 * o, 40, x + 16 * o, 74, x + 8 * o, 86);
            e.CubicTo(x + 2 * o, 92, x - 8 * o, 84, x - 10 * o, 66);
            e.Close();
            Ink.Shape(cv, e, ear, shade: 0.1f);
        }
    }

    static void Eyes(SKCanvas cv, ChefLook look, CatMood mood)
    {
        var iris = look.Species == ChefSpecies.Panda ? new SKColor(0x8A, 0x6A, 0x5A) : new SKColor(0x6A, 0x4A, 0x3A);
        foreach (var x in new[] { 46f, 82f })
        {
            switch (mood)
            {
                case CatMood.Happy: CatHeadPainter.Closed(cv, x, 74, Dark); break;
                case CatMood.Blink: CatHeadPainter.Blinked(cv, x, 74); break;
                default: CatHeadPainter.OpenEye(cv, x, 74, 7f, 8.5f, iris); break;
            }
        }
        // Adds a highlight to the panda's open eyes, which sit on dark patches. Happy and Blink
        // draw the eye shut, so a highlight there would float on the patch.
        if (look.Species == ChefSpecies.Panda && mood == CatMood.Normal)
            foreach (var x in new[] { 46f, 82f }) Ink.Oval(cv, x - 2, 71, 1.8f, 1.8f, Ink.White);
    }

    /// <summary>
    /// Paints the mouth too, since where it starts depends on the nose. The penguin's beak returns
    /// without one.
    /// </summary>
    static void Nose(SKCanvas cv, ChefSpecies sp)
    {
        switch (sp)
        {
            case ChefSpecies.Penguin:
            {
                using var beak = Shapes.Rounded(3, new SKPoint(56, 86), new SKPoint(72, 86), new SKPoint(64, 98));
                Ink.Shape(cv, beak, new SKColor(0xF5, 0xA6, 0x3A), 2f);
                return;
            }
            case ChefSpecies.Rabbit:
            case ChefSpecies.Hamster:
            {
                Ink.Oval(cv, 64, 88, 4.5f, 3.2f, new SKColor(0xEC, 0x86, 0x90));
                Mouth(cv, 64, 91);
                if (sp == ChefSpecies.Rabbit)
                {
                    // Teeth come after the mouth so that they cover its middle. They are 7 wide
                    // from 60.5, which centres them on 64, where the dividing line runs.
                    using var teeth = Shapes.Round(60.5f, 96, 7, 6, 1.5f);
                    Ink.Shape(cv, teeth, Ink.White, 1.4f, Dark, 0);
                    Ink.Line2(cv, 64, 96.5f, 64, 101.5f, Dark, 1f);
                }
                return;
            }
            default:
            {
                using var nose = Shapes.Rounded(3, new SKPoint(57, 86), new SKPoint(71, 86), new SKPoint(64, 93));
                Ink.Shape(cv, nose, Dark, 1.2f, Dark, 0);
                Ink.Oval(cv, 61.5f, 87.5f, 2, 1.2f, Ink.White.WithAlpha(170));
                Mouth(cv, 64, 93);
                return;
            }
        }
    }

    static void Mouth(SKCanvas cv, float x, float y)
    {
        using var m = new SKPath();
        m.MoveTo(x, y);
        m.QuadTo(x - 1, y + 6, x - 7, y + 5);
        // The second MoveTo returns to the middle without a stroke, so both halves start under the
        // nose.
        m.MoveTo(x, y);
        m.QuadTo(x + 1, y + 6, x + 7, y + 5);
        Ink.Curve(cv, m, Dark, 2.2f);
    }
}
