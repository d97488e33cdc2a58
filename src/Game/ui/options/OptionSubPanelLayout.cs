/*
 * Builds the language and credits pages inside the frame that Page makes, and wires their buttons
 * to the window passed in. Lang adds a button and a check mark per shipped language and stores
 * both in the LangWin, whose Refresh later decides which check is seen. Credit adds a text well
 * and then a button for each link that is set, made by Link. Both return the window they were
 * given.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>The options panel's two pages: the language list and the credits with those of their four links that are set. Placement from the frame's top, y down.</summary>
public static class OptionSubPanelLayout
{
    /// <summary>
    /// MoreWinLayout takes its width from here as well.
    /// </summary>
    public const float Width = 540f;
    /// <summary>
    /// Step from one language button to the next: 84 of button and 16 of gap.
    /// </summary>
    public const float LangRow = 100f;
    public static readonly Vector2 LinkSize = new(220, 90);

    public static LangWin Lang(LangWin win)
    {
        // Grows with the languages: two give TitleBand + 260, with buttons at +30 and +130 and 46
        // left under the last.
        var height = TitleBand + 40 + Localization.Languages.Count * LangRow + 20;
        var frame = Page(win, "Options/LANGUAGE_TITLE", new Vector2(Width, height));
        for (var i = 0; i < Localization.Languages.Count; i++)
        {
            // A copy for the click handler. The loop's own variable is shared by all handlers and
            // would hold the language count by the time of a click, which OnClickLang ignores as
            // out of range.
            var idx = i;
            var button = frame.AddChild(new Button("Lang_" + Localization.Languages[i].Code, "ui/button_blue") { Slice = ButtonSlice });
            Place(button, new Vector2(0, TitleBand + 30 + i * LangRow), new Vector2(Width - 100, 84));
            var name = button.AddChild(new Text("Name", Localization.Languages[i].DisplayName)
            {
                FontSize = 32f, Bold = true, Wrap = false, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f,
            });
            name.Stretch(20, 6, 20, 14);
            var check = button.AddChild(new Image("Check", "ui/check") { PreserveAspect = true, RaycastTarget = false });
            check.SetAnchor(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
            check.Size = new Vector2(56, 56);
            check.LocalPosition = new Vector2(-20, -4);
            button.OnClick += () => win.OnClickLang(idx);
            win.langBtns.Add(button);
            // Added in the order of Localization.Languages, because Refresh matches checks to
            // languages by index.
            win.checks.Add(check);
        }
        return win;
    }

    public static CreditWin Credit(CreditWin win)
    {
        // Fixed, however many links are set; two rows of them end at TitleBand + 546.
        const float height = 660f;
        var frame = Page(win, "Options/CREDITS_TITLE", new Vector2(Width, height));

        var well = Well(frame, "Well", TitleBand + 24, new Vector2(Width - 80, 300));
        var heart = well.AddChild(new Image("Heart", "ui/heart") { PreserveAspect = true, RaycastTarget = false });
        Place(heart, new Vector2(0, 18), new Vector2(64, 64));
        var text = well.AddChild(new LocalizedText("Text", "Options/CREDITS_TEXT") { FontSize = 28f, Wrap = true, Color = TextColor });
        // The top inset clears the heart, which ends at 18 + 64 = 82.
        text.Stretch(24, 92, 24, 18);

        // Only the links with somewhere to go, two to a row; one alone in its row sits in the middle.
        var config = Config.instance;
        // The url only decides whether a link is shown; the click goes through the window's
        // handler.
        var links = new (string name, string sprite, string icon, string key, string url, Action<Node?> click)[]
        {
            ("Review", "ui/button_green", "ui/star", "Options/RATE", config.RATE_URL, win.OnClickReview),
            ("YouTube", "ui/button_red", "ui/play", "Options/VIDEO", config.URL_YOUTUBE, win.OnClickYouTube),
            ("Blog", "ui/button_blue", "ui/news", "Options/BLOG", config.URL_BLOG, win.OnClickBlog),
            ("MoreGames", "ui/button_yellow", "ui/heart", "Options/MORE_GAMES", config.MORE_GAMES, win.OnClickMoreGames),
        }.Where(l => Utility.HasLink(l.url)).ToArray();
        var top = TitleBand + 350;
        for (var i = 0; i < links.Length; i++)
        {
            var l = links[i];
            // True for a last link with an even index. Of three links the third gets column 0.5,
            // which Link turns into x = 0; of four, the last has index 3 and keeps column 1.
            var alone = i == links.Length - 1 && i % 2 == 0;
            var button = Link(frame, l.name, l.sprite, l.icon, l.key, alone ? 0.5f : i % 2, i / 2, top);
            button.OnClick += () => l.click(button);
        }
        return win;
    }

    private static Button Link(UiElement frame, string name, string sprite, string icon, string key, float col, int row, float top)
    {
        var button = frame.AddChild(new Button(name, sprite) { Slice = ButtonSlice });
        // The column is a float so that 0.5 can mean the middle; 0 and 1 give -118 and 118.
        Place(button, new Vector2((col - 0.5f) * (LinkSize.X + 16), top + row * (LinkSize.Y + 16)), LinkSize);
        var pic = button.AddChild(new Image("Icon", icon) { PreserveAspect = true, RaycastTarget = false });
        pic.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        pic.Size = new Vector2(48, 48);
        pic.LocalPosition = new Vector2(16, -4);
        var label = button.AddChild(new LocalizedText("Label", key) { FontSize = 26f, Bold = true, Wrap = false, ShrinkToFit = true, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f });
        label.Stretch(66, 6, 8, 14);
        return button;
    }
}
