namespace com.quintel.mewtap;

public sealed class StampCardData
{
    public bool isOpened = false;
    /// <summary>Stamps collected on the current card.</summary>
    public int successIdx = 0;
    /// <summary>Cards completed.</summary>
    public int completeCnt = 0;
}
