using Engine.Core;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// A player's pick among a few values of an enum, kept in the settings store as the value's number: a missing or
/// unknown number reads as the fallback, and the options' button steps through the values in order and wraps.
/// </summary>
/// <param name="order">The values the button steps through; no other is read from the store.</param>
/// <param name="changed">Tells the game of a new pick; runs after it is stored, only when it differs.</param>
/// <param name="current">Where the runtime keeps the pick, if not only in the store.</param>
public sealed class EnumSetting<T>(string key, T fallback, T[] order, Func<T, string> nameKey, Action<Runtime, T> changed, Func<Runtime, T>? current = null)
    where T : struct, Enum
{
    private readonly T[] _order = Array.IndexOf(order, fallback) >= 0
        ? order
        : throw new ArgumentException($"{key}: the fallback {fallback} is not among the values", nameof(fallback));

    public string Key { get; } = key;
    public T Default { get; } = fallback;

    public T Get(IKeyValueStore store)
    {
        var stored = store.GetInt(Key, ToInt(Default));
        foreach (var v in _order)
            if (ToInt(v) == stored) return v;
        return Default;
    }

    public T Current(Runtime runtime) => current != null ? current(runtime) : Get(runtime.Platform.KeyValues);

    /// <summary>Stores the pick at once and tells the game when it is another than the one it had.</summary>
    public void Set(Runtime runtime, T value)
    {
        var was = Current(runtime);
        var store = runtime.Platform.KeyValues;
        store.SetInt(Key, ToInt(value));
        store.Save();
        if (!EqualityComparer<T>.Default.Equals(was, value)) changed(runtime, value);
    }

    /// <summary>The value after <paramref name="value"/>, the first after the last.</summary>
    public T Next(T value) => _order[(Array.IndexOf(_order, value) + 1) % _order.Length];

    public void Step(Runtime runtime) => Set(runtime, Next(Current(runtime)));

    /// <summary>The text key that names <paramref name="value"/> on the options' button.</summary>
    public string NameKey(T value) => nameKey(value);

    private static int ToInt(T value) => Convert.ToInt32(value);
}
