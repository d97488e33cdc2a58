/*
 * Draws the desktop icon through WindowIcon and reads it back through AtlasCache, checking real
 * pixels instead of mocks. The PNG tests write to a temp file whose name holds the process id,
 * decode it with SkiaSharp and delete it in a finally block. The cache test puts one kind of file
 * in a fresh folder, loads the icon from there, and tells a read from a redraw by a single marked
 * byte.
 */
using Desktop.Art;
using Desktop.Rendering;
using Desktop.Tests.Platform;
using SkiaSharp;

namespace Desktop.Tests.Art;

public sealed class WindowIconTests
{
    [Theory]
    [InlineData(64)]
    [InlineData(128)]
    [InlineData(256)]
    [InlineData(512)]
    public void The_desktop_icon_is_the_coin_at_its_size_on_a_clear_ground(int size)
    {
        var path = Path.Combine(Path.GetTempPath(), $"mewtap-icon-{Environment.ProcessId}-{size}.png");
        try
        {
            Assert.True(WindowIcon.WritePng(ArtLibrary.WithGameArt(), size, path));
            using var png = SKBitmap.Decode(path);
            Assert.Equal((size, size), (png.Width, png.Height));
            // Opposite corners are fully clear and the middle fully opaque, which a square filled
            // edge to edge or an empty picture would fail.
            Assert.Equal(0, png.GetPixel(0, 0).Alpha);
            Assert.Equal(0, png.GetPixel(size - 1, size - 1).Alpha);
            Assert.Equal(255, png.GetPixel(size / 2, size / 2).Alpha);
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void The_64_pixel_icon_is_the_window_icon()
    {
        var library = ArtLibrary.WithGameArt();
        var window = WindowIcon.Draw(library)!;
        var path = Path.Combine(Path.GetTempPath(), $"mewtap-icon-{Environment.ProcessId}-window.png");
        try
        {
            Assert.True(WindowIcon.WritePng(library, WindowIcon.Size, path));
            using var png = SKBitmap.Decode(path);
            var worst = 0;
            for (var y = 0; y < WindowIcon.Size; y++)
                for (var x = 0; x < WindowIcon.Size; x++)
                {
                    var c = png.GetPixel(x, y);
                    // The window icon is a flat array of four bytes a pixel, red, green, blue,
                    // alpha, row by row: pixel (1, 0) starts at byte 4.
                    var i = (y * WindowIcon.Size + x) * 4;
                    // Where both are fully clear the colour cannot be seen, so a difference in it
                    // does not count.
                    if (window[i + 3] == 0 && c.Alpha == 0) continue;
                    worst = Math.Max(worst, new[] { Math.Abs(c.Red - window[i]), Math.Abs(c.Green - window[i + 1]),
                        Math.Abs(c.Blue - window[i + 2]), Math.Abs(c.Alpha - window[i + 3]) }.Max());
                }
            Assert.True(worst <= 2, $"the PNG differs from the window icon by up to {worst} levels");
        }
        finally { File.Delete(path); }
    }

    public static TheoryData<string> CacheStates => new() { "none", "kept", "cut short", "another build's" };

    [Theory]
    [MemberData(nameof(CacheStates))]
    public void A_later_start_reads_the_icon_it_kept_and_anything_else_is_drawn_again_and_kept(string state)
    {
        using var dir = new TempDirectory();
        var library = ArtLibrary.WithGameArt();
        var drawn = WindowIcon.Draw(library)!;
        var path = AtlasCache.IconPath(dir.Path);
        var stale = Path.Combine(dir.Path, "icon.0123456789abcdef0123456789abcdef.rgba");
        switch (state)
        {
            // Kept pixels are used as they are: a marked pixel shows they were read, not drawn.
            case "kept": File.WriteAllBytes(path, drawn.Select((b, i) => i == 0 ? (byte)(b ^ 0xFF) : b).ToArray()); break;
            case "cut short": File.WriteAllBytes(path, drawn[..100]); break;
            case "another build's": File.WriteAllBytes(stale, drawn); break;
        }
        var log = new Engine.Platform.MemoryLog();

        var loaded = AtlasCache.LoadIcon(library, dir.Path, log);

        Assert.Equal(state != "kept", loaded.Drawn);
        // In the kept state the first byte comes back inverted; in the others it is the drawn one.
        Assert.Equal(state == "kept" ? (byte)(drawn[0] ^ 0xFF) : drawn[0], loaded.Pixels![0]);
        Assert.Equal(drawn[1..], loaded.Pixels[1..]);
        // Whatever was loaded is also what the folder holds afterwards, so the next start can read
        // it.
        Assert.Equal(loaded.Pixels, File.ReadAllBytes(path));
        Assert.False(File.Exists(stale));
        Assert.Empty(log.Errors);
    }
}
