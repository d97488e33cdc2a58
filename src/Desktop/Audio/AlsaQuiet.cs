using System.Runtime.InteropServices;

namespace Desktop.Audio;

/// <summary>
/// On a machine without a sound card, ALSA prints dozens of lines while the device is probed.
/// The game already says in one line that it runs silent, so ALSA's own error printer is
/// switched off for the probe and restored afterwards.
/// </summary>
internal static unsafe class AlsaQuiet
{
    public static void During(Action probe)
    {
        var set = Load();
        if (set == null)
        {
            probe();
            return;
        }
        set((IntPtr)(delegate* unmanaged<IntPtr, int, IntPtr, int, IntPtr, void>)&Ignore);
        try { probe(); }
        finally { set(IntPtr.Zero); }
    }

    private static delegate* unmanaged<IntPtr, int> Load()
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var lib)) return null;
        return NativeLibrary.TryGetExport(lib, "snd_lib_error_set_handler", out var fn)
            ? (delegate* unmanaged<IntPtr, int>)fn
            : null;
    }

    // ALSA calls this with printf-style arguments after the format; they are simply not read.
    [UnmanagedCallersOnly]
    private static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }
}
