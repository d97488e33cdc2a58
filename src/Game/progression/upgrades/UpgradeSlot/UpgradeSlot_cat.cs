/*
 * Shows the current stage's cat on a tappable slot: waking and each later Refresh set the icon and
 * replay its pop, and a tap goes through ButtonAction to the customer manager.
 */
using System.Numerics;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The stage menu's way to the cat list, showing the current stage's cat.</summary>
public sealed class UpgradeSlot_cat : Selectable
{
    public const float POP_TIME = 0.25f;

    public Image icon = null!;

    public UpgradeSlot_cat(string name = "upgradeSlot_Cat", string? sprite = null) : base(name, sprite) { }

    protected override void Awake()
    {
        base.Awake();
        Refresh();
    }

    public void Refresh()
    {
        var stages = StageManager.instanceOrNull;
        // With no stage data yet, the icon is left as it was.
        if (stages == null || stages.stageInfos.Length == 0) return;
        icon.Sprite = stages.GetStageInfo().cat_icon;
        icon.Hide();
        icon.Show();
        // Stops a pop still running, which would otherwise fight the new one over the scale.
        icon.KillTweens();
        icon.LocalScale = new Vector2(0.6f);
        icon.TweenScale(1f, POP_TIME).SetEase(Ease.OutBack);
    }

    public void OnClick() => ButtonAction.Click(this, () => CustomerManager.instanceOrNull?.ShowCatUI());

    protected override void OnClicked() => OnClick();
}
