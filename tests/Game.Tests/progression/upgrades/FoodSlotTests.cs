/*
 * Checks the dish rows of a chef, from the chain of finishing a dish, unlocking the next and
 * levelling it, to the texts and icons a row shows. Most tests set up the chef's foods first and
 * then build rows for it with Rows; the language test goes through the whole chef panel. Clicks
 * change model and row within the call, while a change made straight to the gold reaches a button
 * only once time has run.
 */
using com.quintel.mewtap;

namespace Game.Tests.progression;

using State = UpgradeBtn.UpgradeBtnState;

public class FoodSlotTests
{
    [Fact]
    public void Completing_a_dish_readies_the_next_which_costs_its_unlock_and_then_waits_for_gold()
    {
        using var g = new UpgradeGame();
        var chef = g.Chef();
        // One level short of complete, so a single click finishes the dish.
        chef.foods[0].lvIdx = FoodInfo.MAX_LV - 1;
        var rows = g.Rows(chef).foodSlots;
        var next = rows[1].upgradeBtn;
        var unlockCost = chef.foods[1].info.unlockCost;
        var lastLevel = chef.foods[0].GetCost();
        // Exactly the two purchases to come, the last level and then the unlock, so the gold must
        // end at 0 with neither charged twice.
        g.Data.gold = lastLevel + unlockCost;
        g.Run(0.05);
        Assert.Equal(State.Available, UpgradeGame.StateOf(rows[0].upgradeBtn));
        Assert.Equal(State.Locked, UpgradeGame.StateOf(next));
        Assert.True(next.lockView!.ActiveSelf);

        rows[0].upgradeBtn.OnClick();

        Assert.Equal(State.FullUpgraded, UpgradeGame.StateOf(rows[0].upgradeBtn));
        Assert.Equal(State.ReadyToUnlock, UpgradeGame.StateOf(next));
        Assert.True(next.readyToUnlockView!.ActiveSelf);
        Assert.False(next.lockView.ActiveSelf);
        // Finishing a dish moves the upgrade target on at once, though the next dish still has to
        // be paid for.
        Assert.Equal(chef.foods[1], chef.upgradeTargetFood);

        next.OnClick();

        Assert.Equal(0, g.Data.gold);
        Assert.Equal("effects:sound/LV_UP", g.Played[^1]);
        Assert.False(chef.foods[1].IsLocked() || chef.foods[1].IsReadyToUnlock());
        Assert.Equal(chef.foods[1], chef.currentFood);
        Assert.Equal(State.NotEnoughMoney, UpgradeGame.StateOf(next));
        // Checked again after the next affordability test, which must not turn the button
        // Available on an empty wallet.
        g.NextTest();
        Assert.Equal(State.NotEnoughMoney, UpgradeGame.StateOf(next));

        g.Data.gold = chef.foods[1].GetCost();
        g.NextTest();
        Assert.Equal(State.Available, UpgradeGame.StateOf(next));
        Assert.Equal(State.Locked, UpgradeGame.StateOf(rows[2].upgradeBtn));
    }

    [Fact]
    public void An_unlock_without_the_gold_changes_nothing_and_says_no()
    {
        using var g = new UpgradeGame();
        var chef = g.Chef();
        // Readied directly, without finishing the first dish, so only the missing gold can stop
        // the unlock.
        chef.foods[1].ReadyToUnlock();
        var rows = g.Rows(chef).foodSlots;
        g.Data.gold = chef.foods[1].info.unlockCost - 1;

        rows[1].upgradeBtn.OnClick();

        Assert.Equal(chef.foods[1].info.unlockCost - 1, g.Data.gold);
        Assert.True(chef.foods[1].IsReadyToUnlock());
        Assert.Equal(State.ReadyToUnlock, UpgradeGame.StateOf(rows[1].upgradeBtn));
        Assert.Equal("effects:sound/HIT", g.Played[^1]);
    }

    [Fact]
    public void A_row_names_the_dish_shows_one_portion_per_level_and_prices_one_portion()
    {
        using var g = new UpgradeGame();
        var chef = g.Chef();
        chef.foods[0].lvIdx = 2;
        var row = g.Rows(chef).foodSlots[0];
        var info = (FoodInfo)chef.foods[0].info;

        Assert.Equal(Localization.instance.Get(info.titles[0]), row.titleTxt.Content);
        Assert.Equal(" " + helper.ToBigNumber(chef.foods[0].GetPrice()), row.priceTxt.Content);
        Assert.Equal(info.dishSpr, row.dishIcon.Sprite);
        Assert.All(row.foodImgs, i => Assert.Equal(info.foodSpr, i.Sprite));
        // Level index 2 is the third level: only the icon group at index 2 is on, and it holds
        // three portions. The price text above is still that of one portion.
        Assert.Equal(new[] { false, false, true, false }, row.foodIcons.Select(f => f.ActiveSelf));
        Assert.Equal(3, row.foodIcons[2].Children.Count);
    }

    [Fact]
    public void The_chef_panel_names_each_dish_by_its_own_name_in_the_language_shown()
    {
        using var g = new UpgradeGame();
        var ui = g.OpenPanel(1);
        // Keeps the title keys, not the translated texts, so the same keys can be looked up again
        // after the language changes.
        var dishes = g.Container(1).model.foods.Select(f => f.info.titles[0]).ToArray();

        Assert.Equal(new[] { "Butter Croissant", "Cheese Omelette", "Shrimp Gratin", "Crab Cream Croquette" },
            ui.foodSlots.Select(s => s.titleTxt.Content));

        Localization.instance.SetLanguage("ko");
        // Gives the open panel time to put its texts in the new language without being reopened.
        g.Run(0.05);

        Assert.Equal(dishes.Select(Localization.instance.Get), ui.foodSlots.Select(s => s.titleTxt.Content));
        Assert.All(ui.foodSlots, s => Assert.DoesNotContain("Butter", s.titleTxt.Content));
    }
}
