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

    /// <summary>Radius of the baked outline as a fraction of the font size (see <see cref="GlyphOutline"/>).</summary>
    public const float OutlineFraction = 0.15f;

    private readonly int[] _items;
    private readonly int[] _outlineItems;
    private readonly Rectangle[] _outlineRecs;
    private GlyphInfo* _glyphs;
    private Rectangle* _recs;

    private FontFace(bool bold, int baseSize, GlyphInfo* glyphs, int count, int[] items, int[] outlineItems)
    {
        Bold = bold;
        BaseSize = baseSize;
        _glyphs = glyphs;
        Count = count;
        _items = items;
        _outlineItems = outlineItems;
        _outlineRecs = new Rectangle[count];
        OutlineMargin = GlyphOutline.Margin(OutlineRadius(baseSize));
    }

    public bool Bold { get; }
    public int BaseSize { get; }
    public int Count { get; }

    /// <summary>A raylib font over the main atlas (valid after <see cref="Bind"/>), for raylib's own text calls.</summary>
    public Font Font { get; private set; }

    // Glyphs added after start-up (index Count and on): their rectangles are on the late glyph page.
    private GlyphInfo[] _late = Array.Empty<GlyphInfo>();
    private Rectangle[] _lateRecs = Array.Empty<Rectangle>();
    private Rectangle[] _lateOutlineRecs = Array.Empty<Rectangle>();
    private int _lateCount;

    public ref GlyphInfo Glyph(int index) => ref index < Count ? ref _glyphs[index] : ref _late[index - Count];
    public ref Rectangle Rect(int index) => ref index < Count ? ref _recs[index] : ref _lateRecs[index - Count];

    /// <summary>Where the glyph's baked outline lies; it is <see cref="OutlineMargin"/> pixels larger on every side.</summary>
    public ref Rectangle OutlineRect(int index) => ref index < Count ? ref _outlineRecs[index] : ref _lateOutlineRecs[index - Count];

    /// <summary>Glyphs added after start-up; raylib's <see cref="Font"/> does not hold them.</summary>
    public int LateCount => _lateCount;

    /// <summary>Takes a glyph added after start-up; it gets index Count + LateCount (the same in every face).</summary>
    internal void AddLate(in GlyphInfo info, Rectangle rect, Rectangle outlineRect)
    {
        if (_lateCount == _late.Length)
        {
            var size = Math.Max(16, _late.Length * 2);
            Array.Resize(ref _late, size);
            Array.Resize(ref _lateRecs, size);
            Array.Resize(ref _lateOutlineRecs, size);
        }
        _late[_lateCount] = info;
        _lateRecs[_lateCount] = rect;
        _lateOutlineRecs[_lateCount] = outlineRect;
        _lateCount++;
    }

    /// <summary>
    /// One codepoint rasterised as at start-up: its metrics (no bitmap kept), its coverage and its outline's (both
    /// null for a glyph with no bitmap).
    /// </summary>
    internal static (GlyphInfo Info, byte[]? Coverage, byte[]? Outline, int OutlineWidth, int OutlineHeight) Rasterise(
        byte* fontFile, int fileLength, int size, int codepoint)
    {
        var cp = codepoint;
        var glyph = Raylib.LoadFontData(fontFile, fileLength, size, &cp, 1, FontType.Default);
        if (glyph == null) throw new InvalidOperationException($"Font data could not be read at size {size}.");
        try
        {
            var info = *glyph;
            var image = info.Image;
            byte[]? coverage = null, outline = null;
            int ow = 0, oh = 0;
            if (image.Width > 0 && image.Height > 0 && image.Data != null)
            {
                coverage = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height).ToArray();
                outline = GlyphOutline.Dilate(coverage, image.Width, image.Height, OutlineRadius(size), out ow, out oh);
            }
            info.Image.Data = null;
            return (info, coverage, outline, ow, oh);
        }
        finally
        {
            Raylib.UnloadFontData(glyph, 1);
        }
    }

    public int OutlineMargin { get; }

    /// <summary>Atlas pixels the baked outline ramp reaches out from the glyph.</summary>
    public float BakedOutlineRadius => OutlineRadius(BaseSize);

    private static float OutlineRadius(int baseSize) => baseSize * OutlineFraction;

    /// <summary>Rasterises the codepoints (stb_truetype through raylib) and queues the bitmaps in the atlas builder.</summary>
    public static FontFace Load(byte[] fontFile, bool bold, int size, int[] codepoints, AtlasBuilder atlas)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = fontFile)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, fontFile.Length, size, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) throw new InvalidOperationException($"Font data could not be read at size {size}.");
        var items = new int[codepoints.Length];
        var outlineItems = new int[codepoints.Length];
        var outlines = new byte[codepoints.Length][];
        var radius = OutlineRadius(size);
        // The glyph bitmaps as (address, width, height): a lambda cannot capture the pointer itself.
        var bitmaps = new (nint Data, int Width, int Height)[codepoints.Length];
        for (var i = 0; i < codepoints.Length; i++) bitmaps[i] = ((nint)glyphs[i].Image.Data, glyphs[i].Image.Width, glyphs[i].Image.Height);
        // Growing the glyphs is the costly part, done side by side; the atlas takes them in order afterwards.
        Parallel.For(0, codepoints.Length, i =>
        {
            var (data, w, h) = bitmaps[i];
            if (w > 0 && h > 0 && data != 0)
                outlines[i] = GlyphOutline.Dilate(new ReadOnlySpan<byte>((void*)data, w * h), w, h, radius, out _, out _);
        });
        var margin = GlyphOutline.Margin(radius);
        for (var i = 0; i < codepoints.Length; i++)
        {
            var image = glyphs[i].Image;
            var drawn = image.Width > 0 && image.Height > 0 && image.Data != null;
            items[i] = drawn ? atlas.AddAlphaMask(image.Width, image.Height, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height)) : -1;
            outlineItems[i] = drawn ? atlas.AddAlphaMask(image.Width + 2 * margin, image.Height + 2 * margin, outlines[i]) : -1;
            // The atlas has its own copy now; only the bitmap's size is read from here on.
            if (image.Data != null) Raylib.MemFree(image.Data);
            glyphs[i].Image.Data = null;
        }
        return new FontFace(bold, size, glyphs, codepoints.Length, items, outlineItems);
    }

    /// <summary>A face as the atlas cache kept it: the glyph metrics and where its bitmaps were packed.</summary>
    public static FontFace FromMetrics(bool bold, int size, IReadOnlyList<GlyphMetrics> metrics, int[] items, int[] outlineItems)
    {
        if (items.Length != metrics.Count || outlineItems.Length != metrics.Count) throw new ArgumentException("One item per glyph.", nameof(items));
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(sizeof(GlyphInfo) * Math.Max(1, metrics.Count)));
        for (var i = 0; i < metrics.Count; i++)
        {
            var m = metrics[i];
            glyphs[i] = new GlyphInfo
            {
                Value = m.Value,
                OffsetX = m.OffsetX,
                OffsetY = m.OffsetY,
                AdvanceX = m.AdvanceX,
                Image = new Image { Width = m.ImageWidth, Height = m.ImageHeight, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale },
            };
        }
        return new FontFace(bold, size, glyphs, metrics.Count, items, outlineItems);
    }

    /// <summary>What the atlas cache keeps of this face.</summary>
    public GlyphMetrics[] Metrics()
    {
        var result = new GlyphMetrics[Count];
        for (var i = 0; i < Count; i++)
        {
            ref var g = ref _glyphs[i];
            result[i] = new GlyphMetrics(g.Value, g.OffsetX, g.OffsetY, g.AdvanceX, g.Image.Width, g.Image.Height);
        }
        return result;
    }

    /// <summary>The atlas item of each glyph's bitmap and of its outline (-1 for a glyph with no bitmap).</summary>
    public IReadOnlyList<int> Items => _items;
    public IReadOnlyList<int> OutlineItems => _outlineItems;

    /// <summary>Points the glyph rectangles at where the packer put the bitmaps.</summary>
    public void Bind(AtlasImage image, Texture2D texture)
    {
        _recs = (Rectangle*)Raylib.MemAlloc((uint)(sizeof(Rectangle) * Count));
        for (var i = 0; i < Count; i++)
        {
            _recs[i] = ItemRect(image, _items[i]);
            _outlineRecs[i] = ItemRect(image, _outlineItems[i]);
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

    private static Rectangle ItemRect(AtlasImage image, int item)
    {
        if (item < 0) return new Rectangle(0, 0, 0, 0);
        var r = image.Items[item];
        // A mask's layer rides in its x, whole atlas widths over (what the atlas shader reads).
        return new Rectangle(r.X + image.ItemLayers[item] * image.Width, r.Y, r.Width, r.Height);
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
