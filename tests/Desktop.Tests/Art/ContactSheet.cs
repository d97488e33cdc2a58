using SkiaSharp;

namespace Desktop.Tests.Art;

/// <summary>Lays rendered sprites out on a warm background so the art can be looked at as a whole.</summary>
internal static class ContactSheet
{
    static readonly SKColor Background = new(0xEF, 0xE6, 0xD8);
    const float LabelSize = 13;

    /// <param name="labels">A caption under each tile (the game's own font), or none.</param>
    public static void Write(string path, IReadOnlyList<SKBitmap> tiles, int columns, float scale = 1f, int gap = 6, IReadOnlyList<string>? labels = null)
    {
        if (tiles.Count == 0) return;
        using var typeface = labels == null ? null : SKTypeface.FromFile(Path.Combine(Desktop.Rendering.GraphicsOptions.DefaultAssetsDirectory, "fonts", "NanumBarunGothic.ttf"));
        using var font = typeface == null ? null : new SKFont(typeface, LabelSize);
        int labelH = font == null ? 0 : (int)(LabelSize * 1.5f);
        int cellW = (int)(tiles.Max(t => t.Width) * scale) + gap;
        int cellH = (int)(tiles.Max(t => t.Height) * scale) + gap + labelH;
        int rows = (tiles.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(cellW * Math.Min(columns, tiles.Count) + gap, cellH * rows + gap);
        using var cv = new SKCanvas(sheet);
        cv.Clear(Background);
        using var frame = new SKPaint { Color = new SKColor(0, 0, 0, 18), Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
        using var ink = new SKPaint { Color = new SKColor(0x4A, 0x2C, 0x22), IsAntialias = true };
        for (int i = 0; i < tiles.Count; i++)
        {
            float x = gap + i % columns * cellW, y = gap + i / columns * cellH;
            var t = tiles[i];
            var dst = new SKRect(x, y, x + t.Width * scale, y + t.Height * scale);
            cv.DrawRect(dst, frame);
            using var img = SKImage.FromBitmap(t);
            cv.DrawImage(img, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            if (font != null && labels != null && i < labels.Count)
                cv.DrawText(labels[i], x + (cellW - gap) / 2f, y + cellH - gap - LabelSize * 0.4f, SKTextAlign.Center, font, ink);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 90);
        using var fs = File.Create(path);
        data.SaveTo(fs);
    }
}
