/*
 * Holds the fixed look of each chef, built once when the class is first used. A chef's position in
 * the list is its identity: ChefArt builds sprite keys from it and ChefPainter picks the food
 * colours by it, so moving or inserting an entry changes both for the chefs after it. Cat entries
 * also carry a CatLook, and its presence is what makes ChefPainter use the cat head painter.
 */
using Desktop.Art.Cats;
using SkiaSharp;
using static Desktop.Art.Chefs.ChefHat;
using static Desktop.Art.Chefs.ChefSpecies;
using static Desktop.Art.Chefs.ChefTool;

namespace Desktop.Art.Chefs;

/// <summary>The 18 chefs, by chef index = stage x 3 + chef slot. Counters follow the stage's decor.</summary>
public static class ChefLooks
{
    /// <summary>
    /// Unpacks 0xRRGGBB by shifting and cutting to a byte: 0xF2A35E becomes F2, A3, 5E. The
    /// three-part constructor makes the colour opaque.
    /// </summary>
    static SKColor C(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above All; placed
    /// below it, they would still be transparent black when the list is built.
    /// </summary>
    static readonly SKColor White = C(0xFFFFFF), Pink = C(0xF6AAB3), Rose = C(0xEA94A2), Dusk = C(0xD7A4AC), DarkEar = C(0xC48590);
    /// <summary>
    /// Counter colours by stage: Cafe for stages 0 to 2, Street for 3, Fancy for 4 and 5.
    /// </summary>
    static readonly SKColor Cafe = C(0xC98E55), Street = C(0xD9534F), Fancy = C(0x6A3E32);

    /// <summary>
    /// Fills in the name and tail shared by the cat chefs. Third and Longhair are not parameters,
    /// so entries that need them add a with expression after the call.
    /// </summary>
    static CatLook Cat(SKColor fur, SKColor second, CatPattern p, SKColor eye, EyeShape eyes, SKColor ear) =>
        new("chef", fur, second, p, eye, eyes, ear, TailStyle.Long);

    /// <summary>
    /// Index 7, for example, is stage 2, slot 1: the Baker. Cat species are written ChefSpecies.Cat
    /// because the bare name Cat finds the helper method above. A cat's fur and second colour
    /// appear in both records, so change them together.
    /// </summary>
    public static IReadOnlyList<ChefLook> All { get; } =
    [
        // Stage 0: the first floor of the cafe.
        new("Rice chef", ChefSpecies.Cat, C(0xF2A35E), C(0xCF6E38), C(0xE0505E), Toque, White, Pan, Cafe)
            { Cat = Cat(C(0xF2A35E), C(0xCF6E38), CatPattern.Tabby, C(0xEFA92F), EyeShape.Round, Pink) },
        new("Sushi chef", ChefSpecies.Cat, C(0xA9ABB5), C(0x6C6E7B), C(0x3E5C8A), Headband, C(0xF4F4F4), Pan, Cafe)
            { Cat = Cat(C(0xA9ABB5), C(0x6C6E7B), CatPattern.Tabby, C(0x6DBE5E), EyeShape.Almond, Dusk) },
        new("Sweets chef", Rabbit, C(0xFBF6F0), C(0xF6AAB3), C(0xF27AA0), Toque, White, Pot, Cafe),
        // Stage 1.
        new("Noodle chef", ChefSpecies.Cat, C(0x3F3B47), C(0x62606C), C(0xF2B33A), Bandana, C(0xD9534F), Pot, Cafe)
            { Cat = Cat(C(0x3F3B47), C(0x62606C), CatPattern.Solid, C(0xE7CF3A), EyeShape.Big, DarkEar) },
        new("Dumpling chef", Panda, C(0xFBF8F2), C(0x3A3640), C(0x5DB46A), Toque, White, Wok, Cafe),
        new("Fry chef", Dog, C(0xE9A65A), C(0xFFF3E2), C(0x4FA9A0), Cap, C(0x4F7FE0), Wok, Cafe),
        // Stage 2.
        new("Fish chef", ChefSpecies.Cat, C(0xFBF8F2), C(0xEE8A3C), C(0x4F7FE0), Headband, C(0x4F7FE0), Pan, Cafe)
            { Cat = Cat(C(0xFBF8F2), C(0xEE8A3C), CatPattern.Calico, C(0xEFA92F), EyeShape.Round, Pink) with { Third = C(0x3F3B47) } },
        new("Baker", Bear, C(0xA8724A), C(0xE8C9A0), C(0xC98E55), TallToque, White, Pan, Cafe),
        new("Cake chef", ChefSpecies.Cat, C(0xFBF8F2), C(0xDCDFE5), C(0xF7A8C4), TallToque, White, Pot, Cafe)
            { Cat = Cat(C(0xFBF8F2), C(0xDCDFE5), CatPattern.Solid, C(0x5EB0EA), EyeShape.Big, Pink) },
        // Stage 3: the street stall.
        new("Ham", Hamster, C(0xF0B86A), C(0xFFF6EA), C(0xF2B33A), Headband, C(0xE0505E), Pan, Street),
        new("Skewer chef", Raccoon, C(0x9A9AA4), C(0x3E3A44), C(0x8A5A36), Bandana, C(0x3E5C8A), Wok, Street),
        new("Dessert stall chef", ChefSpecies.Cat, C(0xF8E0B8), C(0xE2AE72), C(0x4EC3BD), Cap, C(0xF27AA0), Pot, Street)
            { Cat = Cat(C(0xF8E0B8), C(0xE2AE72), CatPattern.Tabby, C(0x6DBE5E), EyeShape.Round, Pink) },
        // Stage 4: the new bar.
        new("Burger chef", ChefSpecies.Cat, C(0xEE8A3C), C(0xFBF8F2), C(0x3A3638), Cap, C(0xE0505E), Pan, Fancy)
            { Cat = Cat(C(0xEE8A3C), C(0xFBF8F2), CatPattern.Bicolor, C(0x6DBE5E), EyeShape.Round, Pink) },
        new("Pasta chef", ChefSpecies.Cat, C(0x3F3B47), C(0xFBF8F2), C(0x5DB46A), TallToque, White, Pan, Fancy)
            { Cat = Cat(C(0x3F3B47), C(0xFBF8F2), CatPattern.Tuxedo, C(0x6DBE5E), EyeShape.Almond, DarkEar) },
        new("Breakfast chef", Penguin, C(0x3A4458), C(0xFFFFFF), C(0xF2B33A), Toque, White, Pan, Fancy),
        // Stage 5.
        new("Seafood chef", ChefSpecies.Cat, C(0xF6E9D4), C(0x5E4436), C(0x3E5C8A), Toque, White, Wok, Fancy)
            { Cat = Cat(C(0xF6E9D4), C(0x5E4436), CatPattern.Points, C(0x5EB0EA), EyeShape.Round, Dusk) },
        new("Grill chef", Fox, C(0xEE8A3C), C(0xFFFFFF), C(0x8A3A2A), Bandana, C(0x3A3638), Pan, Fancy),
        new("Pastry chef", ChefSpecies.Cat, C(0xCDBBCA), C(0xA995A8), C(0xE8B84A), TallToque, White, Pot, Fancy)
            { Cat = Cat(C(0xCDBBCA), C(0xA995A8), CatPattern.Solid, C(0xDB7A2E), EyeShape.Round, Pink) with { Longhair = true } },
    ];
}
