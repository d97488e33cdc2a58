namespace com.quintel.mewtap;

/// <summary>Draw order of the floor's pictures, back to front. Guests further down a side are drawn in front.</summary>
public static class FloorSorting
{
    public const int BG = -100;
    public const int BELT = 0;
    public const int CHEF = 10;
    public const int CHEF_SIGN = 12;
    public const int CHAIR = 20;
    public const int BELT_DISH = 30;
    /// <summary>A guest's body; its head, plate and portions follow. Each seat row below adds <see cref="GUEST_ROW"/>.</summary>
    public const int GUEST = 40;
    public const int GUEST_ROW = 5;
    public const int LOCK = 200;
    public const int FLOATING_TEXT = 300;
}
