using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace com.quintel.mewtap;

/// <summary>
/// Builds the bar: the six floors in their three groups, with their backgrounds, belts, seats, chefs and locked
/// boards, where the layout puts them; makes the pooled guests and dishes ahead of play; puts the camera on the
/// first floor. Needs the record, the roster manager and the authored stages.
/// </summary>
public static class FloorScene
{
    public static void Build(Runtime runtime)
    {
        var layout = FloorLayout.Install(runtime);
        FloorLayers.Setup(runtime.Physics);
        var world = runtime.WorldRoot;
        var manager = world.AddChild(new StageManager());
        world.AddChild(new CoinPopBoard());
        FloorTemplates.Register(runtime, layout, manager.stageInfos);

        // Built apart and attached at once, so every stage wakes with its whole subtree in place.
        var bar = new Node("Bar");
        var normal = bar.AddChild(new Node("stage_normal"));
        var reopen = bar.AddChild(new Node("stage_reopen"));
        for (var i = 0; i < StageManager.STAGE_TOTAL; i++)
        {
            var placement = layout.stages[i];
            var parent = i < StageManager.STREET_STAGE_IDX ? normal : i == StageManager.STREET_STAGE_IDX ? bar : reopen;
            var stage = parent.AddChild(BuildStage(i, manager.stageInfos[i], placement, layout.art));
            AddFillers(stage, manager.stageInfos[i], placement, layout.art);
            stage.LocalPosition = new Vector2(0f, placement.y);
            stage.DrawBounds = DrawBoundsOf(placement);
            manager.stages[i] = stage;
        }
        manager.stage_normal = normal;
        manager.stage_reopen = reopen;
        manager.stage_street = manager.stages[StageManager.STREET_STAGE_IDX];
        world.AddChild(bar);

        // The items woke (and started listening to fever) while attached; now they wait in their pools.
        foreach (var stage in manager.stages)
            foreach (var item in stage.conveyor.dishPool.dishes)
                item.SetActive(false);
        CustomerManager.instance.customerPool.Prewarm(layout.SeatTotal());
        // Before the first frame is drawn: the start-up shows no floor or board that it would hide a moment later.
        manager.ShowStartingView();

        runtime.Camera.Position = new Vector2(0f, layout.cameraStartY);
    }

    private static Stage BuildStage(int idx, StageInfo info, StagePlacement placement, FloorArtSizes art)
    {
        var plan = placement.plan;
        var stage = new Stage(idx);
        stage.AddChild(new Bg(info.floor) { LocalPosition = plan.backgroundAt, LocalScale = new Vector2(plan.backgroundScale) });

        var conveyor = stage.AddChild(new Conveyor());
        var pool = conveyor.AddChild(new DishPool());
        for (var i = 0; i < plan.dishPool; i++) pool.AddChild(FloorTemplates.MakeItem(plan, art));
        conveyor.AddChild(new BeltCrowding(art));

        var seats = stage.AddChild(new Seats());
        var positions = seats.AddChild(new Node("Positions"));
        seats.positionContainer = positions;
        seats.eatingRadius = plan.eatingRadius;
        for (var i = 0; i < plan.seats.Length; i++)
        {
            var at = plan.seats[i];
            var position = positions.AddChild(new Node("Seat" + i) { LocalPosition = at });
            // The chair's back is drawn on its left: turned round on the right of the belt.
            var chair = position.AddChild(new Chair { LocalScale = new Vector2(art.chairScale), FlipX = at.X > 0, SortingOrder = FloorSorting.CHAIR });
            chair.SetActive(false);
        }

        var chefs = stage.AddChild(new Node("Chefs"));
        stage.chefContainers = new ChefContainer[ChefModel.CHEF_TOTAL];
        for (var c = 0; c < ChefModel.CHEF_TOTAL; c++)
            stage.chefContainers[c] = chefs.AddChild(BuildChef(c, plan.chefs[c], art));

        var lockParent = stage.AddChild(new Node("Lock"));
        lockParent.AddChild(new SpriteNode("LockCover", art.lockCoverSprite)
        {
            LocalPosition = plan.backgroundAt, LocalScale = new Vector2(plan.backgroundScale), SortingOrder = FloorSorting.LOCK,
        });
        var locked = lockParent.AddChild(new Node("Locked") { LocalPosition = plan.lockBoardAt });
        locked.AddChild(new SpriteNode("Board", art.lockBoardSprite) { LocalScale = new Vector2(art.lockBoardScale), SortingOrder = FloorSorting.LOCK + 1 });
        locked.AddChild(new WorldText("Label")
        {
            LocalPosition = art.lockLabelAt, FontSize = art.lockLabelFont, SortingOrder = FloorSorting.LOCK + 2,
            Color = new Color(96, 62, 40),
        });
        stage.locked = locked;
        return stage;
    }

    // Floors stand further apart than a storey is tall (the camera's stage borders); dim storeys of the floor's own
    // picture fill the height above it, drawn behind the next floor up.
    private static void AddFillers(Stage stage, StageInfo info, StagePlacement placement, FloorArtSizes art)
    {
        if (placement.fillAbove == 0) return;
        var plan = placement.plan;
        var fillers = stage.AddChild(new Node("Fillers"));
        var storey = FloorStorey * plan.backgroundScale;
        for (var k = 1; k <= placement.fillAbove; k++)
            fillers.AddChild(new SpriteNode("Filler" + k, info.floor)
            {
                LocalPosition = plan.backgroundAt + new Vector2(0f, k * storey),
                LocalScale = new Vector2(plan.backgroundScale),
                Tint = art.fillerTint,
                SortingOrder = FloorSorting.BG - 1,
            });
    }

    /// <summary>
    /// What a floor may draw: the height of its picture and the storeys filled above it, and a margin for what stands
    /// out of them; sideways anything, so guests walking in from the side are always inside. Floors off-screen are
    /// then skipped whole by the world pass instead of culled sprite by sprite.
    /// </summary>
    public static Engine.Ui.Rect DrawBoundsOf(StagePlacement placement)
    {
        var plan = placement.plan;
        var storey = FloorStorey * plan.backgroundScale;
        var bottom = plan.backgroundAt.Y - storey * 0.5f - DrawBoundsMargin;
        var top = plan.backgroundAt.Y + storey * (placement.fillAbove + 0.5f) + DrawBoundsMargin;
        return new Engine.Ui.Rect(-DrawBoundsSideways, bottom, 2 * DrawBoundsSideways, top - bottom);
    }

    public const float DrawBoundsMargin = 1f;
    private const float DrawBoundsSideways = 1000f;

    /// <summary>Height of one storey's picture at scale 1.</summary>
    public const float FloorStorey = 10f;

    private static ChefContainer BuildChef(int idx, ChefSpot spot, FloorArtSizes art)
    {
        var container = new ChefContainer("ChefContainer" + idx) { LocalPosition = spot.at };
        var chef = spot.ham ? new HamChef(idx, art.chefTap, new CoinEffect(art.coinAt, art.coinFont)) : new Chef(idx, art.chefTap);
        container.chef = container.AddChild(chef);
        // Beside the chef rather than under it: the tap bounce must not move where dishes are put down.
        chef.dishStartingPos = container.AddChild(new Node("DishStartingPos") { LocalPosition = spot.spot - spot.at });
        chef.dishMovingDir = spot.lane;
        container.unlock = container.AddChild(new SpriteNode("Unlock", art.hireBoardSprite)
        {
            LocalScale = new Vector2(art.hireBoardScale), SortingOrder = FloorSorting.CHEF_SIGN,
        });
        container.unlockUIBtn = container.AddChild(ChefContainer.MakeButton(container, art.chefTap));
        container.unlockAlert = container.AddChild(Sign("UnlockAlert", container.normal_spr, art));
        container.alertIcon = container.AddChild(Sign("AlertIcon", container.none_spr, art));
        // A working chef's bubble is the way into its panel.
        container.alertIcon.AddChild(ChefContainer.MakeButton(container, new Vector2(0.64f)));
        container.alertBob = art.alertBob;
        container.SetActive(false);
        return container;
    }

    private static SpriteNode Sign(string name, string sprite, FloorArtSizes art)
    {
        var sign = new SpriteNode(name, sprite)
        {
            LocalPosition = art.alertAt, LocalScale = new Vector2(art.alertScale), SortingOrder = FloorSorting.CHEF_SIGN + 1,
        };
        sign.SetActive(false);
        return sign;
    }
}
