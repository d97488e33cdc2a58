namespace Desktop.Art;

/// <summary>
/// Packs rectangles bottom-left on a skyline (the top edge of what is placed so far), tallest first: each goes where
/// its top ends lowest, and of equal places where it leaves the least room unusable under it. That room is kept as
/// holes, which later (smaller) items fill first. Every item keeps its own padding free on each side (the atlas fills
/// a sprite's with its extruded edge; a glyph's stays clear).
/// </summary>
public static class SkylinePacker
{
    /// <summary>Places the items in a strip of the given width; returns the used height.</summary>
    /// <param name="placed">The top-left corner of each item inside its padding.</param>
    public static int Pack(ReadOnlySpan<(int Width, int Height, int Padding)> items, int stripWidth, Span<(int X, int Y)> placed)
    {
        var order = new int[items.Length];
        for (var i = 0; i < order.Length; i++) order[i] = i;
        var keys = items.ToArray();
        Array.Sort(order, (a, b) =>
        {
            int ha = keys[a].Height + 2 * keys[a].Padding, hb = keys[b].Height + 2 * keys[b].Padding;
            if (ha != hb) return hb.CompareTo(ha);
            int wa = keys[a].Width + 2 * keys[a].Padding, wb = keys[b].Width + 2 * keys[b].Padding;
            return wa != wb ? wb.CompareTo(wa) : a.CompareTo(b);
        });

        // The skyline as segments left to right: where each starts and how high it stands; the last ends at the strip's edge.
        var xs = new List<int> { 0 };
        var ys = new List<int> { 0 };
        var used = 0;
        var holes = new List<(int X, int Y, int Width, int Height)>();
        foreach (var i in order)
        {
            var w = items[i].Width + 2 * items[i].Padding;
            var h = items[i].Height + 2 * items[i].Padding;
            if (w > stripWidth) throw new InvalidOperationException($"An item {items[i].Width} px wide does not fit an atlas {stripWidth} px wide.");
            if (TryHole(holes, w, h, out var hx, out var hy))
            {
                placed[i] = (hx + items[i].Padding, hy + items[i].Padding);
                continue;
            }
            int bestSegment = -1, bestX = 0, bestY = int.MaxValue;
            long bestWaste = long.MaxValue;
            for (var s = 0; s < xs.Count; s++)
            {
                var x = xs[s];
                if (x + w > stripWidth) break;
                // The item rests on the highest segment under it; the room between it and the lower ones is lost.
                int y = 0, end = x + w;
                for (var t = s; t < xs.Count && xs[t] < end; t++) y = Math.Max(y, ys[t]);
                if (y + h > bestY) continue;
                long waste = 0;
                for (var t = s; t < xs.Count && xs[t] < end; t++)
                {
                    var right = Math.Min(end, t + 1 < xs.Count ? xs[t + 1] : stripWidth);
                    waste += (long)(right - xs[t]) * (y - ys[t]);
                }
                if (y + h < bestY || waste < bestWaste)
                {
                    bestSegment = s;
                    bestX = x;
                    bestY = y + h;
                    bestWaste = waste;
                }
            }
            placed[i] = (bestX + items[i].Padding, bestY - h + items[i].Padding);
            // The room left under the item (between it and lower segments) takes smaller items later.
            for (int t = bestSegment, end = bestX + w; t < xs.Count && xs[t] < end; t++)
            {
                var right = Math.Min(end, t + 1 < xs.Count ? xs[t + 1] : stripWidth);
                var depth = bestY - h - ys[t];
                if (depth >= MinHole && right - xs[t] >= MinHole) holes.Add((xs[t], ys[t], right - xs[t], depth));
            }
            used = Math.Max(used, bestY);
            Raise(xs, ys, bestSegment, bestX + w, bestY, stripWidth);
        }
        return used;
    }

    /// <summary>Stands a segment of height <paramref name="top"/> from segment <paramref name="first"/>'s start to <paramref name="end"/>.</summary>
    private static void Raise(List<int> xs, List<int> ys, int first, int end, int top, int stripWidth)
    {
        var start = xs[first];
        var last = first;
        while (last + 1 < xs.Count && xs[last + 1] < end) last++;
        var lastRight = last + 1 < xs.Count ? xs[last + 1] : stripWidth;
        var under = ys[last];
        xs.RemoveRange(first, last - first + 1);
        ys.RemoveRange(first, last - first + 1);
        xs.Insert(first, start);
        ys.Insert(first, top);
        // What stood under the new segment's right end carries on to its right.
        if (lastRight > end)
        {
            xs.Insert(first + 1, end);
            ys.Insert(first + 1, under);
        }
        Merge(xs, ys);
    }

    private const int MinHole = 3;

    /// <summary>Puts the item in the hole it fills best (the least room left over), splitting what remains in two.</summary>
    private static bool TryHole(List<(int X, int Y, int Width, int Height)> holes, int w, int h, out int x, out int y)
    {
        var best = -1;
        long bestLeft = long.MaxValue;
        for (var i = 0; i < holes.Count; i++)
        {
            var hole = holes[i];
            if (hole.Width < w || hole.Height < h) continue;
            var left = (long)hole.Width * hole.Height - (long)w * h;
            if (left < bestLeft) { best = i; bestLeft = left; }
        }
        x = y = 0;
        if (best < 0) return false;
        var b = holes[best];
        holes[best] = holes[^1];
        holes.RemoveAt(holes.Count - 1);
        (x, y) = (b.X, b.Y);
        // Of the two cuts, the one that keeps the larger piece whole.
        int rightW = b.Width - w, belowH = b.Height - h;
        var (r, d) = (long)rightW * b.Height > (long)b.Width * belowH
            ? ((b.X + w, b.Y, rightW, b.Height), (b.X, b.Y + h, w, belowH))
            : ((b.X + w, b.Y, rightW, h), (b.X, b.Y + h, b.Width, belowH));
        if (r.Item3 >= MinHole && r.Item4 >= MinHole) holes.Add(r);
        if (d.Item3 >= MinHole && d.Item4 >= MinHole) holes.Add(d);
        return true;
    }

    private static void Merge(List<int> xs, List<int> ys)
    {
        for (var s = xs.Count - 1; s > 0; s--)
        {
            if (ys[s] != ys[s - 1]) continue;
            xs.RemoveAt(s);
            ys.RemoveAt(s);
        }
    }
}
