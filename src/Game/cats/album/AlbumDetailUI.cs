/*
 * Fills one enlarged picture and its caption from an AlbumInfo on each Show, and clears that
 * picture's new flag in the save data, so its slot drops the mark at the next refresh.
 */
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>One album picture large, with its caption and the day it was received.</summary>
public sealed class AlbumDetailUI : UiElement
{
    public Image img = null!;
    public Text desc_tx = null!;

    public AlbumDetailUI() : base("AlbumDetailUI") { }

    public void Show(AlbumInfo info)
    {
        SetActive(true);
        SetAsLastSibling();
        img.Sprite = info.albumImg;
        img.PreserveAspect = true;
        desc_tx.Content = info.GetDesc() + " - " + info.GetDate();
        // GetData returns null for a picture without a record; it still shows, with "-" as its
        // date.
        var data = AlbumManager.instance.GetData(info.albumIdx);
        if (data != null) data.isNew = false;
    }

    public void OnClickClose()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        SetActive(false);
    }
}
