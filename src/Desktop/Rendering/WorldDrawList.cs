using Engine.Core;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>The world's drawables of one frame, sorted by sorting order and then tree order. Reused every frame.</summary>
internal sealed class WorldDrawList
{
    private readonly List<Entry> _entries = new();
    // Cached: sorting through an IComparer would make a new delegate every frame.
    private static readonly Comparison<Entry> Order = Compare;

    public int Count => _entries.Count;
    public Node this[int index] => _entries[index].Node;

    public void Collect(Node root)
    {
        _entries.Clear();
        Walk(root);
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_entries).Sort(Order);
    }

    public void Clear() => _entries.Clear();

    private void Walk(Node node)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.IsDestroyed) continue;
            if (child is SpriteNode or WorldText) _entries.Add(new Entry(child, child.SortingOrder, _entries.Count));
            Walk(child);
        }
    }

    private readonly record struct Entry(Node Node, int Order, int Sequence);

    private static int Compare(Entry a, Entry b)
    {
        var byOrder = a.Order.CompareTo(b.Order);
        return byOrder != 0 ? byOrder : a.Sequence.CompareTo(b.Sequence);
    }
}
