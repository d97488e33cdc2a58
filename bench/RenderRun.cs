/*
 * Compares the game's renderer with plain raylib drawing on the same frames, in time, allocations
 * and resulting pixels. Run checks for a display and opens a hidden window, since the drawing
 * needs its graphics context, and Measure does the work inside that window's lifetime. Each
 * measured frame steps the game once, draws it with the renderer under the clock, then captures
 * that frame's primitives untimed and draws them raw under a second clock. The per-frame figures
 * go into parallel arrays indexed by frame, which are summarised at the end.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Desktop;
using Desktop.Art;
using Desktop.Rendering;
using Engine.Platform;
using Raylib_cs;

namespace Bench;

/// <summary>
/// Draws the full-load scene offscreen at 720 x 1280 frame after frame, and the same primitives of each frame again
/// with raw raylib calls, waiting for the GPU after each so the times are whole frames. Needs a display
/// (xvfb-run -a -s "-screen 0 1280x1400x24").
/// </summary>
public static class RenderRun
{
    /// <summary>
    /// Blocks until the GPU has finished the commands sent so far; without it a stopwatch would see
    /// only the time to queue them.
    /// </summary>
    [DllImport("libGL.so.1")]
    private static extern void glFinish();

    /// <summary>
    /// The optional first argument is the number of measured frames. It has to be at least 1,
    /// because Average and Max throw on an empty array.
    /// </summary>
    public static int Run(string[] args)
    {
        var frames = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 600;
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine("The render benchmark needs a display: run it under xvfb-run -a -s \"-screen 0 1280x1400x24\".");
            return 1;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "MewTap bench");
        try
        {
            // Measure is a method of its own so that its using locals, the atlas assets and the
            // offscreen target among them, are disposed before the finally block closes the window
            // they depend on.
            return Measure(frames);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int Measure(int frames)
    {
        var log = new QuietLog();
        var clock = Stopwatch.StartNew();
        using var assets = GraphicsAssets.Load(ArtLibrary.WithGameArt(), new GraphicsOptions { AssetsDirectory = GraphicsOptions.DefaultAssetsDirectory }, log);
        Console.WriteLine($"Art and font atlas {assets.Atlas.Width} x {assets.Atlas.Height} in {clock.ElapsedMilliseconds} ms");
        using var game = new FullLoadGame(services: FullLoadGame.DrawnWith(assets.Atlas, assets.Measurer));
        game.Run(60);
        var renderer = new Renderer(assets);
        using var offscreen = new OffscreenRenderer(renderer);
        var capture = new RenderCapture();
        var atlas = assets.Atlas;
        // Runs the capture and raw paths before any timing, so their first-call costs stay out of
        // the results.
        for (var i = 0; i < 300; i++)
        {
            game.Step();
            offscreen.Capture(game.Runtime, capture);
            offscreen.DrawRaw(capture, atlas);
        }
        // Drains what the warm-up queued, so none of it is charged to a later measurement.
        glFinish();

        // The scene standing still: nothing changes, so drawing it must make no garbage at all.
        const int stillFrames = 120;
        var stillBefore = GC.GetAllocatedBytesForCurrentThread();
        // The game is not stepped here, so each pass draws the same state and the bytes counted
        // come from drawing alone.
        for (var i = 0; i < stillFrames; i++) offscreen.Draw(game.Runtime);
        var stillBytes = (GC.GetAllocatedBytesForCurrentThread() - stillBefore) / (double)stillFrames;
        glFinish();

        var ours = new double[frames];
        var oursCpu = new double[frames];
        var raw = new double[frames];
        var switches = new double[frames];
        var calls = new double[frames];
        var quads = new double[frames];
        var culled = new double[frames];
        var walked = new double[frames];
        var skipped = new double[frames];
        long allocated = 0;
        // Collection counts run from process start, so these are baselines to subtract. The
        // difference covers the whole loop: game steps, captures and raw draws as well as the
        // renderer.
        var gen = new[] { GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2) };
        var encodings = renderer.TextEncodings;
        for (var f = 0; f < frames; f++)
        {
            // Stepped before the clock starts, so game logic is in neither time.
            game.Step();
            var start = Stopwatch.GetTimestamp();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var stats = offscreen.Draw(game.Runtime);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            // Taken before waiting for the GPU: start to submitted is the CPU's share, start to
            // done the whole frame.
            var submitted = Stopwatch.GetTimestamp();
            glFinish();
            var done = Stopwatch.GetTimestamp();
            ours[f] = Stopwatch.GetElapsedTime(start, done).TotalMilliseconds;
            oursCpu[f] = Stopwatch.GetElapsedTime(start, submitted).TotalMilliseconds;
            switches[f] = stats.TextureSwitches;
            calls[f] = stats.DrawCalls;
            quads[f] = stats.Quads;
            culled[f] = stats.Culled;
            walked[f] = stats.WorldWalked;
            skipped[f] = stats.WorldSkipped;

            // The same frame's primitives, captured in a pass of its own (not timed), drawn raw.
            offscreen.Capture(game.Runtime, capture);
            // Finishes any work the capture left pending, which would otherwise be counted in the
            // raw time.
            glFinish();
            start = Stopwatch.GetTimestamp();
            offscreen.DrawRaw(capture, atlas);
            glFinish();
            raw[f] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Sorts a copy, because the percentile is read from sorted values and the arrays should
        // keep their frame order.
        double P(double[] v, double p)
        {
            var s = (double[])v.Clone();
            Array.Sort(s);
            return Stats.Percentile(s, p);
        }
        Console.WriteLine($"Drawing the full-load scene, {frames} frames at {offscreen.Width} x {offscreen.Height} offscreen, GPU waited for after each:");
        Console.WriteLine($"  ours: median {P(ours, 50):0.00} ms, p99 {P(ours, 99):0.00} ms (CPU submit median {P(oursCpu, 50):0.00} ms, p99 {P(oursCpu, 99):0.00})");
        Console.WriteLine($"  raw raylib (DrawTexturePro per quad, same quads): median {P(raw, 50):0.00} ms, p99 {P(raw, 99):0.00} ms");
        // Below 1 the renderer is the faster: 2 ms against 4 ms prints 0.500.
        Console.WriteLine($"  ours / raw: {P(ours, 50) / P(raw, 50):0.000} at the median, {P(ours, 99) / P(raw, 99):0.000} at p99");
        Console.WriteLine($"  per frame: {quads.Average():0} quads ({culled.Average():0} culled), draw calls {calls.Average():0.0} (max {calls.Max():0}), texture switches {switches.Average():0.0} (max {switches.Max():0})");
        Console.WriteLine($"  world: {walked.Average():0} drawables walked, {skipped.Average():0.0} subtrees skipped whole off-screen");
        Console.WriteLine($"  renderer allocations: {allocated / (double)frames:0.0} bytes per frame while playing (texts encoded: {renderer.TextEncodings - encodings}), " +
                          $"{stillBytes:0.0} bytes per frame with nothing changing");
        Console.WriteLine($"  collections during the frames: gen0 {GC.CollectionCount(0) - gen[0]}, gen1 {GC.CollectionCount(1) - gen[1]}, gen2 {GC.CollectionCount(2) - gen[2]}");

        // The comparison is fair only if both draw the same picture.
        var mine = offscreen.Render(game.Runtime);
        offscreen.Capture(game.Runtime, capture);
        var theirs = offscreen.RenderRaw(capture, atlas);
        var differing = 0;
        // Four bytes make a pixel, and the inner loop looks at the first three, leaving alpha out.
        // The largest channel difference decides: 3, 9 and 0 count as differing, 8, 8 and 8 do
        // not. The share is only printed and does not affect the exit code.
        for (var i = 0; i < mine.Rgba.Length; i += 4)
        {
            var d = 0;
            for (var c = 0; c < 3; c++) d = Math.Max(d, Math.Abs(mine.Rgba[i + c] - theirs.Rgba[i + c]));
            if (d > 8) differing++;
        }
        Console.WriteLine($"  same picture check: {100.0 * differing / (mine.Rgba.Length / 4):0.00}% of pixels differ by more than 8 levels");
        if (log.Errors.Count > 0) Console.WriteLine($"  log errors: {log.Errors.Count}, first: {log.Errors[0]}");
        return 0;
    }
}
