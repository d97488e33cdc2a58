using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>Shapes the game's analytics events; the sender is whatever the platform registered, if anything.</summary>
public sealed class AnalyticsManager : IAnalyticsQuit
{
    public const string EVENT = "EVENT";
    public const string QUIT_GAME = "QUIT_GAME";

    private readonly Runtime _runtime;

    public AnalyticsManager(Runtime? runtime = null)
    {
        _runtime = runtime ?? Runtime.Current;
    }

    /// <summary>Play time so far, sent on every save at quit or focus loss.</summary>
    public void Quit() =>
        Send(QUIT_GAME, new Dictionary<string, object> { ["PlayTime"] = (float)_runtime.UnscaledTime });

    public void SendEvent(string evtName) =>
        Send(EVENT, new Dictionary<string, object> { ["EventName"] = evtName });

    private void Send(string eventName, Dictionary<string, object> values) =>
        _runtime.Singletons.TryGet<IAnalyticsSender>()?.Send(eventName, values);
}
