using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// Owns the player record from the first step of start-up to the end of the run, and writes it back on
/// quit and on focus loss. It must be the first object of the scene: its start-up runs in Awake.
/// </summary>
public sealed class GameManager : Singleton<GameManager>, IGameDataHolder
{
    public const string KEY_CONFIRM_QUIT = "InScript/CONFIRM_QUIT_GAME";

    // One completion for every quit confirmation.
    private readonly Action<bool> _onQuitConfirm;

    public GameManager() : base("GameManager")
    {
        _onQuitConfirm = OnQuitConfirmed;
    }

    /// <summary>The current player record.</summary>
    public GameData GameData { get; set; } = new();

    public SaveManager SaveMgr { get; private set; } = null!;

    /// <summary>Shapes the analytics events; sends them through whatever sender the platform registered.</summary>
    public IAnalyticsQuit? AnalyticsMgr;

    /// <summary>Opens windows by code; it holds no state, so one for the whole run will do.</summary>
    public ObjectManager ObjMgr { get; set; } = new();

    /// <summary>Sign-in and the leaderboard.</summary>
    public GameServiceManager? GameService => GameServiceManager.instanceOrNull;

    /// <summary>The application's version text as the platform reports it.</summary>
    public string version => Runtime!.Platform.Application.Version;

    protected override void Awake()
    {
        base.Awake();
        var platform = Runtime!.Platform;
        platform.Log.Info("initialize GameManager..");
        GameData = new GameData();
        SaveMgr = new SaveManager(this, platform.Application.DataDirectory, platform.Log, platform.Clock,
            Runtime.Singletons.TryGet<ISaveFileWriter>(), Runtime.Singletons.TryGet<ISaveWriteQueue>());
        AnalyticsMgr = Runtime.Singletons.TryGet<IAnalyticsQuit>() ?? new AnalyticsManager(Runtime);
        SaveMgr.Load();
        _playedTo = Runtime.UnscaledTime;
    }

    // Real time, not the fever's quickened time: the lifetime play time grows as the session's does. It joins the
    // record when a save is made, so the record stays as it was between saves.
    private double _playedTo;

    /// <summary>The record's play time with what this run has played since the last save.</summary>
    public double LifetimePlaySeconds => GameData.lifetime.playSeconds + (Runtime!.UnscaledTime - _playedTo);

    private void FoldPlayTime()
    {
        var now = Runtime!.UnscaledTime;
        GameData.lifetime.playSeconds += now - _playedTo;
        _playedTo = now;
    }

    /// <summary>
    /// Offline estimate, piggy bank, cloud copy, file, analytics, in that order: the record is brought up to this
    /// moment before it is copied, so the file and the cloud hold this save's estimate and piggy bank time. Each
    /// step runs whatever the one before it did: a failing step is logged and the rest still run, and a save never
    /// takes the game down. When the main file cannot be written the record goes to the backup instead, so a quit
    /// still keeps everything.
    /// </summary>
    /// <returns>Which file the record reached.</returns>
    public SavedTo Save()
    {
        FoldPlayTime();
        Step("the offline estimate", static () => EstimateManager.instanceOrNull?.Estimate());
        Step("the piggy bank", SavePiggyBank);
        // A cloud store in trouble must never keep the record from reaching the disk.
        Step("the cloud copy", static () => CloudManager.instanceOrNull?.Save());
        var savedTo = SaveFile();
        Step("the analytics", () => AnalyticsMgr?.Quit());
        return savedTo;
    }

    public enum SavedTo { Main, Backup, Neither }

    /// <summary>
    /// Brings the record up to this moment for a timed save, as a quit now would: the estimate so far (the
    /// interval stays open) and the piggy bank's time. A run that ends without a quit still leaves them current.
    /// </summary>
    public void StampForTimedSave()
    {
        FoldPlayTime();
        Step("the offline estimate", static () => EstimateManager.instanceOrNull?.EstimateSoFar());
        Step("the piggy bank", SavePiggyBank);
    }

    private SavedTo SaveFile()
    {
        try
        {
            SaveMgr.Save();
            return SavedTo.Main;
        }
        catch (Exception e)
        {
            // The save manager has said why (as an error the first time); every focus loss would repeat it.
            Log.Info($"GameManager.Save: {SaveManager.FILENAME} not written ({e.Message}); the record goes to the backup.");
            try
            {
                SaveMgr.Save_bkup();
                return SavedTo.Backup;
            }
            catch (Exception) { return SavedTo.Neither; /* logged and shown by the save manager */ }
        }
    }

    /// <summary>The piggy bank's step: it stamps the time it starts filling from.</summary>
    private static void SavePiggyBank() => PiggybankManager.instanceOrNull?.SavePiggyBank();

    private void Step(string what, Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Log.Error($"GameManager.Save: {what} failed: {e.GetType().Name}: {e.Message}");
        }
    }

    public void ShowQuitWin() => IMessages.Resolve().Confirm(KEY_CONFIRM_QUIT, _onQuitConfirm);

    private void OnQuitConfirmed(bool yes)
    {
        if (yes) Runtime!.Platform.Application.Quit();
    }

    protected override void OnApplicationQuit()
    {
        Log.Info("OnApplicationQuit");
        // The last word of the run is an error even when the failure was said before: the quit did not end clean.
        switch (Save())
        {
            case SavedTo.Backup:
                Log.Error($"The quit save did not reach {SaveManager.FILENAME}; the record is in {SaveManager.FILENAME_BKUP}.");
                break;
            case SavedTo.Neither:
                Log.Error($"The quit save reached neither {SaveManager.FILENAME} nor {SaveManager.FILENAME_BKUP}; the next start has the last save that did.");
                break;
        }
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) return;
        Log.Info("OnApplicationFocus : false");
        Save();
    }

    private Engine.Platform.ILog Log => (Runtime ?? Engine.Core.Runtime.Current).Log;
}
