using com.quintel.mewtap;
using Engine.Core;
using Game.Tests.ui;

namespace Game.Tests.progression;

using State = UpgradeBtn.UpgradeBtnState;

/// <summary>The whole interface over a new record, with the shipped first floor to build chefs and dishes on.</summary>
internal sealed class UpgradeGame : IDisposable
{
    public UpgradeGame()
    {
        Ui = new UiGame();
        Stage = new StageRef(0, AuthoredData.Install(Ui.Runtime).stageInfos[0]);
    }

    public UiGame Ui { get; }
    public Runtime Runtime => Ui.Runtime;
    public StageRef Stage { get; }
    public GameData Data => Ui.Game.Data;
    public List<string> Played => Ui.Played;

    public ChefModel Chef(int chefIdx = 0) => new(Stage.GetInfo().chefInfos[chefIdx], Stage, chefIdx);

    /// <summary>A dish button on the panels' layer, given its model.</summary>
    public UpgradeBtn_food Button(UpgradeModel model)
    {
        var btn = UpgradeButtonLayout.Build(new UpgradeBtn_food(), new System.Numerics.Vector2(200, 80));
        UIManager.instance.hiddenUI!.AddChild(btn);
        btn.Init(model);
        return btn;
    }

    /// <summary>The chef panel's layout, shown, its rows set up with the chef's dishes as the panel does.</summary>
    public ChefUpgradeUI Rows(ChefModel chef)
    {
        var ui = UIManager.instance.hiddenUI!.AddChild(ChefPanelLayout.Build(new ChefUpgradeUI()));
        for (var i = 0; i < ui.foodSlots.Length; i++) ui.foodSlots[i].Init(chef.foods[i]);
        return ui;
    }

    public void Run(double seconds) => Ui.Run(seconds);

    /// <summary>Past the next affordability test.</summary>
    public void NextTest() => Ui.Run(UpgradeBtn.CHK_INTERVAL + 0.05);

    public static State StateOf(UpgradeBtn b) => b.State.CurrentState;

    public void Dispose() => Ui.Dispose();
}
