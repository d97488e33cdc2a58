using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// The buff panel, and the buff values of the run: owning the buff item multiplies all income by
/// <see cref="BUFF_RATE"/>. The inventory is asked once per run; whatever grants the item sets the flag itself.
/// </summary>
public sealed class BuffUI : UI
{
    public const int BUFF_ITEM_IDX = 26;
    public const int MAIN_INVENTORY = 0;
    public const float DEFAULT_BUFF_RATE = 1.05f;

    public BuffUI() : base("BuffUI") { }

    /// <summary>Per run, not per scene: a code may change it for the rest of the run.</summary>
    private sealed class Values
    {
        public float buffRate = DEFAULT_BUFF_RATE;
        public bool chkedBuffItem;
        public bool hasBuff;
    }

    private static Values Run
    {
        get
        {
            var singletons = Runtime.Current.Singletons;
            var v = singletons.TryGet<Values>();
            if (v == null) singletons.Set(v = new Values());
            return v;
        }
    }

    public static float BUFF_RATE { get => Run.buffRate; set => Run.buffRate = value; }
    public static bool chkedBuffItem { get => Run.chkedBuffItem; set => Run.chkedBuffItem = value; }
    public static bool hasBuff { get => Run.hasBuff; set => Run.hasBuff = value; }

    public static bool HasBuffItem()
    {
        var v = Run;
        if (v.chkedBuffItem) return v.hasBuff;
        v.chkedBuffItem = true;
        var inventories = GameManager.instance.GameData.inventoryDatas;
        v.hasBuff = inventories.Count > MAIN_INVENTORY && (inventories[MAIN_INVENTORY].itemIdx?.Contains(BUFF_ITEM_IDX) ?? false);
        return v.hasBuff;
    }

    public new void Show()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        SetActive(true);
    }

    public void OnClickClose()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        SetActive(false);
    }
}
