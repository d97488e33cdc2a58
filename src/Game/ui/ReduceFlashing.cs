using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// The player's "reduce flashing" choice: kept beside the language in the settings store, not in the record,
/// so a reset save keeps it. With it on the fever show keeps its rhythm with a soft tint and a smaller pulse.
/// </summary>
public static class ReduceFlashing
{
    public const string Key = "reduce_flashing";
    /// <summary>The flash's strongest alpha with the choice on.</summary>
    public const float SOFT_FLASH_ALPHA = 0.25f;
    /// <summary>The share of the view pulse kept with the choice on.</summary>
    public const float PULSE_SHARE = 0.5f;

    /// <summary>Off unless switched on; the fever show reads it as it plays.</summary>
    public static readonly SwitchSetting Setting = new(Key, fallback: false);

    public static bool IsOnIn(Runtime runtime) => Setting.Current(runtime);
}
