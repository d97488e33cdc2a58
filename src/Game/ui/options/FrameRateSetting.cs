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

    private static readonly FrameRate[] Order = { FrameRate.Thirty, FrameRate.Sixty, FrameRate.Display };

    public static FrameRate Get(IKeyValueStore store)
    {
        var v = store.GetInt(KEY, (int)DEFAULT);
        return Array.IndexOf(Order, (FrameRate)v) >= 0 ? (FrameRate)v : DEFAULT;
    }

    public static void Set(Runtime runtime, FrameRate rate)
    {
        var store = runtime.Platform.KeyValues;
        var was = Get(store);
        store.SetInt(KEY, (int)rate);
        store.Save();
        if (was != rate) runtime.Events.Publish(new FrameRateChanged(rate));
    }

    /// <summary>The rate after <paramref name="rate"/>, for the options' button that steps through them.</summary>
    public static FrameRate Next(FrameRate rate) => Order[(Array.IndexOf(Order, rate) + 1) % Order.Length];

    public static string NameKey(FrameRate rate) => rate switch
    {
        FrameRate.Thirty => "Options/FRAME_RATE_30",
        FrameRate.Sixty => "Options/FRAME_RATE_60",
        _ => "Options/FRAME_RATE_DISPLAY",
    };
}
