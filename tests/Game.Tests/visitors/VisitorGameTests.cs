/*
 * Plays the quiz and the rock-paper-scissors game of the visitors, from the offer through the play
 * view to the result, and checks the question data behind the quiz. ViewIndex tells the stage: 1
 * is the play view and 2 the result. Both panels come from NPCManager, which must show one before
 * its game is played. Some tests call the click handlers directly, others use keys or taps, which
 * also need the button to be up and uncovered. A prize is made ready by the result, but its
 * RewardWin opens only when the panel is closed.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Input;
using Game.Tests.progression;

namespace Game.Tests.visitors;

/// <summary>The quiz and rock-paper-scissors panels, opened as a tap on a seated visitor opens them.</summary>
public class VisitorGameTests
{
    /// <summary>
    /// The gold matters to the quiz test, whose bounds for the coin prize go with 1,000,000 gold.
    /// </summary>
    private static GameData Rich() => new() { lvIdx = 5, gold = 1_000_000 };

    /// <summary>
    /// Questions passed in replace the panel's own before it is shown, so a test that passes one
    /// knows which will be asked. With none passed the panel keeps its own set.
    /// </summary>
    private static QuizNpcUI OpenQuiz(FeverGame g, params QuizNpcInfo[] only)
    {
        var quiz = (QuizNpcUI)NPCManager.instance.ui!.npcUIs[0];
        if (only.Length > 0) quiz.play!.infos = only;
        NPCManager.instance.ShowUI(0);
        return quiz;
    }

    /// <summary>
    /// Index 1 is the rock-paper-scissors panel, index 0 the quiz; the casts here rely on that
    /// order.
    /// </summary>
    private static RpsNpcUI OpenRps(FeverGame g)
    {
        NPCManager.instance.ShowUI(1);
        return (RpsNpcUI)NPCManager.instance.ui!.npcUIs[1];
    }

    [Fact]
    public void Every_question_has_its_four_texts_in_every_language_and_there_are_at_least_twenty()
    {
        var infos = QuizNpcInfoLoader.Parse(File.ReadAllText(Path.Combine(RepoPaths.Assets, "data", "quizzes.json")), "quizzes.json");
        Assert.True(infos.Length >= 20);
        Assert.Contains(infos, i => i.isYes);
        Assert.Contains(infos, i => !i.isYes);
        foreach (var lang in Localization.Languages)
        {
            var table = TextTable.Parse(File.ReadAllText(Path.Combine(RepoPaths.Assets, "i18n", lang.Code + ".json")), lang.Code);
            // Each question needs four keys, so 20 questions mean at least 80 lookups per
            // language; a failure lists the missing keys.
            var missing = infos.SelectMany(i => new[] { i.QuizKey, i.YesKey, i.NoKey, i.DescKey }).Where(k => !table.ContainsKey(k));
            Assert.Empty(missing);
        }
    }

    /// <summary>
    /// The rows give an empty list, a name that occurs twice and a question without its answer.
    /// Each must be refused with a message that contains the given words.
    /// </summary>
    [Theory]
    [InlineData("[]", "non-empty")]
    [InlineData("[{ \"name\": \"A\", \"isYes\": true }, { \"name\": \"A\", \"isYes\": false }]", "used twice")]
    [InlineData("[{ \"name\": \"A\" }]", "isYes")]
    public void A_bad_question_file_names_the_fault(string json, string fault)
    {
        var e = Assert.Throws<InvalidDataException>(() => QuizNpcInfoLoader.Parse(json, "quizzes.json"));
        Assert.Contains(fault, e.Message);
    }

    [Fact]
    public void Without_its_No_the_offer_keeps_its_Yes_in_the_middle()
    {
        using var g = new FeverGame(Rich());
        var rps = OpenRps(g);
        g.Run(0.5);
        var frame = (Engine.Ui.UiElement)rps.FindChild("Frame")!;
        // Takes the centre of the element's own rectangle into world space, because local
        // positions under different parents cannot be compared.
        float CentreX(Engine.Ui.UiElement e) => Vector2.Transform(e.LocalRect.Center, e.WorldMatrix).X;
        NPCManager.instance.SetRpsNoButtonEnabled(false);
        Assert.Equal(CentreX(frame), CentreX(rps.playYes_btn!), 1);
        NPCManager.instance.SetRpsNoButtonEnabled(true);
        // With both buttons shown, Yes has to move well to the left of the centre, by more than
        // 100 units.
        Assert.True(CentreX(rps.playYes_btn!) < CentreX(frame) - 100);
    }

    [Fact]
    public void A_question_whose_answer_is_No_is_answered_right_by_No_and_the_close_pays_a_coin_prize()
    {
        using var g = new FeverGame(Rich());
        var quiz = OpenQuiz(g, new QuizNpcInfo { name = "CatSweetTaste", isYes = false });
        VisitorTests.Key(g, Key.Y); // yes, let's play
        Assert.Equal(1, quiz.ViewIndex);
        Assert.Equal(Utility.Localize("Quiz/CatSweetTaste_Quiz"), quiz.play!.msg_tx!.Content);
        Assert.False(quiz.play.yes_btn!.ActiveSelf);
        VisitorTests.Key(g, Key.N); // too early: the buttons are not up yet
        Assert.Equal(1, quiz.ViewIndex);
        // The answer buttons come up about a second after the question, so 1.05 s is just enough.
        g.Run(1.05);
        Assert.True(quiz.play.no_btn!.ActiveSelf);

        VisitorTests.Key(g, Key.N);

        Assert.Equal(2, quiz.ViewIndex);
        Assert.True(quiz.quizSuccess);
        Assert.True(quiz.isReadyReward);
        Assert.Equal(Utility.Localize(QuizNpcUI.KEY_SUCCESS), quiz.resultMsg_tx!.Content);
        // Read before the close and compared after the reward is taken, so a prize paid at both
        // points would fail the sum.
        var gold = g.Data.gold;
        quiz.OnClickClose();
        var win = Assert.Single(g.OpenWindows().OfType<RewardWin>());
        var prize = Assert.Single(win.infos);
        Assert.Equal(RewardType.COIN, prize.type);
        Assert.InRange(prize.amount, 5_100f, 10_100f);
        win.OnClickGetReward();
        Assert.Equal(gold + prize.amount, g.Data.gold, 0.01);
    }

    [Fact]
    public void A_wrong_answer_readies_nothing()
    {
        using var g = new FeverGame(Rich());
        var quiz = OpenQuiz(g, new QuizNpcInfo { name = "CatSweetTaste", isYes = false });
        quiz.OnClickPlayYes();
        g.Run(1.05);
        // Answers Yes to a question whose isYes is false, so the fail text must be shown and the
        // close must open no reward.
        quiz.play!.OnClickSelectAnswer(true);
        Assert.Equal(Utility.Localize(QuizNpcUI.KEY_FAIL), quiz.resultMsg_tx!.Content);
        quiz.OnClickClose();
        Assert.Empty(g.OpenWindows().OfType<RewardWin>());
        Assert.False(NPCManager.instance.ui!.ActiveSelf);
    }

    /// <summary>
    /// The result is seen from the player's side: 2 is a win, 1 a draw and 0 a loss. Player 0
    /// against visitor 2 gives 2, because 0 beats 2; the same hands swapped give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 2, 2)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 1, 1)]
    [InlineData(1, 2, 0)]
    [InlineData(2, 0, 0)]
    [InlineData(2, 1, 2)]
    [InlineData(2, 2, 1)]
    public void Hand_1_beats_0_2_beats_1_and_0_beats_2(int player, int visitor, int result) =>
        Assert.Equal(result, RpsNpcPlay.Judge(player, visitor));

    [Fact]
    public void Each_outcome_shows_its_lines_a_draw_plays_again_without_a_prize_and_only_a_win_pays()
    {
        using var g = new FeverGame(Rich());
        var rps = OpenRps(g);
        rps.OnClickPlayYes();
        var play = rps.play!;
        var seen = new HashSet<int>();
        // The visitor's hand is not set by the test, so games are played until all three results
        // have been seen, with 40 as the limit.
        for (var game = 0; game < 40 && seen.Count < 3; game++)
        {
            Assert.Equal(1, rps.ViewIndex);
            Assert.Equal(-1, play.selectedIdx);
            Assert.False(play.goBtn!.ActiveSelf);
            VisitorTests.Key(g, Key.D1);
            Assert.Equal(0, play.selectedIdx);
            VisitorTests.Key(g, Key.Enter); // go
            Assert.False(play.canSelect);
            // The player's hand is always 0 here, so the expected result follows from the
            // visitor's hand, which is read after Go.
            var expected = RpsNpcPlay.Judge(0, play.catIdx);
            Assert.Equal(expected, play.resultIdx);
            Assert.Equal(play.hansSprs[play.catIdx], play.catResult!.Sprite);
            Assert.Equal(play.hansSprs[0], play.playerResult!.Sprite);
            // The result comes in two stages of about a second each: first its message, then the
            // point from which the test moves on.
            g.Run(1.05);
            Assert.Equal(Utility.Localize(play.result_msgs[expected]), play.msg!.Content);
            g.Run(1.05);
            play.OnClickNext();
            Assert.Equal(2, rps.ViewIndex);
            Assert.Equal(Utility.Localize(rps.result_msgs[expected]), rps.resultMsg_tx!.Content);
            Assert.Equal(expected == RpsNpcUI.WON, rps.isReadyReward);
            seen.Add(expected);
            if (expected != RpsNpcUI.DRAW)
            {
                // A new visit for the next game.
                rps.OnClickClose();
                Assert.False(NPCManager.instance.ui!.ActiveSelf);
                var windows = g.OpenWindows().OfType<RewardWin>().ToList();
                Assert.Equal(expected == RpsNpcUI.WON ? 1 : 0, windows.Count);
                // Closes any reward window before the next visit, so that later counts do not
                // include it.
                foreach (var w in windows) w.OnClickClose();
                g.Run(0.5);
                rps = OpenRps(g);
                rps.OnClickPlayYes();
                continue;
            }
            // After a draw the same close handler leads back to the play view and leaves the panel
            // open, so the loop goes on with the same rps.
            rps.OnClickClose();
            Assert.True(NPCManager.instance.ui!.ActiveSelf);
            Assert.Equal(1, rps.ViewIndex);
            Assert.Empty(g.OpenWindows().OfType<RewardWin>());
        }
        Assert.Equal(3, seen.Count);
    }

    /// <summary>Plays hands through the pointer until a game ends in a draw; the result view is up.</summary>
    private static RpsNpcUI PlayToDraw(FeverGame g)
    {
        var rps = OpenRps(g);
        g.Run(0.2);
        g.Tap((Engine.Ui.UiElement)rps.askUI!.FindChild("PlayYes")!);
        var play = rps.play!;
        for (var game = 0; game < 40; game++)
        {
            // Taps need buttons that are up, so the waits cover the view's animations: 1.2 s
            // before choosing a hand and 2.2 s before Next.
            g.Run(1.2);
            g.Tap(play.playerSelects[0]);
            g.Tap(play.goBtn!);
            g.Run(2.2);
            g.Tap(play.nextBtn!);
            g.Run(0.2);
            Assert.Equal(2, rps.ViewIndex);
            if (rps.resultIdx == RpsNpcUI.DRAW) return rps;
            // Not a draw: the visitor goes, and comes again for the next game.
            g.Tap((Engine.Ui.UiElement)rps.resultUI!.FindChild("ResultClose")!);
            g.Run(0.5);
            // Taking the reward removes its window, which would otherwise lie over the panel at
            // the next taps.
            foreach (var w in g.OpenWindows().OfType<RewardWin>()) w.OnClickGetReward();
            g.Run(0.5);
            rps = OpenRps(g);
            g.Run(0.2);
            g.Tap((Engine.Ui.UiElement)rps.askUI!.FindChild("PlayYes")!);
        }
        // Fails with a clear message instead of handing the caller a game that did not end in a
        // draw.
        throw new Xunit.Sdk.XunitException("No draw in 40 games");
    }

    [Theory]
    [InlineData("close", false)]
    [InlineData("back", false)]
    [InlineData("again", true)]
    public void After_a_draw_the_frame_close_and_the_back_key_let_the_visitor_go_and_the_result_button_plays_again(string way, bool stays)
    {
        using var g = new FeverGame(Rich());
        var rps = PlayToDraw(g);
        switch (way)
        {
            case "close": g.Tap((Engine.Ui.UiElement)rps.Find("Frame/Close")!); break;
            case "back":
                g.Step(new InputSnapshot { BackPressed = true, Focused = true });
                // A step without the key ends the press.
                g.Step();
                break;
            // Unlike the frame's Close, this button starts another game after a draw, so the panel
            // stays and shows view 1.
            case "again": g.Tap((Engine.Ui.UiElement)rps.resultUI!.FindChild("ResultClose")!); break;
        }
        g.Run(0.5);
        Assert.Equal(stays, NPCManager.instance.ui!.ActiveSelf);
        if (stays) Assert.Equal(1, rps.ViewIndex);
        Assert.Empty(g.OpenWindows().OfType<RewardWin>());
    }

    [Fact]
    public void The_chosen_hand_pulses_once_may_be_changed_until_Go_and_not_after()
    {
        using var g = new FeverGame(Rich());
        var rps = OpenRps(g);
        rps.OnClickPlayYes();
        var play = rps.play!;
        play.OnSelect(1);
        g.Run(0.05);
        Assert.True(play.playerSelects[1].LocalScale.X > 1f);
        g.Run(0.3);
        // 0.35 s after the choice the hand is back at its normal size, and only its colour still
        // marks it.
        Assert.Equal(Vector2.One, play.playerSelects[1].LocalScale);
        Assert.Equal(play.selectedClr, play.playerSelects[1].Color);

        // Choosing the hand that is already chosen must not start the pulse again.
        play.OnSelect(1);
        g.Run(0.05);
        Assert.Equal(Vector2.One, play.playerSelects[1].LocalScale);

        play.OnSelect(2);
        Assert.Equal(play.unselectedClr, play.playerSelects[1].Color);
        Assert.Equal(play.selectedClr, play.playerSelects[2].Color);
        play.OnClickGo();
        // Comes after Go and must be ignored: the index stays 2 and the result shows hand 2.
        play.OnSelect(0);
        Assert.Equal(2, play.selectedIdx);
        Assert.Equal(play.hansSprs[2], play.playerResult!.Sprite);
    }

    [Fact]
    public void The_hands_rise_one_after_another_once_the_view_is_shown()
    {
        using var g = new FeverGame(Rich());
        var rps = OpenRps(g);
        rps.OnClickPlayYes();
        var hands = rps.play!.playerSelects;
        g.Run(0.45);
        // At 0.45 s no hand has moved yet, so the rise starts only after a short delay.
        Assert.All(hands, h => Assert.Equal(0f, h.LocalPosition.Y));
        g.Run(0.6); // 1.05 s: the first has risen, the last is on its way
        Assert.Equal(-RpsNpcPlay.RAISE, hands[0].LocalPosition.Y, 0.01f);
        // Up is negative Y. The last hand must be at least 0.5 away from both its start and its
        // end, so it is still moving when the first has arrived.
        Assert.InRange(hands[2].LocalPosition.Y, -RpsNpcPlay.RAISE + 0.5f, -0.5f);
    }
}
