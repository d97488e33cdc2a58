/*
 * Checks the level and experience bar on its own, outside the cat window. Show sets level, numbers
 * and fill at once, while Show_ani plays a gain from an old state to a new one, so those tests run
 * the game for short spans and look at the bar between them.
 */
using com.quintel.mewtap;

namespace Game.Tests.cats;

public class Cat_lvExpBarTests
{
    /// <summary>
    /// The bar hangs under the canvas so that running the game also moves its animation on.
    /// </summary>
    private static Cat_lvExpBar NewBar(CatPanelGame g) =>
        g.Ui.Runtime.Canvas.AddChild(CatInfoDetailLayout.Bar(new Cat_lvExpBar()));

    [Fact]
    public void A_top_level_cat_holding_84_or_more_reads_MAX_on_a_full_bar()
    {
        using var g = new CatPanelGame();
        var cat = g.Manager.GetCat(0);
        // 231 points lead exactly to the top level, index 9; the other 90 stay as experience and
        // are not cut off.
        cat.AddExp(231 + 90);
        var bar = NewBar(g);

        bar.Show(cat);

        Assert.Equal((9, 90), (cat.lv, cat.exp));
        Assert.Equal(("Lv.10 (MAX)", "MAX", 1f), (bar.lv_tx.Content, bar.exp_tx.Content, bar.bar.FillAmount));
        Assert.Equal((bar.clr_max, bar.clr_bar_full), (bar.lv_tx.Color, bar.bar.Color));
    }

    [Fact]
    public void A_gain_across_levels_fills_up_celebrates_then_refills_and_ends_on_the_new_level()
    {
        using var g = new CatPanelGame();
        var bar = NewBar(g);

        // The arguments are level index, points and points needed, first before and then after the
        // gain: from 1 of 3 at index 0 to 1 of 7 at index 2.
        bar.Show_ani(0, 1, 3, 2, 1, 7);
        g.Ui.Run(0.15);
        // The fill starts at 1/3, about 0.333, so 0.34 already proves movement while the texts
        // still show the old state.
        Assert.InRange(bar.bar.FillAmount, 0.34f, 0.99f);
        Assert.Equal(("Lv.1", "1/3"), (bar.lv_tx.Content, bar.exp_tx.Content));

        g.Ui.Run(0.5); // filled, then the beat: the level-up message replaces the numbers
        Assert.Equal(1f, bar.bar.FillAmount);
        Assert.True(bar.lvUpMsg.ActiveSelf);
        Assert.False(bar.exp_tx.ActiveSelf);
        Assert.Equal(bar.clr_bar_full, bar.bar.Color);

        g.Ui.Run(1.5); // refilling from empty
        Assert.False(bar.lvUpMsg.ActiveSelf);
        Assert.Equal(("1/7", bar.clr_bar_normal), (bar.exp_tx.Content, bar.bar.Color));
        Assert.True(bar.IsAnimating);

        g.Ui.Run(0.2);
        Assert.False(bar.IsAnimating);
        Assert.Equal(("Lv.3", "1/7"), (bar.lv_tx.Content, bar.exp_tx.Content));
        Assert.Equal(1f / 7, bar.bar.FillAmount, 4);
    }

    [Fact]
    public void A_gain_within_the_level_only_runs_the_fill_and_a_new_show_stops_a_running_one()
    {
        using var g = new CatPanelGame();
        var bar = NewBar(g);

        bar.Show_ani(1, 1, 4, 1, 3, 4);
        Assert.Equal(("1/4", 0.25f), (bar.exp_tx.Content, bar.bar.FillAmount));
        g.Ui.Run(0.4);
        Assert.Equal(("3/4", 0.75f), (bar.exp_tx.Content, bar.bar.FillAmount));

        bar.Show_ani(0, 0, 3, 4, 0, 19);
        g.Ui.Run(0.6);
        bar.Show(5, 10, 28);
        // Three seconds give the interrupted animation time to overwrite the new values if it were
        // still running.
        g.Ui.Run(3);
        Assert.Equal(("Lv.6", "10/28", false), (bar.lv_tx.Content, bar.exp_tx.Content, bar.lvUpMsg.ActiveSelf));
        Assert.Equal(10f / 28, bar.bar.FillAmount, 4);
    }
}
