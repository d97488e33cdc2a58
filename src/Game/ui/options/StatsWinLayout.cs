/*
 * Builds the statistics page into a StatsWin, sized to the number of keys it receives. Build lays
 * out the headings and one line per key, and Cell styles and places the texts of both figure
 * columns. The value texts start without content and go into the window's lists in key order,
 * which StatsWin.Refresh relies on to fill them by index.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The statistics page: one cream well with a line per figure, its name left, then this session's value and
/// every session's under their headings. Placement from the frame's top, y down.
/// </summary>
public static class StatsWinLayout
{
    public const float Width = OptionSubPanelLayout.Width + 60;
    public const float LineHeight = 46f;
    public const float HeadHeight = 40f;
    public const float NameWidth = 230f;
    /// <summary>
    /// What the well's width leaves after the name column and a margin of 20 at each side, split
    /// between the two figure columns.
    /// </summary>
    public const float ValueWidth = (Width - 80 - NameWidth - 40) / 2;

    public static StatsWin Build(StatsWin win, IReadOnlyList<string> keys)
    {
        // The 24 covers 10 above the headings and 14 under the last line: five keys give 40 + 230
        // + 24 = 294.
        var wellHeight = HeadHeight + keys.Count * LineHeight + 24;
        var frame = Page(win, "Options/STATS_TITLE", new Vector2(Width, TitleBand + 24 + wellHeight + 36));
        var well = Well(frame, "Well", TitleBand + 24, new Vector2(Width - 80, wellHeight));
        Cell(well, new LocalizedText("Session", "Options/STAT_SESSION"), 1, 10, HeadHeight, 20f);
        Cell(well, new LocalizedText("Total", "Options/STAT_ALL_TIME"), 2, 10, HeadHeight, 20f);
        for (var i = 0; i < keys.Count; i++)
        {
            var y = 10 + HeadHeight + i * LineHeight;
            var name = well.AddChild(new LocalizedText("Name", keys[i]) { FontSize = 22f, Wrap = false, ShrinkToFit = true, Align = TextAlign.Left, Color = TextColor });
            name.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0f));
            name.Size = new Vector2(NameWidth, LineHeight - 6);
            name.LocalPosition = new Vector2(20, y);
            win.values.Add(Cell(well, new Text("Value"), 1, y, LineHeight - 6, 24f));
            win.totals.Add(Cell(well, new Text("Total"), 2, y, LineHeight - 6, 24f));
        }
        return win;
    }

    // Column 1 is this session, column 2 every session; values and headings right-aligned in them.
    private static T Cell<T>(UiElement well, T text, int column, float y, float height, float size) where T : Text
    {
        well.AddChild(text);
        text.FontSize = size;
        text.Bold = true;
        text.Wrap = false;
        text.ShrinkToFit = true;
        text.Align = TextAlign.Right;
        text.Color = TextColor;
        text.RaycastTarget = false;
        text.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0f));
        text.Size = new Vector2(ValueWidth, height);
        // Column numbers start at 1, so column 1 begins right after the names, at 250, and column
        // 2 one ValueWidth further, ending 20 short of the well's edge.
        text.LocalPosition = new Vector2(20 + NameWidth + (column - 1) * ValueWidth, y);
        return text;
    }
}
