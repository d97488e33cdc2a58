using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The options' cloud page: one of three views by the sync state (saving, paused below a higher cloud copy,
/// unavailable), the cloud copy's time and level, and the ways to save now, load and delete.
/// </summary>
public sealed class CloudWin : OptionSubPanel
{
    public UiElement winFrame = null!;
    public UiElement autoSaveWin = null!;
    public UiElement pausedWin = null!;
    public UiElement errorWin = null!;
    public UiElement waitingSheet = null!;
    public Text lv1_tx = null!;
    public Text lv2_tx = null!;
    public Text lastSaveDate1_tx = null!;
    public Text lastSaveDate2_tx = null!;

    public const string KEY_NO_COPY = "Options/CLOUD_NO_COPY";

    public CloudWin() : base("CloudWin") { }

    public override void Open()
    {
        base.Open();
        waitingSheet.SetActive(false);
        UpdateTxt();
    }

    public void UpdateTxt()
    {
        var cloud = CloudManager.instance;
        var state = cloud.GetSyncState();
        autoSaveWin.SetActive(state is SyncState.Normal or SyncState.NoSaveData);
        pausedWin.SetActive(state == SyncState.LvLow);
        errorWin.SetActive(state == SyncState.NotInitialized);
        // The options' badge follows at once (a delete or a save ends the paused state).
        StatusBar.instanceOrNull?.optionUI?.ChkCloudError();
        var stamp = cloud.GetLastSavedTimeStamp();
        if (string.IsNullOrEmpty(stamp))
        {
            // Rather than an empty box: say there is no copy yet.
            ClearTexts();
            lastSaveDate1_tx.Content = lastSaveDate2_tx.Content = Utility.Localize(KEY_NO_COPY);
            return;
        }
        lastSaveDate1_tx.Content = lastSaveDate2_tx.Content = CloudDates.LastSaved(stamp);
        lv1_tx.Content = lv2_tx.Content = CloudDates.Level(cloud.GetLv());
    }

    public void OnClickSaveNow()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        var cloud = CloudManager.instance;
        cloud.Save();
        cloud.SyncForced();
        UpdateTxt();
    }

    public void OnClickLoad()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        waitingSheet.SetActive(true);
        waitingSheet.SetAsLastSibling();
        CloudManager.instance.Load(() => waitingSheet.SetActive(false));
    }

    public void OnClickDelete()
    {
        IMessages.Resolve().Confirm(LocalizeConfig.CLOUD_DELETE_CONFIRM_MSG, yes =>
        {
            if (!yes) return;
            CloudManager.instance.Delete();
            ClearTexts();
            UpdateTxt();
        });
    }

    /// <summary>While the copy loads, the page stays: the scene restarts under it.</summary>
    public bool IsWaiting => waitingSheet.ActiveSelf;

    private void ClearTexts()
    {
        lv1_tx.Content = lv2_tx.Content = "";
        lastSaveDate1_tx.Content = lastSaveDate2_tx.Content = "";
    }
}
