/*
 * Turns the floor layout's JSON text into one FloorLayout, throwing on a fault instead of
 * returning a partly filled layout. Parse opens the document and hands each nested record to a
 * reader of its own: plans first, then the stages that refer to them by name, then the belts and
 * the art sizes. Each reader takes its fields by name and calls End after the last one. Checks
 * that span several values, such as seat spacing, sit beside the fields they concern.
 */
using System.Numerics;

namespace com.quintel.mewtap;

/// <summary>Reads and checks "data/floor_layout.json"; a fault names the file, the record and the field.</summary>
public static class FloorLayoutLoader
{
    public static readonly AuthoredFile<FloorLayout> File = new(FloorLayout.FILE, Parse);

    public static FloorLayout Parse(string json, string fileName)
    {
        // The records read from this document, which is disposed on return, so ToArray runs each
        // lazy Select below to its end before then.
        using var doc = JsonRecord.Parse(json, fileName);
        var root = new JsonRecord(doc.RootElement, fileName);

        // Plans are complete before the stages are read, because ReadStage looks up its plan in
        // this array and keeps that same FloorPlan object.
        var plans = root.Records("plans", i => $"{fileName}: plan {i}").Select(ReadPlan).ToArray();
        var stages = root.Records("stages", GameData.STAGE_COUNT, i => $"{fileName}: stage {i}")
            .Select((r, i) => ReadStage(r, i, plans)).ToArray();
        var belts = root.Records("belts", i => $"{fileName}: belt {i}").Select(ReadBelt).ToArray();
        var layout = new FloorLayout
        {
            cameraStartY = root.Number("cameraStartY"),
            plans = plans,
            stages = stages,
            belts = belts,
            art = ReadArt(root.Record("art", $"{fileName}: art")),
        };
        root.End();
        return layout;
    }

    private static StagePlacement ReadStage(JsonRecord r, int idx, FloorPlan[] plans)
    {
        var stage = r.Int("stage");
        // Entries must stand in stage order, since the array is used by stage index: the third
        // entry has idx 2 and must say stage 2.
        if (stage != idx) throw r.Fault("stage", $"expected stage {idx} here, found {stage}.");
        var planName = r.Key("plan");
        var plan = plans.FirstOrDefault(p => p.name == planName) ?? throw r.Fault("plan", $"no plan named '{planName}'.");
        var isStreet = stage == StageManager.STREET_STAGE_IDX;
        // Unequal flags mean a mismatch either way: the street stage with a loop plan, or a bar
        // floor with a lane plan. The plan's flag also decides which kind of item
        // FloorTemplates.MakeItem builds.
        if (plan.streetLane != isStreet)
            throw r.Fault("plan", isStreet ? "the street stall needs a plan with the street lane." : "a bar floor needs a plan with the loop.");
        var placed = new StagePlacement(stage, r.Number("y"), plan, r.Int("fillAbove", 0, 10));
        r.End();
        return placed;
    }

    private static FloorPlan ReadPlan(JsonRecord r)
    {
        var seats = r.Points("seats");
        // Compares each seat with those before it, so each pair is tested once. Seats at x 1.0 and
        // 1.05 on the same height are 0.05 apart and fail; seats 0.2 apart pass.
        for (var i = 0; i < seats.Length; i++)
            for (var j = 0; j < i; j++)
                if (Vector2.Distance(seats[i], seats[j]) < 0.1f) throw r.Fault("seats", $"seats {j} and {i} stand on one spot.");
        var chefs = r.Records("chefs", ChefModel.CHEF_TOTAL, i => $"{r.Where}, chef {i}").Select(ReadChef).ToArray();
        var plan = new FloorPlan
        {
            name = r.Key("name"),
            streetLane = r.Bool("streetLane"),
            seats = seats,
            chefs = chefs,
            eatingRadius = r.Positive("eatingRadius"),
            dishPool = r.Int("dishPool", 1, 1000),
            backgroundAt = r.Point("backgroundAt"),
            backgroundScale = r.Positive("backgroundScale"),
            lockBoardAt = r.Point("lockBoardAt"),
        };
        r.End();
        return plan;
    }

    private static ChefSpot ReadChef(JsonRecord r)
    {
        var chef = new ChefSpot(r.Point("at"), r.Enum<DishMoving.MovingDir>("lane"), r.Point("spot"), r.Bool("ham"));
        r.End();
        return chef;
    }

    private static BeltPicture ReadBelt(JsonRecord r)
    {
        var belt = new BeltPicture(r.Key("key"), r.Keys("frames"), r.Positive("fps"), r.Positive("cycle"), r.Point("at"));
        r.End();
        return belt;
    }

    private static Engine.Core.Color ReadColour(JsonRecord r, string field)
    {
        var p = r.Colour(field);
        return new Engine.Core.Color(p[0], p[1], p[2]);
    }

    private static FloorArtSizes ReadArt(JsonRecord r)
    {
        // FloorArtSizes marks its members required, so one added there does not compile until it
        // is set here too. alertBob goes through Float rather than Positive.
        var art = new FloorArtSizes
        {
            catScale = r.Positive("catScale"),
            bodyAt = r.Point("bodyAt"),
            headAt = r.Point("headAt"),
            chairScale = r.Positive("chairScale"),
            plateAt = r.Point("plateAt"),
            dishScale = r.Positive("dishScale"),
            plateArtScale = r.Positive("plateArtScale"),
            eatingAt = r.Point("eatingAt"),
            lookingRadius = r.Positive("lookingRadius"),
            coinAt = r.Point("coinAt"),
            coinFont = r.Positive("coinFont"),
            dishHitRadius = r.Positive("dishHitRadius"),
            beltPlateSize = r.Positive("beltPlateSize"),
            beltPlateGap = r.Positive("beltPlateGap"),
            countBadgeSprite = r.Key("countBadgeSprite"),
            countBadgeAt = r.Point("countBadgeAt"),
            countBadgeScale = r.Positive("countBadgeScale"),
            countBadgeFont = r.Positive("countBadgeFont"),
            letterScale = r.Positive("letterScale"),
            letterSprite = r.Key("letterSprite"),
            acornSprite = r.Key("acornSprite"),
            chefScale = r.Positive("chefScale"),
            chefFrames = r.Keys("chefFrames"),
            chefFps = r.Positive("chefFps"),
            chefTap = r.Point("chefTap"),
            hireBoardSprite = r.Key("hireBoardSprite"),
            hireBoardScale = r.Positive("hireBoardScale"),
            alertAt = r.Point("alertAt"),
            alertScale = r.Positive("alertScale"),
            alertBob = r.Float("alertBob"),
            lockBoardSprite = r.Key("lockBoardSprite"),
            lockCoverSprite = r.Key("lockCoverSprite"),
            lockBoardScale = r.Positive("lockBoardScale"),
            lockLabelFont = r.Positive("lockLabelFont"),
            lockLabelAt = r.Point("lockLabelAt"),
            fillerTint = ReadColour(r, "fillerTint"),
        };
        // This point is a size rather than a place, so both parts must be above zero: (0.5, 0) is
        // refused.
        if (art.chefTap.X <= 0 || art.chefTap.Y <= 0) throw r.Fault("chefTap", "needs a positive width and height.");
        r.End();
        return art;
    }
}
