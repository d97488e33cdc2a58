/*
 * Turns a string into positioned lines and runs for a text box. Build parses the tags, has
 * BreakParagraph cut each paragraph into index ranges over the plain text, measures those ranges,
 * and only then places them, because vertical alignment needs the total height before the first
 * line can be put down. AddRuns finally splits each line wherever the style index changes. Context
 * carries the parsed text and the measurer through these steps, and its width methods serve both
 * wrapping and placement.
 */
using System.Numerics;
using Engine.Core;
using Engine.Platform;
using Engine.Ui;

namespace Engine.Typography;

/// <summary>Parses the rich-text subset and lays it out in lines: word wrap, explicit breaks and alignment.</summary>
public static class TextLayoutBuilder
{
    /// <summary>Where a smaller run's top sits between the line's top (0) and its bottom (1), so runs share a baseline.</summary>
    private const float BaselineRatio = 0.8f;
    /// <summary>
    /// Slack for float rounding, so text in a box exactly as wide as its own measured width does
    /// not wrap.
    /// </summary>
    private const float FitTolerance = 0.01f;

    public static TextLayout Build(string content, float fontSize, bool bold, Color color, Vector2 box, bool wrap,
        TextAlign align, TextVerticalAlign verticalAlign, ITextMeasurer measurer, bool richText = true)
    {
        var parsed = RichText.Parse(content, fontSize, bold, richText);
        var ctx = new Context(parsed, measurer);
        // With no wrapping every word fits, so each paragraph becomes one line; explicit breaks
        // still apply.
        var maxWidth = wrap ? box.X : float.PositiveInfinity;

        var breaks = new List<(int Start, int End)>();
        var text = parsed.Plain;
        var paragraphStart = 0;
        // The loop runs one step past the last character to flush the final paragraph. Empty text
        // therefore gives one empty line, and "a\n" gives two lines.
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            BreakParagraph(ctx, paragraphStart, i, maxWidth, breaks);
            paragraphStart = i + 1;
        }

        var layout = new TextLayout { Plain = text };
        var heights = new float[breaks.Count];
        var widths = new float[breaks.Count];
        var total = 0f;
        var widest = 0f;
        for (var l = 0; l < breaks.Count; l++)
        {
            var (s, e) = breaks[l];
            widths[l] = ctx.Measure(s, e);
            heights[l] = LineHeight(ctx, s, e, fontSize);
            total += heights[l];
            widest = MathF.Max(widest, widths[l]);
        }

        // Text taller than the box is not clipped or shifted back: centred, a total of 120 in a
        // box of 100 starts at -10 and overflows equally at both ends.
        var y = verticalAlign switch
        {
            TextVerticalAlign.Top => 0f,
            TextVerticalAlign.Bottom => box.Y - total,
            _ => (box.Y - total) * 0.5f,
        };
        for (var l = 0; l < breaks.Count; l++)
        {
            var (s, e) = breaks[l];
            var x = align switch
            {
                TextAlign.Left => 0f,
                TextAlign.Right => box.X - widths[l],
                _ => (box.X - widths[l]) * 0.5f,
            };
            layout.Lines.Add(new TextLine(s, e - s, new Vector2(x, y), widths[l], heights[l]));
            AddRuns(layout, ctx, s, e, x, y, heights[l], color);
            y += heights[l];
        }
        layout.Size = new Vector2(widest, total);
        return layout;
    }

    /// <summary>Splits Plain[start..end) (no line breaks inside) into lines no wider than maxWidth.</summary>
    private static void BreakParagraph(Context ctx, int start, int end, float maxWidth, List<(int, int)> lines)
    {
        var text = ctx.Text.Plain;
        var lineStart = start;   // leading spaces of a paragraph are kept; those after a wrap are dropped
        var lineEnd = start;
        var i = start;
        // Invariant: [lineStart, lineEnd) holds the words accepted so far. If each character is 1
        // wide and the limit is 5, "aa bb cc" accepts up to 5, fails at 8, emits (0, 5) and
        // restarts at 6, giving (6, 8) last.
        while (true)
        {
            var wordStart = i;
            while (wordStart < end && text[wordStart] == ' ') wordStart++;
            // Only spaces are left; lineEnd stays behind them, so trailing spaces do not count
            // towards the width used for alignment.
            if (wordStart >= end) break;
            var wordEnd = wordStart;
            while (wordEnd < end && text[wordEnd] != ' ') wordEnd++;

            // Measured from the line's start rather than summed by word, so the spaces in between
            // are included.
            if (ctx.Measure(lineStart, wordEnd) <= maxWidth + FitTolerance)
            {
                lineEnd = wordEnd;
                i = wordEnd;
                continue;
            }
            if (lineEnd > lineStart)
            {
                // Wrap before the word and try it again on a fresh line.
                lines.Add((lineStart, lineEnd));
                lineStart = lineEnd = i = wordStart;
                continue;
            }
            // Alone on its line and still too wide: break it by character (long words, Hangul runs).
            var k = lineStart + 1;
            while (k < wordEnd && ctx.Measure(lineStart, k + 1) <= maxWidth + FitTolerance) k++;
            // Keeps a surrogate pair whole, even if its second half goes past the limit. Since k
            // starts one past lineStart, each cut takes at least one character and the loop
            // advances however narrow the box is.
            if (k < wordEnd && char.IsLowSurrogate(text[k])) k++;
            lines.Add((lineStart, k));
            lineStart = lineEnd = i = k;
        }
        // Runs for every paragraph, so an empty one still yields a line that takes up height.
        lines.Add((lineStart, lineEnd));
    }

    /// <summary>
    /// A line is as tall as its largest style, so one big character raises the whole line.
    /// </summary>
    private static float LineHeight(Context ctx, int start, int end, float baseSize)
    {
        if (start == end)
        {
            // An empty line is as tall as the style it stands in.
            var probe = start < ctx.Text.Plain.Length ? ctx.Text.StyleAt(start).Size
                : start > 0 ? ctx.Text.StyleAt(start - 1).Size : baseSize;
            return ctx.Measurer.LineHeight(probe);
        }
        var h = 0f;
        for (var i = start; i < end; i++) h = MathF.Max(h, ctx.Measurer.LineHeight(ctx.Text.StyleAt(i).Size));
        return h;
    }

    private static void AddRuns(TextLayout layout, Context ctx, int start, int end, float x, float y, float lineHeight, Color color)
    {
        var runStart = start;
        // Going up to end inclusive closes the last run; an empty line never enters the loop and
        // adds no runs.
        for (var i = start + 1; i <= end; i++)
        {
            if (i < end && ctx.Text.StyleOf[i] == ctx.Text.StyleOf[runStart]) continue;
            var style = ctx.Text.StyleAt(runStart);
            var width = ctx.MeasureSameStyle(runStart, i);
            // A run of height 25 in a line of height 50 starts 25 * 0.8 = 20 below the line's top;
            // the tallest run starts at the top itself.
            var top = y + (lineHeight - ctx.Measurer.LineHeight(style.Size)) * BaselineRatio;
            // The tag's own colour is passed beside the resolved one so that Recolor can resolve
            // it again later.
            layout.AddRun(new TextRun(runStart, i - runStart, new Vector2(x, top), style.Size,
                TextLayout.Resolve(style.Color, color), style.Bold, width), style.Color);
            x += width;
            runStart = i;
        }
    }

    private sealed class Context(ParsedText text, ITextMeasurer measurer)
    {
        public ParsedText Text { get; } = text;
        public ITextMeasurer Measurer { get; } = measurer;

        /// <summary>Width of Plain[start..end), measured one style at a time.</summary>
        public float Measure(int start, int end)
        {
            var w = 0f;
            var runStart = start;
            for (var i = start + 1; i <= end; i++)
            {
                if (i < end && Text.StyleOf[i] == Text.StyleOf[runStart]) continue;
                w += MeasureSameStyle(runStart, i);
                runStart = i;
            }
            return w;
        }

        /// <summary>
        /// The whole range must share one style, since only the style at start is read.
        /// </summary>
        public float MeasureSameStyle(int start, int end)
        {
            // Returns before StyleAt, because the start of an empty range may lie one past the
            // last character.
            if (end <= start) return 0f;
            var style = Text.StyleAt(start);
            return Measurer.Measure(Text.Plain.AsSpan(start, end - start), style.Size, style.Bold);
        }
    }
}
