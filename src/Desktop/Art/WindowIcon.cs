using Raylib_cs;
using SkiaSharp;

namespace Desktop.Art;

/// <summary>Gives the window the coin as its icon (the window manager wants straight, not premultiplied, alpha).</summary>
public static unsafe class WindowIcon
{
    public const string Key = "ui/coin";

    public static void Set(ArtLibrary library, int size = 64)
    {
        if (!library.TryGet(Key, out var art)) return;
        var premul = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(size / (float)art.Width, size / (float)art.Height);
            art.Draw(canvas, art.Width, art.Height);
        }
        var pixels = new byte[size * size * 4];
        fixed (byte* p = pixels)
        {
            using var pixmap = bitmap.PeekPixels();
            if (!pixmap.ReadPixels(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul), (IntPtr)p, size * 4)) return;
            Raylib.SetWindowIcon(new Image { Data = p, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }
}
