namespace Desktop.Text;

/// <summary>
/// The glyph's outline baked next to it as a distance ramp: how far each pixel lies outside the glyph, out to a disc
/// of the baked radius. The atlas shader cuts it at any radius up to that one, so an outline of any width up to the
/// baked one is a single quad a glyph, round at the corners and closed around thin strokes.
/// </summary>
public static class GlyphOutline
{
    /// <summary>Pixels added on each side of the glyph for a disc of <paramref name="radius"/>.</summary>
    public static int Margin(float radius) => (int)MathF.Ceiling(radius + 0.5f);

    /// <summary>
    /// The ramp of the glyph grown by up to <paramref name="radius"/> pixels, in a mask <see cref="Margin"/> pixels
    /// larger on every side: 255 * (radius + 0.5 - e) / (radius + 1), e the distance from the glyph's edge (coverage
    /// read as a sub-pixel offset of that edge). Cut where it crosses <see cref="Level"/> of r, it is the glyph grown
    /// by r with a one pixel soft edge.
    /// </summary>
    public static byte[] Dilate(ReadOnlySpan<byte> coverage, int width, int height, float radius, out int outWidth, out int outHeight)
    {
        var margin = Margin(radius);
        outWidth = width + 2 * margin;
        outHeight = height + 2 * margin;
        // The disc as (dx, dy, distance): beyond radius + 0.5 nothing reaches the ramp.
        var reach = margin;
        Span<int> dxs = stackalloc int[(2 * reach + 1) * (2 * reach + 1)];
        Span<int> dys = stackalloc int[dxs.Length];
        Span<float> dists = stackalloc float[dxs.Length];
        var taps = 0;
        for (var dy = -reach; dy <= reach; dy++)
        for (var dx = -reach; dx <= reach; dx++)
        {
            var d = MathF.Sqrt(dx * dx + dy * dy);
            if (d >= radius + 0.5f) continue;
            dxs[taps] = dx;
            dys[taps] = dy;
            dists[taps] = d;
            taps++;
        }

        var scale = 255f / (radius + 1f);
        var result = new byte[outWidth * outHeight];
        for (var y = 0; y < outHeight; y++)
        for (var x = 0; x < outWidth; x++)
        {
            var sx = x - margin;
            var sy = y - margin;
            // A covered neighbour at distance d with coverage c puts the edge d + 1 - c away (c = 1: half a pixel in).
            var nearest = radius + 0.5f;
            for (var t = 0; t < taps; t++)
            {
                var px = sx + dxs[t];
                var py = sy + dys[t];
                if ((uint)px >= (uint)width || (uint)py >= (uint)height) continue;
                var c = coverage[py * width + px];
                if (c == 0) continue;
                var e = dists[t] + 1f - c * (1f / 255f);
                if (e < nearest) nearest = e;
            }
            result[y * outWidth + x] = (byte)MathF.Min(255f, (radius + 0.5f - nearest) * scale + 0.5f);
        }
        return result;
    }

    /// <summary>Where the ramp of a <paramref name="baked"/> radius is cut for an outline <paramref name="radius"/> pixels out (0 to 1).</summary>
    public static float Level(float baked, float radius) => (baked - radius + 0.5f) / (baked + 1f);
}
