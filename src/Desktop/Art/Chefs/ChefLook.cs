using Desktop.Art.Cats;
using SkiaSharp;

namespace Desktop.Art.Chefs;

/// <summary>
/// One chef. Cats reuse the guests' head painter through <see cref="Cat"/>; other animals use
/// <see cref="Fur"/> and <see cref="Second"/> (muzzle, patches, ear tips).
/// </summary>
public sealed record ChefLook(
    string Name,
    ChefSpecies Species,
    SKColor Fur,
    SKColor Second,
    SKColor Apron,
    ChefHat Hat,
    SKColor HatColour,
    ChefTool Tool,
    SKColor Counter)
{
    public CatLook? Cat { get; init; }
}
