namespace Engine.Platform;

/// <summary>
/// The advertising service of a headless run: never ready unless a test makes it so, and it delivers events
/// only when told to, at once. <see cref="AutoResult"/> finishes every shown advert by itself (the simulator).
/// </summary>
public sealed class HeadlessAdvertService : IAdvertService
{
    private readonly HashSet<string> _ready = new(StringComparer.Ordinal);

    public IAdvertListener? Listener { get; private set; }
    public int Initializations { get; private set; }
    public bool LastTestMode { get; private set; }
    public List<string> Shown { get; } = new();
    /// <summary>When set, a shown advert ends at once with this result.</summary>
    public AdvertResult? AutoResult { get; set; }
    /// <summary>When set, every initialisation makes this placement ready and says so.</summary>
    public string? ReadyOnInitialize { get; set; }

    public void SetListener(IAdvertListener? listener) => Listener = listener;

    public void Initialize(string gameId, bool testMode)
    {
        Initializations++;
        LastTestMode = testMode;
        if (ReadyOnInitialize != null) MakeReady(ReadyOnInitialize);
    }

    public bool IsReady(string placementId) => _ready.Contains(placementId);

    public void Show(string placementId)
    {
        Shown.Add(placementId);
        Listener?.OnAdvertStarted(placementId);
        if (AutoResult is { } result) Finish(placementId, result);
    }

    /// <summary>The placement becomes ready and the ready event is delivered.</summary>
    public void MakeReady(string placementId)
    {
        _ready.Add(placementId);
        Listener?.OnAdvertReady(placementId);
    }

    public void Finish(string placementId, AdvertResult result) => Listener?.OnAdvertFinished(placementId, result);

    public void RaiseError(string message) => Listener?.OnAdvertError(message);
}
