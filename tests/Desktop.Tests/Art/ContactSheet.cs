/*
 * Draws bitmaps into a grid on one background and saves the result as a PNG, so that test art can
 * be inspected by eye. Both public methods size a cell from the largest tile, round the row count
 * up, draw each tile in a faint frame with its caption, and hand the sheet to Save. An empty tile
 * list returns before anything is written. The tiles stay the caller's to dispose; only the sheet
 * and the drawing objects are released here.
 */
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
        // Without labels, or when the font file yields no typeface, font stays null; the caption
        // strip then takes no height and the captions are skipped.
        using var typeface = labels == null ? null : SKTypeface.FromFile(Path.Combine(Desktop.Rendering.GraphicsOptions.DefaultAssetsDirectory, "fonts", "NanumBarunGothic.ttf"));
        using var font = typeface == null ? null : new SKFont(typeface, LabelSize);
        int labelH = font == null ? 0 : (int)(LabelSize * 1.5f);
        int cellW = (int)(tiles.Max(t => t.Width) * scale) + gap;
        int cellH = (int)(tiles.Max(t => t.Height) * scale) + gap + labelH;
        // Rounds up: 9 tiles in 8 columns give (9 + 7) / 8 = 2 rows. The column count must be at
        // least 1.
        int rows = (tiles.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(cellW * Math.Min(columns, tiles.Count) + gap, cellH * rows + gap);
        using var cv = new SKCanvas(sheet);
        cv.Clear(Background);
        using var frame = new SKPaint { Color = new SKColor(0, 0, 0, 18), Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
        using var ink = new SKPaint { Color = new SKColor(0x4A, 0x2C, 0x22), IsAntialias = true };
        for (int i = 0; i < tiles.Count; i++)
        {
            // Fills row by row: with 8 columns, index 9 lands in column 1 of row 1.
            float x = gap + i % columns * cellW, y = gap + i / columns * cellH;
            var t = tiles[i];
            var dst = new SKRect(x, y, x + t.Width * scale, y + t.Height * scale);
            cv.DrawRect(dst, frame);
            using var img = SKImage.FromBitmap(t);
            cv.DrawImage(img, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // A label list shorter than the tiles leaves the remaining tiles without a caption.
            if (font != null && labels != null && i < labels.Count)
                cv.DrawText(labels[i], x + (cellW - gap) / 2f, y + cellH - gap - LabelSize * 0.4f, SKTextAlign.Center, font, ink);
        }
        Save(sheet, path);
    }

    /// <summary>
    /// The tiles with each one's name under it, so a picture that reads wrong can be found by name. The names are
    /// cut to the cell's width.
    /// </summary>
    public static void WriteNamed(string path, IReadOnlyList<(string Name, SKBitmap Tile)> tiles, int columns, float scale = 1f, int gap = 6)
    {
        if (tiles.Count == 0) return;
        const int label = 18;
        // The 96 pixel minimum gives names room under narrow tiles. A tile 50 pixels wide after
        // scaling is then centred with 23 pixels on either side.
        int cellW = Math.Max((int)(tiles.Max(t => t.Tile.Width) * scale), 96) + gap;
        int cellH = (int)(tiles.Max(t => t.Tile.Height) * scale) + label + gap;
        int rows = (tiles.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(cellW * Math.Min(columns, tiles.Count) + gap, cellH * rows + gap);
        using var cv = new SKCanvas(sheet);
        cv.Clear(Background);
        using var frame = new SKPaint { Color = new SKColor(0, 0, 0, 18), Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
        using var typeface = SKTypeface.FromFile(LabelFont) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, 13);
        using var ink = new SKPaint { Color = new SKColor(0x4A, 0x36, 0x2C), IsAntialias = true };
        for (int i = 0; i < tiles.Count; i++)
        {
            float x = gap + i % columns * cellW, y = gap + i / columns * cellH;
            var (name, t) = tiles[i];
            float w = t.Width * scale, h = t.Height * scale;
            var dst = new SKRect(x + (cellW - gap - w) / 2, y, x + (cellW - gap + w) / 2, y + h);
            cv.DrawRect(dst, frame);
            using (var img = SKImage.FromBitmap(t))
                cv.DrawImage(img, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // Drops characters from the end until the name fits the cell, but stops at one
            // character however narrow the cell is.
            var text = name;
            while (text.Length > 1 && font.MeasureText(text) > cellW - gap) text = text[..^1];
            // The baseline follows this tile's own bottom edge, not the cell's, so a short tile
            // keeps its name close to it.
            cv.DrawText(text, x + (cellW - gap) / 2f, y + h + label - 4, SKTextAlign.Center, font, ink);
        }
        Save(sheet, path);
    }

    static string LabelFont => Path.Combine(Desktop.Rendering.GraphicsOptions.DefaultAssetsDirectory, "fonts", "NanumBarunGothic.ttf");

    static void Save(SKBitmap sheet, string path)
    {
        // The path needs a directory part, because CreateDirectory rejects an empty string.
        // File.Create below replaces a sheet left by an earlier run.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 90);
        using var fs = File.Create(path);
        data.SaveTo(fs);
    }
}
