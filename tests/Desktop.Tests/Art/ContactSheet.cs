/*
 * Scales the tiles into a grid of equal cells, row by row, and saves the sheet as a PNG at the
 * given path, replacing a file already there.
 */
using SkiaSharp;

namespace Desktop.Tests.Art;

/// <summary>Lays rendered sprites out on a warm background so the art can be looked at as a whole.</summary>
internal static class ContactSheet
{
    static readonly SKColor Background = new(0xEF, 0xE6, 0xD8);

    public static void Write(string path, IReadOnlyList<SKBitmap> tiles, int columns, float scale = 1f, int gap = 6)
    {
        // Max throws on an empty list, so nothing is written then.
        if (tiles.Count == 0) return;
        // The largest tile sets the cell, so mixed sizes never overlap.
        int cellW = (int)(tiles.Max(t => t.Width) * scale) + gap;
        int cellH = (int)(tiles.Max(t => t.Height) * scale) + gap;
        // Rounds up: 12 tiles in 9 columns give (12 + 8) / 9 = 2 rows, and tile 11 lands in column
        // 2 of row 1.
        int rows = (tiles.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(cellW * Math.Min(columns, tiles.Count) + gap, cellH * rows + gap);
        using var cv = new SKCanvas(sheet);
        cv.Clear(Background);
        using var frame = new SKPaint { Color = new SKColor(0, 0, 0, 18), Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
        for (int i = 0; i < tiles.Count; i++)
        {
            float x = gap + i % columns * cellW, y = gap + i / columns * cellH;
            var t = tiles[i];
            var dst = new SKRect(x, y, x + t.Width * scale, y + t.Height * scale);
            cv.DrawRect(dst, frame);
            using var img = SKImage.FromBitmap(t);
            cv.DrawImage(img, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 90);
        using var fs = File.Create(path);
        data.SaveTo(fs);
    }
}
