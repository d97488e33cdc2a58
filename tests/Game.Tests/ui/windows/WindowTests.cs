/*
 * Covers the life of a window: sliding in, being closed by a button, by the backdrop or at once,
 * reporting its answer, and being destroyed. Tests open windows through their static Show methods
 * or by code through g.Opener, then advance time with g.Run and look at the state between the
 * stages of the effect. The times matter: the close effect lasts about 0.2 s, and checks placed
 * before and after that point tell a delayed answer from an immediate one.
 */
using com.quintel.mewtap;
using Engine.Core;
using Engine.Ui;

namespace Game.Tests.ui;

public class WindowTests
{
    /// <summary>
    /// Has no frame to slide and counts the CloseWin calls, which shows whether a close request
    /// really got through.
    /// </summary>
    private sealed class FramelessWin : WindowScript
    {
        public int Closes;
        public FramelessWin() : base("Frameless") { }
        public override void CloseWin() { Closes++; base.CloseWin(); }
    }

    /// <summary>
    /// Takes the place of the shop and keeps the argument of each call, so a test can check both
    /// the number of calls and what was passed.
    /// </summary>
    private sealed class RecordingShop : IMainShopEntry
    {
        public List<Node?> Calls { get; } = new();
        public void OnClickShop(Node? tr) => Calls.Add(tr);
    }

    /// <summary>
    /// Half a second lets the window finish sliding in, so the caller starts from a window at rest;
    /// its answers are added to the given list.
    /// </summary>
    private static ConfirmWin Ask(UiGame g, List<bool> answers)
    {
        var win = ConfirmWin.Show("Really?", answers.Add)!;
        g.Run(0.5);
        return win;
    }

    [Fact]
    public void A_window_rises_from_below_into_place_and_falls_back_down_before_it_is_destroyed()
    {
        using var g = new UiGame();
        var win = MessageWin.Show("Hello")!;
        var frame = win.winFrame!;

        // Hidden already when first drawn: clear backdrop, frame below the screen.
        Assert.Equal(0f, win.sheet!.Color.Alpha);
        Assert.Equal(WindowScript.HIDDEN_OFFSET, frame.LocalPosition.Y);
        g.Run(0.2);
        Assert.Equal(0.8f, win.sheet.Color.Alpha, 2);
        // At 0.2 s the backdrop has reached its 0.8 alpha but the frame has hardly moved: the fade
        // comes first and the rise follows.
        Assert.Equal(WindowScript.HIDDEN_OFFSET, frame.LocalPosition.Y, 0.5f);
        g.Run(0.1);
        // At 0.3 s the frame must be strictly between its hidden and its final place, which proves
        // that it slides and does not jump.
        Assert.InRange(frame.LocalPosition.Y, 1f, WindowScript.HIDDEN_OFFSET - 1f);
        g.Run(0.15);
        Assert.Equal(win.winFramePos, frame.LocalPosition);
        Assert.Equal("Hello", win.msgTx!.Content);

        win.OnClickClose();
        g.Run(0.1);
        Assert.InRange(frame.LocalPosition.Y, win.winFramePos.Y + 1f, win.winFramePos.Y + WindowScript.HIDDEN_OFFSET - 1f);
        Assert.False(win.IsDestroyed);
        // 0.22 s after the click in total, just past the end of the close effect.
        g.Run(0.12);
        Assert.True(win.IsDestroyed);
        Assert.Contains("effects:sound/BUTTON", g.Played);
    }

    [Theory]
    [InlineData("Close", false)]
    [InlineData("No", false)]
    [InlineData("Sheet", false)]
    [InlineData("Yes", true)]
    public void A_confirmation_answers_once_after_the_close_effect_and_yes_only_through_yes(string control, bool expected)
    {
        using var g = new UiGame();
        var answers = new List<bool>();
        var win = Ask(g, answers);
        var target = control == "Sheet" ? win.sheet! : (UiElement)win.winFrame!.FindChild(control)!;

        // The backdrop is tapped beside the frame, where nothing covers it.
        if (control == "Sheet") g.Tap(new System.Numerics.Vector2(30, 30));
        else g.Tap(target);
        g.Run(0.1);
        // 0.1 s into the slide-out no answer may have been given yet.
        Assert.Empty(answers);
        // A second tap while the window slides out changes nothing.
        if (control == "Sheet") g.Tap(new System.Numerics.Vector2(30, 30));
        else g.Tap(target);
        g.Run(0.2);

        Assert.Equal([expected], answers);
        Assert.True(win.IsDestroyed);
        // A second answer from the repeated tap would show up within this extra second.
        g.Run(1);
        Assert.Single(answers);
    }

    [Fact]
    public void Closing_at_once_reports_the_answer_without_waiting()
    {
        using var g = new UiGame();
        var answers = new List<bool>();
        var win = Ask(g, answers);

        win.OnClickClose_Immediately();
        // The second call comes before the window is destroyed and must not report another false.
        win.OnClickClose_Immediately();

        Assert.Equal([false], answers);
        g.Step();
        Assert.True(win.IsDestroyed);
    }

    [Fact]
    public void A_template_without_a_frame_stays_open_on_close_and_shuts_only_at_once()
    {
        using var g = new UiGame();
        g.Runtime.Templates.Register("Test/Frameless", () => new FramelessWin());
        var win = (FramelessWin)g.Opener.ShowWindow("Test/Frameless")!;
        g.Run(0.5);

        // Without a frame there is nothing to slide out, so the normal close never reaches
        // CloseWin and the count stays 0.
        win.OnClickClose();
        g.Run(1);
        Assert.False(win.IsDestroyed);
        Assert.Equal(0, win.Closes);

        // The immediate close does not depend on the frame and calls CloseWin exactly once.
        win.OnClickClose_Immediately();
        g.Step();
        Assert.True(win.IsDestroyed);
        Assert.Equal(1, win.Closes);
    }

    // The code, the window, and the frame's button that closes it: a window that hands something over has no
    // close button, only its hand-over button.
    public static TheoryData<string, Type, string> Codes => new()
    {
        { "_Common/ConfirmWin", typeof(ConfirmWin), "Close" },
        { "MessageWin", typeof(MessageWin), "Close" },
        { "MessageWin_GOOD", typeof(MessageWin), "Close" },
        { "MessageWin_BAD", typeof(MessageWin), "Close" },
        { "NotEnoughCashWin", typeof(NotEnoughCashWin), "Close" },
        { "NotEnoughGoldWin", typeof(NotEnoughGoldWin), "Close" },
        { "RewardWin", typeof(RewardWin), "GetReward" },
        { "HamMessageWin", typeof(HamMessageWin), "Close" },
        { "CodeInputWin", typeof(CodeInputWin), "Close" },
        { "CodeSuccessWin", typeof(CodeSuccessWin), "OK" },
        { "NewsDetailWin", typeof(NewsDetailWin), "Close" },
        { "RateMeWin", typeof(RateMeWin), "Close" },
    };

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_window_code_opens_its_window_with_its_parts_and_closes_with_its_button(string code, Type type, string exit)
    {
        using var g = new UiGame();
        var win = g.Opener.ShowWindow(code);
        g.Run(0.5);

        Assert.IsType(type, win);
        Assert.Same(g.Messages, win!.Parent);
        Assert.NotNull(win.sheet);
        // The field and the frame's child must agree: both exist when the row's exit is Close, and
        // both are missing for RewardWin and CodeSuccessWin.
        Assert.Equal(exit == "Close", win.closeBtn != null);
        Assert.Equal(exit == "Close", win.winFrame!.FindChild("Close") != null);
        Assert.Equal(win.winFramePos, win.winFrame!.LocalPosition);
        if (win is BaseWin b) Assert.NotNull(b.GetContents());
        if (win is MessageWin m) Assert.NotNull(m.msgTx);
        // Every text on it is a real text, not a key left over.
        var texts = new List<Text>();
        // A content that still starts with UI/ is a text key that was never replaced by its
        // translation.
        win.CollectAll(texts);
        Assert.DoesNotContain(texts, t => t.Content.StartsWith("UI/", StringComparison.Ordinal));

        g.Tap((UiElement)win.winFrame.FindChild(exit)!);
        g.Run(0.3);
        Assert.True(win.IsDestroyed);
        Assert.Empty(g.Game.Log.Errors);
    }

    [Fact]
    public void The_success_and_failure_messages_look_different()
    {
        using var g = new UiGame();
        var good = MessageWin.Show_GOOD("yay")!;
        var bad = MessageWin.Show_BAD("nay")!;
        // Returns the ribbon and icon sprites as a pair, so two looks count as different as soon
        // as one of the sprites differs. It needs a window with a ribbon, which the plain message
        // lacks.
        var look = (Node w) => (((Image)w.Find("WinFrame/TitleRibbon")!).Sprite, ((Image)w.Find("WinFrame/Icon")!).Sprite);

        Assert.NotEqual(look(good), look(bad));
        Assert.Null(MessageWin.Show("plain")!.winFrame!.FindChild("TitleRibbon"));
        Assert.Equal("nay", bad.msgTx!.Content);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Not_enough_windows_close_at_once_and_open_the_shop_without_a_button(bool cash)
    {
        using var g = new UiGame();
        var shop = new RecordingShop();
        // Registered before the tap, so that the window's Yes button finds this recorder as the
        // shop.
        g.Runtime.Singletons.Set<IMainShopEntry>(shop);
        WindowScript win = cash ? NotEnoughCashWin.Show()! : NotEnoughGoldWin.Show()!;
        g.Run(0.5);

        g.Tap((UiElement)win.winFrame!.FindChild("Yes")!);

        // Exactly one call, with null for the node, since no shop button was clicked. No time is
        // run after the tap, so waiting for a close effect would fail the next check.
        Assert.Equal([null], shop.Calls);
        Assert.True(win.IsDestroyed);
    }

    [Fact]
    public void An_unknown_code_or_a_template_that_is_not_a_window_opens_nothing_and_says_so()
    {
        using var g = new UiGame();
        g.Runtime.Templates.Register("Test/Plain", () => new UiElement("Plain"));

        Assert.Null(g.Opener.ShowWindow("NoSuchWin"));
        Assert.Null(g.Opener.ShowWindow("Test/Plain"));
        Assert.NotNull(g.Opener.ShowObject("Test/Plain"));
        // One error for each failed ShowWindow; the ShowObject call that succeeds adds none.
        Assert.Equal(2, g.Game.Log.Errors.Count);
    }
}
