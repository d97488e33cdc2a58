using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>
/// The player's hands on the game's own controls, each through the handler its tap calls: the stage menu's
/// seat and speed buttons of the floor in view (moving one floor at a time as the floor keys do), the dish rows,
/// hire button and medal of the chef panel, and the level bar's button. A button is pressed only in the state in
/// which a player would see it offer the purchase.
/// </summary>
public sealed class ButtonHands : LevelBarHand, IPlayerHands
{
    private static StageManager Stages => StageManager.instance;
    private static ChefUpgradeUI? Panel => CustomerManager.instance.chefUpgradeUI;

    public void Prepare(Stage stage)
    {
        // The stage menu slides out once and stays; a fast scroll tucks it away again.
        var header = Stages.stageName;
        if (header != null && header.currentState == StageName.fsm.HIDE) header.OnClick();
        // A floor's seats and belt open when its menu is first looked at.
        if (stage.seatModel.IsLocked() || stage.speedModel.IsLocked()) ShowFloor(stage.stage_idx);
    }

    public bool BuySeat(Stage stage) => ShowFloor(stage.stage_idx) && Stages.upgradeSlot_Seats is { } slot && Press(slot.upgradeBtn);

    public bool BuySpeed(Stage stage) => ShowFloor(stage.stage_idx) && Stages.upgradeSlot_Speed is { } slot && Press(slot.upgradeBtn);

    public bool BuyDish(ChefContainer chef)
    {
        var panel = OpenPanel(chef);
        if (panel == null) return false;
        var idx = chef.chef.chefModel.upgradeTargetFood.idx;
        return idx < panel.foodSlots.Length && Press(panel.foodSlots[idx].upgradeBtn);
    }

    public bool Hire(ChefContainer chef)
    {
        var model = chef.chef.chefModel;
        if (model == null || !model.IsState(ChefModel.ChefState.ReadyToUnlock) || Data.gold < model.chefInfo.unlockCost) return false;
        var panel = OpenPanel(chef);
        if (panel == null) return false;
        panel.OnClickUnlock();
        return model.isUnlocked;
    }

    public bool RaiseMedal(ChefContainer chef)
    {
        var model = chef.chef.chefModel;
        if (model == null || !model.CanUpgradeMedal() || Data.cash < ChefMedal.LVUP_CASH) return false;
        var panel = OpenPanel(chef);
        if (panel == null) return false;
        var before = model.chefLv;
        panel.medal.OnClickUpgrade_Cash();
        return model.chefLv > before;
    }

    /// <summary>Taps the button if it offers its purchase now; whether the upgrade moved on.</summary>
    private static bool Press(UpgradeBtn btn)
    {
        var model = btn.model;
        if (model == null) return false;
        var state = btn.State.CurrentState;
        var offered = state == UpgradeBtn.UpgradeBtnState.Available
            || (state == UpgradeBtn.UpgradeBtnState.ReadyToUnlock && btn.info != null && Data.gold >= btn.info.unlockCost);
        if (!offered) return false;
        var lv = model.lvIdx;
        var ready = model.IsReadyToUnlock();
        btn.OnClick();
        return model.lvIdx != lv || model.IsReadyToUnlock() != ready;
    }

    /// <summary>The chef's panel, opened on it if another chef's (or none) was showing.</summary>
    private static ChefUpgradeUI? OpenPanel(ChefContainer chef)
    {
        var panel = Panel;
        if (panel is { ActiveSelf: true } && panel.chefContainer == chef) return panel;
        CustomerManager.instance.ShowUI(chef);
        panel = Panel;
        return panel is { ActiveSelf: true } && panel.chefContainer == chef ? panel : null;
    }

    /// <summary>Whether the floor is in view; if not, one step towards it (behind a panel the floors are out of reach).</summary>
    private static bool ShowFloor(int stageIdx)
    {
        var stages = Stages;
        if (stages.stage_idx == stageIdx) return true;
        if (Panel is { ActiveSelf: true } panel) panel.OnClickClose();
        CameraManager.instanceOrNull?.MoveToNextStage(stageIdx > stages.stage_idx ? 1 : -1);
        return stages.stage_idx == stageIdx;
    }
}
