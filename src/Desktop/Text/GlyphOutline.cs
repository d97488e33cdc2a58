namespace Desktop.Text;

/// <summary>
/// A glyph's coverage grown by a disc: the thin round outline baked next to each glyph. Offset
/// copies of the plain glyph leave gaps wherever a stroke is thinner than the offset and square
/// off the corners; copies of this grown shape stay closed for outlines up to three times its radius.
/// </summary>
public static class GlyphOutline
{
    /// <summary>Pixels added on each side of the glyph for a disc of <paramref name="radius"/>.</summary>
    public static int Margin(float radius) => (int)MathF.Ceiling(radius + 0.5f);

    /// <summary>
    /// Coverage of the glyph grown by <paramref name="radius"/> pixels, with a one pixel soft edge, in a
    /// mask <see cref="Margin"/> pixels larger on every side.
    /// </summary>
    public static byte[] Dilate(ReadOnlySpan<byte> coverage, int width, int height, float radius, out int outWidth, out int outHeight)
    {
        var margin = Margin(radius);
        outWidth = width + 2 * margin;
        outHeight = height + 2 * margin;
        // The disc as (dx, dy, weight): weight falls from 1 to 0 over the last pixel of the radius.
        var reach = margin;
        Span<int> dxs = stackalloc int[(2 * reach + 1) * (2 * reach + 1)];
        Span<int> dys = stackalloc int[dxs.Length];
        Span<float> weights = stackalloc float[dxs.Length];
        var taps = 0;
        for (var dy = -reach; dy <= reach; dy++)
        for (var dx = -reach; dx <= reach; dx++)
        {
            var w = Math.Clamp(radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
            if (w <= 0) continue;
            dxs[taps] = dx;
            dys[taps] = dy;
            weights[taps] = w;
            taps++;
        }

        var result = new byte[outWidth * outHeight];
        for (var y = 0; y < outHeight; y++)
        for (var x = 0; x < outWidth; x++)
        {
            // Source pixel under this one, then the strongest covered neighbour within the disc.
            var sx = x - margin;
            var sy = y - margin;
            var best = 0f;
            for (var t = 0; t < taps; t++)
            {
                var px = sx + dxs[t];
                var py = sy + dys[t];
                if ((uint)px >= (uint)width || (uint)py >= (uint)height) continue;
                var c = coverage[py * width + px] * weights[t];
                if (c > best) best = c;
            }
            result[y * outWidth + x] = (byte)MathF.Min(255f, best + 0.5f);
        }
        return result;
    }
}
