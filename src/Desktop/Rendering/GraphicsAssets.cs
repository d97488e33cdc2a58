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

    public static GraphicsAssets Load(ArtLibrary art, GraphicsOptions options, ILog log)
    {
        var clock = Stopwatch.StartNew();
        var builder = new AtlasBuilder(options.ArtDensity);
        builder.AddSprites(art, log);

        var fromTables = GlyphCharset.FromAssets(options.AssetsDirectory);
        GlyphCharset.AddString(fromTables, options.ExtraCharacters);
        var wanted = new SortedSet<int>(GlyphCharset.Basic());
        wanted.UnionWith(fromTables);
        var missing = GlyphCharset.MissingFromFont(options.RegularFontPath, wanted);
        var missingFromTables = missing.Where(fromTables.Contains).ToList();
        if (missingFromTables.Count > 0)
            log.Error($"The font has no glyph for {missingFromTables.Count} characters of the texts: {GlyphCharset.Describe(missingFromTables)}");
        wanted.ExceptWith(missing);

        var fonts = FontSet.Load(options.RegularFontPath, options.BoldFontPath, wanted, options.FontSizes, builder, log);
        var image = builder.Build();
        var atlas = ArtAtlas.Upload(image, log);
        fonts.Bind(image, atlas.Texture);
        log.Info($"Atlas {image.Width} x {image.Height}: {art.All.Count} sprites, {wanted.Count} characters at {string.Join("/", options.FontSizes)} px, {clock.ElapsedMilliseconds} ms");
        return new GraphicsAssets(atlas, fonts);
    }

    public void Dispose()
    {
        Fonts.Dispose();
        Atlas.Dispose();
    }
}
