namespace Desktop.Window;

/// <summary>
/// Where XGetWindowAttributes writes what we read, on 64-bit Xlib: x, y, width, height, border_width and depth are the
/// first six ints; the visual and root pointers follow, then class and three more ints, two longs, save_under (padded
/// to eight), the colormap, map_installed and map_state.
/// </summary>
internal static unsafe class X11WindowAttributes
{
    public const int Size = 136;
    public const int IsViewable = 2;
    public const int InputOnly = 2;

    public static int X(byte* a) => ((int*)a)[0];
    public static int Y(byte* a) => ((int*)a)[1];
    public static int Width(byte* a) => ((int*)a)[2];
    public static int Height(byte* a) => ((int*)a)[3];
    public static int BorderWidth(byte* a) => ((int*)a)[4];
    public static int Depth(byte* a) => ((int*)a)[5];
    public static int Class(byte* a) => *(int*)(a + 40);
    public static int MapState(byte* a) => *(int*)(a + 92);
}
