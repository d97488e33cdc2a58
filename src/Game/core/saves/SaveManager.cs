using System.Globalization;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// The save file and its backup in the private data directory: writing, loading the newer sound copy of the
/// two at start, keeping damaged copies aside, the cloud copy and the developer's delete.
/// </summary>
public sealed partial class SaveManager
{
    public const string FILENAME = "data.json";
    public const string FILENAME_BKUP = "data_bkup.json";
    /// <summary>A save is a few kilobytes; a file this large is not one, and is not read into memory.</summary>
    public const long MAX_DOCUMENT_BYTES = 16L << 20;

    private const string Missing = "Unable to read the save data, file dose not exist.";

    private readonly IGameDataHolder _holder;
    private readonly ILog _log;
    private readonly IClock _clock;
    private readonly ISaveFileWriter _writer;
    // Files that were there at start but could not be read: never written over in this run.
    private readonly HashSet<string> _leftAlone = new(StringComparer.Ordinal);
    private SaveFailure? _mainFailure;
    private SaveFailure? _backupFailure;
    // The highest save count seen in either file or written since, so a write is always the newest.
    private long _saveCount;

    public readonly string path;
    public readonly string path_bkup;
    public readonly string directory;

    /// <summary>Set when the record came from the backup file; cleared once the player has been told.</summary>
    public bool isRecoverdFromBackup;
    /// <summary>When the backup that was taken had been written.</summary>
    public DateTime recoveredBackupTime;
    /// <summary>Set when save files were there but none could be used, so a new game started; cleared once told.</summary>
    public bool isStartedAfresh;

    public SaveManager(IGameDataHolder holder, string dataDirectory, ILog log, IClock clock, ISaveFileWriter? writer = null,
        ISaveWriteQueue? queue = null)
    {
        _holder = holder;
        _log = log;
        _clock = clock;
        _writer = writer ?? AtomicSaveFileWriter.Instance;
        _queue = queue ?? InlineSaveWriteQueue.Instance;
        directory = dataDirectory;
        path = Path.Combine(dataDirectory, FILENAME);
        path_bkup = Path.Combine(dataDirectory, FILENAME_BKUP);
        _log.Info(dataDirectory);
    }

    /// <summary>
    /// The last write that failed, of either file; null once a save has succeeded (of either file, unless the other's
    /// failure is one of its own, such as a folder in its place).
    /// </summary>
    public SaveFailure? WriteFailure => _mainFailure ?? _backupFailure;

    /// <summary>How many writes of either file have succeeded in this run: the saving mark shows at each new one.</summary>
    public int WritesDone { get; private set; }

    /// <summary>When the last write of either file succeeded, by the game's clock; null before the first.</summary>
    public DateTime? LastWritten { get; private set; }

    public string GetSaveDataString() => GameDataJson.Write(_holder.GameData, _log);

    /// <summary>
    /// Replaces the file's whole content at once, with the next save count, on the caller's thread once every queued
    /// write has landed. A failed write goes to the caller.
    /// </summary>
    public void SaveToFile(bool isBackup)
    {
        Settle();
        var file = isBackup ? path_bkup : path;
        var text = NextRecordText();
        try
        {
            RefuseIfNotOurs(file);
            _writer.WriteAllText(file, text);
        }
        catch (Exception e)
        {
            Written(isBackup, text, e);
            throw;
        }
        Written(isBackup, text, null);
    }

    // The record's text with the next save count.
    private string NextRecordText()
    {
        var data = _holder.GameData;
        var highest = Math.Max(_saveCount, data.saveCount);
        // Never wraps: at the top the two files tie, and the write time decides.
        _saveCount = highest == long.MaxValue ? highest : highest + 1;
        data.saveCount = _saveCount;
        return GetSaveDataString();
    }

    // What a write that has finished means, told on the game's thread.
    private void Written(bool isBackup, string text, Exception? error)
    {
        var file = isBackup ? path_bkup : path;
        if (error != null)
        {
            // Tried again at the next period even when nothing changes, so the strip goes once the disk takes it.
            LastText(isBackup) = null;
            Failed(isBackup, SaveFailure.Of(error, file));
            return;
        }
        LastText(isBackup) = text;
        Succeeded(isBackup);
        WritesDone++;
        LastWritten = _clock.Now;
        _log.Info(isBackup ? "Backup GameData Saved." : "GameData Saved.");
    }

    public void Save() => SaveToFile(false);
    public void Save_bkup() => SaveToFile(true);

    /// <summary>
    /// Reads both files and makes the newer sound record current: the higher save count, or for two copies
    /// without counts the later write. A damaged file is kept aside; one that is not a file or cannot be opened
    /// is left where it is. With neither usable the newly created record stays.
    /// </summary>
    public void Load()
    {
        RemoveLeftoverTemp(path);
        RemoveLeftoverTemp(path_bkup);
        var main = ReadCopy(path, isBackup: false);
        var bkup = ReadCopy(path_bkup, isBackup: true);
        _saveCount = Math.Max(main.Count, bkup.Count);

        var taken = Newer(main, bkup);
        if (taken == null)
        {
            if (main.Is == SaveCopy.State.Missing && bkup.Is == SaveCopy.State.Missing) return;
            isStartedAfresh = true;
            _log.Error($"No save could be used; a new game starts. What was there is kept in {directory}: "
                       + $"{Describe(main)}; {Describe(bkup)}.");
            return;
        }
        _holder.GameData = taken.Data!;
        var fromBackup = taken == bkup;
        if (fromBackup)
        {
            isRecoverdFromBackup = true;
            recoveredBackupTime = taken.WriteTime;
        }
        _log.Info("GameData Loaded! FromBkup? = " + (fromBackup ? "True" : "False"));
        var other = fromBackup ? main : bkup;
        _log.Info($"GameData taken from {taken.Name} (save {taken.CountText}, written {Stamp(taken.WriteTime)}); {Describe(other)}.");
    }

    /// <summary>
    /// Makes the record in <paramref name="contents"/> current, after keeping the current one aside as
    /// "data.json.before-cloud-(time)". Text without a sound record, or a record that cannot be kept aside,
    /// leaves the record as it is and throws.
    /// </summary>
    public void LoadFromCloud(string contents) => LoadFromText(contents, BEFORE_CLOUD, "the cloud copy", "From Cloud");

    /// <summary>
    /// The record in a text from outside the data folder, checked as a save file is at start: too large, not a
    /// document or without the record's core throws; stray values are repaired and reported.
    /// </summary>
    public static GameData ReadRecordText(string contents, string what, out GameDataJson.ReadReport report)
    {
        if (contents.Length > MAX_DOCUMENT_BYTES)
            throw new InvalidDataException($"{char.ToUpperInvariant(what[0])}{what[1..]} is {contents.Length} characters, far too large for a save.");
        return GameDataJson.ReadWithReport(contents, out report);
    }

    /// <summary>The same for a record the player imported; the current one is kept as "data.json.before-import-(time)".</summary>
    public void LoadFromImport(string contents) => LoadFromText(contents, BEFORE_IMPORT, "the imported text", "From Import");

    private void LoadFromText(string contents, string suffix, string what, string from)
    {
        var data = ReadRecordText(contents, what, out var report);
        var kept = KeepAside(suffix);
        _log.Info($"The record before {what} is kept as {Path.GetFileName(kept)}.");
        foreach (var r in report.Repairs) _log.Error($"GameData repaired ({what}): " + r);
        LogUnknownKeys(what, report);
        _holder.GameData = data;
        _log.Info($"GameData Loaded! ({from})");
    }

    /// <summary>
    /// Writes a record that replaced the one in play, before the scene restarts on it: the restart reads it back
    /// from disk, so when the main file cannot take it the backup must. A failure is logged and shown by the saves.
    /// </summary>
    public void SaveReplaced()
    {
        try { Save(); }
        catch (Exception)
        {
            try { Save_bkup(); }
            catch (Exception) { /* the failure notice tells the player */ }
        }
    }

    /// <summary>The record as text, for the player's export; the same text the save file holds.</summary>
    public string ExportText() => GetSaveDataString();

    public const string BEFORE_CLOUD = ".before-cloud-";
    public const string BEFORE_IMPORT = ".before-import-";

    // The record in memory, written whole beside the main file under a name no save uses.
    private string KeepAside(string suffix)
    {
        Settle();
        var stamp = _clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = path + suffix + stamp;
        for (var n = 1; File.Exists(target); n++) target = $"{path}{suffix}{stamp}-{n}";
        _writer.WriteAllText(target, GetSaveDataString());
        return target;
    }

    public void Delete()
    {
        Settle();
        _lastMain = _lastBackup = null;
        File.Delete(path);
        File.Delete(path_bkup);
        _holder.GameData = new GameData();
        _log.Info("GameData Deleted.");
    }

    // Of two sound copies the one saved later; the main file when they cannot be told apart.
    private static SaveCopy? Newer(SaveCopy main, SaveCopy bkup)
    {
        var a = main.Is == SaveCopy.State.Sound;
        var b = bkup.Is == SaveCopy.State.Sound;
        if (!a || !b) return a ? main : b ? bkup : null;
        var byCount = main.CountKnown && bkup.CountKnown;
        if (byCount && main.Count != bkup.Count) return bkup.Count > main.Count ? bkup : main;
        // Copies written before the count existed, or one whose count is damaged: the file written later.
        if ((!byCount || main.Count == 0) && bkup.WriteTime > main.WriteTime) return bkup;
        return main;
    }

    private SaveCopy ReadCopy(string file, bool isBackup)
    {
        var name = Path.GetFileName(file);
        var kind = FileProbe.Of(file);
        if (kind == FileKind.Missing)
        {
            // A first start has no backup either; only the main file's absence is worth a line.
            if (!isBackup) _log.Info(Missing);
            return new SaveCopy(file, SaveCopy.State.Missing);
        }
        if (kind != FileKind.Regular)
        {
            // Never opened: a pipe would hold the start up until something writes to it.
            _log.Error($"{name} is {FileProbe.Describe(kind)}, not a file: not read, and left where it is.");
            return new SaveCopy(file, SaveCopy.State.Unusable);
        }

        string text;
        DateTime written;
        try
        {
            var info = new FileInfo(file);
            written = info.LastWriteTime;
            if (info.Length > MAX_DOCUMENT_BYTES)
                return Damaged(file, $"{name} is {info.Length} bytes, far too large for a save.", written);
            text = SafeFile.ReadText(file, MAX_DOCUMENT_BYTES) ?? throw new FileNotFoundException($"{name} is gone.", file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Perhaps only this run may not read it: it stays as it is, and no save replaces it.
            _leftAlone.Add(file);
            _log.Error($"{name} could not be read ({e.Message}): left where it is, and not saved over.");
            return new SaveCopy(file, SaveCopy.State.Unusable);
        }

        try
        {
            var data = GameDataJson.ReadWithReport(text, out var report);
            foreach (var r in report.Repairs) _log.Error($"GameData repaired in {name}: {r}");
            LogUnknownKeys(name, report);
            return new SaveCopy(file, SaveCopy.State.Sound) { Data = data, WriteTime = written, CountKnown = report.SaveCountKnown };
        }
        catch (Exception e)
        {
            return Damaged(file, e.Message, written);
        }
    }

    private const int UnknownKeysNamed = 8;

    // One line per read: a newer version's fields, or a key name damaged so that its field fell back to the default.
    private void LogUnknownKeys(string source, GameDataJson.ReadReport report)
    {
        var keys = report.UnknownKeys;
        if (keys.Count == 0) return;
        var named = string.Join(", ", keys.Take(UnknownKeysNamed));
        if (keys.Count > UnknownKeysNamed) named += $" and {keys.Count - UnknownKeysNamed} more";
        _log.Error($"GameData in {source} has keys this version does not know (a newer version's, or damaged names; "
                   + $"those of the record are kept as they are): {named}");
    }

    private SaveCopy Damaged(string file, string why, DateTime written)
    {
        _log.Error("GameData Load Failed : " + why);
        // Kept aside before any save can overwrite it.
        return new SaveCopy(file, SaveCopy.State.Damaged) { KeptAs = MoveAside(file), WriteTime = written };
    }

    private string? MoveAside(string file)
    {
        try
        {
            var aside = SafeFile.MoveAside(file, _clock.Now);
            _log.Error("Damaged save file kept as " + Path.GetFileName(aside));
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _leftAlone.Add(file);
            _log.Error("Could not move the damaged save file aside, so it is not saved over: " + e.Message);
            return null;
        }
    }

    // Also on the queue's thread: whether the file was left alone is read before.
    private static void RefuseIfNotOurs(string file, bool leftAlone)
    {
        var name = Path.GetFileName(file);
        if (leftAlone)
            throw new SaveRefusedException(SaveFailureReason.Unreadable, $"{name} could not be read at start and is left as it is.");
        var kind = FileProbe.Of(file);
        if (kind is not (FileKind.Missing or FileKind.Regular))
            throw new SaveRefusedException(SaveFailureReason.NotAFile, $"{name} is {FileProbe.Describe(kind)}, not a file.");
    }

    private void Failed(bool isBackup, SaveFailure failure)
    {
        var before = isBackup ? _backupFailure : _mainFailure;
        if (isBackup) _backupFailure = failure;
        else _mainFailure = failure;
        var line = $"Saving {failure.FileName} failed ({failure.Reason}): {failure.Detail}";
        // Said as an error once; the same failure at every later save is only noted.
        if (before?.Reason != failure.Reason) _log.Error(line);
        else _log.Info(line);
    }

    private void Succeeded(bool isBackup)
    {
        var before = isBackup ? _backupFailure : _mainFailure;
        var other = isBackup ? _mainFailure : _backupFailure;
        if (before != null) _log.Info($"Saving {before.FileName} works again.");
        // The two files share a folder: one written there shows a full or locked disk is past for the other too.
        // A failure of the other file's own (something else in its place) stays until that file is written.
        var otherPast = other is { Reason: not (SaveFailureReason.NotAFile or SaveFailureReason.Unreadable) };
        if (otherPast) _log.Info($"Saving {other!.FileName} should work again too: {(isBackup ? FILENAME_BKUP : FILENAME)} was just written beside it.");
        if (isBackup)
        {
            _backupFailure = null;
            if (otherPast) _mainFailure = null;
        }
        else
        {
            _mainFailure = null;
            if (otherPast) _backupFailure = null;
        }
    }

    private void RemoveLeftoverTemp(string file)
    {
        var temp = Path.GetFullPath(file) + SafeFile.TempSuffix;
        if (FileProbe.Of(temp) != FileKind.Regular) return;
        try
        {
            File.Delete(temp);
            _log.Info($"Removed {Path.GetFileName(temp)}, left by a save that was cut short.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private static string Describe(SaveCopy c) => c.Is switch
    {
        SaveCopy.State.Missing => $"{c.Name} missing",
        SaveCopy.State.Sound => $"{c.Name} save {c.CountText}, written {Stamp(c.WriteTime)}",
        SaveCopy.State.Damaged => c.KeptAs != null ? $"{c.Name} damaged, kept as {Path.GetFileName(c.KeptAs)}" : $"{c.Name} damaged, left as it is",
        _ => $"{c.Name} not usable, left as it is",
    };

    private static string Stamp(DateTime t) => t.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
