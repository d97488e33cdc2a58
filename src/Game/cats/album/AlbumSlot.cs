using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// One place in the album grid: a picture still to come, a picture not received yet, or a received picture
/// taped in (with a "new" mark until it is opened).
/// </summary>
public sealed class AlbumSlot : UiElement
{
    public AlbumUI owner = null!;
    public UiElement icon_show = null!;
    public UiElement icon_hide = null!;
    public UiElement icon_comingsoon = null!;
    public UiElement tapeImg = null!;
    public UiElement newAlert = null!;
    public Image icon = null!;
    public AlbumInfo? info;
    public bool locked = true;

    public AlbumSlot(string name) : base(name) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    public void Refresh()
    {
        locked = true;
        icon_show.SetActive(false);
        icon_hide.SetActive(false);
        icon_comingsoon.SetActive(false);
        tapeImg.SetActive(false);
        newAlert.SetActive(false);
        if (info == null)
        {
            icon_comingsoon.SetActive(true);
            return;
        }
        if (!info.IsOpened())
        {
            icon_hide.SetActive(true);
            return;
        }
        locked = false;
        icon_show.SetActive(true);
        icon.Sprite = info.albumImg;
        icon.PreserveAspect = true;
        tapeImg.SetActive(true);
        newAlert.SetActive(info.IsNew());
    }

    public void OnClick()
    {
        if (locked || info == null) return;
        var picture = info;
        ButtonAction.Click(this, () =>
        {
            newAlert.SetActive(false);
            owner.ShowDetailUI(picture);
        }, ButtonActionType.JUMP);
    }
}
