namespace com.quintel.mewtap;

/// <summary>The side button that reminds the player of today's visit stamp; a tap opens the card.</summary>
public sealed class VisitStampCardStateUI : LeftAlarmButtonUI
{
    public VisitStampCardStateUI() : base("VisitStampCardStateUI", "ui/button_round") { }

    public override string GetIconSpr() => VisitStampCardManager.instanceOrNull?.GetIconSpr() ?? "stamp/icon";

    public override void OnClickAction() => VisitStampCardManager.instanceOrNull?.ShowUI();
}
