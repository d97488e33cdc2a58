using Engine.Physics;

namespace com.quintel.mewtap;

/// <summary>
/// Collision layers of the floor. Dishes meet only the guests' eating and looking zones; tap targets meet nothing
/// (taps find colliders by position, whatever their layer).
/// </summary>
public static class FloorLayers
{
    public const int DISH = 20;
    public const int EATING = 21;
    public const int LOOKING = 22;
    public const int TAP = 23;

    public const int DISH_MASK = 1 << DISH;

    public static void Setup(Physics2D physics)
    {
        foreach (var own in new[] { DISH, EATING, LOOKING, TAP })
            for (var other = 0; other < 32; other++)
                physics.SetLayerCollision(own, other, false);
        physics.SetLayerCollision(DISH, EATING, true);
        physics.SetLayerCollision(DISH, LOOKING, true);
    }
}
