using System.Diagnostics;
using System.Numerics;
using Desktop.Rendering;
using Engine.Core;
using Engine.Rendering;
using Xunit.Abstractions;
using static Desktop.Tests.Rendering.Pixels;
using static Desktop.Tests.Rendering.SceneParts;

namespace Desktop.Tests.Rendering;

[Collection(GraphicsCollection.Name)]
public sealed class FrameTests(GraphicsFixture gfx, ITestOutputHelper output)
{
    [DisplayFact]
    public void Sprites_and_text_share_one_texture_and_one_draw_call()
    {
        var frame = gfx.Render(rt =>
        {
            rt.WorldRoot.AddChild(new SpriteNode("s", "ui/coin"));
            rt.WorldRoot.AddChild(new WorldText("w", "123"));
            Image(rt, "ui/panel", 10, 10, 300, 200).Slice = new Vector4(32);
            Place(rt.Canvas, new Engine.Ui.Text("t", "Meow 야옹"), 10, 10, 300, 60);
            Image(rt, "ui/star", 400, 10, 64, 64).Fill = Engine.Ui.FillMethod.Radial360;
        });
        Assert.Equal(0, frame.Stats.TextureSwitches);
        Assert.Equal(1, frame.Stats.DrawCalls);
        Assert.Equal(1 + 3 + 9 + 6 + 1, frame.Stats.Quads); // coin, "123", sliced panel, "Meow 야옹" (the space draws nothing), star
    }

    [DisplayFact]
    public void A_frame_allocates_nothing_once_its_texts_are_known()
    {
        var allocated = gfx.Run(() =>
        {
            var rt = gfx.NewRuntime();
            DemoScene.Build(rt);
            // Letting go of what other tests left idle (the on-demand atlas page, the late glyphs' font files) happens
            // once, half a minute later, with a log line: not a frame's steady cost, so it is done before measuring.
            var atlas = gfx.Assets.Atlas;
            var atlasClock = atlas.Seconds;
            atlas.Seconds = () => atlasClock() + Desktop.Art.ArtAtlas.PageIdleSeconds + 1;
            atlas.ReleaseIdlePage();
            atlas.Seconds = atlasClock;
            if (gfx.Assets.Fonts.Late is { } late)
            {
                var now = late.Seconds;
                late.Seconds = () => now() + Desktop.Text.LateGlyphs.FileIdleSeconds + 1;
                late.ReleaseIdleFiles();
                late.Seconds = now;
            }
            gfx.Offscreen.Draw(rt);
            gfx.Offscreen.Draw(rt);
            // The steady cost is the least of three runs: a one-off that happens to fall into one run on a busy
            // machine (a cache let go after its idle time, with its log line) is not what a frame costs.
            var least = long.MaxValue;
            for (var run = 0; run < 3; run++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var i = 0; i < 5; i++) gfx.Offscreen.Draw(rt);
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            }
            return least;
        });
        Assert.Equal(0, allocated);
    }

    [DisplayFact]
    public void Unchanged_texts_are_encoded_once_and_again_only_when_they_change()
    {
        var (first, steady, changed) = gfx.Run(() =>
        {
            var rt = gfx.NewRuntime();
            var text = Place(rt.Canvas, new Engine.Ui.Text("t", "1,000"), 10, 10, 300, 60);
            var world = rt.WorldRoot.AddChild(new WorldText("w", "+5"));
            var start = gfx.Renderer.TextEncodings;
            gfx.Offscreen.Draw(rt);
            var afterFirst = gfx.Renderer.TextEncodings;
            for (var i = 0; i < 3; i++) gfx.Offscreen.Draw(rt);
            var afterSteady = gfx.Renderer.TextEncodings;
            text.Content = "2,000";
            world.Text = "+" + 5; // equal content in a new string is not a change
            gfx.Offscreen.Draw(rt);
            return (afterFirst - start, afterSteady - afterFirst, gfx.Renderer.TextEncodings - afterSteady);
        });
        Assert.Equal(2, first);
        Assert.Equal(0, steady);
        Assert.Equal(1, changed);
    }

    [DisplayFact]
    public void A_wide_target_letterboxes_the_canvas_with_bars()
    {
        var frame = gfx.Run(() =>
        {
            using var wide = new OffscreenRenderer(gfx.Renderer, 1000, 1000);
            var rt = gfx.NewRuntime();
            Image(rt, "ui/white", 0, 0, 720, 1280, new Color(200, 60, 40));
            return wide.Render(rt);
        });
        // 1000 / 1280 scale: the canvas is 562 px wide, centred, bars 219 px on each side.
        var bar = new Color(0x2B, 0x20, 0x18);
        AssertColor(frame, 100, 500, bar, 2);
        AssertColor(frame, 900, 500, bar, 2);
        AssertColor(frame, 500, 500, new Color(200, 60, 40));
        AssertColor(frame, 225, 500, new Color(200, 60, 40));
        AssertColor(frame, 215, 500, bar, 2);
    }

    [DisplayFact]
    public void Demo_scene_renders_and_reports_its_cost()
    {
        var (frame, median) = gfx.Run(() =>
        {
            var rt = gfx.NewRuntime();
            DemoScene.Build(rt);
            var f = gfx.Offscreen.Render(rt);
            var times = new List<double>();
            for (var i = 0; i < 30; i++)
            {
                var sw = Stopwatch.StartNew();
                gfx.Offscreen.Draw(rt);
                Raylib_cs.Rlgl.DrawRenderBatchActive();
                times.Add(sw.Elapsed.TotalMilliseconds);
            }
            times.Sort();
            return (f, times[times.Count / 2]);
        });
        var path = Path.Combine(Path.GetTempPath(), "mewtap-demo.png");
        SavePng(frame, path);
        output.WriteLine($"{frame.Stats}; median draw {median:F2} ms (CPU side); picture at {path}");
        Assert.False(AllBackground(frame));
        Assert.Equal(0, frame.Stats.TextureSwitches);
        Assert.Equal(1, frame.Stats.DrawCalls); // the clipped list is cut on the CPU, in the same batch
    }

    [DisplayFact]
    public void The_atlas_font_also_works_with_raylibs_own_text_and_shape_calls()
    {
        var frame = gfx.Run(() => gfx.Offscreen.RenderRaw(() =>
        {
            Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.White);
            var font = gfx.Assets.Fonts.RegularFaces[^1].Font;
            // The glyphs are masks in the atlas's channels, which its shader reads.
            Raylib_cs.Raylib.BeginShaderMode(gfx.Assets.Atlas.Shader);
            Raylib_cs.Raylib.DrawTextEx(font, "Meow 안녕", new Vector2(100, 100), 48, 0, Raylib_cs.Color.Black);
            Raylib_cs.Raylib.EndShaderMode();
            // The shapes texture points at the atlas' white texel.
            Raylib_cs.Raylib.DrawRectangle(100, 300, 50, 50, new Raylib_cs.Color(200, 60, 40, 255));
        }));
        var (inside, outside) = CountDark(frame, 100, 100, 300, 70);
        Assert.True(inside > 300, $"only {inside} dark pixels");
        Assert.Equal(0, outside);
        AssertColor(frame, 125, 325, new Color(200, 60, 40));
    }

    private static void SavePng(OffscreenFrame frame, string path)
    {
        var info = new SkiaSharp.SKImageInfo(frame.Width, frame.Height, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul);
        using var bitmap = new SkiaSharp.SKBitmap(info);
        System.Runtime.InteropServices.Marshal.Copy(frame.Rgba, 0, bitmap.GetPixels(), frame.Rgba.Length);
        using var data = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
