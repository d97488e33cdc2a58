namespace Engine.Platform;

/// <summary>Widths of text in canvas units, for wrapping and alignment.</summary>
public interface ITextMeasurer
{
    /// <summary>Width of a run of text without line breaks at a font size, bold or not.</summary>
    float Measure(ReadOnlySpan<char> text, float fontSize, bool bold);
    /// <summary>Line height at a font size.</summary>
    float LineHeight(float fontSize);
}

/// <summary>Headless measurer: every character is half the font size wide.</summary>
public sealed class MonospaceTextMeasurer : ITextMeasurer
{
    public float Measure(ReadOnlySpan<char> text, float fontSize, bool bold) => text.Length * fontSize * 0.5f;
    public float LineHeight(float fontSize) => fontSize * 1.2f;
}
