/*
 * Keeps one look for each dish and finds it by the full name key. The named colours are set first,
 * the array of looks is built from them, and ByName indexes that array; static initialisers run in
 * this written order, so moving a colour below the array would silently turn it transparent. For
 * is a plain dictionary lookup with an exact, case-sensitive match: "Food/MisoSoup" is found,
 * while "MisoSoup" alone throws. The painters receive the look itself, and the chefs' pans borrow
 * its A and B colours.
 */
using SkiaSharp;
using static Desktop.Art.Dishes.FoodKind;
using static Desktop.Art.Dishes.PlateStyle;

namespace Desktop.Art.Dishes;

/// <summary>
/// How every dish of the data looks, by the dish's name key ("Food/TunaOnigiri"). The art pairs each record of the
/// data with the look of its own name, never by where either stands in a list.
/// </summary>
public static class DishLooks
{
    /// <summary>
    /// Takes 0xRRGGBB without an alpha byte and returns an opaque colour: 0xFF9A6B becomes red FF,
    /// green 9A and blue 6B. Digits above the lower 24 bits are dropped by the byte casts, so
    /// transparency cannot be passed this way.
    /// </summary>
    static SKColor C(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// Rice serves both as a portion colour, as in the onigiri, and as the Soup of the three rice
    /// bowls, so changing it alters the bowls' filling too.
    /// </summary>
    static readonly SKColor Rice = C(0xFFFDF6), Nori = C(0x2F4A3A), Salmon = C(0xFF9A6B), Tuna = C(0xE0475A);
    /// <summary>
    /// Changing Egg recolours the egg bread but not the omelette, which spells out the same value,
    /// 0xFFD54F, as a literal. Look for such literals before changing a shared colour.
    /// </summary>
    static readonly SKColor Egg = C(0xFFD54F), Golden = C(0xE9A53C), Crust = C(0xC9762E), Choc = C(0x6B3F2A);
    /// <summary>
    /// Pink is used for plates as well as food: it colours the pudding's plate and the parfait
    /// itself. The starfish cookies repeat its value as a literal, as the sashimi does with Leafy.
    /// </summary>
    static readonly SKColor Cream = C(0xFFF6E6), Berry = C(0xF0445A), Leafy = C(0x6BBF59), Pink = C(0xF7A8C0);
    /// <summary>
    /// These colour food only, never a plate. Shrimp is the second colour of the gratin, paella,
    /// curry and bouillabaisse, so one change here reaches all four.
    /// </summary>
    static readonly SKColor Tomato = C(0xE5483A), Cheese = C(0xFFC93C), Shrimp = C(0xF47A5A), Lemon = C(0xFFE36A);
    /// <summary>
    /// Blue, Red and Green are plate colours only, while White also fills food, such as the egg
    /// bread's second colour. The fish bun's paper repeats Blue's value as a literal and would not
    /// follow a change.
    /// </summary>
    static readonly SKColor White = C(0xFFFFFF), Blue = C(0x5C8FD6), Red = C(0xD9534F), Green = C(0x7DBE7A);
    /// <summary>
    /// Each Board takes Wood or DarkWood, and each Slate takes Stone. The plate's style and its
    /// colour are separate arguments, so a new entry has to keep such pairs together itself.
    /// </summary>
    static readonly SKColor Wood = C(0xC98E55), DarkWood = C(0x8A5A36), Stone = C(0x4A4F5A), Black = C(0x3A3638);
    /// <summary>
    /// Used for plates and never for portions. Lacquer belongs to the miso soup's bowl alone, so it
    /// can change without touching another dish.
    /// </summary>
    static readonly SKColor Gold = C(0xE8B84A), Navy = C(0x3E5C8A), Teal = C(0x4FA9A0), Lacquer = C(0xB8402E);
    /// <summary>
    /// Bread and Crumb are used together as the first two colours of both toasts. Pasta is shared
    /// by four noodle dishes, but the sesame noodles have a main colour of their own.
    /// </summary>
    static readonly SKColor Pasta = C(0xF7D98A), Bread = C(0xE9B060), Crumb = C(0xFFE9B8), TunaMayo = C(0xF0CDB0);

    /// <summary>
    /// The arguments run name, kind, plate style, plate colour, then A, B and C; five colours or
    /// enums in a row are easy to swap, and the compiler will not notice two exchanged colours.
    /// Each Bowl entry sets Soup, and no other plate does. Variant counts within a kind and is 0
    /// when left out, so the salmon salad is Salad 0 and the clover salad is Salad 1. Entries may
    /// be reordered freely, but a repeated name makes ToDictionary throw when the class is first
    /// used.
    /// </summary>
    static readonly DishLook[] looks =
    [
        // Stage 0: Mocha's snacks, Butter's bistro, Pepper's fish.
        new("Food/TunaOnigiri", Onigiri, Leaf, White, Rice, Nori, TunaMayo),
        new("Food/FishCrackers", FishCrackers, Paper, Blue, C(0xF2B24A), Crust, C(0xFFF3D0)),
        new("Food/MilkPudding", Pudding, Round, Pink, C(0xFFF8EE), C(0xE8485E), Leafy) { Variant = 1 },
        new("Food/SalmonToast", Toast, Board, Wood, Bread, Crumb, Salmon) { Variant = 1 },
        new("Food/ButterCroissant", Croissant, Round, Wood, C(0xE9A948), C(0xB86A26), C(0xFFE98A)),
        new("Food/CheeseOmelette", Omelette, Round, Green, C(0xFFD54F), Cheese, Tomato),
        new("Food/ShrimpGratin", Ramekin, Board, Wood, C(0xF4C35A), Shrimp, Leafy) { Variant = 0 },
        new("Food/CrabCroquette", Croquette, Round, Red, C(0xD98E3C), C(0xFFF4E0), C(0xF0704A)) { Variant = 2 },
        new("Food/MackerelSkewer", FishSkewer, Boat, Wood, C(0x6B9AA8), C(0xE9EEF0), C(0x3B5563)) { Variant = 1 },
        new("Food/SquidTempura", SquidRings, Paper, Red, C(0xF2C463), C(0xFFF7E6), Lemon),
        new("Food/SpicyFishStew", SoupTopping, Bowl, Black, White, C(0xD8402E), Leafy) { Soup = C(0xD9482E), Variant = 1 },
        new("Food/GrilledSeaBream", Fish, Round, Navy, C(0xF28C8C), C(0xFCE1DC), C(0xB5484A)) { Variant = 2 },
        // Stage 1: Latte's sweets, Maple's brunch, Ginger's Japanese table.
        new("Food/FluffyPancakes", Pancakes, Round, Blue, C(0xF0BE6E), C(0xFFF3B0), C(0xB8641E)),
        new("Food/CatnipLatteCake", CakeSlice, Stand, Teal, C(0xD9B088), C(0xFFF1DE), C(0x5FB86A)) { Variant = 1 },
        new("Food/StrawberryParfait", Parfait, Round, White, Pink, Cream, Berry),
        new("Food/HoneyCastella", CakeSlice, Board, Wood, C(0xFFD66B), C(0x8A4A22), C(0xF2A93A)) { Variant = 2 },
        new("Food/SalmonBagel", Bagel, Board, DarkWood, C(0xD8954A), White, Salmon) { Variant = 1 },
        new("Food/TunaMelt", Toast, Board, DarkWood, Bread, Crumb, Cheese) { Variant = 2 },
        new("Food/SmokedSalmonSalad", Salad, Round, Green, Leafy, Salmon, Tomato),
        new("Food/LobsterRoll", LobsterRoll, Paper, Blue, C(0xF0B860), C(0xF2705A), C(0x8BCB5E)),
        new("Food/MisoSoup", SoupTopping, Bowl, Lacquer, C(0xFFFBF0), C(0x3F6A3A), Leafy) { Soup = C(0xC99A5E), Variant = 0 },
        new("Food/MackerelMiso", Fillet, Square, Navy, C(0x7A9AB0), C(0xA8683A), C(0xF5D27A)) { Variant = 0 },
        new("Food/EelRiceBowl", RiceTopping, Bowl, Black, C(0x8A4A22), C(0xD9A060), Leafy) { Soup = Rice, Variant = 0 },
        new("Food/SashimiPlatter", Sashimi, Board, Wood, Salmon, Tuna, C(0x6BBF59)),
        // Stage 2: Truffle's bistro, Saffron's seafood, Caramel's patisserie.
        new("Food/TruffleFries", Fries, Paper, Black, C(0xF4C65A), C(0xFFFDF6), C(0x3A2A24)),
        new("Food/MushroomRisotto", RiceDish, Round, Gold, C(0xF6E6C0), C(0x9A6A44), Leafy) { Variant = 0 },
        new("Food/ScallopCarpaccio", Carpaccio, Slate, Stone, C(0xFFF1E2), C(0x7DB04A), C(0xF07A8A)),
        new("Food/TrufflePasta", Noodles, Round, Gold, Pasta, C(0xFFF4DC), C(0x3A2A24)) { Variant = 0 },
        new("Food/SeafoodPaella", RiceDish, Skillet, Black, C(0xF4C43A), Shrimp, C(0x3A3448)) { Variant = 1 },
        new("Food/PrawnCurry", RiceDish, Round, Teal, C(0xD98A2E), Shrimp, Rice) { Variant = 2 },
        new("Food/Bouillabaisse", SoupTopping, Bowl, Blue, C(0x3A3448), Shrimp, C(0xE9B060)) { Soup = C(0xE8773A), Variant = 2 },
        new("Food/GoldenLobster", Lobster, Slate, Stone, C(0xF2B53A), White, C(0xFFF6C0)),
        new("Food/CremeBrulee", Ramekin, Round, Pink, C(0xD9902E), C(0x8A4A1E), Berry) { Variant = 1 },
        new("Food/FishMacarons", Macaron, Stand, Gold, C(0x9AD4E8), Cream, Pink) { Variant = 1 },
        new("Food/CaramelTart", Tart, Stand, Gold, C(0xC9782A), C(0xE9B868), C(0x8A5A36)),
        new("Food/CloudSouffle", Ramekin, Round, Blue, C(0xFBE3A8), C(0xD9A050), White) { Variant = 2 },
        // Stage 3: Pu's stall, Ham's stall, Bam's stall.
        new("Food/FishBun", Taiyaki, Paper, C(0x5C8FD6), Golden, Crust, C(0x7A3B2A)),
        new("Food/FishCakeSkewer", FishCakeSkewer, Boat, Wood, C(0xF2D9A8), C(0xC98E55), C(0xD8402E)),
        new("Food/Tteokbokki", Tteokbokki, Round, Teal, C(0xFFF4EC), C(0xE0402E), C(0xF2D9A8)),
        new("Food/Hotteok", Hotteok, Paper, Pink, C(0xE9A548), C(0x7A3A1A), C(0xF4E2B0)),
        new("Food/SweetPotato", SweetPotato, Paper, C(0x9A6AB0), C(0x8A4E8E), C(0xFFC94A), C(0x5A2E5A)),
        new("Food/CornDog", CornDog, Paper, Red, C(0xE9A548), Tomato, C(0xFFD23C)),
        new("Food/SeedCookie", Cookie, Round, Gold, C(0xE6B070), C(0x4A4448), C(0xF4EEE0)) { Variant = 0 },
        new("Food/ChestnutBread", Chestnut, Round, DarkWood, C(0x8A4A24), C(0xE9B868), C(0x3A2A24)) { Variant = 0 },
        new("Food/RoastedChestnuts", Chestnut, Paper, C(0xC98E55), C(0x6A3A22), C(0xF4C65A), C(0x3A2A24)) { Variant = 1 },
        new("Food/EggBread", EggBread, Paper, Gold, C(0xE9A548), White, Egg),
        new("Food/Gimbap", Gimbap, Board, Wood, Nori, Rice, C(0xFFD23C)),
        new("Food/GrilledFishJerky", Jerky, Board, DarkWood, C(0xD9903A), C(0x8A4A1E), C(0xF6C878)),
        // Stage 4: Hazel's cafe, Clover's kitchen, Sesame's bowls.
        new("Food/HazelnutWaffle", Waffle, Square, White, C(0xE6A850), C(0xFFF3B0), Choc) { Variant = 1 },
        new("Food/CreamSoda", CreamSoda, Round, Teal, C(0x6FD66A), Cream, Berry),
        new("Food/TunaSandwich", Sandwich, Board, Wood, C(0xFFF6E0), TunaMayo, Leafy),
        new("Food/StargazyPie", Pie, Round, Blue, C(0xE9A548), C(0x8FA8BC), C(0x3B4A5A)) { Variant = 0 },
        new("Food/CloverSalad", Salad, Round, Green, C(0x8BCB5E), C(0x3F9A4A), C(0xF08AA0)) { Variant = 1 },
        new("Food/ClamChowder", SoupTopping, Bowl, Blue, C(0xE8DCC8), C(0xF0D9A0), Leafy) { Soup = C(0xFBF2E0), Variant = 3 },
        new("Food/HerbBakedCod", Fillet, Square, Green, C(0xFFF8EC), C(0x6BA84A), Lemon) { Variant = 1 },
        new("Food/SeafoodPotPie", Pie, Round, Red, C(0xEDB45A), C(0xF6F0E6), C(0xC98E4A)) { Variant = 1 },
        new("Food/SesameNoodles", Noodles, Round, Black, C(0xF0D9A0), C(0xC98E4A), C(0x7DBE5A)) { Variant = 1 },
        new("Food/ShrimpTempuraBowl", RiceTopping, Bowl, Navy, C(0xF4C560), C(0xF05A3A), Golden) { Soup = Rice, Variant = 1 },
        new("Food/SalmonPoke", RiceTopping, Bowl, Teal, Salmon, C(0x9ACB5A), C(0x6BB84A)) { Soup = Rice, Variant = 2 },
        new("Food/EelFeast", Fillet, Board, DarkWood, C(0x8A4A22), C(0xD9A060), Leafy) { Variant = 2 },
        // Stage 5: Juniper's night sweets, Basil's trattoria, Nutmeg's feast.
        new("Food/StarfishCookies", Cookie, Slate, Stone, C(0xF29A5A), White, C(0xF7A8C0)) { Variant = 1 },
        new("Food/MoonCake", Cookie, Stand, Gold, C(0xD9903A), C(0x9A5A26), C(0xFFD86A)) { Variant = 2 },
        new("Food/MilkyWayJelly", Jelly, Stand, Navy, C(0x3A3A8A), C(0x8A6AD0), C(0xFFE36A)),
        new("Food/AuroraSorbet", Sorbet, Slate, Stone, C(0x7FE0B8), C(0xF7A8D8), C(0x9A8AF0)),
        new("Food/PestoPasta", Noodles, Round, Green, Pasta, C(0x6BA83A), C(0xF6E6B0)) { Variant = 2 },
        new("Food/AnchovyPizza", PizzaSlice, Board, DarkWood, C(0xFFE08A), C(0x8A9AA8), C(0x3A3A3A)) { Variant = 2 },
        new("Food/SeaUrchinPasta", Noodles, Round, Navy, Pasta, C(0xF29A2E), Nori) { Variant = 3 },
        new("Food/CaviarLinguine", Noodles, Slate, Stone, Pasta, C(0xFFF4DC), C(0x2A2A34)) { Variant = 4 },
        new("Food/PumpkinSoup", SoupTopping, Bowl, C(0x8A6A44), Cream, C(0x7DA84A), C(0xB8641E)) { Soup = C(0xF29A3A), Variant = 4 },
        new("Food/RoastDuck", RoastBird, Board, DarkWood, C(0xB0562A), C(0xF4E6D0), C(0xF29A2E)),
        new("Food/KingCrabFeast", CrabClaw, Slate, Stone, C(0xEE6A3A), C(0xFFF3E6), C(0x4A3A3A)),
        new("Food/FishBanquet", Fish, Slate, Stone, C(0xF28C8C), C(0xFCE1DC), C(0xB5484A)) { Variant = 3 },
    ];

    /// <summary>Every look, by the name key of its dish.</summary>
    public static IReadOnlyDictionary<string, DishLook> ByName { get; } = looks.ToDictionary(l => l.Name, StringComparer.Ordinal);

    /// <summary>The look of a dish of the data; a dish without one fails loudly, naming it.</summary>
    public static DishLook For(string name) => ByName.TryGetValue(name, out var look)
        ? look
        : throw new KeyNotFoundException($"No look is drawn for the dish '{name}': add it to {nameof(DishLooks)}.");
}
