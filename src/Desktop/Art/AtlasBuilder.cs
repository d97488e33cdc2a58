using System.Numerics;
using Engine.Platform;
using SkiaSharp;

namespace Desktop.Art;

/// <summary>
/// Collects bitmaps (drawn sprites, font glyphs), packs them into one image and extrudes each sprite's edge into its
/// padding so bilinear sampling never picks up a neighbour. A sprite's fully clear margin is left out (see
/// <see cref="AtlasTrim"/>): the texture holds only what can show.
/// </summary>
public sealed class AtlasBuilder
{
    /// <summary>A sprite's free border, its edge repeated: quads sample at most one pixel past their corners.</summary>
    public const int SpritePadding = 1;
    /// <summary>A glyph mask's free border, kept clear in its channel: text grows each glyph's quad by one pixel and
    /// samples one past that; the mask next to it brings the second clear pixel.</summary>
    public const int MaskPadding = 1;
    /// <summary>The free border of colour items that are not extruded: clear, and deep enough that no neighbour's
    /// extruded edge is within reach of a glyph-like quad.</summary>
    public const int ClearPadding = 2;

    private readonly List<(int Width, int Height, byte[] Pixels, bool Extrude)> _items = new();
    private readonly HashSet<int> _masks = new();
    /// <summary>Sprite items only on-demand keys use (a twin of a resident sprite stays resident).</summary>
    private readonly Dictionary<int, bool> _onDemand = new();
    private readonly Dictionary<string, (int Item, Vector2 Natural, Vector4 Border, AtlasTrim Trim)> _sprites = new(StringComparer.Ordinal);

    /// <param name="density">Atlas pixels per natural sprite pixel; 2 draws art at twice its size for big screens.</param>
    /// <param name="trim">Leaves sprites' clear margins out (false keeps every sprite whole, to compare against).</param>
    /// <param name="pages">Puts the sprites of <see cref="AtlasPages.OnDemandPrefixes"/> on a second page.</param>
    public AtlasBuilder(float density = 1f, bool trim = true, bool pages = false)
    {
        if (density <= 0) throw new ArgumentOutOfRangeException(nameof(density));
        Density = density;
        Trims = trim;
        Pages = pages;
    }

    public float Density { get; }
    public bool Trims { get; }
    public bool Pages { get; }

    /// <summary>Draws every sprite of the library with SkiaSharp. A drawer that throws leaves a magenta square and a log
    /// line; returns how many did.</summary>
    public int AddSprites(ArtLibrary library, ILog? log = null)
    {
        var all = library.All;
        var drawn = new (int Width, int Height, byte[] Pixels, AtlasTrim Trim, int Hash)[all.Count];
        var failures = new string?[all.Count];
        // Each sprite draws into its own bitmap, so they can be drawn side by side; packing stays in order. The
        // biggest go first, handed out one at a time, so no thread is left with a floor picture at the end.
        var order = Enumerable.Range(0, all.Count)
            .OrderByDescending(i => (double)all[i].Width * all[i].Height * all[i].Density * all[i].Density).ToArray();
        Parallel.ForEach(System.Collections.Concurrent.Partitioner.Create(order, loadBalance: true), i =>
        {
            var art = all[i];
            var pw = Math.Max(1, (int)MathF.Ceiling(art.Width * Density * art.Density));
            var ph = Math.Max(1, (int)MathF.Ceiling(art.Height * Density * art.Density));
            try
            {
                drawn[i] = (pw, ph, Render(pw, ph, canvas =>
                {
                    canvas.Scale(pw / (float)art.Width, ph / (float)art.Height);
                    art.Draw(canvas, art.Width, art.Height);
                }), default, 0);
            }
            catch (Exception e)
            {
                failures[i] = $"Sprite '{art.Key}' failed to draw: {e.GetType().Name}: {e.Message}";
                drawn[i] = (pw, ph, Render(pw, ph, canvas => canvas.Clear(new SKColor(255, 0, 255))), default, 0);
            }
            // The clear margin is cut on the same thread, and what is left hashed for finding twins.
            var (w, h, pixels, _, _) = drawn[i];
            var trim = Trims ? AtlasTrim.Of(pixels, w, h) : default;
            if (!trim.IsNone) (w, h, pixels) = Crop(pixels, w, h, trim);
            var hash = new HashCode();
            hash.AddBytes(pixels);
            drawn[i] = (w, h, pixels, trim, hash.ToHashCode());
        });
        // Sprites that come out the same (a cat sharing another's pose) share their pixels in the atlas.
        var same = new Dictionary<(int Width, int Height, int Hash), List<int>>();
        for (var i = 0; i < all.Count; i++)
        {
            if (failures[i] != null) log?.Error(failures[i]!);
            var art = all[i];
            var (w, h, pixels, trim, hash) = drawn[i];
            if (!same.TryGetValue((w, h, hash), out var candidates)) same[(w, h, hash)] = candidates = new List<int>();
            var id = candidates.FirstOrDefault(c => _items[c].Pixels.AsSpan().SequenceEqual(pixels), -1);
            if (id < 0)
            {
                id = AddPremultiplied(w, h, pixels, extrude: true);
                candidates.Add(id);
            }
            _sprites[art.Key] = (id, new Vector2(art.Width, art.Height), art.Border, trim);
            var onDemand = Pages && AtlasPages.PageOf(art.Key) == AtlasPages.OnDemand;
            _onDemand[id] = _onDemand.TryGetValue(id, out var before) ? before && onDemand : onDemand;
        }
        return failures.Count(f => f != null);
    }

    /// <summary>
    /// Adds premultiplied RGBA pixels; returns the item id. Extruded items repeat their edge into the
    /// padding (stretched art, the white pixel); the others keep a clear margin (glyphs, whose
    /// edge pixels are partial coverage and would thicken).
    /// </summary>
    public int AddPremultiplied(int width, int height, byte[] rgba, bool extrude)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "Atlas items need a positive size.");
        if (rgba.Length < width * height * 4) throw new ArgumentException("Too few pixels for the size.", nameof(rgba));
        _items.Add((width, height, rgba, extrude));
        return _items.Count - 1;
    }

    /// <summary>
    /// Adds a coverage mask (one byte a pixel, a font glyph); returns the item id. Masks are kept in one colour channel
    /// of their own (see <see cref="AtlasImage.ItemLayers"/>): four glyphs share the room of one sprite pixel, and the
    /// atlas shader reads the channel back as white coverage.
    /// </summary>
    public int AddAlphaMask(int width, int height, ReadOnlySpan<byte> coverage)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "Atlas items need a positive size.");
        if (coverage.Length < width * height) throw new ArgumentException("Too few pixels for the size.", nameof(coverage));
        _items.Add((width, height, coverage[..(width * height)].ToArray(), false));
        _masks.Add(_items.Count - 1);
        return _items.Count - 1;
    }

    public AtlasImage Build()
    {
        var colour = new List<int>();
        var paged = new List<int>();
        var masks = new List<int>();
        for (var i = 0; i < _items.Count; i++)
        {
            if (_masks.Contains(i)) masks.Add(i);
            else if (_onDemand.TryGetValue(i, out var onDemand) && onDemand) paged.Add(i);
            else colour.Add(i);
        }
        var (area, widest) = Extent(colour);
        foreach (var i in masks)
        {
            area += (long)(_items[i].Width + 2 * MaskPadding) * (_items[i].Height + 2 * MaskPadding) / Layers;
            // Two columns spare on the right keep a mask's coordinates below the next layer's (see ItemLayers).
            widest = Math.Max(widest, _items[i].Width + 2 * MaskPadding + 2);
        }
        var width = WidthFor(area, widest);

        var rects = new (int X, int Y, int Width, int Height)[_items.Count];
        var layers = new byte[_items.Count];
        var pages = new byte[_items.Count];
        // A clear row between the colour items and the masks: no extruded edge lies within a glyph quad's reach.
        var top = Place(colour, width, 0, rects) + 1;
        // The masks below the colour items, in four layers of similar area (the tallest first, each to the emptiest).
        var byLayer = new List<int>[Layers];
        var layerArea = new long[Layers];
        for (var k = 0; k < Layers; k++) byLayer[k] = new List<int>();
        foreach (var i in masks.OrderByDescending(i => _items[i].Height).ThenByDescending(i => _items[i].Width))
        {
            var k = Array.IndexOf(layerArea, layerArea.Min());
            byLayer[k].Add(i);
            layerArea[k] += (long)(_items[i].Width + 2 * MaskPadding) * (_items[i].Height + 2 * MaskPadding);
            layers[i] = (byte)(k + 1);
        }
        var height = top;
        for (var k = 0; k < Layers; k++) height = Math.Max(height, Place(byLayer[k], width - 2, top, rects));
        height = Math.Max(4, (height + 3) / 4 * 4);
        var pixels = Paint(colour.Concat(masks), width, height, rects, layers);

        PackedPage? onDemandPage = null;
        if (paged.Count > 0)
        {
            var (pagedArea, pagedWidest) = Extent(paged);
            var pageWidth = WidthFor(pagedArea, pagedWidest);
            var pageHeight = Math.Max(4, (Place(paged, pageWidth, 0, rects) + 3) / 4 * 4);
            foreach (var i in paged) pages[i] = AtlasPages.OnDemand;
            // Drawn whole once, then kept only compressed: it is unpacked again when it is first drawn.
            onDemandPage = PackedPage.Pack(pageWidth, pageHeight, Paint(paged, pageWidth, pageHeight, rects, layers));
        }

        var sprites = new Dictionary<string, AtlasRegion>(StringComparer.Ordinal);
        foreach (var (key, s) in _sprites)
        {
            var r = rects[s.Item];
            var t = s.Trim;
            sprites[key] = new AtlasRegion(r.X - t.Left, r.Y - t.Top, r.Width + t.Left + t.Right, r.Height + t.Top + t.Bottom, s.Natural, s.Border, t,
                pages[s.Item]);
        }
        return new AtlasImage(width, height, pixels, rects, layers, sprites, pages, onDemandPage);
    }

    /// <summary>The padded area of colour items and the widest of them.</summary>
    private (long Area, int Widest) Extent(List<int> items)
    {
        long area = 0;
        var widest = 1;
        foreach (var i in items)
        {
            var p = _items[i].Extrude ? SpritePadding : ClearPadding;
            area += (long)(_items[i].Width + 2 * p) * (_items[i].Height + 2 * p);
            widest = Math.Max(widest, _items[i].Width + 2 * p);
        }
        return (area, widest);
    }

    /// <summary>Roughly square, but never wider than 4096 (every GL 3.3 driver takes that).</summary>
    private static int WidthFor(long area, int widest)
    {
        var width = 256;
        while (width < 4096 && ((long)width * width < area * 1.15 || width < widest)) width *= 2;
        return width;
    }

    /// <summary>One page's pixels with the given items copied in.</summary>
    private byte[] Paint(IEnumerable<int> items, int width, int height, (int X, int Y, int Width, int Height)[] rects, byte[] layers)
    {
        var pixels = new byte[width * height * 4];
        // Every item writes only inside its own rectangle and padding (a mask only its own channel there), so they
        // can be copied side by side.
        Parallel.ForEach(items, i =>
        {
            if (layers[i] > 0)
            {
                BlitMask(pixels, width, _items[i].Pixels, rects[i], layers[i] - 1);
                return;
            }
            Blit(pixels, width, _items[i].Pixels, rects[i]);
            if (_items[i].Extrude) Extrude(pixels, width, rects[i]);
        });
        return pixels;
    }

    /// <summary>Colour channels a mask can live in.</summary>
    public const int Layers = 4;

    /// <summary>Packs the items into a strip of the atlas from row <paramref name="y"/>; returns the row below them.</summary>
    private int Place(List<int> items, int stripWidth, int y, (int X, int Y, int Width, int Height)[] rects)
    {
        var sizes = new (int Width, int Height, int Padding)[items.Count];
        for (var n = 0; n < sizes.Length; n++)
        {
            var item = _items[items[n]];
            sizes[n] = (item.Width, item.Height, _masks.Contains(items[n]) ? MaskPadding : item.Extrude ? SpritePadding : ClearPadding);
        }
        var placed = new (int X, int Y)[sizes.Length];
        var used = SkylinePacker.Pack(sizes, stripWidth, placed);
        for (var n = 0; n < sizes.Length; n++) rects[items[n]] = (placed[n].X, y + placed[n].Y, sizes[n].Width, sizes[n].Height);
        return y + used;
    }

    private static void BlitMask(byte[] atlas, int atlasWidth, byte[] coverage, (int X, int Y, int Width, int Height) r, int channel)
    {
        for (var y = 0; y < r.Height; y++)
        {
            var row = ((r.Y + y) * atlasWidth + r.X) * 4 + channel;
            for (var x = 0; x < r.Width; x++) atlas[row + x * 4] = coverage[y * r.Width + x];
        }
    }

    private static byte[] Render(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
            canvas.Flush();
        }
        var rowBytes = bitmap.RowBytes;
        var src = bitmap.GetPixelSpan();
        var result = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            src.Slice(y * rowBytes, width * 4).CopyTo(result.AsSpan(y * width * 4, width * 4));
        return result;
    }

    private static (int Width, int Height, byte[] Pixels) Crop(byte[] pixels, int width, int height, AtlasTrim trim)
    {
        var w = width - trim.Left - trim.Right;
        var h = height - trim.Top - trim.Bottom;
        var result = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
            pixels.AsSpan(((trim.Top + y) * width + trim.Left) * 4, w * 4).CopyTo(result.AsSpan(y * w * 4));
        return (w, h, result);
    }

    private static void Blit(byte[] atlas, int atlasWidth, byte[] item, (int X, int Y, int Width, int Height) r)
    {
        for (var y = 0; y < r.Height; y++)
            item.AsSpan(y * r.Width * 4, r.Width * 4).CopyTo(atlas.AsSpan(((r.Y + y) * atlasWidth + r.X) * 4));
    }

    private static void Extrude(byte[] atlas, int atlasWidth, (int X, int Y, int Width, int Height) r)
    {
        const int p = SpritePadding;
        var span = atlas.AsSpan();
        for (var y = r.Y; y < r.Y + r.Height; y++)
        {
            var row = y * atlasWidth;
            var first = span.Slice((row + r.X) * 4, 4);
            var last = span.Slice((row + r.X + r.Width - 1) * 4, 4);
            for (var k = 1; k <= p; k++)
            {
                first.CopyTo(span.Slice((row + r.X - k) * 4, 4));
                last.CopyTo(span.Slice((row + r.X + r.Width - 1 + k) * 4, 4));
            }
        }
        var rowStart = (r.X - p) * 4;
        var rowLength = (r.Width + 2 * p) * 4;
        var top = span.Slice(r.Y * atlasWidth * 4 + rowStart, rowLength);
        var bottom = span.Slice((r.Y + r.Height - 1) * atlasWidth * 4 + rowStart, rowLength);
        for (var k = 1; k <= p; k++)
        {
            top.CopyTo(span.Slice((r.Y - k) * atlasWidth * 4 + rowStart, rowLength));
            bottom.CopyTo(span.Slice((r.Y + r.Height - 1 + k) * atlasWidth * 4 + rowStart, rowLength));
        }
    }
}
