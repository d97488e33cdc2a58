/*
 * Checks how experience fills the level bar and how a full bar becomes a level, with or without a
 * tap. Make builds a FrameGame with counting tutorial hooks, and Income sends experience as the
 * event the bar listens to. Outside fever a full bar shows the button and waits for a tap; in
 * fever the income itself raises the level. In both cases one filling gives one level and the
 * surplus is dropped.
 */
using com.quintel.mewtap;
using Engine.Core;
using Game.Tests.ui;

namespace Game.Tests.progression;

public class LvBarTests
{
    /// <summary>
    /// Counts the calls made before and after a level-up, so that tests can tell a single call from
    /// a repeated one.
    /// </summary>
    private sealed class Hooks : ILvUpTutorial
    {
        public int Before, After;
        public void ChkTutorial_BeforeLvUp() => Before++;
        public void ChkTutorial_AfterLvUp() => After++;
    }

    private sealed class LevelTwoStarter() : StarterBase("LevelTwoStarter", 2)
    {
        public int Starts;
        protected override void OnStart() => Starts++;
    }

    private static (FrameGame g, Hooks hooks) Make(Action<Runtime>? setup = null)
    {
        var hooks = new Hooks();
        var g = new FrameGame(rt =>
        {
            // The hooks are registered in the setup callback because a bar that is full at start
            // already calls them while the game is being built.
            rt.Singletons.Set<ILvUpTutorial>(hooks);
            setup?.Invoke(rt);
        });
        return (g, hooks);
    }

    private static void Income(float amount) => MMLvEvent.Trigger(MMLvEvent.ADD_EXP, amount);

    /// <summary>
    /// The values fit 10 + lvIdx^5.7: index 2 gives 10 + 51.98 = 61.98.
    /// </summary>
    [Theory]
    [InlineData(0, 10f)]
    [InlineData(1, 11f)]
    [InlineData(2, 61.98f)]
    [InlineData(3, 534.3f)]
    public void The_experience_needed_grows_with_the_5_7th_power_of_the_level(int lvIdx, float expected)
    {
        Assert.Equal(expected, LvBar.ExpMax(lvIdx), 1);
        Assert.True(LvBar.ExpMax(9) > 250_000f);
        Assert.True(LvBar.ExpMax(19) > 19_000_000f);
    }

    [Fact]
    public void The_first_ten_experience_shows_the_button_and_the_hook_runs_once_however_much_follows()
    {
        var (g, hooks) = Make();
        using var _ = g;

        Income(9.5f);
        Assert.False(g.Bar.lvUpBtn.ActiveSelf);
        Assert.Equal(0.95f, g.Bar.bar.FillAmount, 3);

        Income(0.5f);
        Assert.True(g.Bar.lvUpBtn.ActiveSelf);
        Assert.Equal(1f, g.Bar.bar.FillAmount);
        Assert.Equal(1, hooks.Before);

        Income(1000f);
        // An event with another name must be ignored, so exp ends at 10 + 1000 = 1010.
        MMLvEvent.Trigger("SomethingElse", 5000f);
        g.Ui.Run(0.5);
        Assert.True(g.Bar.lvUpBtn.ActiveSelf);
        Assert.Equal(1f, g.Bar.bar.FillAmount);
        Assert.Equal(1, hooks.Before);
        Assert.Equal(0, g.Data.lvIdx);
        Assert.Equal(1010, g.Data.exp);
        Assert.Equal("Lv 1", g.Bar.lvTxt.Content);
    }

    [Fact]
    public void A_tap_gives_exactly_one_level_an_empty_bar_the_message_and_the_after_checks()
    {
        var starter = new LevelTwoStarter();
        var (g, hooks) = Make(rt => StarterManager.instance.AddChild(starter));
        using var _ = g;
        // A billion would pay for many levels, yet the tap must give one and leave exp at 0.
        Income(1e9f);
        g.Ui.Run(0.1);

        g.Ui.Tap(g.Bar.lvUpBtn);

        Assert.Equal(1, g.Data.lvIdx);
        Assert.Equal(0, g.Data.exp);
        Assert.Equal(0f, g.Bar.bar.FillAmount);
        Assert.False(g.Bar.lvUpBtn.ActiveSelf);
        Assert.Equal("Lv 2", g.Bar.lvTxt.Content);
        Assert.Equal(11f, g.Bar.exp_max);
        Assert.Equal((1, 1), (starter.Starts, hooks.After));
        var msg = Assert.Single(g.Bar.lvUpMsg_container!.Children.OfType<LvUpMsg>());
        Assert.Equal("LEVEL 2", msg.msg.Content);
        Assert.Contains("jingle:" + SoundManager.instance.effect[(int)EffectInfo.LV_UP], g.Ui.Played);

        g.Ui.Run(3.1);
        Assert.Empty(g.Bar.lvUpMsg_container.Children);
    }

    [Fact]
    public void During_fever_each_filling_raises_one_level_without_a_tap()
    {
        var (g, hooks) = Make();
        using var _ = g;
        // Setting the state directly puts the bar in fever without playing the show.
        FeverManager.instance.currentFsm = FeverManager.fsm.Fever;

        Income(10f);
        Assert.Equal(1, g.Data.lvIdx);
        // Index 1 needs 11, so 10.5 is not enough and the next 0.5 fills it exactly.
        Income(10.5f);
        Assert.Equal(1, g.Data.lvIdx);
        Income(0.5f);
        Assert.Equal(2, g.Data.lvIdx);
        Income(1e12f);
        Assert.Equal(3, g.Data.lvIdx);

        Assert.False(g.Bar.lvUpBtn.ActiveSelf);
        Assert.Equal(0, hooks.Before);
        Assert.Equal(3, hooks.After);
        // The cast keeps the float's own value: 1e12f is really 999999995904, and that is what was
        // added.
        Assert.Equal(10 + 10.5 + 0.5 + (double)1e12f, g.Data.exp_total);
    }

    [Fact]
    public void Exp_total_keeps_what_a_level_up_throws_away()
    {
        var (g, _) = Make();
        using var game = g;
        g.Data.exp_total = 7;

        Income(1010f);
        g.Bar.OnClickLvUp();
        Income(5f);

        // The tap discarded the 1010, so only the 5 that came later remain, while the total still
        // holds 1022.
        Assert.Equal(5, g.Data.exp);
        Assert.Equal(7 + 1010 + 5, g.Data.exp_total);
    }

    [Fact]
    public void A_saved_full_bar_shows_the_button_at_start_and_fever_levels_it_at_once()
    {
        // Fifty is more than the 10 needed at index 0, so the bar is full before any income
        // arrives.
        var (g, hooks) = Make(rt => GameManager.instance.GameData.exp = 50);
        using var _ = g;
        Assert.True(g.Bar.lvUpBtn.ActiveSelf);
        Assert.Equal(1, hooks.Before);

        FeverManager.instance.currentFsm = FeverManager.fsm.Fever;
        Income(1f);
        Assert.Equal(1, g.Data.lvIdx);
        Assert.False(g.Bar.lvUpBtn.ActiveSelf);
    }

    [Theory]
    [InlineData(-5, double.NaN, -4)]
    [InlineData(int.MaxValue, 0.0, int.MaxValue)]
    public void A_damaged_level_or_experience_never_levels_in_a_loop_or_wraps(int lvIdx, double exp, int after)
    {
        var (g, _) = Make(rt => { GameManager.instance.GameData.lvIdx = lvIdx; GameManager.instance.GameData.exp = exp; });
        using var game = g;
        FeverManager.instance.currentFsm = FeverManager.fsm.Fever;

        Income(1f);
        // An income and a direct click together may raise -5 by one level only, and int.MaxValue
        // must stay put instead of wrapping to a negative number.
        g.Bar.OnClickLvUp();

        Assert.Equal(after, g.Data.lvIdx);
        // This range also rejects NaN, which compares as lower than 0.
        Assert.InRange(g.Bar.bar.FillAmount, 0f, 1f);
    }
}
