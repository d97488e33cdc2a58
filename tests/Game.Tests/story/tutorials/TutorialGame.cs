using System.Numerics;
using com.quintel.mewtap;
using Engine.Input;
using Engine.Ui;
using Game.Tests.ui;

namespace Game.Tests.story;

/// <summary>The whole game from a new record with the tutorials on, and the moves a player makes in them.</summary>
internal sealed class TutorialGame : IDisposable
{
    /// <param name="language">The language the game starts in; the machine's (English here) when not given.</param>
    public TutorialGame(bool tutorials = true, string? language = null) =>
        Ui = new UiGame(language == null ? null : rt =>
        {
            rt.Platform.KeyValues.SetString(Localization.LanguageKey, language);
            GameScene.Build(rt);
        }, tutorials);

    /// <summary>Over a prepared record, the first tutorial already done.</summary>
    public TutorialGame(GameData record)
    {
        while (record.done_tutorial.Count < TutorialManager.COUNT) record.done_tutorial.Add(false);
        record.done_tutorial[(int)Tutorial_Index.FIRST] = true;
        Ui = new UiGame(tutorials: true, record: record);
    }

    public UiGame Ui { get; }
    public GameData Data => Ui.Game.Data;
    public TutorialManager Tm => TutorialManager.instance;
    public TutorialMessage Message => Tm.message;
    public string Shown => Message.msg_tx.Content;

    public void Run(double seconds) => Ui.Run(seconds);

    /// <summary>For each visitor panel a tutorial handed over to: whether its "No" was there.</summary>
    public List<bool> VisitorPanelsSeen { get; } = new();

    /// <summary>Waits for the line to type out and clicks its OK; false when no OK came up.</summary>
    public bool Ok()
    {
        NpcUI? seen = null;
        var clicks = 0;
        for (var i = 0; i < 400 && !Message.okBtn.ActiveInHierarchy; i++)
        {
            // The rock-paper-scissors tutorial hands over to the visitor's own panel; the player plays it out.
            if (NPCManager.instanceOrNull?.ui?.Current is { ActiveInHierarchy: true } visitor)
            {
                if (visitor != seen) VisitorPanelsSeen.Add(visitor.playNo_btn?.ActiveSelf ?? true);
                seen = visitor;
                // A draw plays again, so a few games may be needed; a panel that takes no click never ends.
                Assert.True(++clicks < 100, $"The visitor's panel takes no click (view {visitor.ViewIndex})");
                ClickVisitor(visitor);
                i = 0;
            }
            // A visitor's prize comes up over the next line: the player takes it first.
            else if (seen != null && Ui.OpenWindows().OfType<RewardWin>().FirstOrDefault() is { } prize && prize.Find("GetReward") is UiElement get)
            {
                Ui.Tap(get);
                Run(0.5);
            }
            Ui.Step();
        }
        if (!Message.okBtn.ActiveInHierarchy) return false;
        // Something over the OK (a window) would take the click instead: that is a stall, not a step.
        Assert.True(Ui.Runtime.Input.HitTest(Centre(Message.okBtn)) is { } hit && (hit == Message.okBtn || hit.FindParent<Button>() == Message.okBtn),
            $"The OK of \"{Shown}\" is covered");
        Ui.Tap(Message.okBtn);
        return true;
    }

    /// <summary>One click through the pointer on what the screen asks for now; false when nothing asks.</summary>
    public bool ClickAsked()
    {
        UiElement? next = null;
        if (Message.okBtn.ActiveInHierarchy) next = Message.okBtn;
        else if (Message.confirmBtns.ActiveInHierarchy) next = Message.yesBtn;
        else if (Tm.helper_lvUp.ActiveInHierarchy) next = Tm.helper_lvUp.pulse;
        else if (Ui.OpenWindows().OfType<RewardWin>().FirstOrDefault()?.Find("GetReward") is UiElement get) next = get;
        else if (TipManager.instanceOrNull?.ui is { ActiveInHierarchy: true } tips) next = tips.Find("GetTip") as UiElement;
        else if (NPCManager.instanceOrNull?.ui?.Current is { ActiveInHierarchy: true } visitor)
        {
            ClickVisitor(visitor);
            return true;
        }
        if (next == null) return false;
        Ui.Tap(next);
        return true;
    }

    public static Vector2 Centre(UiElement e) => Vector2.Transform(e.LocalRect.Center, e.WorldMatrix);

    /// <summary>One click on what the visitor's panel offers now: play, the first hand, Go, Next, the result's close.</summary>
    public void ClickVisitor(NpcUI visitor)
    {
        UiElement? next = visitor.ViewIndex switch
        {
            0 => visitor.askUI?.Find("PlayYes") as UiElement,
            1 when visitor is RpsNpcUI { play: { } play } => play.goBtn is { ActiveInHierarchy: true } go ? go
                : play.nextBtn is { ActiveInHierarchy: true } nx ? nx
                : play.selectedIdx < 0 && play.canSelect ? play.playerSelects[0] : null,
            1 when visitor is QuizNpcUI quiz => quiz.play?.yes_btn,
            2 => visitor.resultUI?.Find("ResultClose") as UiElement,
            _ => null,
        };
        if (next is { ActiveInHierarchy: true }) Ui.Tap(next);
        Run(0.2);
    }

    /// <summary>Clicks OK until the line with key <paramref name="idx"/> is up (its text typed out).</summary>
    public void OkUntil(int idx)
    {
        var text = TutorialManager.GetMsg(idx);
        for (var guard = 0; guard < 40; guard++)
        {
            Run(0.1);
            for (var i = 0; i < 400 && !Message.okBtn.ActiveInHierarchy && !Message.confirmBtns.ActiveInHierarchy; i++) Ui.Step();
            if (Shown == text) return;
            Assert.True(Ok(), $"No OK on \"{Shown}\" while waiting for line {idx}");
        }
        Assert.Fail($"Line {idx} never came; showing \"{Shown}\"");
    }

    /// <summary>A press at <paramref name="from"/>, a move of <paramref name="by"/> canvas units in a few steps, a release.</summary>
    public void Drag(Vector2 from, Vector2 by, int steps = 4)
    {
        Ui.Step(new InputSnapshot { PointerPosition = from, PointerInside = true, PointerDown = true, PointerPressed = true, Focused = true });
        for (var i = 1; i <= steps; i++)
            Ui.Step(new InputSnapshot { PointerPosition = from + by * i / steps, PointerInside = true, PointerDown = true, Focused = true });
        Ui.Step(new InputSnapshot { PointerPosition = from + by, PointerInside = true, PointerReleased = true, Focused = true });
    }

    public void Wheel(float notches, Vector2 at) =>
        Ui.Step(new InputSnapshot { PointerPosition = at, PointerInside = true, Wheel = notches, Focused = true });

    public void Tap(UiElement e) => Ui.Tap(e);

    public void Dispose() => Ui.Dispose();
}
