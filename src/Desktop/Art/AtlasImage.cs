namespace Desktop.Art;

/// <summary>
/// The packed atlas in memory: the resident page's premultiplied RGBA pixels, the on-demand page compressed (or none),
/// the item rectangles and the sprite regions.
/// </summary>
public sealed class AtlasImage
{
    internal AtlasImage(int width, int height, byte[] pixels, (int X, int Y, int Width, int Height)[] items, byte[] itemLayers,
        Dictionary<string, AtlasRegion> sprites, byte[]? itemPages = null, PackedPage? onDemand = null)
    {
        ItemPages = itemPages ?? new byte[items.Length];
        OnDemand = onDemand;
        Width = width;
        Height = height;
        _pixels = pixels;
        Items = items;
        ItemLayers = itemLayers;
        Sprites = sprites;
    }

    private byte[]? _pixels;

    public int Width { get; }
    public int Height { get; }
    /// <summary>Premultiplied RGBA, rows top to bottom; gone once the texture holds them (<see cref="ReleasePixels"/>).</summary>
    public byte[] Pixels => _pixels ?? throw new InvalidOperationException("The atlas pixels were released after the upload.");

    /// <summary>Lets the process's copy go: once on the GPU only the layout is read.</summary>
    public void ReleasePixels() => _pixels = null;
    /// <summary>Rectangle of each added item, by the id the builder returned.</summary>
    public IReadOnlyList<(int X, int Y, int Width, int Height)> Items { get; }
    /// <summary>
    /// Where each item's pixels are: 0 for colour (all four channels), k = 1 to 4 for a coverage mask in channel k - 1.
    /// A mask is drawn with its texture x moved by k whole atlas widths, which the atlas shader reads as "take channel
    /// k - 1 as white coverage" (<see cref="ArtAtlas.FragmentShader"/>).
    /// </summary>
    public IReadOnlyList<byte> ItemLayers { get; }
    public IReadOnlyDictionary<string, AtlasRegion> Sprites { get; }
    /// <summary>The page each item is on (<see cref="AtlasPages"/>); glyph masks are always on the resident one.</summary>
    public IReadOnlyList<byte> ItemPages { get; }
    /// <summary>The on-demand page, compressed; null when every sprite is on the resident page.</summary>
    public PackedPage? OnDemand { get; }

    /// <summary>A pixel of the resident page.</summary>
    public (byte R, byte G, byte B, byte A) PixelAt(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }
}
