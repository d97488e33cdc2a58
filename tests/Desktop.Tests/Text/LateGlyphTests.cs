using System.Numerics;
using System.Text;
using Desktop.Rendering;
using Desktop.Text;
using Engine.Core;
using Engine.Platform;
using Engine.Typography;
using Engine.Ui;
using static Desktop.Tests.Rendering.Pixels;
using static Desktop.Tests.Rendering.SceneParts;

namespace Desktop.Tests.Text;

/// <summary>
/// Texts with characters the atlas was not baked with (names typed by the player, rare syllables, accented and
/// full-width letters) draw and measure exactly as if the atlas had held them: the same picture as an atlas baked
/// with them, the same widths, and nothing added a second time.
/// </summary>
[Collection(GraphicsCollection.Name)]
public sealed class LateGlyphTests(GraphicsFixture gfx)
{
    private static readonly string[] TypedTexts =
    {
        "뷁뙇",
        "똠얌꿍 님",
        // The font's Latin beyond Latin-1 is these few; accented vowels it lacks draw as '?'.
        "Łukasz Œuvre ħıŋŧ",
        "Борис Ωμεγα",
        "ねこ ネコ ①",
        "￦５００　￥",
    };

    public static TheoryData<string> Typed => new(TypedTexts);

    // An atlas baked with every string above, to hold the late glyphs against.
    private static GraphicsAssets? _reference;
    private static OffscreenRenderer? _referenceOffscreen;

    [DisplayTheory]
    [MemberData(nameof(Typed))]
    public void A_text_with_characters_outside_the_atlas_draws_and_measures_as_if_they_were_baked(string typed)
    {
        var options = GraphicsFixture.Options;
        Assert.Empty(GlyphCharset.MissingFromFont(options.RegularFontPath, Runes(typed)));
        Assert.Empty(GlyphCharset.MissingFromFont(options.BoldFontPath, Runes(typed)));
        var fonts = gfx.Assets.Fonts;

        var (late, reference) = gfx.Run(() => (gfx.Offscreen.Render(Scene(gfx.NewRuntime(), typed)), ReferenceFrame(typed)));

        var indices = Runes(typed).Select(fonts.GlyphIndexOrFallback).ToList();
        Assert.DoesNotContain(fonts.FallbackIndex, indices);
        Assert.Contains(indices, fonts.IsLate);
        var (worst, differing) = Compare(late, reference, toRow: OutlinedRowsTop);
        Assert.True(worst <= 2, $"'{typed}': {differing} pixels differ from the baked atlas's picture, by up to {worst}");
        // An outline is cut from a ramp baked several atlas pixels wide in 8 bits: one step of it is a few levels here.
        (worst, differing) = Compare(late, reference, fromRow: OutlinedRowsTop);
        Assert.True(worst <= 12, $"'{typed}': {differing} outline pixels differ from the baked atlas's picture, by up to {worst}");
        Assert.False(AllBackground(late));
        foreach (var bold in new[] { false, true })
        foreach (var size in new[] { 20f, 37f, 90f })
            Assert.Equal(_reference!.Measurer.Measure(typed, size, bold), gfx.Assets.Measurer.Measure(typed, size, bold), 3);

        // Drawn again in a new scene: every glyph is found, nothing rasterised or sent to the texture again.
        var (added, uploads) = (fonts.Late!.Added, fonts.Late.Page.Uploads);
        var again = gfx.Run(() => gfx.Offscreen.Render(Scene(gfx.NewRuntime(), typed)));
        Assert.Equal((added, uploads), (fonts.Late.Added, fonts.Late.Page.Uploads));
        Assert.Equal(0, Compare(late, again).Worst);
    }

    [DisplayFact]
    public void Glyphs_added_before_the_page_grows_still_draw_the_same_after()
    {
        const string typed = "꿹뛟 뺢";
        var fonts = gfx.Assets.Fonts;
        var before = gfx.Run(() => gfx.Offscreen.Render(Scene(gfx.NewRuntime(), typed)));
        var height = fonts.Late!.Page.Height;
        // Syllables no table uses, enough to fill the page more than once over.
        var rare = Enumerable.Range(0xAC00, 11172).Where(cp => !fonts.TryGetGlyphIndex(cp, out _)).Skip(1000).Take(220).ToArray();
        var grown = gfx.Run(() =>
        {
            var rt = gfx.NewRuntime();
            Place(rt.Canvas, new Engine.Ui.Text("rare", string.Concat(rare.Select(char.ConvertFromUtf32))) { FontSize = 40 }, 0, 0, 720, 1280);
            gfx.Offscreen.Render(rt);
            return gfx.Offscreen.Render(Scene(gfx.NewRuntime(), typed));
        });
        Assert.True(fonts.Late.Page.Height > height, $"the page stayed {height} rows high");
        Assert.All(rare, cp => Assert.True(fonts.IsLate(fonts.GlyphIndexOrFallback(cp))));
        Assert.Equal(0, Compare(before, grown).Worst);
    }

    [DisplayTheory]
    [InlineData(0x1F63A)] // a cat face: no glyph in the game's font
    [InlineData(0x10FFFD)]
    public void A_character_the_font_lacks_still_draws_as_the_fallback_and_adds_nothing(int codepoint)
    {
        var fonts = gfx.Assets.Fonts;
        var added = fonts.Late!.Added;
        gfx.Run(() => gfx.Offscreen.Render(Scene(gfx.NewRuntime(), "냥" + char.ConvertFromUtf32(codepoint))));
        Assert.Equal(fonts.FallbackIndex, fonts.GlyphIndexOrFallback(codepoint));
        Assert.Equal(added, fonts.Late.Added);
    }

    private static IEnumerable<int> Runes(string s) => s.EnumerateRunes().Select(r => r.Value);

    // Where the outlined lines of the scene below begin.
    private const int OutlinedRowsTop = 128;

    /// <summary>The text plain, bold and outlined, at sizes that use both rasterised sizes and a scaled one.</summary>
    private static Runtime Scene(Runtime rt, string typed)
    {
        Image(rt, "ui/white", 0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight, new Color(250, 250, 250));
        var y = 40f;
        foreach (var (size, bold, outline) in new[] { (20f, false, 0f), (37f, true, 0f), (44f, false, 4f), (90f, true, 7f) })
        {
            Place(rt.Canvas, new Engine.Ui.Text("typed", typed)
            {
                FontSize = size, Bold = bold, Wrap = false, Align = TextAlign.Left, Color = new Color(40, 30, 20),
                OutlineColor = new Color(230, 120, 30), OutlineWidth = outline,
            }, 20, y, 700, size * 1.5f);
            y += size * 1.6f;
        }
        return rt;
    }

    /// <summary>On the GL thread.</summary>
    private OffscreenFrame ReferenceFrame(string typed)
    {
        if (_reference == null)
        {
            var options = GraphicsFixture.Options with { ExtraCharacters = GraphicsFixture.ExtraText + string.Concat(TypedTexts) };
            _reference = GraphicsAssets.Load(GraphicsFixture.Art(), options, new MemoryLog());
            _referenceOffscreen = new OffscreenRenderer(new Renderer(_reference));
            // Uploading an atlas points raylib's shapes at it; the fixture's own stays the one in use.
            Raylib_cs.Raylib.SetShapesTexture(gfx.Assets.Atlas.Texture, gfx.Assets.Atlas.WhiteRect);
        }
        var headless = PlatformServices.Headless();
        var rt = new Runtime(new PlatformServices
        {
            Clock = headless.Clock, Random = headless.Random, Log = headless.Log, Application = headless.Application,
            KeyValues = headless.KeyValues, Audio = headless.Audio, Format = headless.Format,
            Sprites = _reference.Atlas, TextMeasurer = _reference.Measurer,
        });
        return _referenceOffscreen!.Render(Scene(rt, typed));
    }
}
