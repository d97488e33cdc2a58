/*
 * Checks which chef the tap key picks, with and without a pointer position, and that an open panel
 * blocks it.
 */
using System.Numerics;
using com.quintel.mewtap;

namespace Game.Tests.ui;

public class ChefShortcutTests
{
    [Fact]
    public void The_tap_key_finds_the_chef_under_the_pointer_else_the_first_working_one_and_never_through_a_panel()
    {
        using var g = new UiGame();
        g.Run(1.0);
        var stage = StageManager.instance.GetStage();
        var first = ChefFinder.Find(g.Runtime, null);
        Assert.NotNull(first);
        // The expected chef is the first container's whose chef is active and whose model is in
        // the Active state.
        Assert.Same(stage.chefContainers.First(c => c.chef.ActiveInHierarchy && c.chef.chefModel?.IsState(ChefModel.ChefState.Active) == true).chef, first);
        Assert.Same(first, ChefFinder.Find(g.Runtime, first.tapArea.WorldPosition));
        // No chef lies at this point, so the search falls back to the first working one.
        Assert.Same(first, ChefFinder.Find(g.Runtime, new Vector2(999, 999)));

        g.Played.Clear();
        Assert.True(ChefFinder.TapChef(g.Runtime, null));
        Assert.Contains(g.Played, p => p == "effects:" + SoundManager.instance.sound[(int)SoundInfo.HIT]);

        StatusBar.instance.optionUI.Show();
        Assert.False(ChefFinder.TapChef(g.Runtime, null));
    }
}
