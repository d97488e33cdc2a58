/*
 * Checks the cat party from the choice of a kind to the result. PartyGame.Throw goes through the
 * selection and its confirmation, with adverts and payment, while GoParty starts a party directly.
 * The scene then moves from setting up through ready, unveil and sit for each guest until the
 * result shows, driven by taps, keys or a skip. Guests are handed to the roster as they are
 * unveiled, and a skip hands over the rest at once. Finish closes the result and has to run before
 * the next party can start. Tutorial parties have a fixed guest list, which makes exact counts
 * possible.
 */
using com.quintel.mewtap;
using Game.Tests.core;

namespace Game.Tests.cats;

public class PartyTests
{
    /// <summary>
    /// Level index 30 is shown as level 31, high enough for many cats to be won.
    /// </summary>
    private static GameData WithCash(int cash) => new() { cash = cash, lvIdx = 30 };

    [Fact]
    public void Five_free_parties_a_day_grey_the_button_and_the_count_starts_again_the_next_day()
    {
        using var p = new PartyGame(WithCash(0));
        for (var i = 0; i < PartySelect.FREE_PARTY_COUNT_MAX; i++)
        {
            Assert.True(p.Throw(0), $"party {i + 1}");
            // Skipping goes straight to the result, so the loop needs no taps; Finish then clears
            // the scene for the next round.
            p.Party.OnClickSkip();
            p.Finish();
        }
        p.Select.Show();
        Assert.Equal("5/5", p.Select.partyAvailableMsg!.Content);
        Assert.False(p.Select.canFreeParty);
        Assert.Equal(PartySelect.FreeOff, p.Select.FreePartyBtn!.Color);
        Assert.Null(p.Select.OnClick(0));
        // One advert for each of the five parties; the refused sixth click showed none.
        Assert.Equal(5, p.G.Ads.Shown.Count);

        // Late that evening is still the same day; just past midnight is the next.
        p.G.Game.Clock.Advance(TimeSpan.FromHours(11));
        p.Select.Reload();
        Assert.False(p.Select.canFreeParty);
        p.G.Game.Clock.Advance(TimeSpan.FromHours(1.1));
        p.Select.Reload();
        Assert.Equal("0/5", p.Select.partyAvailableMsg!.Content);
        Assert.True(p.Throw(0));
    }

    [Fact]
    public void A_clock_moved_back_gives_no_new_free_parties_and_the_next_real_day_does()
    {
        using var p = new PartyGame(WithCash(0));
        for (var i = 0; i < PartySelect.FREE_PARTY_COUNT_MAX; i++)
        {
            Assert.True(p.Throw(0), $"party {i + 1}");
            p.Party.OnClickSkip();
            p.Finish();
        }
        var clock = p.G.Game.Clock;
        var day = clock.Now;
        // Back a month to the stored day + 1, then back a year: the day of the month differs, no day has begun.
        foreach (var back in new[] { day.AddMonths(-1).AddDays(1), day.AddYears(-1).AddDays(1), day.AddHours(-13) })
        {
            clock.Now = back;
            p.Select.Reload();
            Assert.Equal("5/5", p.Select.partyAvailableMsg!.Content);
            Assert.False(p.Select.canFreeParty);
        }
        // One minute into the day after the stored one, the first moment that really begins a new
        // day.
        clock.Now = day.Date.AddDays(1).AddMinutes(1);
        p.Select.Reload();
        Assert.Equal("0/5", p.Select.partyAvailableMsg!.Content);
        Assert.True(p.Throw(0));
    }

    /// <summary>
    /// Kind 1 costs 15, so 14 is one short and 15 pays exactly, leaving 0.
    /// </summary>
    [Theory]
    [InlineData(1, 14, false)]
    [InlineData(1, 15, true)]
    [InlineData(2, 40, true)]
    public void A_cash_party_is_paid_before_it_starts_and_without_the_cash_opens_the_shop_question(int kind, int cash, bool starts)
    {
        using var p = new PartyGame(WithCash(cash));
        var cost = p.Select.infos[kind].cost;
        Assert.Equal(starts, p.Throw(kind));
        Assert.Equal(starts ? cash - cost : cash, p.Data.cash);
        Assert.Equal(!starts, p.G.OpenWindows().OfType<NotEnoughCashWin>().Any());
    }

    [Fact]
    public void A_second_yes_on_the_way_out_pays_nothing_more()
    {
        using var p = new PartyGame(WithCash(100));
        p.Select.Show();
        var win = p.Select.OnClick(1)!;
        win.OK();
        // No step runs between the two calls, so the window is still closing when the second yes
        // arrives.
        win.OK();
        Assert.Equal(100 - p.Select.infos[1].cost, p.Data.cash);
    }

    [Fact]
    public void Without_a_connection_the_free_party_shows_the_message_and_counts_nothing()
    {
        using var p = new PartyGame(WithCash(0));
        p.G.Game.App.IsNetworkReachable = false;
        Assert.False(p.Throw(0));
        // The count must not rise for a party that never started, or a lost connection would use
        // up one of the day's five.
        Assert.Equal(0, p.Data.freePartyCount);
        var msg = p.G.OpenWindows().OfType<MessageWin>().Single();
        Assert.Equal(Localization.instance.Get("InScript/INTERNET_LOST"), msg.msgTx!.Content);
    }

    [Fact]
    public void With_no_winnable_cat_left_every_guest_is_an_owned_cat()
    {
        using var p = new PartyGame(WithCash(0));
        // Only cat 0 owned; every other cat an event cat or beyond the level: nothing to win.
        p.Data.lvIdx = 0;
        foreach (var info in p.Roster.catInfos.Skip(1)) info.isEventCat = true;
        try
        {
            var (cats, isNew) = PartyGuests.GetAllCats(p.Roster, 40, p.G.Runtime.Random);
            Assert.All(cats, c => Assert.Equal(0, c));
            Assert.DoesNotContain(true, isNew);
        }
        finally
        {
            // The infos were changed in place, so the flag is cleared even when an assertion
            // fails; otherwise it could reach whatever uses them next.
            foreach (var info in p.Roster.catInfos.Skip(1)) info.isEventCat = false;
        }
    }

    [Fact]
    public void About_three_in_ten_guests_are_new_while_new_cats_are_left()
    {
        using var p = new PartyGame(WithCash(0));
        var (_, isNew) = PartyGuests.GetAllCats(p.Roster, 2000, p.G.Runtime.Random);
        // At 0.3, about 600 of 2000 guests are new, with a standard deviation near 20. The range
        // runs from 520 to 680, roughly four deviations to each side.
        Assert.InRange(isNew.Count(n => n) / 2000.0, 0.26, 0.34);
    }

    [Fact]
    public void A_locked_cat_drawn_twice_comes_twice_as_new_and_is_one_result_row_of_two()
    {
        // Rows are grouped by cat and by the new mark together, so cat 3, once known and once new,
        // gives two rows. New rows come first, and 7 before 3 shows they are not sorted by number.
        var rows = PartyGuests.Group(new[] { 0, 7, 3, 7, 0, 3 }, new[] { false, true, false, true, false, true });
        Assert.Equal(new[]
        {
            new CatResultInfo(7, true, 2), new CatResultInfo(3, true, 1),
            new CatResultInfo(0, false, 2), new CatResultInfo(3, false, 1),
        }, rows);
    }

    [Fact]
    public void The_tutorial_party_brings_0_0_1_0_2_and_unlocks_cats_1_and_2_through_the_taps()
    {
        using var p = new PartyGame(WithCash(0));
        // Opens the cat list first, because its owned count is read at the end, after the party
        // has unlocked cats behind it.
        CustomerManager.instance.ShowCatUI();
        var music = SoundManager.instance.musicAudio;
        p.Select.GoParty(0, tutorialMode: true);
        Assert.Equal(SoundManager.instance.music[(int)BGMList.PICNIC], music.Clip);
        var taps = p.TapToResult();
        Assert.Equal(new[] { 0, 0, 1, 0, 2 }, p.Party.catList);
        // Two taps for each of the five guests: one to unveil, one to send the cat to its seat.
        Assert.Equal(10, taps);
        Assert.False(p.Roster.GetCat(1).isLocked);
        Assert.False(p.Roster.GetCat(2).isLocked);
        Assert.True(p.Roster.GetCat(1).isNew);
        // Cat 0 came three times as a known cat: three points, one level (3 needed at level index 0).
        Assert.Equal((1, 0), (p.Roster.GetCat(0).lv, p.Roster.GetCat(0).exp));
        var rows = p.Party.result!.groups.Select(g => (g.catIdx, g.isNewCat, g.cnt_tx!.Content)).ToArray();
        Assert.Equal(new[] { (1, true, "x 1"), (2, true, "x 1"), (0, false, "x 3") }, rows);

        p.Finish();
        Assert.False(p.Party.ActiveSelf);
        // The seated figures must be gone, or they would still be on the stage when the next party
        // starts.
        Assert.Equal(0, p.Party.stage!.FigureCount);
        Assert.Equal(SoundManager.instance.music[(int)BGMList.MAIN], music.Clip);
        // Cat 0 from the start plus the unlocked 1 and 2 make three.
        Assert.Equal("3/" + p.Roster.catInfos.Length, CustomerManager.instance.customerList!.leftCat_tx.Content);
    }

    [Fact]
    public void The_states_follow_the_taps_and_a_known_cat_on_the_edge_of_a_level_rises_with_its_bar()
    {
        using var p = new PartyGame(WithCash(0));
        // One point short of the 3 that level index 0 needs, so the first guest, cat 0, completes
        // the level.
        p.Data.catDatas[0].exp = 2;
        p.Select.GoParty(0, tutorialMode: true);
        Assert.Equal(PartyCat.fsm.Stage_Setting, p.Party.currentFsm);
        p.G.Run(PartyCat.SETTING_TIME + 0.1);
        Assert.Equal(PartyCat.fsm.Guest_Ready, p.Party.currentFsm);
        // Being ready is not enough for a tap: it is taken once the hint delay has passed as well.
        Assert.False(p.Party.canClick);
        p.G.Run(PartyCat.READY_HINT_DELAY + 0.05);
        Assert.True(p.Party.canClick);
        Assert.True(p.Party.touchMe!.ActiveSelf);

        p.Party.OnClick();
        Assert.Equal(PartyCat.fsm.Guest_Unveil, p.Party.currentFsm);
        // A second tap during the unveiling is ignored; otherwise the guest would be sent off
        // before the cat is given.
        p.Party.OnClick();
        Assert.Equal(PartyCat.fsm.Guest_Unveil, p.Party.currentFsm);
        p.G.Run(PartyCat.UNVEIL_SHEET_DELAY + PartyCat.UNVEIL_AWARD_DELAY + 0.05);
        Assert.Equal(1, p.Party.catCnt);
        // The point is given once both delays have passed: 2 + 1 = 3 reaches level index 1 with 0
        // left over.
        Assert.Equal((1, 0), (p.Roster.GetCat(0).lv, p.Roster.GetCat(0).exp));
        Assert.True(p.Party.detail!.oldCatArea!.ActiveSelf);
        // A level gained holds the tap back for the longer time.
        p.G.Run(PartyCat.UNVEIL_TAP_DELAY + 0.1);
        Assert.False(p.Party.canClick);
        // Adds just the difference between the two delays, so the total now passes the longer one.
        p.G.Run(PartyCat.UNVEIL_TAP_DELAY_LV_UP - PartyCat.UNVEIL_TAP_DELAY);
        Assert.True(p.Party.canClick);
        // The tap is allowed while the bar is still filling, so a player need not wait for it to
        // end.
        Assert.True(p.Party.detail.oldcatDescLvExp!.IsAnimating);

        p.Party.OnClick();
        Assert.Equal(PartyCat.fsm.Guest_Sit, p.Party.currentFsm);
        p.G.Run(PartyCat.SIT_PLACE_DELAY + 0.05);
        Assert.Equal(1, p.Party.stage!.FigureCount);
        // The figure is placed first and the next guest follows after a second delay, counted from
        // there.
        p.G.Run(PartyCat.SIT_NEXT_DELAY);
        Assert.Equal(PartyCat.fsm.Guest_Ready, p.Party.currentFsm);
    }

    [Fact]
    public void Skip_gives_every_guest_left_at_once_and_a_party_left_half_way_keeps_what_was_given()
    {
        using var p = new PartyGame(WithCash(0));
        p.Select.GoParty(0, tutorialMode: true);
        // Two guests unveiled (cat 0 twice), then the game is left.
        p.TapUntil(() => p.Party.catCnt == 2 && p.Party.canClick, 60);
        // Saves in the middle of the party and reads the record back, which shows that each guest
        // is given at its unveiling and not at the result.
        p.G.Game.Manager.Save();
        var saved = p.G.Game.ReadMain();
        Assert.Equal(2, saved.catDatas[0].exp);
        Assert.True(saved.catDatas[1].isLocked);

        // Three guests are left: 1, 0 and 2. Cat 0 gets its third point from them and rises to
        // level index 1.
        p.Party.OnClickSkip();
        Assert.Equal(PartyCat.fsm.Show_Result, p.Party.currentFsm);
        Assert.Equal(5, p.Party.catCnt);
        Assert.False(p.Roster.GetCat(1).isLocked);
        Assert.False(p.Roster.GetCat(2).isLocked);
        Assert.Equal((1, 0), (p.Roster.GetCat(0).lv, p.Roster.GetCat(0).exp));
        Assert.True(p.Party.result!.ActiveSelf);
    }

    [Fact]
    public void A_skip_in_the_step_the_party_starts_gives_this_party_s_guests()
    {
        using var p = new PartyGame(WithCash(0));
        // This first party leaves its five guests behind in the scene. The next one is skipped
        // before any step has run, which is when an old list could still be handed out.
        p.Select.GoParty(0, tutorialMode: true);
        p.Party.OnClickSkip();
        p.Finish();
        p.Select.GoParty(0, tutorialMode: false);
        // A copy, so that a list changed in place by the skip would be noticed.
        var guests = p.Party.catList.ToArray();
        p.Party.OnClickSkip();
        Assert.Equal(guests, p.Party.catList);
        Assert.Equal(p.Select.infos[0].total, p.Party.catCnt);
        // Rows merge guests of the same cat, so their counts, not the number of rows, add up to
        // the party.
        Assert.Equal(p.Party.catList.Length, p.Party.result!.CatResultInfos.Sum(r => r.count));
    }

    [Fact]
    public void Keys_Space_and_Enter_unveil_and_Escape_skips()
    {
        using var p = new PartyGame(WithCash(0));
        p.Select.GoParty(0, tutorialMode: true);
        p.G.RunUntil(() => p.Party.canClick, 10);
        Press(p, Engine.Input.Key.Space);
        Assert.Equal(PartyCat.fsm.Guest_Unveil, p.Party.currentFsm);
        p.G.RunUntil(() => p.Party.canClick, 10);
        Press(p, Engine.Input.Key.Enter);
        Assert.Equal(PartyCat.fsm.Guest_Sit, p.Party.currentFsm);
        Press(p, Engine.Input.Key.Escape);
        Assert.Equal(PartyCat.fsm.Show_Result, p.Party.currentFsm);
        // With the result showing, the same key closes it instead of skipping.
        Press(p, Engine.Input.Key.Escape);
        p.G.Run(0.1);
        Assert.False(p.Party.ActiveSelf);
    }

    /// <summary>
    /// Sends one step with the key pressed and one empty step after it, so that the next press
    /// counts as a new one.
    /// </summary>
    private static void Press(PartyGame p, Engine.Input.Key key)
    {
        p.G.Step(new Engine.Input.InputSnapshot { KeysPressed = Engine.Input.KeySet.Of(key), Focused = true });
        p.G.Step();
    }

    [Fact]
    public void Thirty_parties_fill_the_cat_list_and_the_new_cats_come_to_the_bar()
    {
        // Enough cash for 30 parties at up to 80 each; a refused payment would make Throw return
        // false and name the party.
        using var p = new PartyGame(WithCash(30 * 80));
        var before = p.Roster.GetActiveCats().Count;
        for (var i = 0; i < 30; i++)
        {
            Assert.True(p.Throw(2), $"party {i + 1}");
            p.Party.OnClickSkip();
            p.Finish();
        }
        var owned = p.Roster.GetActiveCats();
        Assert.True(owned.Count > before + 10, $"owned {owned.Count}");
        Assert.Equal(owned.Count + "/" + p.Roster.catInfos.Length, p.Roster.GetCatCnt());

        // The seats keep filling with guests drawn from the owned cats: watch who sits down for a while.
        var guests = new HashSet<int>();
        // Looks at the seats on every 30th of 14,400 steps, 480 times in all, and gathers each cat
        // seen in a set.
        for (var t = 0; t < 240 * 60; t++)
        {
            p.G.Step();
            if (t % 30 != 0) continue;
            var seated = new List<Customer>();
            p.G.Runtime.WorldRoot.CollectAll(seated, includeInactive: false);
            foreach (var c in seated) guests.Add(c.customerIdx);
        }
        // Cat 0 was owned from the start, so at least three other cats must have sat down to show
        // that new ones are drawn.
        Assert.True(guests.Count(c => c != 0) >= 3, $"guests {string.Join(",", guests)}");
        // The first argument is the larger set: every guest seen has to be an owned cat, but not
        // every owned cat has to appear.
        Assert.Subset(owned.ToHashSet(), guests);
    }
}
