/*
 * Holds the fixed table of dishes that the dish art is painted from. A row of All gives a plate
 * style and colour plus the kind and three colours of the portion, and DishArt.All walks the list
 * by index, handing the same DishLook to the plate painter and the food painter. Nothing is drawn
 * here: the painting method for a kind decides what A, B, C and Variant mean. The named colours
 * are read while All is being initialised, so the order of declarations in the class matters.
 */
using SkiaSharp;
using static Desktop.Art.Dishes.FoodKind;
using static Desktop.Art.Dishes.PlateStyle;

namespace Desktop.Art.Dishes;

/// <summary>
/// The 72 dishes, by dish index = chef index x 4 + dish slot, chef index = stage x 3 + chef slot.
/// Each chef cooks a theme: four dishes of the same family.
/// </summary>
public static class DishLooks
{
    /// <summary>
    /// Splits a 0xRRGGBB number into bytes: the shifts bring each channel to the low eight bits and
    /// the casts drop the rest. For 0xFF9A6B, the shift by 8 leaves 0xFF9A and the cast keeps 0x9A,
    /// giving red 255, green 154, blue 107. The three-argument SKColor constructor makes the result
    /// opaque, so a row that needs a see-through colour has to use SKColors.Transparent instead.
    /// </summary>
    static SKColor C(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// These colour fields must stay above All. Static initialisers run in textual order, so a
    /// colour declared below the table would still be the default SKColor, which is fully
    /// transparent, when the rows copy it. Several rows share one field: changing Salmon alters the
    /// filling of the salmon onigiri, the topping of the salmon nigiri and the flesh of the salmon
    /// steak.
    /// </summary>
    static readonly SKColor Rice = C(0xFFFDF6), Nori = C(0x2F4A3A), Salmon = C(0xFF9A6B), Tuna = C(0xE0475A);
    static readonly SKColor Egg = C(0xFFD54F), Golden = C(0xE9A53C), Crust = C(0xC9762E), Choc = C(0x6B3F2A);
    /// <summary>
    /// Pink serves both as a food colour (the cat onigiri, the first dango) and as a plate colour
    /// (daifuku, cheesecake, crepe, candy apple), so a change to it reaches both painters.
    /// </summary>
    static readonly SKColor Cream = C(0xFFF6E6), Berry = C(0xF0445A), Leafy = C(0x6BBF59), Pink = C(0xF7A8C0);
    static readonly SKColor Tomato = C(0xE5483A), Cheese = C(0xFFC93C), Beef = C(0x8A4A30), Sauce = C(0x8A4A2A);
    /// <summary>
    /// White is used for plates and for food such as the sunny egg and the lobster meat, while
    /// Blue, Red and Green appear in the table just as plate colours.
    /// </summary>
    static readonly SKColor White = C(0xFFFFFF), Blue = C(0x5C8FD6), Red = C(0xD9534F), Green = C(0x7DBE7A);
    /// <summary>
    /// The underscore in Slate_ keeps the colour apart from the plate style Slate, which is
    /// imported by using static. A field called Slate would hide the style inside this class, and
    /// the burger and seafood rows would no longer compile.
    /// </summary>
    static readonly SKColor Wood = C(0xC98E55), DarkWood = C(0x8A5A36), Slate_ = C(0x4A4F5A), Black = C(0x3A3638);
    static readonly SKColor Bamboo = C(0xE2C07A), Gold = C(0xE8B84A), Navy = C(0x3E5C8A), Teal = C(0x4FA9A0);

    /// <summary>
    /// A row's position is its identity, because DishArt builds the sprite key from the index.
    /// Stage 1, chef slot 0 is chef 3, so ramen is dish 3 x 4 + 0 = 12 with the key
    /// "dish/12/plate", and the donut at stage 5, chef slot 2, dish slot 3 is 17 x 4 + 3 = 71.
    /// Inserting or moving a row renumbers the dishes after it, so replace rows in place and keep
    /// four to a chef. The colours in a row run plate, A, B, C, and a row without a Variant gets 0.
    /// </summary>
    public static IReadOnlyList<DishLook> All { get; } =
    [
        // Stage 0, chef 0: rice balls.
        new("Salt onigiri", Onigiri, Leaf, White, Rice, Nori, C(0xF3E9D2)),
        new("Salmon onigiri", Onigiri, Leaf, White, Rice, Nori, Salmon),
        new("Plum onigiri", Onigiri, Leaf, White, Rice, Nori, C(0xD6334F)),
        new("Kitty onigiri", CatOnigiri, Leaf, White, Rice, Nori, Pink),
        // Stage 0, chef 1: sushi.
        new("Egg nigiri", Nigiri, Board, Wood, Rice, Egg, Nori),
        new("Salmon nigiri", Nigiri, Board, Wood, Rice, Salmon, SKColors.Transparent),
        new("Tuna nigiri", Nigiri, Board, Wood, Rice, Tuna, SKColors.Transparent),
        new("Roe gunkan", Gunkan, Board, Wood, Rice, C(0xFF7A2F), Nori),
        // Stage 0, chef 2: sweets.
        new("Three-colour dango", Dango, Round, Green, Pink, White, Leafy),
        new("Sweet soy dango", Dango, Round, C(0xC98A4A), C(0xD9974A), C(0xD9974A), C(0xD9974A)) { Variant = 1 },
        new("Strawberry daifuku", Daifuku, Round, Pink, C(0xFFF8F4), Berry, Leafy),
        new("Taiyaki", Taiyaki, Round, Blue, Golden, Crust, C(0x7A3B2A)),
        // Stage 1, chef 0: noodles.
        new("Ramen", Noodles, Bowl, Red, C(0xF6D67A), Egg, C(0xF48FB1)) { Soup = C(0xE9B870), Variant = 0 },
        new("Udon", Noodles, Bowl, Blue, C(0xFFF6E4), C(0xF7F7F7), C(0xF48FB1)) { Soup = C(0xD9A86A), Variant = 1 },
        new("Soba", Noodles, Bowl, Black, C(0xA77B5A), Leafy, Leafy) { Soup = C(0x8A5A3A), Variant = 2 },
        new("Yakisoba", Noodles, Round, C(0xE8A23A), C(0xB5713A), C(0xF27A8A), Leafy) { Variant = 3 },
        // Stage 1, chef 1: dumplings.
        new("Gyoza", Gyoza, Round, Navy, C(0xFBEFD8), Golden, Leafy),
        new("Shumai", Shumai, Steamer, Bamboo, C(0xFFE9A8), C(0xF6A38A), Leafy),
        new("Soup dumpling", Bun, Steamer, Bamboo, C(0xFFFBF2), C(0xF1E6D2), C(0xF0A070)),
        new("Pork bun", Bun, Steamer, Bamboo, C(0xFFF9EE), C(0xF2E8D6), C(0xE2574C)),
        // Stage 1, chef 2: fried.
        new("Karaage", Karaage, Paper, Red, Golden, Crust, C(0xFFF36A)),
        new("Shrimp tempura", Tempura, Paper, Red, C(0xF4C560), C(0xF05A3A), Golden),
        new("Croquette", Croquette, Round, Green, C(0xD98E3C), C(0xF6D28A), C(0x7A4A2A)),
        new("Fish fry", Croquette, Paper, Blue, C(0xE8A845), C(0xFFF4D6), C(0xFFF36A)) { Variant = 1 },
        // Stage 2, chef 0: fish.
        new("Grilled saury", Fish, Square, White, C(0x9FB2C8), C(0xEFEFEF), C(0x55463C)),
        new("Mackerel", Fish, Square, Blue, C(0x6B9AA8), C(0xE9EEF0), C(0x3B5563)) { Variant = 1 },
        new("Sea bream", Fish, Round, Navy, C(0xF28C8C), C(0xFCE1DC), C(0xB5484A)) { Variant = 2 },
        new("Salmon steak", FishSteak, Square, White, Salmon, C(0xB7C2CC), C(0xFFF3E8)),
        // Stage 2, chef 1: bakery.
        new("Croissant", Croissant, Round, Wood, C(0xE9A948), C(0xB86A26), C(0xFFE6A8)),
        new("Melon bread", MelonPan, Round, Green, C(0xF6D27A), C(0xE0AE52), C(0xFFF0C0)),
        new("Bagel", Bagel, Round, Wood, C(0xD8954A), C(0xF7E4C4), C(0xFFF7EA)),
        new("Cinnamon roll", SwirlRoll, Round, Red, C(0xE0A060), C(0x9A5A2A), White),
        // Stage 2, chef 2: cakes.
        new("Strawberry shortcake", CakeSlice, Stand, White, C(0xFCE6B0), Cream, Berry),
        new("Chocolate cake", CakeSlice, Stand, White, C(0x7A4A32), C(0x4A2A1E), C(0xF4C0D0)),
        new("Cheesecake", CakeSlice, Stand, Pink, C(0xFFE49A), C(0xC98E4A), C(0xB43A5A)),
        new("Roll cake", SwirlRoll, Stand, Gold, C(0xF8D98A), Cream, Berry) { Variant = 1 },
        // Stage 3, chef 0: street snacks.
        new("Takoyaki", Takoyaki, Boat, Wood, C(0xD99A4E), Sauce, C(0x6BBF59)),
        new("Sweet potato", SweetPotato, Paper, C(0x9A6AB0), C(0x8A4E8E), C(0xFFC94A), C(0x5A2E5A)),
        new("Grilled corn", Corn, Boat, Wood, C(0xFFD23C), C(0xD9A21E), C(0x9A6A1E)),
        new("Acorn cookie", AcornCookie, Paper, C(0xC98E55), C(0xD9A066), C(0x7A4A2A), C(0xFFF0D0)),
        // Stage 3, chef 1: skewers.
        new("Yakitori", Skewer, Boat, Wood, C(0xC9803C), C(0x7DBE5A), C(0xC9803C)),
        new("Meatball skewer", Skewer, Boat, Wood, C(0x9A5A34), C(0x9A5A34), C(0x9A5A34)) { Variant = 1 },
        new("Octopus sausage", OctoSausage, Round, Teal, C(0xF0584A), C(0xFFD0C0), Leafy),
        new("Veggie kebab", Skewer, Boat, Wood, C(0xE5483A), C(0xFFD23C), C(0x6BBF59)),
        // Stage 3, chef 2: street sweets.
        new("Crepe", Crepe, Paper, Pink, C(0xF2C27A), Cream, Berry),
        new("Soft serve", SoftServe, Round, Teal, Cream, C(0xD99A4E), C(0xF7A8C0)),
        new("Shaved ice", ShavedIce, Round, Blue, C(0xF4F8FF), C(0xF05A7A), C(0x6BC4E8)),
        new("Candy apple", CandyApple, Round, Pink, C(0xE0303E), C(0xC98E55), Leafy),
        // Stage 4, chef 0: burgers.
        new("Slider", Burger, Slate, Slate_, C(0xE9A548), Beef, Leafy),
        new("Cheeseburger", Burger, Slate, Slate_, C(0xE9A548), Beef, Cheese) { Variant = 1 },
        new("Double burger", Burger, Slate, Slate_, C(0xD99038), C(0x6E3A24), Tomato) { Variant = 2 },
        new("Fish burger", Burger, Slate, Slate_, C(0xEDB458), C(0xF0C070), C(0xFFF4D6)) { Variant = 3 },
        // Stage 4, chef 1: pizza and pasta.
        new("Margherita", PizzaSlice, Board, DarkWood, C(0xFFE08A), Tomato, Leafy),
        new("Pepperoni", PizzaSlice, Board, DarkWood, C(0xFFD36A), C(0xC8382E), C(0xE5483A)) { Variant = 1 },
        new("Spaghetti", Noodles, Round, White, C(0xF7D98A), Tomato, Leafy) { Variant = 4 },
        new("Lasagna", Lasagna, Square, C(0xE87A3A), C(0xF6D27A), Tomato, C(0xFFE6A0)),
        // Stage 4, chef 2: breakfast.
        new("Pancakes", Pancakes, Round, Blue, C(0xE9B060), C(0xFFF3B0), C(0xB8641E)),
        new("Sunny egg", FriedEgg, Skillet, Black, White, Egg, C(0xF2A0A0)),
        new("Waffle", Waffle, Square, White, C(0xE6A850), C(0xFFF3B0), Berry),
        new("French toast", Toast, Round, Gold, C(0xE9B060), C(0xFFE9A0), C(0xF4F4F4)),
        // Stage 5, chef 0: seafood.
        new("Lobster", Lobster, Slate, Slate_, C(0xE5533A), White, C(0xFFF0E0)),
        new("Crab claw", CrabClaw, Slate, Slate_, C(0xEE6A3A), C(0xFFF3E6), C(0x4A3A3A)),
        new("Oyster", Shell, Slate, Slate_, C(0xC9C2B8), C(0xF4EEE4), C(0xFFF8F0)),
        new("Scallop", Shell, Slate, Slate_, C(0xF4B08A), C(0xFFF0DC), C(0xFFD7B0)) { Variant = 1 },
        // Stage 5, chef 1: grill.
        new("Steak", Steak, Skillet, Black, C(0x9A5234), C(0x5A2A1A), Leafy),
        new("Ribs", Ribs, Board, DarkWood, C(0xA8512E), C(0xF4E6D0), C(0x6A2A1A)),
        new("Meatballs", Meatball, Round, White, C(0x9A5A34), Tomato, Leafy),
        new("Roast drumstick", Drumstick, Round, Gold, C(0xD08A3C), White, C(0xA85A24)),
        // Stage 5, chef 2: desserts.
        new("Macaron", Macaron, Stand, Gold, C(0xF7A8C0), Cream, C(0xA8D8B0)),
        new("Custard pudding", Pudding, Round, Blue, C(0xFFE08A), C(0x9A4E1E), Berry),
        new("Parfait", Parfait, Round, White, C(0xF7A8C0), Cream, Berry),
        new("Donut", Donut, Round, Teal, C(0xE9A55A), C(0xF7A8C0), White),
    ];
}
