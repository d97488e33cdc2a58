using Engine.Core;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// A player's pick among a few values of an enum, kept in the settings store as the value's number: a missing or
/// unknown number reads as the fallback, and the options' button steps through the values in order and wraps.
/// </summary>
public sealed class EnumSetting<T> where T : struct, Enum
{
    private readonly T[] _order;
    private readonly Func<T, string> _nameKey;
    private readonly Action<Runtime, T> _changed;
    private readonly Func<Runtime, T>? _current;

    /// <param name="order">The values the button steps through; no other is read from the store.</param>
    /// <param name="changed">Tells the game of a new pick; runs after it is stored, only when it differs.</param>
    /// <param name="current">Where the runtime keeps the pick, if not only in the store.</param>
    public EnumSetting(string key, T fallback, T[] order, Func<T, string> nameKey, Action<Runtime, T> changed, Func<Runtime, T>? current = null)
    {
        if (Array.IndexOf(order, fallback) < 0) throw new ArgumentException($"{key}: the fallback {fallback} is not among the values", nameof(fallback));
        Key = key;
        Default = fallback;
        _order = order;
        _nameKey = nameKey;
        _changed = changed;
        _current = current;
    }

    public string Key { get; }
    public T Default { get; }
    public IReadOnlyList<T> Order => _order;

    public T Get(IKeyValueStore store)
    {
        var stored = store.GetInt(Key, ToInt(Default));
        foreach (var v in _order)
            if (ToInt(v) == stored) return v;
        return Default;
    }

    public T Current(Runtime runtime) => _current != null ? _current(runtime) : Get(runtime.Platform.KeyValues);

    /// <summary>Stores the pick at once and tells the game when it is another than the one it had.</summary>
    public void Set(Runtime runtime, T value)
    {
        var was = Current(runtime);
        var store = runtime.Platform.KeyValues;
        store.SetInt(Key, ToInt(value));
        store.Save();
        if (!EqualityComparer<T>.Default.Equals(was, value)) _changed(runtime, value);
    }

    /// <summary>The value after <paramref name="value"/>, the first after the last.</summary>
    public T Next(T value) => _order[(Array.IndexOf(_order, value) + 1) % _order.Length];

    public void Step(Runtime runtime) => Set(runtime, Next(Current(runtime)));

    /// <summary>The text key that names <paramref name="value"/> on the options' button.</summary>
    public string NameKey(T value) => _nameKey(value);

    private static int ToInt(T value) => Convert.ToInt32(value);
}
