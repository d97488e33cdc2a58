namespace Desktop;

/// <summary>raylib crashes the process when it opens a window with no display, so look first.</summary>
public static class DisplayCheck
{
    public const string Message =
        "MewTap needs a graphical display to run, and none was found (neither DISPLAY nor WAYLAND_DISPLAY is set). Start it from a desktop session.";

    public static bool HasDisplay(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        return !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
    }
}
