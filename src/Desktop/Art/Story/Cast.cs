using SkiaSharp;

namespace Desktop.Art.Story;

/// <summary>The story's characters, each with its colours kept the same in every expression.</summary>
internal static class Cast
{
    /// <summary>The bar's owner: a ginger tabby in a red neckerchief.</summary>
    public static readonly PortraitLook Pu = new(Species.Cat, new SKColor(0xF4, 0xA8, 0x5C), new SKColor(0xFF, 0xF0, 0xDC),
        new SKColor(0x6E, 0xB8, 0x5A), new SKColor(0xE0, 0x4F, 0x4F), [Outfit.Neckerchief]) { Stripes = new SKColor(0xD9, 0x7E, 0x3A) };

    /// <summary>Pu on the dance floor: a headband for the fever show.</summary>
    public static readonly PortraitLook PuDancing = Pu with { Cloth = new SKColor(0x4A, 0xB8, 0xE0), Wear = [Outfit.Neckerchief, Outfit.Headband] };

    /// <summary>The shopkeeper: a golden hamster in a green apron.</summary>
    public static readonly PortraitLook Ham = new(Species.Hamster, new SKColor(0xE8, 0xB0, 0x6A), new SKColor(0xFF, 0xF6, 0xEA),
        new SKColor(0x5A, 0x3A, 0x2A), new SKColor(0x6C, 0xB0, 0x6A), [Outfit.Apron]);

    /// <summary>The little troublemaker: a black cat with a pink bow and a devil-horn headband.</summary>
    public static readonly PortraitLook Helly = new(Species.Cat, new SKColor(0x4A, 0x40, 0x4C), new SKColor(0x6A, 0x5E, 0x6A),
        new SKColor(0xF2, 0xC2, 0x3A), new SKColor(0xF2, 0x78, 0xB0), [Outfit.Bow]) { Horns = true, Pink = new SKColor(0xE8, 0x88, 0xA8) };

    public static readonly PortraitLook Sam = new(Species.Samoyed, new SKColor(0xFA, 0xF8, 0xF4), new SKColor(0xFF, 0xFF, 0xFF),
        new SKColor(0x4A, 0x36, 0x2C), new SKColor(0x4A, 0x8A, 0xD8), [Outfit.Scarf]);

    public static readonly PortraitLook Mungu = new(Species.Puppy, new SKColor(0xC8, 0x8A, 0x56), new SKColor(0xF6, 0xE2, 0xC8),
        new SKColor(0x4A, 0x36, 0x2C), new SKColor(0xF2, 0xC0, 0x3A), [Outfit.Neckerchief]);

    public static readonly PortraitLook Bangu = new(Species.Puppy, new SKColor(0xB4, 0xB0, 0xB0), new SKColor(0xF2, 0xF0, 0xEC),
        new SKColor(0x4A, 0x36, 0x2C), new SKColor(0x5A, 0xA8, 0x8A), [Outfit.Neckerchief]) { Patch = new SKColor(0x6E, 0x66, 0x66) };

    /// <summary>The village doctor: a brown owl with round glasses.</summary>
    public static readonly PortraitLook DrSong = new(Species.Owl, new SKColor(0xA8, 0x7A, 0x52), new SKColor(0xF2, 0xE2, 0xC8),
        new SKColor(0xE8, 0xA8, 0x3A), new SKColor(0xFF, 0xFF, 0xFF), [Outfit.Glasses]);

    /// <summary>Donguri: a squirrel under an acorn cap.</summary>
    public static readonly PortraitLook Dong = new(Species.Squirrel, new SKColor(0xC8, 0x72, 0x44), new SKColor(0xFA, 0xE6, 0xCC),
        new SKColor(0x4A, 0x2C, 0x22), new SKColor(0x9A, 0x64, 0x38), [Outfit.AcornCap]);

    /// <summary>Dal of Moon Village: a cream rabbit with a crescent pin.</summary>
    public static readonly PortraitLook Dal = new(Species.Rabbit, new SKColor(0xFA, 0xF0, 0xE0), new SKColor(0xFF, 0xFF, 0xFA),
        new SKColor(0x8A, 0x6A, 0xC8), new SKColor(0x6A, 0x6A, 0xC8), [Outfit.MoonPin, Outfit.Scarf]);

    /// <summary>Chichi: a chick who helps at the stall.</summary>
    public static readonly PortraitLook Chch = new(Species.Chick, new SKColor(0xFF, 0xDC, 0x5A), new SKColor(0xFF, 0xEE, 0xA0),
        new SKColor(0x3A, 0x2A, 0x22), new SKColor(0xF0, 0x6A, 0x5A), []);
}
