namespace com.quintel.mewtap;

/// <summary>The side button that says the piggy bank has something to collect; a tap opens the collect panel.</summary>
public sealed class PiggybankStateUI : LeftAlarmButtonUI
{
    public PiggybankStateUI() : base("PiggybankStateUI", "ui/button_round") { }

    public override string GetIconSpr() => PiggybankManager.instanceOrNull?.GetIconSprite() ?? "";

    public override void OnClickAction() => PiggybankManager.instanceOrNull?.ShowUI();
}
