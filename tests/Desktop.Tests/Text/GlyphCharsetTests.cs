/*
 * Tests how the set of code points for the font is gathered from asset text, and how a font file
 * is checked for gaps. Sets hold whole Unicode code points, not UTF-16 units.
 */
using Desktop.Rendering;
using Desktop.Text;

namespace Desktop.Tests.Text;

public sealed class GlyphCharsetTests
{
    [Fact]
    public void Collects_the_characters_of_strings_and_keys_with_escapes_decoded()
    {
        var set = new SortedSet<int>();
        GlyphCharset.AddText(set, """{ "Menu/가": ["\uace0\uc591\uc774", "😺"], "n": 5 }""");
        foreach (var c in "Menu/가고양이") Assert.Contains((int)c, set);
        Assert.Contains(0x1F63A, set);
        Assert.DoesNotContain((int)'5', set);
    }

    [Fact]
    public void A_file_that_is_not_json_still_counts_as_text()
    {
        var set = new SortedSet<int>();
        GlyphCharset.AddText(set, "{ broken 냥");
        Assert.Contains((int)'냥', set);
    }

    [Fact]
    public void Reads_the_i18n_and_data_folders()
    {
        var dir = Path.Combine(Path.GetTempPath(), "mewtap-charset-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(dir, "i18n"));
        Directory.CreateDirectory(Path.Combine(dir, "data"));
        File.WriteAllText(Path.Combine(dir, "i18n", "ko.json"), """{ "a": "냥" }""");
        File.WriteAllText(Path.Combine(dir, "data", "cats.json"), """[{ "name": "토리" }]""");
        // A .txt file beside the tables must be ignored; its character appears nowhere else in the
        // folder.
        File.WriteAllText(Path.Combine(dir, "data", "notes.txt"), "뭐");
        var set = GlyphCharset.FromAssets(dir);
        Assert.Contains((int)'냥', set);
        Assert.Contains((int)'토', set);
        Assert.DoesNotContain((int)'뭐', set);
        Directory.Delete(dir, true);
    }

    [Fact]
    public void The_bundled_font_covers_the_basic_set_it_is_asked_for()
    {
        var options = new GraphicsOptions { AssetsDirectory = GraphicsOptions.DefaultAssetsDirectory };
        var missing = GlyphCharset.MissingFromFont(options.RegularFontPath, "ABCxyz0123!?.,:;()가나다냥힣ㅋ".Select(c => (int)c));
        Assert.Empty(missing);
        // The emoji proves the check can report a gap. A bundled font that had this glyph would
        // fail here.
        Assert.NotEmpty(GlyphCharset.MissingFromFont(options.RegularFontPath, new[] { 0x1F63A }));
    }
}
