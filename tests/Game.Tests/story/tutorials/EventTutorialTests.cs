/*
 * Opens the shop twice and then clicks a dress in it: the shopkeeper's introduction must play at
 * the first opening only, and the dress must start a talk of its own. The second opening depends
 * on the done flag the first one has set.
 */
using com.quintel.mewtap;

namespace Game.Tests.story;

public class EventTutorialTests
{
    [Fact]
    public void The_shopkeeper_introduces_himself_over_his_open_shop_once_and_a_dress_on_offer_brings_its_own_talk()
    {
        using var g = new TutorialGame(new GameData { lvIdx = 11 });
        g.Run(1.5);
        HamShopManager.instance.OpenUI();
        g.Run(0.9);
        Assert.False(g.Tm.IsProcessing());
        g.OkUntil(600);
        Assert.True(HamShopManager.instance.shopUI!.ActiveSelf);
        g.OkUntil(603);
        Assert.True(g.Ok());
        g.Run(0.5);
        Assert.True(g.Data.done_tutorial[(int)Tutorial_Index.HAM_FIRST]);
        // An event tutorial ends without the reward window.
        Assert.Empty(g.Ui.OpenWindows());

        HamShopManager.instance.shopUI.SetActive(false);
        HamShopManager.instance.OpenUI();
        g.Run(2);
        Assert.False(g.Tm.IsProcessing());

        var dress = HamShopManager.instance.shopUI.Children.SelectMany(Descendants).OfType<ShopSlot>()
            .First(s => s.info is HamShopInfo h && HamMessageWin.IsDress(h.itemInfo));
        dress.OnClickSlot();
        g.OkUntil(650);
        Assert.True(g.Tm.IsProcessing());
    }

    /// <summary>
    /// Yields a node before its subtree, depth first, so the search above takes the first dress
    /// slot in tree order.
    /// </summary>
    private static IEnumerable<Engine.Core.Node> Descendants(Engine.Core.Node n) => new[] { n }.Concat(n.Children.SelectMany(Descendants));
}
