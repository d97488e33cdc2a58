/*
 * Checks the texts of the status bar: how gold, cash and level are written, that extreme values
 * still fit their boxes, and that an unchanged amount costs no new text. Each test sets the
 * amounts on the game's data, steps the UI so that the bar picks them up, and reads the viewer's
 * texts. A last test asks for the shop in a game that has none.
 */
using com.quintel.mewtap;

namespace Game.Tests.ui;

public class StatusBarTests
{
    [Theory]
    [InlineData(0, 0, "0", "0")]
    [InlineData(999_999.4, 1234, "999,999", "1,234")]
    [InlineData(123_456_789, 1_234_567, "123,456K", "1,234,567")]
    public void Gold_shows_in_big_numbers_and_cash_grouped(double gold, int cash, string goldText, string cashText)
    {
        using var g = new FrameGame();
        g.Data.gold = gold;
        g.Data.cash = cash;
        g.Ui.Step();
        var viewer = g.Status.currencyViewer;
        // Gold is cut, not rounded: 123,456,789 gives 123,456K and 999,999.4 loses its fraction.
        // Cash keeps all its digits.
        Assert.Equal((goldText, cashText), (viewer.currency1_tx.Content, viewer.currency2_tx.Content));
    }

    [Theory]
    [InlineData(double.MaxValue, int.MaxValue, int.MaxValue, "1.797e308", "Lv 2147483648")]
    [InlineData(9.99999999e50, int.MaxValue, 99_999_999, "999,999,999tredec", "Lv 100000000")]
    [InlineData(-999_999_999_999.0, int.MinValue, -2, "-999,999,999,999", "Lv -1")]
    public void Amounts_and_levels_past_every_table_stay_inside_their_boxes(double gold, int cash, int lvIdx, string goldText, string lvText)
    {
        using var g = new FrameGame();
        g.Data.gold = gold;
        g.Data.cash = cash;
        g.Data.lvIdx = lvIdx;
        // The shown level is lvIdx + 1, counted beyond int: int.MaxValue gives 2147483648 instead
        // of wrapping to a negative number.
        g.Bar.UpdateLv();
        g.Ui.Step();
        var viewer = g.Status.currencyViewer;
        Assert.Equal((goldText, lvText), (viewer.currency1_tx.Content, g.Bar.lvTxt.Content));

        foreach (var text in new[] { viewer.currency1_tx, viewer.currency2_tx, g.Bar.lvTxt })
        {
            // Compares the laid-out size with the box, allowing 0.01 for float rounding.
            var laid = text.Layout.Size;
            Assert.True(laid.X <= text.Size.X + 0.01f && laid.Y <= text.Size.Y + 0.01f, $"{text.Name} \"{text.Content}\" is {laid} in a box of {text.Size}");
        }
    }

    [Fact]
    public void An_unchanged_amount_keeps_its_text_and_a_changed_one_gets_a_new_one()
    {
        using var g = new FrameGame();
        g.Data.gold = 5_000_000;
        g.Data.cash = 42;
        g.Ui.Step();
        var viewer = g.Status.currencyViewer;
        var gold = viewer.currency1_tx.Content;
        var cash = viewer.currency2_tx.Content;
        var version = viewer.currency1_tx.Version;

        g.Ui.Run(0.5);
        // Same compares references, so an equal string built anew each frame would fail; the
        // version shows that the text was not set again.
        Assert.Same(gold, viewer.currency1_tx.Content);
        Assert.Same(cash, viewer.currency2_tx.Content);
        Assert.Equal(version, viewer.currency1_tx.Version);

        // NaN is unequal to itself, so a plain "has it changed" comparison would rebuild this text
        // on every step.
        g.Data.gold = double.NaN;
        g.Ui.Step();
        var nan = viewer.currency1_tx.Content;
        g.Ui.Step();
        Assert.Same(nan, viewer.currency1_tx.Content);
    }

    [Fact]
    public void The_shop_is_asked_for_safely_in_a_game_without_shops()
    {
        using var g = new FrameGame();
        Assert.Same(g.Status, g.Runtime.Singletons.Get<IMainShopEntry>());

        Utility.OpenMainShop();
        g.Status.OnClickHamShop(null);

        Assert.Empty(g.Ui.Game.Log.Errors);
    }
}
