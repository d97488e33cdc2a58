using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Text;

/// <summary>
/// A small texture for glyphs rasterised after start-up (typed names, syllables no table uses). Laid out like the
/// atlas's glyph area: masks four to a pixel, one per colour channel, so the atlas shader reads it as it is. Shelves
/// fill the four channels; when they are full the page doubles in height (glyph rectangles stay where they are).
/// The pixels are kept here too, since a new mask shares its texels with the other channels' masks.
/// </summary>
public sealed unsafe class LateGlyphPage : IDisposable
{
    public const int Width = 512;
    public const int FirstHeight = 256;
    public const int MaxHeight = 4096;
    private const int Layers = 4;
    private const int Padding = 1;
    // Two columns spare on the right keep a mask's coordinates below the next layer's, as in the atlas.
    private const int UsableWidth = Width - 2;

    private readonly List<(int Layer, int Y, int Height, int Used)> _shelves = new();
    private readonly int[] _layerTop = new int[Layers];
    private byte* _pixels;
    private Texture2D _texture;
    private int _dirtyTop = int.MaxValue, _dirtyBottom;

    public int Height { get; private set; }
    /// <summary>Times the texture was made or updated.</summary>
    public int Uploads { get; private set; }
    public bool NeedsUpload => _pixels != null && (_texture.Id == 0 || _texture.Height != Height || _dirtyBottom > _dirtyTop);
    public uint TextureId => _texture.Id;
    public long Bytes => (long)Width * Height * 4;

    /// <summary>
    /// Copies a coverage mask into a free place; the rectangle has its channel in x, whole page widths over (what the
    /// atlas shader reads). False when the page cannot grow any more.
    /// </summary>
    public bool TryAdd(ReadOnlySpan<byte> coverage, int width, int height, out Rectangle rect)
    {
        rect = default;
        int w = width + 2 * Padding, h = height + 2 * Padding;
        if (w > UsableWidth || h > MaxHeight) return false;
        if (_pixels == null) Grow(FirstHeight);
        int layer, x, y;
        while (!TryPlace(w, h, out layer, out x, out y))
        {
            if (Height >= MaxHeight) return false;
            Grow(Height * 2);
        }
        x += Padding;
        y += Padding;
        for (var row = 0; row < height; row++)
        {
            var to = _pixels + ((long)(y + row) * Width + x) * 4 + layer;
            for (var col = 0; col < width; col++) to[col * 4] = coverage[row * width + col];
        }
        _dirtyTop = Math.Min(_dirtyTop, y);
        _dirtyBottom = Math.Max(_dirtyBottom, y + height);
        rect = new Rectangle(x + (layer + 1) * Width, y, width, height);
        return true;
    }

    /// <summary>A shelf of about the item's height with room, else a new shelf in the channel with the most room.</summary>
    private bool TryPlace(int w, int h, out int layer, out int x, out int y)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            if (s.Height < h || s.Height > h + h / 4 + 2 || s.Used + w > UsableWidth) continue;
            _shelves[i] = s with { Used = s.Used + w };
            (layer, x, y) = (s.Layer, s.Used, s.Y);
            return true;
        }
        var lowest = 0;
        for (var k = 1; k < Layers; k++)
            if (_layerTop[k] < _layerTop[lowest]) lowest = k;
        (layer, x, y) = (lowest, 0, _layerTop[lowest]);
        if (y + h > Height) return false;
        _shelves.Add((lowest, y, h, w));
        _layerTop[lowest] += h;
        return true;
    }

    private void Grow(int height)
    {
        var old = (nuint)(Width * Height * 4);
        var size = (nuint)(Width * height * 4);
        _pixels = (byte*)NativeMemory.Realloc(_pixels, size);
        new Span<byte>(_pixels + old, (int)(size - old)).Clear();
        Height = height;
    }

    /// <summary>Makes the texture or sends it the rows changed since; on the window's thread, outside a batch.</summary>
    public void Upload()
    {
        if (!NeedsUpload) return;
        if (_texture.Id == 0 || _texture.Height != Height)
        {
            if (_texture.Id != 0) Raylib.UnloadTexture(_texture);
            var image = new Image { Data = _pixels, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            _texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
        }
        else
        {
            var rows = new Rectangle(0, _dirtyTop, Width, _dirtyBottom - _dirtyTop);
            Raylib.UpdateTextureRec(_texture, rows, _pixels + (long)_dirtyTop * Width * 4);
        }
        _dirtyTop = int.MaxValue;
        _dirtyBottom = 0;
        Uploads++;
    }

    /// <summary>A pixel's channels, for tests.</summary>
    public (byte R, byte G, byte B, byte A) PixelAt(int x, int y)
    {
        var p = _pixels + ((long)y * Width + x) * 4;
        return (p[0], p[1], p[2], p[3]);
    }

    public void Dispose()
    {
        if (_texture.Id != 0) Raylib.UnloadTexture(_texture);
        _texture = default;
        NativeMemory.Free(_pixels);
        _pixels = null;
        Height = 0;
    }
}
