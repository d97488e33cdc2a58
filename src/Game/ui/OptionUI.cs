using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;


/// <summary>
/// The options panel: music and sound switches kept in the player record, the language and credits pages, the
/// news, cloud and ranking entries (greyed until those features exist), the version, and in test mode the way
/// to the developer tools.
/// </summary>
public sealed class OptionUI : UI
{
    public const string NOT_CONNECTED = "GameServiceManager : not connected!";

    public Toggle musicToggle = null!;
    public Toggle soundToggle = null!;
    public LangWin langWin = null!;
    public CreditWin creditWin = null!;
    /// <summary>The news board and the cloud window arrive with their features.</summary>
    public UiElement? newsWin;
    public UiElement? cloudWin;
    public UiElement cloudAlertIcon = null!;
    public Text version_tx = null!;
    public Button debugBtn = null!;
    /// <summary>The developer options window arrives with the developer tools.</summary>
    public UiElement? debugOptionWin;

    public Button newsBtn = null!;
    public Button cloudBtn = null!;
    public Button rankingBtn = null!;
    public Button quitBtn = null!;
    /// <summary>The part that pops in when the panel opens.</summary>
    public UiElement? frame;

    public OptionUI() : base("OptionUI") { }

    protected override void Awake()
    {
        base.Awake();
        musicToggle.OnValueChanged += OnMusicChanged;
        soundToggle.OnValueChanged += OnSoundChanged;
        version_tx.Content = "ver " + (GameManager.instanceOrNull?.version ?? Runtime!.Platform.Application.Version);
    }

    public new void Show()
    {
        SetActive(true);
        SetAsLastSibling();
        langWin.HideNow();
        creditWin.HideNow();
        RefreshToggles();
        ChkCloudError();
        // Signing in to the game services goes here once they exist.
        debugBtn.SetActive(Config.instance.IS_TEST_MODE);
        PopIn();
    }

    public void OnClickClose()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        SetActive(false);
    }

    /// <summary>A page over the panel goes first; then the panel itself.</summary>
    public override void CloseByBack()
    {
        if (langWin.ActiveSelf) langWin.HideNow();
        else if (creditWin.ActiveSelf) creditWin.HideNow();
        else SetActive(false);
    }

    /// <summary>Asks before quitting; a yes saves and ends the game through the quit notice.</summary>
    public void OnClickQuit()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        GameManager.instance.ShowQuitWin();
    }

    public void OnclickLang()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        langWin.Open();
    }

    public void OnclickCredit()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        creditWin.Open();
    }

    public void OnclickNews() => ShowSub(newsWin, "news board");

    public void OnclickCloud() => ShowSub(cloudWin, "cloud window");

    public void OnClickRanking()
    {
        // No game services in this build, so never signed in.
        Runtime?.Log.Info(NOT_CONNECTED);
    }

    public void OnClickDebugBtn()
    {
        if (debugOptionWin == null)
        {
            Runtime?.Log.Info("OptionUI: no developer options window in this build yet.");
            return;
        }
        debugOptionWin.SetActive(true);
        debugOptionWin.SetAsLastSibling();
    }

    /// <summary>The cloud badge shows while the cloud copy reports a sync error; there is no cloud copy yet.</summary>
    public void ChkCloudError() => cloudAlertIcon.SetActive(false);

    /// <summary>
    /// Sound and music both off, or both back on when both were off; the same record flags and volume path as
    /// the switches, so the panel shows the new state next time (and at once if it is open).
    /// </summary>
    public static void ToggleMuteAll()
    {
        var data = GameManager.instanceOrNull?.GameData;
        if (data == null) return;
        var mute = !(data.soundOff && data.musicOff);
        data.soundOff = mute;
        data.musicOff = mute;
        SoundManager.instanceOrNull?.ChkVolume();
        StatusBar.instanceOrNull?.optionUI?.RefreshToggles();
    }

    public void RefreshToggles()
    {
        var data = GameManager.instance.GameData;
        musicToggle.SetIsOnWithoutNotify(!data.musicOff);
        soundToggle.SetIsOnWithoutNotify(!data.soundOff);
    }

    private void OnMusicChanged(bool on)
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        GameManager.instance.GameData.musicOff = !on;
        SoundManager.instanceOrNull?.ChkVolume();
    }

    private void OnSoundChanged(bool on)
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        GameManager.instance.GameData.soundOff = !on;
        SoundManager.instanceOrNull?.ChkVolume();
    }

    private void ShowSub(UiElement? sub, string what)
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        if (sub == null)
        {
            Runtime?.Log.Info($"OptionUI: no {what} in this build yet.");
            return;
        }
        sub.SetActive(true);
        sub.SetAsLastSibling();
    }

    private void PopIn()
    {
        if (frame == null) return;
        frame.KillTweens();
        frame.LocalScale = new Vector2(0.94f);
        frame.TweenScale(1f, 0.18f).SetEase(Ease.OutBack);
    }
}
