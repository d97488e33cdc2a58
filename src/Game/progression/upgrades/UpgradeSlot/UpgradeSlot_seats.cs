namespace com.quintel.mewtap;

/// <summary>The stage menu's seat slot: each level is one more seat.</summary>
public sealed class UpgradeSlot_seats : StageUpgradeSlot
{
    public UpgradeSlot_seats(string name = "upgradeSlot_Seats", string? sprite = null) : base(name, sprite) { }

    protected override UpgradeModel ModelOf(Stage stage) => stage.GetSeatModel();
    protected override string StateText(UpgradeModel model) => (model.lvIdx + 1) + "/" + (model.info.lvIdx_max + 1);
}
