/*
 * Tests the event bus when handlers change the subscriptions during a publish, and the state
 * machine that reports its changes through the bus. Publishing is synchronous: the handlers have
 * run by the time Publish returns.
 */
using Engine.Events;

namespace Engine.Tests.Core;

public class EventTests
{
    private readonly record struct Ping(int Value);
    /// <summary>
    /// Off comes first and has the value 0, the default the state machine is expected to start
    /// from.
    /// </summary>
    private enum Light { Off, On, Blink }

    [Fact]
    public void Unsubscribing_during_dispatch_is_safe_and_takes_effect_at_once()
    {
        var bus = new EventBus();
        var calls = new List<string>();
        Action<Ping>? second = null;
        // First runs before second and removes both, so second must be skipped in the very same
        // publish. The bus has to match handlers by delegate equality, as First is converted to a
        // delegate anew here.
        void First(Ping p) { calls.Add("first"); bus.Unsubscribe(second!); bus.Unsubscribe<Ping>(First); }
        second = _ => calls.Add("second");
        bus.Subscribe<Ping>(First);
        bus.Subscribe(second);
        bus.Publish(new Ping(1));
        bus.Publish(new Ping(2));
        Assert.Equal(new[] { "first" }, calls);
        Assert.Equal(0, bus.SubscriberCount<Ping>());
    }

    [Fact]
    public void Subscribing_during_dispatch_waits_for_the_next_event()
    {
        var bus = new EventBus();
        var late = 0;
        bus.Subscribe<Ping>(_ => bus.Subscribe<Ping>(_ => late++));
        bus.Publish(new Ping(1));
        Assert.Equal(0, late);
        // The second event reaches the handler added during the first, giving 1. It also adds
        // another, which must wait in turn, or late would be 2.
        bus.Publish(new Ping(2));
        Assert.Equal(1, late);
    }

    [Fact]
    public void State_machine_publishes_owner_new_and_previous_only_on_a_real_change()
    {
        var bus = new EventBus();
        var owner = new object();
        var seen = new List<StateChangeEvent<Light>>();
        bus.Subscribe<StateChangeEvent<Light>>(seen.Add);
        var fsm = new StateMachine<Light>(owner, bus);
        Assert.True(fsm.ChangeState(Light.On));
        // Changing to the current state returns false and publishes nothing, so three calls leave
        // two events.
        Assert.False(fsm.ChangeState(Light.On));
        fsm.ChangeState(Light.Blink);
        Assert.Equal(new[]
        {
            new StateChangeEvent<Light>(owner, Light.On, Light.Off),
            new StateChangeEvent<Light>(owner, Light.Blink, Light.On),
        }, seen);
    }
}
