using Engine.Platform;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// The one place that talks to the advertising service: keeps initialising it until the rewarded placement is
/// ready, shows an advert on request and reports back through the request's callbacks. A feature grants its
/// benefit only from the success callback.
/// </summary>
public sealed class AdManager : Singleton<AdManager>, IAdvertListener, IKeyClaim
{
    public delegate void OnVideoComplete();
    public delegate void OnVideoFailed();

    public const string myPlacementId = "rewardedVideo";
    public const float KEEP_INIT_INTERVAL = 5f;

    public OnVideoComplete? onVideoComplete;
    public OnVideoFailed? onVideoFailed;
    public RoutineHandle keepAdInit;

    private bool _keepAdInitRunning;

    /// <summary>An advert covers the game: the keys wait until it has answered.</summary>
    public bool isShowing { get; private set; }

    public AdManager() : base("AdManager") { }

    private IAdvertService Service => Runtime!.Platform.Adverts;

    protected override void Start()
    {
        base.Start();
        Service.SetListener(this);
        KeyShortcuts.instanceOrNull?.Claim(this);
        _keepAdInitRunning = true;
        keepAdInit = StartRoutine(KeepAdInit());
    }

    protected override void OnDestroy()
    {
        // A restarted scene's manager takes over; the old one must not get the events.
        Runtime?.Platform.Adverts.SetListener(null);
        KeyShortcuts.instanceOrNull?.Release(this);
        base.OnDestroy();
    }

    private IEnumerator<Wait> KeepAdInit()
    {
        // A service may answer ready inside the very first initialisation, before the handle is known.
        Initialize();
        while (_keepAdInitRunning)
        {
            yield return Wait.Seconds(KEEP_INIT_INTERVAL);
            if (!_keepAdInitRunning) yield break;
            Runtime!.Log.Info("KeepADInit...Restart");
            Initialize();
        }
    }

    private void Initialize() => Service.Initialize(Config.instance.AD_GAME_ID, Config.instance.IS_TEST_MODE);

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
        if (Service.IsReady(myPlacementId))
        {
            isShowing = true;
            Service.Show(myPlacementId);
            return;
        }
        log.Info("AD NOT READY!!");
        Initialize();
        Fail(LocalizeConfig.AD_NOT_READY);
    }

    public void OnAdvertReady(string placementId)
    {
        if (placementId != myPlacementId) return;
        Runtime!.Log.Info("AD Ready");
        if (!_keepAdInitRunning) return;
        _keepAdInitRunning = false;
        Runtime.Log.Info("Stop KeepADInit!");
        StopRoutine(keepAdInit);
    }

    public void OnAdvertError(string message)
    {
        isShowing = false;
        Fail(LocalizeConfig.AD_FAILED);
    }

    public bool TryClaim(string action) => isShowing;

    public void OnAdvertStarted(string placementId) { }

    public void OnAdvertFinished(string placementId, AdvertResult result)
    {
        isShowing = false;
        switch (result)
        {
            case AdvertResult.Finished:
                onVideoComplete?.Invoke();
                break;
            case AdvertResult.Skipped:
                Runtime!.Log.Info("Do not reward the user for skipping the ad.");
                break;
            default:
                Runtime!.Log.Info("The ad did not finish due to an error.");
                Fail(LocalizeConfig.AD_FAILED);
                break;
        }
    }

    private void Fail(string key)
    {
        MessageWin.Show_BAD(Utility.Localize(key));
        onVideoFailed?.Invoke();
    }
}
