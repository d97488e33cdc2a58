/*
 * Tests how rich text becomes positioned runs and lines, and when a text element rebuilds that
 * layout. Most tests go through Lay, which calls the layout builder with a fixed-width measurer so
 * that expected positions can be worked out by hand. Plain is the content without its recognised
 * tags, and runs and lines refer to it by start and length. The last test uses a text element in a
 * runtime and checks by object identity whether its layout was kept.
 */
using System.Numerics;
using Engine.Core;
using Engine.Platform;
using Engine.Typography;
using Engine.Ui;

namespace Engine.Tests.Ui;

public class RichTextLayoutTests
{
    // Monospace measurer: a character is half the font size wide, a line 1.2 font sizes tall.
    private static readonly MonospaceTextMeasurer Measurer = new();

    private static TextLayout Lay(string content, float width = 1000, float height = 100, bool wrap = true,
        TextAlign align = TextAlign.Left, TextVerticalAlign valign = TextVerticalAlign.Top, float size = 10) =>
        TextLayoutBuilder.Build(content, size, false, Color.Black, new Vector2(width, height), wrap, align, valign, Measurer);

    /// <summary>
    /// Writes each run as text:size, adding the colour if it is not the default black and :b if
    /// bold. For example, a bold "b" in the default style becomes "b:10:b".
    /// </summary>
    private static string Describe(TextLayout l) => string.Join(" ", l.Runs.Select(r =>
        l.Plain.Substring(r.Start, r.Length) + ":" + r.FontSize + (r.Color == Color.Black ? "" : ":" + Hex(r.Color)) + (r.Bold ? ":b" : "")));

    private static string Hex(Color c) => $"{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}";

    [Theory]
    [InlineData("a<b>b</b>c", "abc", "a:10 b:10:b c:10")]
    [InlineData("<color=#00FF00>g<size=20>h<b>i</b></size>j</color>k", "ghijk", "g:10:00FF00FF h:20:00FF00FF i:20:00FF00FF:b j:10:00FF00FF k:10")]
    [InlineData("<color=#0000FF80>x</color>", "x", "x:10:0000FF80")]
    [InlineData("<COLOR=\"red\">r</color>", "r", "r:10:E63C3CFF")]
    [InlineData("<b><color=yellow>y</b>z</color>", "yz", "y:10:FAD23CFF:b z:10:FAD23CFF")]
    [InlineData("<size=40>big</size>", "big", "big:40")]
    [InlineData("<i>x</i>", "<i>x</i>", "<i>x</i>:10")]
    [InlineData("<color=nope>x</color>", "<color=nope>x</color>", "<color=nope>x</color>:10")]
    [InlineData("<size=0>x</size><size=abc>", "<size=0>x</size><size=abc>", "<size=0>x</size><size=abc>:10")]
    [InlineData("</b>a<b", "</b>a<b", "</b>a<b:10")]
    [InlineData("1 < 2 <b>and</b> 3 > 2", "1 < 2 and 3 > 2", "1 < 2 :10 and:10:b  3 > 2:10")]
    [InlineData("<b>open", "open", "open:10:b")]
    public void Tags_style_runs_and_broken_tags_show_as_text(string content, string plain, string runs)
    {
        // Unknown tags, bad values and stray closing tags must stay in the plain text, while an
        // unclosed valid tag styles to the end.
        var layout = Lay(content);
        Assert.Equal(plain, layout.Plain);
        Assert.Equal(runs, Describe(layout));
        // The separate stripping function must agree with the layout on what counts as a tag, or
        // character counts taken from one would not fit the other.
        Assert.Equal(plain, RichText.ToPlain(content));
    }

    /// <summary>
    /// Two of the samples contain a closing noparse tag, one in capitals, which must appear as
    /// typed and not end the escaping.
    /// </summary>
    [Theory]
    [InlineData("<b>x</b>")]
    [InlineData("a</noparse><size=50>b")]
    [InlineData("</NOPARSE>")]
    public void Escaped_text_shows_literally(string typed)
    {
        var layout = Lay("[" + RichText.Escape(typed) + "]");
        Assert.Equal("[" + typed + "]", layout.Plain);
        // A size tag that took effect inside the escaped text would show up as a run of size 50.
        Assert.All(layout.Runs, r => Assert.Equal(10f, r.FontSize));
    }

    // Font 10: five units a character, so the width is given in characters.
    [Theory]
    [InlineData("hello world", 20, "hello world")]
    [InlineData("hello world", 8, "hello|world")]
    [InlineData("hello   world", 5, "hello|world")]       // the spaces at the break vanish
    [InlineData("abcdefghij", 4, "abcd|efgh|ij")]         // a long word breaks by character
    [InlineData("ab abcdefgh", 4, "ab|abcd|efgh")]
    [InlineData("고양이가 생선을 먹어요", 6, "고양이가|생선을|먹어요")]
    [InlineData("가나다라마바사", 3, "가나다|라마바|사")]     // a Hangul run breaks by character
    [InlineData("a\n\nb", 10, "a||b")]
    [InlineData("  indent me", 9, "  indent|me")]
    [InlineData("<b>ab</b> <color=red>cd</color>", 5, "ab cd")]   // tags take no width
    [InlineData("<size=20>ab</size> cd", 4, "ab|cd")]            // a bigger run is wider
    [InlineData("ab ", 2, "ab")]
    [InlineData("", 5, "")]
    public void Lines_wrap_inside_the_width(string content, int widthChars, string lines)
    {
        // Turns characters into units, so a limit of 8 characters is 40 units and "hello world" at
        // 55 has to break.
        var layout = Lay(content, widthChars * 5);
        // Joins the lines with a bar, so an empty line shows as two bars in a row, as in "a||b".
        Assert.Equal(lines, string.Join("|", layout.Lines.Select(l => layout.Plain.Substring(l.Start, l.Length))));
        Assert.All(layout.Lines, l => Assert.True(l.Width <= widthChars * 5 + 0.01f));
    }

    [Fact]
    public void Without_wrapping_only_line_breaks_split_lines()
    {
        // The box has room for two characters, yet the first line keeps all eleven, 11 × 5 = 55
        // units. The size reports the widest line and not the box.
        var layout = Lay("hello world\nagain", 10, wrap: false);
        Assert.Equal(2, layout.Lines.Count);
        Assert.Equal(55f, layout.Size.X);
    }

    [Theory]
    [InlineData(TextAlign.Left, TextVerticalAlign.Top, 0f, 0f)]
    [InlineData(TextAlign.Center, TextVerticalAlign.Middle, 40f, 13f)]
    [InlineData(TextAlign.Right, TextVerticalAlign.Bottom, 80f, 26f)]
    public void Lines_align_in_the_box(TextAlign align, TextVerticalAlign valign, float firstX, float firstY)
    {
        // Two lines of 12 units in a 100 x 50 box; the second line is half as wide.
        var layout = Lay("abcd\nab", 100, 50, align: align, valign: valign);
        // The first line is 20 wide and both lines together 24 tall. Centred, that gives (100 -
        // 20) / 2 = 40 and (50 - 24) / 2 = 13; right and bottom give 80 and 26.
        Assert.Equal(new Vector2(firstX, firstY), layout.Runs[0].Position);
        var second = layout.Lines[1];
        // Each line is aligned by its own width. The second is 10 wide, so it starts at 45 when
        // centred and at 90 on the right.
        var expectedX = align switch { TextAlign.Left => 0f, TextAlign.Center => 45f, _ => 90f };
        Assert.Equal(new Vector2(expectedX, firstY + 12), second.Position);
        Assert.Equal(new Vector2(20, 24), layout.Size);
    }

    [Fact]
    public void Runs_of_one_line_follow_each_other_and_share_a_baseline()
    {
        var layout = Lay("ab<size=20>cd</size>");
        var (small, big) = (layout.Runs[0], layout.Runs[1]);
        Assert.Equal(10f, small.Width);
        Assert.Equal(10f, big.Position.X);
        // The tallest run sets the line height, 1.2 × 20 = 24. The big run starts at the top of
        // the line, and the small one is pushed down to meet its baseline.
        Assert.Equal(24f, layout.Lines[0].Height);
        Assert.Equal(0f, big.Position.Y);
        Assert.True(small.Position.Y > 0);
    }

    [Fact]
    public void Visible_characters_count_plain_characters()
    {
        var layout = Lay("<b>ab</b>cd");
        // The limit counts from the start of the whole text, so of three characters "ab" uses two
        // and "cd" gets one. With -1 each run is shown in full.
        Assert.Equal([2, 1], layout.Runs.Select(r => r.VisibleLength(3)));
        Assert.Equal([2, 2], layout.Runs.Select(r => r.VisibleLength(-1)));
    }

    [Fact]
    public void A_text_lays_out_again_only_when_content_style_or_size_change()
    {
        var rt = new Runtime(PlatformServices.Headless(1));
        var text = rt.Canvas.AddChild(new Engine.Ui.Text("T", "<color=red>a</color>b") { FontSize = 10 });
        var first = text.Layout;
        // Read after the layout has been built, so that first build cannot be mistaken for a later
        // change.
        var version = text.Version;
        Assert.Same(first, text.Layout);

        // A colour change must recolour the runs inside the existing layout, without a rebuild or
        // a new version. The untagged run takes the new colour whole.
        text.Color = new Color(10, 20, 30, 128);
        Assert.Same(first, text.Layout);
        Assert.Equal(version, text.Version);
        Assert.Equal(new Color(10, 20, 30, 128), first.Runs[1].Color);
        Assert.Equal(128, first.Runs[0].Color.A);   // the tagged run keeps its hue, takes the alpha

        text.Content = "c";
        Assert.NotSame(first, text.Layout);
        // Taken after the content change, so the next check shows the effect of the size alone.
        var second = text.Layout;
        text.Size = new Vector2(300, 50);
        Assert.NotSame(second, text.Layout);
        Assert.True(text.Version > version);
    }
}
