using com.quintel.mewtap;
using Engine.Ui;
using Game.Tests.story;

namespace Game.Tests.visitors;

/// <summary>
/// Every caller has used up what it pays before its prize window opens, so every way out of that window pays,
/// once: the hand-over button, the back key, and the back key pressed again while the window slides out.
/// </summary>
public class PrizeWindowTests
{
    public enum Way { Collect, Back, BackTwice }

    public static TheoryData<string, Way> Cases()
    {
        var data = new TheoryData<string, Way>();
        foreach (var caller in new[] { "piggy bank", "visit card", "visitor prize", "tutorial reward", "coupon" })
            foreach (var way in Enum.GetValues<Way>())
                data.Add(caller, way);
        return data;
    }

    /// <summary>Opens the caller's prize window the way a player reaches it; what it pays comes back as prizes.</summary>
    private static (PrizeWin Win, RewardInfo[] Pays) Open(TutorialGame g, string caller)
    {
        var ui = g.Ui;
        switch (caller)
        {
            case "piggy bank":
                var piggy = PiggybankManager.instance;
                piggy.BuyPiggybank_BASIC();
                g.Data.exp_per_minute = 100;
                piggy.LoadPiggybankGold();
                piggy.ShowUI();
                ui.Run(0.2);
                ui.Tap((UiElement)piggy.ui!.Find("Frame/Get")!);
                break;
            case "visit card":
                VisitStampCardManager.instance.ShowUI();
                ui.Run(0.2);
                ui.Tap(VisitStampCardManager.instance.ui!.rewardBtn!);
                break;
            case "visitor prize":
                var quiz = (QuizNpcUI)NPCManager.instance.ui!.npcUIs[0];
                quiz.play!.infos = new[] { new QuizNpcInfo { name = "CatSweetTaste", isYes = false } };
                NPCManager.instance.ShowUI(0);
                ui.Run(0.2);
                ui.Tap((UiElement)quiz.askUI!.FindChild("PlayYes")!);
                ui.Run(1.5);
                ui.Tap(quiz.play.no_btn!);
                ui.Run(0.5);
                Assert.True(quiz.isReadyReward);
                ui.Tap((UiElement)quiz.resultUI!.FindChild("ResultClose")!);
                break;
            case "tutorial reward":
                g.Tm.ShowTotutial(Tutorial_Index.BOOSTER);
                g.OkUntil(452);
                g.Ok();
                ui.Run(0.5);
                // The booster item handed over in the middle, then the lines to the end and its reward.
                var item = Opened<RewardWin>(g);
                ui.Tap((UiElement)item.winFrame!.FindChild("GetReward")!);
                g.OkUntil(459);
                g.Ok();
                break;
            case "coupon":
                var input = CodeInputWin.Show()!;
                ui.Run(0.5);
                input.code_input!.Text = "ringthebell";
                ui.Tap((UiElement)input.winFrame!.FindChild("Check")!);
                break;
        }
        ui.Run(0.5);
        PrizeWin win = caller == "coupon" ? Opened<CodeSuccessWin>(g) : Opened<RewardWin>(g);
        var pays = win is RewardWin r ? r.infos : new[] { RewardInfo.GET_ITEM(((CodeSuccessWin)win).itemInfo!) };
        Assert.NotEmpty(pays);
        return (win, pays);
    }

    private static T Opened<T>(TutorialGame g) where T : WindowScript =>
        g.Ui.OpenWindows().OfType<T>().LastOrDefault() ?? throw new Xunit.Sdk.XunitException($"No {typeof(T).Name} open");

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_way_out_of_a_prize_window_pays_once(string caller, Way way)
    {
        using var g = new TutorialGame(ShopGameRecord());
        var coins = new List<double>();
        g.Ui.Runtime.Events.Subscribe<MMLvEvent>(e => coins.Add(e.coin));
        var (win, pays) = Open(g, caller);
        Assert.Null(win.winFrame!.FindChild("Close"));
        Assert.Null(win.closeBtn);

        var cash = g.Data.cash;
        var bag = new List<int>(g.Data.inventoryDatas[0].itemIdx);
        coins.Clear();
        switch (way)
        {
            case Way.Collect:
                var button = (UiElement)win.winFrame.FindChild(win is RewardWin ? "GetReward" : "OK")!;
                // The coupon's button comes once its text has typed in.
                for (var i = 0; i < 600 && !button.ActiveInHierarchy; i++) g.Ui.Step();
                g.Ui.Tap(button);
                break;
            case Way.Back:
                g.Ui.Back();
                break;
            case Way.BackTwice:
                g.Ui.Back();
                g.Ui.Back();
                break;
        }
        g.Ui.Run(1);

        Assert.True(win.IsDestroyed);
        // Coins arrive as the level event with their exact amount; the bar's own takings never match them.
        var paidCoins = pays.Where(p => p.type == RewardType.COIN).Select(p => (double)p.amount).ToList();
        Assert.Equal(paidCoins.Count, coins.Count(c => paidCoins.Contains(c)));
        Assert.Equal(cash + pays.Where(p => p.type == RewardType.CASH).Sum(p => (int)p.amount), g.Data.cash);
        var gained = new List<int>(g.Data.inventoryDatas[0].itemIdx);
        foreach (var i in bag) gained.Remove(i);
        var items = pays.Where(p => p.type == RewardType.ITEM).SelectMany(p => Enumerable.Repeat(p.item!.item_idx, (int)p.amount));
        Assert.Equal(items.Order(), gained.Order());
        if (caller == "tutorial reward") Assert.True(g.Tm.IsDoneTutorial(Tutorial_Index.BOOSTER));
    }

    // Level 10: the piggy bank may be owned and the visit card is due; no gold, so the visitor's prize is 100.
    private static GameData ShopGameRecord() => new() { lvIdx = 9 };
}
