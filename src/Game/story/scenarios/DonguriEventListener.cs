using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// The acorn on the street floor: once the stall's seats were upgraded it shows, and a click on it starts the
/// acorn chapter, which plays once. Before that, or after the chapter, a click does nothing.
/// </summary>
public sealed class DonguriEventListener : Node
{
    public const float CLICK_DELAY = 0.5f;
    public const float CHECK_INTERVAL = 1f;

    public Scenario_Index donguriScenario = Scenario_Index.S_009_DONGURI;
    public SpriteNode? acorn;
    public BoxCollider2D tapTarget = null!;

    public DonguriEventListener() : base("DonguriEventListener") { }

    public static DonguriEventListener Build(Vector2 position, Vector2 tapSize, float scale, int order)
    {
        var l = new DonguriEventListener { LocalPosition = position };
        l.acorn = l.AddChild(new SpriteNode("Acorn", "prop/acorn") { LocalScale = new Vector2(scale), SortingOrder = order });
        l.tapTarget = l.AddChild(new BoxCollider2D("AcornTap") { Layer = FloorLayers.TAP, Size = tapSize });
        l.tapTarget.OnTap = _ => l.OnClick();
        return l;
    }

    protected override void Start()
    {
        base.Start();
        StartRoutine(Watch());
    }

    // The acorn is only there while it can be met.
    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            acorn?.SetActive(IsMeetable());
            yield return Wait.Seconds(CHECK_INTERVAL);
        }
    }

    private bool _pending;

    public void OnClick()
    {
        // A second click while the first is on its way would ask for the chapter twice.
        if (_pending) return;
        _pending = true;
        StartRoutine(Wait.Seconds(CLICK_DELAY), Play);
    }

    private void Play()
    {
        _pending = false;
        if (!IsMeetable()) return;
        Runtime?.Singletons.TryGet<IScenarioShow>()?.ShowScenario(donguriScenario);
    }

    private bool IsMeetable()
    {
        var s = Runtime?.Singletons;
        if (s == null) return false;
        var done = s.TryGet<IStreetStage>()?.IsWithDonguri() ?? false;
        return !done && (s.TryGet<IDonguriMeeting>()?.CanMeetDonguri() ?? false);
    }
}
