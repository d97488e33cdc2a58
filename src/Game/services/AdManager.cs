using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// The one place that shows rewarded adverts. No advertising service is connected in this build, so outside
/// test mode every request reports the advert as not ready; a feature grants its benefit only on success.
/// </summary>
public sealed class AdManager : Singleton<AdManager>
{
    public delegate void OnVideoComplete();
    public delegate void OnVideoFailed();

    public const string myPlacementId = "rewardedVideo";

    public OnVideoComplete? onVideoComplete;
    public OnVideoFailed? onVideoFailed;

    public AdManager() : base("AdManager") { }

    public void ShowRewardedVideo(OnVideoComplete pOnSuccess, OnVideoFailed? pOnFailed)
    {
        onVideoComplete = pOnSuccess;
        onVideoFailed = pOnFailed;
        var log = Runtime!.Log;
        if (Config.instance.IS_TEST_MODE)
        {
            log.Info("TEST MODE : NO AD");
            onVideoComplete?.Invoke();
            return;
        }
        // With no advertising service connected, the placement is never ready.
        log.Info("AD NOT READY!!");
        MessageWin.Show_BAD(Utility.Localize(LocalizeConfig.AD_NOT_READY));
        onVideoFailed?.Invoke();
    }
}
