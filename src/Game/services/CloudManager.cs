using Engine.Platform;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// The cloud copy of the save: written with every save unless the cloud holds a higher level, offered for
/// loading when it does, and loaded by replacing the record and restarting the scene. A higher copy that does
/// not read as a sound record is never offered: its keys are kept aside under ".corrupt-(time)" names, the
/// player is told, and uploads go on.
/// </summary>
public sealed class CloudManager : Singleton<CloudManager>
{
    public const string KEY_SAVEDATA = "saveData-key";
    public const string KEY_DATE = "date-key";
    public const string KEY_LV = "lv-key";
    public const int MAX_RETRY_INIT = 5;
    public const double RESTART_DELAY = SaveTransfer.RESTART_DELAY;
    public const string KEY_LOAD_REFUSED = "InScript/CLOUD_LOAD_REFUSED";
    public const string KEY_COPY_SET_ASIDE = "InScript/CLOUD_COPY_SET_ASIDE";
    public const string CORRUPT_SUFFIX = ".corrupt-";

    /// <summary>The load offer; the scene's own unless set before the manager starts.</summary>
    public CloudLoadWin? cloudLoadWin;
    public bool isInitailized;
    public int cntRetryInit;

    private readonly Action<bool> _onInitialized;
    private readonly Action<bool> _onSynchronized;
    private readonly Action<string, IReadOnlyList<string>> _onChanged;
    private bool _listening;
    private bool _loading;
    // The last copy found sound, so the state asked at every save does not read it again.
    private (string SaveData, double Lv, string Date)? _soundCopy;

    public CloudManager() : base("CloudManager")
    {
        _onInitialized = OnInitialized;
        _onSynchronized = OnSynchronized;
        _onChanged = OnChangedExternally;
    }

    private ICloudStore Store => Runtime!.Platform.Cloud;
    private ILog Log => Runtime!.Log;

    /// <summary>True from the moment a load starts until the scene restarts (or the copy is refused).</summary>
    public bool IsLoading => _loading;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(true);
    }

    protected override void Start()
    {
        cloudLoadWin ??= Runtime!.Canvas.FindComponent<CloudLoadWin>();
        cntRetryInit = 0;
        Init();
    }

    protected override void OnDisable()
    {
        Listen(false);
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        // The store outlives the scene: a restarted game must not hear it through this one.
        Listen(false);
        base.OnDestroy();
    }

    private void Listen(bool on)
    {
        if (on == _listening || Runtime == null) return;
        _listening = on;
        var store = Store;
        if (on)
        {
            store.Initialized += _onInitialized;
            store.Synchronized += _onSynchronized;
            store.ChangedExternally += _onChanged;
        }
        else
        {
            store.Initialized -= _onInitialized;
            store.Synchronized -= _onSynchronized;
            store.ChangedExternally -= _onChanged;
        }
    }

    private void Init()
    {
        cntRetryInit++;
        Store.Initialize();
    }

    public SyncState GetSyncState()
    {
        if (!isInitailized && !Store.IsInitialized)
        {
            Log.Info("CloudManager : Can not sync - not isInitialized");
            if (cntRetryInit < MAX_RETRY_INIT) Init();
            return SyncState.NotInitialized;
        }
        if (string.IsNullOrEmpty(GetLastSavedTimeStamp()))
        {
            Log.Info("CloudManager : Can not sync - no saved data");
            return SyncState.NoSaveData;
        }
        if (GameManager.instance.GameData.lvIdx + 1 >= GetLv()) return SyncState.Normal;
        // Only a sound copy may hold the uploads back; a damaged one would do so for ever.
        if (!IsSoundCopy())
        {
            Log.Info("CloudManager : Can not sync - no saved data");
            return SyncState.NoSaveData;
        }
        Log.Info("CloudManager : Can not sync - lv low");
        return SyncState.LvLow;
    }

    public bool HasSyncError() => GetSyncState() is SyncState.LvLow or SyncState.NotInitialized;

    /// <summary>Uploads the record, unless the store is not ready or holds a higher level.</summary>
    public void Save()
    {
        if (GetSyncState() is not (SyncState.Normal or SyncState.NoSaveData)) return;
        var game = GameManager.instance;
        Store.SetString(KEY_DATE, TimerUtils.GetTimestamp());
        Store.SetDouble(KEY_LV, game.GameData.lvIdx);
        // The save manager's text; the file save that follows logs any value it had to write differently.
        Store.SetString(KEY_SAVEDATA, GameDataJson.Write(game.GameData));
        Log.Info("CloudManager : SAVED.");
    }

    public void SyncForced() => Store.Synchronize();

    public string GetLastSavedTimeStamp() => Store.GetString(KEY_DATE);

    /// <summary>The cloud copy's shown level; a damaged value reads as level 1.</summary>
    public int GetLv()
    {
        var lv = Store.GetDouble(KEY_LV);
        if (double.IsNaN(lv) || lv < 0) return 1;
        return lv >= int.MaxValue - 1 ? int.MaxValue : (int)lv + 1;
    }

    public void Delete()
    {
        Store.RemoveKey(KEY_SAVEDATA);
        Store.RemoveKey(KEY_DATE);
        Store.RemoveKey(KEY_LV);
    }

    private bool IsSoundCopy()
    {
        var copy = (Store.GetString(KEY_SAVEDATA), Store.GetDouble(KEY_LV), Store.GetString(KEY_DATE));
        if (_soundCopy == copy) return true;
        var why = CloudCopyCheck.WhyNotSound(copy.Item1, copy.Item2, copy.Item3);
        if (why == null)
        {
            _soundCopy = copy;
            return true;
        }
        SetAside(copy, why, tell: true);
        return false;
    }

    // Kept in the store under other names, as a damaged save file is kept beside the data folder.
    private void SetAside((string SaveData, double Lv, string Date) copy, string why, bool tell)
    {
        var stamp = Runtime!.Platform.Clock.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var suffix = CORRUPT_SUFFIX + stamp;
        for (var n = 1; Store.GetString(KEY_DATE + suffix) != "" || Store.GetString(KEY_SAVEDATA + suffix) != ""; n++)
            suffix = $"{CORRUPT_SUFFIX}{stamp}-{n}";
        Store.SetString(KEY_SAVEDATA + suffix, copy.SaveData);
        Store.SetString(KEY_DATE + suffix, copy.Date);
        // As text: a damaged level may not be a number the store can hold.
        Store.SetString(KEY_LV + suffix, copy.Lv.ToString("R", System.Globalization.CultureInfo.InvariantCulture));
        Delete();
        Log.Error($"CloudManager : the cloud copy is damaged ({why}); not offered, kept aside as {KEY_SAVEDATA}{suffix}, and cloud saving goes on.");
        if (tell) IMessages.Resolve().ShowBad(KEY_COPY_SET_ASIDE);
    }

    public void ChkCloudLoad()
    {
        if (_loading || GetSyncState() != SyncState.LvLow) return;
        Log.Info("CloudManager : Show Loading Win...");
        cloudLoadWin?.Show();
    }

    /// <summary>
    /// Replaces the record with the cloud copy, writes it, and restarts the scene a second later. A copy that
    /// does not read is refused with a message, the record stays, and <paramref name="onRefused"/> runs.
    /// </summary>
    public void Load(Action? onRefused = null)
    {
        if (_loading) return;
        _loading = true;
        StartRoutine(Loading(onRefused));
    }

    private IEnumerator<Wait> Loading(Action? onRefused)
    {
        var saveMgr = GameManager.instance.SaveMgr;
        var copy = (Store.GetString(KEY_SAVEDATA), Store.GetDouble(KEY_LV), Store.GetString(KEY_DATE));
        try
        {
            saveMgr.LoadFromCloud(copy.Item1);
        }
        catch (Exception e)
        {
            _loading = false;
            Log.Error("CloudManager : the cloud copy was not loaded: " + e.Message);
            // Out of the way, or it would hold the uploads back and be offered again.
            if (copy.Item1 != "" || copy.Item3 != "") SetAside(copy, e.Message, tell: false);
            IMessages.Resolve().ShowBad(KEY_LOAD_REFUSED);
            onRefused?.Invoke();
            yield break;
        }
        saveMgr.SaveReplaced();
        yield return Wait.RealSeconds(RESTART_DELAY);
        Runtime!.RequestRestart();
    }

    private void OnInitialized(bool success)
    {
        if (!success)
        {
            Log.Info("CloudManager : Failed initialising keys and values!");
            return;
        }
        Log.Info("CloudManager : Successfully Initialised keys and values.");
        isInitailized = true;
        ChkCloudLoad();
    }

    private void OnSynchronized(bool success)
    {
        if (!success)
        {
            Log.Info("CloudManager : Failed to synchronise in-memory keys and values.");
            return;
        }
        Log.Info("CloudManager : Successfully synchronised in-memory keys and values.");
        ChkCloudLoad();
    }

    private void OnChangedExternally(string reason, IReadOnlyList<string> keys)
    {
        Log.Info("Cloud key-value store has been changed.");
        Log.Info(string.Format("Reason: {0}.", reason));
        Log.Info(string.Format("Changed keys: {0}.", keys.Count));
        ChkCloudLoad();
    }
}
