/*
 * Holds the fixed table of chef looks and finds one by the chef's name. Static initialisers run
 * from top to bottom: the shared colours feed the table, and the table feeds the dictionary behind
 * For, so this order must stay. A cat carries two looks, the chef's own and a nested CatLook for
 * the head painter, while the other animals leave Cat null.
 */
using Desktop.Art.Cats;
using SkiaSharp;
using static Desktop.Art.Chefs.ChefHat;
using static Desktop.Art.Chefs.ChefSpecies;
using static Desktop.Art.Chefs.ChefTool;

namespace Desktop.Art.Chefs;

/// <summary>
/// The chefs' looks, each under the name of its record in "data/stages.json" (the record's place, stage x 3 + slot,
/// gives the sprite key). Colours lean toward the names; counters follow the stage's decor.
/// </summary>
public static class ChefLooks
{
    /// <summary>
    /// Splits 0xRRGGBB into three bytes, so 0xF6AAB3 gives red F6, green AA and blue B3. The
    /// three-argument SKColor constructor makes the colour opaque.
    /// </summary>
    static SKColor C(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// These must stay above All. Moved below it, they would still hold the default transparent
    /// colour while the table is being built, and hats and ears would vanish without an error.
    /// </summary>
    static readonly SKColor White = C(0xFFFFFF), Pink = C(0xF6AAB3), Dusk = C(0xD7A4AC), DarkEar = C(0xC48590);
    static readonly SKColor Cafe = C(0xC98E55), Street = C(0xD9534F), Fancy = C(0x6A3E32);

    /// <summary>
    /// Fixes the tail to Long, as a chef's figure shows no tail. Other optional traits are added
    /// with a "with" expression, as for Truffle's Third and Nutmeg's Longhair. The method's name
    /// also hides the imported species, which is why the table spells out ChefSpecies.Cat.
    /// </summary>
    static CatLook Cat(string name, SKColor fur, SKColor second, CatPattern p, SKColor eye, EyeShape eyes, SKColor ear) =>
        new(name, fur, second, p, eye, eyes, ear, TailStyle.Long);

    /// <summary>
    /// A cat's fur and second colour are written twice. The painter takes head and paw colours from
    /// the nested CatLook, so a change to the outer pair alone does not recolour the cat. The order
    /// of entries has no effect on lookup.
    /// </summary>
    public static IReadOnlyList<ChefLook> All { get; } =
    [
        // The cafe's ground floor.
        new("Mocha", ChefSpecies.Cat, C(0x8A5E46), C(0x5E3C2C), C(0xE0505E), Toque, White, Pan, Cafe)
            { Cat = Cat("Mocha", C(0x8A5E46), C(0x5E3C2C), CatPattern.Tabby, C(0xEFA92F), EyeShape.Round, Pink) },
        new("Butter", ChefSpecies.Cat, C(0xF6DC8A), C(0xE0B450), C(0x3E5C8A), Headband, C(0xF4F4F4), Pan, Cafe)
            { Cat = Cat("Butter", C(0xF6DC8A), C(0xE0B450), CatPattern.Tabby, C(0x6DBE5E), EyeShape.Almond, Pink) },
        new("Pepper", Rabbit, C(0xC9C4C0), C(0xF4F0EC), C(0xD9534F), Toque, White, Pot, Cafe),
        // The first floor.
        new("Latte", ChefSpecies.Cat, C(0xEAD2B0), C(0xA87A52), C(0xF2B33A), Bandana, C(0x8A5A36), Pot, Cafe)
            { Cat = Cat("Latte", C(0xEAD2B0), C(0xA87A52), CatPattern.Points, C(0x5EB0EA), EyeShape.Big, Dusk) },
        new("Maple", Panda, C(0xFBF8F2), C(0x3A3640), C(0xC8502E), Toque, White, Wok, Cafe),
        new("Ginger", Dog, C(0xE9A65A), C(0xFFF3E2), C(0x4FA9A0), Cap, C(0x4F7FE0), Wok, Cafe),
        // The top floor.
        new("Truffle", ChefSpecies.Cat, C(0xFBF8F2), C(0x6A4A3A), C(0x4F7FE0), Headband, C(0x4F7FE0), Pan, Cafe)
            { Cat = Cat("Truffle", C(0xFBF8F2), C(0x6A4A3A), CatPattern.Calico, C(0xEFA92F), EyeShape.Round, Pink) with { Third = C(0x3F3B47) } },
        new("Saffron", Bear, C(0xE0A040), C(0xF8DFA8), C(0xC8402E), TallToque, White, Pan, Cafe),
        new("Caramel", ChefSpecies.Cat, C(0xD49A5A), C(0xB07438), C(0xF7A8C4), TallToque, White, Pot, Cafe)
            { Cat = Cat("Caramel", C(0xD49A5A), C(0xB07438), CatPattern.Solid, C(0x6DBE5E), EyeShape.Big, Pink) },
        // The street stall: Pu, the owner, and Ham in a tiny chef's hat; Bam roasts the chestnuts.
        new("Pu", ChefSpecies.Cat, C(0xF4A85C), C(0xD97E3A), C(0xE04F4F), Bandana, C(0xE04F4F), Pan, Street)
            { Cat = Cat("Pu", C(0xF4A85C), C(0xD97E3A), CatPattern.Tabby, C(0x6EB85A), EyeShape.Round, Pink) },
        new("Ham", Hamster, C(0xE8B06A), C(0xFFF6EA), C(0x6CB06A), Toque, White, Pan, Street),
        new("Bam", Raccoon, C(0x9A8A7E), C(0x3E3A44), C(0x8A5A36), Bandana, C(0x6A4228), Wok, Street),
        // The new bar.
        new("Hazel", ChefSpecies.Cat, C(0xB07A4A), C(0xFBF8F2), C(0x3A3638), Cap, C(0xE0505E), Pan, Fancy)
            { Cat = Cat("Hazel", C(0xB07A4A), C(0xFBF8F2), CatPattern.Bicolor, C(0xB39A47), EyeShape.Round, Pink) },
        new("Clover", ChefSpecies.Cat, C(0x3F3B47), C(0xFBF8F2), C(0x5DB46A), TallToque, White, Pan, Fancy)
            { Cat = Cat("Clover", C(0x3F3B47), C(0xFBF8F2), CatPattern.Tuxedo, C(0x6DBE5E), EyeShape.Almond, DarkEar) },
        new("Sesame", Penguin, C(0x3A4458), C(0xFFFFFF), C(0xF2B33A), Toque, White, Pan, Fancy),
        // The bar upstairs.
        new("Juniper", ChefSpecies.Cat, C(0xF6E9D4), C(0x5E4436), C(0x3E5C8A), Toque, White, Wok, Fancy)
            { Cat = Cat("Juniper", C(0xF6E9D4), C(0x5E4436), CatPattern.Points, C(0x5EB0EA), EyeShape.Round, Dusk) },
        new("Basil", Fox, C(0xEE8A3C), C(0xFFFFFF), C(0x5DA04A), Bandana, C(0x3A3638), Pan, Fancy),
        new("Nutmeg", ChefSpecies.Cat, C(0x9A5A36), C(0x6E3A22), C(0xE8B84A), TallToque, White, Pot, Fancy)
            { Cat = Cat("Nutmeg", C(0x9A5A36), C(0x6E3A22), CatPattern.Tabby, C(0xDB7A2E), EyeShape.Round, Pink) with { Longhair = true } },
    ];

    /// <summary>
    /// Two looks with one name make ToDictionary throw when the class is first used. Matching is
    /// exact, including case.
    /// </summary>
    static readonly Dictionary<string, ChefLook> ByName = All.ToDictionary(l => l.Name, StringComparer.Ordinal);

    /// <summary>The look of the chef named <paramref name="name"/> in the stages' records.</summary>
    public static ChefLook For(string name) =>
        ByName.TryGetValue(name, out var look) ? look : throw new KeyNotFoundException($"No chef look is named '{name}'.");
}
