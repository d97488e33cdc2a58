/*
 * Turns a tagged string into a layout with a single run. Build strips the known tags, measures
 * what is left in one font size and weight, and uses the two alignments to place it in the box.
 * The run's Start and Length therefore index Plain, not the tagged input.
 */
using System.Numerics;
using Engine.Core;
using Engine.Platform;
using Engine.Ui;

namespace Engine.Text;

/// <summary>Parses the rich-text subset and lays it out in lines.</summary>
public static class TextLayoutBuilder
{
    public static TextLayout Build(string content, float fontSize, bool bold, Color color, Vector2 box, bool wrap,
        TextAlign align, TextVerticalAlign verticalAlign, ITextMeasurer measurer)
    {
        // Plain single-line layout; rich text and wrapping come with the full builder.
        var plain = StripTags(content);
        var layout = new TextLayout { Plain = plain };
        var width = measurer.Measure(plain, fontSize, bold);
        var height = measurer.LineHeight(fontSize);
        // Anything but Left and Right is centred: a text 80 wide in a box 200 wide gets x = 60. A
        // text wider than the box gets a negative x unless it is left-aligned.
        var x = align switch { TextAlign.Left => 0, TextAlign.Right => box.X - width, _ => (box.X - width) * 0.5f };
        var y = verticalAlign switch { TextVerticalAlign.Top => 0, TextVerticalAlign.Bottom => box.Y - height, _ => (box.Y - height) * 0.5f };
        layout.Runs.Add(new TextRun(0, plain.Length, new Vector2(x, y), fontSize, color, bold));
        layout.Size = new Vector2(width, height);
        return layout;
    }

    // Tags are not characters: typing counts and shows plain characters only.
    private static string StripTags(string content)
    {
        if (content.IndexOf('<') < 0) return content;
        var sb = new System.Text.StringBuilder(content.Length);
        for (var i = 0; i < content.Length; i++)
        {
            var end = content[i] == '<' ? content.IndexOf('>', i) : -1;
            // Stopping i on the '>' lets the loop's i++ step past it. An unknown tag name, or a
            // '<' with no '>' after it, stays in the text.
            if (end > 0 && IsTag(content.AsSpan(i + 1, end - i - 1))) { i = end; continue; }
            sb.Append(content[i]);
        }
        return sb.ToString();
    }

    private static bool IsTag(ReadOnlySpan<char> inner)
    {
        // Dropping the slash and then the value makes /size and size=20 both reduce to size; the
        // match is case-sensitive.
        if (inner.Length > 0 && inner[0] == '/') inner = inner[1..];
        var eq = inner.IndexOf('=');
        var name = eq >= 0 ? inner[..eq] : inner;
        return name is "color" or "size" or "b";
    }
}
