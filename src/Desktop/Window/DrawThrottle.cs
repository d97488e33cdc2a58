namespace Desktop.Window;

/// <summary>
/// How often the window is drawn: every frame while it has the focus, a few times a second behind other windows,
/// never while nobody can see it. The game itself keeps stepping in every case; only the picture waits.
/// </summary>
public static class DrawThrottle
{
    /// <summary>Below the ceiling of 15, so a window in the background costs well under a quarter of one in front.</summary>
    public const int UnfocusedDrawsPerSecond = 12;

    /// <summary>How often a window that is not drawn still wakes: to step the game, feed the music and read events.</summary>
    public const int HiddenTicksPerSecond = 15;

    /// <summary>Least time between two draws in seconds: 0 for every frame, null for no drawing at all.</summary>
    public static double? MinInterval(WindowState state)
    {
        if (Unseen(state)) return null;
        return state.Focused ? 0 : 1.0 / UnfocusedDrawsPerSecond;
    }

    /// <param name="sinceLastDraw">Seconds since the last frame was drawn.</param>
    public static bool ShouldDraw(WindowState state, double sinceLastDraw) =>
        MinInterval(state) is { } interval && sinceLastDraw >= interval - 1e-4;

    /// <summary>
    /// Seconds the loop sleeps after a frame it did not draw: 0 while focused (raylib paces the drawn frames). Short
    /// enough that one wake never holds more game steps than the runtime runs at once (5 at 1/60 s), and that the
    /// music stream's buffer never runs dry; in the background two wakes make one drawn frame.
    /// </summary>
    public static double TickInterval(WindowState state)
    {
        if (Unseen(state)) return 1.0 / HiddenTicksPerSecond;
        return state.Focused ? 0 : 0.5 / UnfocusedDrawsPerSecond;
    }

    /// <summary>A focused window is in front whatever the stacking said a moment ago.</summary>
    private static bool Unseen(WindowState state) => state.Minimized || state.Hidden || (state.Covered && !state.Focused);
}
