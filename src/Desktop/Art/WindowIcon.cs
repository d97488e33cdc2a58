using Raylib_cs;
using SkiaSharp;

namespace Desktop.Art;

/// <summary>Gives the window the coin as its icon (the window manager wants straight, not premultiplied, alpha).</summary>
public static unsafe class WindowIcon
{
    public const string Key = "ui/coin";
    public const int Size = 64;
    /// <summary>The icon kept beside the art is exactly its pixels; a file of any other size is not ours.</summary>
    public const long CacheBytes = Size * Size * 4;

    /// <summary>The icon's pixels (null without the coin), and whether they were drawn (SkiaSharp loaded) to get them.</summary>
    public readonly record struct Loaded(byte[]? Pixels, bool Drawn);

    /// <summary>The icon's straight-alpha RGBA pixels, or null without the coin. Needs no window: start-up draws it on
    /// another thread, which also spares the window's thread loading SkiaSharp on a start that reads the art cache.</summary>
    public static byte[]? Draw(ArtLibrary library)
    {
        using var bitmap = Paint(library, Size);
        if (bitmap == null) return null;
        var pixels = new byte[Size * Size * 4];
        fixed (byte* p = pixels)
        {
            using var pixmap = bitmap.PeekPixels();
            if (!pixmap.ReadPixels(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul), (IntPtr)p, Size * 4)) return null;
        }
        return pixels;
    }

    /// <summary>The same coin as a PNG of <paramref name="size"/> pixels square, for the desktop's menus; false without the coin.</summary>
    public static bool WritePng(ArtLibrary library, int size, string path)
    {
        using var bitmap = Paint(library, size);
        if (bitmap == null) return false;
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
        return true;
    }

    /// <summary>The coin drawn afresh at the size asked for (the art is vector, so a large icon stays sharp).</summary>
    static SKBitmap? Paint(ArtLibrary library, int size)
    {
        if (!library.TryGet(Key, out var art)) return null;
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size / (float)art.Width, size / (float)art.Height);
        art.Draw(canvas, art.Width, art.Height);
        return bitmap;
    }

    /// <summary>Sets pixels from <see cref="Draw"/> as the icon; on the window's thread.</summary>
    public static void Set(byte[]? pixels)
    {
        if (pixels == null || pixels.Length < Size * Size * 4) return;
        fixed (byte* p = pixels)
            Raylib.SetWindowIcon(new Image { Data = p, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }
}
