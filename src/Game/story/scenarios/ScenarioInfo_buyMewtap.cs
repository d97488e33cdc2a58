namespace com.quintel.mewtap;

/// <summary>A scenario told when a checklist entry of the new bar is bought.</summary>
public sealed class ScenarioInfo_buyMewtap : ScenarioInfo
{
    public BuyMewtapInfo buyMewtapInfo = null!;

    public override bool IsLocked() =>
        !IsDone() && !GameManager.instance.GameData.buy_mewtap_process.Contains(buyMewtapInfo.idx);

    public override bool IsNotPlayedPreviousScenario() => false;
}
