/*
 * Checks that StarterManager begins each starter child once the shown level reaches the starter's
 * own level, in child order and not twice. StartAtShownLevel writes a record, builds the scene,
 * hangs the fake starters under the manager and runs one step, which starts those already due.
 * Later level changes take effect in these tests through a direct call of ChkStart.
 */
using com.quintel.mewtap;
using Engine.Core;

namespace Game.Tests.core;

public class StarterManagerTests
{
    /// <summary>
    /// Counts the calls of OnStart, so a second start would show as 2 where a flag would hide it.
    /// </summary>
    private sealed class FakeStarter(string name, int level) : StarterBase(name, level)
    {
        public int Begun { get; private set; }
        protected override void OnStart() => Begun++;
    }

    // The features' levels: visit stamps > 3, visitors > 5, piggy bank > 9, fever > 14, booster >= 20, tips > 23.
    private static readonly (string Name, int Level)[] Queue =
    {
        ("VisitStampCardManager", 4), ("NPCManager", 6), ("PiggybankManager", 10),
        ("FeverManager", 15), ("BoosterManager", 20), ("TipManager", 24),
    };

    /// <summary>
    /// The stored index is one below the shown level: level 20 is written as lvIdx 19. The starters
    /// must be added between Build and the first step, since that step does the first check. The
    /// plain node in the middle must be passed over without stopping the starters after it.
    /// </summary>
    private static (SpineGame Game, FakeStarter[] Starters) StartAtShownLevel(int shownLevel)
    {
        var g = new SpineGame();
        g.WriteMain(new GameData { lvIdx = shownLevel - 1 });
        g.Build();
        var manager = g.Runtime.Singletons.Get<StarterManager>();
        var starters = Queue.Select(q => new FakeStarter(q.Name, q.Level)).ToArray();
        foreach (var s in starters.Take(3)) manager.AddChild(s);
        manager.AddChild(new Node("NotAStarter"));
        foreach (var s in starters.Skip(3)) manager.AddChild(s);
        g.Runtime.Step(Runtime.StepSeconds);
        return (g, starters);
    }

    [Fact]
    public void At_shown_level_20_all_but_tips_start_in_child_order_and_tips_start_after_reaching_24()
    {
        var (g, starters) = StartAtShownLevel(20);
        using var _ = g;

        Assert.Equal(new[] { 1, 1, 1, 1, 1, 0 }, starters.Select(s => s.Begun));
        var logged = g.Log.Lines.Where(l => l.EndsWith(" Start", StringComparison.Ordinal)).ToArray();
        Assert.Equal(Queue.Take(5).Select(q => q.Name + " Start"), logged);
        // Six, not seven: the plain node is not counted as a starter.
        Assert.Equal(6, g.Runtime.Singletons.Get<StarterManager>().starters.Length);

        // Index 22 is shown level 23, one short of the 24 that the tips need.
        g.Data.lvIdx = 22;
        g.Runtime.Singletons.Get<StarterManager>().ChkStart();
        Assert.Equal(0, starters[5].Begun);

        g.Data.lvIdx = 23;
        // The second call must leave the count at 1.
        g.Runtime.Singletons.Get<StarterManager>().ChkStart();
        g.Runtime.Singletons.Get<StarterManager>().ChkStart();
        Assert.Equal(new[] { 1, 1, 1, 1, 1, 1 }, starters.Select(s => s.Begun));
        Assert.All(starters, s => Assert.True(s.started));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 1)]
    [InlineData(15, 4)]
    [InlineData(24, 6)]
    public void Each_starter_waits_for_its_level(int shownLevel, int startedCount)
    {
        var (g, starters) = StartAtShownLevel(shownLevel);
        using var _ = g;
        Assert.Equal(startedCount, starters.Count(s => s.started));
    }
}
