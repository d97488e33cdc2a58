using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The checklist of the new bar: a row per entry and the count bought.</summary>
public sealed class BuyMewtapUI : UI
{
    public Text cnt = null!;
    public List<BuyMewtapSlot> slots = new();

    public BuyMewtapUI() : base("BuyMewtapUI") { }

    public new void Show()
    {
        SetActive(true);
        SetAsLastSibling();
        StreetManager.instanceOrNull?.UpdateBuyProcessBar();
        // The first showing explains the checklist (the tutorial plays once).
        TutorialManager.instanceOrNull?.ShowTotutial(Tutorial_Index.CHKLIST);
    }

    public void SetCount(string text)
    {
        if (cnt != null) cnt.Content = text;
    }

    public void OnClickClose() => SetActive(false);
}
