namespace com.quintel.mewtap;

/// <summary>One album picture obtained.</summary>
public sealed class AlbumData
{
    public int idx = 0;
    /// <summary>Timestamp text of the moment it was obtained.</summary>
    public string date = "";
    public bool isNew = true;
}
