using com.quintel.mewtap;
using Engine.Core;
using Game.Tests.ui;

namespace Game.Tests.progression;

using State = UpgradeBtn.UpgradeBtnState;

/// <summary>
/// The whole game over a new record, its first floor set up and then stopped, so no guest pays while a test
/// counts gold; with the shipped first floor to build chefs and dishes on.
/// </summary>
internal sealed class UpgradeGame : IDisposable
{
    public UpgradeGame()
    {
        Ui = new UiGame();
        Ui.Run(StageManager.START_DELAY + 0.1);
        Floor = StageManager.instance.GetStage(0);
        Floor.StopStage();
        Stage = new StageRef(0, AuthoredData.Install(Ui.Runtime).stageInfos[0]);
    }

    public Stage Floor { get; }
    public StageManager Stages => StageManager.instance;
    public StageName Header => Stages.stageName!;
    public ChefContainer Container(int chefIdx) => Floor.chefContainers[chefIdx];

    /// <summary>The chef panel opened as the chef's board or bubble opens it.</summary>
    public ChefUpgradeUI OpenPanel(int chefIdx)
    {
        Container(chefIdx).OnClickUIOpenBtn();
        Ui.Run(ChefUpgradeUI.OPEN_TIME + 0.05);
        return CustomerManager.instance.chefUpgradeUI!;
    }

    public string Text(string key) => Localization.instance.Get(key);

    public UiGame Ui { get; }
    public Runtime Runtime => Ui.Runtime;
    public StageRef Stage { get; }
    public GameData Data => Ui.Game.Data;
    public List<string> Played => Ui.Played;

    public ChefModel Chef(int chefIdx = 0) => new(Stage.GetInfo().chefInfos[chefIdx], Stage, chefIdx);

    /// <summary>A dish button on the panels' layer, given its model.</summary>
    public UpgradeBtn_food Button(UpgradeModel model)
    {
        var btn = UpgradeBtnLayout.Build(new UpgradeBtn_food(), new System.Numerics.Vector2(200, 80));
        UIManager.instance.hiddenUI!.AddChild(btn);
        btn.Init(model);
        return btn;
    }

    /// <summary>The chef panel's layout, shown, its rows set up with the chef's dishes as the panel does.</summary>
    public ChefUpgradeUI Rows(ChefModel chef)
    {
        var ui = UIManager.instance.hiddenUI!.AddChild(ChefUpgradeUILayout.Build(new ChefUpgradeUI()));
        for (var i = 0; i < ui.foodSlots.Length; i++) ui.foodSlots[i].Init(chef.foods[i]);
        return ui;
    }

    public void Run(double seconds) => Ui.Run(seconds);

    /// <summary>Past the next affordability test.</summary>
    public void NextTest() => Ui.Run(UpgradeBtn.CHK_INTERVAL + 0.05);

    public static State StateOf(UpgradeBtn b) => b.State.CurrentState;

    public void Dispose() => Ui.Dispose();
}
