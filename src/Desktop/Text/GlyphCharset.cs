using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace Desktop.Text;

/// <summary>
/// Which characters the font atlas holds: printable ASCII, common punctuation and symbols, and
/// every character of the string tables and data files (so no used syllable is left out).
/// </summary>
public static class GlyphCharset
{
    /// <summary>Characters always loaded, whatever the tables hold.</summary>
    public static IEnumerable<int> Basic()
    {
        for (var c = 0x20; c <= 0x7E; c++) yield return c;
        for (var c = 0xA0; c <= 0xFF; c++) yield return c;
        for (var c = 0x2010; c <= 0x2027; c++) yield return c; // dashes, quotes, bullet, ellipsis
        foreach (var c in new[] { 0x2030, 0x2032, 0x2033, 0x203B, 0x20A9, 0x20AC, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193,
                     0x2605, 0x2606, 0x2661, 0x2665, 0x266A, 0x266B, 0x3001, 0x3002, 0x300C, 0x300D, 0x300E, 0x300F })
            yield return c;
        for (var c = 0x3131; c <= 0x318E; c++) yield return c; // Hangul letters typed on their own ("ㅋㅋ")
        for (var c = 0xFF01; c <= 0xFF5E; c++) yield return c; // full-width punctuation
    }

    /// <summary>Every character in the JSON files of assets/i18n and assets/data (strings and keys).</summary>
    public static SortedSet<int> FromAssets(string assetsDirectory)
    {
        var result = new SortedSet<int>();
        foreach (var folder in new[] { "i18n", "data" })
        {
            var dir = Path.Combine(assetsDirectory, folder);
            if (!Directory.Exists(dir)) continue;
            foreach (var file in Directory.EnumerateFiles(dir, "*.json", SearchOption.AllDirectories))
                AddText(result, File.ReadAllText(file));
        }
        return result;
    }

    /// <summary>The characters of one JSON document's strings; a file that does not parse counts as plain text.</summary>
    public static void AddText(SortedSet<int> into, string json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            AddElement(into, doc.RootElement);
        }
        catch (JsonException)
        {
            AddString(into, json);
        }
    }

    public static void AddString(SortedSet<int> into, string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!Rune.IsControl(rune)) into.Add(rune.Value);
    }

    private static void AddElement(SortedSet<int> into, JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                AddString(into, e.GetString() ?? "");
                break;
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                {
                    AddString(into, p.Name);
                    AddElement(into, p.Value);
                }
                break;
            case JsonValueKind.Array:
                foreach (var item in e.EnumerateArray()) AddElement(into, item);
                break;
        }
    }

    /// <summary>The characters the font file has no glyph for.</summary>
    public static List<int> MissingFromFont(string fontPath, IEnumerable<int> codepoints)
    {
        using var typeface = SKTypeface.FromFile(fontPath)
            ?? throw new FileNotFoundException("Font not readable.", fontPath);
        var missing = new List<int>();
        foreach (var cp in codepoints)
            if (!Rune.IsWhiteSpace(new Rune(cp)) && typeface.GetGlyph(cp) == 0) missing.Add(cp);
        return missing;
    }

    public static string Describe(IEnumerable<int> codepoints, int max = 40)
    {
        var sb = new StringBuilder();
        var n = 0;
        foreach (var cp in codepoints)
        {
            if (n++ == max) { sb.Append(" ..."); break; }
            if (sb.Length > 0) sb.Append(' ');
            sb.Append(char.ConvertFromUtf32(cp)).Append(" (U+").Append(cp.ToString("X4")).Append(')');
        }
        return sb.ToString();
    }
}
