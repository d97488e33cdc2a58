using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>The statistics page: one cream well with a line per figure, its name left and its value right. Placement from the frame's top, y down.</summary>
public static class StatsWinLayout
{
    public const float Width = OptionSubPanelLayout.Width;
    public const float LineHeight = 54f;

    /// <param name="lines">How many figures the page shows (<see cref="GameStatistics.Rows"/>).</param>
    public static StatsWin Build(StatsWin win, IReadOnlyList<string> keys)
    {
        var wellHeight = keys.Count * LineHeight + 28;
        var frame = Panel(win, "Options/STATS_TITLE", win.OnClickClose, new Vector2(Width, TitleBand + 24 + wellHeight + 36), dimAlpha: 0.35f);
        win.frame = frame;
        var well = frame.AddChild(new Image("Well", "ui/panel") { Slice = PanelSlice, Color = OptionUILayout.RowBack, RaycastTarget = false });
        Place(well, new Vector2(0, TitleBand + 24), new Vector2(Width - 80, wellHeight));
        for (var i = 0; i < keys.Count; i++)
        {
            var y = 14 + i * LineHeight;
            var name = well.AddChild(new LocalizedText("Name", keys[i]) { FontSize = 25f, Wrap = false, ShrinkToFit = true, Align = TextAlign.Left, Color = TextColor });
            name.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0f));
            name.Size = new Vector2(270, LineHeight - 8);
            name.LocalPosition = new Vector2(20, y);
            var value = well.AddChild(new Text("Value") { FontSize = 27f, Bold = true, Wrap = false, ShrinkToFit = true, Align = TextAlign.Right, Color = TextColor });
            value.SetAnchor(new Vector2(1f, 0f), new Vector2(1f, 0f));
            value.Size = new Vector2(Width - 80 - 310, LineHeight - 8);
            value.LocalPosition = new Vector2(-20, y);
            win.values.Add(value);
        }
        return win;
    }
}
