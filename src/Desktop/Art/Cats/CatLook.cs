using SkiaSharp;

namespace Desktop.Art.Cats;

/// <summary>Everything that makes one cat look like itself.</summary>
public sealed record CatLook(
    string Name,
    SKColor Fur,
    SKColor Second,
    CatPattern Pattern,
    SKColor Eye,
    EyeShape Eyes,
    SKColor EarInner,
    TailStyle Tail)
{
    /// <summary>Third patch colour (calico, tortie).</summary>
    public SKColor Third { get; init; } = new(0x4A, 0x40, 0x44);

    /// <summary>Set for odd eyes: the colour of the cat's right eye (the viewer's left).</summary>
    public SKColor? EyeOther { get; init; }

    public CatAccessory Accessory { get; init; }
    public SKColor AccessoryColor { get; init; } = new(0xE0, 0x4F, 0x5F);

    /// <summary>Long fur: cheek tufts, a chest ruff and a fuller tail.</summary>
    public bool Longhair { get; init; }

    /// <summary>Drawn with sparkle marks: the high-ranking cats.</summary>
    public bool Sparkle { get; init; }

    public bool Rare { get; init; }
}
