using com.quintel.mewtap;
using Engine.Input;

namespace Game.Tests.story;

public class GamepadTutorialTests
{
    private static void Press(TutorialGame g, Key key)
    {
        g.Ui.Step(new InputSnapshot { KeysPressed = KeySet.Of(key), KeysDown = KeySet.Of(key), Focused = true });
        g.Ui.Step(new InputSnapshot { Focused = true });
    }

    [Fact]
    public void A_new_player_with_only_a_gamepad_gets_through_the_first_tutorial_and_the_ring_stands_on_each_hint()
    {
        using var g = new TutorialGame();
        g.Run(1.2);
        var ring = FocusRing.instance;
        var hints = 0;
        for (var i = 0; i < 3000 && !g.Data.done_tutorial[(int)Tutorial_Index.FIRST]; i++)
        {
            if (g.Tm.ta_scroll.isEnabled)
            {
                // The shoulders move the floors, which is the scroll the step asks for.
                Press(g, i % 2 == 0 ? Key.PadLB : Key.PadRB);
                continue;
            }
            var hint = ((IFocusHint)g.Tm).FocusHint;
            Press(g, Key.PadA);
            if (hint != null && ring.Shown && ReferenceEquals(ring.Focused, hint)) hints++;
            g.Run(0.1);
        }
        Assert.True(g.Data.done_tutorial[(int)Tutorial_Index.FIRST], $"stalled on \"{g.Shown}\", ring on {ring.Focused?.Name}/{ring.Focused?.Parent?.Name} shown {ring.Shown}, hint {((IFocusHint)g.Tm).FocusHint?.Parent?.Name}, ok {g.Message.okBtn.ActiveInHierarchy}");
        Assert.True(g.Tm.chef_first!.IsCooking);
        // The chef (six taps), his board and the stage menu: the ring was on each spotlight when A went.
        Assert.True(hints >= 8, $"the ring stood on a hint {hints} times");
        Assert.DoesNotContain(g.Ui.Game.Log.Errors, e => e.Contains("failed"));
    }
}
