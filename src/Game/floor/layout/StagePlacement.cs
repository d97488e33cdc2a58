namespace com.quintel.mewtap;

/// <summary>
/// Where one stage stands in the world and which floor plan it follows. <paramref name="fillAbove"/> dim storeys of
/// its own picture fill the height up to the next floor (or up to the camera's limit above the top floor).
/// </summary>
public sealed record StagePlacement(int stage, float y, FloorPlan plan, int fillAbove);
