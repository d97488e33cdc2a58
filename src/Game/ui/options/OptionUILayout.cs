/*
 * Builds the widget tree of the options panel into the OptionUI it is given and returns that same
 * object. Build makes the frame first, because the controls are placed against it, then connects
 * buttons to the panel's handlers and stores in its fields the elements the panel needs later.
 * SwitchRow, Entry and CornerButton each produce one kind of control on top of the WindowFrame
 * helpers. The sub-windows become children of the panel, beside the frame and not inside it, and
 * start inactive. Call Build once per panel: a second call would add another frame and point the
 * fields at it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The options panel's look: a window over a dim with the music and sound switches, a grid of entries
/// (language, credits, news, cloud, ranking and, in test mode, the developer tools) and the version. Placement from the frame's top, y down.
/// </summary>
public static class OptionUILayout
{
    /// <summary>
    /// The height before the reduce-flashing row is added. ReduceFlashingLayout.Add grows the frame
    /// element by 80 + 20, so the built panel is 880 tall while this value stays 780; don't use it
    /// to find the finished bottom edge.
    /// </summary>
    public static readonly Vector2 FrameSize = new(600, 780);
    public static readonly Vector2 EntrySize = new(250, 96);
    public const float EntryGap = 20f;
    public static readonly Vector2 QuitSize = new(150, 60);

    public static readonly Color VersionColor = new(150, 120, 96);

    public static OptionUI Build(OptionUI ui)
    {
        var frame = Panel(ui, "Options/TITLE", ui.OnClickClose, FrameSize);
        ui.frame = frame;

        (ui.musicToggle, ui.musicIcon) = SwitchRow(frame, "Music", OptionUI.MUSIC_ON, "Options/MUSIC", TitleBand + 28);
        (ui.soundToggle, ui.soundIcon) = SwitchRow(frame, "Sound", OptionUI.SOUND_ON, "Options/SOUND", TitleBand + 136);

        // The second switch row ends 136 + 92 = 228 under the title band, which leaves 32 clear
        // above the grid.
        var top = TitleBand + 260;
        Entry(frame, "Lang", "ui/button_blue", "ui/globe", "Options/LANGUAGE", 0, 0, top).OnClick += ui.OnclickLang;
        Entry(frame, "Credit", "ui/button_yellow", "ui/heart", "Options/CREDITS", 1, 0, top).OnClick += ui.OnclickCredit;
        ui.newsBtn = Entry(frame, "News", "ui/button_yellow", "ui/news", "Options/NEWS", 0, 1, top);
        ui.newsBtn.OnClick += ui.OnclickNews;
        ui.cloudBtn = Entry(frame, "Cloud", "ui/button_blue", "ui/cloud", "Options/CLOUD", 1, 1, top);
        ui.cloudBtn.OnClick += ui.OnclickCloud;
        ui.rankingBtn = Entry(frame, "Ranking", "ui/button_green", "ui/trophy", "Options/RANKING", 0, 2, top);
        ui.rankingBtn.OnClick += ui.OnClickRanking;
        ui.debugBtn = Entry(frame, "Debug", "ui/button_red", "ui/wrench", "Options/DEBUG", 1, 2, top);
        ui.debugBtn.OnClick += ui.OnClickDebugBtn;
        // Left hidden here, so the cell at column 1, row 2 stays empty until other code activates
        // the button.
        ui.debugBtn.SetActive(false);
        // Three grid rows of 96 + 20 put this row at top + 348. The version and corner buttons
        // hang from the frame's bottom edge, so they move down with the added height and stay
        // clear of the row.
        ReduceFlashingLayout.Add(frame, top + 3 * (EntrySize.Y + EntryGap));

        var alert = ui.cloudBtn.AddChild(new Image("CloudAlert", "ui/alert") { PreserveAspect = true, RaycastTarget = false });
        // Centred 8 in from the button's top-right corner, so the 40-wide badge sticks out 12 past
        // both edges. It takes no raycasts, which leaves clicks on it to the button.
        alert.SetAnchor(new Vector2(1f, 0f), new Vector2(0.5f, 0.5f));
        alert.Size = new Vector2(40, 40);
        alert.LocalPosition = new Vector2(-8, 8);
        alert.SetActive(false);
        ui.cloudAlertIcon = alert;

        ui.quitBtn = QuitButton(frame);
        ui.quitBtn.OnClick += ui.OnClickQuit;
        CornerButton(frame, "More", "ui/button_blue", "Options/MORE", 1f).OnClick += ui.OnclickMore;

        var version = frame.AddChild(new Text("Version") { FontSize = 24f, Wrap = false, Color = VersionColor });
        version.SetAnchor(new Vector2(0.5f, 1f));
        version.Size = new Vector2(FrameSize.X - 80, 34);
        version.LocalPosition = new Vector2(0, -34);
        ui.version_tx = version;

        ui.langWin = ui.AddChild(OptionSubPanelLayout.Lang(new LangWin()));
        ui.creditWin = ui.AddChild(OptionSubPanelLayout.Credit(new CreditWin()));
        ui.langWin.SetActive(false);
        ui.creditWin.SetActive(false);
        ui.moreWin = ui.AddChild(MoreWinLayout.Build(new MoreWin()));
        ui.moreWin.SetActive(false);
        ui.cloudWin = ui.AddChild(CloudWinLayout.Cloud(new CloudWin()));
        ui.cloudWin.SetActive(false);
        // The news data is installed during the build, from Runtime.Current, so the runtime has to
        // be in place before Build runs.
        ui.newsWin = ui.AddChild(NewsLayout.Build(new NewsWin(), NewsInfoLoader.Install(Runtime.Current)));
        ui.newsWin.SetActive(false);
        ui.debugOptionWin = ui.AddChild(DebugLayout.Options(new DebugOptionWin()));
        ui.debugOptionWin.SetActive(false);
        return ui;
    }

    // Small, in the bottom-left corner beside the version: out of the way of the entries.
    private static Button QuitButton(UiElement frame) => CornerButton(frame, "Quit", "ui/button_red", "Options/QUIT", 0f);

    // A small button in a bottom corner (0 left, 1 right), beside the version.
    private static Button CornerButton(UiElement frame, string name, string sprite, string key, float side)
    {
        var button = frame.AddChild(new Button(name, sprite) { Slice = ButtonSlice });
        // The side value serves as both anchor and pivot, so the button lies inside the frame at
        // either end; the offset then moves it 36 inward and 22 up. Only 0 and 1 suit the sign
        // test on the offset.
        button.SetAnchor(new Vector2(side, 1f), new Vector2(side, 1f));
        button.Size = QuitSize;
        button.LocalPosition = new Vector2(side == 0f ? 36 : -36, -22);
        var label = button.AddChild(new LocalizedText("Label", key) { FontSize = 26f, Bold = true, Wrap = false, ShrinkToFit = true, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f });
        label.Stretch(10, 4, 10, 12);
        return button;
    }

    // A cream row: icon, name, and the switch at its right end.
    private static (Toggle, Image) SwitchRow(UiElement frame, string name, string icon, string key, float top)
    {
        var row = Well(frame, name + "Row", top, new Vector2(FrameSize.X - 80, 92));
        var pic = row.AddChild(new Image("Icon", icon) { PreserveAspect = true, RaycastTarget = false });
        pic.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        pic.Size = new Vector2(58, 58);
        pic.LocalPosition = new Vector2(22, 0);
        // The icon ends at 22 + 58 = 80, so a label starting at 96 keeps 16 clear of it.
        RowLabel(row, key, 32f, new Vector2(260, 50), 96);
        var toggle = Switch(row, new Toggle(name + "Toggle", "ui/toggle_off"), new Vector2(120, 64), 22);
        return (toggle, pic);
    }

    // An entry of the grid at column, row: a slice button with its icon and name.
    private static Button Entry(UiElement frame, string name, string sprite, string icon, string key, int col, int row, float top)
    {
        var button = frame.AddChild(new Button(name, sprite) { Slice = ButtonSlice });
        // Measured from the frame's centre line: columns 0 and 1 give -135 and 135, so the
        // 250-wide buttons leave a gap of 20 between them and 40 at each side of the frame. The
        // formula centres exactly two columns.
        var x = (col - 0.5f) * (EntrySize.X + EntryGap);
        Place(button, new Vector2(x, top + row * (EntrySize.Y + EntryGap)), EntrySize);
        var pic = button.AddChild(new Image("Icon", icon) { PreserveAspect = true, RaycastTarget = false });
        pic.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        pic.Size = new Vector2(54, 54);
        pic.LocalPosition = new Vector2(18, -4);
        var label = button.AddChild(new LocalizedText("Label", key) { FontSize = 28f, Bold = true, Wrap = false, ShrinkToFit = true, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f });
        // The left inset clears the icon, which ends at 18 + 54 = 72. The bottom inset is 8 larger
        // than the top one, which raises the text's centre by 4 to match the icon's offset.
        label.Stretch(76, 6, 10, 14);
        return button;
    }
}
