/*
 * An immutable colour value with blending helpers and a hex reader. Blends work in float or int
 * and narrow back to bytes, each returning a new value; the two hex readers share one parser and
 * differ only in how they report bad text.
 */
using System.Globalization;

namespace Engine.Core;

/// <summary>RGBA colour, 0-255 per channel.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// White with zero alpha, so a Lerp from here to White changes only alpha and never darkens.
    /// </summary>
    public static readonly Color Clear = new(255, 255, 255, 0);
    public static readonly Color Red = new(230, 60, 60);
    public static readonly Color Green = new(70, 190, 90);
    public static readonly Color Blue = new(70, 120, 230);
    public static readonly Color Yellow = new(250, 210, 60);
    public static readonly Color Orange = new(250, 150, 40);
    public static readonly Color Gray = new(128, 128, 128);

    public float Alpha => A / 255f;

    public Color WithAlpha(float alpha) => this with { A = ToByte(alpha) };

    public Color MultiplyAlpha(float factor) => this with { A = ToByte(A / 255f * factor) };

    public static Color Lerp(Color a, Color b, float t) => new(
        LerpByte(a.R, b.R, t), LerpByte(a.G, b.G, t), LerpByte(a.B, b.B, t), LerpByte(a.A, b.A, t));

    /// <summary>
    /// Integer division truncates: 128 * 128 / 255 gives 64. A 255 channel leaves the other
    /// unchanged.
    /// </summary>
    public static Color Multiply(Color a, Color b) => new(
        (byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        // Set first, so every failed parse leaves White in the out value.
        color = White;
        if (text.Length > 0 && text[0] == '#') text = text[1..];
        if (text.Length != 6 && text.Length != 8) return false;
        if (!uint.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits have no alpha byte, so it defaults to 255; with eight, red moves up to the
        // top byte.
        color = text.Length == 6
            ? new Color((byte)(v >> 16), (byte)(v >> 8), (byte)v)
            : new Color((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public static Color FromHex(string text) =>
        TryParseHex(text, out var c) ? c : throw new FormatException($"Not a colour: '{text}'");

    private static byte ToByte(float f) => (byte)Math.Clamp(MathF.Round(f * 255f), 0, 255);
    /// <summary>
    /// The clamp matters when t leaves 0-1: 200 to 250 at t = 2 gives 300, stored as 255.
    /// </summary>
    private static byte LerpByte(byte a, byte b, float t) => (byte)Math.Clamp(MathF.Round(a + (b - a) * t), 0, 255);
}
