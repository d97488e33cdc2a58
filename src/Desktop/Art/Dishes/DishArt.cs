using Desktop.Art.Dishes;
using SkiaSharp;

namespace Desktop.Art;

/// <summary>The 72 dishes: an empty plate, one portion, and a full-plate icon each. Keys "dish/NN/...".</summary>
public static class DishArt
{
    public static string Key(int dish, string part) => $"dish/{dish:00}/{part}";

    public static IEnumerable<SpriteDef> All()
    {
        for (int i = 0; i < DishLooks.All.Count; i++)
        {
            var look = DishLooks.All[i];
            yield return ArtSprites.Make(Key(i, "plate"), PlatePainter.Size, PlatePainter.Size, cv => PlatePainter.Draw(cv, look));
            yield return ArtSprites.Make(Key(i, "portion"), FoodPainter.Size, FoodPainter.Size, cv => FoodPainter.Draw(cv, look));
            yield return ArtSprites.Make(Key(i, "icon"), PlatePainter.Size, PlatePainter.Size, cv => Icon(cv, look));
        }
    }

    /// <summary>The plate with all four portions, back row first so the front row overlaps it.</summary>
    static void Icon(SKCanvas cv, DishLook look)
    {
        PlatePainter.Draw(cv, look);
        const float c = PlatePainter.Size / 2f, h = FoodPainter.Size / 2f;
        foreach (var p in DishAnchors.FoodPos.OrderByDescending(p => p.Y))
        {
            cv.Save();
            cv.Translate(c + p.X - h, c - p.Y - h);
            FoodPainter.Draw(cv, look);
            cv.Restore();
        }
    }
}
