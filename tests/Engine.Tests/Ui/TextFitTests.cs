using System.Numerics;
using Engine.Ui;

namespace Engine.Tests.Ui;

public class TextFitTests
{
    // Without a runtime the text is measured monospace: a character is half the font size wide, a line 1.2 sizes tall.
    [Theory]
    [InlineData("0123456789", false, false, 20f, 20f)]            // fits as it is
    [InlineData("01234567890123456789", false, false, 20f, 20f)]  // runs over: only a text that may shrink does
    [InlineData("01234567890123456789", true, false, 20f, 10f)]   // twice too wide: half the size
    [InlineData("0123456789012345678901234567890123456789", true, false, 20f, 8f)] // stops at the smallest size
    [InlineData("aaaa bbbb cccc dddd", true, true, 20f, 16.7f)]   // two lines too tall for the box: smaller until they fit
    public void A_text_that_may_shrink_is_laid_out_no_larger_than_its_box(string content, bool shrink, bool wrap, float size, float expected)
    {
        var text = new Text("T", content) { FontSize = size, ShrinkToFit = shrink, MinFontSize = 8f, Wrap = wrap, Size = new Vector2(100, wrap ? 40 : 24) };

        var layout = text.Layout;

        Assert.Equal(expected, text.FittedFontSize, 0.5f);
        Assert.All(layout.Runs, r => Assert.Equal(text.FittedFontSize, r.FontSize));
        if (shrink && expected > 8f) Assert.True(layout.Size.X <= 100.01f && layout.Size.Y <= text.Size.Y + 0.01f, $"{layout.Size}");
    }

    [Fact]
    public void A_shrunk_text_grows_back_when_its_content_gets_shorter()
    {
        var text = new Text("T", "01234567890123456789") { FontSize = 20f, ShrinkToFit = true, Wrap = false, Size = new Vector2(100, 24) };
        Assert.Equal(10f, text.Layout.Runs[0].FontSize, 0.5f);

        text.Content = "0123";

        Assert.Equal(20f, text.Layout.Runs[0].FontSize);
    }
}
