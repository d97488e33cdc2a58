using System.Numerics;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The album panel: a grid of picture slots; a received picture opens large in the detail view.</summary>
public sealed class AlbumUI : UI
{
    public AlbumDetailUI detailUI = null!;
    public List<AlbumSlot> slots = new();
    /// <summary>The part that pops in when the panel opens.</summary>
    public UiElement? frame;

    public AlbumUI() : base("AlbumUI") { }

    public new void Show()
    {
        detailUI.SetActive(false);
        SetActive(true);
        SetAsLastSibling();
        // A slot refreshes when it is shown; a panel already open refreshes by hand.
        foreach (var s in slots) s.Refresh();
        if (frame == null) return;
        frame.KillTweens();
        frame.LocalScale = new Vector2(0.94f);
        frame.TweenScale(1f, 0.18f).SetEase(Ease.OutBack);
    }

    public void OnClickClose()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        SetActive(false);
    }

    public void ShowDetailUI(AlbumInfo info) => detailUI.Show(info);

    /// <summary>The picture in front goes first, then the album.</summary>
    public override void CloseByBack()
    {
        if (detailUI.ActiveSelf) detailUI.SetActive(false);
        else SetActive(false);
    }
}
