/*
 * Checks the panel that greets a returning player with a list of what happened while the game was
 * closed. SavedAway plays a short earlier session on a clock set back by the time away and returns
 * its record; WelcomeGame then starts the whole game from that record at the normal test time.
 * Each test runs the game for a few seconds so that the greetings can appear, then reads the rows
 * or taps real controls. The cases cover the row texts in two languages, closing without a payout,
 * the order after the news, and the switch that turns the panel off.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Input;
using Engine.Ui;
using Game.Tests.core;

namespace Game.Tests.collections;

public class WelcomeBackTests
{
    /// <summary>
    /// A shown level 20 record last saved <paramref name="away"/> before the test clock's start: the silver piggy
    /// bank at 100 a minute, x2 (30 min) and x10 (10 min) boosters started just before the save, three stamps on the
    /// dance club card, and that day's free parties and visit stamp used.
    /// </summary>
    private static GameData SavedAway(TimeSpan away)
    {
        // The earlier session's clock stands at the default start minus the time away, so every
        // timestamp it leaves is exactly that old when the second game starts.
        using var before = new SpineGame(SpineGame.DefaultStart - away, withMessages: false);
        before.WriteMain(new GameData { lvIdx = 19 });
        before.Start();
        PiggybankManager.instance.BuyPiggybank(1, PiggybankManager.SHOP_ITEM_IDX[1]);
        BoosterManager.instance.Play((int)BoosterInfoIdx.X2);
        BoosterManager.instance.Play((int)BoosterInfoIdx.X10);
        StampCardManager.instance.GetData((int)StampCardIndex.DANCE_CLUB).successIdx = 3;
        var d = before.Data;
        d.freePartyCount = PartySelect.FREE_PARTY_COUNT_MAX;
        d.freePartyTimestamp = d.visitTimestamp = TimerUtils.GetTimestamp();
        // The bank must be saved before the record is serialized, because only the JSON copy is
        // returned and this game is disposed on leaving the method.
        PiggybankManager.instance.SavePiggyBank();
        var saved = GameDataJson.Read(GameDataJson.Write(d));
        // Set on the copy, after the earlier session has done its work, so the rate is exactly 100
        // whatever that session measured.
        saved.exp_per_minute = 100;
        return saved;
    }

    /// <summary>The whole game with the start-up greetings on; the newest article is taken as read unless <paramref name="news"/>.</summary>
    private sealed class WelcomeGame : IDisposable
    {
        /// <summary>
        /// Order matters: the record file must exist before Build loads it, and the news and rating
        /// fields must be set on the loaded data before the first step, when the managers start.
        /// </summary>
        public WelcomeGame(GameData? record, bool news = false)
        {
            Game = new SpineGame(withMessages: false) { Greets = true };
            if (record != null) Game.WriteMain(record);
            Game.Build();
            Game.Data.comfirmedNews = news ? "" : UpdateManager.NewsDateText(UpdateManager.instance.lastestNewsInfo!);
            Game.Data.rateme_done = Game.App.Version;
            Runtime.Step(Runtime.StepSeconds);
        }

        public SpineGame Game { get; }
        public Runtime Runtime => Game.Runtime;

        public void Run(double seconds) => Runtime.RunFor(seconds);

        /// <summary>
        /// A window that is destroyed or queued for destruction counts as closed, so a null result
        /// means that none is open.
        /// </summary>
        public T? Open<T>() where T : WindowScript =>
            Messages.instance.Children.OfType<T>().FirstOrDefault(w => !w.IsDestroyed && !w.DestroyQueued);

        public WelcomeBackWin? Welcome => Open<WelcomeBackWin>();

        /// <summary>Row name and text, in order.</summary>
        public List<(string, string)> Lines() =>
            Welcome!.lines.Select((l, i) => (l.Name, Welcome.rows[i].Content)).ToList();

        /// <summary>
        /// Takes the centre of the element's own rectangle into world space, then sends a press in
        /// one step and a release at the same point in the next, as a real click would arrive.
        /// </summary>
        public void Tap(UiElement e)
        {
            var at = Vector2.Transform(e.LocalRect.Center, e.WorldMatrix);
            Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerDown = true, PointerPressed = true, Focused = true });
            Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerReleased = true, Focused = true });
        }

        public void Step(InputSnapshot input = default)
        {
            // The input is fed before the step so that this very step sees it.
            Runtime.Input.Feed(input);
            Runtime.Step(Runtime.StepSeconds);
        }

        public void Dispose() => Game.Dispose();
    }

    private const string ENDED_X2 = "Your x2 booster ran out while you were away.";
    private const string ENDED_X10 = "Your x10 booster ran out while you were away.";
    private const string CARD = "Dance club card: 3 of 5 stamps.";

    /// <summary>
    /// Each row gives the minutes away and the expected lines as name|text. After 20 minutes the 30
    /// minute x2 booster has 10 left and the 10 minute x10 has ended; the bank has gathered 20 *
    /// 100 = 2000, shown as 33.33%, so it is full after about an hour and stays at 100% from then
    /// on. Two hours stay within the same day, so the free party and visit stamp lines come only
    /// with the seven day row. Five minutes is too short for a panel.
    /// </summary>
    public static TheoryData<int, string[]> Aways() => new()
    {
        { 5, [] },
        {
            20, [
                "Away|You were away for 20m 00s.", "BoosterRuns0|Your x2 booster is still on: 10m 00s left.",
                "BoosterEnded1|" + ENDED_X10, "Piggybank|The piggy bank holds 15 gold (33.33% full).", "FeverCard|" + CARD,
            ]
        },
        {
            120, [
                "Away|You were away for 2h 00m.", "BoosterEnded0|" + ENDED_X2, "BoosterEnded1|" + ENDED_X10,
                "Piggybank|The piggy bank holds 15 gold (100.00% full).", "FeverCard|" + CARD,
            ]
        },
        {
            7 * 24 * 60, [
                "Away|You were away for 7d 0h.", "BoosterEnded0|" + ENDED_X2, "BoosterEnded1|" + ENDED_X10,
                "Piggybank|The piggy bank holds 15 gold (100.00% full).",
                "FreeParties|A new day: 5 free parties are ready again.", "VisitStamp|Today's visit stamp is waiting.", "FeverCard|" + CARD,
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Aways))]
    public void A_start_after_a_while_away_lists_what_happened_in_both_languages(int minutes, string[] expected)
    {
        using var g = new WelcomeGame(SavedAway(TimeSpan.FromMinutes(minutes)));
        g.Run(3);
        if (expected.Length == 0)
        {
            Assert.Null(g.Welcome);
            return;
        }
        Assert.NotNull(g.Welcome);
        Assert.Equal(expected, g.Lines().Select(l => l.Item1 + "|" + l.Item2));

        // Lines builds a list of strings, so the English texts are kept when the language switch
        // rewrites the rows of the open panel.
        var english = g.Lines();
        Localization.instance.SetLanguage("ko");
        g.Run(0.1);
        var korean = g.Lines();
        foreach (var ((name, en), (_, ko)) in english.Zip(korean))
        {
            Assert.NotEqual(en, ko);
            Assert.DoesNotContain("Welcome/", ko);
            // The Away row is searched for the English day unit, as in "7d 0h", and the other rows
            // for a placeholder left unfilled.
            Assert.DoesNotContain(name == "Away" ? "d " : "{", ko);
        }
        Assert.Contains(korean, l => l.Item2 == (minutes switch { 20 => "20분 00초", 120 => "2시간 00분", _ => "7일 0시간" }) + " 동안 자리를 비웠어요.");
        Assert.Equal("다시 와 줘서 반가워요!", ((Text)g.Welcome!.winFrame!.FindChild("Title")!).Content);
    }

    [Theory]
    [InlineData("OK")]
    [InlineData("Close")]
    public void Leaving_the_panel_grants_nothing_and_the_piggy_bank_still_waits(string button)
    {
        using var g = new WelcomeGame(SavedAway(TimeSpan.FromHours(2)));
        g.Run(3);
        // Gold is read once the panel is up, so the later comparison covers only what leaving it
        // does.
        var gold = g.Game.Data.gold;
        g.Tap((UiElement)g.Welcome!.winFrame!.FindChild(button)!);
        g.Run(1);
        Assert.Null(g.Welcome);
        Assert.Equal(gold, g.Game.Data.gold);
        // Two hours have filled the bank, and it must still be there to collect after the panel is
        // gone.
        Assert.True(PiggybankManager.instance.readyToGet);
        Assert.Null(g.Open<RewardWin>());
    }

    [Fact]
    public void A_brand_new_record_gets_no_panel()
    {
        // With a null record no save file is written, so the game starts as it would for a
        // first-time player.
        using var g = new WelcomeGame(null);
        g.Run(5);
        Assert.Null(g.Welcome);
    }

    [Fact]
    public void The_news_at_start_goes_first_and_the_panel_follows_when_it_is_closed()
    {
        using var g = new WelcomeGame(SavedAway(TimeSpan.FromHours(2)), news: true);
        g.Run(4);
        var news = g.Open<NewsDetailWin>();
        Assert.NotNull(news);
        // Two hours away would normally bring the panel by now, so its absence shows that it is
        // waiting behind the news.
        Assert.Null(g.Welcome);
        g.Tap(news!.closeBtn!);
        g.Run(3);
        Assert.Null(g.Open<NewsDetailWin>());
        Assert.NotNull(g.Welcome);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_more_pages_switch_turns_the_panel_off_and_holds_through_a_restart(bool switchOff)
    {
        // No time has passed since the save, so no panel covers the status bar while the test
        // works through the settings.
        using var g = new WelcomeGame(SavedAway(TimeSpan.Zero));
        g.Run(2);
        Assert.Null(g.Welcome);
        var options = StatusBar.instance.optionUI;
        g.Tap(StatusBar.instance.settingsBtn);
        g.Run(0.5);
        g.Tap((UiElement)options.frame!.FindChild("More")!);
        g.Run(0.5);
        var toggle = options.moreWin.welcomeBackToggle;
        Assert.True(toggle.IsOn);
        if (switchOff) g.Tap(toggle);
        // The choice is read from the platform's key-value store straight after the tap, with no
        // game save in between.
        Assert.Equal(!switchOff, WelcomeBackSetting.IsOn(g.Runtime.Platform.KeyValues));

        // The clock moves before the restart, so the second start sees three hours away. That is
        // enough for a panel, as the case with the switch left on proves, so its absence in the
        // other case comes from the switch.
        g.Game.Clock.Advance(TimeSpan.FromHours(3));
        g.Runtime.RequestRestart();
        g.Run(3);
        Assert.Equal(!switchOff, g.Welcome != null);
        if (!switchOff) return;
        // The page after the restart shows the stored choice.
        g.Tap(StatusBar.instance.settingsBtn);
        g.Run(0.5);
        // The page is looked up again through StatusBar.instance, because options was taken before
        // the restart.
        g.Tap((UiElement)StatusBar.instance.optionUI.frame!.FindChild("More")!);
        g.Run(0.5);
        Assert.True(StatusBar.instance.optionUI.moreWin.ActiveSelf);
        Assert.False(StatusBar.instance.optionUI.moreWin.welcomeBackToggle.IsOn);
    }
}
