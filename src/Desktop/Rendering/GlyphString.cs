namespace Desktop.Rendering;

/// <summary>A text turned into glyph indices once, kept until its text changes: one entry per UTF-16 unit, -1 for none.</summary>
internal sealed class GlyphString
{
    public int[] Glyphs = Array.Empty<int>();
    public int Length;
    public int Version = int.MinValue;
    public string? Source;
    public int LastFrame;
    /// <summary>Some glyph is on the late glyph page: the text is drawn in a second pass from that texture.</summary>
    public bool HasLate;
}
