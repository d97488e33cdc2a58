/*
 * Checks the roster as a whole: which cats are owned, which are marked new, which locked ones can
 * be won and which visit as guests. A CatRoster is built over the record of the current
 * FloorWorld, so that world has to exist first, and tests change either side and look at the
 * other. Random draws are repeated, so that a wrong candidate would show up.
 */
using com.quintel.mewtap;
using Game.Tests.floor;

namespace Game.Tests.cats;

public class CatRosterTests
{
    [Fact]
    public void A_fresh_record_owns_only_the_first_cat_and_it_is_not_new()
    {
        using var w = new FloorWorld();
        var roster = new CatRoster(Enumerable.Range(0, 32).Select(i => CatWorld.Cat("C" + i)).ToArray());

        Assert.Equal(new[] { 0 }, roster.GetActiveCats());
        Assert.False(roster.GetCat(0).isNew);
        Assert.Equal("1/32", roster.GetCatCnt());
        Assert.False(roster.HasNewCat());
    }

    [Fact]
    public void Unlocking_keeps_the_new_mark_and_tells_the_badge_the_silent_way_does_neither()
    {
        using var w = new FloorWorld();
        var roster = new CatRoster(new[] { CatWorld.Cat("A"), CatWorld.Cat("B"), CatWorld.Cat("C") });
        var told = 0;
        roster.onNewCat = () => told++;

        // The silent unlock must leave no new mark, or the badge check below would already find
        // cat 2. The cat still counts as owned, which is why the last line expects 3/3.
        roster.GetCat(2).Unlock_silently();
        Assert.Equal(0, told);
        Assert.False(roster.HasNewCat());

        roster.GetCat(1).Unlock();
        Assert.Equal(1, told);
        Assert.Equal(1, roster.GetFirstNewCatIdx());
        Assert.Equal("3/3", roster.GetCatCnt());
    }

    [Fact]
    public void No_winnable_locked_cat_draws_minus_one()
    {
        using var w = new FloorWorld();
        // The level index 8 opens the stages at 0 and 8 but not the one at 19. Each cat then fails
        // for its own reason: Start and Owned are already owned, Event is an event cat, Later's
        // stage is shut and Story waits for its scenario.
        w.Data.lvIdx = 8;
        var roster = new CatRoster(new[]
        {
            CatWorld.Cat("Start"),
            CatWorld.Cat("Event", isEvent: true),
            CatWorld.Cat("Later", stage: 2),
            CatWorld.Cat("Story", stage: 1, scenario: Scenario_Index.S_005_STREET_1),
            CatWorld.Cat("Owned"),
        });
        roster.GetCat(4).Unlock();

        Assert.Equal(-1, roster.GetLockedCatIdx_randomly());
        Assert.Contains("GetLockedCatIdx_randomly.Count = 0", w.Log.Lines);

        w.Data.scenarioDone.Add((int)Scenario_Index.S_005_STREET_1);
        // With the scenario done, Story at index 3 is the only candidate, so every draw must
        // return it.
        for (var i = 0; i < 20; i++) Assert.Equal(3, roster.GetLockedCatIdx_randomly());
        Assert.True(roster.catInfos[2].IsLockedByLv());
        // The stage opens at level index 19, which is reported as level 20 because indexes start
        // at zero.
        Assert.Equal(20, roster.catInfos[2].GetUnLockLv());
    }

    [Fact]
    public void Guests_are_drawn_from_the_owned_cats_only_and_all_of_them_come()
    {
        using var w = new FloorWorld(seed: 7);
        var roster = new CatRoster(Enumerable.Range(0, 10).Select(i => CatWorld.Cat("C" + i)).ToArray());
        roster.GetCat(3).Unlock();
        roster.GetCat(8).Unlock();

        // The fixed seed makes the draws repeatable, and 300 of them over three owned cats leave
        // ample room for each to appear. Comparing sets catches both a locked guest and a missing
        // one.
        var seen = Enumerable.Range(0, 300).Select(_ => roster.GetActiveCatIdx_randomly()).ToHashSet();

        Assert.Equal(new HashSet<int> { 0, 3, 8 }, seen);
    }

    [Fact]
    public void A_record_with_fewer_cats_than_the_roster_grows_with_new_locked_cats()
    {
        using var w = new FloorWorld();
        // The record is both too short and has a null entry; the null one must become a locked cat
        // while the valid first entry keeps its level 4.
        w.Data.catDatas = new[] { new CatData { lv = 4, isLocked = false, isNew = false }, null! };

        var roster = new CatRoster(Enumerable.Range(0, 5).Select(i => CatWorld.Cat("C" + i)).ToArray());
        // Cutting the array behind the roster's back shows that it is also extended on later
        // access, not just in the constructor.
        w.Data.catDatas = w.Data.catDatas.Take(3).ToArray(); // and again after the roster was built

        Assert.Equal(4, roster.GetCat(0).lv);
        Assert.True(roster.GetCat(1).isLocked);
        Assert.Equal(new[] { 0 }, roster.GetActiveCats());
        Assert.Equal(5, w.Data.catDatas.Length);
    }
}
