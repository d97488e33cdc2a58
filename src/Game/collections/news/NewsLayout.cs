/*
 * Builds the news board's page: a frame with a scroll area, and in it one hidden slot per article.
 * Each slot is added both to the scroll content, for display, and to win.contents, which NewsWin
 * walks to reveal the slots one by one. Positions are fixed here, before a slot is first enabled,
 * because NewsSlot records its place and its picture box at that moment.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>The news board's look: a page over the options with one button per article, newest at the top.</summary>
public static class NewsLayout
{
    public const float Width = OptionSubPanelLayout.Width;
    public const float Height = 760f;
    public static readonly Vector2 SlotSize = new(Width - 90, 150);
    public const float SlotGap = 16f;
    public static readonly Vector2 PictureBox = new(120, 120);

    public static NewsWin Build(NewsWin win, IReadOnlyList<NewsInfo> infos)
    {
        var frame = Page(win, "UI/NEWS_TITLE", new Vector2(Width, Height));
        var scroll = frame.AddChild(new ScrollView("Scroll"));
        scroll.Stretch(30, TitleBand + 20, 30, 30);
        // The articles come oldest first, so walking backwards puts the newest in row 0. With
        // three articles, index 2 gets row 0 and index 0 gets row 2. The same order decides which
        // slot slides in first.
        for (var i = infos.Count - 1; i >= 0; i--)
        {
            var slot = Slot(infos[i], infos.Count - 1 - i);
            slot.onClick = win.OnClickBtn;
            // Hidden before it joins the page, so its slide waits until NewsWin shows it.
            slot.SetActive(false);
            scroll.Content.AddChild(slot);
            win.contents.Add(slot);
        }
        return win;
    }

    private static NewsSlot Slot(NewsInfo info, int row)
    {
        var slot = new NewsSlot("News_" + info.name, "ui/panel") { Slice = PanelSlice, Color = WellColor, info = info };
        // Rows are 150 + 16 = 166 apart, so row 2 starts at y 332.
        Place(slot, new Vector2(0, row * (SlotSize.Y + SlotGap)), SlotSize);
        var back = slot.AddChild(new Image("PictureBack", "ui/panel") { Slice = PanelSlice, Color = info.bgColor, RaycastTarget = false });
        back.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        back.Size = PictureBox + new Vector2(10, 10);
        back.LocalPosition = new Vector2(10, 0);
        var pic = slot.AddChild(new Image("Picture", info.bg) { PreserveAspect = true, RaycastTarget = false });
        pic.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f));
        pic.Size = PictureBox;
        // The centre lies at 15 + 60 = 75, the same as the backing's, which runs from 10 to 140.
        // Being placed by its centre, the picture stays in the middle when Fit resizes it.
        pic.LocalPosition = new Vector2(15 + PictureBox.X / 2, 0);
        slot.bg = pic;
        var title = slot.AddChild(new Text("Title") { FontSize = 30f, Bold = true, Wrap = true, Align = TextAlign.Left, Color = TextColor });
        title.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0f));
        title.Size = new Vector2(SlotSize.X - PictureBox.X - 50, 80);
        // Starts at 154, 14 past the backing, and ends 16 short of the slot's right edge.
        title.LocalPosition = new Vector2(PictureBox.X + 34, 18);
        slot.title_tx = title;
        var date = slot.AddChild(new Text("Date") { FontSize = 24f, Wrap = false, Align = TextAlign.Left, Color = OptionUILayout.VersionColor });
        date.SetAnchor(new Vector2(0f, 1f), new Vector2(0f, 1f));
        date.Size = new Vector2(SlotSize.X - PictureBox.X - 50, 34);
        date.LocalPosition = new Vector2(PictureBox.X + 34, -14);
        slot.date_tx = date;
        LanguageListener.Attach(slot, slot.Refresh);
        return slot;
    }
}
