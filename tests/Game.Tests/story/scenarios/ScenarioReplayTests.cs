using System.Text.Json;
using com.quintel.mewtap;

namespace Game.Tests.story;

/// <summary>A replay from the story list tells the lines again and leaves the game as it was.</summary>
public class ScenarioReplayTests
{
    /// <summary>The last days on the street: everything up to the reopening done, entries 0 to 9 bought.</summary>
    private static GameData LateStreet()
    {
        var data = StreetGame.RecordBefore(Scenario_Index.S_011_REOPEN_MEWTAP);
        data.buy_mewtap_process.AddRange(Enumerable.Range(0, 10));
        // The stall's cooks, as the story hired them.
        data.stageDatas[StreetManager.STREET_STAGE_IDX].chefUnlocked = [true, true, true];
        return data;
    }

    /// <summary>The reopened bar with the whole story done.</summary>
    private static GameData Reopened()
    {
        var data = StreetGame.RecordBefore((Scenario_Index)ScenarioScripts.COUNT);
        data.buy_mewtap_process.AddRange(Enumerable.Range(0, 11));
        return data;
    }

    private static GameData Record(string phase) => phase == "street" ? LateStreet() : Reopened();

    /// <summary>Gold the floor earns in 30 s, once its seats have filled.</summary>
    private static double Income(StreetGame g)
    {
        var before = g.Data.gold;
        g.Floor.Run(30);
        return g.Data.gold - before;
    }

    /// <summary>What only the story's own steps write: the floors' upgrades and cooks, the arc, pictures and items.</summary>
    private static Dictionary<string, string> StoryParts(GameData data)
    {
        using var doc = JsonDocument.Parse(GameDataJson.Write(data));
        var record = doc.RootElement.GetProperty("gameData");
        return new[] { "stageDatas", "scenarioDone", "buy_mewtap_process", "albumDatas", "inventoryDatas", "gold_before_bankrupt", "lvIdx_oldMewtap", "catDatas" }
            .ToDictionary(k => k, k => record.GetProperty(k).GetRawText());
    }

    [Theory]
    [InlineData("street", StageState.ON_STREET_WITH_NOTHING)]
    [InlineData("reopened", StageState.MEWTAP_REOPEN)]
    public void Replaying_the_fourth_meeting_keeps_every_guest_and_the_income(string phase, StageState state)
    {
        using var g = new StreetGame(Record(phase));
        g.Floor.Run(90);
        var before = Income(g);
        Assert.True(before > 0, phase + " earns nothing to begin with");
        var guests = Enumerable.Range(0, StageManager.STAGE_TOTAL).Sum(i => g.Floor.Guests(i).Count);
        Assert.True(guests > 0);

        g.ReplayFromList(Scenario_Index.S_004_MEET_HELLY_4);
        Assert.Equal(ScenarioManager.GetMsg(858), g.Shown[^1]);
        Assert.Equal(state, g.Floor.Stages.GetstageState());
        Assert.True(g.Data.gold > 0);
        g.Floor.Run(30);
        var after = Income(g);
        Assert.InRange(after, before * 0.8, before * 1.25);
    }

    public static TheoryData<string, Scenario_Index> Replays()
    {
        var cases = new TheoryData<string, Scenario_Index>();
        // Every scenario with a step of its own: pictures, questions, the guests sent out, the bankruptcy, the
        // street's start, the shopkeeper's kitchen, the reopening and the level reset, the items.
        Scenario_Index[] special =
        [
            Scenario_Index.S_000_MEET_HBS, Scenario_Index.S_001_MEET_HELLY_1, Scenario_Index.S_003_MEET_HELLY_3,
            Scenario_Index.S_004_MEET_HELLY_4, Scenario_Index.S_005_STREET_1, Scenario_Index.S_006_STREET_2_HAM,
            Scenario_Index.S_007_STREET_3, Scenario_Index.S_009_DONGURI, Scenario_Index.S_010_DALDONGNE,
            Scenario_Index.S_011_REOPEN_MEWTAP, Scenario_Index.S_012_GET_BUFF_ITEM, Scenario_Index.S_014_BAD_MOOD,
        ];
        foreach (var idx in special)
        {
            if (idx < Scenario_Index.S_011_REOPEN_MEWTAP) cases.Add("street", idx);
            cases.Add("reopened", idx);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Replays))]
    public void A_replay_leaves_the_floor_the_stages_the_money_and_the_record_alone(string phase, Scenario_Index idx)
    {
        using var g = new StreetGame(Record(phase));
        g.Floor.Run(90);
        var before = Income(g);
        var state = g.Floor.Stages.GetstageState();
        var playing = g.Floor.Stages.stages.Select(s => s.isActiveStage).ToArray();
        var level = g.Data.lvIdx;
        var gold = g.Data.gold;
        var parts = StoryParts(g.Data);

        g.ReplayFromList(idx);
        Assert.Contains(g.Floor.Log.Lines, l => l.Contains("Already done scenario! : " + (int)idx));
        Assert.Equal(state, g.Floor.Stages.GetstageState());
        Assert.Equal(playing, g.Floor.Stages.stages.Select(s => s.isActiveStage).ToArray());
        Assert.True(g.Data.lvIdx >= level, "the level went back");
        Assert.True(g.Data.gold >= gold, "gold was taken");
        var now = StoryParts(g.Data);
        // The buff item is given on every play; it is the one thing a replay may add.
        if (idx == Scenario_Index.S_012_GET_BUFF_ITEM)
        {
            Assert.True(InventoryManager.instance.GetInventory(InventoryNames.MAIN).HasItem((int)ItemIndex.BUFF_ITEM));
            now["inventoryDatas"] = parts["inventoryDatas"];
        }
        Assert.Equal(parts, now);
        g.Floor.Run(30);
        Assert.InRange(Income(g), before * 0.8, before * 1.25);
    }
}
