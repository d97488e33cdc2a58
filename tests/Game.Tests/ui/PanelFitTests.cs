/*
 * Opens panels and windows one at a time in a fresh game, at four window shapes and three
 * interface scales, and measures where their controls land. Both theories take the same path:
 * start a UiGame, set size and scale, let it run, open one thing, run on, collect problems as text
 * and assert once at the end. Panels go through Check, which first finds the topmost open one;
 * windows go straight to CheckUnder, which does the measuring. Bounds puts controls into canvas
 * units, and Overlap, IsAncestor and InScrolledList decide which findings count.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Ui;

namespace Game.Tests.ui;

/// <summary>
/// Every panel and page, opened alone, fits the window at the window shapes players use and at the smallest and
/// largest interface sizes: no button or text leaves the window, and no two buttons of one panel overlap.
/// </summary>
public class PanelFitTests
{
    // Canvas units visible across for a window of that shape (the play area is always 1280 high).
    public static TheoryData<string, float> Shapes() => new()
    {
        { "540x960", 720f }, { "400x500", 1024f }, { "720x1280", 720f }, { "1920x1080", 2276f },
    };

    /// <summary>
    /// The name only labels problems; the action must leave the panel open from a freshly started
    /// game. Sub panels are reached through their parent, so the parent is shown first.
    /// </summary>
    private static readonly (string Name, Action<UiGame> Open)[] Panels =
    {
        ("options", g => StatusBar.instance.optionUI.Show()),
        ("language", g => { StatusBar.instance.optionUI.Show(); StatusBar.instance.optionUI.langWin.Open(); }),
        ("credits", g => { StatusBar.instance.optionUI.Show(); StatusBar.instance.optionUI.creditWin.Open(); }),
        ("more", g => { StatusBar.instance.optionUI.Show(); StatusBar.instance.optionUI.OnclickMore(); }),
        ("shortcuts", g => { var o = StatusBar.instance.optionUI; o.Show(); o.OnclickMore(); o.moreWin.OnClickShortcuts(); }),
        ("statistics", g => { var o = StatusBar.instance.optionUI; o.Show(); o.OnclickMore(); o.moreWin.statsWin.Open(); }),
        ("cats", g => CustomerManager.instance.ShowCatUI()),
        ("kitchen", g => CustomerManager.instance.ShowUI(StageManager.instance.GetStage(0).chefContainers[0])),
        ("party", g => CustomerManager.instance.EnsurePartySelect()!.Show()),
        ("bag", g => InventoryManager.instance.EnsurePanel()!.Show()),
        ("shop", g => ShopManager.instance.OpenUI()),
        ("ham shop", g => HamShopManager.instance.OpenUI()),
        ("album", g => AlbumManager.instance.ShowUI()),
        ("piggy bank", g => PiggybankManager.instance.ShowUI()),
        ("visit card", g => VisitStampCardManager.instance.ShowUI()),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_panel_fits_the_window_and_no_two_buttons_overlap(string shape, float visibleWidth)
    {
        // Problems are collected, not asserted one by one, so a single run reports all failing
        // combinations of this shape.
        var problems = new List<string>();
        foreach (var uiScale in new[] { 0.75f, 1f, 1.5f })
            foreach (var (name, open) in Panels)
            {
                // A new game for each combination, disposed at the end of the pass, so nothing
                // opened or scaled earlier reaches the next measurement.
                using var g = new UiGame();
                var data = GameManager.instance.GameData;
                data.lvIdx = 40;
                // The visible width follows from the shape at the fixed height: 1920x1080 gives
                // 1920 / 1080 * 1280, about 2276 units. Size and scale are both set before
                // opening, so the panel appears under them.
                g.Runtime.Canvas.VisibleSize = new Vector2(visibleWidth, Canvas.ReferenceHeight);
                UiScaleSetting.Set(g.Runtime, uiScale);
                g.Run(0.5);
                open(g);
                g.Run(1);
                // Check is a lazy iterator. AddRange drains it here, while the game is still
                // alive; kept for later, it would read a disposed scene.
                problems.AddRange(Check(g, visibleWidth).Select(p => $"{shape} at {uiScale * 100}% {name}: {p}"));
            }
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    /// <summary>
    /// Codes opened by ShowWindow unless the switch in the test below has an arm for them. A window
    /// that needs arguments to set itself up needs such an arm as well as its entry here.
    /// </summary>
    private static readonly string[] WindowCodes =
    {
        ConfirmWin.CODE, MessageWin.CODE, MessageWin.CODE_GOOD, MessageWin.CODE_BAD, NotEnoughCashWin.CODE,
        NotEnoughGoldWin.CODE, RewardWin.CODE, HamMessageWin.CODE, CodeInputWin.CODE, CodeSuccessWin.CODE,
        NewsDetailWin.CODE, RateMeWin.CODE, FeverConfirmWin.CODE, PartyConfirmWin.CODE, CatInfoDetail.CODE, WelcomeBackWin.CODE,
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_window_fits_the_window_and_no_two_buttons_overlap(string shape, float visibleWidth)
    {
        var problems = new List<string>();
        foreach (var uiScale in new[] { 0.75f, 1f, 1.5f })
            foreach (var code in WindowCodes)
            {
                // Same set-up as for the panels: one game for each window, with size and scale in
                // place before it opens.
                using var g = new UiGame();
                GameManager.instance.GameData.lvIdx = 40;
                g.Runtime.Canvas.VisibleSize = new Vector2(visibleWidth, Canvas.ReferenceHeight);
                UiScaleSetting.Set(g.Runtime, uiScale);
                g.Run(0.5);
                // Windows that set themselves up when shown are opened the way the game opens them.
                var win = code switch
                {
                    CatInfoDetail.CODE => CatInfoDetail.Show(CustomerManager.instance.GetCat(0)),
                    HamMessageWin.CODE => HamMessageWin.Show_BAD("-"),
                    // Its longest report: every line at once.
                    WelcomeBackWin.CODE => WelcomeBackWin.Show(WelcomeBack.Lines(new WelcomeBack.Facts(
                        new DateTime(2026, 5, 1, 12, 0, 0), new DateTime(2026, 5, 10, 12, 0, 0), 40)
                    {
                        Boosters = [new(2, "booster/x2", default, TimeSpan.FromMinutes(9)), new(10, "booster/x10", new DateTime(2026, 5, 2), TimeSpan.Zero)],
                        Bank = new(1e9, 1, "ui/coin"), VisitDue = true, DanceCard = (5, 5),
                    })),
                    _ => g.Opener.ShowWindow(code),
                };
                g.Run(1);
                // A window that fails to open is a problem of its own; the rest of the list still
                // runs, and leaving the pass early still disposes the game.
                if (win == null)
                {
                    problems.Add($"{code} did not open");
                    continue;
                }
                // The opened window is known here, so there is no search for the topmost one as in
                // Check.
                problems.AddRange(CheckUnder(win, visibleWidth).Select(p => $"{shape} at {uiScale * 100}% {code}: {p}"));
            }
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    private static IEnumerable<string> Check(UiGame g, float visibleWidth)
    {
        var margin = (visibleWidth - Canvas.ReferenceWidth) / 2;
        var panels = new List<UiElement>();
        g.Runtime.Canvas.CollectAll(panels, includeInactive: false);
        // Only these two types count as panels; other active elements are ignored. A sub panel
        // nested in a shown panel rules that panel out as the top one, because it is an ancestor.
        var open = panels.Where(p => p.ActiveInHierarchy && (p is UI || p is OptionSubPanel)).ToList();
        // The top one: the last shown that is not the parent of another shown one.
        var top = open.LastOrDefault(p => !open.Any(o => o != p && IsAncestor(p, o)));
        // Without this, a panel that never opened would have no controls to measure and would
        // pass.
        if (top == null)
        {
            yield return "nothing opened";
            yield break;
        }
        foreach (var p in CheckUnder(top, visibleWidth)) yield return p;
        // A page over a page: its close button stands apart from the one beneath, or the two read as one.
        var closes = new List<Button>();
        top.CollectAll(closes, includeInactive: false);
        // Looks for the lower button exactly two levels down, as a child of a panel's direct
        // child. The test against itself matters when the top panel is nested in another: its own
        // button could be found from both sides.
        foreach (var close in closes.Where(b => b.Name == "Close" && b.ActiveInHierarchy))
            foreach (var under in open.Where(o => o != top).SelectMany(o => o.Children.OfType<UiElement>())
                         .SelectMany(f => f.Children.OfType<Button>()).Where(b => b.Name == "Close" && b.ActiveInHierarchy && b != close))
                if (Overlap(close, under)) yield return $"{Path(close)} sits on {Path(under)}";
    }

    private static IEnumerable<string> CheckUnder(Node top, float visibleWidth)
    {
        // The reference area is centred in the window, so a wider window adds half of the extra
        // width on each side, and its left edge lies at minus this margin.
        var margin = (visibleWidth - Canvas.ReferenceWidth) / 2;
        var controls = new List<UiElement>();
        top.CollectAll(controls, includeInactive: false);
        // Empty texts draw nothing and are left out, as are inactive controls and rows of
        // scrolling lists.
        controls = controls.Where(c => c.ActiveInHierarchy && (c is Button || c is Text t && t.Content.Length > 0) && !InScrolledList(c, top)).ToList();
        foreach (var c in controls)
        {
            var (min, max) = Bounds(c);
            // A control thinner than one unit on either axis has nothing to see, so its position
            // is not judged.
            if (max.X - min.X < 1 || max.Y - min.Y < 1) continue;
            // One unit of slack absorbs rounding. With a margin of 100, a control may start at
            // -101 but not at -102. Only the width has margins; the height is the reference height
            // in all shapes.
            if (min.X < -margin - 1 || max.X > Canvas.ReferenceWidth + margin + 1 || min.Y < -1 || max.Y > Canvas.ReferenceHeight + 1)
                yield return $"{Path(c)} at {min}-{max} leaves the window";
        }
        // The dim behind a window is a button over the whole window by design.
        var buttons = controls.OfType<Button>().Where(b => b.UiScaleRule != UiScaleRule.Backdrop).ToList();
        // Starting at i + 1 compares each pair once and no button with itself.
        for (var i = 0; i < buttons.Count; i++)
            for (var j = i + 1; j < buttons.Count; j++)
            {
                // A button inside another overlaps it by construction, so nested pairs are
                // skipped.
                if (IsAncestor(buttons[i], buttons[j]) || IsAncestor(buttons[j], buttons[i])) continue;
                if (Overlap(buttons[i], buttons[j])) yield return $"{Path(buttons[i])} overlaps {Path(buttons[j])}";
            }
    }

    private static bool Overlap(UiElement a, UiElement b)
    {
        var (a0, a1) = Bounds(a);
        var (b0, b1) = Bounds(b);
        // The shared length must exceed 2 units on both axes, so touching edges pass. Spans 0-100
        // and 98-200 share exactly 2 and do not count; separate spans give a negative length.
        return MathF.Min(a1.X, b1.X) - MathF.Max(a0.X, b0.X) > 2 && MathF.Min(a1.Y, b1.Y) - MathF.Max(a0.Y, b0.Y) > 2;
    }

    // Rows of a scrolling list may sit outside the window: the list clips them and the wheel brings them in.
    private static bool InScrolledList(Node c, Node top)
    {
        // Stopping at the parent of top means that top itself is examined too. If top has no
        // parent, the walk ends at the root.
        for (var p = c.Parent; p != null && p != top.Parent; p = p.Parent)
            if (p is ScrollView) return true;
        return false;
    }

    private static bool IsAncestor(Node a, Node b)
    {
        // The walk starts at the parent, so a node is not its own ancestor.
        for (var p = b.Parent; p != null; p = p.Parent)
            if (p == a) return true;
        return false;
    }

    private static (Vector2 Min, Vector2 Max) Bounds(UiElement e)
    {
        // Two opposite corners are transformed and then sorted by axis, so a mirrored element
        // still gives Min below Max. This describes the element for moves, scales and flips, not
        // for a slanted rotation.
        var r = e.LocalRect;
        var m = e.WorldMatrix;
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(r.Max, m);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static string Path(Node n)
    {
        var parts = new List<string>();
        for (var p = n; p != null; p = p.Parent) parts.Add(p.Name);
        parts.Reverse();
        // Names run from the root down with the two outermost dropped: A/B/C/D is reported as C/D.
        return string.Join("/", parts.Skip(2));
    }
}
