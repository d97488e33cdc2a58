using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// Where the floors stand and how each is laid out: read once per run from "data/floor_layout.json" and kept
/// through scene restarts. Floors sit where the camera's stage borders expect them.
/// </summary>
public sealed class FloorLayout
{
    public const string FILE = "data/floor_layout.json";

    public required float cameraStartY;
    /// <summary>By stage index.</summary>
    public required StagePlacement[] stages;
    public required FloorPlan[] plans;
    public required BeltPicture[] belts;
    public required FloorArtSizes art;

    public static FloorLayout Install(Runtime runtime) => FloorLayoutLoader.File.Install(runtime);

    public BeltPicture? Belt(string key)
    {
        foreach (var b in belts)
            if (b.key == key) return b;
        return null;
    }

    /// <summary>Every seat position of every floor: one guest can sit at each at once.</summary>
    public int SeatTotal()
    {
        var n = 0;
        foreach (var s in stages) n += s.plan.seats.Length;
        return n;
    }
}
