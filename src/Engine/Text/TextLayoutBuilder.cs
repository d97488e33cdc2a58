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
        var layout = new TextLayout { Plain = content };
        var width = measurer.Measure(content, fontSize, bold);
        var height = measurer.LineHeight(fontSize);
        var x = align switch { TextAlign.Left => 0, TextAlign.Right => box.X - width, _ => (box.X - width) * 0.5f };
        var y = verticalAlign switch { TextVerticalAlign.Top => 0, TextVerticalAlign.Bottom => box.Y - height, _ => (box.Y - height) * 0.5f };
        layout.Runs.Add(new TextRun(0, content.Length, new Vector2(x, y), fontSize, color, bold));
        layout.Size = new Vector2(width, height);
        return layout;
    }
}
