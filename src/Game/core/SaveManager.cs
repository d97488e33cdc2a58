using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// The save file and its backup in the private data directory: writing, loading with recovery from the
/// backup, the cloud copy and the developer's delete.
/// </summary>
public sealed class SaveManager
{
    public const string FILENAME = "data.json";
    public const string FILENAME_BKUP = "data_bkup.json";

    private readonly IGameDataHolder _holder;
    private readonly ILog _log;
    private readonly IClock _clock;

    public readonly string path;
    public readonly string path_bkup;

    /// <summary>Set when the record came from the backup file; cleared once the player has been told.</summary>
    public bool isRecoverdFromBackup;

    public SaveManager(IGameDataHolder holder, string dataDirectory, ILog log, IClock clock)
    {
        _holder = holder;
        _log = log;
        _clock = clock;
        path = Path.Combine(dataDirectory, FILENAME);
        path_bkup = Path.Combine(dataDirectory, FILENAME_BKUP);
        _log.Info(dataDirectory);
    }

    public string GetSaveDataString() => GameDataJson.Write(_holder.GameData, _log);

    /// <summary>Replaces the file's whole content at once. A failed write goes to the caller.</summary>
    public void SaveToFile(bool isBackup)
    {
        AtomicFile.WriteAllText(isBackup ? path_bkup : path, GetSaveDataString());
        _log.Info(isBackup ? "Backup GameData Saved." : "GameData Saved.");
    }

    public void Save() => SaveToFile(false);
    public void Save_bkup() => SaveToFile(true);

    public void Load() => LoadFromFile(false);

    public void LoadFromFile(bool isBackup)
    {
        var file = isBackup ? path_bkup : path;
        if (!File.Exists(file))
        {
            _log.Info("Unable to read the save data, file dose not exist.");
            if (!isBackup) ChkBackup();
            return;
        }
        try
        {
            _holder.GameData = GameDataJson.Read(File.ReadAllText(file));
            // Only a backup that really loaded counts as recovered; the player is told so.
            if (isBackup) isRecoverdFromBackup = true;
            _log.Info("GameData Loaded! FromBkup? = " + (isBackup ? "True" : "False"));
            return;
        }
        catch (Exception e)
        {
            _log.Error("GameData Load Failed : " + e.Message);
        }
        // Keep what could not be read; the next save or backup would otherwise overwrite it.
        MoveAside(file);
        if (!isBackup) ChkBackup();
    }

    public void ChkBackup()
    {
        if (!File.Exists(path_bkup)) return;
        LoadFromFile(true);
    }

    /// <summary>Makes the record in <paramref name="contents"/> current; unreadable text leaves the record and throws.</summary>
    public void LoadFromCloud(string contents)
    {
        _holder.GameData = GameDataJson.Read(contents);
        _log.Info("GameData Loaded! (From Cloud)");
    }

    public void Delete()
    {
        File.Delete(path);
        File.Delete(path_bkup);
        _holder.GameData = new GameData();
        _log.Info("GameData Deleted.");
    }

    private void MoveAside(string file)
    {
        try
        {
            var aside = AtomicFile.MoveAside(file, _clock.Now);
            _log.Error("Unreadable save file kept as " + Path.GetFileName(aside));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error("Could not move the unreadable save file aside: " + e.Message);
        }
    }
}
