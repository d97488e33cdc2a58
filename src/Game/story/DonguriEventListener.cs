using Engine.Core;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>The acorn comes by once the street stall has bought its first seat: its scenario plays by itself.</summary>
public sealed class DonguriEventListener : Node
{
    public const float CHECK_INTERVAL = 0.5f;

    public ScenarioInfo? donguri;
    private bool _requested;

    public DonguriEventListener() : base("DonguriEventListener") { }

    protected override void Start()
    {
        base.Start();
        StartRoutine(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(CHECK_INTERVAL);
            var street = StreetManager.instanceOrNull;
            if (_requested || donguri == null || street == null) continue;
            if (street.IsWithDonguri() || !street.CanMeetDonguri()) continue;
            // Asked once: the runner queues it behind a scenario already playing.
            _requested = true;
            ScenarioManager.instance.ShowScenario(donguri);
        }
    }
}
