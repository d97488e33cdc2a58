/*
 * Drives a full game for the story tests and stands in for the player. The constructor starts a
 * FloorGame over the given record, Play requests a scenario, and PlayThrough steps the frames,
 * clicking OK or answering until no script is left. Shown gathers the lines across all plays of
 * one instance and is not cleared between them.
 */
using com.quintel.mewtap;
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
        // Two frames pass before the first check, so a script requested just now can start before
        // the loop finds nothing to do and returns.
        Floor.Step(2);
        while (Scenarios.IsProcessing() || Scenarios.queue.Count > 0)
        {
            // The limit is in game seconds, counted from the start of this call. A stuck script
            // fails with its last line instead of looping forever.
            if (Floor.Runtime.Time - start > limit) throw new Xunit.Sdk.XunitException("The scenario did not end: " + Message.msg_tx.Content);
            Floor.Step();
            if (!Message.ActiveInHierarchy || Message.IsTyping) continue;
            if (Message.okBtn.ActiveInHierarchy)
            {
                // The same line may still be up on the frame after its click, so a repeat of the
                // last entry is not added again. Two equal lines in a row therefore count as one.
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

    public static GameData RecordBefore(Scenario_Index next, int lvIdx = 25)
    {
        var data = new GameData { lvIdx = lvIdx, gold = 1_500_000 };
        // Marks everything below the given scenario as done: for index 4 that is 0, 1, 2 and 3,
        // and not 4 itself.
        for (var i = 0; i < (int)next; i++) data.scenarioDone.Add(i);
        return data;
    }

    public void Dispose() => Floor.Dispose();
}
