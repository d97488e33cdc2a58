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

    /// <summary>
    /// Draws the art and rasterises the font into the packed image, or reads them from the atlas cache in
    /// <paramref name="cacheDirectory"/> when it holds them for this build and these settings (a drawn atlas is then
    /// stored there for the next start, on another thread). Needs no window: may run on any thread.
    /// </summary>
    public static PreparedGraphics Prepare(ArtLibrary art, GraphicsOptions options, ILog log, string? cacheDirectory = null)
    {
        var clock = Stopwatch.StartNew();
        var (wanted, fromTables) = Wanted(options);
        string? key = null;
        if (cacheDirectory != null)
        {
            key = AtlasCache.Key(art, options, wanted);
            if (AtlasCache.TryLoad(cacheDirectory, key, log) is { } cached)
            {
                if (cached.FontWarning != null) log.Error(cached.FontWarning);
                var kept = FontSet.FromFaces(cached.Codepoints, cached.Regular, cached.Bold, log);
                kept.UseLateGlyphs(new LateGlyphs(options.RegularFontPath, options.BoldFontPath, log));
                return new PreparedGraphics(cached.Image, kept, cached.Sprites, cached.Codepoints.Length, options.FontSizes, clock.ElapsedMilliseconds)
                    { FromCache = true };
            }
        }

        // Which characters the font lacks is read while the art draws.
        var characters = Task.Run(() => Drawable(options, wanted, fromTables));
        var builder = new AtlasBuilder(options.ArtDensity, options.TrimSprites, options.OnDemandPage);
        var failures = builder.AddSprites(art, log);
        var (drawable, warning) = characters.GetAwaiter().GetResult();
        if (warning != null) log.Error(warning);

        var fonts = FontSet.Load(options.RegularFontPath, options.BoldFontPath, drawable, options.FontSizes, builder, log);
        fonts.UseLateGlyphs(new LateGlyphs(options.RegularFontPath, options.BoldFontPath, log));
        PreparedGraphics prepared;
        try
        {
            var image = builder.Build();
            prepared = new PreparedGraphics(image, fonts, art.All.Count, drawable.Count, options.FontSizes, clock.ElapsedMilliseconds);
        }
        catch
        {
            fonts.Dispose();
            throw;
        }
        // A sprite that failed to draw is not kept: the next start tries it again, and says so again.
        if (cacheDirectory != null && key != null && failures == 0)
        {
            var snapshot = AtlasCacheFile.Take(prepared, warning);
            prepared.Stored = Task.Run(() => AtlasCache.Store(cacheDirectory, key, snapshot, log));
        }
        return prepared;
    }

    /// <summary>The basic set and every character of the text tables (and the extra ones); the tables' own too.</summary>
    private static (SortedSet<int> Wanted, SortedSet<int> FromTables) Wanted(GraphicsOptions options)
    {
        var fromTables = GlyphCharset.FromAssets(options.AssetsDirectory);
        GlyphCharset.AddString(fromTables, options.ExtraCharacters);
        var wanted = new SortedSet<int>(GlyphCharset.Basic());
        wanted.UnionWith(fromTables);
        return (wanted, fromTables);
    }

    /// <summary>The wanted characters the font has, and the line naming those of the texts it lacks.</summary>
    private static (SortedSet<int> Drawable, string? Warning) Drawable(GraphicsOptions options, SortedSet<int> wanted, SortedSet<int> fromTables)
    {
        var missing = GlyphCharset.MissingFromFont(options.RegularFontPath, wanted);
        var missingFromTables = missing.Where(fromTables.Contains).ToList();
        var warning = missingFromTables.Count > 0
            ? $"The font has no glyph for {missingFromTables.Count} characters of the texts: {GlyphCharset.Describe(missingFromTables)}"
            : null;
        var drawable = new SortedSet<int>(wanted);
        drawable.ExceptWith(missing);
        return (drawable, warning);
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
        // The texture has them now; a cache write still under way holds its own reference.
        image.ReleasePixels();
        log.Info($"Atlas {image.Width} x {image.Height}: {prepared.Sprites} sprites, {prepared.Characters} characters at {string.Join("/", prepared.FontSizes)} px, " +
                 $"{prepared.Milliseconds + clock.ElapsedMilliseconds} ms{(prepared.FromCache ? " (read from the art cache)" : "")}");
        return new GraphicsAssets(atlas, prepared.Fonts);
    }

    public void Dispose()
    {
        Fonts.Dispose();
        Atlas.Dispose();
    }
}
