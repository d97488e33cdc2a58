using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;


/// <summary>One cat in the cat list: its portrait, lock, "new" mark, rank frame and level. A tap opens the cat.</summary>
public sealed class CustomerSlot : Button
{
    public readonly int idx;

    public Image icon = null!;
    /// <summary>The padlock: shown for a locked cat that normal play cannot win yet.</summary>
    public UiElement locker = null!;
    public UiElement newMark = null!;
    /// <summary>The rank's badge in the frame's corner.</summary>
    public UiElement rareMark = null!;
    public Text lv_tx = null!;

    public string spr_frame_normal = "ui/panel";
    public string spr_frame_rare = "ui/panel";
    public Color clr_frame_normal = Color.White;
    public Color clr_frame_rare = Color.White;
    public Color clr_frame_locked = Color.Gray;
    public Color clr_normal = Color.White;
    public Color clr_max = Color.White;

    public CustomerSlot(int idx) : base("CustomerSlot_" + idx)
    {
        this.idx = idx;
    }

    private static CustomerManager Roster => CustomerManager.instance;

    public void Reload()
    {
        var cat = Roster.GetCat(idx);
        var rare = cat.info.rank == CatRank.RARE;
        var locked = cat.isLocked;
        icon.Sprite = cat.info.icon;
        icon.Color = locked ? Color.Black : Color.White;
        locker.SetActive(locked && !cat.info.CanGet());
        newMark.SetActive(!locked && cat.isNew);
        Sprite = rare ? spr_frame_rare : spr_frame_normal;
        Color = locked ? clr_frame_locked : rare ? clr_frame_rare : clr_frame_normal;
        rareMark.SetActive(rare);
        lv_tx.Content = locked ? "" : "LV." + (cat.lv + 1);
        lv_tx.Color = cat.lv + 1 >= CatModel.LV_MAX ? clr_max : clr_normal;
    }

    protected override void OnClicked() => ButtonAction.Click(this, OnOpen, ButtonActionType.SCALE);

    private void OnOpen()
    {
        var cat = Roster.GetCat(idx);
        // A locked cat is only a silhouette: looking at it must not use up the mark it gets when it is won.
        if (!cat.isLocked) cat.isNew = false;
        Roster.ChkHasNewCat();
        Reload();
        CatInfoDetail.Show(cat);
    }
}
