using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// The left-edge offer of a booster for watching an advert; the booster starts only if the advert was watched.
/// An advert that was not (not ready, failed, skipped) keeps the offer: the button comes back for another try,
/// as the failure message asks.
/// </summary>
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
        if (ads == null)
        {
            Runtime?.Log.Error("BoosterADBtn: no advert manager in the scene.");
            return;
        }
        var watched = false;
        ads.ShowRewardedVideo(() =>
        {
            watched = true;
            BoosterManager.instanceOrNull?.Play(offered);
        }, null);
        // The button itself goes away with its column's holder; the manager outlives that.
        BoosterManager.instanceOrNull?.StartRoutine(OfferAgainUnlessWatched(ads, offered, () => watched));
    }

    private IEnumerator<Wait> OfferAgainUnlessWatched(AdManager ads, BoosterInfo offered, Func<bool> watched)
    {
        // A skipped advert answers with nothing at all: its end is when the advert stops covering the game.
        yield return Wait.While(() => ads.isShowing);
        if (!watched()) Play(offered);
    }
}
