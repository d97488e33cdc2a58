using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Ui;
using Game.Tests.progression;

namespace Game.Tests.ui;

public class SideColumnLayoutTests
{
    /// <summary>
    /// A record that shows every edge button at once: past the fever and advert-booster levels, a piggy bank
    /// owned, the mouse hole in the bag.
    /// </summary>
    private static GameData EverythingShown()
    {
        var d = new GameData { lvIdx = 24, piggybankIdx = 0 };
        d.inventoryDatas.Add(new InventoryData { itemIdx = { 0, 12, (int)ItemIndex.MOUSE_HOLE }, isNew = { false, false, false } });
        return d;
    }

    // Window sizes in pixels: the default portrait window, a small squat one, a wide one, one a little wider
    // than the play area (where the status bar grows only partly into the side bars).
    [Theory]
    [InlineData(540, 960, 0.75f)]
    [InlineData(540, 960, 1f)]
    [InlineData(540, 960, 1.5f)]
    [InlineData(400, 500, 0.75f)]
    [InlineData(400, 500, 1.5f)]
    [InlineData(1920, 1080, 0.75f)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(900, 1280, 1.5f)]
    [InlineData(850, 1280, 1.3f)]
    public void Every_edge_button_shown_at_once_stays_on_screen_and_covers_no_other(int width, int height, float uiScale)
    {
        using var g = new FeverGame(EverythingShown());
        var canvas = g.Runtime.Canvas;
        // As the desktop host fits the portrait canvas into the window: the height or the width bounds it.
        var fit = MathF.Min(width / Canvas.ReferenceWidth, height / Canvas.ReferenceHeight);
        canvas.VisibleSize = new Vector2(width / fit, height / fit);
        UiScaleSetting.Set(g.Runtime, uiScale);

        var boosters = g.Boosters;
        boosters.Play((int)BoosterInfoIdx.X2);
        boosters.Play((int)BoosterInfoIdx.X10);
        boosters.boosterADBtn!.Play(boosters.infos[(int)BoosterInfoIdx.X3]);
        VisitStampCardManager.instance.stateUI!.Play();
        PiggybankManager.instance.stateUI!.Play();
        // The checklist and the way to the street share one place and never show together.
        StreetManager.instance.stateUI!.SetActive(true);
        StatusBar.instance.lvBar.AddExp(StatusBar.instance.lvBar.exp_max);
        g.RunToWait();
        g.Run(0.5);
        // The saving mark, held on screen by a save just written.
        var mark = g.Runtime.Canvas.FindComponent<SaveMark>()!;
        GameManager.instance.SaveMgr.Save();
        g.Run(0.1);
        Assert.True(mark.Showing);

        var status = StatusBar.instance;
        var shown = new List<UiElement>();
        foreach (var root in new UiElement[] { UIManager.instance.leftUI!, UIManager.instance.rightUI!, status })
            Outermost(root, shown);
        shown.AddRange(new UiElement[] { StageNameOf(g), boosters.boosterStates[0], boosters.boosterStates[1], mark.icon });
        if (!shown.Contains(g.Fever.startButton!)) shown.Add(g.Fever.startButton!);
        foreach (var name in new[] { "BoosterADBtn", "VisitStampCardStateUI", "PiggybankStateUI", "ScenarioButton", "ChecklistButton",
                     "FeverStartButton", "Settings", "Shop", "Bag", "HamShopBtn", "BuffBadge", "LvUpBtn" })
            Assert.Contains(shown, e => e.Name == name);
        Assert.Contains(shown, e => e.Parent is PiggybankStatusBar);

        var half = canvas.VisibleSize / 2;
        var centre = canvas.Size / 2;
        var (screenMin, screenMax) = (centre - half, centre + half);
        var boxes = shown.Select(e => (e.Name, Box: Drawn(e))).ToList();
        foreach (var (name, (min, max)) in boxes)
            Assert.True(min.X >= screenMin.X - 0.5f && min.Y >= screenMin.Y - 0.5f && max.X <= screenMax.X + 0.5f && max.Y <= screenMax.Y + 0.5f,
                $"{name} at {min}-{max} leaves the window {screenMin}-{screenMax}");
        for (var i = 0; i < boxes.Count; i++)
            for (var j = i + 1; j < boxes.Count; j++)
            {
                var (a, b) = (boxes[i].Box, boxes[j].Box);
                var overlap = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
                Assert.False(overlap.X > 0.5f && overlap.Y > 0.5f,
                    $"{boxes[i].Name} {a.Min}-{a.Max} and {boxes[j].Name} {b.Min}-{b.Max} overlap");
            }
    }

    private static StageName StageNameOf(FeverGame g)
    {
        var names = new List<StageName>();
        UIManager.instance.bottomUI!.CollectAll(names, includeInactive: false);
        return Assert.Single(names);
    }

    /// <summary>The active buttons under <paramref name="root"/>, not those inside another button.</summary>
    private static void Outermost(Node root, List<UiElement> into)
    {
        foreach (var c in root.Children)
        {
            if (!c.ActiveInHierarchy || c.IsDestroyed) continue;
            if (c is Selectable s) into.Add(s);
            else Outermost(c, into);
        }
    }

    /// <summary>What the element draws: its rectangle and every shown picture and text box under it, in canvas units.</summary>
    private static (Vector2 Min, Vector2 Max) Drawn(UiElement e)
    {
        var (min, max) = Bounds(e);
        var parts = new List<UiElement>();
        e.CollectAll(parts, includeInactive: false);
        foreach (var p in parts)
        {
            if (p is Image { Sprite: null } || (p is Text t && string.IsNullOrEmpty(t.Content)) || p is not (Image or Text)) continue;
            var (a, b) = Bounds(p);
            (min, max) = (Vector2.Min(min, a), Vector2.Max(max, b));
        }
        return (min, max);
    }

    private static (Vector2 Min, Vector2 Max) Bounds(UiElement e)
    {
        var r = e.LocalRect;
        var corners = new[] { r.Min, r.Max, new Vector2(r.Min.X, r.Max.Y), new Vector2(r.Max.X, r.Min.Y) }
            .Select(p => Vector2.Transform(p, e.WorldMatrix)).ToList();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
