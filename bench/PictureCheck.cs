using Desktop;
using Desktop.Art;
using Desktop.Rendering;
using Engine.Platform;
using Raylib_cs;

namespace Bench;

/// <summary>
/// The full-load scene drawn offscreen after ten seconds of play, at the canvas size and at one and a half times it,
/// written as raw RGBA ("write PREFIX") or compared pixel by pixel with what an earlier build wrote ("compare PREFIX"):
/// a change to how the atlas is made must leave the picture as it was. Needs a display.
/// </summary>
public static class PictureCheck
{
    public static int Run(string[] args)
    {
        if (args.Length < 2 || args[0] is not ("write" or "compare"))
        {
            Console.Error.WriteLine("picture write PREFIX | picture compare PREFIX");
            return 1;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "MewTap bench");
        try
        {
            var log = new QuietLog();
            using var assets = GraphicsAssets.Load(ArtLibrary.WithGameArt(), new GraphicsOptions { AssetsDirectory = GraphicsOptions.DefaultAssetsDirectory }, log);
            using var game = new FullLoadGame(services: FullLoadGame.DrawnWith(assets.Atlas, assets.Measurer));
            game.Run(10);
            var renderer = new Renderer(assets);
            var failed = 0;
            foreach (var (w, h) in new[] { (720, 1280), (1080, 1920) })
            {
                using var offscreen = new OffscreenRenderer(renderer, w, h);
                var frame = offscreen.Render(game.Runtime);
                var path = $"{args[1]}-{w}x{h}.rgba";
                if (args[0] == "write")
                {
                    File.WriteAllBytes(path, frame.Rgba);
                    Console.WriteLine($"{path}: {frame.Stats.Quads} quads, {frame.Stats.TextureSwitches} texture switches");
                    continue;
                }
                var before = File.ReadAllBytes(path);
                int differing = 0, worst = 0;
                for (var i = 0; i < before.Length; i += 4)
                {
                    var d = 0;
                    for (var c = 0; c < 4; c++) d = Math.Max(d, Math.Abs(before[i + c] - frame.Rgba[i + c]));
                    if (d > 0) differing++;
                    worst = Math.Max(worst, d);
                }
                Console.WriteLine($"{w} x {h}: {differing} of {before.Length / 4} pixels differ ({100.0 * differing / (before.Length / 4):0.000}%), " +
                                  $"by at most {worst} levels; {frame.Stats.Quads} quads, {frame.Stats.TextureSwitches} texture switches");
                if (worst > 2) failed++;
            }
            if (log.Errors.Count > 0) Console.WriteLine($"log errors: {log.Errors.Count}, first: {log.Errors[0]}");
            return failed == 0 ? 0 : 1;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
