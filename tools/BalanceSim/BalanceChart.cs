/*
 * Draws a simulated run into an off-screen bitmap and saves it as a PNG. Write sets up the
 * surface, Draw does the layout and painting, and the image is then encoded to the given path.
 * Draw first derives the scales from the samples and turns them into local functions that map
 * minutes, amounts and levels to pixels; the grid, curves and floor marks all go through those
 * scales. Painting order matters, since later shapes cover earlier ones: grid, floor marks,
 * curves, frames, then legends. The public helpers at the end choose round steps and short labels.
 */
using System.Globalization;
using SkiaSharp;

namespace BalanceSim;

/// <summary>
/// The run as a PNG: gold and income per minute on a log scale above, the player's level below, both against
/// game time, with the floor openings marked.
/// </summary>
public static class BalanceChart
{
    public const int WIDTH = 1200;
    public const int HEIGHT = 800;

    /// <summary>
    /// Margins in pixels around and between the two plots. They leave a width of 1080 and a height
    /// of 630, which Draw splits into about 391 for the upper plot and 239 for the lower.
    /// </summary>
    private const float Left = 90, Right = 30, Top = 50, Gap = 60, Bottom = 60;
    private static readonly SKColor Ink = new(60, 50, 45);
    private static readonly SKColor Grid = new(225, 218, 210);
    private static readonly SKColor GoldColor = new(214, 150, 20);
    private static readonly SKColor IncomeColor = new(40, 120, 190);
    private static readonly SKColor LevelColor = new(190, 60, 80);
    private static readonly SKColor FloorColor = new(110, 160, 90);

    public static void Write(string path, RunRecord record, string title, string? fontPath)
    {
        using var surface = SKSurface.Create(new SKImageInfo(WIDTH, HEIGHT, SKColorType.Rgba8888, SKAlphaType.Premul));
        Draw(surface.Canvas, record, title, fontPath);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // Replaces a file that already exists; the folder must be there, or this throws.
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    private static void Draw(SKCanvas canvas, RunRecord record, string title, string? fontPath)
    {
        canvas.Clear(new SKColor(253, 250, 245));
        // A missing font file is no error: the default typeface is used instead.
        using var typeface = fontPath != null && File.Exists(fontPath) ? SKTypeface.FromFile(fontPath) : SKTypeface.Default;
        using var font = new SKFont(typeface, 15);
        using var titleFont = new SKFont(typeface, 20);
        using var text = new SKPaint { Color = Ink, IsAntialias = true };

        var samples = record.Samples;
        // Span is in seconds and the axis in minutes. At least one minute is assumed, so X never
        // divides by zero on an empty or very short run.
        var tMax = Math.Max(record.Span / 60, 1);
        var plotW = WIDTH - Left - Right;
        var topH = (HEIGHT - Top - Gap - Bottom) * 0.62f;
        var top = new SKRect(Left, Top, Left + plotW, Top + topH);
        var bottom = new SKRect(Left, top.Bottom + Gap, Left + plotW, HEIGHT - Bottom);

        canvas.DrawText(title, Left, Top - 18, titleFont, text);

        // Log scale over whole decades covering every positive value.
        var hi = 10.0;
        foreach (var s in samples) hi = Math.Max(hi, Math.Max(s.gold, s.income_per_min));
        // Rounded up to whole decades: a highest value of 2,500,000 has a logarithm of about 6.4,
        // giving 7 decades and a top line at 10M. Since hi starts at 10, there is at least one.
        var decades = Math.Max(1, (int)Math.Ceiling(Math.Log10(hi)));
        // The logarithm of zero or less has no place on the axis, so anything below 1 is drawn on
        // the base line. Pixel Y grows downwards, hence the subtraction from the bottom edge.
        float LogY(double v) => top.Bottom - (float)(Math.Log10(Math.Max(v, 1)) / decades) * top.Height;

        var levelMax = 1;
        foreach (var s in samples) levelMax = Math.Max(levelMax, s.level);
        // Rounded up to a whole step so that the top grid line lies on the plot's edge: level 23
        // gives an axis up to 25.
        var levelTop = NiceCeiling(levelMax);
        float LevelY(double v) => bottom.Bottom - (float)(v / levelTop) * bottom.Height;
        float X(double minutes) => Left + (float)(minutes / tMax) * plotW;

        var minuteStep = MinuteStep(tMax);
        using var grid = new SKPaint { Color = Grid, StrokeWidth = 1, IsAntialias = false };
        using var axis = new SKPaint { Color = Ink, StrokeWidth = 1.5f, IsAntialias = true, Style = SKPaintStyle.Stroke };

        // Grid and axis labels.
        for (var d = 0; d <= decades; d++)
        {
            // The same height LogY gives for 10 to the power d, so the labels match the curves.
            var y = top.Bottom - (float)d / decades * top.Height;
            canvas.DrawLine(top.Left, y, top.Right, y, grid);
            DrawRight(canvas, Decade(d), top.Left - 8, y + 5, font, text);
        }
        var levelStep = NiceStep(levelTop, 5);
        // Repeated adding gathers rounding error; the tiny allowance keeps the last line from
        // being dropped.
        for (var l = 0.0; l <= levelTop + 1e-9; l += levelStep)
        {
            var y = LevelY(l);
            canvas.DrawLine(bottom.Left, y, bottom.Right, y, grid);
            DrawRight(canvas, l.ToString("0", CultureInfo.InvariantCulture), bottom.Left - 8, y + 5, font, text);
        }
        for (var m = 0.0; m <= tMax + 1e-9; m += minuteStep)
        {
            var x = X(m);
            canvas.DrawLine(x, top.Top, x, top.Bottom, grid);
            canvas.DrawLine(x, bottom.Top, x, bottom.Bottom, grid);
            var label = m.ToString("0", CultureInfo.InvariantCulture);
            canvas.DrawText(label, x - font.MeasureText(label) / 2, bottom.Bottom + 20, font, text);
        }
        var xLabel = "game time (minutes)";
        canvas.DrawText(xLabel, Left + plotW / 2 - font.MeasureText(xLabel) / 2, HEIGHT - 15, font, text);
        Vertical(canvas, "gold (log scale)", 22, top.MidY, font, text);
        Vertical(canvas, "player level", 22, bottom.MidY, font, text);

        // Floor openings.
        using var floorPaint = new SKPaint
        {
            Color = FloorColor, StrokeWidth = 1.5f, IsAntialias = true, Style = SKPaintStyle.Stroke,
            PathEffect = SKPathEffect.CreateDash(new[] { 6f, 4f }, 0),
        };
        using var floorText = new SKPaint { Color = FloorColor, IsAntialias = true };
        // Indexes 1 and 2 are the second and third floors; the first gets no mark. Times are in
        // seconds, and NaN means there is no opening to mark.
        for (var f = 1; f < 3; f++)
        {
            var t = record.FloorOpenTimes[f];
            if (double.IsNaN(t)) continue;
            var x = X(t / 60);
            canvas.DrawLine(x, top.Top, x, bottom.Bottom, floorPaint);
            canvas.DrawText("floor " + (f + 1), x + 4, top.Bottom - 8, font, floorText);
        }

        canvas.Save();
        // Keeps the curves inside the plot. The clip must be undone by Restore, or everything
        // drawn later would be cut as well.
        canvas.ClipRect(top);
        Line(canvas, samples, s => X(s.time_min), s => LogY(s.gold), GoldColor, skipFirst: false);
        // Income starts at the second sample, while gold starts at the first.
        Line(canvas, samples, s => X(s.time_min), s => LogY(s.income_per_min), IncomeColor, skipFirst: true);
        canvas.Restore();
        canvas.Save();
        // Two pixels looser than the plot, because the level line can run exactly along the top or
        // bottom edge and half its 2.2 pixel width would be cut off.
        canvas.ClipRect(new SKRect(bottom.Left, bottom.Top - 2, bottom.Right, bottom.Bottom + 2));
        Steps(canvas, samples, X, LevelY, LevelColor);
        canvas.Restore();

        // The frames come after the curves, so that their edges stay unbroken.
        canvas.DrawRect(top, axis);
        canvas.DrawRect(bottom, axis);

        Legend(canvas, top.Left + 12, top.Top + 12, font, text, ("gold held", GoldColor), ("income per minute", IncomeColor));
        Legend(canvas, bottom.Left + 12, bottom.Top + 12, font, text, ("level", LevelColor), ("a floor opens", FloorColor));
    }

    private static void Line(SKCanvas canvas, List<Sample> samples, Func<Sample, float> x, Func<Sample, float> y, SKColor color, bool skipFirst)
    {
        using var path = new SKPath();
        var first = true;
        for (var i = skipFirst ? 1 : 0; i < samples.Count; i++)
        {
            var s = samples[i];
            // The path has to begin with a move. The flag marks the first point used, whether that
            // is sample 0 or 1; with no samples the path stays empty.
            if (first) path.MoveTo(x(s), y(s));
            else path.LineTo(x(s), y(s));
            first = false;
        }
        using var paint = new SKPaint { Color = color, StrokeWidth = 2.2f, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, paint);
    }

    private static void Steps(SKCanvas canvas, List<Sample> samples, Func<double, float> x, Func<double, float> y, SKColor color)
    {
        // The first sample is read below without a further check, so an empty run must leave here.
        if (samples.Count == 0) return;
        using var path = new SKPath();
        path.MoveTo(x(samples[0].time_min), y(samples[0].level));
        for (var i = 1; i < samples.Count; i++)
        {
            // A level holds until the next sample, so the line first runs level to the new time
            // and then jumps. A slanted line would suggest levels in between.
            path.LineTo(x(samples[i].time_min), y(samples[i - 1].level));
            path.LineTo(x(samples[i].time_min), y(samples[i].level));
        }
        using var paint = new SKPaint { Color = color, StrokeWidth = 2.2f, IsAntialias = true, Style = SKPaintStyle.Stroke };
        canvas.DrawPath(path, paint);
    }

    private static void Legend(SKCanvas canvas, float x, float y, SKFont font, SKPaint text, params (string Label, SKColor Color)[] entries)
    {
        var w = 0f;
        // The box is as wide as its longest label plus 48 pixels: 40 for the colour sample before
        // the text and 8 after it.
        foreach (var e in entries) w = Math.Max(w, font.MeasureText(e.Label));
        using var bg = new SKPaint { Color = new SKColor(255, 255, 255, 230) };
        using var border = new SKPaint { Color = Grid, Style = SKPaintStyle.Stroke };
        var box = new SKRect(x, y, x + w + 48, y + 10 + entries.Length * 22);
        canvas.DrawRect(box, bg);
        canvas.DrawRect(box, border);
        for (var i = 0; i < entries.Length; i++)
        {
            // The text base line of this row, 22 pixels below the one before. The colour sample
            // sits 5 pixels higher, near the middle of the letters.
            var ly = y + 18 + i * 22;
            // The floor marks are drawn dashed; so is their sample.
            using var swatch = new SKPaint
            {
                Color = entries[i].Color, StrokeWidth = 3, IsAntialias = true,
                PathEffect = entries[i].Color == FloorColor ? SKPathEffect.CreateDash(new[] { 6f, 4f }, 0) : null,
            };
            canvas.DrawLine(x + 8, ly - 5, x + 32, ly - 5, swatch);
            canvas.DrawText(entries[i].Label, x + 40, ly, font, text);
        }
    }

    /// <summary>
    /// Text is drawn from its left end, so its measured width is subtracted to make it end at
    /// right. The y is the base line, which is why callers add 5 to centre a label on a grid line.
    /// </summary>
    private static void DrawRight(SKCanvas canvas, string s, float right, float y, SKFont font, SKPaint paint) =>
        canvas.DrawText(s, right - font.MeasureText(s), y, font, paint);

    private static void Vertical(SKCanvas canvas, string s, float x, float midY, SKFont font, SKPaint paint)
    {
        canvas.Save();
        // Turning about the point (x, midY) makes the text read upwards and keeps it centred on
        // midY. Restore then puts the canvas upright again.
        canvas.RotateDegrees(-90, x, midY);
        canvas.DrawText(s, x - font.MeasureText(s) / 2, midY, font, paint);
        canvas.Restore();
    }

    /// <summary>A step on the clock (1, 2, 5, 10, 15, 30 minutes, then whole hours) giving at most ten ticks.</summary>
    public static double MinuteStep(double minutes)
    {
        // Takes the first step that needs no more than ten intervals: 95 minutes gives 10, and 480
        // gives 60, because 30 would need 16. Beyond 7,200 minutes no listed step is enough and
        // NiceStep chooses.
        foreach (var step in new double[] { 1, 2, 5, 10, 15, 30, 60, 120, 180, 240, 360, 720 })
            if (minutes / step <= 10) return step;
        return NiceStep(minutes, 8);
    }

    /// <summary>10 to the power <paramref name="d"/> as a short label: 1, 10, 100, 1K ... 100M, 1B, then 1e10 on.</summary>
    public static string Decade(int d)
    {
        string[] suffix = { "", "K", "M", "B" };
        if (d >= 10) return "1e" + d;
        // Each suffix covers three powers: for 5, 5 / 3 picks K and the remainder 2 picks 100,
        // giving 100K. Powers from 10 on have left above, so the index stays within the four
        // suffixes; d must not be negative.
        var unit = suffix[d / 3];
        return (d % 3) switch { 0 => "1", 1 => "10", _ => "100" } + unit;
    }

    /// <summary>A step of 1, 2 or 5 times a power of ten giving about <paramref name="ticks"/> ticks over the span.</summary>
    public static double NiceStep(double span, int ticks)
    {
        // The span must be above zero, as the logarithm below needs a positive number.
        var raw = span / Math.Max(ticks, 1);
        var p = Math.Pow(10, Math.Floor(Math.Log10(raw)));
        var m = raw / p;
        // Rounds up, so there are no more steps than asked for, but there may be fewer. A span of
        // 23 in 5 ticks gives 4.6 and so 5; a span of 480 in 8 gives 60, which is 6 times 10 and
        // becomes 100.
        return (m <= 1 ? 1 : m <= 2 ? 2 : m <= 5 ? 5 : 10) * p;
    }

    /// <summary>
    /// The smallest multiple of the nice step that is not below v: 23 has a step of 5 and gives 25.
    /// The caller passes at least 1, which keeps the step above zero.
    /// </summary>
    private static double NiceCeiling(int v)
    {
        var step = NiceStep(v, 5);
        return Math.Ceiling(v / step) * step;
    }
}
