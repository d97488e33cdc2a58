/*
 * Builds the element tree of the options' "more" page and hands its controls to the MoreWin that
 * drives them. Build makes the frame, fills it with rows from the top down through one helper per
 * kind of row, adds the grid of page buttons, and last adds the pages that open over this one. The
 * helpers return the parts MoreWin keeps in its fields; the sliders get their values later, in
 * MoreWin.Refresh. The frame's height and GridTop both count from ROWS and the row spacing, so
 * rows and grid move together.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>The options' "more" page: two volume rows, the unfocused-mute row, the panel size, the number style, the frame rate, the tutorials and welcome-back switches, then a grid of page buttons. Placement from the frame's top, y down.</summary>
public static class MoreWinLayout
{
    /// <summary>
    /// Shared with the language and credits pages, so a change there resizes this page too. At 540
    /// a row is 460 wide, since Row takes off 80.
    /// </summary>
    public const float Width = OptionSubPanelLayout.Width;
    public const float RowHeight = 88f;
    public const float RowGap = 12f;
    /// <summary>
    /// Two columns with their gap take 2 * 220 + 16 = 456, just inside the 460 of a row.
    /// </summary>
    public static readonly Vector2 PageButtonSize = new(220, 84);
    public const float PageButtonGap = 16f;
    /// <summary>
    /// Must match the rows placed in Build. The eighth row starts 700 below the first and ends 24
    /// above the grid; a ninth without raising this would lie over the first line of page buttons.
    /// </summary>
    public const int ROWS = 8;

    /// <summary>
    /// Fills the fields of the given win and returns the same object. It has to run before the
    /// win's Awake, which subscribes to the sliders and the tutorial switch, and before Open, which
    /// hides the two inner pages without a null check.
    /// </summary>
    public static MoreWin Build(MoreWin win)
    {
        var rows = ROWS;
        // Lines of page buttons; has to be one more than the highest row number passed to
        // PageButton below.
        var grid = 3;
        // With 8 rows and 3 button lines this is TitleBand + 24 + 800 + 12 + 300 + 24, or
        // TitleBand + 1160. Each term counts a gap after its last item too, so the last button
        // ends 40 above the frame's edge.
        var height = TitleBand + 24 + rows * (RowHeight + RowGap) + 12 + grid * (PageButtonSize.Y + PageButtonGap) + 24;
        var frame = Page(win, "Options/MORE_TITLE", new Vector2(Width, height));

        // The same start as in the height and in GridTop; all three have to change together.
        var top = TitleBand + 24;
        (win.musicSlider, win.musicValue) = VolumeRow(frame, "Music", OptionUI.MUSIC_ON, top);
        (win.soundSlider, win.soundValue) = VolumeRow(frame, "Sound", OptionUI.SOUND_ON, top + RowHeight + RowGap);
        // The switch is given its setting here because MoreWin neither fills it nor listens to it;
        // the same goes for the welcome-back switch.
        win.muteUnfocusedToggle = ToggleRow(frame, "MuteUnfocused", "Options/MUTE_UNFOCUSED", top + 2 * (RowHeight + RowGap),
            new SettingSwitch("MuteUnfocusedToggle", AudioSettings.MuteUnfocusedSetting));
        (win.uiScaleSlider, win.uiScaleValue) = VolumeRow(frame, "UiScale", "ui/window", top + 3 * (RowHeight + RowGap), "Options/UI_SCALE");
        // The sample is one fixed amount written in whichever style is passed in, so the player
        // sees the effect of a style beside its name.
        win.numberStyleRow = ChoiceRow(frame, "NumberStyle", "Options/NUMBER_STYLE", top + 4 * (RowHeight + RowGap), NumberStyleSetting.Setting,
            style => helper.ToBigNumber(MoreWin.NUMBER_STYLE_SAMPLE, style));
        win.frameRateRow = ChoiceRow(frame, "FrameRate", "Options/FRAME_RATE", top + 5 * (RowHeight + RowGap), FrameRateSetting.Setting, sampleOf: null);
        // A plain Toggle, because its value lives in the player's record and not in the settings
        // store: MoreWin.Refresh reads it and OnSkipTutorial writes it.
        win.skipTutorialToggle = ToggleRow(frame, "SkipTutorial", "Options/SKIP_TUTORIAL", top + 6 * (RowHeight + RowGap), new Toggle("SkipTutorialToggle", "ui/toggle_off"));
        win.welcomeBackToggle = ToggleRow(frame, "WelcomeBack", "Options/WELCOME_BACK", top + 7 * (RowHeight + RowGap),
            new SettingSwitch("WelcomeBackToggle", WelcomeBackSetting.Setting));

        PageButton(frame, "Shortcuts", "ui/button_blue", "ui/cog", "Options/SHORTCUTS", 0, 0).OnClick += win.OnClickShortcuts;
        PageButton(frame, "Stats", "ui/button_blue", "ui/trophy", "Options/STATS", 1, 0).OnClick += win.OnClickStats;
        PageButton(frame, "Export", "ui/button_green", "ui/arrow", "Options/EXPORT", 0, 1).OnClick += win.OnClickExport;
        PageButton(frame, "ImportPaste", "ui/button_yellow", "ui/bag", "Options/IMPORT_PASTE", 1, 1).OnClick += win.OnClickImportPaste;
        PageButton(frame, "ImportFile", "ui/button_yellow", "ui/news", "Options/IMPORT_FILE", 0, 2).OnClick += win.OnClickImportFile;
        // This page is not built here: the click looks it up among the runtime's singletons, and
        // nothing opens when none is registered.
        PageButton(frame, "Achievements", "ui/button_blue", "ui/star", "Options/ACHIEVEMENTS", 1, 2).OnClick += win.OnClickAchievements;

        // The pages sit over this one, each with its own lighter dim.
        win.shortcutsWin = win.AddChild(ShortcutsWinLayout.Build(new ShortcutsWin()));
        win.shortcutsWin.SetActive(false);
        // Gets the same key list that GameStatistics.Rows walks, so the page's lines and the rows
        // of values agree in number and order.
        win.statsWin = win.AddChild(StatsWinLayout.Build(new StatsWin(), GameStatistics.Keys));
        win.statsWin.SetActive(false);
        return win;
    }

    /// <summary>Where the grid of page buttons starts.</summary>
    public static float GridTop => TitleBand + 24 + ROWS * (RowHeight + RowGap) + 12;

    private static Image Row(UiElement frame, string name, float top) => Well(frame, name + "Row", top, new Vector2(Width - 80, RowHeight));

    // Icon, track with its fill and knob, and the value in per cent at the right.
    // With a label key, a short name stands where the icon would.
    private static (Slider, Text) VolumeRow(UiElement frame, string name, string icon, float top, string? labelKey = null)
    {
        var row = Row(frame, name, top);
        // Where the track starts: 14 past the icon, which ends at 18 + 54 = 72. A label is wider
        // and pushes it to 140.
        var left = 86f;
        if (labelKey == null)
        {
            var pic = row.AddChild(new Image("Icon", icon) { PreserveAspect = true, RaycastTarget = false });
            pic.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
            pic.Size = new Vector2(54, 54);
            pic.LocalPosition = new Vector2(18, 0);
        }
        else
        {
            var label = row.AddChild(new LocalizedText("Label", labelKey) { FontSize = 26f, Bold = true, Wrap = false, ShrinkToFit = true, Align = TextAlign.Left, Color = TextColor });
            label.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
            label.Size = new Vector2(110, 46);
            label.LocalPosition = new Vector2(18, 0);
            left = 140f;
        }

        var slider = row.AddChild(new Slider(name + "Slider", "ui/exp_back") { Slice = new Vector4(20) });
        slider.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        // The track gives up at its left what the icon or label takes, so it ends at 332 in either
        // case: 246 wide after an icon, 192 after a label. The 128 kept at the right holds the 90
        // wide value and its margins.
        slider.Size = new Vector2(Width - 80 - left - 128, 40);
        slider.LocalPosition = new Vector2(left, 0);
        // Neither the fill nor the knob takes the pointer, so a press on them reaches the slider
        // beneath.
        var fill = slider.AddChild(new Image("Fill", "ui/exp_fill") { Slice = new Vector4(20), Fill = FillMethod.Horizontal, RaycastTarget = false });
        fill.Stretch(2, 2, 2, 2);
        slider.FillImage = fill;
        var knob = slider.AddChild(new Image("Knob", "ui/button_round") { RaycastTarget = false });
        knob.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f));
        knob.Size = new Vector2(56, 56);
        slider.Knob = knob;

        var value = row.AddChild(new Text("Value") { FontSize = 28f, Bold = true, Wrap = false, Align = TextAlign.Right, Color = TextColor });
        value.SetAnchor(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
        value.Size = new Vector2(90, 44);
        value.LocalPosition = new Vector2(-16, 0);
        return (slider, value);
    }

    // Its name left and the switch at the right end.
    private static T ToggleRow<T>(UiElement frame, string name, string key, float top, T toggle) where T : Toggle
    {
        var row = Row(frame, name, top);
        // The name is 290 wide; the 170 left over is for the 108 wide switch and the space around
        // it.
        RowLabel(row, key, 28f, new Vector2(Width - 80 - 170, 50), 24);
        return Switch(row, toggle, new Vector2(108, 58), 20);
    }

    // Its name left, then a sample in the choice's form, and a button naming the choice that steps to the next.
    private static ChoiceRow<T> ChoiceRow<T>(UiElement frame, string name, string key, float top, EnumSetting<T> setting, Func<T, string>? sampleOf)
        where T : struct, Enum
    {
        var row = Row(frame, name, top);
        var label = row.AddChild(new LocalizedText("Label", key) { FontSize = 28f, Bold = true, Wrap = false, ShrinkToFit = true, Align = TextAlign.Left, Color = TextColor });
        label.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        label.Size = new Vector2(200, 50);
        label.LocalPosition = new Vector2(24, 0);
        var sample = row.AddChild(new Text("Sample") { FontSize = 26f, Bold = true, Wrap = false, ShrinkToFit = true, Align = TextAlign.Right, Color = TextColor });
        sample.SetAnchor(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
        sample.Size = new Vector2(130, 44);
        // Measured from the row's right end: 16 of margin, the button's 190 and a gap of 14.
        sample.LocalPosition = new Vector2(-220, 0);
        var button = row.AddChild(new Button(name + "Button", "ui/button_blue") { Slice = ButtonSlice });
        button.SetAnchor(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
        button.Size = new Vector2(190, 62);
        button.LocalPosition = new Vector2(-16, 0);
        // Not a LocalizedText with a fixed key, since the words change with the choice; the
        // ChoiceRow receives it to name the current one.
        var text = button.AddChild(new Text("Label") { FontSize = 24f, Bold = true, Wrap = false, ShrinkToFit = true, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f, RaycastTarget = false });
        text.Stretch(8, 4, 8, 10);
        return new ChoiceRow<T>(setting, row, button, text, sample, sampleOf);
    }

    /// <summary>A page button of the grid at column, row.</summary>
    public static Button PageButton(UiElement frame, string name, string sprite, string icon, string key, int col, int row)
    {
        var button = frame.AddChild(new Button(name, sprite) { Slice = ButtonSlice });
        // Columns lie either side of the frame's middle: column 0 is centred at -118 and column 1
        // at 118, which leaves 16 between two buttons of 220.
        Place(button, new Vector2((col - 0.5f) * (PageButtonSize.X + PageButtonGap), GridTop + row * (PageButtonSize.Y + PageButtonGap)), PageButtonSize);
        var pic = button.AddChild(new Image("Icon", icon) { PreserveAspect = true, RaycastTarget = false });
        pic.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        pic.Size = new Vector2(46, 46);
        pic.LocalPosition = new Vector2(14, -4);
        var label = button.AddChild(new LocalizedText("Label", key) { FontSize = 25f, Bold = true, Wrap = false, ShrinkToFit = true, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f });
        // Starts 2 past the icon's end at 60. The larger inset below lifts the text's middle by 4,
        // level with the icon's offset of -4.
        label.Stretch(62, 6, 8, 14);
        return button;
    }
}
