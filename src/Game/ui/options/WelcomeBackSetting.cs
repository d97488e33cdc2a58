using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// Whether a start after a while away shows what happened meanwhile: kept in the settings store, not in the
/// record, so it holds for every bar on this computer. On unless switched off.
/// </summary>
public static class WelcomeBackSetting
{
    public const string Key = "welcome_back";

    /// <summary>Read when the panel is due, so a flip needs telling nobody.</summary>
    public static readonly SwitchSetting Setting = new(Key, fallback: true);

    public static bool IsOn(IKeyValueStore store) => Setting.Get(store);
}
