using Engine.Core;
using System.Globalization;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// Queues the backup and then the main file from the record in memory 5 s after start and every 2 minutes
/// after that (each file only when the record changed since it was last written), so whatever ends the run costs
/// at most one period; and tells the player, a second after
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

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;

    // The queued writes that finished are told here, before the strip and the mark look at the saves.
    protected override void Update(float dt) => GameManager.instance.SaveMgr.Collect();

    private IEnumerator<Wait> PeriodicBackup()
    {
        yield return Wait.RealSeconds(FIRST_BACKUP_SECONDS);
        while (true)
        {
            GameManager.instance.StampForTimedSave();
            // The backup first: the main file, written last, holds the higher save count. Only the text is made
            // here; the writes go to the save queue, and a failed one is shown when it is told back.
            GameManager.instance.SaveMgr.QueueTimedSave();
            yield return Wait.RealSeconds(BACKUP_PERIODS_MIN * 60);
        }
    }
}
