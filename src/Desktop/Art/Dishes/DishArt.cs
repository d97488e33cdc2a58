using Desktop.Art.Dishes;
using SkiaSharp;

namespace Desktop.Art;

/// <summary>
/// Every dish of the data: an empty plate, one portion, and a full-plate icon each, under the sprite keys its record
/// names ("dish/NN/..."), drawn with the look of the dish's name.
/// </summary>
public static class DishArt
{
    public static string Key(int dish, string part) => $"dish/{dish:00}/{part}";

    public static IEnumerable<SpriteDef> All() => All(DishMenu.Shipped);

    public static IEnumerable<SpriteDef> All(IReadOnlyList<DishRecord> menu)
    {
        foreach (var dish in menu)
        {
            var look = DishLooks.For(dish.Title);
            yield return ArtSprites.Make(dish.Plate, PlatePainter.Size, PlatePainter.Size, cv => PlatePainter.Draw(cv, look), look.Name);
            yield return ArtSprites.Make(dish.Portion, FoodPainter.Size, FoodPainter.Size, cv => FoodPainter.Draw(cv, look), look.Name);
            foreach (var icon in dish.Icons)
                yield return ArtSprites.Make(icon, PlatePainter.Size, PlatePainter.Size, cv => Icon(cv, look), look.Name);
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
