using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The roster's interface: the cat list panel, the chef panel, the cat window's template and the new-cat badge.</summary>
public sealed partial class CustomerManager : IChefPanel
{
    /// <summary>The cat list panel, under the panels' container; null until that container exists.</summary>
    public CustomerList? customerList { get; private set; }

    /// <summary>The chef upgrade panel, under the panels' container; null until that container exists.</summary>
    public ChefUpgradeUI? chefUpgradeUI { get; private set; }

    /// <summary>
    /// Visible while some owned cat is still new. It belongs on the bar's cat button:
    /// <see cref="AttachNewCatBadge"/> puts it there.
    /// </summary>
    public Image alarm_hasNewCat { get; } = CustomerListLayout.NewCatBadge();

    partial void AwakePanels()
    {
        Runtime!.Templates.Register(CatInfoDetail.CODE, () => CatInfoDetailLayout.Build(new CatInfoDetail()));
        // The chefs' boards open their panel through here, unless the game brought its own (a test).
        if (Runtime.Singletons.TryGet<IChefPanel>() == null) Runtime.Singletons.Set<IChefPanel>(this);
        roster.onNewCat += ChkHasNewCat;
        EnsureCatList();
        Runtime.Templates.Register(PartyConfirmWin.CODE, () => PartyLayout.BuildConfirm(new PartyConfirmWin()));
        ChkHasNewCat();
    }

    public void ShowCatUI()
    {
        var list = EnsureCatList();
        if (list == null)
        {
            Runtime?.Log.Error("CustomerManager: no panel container to show the cat list in.");
            return;
        }
        list.Init();
    }

    /// <summary>Opens the chef upgrade panel for a chef's container.</summary>
    public void ShowUI(ChefContainer container)
    {
        var panel = EnsureChefUpgradeUI();
        if (panel == null)
        {
            Runtime?.Log.Error("CustomerManager: no panel container to show the chef panel in.");
            return;
        }
        panel.Init(container);
    }

    /// <summary>Shows the badge if an owned cat is still new, in index order; hides it otherwise.</summary>
    public void ChkHasNewCat() => alarm_hasNewCat.SetActive(roster.GetFirstNewCatIdx() >= 0);

    /// <summary>Moves the badge onto a button, at its top-right corner.</summary>
    public void AttachNewCatBadge(UiElement button) => CustomerListLayout.PlaceBadge(alarm_hasNewCat, button);

    /// <summary>The party selection, with the party scene it starts; made on first use.</summary>
    public PartySelect? partySelect { get; private set; }

    public PartySelect? EnsurePartySelect()
    {
        if (partySelect is { IsDestroyed: false }) return partySelect;
        var hidden = UIManager.instanceOrNull?.hiddenUI;
        if (hidden == null) return null;
        var party = PartyLayout.BuildParty(new PartyCat());
        party.SetActive(false);
        party.SetParent(hidden);
        partySelect = PartyLayout.BuildSelect(new PartySelect());
        partySelect.infos = PartyInfoLoader.Install(Runtime!);
        partySelect.party = party;
        partySelect.SetActive(false);
        partySelect.SetParent(hidden);
        return partySelect;
    }

    private ChefUpgradeUI? EnsureChefUpgradeUI()
    {
        if (chefUpgradeUI is { IsDestroyed: false }) return chefUpgradeUI;
        var hidden = UIManager.instanceOrNull?.hiddenUI;
        if (hidden == null) return null;
        chefUpgradeUI = ChefUpgradeUILayout.Build(new ChefUpgradeUI());
        chefUpgradeUI.SetActive(false);
        chefUpgradeUI.SetParent(hidden);
        return chefUpgradeUI;
    }

    private CustomerList? EnsureCatList()
    {
        if (customerList is { IsDestroyed: false }) return customerList;
        // Optional: the roster wakes before the interface, so in the whole scene the list is made when first shown.
        var hidden = UIManager.instanceIfAny?.hiddenUI;
        if (hidden == null) return null;
        customerList = CustomerListLayout.Build(new CustomerList());
        // Joins hidden, so it wakes only when first shown.
        customerList.SetActive(false);
        customerList.SetParent(hidden);
        return customerList;
    }
}
