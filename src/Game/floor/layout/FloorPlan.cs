using System.Numerics;

namespace com.quintel.mewtap;

/// <summary>The layout of one kind of floor in stage-local units (the belt loop's centre is the origin).</summary>
public sealed class FloorPlan
{
    public required string name;
    /// <summary>Items ride the closed loop (the bar) or the single lane (the street stall).</summary>
    public required bool streetLane;
    /// <summary>Seat positions in seat index order; seats left of the centre line (x &lt; 0) face right.</summary>
    public required Vector2[] seats;
    public required ChefSpot[] chefs;
    /// <summary>Radius of a guest's eating zone, centred on the lane the guest faces.</summary>
    public required float eatingRadius;
    public required int dishPool;
    public required Vector2 backgroundAt;
    public required float backgroundScale;
    public required Vector2 lockBoardAt;
}
