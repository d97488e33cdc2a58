using System.Numerics;
using com.quintel.mewtap;
using Engine.Physics;
using Engine.Ui;

namespace Game.Tests.story;

/// <summary>
/// Every hint a tutorial shows, in windows of three shapes: its spotlight frames the control the step waits for,
/// its arrow points at it from on screen, and a mouse click where the spotlight is drawn, turned into canvas units
/// as the desktop host turns it, takes the step.
/// </summary>
public class TutorialHintTests
{
    /// <summary>The default window, a wide landscape one and a narrow tall one (pixels), with the player's UI size.</summary>
    public static TheoryData<int, int, float> Windows => new() { { 540, 960, 1f }, { 1400, 900, 1.25f }, { 420, 1000, 0.8f } };

    /// <summary>The control a hint is asked to frame: a panel's control, or a box in the world.</summary>
    private sealed record Control(string Name, UiElement? Ui = null, BoxCollider2D? World = null);

    private sealed class Player(TutorialGame g, int width, int height, float uiScale)
    {
        public readonly Letterbox Box = Letterbox.Fit(width, height);

        public Vector2 ThroughWindow(Vector2 canvas)
        {
            // The mouse sits on a whole pixel of the window; the host turns it back into canvas units.
            var pixel = Box.ToTarget(canvas);
            return Box.ToCanvas(new Vector2(MathF.Round(pixel.X), MathF.Round(pixel.Y)));
        }

        public void Start()
        {
            g.Ui.Runtime.Canvas.VisibleSize = Box.VisibleCanvasSize(width, height);
            UiScaleSetting.Set(g.Ui.Runtime, uiScale);
        }

        /// <summary>Waits for the hint, checks it against its control and clicks the spotlight's centre <paramref name="clicks"/> times.</summary>
        public void Follow(TutorialTapArea hint, Func<Control> control, int clicks = 1)
        {
            for (var i = 0; i < 100 && !hint.ActiveInHierarchy; i++) g.Run(0.1);
            Assert.True(hint.ActiveInHierarchy, $"{hint.Name} never came up");
            // Whatever opened with it has settled, as it has by the time a player reads the hint.
            g.Run(0.6);
            var c = control();
            var frame = TutorialTapArea.RectOf(hint);
            var target = c.Ui != null ? TutorialTapArea.RectOf(c.Ui) : TutorialTapArea.RectOver(g.Ui.Runtime, c.World!);
            Assert.True(Inside(target, frame), $"{hint.Name}: the spotlight {frame} does not frame {c.Name} {target}");
            Assert.True(frame.Width <= MathF.Max(target.Width * 1.5f + 40, TutorialTapArea.MIN_SIZE.X + 1)
                && frame.Height <= MathF.Max(target.Height * 1.5f + 40, TutorialTapArea.MIN_SIZE.Y + 1), $"{hint.Name}: the spotlight {frame} is far larger than {c.Name} {target}");
            AssertArrowPointsAt(hint, target, c.Name);

            // The spotlight's centre is on the control itself, not beside it.
            var centre = TutorialTapArea.CentreOf(hint.pulse);
            if (c.Ui != null) Assert.True(c.Ui.ContainsCanvasPoint(centre), $"{hint.Name}: the spotlight's centre misses {c.Name}");
            else Assert.Same(c.World, g.Ui.Runtime.Physics.HitTestTap(g.Ui.Runtime.Camera.ScreenToWorld(centre)));

            // The whole control takes the click: its middle and both ends reach the hint.
            foreach (var x in new[] { 0.1f, 0.5f, 0.9f })
            {
                var at = ThroughWindow(new Vector2(target.X + target.Width * x, target.Center.Y));
                var hit = g.Ui.Runtime.Input.HitTest(at);
                Assert.True(hit == hint.tap, $"{hint.Name}: a click at {x:P0} across {c.Name} lands on {hit?.Name ?? "nothing"}");
            }
            for (var i = 0; i < clicks; i++)
            {
                g.Ui.Tap(ThroughWindow(centre));
                g.Run(0.15);
            }
        }

        private static bool Inside(Rect inner, Rect outer) =>
            inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;

        private void AssertArrowPointsAt(TutorialTapArea hint, Rect target, string name)
        {
            var arrow = TutorialTapArea.RectOf(hint.arrow);
            var visible = g.Ui.Runtime.Canvas.VisibleSize;
            var screen = new Rect((new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight) - visible) * 0.5f, visible);
            Assert.True(Inside(arrow, screen), $"{hint.Name}: the arrow {arrow} is off the screen");
            var angle = hint.arrow.LocalRotation * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var to = target.Center - arrow.Center;
            Assert.True(Vector2.Dot(to, dir) > 0, $"{hint.Name}: the arrow points away from {name}");
            var across = MathF.Abs(to.X * dir.Y - to.Y * dir.X);
            Assert.True(across < 2f, $"{hint.Name}: the arrow's line passes {across} from {name}'s centre");
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_first_tutorials_hints_frame_the_chef_his_board_and_the_floor_menu(int width, int height, float uiScale)
    {
        using var g = new TutorialGame();
        var p = new Player(g, width, height, uiScale);
        p.Start();
        g.Run(1.2);
        g.OkUntil(7);
        g.Ok();
        g.Run(0.2);
        var middle = TutorialTapArea.CentreOf(g.Tm.helper_scroll.pulse);
        g.Drag(p.ThroughWindow(middle), new Vector2(0, 500));
        g.Drag(p.ThroughWindow(middle + new Vector2(0, 300)), new Vector2(0, -450));
        g.OkUntil(8);
        g.Ok();

        var chef = g.Tm.chef_first!;
        var gold = g.Data.gold;
        p.Follow(g.Tm.ta_chefTouch.area, () => new Control("the first chef", World: chef.tapArea), TutorialAction_chefTouch.TOUCH_COUNT);
        g.OkUntil(9);
        Assert.False(chef.IsCooking);

        g.OkUntil(10);
        g.Ok();
        p.Follow(g.Tm.ta_chefMenu.area, () => new Control("the chef's board",
            World: StageManager.instance.GetStage(0).chefContainers[0].alertIcon.FindComponent<BoxCollider2D>()));
        g.Run(ChefUpgradeUI.OPEN_TIME);
        Assert.True(g.Tm.chefUI!.ActiveSelf);

        g.OkUntil(13);
        g.Ok();
        p.Follow(g.Tm.ta_upgradeMenu.area, () => new Control("the floor menu", (UiElement)StageManager.instance.stageName!));
        g.OkUntil(14);
        Assert.True(g.Data.gold >= gold);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_level_up_hint_frames_the_level_up_button(int width, int height, float uiScale)
    {
        using var g = new TutorialGame(new GameData());
        var p = new Player(g, width, height, uiScale);
        p.Start();
        g.Run(1.5);
        var bar = g.Ui.Runtime.Canvas.FindComponent<LvBar>()!;
        bar.lvUpEvtChker.OnBeforeLvUp();
        g.OkUntil(51);
        g.Ok();
        p.Follow(g.Tm.helper_lvUp, () => new Control("the level-up button", bar.lvUpBtn));
        g.OkUntil(52);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_cat_party_hints_frame_the_cat_list_the_party_button_the_free_party_and_its_yes(int width, int height, float uiScale)
    {
        using var g = new TutorialGame(new GameData { lvIdx = 2 });
        var p = new Player(g, width, height, uiScale);
        p.Start();
        g.Run(1.5);
        g.Ui.Runtime.Canvas.FindComponent<LvBar>()!.lvUpEvtChker.OnAfterLvUp();
        g.OkUntil(556);
        g.Ok();
        var party = g.Tm.ta_CatParty;
        p.Follow(party.click_1, () => new Control("the cat list button", (UiElement)CustomerManager.instance.alarm_hasNewCat.Parent!));
        p.Follow(party.click_2, () => new Control("the party button", party.customerList!.btn_catParty));
        p.Follow(party.click_3, () => new Control("the free party", (UiElement)party.partySelect!.Find("Party" + TutorialAction_catParty.TUTORIAL_PARTY)!));
        p.Follow(party.click_4, () => new Control("the confirmation's yes", (UiElement)g.Ui.Runtime.Canvas.FindComponent<PartyConfirmWin>()!.Find("Yes")!));
        g.Run(0.5);
        Assert.True(party.partyCat!.ActiveSelf);
    }
}
