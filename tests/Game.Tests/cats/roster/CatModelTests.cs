/*
 * Checks a single cat's growth: the experience each level costs, how a gain is carried over
 * several levels, and the reward rate that follows from rank and level. A FloorWorld is created
 * before each model because the model writes its level and experience to that world's record. The
 * experience bar is shown from the same model, so its text and fill are checked along with the
 * numbers.
 */
using com.quintel.mewtap;
using Game.Tests.floor;

namespace Game.Tests.cats;

public class CatModelTests
{
    [Fact]
    public void Experience_needed_by_level_is_lv_squared_plus_three_and_sums_to_231()
    {
        using var w = new FloorWorld();
        var cat = new CatModel(CatWorld.Cat("A"), 1);
        var table = new List<int>();
        // Levels are stored from zero, so the cost at index lv is lv * lv + 3: 3 at index 0 and 84
        // at index 9. The first nine costs add up to 231, the total that reaches the top level.
        for (var lv = 0; lv < CatModel.LV_MAX; lv++)
        {
            cat.lv = lv;
            table.Add(cat.exp_max);
        }

        Assert.Equal(new[] { 3, 4, 7, 12, 19, 28, 39, 52, 67, 84 }, table);
        Assert.Equal(231, table.Take(9).Sum());
    }

    /// <summary>
    /// A gain pays for one level after another and the rest stays as exp. From zero, 230 pays 164
    /// for eight levels and leaves 66 of 67; 231 lands exactly on index 9; 315 leaves 84, which
    /// fills the last bar.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2, "2/3", false)]
    [InlineData(3, 1, 0, "0/4", false)]
    [InlineData(230, 8, 66, "66/67", false)]
    [InlineData(231, 9, 0, "0/84", false)]
    [InlineData(300, 9, 69, "69/84", false)] // at the top level the rest is kept
    [InlineData(315, 9, 84, "MAX", true)]
    public void AddExp_climbs_several_levels_at_once(int gain, int lv, int exp, string barText, bool full)
    {
        using var w = new FloorWorld();
        var cat = new CatModel(CatWorld.Cat("A"), 1);

        cat.AddExp(gain);
        var bar = new Cat_lvExp();
        bar.Show(cat);

        Assert.Equal((lv, exp), (cat.lv, cat.exp));
        // The model was built with index 1, so its values belong in catDatas[1].
        Assert.Equal((lv, exp), (w.Data.catDatas[1].lv, w.Data.catDatas[1].exp)); // written through to the record
        Assert.Equal(barText, bar.expText);
        Assert.Equal(full ? 1f : (float)exp / cat.exp_max, bar.fill);
        Assert.Equal(lv == 9 ? "Lv.10 (MAX)" : "Lv." + (lv + 1), bar.lvText);
        Assert.Equal(lv == 9, cat.IsMaxLv());
    }

    [Fact]
    public void Gains_at_the_top_level_saturate_instead_of_wrapping()
    {
        using var w = new FloorWorld();
        // Starting one below int.MaxValue, a plain addition of 10 would turn negative.
        var cat = new CatModel(CatWorld.Cat("A"), 1) { lv = 9, exp = int.MaxValue - 1 };

        cat.AddExp(10);

        Assert.Equal(int.MaxValue, cat.exp);
    }

    /// <summary>
    /// The rate is 1 plus the level index times a per-level step, 0.5 for NORMAL and 2 for RARE,
    /// and a non-zero special value replaces that step. RARE at index 4 gives 1 + 4 * 2 = 9, or 17
    /// with a special of 4.
    /// </summary>
    [Theory]
    [InlineData(CatRank.NORMAL, 0f, 0, 1.0f)]
    [InlineData(CatRank.NORMAL, 0f, 4, 3.0f)]
    [InlineData(CatRank.RARE, 0f, 4, 9.0f)]
    [InlineData(CatRank.NORMAL, 0f, 9, 5.5f)]
    [InlineData(CatRank.RARE, 0f, 9, 19.0f)]
    [InlineData(CatRank.RARE, 4.0f, 4, 17.0f)] // its own per-level rate instead of the rank's
    [InlineData(CatRank.NORMAL, 1.0f, 2, 3.0f)]
    public void Reward_rate_by_rank_and_level(CatRank rank, float special, int lv, float expected)
    {
        using var w = new FloorWorld();
        var roster = new CatRoster(new[] { CatWorld.Cat("A"), CatWorld.Cat("B", rank, special) });
        roster.GetCat(1).lv = lv;

        Assert.Equal(expected, roster.GetCat(1).GetRewardRate());
        Assert.Equal(expected * 12f * 2f, roster.GetCatReward(1, 12f, 2f));
    }
}
