/*
 * Checks when a look-up of an absent UIManager is reported. The theory builds a bare runtime for
 * each row and counts error lines: one is expected only if MissingManagerCheck watches the runtime
 * and the plain accessor is used. The other test takes a whole UiGame scene, removes its manager
 * and follows the miss from the log into Managers.Missed, which makes Dispose fail.
 */
using com.quintel.mewtap;
using Engine.Core;
using Engine.Platform;
using Game.Tests.ui;

namespace Game.Tests.core;

public class MissingManagerCheckTests
{
    public static TheoryData<bool, bool, bool, int> Lookups => new()
    {
        // Check set, manager in the scene, asked through the optional accessor, error lines after two look-ups.
        { true, false, false, 1 },
        { true, false, true, 0 },
        { true, true, false, 0 },
        { false, false, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void A_missing_manager_is_told_once_where_the_check_is_set(bool check, bool present, bool optional, int errors)
    {
        var rt = new Runtime(PlatformServices.Headless(1));
        var log = (MemoryLog)rt.Log;
        if (check) MissingManagerCheck.Watch(rt);
        if (present) rt.WorldRoot.AddChild(new UIManager());
        rt.MakeCurrent();

        // Two look-ups tell "once" from "every time": the first row would count 2 if the report
        // were repeated.
        for (var i = 0; i < 2; i++)
            Assert.Equal(present, (optional ? UIManager.instanceIfAny : UIManager.instanceOrNull) != null);

        Assert.Equal(errors, log.Count("No UIManager in the scene"));
        Assert.Equal(errors, log.Errors.Count);
    }

    [Fact]
    public void The_whole_scene_fails_its_test_when_a_rule_asks_for_a_manager_it_lacks()
    {
        var ui = new UiGame();
        var g = ui.Game;
        Assert.Empty(g.Managers!.Missed);

        UIManager.instance.Destroy();
        ui.Back(); // the back key closes the top panel through the ui manager

        Assert.Equal(1, g.Log.Count("No UIManager in the scene"));
        // Dispose is called by hand, not through a using, because it is expected to throw.
        var failure = Assert.ThrowsAny<Exception>(g.Dispose);
        Assert.Contains("No UIManager in the scene", failure.Message);
    }
}
