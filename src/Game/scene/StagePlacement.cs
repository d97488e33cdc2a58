namespace com.quintel.mewtap;

/// <summary>Where one stage stands in the world and which floor plan it follows.</summary>
public sealed record StagePlacement(int stage, float y, FloorPlan plan);
