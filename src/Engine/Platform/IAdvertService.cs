namespace Engine.Platform;

/// <summary>How a shown advert ended.</summary>
public enum AdvertResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}

/// <summary>Receives the advertising service's events, always on the game's thread.</summary>
public interface IAdvertListener
{
    void OnAdvertReady(string placementId);
    void OnAdvertError(string message);
    void OnAdvertStarted(string placementId);
    void OnAdvertFinished(string placementId, AdvertResult result);
}

/// <summary>A rewarded-video advertising service: initialised, asked for readiness, asked to show.</summary>
public interface IAdvertService
{
    /// <summary>The one receiver of the events; null to stop receiving them.</summary>
    void SetListener(IAdvertListener? listener);
    void Initialize(string gameId, bool testMode);
    bool IsReady(string placementId);
    /// <summary>Shows an advert of the placement; the result arrives later as a finished event.</summary>
    void Show(string placementId);
}
