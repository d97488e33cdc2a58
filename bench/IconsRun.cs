using Desktop.Art;

namespace Bench;

/// <summary>
/// The window's coin written as the desktop's icons, DIR/NxN/apps/NAME.png at 64, 128, 256 and 512 pixels (the
/// hicolor theme's layout), for the release. Needs no display.
/// </summary>
public static class IconsRun
{
    public static readonly int[] Sizes = { 64, 128, 256, 512 };

    public static int Run(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine("icons DIR NAME");
            return 1;
        }
        var library = ArtLibrary.WithGameArt();
        foreach (var size in Sizes)
        {
            var folder = Path.Combine(args[0], $"{size}x{size}", "apps");
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, args[1] + ".png");
            if (!WindowIcon.WritePng(library, size, path))
            {
                Console.Error.WriteLine($"No '{WindowIcon.Key}' art to draw the icon from.");
                return 1;
            }
            Console.WriteLine(path);
        }
        return 0;
    }
}
