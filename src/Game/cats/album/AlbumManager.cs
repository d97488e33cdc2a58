namespace com.quintel.mewtap;

/// <summary>
/// The album of story pictures: which were received (<c>GameData.albumDatas</c>, in the order received, each
/// once) and the panel that shows them. The album item opens it with <see cref="ShowUI"/>.
/// </summary>
public sealed class AlbumManager : Singleton<AlbumManager>
{
    public AlbumUI ui = null!;
    public AlbumInfo[] infos = [];
    /// <summary>The panel's slots in order; null where a picture is still to come.</summary>
    public AlbumInfo?[] grid = [];

    public AlbumManager() : base("AlbumManager") { }

    public void AddData(int idx)
    {
        var data = GameManager.instance.GameData;
        if (data.albumDatas.Any(d => d.idx == idx))
        {
            Runtime!.Log.Info("Already saved album! : " + idx);
            return;
        }
        data.albumDatas.Add(new AlbumData { idx = idx, date = TimerUtils.GetTimestamp(), isNew = true });
    }

    public AlbumData? GetData(int idx)
    {
        foreach (var d in GameManager.instance.GameData.albumDatas)
            if (d.idx == idx) return d;
        Runtime!.Log.Info("No such AlbumData : idx = " + idx);
        return null;
    }

    public AlbumInfo? GetInfo(int idx)
    {
        foreach (var info in infos)
            if (info.albumIdx == idx) return info;
        Runtime!.Log.Info("No such albumIdx! : " + idx);
        return null;
    }

    /// <summary>True when a received picture has not been looked at yet.</summary>
    public bool HasNew() => GameManager.instance.GameData.albumDatas.Any(d => d.isNew);

    public void ShowUI() => ui.Show();
}
