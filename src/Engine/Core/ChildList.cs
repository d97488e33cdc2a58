using System.Collections;

namespace Engine.Core;

/// <summary>
/// A node's children, read only. A struct with the list's own enumerator, so a <c>foreach</c> over the children
/// (which the UI does every step) makes no garbage; LINQ and other interface users still see a read-only list.
/// </summary>
public readonly struct ChildList : IReadOnlyList<Node>
{
    private readonly List<Node> _list;

    internal ChildList(List<Node> list) => _list = list;

    public int Count => _list.Count;
    public Node this[int index] => _list[index];

    public List<Node>.Enumerator GetEnumerator() => _list.GetEnumerator();
    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => _list.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => _list.GetEnumerator();
}
