/*
 * Checks the cat list: its slots, the owned count, the lock on the cat party and the badge for new
 * cats. CatPanelGame builds the roster and the level, Open shows the list through the manager, and
 * TapSlot opens a cat's window as a player would. Changes to a cat are made on the manager's
 * model, and the list shows them when it is opened again. Level indexes start at 0, so the shown
 * level is one higher.
 */
using com.quintel.mewtap;
using Engine.Core;

namespace Game.Tests.cats;

public class CustomerListTests
{
    [Fact]
    public void A_fresh_record_lists_every_shipped_cat_with_only_the_first_owned_and_refreshes_the_same_slots_later()
    {
        using var g = new CatPanelGame();
        var list = g.Open();

        Assert.Equal(50, list.slots.Count);
        Assert.Equal("1/50", list.leftCat_tx.Content);
        Assert.True(g.Ui.Ui.HasActiveUI_ALL());
        var first = list.slots[0];
        Assert.Equal(("LV.1", Color.White, false), (first.lv_tx.Content, first.icon.Color, first.newMark.ActiveSelf));
        Assert.Equal(g.Manager.catInfos[0].icon, first.icon.Sprite);
        Assert.All(list.slots.Skip(1), s => Assert.Equal(("", Color.Black), (s.lv_tx.Content, s.icon.Color)));
        Assert.False(g.Manager.alarm_hasNewCat.ActiveSelf);

        list.OnClickClose();
        g.Manager.GetCat(7).Unlock();
        // ToList copies the references before the list is opened again. Comparing list.slots with
        // itself would pass even if every slot had been built anew.
        var before = list.slots.ToList();
        g.Open();

        Assert.Equal(before, list.slots);
        Assert.Equal("2/50", list.leftCat_tx.Content);
        Assert.True(list.slots[7].newMark.ActiveSelf);
        Assert.True(g.Manager.alarm_hasNewCat.ActiveSelf);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)] // shown level 3
    [InlineData(0, true, false)]
    public void The_cat_party_stays_locked_below_level_3_until_its_tutorial_is_done(int lvIdx, bool tutorialDone, bool locked)
    {
        using var g = new CatPanelGame(lvIdx: lvIdx);
        if (tutorialDone) g.Ui.Runtime.Singletons.Set<ITutorialDone>(new DoneTutorials(CustomerList.TUTORIAL_CAT_PARTY));

        var list = g.Open();

        Assert.Equal(locked, list.lock_catParty.ActiveSelf);
        // The label names the level in every case, also when the lock itself is hidden.
        Assert.Equal("LEVEL 3", list.lock_catParty_tx.Content);
    }

    [Fact]
    public void Opening_the_last_new_cat_clears_its_mark_and_the_badge_but_a_locked_silhouette_keeps_its_mark()
    {
        using var g = new CatPanelGame(new[] { CatWorld.Cat("A"), CatWorld.Cat("B"), CatWorld.Cat("C", CatRank.RARE) });
        var button = g.Ui.Runtime.Canvas.AddChild(new Engine.Ui.Button("CatButton"));
        // The badge needs a parent on the canvas before ActiveInHierarchy can be true.
        g.Manager.AttachNewCatBadge(button);
        g.Manager.GetCat(1).Unlock();
        Assert.True(g.Manager.alarm_hasNewCat.ActiveInHierarchy);
        g.Open();

        // Cat 2 was never unlocked, yet its model is marked new. Looking at its silhouette must
        // not use up that mark, or the cat would arrive later without one.
        var win = g.TapSlot(2);
        Assert.Equal(CatInfoDetail.UNKNOWN, win!.name_tx.Content);
        Assert.True(g.Manager.GetCat(2).isNew);
        Assert.True(g.Manager.alarm_hasNewCat.ActiveSelf);
        // Closed without an animation, so the old window neither covers slot 1 nor gets picked up
        // by the next TapSlot.
        win.OnClickClose_Immediately();

        win = g.TapSlot(1);
        Assert.Equal(g.Text("Cat/B_Name"), win!.name_tx.Content);
        Assert.False(g.Manager.GetCat(1).isNew);
        // The model and the saved record are both checked, as a mark cleared in the model alone
        // would return after loading.
        Assert.False(g.Data.catDatas[1].isNew);
        Assert.False(g.List.slots[1].newMark.ActiveSelf);
        // Cat 2 is still marked new here, so the badge leaves locked cats out.
        Assert.False(g.Manager.alarm_hasNewCat.ActiveSelf);

        // Won later, the silhouette tapped before still arrives as new.
        g.Manager.GetCat(2).Unlock();
        Assert.True(g.Manager.alarm_hasNewCat.ActiveSelf);
    }

    [Theory]
    [InlineData(true, 0, true)]   // an event cat, whatever the level
    [InlineData(false, 2, true)]  // the level is not reached
    [InlineData(false, 0, false)] // can be won: no padlock, only the silhouette
    public void A_locked_cat_shows_the_padlock_only_when_play_cannot_win_it(bool isEvent, int stage, bool padlock)
    {
        // Level index 10 is shown as level 11, below the 20 that stage 2 needs; stage 0 is already
        // open.
        using var g = new CatPanelGame(new[] { CatWorld.Cat("A"), CatWorld.Cat("X", isEvent: isEvent, stage: stage) }, lvIdx: 10);
        var slot = g.Open().slots[1];

        Assert.Equal(padlock, slot.locker.ActiveSelf);
        Assert.Equal(("", Color.Black, CustomerListLayout.FrameLocked), (slot.lv_tx.Content, slot.icon.Color, slot.Color));
    }

    [Fact]
    public void A_rare_cat_at_the_top_level_wears_the_rare_frame_and_the_max_colour()
    {
        using var g = new CatPanelGame(new[] { CatWorld.Cat("A"), CatWorld.Cat("R", CatRank.RARE) });
        g.Manager.GetCat(1).Unlock_silently();
        // 231 points are exactly enough for level index 9, shown as level 10.
        g.Manager.GetCat(1).AddExp(231);
        var slot = g.Open().slots[1];

        Assert.Equal(("LV.10", CustomerListLayout.LvMax), (slot.lv_tx.Content, slot.lv_tx.Color));
        Assert.Equal(CustomerListLayout.FrameRare, slot.Color);
        Assert.True(slot.rareMark.ActiveSelf);
        Assert.Equal(CustomerListLayout.LvNormal, g.List.slots[0].lv_tx.Color);
    }

    /// <summary>
    /// Answers true for the listed tutorials and false for the rest; it never gives the null that
    /// the interface allows.
    /// </summary>
    private sealed class DoneTutorials(params int[] done) : ITutorialDone
    {
        public bool? IsTutorialDone(int tutorialIdx) => done.Contains(tutorialIdx);
    }
}
