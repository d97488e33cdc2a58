using com.quintel.mewtap;

namespace Game.Tests.story;

/// <summary>The new bar's checklist is bought from the top down, through its panel as a player clicks it.</summary>
public class ChecklistOrderTests
{
    private const string Waits = "BuyMewtap/PREVIOUS_FIRST";

    private static GameData OnStreet(double gold, params int[] bought)
    {
        var data = StreetGame.RecordBefore(Scenario_Index.S_006_STREET_2_HAM);
        data.gold = gold;
        data.buy_mewtap_process.AddRange(bought);
        // Entries bought past a story mean that story has been told.
        foreach (var entry in bought)
            if (entry is 1 or 3 or 5 or 8) data.scenarioDone.Add(entry switch { 1 => 6, 3 => 7, 5 => 8, _ => 10 });
        return data;
    }

    /// <summary>The one face each row shows: b buy, n too dear, w waits for the row above, d done, c coming soon.</summary>
    private static string Faces(BuyMewtapUI ui) => string.Concat(ui.slots.Select(r =>
        r.btn_buy.ActiveSelf ? 'b' : r.btn_notEnough.ActiveSelf ? 'n' : r.btn_waiting.ActiveSelf ? 'w' : r.btn_done.ActiveSelf ? 'd' : r.btn_comingsoon.ActiveSelf ? 'c' : '?'));

    public static TheoryData<int[], double, string> Rows() => new()
    {
        // Gold for the reopening itself: still only the first row is for sale.
        { [], 5_000_000, "bwwwwwwwwwwc" },
        { [0, 1, 2], 20_000, "dddnwwwwwwwc" },
        { [0, 1, 2, 3, 4, 5, 6, 7, 8, 9], 2_000_000, "ddddddddddbc" },
        // A record bought out of order keeps what it has; the gap is the next to buy.
        { [0, 2, 5], 5_000_000, "dbdwwdwwwwwc" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Only_the_next_entry_offers_its_buy_button(int[] bought, double gold, string faces)
    {
        using var g = new StreetGame(OnStreet(gold, bought));
        var ui = g.OpenChecklist();
        Assert.True(ui.ActiveSelf);
        Assert.Equal(faces, Faces(ui));
        // A waiting row says what it waits for.
        foreach (var row in ui.slots.Where(r => r.btn_waiting.ActiveSelf))
            Assert.Equal(Utility.Localize(Waits), row.btn_waiting.FindComponent<Engine.Ui.Text>()!.Content);
    }

    [Fact]
    public void A_click_on_a_later_row_buys_nothing_and_the_next_row_buys_in_turn()
    {
        using var g = new StreetGame(OnStreet(5_000_000, 0));
        var ui = g.OpenChecklist();
        var reopening = ui.slots[StreetManager.LAST_ENTRY_IDX];
        var gold = g.Data.gold;
        foreach (var later in new[] { reopening, ui.slots[2] })
        {
            g.ScrollTo(later);
            Assert.True(later.btn_waiting.ActiveInHierarchy);
            g.Tap(later.btn_buy);
            g.Floor.Run(0.6);
            Assert.True(ui.ActiveSelf, "the panel closed for a story");
            Assert.Equal([0], g.Data.buy_mewtap_process);
            Assert.False(g.Scenarios.IsProcessing());
        }
        Assert.True(g.Data.gold >= gold);

        // The next row: its story, then the purchase; the row after it is for sale from then on.
        var next = ui.slots[1];
        g.ScrollTo(next);
        g.Tap(next.btn_buy);
        Assert.False(ui.ActiveSelf);
        g.PlayThrough();
        Assert.Equal([0, 1], g.Data.buy_mewtap_process);
        g.OpenChecklist();
        Assert.Equal("ddbwwwwwwwwc", Faces(ui));
        g.ScrollTo(ui.slots[2]);
        g.Tap(ui.slots[2].btn_buy);
        Assert.Equal([0, 1, 2], g.Data.buy_mewtap_process);
        Assert.Equal("3/" + g.Street.infos.Length, ui.cnt.Content);
        Assert.False(ScenarioDone.Has(Scenario_Index.S_011_REOPEN_MEWTAP));
    }

    public static TheoryData<int[], bool> StoredOutOfOrder() => new()
    {
        { [2, 0, 5], false },
        { [10], false },
        { [10], true },
        { [0, 0, 10, 3], true },
    };

    [Theory]
    [MemberData(nameof(StoredOutOfOrder))]
    public void A_record_bought_out_of_order_still_loads_and_plays(int[] bought, bool reopened)
    {
        var data = OnStreet(10_000, bought);
        if (reopened) data.scenarioDone.AddRange([9, 10, 11]);
        using var g = new StreetGame(data);
        Assert.Equal(reopened ? StageState.MEWTAP_REOPEN : StageState.ON_STREET_WITH_NOTHING, g.Floor.Stages.GetstageState());
        Assert.Equal(bought.Distinct().Order(), g.Data.buy_mewtap_process.Distinct().Order());
        if (!reopened)
        {
            var first = Enumerable.Range(0, 12).First(i => !bought.Contains(i));
            Assert.Equal(first, g.Street.buyMewtapIdx);
            var ui = g.OpenChecklist();
            Assert.True(ui.slots[first].btn_buy.ActiveSelf);
            Assert.Equal(first, ui.slots.Count(r => r.btn_done.ActiveSelf && r.info.idx < first));
        }
        g.Floor.Run(5);
        Assert.DoesNotContain(g.Floor.Log.Lines, l => l.Contains("Exception"));
    }
}
