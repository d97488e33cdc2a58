/*
 * Checks the atlas's second, on-demand page by rendering one scene offscreen. The first test draws
 * it with two pages and again with everything on one page, then compares pixels and texture
 * switches. The second steps a fake clock past the idle time and watches the page go and come
 * back. Both work on the fixture's shared atlas, so whatever they change there, raylib's shapes
 * texture or the atlas clock, is put back in a finally block.
 */
using System.Numerics;
using Desktop.Art;
using Desktop.Rendering;
using Engine.Core;
using Engine.Rendering;
using Engine.Ui;
using Image = Engine.Ui.Image;
using Raylib_cs;
using static Desktop.Tests.Rendering.SceneParts;

namespace Desktop.Tests.Rendering;

[Collection(GraphicsCollection.Name)]
public sealed class AtlasPageTests(GraphicsFixture gfx)
{
    /// <summary>On-demand art drawn every way, between resident art and text, so the batch goes back and forth.</summary>
    private static void Scene(Runtime rt)
    {
        rt.Camera.ViewSize = 6.4f;
        // The resident dot stands between two on-demand ones, the second of them flipped, so
        // drawing in this order has to leave the page and return to it.
        foreach (var (key, x, flip) in new[] { (GraphicsFixture.OnDemandDot, -2f, false), ("test/dot", 0f, false), (GraphicsFixture.OnDemandDot, 2f, true) })
        {
            var node = rt.WorldRoot.AddChild(new SpriteNode(key, key) { FlipX = flip });
            node.LocalPosition = new Vector2(x, 3.5f);
            node.LocalScale = new Vector2(2.2f);
        }
        // The same card is drawn stretched and then sliced, and the dot after it as a 60% radial
        // wipe, so different ways of building the geometry all read from the second page.
        Image(rt, GraphicsFixture.OnDemandCard, 40, 600, 180, 240);
        Image(rt, GraphicsFixture.OnDemandCard, 260, 600, 200, 120).Slice = new Vector4(6);
        var wipe = Image(rt, GraphicsFixture.OnDemandDot, 480, 600, 200, 170);
        wipe.Fill = FillMethod.Radial360;
        wipe.FillAmount = 0.6f;
        Image(rt, "test/red", 40, 900, 100, 100);
        Place(rt.Canvas, new Engine.Ui.Text("Label", "Page") { FontSize = 48, Color = new Engine.Core.Color(20, 20, 20) }, 160, 900, 300, 80);
        Image(rt, GraphicsFixture.OnDemandCard, 480, 900, 90, 120);
    }

    [DisplayFact]
    public void Sprites_on_the_second_page_draw_the_same_pixels_as_on_one_page()
    {
        var (paged, single) = gfx.Run(() =>
        {
            var atlas = gfx.Assets.Atlas;
            // Guards the premise: if the card were on the resident page, the comparison would pass
            // without testing anything.
            Assert.True(atlas.TryGetRegion(GraphicsFixture.OnDemandCard, out var card) && card.Page == AtlasPages.OnDemand);
            var rt = gfx.NewRuntime();
            Scene(rt);
            var a = gfx.Offscreen.Render(rt);
            // Disposed when the lambda ends, which is after the finally block. Raylib's shapes
            // therefore point at the fixture's texture again before this atlas is released.
            using var onePage = GraphicsAssets.Load(GraphicsFixture.Art(), GraphicsFixture.Options with { OnDemandPage = false }, gfx.Log);
            try
            {
                Assert.True(onePage.Atlas.TryGetRegion(GraphicsFixture.OnDemandCard, out var whole) && whole.Page == AtlasPages.Resident);
                using var offscreen = new OffscreenRenderer(new Renderer(onePage));
                // Shares every service with the first runtime except the sprites and the text
                // measurer, which must belong to the atlas being drawn. Any difference in the
                // picture then comes from the atlas.
                var again = new Runtime(new Engine.Platform.PlatformServices
                {
                    Clock = rt.Platform.Clock, Random = rt.Platform.Random, Log = rt.Platform.Log, Application = rt.Platform.Application,
                    KeyValues = rt.Platform.KeyValues, Audio = rt.Platform.Audio, Format = rt.Platform.Format,
                    Sprites = onePage.Atlas, TextMeasurer = onePage.Measurer,
                });
                Scene(again);
                return (a, offscreen.Render(again));
            }
            finally
            {
                // Uploading an atlas points raylib's shapes at it: back to the fixture's.
                Raylib.SetShapesTexture(atlas.Texture, atlas.WhiteRect);
            }
        });
        Assert.Equal(0, single.Stats.TextureSwitches);
        // To the page and back, a few times in this scene; each is one more draw call.
        Assert.InRange(paged.Stats.TextureSwitches, 4, 12);
        var (worst, differing) = Pixels.Compare(paged, single);
        // Allows for small sampling differences between the two layouts: a value of 200 against
        // 202 passes, 200 against 203 fails.
        Assert.True(worst <= 2, $"{differing} pixels differ, by up to {worst} levels");
    }

    [DisplayFact]
    public void The_page_is_released_after_it_was_idle_and_comes_back_on_the_next_draw()
    {
        var atlas = gfx.Assets.Atlas;
        var saved = atlas.Seconds;
        var now = 1000.0;
        try
        {
            var (first, upAfterDraw, upBeforeIdle, upAfterIdle, again, uploads) = gfx.Run(() =>
            {
                // The lambda reads the variable now at each call, so adding to it moves the
                // atlas's time without any waiting.
                atlas.Seconds = () => now;
                var withPage = gfx.NewRuntime();
                Scene(withPage);
                var without = gfx.NewRuntime();
                Image(without, "test/red", 40, 900, 100, 100);

                // Taken before the first draw, so an upload made by that draw is counted too.
                var before = atlas.PageUploads;
                var a = gfx.Offscreen.Render(withPage);
                var up = atlas.IsPageUp;
                // One second short of the limit, and the page must still be up after a frame that
                // doesn't use it.
                now += ArtAtlas.PageIdleSeconds - 1;
                gfx.Offscreen.Render(without);
                var stillUp = atlas.IsPageUp;
                // The page was last drawn PageIdleSeconds + 1 ago by now. The frame in between
                // didn't use it and so must not have restarted the idle time.
                now += 2;
                var empty = gfx.Offscreen.Render(without);
                // True when the page is gone. This value arrives outside as upAfterIdle, so the
                // assertion there passes on a released page.
                var released = !atlas.IsPageUp;
                Assert.Equal(0, empty.Stats.TextureSwitches);
                var b = gfx.Offscreen.Render(withPage);
                return (a, up, stillUp, released, b, atlas.PageUploads - before);
            });
            Assert.True(upAfterDraw);
            Assert.True(upBeforeIdle, "released before the idle time");
            Assert.True(upAfterIdle, "still up after the idle time");
            // The fixture's atlas is shared, so the page may already be up when the test begins:
            // then only the return after the release counts, otherwise the first draw adds a
            // second upload.
            Assert.True(uploads is 1 or 2, $"{uploads} uploads");
            Assert.Equal(first.Rgba, again.Rgba);
            Assert.Contains(gfx.Log.Lines, l => l.StartsWith("Atlas page 1 released", StringComparison.Ordinal));
            Assert.Contains(gfx.Log.Lines, l => l.StartsWith("Atlas page 1 uploaded", StringComparison.Ordinal));
        }
        finally
        {
            atlas.Seconds = saved;
        }
    }
}
