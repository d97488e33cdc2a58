/*
 * Checks that the bundled regular and bold fonts can draw the text in the string tables under
 * assets/i18n. Tables() finds the files for both the test and the attribute that skips it when
 * there are none.
 */
using Desktop.Rendering;
using Desktop.Text;

namespace Desktop.Tests.Text;

/// <summary>Runs only when there are string tables to check.</summary>
public sealed class StringTablesFactAttribute : FactAttribute
{
    /// <summary>
    /// Skip is set while the attribute is constructed, so the folder is looked at before the test
    /// body runs.
    /// </summary>
    public StringTablesFactAttribute()
    {
        if (StringTableGlyphTests.Tables().Length == 0) Skip = "assets/i18n holds no string tables yet.";
    }
}

public sealed class StringTableGlyphTests
{
    public static string[] Tables()
    {
        var dir = Path.Combine(GraphicsOptions.DefaultAssetsDirectory, "i18n");
        // A missing folder gives an empty array instead of an exception, which turns into a skip.
        return Directory.Exists(dir) ? Directory.GetFiles(dir, "*.json") : Array.Empty<string>();
    }

    [StringTablesFact]
    public void Every_character_of_every_table_has_a_glyph_in_the_bundled_font()
    {
        var options = new GraphicsOptions { AssetsDirectory = GraphicsOptions.DefaultAssetsDirectory };
        var problems = new List<string>();
        foreach (var table in Tables())
        {
            var chars = new SortedSet<int>();
            GlyphCharset.AddText(chars, File.ReadAllText(table));
            // A character can be missing from both fonts, so Distinct reports it once. Problems
            // are gathered over all tables before the assertion, so one run names them all.
            var missing = GlyphCharset.MissingFromFont(options.RegularFontPath, chars)
                .Concat(GlyphCharset.MissingFromFont(options.BoldFontPath, chars)).Distinct().ToList();
            if (missing.Count > 0) problems.Add($"{Path.GetFileName(table)}: {GlyphCharset.Describe(missing)}");
        }
        Assert.True(problems.Count == 0, "Characters without a glyph:\n" + string.Join("\n", problems));
    }
}
