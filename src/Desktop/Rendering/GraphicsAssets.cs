using System.Diagnostics;
using Desktop.Art;
using Desktop.Text;
using Engine.Platform;

namespace Desktop.Rendering;

/// <summary>The atlas texture with every sprite and glyph, and the font over it. Made once after the window opens.</summary>
public sealed class GraphicsAssets : IDisposable
{
    private GraphicsAssets(ArtAtlas atlas, FontSet fonts)
    {
        Atlas = atlas;
        Fonts = fonts;
        Measurer = new FontMeasurer(fonts);
    }

    public ArtAtlas Atlas { get; }
    public FontSet Fonts { get; }
    public FontMeasurer Measurer { get; }

    /// <summary>Draws, packs and uploads everything in one go; needs the window (GL context).</summary>
    public static GraphicsAssets Load(ArtLibrary art, GraphicsOptions options, ILog log) => Upload(Prepare(art, options, log), log);

    /// <summary>Draws the art and rasterises the font into the packed image. Needs no window: may run on any thread.</summary>
    public static PreparedGraphics Prepare(ArtLibrary art, GraphicsOptions options, ILog log)
    {
        var clock = Stopwatch.StartNew();
        // Which characters the texts need is read while the art draws.
        var characters = Task.Run(() => Characters(options, log));
        var builder = new AtlasBuilder(options.ArtDensity);
        builder.AddSprites(art, log);
        var wanted = characters.GetAwaiter().GetResult();

        var fonts = FontSet.Load(options.RegularFontPath, options.BoldFontPath, wanted, options.FontSizes, builder, log);
        try
        {
            var image = builder.Build();
            return new PreparedGraphics(image, fonts, art.All.Count, wanted.Count, options.FontSizes, clock.ElapsedMilliseconds);
        }
        catch
        {
            fonts.Dispose();
            throw;
        }
    }

    /// <summary>The basic set and every character of the text tables that the font has (the rest are logged).</summary>
    private static SortedSet<int> Characters(GraphicsOptions options, ILog log)
    {
        var fromTables = GlyphCharset.FromAssets(options.AssetsDirectory);
        GlyphCharset.AddString(fromTables, options.ExtraCharacters);
        var wanted = new SortedSet<int>(GlyphCharset.Basic());
        wanted.UnionWith(fromTables);
        var missing = GlyphCharset.MissingFromFont(options.RegularFontPath, wanted);
        var missingFromTables = missing.Where(fromTables.Contains).ToList();
        if (missingFromTables.Count > 0)
            log.Error($"The font has no glyph for {missingFromTables.Count} characters of the texts: {GlyphCharset.Describe(missingFromTables)}");
        wanted.ExceptWith(missing);
        return wanted;
    }

    /// <summary>Makes the texture from a prepared image and points the font at it. On the window's thread.</summary>
    public static GraphicsAssets Upload(PreparedGraphics prepared, ILog log)
    {
        var clock = Stopwatch.StartNew();
        var image = prepared.Image;
        ArtAtlas atlas;
        try
        {
            atlas = ArtAtlas.Upload(image, log);
        }
        catch
        {
            prepared.Fonts.Dispose();
            throw;
        }
        prepared.Fonts.Bind(image, atlas.Texture);
        log.Info($"Atlas {image.Width} x {image.Height}: {prepared.Sprites} sprites, {prepared.Characters} characters at {string.Join("/", prepared.FontSizes)} px, " +
                 $"{prepared.Milliseconds + clock.ElapsedMilliseconds} ms");
        return new GraphicsAssets(atlas, prepared.Fonts);
    }

    public void Dispose()
    {
        Fonts.Dispose();
        Atlas.Dispose();
    }
}
