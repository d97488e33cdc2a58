using com.quintel.mewtap;
using Engine.Core;

namespace Desktop;

/// <summary>
/// Paces the window's frames to the player's frame rate: at start, at once when the choice changes, and, for the
/// display's rate, again when the window may have moved to another monitor. The raylib calls come in from outside.
/// </summary>
internal sealed class FramePacer
{
    public const int Fallback = 60;

    private readonly Runtime _runtime;
    private readonly Func<int> _displayRate;
    private readonly Action<int> _setTarget;

    /// <summary>The frames a second last asked for.</summary>
    public int Target { get; private set; }

    public FramePacer(Runtime runtime, Func<int> displayRate, Action<int> setTarget)
    {
        _runtime = runtime;
        _displayRate = displayRate;
        _setTarget = setTarget;
        runtime.Events.Subscribe<FrameRateChanged>(_ => Apply());
        Apply();
    }

    /// <summary>The window's monitor may have changed: only the display's rate depends on it.</summary>
    public void Refresh()
    {
        if (FrameRateSetting.Get(_runtime.Platform.KeyValues) == FrameRate.Display) Apply();
    }

    /// <summary>Frames a second for a choice; a display that gives no rate counts as 60.</summary>
    public static int FramesPerSecond(FrameRate rate, Func<int> displayRate) => rate switch
    {
        FrameRate.Thirty => 30,
        FrameRate.Display => displayRate() is var hz and > 0 ? hz : Fallback,
        _ => 60,
    };

    private void Apply()
    {
        var fps = FramesPerSecond(FrameRateSetting.Get(_runtime.Platform.KeyValues), _displayRate);
        if (fps == Target) return;
        Target = fps;
        _setTarget(fps);
    }
}
