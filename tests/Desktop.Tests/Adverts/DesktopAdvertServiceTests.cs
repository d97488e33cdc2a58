/*
 * Drives the desktop advert service through a headless runtime, with simulated frames in place of
 * real time. Each test builds a Rig, which installs the texts, registers a Listener and
 * initialises the service; Frames then advances service and game together. Show and Click take
 * effect over the following step, so the tests run one more step before they check the screen or
 * what the listener heard. Heard keeps the callbacks in order as short strings, which the
 * assertions compare.
 */
using Desktop.Adverts;
using Engine.Core;
using Engine.Platform;
using Engine.Ui;

namespace Desktop.Tests.Adverts;

public sealed class DesktopAdvertServiceTests
{
    /// <summary>
    /// Records callbacks as text, so one list comparison checks their order, their number and their
    /// content. An error is noted without its message.
    /// </summary>
    private sealed class Listener : IAdvertListener
    {
        public List<string> Heard { get; } = new();
        public void OnAdvertReady(string placementId) => Heard.Add("ready " + placementId);
        public void OnAdvertError(string message) => Heard.Add("error");
        public void OnAdvertStarted(string placementId) => Heard.Add("started");
        public void OnAdvertFinished(string placementId, AdvertResult result) => Heard.Add("finished " + result);
    }

    private sealed class Rig
    {
        public readonly Runtime Runtime = new(PlatformServices.Headless());
        public readonly DesktopAdvertService Service = new();
        public readonly Listener Listener = new();

        public Rig()
        {
            // The language is fixed to English before the service is used, so the texts do not
            // depend on the machine.
            com.quintel.mewtap.Localization.Install(Runtime, "en");
            Service.SetListener(Listener);
            Service.Initialize("game", testMode: false);
        }

        /// <summary>Host frames of one step each: the service first, then the game.</summary>
        public void Frames(double seconds)
        {
            // The number of steps is the time divided by the step, rounded up. The small tolerance
            // keeps rounding in the running sum from adding an extra step.
            for (var t = 0.0; t < seconds - 1e-9; t += Runtime.StepSeconds)
            {
                Service.Update(Runtime, Runtime.StepSeconds);
                Runtime.Step(Runtime.StepSeconds);
            }
        }

        public AdvertScreen? Screen => Runtime.Canvas.FindComponent<AdvertScreen>();
    }

    [Fact]
    public void It_becomes_ready_a_few_seconds_after_the_first_initialisation_and_says_so()
    {
        var rig = new Rig();
        // Stops 0.2 seconds short of the delay; the 0.3 seconds further down then end 0.1 seconds
        // past it.
        rig.Frames(DesktopAdvertService.ReadyDelay - 0.2);
        Assert.False(rig.Service.IsReady(DesktopAdvertService.Placement));
        Assert.Empty(rig.Listener.Heard);
        rig.Frames(0.3);
        Assert.True(rig.Service.IsReady(DesktopAdvertService.Placement));
        Assert.False(rig.Service.IsReady("banner"));
        Assert.Equal(new[] { "ready rewardedVideo" }, rig.Listener.Heard);
    }

    [Theory]
    [InlineData(2.0, AdvertResult.Skipped)]
    [InlineData(4.9, AdvertResult.Skipped)]
    [InlineData(5.1, AdvertResult.Finished)]
    public void The_screen_counts_down_and_closing_before_the_end_is_a_skip(double closeAfter, AdvertResult result)
    {
        var rig = new Rig();
        rig.Frames(DesktopAdvertService.ReadyDelay + 0.1);
        rig.Service.Show(DesktopAdvertService.Placement);
        rig.Frames(Runtime.StepSeconds);
        var screen = rig.Screen!;
        Assert.Contains("started", rig.Listener.Heard);
        // The placement is not ready while its own advert is on screen.
        Assert.False(rig.Service.IsReady(DesktopAdvertService.Placement));
        var countdown = (Engine.Ui.Text)screen.Find("Card/Countdown")!;
        Assert.Contains("5", countdown.Content);

        rig.Frames(closeAfter);
        // The countdown text is empty once the full duration has passed: at 5.1 seconds it is
        // gone, at 2.0 and 4.9 it still shows.
        Assert.Equal(closeAfter >= AdvertCountdown.DefaultDuration, countdown.Content == "");
        ((Button)screen.FindChild("Close")!).Click();
        rig.Frames(Runtime.StepSeconds);

        // The last entry is checked, because the ready and started calls come before it.
        Assert.Equal("finished " + result, rig.Listener.Heard[^1]);
        Assert.Null(rig.Screen);
        // Ready again one step after closing, without waiting through ReadyDelay a second time.
        Assert.True(rig.Service.IsReady(DesktopAdvertService.Placement));
    }

    [Fact]
    public void Asked_to_show_before_it_is_ready_it_reports_a_failure()
    {
        var rig = new Rig();
        rig.Service.Show(DesktopAdvertService.Placement);
        rig.Frames(Runtime.StepSeconds);
        Assert.Null(rig.Screen);
        // The whole list is compared, so the refused request must not report a start or a ready
        // placement either.
        Assert.Equal(new[] { "finished Failed" }, rig.Listener.Heard);
    }
}
