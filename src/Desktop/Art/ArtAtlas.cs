using System.Numerics;
using Engine.Platform;
using Raylib_cs;

namespace Desktop.Art;

/// <summary>
/// The one atlas texture on the GPU (bilinear, premultiplied alpha) with the sprite regions.
/// Also the game's sprite catalog: natural sizes come from the registered art.
/// </summary>
public sealed unsafe class ArtAtlas : ISpriteCatalog, IDisposable
{
    public const string WhiteKey = "ui/white";

    private readonly Dictionary<string, AtlasRegion> _regions;
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private readonly ILog? _log;
    private bool _disposed;

    private ArtAtlas(Texture2D texture, AtlasImage image, ILog? log)
    {
        Texture = texture;
        Width = image.Width;
        Height = image.Height;
        _regions = new Dictionary<string, AtlasRegion>(image.Sprites, StringComparer.Ordinal);
        _log = log;
        if (!_regions.TryGetValue(WhiteKey, out var white))
            throw new InvalidOperationException($"The atlas needs a '{WhiteKey}' sprite.");
        // The middle of the white region: a texel that bilinear filtering cannot mix with anything else.
        WhiteUv = new Vector2((white.X + white.Width * 0.5f) / Width, (white.Y + white.Height * 0.5f) / Height);
        WhiteRect = new Rectangle(white.X + 1, white.Y + 1, Math.Max(1, white.Width - 2), Math.Max(1, white.Height - 2));
    }

    /// <summary>Uploads a packed image. Needs the window (GL context).</summary>
    public static ArtAtlas Upload(AtlasImage image, ILog? log = null)
    {
        Texture2D texture;
        fixed (byte* data = image.Pixels)
        {
            var rlImage = new Image
            {
                Data = data,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(rlImage);
        }
        if (texture.Id == 0) throw new InvalidOperationException($"The atlas texture ({image.Width} x {image.Height}) could not be created.");
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var atlas = new ArtAtlas(texture, image, log);
        // Raylib's own shape calls then batch with the sprites.
        Raylib.SetShapesTexture(texture, atlas.WhiteRect);
        return atlas;
    }

    public Texture2D Texture { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 WhiteUv { get; }
    public Rectangle WhiteRect { get; }
    public int Count => _regions.Count;

    public IEnumerable<string> Keys => _regions.Keys;

    public bool TryGetRegion(string key, out AtlasRegion region) => _regions.TryGetValue(key, out region);

    public bool TryGetSize(string key, out Vector2 size)
    {
        if (_regions.TryGetValue(key, out var r))
        {
            size = r.NaturalSize;
            return true;
        }
        size = default;
        return false;
    }

    /// <summary>Logs a missing sprite key the first time it is drawn.</summary>
    public void ReportMissing(string key)
    {
        if (_reportedMissing.Add(key)) _log?.Info($"Missing sprite '{key}'");
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Raylib.UnloadTexture(Texture);
    }
}
