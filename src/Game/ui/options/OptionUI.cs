using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;


/// <summary>
/// The options panel: music and sound switches kept in the player record, the language and credits pages, the
/// news board, the cloud page and the leaderboard, the version, and in test mode the way
/// to the developer tools.
/// </summary>
public sealed class OptionUI : UI
{
    public const string NOT_CONNECTED = "GameServiceManager : not connected!";
    public const string MUSIC_ON = "ui/music";
    public const string MUSIC_OFF = "ui/music_off";
    public const string SOUND_ON = "ui/sound";
    public const string SOUND_OFF = "ui/sound_off";

    public Toggle musicToggle = null!;
    public Toggle soundToggle = null!;
    /// <summary>The rows' pictures: crossed out and grey while their switch is off.</summary>
    public Image? musicIcon;
    public Image? soundIcon;
    public LangWin langWin = null!;
    public CreditWin creditWin = null!;
    /// <summary>Volumes, shortcuts, statistics and the save's export and import.</summary>
    public MoreWin moreWin = null!;
    public NewsWin newsWin = null!;
    public CloudWin cloudWin = null!;
    public UiElement cloudAlertIcon = null!;
    public Text version_tx = null!;
    public Button debugBtn = null!;
    public DebugOptionWin? debugOptionWin;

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
        moreWin.HideNow();
        newsWin.HideNow();
        cloudWin.HideNow();
        debugOptionWin?.SetActive(false);
        RefreshToggles();
        ChkCloudError();
        var services = GameServiceManager.instanceOrNull;
        if (services != null && !services.isConnected) services.Signin(() => { });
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
        else if (moreWin.ActiveSelf) moreWin.CloseByBack();
        else if (newsWin.ActiveSelf) newsWin.HideNow();
        else if (debugOptionWin is { ActiveSelf: true }) debugOptionWin.CloseByBack();
        // A copy being loaded keeps its page: the scene restarts under it.
        else if (cloudWin.ActiveSelf) { if (!cloudWin.IsWaiting) cloudWin.HideNow(); }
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

    public void OnclickMore()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        moreWin.Open();
    }

    public void OnclickNews()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        newsWin.Open();
    }

    public void OnclickCloud()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        if (CloudManager.instanceOrNull == null)
        {
            Runtime?.Log.Info("OptionUI: no cloud store in this game.");
            return;
        }
        cloudWin.Open();
    }

    public void OnClickRanking()
    {
        var services = GameServiceManager.instanceOrNull;
        if (services == null || !services.isConnected)
        {
            Runtime?.Log.Info(NOT_CONNECTED);
            return;
        }
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        services.SendGold();
        services.ShowLeaderBoard(GameServiceManager.GLOBAL_LEADERBOARD_ID_1);
    }

    public void OnClickDebugBtn()
    {
        if (debugOptionWin == null)
        {
            Runtime?.Log.Info("OptionUI: no developer options window in this game.");
            return;
        }
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        debugOptionWin.Show();
    }

    /// <summary>The cloud badge shows while the cloud copy cannot be written (not reachable, or a higher level there).</summary>
    public void ChkCloudError() => cloudAlertIcon.SetActive(CloudManager.instanceOrNull?.HasSyncError() ?? false);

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
        RefreshIcons();
    }

    private void RefreshIcons()
    {
        var data = GameManager.instance.GameData;
        if (musicIcon != null) musicIcon.Sprite = data.musicOff ? MUSIC_OFF : MUSIC_ON;
        if (soundIcon != null) soundIcon.Sprite = data.soundOff ? SOUND_OFF : SOUND_ON;
    }

    private void OnMusicChanged(bool on)
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        GameManager.instance.GameData.musicOff = !on;
        SoundManager.instanceOrNull?.ChkVolume();
        RefreshIcons();
    }

    private void OnSoundChanged(bool on)
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        GameManager.instance.GameData.soundOff = !on;
        SoundManager.instanceOrNull?.ChkVolume();
        RefreshIcons();
    }

    private void PopIn()
    {
        if (frame == null) return;
        frame.KillTweens();
        frame.LocalScale = new Vector2(0.94f);
        frame.TweenScale(1f, 0.18f).SetEase(Ease.OutBack);
    }
}
