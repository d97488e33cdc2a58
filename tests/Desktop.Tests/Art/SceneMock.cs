/*
 * Composes one still picture of a floor from already rendered sprites, to show whether seats,
 * heads, paws and plates meet. Draw paints from back to front: background, belt, chefs, guests,
 * then dishes, a letter and a coin. Guest and Plate build their groups from anchor offsets, and
 * everything ends in Put, which draws a bitmap from its top-left corner. The dictionary must hold
 * each sprite key that is asked for, and the caller owns the returned bitmap.
 */
using Desktop.Art;
using Desktop.Art.Cats;
using Desktop.Art.Dishes;
using SkiaSharp;

namespace Desktop.Tests.Art;

/// <summary>
/// Puts the parts together the way the floor will: belt over the background, chairs and guests on both sides,
/// dishes on the lanes, chefs inside the loop. Only for looking at; it checks that the anchors line up.
/// </summary>
internal static class SceneMock
{
    /// <summary>
    /// CatScale also sizes the chair, since Guest draws both under one transform.
    /// </summary>
    const float CatScale = 0.62f, PlateScale = 0.5f, ChefScale = 0.62f;

    public static SKBitmap Draw(IReadOnlyDictionary<string, SKBitmap> r, int stage, int belt)
    {
        var bmp = new SKBitmap(FloorArt.Width, FloorArt.Height);
        using var cv = new SKCanvas(bmp);
        Put(cv, r[FloorArt.Key(stage)], 0, 0, 1);
        // Stage origin at the background's centre; the loop sprite maps world (0, 0) to (148, 445).
        Put(cv, r[BeltArt.Key(belt, "frame_0")], 360 - 148, 500 - 445, 1);

        // Each stage has three chefs in a row: stage 1 shows chefs 3, 4 and 5, with the middle one
        // cooking.
        int chefBase = stage * 3;
        for (int i = 0; i < 3; i++)
            PutCentred(cv, r[ChefArt.Key(chefBase + i, i == 1 ? "cook_1" : "idle_0")], 360, 250 + i * 230, ChefScale, false);

        float[] ys = [300, 440, 580, 720, 860];
        string[] poses = ["body_wait_0", "body_eat_0", "body_full_0", "body_walk_1", "body_wait_1"];
        string[] heads = ["head_front", "head_front", "head_front_happy", "head_front", "head_back_sad"];
        for (int i = 0; i < ys.Length; i++)
        {
            foreach (var left in new[] { true, false })
            {
                // Five rows of two seats use ten cats per stage: on stage 1, row 2 seats cat 14 on
                // the left and 15 on the right. The remainder wraps past the last look.
                int cat = (stage * 10 + i * 2 + (left ? 0 : 1)) % CatLooks.All.Count;
                float seatX = left ? 172 : 548;
                // Right-hand guests are mirrored to face the belt and take their heads two places
                // further on, so the sides differ. Only the second row gets a plate.
                Guest(cv, r, cat, seatX, ys[i], !left, stage, poses[i], heads[(i + (left ? 0 : 2)) % heads.Length], i == 1);
            }
        }
        // Dishes on both lanes, and a letter.
        for (int i = 0; i < 6; i++)
        {
            // On stage 1 this picks dishes 12, 15, 18 and so on, alternating lanes, with 1 to 4
            // portions in turn.
            int dish = (chefBase * 4 + i * 3) % DishMenu.Shipped.Count;
            float x = i % 2 == 0 ? 360 + 107 : 360 - 107;
            Plate(cv, r, dish, x, 200 + i * 120, 1 + i % 4);
        }
        PutCentred(cv, r["letter/0"], 360 - 107, 900, 0.7f, false);
        PutCentred(cv, r["fx/coin"], 150, 400, 0.5f, false);
        return bmp;
    }

    static void Guest(SKCanvas cv, IReadOnlyDictionary<string, SKBitmap> r, int cat, float seatX, float seatY, bool mirror, int stage, string pose, string head, bool plate)
    {
        // The chair's seat (64, 64) and the body's contact point (64, 122) meet at (seatX, seatY).
        float s = CatScale;
        // After these transforms the seat point is the origin, so the offsets below are in
        // unscaled sprite pixels and mirror along with the guest.
        cv.Save();
        cv.Translate(seatX, seatY);
        if (mirror) cv.Scale(-1, 1);
        cv.Scale(s);
        Put(cv, r[$"prop/chair/{stage}"], -64, -64, 1);
        Put(cv, r[CatArt.Key(cat, pose)], -64, -122, 1);
        Put(cv, r[CatArt.Key(cat, head)], -64 + CatAnchors.HeadOffset.X, -122 + CatAnchors.HeadOffset.Y, 1);
        if (plate)
        {
            // The paw position is still in the cat's scaled, mirrored space. Undoing the scale and
            // the mirror afterwards keeps the plate at PlateScale, not 0.62 * 0.5 = 0.31, and
            // unflipped.
            cv.Translate(CatAnchors.PawReach.X - 64 + 26, CatAnchors.PawReach.Y - 122 + 14);
            cv.Scale(1 / s);
            if (mirror) cv.Scale(-1, 1);
            Plate(cv, r, cat % DishMenu.Shipped.Count, 0, 0, 3);
        }
        cv.Restore();
    }

    static void Plate(SKCanvas cv, IReadOnlyDictionary<string, SKBitmap> r, int dish, float x, float y, int portions)
    {
        PutCentred(cv, r[DishArt.Key(dish, "plate")], x, y, PlateScale, false);
        // A single portion sits in the middle of the plate; two or more use the first anchor
        // positions.
        var pos = portions == 1 ? [new SKPoint(0, 0)] : DishAnchors.FoodPos.Take(portions).ToArray();
        // Anchor Y points up, so the highest is drawn first and nearer portions overlap it.
        foreach (var p in pos.OrderByDescending(p => p.Y))
            PutCentred(cv, r[DishArt.Key(dish, "portion")], x + p.X * PlateScale, y - p.Y * PlateScale, PlateScale, false);
    }

    /// <summary>
    /// Moves the origin to the centre before scaling, so the sprite grows and flips about its own
    /// middle.
    /// </summary>
    static void PutCentred(SKCanvas cv, SKBitmap b, float cx, float cy, float s, bool mirror)
    {
        cv.Save();
        cv.Translate(cx, cy);
        if (mirror) cv.Scale(-1, 1);
        cv.Scale(s);
        Put(cv, b, -b.Width / 2f, -b.Height / 2f, 1);
        cv.Restore();
    }

    /// <summary>
    /// Here s scales only the size; x and y stay in the canvas's current units.
    /// </summary>
    static void Put(SKCanvas cv, SKBitmap b, float x, float y, float s)
    {
        using var img = SKImage.FromBitmap(b);
        cv.DrawImage(img, new SKRect(x, y, x + b.Width * s, y + b.Height * s), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
    }
}
