using Engine.Ui;

namespace com.quintel.mewtap;

using Text = Engine.Ui.Text;

/// <summary>
/// A slot of the stage menu that buys one of the current stage's upgrades: its level, its title and its button.
/// The whole slot takes the tap.
/// </summary>
public abstract class StageUpgradeSlot : Selectable
{
    public Text stateTxt = null!;
    public Text? titleTxt;
    public Image? icon;
    public UpgradeBtn_stages upgradeBtn = null!;
    public UpgradeInfo? info;
    public StageName? stageName;
    public UpgradeModel? model;

    protected StageUpgradeSlot(string name, string? sprite) : base(name, sprite) { }

    /// <summary>This slot's model on the stage in view.</summary>
    protected abstract UpgradeModel ModelOf(Stage stage);

    /// <summary>What the stage does once the level is bought.</summary>
    protected abstract void Apply(Stage stage);

    protected abstract string StateText(UpgradeModel model);

    public void Refresh()
    {
        var stages = StageManager.instanceOrNull;
        if (stages == null) return;
        var stage = stages.GetStage();
        var m = model = ModelOf(stage);
        if (m == null) return;
        info = m.info;
        // The stage in view plays, so its upgrades are open without paying.
        if (stage.isActiveStage) m.Unlock();
        upgradeBtn.stageName = stageName;
        upgradeBtn.Init(m);
        upgradeBtn.onUpgrade = OnUpgrade;
        UpdateView();
    }

    public void UpdateView()
    {
        if (model == null) return;
        stateTxt.Content = StateText(model);
        if (titleTxt != null) titleTxt.Content = Utility.Localize(model.GetTitle());
        if (icon != null) icon.Sprite = model.GetIcon();
    }

    public void OnUpgrade()
    {
        var stages = StageManager.instanceOrNull;
        if (stages != null) Apply(stages.GetStage());
        UpdateView();
    }

    public void OnClick() => ButtonAction.Click(this, upgradeBtn.OnClick, ButtonActionType.SCALE_IMMEDIATELY);

    protected override void OnClicked() => OnClick();
}
