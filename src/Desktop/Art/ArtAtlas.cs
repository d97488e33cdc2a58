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

    /// <summary>
    /// raylib's own fragment shader plus the glyph masks: texture x in [0, 1) is a colour texel as usual, x in [k, k + 1)
    /// (k = 1 to 4) the coverage in channel k - 1 of the texel at x - k, as premultiplied white.
    /// </summary>
    public const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            float layer = floor(fragTexCoord.x);
            vec4 texel = texture(texture0, vec2(fragTexCoord.x - layer, fragTexCoord.y));
            if (layer > 0.5) texel = vec4(dot(texel, vec4(equal(vec4(layer), vec4(1.0, 2.0, 3.0, 4.0)))));
            finalColor = texel * fragColor;
        }
        """;

    private ArtAtlas(Texture2D texture, Shader shader, AtlasImage image, ILog? log)
    {
        Texture = texture;
        Shader = shader;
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
        var shader = Raylib.LoadShaderFromMemory(null, FragmentShader);
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Raylib.UnloadTexture(texture);
            throw new InvalidOperationException("The atlas shader could not be compiled.");
        }
        var atlas = new ArtAtlas(texture, shader, image, log);
        // Raylib's own shape calls then batch with the sprites.
        Raylib.SetShapesTexture(texture, atlas.WhiteRect);
        return atlas;
    }

    public Texture2D Texture { get; }
    /// <summary>What everything from the atlas is drawn with (it reads the glyph masks; see <see cref="FragmentShader"/>).</summary>
    public Shader Shader { get; }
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
        Raylib.UnloadShader(Shader);
        Raylib.UnloadTexture(Texture);
    }
}
