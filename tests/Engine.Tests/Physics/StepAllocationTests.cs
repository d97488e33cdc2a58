/*
 * Guards that a physics step makes no managed allocations once warmed up. The same movement runs
 * twice: the first 300 steps let internal storage grow, and the next 300 are measured on the
 * current thread.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class StepAllocationTests
{
    // A full floor: dishes circling past seats, contacts starting and ending every step.
    [Fact]
    public void Steady_state_step_allocates_nothing()
    {
        var s = new PhysicsScene();
        var dishes = new List<CircleCollider2D>();
        for (var i = 0; i < 200; i++)
        {
            s.Circle($"zone{i}", new Vector2(i % 50, i / 50 * 2), 0.3f, layer: 1);
            if (i < 50) dishes.Add(s.Circle($"dish{i}", new Vector2(i, 0.2f), 0.05f, layer: 2));
        }
        // These counters replace the logging handlers from PhysicsScene, whose string building
        // would itself allocate and spoil the measurement.
        var events = 0;
        foreach (var c in s.Runtime.WorldRoot.Children)
            if (c is Collider2D col) { col.OnTriggerEnter = _ => events++; col.OnTriggerExit = _ => events++; }

        void Run(int steps)
        {
            for (var k = 0; k < steps; k++)
            {
                for (var i = 0; i < dishes.Count; i++)
                {
                    var p = dishes[i].LocalPosition + new Vector2(62f / 60f, 0);
                    if (p.X > 50)
                    {
                        p.X -= 50;
                        // The wrap is a jump back of about 49 units; without the reset it would be
                        // swept across the row's zones.
                        dishes[i].ResetSweep();
                    }
                    dishes[i].LocalPosition = p;
                }
                s.Physics.Step();
            }
        }

        Run(300);
        events = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(300);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Zero allocations would prove little if few contacts changed, so the load is checked
        // first.
        Assert.True(events > 1000, $"only {events} contact events");
        Assert.Equal(0, allocated);
    }
}
