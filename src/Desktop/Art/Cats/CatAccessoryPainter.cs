/*
 * Paints what a cat wears onto a canvas, choosing the picture by CatLook.Accessory and tinting
 * much of it with AccessoryColor. HeadFront and HeadBack cover the two views of the head in fixed
 * coordinates whose middle is x = 64, with y growing downwards; Neck works from a neck point its
 * caller passes. An accessory without a case in one of these switches goes on to CatHatPainter.
 * Paths come from Shapes and are painted through Ink straight onto the canvas, so the order of
 * statements is the layering. Nothing is kept between calls but constant colours.
 */
using SkiaSharp;

namespace Desktop.Art.Cats;

/// <summary>Crowns, bows, hats and the rest: what marks the rare and event cats.</summary>
internal static class CatAccessoryPainter
{
    public static readonly SKColor Gold = new(0xF6, 0xC8, 0x4C);
    static readonly SKColor GoldDark = new(0xB9, 0x7A, 0x1E);
    /// <summary>The scholar's round glasses and white beard; his story portrait takes the same colours.</summary>
    public static readonly SKColor ScholarFrame = new(0x8A, 0x5A, 0x32);
    public static readonly SKColor ScholarBeard = new(0xF2, 0xF3, 0xF7);

    /// <summary>
    /// Takes no CatLook, so the caller decides which cats sparkle. The three stars sit 50 to 56 px
    /// either side of x = 64, in the same head coordinates the hats use.
    /// </summary>
    public static void SparkleMarks(SKCanvas cv)
    {
        Sparkle(cv, 14, 24, 8);
        Sparkle(cv, 118, 30, 6);
        Sparkle(cv, 8, 46, 4);
    }

    /// <summary>
    /// The white core scales with the star: r = 8 gives a core radius of 1.76. The core goes on
    /// last, or the star's fill would hide it.
    /// </summary>
    public static void Sparkle(SKCanvas cv, float x, float y, float r)
    {
        using var s = Shapes.Sparkle(x, y, r);
        Ink.Shape(cv, s, new SKColor(0xFF, 0xE0, 0x6A), 1.4f, GoldDark, 0);
        Ink.Oval(cv, x, y, r * 0.22f, r * 0.22f, Ink.White);
    }

    /// <summary>
    /// Only the bow and the flower read droop here: each moves 4 px outwards and 10 px down, the
    /// bow from (96, 40) to (100, 50). A new accessory drawn by this class needs a case in HeadBack
    /// too, or its back view falls through to CatHatPainter.
    /// </summary>
    public static void HeadFront(SKCanvas cv, CatLook look, bool droop)
    {
        switch (look.Accessory)
        {
            case CatAccessory.Crown: Crown(cv, 64); break;
            case CatAccessory.Bow: Bow(cv, droop ? 100 : 96, droop ? 50 : 40, look.AccessoryColor); break;
            case CatAccessory.Flower: Flower(cv, droop ? 28 : 32, droop ? 52 : 42, look.AccessoryColor); break;
            case CatAccessory.Glasses: Glasses(cv, look.AccessoryColor); break;
            case CatAccessory.SantaHat: SantaHat(cv, look.AccessoryColor); break;
            case CatAccessory.WitchHat: WitchHat(cv, look.AccessoryColor); break;
            case CatAccessory.ScholarCap:
                Beard(cv);
                // AccessoryColor is spent on the cap, so the frame takes the fixed scholar colour.
                Glasses(cv, ScholarFrame);
                ScholarCap(cv, look.AccessoryColor, tasselRight: true);
                break;
            case CatAccessory.Headband: Headband(cv, look.AccessoryColor, front: true); break;
            // None, Bell and Scarf also arrive here, since they have no head case; the last two
            // are painted by Neck.
            default: CatHatPainter.Head(cv, look, front: true); break;
        }
    }

    /// <summary>
    /// One-sided pieces are mirrored about x = 64, so new x = 128 - front x: the bow at 96 goes to
    /// 32 and the flower at 32 to 96. Change a front position and its twin here must follow, or the
    /// piece changes sides as the cat turns. The Santa and witch hats take no view flag and look
    /// the same from both sides.
    /// </summary>
    public static void HeadBack(SKCanvas cv, CatLook look, bool droop)
    {
        switch (look.Accessory)
        {
            case CatAccessory.Crown: Crown(cv, 64); break;
            case CatAccessory.Bow: Bow(cv, droop ? 28 : 32, droop ? 50 : 40, look.AccessoryColor); break;
            case CatAccessory.Flower: Flower(cv, droop ? 100 : 96, droop ? 52 : 42, look.AccessoryColor); break;
            // From behind the lenses are hidden, so only the ends of the two side arms show,
            // mirrored about x = 64 (16 and 112, 26 and 102).
            case CatAccessory.Glasses:
                Ink.Line2(cv, 16, 70, 26, 62, Ink.OutlineOf(look.AccessoryColor), 3f);
                Ink.Line2(cv, 112, 70, 102, 62, Ink.OutlineOf(look.AccessoryColor), 3f);
                break;
            case CatAccessory.SantaHat: SantaHat(cv, look.AccessoryColor); break;
            case CatAccessory.WitchHat: WitchHat(cv, look.AccessoryColor); break;
            // The beard and glasses belong to the face and are left out; the tassel changes sides
            // with the view.
            case CatAccessory.ScholarCap: ScholarCap(cv, look.AccessoryColor, tasselRight: false); break;
            case CatAccessory.Headband: Headband(cv, look.AccessoryColor, front: false); break;
            default: CatHatPainter.Head(cv, look, front: false); break;
        }
    }

    /// <summary>A mortarboard: the skull cap on the crown, the flat board above, a gold tassel hanging to one side.</summary>
    static void ScholarCap(SKCanvas cv, SKColor c, bool tasselRight)
    {
        using var cap = new SKPath();
        cap.MoveTo(36, 42);
        cap.LineTo(38, 24);
        cap.LineTo(90, 24);
        cap.LineTo(92, 42);
        cap.QuadTo(64, 34, 36, 42);
        cap.Close();
        Ink.Shape(cv, cap, Ink.Shade(c, -0.1f), 2.8f);
        // A flat diamond centred on (64, 20), the point where the cord starts and the button sits.
        // It is painted after the skull cap so that it covers the cap's top edge at y = 24.
        using var board = Shapes.Rounded(2f, new SKPoint(64, 6), new SKPoint(116, 20), new SKPoint(64, 34), new SKPoint(12, 20));
        Ink.Shape(cv, board, c, 2.8f, null, 0.2f);
        Ink.Gloss(cv, 50, 16, 12, 4, 90);
        // The two values add up to 128, so the tassel hangs from the same spot on the board in
        // both views. The cord's control point is halfway there: x = 82 for 100, 46 for 28.
        float tx = tasselRight ? 100 : 28;
        using var cord = Shapes.Quad(64, 20, (64 + tx) / 2, 16, tx, 24);
        Ink.Curve(cv, cord, Gold, 2.6f);
        Ink.Line2(cv, tx, 24, tx + (tasselRight ? 2 : -2), 44, GoldDark, 2.4f);
        // Starts at y = 42 while its string ends at 44; the 2 px overlap hides the joint.
        using var tassel = Shapes.Rounded(1.5f, new SKPoint(tx - 4, 42), new SKPoint(tx + 4, 42), new SKPoint(tx + 6, 56), new SKPoint(tx - 6, 56));
        Ink.Shape(cv, tassel, Gold, 2f, GoldDark, 0.2f);
        // Painted last to cover the cord's starting end.
        using var button = Shapes.Circle(64, 20, 3.4f);
        Ink.Shape(cv, button, Gold, 1.6f, GoldDark, 0);
    }

    /// <summary>A pointed beard from under the mouth, past the chin, with two strands drawn in.</summary>
    static void Beard(SKCanvas cv)
    {
        // The beard is symmetrical about x = 68, 4 px right of the head's middle, the same shift
        // Glasses applies to the face.
        const float X = 64 + 4;
        using var beard = new SKPath();
        beard.MoveTo(X - 15, 95);
        beard.QuadTo(X - 14, 112, X - 3, 120);
        beard.LineTo(X, 126);
        beard.LineTo(X + 3, 120);
        beard.QuadTo(X + 14, 112, X + 15, 95);
        beard.QuadTo(X, 102, X - 15, 95);
        beard.Close();
        Ink.Shape(cv, beard, ScholarBeard, 2.6f, null, 0.15f);
        using var strands = Ink.Stroke(Ink.Mix(ScholarBeard, SKColors.Black, 0.21f), 1.6f);
        cv.DrawLine(X - 6, 104, X - 3, 116, strands);
        cv.DrawLine(X + 6, 104, X + 3, 116, strands);
    }

    /// <summary>A sweatband round the forehead; a star at the front, the knot's two tails at the back.</summary>
    static void Headband(SKCanvas cv, SKColor c, bool front)
    {
        using var band = new SKPath();
        // Both edges are arcs: at x = 64 the upper one reaches y = 43 and the lower one 54.5,
        // which leaves the star at y = 47 and the knot at y = 45 on the band. Bend the band and
        // those must move with it.
        band.MoveTo(21, 56);
        band.QuadTo(64, 30, 107, 56);
        band.LineTo(108, 67);
        band.QuadTo(64, 42, 20, 67);
        band.Close();
        Ink.Shape(cv, band, c, 2.8f, null, 0.12f);
        using var stripe = Shapes.Quad(24, 60, 64, 38, 104, 60);
        Ink.Curve(cv, stripe, Ink.White.WithAlpha(200), 2.4f);
        if (front)
        {
            using var star = Shapes.Star(64, 47, 9, 4, 5);
            Ink.Shape(cv, star, new SKColor(0xFF, 0xD8, 0x4A), 2f, GoldDark, 0);
            using var tail = Shapes.Taper(106, 60, 122, 76, 7, 3);
            Ink.Shape(cv, tail, c, 2.4f);
        }
        else
        {
            using var knot = Shapes.Circle(64, 45, 6);
            Ink.Shape(cv, knot, Ink.Shade(c, -0.1f), 2.4f);
            using var left = Shapes.Taper(62, 48, 50, 74, 8, -3);
            using var right = Shapes.Taper(66, 48, 80, 72, 8, 3);
            Ink.Shape(cv, left, c, 2.4f);
            Ink.Shape(cv, right, c, 2.4f);
        }
    }

    /// <summary>
    /// cx moves the crown sideways only; its heights are fixed.
    /// </summary>
    static void Crown(SKCanvas cv, float cx)
    {
        using var c = Shapes.Rounded(2.5f,
            new SKPoint(cx - 15, 38), new SKPoint(cx - 17, 16), new SKPoint(cx - 8, 26), new SKPoint(cx, 10),
            new SKPoint(cx + 8, 26), new SKPoint(cx + 17, 16), new SKPoint(cx + 15, 38));
        Ink.Shape(cv, c, Gold, 2.5f, GoldDark, 0.25f);
        Ink.Oval(cv, cx, 31, 3.2f, 3.2f, new SKColor(0xE8, 0x4A, 0x6A));
        Ink.Oval(cv, cx - 9, 32, 2.2f, 2.2f, new SKColor(0x5C, 0xB8, 0xE8));
        Ink.Oval(cv, cx + 9, 32, 2.2f, 2.2f, new SKColor(0x5C, 0xB8, 0xE8));
        // These repeat the three peaks of the outline above, so the beads sit on the tips; the two
        // lists must change together.
        foreach (var (x, y) in new[] { (cx - 17, 16f), (cx, 10f), (cx + 17, 16f) })
            Ink.Oval(cv, x, y, 2.6f, 2.6f, Ink.Shade(Gold, 0.5f));
        Ink.Gloss(cv, cx - 6, 22, 5, 3, 140);
    }

    /// <summary>
    /// (x, y) is the centre of the knot. Both loops start and end there, so the knot has to be
    /// painted after them to cover the join.
    /// </summary>
    public static void Bow(SKCanvas cv, float x, float y, SKColor c)
    {
        using var l = new SKPath();
        l.MoveTo(x, y);
        l.CubicTo(x - 6, y - 14, x - 20, y - 10, x - 16, y + 2);
        l.CubicTo(x - 14, y + 9, x - 6, y + 6, x, y);
        l.Close();
        using var r = new SKPath();
        r.MoveTo(x, y);
        r.CubicTo(x + 6, y - 14, x + 20, y - 10, x + 16, y + 2);
        r.CubicTo(x + 14, y + 9, x + 6, y + 6, x, y);
        r.Close();
        Ink.Shape(cv, l, c, 2.5f);
        Ink.Shape(cv, r, c, 2.5f);
        using var knot = Shapes.Ellipse(x, y, 5, 5.5f);
        Ink.Shape(cv, knot, Ink.Shade(c, -0.1f), 2.5f);
        Ink.Gloss(cv, x - 11, y - 4, 4, 2.5f, 150);
        Ink.Gloss(cv, x + 9, y - 4, 4, 2.5f, 150);
    }

    static void Flower(SKCanvas cv, float x, float y, SKColor c)
    {
        for (int i = 0; i < 5; i++)
        {
            // Petals are 72° apart, and the -90 points the first one up: i = 0 gives (x, y - 7).
            // With radius 6 their centres are about 8.2 px apart, so neighbours overlap and the
            // later petal lies on top.
            float a = (i * 72 - 90) * MathF.PI / 180;
            using var petal = Shapes.Circle(x + MathF.Cos(a) * 7, y + MathF.Sin(a) * 7, 6);
            Ink.Shape(cv, petal, c, 2f);
        }
        // The petals stop 1 px short of the centre, so this disc closes the gap and hides their
        // inner outlines.
        using var mid = Shapes.Circle(x, y, 4.5f);
        Ink.Shape(cv, mid, new SKColor(0xFF, 0xD8, 0x4A), 2f);
    }

    static void Glasses(SKCanvas cv, SKColor frame)
    {
        // Shifts the lenses and bridge right with the face, putting the lens centres at x = 52 and
        // 86. The outer ends of the side arms, 22 and 108, stay unshifted at the sides of the
        // head, so the left arm comes out longer than the right.
        const float Fx = 4;
        using var lens = Ink.Fill(new SKColor(0xD8, 0xF0, 0xFF, 70));
        foreach (var x in new[] { 48 + Fx, 82 + Fx })
            cv.DrawCircle(x, 73, 12, lens);
        using var p = Ink.Stroke(frame, 3.2f);
        cv.DrawCircle(48 + Fx, 73, 12.5f, p);
        cv.DrawCircle(82 + Fx, 73, 12.5f, p);
        using var bridge = Shapes.Quad(60 + Fx, 71, 65 + Fx, 67, 70 + Fx, 71);
        cv.DrawPath(bridge, p);
        cv.DrawLine(36 + Fx, 70, 22, 66, p);
        cv.DrawLine(94 + Fx, 70, 108, 66, p);
        Ink.Line2(cv, 42 + Fx, 68, 46 + Fx, 64, Ink.White.WithAlpha(200), 2f);
        Ink.Line2(cv, 76 + Fx, 68, 80 + Fx, 64, Ink.White.WithAlpha(200), 2f);
    }

    static void SantaHat(SKCanvas cv, SKColor red)
    {
        using var hat = new SKPath();
        hat.MoveTo(28, 46);
        hat.CubicTo(30, 18, 62, 4, 86, 10);
        hat.CubicTo(104, 14, 114, 28, 118, 42);
        hat.LineTo(104, 44);
        hat.CubicTo(102, 40, 100, 40, 98, 46);
        hat.Close();
        Ink.Shape(cv, hat, red);
        // Trim and pompom go on after the red: the band covers the hat's lower edge, the pompom
        // its folded tip near (118, 42).
        using var band = Shapes.Round(22, 38, 84, 14, 7);
        Ink.Shape(cv, band, Ink.Cream, 3f, null, 0.12f);
        using var pom = Shapes.Circle(116, 46, 8);
        Ink.Shape(cv, pom, Ink.Cream, 3f, null, 0.12f);
        Ink.Gloss(cv, 50, 22, 10, 5, 110);
    }

    static void WitchHat(SKCanvas cv, SKColor c)
    {
        using var brim = Shapes.Ellipse(62, 40, 40, 8);
        Ink.Shape(cv, brim, c);
        // The cone's base lies on y = 40, the brim's centre line, so it must follow the brim to
        // hide its far half. The band, then the buckle, go over the cone.
        using var cone = new SKPath();
        cone.MoveTo(40, 40);
        cone.CubicTo(46, 24, 52, 10, 66, 2);
        cone.QuadTo(74, 0, 80, 8);
        cone.QuadTo(76, 8, 74, 12);
        cone.CubicTo(78, 22, 82, 32, 86, 40);
        cone.Close();
        Ink.Shape(cv, cone, c);
        using var band = new SKPath();
        band.MoveTo(44, 32); band.QuadTo(64, 38, 84, 32);
        band.LineTo(86, 38); band.QuadTo(64, 44, 42, 38);
        band.Close();
        Ink.Shape(cv, band, new SKColor(0xF2, 0x9A, 0x3A), 2f);
        using var buckle = Shapes.Round(60, 33, 8, 7, 1.5f);
        Ink.Shape(cv, buckle, Gold, 1.6f, GoldDark, 0);
        CatAccessoryPainter.Sparkle(cv, 54, 20, 4);
    }

    /// <summary>Worn at the body's neck (under the head): bell collars and scarves.</summary>
    public static void Neck(SKCanvas cv, CatLook look, float nx, float ny)
    {
        switch (look.Accessory)
        {
            case CatAccessory.Bell:
            {
                using var band = Shapes.Quad(nx - 20, ny + 2, nx, ny + 9, nx + 20, ny + 2);
                Ink.Limb(cv, band, 6, look.AccessoryColor, 2.2f);
                // Hangs 8 px to the right of the neck point and overlaps the collar, so it is
                // painted after it.
                using var bell = Shapes.Circle(nx + 8, ny + 12, 5.5f);
                Ink.Shape(cv, bell, Gold, 2f, GoldDark, 0.3f);
                Ink.Line2(cv, nx + 5, ny + 13, nx + 11, ny + 13, GoldDark, 1.4f);
                Ink.Oval(cv, nx + 6.5f, ny + 10, 1.4f, 1.4f, Ink.White);
                break;
            }
            case CatAccessory.Scarf:
            {
                // The hanging end goes first: its top, 6 to 8 px below the neck point, is tucked
                // under the band that follows.
                using var tail = new SKPath();
                tail.MoveTo(nx - 6, ny + 6);
                tail.LineTo(nx - 16, ny + 30);
                tail.LineTo(nx - 6, ny + 32);
                tail.LineTo(nx + 2, ny + 8);
                tail.Close();
                Ink.Shape(cv, tail, Ink.Shade(look.AccessoryColor, -0.08f), 2.5f);
                using var band = Shapes.Quad(nx - 22, ny + 1, nx, ny + 10, nx + 22, ny + 1);
                Ink.Limb(cv, band, 11, look.AccessoryColor, 2.5f);
                using var stripe = Shapes.Quad(nx - 20, ny + 1, nx, ny + 10, nx + 20, ny + 1);
                using var p = Ink.Stroke(Ink.Cream.WithAlpha(170), 3f);
                // Dashes of 4 px with 6 px gaps turn the line into separate stitches; the stripe
                // follows the band's curve but ends 2 px short on each side.
                p.PathEffect = SKPathEffect.CreateDash([4, 6], 0);
                cv.DrawPath(stripe, p);
                break;
            }
            default: CatHatPainter.Neck(cv, look, nx, ny); break;
        }
    }
}
