using System.Numerics;

namespace com.quintel.mewtap;

/// <summary>One chef's place on a floor: where it stands, the lane its dishes take and where they are put down.</summary>
public sealed record ChefSpot(Vector2 at, DishMoving.MovingDir lane, Vector2 spot, bool ham);
