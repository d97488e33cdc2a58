using com.quintel.mewtap;
using Engine.Ui;
using Game.Tests.ui;

namespace Game.Tests.cats;

/// <summary>The whole interface with the roster manager in it, over the shipped cats or a roster of the test's own.</summary>
internal sealed class CatPanelGame : IDisposable
{
    public CatPanelGame(CatInfo[]? cats = null, int lvIdx = 0)
    {
        Ui = new UiGame();
        Ui.Game.Data.lvIdx = lvIdx;
        if (cats != null)
        {
            var shipped = AuthoredData.Install(Ui.Runtime);
            Ui.Runtime.Singletons.Set(new AuthoredData(shipped.stageInfos, cats));
            // The scene's manager was built over the shipped roster: a new one takes its place.
            CustomerManager.instance.Destroy();
            Manager = Ui.Runtime.WorldRoot.AddChild(new CustomerManager());
        }
        else
        {
            Manager = CustomerManager.instance;
        }
        Ui.Run(0.05);
    }

    public UiGame Ui { get; }
    public CustomerManager Manager { get; }
    public GameData Data => Ui.Game.Data;
    public CustomerList List => Manager.customerList!;

    public CustomerList Open()
    {
        Manager.ShowCatUI();
        Ui.Run(0.3);
        return List;
    }

    /// <summary>Taps a slot as a player would and lets the tap animation end.</summary>
    public CatInfoDetail? TapSlot(int idx)
    {
        var slot = List.slots[idx];
        List.scroll.ScrollPosition = MathF.Max(0, slot.LocalPosition.Y - 20);
        Ui.Step();
        Ui.Tap(slot);
        Ui.Run(0.5);
        return Ui.OpenWindows().OfType<CatInfoDetail>().LastOrDefault();
    }

    public string Text(string key) => Localization.instance.Get(key);

    public void Dispose() => Ui.Dispose();
}
