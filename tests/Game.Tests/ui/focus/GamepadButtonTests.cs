using com.quintel.mewtap;
using Engine.Input;

namespace Game.Tests.ui;

/// <summary>What each button of the pad does, through the snapshot, on the real scene.</summary>
public class GamepadButtonTests
{
    private static void Press(UiGame g, Key key)
    {
        g.Step(new InputSnapshot { KeysPressed = KeySet.Of(key), KeysDown = KeySet.Of(key), Focused = true });
        g.Step(new InputSnapshot { Focused = true });
    }

    // Button, what is open first, then what must hold after the press.
    public static TheoryData<Key, string, string> Buttons => new()
    {
        { Key.PadB, "window", "window closed" },
        { Key.PadA, "window", "ring shown" },
        { Key.PadDown, "window", "ring shown" },
        { Key.PadUp, "nothing", "ring shown" },
        { Key.StickRight, "nothing", "ring shown" },
        { Key.PadX, "nothing", "chef tapped" },
        { Key.PadRT, "nothing", "chef tapped" },
        { Key.PadLT, "nothing", "chef tapped" },
        { Key.PadLT, "window", "chef not tapped" },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_pad_button_does_its_job(Key button, string setup, string expect)
    {
        using var g = new UiGame();
        g.Run(1);
        MessageWin? win = setup == "window" ? MessageWin.Show("a line") : null;
        g.Run(0.6);
        g.Played.Clear();
        Press(g, button);
        var hit = "effects:" + SoundManager.instance.sound[(int)SoundInfo.HIT];
        switch (expect)
        {
            case "window closed": Assert.True(win!.IsDestroyed); break;
            case "ring shown": Assert.True(FocusRing.instance.Shown); Assert.NotNull(FocusRing.instance.Focused); break;
            case "chef tapped": Assert.Contains(hit, g.Played); break;
            case "chef not tapped": Assert.DoesNotContain(hit, g.Played); break;
        }
    }

    [Fact]
    public void The_shoulders_move_the_floors_and_the_stick_and_d_pad_leave_them()
    {
        using var g = new FrameGame();
        Press(g.Ui, Key.PadLB);
        Assert.Equal(1, g.Stages.stage_idx);
        Press(g.Ui, Key.StickUp);
        Press(g.Ui, Key.PadUp);
        Assert.Equal(1, g.Stages.stage_idx);
        Press(g.Ui, Key.PadRB);
        Assert.Equal(0, g.Stages.stage_idx);
        // The arrow keys stay floor keys on the playing screen, even with the ring up.
        Assert.True(FocusRing.instance.Shown);
        Press(g.Ui, Key.Up);
        Assert.Equal(1, g.Stages.stage_idx);
    }

    [Fact]
    public void A_then_activates_what_the_ring_shows_and_the_mouse_hides_the_ring()
    {
        using var g = new UiGame();
        g.Run(0.5);
        var answers = new List<bool>();
        ConfirmWin.Show("Sure?", answers.Add);
        g.Run(0.6);
        Press(g, Key.PadA);
        Assert.True(FocusRing.instance.Shown);
        Assert.Empty(answers);
        var focused = FocusRing.instance.Focused!;
        g.Step(new InputSnapshot { PointerPosition = new(10, 10), PointerInside = true, Focused = true });
        Assert.False(FocusRing.instance.Shown);
        // Enter while the ring is hidden does not click; the pad's A only shows it again, on the same control.
        Press(g, Key.PadA);
        Assert.Same(focused, FocusRing.instance.Focused);
        Press(g, Key.PadA);
        g.Run(1);
        Assert.Single(answers);
    }
}
