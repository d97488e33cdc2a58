using Engine.Core;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// A player's on/off choice, kept in the settings store as 1 or 0: a missing or unreadable entry reads as the
/// fallback, and any other number as on.
/// </summary>
/// <param name="changed">Tells the game of a flip where something must follow at once; runs after it is stored, only when it differs.</param>
public sealed class SwitchSetting(string key, bool fallback, Action<Runtime, bool>? changed = null)
{
    public string Key { get; } = key;
    public bool Default { get; } = fallback;

    public bool Get(IKeyValueStore store) => store.GetInt(Key, Default ? 1 : 0) != 0;

    public bool Current(Runtime runtime) => Get(runtime.Platform.KeyValues);

    /// <summary>Stores the choice at once and tells the game when it is another than the one it had.</summary>
    public void Set(Runtime runtime, bool on)
    {
        var was = Current(runtime);
        var store = runtime.Platform.KeyValues;
        store.SetInt(Key, on ? 1 : 0);
        store.Save();
        if (was != on) changed?.Invoke(runtime, on);
    }
}
