/*
 * Checks the window that shows one cat, for a locked and for an owned one. CatPanelGame supplies
 * the roster, CatInfoDetail.Show opens the window for a model taken from the manager, and the
 * tests read its texts, colours and bar. The effect text is also checked without a window, from a
 * model's reward rate.
 */
using System.Globalization;
using com.quintel.mewtap;
using Engine.Core;

namespace Game.Tests.cats;

public class CatInfoDetailTests
{
    [Theory]
    [InlineData(true, 2, Scenario_Index.S_005_STREET_1, LocalizeConfig.ONLY_EVENT)] // event first, even at a high level
    [InlineData(false, 2, Scenario_Index.S_005_STREET_1, LocalizeConfig.NEED_LV)]
    [InlineData(false, 1, Scenario_Index.S_005_STREET_1, LocalizeConfig.NOT_YET_SCENARIO)]
    [InlineData(false, 1, Scenario_Index.NONE, CatInfoDetail.UNKNOWN)]
    public void A_locked_cat_is_a_silhouette_with_what_it_waits_for(bool isEvent, int stage, Scenario_Index scenario, string expected)
    {
        // Cat A takes index 0, the one owned from the start, so X at index 1 stays locked. Level
        // index 12 is shown as level 13: short of the 20 that stage 2 asks for, enough for stage
        // 1.
        using var g = new CatPanelGame(new[] { CatWorld.Cat("A"), CatWorld.Cat("X", CatRank.RARE, isEvent: isEvent, stage: stage, scenario: scenario) }, lvIdx: 12);

        var win = CatInfoDetail.Show(g.Manager.GetCat(1))!;

        var text = expected switch
        {
            LocalizeConfig.NEED_LV => "Reach level 20 to welcome this cat.",
            CatInfoDetail.UNKNOWN => "???",
            _ => g.Text(expected),
        };
        Assert.Equal(text, win.desc_tx.Content);
        Assert.Equal(("???", "", false, Color.Black), (win.name_tx.Content, win.effect_tx.Content, win.lvExp.ActiveSelf, win.icon.Color));
        // The rank shows even before the cat is owned.
        Assert.Equal((CatInfoDetailLayout.NameRare, CatInfoDetailLayout.HeaderRare), (win.name_tx.Color, win.header.Color));
    }

    [Fact]
    public void An_owned_cat_shows_its_texts_its_bar_and_what_it_multiplies_gold_by()
    {
        using var g = new CatPanelGame();
        var cat = g.Manager.GetCat(0);
        // Level index 0 takes 3 points, so 5 points leave 2 towards the next level.
        cat.AddExp(5); // level index 1, 2 of 4

        var win = CatInfoDetail.Show(cat)!;

        Assert.Equal((cat.info.GetName(), cat.info.GetDesc()), (win.name_tx.Content, win.desc_tx.Content));
        // A missing translation could return the key itself and still satisfy the comparison
        // above.
        Assert.NotEqual(cat.info.NameKey, win.name_tx.Content);
        Assert.Equal(("* COIN x1.5", Color.White, WindowFrame.TextColor), (win.effect_tx.Content, win.icon.Color, win.name_tx.Color));
        Assert.True(win.lvExp.ActiveSelf);
        Assert.Equal(("Lv.2", "2/4"), (win.lvExp.lv_tx.Content, win.lvExp.exp_tx.Content));
    }

    /// <summary>
    /// The rate is 1 plus a step for each level index: 0.5 for a normal cat, 2 for a rare one (1 +
    /// 9 x 2 = 19). A special value above zero takes the place of the step: 1 + 7 x 0.3 = 3.1.
    /// </summary>
    [Theory]
    [InlineData(CatRank.NORMAL, 0f, 1, "* COIN x1.5")]
    [InlineData(CatRank.NORMAL, 0f, 0, "* COIN x1")]
    [InlineData(CatRank.RARE, 0f, 9, "* COIN x19")]
    [InlineData(CatRank.NORMAL, 0.3f, 7, "* COIN x3.1")] // no single-precision tail
    public void The_effect_text_is_the_rate_in_short_form_on_any_machine(CatRank rank, float special, int lv, string expected)
    {
        using var w = new floor.FloorWorld();
        var cat = new CatModel(CatWorld.Cat("A", rank, special), 1) { lv = lv };
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German writes the decimal sign as a comma, so text formatted with the current
            // culture would read x1,5 and fail.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal(expected, CatInfoDetail.EffectText(cat.GetRewardRate()));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
