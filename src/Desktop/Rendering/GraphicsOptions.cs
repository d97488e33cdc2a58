namespace Desktop.Rendering;

/// <summary>How the start-up art and font atlas is made.</summary>
public sealed record GraphicsOptions
{
    /// <summary>The folder holding fonts/, i18n/ and data/.</summary>
    public required string AssetsDirectory { get; init; }
    /// <summary>Pixel sizes each weight is rasterised at; text picks the nearest one above its screen size.</summary>
    public IReadOnlyList<int> FontSizes { get; init; } = new[] { 24, 48 };
    /// <summary>Atlas pixels per natural sprite pixel.</summary>
    public float ArtDensity { get; init; } = 1f;
    /// <summary>Leaves the sprites' clear margins out of the atlas; false keeps every sprite whole (to compare against).</summary>
    public bool TrimSprites { get; init; } = true;
    /// <summary>Puts the art only some panels show on a second page, on the GPU only while it is drawn (see
    /// <see cref="Desktop.Art.AtlasPages"/>); false keeps everything on one page (to compare against).</summary>
    public bool OnDemandPage { get; init; } = true;
    /// <summary>Characters to load beyond the basic set and the tables (tests, tools).</summary>
    public string ExtraCharacters { get; init; } = "";

    public string RegularFontPath => Path.Combine(AssetsDirectory, "fonts", "NanumBarunGothic.ttf");
    public string BoldFontPath => Path.Combine(AssetsDirectory, "fonts", "NanumBarunGothicBold.ttf");

    public static string DefaultAssetsDirectory => Path.Combine(AppContext.BaseDirectory, "assets");
}
