using Desktop.Platform;
using Raylib_cs;

namespace Desktop.Window;

/// <summary>
/// The game's window: opened at the size and place it was left, and noted again on the way out, so it reopens as the
/// player left it.
/// </summary>
internal sealed class GameWindow
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    private const string Title = "MewTap";

    private WindowPlacement _windowed;

    private GameWindow(WindowPlacement windowed) => _windowed = windowed;

    /// <summary>Null when no window came up on this display: no raylib window call may follow then.</summary>
    public static GameWindow? Open(FileKeyValueStore settings)
    {
        var placement = WindowPlacement.Read(settings, new WindowPlacement(null, null, DefaultWidth, DefaultHeight, false));
        var placed = settings.HasKey(WindowPlacement.WidthKey);
        if (!RaylibWindow.Open(placement.Width, placement.Height, Title, ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint)) return null;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        Raylib.SetWindowMinSize(DefaultWidth / 3, DefaultHeight / 3);
        return new GameWindow(placed ? Place(placement) : FitToMonitor(placement));
    }

    /// <summary>Notes where the plain window is now; asking X costs a round trip, so the loop does it now and then.</summary>
    public void Refresh()
    {
        if (!Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) _windowed = Current(_windowed);
    }

    /// <summary>Writes where the plain window was and whether the game is in fullscreen into the settings, for the next start.</summary>
    public void Keep(FileKeyValueStore settings)
    {
        if (!Raylib.IsWindowReady()) return;
        (_windowed with { Fullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) }).Write(settings);
    }

    public void Close() => Raylib.CloseWindow();

    /// <summary>The placement of the window as it is now, when it is a plain window.</summary>
    private static WindowPlacement Current(WindowPlacement fallback)
    {
        if (Raylib.IsWindowMinimized() || Raylib.IsWindowHidden()) return fallback;
        var position = Raylib.GetWindowPosition();
        return new WindowPlacement((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    /// <summary>Puts the window back where it was left, made to fit the monitor it lands on.</summary>
    private static WindowPlacement Place(WindowPlacement saved)
    {
        var monitors = new List<MonitorArea>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors.Add(new MonitorArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        var fitted = saved.FitTo(monitors, DefaultWidth / 3, DefaultHeight / 3);
        Raylib.SetWindowSize(fitted.Width, fitted.Height);
        if (fitted.X is { } x && fitted.Y is { } y) Raylib.SetWindowPosition(x, y);
        if (fitted.Fullscreen) Raylib.ToggleBorderlessWindowed();
        return fitted with { Fullscreen = false };
    }

    /// <summary>A first start: the default size, smaller when the monitor is not tall enough for it.</summary>
    private static WindowPlacement FitToMonitor(WindowPlacement defaults)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var available = Raylib.GetMonitorHeight(monitor) - 100;
        if (available > 0 && available < DefaultHeight)
        {
            var height = Math.Max(DefaultHeight / 3, available);
            Raylib.SetWindowSize(height * DefaultWidth / DefaultHeight, height);
        }
        return Current(defaults);
    }
}
