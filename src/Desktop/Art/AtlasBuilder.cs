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
    /// <summary>A sprite's free border: its edge repeated once (quads sample at most one pixel past their corners),
    /// then one clear pixel, so a glyph beside it still finds two clear ones.</summary>
    public const int SpritePadding = 2;
    /// <summary>A glyph's free border, kept clear: text grows each glyph's quad by one pixel and samples one past that,
    /// and the glyph or sprite next to it brings the second clear pixel.</summary>
    public const int GlyphPadding = 1;

    private readonly List<(int Width, int Height, byte[] Pixels, bool Extrude)> _items = new();
    private readonly Dictionary<string, (int Item, Vector2 Natural, Vector4 Border, AtlasTrim Trim)> _sprites = new(StringComparer.Ordinal);

    /// <param name="density">Atlas pixels per natural sprite pixel; 2 draws art at twice its size for big screens.</param>
    /// <param name="trim">Leaves sprites' clear margins out (false keeps every sprite whole, to compare against).</param>
    public AtlasBuilder(float density = 1f, bool trim = true)
    {
        if (density <= 0) throw new ArgumentOutOfRangeException(nameof(density));
        Density = density;
        Trims = trim;
    }

    public float Density { get; }
    public bool Trims { get; }

    /// <summary>Draws every sprite of the library with SkiaSharp. A drawer that throws leaves a magenta square and a log
    /// line; returns how many did.</summary>
    public int AddSprites(ArtLibrary library, ILog? log = null)
    {
        var all = library.All;
        var drawn = new (int Width, int Height, byte[] Pixels)[all.Count];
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
                }));
            }
            catch (Exception e)
            {
                failures[i] = $"Sprite '{art.Key}' failed to draw: {e.GetType().Name}: {e.Message}";
                drawn[i] = (pw, ph, Render(pw, ph, canvas => canvas.Clear(new SKColor(255, 0, 255))));
            }
        });
        // Sprites that come out the same (a cat sharing another's pose) share their pixels in the atlas.
        var same = new Dictionary<(int Width, int Height, int Hash), List<int>>();
        for (var i = 0; i < all.Count; i++)
        {
            if (failures[i] != null) log?.Error(failures[i]!);
            var art = all[i];
            var (w, h, pixels) = drawn[i];
            var trim = Trims ? AtlasTrim.Of(pixels, w, h) : default;
            if (!trim.IsNone) (w, h, pixels) = Crop(pixels, w, h, trim);
            var hash = new HashCode();
            hash.AddBytes(pixels);
            if (!same.TryGetValue((w, h, hash.ToHashCode()), out var candidates)) same[(w, h, hash.ToHashCode())] = candidates = new List<int>();
            var id = candidates.FirstOrDefault(c => _items[c].Pixels.AsSpan().SequenceEqual(pixels), -1);
            if (id < 0)
            {
                id = AddPremultiplied(w, h, pixels, extrude: true);
                candidates.Add(id);
            }
            _sprites[art.Key] = (id, new Vector2(art.Width, art.Height), art.Border, trim);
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

    /// <summary>Adds a coverage mask (one byte a pixel, a font glyph) as white; returns the item id.</summary>
    public int AddAlphaMask(int width, int height, ReadOnlySpan<byte> coverage)
    {
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var a = coverage[i];
            rgba[i * 4] = a;
            rgba[i * 4 + 1] = a;
            rgba[i * 4 + 2] = a;
            rgba[i * 4 + 3] = a;
        }
        return AddPremultiplied(width, height, rgba, extrude: false);
    }

    public AtlasImage Build()
    {
        var sizes = new (int Width, int Height, int Padding)[_items.Count];
        long area = 0;
        for (var i = 0; i < sizes.Length; i++)
        {
            var p = _items[i].Extrude ? SpritePadding : GlyphPadding;
            sizes[i] = (_items[i].Width, _items[i].Height, p);
            area += (long)(sizes[i].Width + 2 * p) * (sizes[i].Height + 2 * p);
        }
        var widest = sizes.Length == 0 ? 1 : sizes.Max(s => s.Width + 2 * s.Padding);

        // Roughly square, but never wider than 4096 (every GL 3.3 driver takes that).
        var width = 256;
        while (width < 4096 && ((long)width * width < area * 1.15 || width < widest)) width *= 2;
        var placed = new (int X, int Y)[sizes.Length];
        var height = SkylinePacker.Pack(sizes, width, placed);
        height = Math.Max(4, (height + 3) / 4 * 4);

        var pixels = new byte[width * height * 4];
        var rects = new (int X, int Y, int Width, int Height)[sizes.Length];
        for (var i = 0; i < sizes.Length; i++) rects[i] = (placed[i].X, placed[i].Y, sizes[i].Width, sizes[i].Height);
        // Every item writes only inside its own rectangle and padding, so they can be copied side by side.
        Parallel.For(0, sizes.Length, i =>
        {
            Blit(pixels, width, _items[i].Pixels, rects[i]);
            if (_items[i].Extrude) Extrude(pixels, width, rects[i]);
        });

        var sprites = new Dictionary<string, AtlasRegion>(StringComparer.Ordinal);
        foreach (var (key, s) in _sprites)
        {
            var r = rects[s.Item];
            var t = s.Trim;
            sprites[key] = new AtlasRegion(r.X - t.Left, r.Y - t.Top, r.Width + t.Left + t.Right, r.Height + t.Top + t.Bottom, s.Natural, s.Border, t);
        }
        return new AtlasImage(width, height, pixels, rects, sprites);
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
        const int p = SpritePadding - 1;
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
