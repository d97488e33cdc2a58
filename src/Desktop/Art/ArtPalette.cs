/*
 * Holds fixed SkiaSharp colours as static values, with `ButtonColors` grouping three of them so
 * that a button's face and lip travel together. Nothing is computed at run time, so changing a
 * value here recolours whatever reads it.
 */
using SkiaSharp;

namespace Desktop.Art;

/// <summary>The shared warm palette: every piece of art outlines in the same soft brown.</summary>
public static class ArtPalette
{
    /// <summary>
    /// Three-byte `SKColor` values get alpha 255, so these colours are opaque.
    /// </summary>
    public static readonly SKColor Outline = new(0x5B, 0x3A, 0x29);
    public static readonly SKColor Cream = new(0xFF, 0xF8, 0xEC);
    public static readonly SKColor CreamShade = new(0xFB, 0xEA, 0xD0);
    public static readonly SKColor CreamLine = new(0xEB, 0xCF, 0xA6);
    public static readonly SKColor Paper = new(0xFF, 0xFD, 0xF7);
    public static readonly SKColor Header = new(0xF7, 0xA8, 0x4A);
    public static readonly SKColor HeaderShade = new(0xEC, 0x8A, 0x2E);

    /// <summary>
    /// Arguments go by position as Top, Bottom, Lip, running light to dark; swapping two still
    /// compiles but turns the shading over.
    /// </summary>
    public static readonly ButtonColors Green = new(new(0x9B, 0xE6, 0x7E), new(0x4F, 0xB8, 0x53), new(0x2F, 0x8A, 0x3C));
    public static readonly ButtonColors Yellow = new(new(0xFF, 0xE6, 0x80), new(0xF8, 0xBA, 0x34), new(0xC9, 0x86, 0x1A));
    public static readonly ButtonColors Blue = new(new(0x98, 0xD8, 0xFF), new(0x4D, 0x9D, 0xE8), new(0x2F, 0x6D, 0xB5));
    public static readonly ButtonColors Red = new(new(0xFF, 0xA3, 0x92), new(0xF0, 0x5A, 0x4C), new(0xB5, 0x3A, 0x31));
    /// <summary>
    /// Kept warm by letting red lead blue: the top is 236 against 222.
    /// </summary>
    public static readonly ButtonColors Grey = new(new(0xEC, 0xE6, 0xDE), new(0xBB, 0xB1, 0xA6), new(0x8C, 0x82, 0x78));

    /// <summary>
    /// Every channel falls from GoldLight through Gold to GoldDeep.
    /// </summary>
    public static readonly SKColor GoldLight = new(0xFF, 0xEA, 0x8A);
    public static readonly SKColor Gold = new(0xF6, 0xB3, 0x0C);
    public static readonly SKColor GoldDeep = new(0xD6, 0x8C, 0x06);
    public static readonly SKColor GemLight = new(0xFF, 0xA8, 0xD8);
    public static readonly SKColor Gem = new(0xE0, 0x4F, 0x9C);
    public static readonly SKColor HeartLight = new(0xFF, 0x93, 0xA3);
    public static readonly SKColor Heart = new(0xEE, 0x4E, 0x6A);
    public static readonly SKColor Check = new(0x5C, 0xCB, 0x5F);
    /// <summary>
    /// Opaque too, so a see-through shadow needs its alpha lowered where it is drawn, for instance
    /// with `WithAlpha`.
    /// </summary>
    public static readonly SKColor Shadow = new(0x2A, 0x1A, 0x10);
}

/// <summary>The three shades of a pressable thing: top and bottom of its face, and its lip.</summary>
public readonly record struct ButtonColors(SKColor Top, SKColor Bottom, SKColor Lip);
