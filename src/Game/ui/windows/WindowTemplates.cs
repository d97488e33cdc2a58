using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The window templates, registered by window code. Each builder lays out one family around the root it is
/// given, so a window class made later registers itself with the same layout (for example
/// <c>Register("RewardWin", () => WindowTemplates.Reward(new RewardWin()))</c>).
/// </summary>
public static class WindowTemplates
{
    public const string REWARD = "RewardWin";
    public const string HAM_MESSAGE = "HamMessageWin";
    public const string CODE_INPUT = "CodeInputWin";
    public const string CODE_SUCCESS = "CodeSuccessWin";
    public const string NEWS_DETAIL = "NewsDetailWin";
    public const string RATE_ME = "RateMeWin";

    private const float Width = 600f;
    // Room the bottom buttons take, measured up from the frame's bottom edge.
    private const float ButtonRoom = ButtonHeight + 40f + 16f;

    public static readonly Color SadTint = new(150, 150, 165);

    public static void Register(Templates t)
    {
        t.Register(ConfirmWin.CODE, () => Confirm(new ConfirmWin()));
        t.Register(MessageWin.CODE, () => Message(new MessageWin(), "UI/NOTICE", null, null));
        t.Register(MessageWin.CODE_GOOD, () => Message(new MessageWin("MessageWin_GOOD"), "UI/GOOD_TITLE", "ui/button_green", "ui/star"));
        // A greyed heart: the failure look is the success look with the joy taken out.
        t.Register(MessageWin.CODE_BAD, () => Message(new MessageWin("MessageWin_BAD"), "UI/BAD_TITLE", "ui/button_red", "ui/heart", SadTint));
        t.Register(NotEnoughCashWin.CODE, () => NotEnoughCash(new NotEnoughCashWin()));
        t.Register(NotEnoughGoldWin.CODE, () => NotEnoughGold(new NotEnoughGoldWin()));
        t.Register(REWARD, () => Reward(new RewardWin()));
        RewardSlotLayout.Register(t);
        t.Register(HAM_MESSAGE, () => ShopLayout.HamMessage(new HamMessageWin()));
        t.Register(CODE_INPUT, () => CodeInput(new CodeInputWin()));
        t.Register(CODE_SUCCESS, () => CodeSuccess(new CodeSuccessWin()));
        t.Register(NEWS_DETAIL, () => NewsDetail(new NewsDetailWin()));
        t.Register(RATE_ME, () => RateMe(new RateMeWin()));
        WelcomeBackLayout.Register(t);
    }

    // ---------- the shared windows ----------

    /// <summary>The question, "Yes" and "No" (closes, so the answer is no).</summary>
    public static T Confirm<T>(T win) where T : ConfirmWin
    {
        var frame = Window(win, new Vector2(Width, 460), "UI/CONFIRM_TITLE");
        win.msgTx = Msg(frame, TitleBand + 24, new Vector2(Width - 80, 460 - TitleBand - 24 - ButtonRoom));
        BottomButton(frame, "Yes", "ui/button_green", "UI/YES", -125).OnClick += win.OnClickYes;
        BottomButton(frame, "No", "ui/button_red", "UI/NO", 125).OnClick += win.OnClickClose;
        return win;
    }

    /// <summary>A message with an optional icon above the text; the success and failure looks differ in title colour and icon.</summary>
    public static T Message<T>(T win, string titleKey, string? titleRibbon, string? iconSprite, Color? iconTint = null) where T : MessageWin
    {
        var height = iconSprite == null ? 420f : 500f;
        var frame = Window(win, new Vector2(Width, height), titleKey, titleRibbon);
        var top = TitleBand + 24;
        if (iconSprite != null)
        {
            Icon(frame, "Icon", iconSprite, top, 88, iconTint);
            top += 100;
        }
        win.msgTx = Msg(frame, top, new Vector2(Width - 80, height - top - ButtonRoom));
        BottomButton(frame, "OK", "ui/button_green", "UI/OK", 0).OnClick += win.OnClickClose;
        return win;
    }

    public static T NotEnoughCash<T>(T win) where T : NotEnoughCashWin
    {
        var frame = NotEnough(win, "UI/NOT_ENOUGH_CASH_TITLE", "UI/NOT_ENOUGH_CASH", "ui/cash");
        BottomButton(frame, "Yes", "ui/button_yellow", "UI/GO_SHOP", -125).OnClick += win.OnClickGoCash;
        return win;
    }

    public static T NotEnoughGold<T>(T win) where T : NotEnoughGoldWin
    {
        var frame = NotEnough(win, "UI/NOT_ENOUGH_GOLD_TITLE", "UI/NOT_ENOUGH_GOLD", "ui/coin");
        BottomButton(frame, "Yes", "ui/button_yellow", "UI/GO_SHOP", -125).OnClick += win.OnClickGoGold;
        return win;
    }

    private static UiElement NotEnough(WindowScript win, string titleKey, string msgKey, string icon)
    {
        const float height = 500f;
        var frame = Window(win, new Vector2(Width, height), titleKey);
        Icon(frame, "Icon", icon, TitleBand + 24, 88);
        var top = TitleBand + 124;
        Msg(frame, top, new Vector2(Width - 80, height - top - ButtonRoom), key: msgKey);
        BottomButton(frame, "No", "ui/button_grey", "UI/LATER", 125).OnClick += win.OnClickClose;
        return frame;
    }

    // ---------- windows whose classes fill their own contents ----------

    /// <summary>The contents hold the prize slots; "GetReward" is the collect button and the only way out.</summary>
    public static RewardWin Reward(RewardWin win)
    {
        var frame = Window(win, new Vector2(Width, 520), "UI/REWARD_TITLE", closeButton: false);
        Contents(win, ButtonRoom);
        BottomButton(frame, "GetReward", "ui/button_green", "UI/COLLECT", 0).OnClick += win.OnClickGetReward;
        return win;
    }

    /// <summary>"Contents" holds the shopkeeper's portrait; "Msg" the speech; "Yes"/"No" the buy question.</summary>
    public static T HamMessage<T>(T win) where T : WindowScript
    {
        var frame = Window(win, new Vector2(Width, 560), "UI/HAM_TITLE");
        WindowFrame.Contents(frame, 560 - TitleBand - 12 - 150);
        Msg(frame, TitleBand + 170, new Vector2(Width - 80, 560 - TitleBand - 170 - ButtonRoom));
        BottomButton(frame, "Yes", "ui/button_green", "UI/YES", -125);
        BottomButton(frame, "No", "ui/button_red", "UI/NO", 125).OnClick += win.OnClickClose;
        return win;
    }

    /// <summary>The code's text field and the check button.</summary>
    public static CodeInputWin CodeInput(CodeInputWin win)
    {
        var frame = Window(win, new Vector2(Width, 420), "UI/CODE_TITLE");
        var contents = Contents(win, ButtonRoom);
        var field = win.code_input = contents.AddChild(new InputField("CodeInput", "ui/panel") { Slice = PanelSlice, MaxLength = 20 });
        Place(field, new Vector2(0, 30), new Vector2(Width - 120, 84));
        void Hint() => field.Placeholder.Content = Utility.Localize("UI/CODE_HINT");
        Hint();
        LanguageListener.Attach(field, Hint);
        field.Placeholder.FontSize = field.TextComponent.FontSize = 32f;
        BottomButton(frame, "Check", "ui/button_green", "UI/CODE_CHECK", 0).OnClick += win.OnClickChkCode;
        return win;
    }

    /// <summary>The item's icon, its message (typed in), and "OK", hidden until the typing ends; no close button.</summary>
    public static CodeSuccessWin CodeSuccess(CodeSuccessWin win)
    {
        var frame = Window(win, new Vector2(Width, 560), "UI/CODE_SUCCESS_TITLE", closeButton: false);
        var contents = Contents(win, ButtonRoom);
        win.item_icon = Icon(contents, "ItemIcon", "ui/star", 10, 120);
        win.msg_tx = Msg(contents, 150, new Vector2(Width - 100, 560 - TitleBand - 12 - 150 - ButtonRoom));
        win.ok_btn = BottomButton(frame, "OK", "ui/button_green", "UI/OK", 0);
        win.ok_btn.OnClick += win.OnClickOK;
        return win;
    }

    /// <summary>The header picture, the article's title and date, and the scrolling description.</summary>
    public static NewsDetailWin NewsDetail(NewsDetailWin win)
    {
        const float height = 900f;
        Window(win, new Vector2(Width + 40, height), "UI/NEWS_TITLE");
        var contents = Contents(win, 40);
        var header = win.bg = contents.AddChild(new Image("Header", "ui/panel") { Slice = PanelSlice });
        Place(header, new Vector2(0, 0), new Vector2(Width - 60, 200));
        var picture = win.header_bg = header.AddChild(new Image("HeaderPic", "ui/news") { PreserveAspect = true, RaycastTarget = false });
        picture.SetAnchor(new Vector2(0.5f, 0.5f));
        picture.Size = new Vector2(170, 170);
        win.title_tx = Msg(contents, 214, new Vector2(Width - 60, 44), "ArticleTitle", fontSize: 34f);
        win.title_tx.Bold = true;
        win.date_tx = Msg(contents, 262, new Vector2(Width - 60, 30), "Date", fontSize: 24f);
        var scroll = win.scroll = contents.AddChild(new ScrollView("Scroll"));
        scroll.Stretch(0, 304, 0, 0);
        var desc = win.desc_tx = scroll.Content.AddChild(new Engine.Ui.Text("Desc") { FontSize = 28f, Color = TextColor, Wrap = true, Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Top });
        desc.AnchorMin = Vector2.Zero;
        desc.AnchorMax = new Vector2(1f, 0f);
        desc.Pivot = new Vector2(0.5f, 0f);
        desc.SizeDelta = new Vector2(-16, 480);
        return win;
    }

    /// <summary>Five stars, the message and "Go", the button to the store.</summary>
    public static RateMeWin RateMe(RateMeWin win)
    {
        var frame = Window(win, new Vector2(Width, 520), "UI/RATE_TITLE");
        var contents = Contents(win, ButtonRoom);
        var stars = win.stars = contents.AddChild(new RateStar("Stars"));
        Place(stars, new Vector2(0, 10), new Vector2(5 * 84, 80));
        for (var i = 0; i < 5; i++)
        {
            var star = stars.AddChild(new Image("Star" + i, "ui/star") { PreserveAspect = true, RaycastTarget = false });
            star.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0f));
            star.Size = new Vector2(76, 76);
            star.LocalPosition = new Vector2(i * 84 + 4, 2);
        }
        Msg(contents, 110, new Vector2(Width - 100, 520 - TitleBand - 12 - 110 - ButtonRoom), key: "UI/RATE_MSG");
        BottomButton(frame, "Go", "ui/button_yellow", "UI/RATE_GO", 0).OnClick += win.OnClickGo;
        return win;
    }
}
