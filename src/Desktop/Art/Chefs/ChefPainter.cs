/*
 * Paints a chef in layers from back to front: figure, counter, then the tool with its flames, food
 * and arms. Idle and Cook turn a frame number into a mood, a bob and tool settings, and pass them
 * to Figure, Counter and Tool; Portrait uses Figure alone under a scale of its own. Tool splits
 * into a stirred pot and a tossed pan or wok. Coordinates are chef pixels with y down, and no
 * state is kept between calls, so the order of drawing decides what covers what.
 */
using Desktop.Art.Cats;
using SkiaSharp;

namespace Desktop.Art.Chefs;

/// <summary>
/// A chef behind a counter, facing the viewer, in a 160 x 160 canvas. The counter's top edge is at
/// <see cref="CounterTop"/>; the pan or pot sits on it and is where dishes come from.
/// </summary>
internal static class ChefPainter
{
    public const int Size = 160;
    public const float CounterTop = 132;
    const float HeadScale = 0.78f;
    /// <summary>
    /// Where the head canvas's point (64, 72) lands. Figure derives the head's offset from it, and
    /// the hats are drawn at fixed chef pixels around it, so moving the head means moving the hats
    /// too.
    /// </summary>
    static readonly SKPoint HeadAt = new(80, 62);

    static readonly SKColor Coat = new(0xFF, 0xFC, 0xF6);
    static readonly SKColor Iron = new(0x4A, 0x46, 0x4E);

    /// <summary>
    /// Frame 1 blinks and sinks by one pixel, and frame 0 is at rest. The negative bits value tells
    /// Tool to draw steam and no flying food.
    /// </summary>
    public static void Idle(SKCanvas cv, ChefLook look, int chef, int frame)
    {
        Figure(cv, look, frame == 1 ? CatMood.Blink : CatMood.Normal, frame == 1 ? 1 : 0);
        Counter(cv, look);
        Tool(cv, look, chef, lift: 0, tilt: 0, stir: frame * 0.5f, flame: 0.35f, bits: -1, steam: frame);
    }

    /// <summary>Four frames: the pan goes up, the food flies, the pan comes down; a pot is stirred round.</summary>
    public static void Cook(SKCanvas cv, ChefLook look, int chef, int frame)
    {
        var mood = frame is 1 or 2 ? CatMood.Happy : CatMood.Normal;
        // Odd frames lift the figure one pixel, since y points down.
        Figure(cv, look, mood, frame % 2 == 1 ? -1 : 0);
        Counter(cv, look);
        // One entry for each of the four frames; a frame outside 0 to 3 throws. In frame 0 bits is
        // 0, not negative, so a pan shows neither steam nor flying food.
        float[] lift = [0, -8, -5, 0], tilt = [0, -10, -4, 4], bits = [0, 0.5f, 1f, 0.35f];
        // Dividing by 4 moves a pot's ladle a quarter turn each frame, so frame 3 leads back into
        // frame 0. The flame flickers between 0.7 and 1.
        Tool(cv, look, chef, lift[frame], tilt[frame], frame / 4f, flame: 0.7f + (frame % 2) * 0.3f, bits[frame], frame);
    }

    /// <summary>Head, hat and shoulders for lists and dialogue, in a 128 x 128 canvas.</summary>
    public static void Portrait(SKCanvas cv, ChefLook look)
    {
        cv.Save();
        const float s = 1.08f;
        // Puts chef x 80, the middle of the figure, on the portrait's middle at 64, and chef y 4
        // at y 2. The lower edge of the canvas then falls near chef y 120.7, cutting the coat off
        // above its hem at 140.
        cv.Translate(64 - 80 * s, 2 - 4 * s);
        cv.Scale(s);
        Figure(cv, look, CatMood.Normal, 0);
        cv.Restore();
    }

    /// <summary>
    /// Hats are split round the head: HatBack goes behind it and HatFront over it. The bob moves
    /// the whole figure, while counter and tool are drawn outside it and stay put.
    /// </summary>
    static void Figure(SKCanvas cv, ChefLook look, CatMood mood, float bob)
    {
        cv.Save();
        cv.Translate(0, bob);
        Body(cv, look);
        HatBack(cv, look);
        cv.Save();
        // With the scale of 0.78 this is an offset of about (30.1, 5.8), which brings head point
        // (64, 72) to HeadAt.
        cv.Translate(HeadAt.X - 64 * HeadScale, HeadAt.Y - 72 * HeadScale);
        cv.Scale(HeadScale);
        if (look.Cat != null) CatHeadPainter.Front(cv, look.Cat, mood);
        else AnimalHeadPainter.Draw(cv, look, mood);
        cv.Restore();
        HatFront(cv, look);
        cv.Save();
        cv.Translate(HeadAt.X - 64 * HeadScale, HeadAt.Y - 72 * HeadScale);
        cv.Scale(HeadScale);
        // HatFront works in chef pixels, so the head's transform is set up again here. Coming
        // last, these ears land over the hat.
        AnimalHeadPainter.FrontEars(cv, look);
        cv.Restore();
        cv.Restore();
    }

    /// <summary>
    /// The coat runs down to y 140, below the counter's top at 132, so that its hem stays hidden
    /// even when the figure bobs up.
    /// </summary>
    static void Body(SKCanvas cv, ChefLook look)
    {
        using var coat = new SKPath();
        coat.MoveTo(40, 140);
        coat.LineTo(44, 104);
        coat.CubicTo(46, 92, 60, 86, 80, 86);
        coat.CubicTo(100, 86, 114, 92, 116, 104);
        coat.LineTo(120, 140);
        coat.Close();
        Ink.Shape(cv, coat, Coat, shade: 0.1f);
        // Apron bib with its neck strap and a pocket.
        var apron = look.Apron;
        Ink.Line2(cv, 66, 100, 70, 88, Ink.Shade(apron, -0.2f), 3f);
        Ink.Line2(cv, 94, 100, 90, 88, Ink.Shade(apron, -0.2f), 3f);
        using var bib = Shapes.Round(62, 98, 36, 40, 6);
        Ink.Shape(cv, bib, apron, 3f, null, 0.12f);
        using var pocket = Shapes.Round(71, 108, 18, 10, 3);
        Ink.Curve(cv, pocket, Ink.Shade(apron, -0.25f), 2f);
        // Buttons of the coat beside the bib.
        foreach (var y in new[] { 104f, 116f })
        {
            Ink.Oval(cv, 54, y, 2.4f, 2.4f, new SKColor(0xC9, 0xB8, 0xA8));
            Ink.Oval(cv, 106, y, 2.4f, 2.4f, new SKColor(0xC9, 0xB8, 0xA8));
        }
        // Neckerchief.
        using var scarf = Shapes.Rounded(3, new SKPoint(70, 88), new SKPoint(90, 88), new SKPoint(80, 98));
        // With either toque the scarf takes a lighter tint of the apron; with other hats it
        // matches the hat.
        Ink.Shape(cv, scarf, look.Hat == ChefHat.Toque || look.Hat == ChefHat.TallToque ? Ink.Shade(apron, 0.1f) : look.HatColour, 2.5f);
    }

    static void HatBack(SKCanvas cv, ChefLook look)
    {
        // Other hats have no part behind the head and are drawn wholly by HatFront.
        if (look.Hat is not (ChefHat.Toque or ChefHat.TallToque)) return;
        float top = look.Hat == ChefHat.TallToque ? -2 : 6;
        using var puff = new SKPath();
        puff.AddOval(new SKRect(46, top + 8, 78, top + 34));
        puff.AddOval(new SKRect(82, top + 8, 114, top + 34));
        puff.AddOval(new SKRect(58, top, 102, top + 32));
        // Fills the tall hat's column from y 16 to 30. The band drawn later starts at y 24 and
        // covers its lower edge.
        if (look.Hat == ChefHat.TallToque) puff.AddRect(new SKRect(54, top + 18, 106, 30));
        Ink.Outline(cv, puff, Ink.OutlineOf(new SKColor(0xE8, 0xE2, 0xDA)));
        Ink.Soft(cv, puff, look.HatColour, 0.12f);
        Ink.Gloss(cv, 66, top + 10, 9, 5, 160);
    }

    /// <summary>
    /// Only the band of a toque belongs here, as its puff is already behind the head. The other
    /// cases draw a whole hat, with knots after the cloth so that they sit on top.
    /// </summary>
    static void HatFront(SKCanvas cv, ChefLook look)
    {
        var c = look.HatColour;
        switch (look.Hat)
        {
            case ChefHat.Toque:
            case ChefHat.TallToque:
            {
                using var band = Shapes.Round(54, 24, 52, 14, 5);
                Ink.Shape(cv, band, c, shade: 0.1f);
                var pleat = Ink.Shade(c, -0.18f);
                foreach (var x in new[] { 64f, 72f, 80f, 88f, 96f }) Ink.Line2(cv, x, 27, x, 35, pleat, 1.5f);
                break;
            }
            case ChefHat.Bandana:
            {
                using var cap = new SKPath();
                cap.MoveTo(52, 44);
                cap.CubicTo(52, 18, 108, 18, 108, 44);
                cap.QuadTo(80, 36, 52, 44);
                cap.Close();
                Ink.Shape(cv, cap, c, shade: 0.12f);
                foreach (var (x, y) in new[] { (64f, 32f), (80f, 26f), (94f, 32f), (72f, 38f), (88f, 38f) })
                    Ink.Oval(cv, x, y, 2.2f, 2.2f, Ink.Cream.WithAlpha(200));
                using var knot = Shapes.Circle(108, 42, 5);
                Ink.Shape(cv, knot, c, 2.5f);
                using var tail = Shapes.Rounded(2, new SKPoint(110, 44), new SKPoint(124, 52), new SKPoint(116, 58));
                Ink.Shape(cv, tail, Ink.Shade(c, -0.08f), 2.5f);
                break;
            }
            case ChefHat.Headband:
            {
                using var band = Shapes.Quad(44, 44, 80, 36, 116, 44);
                Ink.Limb(cv, band, 8, c);
                using var knot = Shapes.Circle(112, 44, 5);
                Ink.Shape(cv, knot, c, 2.5f);
                using var t1 = Shapes.Rounded(2, new SKPoint(114, 46), new SKPoint(128, 50), new SKPoint(122, 56));
                Ink.Shape(cv, t1, c, 2.5f);
                using var t2 = Shapes.Rounded(2, new SKPoint(114, 42), new SKPoint(128, 36), new SKPoint(126, 44));
                Ink.Shape(cv, t2, c, 2.5f);
                break;
            }
            case ChefHat.Cap:
            {
                using var visor = Shapes.Ellipse(94, 40, 22, 6);
                Ink.Shape(cv, visor, Ink.Shade(c, -0.12f), shade: 0.05f);
                using var dome = new SKPath();
                dome.MoveTo(50, 42);
                dome.CubicTo(50, 14, 110, 14, 110, 42);
                dome.QuadTo(80, 36, 50, 42);
                dome.Close();
                Ink.Shape(cv, dome, c, shade: 0.15f);
                Ink.Oval(cv, 80, 20, 3.5f, 2.5f, Ink.Shade(c, -0.2f));
                using var badge = Shapes.Heart(80, 32, 5);
                Ink.Flat(cv, badge, Ink.Cream);
                break;
            }
        }
    }

    static void Counter(SKCanvas cv, ChefLook look)
    {
        var c = look.Counter;
        // Reaches down to y 170, past the canvas, so the lower outline and rounded corners are cut
        // off and the counter seems to go on.
        using var front = Shapes.Round(2, CounterTop + 4, 156, 34, 6);
        Ink.Shape(cv, front, Ink.Shade(c, -0.1f), shade: 0.12f);
        var panel = Ink.Shade(c, -0.3f).WithAlpha(150);
        foreach (var x in new[] { 40f, 80f, 120f }) Ink.Line2(cv, x, CounterTop + 10, x, 158, panel, 2f);
        // Drawn last to cover the upper edge of the front, which begins 4 pixels below the
        // counter's top.
        using var top = Shapes.Round(0, CounterTop, 160, 8, 4);
        Ink.Shape(cv, top, Ink.Shade(c, 0.25f), 3f, null, 0.05f);
    }

    /// <summary>
    /// Lift is in pixels, negative for up; tilt is in degrees about the hand; stir counts turns of
    /// the ladle. A pot uses stir but ignores lift and tilt, and a pan does the reverse. Flames
    /// come first so that the vessel stands in front of them.
    /// </summary>
    static void Tool(SKCanvas cv, ChefLook look, int chef, float lift, float tilt, float stir, float flame, float bits, int steam)
    {
        float cx = 84, cy = 121;
        Flames(cv, cx, CounterTop - 1, flame, look.Tool == ChefTool.Pot ? 26 : 22);
        var food = FoodColours(chef);
        if (look.Tool == ChefTool.Pot)
        {
            Pot(cv, look, cx, cy, stir, food);
        }
        else
        {
            Sleeve(cv, 108, 100, 134, 112 + lift * 0.6f);
            Sleeve(cv, 52, 100, 44, 114);
            cv.Save();
            // The pivot is the paw on the handle. The lift applies before the turn: in frame 1,
            // with lift -8 and tilt -10, the pan's centre stays near y 122 while its far rim dips
            // to about 127.
            cv.RotateDegrees(tilt, 134, 112);
            cv.Translate(0, lift);
            Pan(cv, look, cx, cy, food, look.Tool == ChefTool.Wok);
            cv.Restore();
            // The other paw works a spatula in the pan.
            Spatula(cv, look, 44, 114, 70, 120 + lift);
            if (bits >= 0) FlyingBits(cv, cx + 6, cy + lift - 6, bits, food);
        }
        // A pot steams in each frame, but a pan only while no food is being tossed.
        if (bits < 0 || look.Tool == ChefTool.Pot) Steam(cv, cx, cy - 12, steam);
    }

    static void Pan(SKCanvas cv, ChefLook look, float cx, float cy, (SKColor, SKColor) food, bool wok)
    {
        // The far end is fixed at x 136 to meet the paw at 134, so changing cx stretches the
        // handle and does not move the hand.
        using var handle = Shapes.Line(cx + 26, cy - 2, 136, cy - 9);
        Ink.Limb(cv, handle, 6, wok ? new SKColor(0x9A, 0x6A, 0x3E) : Iron, 2.5f);
        float rx = 30, ry = 9;
        using var body = new SKPath();
        body.MoveTo(cx - rx, cy);
        // A cubic reaches three quarters of its control depth: the wok's 20 gives a belly 15
        // pixels deep, the pan's 12 gives 9.
        if (wok) body.CubicTo(cx - rx + 4, cy + 20, cx + rx - 4, cy + 20, cx + rx, cy);
        else body.CubicTo(cx - rx, cy + 12, cx + rx, cy + 12, cx + rx, cy);
        body.Close();
        Ink.Shape(cv, body, Iron, 3f, null, 0.2f);
        using var rim = Shapes.Ellipse(cx, cy, rx, ry);
        Ink.Shape(cv, rim, Ink.Shade(Iron, 0.25f), 3f, null, 0);
        Ink.Oval(cv, cx, cy + 1, rx - 5, ry - 3, Ink.Shade(Iron, -0.2f));
        // Food sizzling in the pan.
        foreach (var (x, y, a) in new[] { (-12f, 0f, true), (0f, -2f, false), (10f, 1f, true), (-3f, 3f, true) })
            Ink.Oval(cv, cx + x, cy + y, 6, 3.4f, a ? food.Item1 : food.Item2);
        // Drawn inside the caller's rotation and lift, so the paw keeps its grip as the pan moves.
        Paw(cv, look, 134, cy - 9);
    }

    static void Pot(SKCanvas cv, ChefLook look, float cx, float cy, float stir, (SKColor, SKColor) food)
    {
        var metal = new SKColor(0xC8, 0xCE, 0xD6);
        using var body = Shapes.Round(cx - 28, cy - 8, 56, 20, 6);
        Ink.Shape(cv, body, metal, 3f, null, 0.25f);
        foreach (var x in new[] { cx - 33f, cx + 33f })
        {
            using var h = Shapes.Round(x - 5, cy - 6, 10, 6, 3);
            Ink.Shape(cv, h, Ink.Shade(metal, -0.2f), 2.5f);
        }
        using var rim = Shapes.Ellipse(cx, cy - 8, 28, 7);
        Ink.Shape(cv, rim, Ink.Shade(metal, 0.3f), 3f, null, 0);
        Ink.Oval(cv, cx, cy - 7.5f, 23, 5, food.Item1);
        foreach (var (x, y) in new[] { (-10f, -8f), (6f, -6f), (13f, -9f) }) Ink.Oval(cv, cx + x, cy + y, 2.5f, 1.5f, Ink.Shade(food.Item1, 0.45f));
        Ink.Gloss(cv, cx - 18, cy, 5, 4, 140);
        // A ladle going round: its bowl circles inside the pot, the handle follows.
        float a = stir * MathF.PI * 2;
        // The ladle's bowl follows a flat ellipse, 12 wide and 3 high from its centre, which stays
        // within the soup's 23 by 5. With cx 84 and cy 121, stir 0 gives (96, 113) and stir 0.25
        // gives (84, 116).
        float bx = cx + MathF.Cos(a) * 12, by = cy - 8 + MathF.Sin(a) * 3;
        // Both sleeves go down before the ladle and the paws, so the paws cover the cuffs.
        Sleeve(cv, 108, 100, bx + 22, by - 22);
        Sleeve(cv, 52, 100, cx - 36, cy - 8);
        using var ladle = Shapes.Line(bx, by - 2, bx + 22, by - 22);
        Ink.Limb(cv, ladle, 4, new SKColor(0xB8, 0x86, 0x50), 2f);
        Paw(cv, look, bx + 22, by - 23);
        Paw(cv, look, cx - 36, cy - 8);
    }

    static void Spatula(SKCanvas cv, ChefLook look, float hx, float hy, float bx, float by)
    {
        using var stick = Shapes.Line(hx, hy, bx, by);
        Ink.Limb(cv, stick, 4, new SKColor(0xB8, 0x86, 0x50), 2f);
        using var blade = Shapes.Round(bx - 2, by - 4.5f, 13, 9, 3f);
        // Turns the blade about the stick's end, so the two stay joined wherever the spatula
        // points.
        blade.Transform(SKMatrix.CreateRotationDegrees(25, bx, by));
        Ink.Shape(cv, blade, new SKColor(0xD2, 0xA0, 0x66), 2.2f);
        Paw(cv, look, hx, hy);
    }

    /// <summary>
    /// Picks the paw's colour by pattern: Points cats use their second colour, while Tuxedo,
    /// Bicolor and Socks cats get off-white. A panda uses its second colour too, and the rest keep
    /// their fur. Latte, a Points cat, thus has brown paws on a cream coat.
    /// </summary>
    static void Paw(SKCanvas cv, ChefLook look, float x, float y)
    {
        var fur = look.Cat?.Fur ?? look.Fur;
        if (look.Cat is { Pattern: CatPattern.Points }) fur = look.Cat.Second;
        if (look.Cat is { Pattern: CatPattern.Tuxedo or CatPattern.Bicolor or CatPattern.Socks }) fur = new SKColor(0xFC, 0xFA, 0xF5);
        if (look.Species == ChefSpecies.Panda) fur = look.Second;
        using var p = Shapes.Ellipse(x, y, 8, 7);
        Ink.Shape(cv, p, fur, 3f, null, 0.15f);
    }

    static void Flames(SKCanvas cv, float cx, float y, float size, float spread)
    {
        var outer = new SKColor(0xFF, 0x8A, 0x2A);
        var inner = new SKColor(0xFF, 0xD8, 0x4A);
        foreach (var (dx, k) in new[] { (-spread, 0.8f), (-spread * 0.45f, 1f), (spread * 0.45f, 0.9f), (spread, 0.75f) })
        {
            // Size changes the height alone: a middle flame with k 1 is 12 pixels tall at full
            // heat and 4.2 at the idle 0.35.
            float h = 12 * size * k;
            using var f = Flame(cx + dx, y, 5 * k + 1, h);
            Ink.Shape(cv, f, outer, 1.6f, new SKColor(0xD0, 0x4A, 0x1A), 0);
            using var g = Flame(cx + dx, y, 2.6f * k + 0.5f, h * 0.55f);
            Ink.Flat(cv, g, inner);
        }
    }

    /// <summary>
    /// The caller owns the returned path and must dispose of it. The last curve rounds the base,
    /// which sags 0.3 of w below y.
    /// </summary>
    static SKPath Flame(float x, float y, float w, float h)
    {
        var p = new SKPath();
        p.MoveTo(x - w, y);
        p.QuadTo(x - w, y - h * 0.5f, x, y - h);
        p.QuadTo(x + w, y - h * 0.5f, x + w, y);
        p.QuadTo(x, y + w * 0.6f, x - w, y);
        p.Close();
        return p;
    }

    static void FlyingBits(SKCanvas cv, float cx, float cy, float t, (SKColor, SKColor) food)
    {
        // At zero the food is still in the pan, so neither bits nor sparkles are drawn.
        if (t <= 0) return;
        // The arc climbs quickly and then falls: about 22 pixels at t 0.35, 27 at 0.5 and 16 at 1.
        // Each bit scales it by its own k, so they spread out in height.
        float rise = MathF.Sin(t * MathF.PI * 0.85f) * 26 + t * 4;
        foreach (var (dx, k, a, first) in new[] { (-14f, 1f, 20f, true), (2f, 1.25f, -30f, false), (16f, 0.9f, 50f, true) })
        {
            cv.Save();
            // Bits drift 24 pixels to the right as t goes from 0 to 1, and move apart as the
            // factor on dx grows from 0.5 to 0.8.
            cv.Translate(cx + 12 + dx * (0.5f + t * 0.3f) + t * 24, cy - rise * k);
            cv.RotateDegrees(a * t);
            using var bit = Shapes.Round(-5, -3.5f, 10, 7, 3.5f);
            Ink.Shape(cv, bit, first ? food.Item1 : food.Item2, 2f, null, 0.15f);
            cv.Restore();
        }
        foreach (var (dx, dy) in new[] { (2f, -8f), (34f, -14f), (20f, -32f) })
            CatAccessoryPainter.Sparkle(cv, cx + dx + t * 24, cy - rise * 0.6f + dy, 3.5f);
    }

    static void Steam(SKCanvas cv, float cx, float y, int phase)
    {
        // Phase counts only as even or odd, so the wisps switch between two shapes. Odd phases
        // widen the bends by 3 pixels and shift the top 1.5 to the left.
        float o = (phase % 2) * 3;
        foreach (var (dx, h) in new[] { (-10f, 16f), (8f, 20f) })
        {
            float x = cx + dx;
            using var w = Shapes.Cubic(x, y, x - 5 - o, y - h * 0.35f, x + 5 + o, y - h * 0.65f, x - o * 0.5f, y - h);
            Ink.Curve(cv, w, Ink.White.WithAlpha(150), 3.2f);
        }
    }

    /// <summary>
    /// The rounded end is left bare, so callers draw a paw over it afterwards.
    /// </summary>
    static void Sleeve(SKCanvas cv, float x0, float y0, float x1, float y1)
    {
        using var arm = Shapes.Line(x0, y0, x1, y1);
        Ink.Limb(cv, arm, 13, Coat);
    }

    /// <summary>The chef's food in the pan: the first dish's main and second colours.</summary>
    static (SKColor, SKColor) FoodColours(int chef)
    {
        // Throws if the dish in the pan has no look, since the lookup has no fallback.
        var d = Dishes.DishLooks.For(PanDish(chef));
        // A fully transparent second colour would leave some of the food invisible, so the main
        // colour is used twice.
        return (d.A, d.B.Alpha == 0 ? d.A : d.B);
    }

    /// <summary>The name of the dish in the chef's pan: the chef's first dish of the data.</summary>
    public static string PanDish(int chef) => Dishes.DishMenu.FirstOf(chef)?.Title ?? Dishes.DishMenu.Shipped[0].Title;
}
