using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>Writes the backup file from the record in memory 5 s after start and every 2 minutes after that.</summary>
public sealed class BackupManager : Singleton<BackupManager>
{
    public const int BACKUP_PERIODS_MIN = 2;
    public const double FIRST_BACKUP_SECONDS = 5;
    public const string KEY_RECOVERED = "InScript/RECOVERED";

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
            IMessages.Resolve().ShowGood(KEY_RECOVERED);
        }
    }

    private IEnumerator<Wait> PeriodicBackup()
    {
        yield return Wait.RealSeconds(FIRST_BACKUP_SECONDS);
        while (true)
        {
            Backup_local();
            yield return Wait.RealSeconds(BACKUP_PERIODS_MIN * 60);
        }
    }

    /// <summary>Writes the backup; a failed write is logged and the next period tries again.</summary>
    public void Backup_local()
    {
        try
        {
            GameManager.instance.SaveMgr.Save_bkup();
        }
        catch (Exception e)
        {
            Runtime!.Log.Error("Backup failed: " + e.Message);
        }
    }
}
