using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The offer to load a cloud copy of a higher level than the game on this device.</summary>
public sealed class CloudLoadWin : UI
{
    public Text info_tx = null!;
    public UiElement winFrame = null!;
    public UiElement waitingSheet = null!;

    public CloudLoadWin() : base("CloudLoadWin") { }

    public new void Show()
    {
        var cloud = CloudManager.instance;
        var t = TimerUtils.GetDateTimeOrNever(cloud.GetLastSavedTimeStamp());
        info_tx.Content = $"Lv : {cloud.GetLv()}\n{CloudDates.ShortDate(t)}\n{CloudDates.LongTime(t)}";
        winFrame.SetActive(true);
        waitingSheet.SetActive(false);
        isHeldOpen = false;
        SetActive(true);
        SetAsLastSibling();
    }

    public void OnClickYes()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        winFrame.SetActive(false);
        waitingSheet.SetActive(true);
        // The back key must not take the sheet away while the scene is about to restart.
        isHeldOpen = true;
        CloudManager.instance.Load(() =>
        {
            isHeldOpen = false;
            SetActive(false);
        });
    }

    public void OnClickNo()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        SetActive(false);
    }
}
