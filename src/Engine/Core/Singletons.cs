namespace Engine.Core;

/// <summary>The single-instance objects of one runtime, found by type.</summary>
public sealed class Singletons
{
    private readonly Dictionary<Type, object> _items = new();

    public void Set<T>(T item) where T : class => _items[typeof(T)] = item;

    public T Get<T>() where T : class =>
        _items.TryGetValue(typeof(T), out var o) ? (T)o : throw new InvalidOperationException($"No {typeof(T).Name} in this game.");

    public T? TryGet<T>() where T : class => _items.TryGetValue(typeof(T), out var o) ? (T)o : null;

    /// <summary>Removes the entry only if it is still this item (a newer instance may have replaced it).</summary>
    public void Remove<T>(T item) where T : class
    {
        if (_items.TryGetValue(typeof(T), out var o) && ReferenceEquals(o, item)) _items.Remove(typeof(T));
    }

    internal void RemoveWhere(Func<object, bool> predicate)
    {
        foreach (var key in _items.Where(kv => predicate(kv.Value)).Select(kv => kv.Key).ToList())
            _items.Remove(key);
    }
}
