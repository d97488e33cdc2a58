using Engine.Core;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>The world's drawables of one frame, sorted by sorting order and then tree order. Reused every frame.</summary>
internal sealed class WorldDrawList
{
    private readonly List<Entry> _entries = new();
    private readonly EntryOrder _order = new();

    public int Count => _entries.Count;
    public Node this[int index] => _entries[index].Node;

    public void Collect(Node root)
    {
        _entries.Clear();
        Walk(root);
        _entries.Sort(_order);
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

    private sealed class EntryOrder : IComparer<Entry>
    {
        public int Compare(Entry a, Entry b)
        {
            var byOrder = a.Order.CompareTo(b.Order);
            return byOrder != 0 ? byOrder : a.Sequence.CompareTo(b.Sequence);
        }
    }
}
