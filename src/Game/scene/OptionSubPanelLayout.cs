/*
 * Builds the contents of two options pages into windows that the caller passes in. Lang and Credit
 * both start with Page, which makes the titled frame and records it on the window, and then place
 * their parts downward from the title band. Taps are handed to the window's own click handlers.
 * Lang also fills the window's button and check lists in the order of Localization.Languages.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>The options panel's two pages: the language list and the credits with their four links. Placement from the frame's top, y down.</summary>
public static class OptionSubPanelLayout
{
    public const float Width = 540f;
    /// <summary>
    /// Distance from one row's top to the next; the buttons are 84 high, which leaves a gap of 16.
    /// </summary>
    public const float LangRow = 100f;
    /// <summary>
    /// Two of these and the 16 gap take 456 of the frame's 540, leaving 42 at each side.
    /// </summary>
    public static readonly Vector2 LinkSize = new(220, 90);

    /// <summary>
    /// Call it once per window, because the rows are appended to lists that are not cleared here.
    /// </summary>
    public static LangWin Lang(LangWin win)
    {
        // Grows with the number of languages: three give TitleBand + 360, and the last button ends
        // at TitleBand + 314.
        var height = TitleBand + 40 + Localization.Languages.Count * LangRow + 20;
        var frame = Page(win, "Options/LANGUAGE_TITLE", height);
        for (var i = 0; i < Localization.Languages.Count; i++)
        {
            // The handler needs its own copy: a for loop has a single i, which would equal the
            // language count by the time of a tap.
            var idx = i;
            var button = frame.AddChild(new Button("Lang_" + Localization.Languages[i].Code, "ui/button_blue") { Slice = ButtonSlice });
            Place(button, new Vector2(0, TitleBand + 30 + i * LangRow), new Vector2(Width - 100, 84));
            var name = button.AddChild(new Text("Name", Localization.Languages[i].DisplayName)
            {
                FontSize = 32f, Bold = true, Wrap = false, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f,
            });
            // The uneven insets, 6 and 14, move the text's centre by 4, in step with the check's
            // offset of -4.
            name.Stretch(20, 6, 20, 14);
            var check = button.AddChild(new Image("Check", "ui/check") { PreserveAspect = true, RaycastTarget = false });
            check.SetAnchor(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
            check.Size = new Vector2(56, 56);
            check.LocalPosition = new Vector2(-20, -4);
            button.OnClick += () => win.OnClickLang(idx);
            // Both lists grow together, so one index finds a language's button and its check. The
            // checks are left showing here.
            win.langBtns.Add(button);
            win.checks.Add(check);
        }
        return win;
    }

    public static CreditWin Credit(CreditWin win)
    {
        // Fixed, unlike the language page: the second link row ends at TitleBand + 546, so a
        // taller well or a third row needs a larger value.
        const float height = 660f;
        var frame = Page(win, "Options/CREDITS_TITLE", height);

        var well = frame.AddChild(new Image("Well", "ui/panel") { Slice = PanelSlice, Color = OptionUILayout.RowBack, RaycastTarget = false });
        Place(well, new Vector2(0, TitleBand + 24), new Vector2(Width - 80, 300));
        var heart = well.AddChild(new Image("Heart", "ui/heart") { PreserveAspect = true, RaycastTarget = false });
        Place(heart, new Vector2(0, 18), new Vector2(64, 64));
        var text = well.AddChild(new LocalizedText("Text", "Options/CREDITS_TEXT") { FontSize = 28f, Wrap = true, Color = TextColor });
        // The inset of 92 starts the text below the heart, which ends at 18 + 64 = 82.
        text.Stretch(24, 92, 24, 18);

        // The well ends at TitleBand + 324, so the links start 26 below it.
        var top = TitleBand + 350;
        var review = Link(frame, "Review", "ui/button_green", "ui/star", "Options/RATE", 0, 0, top);
        review.OnClick += () => win.OnClickReview(review);
        var video = Link(frame, "YouTube", "ui/button_red", "ui/play", "Options/VIDEO", 1, 0, top);
        video.OnClick += () => win.OnClickYouTube(video);
        var blog = Link(frame, "Blog", "ui/button_blue", "ui/news", "Options/BLOG", 0, 1, top);
        blog.OnClick += () => win.OnClickBlog(blog);
        var more = Link(frame, "MoreGames", "ui/button_yellow", "ui/heart", "Options/MORE_GAMES", 1, 1, top);
        more.OnClick += () => win.OnClickMoreGames(more);
        return win;
    }

    // A page over the whole panel, its dim lighter: the options panel's own dim is already behind it.
    private static UiElement Page(OptionSubPanel page, string titleKey, float height)
    {
        var frame = Panel(page, titleKey, page.OnClickClose, new Vector2(Width, height), dimAlpha: 0.35f);
        page.frame = frame;
        return frame;
    }

    private static Button Link(UiElement frame, string name, string sprite, string icon, string key, int col, int row, float top)
    {
        var button = frame.AddChild(new Button(name, sprite) { Slice = ButtonSlice });
        // Columns lie evenly about the frame's centre: col 0 gives x = -118 and col 1 gives +118.
        // Row 1 starts 106 below row 0.
        Place(button, new Vector2((col - 0.5f) * (LinkSize.X + 16), top + row * (LinkSize.Y + 16)), LinkSize);
        var pic = button.AddChild(new Image("Icon", icon) { PreserveAspect = true, RaycastTarget = false });
        pic.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        pic.Size = new Vector2(48, 48);
        pic.LocalPosition = new Vector2(16, -4);
        var label = button.AddChild(new LocalizedText("Label", key) { FontSize = 26f, Bold = true, Wrap = false, ShrinkToFit = true, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f });
        // The icon ends at 16 + 48 = 64, so the label starts just after it at 66.
        label.Stretch(66, 6, 8, 14);
        return button;
    }
}
