using Engine.Core;

namespace Desktop.Rendering;

/// <summary>One frame read back from the GPU: RGBA rows from the top, and what it cost.</summary>
public sealed class OffscreenFrame(int width, int height, byte[] rgba, RenderStats stats)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = rgba;
    public RenderStats Stats { get; } = stats;

    public Color PixelAt(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return new Color(Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }
}
