/*
 * Builds the achievements page: a titled frame, the count line and a scrolling grid with one badge
 * per milestone. Build creates the parts and stores in the window those that change later. It sets
 * no count, description or lit colour; AchievementsWin.Refresh fills those in from the manager
 * when the page opens.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>The achievements page: how many are reached, then a grid of badges that scrolls. Placement from the frame's top, y down.</summary>
public static class AchievementsLayout
{
    public const float Width = 640f;
    public const float Height = 1040f;
    public const int Columns = 3;
    /// <summary>
    /// Three cells and four gaps, 3 x 176 + 4 x 10 = 568, fill the list's width exactly: 640 less
    /// its two insets of 36.
    /// </summary>
    public static readonly Vector2 Cell = new(176, 196);
    public const float Gap = 10f;
    private const float CountHeight = 44f;

    public static AchievementsWin Build(AchievementsWin win, IReadOnlyList<AchievementInfo> infos)
    {
        var frame = Page(win, "Achievement/TITLE", new Vector2(Width, Height));
        var count = frame.AddChild(new Text("Count") { FontSize = 24f, Bold = true, Wrap = false, ShrinkToFit = true, Color = TextColor });
        Place(count, new Vector2(0, TitleBand + 10), new Vector2(Width - 80, CountHeight));
        win.count_tx = count;

        var list = frame.AddChild(new ScrollView("Badges"));
        list.Stretch(36, TitleBand + 16 + CountHeight, 36, 36);
        // Rounds up so a part-filled last row still gets its height: 7 badges make (7 + 2) / 3 = 3
        // rows, and an empty list makes 0.
        var rows = (infos.Count + Columns - 1) / Columns;
        list.Content.Size = new Vector2(Width - 72, rows * (Cell.Y + Gap) + Gap);
        var cells = CellGrid(list.Content, Cell, Columns, Gap, Gap);
        foreach (var info in infos) win.badges.Add(Badge(cells, info));
        cells.Layout();
        return win;
    }

    private static AchievementsWin.AchievementBadge Badge(UiElement cells, AchievementInfo info)
    {
        var back = cells.AddChild(new Image("Badge_" + info.id, "ui/panel") { Slice = PanelSlice, RaycastTarget = false });
        var icon = back.AddChild(new Image("Icon", "ui/trophy") { PreserveAspect = true, RaycastTarget = false });
        Place(icon, new Vector2(0, 10), new Vector2(64, 64));
        var name = back.AddChild(new LocalizedText("Name", info.name) { FontSize = 20f, Bold = true, Wrap = true, ShrinkToFit = true, Color = TextColor, RaycastTarget = false });
        Place(name, new Vector2(0, 78), new Vector2(Cell.X - 16, 50));
        // Plain text rather than a localized key, because Refresh has to format the threshold into
        // it.
        var desc = back.AddChild(new Text("Desc") { FontSize = 16f, Wrap = true, ShrinkToFit = true, Color = TextColor, RaycastTarget = false });
        Place(desc, new Vector2(0, 128), new Vector2(Cell.X - 16, 60));
        return new AchievementsWin.AchievementBadge(info, back, icon, desc);
    }
}
