/*
 * Gives the shared slot logic in StageUpgradeSlot the stage's speed model and the text for its
 * level.
 */
namespace com.quintel.mewtap;

/// <summary>The stage menu's belt speed slot.</summary>
public sealed class UpgradeSlot_speed : StageUpgradeSlot
{
    public UpgradeSlot_speed(string name = "upgradeSlot_Speed", string? sprite = null) : base(name, sprite) { }

    protected override UpgradeModel ModelOf(Stage stage) => stage.GetSpeedModel();
    /// <summary>
    /// lvIdx counts from 0, so index 0 shows as "1".
    /// </summary>
    protected override string StateText(UpgradeModel model) => (model.lvIdx + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
