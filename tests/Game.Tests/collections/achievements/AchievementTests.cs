/*
 * Checks achievements in the running game: reaching a milestone, showing its banner, and keeping
 * it in the record. A PartyGame plays until a milestone is met, and the AchievementToast on its
 * canvas is then watched through its Shown event, its Showing entry and its Waiting count. Other
 * tests put entries straight into the toast's queue to check turns and covering panels, or edit
 * the saved JSON to check how missing and stray values load. Helpers at the end turn interface
 * elements into canvas rectangles, for checking that the banner blocks nothing.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Ui;
using Game.Tests.cats;
using Game.Tests.core;

namespace Game.Tests.collections;

public class AchievementTests
{
    /// <summary>
    /// The tutorial is skipped so that it does not get in the way of play, and the level is already
    /// high enough for level_5 to be met when the game starts.
    /// </summary>
    private static GameData Record(double goldEarned = 0) => new()
    {
        lvIdx = FeverManager.START_LEVEL - 1, skip_tutorial = true, lifetime = { goldEarned = goldEarned },
    };

    /// <summary>
    /// The second value selects the branch in Play, so its text must match a case there; unmatched
    /// text falls through to the gold branch.
    /// </summary>
    public static TheoryData<string, string> Milestones() => new()
    {
        { "first_party", "a party" },
        { "first_fever", "a fever" },
        { "gold_10k", "the floors' gold past 10,000" },
    };

    private static void Play(PartyGame p, string play)
    {
        switch (play)
        {
            case "a party":
                Assert.True(p.Throw(0));
                p.TapToResult();
                p.Finish();
                break;
            case "a fever":
                p.G.Accept();
                break;
            default:
                // The record starts at 9,990 gold earned, so the floors only have to bring in 10
                // more within the limit of 60.
                p.G.RunUntil(() => p.Data.lifetime.goldEarned >= 10_000, 60);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Milestones))]
    public void A_play_reaches_its_milestone_the_toast_shows_it_once_and_the_record_keeps_it_across_a_restart(string id, string play)
    {
        // All three plays share this starting gold; 9,990 lies just under the 10,000 milestone, so
        // it is not met at the start.
        using var p = new PartyGame(Record(goldEarned: 9_990));
        var toast = p.G.Runtime.Canvas.FindComponent<AchievementToast>()!;
        Assert.DoesNotContain(id, p.Data.achievements);
        // A record that meets a milestone at start keeps it without a toast.
        Assert.Contains("level_5", p.Data.achievements);
        Assert.Null(toast.Showing);

        var shows = 0;
        // The play may reach other milestones too, so only banners with the id under test are
        // counted.
        toast.Shown += info => { if (info.id == id) shows++; };
        Play(p, play);
        // Thirty seconds in steps of 0.1 leave time for other banners to go first, and the overlap
        // check is repeated at each step while this one is showing, its slides included.
        for (var t = 0.0; t < 30; t += 0.1)
        {
            p.G.Run(0.1);
            if (toast.Showing?.id == id) AssertCoversNoControl(p.G.Runtime, toast);
        }
        Assert.Contains(id, p.Data.achievements);
        Assert.Equal(1, shows);
        // The list could hold an id twice, so Contains alone would not notice a second entry.
        Assert.Equal(1, p.Data.achievements.Count(a => a == id));
        Assert.False(toast.band.ActiveSelf);
        // Quitting comes before the second game opens the same directory, which then has to find
        // the milestone in the saved record.
        p.G.Runtime.NotifyQuit();

        using var again = new PartyGame(dir: p.G.Game.Dir);
        again.G.Run(3);
        Assert.Contains(id, again.Data.achievements);
        Assert.Null(again.G.Runtime.Canvas.FindComponent<AchievementToast>()!.Showing);
        // The log is checked as well, since a milestone reached anew could have shown and gone
        // within the three seconds.
        Assert.DoesNotContain(again.G.Log.Lines, l => l.Contains("Achievement reached: " + id));
    }

    [Fact]
    public void Several_at_once_wait_their_turn_and_a_tap_under_the_banner_reaches_the_game()
    {
        using var p = new PartyGame(Record());
        var toast = p.G.Runtime.Canvas.FindComponent<AchievementToast>()!;
        var infos = AchievementManager.instance.infos;
        foreach (var id in new[] { "cat_top", "reopening" }) toast.Enqueue(infos.First(i => i.id == id));
        // The extra 0.1 puts the clock just past the first slide-in, and the waits below keep that
        // offset.
        p.G.Run(AchievementToast.SLIDE_TIME + 0.1);
        Assert.Equal(("cat_top", 1), (toast.Showing?.id, toast.Waiting));
        // The hit may be null or any element outside the toast; only a hit on the toast or
        // something within it would mean that the banner swallows taps.
        var hit = UiRaycaster.HitTest(p.G.Runtime.Canvas, Centre(toast.band));
        Assert.False(hit != null && IsInside(hit, toast), $"the banner took the tap ({hit?.Name})");
        // One hold, one slide out and the next slide in bring the second banner to the same point
        // of its own turn.
        p.G.Run(AchievementToast.HOLD_TIME + AchievementToast.SLIDE_TIME * 2);
        Assert.Equal(("reopening", 0), (toast.Showing?.id, toast.Waiting));
        p.G.Run(AchievementToast.HOLD_TIME + AchievementToast.SLIDE_TIME * 2);
        Assert.Null(toast.Showing);
    }

    [Fact]
    public void A_banner_waits_while_a_panel_covers_the_playing_screen()
    {
        using var p = new PartyGame(Record());
        var toast = p.G.Runtime.Canvas.FindComponent<AchievementToast>()!;
        StatusBar.instance.optionUI.Show();
        p.G.Run(0.2);
        toast.Enqueue(AchievementManager.instance.infos.First(i => i.id == "reopening"));
        p.G.Run(AchievementToast.SLIDE_TIME + 1);
        // The entry stays in the queue while the option panel is open, so it is delayed and not
        // lost.
        Assert.Equal((null, 1), (toast.Showing?.id, toast.Waiting));
        StatusBar.instance.optionUI.OnClickClose();
        p.G.Run(1);
        Assert.Equal(("reopening", 0), (toast.Showing?.id, toast.Waiting));
        // One on show steps out of sight under a panel opened over it.
        StatusBar.instance.optionUI.Show();
        p.G.Run(0.2);
        // ActiveInHierarchy also takes the parents into account, so the banner counts as hidden
        // whether it or a parent is switched off.
        Assert.False(toast.band.ActiveInHierarchy);
    }

    [Fact]
    public void An_old_record_without_the_keys_loads_with_none_reached_and_nothing_counted()
    {
        var text = GameDataJson.Write(new GameData());
        // The pattern relies on the writer putting lifetime directly before achievements, and on
        // lifetime holding no nested object, since the match ends at the first closing brace.
        var old = System.Text.RegularExpressions.Regex.Replace(text, "\"lifetime\":\\{[^}]*\\},\"achievements\":\\[\\],", "");
        // If the writer's layout changes, the pattern matches nothing and the test would pass on a
        // new record; this line catches that.
        Assert.DoesNotContain("lifetime", old);

        var data = GameDataJson.ReadWithReport(old, out var report);

        Assert.Empty(data.achievements);
        Assert.Equal((0d, 0d, 0, 0), (data.lifetime.playSeconds, data.lifetime.goldEarned, data.lifetime.parties, data.lifetime.catsMet));
        // Absent keys are normal for an old record, so they take their defaults without being
        // reported as repairs.
        Assert.Empty(report.Repairs);
        Assert.Empty(report.UnknownKeys);

        using var g = new SpineGame();
        g.WriteMain(old);
        g.Start();
        Assert.Empty(g.Data.achievements); // a new player's record meets none
    }

    public static TheoryData<string, string> StrayValues() => new()
    {
        { "\"achievements\":\"first_party\"", "achievements is \"first_party\", not an array" },
        { "\"lifetime\":{\"parties\":-3}", "lifetime.parties is -3, not at least 0" },
        { "\"lifetime\":[1]", "lifetime is [1], not an object" },
    };

    [Theory]
    [MemberData(nameof(StrayValues))]
    public void A_stray_value_under_the_new_keys_is_set_to_its_default_and_named(string replacement, string named)
    {
        // The row's own key decides which part of a fresh record is swapped for the stray text, so
        // a row for a third key would need its own pattern here.
        var text = System.Text.RegularExpressions.Regex.Replace(GameDataJson.Write(new GameData()),
            replacement.StartsWith("\"achievements", StringComparison.Ordinal) ? "\"achievements\":\\[\\]" : "\"lifetime\":\\{[^}]*\\}", replacement);

        var data = GameDataJson.Read(text, out var repairs);

        // Only the start of the repair text is fixed; whatever follows it is left open.
        Assert.Contains(repairs, r => r.StartsWith(named, StringComparison.Ordinal));
        Assert.Empty(data.achievements);
        Assert.Equal(0, data.lifetime.parties);
    }

    // The banner's rectangle overlaps no control that can be tapped at that moment.
    private static void AssertCoversNoControl(Runtime runtime, AchievementToast toast)
    {
        var band = CanvasRect(toast.band);
        // Hidden or disabled controls cannot be tapped, so covering them is allowed.
        foreach (var button in All(runtime.Canvas).OfType<Selectable>().Where(b => b.ActiveInHierarchy && b.Interactable))
        {
            var r = CanvasRect(button);
            // The comparisons are strict, so rectangles that only share an edge do not overlap: a
            // button starting at x = 10 passes beside a band ending at 10.
            var overlaps = r.Min.X < band.Max.X && band.Min.X < r.Max.X && r.Min.Y < band.Max.Y && band.Min.Y < r.Max.Y;
            Assert.False(overlaps, $"The banner at {band} covers {button.Name} at {r}");
        }
    }

    /// <summary>
    /// Yields the node itself, then each child's whole subtree, so one call on the canvas reaches
    /// every depth.
    /// </summary>
    private static IEnumerable<Node> All(Node n) => n.Children.SelectMany(All).Prepend(n);

    /// <summary>
    /// Climbs from the hit element through its parents, because a tap may land on a child of the
    /// banner instead of its root; the root itself counts as inside.
    /// </summary>
    private static bool IsInside(Node hit, Node root)
    {
        for (var n = hit; n != null; n = n.Parent) if (ReferenceEquals(n, root)) return true;
        return false;
    }

    private static Vector2 Centre(UiElement e) => Vector2.Transform(e.LocalRect.Center, e.WorldMatrix);

    /// <summary>
    /// Transforms two opposite corners, then takes the minimum and the absolute difference, so a
    /// flipped axis still gives a positive size. Two corners are enough only while the element is
    /// not turned at an angle.
    /// </summary>
    private static Rect CanvasRect(UiElement e)
    {
        var a = Vector2.Transform(e.LocalRect.Min, e.WorldMatrix);
        var b = Vector2.Transform(e.LocalRect.Max, e.WorldMatrix);
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }
}
