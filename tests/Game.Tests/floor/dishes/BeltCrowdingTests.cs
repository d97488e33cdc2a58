using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Rendering;

namespace Game.Tests.floor;

using Idx = BoosterInfoIdx;

/// <summary>
/// A late-game floor at x100 with its chefs tapped four times a second: the belt fills up. Drawn, it must still
/// read as plates on a belt, and what the floor earns must not depend on how it is drawn.
/// </summary>
public class BeltCrowdingTests
{
    private static GameData LateGame() =>
        GameDataJson.Read(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "late_game.json")));

    /// <summary>The straight part of both lanes of the bar's loop (local y), where a strip of plates would show.</summary>
    private const float LaneX = 1.07f, LaneBottom = -2.95f, LaneTop = 3.3f;

    private sealed record Run(
        List<(double Time, string Name, double Amount)> Payments, double Gold, int Eaten, int Placed,
        double MostCovered, List<string> Problems, int Hidings);

    private static Run Play(bool crowding, double seconds = 14)
    {
        using var g = new FloorGame(LateGame());
        var stage = g.Stage(0);
        var view = stage.conveyor.FindComponent<BeltCrowding>()!;
        view.on = crowding;
        g.RunUntil(() => stage.isActiveStage && g.Guests(0).Count > 10, 30);
        BoosterManager.instance.Play((int)Idx.X100);
        var goldFrom = g.Data.gold;
        var paidFrom = g.Exp.Count;
        var art = g.Runtime.Singletons.TryGet<FloorLayout>()!.art;
        var items = stage.conveyor.dishPool.dishes;
        var was = items.Select(i => i.ActiveSelf).ToArray();
        var wasPlating = new bool[items.Length];
        var wasDrawn = new bool[items.Length];
        int eaten = 0, placed = 0, hidings = 0;
        double mostCovered = 0;
        var problems = new List<string>();

        void Watch()
        {
            for (var i = 0; i < items.Length; i++)
            {
                var item = items[i];
                var now = item.ActiveSelf;
                if (now && !was[i]) placed++;
                if (!now && was[i] && wasPlating[i]) eaten++;
                var drawn = item.dish.dishSprRenderer.ActiveInHierarchy;
                // A plate that stays on the belt goes out of sight only by joining an older one's count.
                if (now && was[i] && wasDrawn[i] && !drawn) hidings++;
                was[i] = now;
                wasPlating[i] = item.currentState == DishMoving.fsm.Plating;
                wasDrawn[i] = now && drawn;
            }
            if (crowding) Check(g, items, art, problems);
            mostCovered = Math.Max(mostCovered, LaneCover(items, art.beltPlateSize));
        }

        var chefs = stage.chefContainers.Select(c => c.chef).Where(c => c.chefModel.IsState(ChefModel.ChefState.Active)).ToList();
        Assert.Equal(3, chefs.Count);
        var round = (int)Math.Round(0.25 / Runtime.StepSeconds);
        var rounds = (int)Math.Round(seconds / 0.25);
        for (var r = 0; r < rounds; r++)
        {
            var steps = 0;
            foreach (var chef in chefs)
            {
                // A press and a release, a step each.
                g.Tap(chef.tapArea.WorldPosition);
                steps += 2;
                Watch();
            }
            for (; steps < round; steps++)
            {
                g.Step();
                Watch();
            }
        }
        var payments = g.Exp.Skip(paidFrom).ToList();
        return new Run(payments, g.Data.gold - goldFrom, eaten, placed, mostCovered, problems, hidings);
    }

    // What a player sees must add up: every dish in use is drawn or counted on the plate drawn for it; drawn plates
    // never overlap; a count shows exactly when a plate stands for more than itself.
    private static void Check(FloorGame g, DishMoving[] items, FloorArtSizes art, List<string> problems)
    {
        if (problems.Count > 20) return;
        var view = items[0].FindParent<Conveyor>()!.FindComponent<BeltCrowding>()!;
        var plates = items.Where(i => i.ActiveSelf && i.currentState != DishMoving.fsm.Letter).ToList();
        var drawn = plates.Where(i => i.dish.dishSprRenderer.ActiveInHierarchy).ToList();
        var counted = 0;
        foreach (var d in drawn)
        {
            var count = view.CountOf(d);
            counted += count;
            var badge = d.Children.OfType<SpriteNode>().Single(c => c.Name == "CountBadge");
            var text = badge.Children.OfType<WorldText>().Single().Text;
            if (badge.ActiveInHierarchy != count > 1 || (count > 1 && text != "x" + count))
                problems.Add($"{g.Runtime.Time:F2}: a plate standing for {count} shows badge {badge.ActiveInHierarchy} '{text}'");
            if (d.dish.foodTargets.Take(d.dish.foodCnt).Any(f => !f.ActiveInHierarchy))
                problems.Add($"{g.Runtime.Time:F2}: a drawn plate without its portions");
        }
        foreach (var h in plates.Except(drawn))
            if (h.dish.foodTargets.Any(f => f.ActiveInHierarchy) || h.Children.OfType<SpriteNode>().Single(c => c.Name == "CountBadge").ActiveInHierarchy)
                problems.Add($"{g.Runtime.Time:F2}: a dish not drawn still shows portions or a count");
        if (counted != plates.Count)
            problems.Add($"{g.Runtime.Time:F2}: {plates.Count} dishes in use, the drawn plates count {counted}");
        for (var a = 0; a < drawn.Count; a++)
            for (var b = a + 1; b < drawn.Count; b++)
            {
                var d = Vector2.Distance(drawn[a].WorldPosition, drawn[b].WorldPosition);
                if (d < art.beltPlateSize)
                    problems.Add($"{g.Runtime.Time:F2}: two drawn plates {d:F2} apart overlap");
            }
    }

    /// <summary>The largest share of either straight lane's length under drawn plates.</summary>
    private static double LaneCover(DishMoving[] items, float plate)
    {
        double most = 0;
        foreach (var side in new[] { -1f, 1f })
        {
            var ys = items
                .Where(i => i.ActiveSelf && i.dish.dishSprRenderer.ActiveInHierarchy && MathF.Abs(i.LocalPosition.X - side * LaneX) < 0.01f)
                .Select(i => i.LocalPosition.Y).Where(y => y > LaneBottom && y < LaneTop).OrderBy(y => y);
            double covered = 0, end = double.MinValue;
            foreach (var y in ys)
            {
                var from = Math.Max(Math.Max(end, y - plate / 2), LaneBottom);
                var to = Math.Min(y + plate / 2, LaneTop);
                if (to > from) covered += to - from;
                end = Math.Max(end, y + plate / 2);
            }
            most = Math.Max(most, covered / (LaneTop - LaneBottom));
        }
        return most;
    }

    [Fact]
    public void A_crowded_belt_at_x100_shows_gaps_between_plates_whose_counts_add_up_and_earns_exactly_what_it_earns_drawn_dish_by_dish()
    {
        var plain = Play(crowding: false);
        var grouped = Play(crowding: true);

        // The belt did fill up: drawn dish by dish, a lane is a strip of plates.
        Assert.True(plain.MostCovered > 0.85, $"the lanes were at most {plain.MostCovered:P0} covered; the scene never crowded");
        Assert.True(plain.Placed > 60 && plain.Eaten > 30, $"{plain.Placed} put down, {plain.Eaten} eaten");

        // The same game, payment for payment.
        Assert.Equal(plain.Placed, grouped.Placed);
        Assert.Equal(plain.Eaten, grouped.Eaten);
        Assert.Equal(plain.Gold, grouped.Gold);
        Assert.Equal(plain.Payments, grouped.Payments);

        Assert.True(grouped.Problems.Count == 0, string.Join("\n", grouped.Problems.Take(20)));
        Assert.True(grouped.MostCovered < 0.75, $"a lane was {grouped.MostCovered:P0} under plates");
        // Plates riding on do not blink out: only a dish reaching an older plate joins its count.
        Assert.True(grouped.Hidings <= grouped.Placed, $"{grouped.Hidings} plates went out of sight for {grouped.Placed} put down");
    }
}
