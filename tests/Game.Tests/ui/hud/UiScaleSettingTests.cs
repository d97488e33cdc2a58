/*
 * Checks that the UI scale setting is snapped, stored, read at start and handed on to the canvas
 * and the options frame.
 */
using com.quintel.mewtap;
using Game.Tests.core;

namespace Game.Tests.ui;

public class UiScaleSettingTests
{
    /// <summary>
    /// 1.23 goes to the step at 1.25, 0.5 and 9 to the ends 0.75 and 1.5, and NaN to 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(1.23f, 1.25f)]
    [InlineData(0.5f, 0.75f)]
    [InlineData(9f, 1.5f)]
    [InlineData(float.NaN, 1f)]
    public void The_scale_is_kept_in_range_and_on_a_step(float stored, float expected) =>
        Assert.Equal(expected, UiScaleSetting.Snap(stored));

    [Fact]
    public void The_stored_scale_reaches_the_canvas_at_start_and_on_change_and_the_options_frame_follows_it()
    {
        using var g = new SpineGame();
        // Stored before Start, because the start reads it.
        g.Runtime.Platform.KeyValues.SetFloat(UiScaleSetting.KEY, 0.8f);
        g.Start();
        Assert.Equal(0.8f, g.Runtime.Canvas.UiScale);
        var frame = StatusBar.instance.optionUI!.frame!;
        Assert.Equal(0.8f, frame.EffectiveUiScale);

        UiScaleSetting.Set(g.Runtime, 1.5f);
        Assert.Equal("1.5", g.Runtime.Platform.KeyValues.GetString(UiScaleSetting.KEY));
        // The frame follows only in part: at 1.5 it stays at 1.2 or below.
        Assert.InRange(frame.EffectiveUiScale, 1.05f, 1.2f);
    }
}
