using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The options' "more" page: the music and effects volumes, muting while the window is not focused, the number
/// style, the frame rate, the welcome-back panel's switch, and the
/// ways to the shortcuts, the statistics and the save's export and import, all kept in the settings store; and
/// the switch that skips the tutorials, which belongs to the player's record.
/// </summary>
public sealed class MoreWin : OptionSubPanel
{
    public Slider musicSlider = null!;
    public Slider soundSlider = null!;
    public Text musicValue = null!;
    public Text soundValue = null!;
    public SettingSwitch muteUnfocusedToggle = null!;
    public Toggle skipTutorialToggle = null!;
    public SettingSwitch welcomeBackToggle = null!;
    public Slider uiScaleSlider = null!;
    public Text uiScaleValue = null!;
    public ChoiceRow<NumberStyle> numberStyleRow = null!;
    public ChoiceRow<FrameRate> frameRateRow = null!;
    public ShortcutsWin shortcutsWin = null!;
    public StatsWin statsWin = null!;

    /// <summary>The amount the number style's row shows in the chosen style.</summary>
    public const double NUMBER_STYLE_SAMPLE = 12_345_678_900;

    public Button numberStyleBtn => numberStyleRow.Button;
    public Text numberStyleName => numberStyleRow.Name;
    public Text numberStyleSample => numberStyleRow.Sample;
    public Button frameRateBtn => frameRateRow.Button;
    public Text frameRateName => frameRateRow.Name;

    public MoreWin() : base("MoreWin") { }

    protected override void Awake()
    {
        base.Awake();
        musicSlider.OnValueChanged += v => OnVolume(v, music: true);
        soundSlider.OnValueChanged += v => OnVolume(v, music: false);
        musicSlider.OnReleased += _ => Store();
        soundSlider.OnReleased += _ => { Store(); SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON); };
        skipTutorialToggle.OnValueChanged += OnSkipTutorial;
        // Shown while dragging, applied on letting go: the page itself would grow under the pointer.
        uiScaleSlider.OnValueChanged += v => uiScaleValue.Content = Percent(UiScaleSetting.FromSlider(v));
        uiScaleSlider.OnReleased += v =>
        {
            UiScaleSetting.Set(Runtime!, UiScaleSetting.FromSlider(v));
            Refresh();
        };
    }

    public override void Open()
    {
        base.Open();
        shortcutsWin.HideNow();
        statsWin.HideNow();
        IAchievementsPage.Resolve()?.HideNow();
        Refresh();
    }

    /// <summary>The back key: a page over this one goes first, then this page.</summary>
    public void CloseByBack()
    {
        if (shortcutsWin.ActiveSelf) shortcutsWin.CloseByBack();
        else if (statsWin.ActiveSelf) statsWin.HideNow();
        else if (IAchievementsPage.Resolve() is { IsOpen: true } achievements) achievements.HideNow();
        else HideNow();
    }

    public void OnClickShortcuts()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        shortcutsWin.Open();
    }

    public void Refresh()
    {
        var store = Runtime!.Platform.KeyValues;
        musicSlider.Value = AudioSettings.MusicVolume(store);
        soundSlider.Value = AudioSettings.SoundVolume(store);
        skipTutorialToggle.SetIsOnWithoutNotify(GameManager.instance.GameData.skip_tutorial);
        var scale = UiScaleSetting.Get(store);
        uiScaleSlider.Value = UiScaleSetting.ToSlider(scale);
        uiScaleValue.Content = Percent(scale);
        numberStyleRow.Show();
        frameRateRow.Show();
        ShowValues();
    }

    private void OnVolume(float v, bool music)
    {
        var store = Runtime!.Platform.KeyValues;
        if (music) AudioSettings.SetMusicVolume(store, v);
        else AudioSettings.SetSoundVolume(store, v);
        SoundManager.instanceOrNull?.ApplyVolumes();
        ShowValues();
    }

    // A tutorial already playing plays to its end; none starts while the switch is on.
    private void OnSkipTutorial(bool on)
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        GameManager.instance.GameData.skip_tutorial = on;
    }

    public void OnClickStats()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        statsWin.Open();
    }

    public void OnClickAchievements()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        IAchievementsPage.Resolve()?.Open();
    }

    public void OnClickExport()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        var result = SaveTransfer.Export(Runtime!);
        var messages = IMessages.Resolve();
        if (result.FilePath == null)
        {
            if (result.Clipboard) messages.ShowBad("Options/EXPORT_CLIPBOARD_ONLY", result.FileError);
            else messages.ShowBad("Options/EXPORT_FAILED", result.FileError);
        }
        else if (result.Clipboard) messages.ShowGood("Options/EXPORT_DONE", SaveTransfer.EXPORT_FILE);
        else messages.ShowGood("Options/EXPORT_FILE_ONLY", SaveTransfer.EXPORT_FILE);
    }

    public void OnClickImportPaste()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        OfferImport(Runtime!.Platform.Application.GetClipboardText(), "the clipboard");
    }

    public void OnClickImportFile()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        var text = SaveTransfer.ReadExportFile(Runtime!);
        if (text == null) IMessages.Resolve().ShowBad("Options/IMPORT_NO_FILE", SaveTransfer.EXPORT_FILE);
        else OfferImport(text, SaveTransfer.EXPORT_FILE);
    }

    // Checked before asking, so a refusal comes at once and nothing changes; asked before replacing.
    private void OfferImport(string text, string source)
    {
        var runtime = Runtime!;
        var messages = IMessages.Resolve();
        if (SaveTransfer.Refusal(text) is { } why)
        {
            runtime.Log.Info($"Import from {source} refused: {why}");
            messages.ShowBad("Options/IMPORT_REFUSED");
            return;
        }
        messages.Confirm("Options/IMPORT_CONFIRM", yes =>
        {
            if (!yes) return;
            if (SaveTransfer.Import(runtime, text)) IMessages.Resolve().ShowGood("Options/IMPORT_DONE");
            else IMessages.Resolve().ShowBad("Options/IMPORT_REFUSED");
        });
    }

    // Written when the pointer lets go, not at every step of a drag.
    private void Store() => Runtime?.Platform.KeyValues.Save();

    private void ShowValues()
    {
        musicValue.Content = Percent(musicSlider.Value);
        soundValue.Content = Percent(soundSlider.Value);
    }

    private static string Percent(float v) => $"{MathF.Round(v * 100f):0}%";
}
