using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>One row of the party result: the cat, "x N", the "new" mark and the frame of its rank.</summary>
public sealed class PartyResultSlot : Image
{
    public Image? icon;
    public Image? frame;
    public Color frame_normal = Color.White;
    public Color frame_rare = Color.White;
    public UiElement? msg;
    public Text? cnt_tx;
    public int catIdx;
    public CatModel? cat;
    public bool isNewCat;

    public PartyResultSlot() : base("PartyResultSlot", "ui/panel") { }

    public void Init(CatResultInfo row)
    {
        catIdx = row.catIdx;
        isNewCat = row.isNewCat;
        cat = CustomerManager.instance.GetCat(catIdx);
        if (icon != null) icon.Sprite = cat.info.icon;
        if (cnt_tx != null) cnt_tx.Content = "x " + row.count;
        msg?.SetActive(isNewCat);
        (frame ?? this).Color = cat.info.rank == CatRank.RARE ? frame_rare : frame_normal;
    }
}
