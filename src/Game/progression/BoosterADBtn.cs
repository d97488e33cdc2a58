namespace com.quintel.mewtap;

/// <summary>The left-edge offer of a booster for watching an advert; the booster starts only if the advert was watched.</summary>
public sealed class BoosterADBtn : LeftAlarmButtonUI
{
    public Engine.Ui.Text time_tx = null!;
    public BoosterInfo? info;

    public BoosterADBtn() : base("BoosterADBtn", "ui/button_round") { }

    public void Play(BoosterInfo offered)
    {
        info = offered;
        time_tx.Content = Utility.LocalizeFormat("UI/FOR_MINUTES", (long)(offered.duration_sec / 60));
        Play();
    }

    public override string GetIconSpr() => info?.icon ?? "";

    public override void OnClickAction()
    {
        var offered = info;
        if (offered == null) return;
        var ads = AdManager.instanceOrNull;
        if (ads == null) Runtime?.Log.Error("BoosterADBtn: no advert manager in the scene.");
        else ads.ShowRewardedVideo(() => BoosterManager.instanceOrNull?.Play(offered), null);
    }
}
