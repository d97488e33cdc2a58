/*
 * Holds the fixed table of cat appearances that the painters draw from, built once and then read
 * by position. The colours are named first as static fields, and the entries of All combine them
 * with a pattern, eye shape and tail. Static initialisers run in textual order, so a colour has to
 * be declared above All; below it, the entries would pick up a default, fully transparent value.
 * The static usings let enum members stand without their type, and a colour field with the same
 * name as one of them, such as Round, would hide it here.
 */
using SkiaSharp;
using static Desktop.Art.Cats.CatPattern;
using static Desktop.Art.Cats.EyeShape;
using static Desktop.Art.Cats.TailStyle;

namespace Desktop.Art.Cats;

/// <summary>
/// The fifty cats, by cat index. 0-35 are everyday cats, 36-49 are dressed up (rare), and 42-49 sparkle;
/// 44-49 wear event colours and costumes.
/// </summary>
public static class CatLooks
{
    /// <summary>
    /// Splits 0xRRGGBB into an opaque colour. The byte casts keep the low eight bits of each shift:
    /// for 0xF2A35E the shift by 8 leaves 0xF2A3, which becomes 0xA3. Bits above the lowest 24 are
    /// dropped, so an alpha value placed there has no effect.
    /// </summary>
    static SKColor C(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    // Fur.
    static readonly SKColor Ginger = C(0xF2A35E), GingerStripe = C(0xCF6E38);
    /// <summary>
    /// Separate from Ink.Cream, which the painters use for whiskers and tail tips; changing this
    /// one recolours coats only.
    /// </summary>
    static readonly SKColor Cream = C(0xF8E0B8), CreamStripe = C(0xE2AE72);
    /// <summary>
    /// Serves both as a base coat, as in Snow, and as the second colour of the tuxedo, socks and
    /// bicolor cats, so a change shows in both roles.
    /// </summary>
    static readonly SKColor White = C(0xFBF8F2);
    static readonly SKColor Grey = C(0xA9ABB5), GreyStripe = C(0x6C6E7B);
    static readonly SKColor Silver = C(0xDCDFE5), SilverStripe = C(0x8B91A0);
    /// <summary>
    /// Scores about 97.9 in CatHeadPainter.IsDark, just over its limit of 95. A slightly darker
    /// value would flip the nape tuft of Charcoal tuxedo from darker to lighter.
    /// </summary>
    static readonly SKColor Charcoal = C(0x62606C);
    /// <summary>
    /// Counts as dark at about 61.5, so the solid black cats get cream whiskers while the black
    /// tuxedos keep the outline tint. It is also a patch colour, for Calico and Cow spots.
    /// </summary>
    static readonly SKColor Black = C(0x3F3B47);
    /// <summary>
    /// At about 106 this is not dark for IsDark, so chocolate cats keep whiskers in the outline
    /// tint.
    /// </summary>
    static readonly SKColor Chocolate = C(0x8E5F45), ChocolateDark = C(0x5F3C2B);
    static readonly SKColor Cinnamon = C(0xC8844F);
    /// <summary>
    /// A coat colour; irises use EyeBlue and accessories RoyalBlue.
    /// </summary>
    static readonly SKColor Blue = C(0x8D9DB4);
    static readonly SKColor Lilac = C(0xCDBBCA);
    static readonly SKColor Fawn = C(0xE0BE9A), FawnSpot = C(0x9A6A45);
    /// <summary>
    /// The stripe colour also rings the tail, because the tail painter takes Second for the rings
    /// of a tabby.
    /// </summary>
    static readonly SKColor Brown = C(0xB98F62), BrownStripe = C(0x6C5034);
    static readonly SKColor Orange = C(0xEE8A3C);
    /// <summary>
    /// Seal marks the Seal point cat but is the whole coat of Librarian, where its score of about
    /// 74 makes it dark and turns the whiskers cream.
    /// </summary>
    static readonly SKColor SealBase = C(0xF6E9D4), Seal = C(0x5E4436);
    /// <summary>
    /// One pale base serves both Lilac point and Blue point, which differ in the colour laid over
    /// it.
    /// </summary>
    static readonly SKColor PaleBase = C(0xF3F1F4), BluePoint = C(0x7C8598), LilacPoint = C(0xB5A2B4);
    static readonly SKColor Flame = C(0xEC9448);
    // Event fur.
    static readonly SKColor Pink = C(0xF7B8CB), PinkDeep = C(0xE7849F);
    /// <summary>
    /// As in the pairs around it, the lighter shade is the base coat and the deep one becomes the
    /// entry's Second.
    /// </summary>
    static readonly SKColor Mint = C(0xAEE3CC), MintDeep = C(0x68BF9A);
    static readonly SKColor Lavender = C(0xCDBBF0), LavenderDeep = C(0x9B82D8);
    static readonly SKColor Honey = C(0xF3D36C), HoneyDeep = C(0xD49E32);
    static readonly SKColor Sky = C(0xB5DBF5), SkyDeep = C(0x79B2E2);

    // Eyes.
    static readonly SKColor Amber = C(0xEFA92F), Green = C(0x6DBE5E), EyeBlue = C(0x5EB0EA), Copper = C(0xDB7A2E);
    /// <summary>
    /// Rose is an iris colour; the similar RoseEar below is for inner ears.
    /// </summary>
    static readonly SKColor Yellow = C(0xE7CF3A), Hazel = C(0xB39A47), Aqua = C(0x4EC3BD), Violet = C(0xA67FE0), Rose = C(0xEF7FA8);

    // Inner ears.
    static readonly SKColor PinkEar = C(0xF6AAB3), RoseEar = C(0xEA94A2), DarkEar = C(0xC48590), DuskEar = C(0xD7A4AC);

    // Accessory colours.
    static readonly SKColor Red = C(0xE0505E), RoyalBlue = C(0x4F7FE0), Leaf = C(0x5DB46A), Plum = C(0x7A4FB8), Sun = C(0xF5B83C);

    /// <summary>
    /// The place in the list is the cat's index and the numbers in the comments have no effect, so
    /// inserting or removing an entry renumbers those after it. Values left out keep the defaults
    /// of CatLook: the two tortie cats rely on its Third, and the crowned cats leave AccessoryColor
    /// unset. In Odd eyes, Eye is amber and EyeOther blue, so the viewer sees blue on the left and
    /// amber on the right. The records are init-only, so one instance can serve many drawings.
    /// </summary>
    public static IReadOnlyList<CatLook> All { get; } =
    [
        /* 0 */ new("Ginger tabby", Ginger, GingerStripe, Tabby, Amber, Round, PinkEar, Long),
        /* 1 */ new("Cream", Cream, CreamStripe, Solid, Green, Round, PinkEar, Curl),
        /* 2 */ new("Grey tabby", Grey, GreyStripe, Tabby, Yellow, Almond, DuskEar, Ringed),
        /* 3 */ new("Tuxedo", Black, White, Tuxedo, Green, Round, DarkEar, Long) { Accessory = CatAccessory.Bell, AccessoryColor = Red },
        /* 4 */ new("Calico", White, Orange, Calico, Amber, Round, PinkEar, Bob) { Third = Black },
        /* 5 */ new("Seal point", SealBase, Seal, Points, EyeBlue, Almond, DuskEar, Long),
        /* 6 */ new("Black", Black, Charcoal, Solid, Yellow, Big, DarkEar, Curl),
        /* 7 */ new("Snow", White, Silver, Solid, EyeBlue, Round, PinkEar, Fluffy) { Longhair = true },
        /* 8 */ new("Brown tabby", Brown, BrownStripe, Tabby, Green, Sleepy, RoseEar, Ringed),
        /* 9 */ new("Grey socks", Grey, White, Socks, Amber, Button, DuskEar, Long),
        /* 10 */ new("Spotted", Fawn, FawnSpot, Spots, Green, Almond, RoseEar, Tipped),
        /* 11 */ new("Russian blue", Blue, C(0x6D7C93), Solid, Green, Almond, DuskEar, Long),
        /* 12 */ new("Tortie", C(0x4E3B36), Orange, Tortie, Copper, Round, DarkEar, Bob),
        /* 13 */ new("Cream tabby", Cream, CreamStripe, Tabby, Hazel, Sleepy, PinkEar, Fluffy) { Longhair = true },
        /* 14 */ new("Grey and white", Grey, White, Bicolor, Yellow, Round, DuskEar, Long),
        /* 15 */ new("Chocolate", Chocolate, ChocolateDark, Solid, Amber, Round, RoseEar, Curl) { Accessory = CatAccessory.Bell, AccessoryColor = RoyalBlue },
        /* 16 */ new("Silver tabby", Silver, SilverStripe, Tabby, Green, Big, PinkEar, Ringed),
        /* 17 */ new("Ginger socks", Ginger, White, Socks, Green, Button, PinkEar, Tipped),
        /* 18 */ new("Lilac point", PaleBase, LilacPoint, Points, EyeBlue, Round, PinkEar, Fluffy) { Longhair = true },
        /* 19 */ new("Snow leopard", Silver, C(0x7E8494), Spots, Aqua, Almond, DuskEar, Fluffy),
        /* 20 */ new("Cinnamon and white", Cinnamon, White, Bicolor, Hazel, Almond, RoseEar, Long),
        /* 21 */ new("Dilute calico", C(0xFBF4EC), C(0xF3C39A), Calico, Green, Round, PinkEar, Curl) { Third = C(0x9AA3B5) },
        /* 22 */ new("Cow spots", White, Black, Spots, Yellow, Round, PinkEar, Long),
        /* 23 */ new("Odd eyes", White, C(0xF0B27A), Spots, Amber, Big, PinkEar, Fluffy) { EyeOther = EyeBlue },
        /* 24 */ new("Fawn tabby", Fawn, C(0xB88558), Tabby, Green, Round, RoseEar, Bob),
        /* 25 */ new("Flame point", C(0xFCF0DF), Flame, Points, EyeBlue, Almond, PinkEar, Long),
        /* 26 */ new("Sleepy smoke", C(0x7E7B88), C(0x5A5866), Solid, Copper, Sleepy, DuskEar, Fluffy) { Longhair = true },
        /* 27 */ new("Fluffy ginger", Orange, GingerStripe, Solid, Green, Big, PinkEar, Fluffy) { Longhair = true },
        /* 28 */ new("Charcoal tuxedo", Charcoal, White, Tuxedo, Amber, Almond, DarkEar, Tipped),
        /* 29 */ new("Blue point", PaleBase, BluePoint, Points, EyeBlue, Button, DuskEar, Long),
        /* 30 */ new("Lilac", Lilac, C(0xA995A8), Solid, Copper, Round, PinkEar, Fluffy) { Longhair = true },
        /* 31 */ new("Brown spots", Cinnamon, C(0x7A4A2A), Spots, Yellow, Round, RoseEar, Ringed),
        /* 32 */ new("Cream and white", Cream, White, Bicolor, Hazel, Button, PinkEar, Curl) { Accessory = CatAccessory.Bell, AccessoryColor = Leaf },
        /* 33 */ new("Chocolate tabby", Chocolate, ChocolateDark, Tabby, Amber, Almond, RoseEar, Long),
        /* 34 */ new("Blue tortie", Blue, C(0xF3C39A), Tortie, Copper, Sleepy, DuskEar, Tipped),
        /* 35 */ new("Midnight", Black, Charcoal, Solid, Aqua, Almond, DarkEar, Long) { Accessory = CatAccessory.Bell, AccessoryColor = Sun },

        /* 36 */ new("Professor", Grey, GreyStripe, Tabby, Amber, Round, DuskEar, Long) { Rare = true, Accessory = CatAccessory.Glasses, AccessoryColor = C(0x6B4A36) },
        /* 37 */ new("Ribbon", White, Silver, Solid, Rose, Big, PinkEar, Fluffy) { Rare = true, Longhair = true, Accessory = CatAccessory.Bow, AccessoryColor = C(0xF27AA0) },
        /* 38 */ new("Traveller", Ginger, White, Bicolor, Green, Round, PinkEar, Curl) { Rare = true, Accessory = CatAccessory.Scarf, AccessoryColor = RoyalBlue },
        /* 39 */ new("Blossom", Cream, CreamStripe, Calico, Green, Round, PinkEar, Bob) { Rare = true, Third = Chocolate, Accessory = CatAccessory.Flower, AccessoryColor = C(0xF7A8C4) },
        /* 40 */ new("Librarian", Seal, C(0x3A2A22), Solid, Yellow, Almond, DarkEar, Curl) { Rare = true, Accessory = CatAccessory.Glasses, AccessoryColor = Sun },
        /* 41 */ new("Captain", Black, White, Tuxedo, Yellow, Big, DarkEar, Long) { Rare = true, Accessory = CatAccessory.Scarf, AccessoryColor = Red },
        /* 42 */ new("Little prince", White, Silver, Solid, EyeBlue, Big, PinkEar, Fluffy) { Rare = true, Sparkle = true, Longhair = true, Accessory = CatAccessory.Crown },
        /* 43 */ new("Queen", C(0xEEF0F4), C(0x7A8294), Points, EyeBlue, Almond, DuskEar, Fluffy) { Rare = true, Sparkle = true, Longhair = true, Accessory = CatAccessory.Crown },
        /* 44 */ new("Strawberry", Pink, PinkDeep, Tabby, Green, Big, RoseEar, Curl) { Rare = true, Sparkle = true, Accessory = CatAccessory.Bow, AccessoryColor = Red },
        /* 45 */ new("Mint", Mint, MintDeep, Socks, Violet, Round, PinkEar, Fluffy) { Rare = true, Sparkle = true, Accessory = CatAccessory.Flower, AccessoryColor = C(0xFFF1A0) },
        /* 46 */ new("Pumpkin", Orange, C(0x3F3B47), Tabby, Yellow, Big, PinkEar, Curl) { Rare = true, Sparkle = true, Accessory = CatAccessory.WitchHat, AccessoryColor = Plum },
        /* 47 */ new("Snowflake", Sky, SkyDeep, Points, EyeBlue, Big, PinkEar, Fluffy) { Rare = true, Sparkle = true, Longhair = true, Accessory = CatAccessory.SantaHat, AccessoryColor = Red },
        /* 48 */ new("Dreamy", Lavender, LavenderDeep, Spots, Rose, Big, PinkEar, Tipped) { Rare = true, Sparkle = true, Accessory = CatAccessory.Crown },
        /* 49 */ new("Golden", Honey, HoneyDeep, Tabby, Aqua, Big, RoseEar, Fluffy) { Rare = true, Sparkle = true, Longhair = true, Accessory = CatAccessory.Crown },
    ];
}
