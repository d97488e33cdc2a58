/*
 * Taps through the options to the "more" page and checks that the frame-rate row agrees with the
 * settings store and the change event. Both tests get their game from OpenMore, which returns it
 * running with the page open and leaves disposing it to the caller. One test starts on the default
 * and taps through the rates; the other puts text in the store before the game opens.
 */
using com.quintel.mewtap;
using Engine.Ui;
using Game.Tests.core;

namespace Game.Tests.ui;

public class FrameRateTests
{
    /// <summary>
    /// The setup goes to the game's constructor, so a value it stores is in place before the page
    /// is first opened.
    /// </summary>
    private static FrameGame OpenMore(Action<Engine.Core.Runtime>? setup = null)
    {
        var g = new FrameGame(setup);
        g.Ui.Tap(g.Status.settingsBtn);
        g.Ui.Run(0.3);
        g.Ui.Tap((UiElement)g.Options.FindChild("Frame")!.FindChild("More")!);
        g.Ui.Run(0.3);
        Assert.True(g.Options.moreWin.ActiveInHierarchy);
        return g;
    }

    // 60 at first; each tap steps on, is stored at once, names itself on the button and is told to the host.
    [Fact]
    public void Tapping_the_row_cycles_through_the_rates_and_keeps_each()
    {
        using var g = OpenMore();
        var win = g.Options.moreWin;
        var store = g.Runtime.Platform.KeyValues;
        var heard = new List<FrameRate>();
        g.Runtime.Events.Subscribe<FrameRateChanged>(e => heard.Add(e.Rate));
        Assert.Equal(FrameRate.Sixty, FrameRateSetting.Get(store));
        Assert.Equal(Localization.instance.Get("Options/FRAME_RATE_60"), win.frameRateName.Content);

        // Three rates but four taps: from 60 the row goes to Display, 30 and 60, and the fourth
        // tap lands on Display again, which proves the wrap.
        var expected = new[] { (FrameRate.Display, 0), (FrameRate.Thirty, 30), (FrameRate.Sixty, 60), (FrameRate.Display, 0) };
        foreach (var (rate, stored) in expected)
        {
            g.Ui.Tap(win.frameRateBtn);
            g.Ui.Step();
            // The -1 is no rate's number, so a missing entry cannot pass for Display, which is
            // stored as 0.
            Assert.Equal(stored, store.GetInt(FrameRateSetting.KEY, -1));
            Assert.Equal(Localization.instance.Get(FrameRateSetting.NameKey(rate)), win.frameRateName.Content);
        }
        Assert.Equal(expected.Select(e => e.Item1), heard);
    }

    /// <summary>
    /// 45 is a number but no rate and "fast" is no number; both read as Sixty, while 0 is a real
    /// choice and must not be taken for a missing one.
    /// </summary>
    [Theory]
    [InlineData("30", FrameRate.Thirty)]
    [InlineData("0", FrameRate.Display)]
    [InlineData("60", FrameRate.Sixty)]
    [InlineData("45", FrameRate.Sixty)]
    [InlineData("fast", FrameRate.Sixty)]
    public void A_new_game_on_the_settings_shows_the_stored_rate_or_60_for_one_it_does_not_know(string stored, FrameRate rate)
    {
        using var g = OpenMore(rt => rt.Platform.KeyValues.SetString(FrameRateSetting.KEY, stored));
        Assert.Equal(rate, FrameRateSetting.Get(g.Runtime.Platform.KeyValues));
        Assert.Equal(Localization.instance.Get(FrameRateSetting.NameKey(rate)), g.Options.moreWin.frameRateName.Content);
    }
}
