/*
 * Plays a late-game floor at x100 for twelve seconds and checks on every step where the floating
 * amounts stand on the screen. Amounts live in world space and buttons on the canvas, so both are
 * first turned into rectangles in the same screen coordinates, with y growing downward. Problems
 * are collected as text and asserted once at the end, so a failure shows several of them with
 * their times. The last check compares the gold gained with the published payments.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Ui;

namespace Game.Tests.floor;

using Idx = BoosterInfoIdx;

/// <summary>The floating amounts of a busy late-game floor: readable, inside the window, clear of the edge buttons.</summary>
public class CoinPopTests
{
    /// <summary>
    /// Reads the file again on each call, so no case sees a record that another case has played on.
    /// </summary>
    private static GameData LateGame() =>
        GameDataJson.Read(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "late_game.json")));

    // Window shape (canvas units across), interface size, fever, a tall button joining the right column halfway.
    public static TheoryData<float, float, bool, bool> Screens() => new()
    {
        { 720f, 1f, false, false }, { 720f, 1f, true, false }, { 2276f, 1.5f, false, false }, { 720f, 0.75f, true, false },
        { 720f, 1f, false, true },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void At_x100_on_a_full_floor_no_two_amounts_overlap_none_covers_an_edge_button_or_leaves_the_window_and_the_gold_is_the_payments(
        float visibleWidth, float uiScale, bool fever, bool lateButton)
    {
        using var g = new FloorGame(LateGame());
        g.Runtime.Canvas.VisibleSize = new Vector2(visibleWidth, Canvas.ReferenceHeight);
        UiScaleSetting.Set(g.Runtime, uiScale);
        g.RunUntil(() => g.Stages.stages.Take(3).All(s => s.isActiveStage) && g.Guests(0).Count > 10, 30);
        BoosterManager.instance.Play((int)Idx.X100);
        if (fever) g.Fever.SetFeverOn(true);
        // Gold and payment count are taken together, with no step between them, so that both cover
        // the same stretch of play.
        var goldBefore = g.Data.gold;
        var paidFrom = g.Exp.Count;

        // Gathered once and filtered by visibility on each step; an amount node created after this
        // point would not be watched.
        var pops = new List<CoinEffect>();
        g.Runtime.WorldRoot.CollectAll(pops);
        var problems = new List<string>();
        var mostInView = 0;
        var stepsWithPops = 0;
        var tapEvery = (int)Math.Round(0.25 / Runtime.StepSeconds);
        var steps = (int)Math.Round(12 / Runtime.StepSeconds);
        for (var i = 0; i < steps; i++)
        {
            if (lateButton && i == steps / 2)
            {
                // Controls come and go with features: the amounts keep off one that was not there a moment ago.
                var tall = UIManager.instance.rightUI!.AddChild(new Button("LateButton"));
                tall.SetAnchor(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
                tall.SizeDelta = new Vector2(300f, 700f);
            }
            // Every chef on the first three floors is tapped four times a second, to bring out as
            // many amounts as possible.
            if (i % tapEvery == 0)
                foreach (var stage in g.Stages.stages.Take(3))
                    foreach (var c in stage.chefContainers) c.chef.OnTouch();
            g.Step();
            // Amounts on floors the camera does not show are active too, but fall outside the view
            // and are left out.
            var inView = pops.Where(p => p.ActiveInHierarchy).Select(p => (p, r: ScreenRect(g, p))).Where(x => Overlaps(x.r, View)).ToList();
            mostInView = Math.Max(mostInView, inView.Count);
            if (inView.Count > 0) stepsWithPops++;
            // Measured anew on each step, because buttons and bars can appear, move or hide during
            // play.
            var edges = EdgeButtons();
            var (top, bottom) = Rows();
            foreach (var (p, r) in inView)
            {
                if (r.Min.X < 0 || r.Max.X > Canvas.ReferenceWidth || r.Min.Y < top || r.Max.Y > bottom)
                    problems.Add($"{g.Runtime.Time:F2}: '{p.Text}' at {r} is cut by the window or over the status bar or bottom menu");
                foreach (var (name, b) in edges)
                    if (Overlaps(r, b)) problems.Add($"{g.Runtime.Time:F2}: '{p.Text}' at {r} covers {name}");
            }
            for (var a = 0; a < inView.Count; a++)
                for (var b = a + 1; b < inView.Count; b++)
                    if (Overlaps(inView[a].r, inView[b].r))
                        problems.Add($"{g.Runtime.Time:F2}: '{inView[a].p.Text}' overlaps '{inView[b].p.Text}'");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(20)));
        // With fewer than two amounts in view the overlap check would pass without testing
        // anything, so a minimum is required along with the board's upper limit.
        Assert.True(mostInView >= 2 && mostInView <= CoinPopBoard.MAX_SHOWN, $"at most {mostInView} in view of {pops.Count}, {g.Exp.Count - paidFrom} paid, camera {g.Runtime.Camera.Position}");
        Assert.True(stepsWithPops > 300, $"amounts in view on only {stepsWithPops} steps");
        var paid = g.Exp.Skip(paidFrom).Where(e => e.Name == MMLvEvent.ADD_EXP).Sum(e => e.Amount);
        Assert.True(paid > 0);
        // The number of amounts shown is limited, the gold is not: every payment must arrive
        // whether or not its amount was displayed.
        Assert.Equal(goldBefore + paid, g.Data.gold, 6);
    }

    private static readonly Rect View = new(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight);

    /// <summary>
    /// Measures the text in world units, scales it to the screen and centres it on the node: 60 by
    /// 20 around (100, 50) runs from (70, 40) to (130, 60).
    /// </summary>
    private static Rect ScreenRect(FloorGame g, CoinEffect p)
    {
        var cam = g.Runtime.Camera;
        var m = g.Runtime.Platform.TextMeasurer;
        var size = new Vector2(m.Measure(p.Text, p.FontSize, p.Bold), m.LineHeight(p.FontSize)) * cam.PixelsPerUnit;
        var c = cam.WorldToScreen(p.WorldPosition);
        return new Rect(c - size / 2, size);
    }

    // The buttons of the side columns and those hanging under the status bar, as the player sees them now.
    private static List<(string, Rect)> EdgeButtons()
    {
        var ui = UIManager.instance;
        var found = new List<Button>();
        foreach (var group in new UiElement[] { ui.leftUI!, ui.rightUI!, StatusBar.instance })
            group.CollectAll(found, includeInactive: false);
        return found.Where(b => b.ActiveInHierarchy).Select(b => (b.Name, Bounds(b))).ToList();
    }

    /// <summary>
    /// The free band between the bars: from the status bar's lower edge to the bottom menu's upper
    /// edge, or to the canvas height while the menu is hidden.
    /// </summary>
    private static (float Top, float Bottom) Rows() =>
        (Bounds(StatusBar.instance).Max.Y, UIManager.instance.bottomUI!.ActiveInHierarchy ? Bounds(UIManager.instance.bottomUI).Min.Y : Canvas.ReferenceHeight);

    private static Rect Bounds(UiElement e)
    {
        var r = e.LocalRect;
        var a = Vector2.Transform(r.Min, e.WorldMatrix);
        var b = Vector2.Transform(r.Max, e.WorldMatrix);
        // A transform may swap the corners, so the smaller coordinates become the origin and the
        // size is made positive: (10, 40) and (30, 20) give origin (10, 20), size 20 by 20.
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    /// <summary>
    /// Strict comparisons let rectangles touch: spans 0 to 10 and 10 to 20 share an edge but do not
    /// overlap.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
