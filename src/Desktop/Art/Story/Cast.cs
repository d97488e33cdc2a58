using SkiaSharp;

namespace Desktop.Art.Story;

/// <summary>The story's characters, each with its colours kept the same in every expression.</summary>
internal static class Cast
{
    /// <summary>The bar's owner: a ginger tabby in a red apron.</summary>
    public static readonly PortraitLook Pu = new(Species.Cat, new SKColor(0xF4, 0xA8, 0x5C), new SKColor(0xFF, 0xF0, 0xDC),
        new SKColor(0x6E, 0xB8, 0x5A), new SKColor(0xE0, 0x4F, 0x4F), [Outfit.Apron]) { Stripes = new SKColor(0xD9, 0x7E, 0x3A) };

    /// <summary>Pu on the dance floor: a headband for the fever show.</summary>
    public static readonly PortraitLook PuDancing = Pu with { Cloth = new SKColor(0x4A, 0xB8, 0xE0), Wear = [Outfit.Apron, Outfit.Headband] };

    /// <summary>The shopkeeper: a golden hamster in a green apron.</summary>
    public static readonly PortraitLook Ham = new(Species.Hamster, new SKColor(0xE8, 0xB0, 0x6A), new SKColor(0xFF, 0xF6, 0xEA),
        new SKColor(0x5A, 0x3A, 0x2A), new SKColor(0x6C, 0xB0, 0x6A), [Outfit.Apron]);

    /// <summary>The troublemaker: a black cat in a sparkly pink coat (her suit of gold is the costume).</summary>
    public static readonly PortraitLook Helly = new(Species.Cat, new SKColor(0x4A, 0x40, 0x4C), new SKColor(0x6A, 0x5E, 0x6A),
        new SKColor(0xF2, 0xC2, 0x3A), new SKColor(0xE8, 0x6A, 0xB0), [Outfit.SparklyCoat]) { Pink = new SKColor(0xE8, 0x88, 0xA8) };

    /// <summary>The rock-paper-scissors champion, as the bar shows him: a ginger-and-white cat in a red sweatband and a blue tracksuit.</summary>
    public static readonly PortraitLook Sam = new(Species.Cat, new SKColor(0xEE, 0x8A, 0x3C), new SKColor(0xFB, 0xF8, 0xF2),
        new SKColor(0xEF, 0xA9, 0x2F), new SKColor(0x3E, 0x6C, 0xC8), [Outfit.Tracksuit, Outfit.Headband]) { Band = new SKColor(0xE0, 0x50, 0x5E) };

    /// <summary>
    /// The quiz master, as the bar shows him: a silver longhair tabby with green eyes, round brown glasses, a white
    /// beard and a navy mortarboard.
    /// </summary>
    public static readonly PortraitLook QuizMaster = new(Species.Cat, new SKColor(0xC9, 0xCC, 0xD6), new SKColor(0xE8, 0xEA, 0xF0),
        new SKColor(0x6D, 0xBE, 0x5E), new SKColor(0x34, 0x40, 0x6A), [Outfit.Glasses, Outfit.Beard, Outfit.Mortarboard])
    {
        Stripes = new SKColor(0x7E, 0x84, 0x96), Pink = new SKColor(0xD7, 0xA4, 0xAC), BeardColor = Cats.CatAccessoryPainter.ScholarBeard,
        Frame = Cats.CatAccessoryPainter.ScholarFrame, Longhair = true,
    };

    /// <summary>Mungu: an old grey-muzzled cat with a long grey beard.</summary>
    public static readonly PortraitLook Mungu = new(Species.Cat, new SKColor(0xB8, 0xA4, 0x8C), new SKColor(0xE6, 0xE2, 0xDC),
        new SKColor(0x8A, 0x7A, 0x3A), new SKColor(0xF2, 0xC0, 0x3A), [Outfit.Neckerchief, Outfit.Beard]) { Stripes = new SKColor(0x94, 0x80, 0x68) };

    public static readonly PortraitLook Bangu = new(Species.Puppy, new SKColor(0xB4, 0xB0, 0xB0), new SKColor(0xF2, 0xF0, 0xEC),
        new SKColor(0x4A, 0x36, 0x2C), new SKColor(0x5A, 0xA8, 0x8A), [Outfit.Neckerchief]) { Patch = new SKColor(0x6E, 0x66, 0x66) };

    /// <summary>The village doctor: a tall brown owl with round glasses and a white coat.</summary>
    public static readonly PortraitLook DrSong = new(Species.Owl, new SKColor(0xA8, 0x7A, 0x52), new SKColor(0xF2, 0xE2, 0xC8),
        new SKColor(0xE8, 0xA8, 0x3A), new SKColor(0xFF, 0xFF, 0xFF), [Outfit.Glasses, Outfit.WhiteCoat]);

    /// <summary>Donguri: an acorn with a face, under its own cap.</summary>
    public static readonly PortraitLook Dong = new(Species.Acorn, new SKColor(0xC8, 0x86, 0x48), new SKColor(0xE6, 0xB0, 0x78),
        new SKColor(0x4A, 0x2C, 0x22), new SKColor(0x9A, 0x64, 0x38), [Outfit.AcornCap]);

    /// <summary>Dal of Moon Village: a cream rabbit with a crescent pin.</summary>
    public static readonly PortraitLook Dal = new(Species.Rabbit, new SKColor(0xFA, 0xF0, 0xE0), new SKColor(0xFF, 0xFF, 0xFA),
        new SKColor(0x8A, 0x6A, 0xC8), new SKColor(0x6A, 0x6A, 0xC8), [Outfit.MoonPin, Outfit.Scarf]);

    /// <summary>Chichi: a chick in a fortune-teller's turban.</summary>
    public static readonly PortraitLook Chch = new(Species.Chick, new SKColor(0xFF, 0xDC, 0x5A), new SKColor(0xFF, 0xEE, 0xA0),
        new SKColor(0x3A, 0x2A, 0x22), new SKColor(0x7A, 0x4A, 0xB8), [Outfit.Turban]);
}
