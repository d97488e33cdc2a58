/*
 * Holds the item catalogue and runs an item's action through Use. Use first tries the item's name
 * as a dress, then switches on its index to open a window, start a booster or show a panel. The
 * bool it returns tells the caller whether the action went ahead, and the helpers below follow the
 * same rule: a refusal or a missing manager gives false.
 */
using com.lumo.Items;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>The item catalogue and what each item does when used.</summary>
public sealed class ItemManager : Singleton<ItemManager>
{
    public ItemInfo[] infos = Array.Empty<ItemInfo>();
    public PartySelect? partySelect;
    public BuffUI? buffUI;

    public ItemManager() : base("ItemManager") { }

    /// <summary>The catalogue of the run, whether or not the manager is in the scene.</summary>
    public static ItemInfo[] Infos => instanceOrNull?.infos is { Length: > 0 } i ? i : ItemInfoLoader.Install(Runtime.Current);

    protected override void Awake()
    {
        base.Awake();
        infos = ItemInfoLoader.Install(Runtime!);
    }

    /// <summary>
    /// A linear search by item_idx, not by array position, since the indices need not be
    /// contiguous. A miss is logged and gives null, so callers must handle it.
    /// </summary>
    public static ItemInfo? GetItem(int itemIdx)
    {
        foreach (var info in Infos)
            if (info.item_idx == itemIdx) return info;
        Runtime.Current.Log.Info("no such item");
        return null;
    }

    /// <summary>Runs the item's action; false when it was refused (the item stays where it is).</summary>
    public bool Use(ItemInfo info)
    {
        // Tested before the switch, so a dress name wins whatever the item's index is. Dress 0 is
        // valid; only a negative result falls through.
        if (HamDress.Of(info.name) is var dress and >= 0)
        {
            HamFace.DRESS_ON(dress);
            return true;
        }
        switch (info.item_idx)
        {
            // Counts as used only if a window came back.
            case (int)ItemIndex.GAME_CONSOLE: return CodeInputWin.Show() != null;
            case (int)ItemIndex.COUPON: return Opened(VisitStampCardManager.instanceOrNull, m => m.ShowUI(), info);
            case 4: return Opened(PiggybankManager.instanceOrNull, m => m.ShowDetailUI(), info);
            case 5: return StartBooster(BoosterInfoIdx.X2);
            case 6: return StartBooster(BoosterInfoIdx.X3);
            case 7: return StartBooster(BoosterInfoIdx.X10);
            case 8: return StartBooster(BoosterInfoIdx.X100);
            case 9: return GoParty();
            case 11:
                // Not routed through StartBooster because the message has to come between the busy
                // check and the start.
                if (IsSlotBusy(BoosterInfoIdx.SIRU_DDUK)) return Refuse();
                MessageWin.Show(Utility.Localize("InScript/USE_DDUK"));
                BoosterManager.instance.Play((int)BoosterInfoIdx.SIRU_DDUK);
                return true;
            case (int)ItemIndex.ALBUM: return ShowAlbum();
            case (int)ItemIndex.MOUSE_HOLE:
                InventoryUI.CLOSE();
                return Opened(HamShopManager.instanceOrNull, m => m.OpenUI(), info);
            case 14:
                MessageWin.Show(Utility.Localize("InScript/USE_BONE"));
                return true;
            case 21:
                DialogueManager.instance.ShowNoNpc();
                return true;
            case 22:
                DialogueManager.instance.ShowOkNpc();
                return true;
            case (int)ItemIndex.BUFF_ITEM: return ShowBuff();
            // An index without a case does nothing here but still reports success.
            default: return true;
        }
    }

    /// <summary>
    /// Calls open only when the manager exists, so the lambdas in Use can rely on a non-null
    /// argument.
    /// </summary>
    private bool Opened<T>(T? manager, Action<T> open, ItemInfo info) where T : class
    {
        if (manager == null)
        {
            // A scene built without that manager (a test's, say): the item is kept.
            Runtime!.Log.Error($"ItemManager: no {typeof(T).Name} for item {info.item_idx}; the item is kept.");
            return false;
        }
        open(manager);
        return true;
    }

    private static bool ShowAlbum()
    {
        InventoryUI.CLOSE();
        AlbumManager.instance.ShowUI();
        return true;
    }

    private static bool IsSlotBusy(BoosterInfoIdx idx)
    {
        var boosters = BoosterManager.instance;
        // The enum value doubles as the position in boosters.infos, and Play is given the same
        // number, so the enum and that array must stay in step.
        return boosters.GetBooster(boosters.infos[(int)idx]).IsActivated();
    }

    private static bool StartBooster(BoosterInfoIdx idx)
    {
        // Checked before Play, so a booster that is still running is not started again and the use
        // is refused.
        if (IsSlotBusy(idx)) return Refuse();
        BoosterManager.instance.Play((int)idx);
        return true;
    }

    private static bool Refuse()
    {
        MessageWin.Show_BAD(Utility.Localize("InScript/CANNOT_BOOSTER"));
        return false;
    }

    private bool GoParty()
    {
        // A partySelect that is already set is kept; the scene is searched only while it is null.
        partySelect ??= PartySelect.instanceOrNull;
        if (partySelect == null)
        {
            Runtime!.Log.Error("ItemManager: no party selection to start a party from.");
            return false;
        }
        partySelect.GoParty(0, false);
        return true;
    }

    private bool ShowBuff()
    {
        // The panel found is cached and searched for again once destroyed. If the canvas holds
        // none, the cache becomes null and the use fails.
        if (buffUI == null || buffUI.IsDestroyed)
        {
            var found = new List<BuffUI>();
            Runtime!.Canvas.CollectAll(found);
            buffUI = found.FirstOrDefault();
        }
        if (buffUI == null)
        {
            Runtime!.Log.Error("ItemManager: no buff panel to show.");
            return false;
        }
        buffUI.Show();
        // Over the inventory it was opened from.
        buffUI.SetAsLastSibling();
        return true;
    }
}
