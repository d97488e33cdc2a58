using System.Text.Json;
using System.Text.RegularExpressions;
using com.quintel.mewtap;
using Desktop.Art;
using Desktop.Rendering;
using Desktop.Text;
using Engine.Core;
using Engine.Typography;
using Engine.Ui;

namespace Desktop.Tests.Text;

/// <summary>
/// Every numbered script line ("Dialogue/", "Scenario/", "Tutorial/" and a number) of every table, laid out in
/// the message window's text area with the bundled font: it must wrap inside the box's width (Korean by
/// character where a run has no space) and stay inside its height.
/// </summary>
public sealed partial class MessageFitTests
{
    [StringTablesFact]
    public void Every_script_line_fits_the_message_box_in_every_language()
    {
        var options = new GraphicsOptions { AssetsDirectory = GraphicsOptions.DefaultAssetsDirectory };
        var tables = StringTableGlyphTests.Tables()
            .ToDictionary(t => Path.GetFileName(t), t => JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(t))!);
        var chars = new SortedSet<int>();
        foreach (var t in StringTableGlyphTests.Tables()) GlyphCharset.AddText(chars, File.ReadAllText(t));
        GlyphCharset.AddText(chars, "0123456789.KMBTquad");
        using var fonts = FontSet.Load(options.RegularFontPath, options.BoldFontPath, chars, options.FontSizes, new AtlasBuilder());
        var measurer = new FontMeasurer(fonts);
        // The widest gold the street story may quote.
        var gold = helper.ToBigNumber(888_888_888_888_888d);

        var box = TutorialMessageLayout.TextSize;
        var checkedLines = 0;
        var problems = new List<string>();
        foreach (var (file, table) in tables)
        {
            foreach (var (key, value) in table)
            {
                if (!ScriptLine().IsMatch(key)) continue;
                checkedLines++;
                var text = value.Replace(TutorialMessage.GOLD_PLACEHOLDER, gold);
                var layout = TextLayoutBuilder.Build(text, TutorialMessageLayout.FontSize, false, Color.White, box, true,
                    TextAlign.Left, TextVerticalAlign.Top, measurer);
                var widest = layout.Lines.Count == 0 ? 0 : layout.Lines.Max(l => l.Width);
                if (layout.Size.Y > box.Y + 0.5f || widest > box.X + 0.5f)
                    problems.Add($"{file} {key}: {layout.Lines.Count} lines, {widest:0} x {layout.Size.Y:0} in {box.X:0} x {box.Y:0}");
            }
        }
        Assert.True(checkedLines > 0, "no script lines found");
        // The check itself can fail: a run of Hangul with no space wraps by character and runs out of height.
        var sentinel = TextLayoutBuilder.Build(string.Concat(Enumerable.Repeat("고양이식당", 40)), TutorialMessageLayout.FontSize, false,
            Color.White, box, true, TextAlign.Left, TextVerticalAlign.Top, measurer);
        Assert.True(sentinel.Size.Y > box.Y && sentinel.Lines.Max(l => l.Width) <= box.X + 0.5f);
        Assert.True(problems.Count == 0, "Lines that overflow the message box:\n" + string.Join("\n", problems));
    }

    [GeneratedRegex(@"^(Dialogue|Scenario|Tutorial)/\d+$")]
    private static partial Regex ScriptLine();
}
