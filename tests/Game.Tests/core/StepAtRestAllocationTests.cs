using com.quintel.mewtap;
using Engine.Core;

namespace Game.Tests.core;

/// <summary>
/// The bar six hours in (the benchmarks' full-load record: the reopened bar, visitors, tips, 50 cats, a full bag)
/// with both boosters and the fever running, left alone: a step makes garbage only when a text it shows changes
/// (the gold, an amount rising over a guest, a booster's second) or the timed save writes.
/// </summary>
public class StepAtRestAllocationTests
{
    private static readonly DateTime RecordTime = new(2026, 5, 10, 15, 0, 0, DateTimeKind.Local);

    [Fact]
    public void A_step_at_rest_on_the_full_load_record_allocates_only_when_a_shown_text_changes()
    {
        using var g = new SpineGame(start: RecordTime, withMessages: false);
        g.WriteMain(File.ReadAllText(Path.Combine(RepoPaths.Root, "bench", "full-load.json")));
        g.Start();
        var boosters = BoosterManager.instance;
        boosters.Play(boosters.infos[(int)BoosterInfoIdx.X2]);
        boosters.Play(boosters.infos[(int)BoosterInfoIdx.X10]);
        FeverManager.instance.SetFeverOn(true);
        void Step()
        {
            g.Runtime.Step(Runtime.StepSeconds);
            g.Clock.Now = RecordTime.AddSeconds(g.Runtime.Time);
        }
        // Past the first minute: pools filled, every routine and text made once.
        for (var i = 0; i < 90 * 60; i++) Step();
        Assert.All(boosters.boosterStates, s => Assert.True(s.ActiveInHierarchy));
        Assert.True(FeverManager.IsOn);
        Assert.True(CountGuests(g.Runtime.WorldRoot) >= 20);

        const int steps = 60 * 60;
        var quiet = 0;
        var start = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < steps; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            if (GC.GetAllocatedBytesForCurrentThread() == before) quiet++;
        }
        var perStep = (GC.GetAllocatedBytesForCurrentThread() - start) / (double)steps;
        // Anything made every step (a boxed enumerator, a text formatted unchanged, a scratch array) leaves no step
        // quiet. The bounds hold for unoptimised code too, which keeps some objects the optimiser puts on the stack.
        Assert.True(quiet >= steps / 10, $"{quiet} of {steps} steps allocated nothing, {perStep:0.0} bytes a step");
        Assert.True(perStep <= 192, $"{perStep:0.0} bytes a step");
        Assert.Empty(g.Log.Errors);
    }

    private static int CountGuests(Node n)
    {
        var count = n is Customer { ActiveInHierarchy: true } ? 1 : 0;
        foreach (var c in n.Children) count += CountGuests(c);
        return count;
    }
}
