/*
 * Pins down how windows are opened by code and kind, and which of them close from a tap on their
 * backdrop. The typed opener must return a window and run its set-up only when the template
 * exists, is a window and is of the kind asked for; otherwise it returns null, leaves nothing open
 * and logs one error. Rows name the kind as a string, which Kinds turns into a call of the generic
 * opener.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Ui;

namespace Game.Tests.ui;

public class TypedOpenerTests
{
    /// <summary>
    /// Gives the generic calls one common signature, so that a kind chosen at run time can be
    /// stored in a dictionary and called.
    /// </summary>
    private delegate WindowScript? Opening(ObjectManager opener, string code, Action<WindowScript> setUp);

    private static Opening As<T>() where T : WindowScript => (o, code, setUp) => o.ShowWindow<T>(code, w => setUp(w));

    // The kinds a row may ask for, by name, so each row reads plainly in the results.
    private static readonly Dictionary<string, Opening> Kinds = new()
    {
        [nameof(WindowScript)] = As<WindowScript>(),
        [nameof(PrizeWin)] = As<PrizeWin>(),
        [nameof(ConfirmWin)] = As<ConfirmWin>(),
        [nameof(MessageWin)] = As<MessageWin>(),
        [nameof(CodeSuccessWin)] = As<CodeSuccessWin>(),
    };

    /// <summary>
    /// Each test that uses this code registers it first as a bare UiElement: a template that exists
    /// but is no window.
    /// </summary>
    private const string PLAIN = "Test/Plain";

    // The code, the kind asked for, and the error it logs (none: it opens as that kind).
    public static TheoryData<string, string, string?> Openings => new()
    {
        { "_Common/ConfirmWin", nameof(ConfirmWin), null },
        { "MessageWin_BAD", nameof(MessageWin), null },
        { "RewardWin", nameof(PrizeWin), null },
        { "RateMeWin", nameof(WindowScript), null },
        { "NoSuchWin", nameof(ConfirmWin), "No window template 'NoSuchWin'." },
        { PLAIN, nameof(ConfirmWin), $"Template '{PLAIN}' is not a window." },
        { PLAIN, nameof(WindowScript), $"Template '{PLAIN}' is not a window." },
        { "MessageWin", nameof(ConfirmWin), "Template 'MessageWin' is not a ConfirmWin." },
        { "RewardWin", nameof(CodeSuccessWin), "Template 'RewardWin' is not a CodeSuccessWin." },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void The_typed_opener_opens_only_its_kind_and_sets_it_up_only_then(string code, string kind, string? error)
    {
        using var g = new UiGame();
        g.Runtime.Templates.Register(PLAIN, () => new UiElement("Plain"));
        // Collects each window the set-up is run on, so the list shows both whether it ran and how
        // often.
        var setUp = new List<WindowScript>();

        var win = Kinds[kind](g.Opener, code, setUp.Add);
        g.Run(0.5);

        if (error == null)
        {
            Assert.NotNull(win);
            // One entry, the same object that was returned: the set-up ran once, on the window
            // that stays open.
            Assert.Equal([win], setUp);
            Assert.Equal([win], g.OpenWindows());
            Assert.Empty(g.Game.Log.Errors);
            return;
        }
        Assert.Null(win);
        Assert.Empty(setUp);
        // Nothing half made is left behind: a window of the wrong kind would sit there without its set-up.
        Assert.Empty(g.OpenWindows());
        Assert.Equal([error], g.Game.Log.Errors);
    }

    [Theory]
    [InlineData("NoSuchWin")]
    [InlineData(PLAIN)]
    public void The_untyped_opener_says_what_the_typed_one_says(string code)
    {
        using var g = new UiGame();
        g.Runtime.Templates.Register(PLAIN, () => new UiElement("Plain"));

        // Both calls fail and log one error each, so comparing the two entries compares the
        // wording of the untyped and the typed opener.
        Assert.Null(g.Opener.ShowWindow(code));
        Assert.Null(g.Opener.ShowWindow<MessageWin>(code));

        var errors = g.Game.Log.Errors;
        Assert.Equal(2, errors.Count);
        Assert.Equal(errors[0], errors[1]);
    }

    // A tap on the backdrop, beside the frame, closes these; a window that hands something over never goes that way.
    private static readonly string[] SheetCloses =
        ["_Common/ConfirmWin", "MessageWin", "MessageWin_GOOD", "MessageWin_BAD", "NotEnoughCashWin", "NotEnoughGoldWin", "NewsDetailWin", "CatInfoDetail"];
    /// <summary>
    /// A new window code belongs in one of these two lists; Backdrops turns them into rows that
    /// expect true or false.
    /// </summary>
    private static readonly string[] SheetStays = ["HamMessageWin", "CodeInputWin", "RateMeWin", "RewardWin", "CodeSuccessWin"];

    public static TheoryData<string, bool> Backdrops
    {
        get
        {
            var rows = new TheoryData<string, bool>();
            foreach (var c in SheetCloses) rows.Add(c, true);
            foreach (var c in SheetStays) rows.Add(c, false);
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Backdrops))]
    public void Only_the_windows_that_ask_close_from_their_backdrop(string code, bool closes)
    {
        using var g = new UiGame();
        var win = g.Opener.ShowWindow(code)!;
        g.Run(0.5);

        // This point lies beside the frame, so the tap reaches the backdrop and no button.
        g.Tap(new Vector2(30, 30));
        g.Run(0.5);

        Assert.Equal(closes, win.IsDestroyed);
    }
}
