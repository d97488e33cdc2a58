/*
 * Holds the table of cat looks and finds one by name. The colour fields feed All, All feeds the
 * ByName index, and For reads that index, so this chain also fixes the order of declaration:
 * static initialisers run from top to bottom. Nothing changes after the class is initialised. A
 * painter never needs this class, only the CatLook that For hands out.
 */
using SkiaSharp;
using static Desktop.Art.Cats.CatAccessory;
using static Desktop.Art.Cats.CatPattern;
using static Desktop.Art.Cats.EyeShape;
using static Desktop.Art.Cats.TailStyle;

namespace Desktop.Art.Cats;

/// <summary>
/// The guests' looks, each under the name of the roster record it draws ("data/cats.json"); the place in the
/// roster gives the sprite key and the record's rank the sparkle, so neither is written here. Each look follows
/// the cat's name and description.
/// </summary>
public static class CatLooks
{
    /// <summary>
    /// Splits a 0xRRGGBB number into its channels; each cast keeps the lowest 8 bits after the
    /// shift. 0xF2A35E gives F2, A3 and 5E. Bits above the 24th are dropped, so an alpha written
    /// there has no effect and the colour is always opaque.
    /// </summary>
    static SKColor C(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    // Fur.
    static readonly SKColor Ginger = C(0xF2A35E), GingerStripe = C(0xCF6E38);
    /// <summary>
    /// Paired fields give a coat and its marking: the first goes in as Fur, the second as Second.
    /// </summary>
    static readonly SKColor Cream = C(0xF8E0B8), CreamStripe = C(0xE2AE72);
    /// <summary>
    /// Serves both as a coat (Tofu, Maru) and as the second colour of patterned cats (Socks, Bean).
    /// </summary>
    static readonly SKColor White = C(0xFBF8F2);
    static readonly SKColor Grey = C(0xA9ABB5), GreyStripe = C(0x6C6E7B);
    /// <summary>
    /// Also a coat and a second colour: Sprout wears it as fur, while Tofu and Ribbon have it
    /// beside White.
    /// </summary>
    static readonly SKColor Silver = C(0xDCDFE5), SilverStripe = C(0x8B91A0);
    static readonly SKColor Charcoal = C(0x62606C);
    /// <summary>
    /// Dark under CatHeadPainter.IsDark, at about 61 against a limit of 95, so a solid coat of it
    /// gets cream whiskers. Charcoal, at about 98, falls just on the other side, and darkening it
    /// slightly would change its whiskers and nape tuft as well.
    /// </summary>
    static readonly SKColor Black = C(0x3F3B47);
    static readonly SKColor Chocolate = C(0x8E5F45), ChocolateDark = C(0x5F3C2B);
    static readonly SKColor Cinnamon = C(0xC8844F);
    static readonly SKColor Blue = C(0x8D9DB4);
    static readonly SKColor Lilac = C(0xCDBBCA);
    static readonly SKColor Fawn = C(0xE0BE9A), FawnSpot = C(0x9A6A45);
    static readonly SKColor Brown = C(0xB98F62), BrownStripe = C(0x6C5034);
    static readonly SKColor Orange = C(0xEE8A3C);
    static readonly SKColor SealBase = C(0xF6E9D4), Seal = C(0x5E4436);
    static readonly SKColor PaleBase = C(0xF3F1F4), BluePoint = C(0x7C8598), LilacPoint = C(0xB5A2B4);
    static readonly SKColor Flame = C(0xEC9448);
    // Event fur.
    static readonly SKColor Pink = C(0xF7B8CB), PinkDeep = C(0xE7849F);
    /// <summary>
    /// Plain colours can also be combined across pairs: Aurora has Mint fur with Lavender as its
    /// second colour.
    /// </summary>
    static readonly SKColor Mint = C(0xAEE3CC), MintDeep = C(0x68BF9A);
    static readonly SKColor Lavender = C(0xCDBBF0), LavenderDeep = C(0x9B82D8);
    static readonly SKColor Honey = C(0xF3D36C), HoneyDeep = C(0xD49E32);
    static readonly SKColor Sky = C(0xB5DBF5), SkyDeep = C(0x79B2E2);

    // Eyes.
    static readonly SKColor Amber = C(0xEFA92F), Green = C(0x6DBE5E), EyeBlue = C(0x5EB0EA), Copper = C(0xDB7A2E);
    /// <summary>
    /// OpenEye shades an iris both darker and lighter than the value given here, so a middling tone
    /// leaves room for both ends of the gradient.
    /// </summary>
    static readonly SKColor Yellow = C(0xE7CF3A), Hazel = C(0xB39A47), Aqua = C(0x4EC3BD), Violet = C(0xA67FE0), Rose = C(0xEF7FA8);

    // Inner ears.
    static readonly SKColor PinkEar = C(0xF6AAB3), RoseEar = C(0xEA94A2), DarkEar = C(0xC48590), DuskEar = C(0xD7A4AC);

    // Accessory colours.
    static readonly SKColor Red = C(0xE0505E), RoyalBlue = C(0x4F7FE0), Leaf = C(0x5DB46A), Plum = C(0x7A4FB8), Sun = C(0xF5B83C);

    // Named for what they are: the roster's names.
    static readonly SKColor Mango = C(0xF7C548), Cheddar = C(0xF6B847), Peachy = C(0xF9C6A8), Custard = C(0xF9E3A6), Caramel = C(0xB8743A);
    /// <summary>
    /// A field of this class wins over an enum member brought in by the static usings, so a colour
    /// must not take the name of a pattern, accessory, eye shape or tail used in the table. A cat's
    /// name is only a string and may match a colour, as Cocoa and Brick do.
    /// </summary>
    static readonly SKColor Cocoa = C(0xA8704E), Brick = C(0xC0654A), WaffleGold = C(0xE8B468), TigerOrange = C(0xF08A2E), Smoke = C(0x7E7B88);

    /// <summary>
    /// Must stay below the colour fields: above them it would read colours not yet set and draw
    /// every such part transparent. The arguments run name, fur, second colour, pattern, eye
    /// colour, eye shape, inner ear, tail. Two neighbouring colours swapped by mistake still
    /// compile, so check the order with care. Only departures from CatLook's defaults go in the
    /// braces: Pixel sets Third, while Marble, a Tortie, keeps the default one. Sparkle is left out
    /// on purpose, since it comes from the roster's rank.
    /// </summary>
    public static IReadOnlyList<CatLook> All { get; } =
    [
        new("Nabi", Ginger, GingerStripe, Tabby, Amber, Round, PinkEar, Long),
        new("Mochi", Cream, CreamStripe, Solid, Green, Sleepy, PinkEar, Curl),
        new("Tofu", White, Silver, Solid, EyeBlue, Round, PinkEar, Long),
        new("Biscuit", Fawn, C(0xB88558), Tabby, Green, Round, RoseEar, Bob),
        new("Socks", Grey, White, Socks, Amber, Button, DuskEar, Long),
        new("Pudding", Custard, Caramel, Points, Hazel, Round, PinkEar, Curl),
        new("Nori", Black, Charcoal, Solid, Yellow, Big, DarkEar, Curl),
        new("Peach", Peachy, C(0xEFA384), Solid, Green, Round, PinkEar, Long),
        new("Cheese", Cheddar, C(0xD9822E), Tabby, Green, Round, PinkEar, Ringed),
        new("Tiger", TigerOrange, C(0x3E2A22), Tiger, Yellow, Almond, DuskEar, Ringed),
        new("Mango", Mango, C(0xF29A3A), Solid, Amber, Round, PinkEar, Long),
        new("Cloud", C(0xF3F4F8), C(0xC9CEDA), Solid, EyeBlue, Round, PinkEar, Fluffy) { Longhair = true },
        new("Bean", Cinnamon, White, Bicolor, Hazel, Big, RoseEar, Bob),
        new("Marble", Cream, Chocolate, Tortie, Green, Almond, PinkEar, Curl),
        new("Ribbon", White, Silver, Solid, Rose, Big, PinkEar, Fluffy) { Longhair = true, Accessory = Bow, AccessoryColor = C(0xF27AA0) },
        new("Captain", Grey, White, Bicolor, Yellow, Round, DuskEar, Long) { Accessory = CaptainCap, AccessoryColor = C(0x2F3F6E) },
        new("Sprout", Silver, SilverStripe, Tabby, Green, Big, PinkEar, Ringed) { Accessory = CatAccessory.Sprout, AccessoryColor = Leaf },
        new("Cocoa", Cocoa, C(0x6E4530), Solid, Amber, Round, RoseEar, Curl) { Accessory = Bell, AccessoryColor = RoyalBlue },
        new("CarCat", Fawn, FawnSpot, Spots, Green, Round, RoseEar, Tipped) { Accessory = Goggles, AccessoryColor = Red },
        new("Pixel", C(0x9FDCCB), C(0x3E9A8A), Pixels, Green, Button, PinkEar, Long) { Third = C(0x2E7FB8) },
        new("Glitch", C(0x5A5A74), C(0x5CE0E6), Pixels, Violet, Almond, DarkEar, Tipped) { Third = C(0xF05AB4) },
        new("Snowball", White, C(0xE6ECF4), Solid, EyeBlue, Big, PinkEar, Fluffy) { Longhair = true, Accessory = Scarf, AccessoryColor = SkyDeep },
        new("Maru", White, Black, Spots, Yellow, Round, PinkEar, Long),
        new("Duchess", C(0xEEF0F4), C(0x7A8294), Points, EyeBlue, Almond, DuskEar, Fluffy) { Longhair = true, Accessory = Crown },
        new("Comet", C(0x3E4660), White, Solid, Aqua, Almond, DuskEar, Tipped),
        new("Bubbles", Lilac, C(0xA995A8), Solid, Copper, Round, PinkEar, Curl) { Curly = true, Accessory = CatAccessory.Bubbles },
        new("Professor", Grey, GreyStripe, Tabby, Amber, Round, DuskEar, Long) { Accessory = Glasses, AccessoryColor = C(0x6B4A36) },
        new("Sunny", Cream, White, Bicolor, Hazel, Button, PinkEar, Curl) { Accessory = Flower, AccessoryColor = Sun },
        new("AlleyBoss", Brown, BrownStripe, Tabby, Green, Almond, RoseEar, Bob) { Scar = true },
        new("Puddle", Blue, C(0x6D7C93), Solid, Green, Round, DuskEar, Long),
        new("Acorn", Cinnamon, C(0x7A4A2A), Solid, Yellow, Round, RoseEar, Fluffy) { Accessory = AcornCap },
        new("Lantern", C(0x4A4658), Charcoal, Solid, C(0xF5C542), Big, DarkEar, Long) { GlowEyes = true },
        new("Moon", C(0xC9D0DE), C(0x8B91A0), Solid, Yellow, Almond, DuskEar, Long) { Mark = CatMark.Crescent, MarkColor = C(0xFFE7A0) },
        new("Shadow", C(0x34303C), Charcoal, Solid, Violet, Almond, DarkEar, Long),
        new("Confetti", C(0xFBF4EC), C(0xF3C39A), Calico, Green, Big, PinkEar, Curl) { Third = C(0x9AA3B5), Accessory = PartyHat, AccessoryColor = RoyalBlue },
        new("Brick", Brick, C(0x8A3E2C), Tabby, Amber, Round, RoseEar, Long) { Accessory = HardHat, AccessoryColor = Sun },
        new("Waffle", WaffleGold, C(0xB57A36), Waffle, Hazel, Round, RoseEar, Long),
        new("Maestro", Black, White, Tuxedo, Green, Almond, DarkEar, Long) { Accessory = BowTie, AccessoryColor = Red },
        new("Lucky", White, Orange, Calico, Amber, Round, PinkEar, Bob) { Third = Black, Accessory = Bell, AccessoryColor = Red },
        new("Grumpy", Smoke, C(0x5A5866), Solid, Copper, Almond, DuskEar, Fluffy) { Longhair = true, Grumpy = true },
        new("Star", Charcoal, C(0x4A4852), Solid, Yellow, Round, DarkEar, Curl) { Mark = CatMark.Star, MarkColor = C(0xFFD95A) },
        new("Nebula", C(0x8A6CD0), C(0x5A86E0), Tortie, Aqua, Big, PinkEar, Long) { Mark = CatMark.Specks },
        new("Aurora", Mint, Lavender, Points, Rose, Big, PinkEar, Fluffy) { Longhair = true },
        new("SantaPaws", Ginger, White, Bicolor, Green, Round, PinkEar, Fluffy) { Longhair = true, Accessory = SantaHat, AccessoryColor = Red },
        new("Pumpkin", Orange, C(0x3F3B47), Tabby, Yellow, Big, PinkEar, Curl) { Accessory = WitchHat, AccessoryColor = Plum },
        new("Cupid", Pink, PinkDeep, Solid, Green, Big, RoseEar, Curl) { Mark = CatMark.Heart, MarkColor = C(0xE8506E) },
        new("Bokdori", Cream, CreamStripe, Tabby, Hazel, Round, PinkEar, Long) { Accessory = Hanbok, AccessoryColor = Red },
        new("Ninja", C(0x6F7890), C(0x4E566C), Solid, Yellow, Almond, DuskEar, Long) { Accessory = NinjaMask, AccessoryColor = C(0x2E3550) },
        new("Dumpling", C(0xFBF4EC), C(0xEFD9BC), Solid, Green, Sleepy, PinkEar, Bob) { Longhair = true },
        new("Crown", Honey, HoneyDeep, Tabby, Aqua, Big, RoseEar, Fluffy) { Longhair = true, Accessory = CrownTuft },
    ];

    /// <summary>
    /// Must stay below All, which would still be null if this ran first. Two looks with one name
    /// make ToDictionary throw, and as this happens while the class initialises, the whole class
    /// becomes unusable, not just that cat. Names compare exactly, case included: "nabi" does not
    /// find Nabi, and For then throws instead of falling back to some other look.
    /// </summary>
    static readonly Dictionary<string, CatLook> ByName = All.ToDictionary(l => l.Name, StringComparer.Ordinal);

    /// <summary>The look of the roster's cat named <paramref name="name"/>.</summary>
    public static CatLook For(string name) =>
        ByName.TryGetValue(name, out var look) ? look : throw new KeyNotFoundException($"No cat look is named '{name}'.");
}
