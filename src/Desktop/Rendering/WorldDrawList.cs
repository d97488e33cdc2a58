using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>
/// The world's drawables of one frame, sorted by sorting order and then tree order; a subtree whose draw bounds lie
/// off the target is left out unwalked (each of its quads would have been culled). Reused every frame.
/// </summary>
internal sealed class WorldDrawList
{
    // Sorting orders span a few hundred values: a counting sort by order keeps the tree order within each and
    // costs one pass, where a comparison sort of a thousand-odd entries costs many.
    private const int CountingRange = 4096;

    private readonly List<Entry> _entries = new();
    private Entry[] _sorted = Array.Empty<Entry>();
    private int[] _counts = Array.Empty<int>();
    private int _count;
    // Cached: sorting through an IComparer would make a new delegate every frame.
    private static readonly Comparison<Entry> Order = Compare;

    private Matrix3x2 _worldToTarget;
    private ClipRect _clip;

    public int Count => _count;
    public Node this[int index] => _sorted[index].Node;
    /// <summary>Subtrees left out by their bounds in the last collection.</summary>
    public int Skipped { get; private set; }

    /// <param name="worldToTarget">World units to target pixels.</param>
    /// <param name="clip">What of the target is drawn: subtrees whose bounds fall wholly outside are skipped.</param>
    public void Collect(Node root, in Matrix3x2 worldToTarget, ClipRect clip)
    {
        _entries.Clear();
        _worldToTarget = worldToTarget;
        _clip = clip;
        Skipped = 0;
        Walk(root);
        _count = _entries.Count;
        if (_sorted.Length < _count) _sorted = new Entry[Math.Max(_count, _sorted.Length * 2)];
        var entries = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_entries);
        int lo = int.MaxValue, hi = int.MinValue;
        foreach (var e in entries)
        {
            lo = Math.Min(lo, e.Order);
            hi = Math.Max(hi, e.Order);
        }
        if (_count == 0) return;
        if ((long)hi - lo >= CountingRange)
        {
            entries.CopyTo(_sorted);
            _sorted.AsSpan(0, _count).Sort(Order);
            return;
        }
        var range = hi - lo + 1;
        if (_counts.Length < range + 1) _counts = new int[Math.Max(range + 1, CountingRange + 1)];
        Array.Clear(_counts, 0, range + 1);
        foreach (var e in entries) _counts[e.Order - lo + 1]++;
        for (var i = 1; i <= range; i++) _counts[i] += _counts[i - 1];
        foreach (var e in entries) _sorted[_counts[e.Order - lo]++] = e;
    }

    public void Clear()
    {
        _entries.Clear();
        // Let go of the nodes so nothing of a torn-down scene stays reachable from here.
        Array.Clear(_sorted, 0, _count);
        _count = 0;
    }

    private void Walk(Node node)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.IsDestroyed) continue;
            if (child.DrawBounds is { } bounds && IsOffTarget(bounds, child.WorldMatrix))
            {
                Skipped++;
                continue;
            }
            if (child is SpriteNode or WorldText) _entries.Add(new Entry(child, child.SortingOrder, _entries.Count));
            Walk(child);
        }
    }

    // The same test the batch culls a quad by, on the box around the bounds' corners.
    private bool IsOffTarget(Engine.Ui.Rect bounds, in Matrix3x2 world)
    {
        var m = world * _worldToTarget;
        var a = Vector2.Transform(bounds.Min, m);
        var b = Vector2.Transform(new Vector2(bounds.Max.X, bounds.Min.Y), m);
        var c = Vector2.Transform(bounds.Max, m);
        var d = Vector2.Transform(new Vector2(bounds.Min.X, bounds.Max.Y), m);
        var minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        var maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        var minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        var maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return maxX <= _clip.X || maxY <= _clip.Y || minX >= _clip.Right || minY >= _clip.Bottom;
    }

    private readonly record struct Entry(Node Node, int Order, int Sequence);

    private static int Compare(Entry a, Entry b)
    {
        var byOrder = a.Order.CompareTo(b.Order);
        return byOrder != 0 ? byOrder : a.Sequence.CompareTo(b.Sequence);
    }
}
