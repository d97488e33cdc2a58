using SkiaSharp;

namespace Desktop.Art.Dishes;

/// <summary>
/// One dish, named by its key in the data ("Food/..."): its plate and the portion that sits on it. <see cref="A"/>, <see cref="B"/> and <see cref="C"/>
/// are the portion's main, second and accent colours; their meaning depends on <see cref="Kind"/>.
/// </summary>
public sealed record DishLook(string Name, FoodKind Kind, PlateStyle Plate, SKColor PlateColour, SKColor A, SKColor B, SKColor C)
{
    /// <summary>What fills a bowl under the portions (broth, or the rice of a rice bowl); transparent for none.</summary>
    public SKColor Soup { get; init; } = SKColors.Transparent;

    /// <summary>Picks among the sub-looks of a kind (the topping of noodles, the cut of a fish...).</summary>
    public int Variant { get; init; }
}
