using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Platform;
using Raylib_cs;

namespace Desktop.Art;

/// <summary>
/// The atlas textures (bilinear, premultiplied alpha) with the sprite regions: the resident page, on the GPU for the
/// whole run, and the on-demand page (<see cref="AtlasPages"/>), uploaded from its compressed copy when something on it
/// is first drawn and deleted once it has not been drawn for <see cref="PageIdleSeconds"/>.
/// Also the game's sprite catalog: natural sizes come from the registered art.
/// </summary>
public sealed unsafe class ArtAtlas : ISpriteCatalog, IDisposable
{
    public const string WhiteKey = "ui/white";
    /// <summary>How long the on-demand page stays on the GPU after it was last drawn: a panel closed and opened again
    /// soon after does not pay the upload twice.</summary>
    public const double PageIdleSeconds = 25;

    private readonly PackedPage? _onDemand;
    private Texture2D _pageTexture;
    private double _pageLastDrawn;

    private readonly Dictionary<string, AtlasRegion> _regions;
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private readonly ILog? _log;
    private bool _disposed;

    /// <summary>
    /// raylib's own fragment shader plus the glyph masks: texture x in [0, 1) is a colour texel as usual, x in [k, k + 1)
    /// (k = 1 to 4) the coverage in channel k - 1 of the texel at x - k, as premultiplied white. A mask drawn with a normal
    /// (level, steps, 1), steps above 0, is read as a baked outline ramp cut at that level (see <see cref="Desktop.Text.GlyphOutline"/>).
    /// </summary>
    /// <summary>raylib's own vertex shader, passing the normal's x and y on (the outline cut of a glyph's quad).</summary>
    public const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        flat out vec2 fragCut;
        uniform mat4 mvp;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            // rlgl hands the normal on made unit length; z was 1.
            fragCut = vertexNormal.z > 0.0 ? vertexNormal.xy / vertexNormal.z : vec2(0.0);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        flat in vec2 fragCut;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            float layer = floor(fragTexCoord.x);
            vec4 texel = texture(texture0, vec2(fragTexCoord.x - layer, fragTexCoord.y));
            if (layer > 0.5)
            {
                float m = dot(texel, vec4(equal(vec4(layer), vec4(1.0, 2.0, 3.0, 4.0))));
                // A baked outline ramp cut at fragCut.x, one atlas pixel soft (fragCut.y steps of the ramp a pixel).
                if (fragCut.y > 0.0) m = clamp((m - fragCut.x) * fragCut.y + 0.5, 0.0, 1.0);
                texel = vec4(m);
            }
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
        _onDemand = image.OnDemand;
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
        var shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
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

    /// <summary>The resident page.</summary>
    public Texture2D Texture { get; }
    /// <summary>What everything from the atlas is drawn with (it reads the glyph masks; see <see cref="FragmentShader"/>).</summary>
    public Shader Shader { get; }
    /// <summary>The resident page's size.</summary>
    public int Width { get; }
    public int Height { get; }
    /// <summary>Seconds on a steady clock; tests set their own.</summary>
    public Func<double> Seconds { get; set; } = () => System.Diagnostics.Stopwatch.GetTimestamp() / (double)System.Diagnostics.Stopwatch.Frequency;
    /// <summary>Whether the on-demand page is on the GPU now.</summary>
    public bool IsPageUp => _pageTexture.Id != 0;
    /// <summary>Times the on-demand page was uploaded since start.</summary>
    public int PageUploads { get; private set; }
    /// <summary>How long the last upload of the on-demand page took (unpacking and the texture), in milliseconds.</summary>
    public double LastPageUploadMs { get; private set; }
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

    /// <summary>The texture holding a page, uploading the on-demand page when it is not up; marks it drawn now.</summary>
    public uint TextureOf(int page)
    {
        if (page == AtlasPages.Resident || _onDemand == null) return Texture.Id;
        if (_pageTexture.Id == 0) UploadPage(_onDemand);
        _pageLastDrawn = Seconds();
        return _pageTexture.Id;
    }

    /// <summary>1 / the width and 1 / the height of a page, for texture coordinates.</summary>
    public Vector2 InverseSizeOf(int page) => page == AtlasPages.Resident || _onDemand == null
        ? new Vector2(1f / Width, 1f / Height)
        : new Vector2(1f / _onDemand.Width, 1f / _onDemand.Height);

    /// <summary>Binds a page's texture on the batch (uploading it if need be); returns its 1 / width and 1 / height.</summary>
    internal Vector2 Bind(Desktop.Rendering.QuadBatch batch, int page)
    {
        batch.UseTexture(TextureOf(page));
        return InverseSizeOf(page);
    }

    /// <summary>Deletes the on-demand page's texture once it has not been drawn for <see cref="PageIdleSeconds"/>.</summary>
    public void ReleaseIdlePage()
    {
        if (_pageTexture.Id == 0 || Seconds() - _pageLastDrawn < PageIdleSeconds) return;
        Raylib.UnloadTexture(_pageTexture);
        _pageTexture = default;
        // The driver's copy of the pixels was on the C heap: its pages go back to the system now.
        Desktop.Platform.NativeHeap.Trim();
        _log?.Info($"Atlas page 1 released after {PageIdleSeconds:0} s not drawn");
    }

    private void UploadPage(PackedPage page)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var bytes = (nuint)page.Width * (nuint)page.Height * 4;
        // Outside the managed heap, so the unpacked pixels are gone again the moment the texture holds them.
        var data = (byte*)NativeMemory.Alloc(bytes);
        try
        {
            try
            {
                page.UnpackInto(new Span<byte>(data, checked((int)bytes)));
            }
            catch (InvalidDataException e)
            {
                // Checked when it was read; drawn clear rather than from half a page.
                _log?.Error($"Atlas page 1 could not be unpacked ({e.Message}); its art is left out");
                new Span<byte>(data, (int)bytes).Clear();
            }
            var rlImage = new Image { Data = data, Width = page.Width, Height = page.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            _pageTexture = Raylib.LoadTextureFromImage(rlImage);
        }
        finally
        {
            NativeMemory.Free(data);
        }
        if (_pageTexture.Id == 0) throw new InvalidOperationException($"The atlas page texture ({page.Width} x {page.Height}) could not be created.");
        Raylib.SetTextureFilter(_pageTexture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_pageTexture, TextureWrap.Clamp);
        PageUploads++;
        LastPageUploadMs = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        _log?.Info($"Atlas page 1 uploaded: {page.Width} x {page.Height} from {page.CompressedBytes / 1024} KB packed, {LastPageUploadMs:0} ms");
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
        if (_pageTexture.Id != 0) Raylib.UnloadTexture(_pageTexture);
        _pageTexture = default;
    }
}
