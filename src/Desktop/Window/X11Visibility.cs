using System.Runtime.InteropServices;

namespace Desktop.Window;

/// <summary>
/// Whether X shows the game's window at all. GLFW only notices a minimise through the window manager's state, so a
/// window unmapped some other way (or with no window manager) would still count as shown; the map state says it. A
/// mapped window may still be hidden behind others: the stacking says that. Asks the X server on a connection of its
/// own, at most a few times a second.
/// </summary>
internal sealed unsafe class X11Visibility : IDisposable
{
    private const double CheckSeconds = 0.25;

    private readonly delegate* unmanaged<nint, nint, byte*, int> _getAttributes;
    private readonly delegate* unmanaged<nint, int> _close;
    private readonly Guard _guard;
    private readonly X11Stacking _stacking;
    private readonly UncoveredArea _area = new();
    private readonly nint _display;
    private readonly nint _window;
    private double _lastCheck = double.NegativeInfinity;

    private X11Visibility(nint display, nint window, nint getAttributes, nint close, Guard guard, X11Stacking stacking)
    {
        _guard = guard;
        _stacking = stacking;
        _display = display;
        _window = window;
        _getAttributes = (delegate* unmanaged<nint, nint, byte*, int>)getAttributes;
        _close = (delegate* unmanaged<nint, int>)close;
    }

    /// <summary>Not viewable: unmapped, or inside an unmapped frame.</summary>
    public bool Unmapped { get; private set; }

    /// <summary>Mapped, but every pixel of it under opaque windows in front (never while it has the focus).</summary>
    public bool Covered { get; private set; }

    /// <summary>The probe for this process's window, or null off X11 or when the window cannot be found.</summary>
    public static X11Visibility? TryOpen()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return null;
        nint Export(string name) => NativeLibrary.TryGetExport(x11, name, out var f) ? f : 0;
        var open = Export("XOpenDisplay");
        var close = Export("XCloseDisplay");
        var attributes = Export("XGetWindowAttributes");
        var root = Export("XDefaultRootWindow");
        var atom = Export("XInternAtom");
        var tree = Export("XQueryTree");
        var property = Export("XGetWindowProperty");
        var free = Export("XFree");
        var setHandler = Export("XSetErrorHandler");
        var sync = Export("XSync");
        var translate = Export("XTranslateCoordinates");
        if (open == 0 || close == 0 || attributes == 0 || root == 0 || atom == 0 || tree == 0 || property == 0 || free == 0
            || setHandler == 0 || sync == 0 || translate == 0) return null;

        var display = ((delegate* unmanaged<byte*, nint>)open)(null);
        if (display == 0) return null;
        var guard = new Guard(display, setHandler, sync);
        var finder = new WindowFinder(display, atom, tree, property, free);
        var rootWindow = ((delegate* unmanaged<nint, nint>)root)(display);
        nint window, opacity;
        using (guard.Open())
        {
            window = finder.Find(rootWindow, Environment.ProcessId, depth: 3);
            var name = "_NET_WM_WINDOW_OPACITY\0"u8;
            fixed (byte* n = name) opacity = ((delegate* unmanaged<nint, byte*, int, nint>)atom)(display, n, 0);
        }
        if (window == 0)
        {
            ((delegate* unmanaged<nint, int>)close)(display);
            return null;
        }
        var stacking = new X11Stacking(display, rootWindow, tree, attributes, translate, property, free, opacity);
        return new X11Visibility(display, window, attributes, close, guard, stacking);
    }

    /// <summary>Reads <see cref="Unmapped"/> and <see cref="Covered"/> afresh once their last reading is old enough.</summary>
    /// <param name="focused">A focused window is in front: its stacking is not asked for.</param>
    public void Refresh(double now, bool focused)
    {
        if (now - _lastCheck < CheckSeconds) return;
        _lastCheck = now;
        var buffer = stackalloc byte[X11WindowAttributes.Size];
        using (_guard.Open())
        {
            if (_getAttributes(_display, _window, buffer) == 0)
            {
                Unmapped = Covered = false;
                return;
            }
            Unmapped = X11WindowAttributes.MapState(buffer) != X11WindowAttributes.IsViewable;
            Covered = !Unmapped && !focused
                && _stacking.IsCovered(_window, X11WindowAttributes.Width(buffer), X11WindowAttributes.Height(buffer), _area);
        }
    }

    public void Dispose() => _close(_display);

    /// <summary>
    /// Xlib's own handler ends the process on any protocol error, and a window of another program may vanish while the
    /// tree is walked: for the length of our own requests, errors are only noted (as GLFW does for its own).
    /// </summary>
    private readonly struct Guard(nint display, nint setHandler, nint sync)
    {
        public Scope Open()
        {
            var previous = ((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)setHandler)(&Ignore);
            return new Scope(display, setHandler, sync, previous);
        }

        [UnmanagedCallersOnly]
        private static int Ignore(nint display, nint error) => 0;
    }

    private readonly struct Scope(nint display, nint setHandler, nint sync, nint previous) : IDisposable
    {
        public void Dispose()
        {
            // Errors of our requests arrive by the sync at the latest, while ours is still the handler.
            ((delegate* unmanaged<nint, int, int>)sync)(display, 0);
            ((delegate* unmanaged<nint, nint>)setHandler)(previous);
        }
    }

    /// <summary>Walks the window tree for the window whose _NET_WM_PID is ours (GLFW sets it).</summary>
    private readonly struct WindowFinder(nint display, nint internAtom, nint queryTree, nint getProperty, nint free)
    {
        public nint Find(nint parent, int pid, int depth)
        {
            nint rootOut, parentOut, children;
            uint count;
            if (((delegate* unmanaged<nint, nint, nint*, nint*, nint*, uint*, int>)queryTree)(display, parent, &rootOut, &parentOut, &children, &count) == 0)
                return 0;
            try
            {
                var list = (nint*)children;
                for (var i = 0; i < count; i++)
                    if (PidOf(list[i]) == pid) return list[i];
                if (depth <= 1) return 0;
                for (var i = 0; i < count; i++)
                    if (Find(list[i], pid, depth - 1) is var found && found != 0) return found;
                return 0;
            }
            finally
            {
                if (children != 0) ((delegate* unmanaged<nint, int>)free)(children);
            }
        }

        private long PidOf(nint window)
        {
            var name = "_NET_WM_PID\0"u8;
            nint atom;
            fixed (byte* n = name) atom = ((delegate* unmanaged<nint, byte*, int, nint>)internAtom)(display, n, 1);
            if (atom == 0) return -1;
            nint type, data;
            int format;
            nuint items, after;
            const nint anyType = 0;
            var status = ((delegate* unmanaged<nint, nint, nint, nint, nint, int, nint, nint*, int*, nuint*, nuint*, nint*, int>)getProperty)(
                display, window, atom, 0, 1, 0, anyType, &type, &format, &items, &after, &data);
            if (status != 0 || data == 0) return -1;
            try
            {
                // Format 32 properties come back as longs.
                return items == 1 && format == 32 ? *(long*)data : -1;
            }
            finally { ((delegate* unmanaged<nint, int>)free)(data); }
        }
    }
}
