/*
 * Walks through the atlas build in order and prints how long each step took. One stopwatch runs
 * throughout, and Lap reports the time since the previous lap. The order matters: sprites and
 * glyphs go into the same builder before Build packs them, and the upload needs both the packed
 * image and the open window. The arguments --each and --again add extra drawing passes.
 */
using System.Diagnostics;
using Desktop;
using Desktop.Art;
using Desktop.Rendering;
using Desktop.Text;
using Raylib_cs;

namespace Bench;

/// <summary>The pieces of the art and font atlas build timed one by one (the part of start-up that dominates).</summary>
public static class StartupBreakdown
{
    public static int Run(string[] args)
    {
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine("Needs a display: run it under xvfb-run.");
            return 1;
        }
        var clock = Stopwatch.StartNew();
        double last = 0;
        // Prints the difference from the last mark and moves the mark: laps at 120 ms and 150 ms
        // print 120 and 30.
        void Lap(string what)
        {
            var now = clock.Elapsed.TotalMilliseconds;
            Console.WriteLine($"  {what}: {now - last:0} ms");
            last = now;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(540, 960, "MewTap bench");
        Lap("window");
        try
        {
            var options = new GraphicsOptions { AssetsDirectory = GraphicsOptions.DefaultAssetsDirectory };
            var log = new QuietLog();
            var art = ArtLibrary.WithGameArt();
            Lap($"art library ({art.All.Count} sprites)");
            if (args.Contains("--each"))
            {
                var each = new List<(string Key, double Ms, int Px)>();
                // Each sprite gets a library and a builder of its own, so its time holds no other
                // sprite's drawing.
                foreach (var a in art.All)
                {
                    var one = new ArtLibrary();
                    one.Add(a.Key, a.Width, a.Height, a.Draw, a.Border, a.Density);
                    var b = new AtlasBuilder(options.ArtDensity);
                    var t = Stopwatch.StartNew();
                    b.AddSprites(one, log);
                    each.Add((a.Key, t.Elapsed.TotalMilliseconds, (int)(a.Width * a.Height * a.Density * a.Density)));
                }
                Console.WriteLine($"  one by one: {each.Sum(e => e.Ms):0} ms of drawing in all; slowest: " +
                                  string.Join(", ", each.OrderByDescending(e => e.Ms).Take(12).Select(e => $"{e.Key} {e.Ms:0.0}")));
                // Moves the mark past this detour, so the next lap doesn't include it. That lap
                // then also runs drawing code that is already compiled.
                last = clock.Elapsed.TotalMilliseconds;
            }
            var builder = new AtlasBuilder(options.ArtDensity);
            builder.AddSprites(art, log);
            Lap("sprites drawn");
            if (args.Contains("--again"))
            {
                // Draws into a throwaway builder, so the real one does not receive the sprites
                // twice.
                new AtlasBuilder(options.ArtDensity).AddSprites(art, log);
                Lap("sprites drawn again (code already compiled)");
            }
            var fromTables = GlyphCharset.FromAssets(options.AssetsDirectory);
            var wanted = new SortedSet<int>(GlyphCharset.Basic());
            wanted.UnionWith(fromTables);
            // Characters the regular font lacks are taken out before rasterising, and the count
            // printed is what remains: 300 wanted with 4 missing prints 296.
            var missing = GlyphCharset.MissingFromFont(options.RegularFontPath, wanted);
            wanted.ExceptWith(missing);
            Lap($"characters ({wanted.Count})");
            // Adds the glyphs to the builder that already holds the sprites, so one image serves
            // both.
            using var fonts = FontSet.Load(options.RegularFontPath, options.BoldFontPath, wanted, options.FontSizes, builder, log);
            Lap("glyphs rasterised");
            var image = builder.Build();
            Lap($"packed {image.Width} x {image.Height}");
            using var atlas = ArtAtlas.Upload(image, log);
            // Comes last because it needs the packed image as well as the texture made from it.
            // Both fonts and atlas are disposed on leaving the try block, before the window
            // closes.
            fonts.Bind(image, atlas.Texture);
            Lap("uploaded");
        }
        finally
        {
            Raylib.CloseWindow();
        }
        return 0;
    }
}
