using SkiaSharp;

namespace Desktop.Art.Story;

/// <summary>One character of the story: the animal, its colours and what it always wears.</summary>
public sealed record PortraitLook(Species Species, SKColor Fur, SKColor Second, SKColor Eye, SKColor Cloth, Outfit[] Wear)
{
    /// <summary>Ear insides and the nose.</summary>
    public SKColor Pink { get; init; } = new(0xF4, 0x9A, 0xA0);
    /// <summary>A patch over one eye (a puppy's).</summary>
    public SKColor? Patch { get; init; }
    /// <summary>Stripes on the forehead (a tabby's).</summary>
    public SKColor? Stripes { get; init; }
    /// <summary>The headband's colour, when it is not the clothes' colour.</summary>
    public SKColor? Band { get; init; }
    /// <summary>The beard's colour, for those who wear one.</summary>
    public SKColor BeardColor { get; init; } = new(0xD6, 0xD4, 0xD2);
    /// <summary>The glasses' frame, for those who wear them.</summary>
    public SKColor Frame { get; init; } = new(0x5A, 0x3A, 0x2A);
    /// <summary>Long fur: the head's outline in tufts.</summary>
    public bool Longhair { get; init; }
}

/// <summary>One expression: eyes, mouth, brows and the marks around them; <see cref="Tilt"/> leans the whole figure.</summary>
public sealed record Expression(Eyes Eyes, Mouth Mouth, Brows Brows = Brows.None, Marks Marks = Marks.None)
{
    public float Tilt { get; init; }
    /// <summary>Seen from behind.</summary>
    public bool Back { get; init; }
    /// <summary>Wears the other outfit (the troublemaker's suit of gold instead of her sparkly coat).</summary>
    public bool Costume { get; init; }
}
