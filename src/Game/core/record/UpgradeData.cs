namespace com.quintel.mewtap;

/// <summary>The level and lock state of one upgrade (speed, seats, one dish).</summary>
public sealed class UpgradeData
{
    public int lvIdx = 0;
    public bool isLocked = true;
    public bool canUnlock = false;
}
