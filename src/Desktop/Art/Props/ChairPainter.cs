/*
 * Draws one chair per call, choosing a shape and its colours from the style number. Each style is
 * built from the far side to the near side: far legs in a darker shade, near legs over them, then
 * the seat and its cushion, which hide the tops of the legs. Leg gives Wooden and Stool their
 * straight limbs, and Velvet bends its own. Every style shares the seat and floor heights, so a
 * guest and the ground line up whichever chair is used.
 */
using SkiaSharp;

namespace Desktop.Art.Props;

/// <summary>
/// Chairs in a 128 x 128 canvas, side view with the back on the left (the guest faces right).
/// The seat's top is at <see cref="SeatY"/> for every style; legs stand on <see cref="FloorY"/>.
/// </summary>
internal static class ChairPainter
{
    public const int Size = 128;
    /// <summary>
    /// Y grows downwards. Only part of each drawing follows these values: leg tops at 72 to 74,
    /// rails and nails are plain numbers, so moving SeatY means adjusting those as well.
    /// </summary>
    public const float SeatY = 64, FloorY = 122, SeatX = 64;

    public static void Draw(SKCanvas cv, int style)
    {
        // The shadow is laid down first, centred on the floor line, so the feet stand on top of
        // it.
        Ink.Shadow(cv, 64, FloorY, 46, 6, 60);
        switch (style)
        {
            case 0: Wooden(cv, new SKColor(0xB8, 0x7A, 0x4A), new SKColor(0xE0, 0x5A, 0x5A)); break;
            case 1: Stool(cv, new SKColor(0x9A, 0x62, 0x3C), new SKColor(0xF2, 0xB8, 0x3A)); break;
            case 2: Wooden(cv, new SKColor(0xF4, 0xEE, 0xE4), new SKColor(0x7F, 0xA8, 0xD8)); break;
            case 3: Crate(cv); break;
            case 4: Velvet(cv, new SKColor(0xA8, 0x2E, 0x44)); break;
            // Any number without a case of its own, negative ones included, gets the blue velvet
            // chair rather than an error.
            default: Velvet(cv, new SKColor(0x34, 0x4E, 0x7E)); break;
        }
    }

    static void Wooden(SKCanvas cv, SKColor wood, SKColor cushion)
    {
        var dark = Ink.Shade(wood, -0.15f);
        Leg(cv, 40, 72, 38, FloorY, dark);
        Leg(cv, 100, 72, 102, FloorY, dark);
        // The same line twice, 8 wide in the outline colour and then 4 wide in the wood, leaves an
        // edge of 2 on either side. It comes before the near legs so that they pass in front.
        Ink.Line2(cv, 40, 102, 100, 102, Ink.OutlineOf(wood), 8);
        Ink.Line2(cv, 40, 102, 100, 102, dark, 4);
        Leg(cv, 30, 72, 26, FloorY, wood);
        Leg(cv, 92, 72, 94, FloorY, wood);
        // Ladder back seen a little from the side: two posts, a curved top rail and a slat.
        Leg(cv, 36, SeatY + 4, 34, 16, dark);
        Leg(cv, 24, SeatY + 4, 20, 14, wood);
        using var rail = new SKPath();
        rail.MoveTo(14, 12);
        rail.QuadTo(28, 4, 42, 14);
        rail.LineTo(40, 24);
        rail.QuadTo(28, 16, 16, 24);
        rail.Close();
        Ink.Shape(cv, rail, wood, 3.5f, null, 0.15f);
        using var slat = Shapes.Quad(20, 42, 28, 38, 36, 42);
        Ink.Limb(cv, slat, 5, wood, 3f);
        using var seat = Shapes.Round(18, SeatY + 4, 92, 10, 4);
        Ink.Shape(cv, seat, wood, 3.5f, null, 0.15f);
        using var pad = new SKPath();
        pad.MoveTo(22, SeatY + 5);
        // The curve gets three quarters of the way to its control points, so the cushion peaks at
        // 0.25 x 69 + 0.75 x 61 = 63, one above SeatY.
        pad.CubicTo(22, SeatY - 3, 106, SeatY - 3, 106, SeatY + 5);
        pad.Close();
        Ink.Shape(cv, pad, cushion, 3f, null, 0.15f);
        Ink.Gloss(cv, 44, SeatY, 14, 2.5f, 130);
    }

    static void Stool(SKCanvas cv, SKColor wood, SKColor cushion)
    {
        Leg(cv, 56, 74, 40, FloorY, Ink.Shade(wood, -0.15f));
        Leg(cv, 72, 74, 88, FloorY, Ink.Shade(wood, -0.15f));
        // The rung ends on the splayed legs: at y = 104 the left one has moved from 56 to 56 - 16
        // x 30 / 48 = 46, and the right one mirrors it at 82. Changing the splay means working
        // these out again.
        Ink.Line2(cv, 46, 104, 82, 104, Ink.OutlineOf(wood), 7);
        Ink.Line2(cv, 46, 104, 82, 104, wood, 3.5f);
        Leg(cv, 64, 74, 64, FloorY, wood);
        using var seat = Shapes.Round(26, SeatY + 2, 76, 12, 6);
        Ink.Shape(cv, seat, wood, 3.5f, null, 0.15f);
        using var pad = Shapes.Round(28, SeatY - 4, 72, 10, 5);
        Ink.Shape(cv, pad, cushion, 3f, null, 0.15f);
        Ink.Gloss(cv, 48, SeatY - 1, 12, 2, 140);
    }

    static void Crate(SKCanvas cv)
    {
        var wood = new SKColor(0xD2, 0x9A, 0x5E);
        // The height of 56 takes the box from y = 66 exactly to FloorY, as a crate has no legs.
        using var box = Shapes.Round(22, SeatY + 2, 84, FloorY - SeatY - 2, 5);
        Ink.Shape(cv, box, wood, 3.5f, null, 0.12f);
        var line = Ink.Shade(wood, -0.3f);
        foreach (var y in new[] { 84f, 104f }) Ink.Line2(cv, 24, y, 104, y, line, 2.5f);
        foreach (var x in new[] { 30f, 98f }) Ink.Line2(cv, x, SeatY + 6, x, FloorY - 4, line, 2.5f);
        foreach (var (x, y) in new[] { (30f, 72f), (98f, 72f), (30f, 114f), (98f, 114f) }) Ink.Oval(cv, x, y, 2, 2, Ink.Umber);
        // A folded cloth on top makes it a seat.
        using var cloth = Shapes.Round(26, SeatY - 4, 76, 10, 5);
        Ink.Shape(cv, cloth, new SKColor(0x5A, 0x8A, 0xC8), 3f, null, 0.12f);
        Ink.Line2(cv, 40, SeatY + 1, 88, SeatY + 1, Ink.White.WithAlpha(160), 2);
    }

    static void Velvet(SKCanvas cv, SKColor velvet)
    {
        var gold = new SKColor(0xE0, 0xB0, 0x4E);
        using var back = new SKPath();
        back.MoveTo(16, SeatY + 6);
        back.CubicTo(8, 40, 12, 8, 30, 8);
        back.CubicTo(44, 8, 44, 40, 40, SeatY + 6);
        back.Close();
        Ink.Shape(cv, back, velvet, 3.5f, null, 0.15f);
        using var trim = Shapes.Cubic(18, SeatY + 2, 12, 40, 16, 12, 30, 12);
        Ink.Curve(cv, trim, gold, 3);
        foreach (var (x, y) in new[] { (26f, 26f), (30f, 42f), (24f, 50f) }) Ink.Oval(cv, x, y, 2, 2, Ink.Shade(velvet, -0.35f));
        // Far legs in darker gold are listed first, so the near pair is painted over them.
        foreach (var (x0, x1, c) in new[] { (34f, 30f, Ink.Shade(gold, -0.1f)), (96f, 100f, Ink.Shade(gold, -0.1f)), (26f, 20f, gold), (88f, 92f, gold) })
        {
            // The control point goes twice as far out as the foot, which bows the leg: from 26 to
            // a foot at 20 it is 14, and the curve passes 18.5 halfway before coming back.
            using var leg = Shapes.Quad(x0, 74, x0 + (x1 - x0) * 2, 100, x1, FloorY);
            Ink.Limb(cv, leg, 7, c, 3f);
        }
        using var seat = Shapes.Round(16, SeatY + 4, 94, 10, 4);
        Ink.Shape(cv, seat, gold, 3.5f, null, 0.2f);
        using var pad = new SKPath();
        pad.MoveTo(18, SeatY + 5);
        pad.CubicTo(18, SeatY - 4, 108, SeatY - 4, 108, SeatY + 5);
        pad.Close();
        Ink.Shape(cv, pad, velvet, 3f, null, 0.2f);
        foreach (var x in new[] { 44f, 64f, 84f }) Ink.Oval(cv, x, SeatY + 1, 1.8f, 1.8f, Ink.Shade(velvet, -0.35f));
        Ink.Gloss(cv, 50, SeatY - 1, 14, 2, 120);
    }

    /// <summary>
    /// The end may lie above the start, as for the back posts in Wooden, which run upwards from the
    /// seat.
    /// </summary>
    static void Leg(SKCanvas cv, float x0, float y0, float x1, float y1, SKColor c)
    {
        using var l = Shapes.Line(x0, y0, x1, y1);
        Ink.Limb(cv, l, 7, c, 3f);
    }
}
