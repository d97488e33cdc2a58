using System.Numerics;
using System.Text.RegularExpressions;
using com.quintel.mewtap;
using Engine.Ui;

namespace Game.Tests.story;

/// <summary>
/// A new player at an ordinary pace, through the pointer: each line is read at <see cref="CHARS_PER_SECOND"/>
/// from the moment it shows before its OK is clicked; what a step asks for (a ring to click, the drag, a reward
/// to take) is done after <see cref="REACTION"/> seconds of finding it. Game time only, so the figure is the
/// same on every machine.
/// </summary>
internal sealed partial class TutorialReader
{
    public const double CHARS_PER_SECOND = 15;
    public const double REACTION = 1;
    /// <summary>Between two clicks on the same ring (the chef's six).</summary>
    public const double CLICK_GAP = 0.25;
    public const float DRAG_LENGTH = 300f;

    private static readonly Vector2 Middle = new(Canvas.ReferenceWidth / 2, Canvas.ReferenceHeight / 2);

    private readonly TutorialGame _g;
    private TutorialMessage Message => _g.Message;
    private double Now => _g.Ui.Runtime.Time;

    public TutorialReader(TutorialGame g) => _g = g;

    /// <summary>Each line read: its text and the game time it showed at.</summary>
    public List<(string Text, double ShownAt)> Lines { get; } = new();

    public int Characters => Lines.Sum(l => Length(l.Text));

    /// <summary>The characters a reader reads: the line without its markup tags.</summary>
    public static int Length(string text) => Markup().Replace(text, "").Length;

    public static double ReadingTime(string text) => Length(text) / CHARS_PER_SECOND;

    /// <summary>
    /// Plays until <paramref name="type"/> is done and its reward taken; the game time it ended at, in seconds
    /// from the start of the game. Fails if a step waits for something the pointer cannot give.
    /// </summary>
    public double PlayUntilDone(Tutorial_Index type, double limit = 1200)
    {
        string? line = null;
        var lineAt = 0.0;
        object? target = null;
        var actAt = double.MaxValue;
        while (Now < limit)
        {
            if (_g.Data.done_tutorial[(int)type] && Reward() == null) return Now;
            if (Message.ActiveInHierarchy)
            {
                target = null;
                var shown = Message.msg_tx.Content;
                if (shown != line)
                {
                    line = shown;
                    lineAt = Now;
                    Lines.Add((shown, Now));
                }
                var read = Now - lineAt >= ReadingTime(shown);
                if (read && Message.okBtn.ActiveInHierarchy) Tap(Message.okBtn);
                else if (read && Message.confirmBtns.ActiveInHierarchy) Tap(Message.yesBtn);
                else _g.Ui.Step();
                continue;
            }
            line = null;
            var asked = Asked();
            if (asked == null)
            {
                _g.Ui.Step();
                continue;
            }
            if (!ReferenceEquals(asked, target))
            {
                target = asked;
                actAt = Now + REACTION;
            }
            if (Now < actAt)
            {
                _g.Ui.Step();
                continue;
            }
            switch (asked)
            {
                case TutorialTapArea scroll when scroll == _g.Tm.helper_scroll:
                    // The drag hint: up and down the middle of the screen.
                    _g.Drag(Middle, new Vector2(0, DRAG_LENGTH));
                    _g.Drag(Middle, new Vector2(0, -DRAG_LENGTH));
                    break;
                case TutorialTapArea ring:
                    // The middle of the ring, whatever takes the click there: what the player sees to click.
                    _g.Ui.Tap(TutorialGame.Centre(ring));
                    break;
                case UiElement e:
                    Tap(e);
                    break;
            }
            actAt = Now + CLICK_GAP;
        }
        Assert.Fail($"{type} not done by {limit} s of game time; showing \"{Message.msg_tx.Content}\"");
        return Now;
    }

    // What the screen asks the player to do while no line shows: a ring, the drag hint, a reward to take.
    private object? Asked()
    {
        if (Reward()?.Find("GetReward") is UiElement get) return get;
        return _g.Ui.Runtime.Canvas.Children.OfType<TutorialTapArea>().FirstOrDefault(a => a.ActiveInHierarchy);
    }

    private RewardWin? Reward() => _g.Ui.OpenWindows().OfType<RewardWin>().FirstOrDefault(w => w.ActiveInHierarchy);

    private void Tap(UiElement e)
    {
        var at = TutorialGame.Centre(e);
        // Something over the button would take the click instead: a stall a player could not get past.
        Assert.True(_g.Ui.Runtime.Input.HitTest(at) is { } hit && (hit == e || hit.FindParent<Button>() == e),
            $"{e.Name} is covered at \"{Message.msg_tx.Content}\"");
        _g.Ui.Tap(at);
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
