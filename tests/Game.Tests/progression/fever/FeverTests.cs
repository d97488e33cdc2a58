/*
 * Checks the fever cycle from the level that unlocks it to the end of the show, by driving a
 * simulated game through FeverGame and reading its state. A test builds the game from a record,
 * moves time on with Step, Run or RunUntil, then asserts on the fever state, the windows, the
 * camera or the logs. The states run Ready, Appear, Wait, then either Fever and Done or NoFever,
 * and return to Ready. Durations are seconds of game time, compared with small margins because
 * time advances in steps. Advert results have to be set before Accept, since the advert has
 * already been shown and answered when that call returns.
 */
using com.quintel.mewtap;
using Engine.Input;
using Engine.Platform;
using Engine.Ui;

namespace Game.Tests.progression;

using State = FeverManager.fsm;

public class FeverTests
{
    /// <summary>
    /// The stored level counts from zero and the shown level from one, so shown level 15 is lvIdx
    /// 14.
    /// </summary>
    private static GameData AtShownLevel(int shown) => new() { lvIdx = shown - 1 };

    private static void Press(FeverGame g, float x = 360, float y = 700) =>
        g.Step(new InputSnapshot { PointerPosition = new(x, y), PointerInside = true, PointerDown = true, PointerPressed = true, Focused = true });

    private static void Release(FeverGame g, float x = 360, float y = 700) =>
        g.Step(new InputSnapshot { PointerPosition = new(x, y), PointerInside = true, PointerReleased = true, Focused = true });

    /// <summary>One click somewhere over the floors, anywhere in the window.</summary>
    private static void Click(FeverGame g, float x = 360, float y = 700)
    {
        // Press and release go in as two separate steps, so one click takes two frames at the same
        // point.
        Press(g, x, y);
        Release(g, x, y);
    }

    /// <summary>
    /// The two rows sit on either side of the threshold: lvIdx 13 leaves the cycle in NONE, lvIdx
    /// 14 puts it in Ready as soon as the game is built.
    /// </summary>
    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void The_cycle_starts_from_shown_level_15(int shown, bool starts)
    {
        using var g = new FeverGame(AtShownLevel(shown));
        Assert.Equal(starts, g.Fever.started);
        Assert.Equal(starts ? State.Ready : State.NONE, g.Fever.currentFsm);
    }

    [Fact]
    public void The_level_up_to_15_starts_the_cycle_through_the_starter_checks()
    {
        using var g = new FeverGame(AtShownLevel(14));
        // The handler is called directly, without filling the bar, and raises lvIdx from 13 to 14.
        // The fever must start within that call, as no frame is stepped before the asserts.
        StatusBar.instance.lvBar.OnClickLvUp();
        Assert.True(g.Fever.started);
        Assert.Equal(State.Ready, g.Fever.currentFsm);
        Assert.Contains("FeverManager Start", g.Log.Lines);
    }

    [Fact]
    public void Not_tapping_the_button_hides_it_after_five_seconds_and_the_slide_and_it_comes_back_10_to_60_seconds_later()
    {
        using var g = new FeverGame(AtShownLevel(15));
        // RunUntil returns the seconds it waited. The limit of 70 lies above the longest allowed
        // delay of 60, so a late button fails on the range below.
        var first = g.RunUntil(() => g.Fever.currentFsm == State.Appear, 70);
        Assert.InRange(first, 10 - 0.05, 60 + 0.05);
        var button = g.Fever.startButton!;
        Assert.True(button.ActiveSelf);

        // From here the times add up to seven seconds: 1 in Appear, 5 in Wait (checked as 2.5 and
        // 2.5) and 1 in NoFever while the button slides out.
        Assert.InRange(g.RunUntil(() => g.Fever.currentFsm == State.Wait), 1 - 0.05, 1 + 0.05);
        g.Run(2.5);
        // Half of the five seconds has gone, so the ring must be about half full; the range allows
        // for a few frames either way.
        Assert.InRange(button.ring.FillAmount, 0.45f, 0.55f);
        Assert.InRange(g.RunUntil(() => g.Fever.currentFsm == State.NoFever), 2.5 - 0.1, 2.5 + 0.1);
        Assert.InRange(g.RunUntil(() => g.Fever.currentFsm == State.Ready), 1 - 0.05, 1 + 0.05);
        Assert.False(button.ActiveSelf);

        var again = g.RunUntil(() => g.Fever.currentFsm == State.Appear, 70);
        Assert.InRange(again, 10 - 0.05, 60 + 0.05);
    }

    [Fact]
    public void A_full_dance_club_card_makes_the_fever_free_and_starts_a_new_card()
    {
        var record = AtShownLevel(15);
        using var g = new FeverGame(record);
        var card = StampCardManager.instance.GetStampCard(StampCardIndex.DANCE_CLUB);
        // A card at its maximum is what turns the next offer into the free one, so it has to be
        // filled before the button is tapped.
        card.SetStampIdx_FORCE(card.GetStampMax(), 0);

        g.RunToWait();
        g.Tap(g.Fever.startButton!);
        var win = g.ConfirmWin!;
        Assert.True(win.isBonus);
        Assert.True(win.BonusMsg!.ActiveSelf);
        Assert.False(win.normalMsg!.ActiveSelf);
        Assert.Equal($"{Localization.instance.Get(LocalizeConfig.COUPON)} : 5/5", win.coupon_tx!.Content);
        g.Run(0.5);
        g.Tap((UiElement)win.winFrame!.FindChild("Yes")!);

        Assert.Equal(State.Fever, g.Fever.currentFsm);
        Assert.Empty(g.Ads.Shown);
        // Accepting the free fever uses up the full card: the stamps go from 5 back to 0 and one
        // completed card is counted. No advert was shown, so no new stamp is added either.
        Assert.Equal((0, 1), (card.GetStampIdx(), card.data.completeCnt));
        Assert.Equal(1, g.Data.fever_total);
    }

    [Fact]
    public void An_advert_watched_to_the_end_adds_a_stamp_and_starts_the_show()
    {
        using var g = new FeverGame(AtShownLevel(15));
        g.Ads.MakeReady(AdManager.myPlacementId);
        g.Ads.AutoResult = AdvertResult.Finished;
        g.Accept();

        Assert.Equal(new[] { AdManager.myPlacementId }, g.Ads.Shown);
        Assert.Equal(State.Fever, g.Fever.currentFsm);
        Assert.Equal(1, StampCardManager.instance.GetStampCard(StampCardIndex.DANCE_CLUB).GetStampIdx());
        Assert.Equal(1, g.Data.fever_total);
        Assert.Null(g.ConfirmWin);
    }

    /// <summary>
    /// In the first row the advert is never made ready, so its Finished result must not count. The
    /// other two rows show an advert that ends without a reward.
    /// </summary>
    [Theory]
    [InlineData(false, AdvertResult.Finished)]
    [InlineData(true, AdvertResult.Skipped)]
    [InlineData(true, AdvertResult.Failed)]
    public void An_advert_that_does_not_complete_leaves_the_button_waiting_and_a_tap_asks_again(bool ready, AdvertResult result)
    {
        using var g = new FeverGame(AtShownLevel(15));
        if (ready) g.Ads.MakeReady(AdManager.myPlacementId);
        g.Ads.AutoResult = result;
        g.Accept();
        // Six seconds is longer than the five-second wait, so a countdown that was still running
        // would have taken the button away by now.
        g.Run(6);

        Assert.Equal(State.Wait, g.Fever.currentFsm);
        Assert.True(g.Fever.startButton!.ActiveSelf);
        Assert.Equal(0, g.Data.fever_total);
        Assert.Null(g.ConfirmWin);
        // Only a skipped advert leaves without a message; the player closes the message first.
        Assert.Equal(result != AdvertResult.Skipped, g.OpenWindows().OfType<MessageWin>().Any());
        Messages.instance.CloseAllWin();
        g.Step();
        // The waiting offer covers no other button: the story button still opens its list.
        g.Tap((UiElement)UIManager.instance.rightUI!.Find("ScenarioButton")!);
        Assert.IsType<ScenarioUI>(UIManager.instance.GetTopPanel());
        g.Back();
        g.Tap(g.Fever.startButton);
        // ConfirmWin was null before this tap, so a window here means the same offer was opened a
        // second time.
        Assert.NotNull(g.ConfirmWin);
    }

    [Fact]
    public void No_declines_and_the_button_slides_away()
    {
        using var g = new FeverGame(AtShownLevel(15));
        g.RunToWait();
        g.Tap(g.Fever.startButton!);
        g.Run(0.5);
        g.Tap((UiElement)g.ConfirmWin!.winFrame!.FindChild("No")!);
        // The state changes on the tap itself, while the button is hidden only once the one-second
        // slide is over; 1.1 seconds covers it.
        Assert.Equal(State.NoFever, g.Fever.currentFsm);
        g.Run(1.1);
        Assert.Equal(State.Ready, g.Fever.currentFsm);
        Assert.False(g.Fever.startButton!.ActiveSelf);
    }

    [Fact]
    public void The_speed_up_is_on_only_after_a_tap_and_falls_back_a_second_after_the_last_while_fever_mode_lasts_20_8_seconds()
    {
        using var g = new FeverGame(AtShownLevel(15));
        g.Ads.MakeReady(AdManager.myPlacementId);
        g.Ads.AutoResult = AdvertResult.Finished;
        g.Accept();
        // The 20.8 seconds are measured from the moment the offer was accepted, so the time must
        // be read before anything else runs.
        var start = g.Runtime.Time;

        g.Run(3);
        Assert.True(g.Fever.IsFeverMode());
        Assert.True(g.Fever.IsFeverShowOn);
        // Two things are kept apart here: the mode and its show run by themselves, but the speed
        // stays at 1 until the player taps.
        Assert.False(g.Fever.isFeverOn);
        Assert.Equal(1f, g.Fever.GetFeverSpeed());

        // This point is far from the default one, near the left edge, to show that the tap need
        // not hit a particular spot.
        Click(g, 40, 1200);
        Assert.True(g.Fever.isFeverOn);
        Assert.Equal(FeverManager.FEVER_SPEED, g.Fever.GetFeverSpeed());
        g.Run(0.9);
        Assert.True(g.Fever.isFeverOn);
        // With the 0.9 seconds before it this makes 1.1 since the click, just past the one second
        // that a tap lasts.
        g.Run(0.2);
        Assert.False(g.Fever.isFeverOn);

        g.RunUntil(() => g.Fever.currentFsm != State.Fever);
        Assert.InRange(g.Runtime.Time - start, 20.8 - 0.1, 20.8 + 0.1);
        Assert.Equal(State.Done, g.Fever.currentFsm);
        Assert.False(g.Fever.IsFeverShowOn);
        g.Run(1.1);
        Assert.Equal(State.Ready, g.Fever.currentFsm);
        Assert.False(g.Fever.feverMode!.ActiveSelf);
        Assert.False(UIManager.instance.isHideUI);
    }

    [Fact]
    public void Two_taps_half_a_second_apart_publish_FeverOn_once_and_no_FeverOff_between()
    {
        using var g = new FeverGame(AtShownLevel(15));
        g.Ads.MakeReady(AdManager.myPlacementId);
        g.Ads.AutoResult = AdvertResult.Finished;
        g.Accept();
        g.Run(1);
        // Starting the fever may publish events of its own; clearing them lets the lists below be
        // compared exactly.
        g.Events.Clear();

        g.Fever.FeverTap();
        g.Run(0.5);
        g.Fever.FeverTap();
        // Now 1.4 seconds have passed since the first tap but only 0.9 since the second. FeverOff
        // is still missing because the second tap restarted the one-second count.
        g.Run(0.9);
        Assert.Equal(new[] { FeverManager.EVENT_ON }, g.Events.Select(e => e.Name));
        g.Run(0.2);
        Assert.Equal(new[] { FeverManager.EVENT_ON, FeverManager.EVENT_OFF }, g.Events.Select(e => e.Name));
        Assert.Equal(1, g.Log.Count("FeverOn!!"));
    }

    [Fact]
    public void During_fever_a_full_bar_levels_the_player_up_without_a_tap()
    {
        using var g = new FeverGame(AtShownLevel(15));
        g.Ads.MakeReady(AdManager.myPlacementId);
        g.Ads.AutoResult = AdvertResult.Finished;
        g.Accept();
        g.Run(1);
        var bar = StatusBar.instance.lvBar;

        // One and a half bars raise lvIdx from 14 to 15 and no further, and the level-up button
        // must stay hidden because the fever does its work.
        bar.AddExp(bar.exp_max * 1.5);

        Assert.Equal(15, g.Data.lvIdx);
        Assert.False(bar.lvUpBtn.ActiveSelf);
    }

    [Fact]
    public void The_show_brings_the_dancers_lights_flash_and_pulse_and_takes_them_away_again()
    {
        using var g = new FeverGame(AtShownLevel(15));
        g.Ads.MakeReady(AdManager.myPlacementId);
        g.Ads.AutoResult = AdvertResult.Finished;
        // The resting size has to be read before the show starts to pulse the camera; it is
        // compared again at the end.
        var viewSize = g.Runtime.Camera.ViewSize;
        g.Accept();
        var show = g.Fever.feverMode!;
        // The starting place is read before any more time runs, since the dancer then slides in by
        // SIDE_SLIDE from here.
        var leftAt = show.dc_left.LocalPosition.X;
        g.Run(1.5);

        Assert.Equal(leftAt + FeverEffect.SIDE_SLIDE, show.dc_left.LocalPosition.X, 1f);
        Assert.True(show.feverLight.ActiveSelf);
        Assert.True(show.dc_left.dancing);
        Assert.True(UIManager.instance.isHideUI);
        Assert.All(show.coins, c => Assert.True(c.ActiveSelf));
        Assert.Contains(((RecordingAudioOutput)g.Runtime.Platform.Audio).Played, p => p.Contains("FEVER"));
        // The pulse and the flash change from frame to frame, so 60 frames are sampled and only
        // the extremes are judged; a single frame could fall anywhere in the beat.
        var sizes = new List<float>();
        var alphas = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            g.Step();
            sizes.Add(g.Runtime.Camera.ViewSize);
            alphas.Add(show.flashlight.Color.Alpha);
        }
        Assert.InRange(sizes.Min(), 4.5f, 4.55f);
        Assert.True(alphas.Max() > 0.9f);

        // The limit of 30 seconds leaves room for the rest of the show and the second spent in
        // Done.
        g.RunUntil(() => g.Fever.currentFsm == State.Ready, 30);
        Assert.Equal(viewSize, g.Runtime.Camera.ViewSize, 3);
        Assert.False(show.ActiveSelf);
        Assert.All(show.coins, c => Assert.False(c.ActiveSelf));
    }

    [Fact]
    public void With_reduce_flashing_on_the_flash_is_a_soft_tint_and_the_pulse_half_as_deep()
    {
        // The setting is written before the game starts, so the fever already finds it when it is
        // set up.
        using var g = new FeverGame(AtShownLevel(15), beforeStart: f => f.Runtime.Platform.KeyValues.SetInt(ReduceFlashing.Key, 1));
        g.Ads.MakeReady(AdManager.myPlacementId);
        g.Ads.AutoResult = AdvertResult.Finished;
        g.Accept();
        g.Run(1.5);
        var sizes = new List<float>();
        var alphas = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            g.Step();
            sizes.Add(g.Runtime.Camera.ViewSize);
            alphas.Add(g.Fever.feverMode!.flashlight.Color.Alpha);
        }
        // The full pulse goes down to about 4.5 and this one to about 4.75. From a resting size of
        // 5 that is a depth of 0.25 instead of 0.5.
        Assert.InRange(sizes.Min(), 4.75f, 4.8f);
        // The lower bound proves that a tint remains, and the upper one that it stays within the
        // soft limit, with 0.01 for rounding.
        Assert.InRange(alphas.Max(), 0.2f, ReduceFlashing.SOFT_FLASH_ALPHA + 0.01f);
    }

    [Fact]
    public void A_forced_fever_plays_the_show_without_touching_the_cycle()
    {
        using var g = new FeverGame(AtShownLevel(3));
        // Level 3 is below the threshold, so the cycle is in NONE and has to stay there: the show
        // runs while IsFeverMode remains false.
        g.Fever.StartFeverForced();
        g.Run(2);
        Assert.True(g.Fever.IsFeverShowOn);
        Assert.False(g.Fever.IsFeverMode());
        Assert.Equal(State.NONE, g.Fever.currentFsm);
        // Together with the two seconds above this makes 22, past the 20.8 of a show. The stage
        // itself is put away up to a second later.
        g.Run(20);
        Assert.False(g.Fever.IsFeverShowOn);
        g.Run(1.1);
        Assert.False(g.Fever.feverMode!.ActiveSelf);
    }

    [Fact]
    public void During_the_show_space_is_the_fever_tap_and_the_floor_keys_wait()
    {
        using var g = new FeverGame(AtShownLevel(15));
        g.Fever.StartFeverForced();
        g.Run(2);
        var stage = StageManager.instance.stage_idx;

        g.Step(new InputSnapshot { KeysPressed = KeySet.Of(Key.Space), Focused = true });
        Assert.True(g.Fever.isFeverOn);
        g.Step(new InputSnapshot { KeysPressed = KeySet.Of(Key.PageUp), Focused = true });
        Assert.Equal(stage, StageManager.instance.stage_idx);

        // The show is over after 23 seconds in total, so the same key that was ignored above must
        // now change the floor.
        g.Run(21);
        g.Step(new InputSnapshot { KeysPressed = KeySet.Of(Key.PageUp), Focused = true });
        Assert.NotEqual(stage, StageManager.instance.stage_idx);
    }
}
