/*
 * Works the options panel and the pages reached from it as a player would: switches, language,
 * credits, news and the quit question. Open gives a game with the panel showing, and the tests
 * then tap, let time run and compare the panel with the record, the sound players or the app.
 * Pages open and close over time, so the runs between taps are part of the tests. Mute-all is
 * called directly, as it has to work apart from the panel's own switches.
 */
using com.quintel.mewtap;
using Engine.Ui;

namespace Game.Tests.ui;

public class OptionUITests
{
    private static FrameGame Open(bool testMode = false)
    {
        var g = new FrameGame();
        // Written for false as well as true, so an earlier value cannot leak in, and before the
        // tap, so the panel opens with the mode already set.
        Config.instance.IS_TEST_MODE = testMode;
        g.Ui.Tap(g.Status.settingsBtn);
        g.Ui.Run(0.3);
        return g;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_developer_button_shows_only_in_test_mode(bool testMode)
    {
        using var g = Open(testMode);
        // Makes sure the panel itself shows; otherwise the button would count as hidden in the
        // hierarchy for the wrong reason.
        Assert.True(g.Options.ActiveInHierarchy);
        Assert.Equal(testMode, g.Options.debugBtn.ActiveInHierarchy);
        Assert.Equal("ver " + g.Ui.App.Version, g.Options.version_tx.Content);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_switch_writes_the_record_and_sets_the_volumes(bool music)
    {
        using var g = Open();
        var sounds = SoundManager.instance;
        var toggle = music ? g.Options.musicToggle : g.Options.soundToggle;
        Assert.True(toggle.IsOn);

        g.Ui.Tap(toggle);
        // The record keeps "off" flags, the reverse of the toggle's IsOn: tapping the music switch
        // gives (true, false), tapping the sound switch (false, true).
        Assert.Equal((music, !music), (g.Data.musicOff, g.Data.soundOff));
        Assert.Equal((music ? OptionUI.MUSIC_OFF : OptionUI.MUSIC_ON, music ? OptionUI.SOUND_ON : OptionUI.SOUND_OFF),
            (g.Options.musicIcon!.Sprite, g.Options.soundIcon!.Sprite));
        Assert.Equal(music ? 0f : 1f, sounds.musicAudio.Volume);
        Assert.Equal(music ? 1f : 0f, sounds.soundAudio.Volume);
        // The sound switch governs two players, sound and effect, while the music switch governs
        // one.
        Assert.Equal(music ? 1f : 0f, sounds.effectAudio.Volume);

        g.Ui.Tap(toggle);
        Assert.Equal((false, false), (g.Data.musicOff, g.Data.soundOff));
        Assert.Equal((OptionUI.MUSIC_ON, OptionUI.SOUND_ON), (g.Options.musicIcon!.Sprite, g.Options.soundIcon!.Sprite));
        Assert.Equal((1f, 1f, 1f), (sounds.musicAudio.Volume, sounds.soundAudio.Volume, sounds.effectAudio.Volume));
    }

    [Fact]
    public void Mute_all_silences_both_through_the_record_and_the_open_panel_agrees()
    {
        using var g = Open();
        // Starts from a mixed state written straight to the record, with no tap on the switch.
        // Mute-all must then silence what is still on, going from (true, false) to (true, true),
        // and not flip each flag to (false, true).
        g.Data.musicOff = true;

        OptionUI.ToggleMuteAll();
        Assert.Equal((true, true), (g.Data.musicOff, g.Data.soundOff));
        Assert.Equal((0f, 0f), (SoundManager.instance.musicAudio.Volume, SoundManager.instance.soundAudio.Volume));
        Assert.False(g.Options.musicToggle.IsOn || g.Options.soundToggle.IsOn);
        Assert.Equal((OptionUI.MUSIC_OFF, OptionUI.SOUND_OFF), (g.Options.musicIcon!.Sprite, g.Options.soundIcon!.Sprite));

        // With both off the same call turns both on, including the music that was off before the
        // first call; the earlier mix is not restored.
        OptionUI.ToggleMuteAll();
        Assert.Equal((false, false), (g.Data.musicOff, g.Data.soundOff));
        Assert.True(g.Options.musicToggle.IsOn && g.Options.soundToggle.IsOn);
    }

    [Fact]
    public void The_language_page_switches_the_texts_on_screen_and_those_shown_later()
    {
        using var g = Open();
        var title = (Text)g.Options.frame!.FindChild("Title")!;
        Assert.Equal("Options", title.Content);

        g.Ui.Tap(g.Options.FindChild("Frame")!.FindChild("Lang") as UiElement ?? throw new InvalidOperationException());
        g.Ui.Run(0.3);
        Assert.True(g.Options.langWin.ActiveInHierarchy);
        // One index from the language list serves for both the buttons and the check marks, so all
        // three must keep the same order.
        var korean = Localization.Languages.ToList().FindIndex(l => l.Code == "ko");
        g.Ui.Tap(g.Options.langWin.langBtns[korean]);

        Assert.Equal("ko", Localization.instance.Language);
        Assert.Equal(Localization.instance.Get("Options/TITLE"), title.Content);
        // Without this, a missing translation that falls back to the English title would pass the
        // line above.
        Assert.NotEqual("Options", title.Content);
        Assert.True(g.Options.langWin.checks[korean].ActiveSelf);
        // The level-up label was hidden during the change and reads the new language when it shows.
        g.Bar.AddExp(10);
        Assert.Equal(Localization.instance.Get("UI/LV_UP"), ((Text)g.Bar.lvUpBtn.FindChild("Label")!).Content);
    }

    [Fact]
    public void The_credits_show_the_links_that_go_somewhere_open_them_and_close_by_shrinking()
    {
        using var g = Open();
        g.Options.OnclickCredit();
        g.Ui.Run(0.3);
        var frame = g.Options.creditWin.frame!;
        // The review and blog entries lead to the game's own README; there is no video channel or other game.
        Assert.Null(frame.FindChild("YouTube"));
        Assert.Null(frame.FindChild("MoreGames"));
        foreach (var name in new[] { "Review", "Blog" })
        {
            g.Ui.Tap((UiElement)frame.FindChild(name)!);
            g.Ui.Run(0.2);
        }
        Assert.Equal(new[] { "README.md#mewtap", "README.md#balance" }, g.Ui.App.OpenedLinks);

        g.Options.creditWin.OnClickClose();
        // Looks in the middle of the closing: after 0.16 s the window is still active but its
        // frame has shrunk to 0.9 or less, and 0.1 s later it is gone.
        g.Ui.Run(0.16);
        Assert.True(g.Options.creditWin.ActiveSelf);
        Assert.InRange(frame.LocalScale.X, 0f, 0.9f);
        g.Ui.Run(0.1);
        Assert.False(g.Options.creditWin.ActiveSelf);
        // The scale is back at full once the window is hidden, so the shrinking leaves nothing
        // behind for the next opening.
        Assert.Equal(1f, frame.LocalScale.X);
    }

    [Fact]
    public void The_news_board_brings_its_articles_in_one_by_one_and_a_tap_opens_one()
    {
        using var g = Open();
        g.Ui.Tap(g.Options.newsBtn);
        var board = g.Options.newsWin;
        Assert.True(board.ActiveInHierarchy);
        var slots = board.contents;
        // Takes the count from the installed news, so adding an article does not break this line.
        Assert.Equal(NewsInfoLoader.Install(g.Runtime).Length, slots.Count);
        // Newest first, one more every 0.2 s.
        Assert.Equal("WINTER", slots[0].info!.name);
        Assert.Equal(1, slots.Count(s => s.ActiveSelf));
        g.Ui.Run(0.2);
        Assert.Equal(2, slots.Count(s => s.ActiveSelf));
        // Brings the time to 0.8 s, enough for 1 + 4 = 5 articles at one every 0.2 s; a longer
        // list needs a longer run here.
        g.Ui.Run(0.6);
        Assert.All(slots, s => Assert.True(s.ActiveSelf));
        Assert.Equal(g.Runtime.Platform.Format.ShortDate(slots[0].info!.GetDate()), slots[0].date_tx!.Content);

        g.Ui.Tap(slots[0]);
        g.Ui.Run(0.5);
        var article = Assert.IsType<NewsDetailWin>(Assert.Single(g.Ui.OpenWindows()));
        Assert.Equal(Utility.Localize("News/WINTER_Title"), article.title_tx!.Content);
        Assert.Equal(slots[0].info!.bgColor, article.bg!.Color);
        // Closes the article without waiting for an animation, so only the board is left to close.
        article.OnClickClose_Immediately();

        board.OnClickClose();
        g.Ui.Run(0.3);
        Assert.False(board.ActiveSelf);
        // The slots are switched off with the board, so they can come in one by one again when it
        // next opens.
        Assert.All(slots, s => Assert.False(s.ActiveSelf));
    }

    /// <summary>
    /// The app only counts quit requests here, so the test goes on after a yes and can check that
    /// either answer leaves no window open.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_quit_button_asks_first_and_only_a_yes_quits(bool yes, int quits)
    {
        using var g = Open();
        g.Ui.Tap(g.Options.quitBtn);
        g.Ui.Run(0.5);

        var ask = Assert.IsType<ConfirmWin>(Assert.Single(g.Ui.OpenWindows()));
        Assert.Equal(Utility.Localize(GameManager.KEY_CONFIRM_QUIT), ask.msgTx!.Content);
        if (yes) ask.OnClickYes();
        else ask.OnClickClose();
        g.Ui.Run(0.5);

        Assert.Empty(g.Ui.OpenWindows());
        Assert.Equal(quits, g.Ui.App.QuitRequests);
    }
}
