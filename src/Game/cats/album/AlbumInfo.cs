namespace com.quintel.mewtap;

/// <summary>One album picture the story can hand out; its caption is "Album/Desc_" + <see cref="albumIdx"/>.</summary>
public sealed class AlbumInfo
{
    public const string DESC_PREFIX = "Album/Desc_";
    public const string NO_DATE = "-";

    public int albumIdx;
    /// <summary>The picture's sprite key.</summary>
    public string albumImg = "";

    public bool IsOpened() => Find() != null;

    public bool IsNew() => Find()?.isNew ?? false;

    public string GetDesc() => Utility.Localize(DESC_PREFIX + albumIdx);

    /// <summary>The day it was received in the device's short date form, or "-".</summary>
    public string GetDate()
    {
        var data = Find();
        if (data == null || !TimerUtils.TryGetDateTime(data.date, out var when)) return NO_DATE;
        return Engine.Core.Runtime.Current.Platform.Format.ShortDate(when);
    }

    private AlbumData? Find()
    {
        foreach (var d in GameManager.instance.GameData.albumDatas)
            if (d.idx == albumIdx) return d;
        return null;
    }
}
