using Engine.Core;
using Engine.Platform;

namespace Desktop.Adverts;

/// <summary>
/// The desktop's stand-in for a rewarded-video service. It becomes ready a few seconds after the first
/// initialisation; showing an advert opens a full-window advert screen inside the game. Events go to the
/// listener from <see cref="Update"/>, which the host calls once a frame, so they arrive on the game's thread.
/// </summary>
public sealed class DesktopAdvertService : IAdvertService
{
    public const float ReadyDelay = 3f;
    public const string Placement = "rewardedVideo";

    private readonly Queue<Action<IAdvertListener>> _events = new();
    private IAdvertListener? _listener;
    private float _sinceInit = -1f;
    private bool _ready;
    private string? _pendingShow;
    private AdvertScreen? _screen;
    private int _nextCard;

    public bool IsShowing => _screen != null || _pendingShow != null;

    public void SetListener(IAdvertListener? listener) => _listener = listener;

    public void Initialize(string gameId, bool testMode)
    {
        if (_sinceInit < 0f) _sinceInit = 0f;
        // A service asked again once loaded says so again, as the real ones do.
        if (_ready) _events.Enqueue(l => l.OnAdvertReady(Placement));
    }

    public bool IsReady(string placementId) => _ready && placementId == Placement && !IsShowing;

    public void Show(string placementId)
    {
        if (!IsReady(placementId))
        {
            _events.Enqueue(l => l.OnAdvertFinished(placementId, AdvertResult.Failed));
            return;
        }
        _pendingShow = placementId;
    }

    /// <summary>Once a frame, before the game steps: loads, opens the screen, delivers what happened.</summary>
    public void Update(Runtime runtime, float dt)
    {
        runtime.MakeCurrent();
        if (_sinceInit >= 0f && !_ready)
        {
            _sinceInit += dt;
            if (_sinceInit >= ReadyDelay)
            {
                _ready = true;
                _events.Enqueue(l => l.OnAdvertReady(Placement));
            }
        }
        if (_pendingShow is { } placement && _screen == null)
        {
            _pendingShow = null;
            var card = AdvertCard.All[_nextCard++ % AdvertCard.All.Length];
            _screen = runtime.Canvas.AddChild(AdvertScreen.Build(runtime, card, new AdvertCountdown(), result => Closed(placement, result)));
            _events.Enqueue(l => l.OnAdvertStarted(placement));
        }
        if (_screen is { IsDestroyed: true }) _screen = null;
        while (_events.Count > 0)
        {
            var e = _events.Dequeue();
            if (_listener == null) continue;
            try { e(_listener); }
            catch (Exception ex) { runtime.Log.Error($"Advert event failed: {ex.GetType().Name}: {ex.Message}"); }
        }
    }

    private void Closed(string placement, AdvertResult result)
    {
        _screen = null;
        _events.Enqueue(l => l.OnAdvertFinished(placement, result));
    }
}
