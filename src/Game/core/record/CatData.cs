namespace com.quintel.mewtap;

/// <summary>One cat of the roster, by cat index.</summary>
public sealed class CatData
{
    public int lv = 0;
    public int exp = 0;
    public bool isLocked = true;
    public bool isNew = true;
}
