namespace com.quintel.mewtap;

/// <summary>A shop panel: a shelf of slots, refreshed each time it is shown.</summary>
public class ShopUI : UI
{
    public readonly List<ShopSlot> slots = new();

    public ShopUI(string name) : base(name) { }

    public new virtual void Show()
    {
        SetActive(true);
        SetAsLastSibling();
        Refresh();
    }

    public void OnClickClose()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        SetActive(false);
    }

    public void Refresh()
    {
        foreach (var s in slots) s.Refresh();
    }
}
