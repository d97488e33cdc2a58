namespace Desktop.Art;

/// <summary>Atlas pixels of a sprite's clear margin left out on each side; what is left always keeps one clear pixel
/// where something was cut, so bilinear sampling at the cut still blends towards clear as it did before.</summary>
public readonly record struct AtlasTrim(int Left, int Top, int Right, int Bottom)
{
    public bool IsNone => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;

    /// <summary>The trim of premultiplied RGBA pixels: every fully clear row and column at an edge but the innermost one.
    /// A picture with nothing visible keeps one clear pixel.</summary>
    public static AtlasTrim Of(ReadOnlySpan<byte> rgba, int width, int height)
    {
        int minX = width, minY = height, maxX = -1, maxY = -1;
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(rgba[..(width * height * 4)]);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            var last = row.LastIndexOfAnyExcept(0u);
            if (first < minX) minX = first;
            if (last > maxX) maxX = last;
            if (y < minY) minY = y;
            maxY = y;
        }
        if (maxX < 0) return new AtlasTrim(0, 0, width - 1, height - 1);
        return new AtlasTrim(Math.Max(0, minX - 1), Math.Max(0, minY - 1), Math.Max(0, width - 2 - maxX), Math.Max(0, height - 2 - maxY));
    }
}
