namespace Desktop.Art;

/// <summary>
/// Packs rectangles in rows ("shelves"), tallest first. Every item keeps <see cref="Padding"/>
/// pixels free on each side, which the atlas fills by extruding the item's edge.
/// </summary>
public static class ShelfPacker
{
    public const int Padding = 2;

    /// <summary>Places the items in a strip of the given width; returns the used height.</summary>
    public static int Pack(ReadOnlySpan<(int Width, int Height)> sizes, int stripWidth, Span<(int X, int Y)> placed)
    {
        var order = new int[sizes.Length];
        for (var i = 0; i < order.Length; i++) order[i] = i;
        var keys = sizes.ToArray();
        Array.Sort(order, (a, b) =>
        {
            var byHeight = keys[b].Height.CompareTo(keys[a].Height);
            return byHeight != 0 ? byHeight : keys[b].Width.CompareTo(keys[a].Width);
        });

        int x = 0, y = 0, shelfHeight = 0;
        foreach (var i in order)
        {
            var w = sizes[i].Width + Padding * 2;
            var h = sizes[i].Height + Padding * 2;
            if (w > stripWidth) throw new InvalidOperationException($"An item {sizes[i].Width} px wide does not fit an atlas {stripWidth} px wide.");
            if (x + w > stripWidth)
            {
                y += shelfHeight;
                x = 0;
                shelfHeight = 0;
            }
            placed[i] = (x + Padding, y + Padding);
            x += w;
            shelfHeight = Math.Max(shelfHeight, h);
        }
        return y + shelfHeight;
    }
}
