using System.Numerics;
using com.quintel.mewtap;
using Engine.Input;
using Engine.Ui;
using Game.Tests.floor;

namespace Game.Tests.story;

/// <summary>The whole game over a prepared record, with a player who reads every line and answers yes.</summary>
internal sealed class StreetGame : IDisposable
{
    public StreetGame(GameData? record = null)
    {
        Floor = new FloorGame(record);
        Floor.Run(0.5);
    }

    public FloorGame Floor { get; }
    public GameData Data => Floor.Data;
    public ScenarioManager Scenarios => ScenarioManager.instance;
    public StreetManager Street => StreetManager.instance;
    public TutorialMessage Message => Scenarios.message;
    public List<string> Shown { get; } = new();

    public ScenarioInfo Info(Scenario_Index idx) => Scenarios.GetInfo(idx)!;

    /// <summary>Reads (and answers) until no script plays; the lines seen are kept in <see cref="Shown"/>.</summary>
    public void PlayThrough(bool answer = true, double limit = 600)
    {
        var start = Floor.Runtime.Time;
        Floor.Step(2);
        while (Scenarios.IsProcessing() || Scenarios.queue.Count > 0)
        {
            if (Floor.Runtime.Time - start > limit) throw new Xunit.Sdk.XunitException("The scenario did not end: " + Message.msg_tx.Content);
            Floor.Step();
            if (!Message.ActiveInHierarchy || Message.IsTyping) continue;
            if (Message.okBtn.ActiveInHierarchy)
            {
                if (Shown.Count == 0 || Shown[^1] != Message.msg_tx.Content) Shown.Add(Message.msg_tx.Content);
                Message.OnClickOK();
            }
            else if (Message.confirmBtns.ActiveInHierarchy)
            {
                Shown.Add(Message.msg_tx.Content);
                Message.OnClickConfirm(answer);
            }
        }
    }

    public void Play(Scenario_Index idx, bool answer = true)
    {
        Scenarios.ShowScenario(Info(idx));
        PlayThrough(answer);
    }

    /// <summary>A press and release at the centre of <paramref name="e"/>, as a player's tap.</summary>
    public void Tap(UiElement e)
    {
        var at = Vector2.Transform(e.LocalRect.Center, e.WorldMatrix);
        Floor.Runtime.Input.Feed(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerDown = true, PointerPressed = true, Focused = true });
        Floor.Step();
        Floor.Runtime.Input.Feed(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerReleased = true, Focused = true });
        Floor.Step();
    }

    /// <summary>Scrolls the list holding <paramref name="e"/> until its middle is in view.</summary>
    public void ScrollTo(UiElement e)
    {
        var list = e.Parent!.Parent as ScrollView ?? throw new InvalidOperationException(e.Name + " is not in a list");
        list.RefreshContentHeight();
        var middle = Vector2.Transform(e.LocalRect.Center, e.WorldMatrix).Y;
        var view = Vector2.Transform(list.LocalRect.Center, list.WorldMatrix).Y;
        list.ScrollPosition += middle - view;
        Floor.Step();
    }

    /// <summary>The player's way to a done scenario: the story button, the scenario's row, its replay face.</summary>
    public void ReplayFromList(Scenario_Index idx)
    {
        Tap(Floor.Runtime.Canvas.FindComponent<ScenarioStateUI>()!);
        var slot = Scenarios.ui!.slots.First(s => s.info?.scenario_INDEX == idx);
        ScrollTo(slot);
        Xunit.Assert.True(slot.btn_replay.ActiveInHierarchy, idx + " offers no replay");
        Tap(slot.btn_replay);
        // The row jumps before the panel closes and the scenario starts.
        Floor.RunUntil(() => Scenarios.IsProcessing(), limit: 2);
        PlayThrough();
    }

    /// <summary>The checklist opened with its button on the street.</summary>
    public BuyMewtapUI OpenChecklist()
    {
        Tap(Street.stateUI!);
        Floor.Run(0.1);
        return Street.ui!;
    }

    public static GameData RecordBefore(Scenario_Index next, int lvIdx = 25)
    {
        var data = new GameData { lvIdx = lvIdx, gold = 1_500_000 };
        for (var i = 0; i < (int)next; i++) data.scenarioDone.Add(i);
        return data;
    }

    public void Dispose() => Floor.Dispose();
}
