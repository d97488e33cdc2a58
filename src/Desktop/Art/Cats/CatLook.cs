using SkiaSharp;

namespace Desktop.Art.Cats;

/// <summary>Everything that makes one cat look like itself; <see cref="Name"/> is the roster record it draws.</summary>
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
    /// <summary>Third patch colour (calico, tortie, the glitchy pixels).</summary>
    public SKColor Third { get; init; } = new(0x4A, 0x40, 0x44);

    /// <summary>Set for odd eyes: the colour of the cat's right eye (the viewer's left).</summary>
    public SKColor? EyeOther { get; init; }

    public CatAccessory Accessory { get; init; }
    public SKColor AccessoryColor { get; init; } = new(0xE0, 0x4F, 0x5F);

    /// <summary>Long fur: cheek tufts, a chest ruff and a fuller tail.</summary>
    public bool Longhair { get; init; }

    /// <summary>Drawn with sparkle marks. Not authored here: <see cref="CatArt"/> sets it from the roster's rank.</summary>
    public bool Sparkle { get; init; }

    /// <summary>A shape in the fur of the forehead.</summary>
    public CatMark Mark { get; init; }
    public SKColor MarkColor { get; init; } = new(0xFF, 0xF2, 0xD0);

    /// <summary>Eyes with a soft glow around them.</summary>
    public bool GlowEyes { get; init; }

    /// <summary>An old scratch over one brow.</summary>
    public bool Scar { get; init; }

    /// <summary>A frown and lowered brows even when content.</summary>
    public bool Grumpy { get; init; }

    /// <summary>Little curls all over the fur.</summary>
    public bool Curly { get; init; }
}
