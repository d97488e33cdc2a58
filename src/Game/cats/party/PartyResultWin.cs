/*
 * Turns the guest list into result rows and ends the party when it is closed. Show rebuilds the
 * rows from PartyGuests.Group, and OnClickClose removes them and passes control back to partyCat.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The party's end: the guests grouped by cat and by whether they came new, new groups first.</summary>
public sealed class PartyResultWin : UiElement
{
    public PartyCat? partyCat;
    public Func<PartyResultSlot>? slotTemplate;
    public Grid? slot_target;
    public CatResultInfo[] CatResultInfos = Array.Empty<CatResultInfo>();
    public readonly List<PartyResultSlot> groups = new();

    public PartyResultWin() : base("PartyResultWin") { }

    public void Show(int[] catList, bool[] isNewCat)
    {
        ClearRows();
        // The tutorial guests 0, 0, 1, 0, 2 give three rows: new cat 1, new cat 2, then known cat
        // 0 with a count of 3.
        CatResultInfos = PartyGuests.Group(catList, isNewCat).ToArray();
        SetActive(true);
        if (slot_target != null && slotTemplate != null)
            for (var i = 0; i < CatResultInfos.Length; i++)
            {
                var slot = slot_target.AddChild(slotTemplate());
                slot.Init(CatResultInfos[i]);
                groups.Add(slot);
            }
        // Laid out once, after the last row has been added.
        slot_target?.Layout();
        if (slot_target?.Parent?.Parent is ScrollView scroll) scroll.ScrollToTop();
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.SUCCESS);
    }

    public void OnClickClose()
    {
        // Ignores a repeated tap, which would otherwise call CloseWin twice.
        if (!ActiveSelf) return;
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        ClearRows();
        Hide();
        partyCat?.CloseWin();
    }

    public new void Hide() => SetActive(false);

    private void ClearRows()
    {
        foreach (var g in groups) g.Destroy();
        groups.Clear();
    }
}
