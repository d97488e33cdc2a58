/*
 * Checks what a press of the back key takes away: the last opened window first and, with no window
 * left, the panel shown last. Each test builds its own UiGame, opens windows or panels, sends the
 * press through g.Back, Press or a raw input step, and then reads what is left. A window that goes
 * is destroyed, while a panel is only made inactive, so the two are checked in different ways.
 */
using com.quintel.mewtap;
using Engine.Input;
using Engine.Ui;

namespace Game.Tests.ui;

public class BackKeyTests
{
    [Fact]
    public void With_no_window_or_panel_open_the_back_key_does_nothing()
    {
        using var g = new UiGame();
        g.Runtime.Templates.Register("Test/Plain", () => new UiElement("Plain"));
        var plain = g.Opener.ShowObject("Test/Plain")!;

        g.Back();

        Assert.False(g.Hud.ChkCloseWin());
        // Only windows answer the back key; another object under the container stays.
        Assert.False(plain.IsDestroyed);
        Assert.Empty(g.Played);
    }

    [Fact]
    public void Holding_the_back_key_closes_the_last_opened_window_only_and_the_next_press_the_one_below()
    {
        using var g = new UiGame();
        var first = MessageWin.Show("first")!;
        var second = ConfirmWin.Show("second", _ => { })!;
        var third = MessageWin.Show_BAD("third")!;
        g.Run(0.5);
        // Sounds from opening the three windows are dropped here, so the empty list at the end
        // speaks only for the closing.
        g.Played.Clear();

        g.Back(steps: 20);
        Assert.Equal([first, second], g.OpenWindows());
        Assert.True(third.IsDestroyed);

        g.Back();
        Assert.Equal([first], g.OpenWindows());
        // At once: no close effect, no sound.
        Assert.Empty(g.Played);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_takes_a_confirmation_away_without_its_completion_even_while_it_slides_out(bool closing)
    {
        using var g = new UiGame();
        var answers = new List<bool>();
        var win = ConfirmWin.Show("Sure?", answers.Add)!;
        g.Run(0.5);
        if (closing)
        {
            win.OnClickYes();
            // 0.1 s is about half of the 12-step close effect, so the press lands while the Yes is
            // still waiting to be reported.
            g.Run(0.1);
        }

        g.Back();
        // The extra second gives a late answer time to arrive; an empty list then means it was
        // dropped, not just delayed.
        g.Run(1);

        Assert.True(win.IsDestroyed);
        Assert.Empty(answers);
    }

    [Fact]
    public void A_back_press_in_the_step_the_slide_out_ends_still_wins()
    {
        using var g = new UiGame();
        var answers = new List<bool>();
        var win = ConfirmWin.Show("Sure?", answers.Add)!;
        g.Run(0.5);
        win.OnClickClose();
        // The close effect is 12 steps; the back key lands in the 12th, before the tweens finish it.
        g.Run(11 / 60.0);
        g.Step(new Engine.Input.InputSnapshot { BackPressed = true });

        Assert.True(win.IsDestroyed);
        Assert.Empty(answers);
    }

    [Fact]
    public void The_on_screen_back_button_closes_the_top_window_like_the_key()
    {
        using var g = new UiGame();
        var first = MessageWin.Show("first")!;
        MessageWin.Show("second");

        g.Hud.OnTouchBackButton();
        g.Step();

        Assert.Equal([first], g.OpenWindows());
    }

    /// <summary>
    /// Sends the key for one step and then runs a step without it, so two calls in a row count as
    /// two presses and not as one held key.
    /// </summary>
    private static void Press(UiGame g, Key key)
    {
        g.Step(new InputSnapshot { KeysPressed = KeySet.Of(key), Focused = true });
        g.Step();
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Backspace)]
    public void With_no_window_open_the_back_key_closes_the_panel_shown_last_one_per_press(Key key)
    {
        using var g = new UiGame();
        g.Run(0.5);
        var options = StatusBar.instance.optionUI;
        options.Show();
        // Shown after the options, so the cat list must go first: press one hides it and leaves
        // the options, press two hides those.
        CustomerManager.instance.ShowCatUI();
        var cats = CustomerManager.instance.customerList!;

        Press(g, key);
        Assert.False(cats.ActiveSelf);
        Assert.True(options.ActiveSelf);
        Press(g, key);
        Assert.False(options.ActiveSelf);
        Assert.False(g.Ui.HasActiveUI_ALL());
    }

    [Fact]
    public void A_window_goes_before_the_panel_a_page_before_its_panel_and_a_held_panel_stays()
    {
        using var g = new UiGame();
        g.Run(0.5);
        var options = StatusBar.instance.optionUI;
        options.Show();
        var win = MessageWin.Show("over the panel")!;
        g.Run(0.5);

        g.Back();
        Assert.True(win.IsDestroyed);
        Assert.True(options.ActiveSelf);

        // The language page lies inside the options panel, so the first press hides the page and
        // leaves the panel active.
        options.OnclickLang();
        g.Back();
        Assert.False(options.langWin.ActiveSelf);
        Assert.True(options.ActiveSelf);

        // While this flag is set a press leaves the panel open; once it is cleared, the next press
        // closes it.
        options.isHeldOpen = true;
        g.Back();
        Assert.True(options.ActiveSelf);
        options.isHeldOpen = false;
        g.Back();
        Assert.False(options.ActiveSelf);
    }
}
