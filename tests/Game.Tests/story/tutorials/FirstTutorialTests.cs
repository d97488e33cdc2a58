/*
 * Covers the first tutorial from a fresh record, and the ways it is held back or skipped. The long
 * test goes through the script in order, since each step opens only when the one before is
 * finished: OkUntil and Ok move the lines on, and taps on the spotlights do what the steps ask.
 * The others open a panel before the tutorial's turn, start with tutorials off, or throw the
 * switch on the settings' "More" page. Game time moves only as the tests step it, so the waits are
 * part of each scenario.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Ui;

namespace Game.Tests.story;

public class FirstTutorialTests
{
    private static readonly Vector2 Middle = new(Canvas.ReferenceWidth / 2, Canvas.ReferenceHeight / 2);

    [Fact]
    public void A_new_player_is_led_through_scrolling_the_chef_and_both_menus_and_it_never_plays_again()
    {
        using var g = new TutorialGame();
        // A new record already carries COUNT flags, and the later lookups by Tutorial_Index rely
        // on them.
        Assert.Equal(TutorialManager.COUNT, g.Data.done_tutorial.Count);
        g.Run(1.2);
        g.OkUntil(0);
        Assert.False(g.Message.portraitFrame.ActiveSelf);
        g.OkUntil(7);
        g.Ok();
        g.Run(0.2);
        Assert.True(g.Tm.helper_scroll.ActiveSelf);
        Assert.False(g.Message.ActiveSelf);

        // A drag and the wheel both scroll; the total of attempted moves finishes the step.
        var camera = g.Ui.Runtime.Camera;
        g.Drag(Middle, new Vector2(0, 300));
        Assert.True(camera.Position.Y > 1f);
        // The wheel goes four notches one way and four back, so dist grows while the camera stays
        // near its place. The bound of 40 ends the loop if the step never finishes, and the next
        // check then fails.
        for (var i = 0; i < 40 && g.Tm.ta_scroll.isEnabled; i++) g.Wheel(i % 8 < 4 ? 1 : -1, Middle);
        Assert.False(g.Tm.ta_scroll.isEnabled);
        Assert.True(g.Tm.ta_scroll.dist > TutorialAction_scroll.FINISH_DIST);
        g.Run(1.2);
        // Once the step is done the camera returns to the bottom, wherever the scrolling had left
        // it.
        Assert.Equal(0f, camera.Position.Y, 3);
        Assert.Equal(TutorialManager.GetMsg(8), g.Shown);
        Assert.False(g.Tm.helper_scroll.ActiveSelf);

        // Six clicks on the chef, where the spotlight is drawn; the fifth is not enough.
        g.Ok();
        g.Run(0.1);
        var area = g.Tm.ta_chefTouch.area;
        Assert.True(area.ActiveInHierarchy);
        for (var i = 0; i < 5; i++) g.Tap(area.pulse);
        g.Run(0.2);
        Assert.True(area.ActiveSelf);
        g.Tap(area.pulse);
        Assert.False(area.ActiveSelf);
        g.OkUntil(9);
        // The taps do not set the chef cooking; he is found at work only after the closing lines.
        Assert.False(g.Tm.chef_first!.IsCooking);

        // The chef's board opens his panel, which goes away before line 13.
        g.OkUntil(10);
        g.Ok();
        g.Run(0.1);
        g.Tap(g.Tm.ta_chefMenu.area.pulse);
        g.Run(ChefUpgradeUI.OPEN_TIME);
        Assert.True(g.Tm.chefUI!.ActiveSelf);
        g.OkUntil(13);
        Assert.False(g.Tm.chefUI.ActiveSelf);

        // The edge controls come back for the stage menu's button.
        g.Ok();
        g.Run(0.4);
        Assert.False(UIManager.instance.isHideUI);
        g.Tap(g.Tm.ta_upgradeMenu.area.pulse);
        g.OkUntil(16);
        Assert.True(g.Ok());
        g.Run(0.2);
        Assert.True(g.Tm.chef_first.IsCooking);
        Assert.True(g.Data.done_tutorial[(int)Tutorial_Index.FIRST]);
        Assert.False(g.Tm.IsProcessing());
        // Single throws on none or on several, so the reward must be the only window open.
        Assert.IsType<RewardWin>(g.Ui.OpenWindows().Single());
    }

    [Fact]
    public void A_level_up_ready_while_a_panel_hides_the_start_waits_behind_the_first_tutorial()
    {
        using var g = new TutorialGame();
        // The settings have to open before the tutorial's turn comes, because the open panel is
        // what holds it back.
        g.Tap(StatusBar.instance.settingsBtn);
        g.Run(1.5);
        // The chef's gold has earned the first level while the player reads.
        var bar = g.Ui.Runtime.Canvas.FindComponent<LvBar>()!;
        // Adding the whole of exp_max fills the gauge whatever it held.
        bar.AddExp(bar.exp_max);
        g.Run(3);
        Assert.True(bar.lvUpBtn.ActiveSelf);
        Assert.False(g.Message.ActiveSelf);
        g.Ui.Back();
        g.Run(1);
        g.OkUntil(0);
        // The first tutorial is the one being shown, so the single entry still queued is the
        // level-up's.
        Assert.Single(g.Tm.queue);
    }

    [Fact]
    public void With_the_tutorials_skipped_a_first_start_shows_none()
    {
        using var g = new TutorialGame(tutorials: false);
        Assert.True(g.Data.skip_tutorial);
        g.Run(3);
        Assert.False(g.Tm.IsProcessing());
        Assert.False(g.Message.ActiveSelf);
        // Skipping is not finishing: the done flag stays false.
        Assert.False(g.Data.done_tutorial[(int)Tutorial_Index.FIRST]);
    }
}

public class SkipTutorialSwitchTests
{
    [Fact]
    public void The_switch_on_the_more_page_skips_every_tutorial_still_to_come_and_shows_the_record()
    {
        using var g = new TutorialGame();
        // Before the first tutorial's turn: through the status bar's settings, then the "More" page.
        g.Tap(StatusBar.instance.settingsBtn);
        g.Run(0.3);
        var options = StatusBar.instance.optionUI!;
        options.OnclickMore();
        g.Run(0.3);
        var more = options.moreWin;
        Assert.False(more.skipTutorialToggle.IsOn);
        g.Tap(more.skipTutorialToggle);
        Assert.True(g.Data.skip_tutorial);

        // It never comes, nor does a level-up's.
        more.HideNow();
        // Both panels must be closed first. An open panel also holds a tutorial back, so with one
        // left up the silence below would prove nothing about the switch.
        options.SetActive(false);
        g.Run(3);
        Assert.False(g.Tm.IsProcessing());
        // Index 3 is the level that brings the stamp tutorial to a player who has not skipped.
        g.Data.lvIdx = 3;
        g.Ui.Runtime.Canvas.FindComponent<LvBar>()!.lvUpEvtChker.OnAfterLvUp();
        g.Run(3);
        Assert.False(g.Message.ActiveSelf);
        Assert.False(g.Data.done_tutorial[(int)Tutorial_Index.STAMP]);

        // Opening the page again makes the switch show what the record holds.
        more.Open();
        Assert.True(more.skipTutorialToggle.IsOn);
    }
}
