using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// raylib crashes the process (SIGSEGV) when its window cannot open, so look first: the display must be named and
/// must accept a connection. raylib's GLFW here speaks X11 only, so a Wayland desktop is used through XWayland's
/// DISPLAY and WAYLAND_DISPLAY alone is not enough.
/// </summary>
public static class DisplayCheck
{
    public enum Connection { Opened, Refused, NoX11Library }

    public static bool HasDisplay(Func<string, string?> environment) => Problem(environment) == null;

    /// <summary>Null when a window can open, else the message for the player.</summary>
    public static string? Problem(Func<string, string?> environment) => Problem(environment, TryConnect);

    internal static string? Problem(Func<string, string?> environment, Func<string, Connection> connect)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
                ? "MewTap needs a graphical display to run, and none was found (DISPLAY is not set). Start it from a desktop session."
                : "MewTap draws through X11, and DISPLAY is not set (only WAYLAND_DISPLAY is). Start it from a desktop session with XWayland.";
        return connect(display) switch
        {
            Connection.Opened => null,
            Connection.NoX11Library => "MewTap could not load the X11 client library (libX11.so.6), which it needs to open its window. Install it (package libx11-6 or libX11) and start the game again.",
            _ => $"MewTap could not open its window: the display \"{display}\" (DISPLAY) refused the connection or has no X server. Start it from a desktop session, or set DISPLAY to a running X server.",
        };
    }

    /// <summary>Opens and closes a connection the way GLFW will, so a refusal is found before raylib trips over it.</summary>
    private static unsafe Connection TryConnect(string display)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) && !NativeLibrary.TryLoad("libX11.so", out x11))
            return Connection.NoX11Library;
        // Left loaded: GLFW loads the same library for the window right after.
        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
            return Connection.NoX11Library;
        var name = Marshal.StringToCoTaskMemUTF8(display);
        try
        {
            var connection = ((delegate* unmanaged<IntPtr, IntPtr>)open)(name);
            if (connection == IntPtr.Zero) return Connection.Refused;
            ((delegate* unmanaged<IntPtr, int>)close)(connection);
            return Connection.Opened;
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
        }
    }
}
