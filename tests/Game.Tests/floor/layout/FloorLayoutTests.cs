using System.Numerics;
using System.Text.Json.Nodes;
using com.quintel.mewtap;
using Engine.Platform;

namespace Game.Tests.floor;

public class FloorLayoutTests
{
    private static readonly FolderAssetSource Assets = new(RepoPaths.Assets);
    private static string Shipped => Assets.ReadText(FloorLayout.FILE);
    private static FloorLayout Layout => FloorLayoutLoader.Parse(Shipped, FloorLayout.FILE);

    private const float Lane = 1.07f;
    private const float HalfView = 5f;
    /// <summary>The band at the bottom of the view the bottom menu will cover.</summary>
    private const float MenuBand = 2.5f;

    [Theory]
    // Where the camera sits on each floor: its stage borders (15, 30) plus 2, raised to 0; the reopened bar starts over.
    [InlineData(0, 0f)]
    [InlineData(1, 17f)]
    [InlineData(2, 32f)]
    [InlineData(4, 0f)]
    [InlineData(5, 17f)]
    public void Each_bar_floor_stands_where_the_camera_looks_at_it(int stage, float camera)
    {
        var placed = Layout.stages[stage];
        Assert.InRange(placed.y, camera - 1f, camera + 1f);
        // And is current over the whole stretch between its borders.
        float[] borders = { -99999, 15, 30, 999999, -99999, 15, 999999 };
        Assert.InRange(placed.y, borders[stage], borders[stage + 1]);
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2 })]
    [InlineData(new[] { 4, 5 })]
    public void Floors_and_the_dim_storeys_between_them_cover_every_height_the_camera_shows(int[] group)
    {
        var layout = Layout;
        var spans = new List<(float Low, float High)>();
        foreach (var i in group)
        {
            var s = layout.stages[i];
            var storey = FloorScene.FloorStorey * s.plan.backgroundScale;
            for (var k = 0; k <= s.fillAbove; k++)
            {
                var centre = s.y + s.plan.backgroundAt.Y + k * storey;
                spans.Add((centre - storey / 2, centre + storey / 2));
            }
        }
        // The camera scrolls from 0 to 53 and shows five units either side.
        for (var y = -HalfView; y <= 53f + HalfView; y += 0.25f)
            Assert.Contains(spans, sp => sp.Low <= y + 1e-3f && y - 1e-3f <= sp.High);
    }

    [Fact]
    public void The_street_stall_is_in_view_wherever_the_street_camera_sits()
    {
        var layout = Layout;
        var stall = layout.stages[StageManager.STREET_STAGE_IDX];
        foreach (var camera in new[] { 2.3f, 5f })
        {
            var bottom = camera - HalfView;
            var top = camera + HalfView;
            Assert.InRange(stall.y + DishMoving_street.waypoints_up[0].Y, bottom, top);
            Assert.InRange(stall.y + DishMoving_street.waypoints_down[0].Y, bottom, top);
            Assert.All(stall.plan.chefs, c => Assert.InRange(stall.y + c.spot.Y, bottom + 1f, top));
            // The background covers the whole view.
            var half = 5f * stall.plan.backgroundScale;
            Assert.True(stall.y + stall.plan.backgroundAt.Y - half <= bottom && stall.y + stall.plan.backgroundAt.Y + half >= top);
        }
    }

    [Fact]
    public void Every_floor_has_a_seat_position_for_each_seat_the_upgrade_can_buy()
    {
        var layout = Layout;
        var stages = AuthoredData.Load(Assets).stageInfos;
        for (var i = 0; i < GameData.STAGE_COUNT; i++)
            Assert.Equal(stages[i].seatInfo.lvIdx_max + 1, layout.stages[i].plan.seats.Length);
        var bar = layout.stages[0].plan;
        Assert.Equal(9, bar.seats.Count(s => s.X < 0));
        Assert.Equal(9, bar.seats.Count(s => s.X > 0));
        foreach (var stage in stages.Where(s => !s.no_ConveyorBelt))
            Assert.NotNull(layout.Belt(stage.conveyor));
    }

    [Fact]
    public void Guests_reach_the_lane_they_face_and_chefs_put_dishes_down_on_a_lane_out_of_every_guest_s_reach()
    {
        var layout = Layout;
        var art = layout.art;
        foreach (var plan in layout.plans)
        {
            foreach (var seat in plan.seats)
            {
                var side = seat.X < 0 ? -1f : 1f;
                // The guest faces the belt: its zone (drawn for a right-side guest) mirrors on the left.
                Assert.Equal(Lane * side, seat.X + art.eatingAt.X * side, 2);
                // The chair and the guest stay clear of the belt's rails (72 art pixels wide).
                Assert.True(MathF.Abs(seat.X) - 0.64f * art.catScale >= Lane + 0.36f - 0.01f);
            }
            foreach (var chef in plan.chefs)
            {
                var laneX = plan.streetLane || chef.lane == DishMoving.MovingDir.Up ? Lane : -Lane;
                Assert.Equal(laneX, chef.spot.X, 3);
                var (low, high) = plan.streetLane ? (-4f, -0.3f) : (-2.95f, 3.3f);
                Assert.InRange(chef.spot.Y, low, high);
                if (plan.streetLane) continue;
                // A dish still sliding in cannot be taken, and a guest whose zone it slid into would never see it.
                foreach (var seat in plan.seats.Where(s => MathF.Sign(s.X) == MathF.Sign(laneX)))
                    Assert.True(MathF.Abs(seat.Y - chef.spot.Y) >= plan.eatingRadius + art.dishHitRadius);
                Assert.InRange(chef.at.X, -Lane + 0.36f + 0.48f, Lane - 0.36f - 0.48f);
            }
        }
    }

    [Fact]
    public void Every_seat_of_the_street_stall_reaches_a_dish_waiting_at_a_cooking_chef_s_spot()
    {
        var layout = Layout;
        var plan = layout.stages[StageManager.STREET_STAGE_IDX].plan;
        var reach = plan.eatingRadius + layout.art.dishHitRadius;
        var cooks = plan.chefs.Where(c => !c.ham).ToList();
        Assert.All(plan.seats, s => Assert.Contains(cooks, c => MathF.Abs(c.spot.Y - s.Y) < reach));
        Assert.Single(plan.chefs, c => c.ham);
    }

    [Fact]
    public void Seats_and_chefs_of_the_bar_stay_above_the_bottom_menu_band()
    {
        var layout = Layout;
        var art = layout.art;
        var plan = layout.stages[0].plan;
        var floor = -HalfView + MenuBand;
        // Chairs are 128 art pixels centred on the seat, chefs 160 centred on their spot.
        Assert.All(plan.seats, s => Assert.True(s.Y - 0.64f * art.chairScale >= floor));
        Assert.All(plan.chefs, c => Assert.True(c.at.Y - 0.8f * art.chefScale >= floor));
        Assert.All(plan.seats, s => Assert.True(s.Y + art.headAt.Y + 0.64f * art.catScale <= HalfView));
    }

    // The seated figure in the cat art (128-pixel parts at 100 pixels a unit): body centre at the guest's body offset,
    // the contact line 58 px below it, the head (with the tallest hats) up to 120 px above it, 128 px wide at most.
    private const float FigureBelowBody = 0.60f, FigureAboveBody = 1.20f, FigureWidth = 1.28f;
    /// <summary>How much of a seated figure's height a neighbour may cover: a whisker, not a stack.</summary>
    private const float MostOverlap = 0.15f;

    [Fact]
    public void Seated_guests_on_the_bar_overlap_their_neighbours_only_a_little()
    {
        var layout = Layout;
        var art = layout.art;
        var plan = layout.stages[0].plan;
        var height = (FigureBelowBody + FigureAboveBody) * art.catScale;
        var width = FigureWidth * art.catScale;
        for (var i = 0; i < plan.seats.Length; i++)
            for (var j = i + 1; j < plan.seats.Length; j++)
            {
                var (a, b) = (plan.seats[i], plan.seats[j]);
                var across = MathF.Max(0f, width - MathF.Abs(a.X - b.X));
                var up = MathF.Max(0f, height - MathF.Abs(a.Y - b.Y));
                Assert.True(across == 0f || up <= MostOverlap * height,
                    $"seats {i} and {j}: the figures share {up / height:P0} of their height");
            }
    }

    public static TheoryData<Action<JsonNode>, string> Broken => new()
    {
        { j => j["stages"]![1]!["stage"] = 2, "stage 1, field stage: expected stage 1 here" },
        { j => j["stages"]![3]!["plan"] = "bar", "stage 3, field plan: the street stall needs" },
        { j => j["stages"]![0]!["plan"] = "attic", "no plan named 'attic'" },
        { j => j["art"]!["catScale"] = 0, "art, field catScale: must be above zero" },
        { j => j["plans"]![0]!["chefs"]!.AsArray().RemoveAt(2), "plan 0, field chefs: expected 3 entries" },
        { j => j["plans"]![0]!["chefs"]![1]!["lane"] = "Sideways", "plan 0, chef 1, field lane" },
        { j => j["plans"]![0]!["seats"]![1] = new JsonArray(-1.78, 1.98), "seats 0 and 1 stand on one spot" },
        { j => j["plans"]![1]!["seats"]![0] = new JsonArray(1), "plan 1, field seats: entry 0: expected [x, y]" },
        { j => j["plans"]![1]!["roof"] = true, "plan 1, field roof: not a known field" },
        { j => j["belts"]![0]!["frames"] = new JsonArray(), "belt 0, field frames: needs at least one entry" },
        { j => j.AsObject().Remove("cameraStartY"), "field cameraStartY: missing" },
        { j => j["art"]!["fillerTint"] = new JsonArray(1, 2, 300), "art, field fillerTint: expected [r, g, b], each 0 to 255" },
        { j => j["stages"]![2]!["fillAbove"] = -1, "stage 2, field fillAbove: must be 0 to 10" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_layout_names_the_file_the_record_and_the_field(Action<JsonNode> breakIt, string expected)
    {
        var json = JsonNode.Parse(Shipped)!;
        breakIt(json);
        var e = Assert.Throws<InvalidDataException>(() => FloorLayoutLoader.Parse(json.ToJsonString(), FloorLayout.FILE));
        Assert.StartsWith(FloorLayout.FILE, e.Message);
        Assert.Contains(expected, e.Message);
    }
}
