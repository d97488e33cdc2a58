/*
 * Gives tests a runtime on headless services with a fixed seed, stepped by hand at the fixed step
 * length. Probe writes its lifecycle calls to one list, so their order can be compared.
 */
using Engine.Core;
using Engine.Platform;

namespace Engine.Tests.Core;

internal static class TestRuntime
{
    public static Runtime Create(int seed = 1) => new(PlatformServices.Headless(seed));

    public static void Steps(this Runtime rt, int count)
    {
        for (var i = 0; i < count; i++) rt.Step(Runtime.StepSeconds);
    }
}

/// <summary>A node that records its lifecycle calls.</summary>
internal sealed class Probe : Node
{
    public Probe(string name = "probe") : base(name) { }

    public List<string> Calls { get; } = new();
    public int Updates { get; private set; }

    protected override void Awake() => Calls.Add("awake");
    protected override void OnEnable() => Calls.Add("enable");
    protected override void Start() => Calls.Add("start");
    protected internal override UpdateHookKind UpdateHooks => UpdateHookKind.Update;
    /// <summary>
    /// Counted apart from Calls, so the lifecycle list stays the same however many steps run.
    /// </summary>
    protected internal override void Update(float dt) => Updates++;
    protected override void OnDisable() => Calls.Add("disable");
    protected override void OnDestroy() => Calls.Add("destroy");
}
