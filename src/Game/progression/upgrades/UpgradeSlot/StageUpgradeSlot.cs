using Engine.Ui;

namespace com.quintel.mewtap;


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

    protected override void Awake()
    {
        base.Awake();
        LanguageListener.Attach(this, UpdateView);
    }

    /// <summary>This slot's model on the stage in view.</summary>
    protected abstract UpgradeModel ModelOf(Stage stage);

    protected abstract string StateText(UpgradeModel model);

    public void Refresh()
    {
        var stage = CurrentStage();
        // No floors (a game built without them), or the floor not set up yet.
        if (stage == null || (UpgradeModel?)ModelOf(stage) is not { } m) return;
        model = m;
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

    /// <summary>The model has done its part (the seat added, the belt sped up); the slot shows the new level.</summary>
    public void OnUpgrade() => UpdateView();

    public void OnClick() => ButtonAction.Click(this, upgradeBtn.OnClick, ButtonActionType.SCALE_IMMEDIATELY);

    protected override void OnClicked() => OnClick();

    private static Stage? CurrentStage()
    {
        var stages = StageManager.instanceOrNull;
        return stages != null && (uint)stages.stage_idx < (uint)stages.stages.Length ? stages.stages[stages.stage_idx] : null;
    }
}
