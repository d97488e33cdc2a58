using Desktop.Rendering;

namespace Desktop.Window;

/// <summary>
/// Whether the windows stacked above the game's hide all of it, from their rectangles alone: that works the same with a
/// compositor and without one (a compositor reports every window as unobscured). Windows that may be seen through do
/// not hide anything: input-only ones, 32-bit ones (an alpha channel) and ones whose frame asks for less than full
/// opacity. The caller holds the X error guard: any window may vanish between two requests.
/// </summary>
internal readonly unsafe struct X11Stacking(
    nint display, nint root, nint queryTree, nint getAttributes, nint translate, nint getProperty, nint free, nint opacityAtom)
{
    private const int AlphaDepth = 32;
    private const uint FullyOpaque = 0xFFFFFFFF;
    private const int MaxNesting = 16;

    /// <param name="window">The game's window, <paramref name="width"/> by <paramref name="height"/>.</param>
    /// <param name="area">Scratch space, reused from call to call.</param>
    public bool IsCovered(nint window, int width, int height, UncoveredArea area)
    {
        var attributes = stackalloc byte[X11WindowAttributes.Size];
        if (GetAttributes(root, attributes) == 0) return false;
        var screen = new ClipRect(0, 0, X11WindowAttributes.Width(attributes), X11WindowAttributes.Height(attributes));
        int x, y;
        nint child;
        if (((delegate* unmanaged<nint, nint, nint, int, int, int*, int*, nint*, int>)translate)(display, window, root, 0, 0, &x, &y, &child) == 0)
            return false;
        var topLevel = TopLevel(window);
        if (topLevel == 0) return false;

        nint rootOut, parentOut, children;
        uint count;
        if (QueryTree(root, &rootOut, &parentOut, &children, &count) == 0) return false;
        try
        {
            // The root's children come bottom to top: what lies after our own top-level window is in front of it.
            var list = (nint*)children;
            var at = 0;
            while (at < count && list[at] != topLevel) at++;
            if (at == count) return false;
            area.Start(new ClipRect(x, y, width, height), screen);
            for (var i = at + 1; i < count && !area.IsEmpty; i++)
                if (Hides(list[i], attributes) is { } cover) area.Cut(cover);
            return area.IsEmpty;
        }
        finally
        {
            if (children != 0) ((delegate* unmanaged<nint, int>)free)(children);
        }
    }

    /// <summary>The rectangle a window hides on the root, border included, or null when it hides nothing.</summary>
    private ClipRect? Hides(nint window, byte* attributes)
    {
        if (GetAttributes(window, attributes) == 0) return null;
        if (X11WindowAttributes.MapState(attributes) != X11WindowAttributes.IsViewable
            || X11WindowAttributes.Class(attributes) == X11WindowAttributes.InputOnly
            || X11WindowAttributes.Depth(attributes) == AlphaDepth) return null;
        var border = 2 * X11WindowAttributes.BorderWidth(attributes);
        var rect = new ClipRect(X11WindowAttributes.X(attributes), X11WindowAttributes.Y(attributes),
            X11WindowAttributes.Width(attributes) + border, X11WindowAttributes.Height(attributes) + border);
        return IsTranslucent(window) ? null : rect;
    }

    /// <summary>Window managers copy the client's opacity to its frame, which is where compositors read it.</summary>
    private bool IsTranslucent(nint window)
    {
        if (opacityAtom == 0) return false;
        nint type, data;
        int format;
        nuint items, after;
        const nint anyType = 0;
        var status = ((delegate* unmanaged<nint, nint, nint, nint, nint, int, nint, nint*, int*, nuint*, nuint*, nint*, int>)getProperty)(
            display, window, opacityAtom, 0, 1, 0, anyType, &type, &format, &items, &after, &data);
        if (status != 0 || data == 0) return false;
        try
        {
            // Format 32 properties come back as longs.
            return items == 1 && format == 32 && (uint)*(long*)data < FullyOpaque;
        }
        finally { ((delegate* unmanaged<nint, int>)free)(data); }
    }

    /// <summary>The ancestor of the window that is a child of the root (the window manager's frame, or the window).</summary>
    private nint TopLevel(nint window)
    {
        for (var depth = 0; depth < MaxNesting && window != 0; depth++)
        {
            nint rootOut, parent, children;
            uint count;
            if (QueryTree(window, &rootOut, &parent, &children, &count) == 0) return 0;
            if (children != 0) ((delegate* unmanaged<nint, int>)free)(children);
            if (parent == root) return window;
            window = parent;
        }
        return 0;
    }

    private int GetAttributes(nint window, byte* into) =>
        ((delegate* unmanaged<nint, nint, byte*, int>)getAttributes)(display, window, into);

    private int QueryTree(nint window, nint* rootOut, nint* parent, nint* children, uint* count) =>
        ((delegate* unmanaged<nint, nint, nint*, nint*, nint*, uint*, int>)queryTree)(display, window, rootOut, parent, children, count);
}
