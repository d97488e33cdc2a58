namespace Desktop.Text;

/// <summary>One glyph's placement numbers at one size, as raylib's font data gives them (the bitmap lives in the atlas).</summary>
public readonly record struct GlyphMetrics(int Value, int OffsetX, int OffsetY, int AdvanceX, int ImageWidth, int ImageHeight);
