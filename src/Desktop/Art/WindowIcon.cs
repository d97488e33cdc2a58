using Raylib_cs;
using SkiaSharp;

namespace Desktop.Art;

/// <summary>Gives the window the coin as its icon (the window manager wants straight, not premultiplied, alpha).</summary>
public static unsafe class WindowIcon
{
    public const string Key = "ui/coin";
    public const int Size = 64;

    /// <summary>The icon's straight-alpha RGBA pixels, or null without the coin. Needs no window: start-up draws it on
    /// another thread, which also spares the window's thread loading SkiaSharp on a start that reads the art cache.</summary>
    public static byte[]? Draw(ArtLibrary library)
    {
        if (!library.TryGet(Key, out var art)) return null;
        var premul = new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Size / (float)art.Width, Size / (float)art.Height);
            art.Draw(canvas, art.Width, art.Height);
        }
        var pixels = new byte[Size * Size * 4];
        fixed (byte* p = pixels)
        {
            using var pixmap = bitmap.PeekPixels();
            if (!pixmap.ReadPixels(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul), (IntPtr)p, Size * 4)) return null;
        }
        return pixels;
    }

    /// <summary>Sets pixels from <see cref="Draw"/> as the icon; on the window's thread.</summary>
    public static void Set(byte[]? pixels)
    {
        if (pixels == null || pixels.Length < Size * Size * 4) return;
        fixed (byte* p = pixels)
            Raylib.SetWindowIcon(new Image { Data = p, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }
}
