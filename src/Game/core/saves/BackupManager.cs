using System.Globalization;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// Writes the backup and then the main file from the record in memory 5 s after start and every 2 minutes
/// after that, so whatever ends the run costs at most one period; and tells the player, a second after
/// start, when the record came from the backup or when no save could be used.
/// </summary>
public sealed class BackupManager : Singleton<BackupManager>
{
    public const int BACKUP_PERIODS_MIN = 2;
    public const double FIRST_BACKUP_SECONDS = 5;
    /// <summary>{0}: when the backup that was used had been written.</summary>
    public const string KEY_RECOVERED = "InScript/RECOVERED";
    /// <summary>{0}: the data folder, where the files that could not be used were kept.</summary>
    public const string KEY_STARTED_AFRESH = "InScript/SAVE_STARTED_AFRESH";

    public BackupManager() : base("BackupManager") { }

    protected override void Start() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        StartRoutine(PeriodicBackup());
        // Real seconds: a paused or sped-up game still backs up on time.
        yield return Wait.RealSeconds(1);
        var saveMgr = GameManager.instance.SaveMgr;
        if (saveMgr.isRecoverdFromBackup)
        {
            saveMgr.isRecoverdFromBackup = false;
            var written = saveMgr.recoveredBackupTime.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
            IMessages.Resolve().ShowGood(KEY_RECOVERED, written);
        }
        else if (saveMgr.isStartedAfresh)
        {
            saveMgr.isStartedAfresh = false;
            IMessages.Resolve().ShowBad(KEY_STARTED_AFRESH, saveMgr.directory);
        }
    }

    private IEnumerator<Wait> PeriodicBackup()
    {
        yield return Wait.RealSeconds(FIRST_BACKUP_SECONDS);
        while (true)
        {
            GameManager.instance.StampForTimedSave();
            // The backup first: the main file, written last, holds the higher save count.
            Backup_local();
            Save_local();
            yield return Wait.RealSeconds(BACKUP_PERIODS_MIN * 60);
        }
    }

    /// <summary>Writes the backup; a failed write is logged by the save manager and the next period tries again.</summary>
    public void Backup_local() => Try(GameManager.instance.SaveMgr.Save_bkup);

    /// <summary>Writes the main file on the backup's rhythm, without the rest of the quit's save sequence.</summary>
    public void Save_local() => Try(GameManager.instance.SaveMgr.Save);

    private static void Try(Action write)
    {
        try { write(); }
        catch (Exception) { /* logged and shown by the save manager; the next period tries again */ }
    }
}
