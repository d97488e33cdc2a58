/*
 * Tests the rules that decide when the window draws and how long its loop may sleep. ShouldDraw
 * takes the window state and the seconds since the last draw; TickInterval gives the loop's pace
 * for the same state.
 */
using Desktop.Window;

namespace Desktop.Tests.Window;

public sealed class DrawThrottleTests
{
    // focused, minimised, hidden, covered, seconds since the last draw, drawn?
    [Theory]
    [InlineData(true, false, false, false, 0.0, true)]
    [InlineData(false, false, false, false, 0.02, false)]
    [InlineData(false, false, false, false, 1.0 / 12, true)]
    [InlineData(false, true, false, false, 10.0, false)]
    [InlineData(true, true, false, false, 10.0, false)]
    [InlineData(true, false, true, false, 10.0, false)]
    [InlineData(false, false, true, false, 10.0, false)]
    [InlineData(false, false, false, true, 10.0, false)]
    [InlineData(true, false, false, true, 0.0, true)]
    public void The_window_state_decides_whether_a_frame_is_drawn(bool focused, bool minimized, bool hidden, bool covered, double since, bool drawn)
    {
        // Minimised or hidden stops drawing even with focus and after 10 seconds. Covered stops it
        // just without focus. A visible background window waits: 0.02 s is too soon, 1/12 s is
        // enough.
        Assert.Equal(drawn, DrawThrottle.ShouldDraw(new WindowState(focused, minimized, hidden, covered), since));
    }

    [Fact]
    public void In_the_background_no_more_than_15_draws_a_second()
    {
        var state = new WindowState(false, false, false);
        var draws = 0;
        // Negative infinity makes the first wait endless, so the frame at t = 0 is drawn and
        // counted.
        var last = double.NegativeInfinity;
        // The loop's own pace in the background, for one second.
        for (var t = 0.0; t < 1.0; t += DrawThrottle.TickInterval(state))
            if (DrawThrottle.ShouldDraw(state, t - last)) { draws++; last = t; }
        Assert.InRange(draws, 10, 15);
    }

    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(false, false, false, true)]
    public void A_wake_never_holds_more_steps_than_the_runtime_runs_at_once(bool focused, bool minimized, bool hidden, bool covered)
    {
        var interval = DrawThrottle.TickInterval(new WindowState(focused, minimized, hidden, covered));
        // The bounds are one to four sixtieths of a second, about 16.7 to 66.7 ms; the 1e-9
        // absorbs floating-point rounding at the upper end.
        Assert.InRange(interval, 1.0 / 60, 4.0 / 60 + 1e-9);
    }
}
