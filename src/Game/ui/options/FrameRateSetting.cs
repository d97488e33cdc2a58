using Engine.Core;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>How often the window is drawn while it is in front: stored as frames a second, 0 for the display's own rate.</summary>
public enum FrameRate
{
    Thirty = 30,
    Sixty = 60,
    Display = 0,
}

/// <summary>Published after the player picks another frame rate, so the host can pace its frames to it.</summary>
public readonly record struct FrameRateChanged(FrameRate Rate);

/// <summary>
/// The player's frame rate, kept in the settings store: it belongs to this computer, not to the record. 60 unless
/// changed; the host turns the display's rate into a number.
/// </summary>
public static class FrameRateSetting
{
    public const string KEY = "frame_rate";
    public const FrameRate DEFAULT = FrameRate.Sixty;

    public static readonly EnumSetting<FrameRate> Setting = new(KEY, DEFAULT,
        [FrameRate.Thirty, FrameRate.Sixty, FrameRate.Display],
        rate => rate switch
        {
            FrameRate.Thirty => "Options/FRAME_RATE_30",
            FrameRate.Sixty => "Options/FRAME_RATE_60",
            _ => "Options/FRAME_RATE_DISPLAY",
        },
        (runtime, rate) => runtime.Events.Publish(new FrameRateChanged(rate)));

    public static FrameRate Get(IKeyValueStore store) => Setting.Get(store);

    public static void Set(Runtime runtime, FrameRate rate) => Setting.Set(runtime, rate);
}
