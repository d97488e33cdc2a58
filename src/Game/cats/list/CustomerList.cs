using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;


/// <summary>
/// The cat list panel: every cat of the roster in a scrolling grid, how many are owned, and the way to the
/// cat party, locked for beginners. The slots are made on the first opening and refreshed on later ones.
/// </summary>
public sealed class CustomerList : UI
{
    /// <summary>The shown level from which the cat party opens even before its tutorial.</summary>
    public const int CAT_PARTY_LV = 3;
    /// <summary>The cat party's tutorial in <c>GameData.done_tutorial</c>.</summary>
    public const int TUTORIAL_CAT_PARTY = 11;

    public Text leftCat_tx = null!;
    public UiElement lock_catParty = null!;
    public Text lock_catParty_tx = null!;
    public Button btn_catParty = null!;
    /// <summary>The order and filter switches, each showing its current choice.</summary>
    public Button sortBtn = null!;
    public Button filterBtn = null!;
    public LocalizedText sort_tx = null!;
    public LocalizedText filter_tx = null!;
    public ScrollView scroll = null!;
    public Grid grid = null!;
    /// <summary>The part that pops in when the panel opens.</summary>
    public UiElement? frame;

    public readonly List<CustomerSlot> slots = new();

    public CustomerList(string name = "CustomerList") : base(name) { }

    public void Init()
    {
        SetActive(true);
        SetAsLastSibling();
        ChkLock();
        Reload();
        PopIn();
    }

    public void ChkLock()
    {
        var shownLv = GameManager.instance.GameData.lvIdx + 1;
        lock_catParty.SetActive(!IsCatPartyTutorialDone() && shownLv < CAT_PARTY_LV);
        lock_catParty_tx.Content = Utility.LevelLabel(CAT_PARTY_LV);
    }

    public void Reload()
    {
        var roster = CustomerManager.instance;
        if (slots.Count == 0)
        {
            for (var i = 0; i < roster.catInfos.Length; i++) slots.Add(CustomerListLayout.AddSlot(this, i));
            scroll.ScrollToTop();
        }
        foreach (var slot in slots) slot.Reload();
        Arrange();
        leftCat_tx.Content = roster.GetCatCnt();
    }

    public CatListOrder.Sort sort => CatListOrder.StoredSort(Runtime!.Platform.KeyValues);
    public CatListOrder.Filter filter => CatListOrder.StoredFilter(Runtime!.Platform.KeyValues);

    /// <summary>The slots shown, in the order chosen; the others hidden.</summary>
    public void Arrange()
    {
        var models = CustomerManager.instance.models;
        var order = CatListOrder.Arrange(
            slots.Select(s => new CatListOrder.Entry(s.idx, !models[s.idx].isLocked, models[s.idx].info.rank == CatRank.RARE, models[s.idx].lv)),
            sort, filter);
        foreach (var slot in slots) slot.SetActive(false);
        for (var k = 0; k < order.Count; k++)
        {
            var slot = slots[order[k]];
            slot.SetActive(true);
            slot.SetSiblingIndex(k);
        }
        grid.Layout();
        sort_tx.Key = "UI/CAT_SORT_" + sort.ToString().ToUpperInvariant();
        filter_tx.Key = "UI/CAT_FILTER_" + filter.ToString().ToUpperInvariant();
        scroll.RefreshContentHeight();
    }

    public void OnClickSort() => Switch(CatListOrder.SORT_KEY, CatListOrder.Next(sort).ToString());
    public void OnClickFilter() => Switch(CatListOrder.FILTER_KEY, CatListOrder.Next(filter).ToString());

    private void Switch(string key, string value)
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        var store = Runtime!.Platform.KeyValues;
        store.SetString(key, value);
        store.Save();
        Arrange();
        scroll.ScrollToTop();
    }

    public void OnClickClose()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        SetActive(false);
    }

    public void OnClickCatParty() =>
        ButtonAction.Click(btn_catParty, () => CustomerManager.instanceOrNull?.EnsurePartySelect()?.Show(), ButtonActionType.SCALE);

    private bool IsCatPartyTutorialDone() =>
        Runtime.Current.Singletons.TryGet<ITutorialDone>()?.IsTutorialDone(TUTORIAL_CAT_PARTY) ?? false;

    private void PopIn()
    {
        if (frame == null) return;
        frame.KillTweens();
        frame.LocalScale = new System.Numerics.Vector2(0.94f);
        frame.TweenScale(1f, 0.18f).SetEase(Ease.OutBack);
    }
}
