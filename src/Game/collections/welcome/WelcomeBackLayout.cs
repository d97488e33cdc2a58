/*
 * Builds the window in two stages, because the report is not known when the template is made.
 * Build, run through the registered template, makes a frame sized for one row with its OK button;
 * Rows, called from WelcomeBackWin.Show once the lines are set, resizes the frame and adds the
 * rows. Their texts stay unfilled until WelcomeBackWin.Refresh runs.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>The welcome-back window: the frame, a row per report line (icon and text) and OK; the frame fits its rows.</summary>
public static class WelcomeBackLayout
{
    public const float Width = 640f;
    public const float RowHeight = 66f;
    public const float RowGap = 8f;
    private const float ButtonRoom = ButtonHeight + 40f + 16f;

    public static void Register(Templates t) => t.Register(WelcomeBackWin.CODE, () => Build(new WelcomeBackWin()));

    public static WelcomeBackWin Build(WelcomeBackWin win)
    {
        var frame = Window(win, new Vector2(Width, Height(1)), WelcomeBack.KEY_TITLE);
        Contents(win, ButtonRoom);
        BottomButton(frame, "OK", "ui/button_green", "UI/OK", 0).OnClick += win.OnClickClose;
        return win;
    }

    /// <summary>
    /// Each row takes 66 + 8 = 74, so three rows add 222 to the fixed title, margin and button
    /// space.
    /// </summary>
    public static float Height(int rows) => TitleBand + 20 + rows * (RowHeight + RowGap) + ButtonRoom;

    /// <summary>One row per line of <paramref name="win"/>, the frame grown to hold them.</summary>
    public static void Rows(WelcomeBackWin win)
    {
        // Meant to run once per window: rows are appended, and earlier ones are not cleared.
        if (win.winFrame is not UiElement frame || win.contents is not UiElement contents) return;
        frame.Size = new Vector2(Width, Height(win.lines.Count));
        for (var i = 0; i < win.lines.Count; i++)
        {
            var line = win.lines[i];
            var row = Well(contents, line.Name, 8 + i * (RowHeight + RowGap), new Vector2(Width - 80, RowHeight));
            var icon = row.AddChild(new Image("Icon", line.Icon) { PreserveAspect = true, RaycastTarget = false });
            icon.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
            icon.Size = new Vector2(50, 50);
            icon.LocalPosition = new Vector2(12, 0);
            var text = row.AddChild(new Text("Text") { FontSize = 25f, Color = TextColor, Wrap = true, ShrinkToFit = true, Align = TextAlign.Left });
            text.Stretch(74, 4, 12, 4);
            // Added in line order, because Refresh pairs rows[i] with lines[i].
            win.rows.Add(text);
        }
    }
}
