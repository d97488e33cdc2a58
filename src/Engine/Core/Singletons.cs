namespace Engine.Core;

/// <summary>The single-instance objects of one runtime, found by type.</summary>
public sealed class Singletons
{
    // Each type asked for gets a number once per process; the objects of a runtime sit in an array by that number,
    // since the managers are looked up many times a step.
    private static int _nextSlot = -1;

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _nextSlot);
    }

    private readonly Dictionary<Type, object> _items = new();
    private object?[] _bySlot = new object?[32];

    public void Set<T>(T item) where T : class
    {
        _items[typeof(T)] = item;
        var slot = Slot<T>.Index;
        if (slot >= _bySlot.Length) Array.Resize(ref _bySlot, Math.Max(slot + 1, _bySlot.Length * 2));
        _bySlot[slot] = item;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} in this game.");

    public T? TryGet<T>() where T : class
    {
        var slot = Slot<T>.Index;
        return slot < _bySlot.Length ? (T?)_bySlot[slot] : null;
    }

    /// <summary>Removes the entry only if it is still this item (a newer instance may have replaced it).</summary>
    public void Remove<T>(T item) where T : class
    {
        if (_items.TryGetValue(typeof(T), out var o) && ReferenceEquals(o, item))
        {
            _items.Remove(typeof(T));
            var slot = Slot<T>.Index;
            if (slot < _bySlot.Length) _bySlot[slot] = null;
        }
    }

    internal void RemoveWhere(Func<object, bool> predicate)
    {
        foreach (var key in _items.Where(kv => predicate(kv.Value)).Select(kv => kv.Key).ToList())
            _items.Remove(key);
        // The array holds exactly what the dictionary holds.
        for (var i = 0; i < _bySlot.Length; i++)
            if (_bySlot[i] is { } o && predicate(o)) _bySlot[i] = null;
    }
}
