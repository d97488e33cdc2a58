using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// Whether a start after a while away shows what happened meanwhile: kept in the settings store, not in the
/// record, so it holds for every bar on this computer. On unless switched off.
/// </summary>
public static class WelcomeBackSetting
{
    public const string Key = "welcome_back";

    public static bool IsOn(IKeyValueStore store) => store.GetInt(Key, 1) != 0;

    public static void Set(IKeyValueStore store, bool on)
    {
        store.SetInt(Key, on ? 1 : 0);
        store.Save();
    }
}
