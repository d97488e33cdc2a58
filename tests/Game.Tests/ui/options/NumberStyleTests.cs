/*
 * Checks that the number style chosen on the "more" page reaches the amounts on screen and the
 * settings store, and that it outlives both a new game and a scene restart. The first test steps
 * through the styles in one game. The second carries the stored text from one game into another
 * through StartedWith, then restarts that game's scene.
 */
using com.quintel.mewtap;
using Game.Tests.core;

namespace Game.Tests.ui;

public class NumberStyleTests
{
    // Each tap steps to the next style; the gold on the status bar, a price and the row's sample follow at once.
    [Fact]
    public void Stepping_through_the_styles_rewrites_the_status_bar_gold_at_once_and_keeps_the_choice()
    {
        using var g = FrameGame.WithMoreOpen();
        // Tells the styles apart and shows that digits are cut: the suffix form is 12,345M and not
        // 12,346M, scientific gives 1.23e10, and engineering keeps the exponent a multiple of
        // three, 12.3e9.
        g.Data.gold = 12_345_678_900;
        g.Ui.Run(0.1);
        var gold = g.Status.currencyViewer.currency1_tx;
        Assert.Equal("12,345M", gold.Content);
        var win = g.Options.moreWin;
        var store = g.Runtime.Platform.KeyValues;

        // The game begins on Suffixes, so the third tap also shows the wrap back to it.
        foreach (var (style, text) in new[] { (NumberStyle.Scientific, "1.23e10"), (NumberStyle.Engineering, "12.3e9"), (NumberStyle.Suffixes, "12,345M") })
        {
            g.Ui.Tap(win.numberStyleBtn);
            g.Ui.Step();
            Assert.Equal(text, gold.Content);
            Assert.Equal(text, win.numberStyleSample.Content);
            Assert.Equal(Localization.instance.Get(NumberStyleSetting.Setting.NameKey(style)), win.numberStyleName.Content);
            Assert.Equal((int)style, store.GetInt(NumberStyleSetting.KEY, -1));
            // A float cannot hold this sum exactly and becomes 12,345,678,848, but the difference
            // lies below the digits shown.
            Assert.Equal(text, helper.ToBigNumber(12_345_678_900f));
        }
    }

    [Theory]
    [InlineData(NumberStyle.Scientific, "1.23e10")]
    [InlineData(NumberStyle.Engineering, "12.3e9")]
    public void The_choice_survives_a_restart_of_the_game_and_of_the_scene(NumberStyle style, string text)
    {
        string stored;
        // The first game is disposed at the end of this block, so the stored text is all that
        // passes to the next one.
        using (var first = FrameGame.WithMoreOpen())
        {
            while (NumberStyleSetting.Current != style) first.Ui.Tap(first.Options.moreWin.numberStyleBtn);
            stored = first.Runtime.Platform.KeyValues.GetString(NumberStyleSetting.KEY);
        }

        // A new game on the settings the first one left.
        using var g = StartedWith(stored);
        g.Game.Data.gold = 12_345_678_900;
        g.Run(0.1);
        Assert.Equal(text, StatusBar.instance.currencyViewer.currency1_tx.Content);

        g.Runtime.RequestRestart();
        g.Run(0.3);
        // Set again so that the expected text does not depend on the gold the restarted scene
        // holds.
        g.Game.Data.gold = 12_345_678_900;
        g.Run(0.1);
        Assert.Equal(style, NumberStyleSetting.Current);
        Assert.Equal(text, StatusBar.instance.currencyViewer.currency1_tx.Content);
    }

    /// <summary>
    /// The style is stored before the scene is built, so the status bar has it from the start.
    /// </summary>
    private static UiGame StartedWith(string stored) => new(rt =>
    {
        rt.Platform.KeyValues.SetString(NumberStyleSetting.KEY, stored);
        FrameGame.Scene(rt);
    });
}
