/*
 * Proves that cutting the clear margins off sprites does not change the picture. Scene builds the
 * same content twice, once on the fixture's atlas and once on an atlas loaded with trimming off,
 * and the two frames are compared pixel by pixel. Both passes run in one gfx.Run callback, and
 * raylib's shapes texture is put back before the callback ends. Two guards keep the comparison
 * from passing on an atlas without trimmed sprites or on a nearly empty picture.
 */
using System.Numerics;
using Desktop.Rendering;
using Engine.Core;
using Engine.Rendering;
using Engine.Ui;
using Raylib_cs;
using Xunit.Abstractions;
using static Desktop.Tests.Rendering.SceneParts;
using Image = Engine.Ui.Image;

namespace Desktop.Tests.Rendering;

[Collection(GraphicsCollection.Name)]
public sealed class TrimmedArtTests(GraphicsFixture gfx, ITestOutputHelper output)
{
    /// <summary>Sprites with clear margins every way the renderer draws them: plain, mirrored, turned, stretched,
    /// 9-sliced, filled each way, and the radial wipe that cuts a fan of triangles.</summary>
    private static void Scene(Runtime rt)
    {
        rt.Camera.ViewSize = 6.4f;
        var sprites = new (string Key, Vector2 At, bool FlipX, bool FlipY, float Turn, Vector2 Scale)[]
        {
            ("test/dot", new Vector2(-2.5f, 4f), false, false, 0, Vector2.One),
            ("test/dot", new Vector2(-1.3f, 4f), true, false, 0, Vector2.One),
            ("test/dot", new Vector2(-0.1f, 4f), false, true, 0, Vector2.One),
            ("test/dot", new Vector2(1.3f, 4f), true, true, 33, new Vector2(2.3f, 1.7f)),
            ("ui/star", new Vector2(2.6f, 4f), false, false, -12, new Vector2(0.7f, 0.7f)),
            ("ui/shadow", new Vector2(-2f, 2.7f), false, false, 0, new Vector2(1.9f, 1.2f)),
        };
        foreach (var (key, at, flipX, flipY, turn, scale) in sprites)
        {
            // The off-centre pivot makes flips, turns and scales act about a point away from the
            // middle, so a trimmed quad placed wrongly would show up as shifted pixels.
            var node = rt.WorldRoot.AddChild(new SpriteNode(key, key) { FlipX = flipX, FlipY = flipY, Pivot = new Vector2(0.3f, 0.6f) });
            node.LocalPosition = at;
            node.LocalRotation = turn;
            node.LocalScale = scale;
        }
        // Each entry changes one freshly made image. The first does nothing and so covers the
        // plain draw, and the seventh combines slicing with a partial fill.
        var images = new Action<Image>[]
        {
            i => { },
            i => i.Slice = new Vector4(12),
            i => { i.Fill = FillMethod.Horizontal; i.FillAmount = 0.55f; },
            i => { i.Fill = FillMethod.Vertical; i.FillAmount = 0.62f; i.FillReversed = true; },
            i => { i.Fill = FillMethod.Radial360; i.FillAmount = 0.37f; },
            i => { i.Fill = FillMethod.Radial360; i.FillAmount = 0.81f; i.FillReversed = true; },
            i => { i.Slice = new Vector4(14); i.Fill = FillMethod.Horizontal; i.FillAmount = 0.7f; },
            i => i.PreserveAspect = true,
        };
        for (var k = 0; k < images.Length; k++)
        {
            foreach (var (key, column) in new[] { ("test/dot", 0), ("ui/star", 1), ("ui/bubble", 2) })
            {
                // The grid keeps images apart: columns are 240 apart and the widest image is 77 +
                // 7 × 19 = 210, rows are 92 apart and the tallest is 90. The last row ends at 520
                // + 644 + 85 = 1249, still on the canvas. The varied sizes stretch the sprites by
                // different ratios.
                var image = Image(rt, key, 20 + column * 240, 520 + k * 92, 77 + k * 19, 80 + (k % 3) * 5);
                images[k](image);
            }
        }
    }

    [DisplayFact]
    public void Trimmed_sprites_draw_the_same_pixels_as_whole_ones()
    {
        var (trimmed, whole, cut) = gfx.Run(() =>
        {
            var rt = gfx.NewRuntime();
            Scene(rt);
            var a = gfx.Offscreen.Render(rt);
            var atlas = gfx.Assets.Atlas;
            // Counts the regions that really lost a margin. With none, both atlases would draw
            // alike and the comparison would prove nothing.
            var anyCut = atlas.Keys.Count(k => atlas.TryGetRegion(k, out var r) && !r.Trim.IsNone);
            using var untrimmed = GraphicsAssets.Load(GraphicsFixture.Art(), GraphicsFixture.Options with { TrimSprites = false }, gfx.Log);
            OffscreenFrame b;
            try
            {
                // Declared inside the try, so it is disposed before the finally block runs, while
                // the untrimmed assets outlive both.
                using var offscreen = new OffscreenRenderer(new Renderer(untrimmed));
                // The second runtime takes over the first one's services except the sprites and
                // the text measurer, which must come from the untrimmed assets so that they match
                // the renderer drawing them.
                var again = new Runtime(new Engine.Platform.PlatformServices
                {
                    Clock = rt.Platform.Clock, Random = rt.Platform.Random, Log = rt.Platform.Log, Application = rt.Platform.Application,
                    KeyValues = rt.Platform.KeyValues, Audio = rt.Platform.Audio, Format = rt.Platform.Format,
                    Sprites = untrimmed.Atlas, TextMeasurer = untrimmed.Measurer,
                });
                Scene(again);
                b = offscreen.Render(again);
            }
            finally
            {
                // Uploading an atlas points raylib's shapes at it: back to the fixture's.
                Raylib.SetShapesTexture(atlas.Texture, atlas.WhiteRect);
            }
            return (a, b, anyCut);
        });
        Assert.True(cut > 0, "no sprite had its margin trimmed");
        Assert.True(Drawn(whole) > 20_000, "the scene drew too little to compare");
        var (worst, differing) = Pixels.Compare(trimmed, whole);
        output.WriteLine($"{differing} pixels differ, by at most {worst} levels");
        // The same texels sampled the same way; only float rounding of the cut corners may move a level.
        Assert.True(worst <= 2, $"a pixel differs by {worst} levels");
    }

    private static int Drawn(OffscreenFrame f)
    {
        var n = 0;
        for (var y = 0; y < f.Height; y++)
        for (var x = 0; x < f.Width; x++)
            if (f.PixelAt(x, y) != Pixels.Background) n++;
        return n;
    }
}
