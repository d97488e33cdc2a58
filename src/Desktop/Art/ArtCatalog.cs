/*
 * Pairs each sprite family's name with the function that yields its sprites; All chains them in
 * list order.
 */
namespace Desktop.Art;

/// <summary>Every procedurally drawn sprite, family by family.</summary>
public static class ArtCatalog
{
    public static IReadOnlyList<(string Family, Func<IEnumerable<SpriteDef>> All)> Families { get; } =
    [
        ("cats", CatArt.All),
        ("chefs", ChefArt.All),
        ("dishes", DishArt.All),
        ("floors", FloorArt.All),
        ("belts", BeltArt.All),
        ("props", PropArt.All),
        ("effects", EffectArt.All),
        ("visitors", VisitorArt.All),
    ];

    /// <summary>
    /// Evaluated lazily: a family's function runs when enumeration reaches it, and again on every
    /// new enumeration.
    /// </summary>
    public static IEnumerable<SpriteDef> All() => Families.SelectMany(f => f.All());
}
