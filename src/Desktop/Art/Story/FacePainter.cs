/*
 * Paints an expression onto a portrait in two passes, Face for what lies on the head and Marks for
 * the signs on and around it. Both read the same PortraitLook for species and colours and the same
 * Expression for eyes, brows, mouth and mark flags. Face places the features and hands each to a
 * helper that switches on one enum value, while the flags are tested one by one and can be
 * combined. Nothing is kept between calls, so the result depends on the arguments and on the
 * canvas's current transform and clip. Drawing order matters throughout, because lids, tongues,
 * teeth and tints work by covering what is already there.
 */
using SkiaSharp;

namespace Desktop.Art.Story;

/// <summary>The eyes, brows, nose, mouth and the marks of an expression, on a head centred at (120, 112).</summary>
internal static class FacePainter
{
    private static readonly SKColor Dark = new(0x33, 0x22, 0x1E);
    /// <summary>
    /// This field has the same name as the Mouth enum, and the Marks method the same name as the
    /// flags enum. In expressions the member wins, which is why the enum values below are written
    /// Story.Mouth and Story.Marks.
    /// </summary>
    private static readonly SKColor Mouth = new(0x9E, 0x3A, 0x3C);
    private static readonly SKColor Tongue = new(0xF0, 0x80, 0x88);
    private static readonly SKColor Water = new(0x7C, 0xC4, 0xF0);
    private static readonly SKColor Gold = new(0xFF, 0xD0, 0x4A);
    /// <summary>
    /// The line the features are mirrored about. The whiskers and several marks use plain canvas
    /// coordinates instead and would not follow a change here.
    /// </summary>
    private const float Cx = PortraitPainter.Cx;

    /// <summary>
    /// Paints from the skin upwards: cheeks, eyes, brows, glasses, then beak or nose and mouth,
    /// then the tints. The head path serves as a clip, so it must be in the same coordinates as the
    /// features.
    /// </summary>
    public static void Face(SKCanvas cv, PortraitLook look, Expression e, SKPath head)
    {
        var bird = look.Species is Species.Owl or Species.Chick;
        // Owls and chicks have eyes 4 pixels lower and a quarter larger. Marks repeats this height
        // for tears, so the two must change together.
        var eyeY = bird ? 118f : 114f;
        var gap = bird ? 30f : 30f;
        var size = bird ? 1.25f : 1f;
        // A pout brings its own flushed cheeks, even without the Blush flag.
        if ((e.Marks & Story.Marks.Blush) != 0 || e.Mouth == Story.Mouth.Pout)
        {
            Ink.Oval(cv, Cx - 56, eyeY + 30, 16, 9, new SKColor(0xF2, 0x6C, 0x7A, 120));
            Ink.Oval(cv, Cx + 56, eyeY + 30, 16, 9, new SKColor(0xF2, 0x6C, 0x7A, 120));
        }
        // A wink is two different eyes, so it is resolved here: open on the left of the canvas, a
        // happy arc on the right. Eye has no case for Wink and would draw nothing.
        if (e.Eyes == Eyes.Wink)
        {
            Eye(cv, look, Eyes.Open, Cx - gap, eyeY, size, -1);
            Eye(cv, look, Eyes.Happy, Cx + gap, eyeY, size, 1);
        }
        else
        {
            // The last argument is -1 for the left eye and 1 for the right. It points away from
            // the nose and lets one set of coordinates serve both sides.
            Eye(cv, look, e.Eyes, Cx - gap, eyeY, size, -1);
            Eye(cv, look, e.Eyes, Cx + gap, eyeY, size, 1);
        }
        Brow(cv, e.Brows, Cx - gap, eyeY - 24 * size, -1);
        Brow(cv, e.Brows, Cx + gap, eyeY - 24 * size, 1);
        if (PortraitPainter.Has(look, Outfit.Glasses))
        {
            using var ring = Ink.Stroke(look.Frame, 4);
            cv.DrawCircle(Cx - gap, eyeY, 22 * size, ring);
            cv.DrawCircle(Cx + gap, eyeY, 22 * size, ring);
            // The bridge spans the space between the rings. At normal size it is 16 pixels long
            // (60 - 2 * 22); for birds the rings grow to 27.5 and it shrinks to 5.
            cv.DrawLine(Cx - gap + 22 * size, eyeY, Cx + gap - 22 * size, eyeY, ring);
            Ink.Gloss(cv, Cx - gap - 8, eyeY - 10, 8, 5, 120);
        }
        // Birds get a beak in place of nose, mouth and whiskers, so MouthShape never runs for
        // them.
        if (bird) Beak(cv, look, e);
        else
        {
            Nose(cv, look);
            MouthShape(cv, look, e.Mouth, 150);
            if (look.Species is Species.Cat or Species.Squirrel or Species.Rabbit or Species.Hamster) Whiskers(cv, look);
        }
        // Comes after the mouth and at the same height, so the cake covers it and looks held.
        if ((e.Marks & Story.Marks.RiceCake) != 0) RiceCake(cv, 150);
        if ((e.Marks & Story.Marks.Gloom) != 0)
        {
            cv.Save();
            // Keeps the shade on the head. The clip lasts until Restore; without the Save and
            // Restore pair it would also cut off whatever is drawn next.
            cv.ClipPath(head, SKClipOperation.Intersect, true);
            using var p = Ink.Fill(SKColors.White);
            // The shader supplies the colour and the opaque white paint leaves its alpha
            // unchanged. The violet fades out completely by y = 110, so the rectangle's lower edge
            // at 120 cannot be seen.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 40), new SKPoint(0, 110),
                [new SKColor(0x6A, 0x5A, 0xB8, 150), new SKColor(0x6A, 0x5A, 0xB8, 0)], SKShaderTileMode.Clamp);
            cv.DrawRect(0, 0, 240, 120, p);
            for (var x = 80; x <= 160; x += 16) Ink.Line2(cv, x, 46, x, 74, new SKColor(0x4A, 0x3A, 0x90, 150), 3);
            cv.Restore();
        }
        // The tint covers the features already drawn, so the glowing eyes are painted again on
        // top, undimmed. They replace whatever eyes the expression asked for, and they come after
        // Restore, so the head does not clip their glow.
        if ((e.Marks & Story.Marks.Dark) != 0)
        {
            cv.Save();
            cv.ClipPath(head, SKClipOperation.Intersect, true);
            using var p = Ink.Fill(new SKColor(0x3A, 0x10, 0x50, 110));
            cv.DrawRect(0, 0, 240, 240, p);
            cv.Restore();
            Eye(cv, look, Eyes.Glow, Cx - gap, eyeY, size, -1);
            Eye(cv, look, Eyes.Glow, Cx + gap, eyeY, size, 1);
        }
    }

    /// <summary>
    /// Draws one eye centred at (x, y), with s as its scale and side as its direction away from the
    /// nose. A value without a case draws nothing.
    /// </summary>
    private static void Eye(SKCanvas cv, PortraitLook look, Eyes eyes, float x, float y, float s, float side)
    {
        switch (eyes)
        {
            case Eyes.Open:
            case Eyes.Sad:
            case Eyes.Angry:
            case Eyes.Half:
            case Eyes.Side:
                // These five share one eyeball and differ in height, pupil position and lid. The
                // iris height follows ry, so a sad eye's iris shrinks with it.
                var ry = (eyes == Eyes.Sad ? 11 : 13) * s;
                Ink.Oval(cv, x, y, 11 * s, ry, Dark);
                Ink.Oval(cv, x, y + 3 * s, 8 * s, ry * 0.6f, look.Eye);
                // The shift does not depend on side, so both pupils move right together and the
                // eyes look the same way. The highlights move along with them.
                var px = eyes == Eyes.Side ? 4 * s : 0;
                Ink.Oval(cv, x + px, y + 2, 5 * s, 7 * s, Dark);
                Ink.Oval(cv, x - 4 * s + px, y - 5 * s, 4 * s, 4 * s, SKColors.White);
                Ink.Oval(cv, x + 4 * s + px, y + 5 * s, 2 * s, 2 * s, SKColors.White);
                // Lids come last because they work by covering the top of the finished eye.
                if (eyes == Eyes.Angry) Lid(cv, look, x, y, s, side, inner: true);
                if (eyes is Eyes.Half or Eyes.Side) Lid(cv, look, x, y, s, side, inner: false);
                // Reversing side mirrors the angry lid: it now hangs low at the outer end and is
                // raised toward the nose.
                if (eyes == Eyes.Sad) Lid(cv, look, x, y, s, -side, inner: true);
                break;
            case Eyes.Wide:
                using (var white = Shapes.Ellipse(x, y, 13 * s, 15 * s)) Ink.Shape(cv, white, SKColors.White, line: 2.5f, outline: Dark, shade: 0);
                Ink.Oval(cv, x, y + 1, 4.5f * s, 5.5f * s, Dark);
                break;
            case Eyes.Dot:
                Ink.Oval(cv, x, y, 4 * s, 4 * s, Dark);
                break;
            case Eyes.Happy:
                using (var arc = Shapes.Quad(x - 11 * s, y + 4, x, y - 12 * s, x + 11 * s, y + 4)) Ink.Curve(cv, arc, Dark, 5);
                break;
            case Eyes.Closed:
                using (var arc = Shapes.Quad(x - 11 * s, y, x, y + 8 * s, x + 11 * s, y)) Ink.Curve(cv, arc, Dark, 4.5f);
                break;
            case Eyes.Squeeze:
                using (var v = new SKPath())
                {
                    // Points toward the nose: ">" on the left eye, "<" on the right.
                    v.MoveTo(x + side * 9 * s, y - 9 * s);
                    v.LineTo(x - side * 8 * s, y);
                    v.LineTo(x + side * 9 * s, y + 9 * s);
                    Ink.Curve(cv, v, Dark, 5);
                }
                break;
            case Eyes.Swirl:
                using (var sw = new SKPath())
                {
                    // 41 points turn through 18 radians, nearly three turns, while the radius
                    // grows from 1.5 to 13.5 at normal scale. Multiplying the angle by side makes
                    // the two eyes wind in opposite directions.
                    for (var i = 0; i <= 40; i++)
                    {
                        var a = i * 0.45f * side;
                        var r = 1.5f + i * 0.3f * s;
                        // Named px2 because all sections of a switch share one scope, and px is
                        // already declared in the first.
                        var px2 = x + MathF.Cos(a) * r;
                        var py2 = y + MathF.Sin(a) * r;
                        if (i == 0) sw.MoveTo(px2, py2); else sw.LineTo(px2, py2);
                    }
                    Ink.Curve(cv, sw, Dark, 3);
                }
                break;
            case Eyes.Glow:
                using (var g = Ink.Fill(SKColors.White))
                {
                    // The last colour is fully transparent, so the glow fades out at its radius
                    // without a visible rim.
                    g.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), 16 * s,
                        [new SKColor(0xFF, 0xF0, 0x80), new SKColor(0xFF, 0x60, 0xA0, 160), new SKColor(0xFF, 0x60, 0xA0, 0)], [0.2f, 0.6f, 1f], SKShaderTileMode.Clamp);
                    cv.DrawOval(x, y, 16 * s, 16 * s, g);
                }
                Ink.Oval(cv, x, y, 2.5f, 8 * s, new SKColor(0x50, 0x10, 0x40));
                break;
        }
    }

    // A fur-coloured lid over the top of an eye: slanted down to the nose (angry) or flat (half-closed, smug).
    private static void Lid(SKCanvas cv, PortraitLook look, float x, float y, float s, float side, bool inner)
    {
        // An owl's lid takes the second colour, while the other species use their fur colour.
        var fur = look.Species == Species.Owl ? look.Second : look.Fur;
        using var lid = new SKPath();
        if (inner)
        {
            // With side pointing away from the nose, near is the nose end. The lid hangs to y - 2
            // * s there but to y - 16 * s at the far end, so at normal scale it comes 14 pixels
            // lower by the nose.
            var near = x - side * 14 * s;
            var far = x + side * 14 * s;
            lid.MoveTo(near, y - 2 * s);
            lid.LineTo(far, y - 16 * s);
            lid.LineTo(far, y - 20 * s);
            lid.LineTo(near, y - 20 * s);
        }
        else
        {
            lid.AddRect(new SKRect(x - 14 * s, y - 18 * s, x + 14 * s, y - 2 * s));
        }
        lid.Close();
        Ink.Flat(cv, lid, fur);
        if (inner) Ink.Line2(cv, x - side * 13 * s, y - 2 * s, x + side * 13 * s, y - 15 * s, Dark, 4);
        else Ink.Line2(cv, x - 13 * s, y - 2 * s, x + 13 * s, y - 2 * s, Dark, 4);
    }

    /// <summary>
    /// Works in the same mirrored way as the eyes, with side pointing outward. A value without a
    /// case leaves the face without brows.
    /// </summary>
    private static void Brow(SKCanvas cv, Brows b, float x, float y, float side)
    {
        switch (b)
        {
            case Brows.Worried:
                // The outer end sits 2 below y and the inner end 6 above it, so the brows rise
                // toward the middle of the face.
                Ink.Line2(cv, x + side * 12, y + 2, x - side * 8, y - 6, Dark, 4);
                break;
            case Brows.Angry:
                Ink.Line2(cv, x - side * 12, y - 6, x + side * 10, y + 4, Dark, 5);
                break;
            case Brows.Raised:
                using (var arc = Shapes.Quad(x - 10, y - 2, x, y - 10, x + 10, y - 2)) Ink.Curve(cv, arc, Dark, 4);
                break;
        }
    }

    private static void Nose(SKCanvas cv, PortraitLook look)
    {
        // Dogs get a broad dark nose with a highlight and return early; the others that reach this
        // point get a small triangle in the look's pink.
        if (look.Species is Species.Puppy or Species.Samoyed)
        {
            using var nose = Shapes.Ellipse(Cx, 136, 12, 8);
            Ink.Shape(cv, nose, new SKColor(0x3A, 0x2A, 0x2A), line: 1.5f, shade: 0.3f);
            Ink.Oval(cv, Cx - 4, 133, 4, 2, SKColors.White.WithAlpha(160));
            return;
        }
        using var tri = Shapes.Rounded(3, new SKPoint(Cx - 8, 132), new SKPoint(Cx + 8, 132), new SKPoint(Cx, 140));
        Ink.Shape(cv, tri, look.Pink, line: 1.5f);
    }

    /// <summary>
    /// y is the mouth's reference height, which Face passes as 150, and the shapes are offsets from
    /// it. One value draws one mouth, and a value without a case draws none.
    /// </summary>
    private static void MouthShape(SKCanvas cv, PortraitLook look, Mouth m, float y)
    {
        switch (m)
        {
            case Story.Mouth.Smile:
            case Story.Mouth.Fang:
                using (var w = new SKPath())
                {
                    w.MoveTo(Cx - 16, y - 4);
                    w.QuadTo(Cx - 8, y + 6, Cx, y - 4);
                    w.QuadTo(Cx + 8, y + 6, Cx + 16, y - 4);
                    Ink.Curve(cv, w, Dark, 3.5f);
                }
                // Joins the nose to the mouth. It starts at 140, the tip of the nose triangle, and
                // ends at y - 4 = 146, where the two curves of the smile meet. The 140 is fixed,
                // so it must follow if the nose moves.
                Ink.Line2(cv, Cx, 140, Cx, y - 4, Dark, 3);
                // A fang is a plain smile with one tooth added to the right of the centre.
                if (m == Story.Mouth.Fang)
                {
                    using var fang = Shapes.Rounded(1, new SKPoint(Cx + 6, y + 1), new SKPoint(Cx + 13, y), new SKPoint(Cx + 10, y + 9));
                    Ink.Shape(cv, fang, SKColors.White, line: 1.5f, outline: Dark);
                }
                break;
            case Story.Mouth.Grin:
                using (var d = new SKPath())
                {
                    d.MoveTo(Cx - 20, y - 6);
                    d.QuadTo(Cx, y - 2, Cx + 20, y - 6);
                    d.QuadTo(Cx + 18, y + 24, Cx, y + 24);
                    d.QuadTo(Cx - 18, y + 24, Cx - 20, y - 6);
                    d.Close();
                    Ink.Shape(cv, d, Mouth, line: 2.5f, outline: Dark, shade: 0);
                    cv.Save();
                    // The tongue is centred on the lower edge of the mouth, so the clip trims away
                    // the part that would hang over the chin.
                    cv.ClipPath(d, SKClipOperation.Intersect, true);
                    Ink.Oval(cv, Cx, y + 24, 14, 10, Tongue);
                    cv.Restore();
                }
                // Called after Restore, so the front teeth lie over the mouth and tongue and are
                // not clipped.
                Buck(cv, look, y - 5);
                break;
            case Story.Mouth.Frown:
                using (var f = Shapes.Quad(Cx - 14, y + 6, Cx, y - 6, Cx + 14, y + 6)) Ink.Curve(cv, f, Dark, 3.5f);
                break;
            case Story.Mouth.Open:
                using (var o = Shapes.Ellipse(Cx, y + 4, 8, 10)) Ink.Shape(cv, o, Mouth, line: 2.5f, outline: Dark, shade: 0);
                break;
            case Story.Mouth.Wavy:
                using (var wv = new SKPath())
                {
                    wv.MoveTo(Cx - 18, y + 2);
                    // Moves 6 pixels right per step, from Cx - 18 to Cx + 18, alternating between
                    // y - 4 and y + 2. The even count of steps ends the line at the height where
                    // it began.
                    for (var i = 1; i <= 6; i++) wv.LineTo(Cx - 18 + i * 6, y + (i % 2 == 0 ? 2 : -4));
                    Ink.Curve(cv, wv, Dark, 3.5f);
                }
                break;
            case Story.Mouth.Flat:
                Ink.Line2(cv, Cx - 12, y + 2, Cx + 12, y + 2, Dark, 3.5f);
                break;
            case Story.Mouth.Pout:
                using (var p = new SKPath())
                {
                    p.MoveTo(Cx - 4, y - 6);
                    p.QuadTo(Cx + 8, y - 4, Cx, y + 1);
                    p.QuadTo(Cx + 8, y + 6, Cx - 4, y + 8);
                    Ink.Curve(cv, p, Dark, 3.5f);
                }
                break;
            case Story.Mouth.Wail:
                using (var wl = Shapes.Ellipse(Cx, y + 10, 17, 18))
                {
                    Ink.Shape(cv, wl, Mouth, line: 2.5f, outline: Dark, shade: 0);
                    cv.Save();
                    // Clipped like the grin's tongue, so it stays inside the taller mouth.
                    cv.ClipPath(wl, SKClipOperation.Intersect, true);
                    Ink.Oval(cv, Cx, y + 28, 14, 10, Tongue);
                    cv.Restore();
                }
                break;
            case Story.Mouth.Teeth:
                using (var t = Shapes.Round(Cx - 18, y - 4, 36, 16, 6))
                {
                    Ink.Shape(cv, t, SKColors.White, line: 2.5f, outline: Dark, shade: 0);
                    Ink.Line2(cv, Cx - 16, y + 4, Cx + 16, y + 4, Dark, 2);
                    // Three uprights, at -9, 0 and 9, together with the line across the middle,
                    // divide the mouth into two rows of four teeth.
                    for (var x = -9; x <= 9; x += 9) Ink.Line2(cv, Cx + x, y - 3, Cx + x, y + 11, Dark, 2);
                }
                break;
            case Story.Mouth.Chew:
                Ink.Line2(cv, Cx - 8, y, Cx + 8, y, Dark, 3);
                break;
        }
    }

    // A hamster's or squirrel's two front teeth, just under the top lip.
    private static void Buck(SKCanvas cv, PortraitLook look, float y)
    {
        // Rabbits have them as well. Any other species returns here, so the grin can call this
        // without checking.
        if (look.Species is not (Species.Hamster or Species.Squirrel or Species.Rabbit)) return;
        using var teeth = Shapes.Round(Cx - 8, y, 16, 10, 2);
        Ink.Shape(cv, teeth, SKColors.White, line: 1.5f, outline: Dark, shade: 0);
        Ink.Line2(cv, Cx, y + 1, Cx, y + 9, Dark, 1.5f);
    }

    private static void Whiskers(SKCanvas cv, PortraitLook look)
    {
        // Taken from the outline of the second colour and partly transparent, so whiskers suit
        // each coat. The coordinates below are mirrored about x = 120: 62 pairs with 178, and 30
        // with 210.
        var c = Ink.OutlineOf(look.Second).WithAlpha(170);
        Ink.Line2(cv, 62, 140, 30, 134, c, 2.5f);
        Ink.Line2(cv, 62, 148, 30, 152, c, 2.5f);
        Ink.Line2(cv, 178, 140, 210, 134, c, 2.5f);
        Ink.Line2(cv, 178, 148, 210, 152, c, 2.5f);
    }

    private static void Beak(SKCanvas cv, PortraitLook look, Expression e)
    {
        var orange = new SKColor(0xF6, 0x9A, 0x3A);
        // A beak knows just open and closed: these four mouths open it, and any other value leaves
        // it shut.
        var open = e.Mouth is Story.Mouth.Grin or Story.Mouth.Open or Story.Mouth.Wail or Story.Mouth.Teeth;
        // The upper half is shorter when open, with its tip at 154 instead of 160, to leave the
        // lower half in view.
        using var top = Shapes.Rounded(3, new SKPoint(Cx - 14, 140), new SKPoint(Cx + 14, 140), new SKPoint(Cx, open ? 154 : 160));
        if (open)
        {
            // Drawn before the upper half, which overlaps its top edge at 152. A wail drops the
            // tip to 180, 10 pixels further than the other open mouths.
            using var low = Shapes.Rounded(3, new SKPoint(Cx - 12, 152), new SKPoint(Cx + 12, 152), new SKPoint(Cx, e.Mouth == Story.Mouth.Wail ? 180 : 170));
            Ink.Shape(cv, low, Ink.Shade(orange, -0.1f), line: 2.5f);
        }
        Ink.Shape(cv, top, orange, line: 2.5f);
    }

    // A white rice cake shaped like a mouse, held in the mouth.
    private static void RiceCake(SKCanvas cv, float y)
    {
        // The body sits 4 pixels right of centre, with the ear toward the left, the eye on the
        // right and the tail leaving on the left.
        using var body = Shapes.Ellipse(Cx + 4, y + 8, 24, 15);
        Ink.Shape(cv, body, new SKColor(0xFF, 0xFA, 0xF4), line: 2.5f);
        Ink.Oval(cv, Cx - 10, y - 4, 7, 7, new SKColor(0xFF, 0xFA, 0xF4));
        Ink.Oval(cv, Cx - 10, y - 4, 4, 4, new SKColor(0xF8, 0xB0, 0xC0));
        Ink.Oval(cv, Cx + 18, y + 4, 2, 2, Dark);
        using var tail = Shapes.Quad(Cx - 20, y + 10, Cx - 34, y + 4, Cx - 30, y + 18);
        Ink.Curve(cv, tail, new SKColor(0xF8, 0xB0, 0xC0), 3);
    }

    /// <summary>
    /// Draws the flags that Face leaves alone; Blush, RiceCake, Gloom and Dark are handled there.
    /// Each flag has its own test, so several can show at once, and later ones lie on top.
    /// </summary>
    public static void Marks(SKCanvas cv, PortraitLook look, Expression e)
    {
        var m = e.Marks;
        // The same eye height as in Face, so tears and streams start just below the eyes.
        var eyeY = look.Species is Species.Owl or Species.Chick ? 118f : 114f;
        if ((m & Story.Marks.Tears) != 0)
        {
            Drop(cv, Cx - 44, eyeY + 16, 6);
            Drop(cv, Cx + 44, eyeY + 16, 6);
        }
        if ((m & Story.Marks.Streams) != 0)
        {
            foreach (var x in new[] { Cx - 30, Cx + 30 })
            {
                using var s = Shapes.Round(x - 6, eyeY + 6, 12, 70, 6);
                Ink.Flat(cv, s, Water.WithAlpha(200));
            }
        }
        if ((m & Story.Marks.Sweat) != 0) Drop(cv, 188, 58, 12);
        if ((m & Story.Marks.Zzz) != 0)
        {
            Z(cv, 176, 34, 14);
            Z(cv, 200, 14, 10);
        }
        if ((m & Story.Marks.Shake) != 0)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                for (var i = 0; i < 3; i++)
                {
                    // Moves outward 8 pixels per arc, while the span shrinks from 80-140 to 86-134
                    // and 92-128. Multiplying by side mirrors the set and bends the arcs away from
                    // the head.
                    var x = Cx + side * (96 + i * 8);
                    using var arc = Shapes.Quad(x, 80 + i * 6, x + side * 8, 110, x, 140 - i * 6);
                    Ink.Curve(cv, arc, Ink.Umber.WithAlpha(140), 3);
                }
            }
        }
        if ((m & Story.Marks.Vein) != 0)
        {
            var red = new SKColor(0xE8, 0x40, 0x40);
            // Four corner curves around (184, 52). For (-1, -1) the curve runs from (180, 48) to
            // (172, 40); the others are its mirror images, leaving an open cross in the middle.
            foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            {
                using var arc = Shapes.Quad(184 + dx * 4, 52 + dy * 4, 184 + dx * 4, 52 + dy * 12, 184 + dx * 12, 52 + dy * 12);
                Ink.Curve(cv, arc, red, 4);
            }
        }
        if ((m & Story.Marks.Sparkle) != 0)
        {
            foreach (var (x, y, r) in new[] { (34f, 56f, 12f), (208f, 40f, 14f), (214f, 150f, 9f) })
            {
                using var sp = Shapes.Sparkle(x, y, r);
                Ink.Shape(cv, sp, Gold, line: 1.5f);
            }
        }
        if ((m & Story.Marks.Question) != 0)
        {
            using var q = new SKPath();
            q.MoveTo(180, 36);
            q.CubicTo(180, 16, 212, 16, 210, 36);
            q.CubicTo(208, 50, 194, 48, 194, 62);
            Ink.Curve(cv, q, new SKColor(0x5A, 0x8A, 0xD8), 6);
            Ink.Oval(cv, 194, 76, 4, 4, new SKColor(0x5A, 0x8A, 0xD8));
        }
        if ((m & Story.Marks.Notes) != 0)
        {
            Note(cv, 34, 70);
            Note(cv, 204, 44);
        }
        if ((m & Story.Marks.Speed) != 0)
        {
            // Streaks at the left edge, at heights 90, 116, 142 and 168, each 4 pixels shorter
            // than the one above.
            for (var i = 0; i < 4; i++) Ink.Line2(cv, 4, 90 + i * 26, 36 - i * 4, 90 + i * 26, Ink.Umber.WithAlpha(120), 3);
        }
        if ((m & Story.Marks.NoSign) != 0)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                cv.Save();
                // Tilts an upright paw 40 degrees to either side of a shared pivot, so the two
                // cross there in an X, the second over the first. Without Restore the turns would
                // add up, and the second paw would stand upright at -40 + 40 = 0.
                cv.RotateDegrees(side * 40, Cx, 206);
                using var paw = Shapes.Round(Cx - 14, 160, 28, 80, 14);
                Ink.Shape(cv, paw, look.Fur);
                cv.Restore();
            }
        }
    }

    /// <summary>
    /// A teardrop of radius r whose tip is 1.8 * r above y. For the sweat drop, with y = 58 and r =
    /// 12, it reaches from 36.4 down to 73.6.
    /// </summary>
    private static void Drop(SKCanvas cv, float x, float y, float r)
    {
        using var d = new SKPath();
        d.MoveTo(x, y - r * 1.8f);
        d.QuadTo(x + r * 1.1f, y - r * 0.2f, x + r, y + r * 0.3f);
        // The arc's oval is centred at y + r * 0.3, so it begins exactly where the previous curve
        // ended and no connecting line appears.
        d.ArcTo(new SKRect(x - r, y - r * 0.7f, x + r, y + r * 1.3f), 0, 180, false);
        d.QuadTo(x - r * 1.1f, y - r * 0.2f, x, y - r * 1.8f);
        d.Close();
        Ink.Shape(cv, d, Water, line: 2f, shade: 0.3f);
    }

    /// <summary>
    /// x and y are the top left corner and s is both width and height.
    /// </summary>
    private static void Z(SKCanvas cv, float x, float y, float s)
    {
        using var z = new SKPath();
        z.MoveTo(x, y);
        z.LineTo(x + s, y);
        z.LineTo(x, y + s);
        z.LineTo(x + s, y + s);
        Ink.Curve(cv, z, new SKColor(0x6A, 0x7A, 0xC8), 4);
    }

    /// <summary>
    /// y is near the top of the stem; the note's head hangs 18 pixels below it, and the flag slopes
    /// down to the right.
    /// </summary>
    private static void Note(SKCanvas cv, float x, float y)
    {
        var c = new SKColor(0xE0, 0x5A, 0x8A);
        Ink.Oval(cv, x, y + 18, 7, 5, c);
        Ink.Line2(cv, x + 6, y + 18, x + 6, y - 4, c, 3);
        Ink.Line2(cv, x + 6, y - 4, x + 16, y + 2, c, 3);
    }
}
