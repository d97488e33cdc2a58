using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The shortcuts page: one row per action of the key table in a list that scrolls (the table is taller than a
/// window), a line for what happened, and the reset button. Placement from the frame's top, y down.
/// </summary>
public static class ShortcutsWinLayout
{
    public const float Width = OptionSubPanelLayout.Width;
    public const float RowHeight = 68f;
    public const float RowGap = 8f;
    public static readonly Vector2 KeySize = new(230, 58);
    /// <summary>The page's height: the tallest that still fits the play area with the interface at its largest.</summary>
    public const float Height = 1040f;
    private const float StatusHeight = 60f;

    public static ShortcutsWin Build(ShortcutsWin win)
    {
        var count = KeyBindings.All.Count;
        var listTop = TitleBand + 20;
        var bottomBand = StatusHeight + 16 + ButtonHeight + 40;
        var frame = Page(win, "Options/SHORTCUTS_TITLE", new Vector2(Width, Height));
        var list = frame.AddChild(new ScrollView("Rows"));
        list.Stretch(40, listTop, 40, bottomBand);
        list.ContentPadding = RowGap;
        win.rows = list;

        for (var i = 0; i < count; i++)
        {
            var row = i;
            var binding = KeyBindings.All[i];
            var back = Well(list.Content, "Row_" + binding.Action, i * (RowHeight + RowGap), new Vector2(Width - 80, RowHeight));
            var name = back.AddChild(new LocalizedText("Name", binding.TextKey) { FontSize = 26f, Bold = true, Wrap = false, ShrinkToFit = true, Align = TextAlign.Left, Color = TextColor });
            name.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
            name.Size = new Vector2(Width - 80 - KeySize.X - 50, 46);
            name.LocalPosition = new Vector2(20, 0);

            var key = back.AddChild(new Button("Key", binding.Rebindable ? "ui/button_blue" : "ui/button_grey") { Slice = ButtonSlice });
            key.SetAnchor(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
            key.Size = KeySize;
            key.LocalPosition = new Vector2(-8, 0);
            var label = key.AddChild(new Text("Label") { FontSize = 24f, Bold = true, Wrap = false, ShrinkToFit = true, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f });
            label.Stretch(12, 4, 12, 12);
            key.OnClick += () => win.OnClickKey(row);
            win.keyBtns.Add(key);
            win.keyTexts.Add(label);
        }

        var status = frame.AddChild(new Text("Status") { FontSize = 24f, Wrap = true, ShrinkToFit = true, Color = TextColor });
        Place(status, new Vector2(0, Height - bottomBand + 8), new Vector2(Width - 80, StatusHeight));
        win.status_tx = status;

        win.resetBtn = BottomButton(frame, "Reset", "ui/button_yellow", "Options/KEY_RESET", 0, 260f);
        win.resetBtn.OnClick += win.OnClickReset;
        return win;
    }
}
