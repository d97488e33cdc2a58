/*
 * Turns a DishLook into one painted portion. Draw lays down the shadow, then passes the canvas and
 * the look to the painter for its Kind, which stacks shapes on top. The small helpers at the end
 * are shared by those painters and hold no state, so the canvas carries everything between calls.
 * Helpers that move or turn the canvas restore it before returning.
 */
using SkiaSharp;

namespace Desktop.Art.Dishes;

/// <summary>
/// One bite-sized portion in a 44 x 44 canvas, centred, with its own small contact shadow.
/// Food outlines are a little thinner than the characters' so small portions stay readable.
/// </summary>
internal static partial class FoodPainter
{
    /// <summary>
    /// Painters use literal coordinates within this square, so changing the constant alone does not
    /// rescale the art.
    /// </summary>
    public const int Size = 44;
    /// <summary>
    /// Stroke width for a portion's main outlines; smaller details pass thinner widths of their
    /// own.
    /// </summary>
    const float L = 2.5f;

    /// <summary>
    /// Paints over whatever the canvas already holds and does not clear it. The shadow has to come
    /// before the food, or it would darken the portion instead of lying under it.
    /// </summary>
    public static void Draw(SKCanvas cv, DishLook d)
    {
        // What floats on broth or lies on rice in a bowl casts no shadow of its own.
        if (d.Kind is not (FoodKind.SoupTopping or FoodKind.RiceTopping)) Ink.Shadow(cv, 22, 38, 16, 4, 70);
        // There is no default case: a kind not listed gets no food painted and raises no error, so
        // a new FoodKind needs a line here.
        switch (d.Kind)
        {
            case FoodKind.Onigiri: Onigiri(cv, d); break;
            case FoodKind.FishCrackers: FishCrackers(cv, d); break;
            case FoodKind.Pudding: Pudding(cv, d); break;
            case FoodKind.Toast: Toast(cv, d); break;
            case FoodKind.Croissant: Croissant(cv, d); break;
            case FoodKind.Omelette: Omelette(cv, d); break;
            case FoodKind.Ramekin: Ramekin(cv, d); break;
            case FoodKind.Croquette: Croquette(cv, d); break;
            case FoodKind.FishSkewer: FishSkewer(cv, d); break;
            case FoodKind.SquidRings: SquidRings(cv, d); break;
            case FoodKind.SoupTopping: SoupTopping(cv, d); break;
            case FoodKind.Fish: Fish(cv, d); break;
            case FoodKind.Pancakes: Pancakes(cv, d); break;
            case FoodKind.CakeSlice: CakeSlice(cv, d); break;
            case FoodKind.Parfait: Parfait(cv, d); break;
            case FoodKind.Bagel: Bagel(cv, d); break;
            case FoodKind.Salad: Salad(cv, d); break;
            case FoodKind.LobsterRoll: LobsterRoll(cv, d); break;
            case FoodKind.Fillet: Fillet(cv, d); break;
            case FoodKind.RiceTopping: RiceTopping(cv, d); break;
            case FoodKind.Sashimi: Sashimi(cv, d); break;
            case FoodKind.Fries: Fries(cv, d); break;
            case FoodKind.RiceDish: RiceDish(cv, d); break;
            case FoodKind.Carpaccio: Carpaccio(cv, d); break;
            case FoodKind.Noodles: Noodles(cv, d); break;
            case FoodKind.Lobster: Lobster(cv, d); break;
            case FoodKind.Macaron: Macaron(cv, d); break;
            case FoodKind.Tart: Tart(cv, d); break;
            case FoodKind.Taiyaki: Taiyaki(cv, d); break;
            case FoodKind.FishCakeSkewer: FishCakeSkewer(cv, d); break;
            case FoodKind.Tteokbokki: Tteokbokki(cv, d); break;
            case FoodKind.Hotteok: Hotteok(cv, d); break;
            case FoodKind.SweetPotato: SweetPotato(cv, d); break;
            case FoodKind.CornDog: CornDog(cv, d); break;
            case FoodKind.Cookie: Cookie(cv, d); break;
            case FoodKind.Chestnut: Chestnut(cv, d); break;
            case FoodKind.EggBread: EggBread(cv, d); break;
            case FoodKind.Gimbap: Gimbap(cv, d); break;
            case FoodKind.Jerky: Jerky(cv, d); break;
            case FoodKind.Waffle: Waffle(cv, d); break;
            case FoodKind.CreamSoda: CreamSoda(cv, d); break;
            case FoodKind.Sandwich: Sandwich(cv, d); break;
            case FoodKind.Pie: Pie(cv, d); break;
            case FoodKind.Jelly: Jelly(cv, d); break;
            case FoodKind.Sorbet: Sorbet(cv, d); break;
            case FoodKind.PizzaSlice: PizzaSlice(cv, d); break;
            case FoodKind.RoastBird: RoastBird(cv, d); break;
            case FoodKind.CrabClaw: CrabClaw(cv, d); break;
        }
    }

    // Helpers shared by the portion painters.

    static void O(SKCanvas cv, SKPath p, SKColor c, float shade = 0.16f)
    {
        // Takes ownership of the path and disposes it, which is why callers can build one inline.
        // A path passed here must not be used again afterwards.
        using (p) Ink.Shape(cv, p, c, L, null, shade);
    }

    static void F(SKCanvas cv, SKPath p, SKColor c)
    {
        // Disposes the path just as O does, but fills it without an outline.
        using (p) Ink.Flat(cv, p, c);
    }

    static void Dot(SKCanvas cv, float x, float y, float r, SKColor c) => Ink.Oval(cv, x, y, r, r, c);

    static void Ball(SKCanvas cv, float x, float y, float r, SKColor c)
    {
        O(cv, Shapes.Circle(x, y, r), c, 0.2f);
        // The highlight scales with the radius and sits up and to the left. For r = 6 at (22, 20)
        // it is centred on (19.9, 17.6).
        Ink.Gloss(cv, x - r * 0.35f, y - r * 0.4f, r * 0.4f, r * 0.28f, 170);
    }

    static void Stick(SKCanvas cv, float x0, float y0, float x1, float y1)
    {
        using var s = Shapes.Line(x0, y0, x1, y1);
        Ink.Limb(cv, s, 3f, new SKColor(0xE2, 0xB8, 0x7A), 1.6f);
    }

    static void Leaf(SKCanvas cv, float x, float y, float s, float angle, SKColor c)
    {
        // The leaf is built along the x axis around the origin, with s as half its length, then
        // moved and turned. Its curves reach half way to their control points, so s = 4 gives a
        // leaf 8 long and 2.8 wide. Save and Restore keep the turn from leaking into the caller's
        // next strokes.
        cv.Save();
        cv.Translate(x, y);
        cv.RotateDegrees(angle);
        using var p = new SKPath();
        p.MoveTo(-s, 0);
        p.QuadTo(0, -s * 0.7f, s, 0);
        p.QuadTo(0, s * 0.7f, -s, 0);
        p.Close();
        Ink.Shape(cv, p, c, 1.8f, null, 0.1f);
        Ink.Line2(cv, -s * 0.7f, 0, s * 0.7f, 0, Ink.Shade(c, 0.4f), 1f);
        cv.Restore();
    }

    /// <summary>A wavy drizzle (sauce, icing, mayonnaise) across a portion.</summary>
    static void Drizzle(SKCanvas cv, float x0, float x1, float y, float amp, SKColor c, float w = 2.2f)
    {
        using var p = new SKPath();
        p.MoveTo(x0, y);
        // Four half waves alternate up and down, so the line begins and ends at height y. From 7
        // to 37 the step is 7.5; with y = 21 and amp = 3 the first control point is (10.75, 18).
        // The curve itself swings only half of amp, here 1.5.
        int n = 4;
        float step = (x1 - x0) / n;
        for (int i = 0; i < n; i++)
            p.QuadTo(x0 + step * (i + 0.5f), y + (i % 2 == 0 ? -amp : amp), x0 + step * (i + 1), y);
        Ink.Curve(cv, p, c, w);
    }
}
