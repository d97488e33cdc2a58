using Raylib_cs;

namespace Desktop;

/// <summary>The one way the host opens raylib's window.</summary>
internal static class RaylibWindow
{
    /// <summary>False when no window came up: raylib then crashes on the next window call, so none may follow.</summary>
    public static bool Open(int width, int height, string title, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        return Raylib.IsWindowReady();
    }
}
