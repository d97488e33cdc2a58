using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Xlib ends the process as soon as the X connection breaks (the X server stopped, the session ended), so the frame
/// loop never gets to its save. Its handler for that runs on the main thread between frames, and the game saves there.
/// </summary>
internal static unsafe class XConnectionLoss
{
    private static Action? _beforeExit;

    /// <summary>Runs <paramref name="beforeExit"/> once if the connection breaks; Xlib exits the process after it.</summary>
    public static void Install(Action beforeExit)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var set)) return;
        _beforeExit = beforeExit;
        ((delegate* unmanaged<delegate* unmanaged<IntPtr, int>, IntPtr>)set)(&OnConnectionLost);
    }

    [UnmanagedCallersOnly]
    private static int OnConnectionLost(IntPtr display)
    {
        try { Interlocked.Exchange(ref _beforeExit, null)?.Invoke(); }
        catch (Exception) { /* nothing may unwind into Xlib; it is ending the process anyway */ }
        return 0;
    }
}
