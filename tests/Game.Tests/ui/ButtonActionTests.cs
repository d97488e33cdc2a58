/*
 * Checks that ButtonAction runs one click animation at a time across all buttons, and when it
 * calls back: at the end for JUMP and SCALE, at once for SCALE_IMMEDIATELY and NONE.
 */
using com.quintel.mewtap;
using Engine.Ui;

namespace Game.Tests.ui;

public class ButtonActionTests
{
    [Theory]
    [InlineData(ButtonActionType.JUMP, 0.2)]
    [InlineData(ButtonActionType.SCALE, 0.1)]
    public void Only_one_button_action_runs_at_a_time(ButtonActionType type, double length)
    {
        using var g = new UiGame();
        var a = g.Runtime.Canvas.AddChild(new Button("a"));
        var b = g.Runtime.Canvas.AddChild(new Button("b"));
        var calls = new List<string>();
        ButtonAction.Click(a, () => calls.Add("a"), type);
        ButtonAction.Click(b, () => calls.Add("b"), type); // ignored: the first still runs
        // The length of the animation plus a little slack; the callback and the return to rest
        // both fall within it.
        g.Run(length + 0.05);
        Assert.Equal(new[] { "a" }, calls);
        // The animation moves or scales the button itself, so it must leave it exactly at rest or
        // repeated clicks would shift it.
        Assert.Equal(System.Numerics.Vector2.Zero, a.LocalPosition);
        Assert.Equal(1f, a.LocalScale.X, 3);
        ButtonAction.Click(b, () => calls.Add("b"), type);
        g.Run(length + 0.05);
        Assert.Equal(new[] { "a", "b" }, calls);
    }

    [Fact]
    public void Scale_immediately_calls_back_at_once_and_none_skips_the_animation()
    {
        using var g = new UiGame();
        var a = g.Runtime.Canvas.AddChild(new Button("a"));
        var calls = 0;
        ButtonAction.Click(a, () => calls++, ButtonActionType.SCALE_IMMEDIATELY);
        Assert.Equal(1, calls);
        // The callback has come but the animation still plays, and still counts as the running
        // one.
        Assert.True(ButtonAction.IsRunning);
        // Lets that animation end, so that IsRunning being false afterwards shows that NONE
        // started nothing.
        g.Run(0.2);
        ButtonAction.Click(a, () => calls++, ButtonActionType.NONE);
        Assert.Equal(2, calls);
        Assert.False(ButtonAction.IsRunning);
    }
}
