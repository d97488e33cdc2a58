using Desktop.Art;
using Raylib_cs;

namespace Desktop.Text;

/// <summary>
/// One weight at one pixel size: raylib's glyph data with the glyph bitmaps living in the main
/// atlas, so text and sprites share a texture and batch together.
/// </summary>
public sealed unsafe class FontFace : IDisposable
{
    /// <summary>Transparent margin drawn around each glyph so its soft edge is not cut.</summary>
    public const int GlyphPadding = 1;

    private readonly int[] _items;
    private GlyphInfo* _glyphs;
    private Rectangle* _recs;

    private FontFace(bool bold, int baseSize, GlyphInfo* glyphs, int count, int[] items)
    {
        Bold = bold;
        BaseSize = baseSize;
        _glyphs = glyphs;
        Count = count;
        _items = items;
    }

    public bool Bold { get; }
    public int BaseSize { get; }
    public int Count { get; }

    /// <summary>A raylib font over the main atlas (valid after <see cref="Bind"/>), for raylib's own text calls.</summary>
    public Font Font { get; private set; }

    public ref GlyphInfo Glyph(int index) => ref _glyphs[index];
    public ref Rectangle Rect(int index) => ref _recs[index];

    /// <summary>Rasterises the codepoints (stb_truetype through raylib) and queues the bitmaps in the atlas builder.</summary>
    public static FontFace Load(byte[] fontFile, bool bold, int size, int[] codepoints, AtlasBuilder atlas)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = fontFile)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, fontFile.Length, size, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) throw new InvalidOperationException($"Font data could not be read at size {size}.");
        var items = new int[codepoints.Length];
        for (var i = 0; i < codepoints.Length; i++)
        {
            var image = glyphs[i].Image;
            items[i] = image.Width > 0 && image.Height > 0 && image.Data != null
                ? atlas.AddAlphaMask(image.Width, image.Height, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height))
                : -1;
        }
        return new FontFace(bold, size, glyphs, codepoints.Length, items);
    }

    /// <summary>Points the glyph rectangles at where the packer put the bitmaps.</summary>
    public void Bind(AtlasImage image, Texture2D texture)
    {
        _recs = (Rectangle*)Raylib.MemAlloc((uint)(sizeof(Rectangle) * Count));
        for (var i = 0; i < Count; i++)
        {
            if (_items[i] < 0)
            {
                _recs[i] = new Rectangle(0, 0, 0, 0);
                continue;
            }
            var r = image.Items[_items[i]];
            _recs[i] = new Rectangle(r.X, r.Y, r.Width, r.Height);
        }
        Font = new Font
        {
            BaseSize = BaseSize,
            GlyphCount = Count,
            GlyphPadding = GlyphPadding,
            Texture = texture,
            Recs = _recs,
            Glyphs = _glyphs,
        };
    }

    public void Dispose()
    {
        if (_glyphs != null) Raylib.UnloadFontData(_glyphs, Count);
        _glyphs = null;
        if (_recs != null) Raylib.MemFree(_recs);
        _recs = null;
        Font = default;
    }
}
