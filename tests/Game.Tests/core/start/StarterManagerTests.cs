/*
 * Checks that StarterManager starts each game feature once the player's level is high enough, in
 * child order, and that one failing feature does not stop the rest. StartAtShownLevel writes a
 * record, builds the game and runs the one step in which the due starters begin. The tests then
 * read the started flags through Started, or raise lvIdx and call ChkStart for a later check.
 */
using com.quintel.mewtap;
using Engine.Core;

namespace Game.Tests.core;

public class StarterManagerTests
{
    // The features' levels: visit stamps > 3, visitors > 5, piggy bank > 9, fever > 14, booster >= 20, tips > 23.
    // Every starter of the queue is the game's own.
    private static readonly (string Name, int Level)[] Queue =
    {
        ("VisitStampCardManager", 4), ("NPCManager", 6), ("PiggybankManager", 10),
        ("FeverManager", 15), ("BoosterManager", 20), ("TipManager", 24),
    };

    /// <summary>
    /// Begun reads the flags anew on each access, so one instance shows features that start later
    /// too.
    /// </summary>
    private sealed class Started(SpineGame game)
    {
        // In queue order: the managers' flags.
        public IEnumerable<int> Begun => new[]
        {
            game.Runtime.Singletons.Get<VisitStampCardManager>().started ? 1 : 0,
            game.Runtime.Singletons.Get<NPCManager>().started ? 1 : 0,
            game.Runtime.Singletons.Get<PiggybankManager>().started ? 1 : 0,
            game.Runtime.Singletons.Get<FeverManager>().started ? 1 : 0,
            game.Runtime.Singletons.Get<BoosterManager>().started ? 1 : 0,
            game.Runtime.Singletons.Get<TipManager>().started ? 1 : 0,
        };
    }

    /// <summary>
    /// The shown level is lvIdx + 1, so 20 is stored as 19. The caller takes over the game and must
    /// dispose of it.
    /// </summary>
    private static (SpineGame Game, Started Starters) StartAtShownLevel(int shownLevel)
    {
        var g = new SpineGame();
        g.WriteMain(new GameData { lvIdx = shownLevel - 1 });
        g.Build();
        var manager = g.Runtime.Singletons.Get<StarterManager>();
        // Added after Build but before the first step, so it is among the children when the queue
        // starts; a starters length of 6 shows that it was left out.
        manager.AddChild(new Node("NotAStarter"));
        g.Runtime.Step(Runtime.StepSeconds);
        return (g, new Started(g));
    }

    [Fact]
    public void At_shown_level_20_all_but_tips_start_in_child_order_and_tips_start_after_reaching_24()
    {
        var (g, starters) = StartAtShownLevel(20);
        using var _ = g;

        Assert.Equal(new[] { 1, 1, 1, 1, 1, 0 }, starters.Begun);
        // The order of these lines proves the order of starting, which the flags alone cannot
        // show.
        var logged = g.Log.Lines.Where(l => l.EndsWith(" Start", StringComparison.Ordinal)).ToArray();
        Assert.Equal(Queue.Take(5).Select(q => q.Name + " Start"), logged);
        Assert.Equal(6, g.Runtime.Singletons.Get<StarterManager>().starters.Length);

        // Index 22 is shown level 23, one short of the 24 that tips need; index 23 below reaches
        // it.
        g.Data.lvIdx = 22;
        g.Runtime.Singletons.Get<StarterManager>().ChkStart();
        Assert.False(g.Runtime.Singletons.Get<TipManager>().started);

        g.Data.lvIdx = 23;
        g.Runtime.Singletons.Get<StarterManager>().ChkStart();
        g.Runtime.Singletons.Get<StarterManager>().ChkStart();
        Assert.Equal(new[] { 1, 1, 1, 1, 1, 1 }, starters.Begun);
    }

    /// <summary>
    /// The counts follow from Queue: level 15 reaches 4, 6, 10 and 15, so four starters, and level
    /// 1 reaches none.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 1)]
    [InlineData(15, 4)]
    [InlineData(24, 6)]
    public void Each_starter_waits_for_its_level(int shownLevel, int startedCount)
    {
        var (g, starters) = StartAtShownLevel(shownLevel);
        using var _ = g;
        Assert.Equal(startedCount, starters.Begun.Sum());
    }

    private sealed class ThrowingStarter() : StarterBase("Broken", 1)
    {
        protected override void OnStart() => throw new InvalidOperationException("broken feature");
    }

    [Fact]
    public void A_starter_that_throws_is_logged_and_the_rest_of_the_queue_still_starts()
    {
        var g = new SpineGame();
        using var _ = g;
        g.WriteMain(new GameData { lvIdx = 19 });
        g.Build();
        var manager = g.Runtime.Singletons.Get<StarterManager>();
        // Placed first, so that it throws before the others have had their turn; in last place it
        // would prove nothing. Index 19 is shown level 20, enough for both fever and booster.
        manager.AddChild(new ThrowingStarter()).SetSiblingIndex(0);
        g.Runtime.Step(Runtime.StepSeconds);

        Assert.Contains(g.Log.Errors, l => l.Contains("Broken") && l.Contains("broken feature"));
        Assert.True(g.Runtime.Singletons.Get<FeverManager>().started);
        Assert.True(g.Runtime.Singletons.Get<BoosterManager>().started);
    }
}
