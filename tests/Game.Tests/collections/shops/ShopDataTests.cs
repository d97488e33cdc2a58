/*
 * Checks the shop and stamp card data files without starting a game. The shipped files are parsed
 * and compared with the indices the code relies on, and small JSON texts with one fault apiece
 * must be refused with a message that leads to the fault. Both loaders take the parsed item list,
 * because shop slots and rewards refer to items by index.
 */
using com.quintel.mewtap;
using Engine.Platform;

namespace Game.Tests.collections;

public class ShopDataTests
{
    private static readonly FolderAssetSource Assets = new(RepoPaths.Assets);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Assets, which
    /// it reads from.
    /// </summary>
    private static readonly com.lumo.Items.ItemInfo[] Items = ItemInfoLoader.Parse(Assets.ReadText(ItemInfoLoader.FILE), ItemInfoLoader.FILE);

    [Fact]
    public void The_shipped_shops_hold_both_boosters_all_four_tiers_in_order_and_the_five_dresses()
    {
        var c = ShopInfoLoader.Parse(Assets.ReadText(ShopInfoLoader.FILE), ShopInfoLoader.FILE, Items);
        Assert.Equal(new[] { 3, 4 }, c.main.OfType<BoosterShopInfo>().Select(i => i.shopItemIdx));
        // Sorted by tier, the shop indices must equal SHOP_ITEM_IDX, which is looked up by tier
        // elsewhere: tier 0 is item 5 and tier 3 is item 8.
        Assert.Equal(PiggybankManager.SHOP_ITEM_IDX, c.main.OfType<PiggybankShopInfo>().OrderBy(p => p.piggybankItemIdx).Select(p => p.shopItemIdx));
        Assert.Equal(new[] { 15, 16, 17, 18, 19 }, c.ham.Where(h => h.isDress).Select(h => h.itemInfo!.item_idx));
        Assert.All(c.ham, h => Assert.True(h.price > 0));

        var visit = (VisitStampCardInfo)StampCardInfoLoader.Parse(Assets.ReadText(StampCardInfoLoader.FILE), StampCardInfoLoader.FILE, Items)[0];
        // Stamps count from 1, and a gap anywhere up to maxCnt would leave a visit without a
        // reward.
        Assert.All(Enumerable.Range(1, visit.maxCnt), d => Assert.Contains(visit.rewards, r => r.rewardDay == d));
        Assert.NotEmpty(visit.fianlRewardItems);
    }

    /// <summary>
    /// Tiers 1 to 3, all valid, complete the set of four so that the fault under test is the one
    /// reported.
    /// </summary>
    private const string Tiers = """
        {"kind":"piggybank","piggybankItemIdx":1,"shopItemIdx":6,"price":1,"costType":"COIN","reward":0},
        {"kind":"piggybank","piggybankItemIdx":2,"shopItemIdx":7,"price":1,"costType":"COIN","reward":0},
        {"kind":"piggybank","piggybankItemIdx":3,"shopItemIdx":8,"price":1,"costType":"CASH","reward":0}
        """;

    [Theory]
    [InlineData("""{"main":[{"kind":"piggybank","piggybankItemIdx":0,"shopItemIdx":6,"price":1,"costType":"COIN","reward":0},""" + Tiers + """],"ham":[]}""", "main slot 0, field shopItemIdx")]
    [InlineData("""{"main":[{"kind":"booster","shopItemIdx":5,"price":1,"costType":"CASH","reward":1}],"ham":[]}""", "main slot 0, field shopItemIdx")]
    [InlineData("""{"main":[{"kind":"piggybank","piggybankItemIdx":0,"shopItemIdx":5,"price":1,"costType":"GEMS","reward":0},""" + Tiers + """],"ham":[]}""", "main slot 0, field costType")]
    [InlineData("""{"main":[{"kind":"piggybank","piggybankItemIdx":0,"shopItemIdx":5,"price":1,"costType":"COIN","reward":0},""" + Tiers + """],"ham":[{"shopItemIdx":0,"item":99,"price":1,"costType":"COIN","reward":1,"isDress":false,"hasDesc":false}]}""", "ham slot 0, field item")]
    public void A_bad_shop_file_names_the_file_the_slot_and_the_field(string json, string fault)
    {
        // The faults are tier 0 under shop item 6 instead of 5, a booster under 5, which belongs
        // to a piggy bank, an unknown cost type, and item 99, which the item list lacks.
        var e = Assert.Throws<InvalidDataException>(() => ShopInfoLoader.Parse(json, "data/shops.json", Items));
        Assert.Contains("data/shops.json", e.Message);
        Assert.Contains(fault, e.Message);
    }

    [Fact]
    public void A_visit_card_missing_a_day_is_refused()
    {
        // Two stamps are needed but only day 1 has a reward, so the message must name stamp 2.
        const string json = """[{"maxCnt":2,"rewards":[{"rewardDay":1,"info":[{"type":"CASH","amount":1}]}],"fianlRewardItems":[]},{"maxCnt":5}]""";
        var e = Assert.Throws<InvalidDataException>(() => StampCardInfoLoader.Parse(json, "data/stamp_cards.json", Items));
        Assert.Contains("card VISIT, field rewards: no reward for stamp 2", e.Message);
    }
}
