using System.Numerics;
using com.quintel.mewtap;
using Engine.Input;
using Engine.Ui;
using Game.Tests.ui;

namespace Game.Tests.story;

/// <summary>The whole game from a new record with the tutorials on, and the moves a player makes in them.</summary>
internal sealed class TutorialGame : IDisposable
{
    public TutorialGame(bool tutorials = true) => Ui = new UiGame(tutorials: tutorials);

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

    /// <summary>Waits for the line to type out and clicks its OK; false when no OK came up.</summary>
    /// <summary>For each visitor panel a tutorial handed over to: whether its "No" was there.</summary>
    public List<bool> VisitorPanelsSeen { get; } = new();

    public bool Ok()
    {
        for (var i = 0; i < 400 && !Message.okBtn.ActiveInHierarchy; i++)
        {
            // The rock-paper-scissors tutorial hands over to the visitor's own panel; the player leaves it.
            if (NPCManager.instanceOrNull?.ui is { ActiveSelf: true, npcUIs.Length: > 1 } npc)
            {
                VisitorPanelsSeen.Add(npc.npcUIs[1].playNo_btn?.ActiveSelf ?? true);
                npc.Current?.OnClickClose();
            }
            Ui.Step();
        }
        if (!Message.okBtn.ActiveInHierarchy) return false;
        Ui.Tap(Message.okBtn);
        return true;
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
