using com.lumo.Items;
using com.quintel.mewtap;
using Engine.Ui;
using Game.Tests.progression;

namespace Game.Tests.collections;

/// <summary>Helpers over the whole game for the shops, the stamp card and the piggy bank.</summary>
internal static class ShopGame
{
    public static GameData AtShownLevel(int level, Action<GameData>? setup = null)
    {
        var d = new GameData { lvIdx = level - 1 };
        setup?.Invoke(d);
        return d;
    }

    public static T? Open<T>(this FeverGame g) where T : WindowScript => g.OpenWindows().OfType<T>().LastOrDefault();

    public static void TapChild(this FeverGame g, Engine.Core.Node parent, string name) => g.Tap((UiElement)parent.Find(name)!);

    public static Inventory Main => InventoryManager.instance.GetInventory(InventoryNames.MAIN);

    public static ShopSlot Slot(ShopUI panel, Func<ShopInfo, bool> which) => panel.slots.First(s => which(s.info));

    public static ShopSlot MainSlot(int shopItemIdx) => Slot(ShopManager.instance.shopUI!, i => i.shopItemIdx == shopItemIdx);

    public static ShopSlot HamSlot(int itemIdx) => Slot(HamShopManager.instance.shopUI!, i => ((HamShopInfo)i).itemInfo!.item_idx == itemIdx);

    /// <summary>Taps a slot and waits through its jump, so its purchase has begun.</summary>
    public static void Buy(this FeverGame g, ShopSlot slot)
    {
        g.Tap(slot);
        g.Run(0.6);
    }

    public static void Yes(this FeverGame g, WindowScript win) => g.TapChild(win.winFrame!, "Yes");
}
