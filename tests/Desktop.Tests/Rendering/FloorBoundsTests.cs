/*
 * Runs the game headlessly with the real art's sprite catalog, stops at intervals, and measures
 * what the node tree would draw against the draw bounds set on its nodes. Check descends from the
 * world root to the first bounded node on each branch and hands over to CheckUnder, which compares
 * the drawables below it, using Extent for their size and Path for their name in a message.
 * Problems are gathered in one list over the whole run and asserted at the end, so a failure shows
 * several offenders at once.
 */
using System.Numerics;
using Bench;
using com.quintel.mewtap;
using Desktop.Art;
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;

namespace Desktop.Tests.Rendering;

/// <summary>
/// The world pass skips a floor whose draw bounds are off-screen, which only leaves the picture as it was while
/// everything the floor draws stays inside them: checked with the real art's sizes, half a second apart, on the
/// six-hour game with every feature running, and on a first start (the first bar and the street).
/// </summary>
public class FloorBoundsTests
{
    private static readonly ArtLibrary GameArt = ArtLibrary.WithGameArt();

    [Fact]
    public void What_the_floors_of_the_six_hour_game_draw_stays_inside_their_bounds()
    {
        // Only the sprite catalog is swapped, because sprite sizes decide how far a drawable
        // reaches; the other services listed are passed through.
        using var game = new FullLoadGame(services: p => new PlatformServices
        {
            Clock = p.Clock, Random = p.Random, Log = p.Log, Application = p.Application, KeyValues = p.KeyValues, Audio = p.Audio,
            Format = p.Format, Assets = p.Assets, Sprites = new LibrarySpriteCatalog(GameArt), TextMeasurer = p.TextMeasurer,
            Adverts = p.Adverts,
        });
        var problems = new List<string>();
        var checkedDrawables = 0;
        // 120 samples of 0.5 s cover one minute of play, so drawables that move or appear briefly
        // get measured at many moments.
        for (var i = 0; i < 120; i++)
        {
            game.Run(0.5);
            checkedDrawables += Check(game.Runtime.WorldRoot, problems);
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct().Take(20)));
        // Guards against passing with nothing to measure: at least 12,001 drawables in total, just
        // over 100 per sample on average.
        Assert.True(checkedDrawables > 120 * 100, $"only {checkedDrawables} drawables checked");
    }

    [Fact]
    public void Every_floor_of_a_first_start_has_bounds_and_its_drawables_stay_inside()
    {
        var p = PlatformServices.Headless(1);
        var runtime = new Runtime(new PlatformServices
        {
            Clock = p.Clock, Random = p.Random, Log = p.Log, Application = p.Application, KeyValues = p.KeyValues, Audio = p.Audio,
            Format = p.Format, Assets = p.Assets, Sprites = new LibrarySpriteCatalog(GameArt), TextMeasurer = p.TextMeasurer,
        }) { SceneBuilder = GameScene.Build };
        runtime.BuildScene();
        var problems = new List<string>();
        for (var i = 0; i < 60; i++)
        {
            // Bounds are checked once per 30 steps, giving 60 looks over 1,800 steps.
            for (var k = 0; k < 30; k++) runtime.Step(Runtime.StepSeconds);
            Check(runtime.WorldRoot, problems);
        }
        // Check walks straight through a node without bounds and reports nothing for it, so a
        // floor that lost its bounds would pass unnoticed without this assertion.
        Assert.All(StageManager.instance.stages, s => Assert.NotNull(s.DrawBounds));
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct().Take(20)));
    }

    /// <summary>Every active drawable under a bounded node, as the renderer would draw it, inside that node's bounds.</summary>
    private static int Check(Node root, List<string> problems)
    {
        var count = 0;
        foreach (var child in root.Children)
        {
            if (!child.ActiveSelf || child.IsDestroyed) continue;
            if (child.DrawBounds is { } bounds)
            {
                // Bounds are given in the bounded node's own space, so corners are brought back
                // there from world space; a moved or turned floor is then compared correctly.
                Matrix3x2.Invert(child.WorldMatrix, out var toLocal);
                count += CheckUnder(child, child, bounds, toLocal, problems);
            }
            else count += Check(child, problems);
        }
        return count;
    }

    /// <summary>
    /// Measures against the same outer bounds all the way down, even through a nested node with
    /// bounds of its own, because skipping the outer node drops that whole subtree.
    /// </summary>
    private static int CheckUnder(Node bounded, Node node, Engine.Ui.Rect bounds, in Matrix3x2 toLocal, List<string> problems)
    {
        var count = 0;
        foreach (var child in node.Children)
        {
            if (!child.ActiveSelf || child.IsDestroyed) continue;
            // The positional pattern does not match null, so a node that draws nothing is not
            // counted, yet its children are still visited below.
            if (Extent(child) is var (min, max))
            {
                count++;
                // System.Numerics multiplies row vectors, so the left matrix applies first: child
                // to world, then world to bounded node.
                var m = child.WorldMatrix * toLocal;
                // Under rotation any of the four corners can be the outermost. The loop stops at
                // the first one outside, so a drawable adds at most one problem per sample.
                foreach (var corner in new[] { min, max, new Vector2(min.X, max.Y), new Vector2(max.X, min.Y) })
                {
                    var at = Vector2.Transform(corner, m);
                    if (at.X < bounds.Min.X || at.Y < bounds.Min.Y || at.X > bounds.Max.X || at.Y > bounds.Max.Y)
                    {
                        problems.Add($"{bounded.Name}: {Path(child, bounded)} reaches {at} outside {bounds.Min}..{bounds.Max}");
                        break;
                    }
                }
            }
            count += CheckUnder(bounded, child, bounds, toLocal, problems);
        }
        return count;
    }

    /// <summary>The local box a drawable covers: a sprite's whole rectangle; a text generously (wide glyphs, its outline).</summary>
    private static (Vector2, Vector2)? Extent(Node node)
    {
        switch (node)
        {
            case SpriteNode { Sprite: not null } sprite:
                var size = sprite.ResolvedSize();
                // The pivot is a fraction of the size: pivot (0.5, 0.5) and size (2, 1) give a box
                // from (-1, -0.5) to (1, 0.5).
                var min = -sprite.Pivot * size;
                return (min, min + size);
            case WorldText text when text.Text.Length > 0:
                // Allows 1.2 font sizes of width per character: "12" at size 0.3 gets a half width
                // of 0.36 and a half height of 0.3, plus the outline on both axes.
                var half = new Vector2(text.FontSize * text.Text.Length * 0.6f, text.FontSize) + new Vector2(text.OutlineWidth);
                return (-half, half);
            default:
                return null;
        }
    }

    private static string Path(Node node, Node top)
    {
        var parts = new List<string>();
        for (var n = node; n != null && n != top; n = n.Parent) parts.Add(n.Name);
        parts.Reverse();
        return string.Join("/", parts);
    }
}
