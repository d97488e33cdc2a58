using Engine.Platform;

namespace Desktop.Window;

/// <summary>
/// Where and how large the window was left, kept in the settings file so it reopens the same way. A position is
/// null until the window has been placed once (the desktop then picks one).
/// </summary>
public readonly record struct WindowPlacement(int? X, int? Y, int Width, int Height, bool Fullscreen)
{
    public const string XKey = "windowX";
    public const string YKey = "windowY";
    public const string WidthKey = "windowWidth";
    public const string HeightKey = "windowHeight";
    public const string FullscreenKey = "fullscreen";
    /// <summary>No side is read as longer than this: a window far past any monitor may not open at all.</summary>
    public const int MaxSide = 16384;

    /// <summary>The saved placement, each value that is missing or not a number taken from <paramref name="defaults"/>, the
    /// sides kept between 1 and <see cref="MaxSide"/> (the monitor narrows them further, see <see cref="FitTo"/>).</summary>
    public static WindowPlacement Read(IKeyValueStore store, WindowPlacement defaults)
    {
        int? Position(string key) => store.HasKey(key) && int.TryParse(store.GetString(key), out var v) ? v : null;
        var fullscreen = store.GetString(FullscreenKey) is var f && (f == "true" || f == "1");
        return new WindowPlacement(Position(XKey), Position(YKey),
            Math.Clamp(store.GetInt(WidthKey, defaults.Width), 1, MaxSide), Math.Clamp(store.GetInt(HeightKey, defaults.Height), 1, MaxSide),
            store.HasKey(FullscreenKey) ? fullscreen : defaults.Fullscreen);
    }

    public void Write(IKeyValueStore store)
    {
        if (X is { } x) store.SetInt(XKey, x);
        if (Y is { } y) store.SetInt(YKey, y);
        store.SetInt(WidthKey, Width);
        store.SetInt(HeightKey, Height);
        store.SetString(FullscreenKey, Fullscreen ? "true" : "false");
    }

    /// <summary>
    /// The placement made to fit the monitor it lands on (the one holding its centre, else the first): no larger than
    /// that monitor, no smaller than <paramref name="minWidth"/> x <paramref name="minHeight"/>, and wholly on it.
    /// </summary>
    public WindowPlacement FitTo(IReadOnlyList<MonitorArea> monitors, int minWidth, int minHeight)
    {
        if (monitors.Count == 0) return this with { Width = Math.Max(minWidth, Width), Height = Math.Max(minHeight, Height) };
        var monitor = monitors[0];
        if (X is { } cx && Y is { } cy)
            foreach (var m in monitors)
                if (m.Contains(cx + Width / 2, cy + Height / 2)) { monitor = m; break; }
        var width = Math.Clamp(Width, Math.Min(minWidth, monitor.Width), monitor.Width);
        var height = Math.Clamp(Height, Math.Min(minHeight, monitor.Height), monitor.Height);
        int? x = X is { } px ? Math.Clamp(px, monitor.X, monitor.X + monitor.Width - width) : null;
        int? y = Y is { } py ? Math.Clamp(py, monitor.Y, monitor.Y + monitor.Height - height) : null;
        return new WindowPlacement(x, y, width, height, Fullscreen);
    }
}
