using System.Numerics;
using com.quintel.mewtap;
using Desktop.Art;
using Engine.Core;
using Engine.Input;
using Engine.Platform;
using Engine.Rendering;
using Engine.Ui;

namespace Desktop.Tests.Art;

/// <summary>
/// The game names its sprites by key and the art registers them by key, in two places: a few minutes of play over the
/// real art library's catalogue find every key the game asked for or showed in the library.
/// </summary>
public sealed class SpriteKeyTests
{
    private const double Decide = 0.25;

    [Fact]
    public void Every_sprite_shown_in_a_few_minutes_of_play_is_in_the_art_library()
    {
        var library = ArtLibrary.WithGameArt();
        var catalog = new RecordingSpriteCatalog(new LibrarySpriteCatalog(library));
        var shown = new HashSet<string>(StringComparer.Ordinal);
        var dir = Path.Combine(Path.GetTempPath(), "mewtap-tests", Guid.NewGuid().ToString("N"));
        try
        {
            var rt = NewRuntime(catalog, dir);
            rt.SceneBuilder = GameScene.Build;
            rt.BuildScene();
            // The stage manager settles its stage after its start-up pause.
            rt.RunFor(StageManager.START_DELAY + 0.1);
            Play(rt, shown, minutes: 4);
            OpenEveryTemplate(rt, shown);
        }
        finally
        {
            try { Directory.Delete(dir, recursive: true); }
            catch (IOException) { }
        }

        var missing = shown.Union(catalog.Asked).Where(k => !library.Contains(k)).Order(StringComparer.Ordinal).ToList();
        Assert.True(missing.Count == 0, $"{missing.Count} sprite keys the game uses are not in the art library: {string.Join(", ", missing)}");
        // The play got somewhere: three floors, their chefs and dishes.
        Assert.Contains("floor/2/bg", shown);
        Assert.True(shown.Count > 150, $"only {shown.Count} sprites seen");
    }

    [Fact]
    public void Every_cat_and_visitor_the_game_can_dress_a_guest_as_is_in_the_art_library()
    {
        var library = ArtLibrary.WithGameArt();
        var missing = new List<string>();
        var looks = Enumerable.Range(0, GameData.CAT_COUNT).Select(CatSprites.For)
            .Concat(Enumerable.Range(0, NPCManager.NPC_MAX).Select(CatSprites.ForVisitor));
        foreach (var cat in looks)
        {
            var keys = cat.walk.Concat(cat.wait).Concat(cat.eat).Concat(cat.full)
                .Append(cat.head_front).Append(cat.head_back).Append(cat.head_front_sad).Append(cat.head_back_sad).Append(cat.head_front_cry);
            missing.AddRange(keys.Where(k => !library.Contains(k)));
        }
        // The visitors' badge and portraits, and the hands of rock-paper-scissors.
        var visitorKeys = new[] { FloorTemplates.NPC_BADGE, "npc/0/icon", "npc/1/icon" }.Concat(new RpsNpcPlay().hansSprs);
        missing.AddRange(visitorKeys.Where(k => !library.Contains(k)));
        Assert.Empty(missing);
    }

    private static Runtime NewRuntime(ISpriteCatalog sprites, string dir)
    {
        var p = PlatformServices.Headless(seed: 3, dataDirectory: dir);
        return new Runtime(new PlatformServices
        {
            Clock = p.Clock, Random = p.Random, Log = p.Log, Application = p.Application, KeyValues = p.KeyValues,
            Audio = p.Audio, Format = p.Format, Sprites = sprites, TextMeasurer = p.TextMeasurer, Assets = p.Assets,
        });
    }

    /// <summary>
    /// A generous player: plenty of gold, taps the chefs, levels up, buys and hires on every floor it reaches, and
    /// presses the controls in sight in turn (panels, their buttons, windows), closing what it opened every half minute.
    /// </summary>
    private static void Play(Runtime rt, HashSet<string> shown, double minutes)
    {
        var stages = StageManager.instance;
        var buttons = new List<Selectable>();
        var press = 0;
        var turn = 0;
        while (rt.Time < minutes * 60)
        {
            turn++;
            if (turn % 20 == 1) Wallet.EarnGold(1e9f);
            if (turn % 40 == 1) Wallet.EarnCash(500);
            var floor = stages.GetStage();
            foreach (var c in floor.chefContainers)
            {
                // A floor not bought yet has its chefs without their models.
                if (c.model == null) continue;
                if (c.model.IsState(ChefModel.ChefState.Active)) c.chef.OnTouch();
                else if (c.model.IsState(ChefModel.ChefState.ReadyToUnlock) && turn % 8 == 0)
                {
                    c.OnClickUIOpenBtn();
                    rt.RunFor(ChefUpgradeUI.OPEN_TIME);
                    CustomerManager.instance.chefUpgradeUI?.OnClickUnlock();
                }
            }
            var lvBar = rt.Canvas.FindComponent<LvBar>();
            if (lvBar != null && lvBar.lvUpBtn.ActiveInHierarchy) lvBar.lvUpBtn.Click();
            // The kitchen of one working chef in turn: every dish it offers is bought as the gold allows.
            var kitchen = turn % 24;
            var cooks = floor.chefContainers.Where(c => c.model != null && c.model.IsState(ChefModel.ChefState.Active)).ToList();
            if (kitchen == 12 && cooks.Count > 0) cooks[turn / 24 % cooks.Count].OnClickUIOpenBtn();
            var panel = CustomerManager.instance.chefUpgradeUI;
            if (kitchen is > 13 and < 22 && panel is { ActiveInHierarchy: true } && panel.foodSlots.Length > 0)
                panel.foodSlots[kitchen % panel.foodSlots.Length].upgradeBtn.OnClick();
            if (kitchen == 22 && panel is { ActiveInHierarchy: true }) panel.OnClickClose();

            // One tap animation runs at a time and swallows other taps: the purchases take turns with the button presses.
            if (turn % 6 == 2) stages.upgradeSlot_Speed?.OnClick();
            if (turn % 6 == 4) stages.upgradeSlot_Seats?.OnClick();
            // Every half minute: back out of whatever is open, then one floor up (every fourth time down).
            var cycle = turn % 120;
            if (cycle is >= 100 and < 108) CloseTopmost(rt, buttons);
            if (cycle == 110) CameraManager.instance.MoveToNextStage(turn % 480 == 110 ? -1 : 1);

            // Now and then one button in sight: a different one each time, so every panel gets opened.
            if (turn % 6 == 0 && cycle < 100)
            {
                buttons.Clear();
                rt.Canvas.CollectAll(buttons, includeInactive: false);
                buttons.RemoveAll(b => !b.ActiveInHierarchy || !b.Interactable);
                if (buttons.Count > 0) Tap(rt, buttons[press++ % buttons.Count]);
            }
            rt.RunFor(Decide);
            Collect(rt, shown);
        }
    }

    /// <summary>A press and release at the control's centre, through the input like a finger: what lies on top gets it.</summary>
    private static void Tap(Runtime rt, UiElement e)
    {
        var at = Vector2.Transform(e.LocalRect.Center, e.WorldMatrix);
        rt.Input.Feed(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerDown = true, PointerPressed = true, Focused = true });
        rt.Step(Runtime.StepSeconds);
        rt.Input.Feed(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerReleased = true, Focused = true });
        rt.Step(Runtime.StepSeconds);
    }

    /// <summary>The back key, and a tap on the last close button in sight (panels close by their button).</summary>
    private static void CloseTopmost(Runtime rt, List<Selectable> buttons)
    {
        Back(rt);
        buttons.Clear();
        rt.Canvas.CollectAll(buttons, includeInactive: false);
        var close = buttons.LastOrDefault(b => b.ActiveInHierarchy && b.Interactable && b.Name == "Close");
        if (close != null) Tap(rt, close);
        rt.RunFor(0.3);
    }

    private static void Back(Runtime rt)
    {
        rt.Input.Feed(new InputSnapshot { BackPressed = true, Focused = true });
        rt.Step(Runtime.StepSeconds);
        rt.Input.Feed(new InputSnapshot { Focused = true });
        rt.Step(Runtime.StepSeconds);
    }

    /// <summary>Each template (guests, chefs, belts, windows) made once in view, so nothing the play missed is left out.</summary>
    private static void OpenEveryTemplate(Runtime rt, HashSet<string> shown)
    {
        foreach (var key in rt.Templates.Keys.Order(StringComparer.Ordinal).ToList())
        {
            var node = rt.Templates.Instantiate(key);
            node.SetParent(node is UiElement ? Messages.instance : rt.WorldRoot);
            rt.RunFor(0.5);
            Collect(rt, shown);
            node.Destroy();
            rt.Step(Runtime.StepSeconds);
        }
    }

    private static void Collect(Runtime rt, HashSet<string> shown)
    {
        Collect(rt.WorldRoot, shown);
        Collect(rt.Canvas, shown);
    }

    private static void Collect(Node node, HashSet<string> shown)
    {
        if (!node.ActiveInHierarchy) return;
        switch (node)
        {
            case SpriteNode { Sprite: { } s }: shown.Add(s); break;
            case Image { Sprite: { } s }: shown.Add(s); break;
        }
        foreach (var child in node.Children) Collect(child, shown);
    }
}
