using System.Text;
using Engine.Platform;

namespace Desktop.Text;

/// <summary>Text widths from the loaded font, so the engine wraps and aligns exactly as the renderer draws.</summary>
public sealed class FontMeasurer(FontSet fonts) : ITextMeasurer
{
    public float Measure(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        var width = 0f;
        var i = 0;
        while (i < text.Length)
        {
            if (Rune.DecodeFromUtf16(text[i..], out var rune, out var used) != System.Buffers.OperationStatus.Done) used = Math.Max(1, used);
            i += used;
            if (Rune.IsControl(rune)) continue;
            width += fonts.Advance(fonts.GlyphIndexOrFallback(rune.Value), bold);
        }
        return width * fontSize;
    }

    public float LineHeight(float fontSize) => fontSize * FontSet.LineSpacing;
}
