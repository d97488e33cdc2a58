namespace com.quintel.mewtap;

/// <summary>A seat or speed button of the stage menu: it also tells the stage header what state it is in.</summary>
public class UpgradeBtn_stages : UpgradeBtn_food
{
    public StageName? stageName;
    /// <summary>This button's place among the stage menu's buttons.</summary>
    public int stageBtn_idx;

    public UpgradeBtn_stages(string name = "UpgradeBtn", string? sprite = null) : base(name, sprite) { }

    public override void OnAvailable()
    {
        base.OnAvailable();
        stageName?.OnAvailable(stageBtn_idx);
    }

    public override void OnNotEnoughMoney()
    {
        base.OnNotEnoughMoney();
        stageName?.OnNotEnoughMoney(stageBtn_idx);
    }

    public override void OnLocked()
    {
        base.OnLocked();
        stageName?.OnLocked(stageBtn_idx);
    }

    public override void OnReadyToUnlock()
    {
        base.OnReadyToUnlock();
        stageName?.OnReadyToUnlock(stageBtn_idx);
    }

    public override void OnFullUpgraded()
    {
        base.OnFullUpgraded();
        stageName?.OnFullUpgraded(stageBtn_idx);
    }
}
