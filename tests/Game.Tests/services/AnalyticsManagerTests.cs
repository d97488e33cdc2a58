/*
 * Checks which events AnalyticsManager hands to an IAnalyticsSender and with what values. The
 * manager finds its sender through the runtime's Singletons, so a test that wants to see events
 * registers the RecordingSender there first. One test leaves it out, to show that both calls then
 * pass without an error in the log.
 */
using com.quintel.mewtap;
using Engine.Core;
using Engine.Platform;

namespace Game.Tests.services;

public class AnalyticsManagerTests
{
    private sealed class RecordingSender : IAnalyticsSender
    {
        public List<(string Name, Dictionary<string, object> Values)> Sent { get; } = new();

        /// <summary>
        /// Copies the values into a new dictionary, so a recorded event keeps what it held at the
        /// call even if the caller reuses its own.
        /// </summary>
        public void Send(string eventName, IReadOnlyDictionary<string, object> values) =>
            Sent.Add((eventName, values.ToDictionary(kv => kv.Key, kv => kv.Value)));
    }

    private readonly Runtime _runtime = new(PlatformServices.Headless(5));
    private readonly RecordingSender _sender = new();

    [Fact]
    public void Two_focus_losses_send_two_quit_events_each_with_the_play_time_so_far()
    {
        _runtime.Singletons.Set<IAnalyticsSender>(_sender);
        var analytics = new AnalyticsManager(_runtime);

        _runtime.RunFor(2);
        analytics.Quit();
        _runtime.RunFor(3);
        analytics.Quit();

        Assert.Equal(new[] { "QUIT_GAME", "QUIT_GAME" }, _sender.Sent.Select(s => s.Name));
        var times = _sender.Sent.Select(s => Assert.IsType<float>(s.Values["PlayTime"])).ToArray();
        Assert.Equal(2f, times[0], 0.01f);
        // The first quit does not restart the count: 2 s and then 3 s more give 5.
        Assert.Equal(5f, times[1], 0.01f);
        Assert.All(_sender.Sent, s => Assert.Single(s.Values));
    }

    [Fact]
    public void A_named_event_carries_its_name()
    {
        _runtime.Singletons.Set<IAnalyticsSender>(_sender);

        new AnalyticsManager(_runtime).SendEvent("OPEN_SHOP");

        var (name, values) = Assert.Single(_sender.Sent);
        Assert.Equal("EVENT", name);
        Assert.Equal("OPEN_SHOP", values["EventName"]);
    }

    [Fact]
    public void Without_a_sender_nothing_is_sent_and_nothing_fails()
    {
        var analytics = new AnalyticsManager(_runtime);

        analytics.Quit();
        analytics.SendEvent("X");

        Assert.Empty(((MemoryLog)_runtime.Platform.Log).Errors);
    }
}
