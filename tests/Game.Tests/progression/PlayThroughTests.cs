using com.quintel.mewtap;
using Game.Tests.ui;

namespace Game.Tests.progression;

using State = UpgradeBtn.UpgradeBtnState;

/// <summary>
/// A new player from the first start: taps the working chefs, buys dishes, seats and belt speed, levels up and
/// hires the first floor's second chef, every step through the handler the control itself calls.
/// </summary>
public class PlayThroughTests
{
    private const double Tick = 0.25;
    private const double Limit = 40 * 60;

    [Fact]
    public void A_new_player_levels_up_and_hires_the_second_chef_through_the_controls_alone()
    {
        using var ui = new UiGame();
        var stages = StageManager.instance;
        var floor = stages.GetStage(0);
        var lvBar = ui.Runtime.Canvas.FindComponent<LvBar>()!;
        var hire = floor.chefContainers[1];
        var data = ui.Game.Data;
        ui.Run(1);
        stages.stageName!.OnClick();

        var bought = 0;
        var panelOpen = false;
        var maxLevel = 0;
        while (!hire.model.isUnlocked)
        {
            Assert.True(ui.Runtime.Time < Limit, $"Not hired within {Limit} s: level {data.lvIdx + 1}, gold {data.gold}");
            foreach (var c in floor.chefContainers)
                if (c.model.IsState(ChefModel.ChefState.Active)) c.chef.OnTouch();
            if (lvBar.lvUpBtn.ActiveInHierarchy) lvBar.lvUpBtn.Click();
            maxLevel = Math.Max(maxLevel, data.lvIdx + 1);

            // Saves up for the chef once it can be hired; spends on the rest until then.
            if (hire.model.IsState(ChefModel.ChefState.ReadyToUnlock))
            {
                if (data.gold >= hire.model.chefInfo.unlockCost)
                {
                    hire.OnClickUIOpenBtn();
                    ui.Run(ChefUpgradeUI.OPEN_TIME);
                    CustomerManager.instance.chefUpgradeUI!.OnClickUnlock();
                }
            }
            else
            {
                if (!panelOpen)
                {
                    floor.chefContainers[0].OnClickUIOpenBtn();
                    panelOpen = true;
                }
                foreach (var row in CustomerManager.instance.chefUpgradeUI!.foodSlots)
                    if (TryBuy(row.upgradeBtn, data, row.upgradeBtn.OnClick)) bought++;
                foreach (StageUpgradeSlot slot in new StageUpgradeSlot[] { stages.upgradeSlot_Speed!, stages.upgradeSlot_Seats! })
                    if (!ButtonAction.IsRunning && TryBuy(slot.upgradeBtn, data, slot.OnClick)) bought++;
            }
            ui.Run(Tick);
        }

        Assert.True(maxLevel >= 5, $"hired at level {maxLevel}");
        Assert.True(bought > 10, $"{bought} upgrades bought");
        Assert.Equal(ChefModel.ChefState.Active, hire.model.state);
        Assert.True(hire.chef.IsCooking);
        Assert.False(CustomerManager.instance.chefUpgradeUI!.ActiveSelf);
        Assert.True(data.gold >= 0);
        // A belt crowded by eager taps is the floor's own business.
        Assert.DoesNotContain(ui.Game.Log.Errors, e => !e.StartsWith("NO MORE DISH POOL", StringComparison.Ordinal));
    }

    // Buys what the button offers when the gold covers it, as a player who reads the button would.
    private static bool TryBuy(UpgradeBtn btn, GameData data, Action click)
    {
        var state = btn.State.CurrentState;
        var ready = state == State.Available
            || (state == State.ReadyToUnlock && btn.info != null && data.gold >= btn.info.unlockCost);
        if (!ready) return false;
        click();
        return true;
    }
}
