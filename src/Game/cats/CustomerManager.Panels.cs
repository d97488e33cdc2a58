using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The roster's interface: the cat list panel, the cat window's template and the new-cat badge.</summary>
public sealed partial class CustomerManager
{
    /// <summary>The cat list panel, under the panels' container; null until that container exists.</summary>
    public CustomerList? customerList { get; private set; }

    /// <summary>
    /// Visible while some owned cat is still new. It belongs on the bar's cat button:
    /// <see cref="AttachNewCatBadge"/> puts it there.
    /// </summary>
    public Image alarm_hasNewCat { get; } = CatListLayout.NewCatBadge();

    partial void AwakePanels()
    {
        Runtime!.Templates.Register(CatInfoDetail.CODE, () => CatDetailLayout.Build(new CatInfoDetail()));
        roster.onNewCat += ChkHasNewCat;
        EnsureCatList();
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

    /// <summary>The chef upgrade panel for a chef's container; it comes with the upgrade controls.</summary>
    public void ShowUI(Node? container) =>
        Runtime?.Log.Info("CustomerManager.ShowUI: no chef upgrade panel in this build yet.");

    /// <summary>Shows the badge if an owned cat is still new, in index order; hides it otherwise.</summary>
    public void ChkHasNewCat() => alarm_hasNewCat.SetActive(roster.GetFirstNewCatIdx() >= 0);

    /// <summary>Moves the badge onto a button, at its top-right corner.</summary>
    public void AttachNewCatBadge(UiElement button) => CatListLayout.PlaceBadge(alarm_hasNewCat, button);

    private CustomerList? EnsureCatList()
    {
        if (customerList is { IsDestroyed: false }) return customerList;
        var hidden = UIManager.instanceOrNull?.hiddenUI;
        if (hidden == null) return null;
        customerList = CatListLayout.Build(new CustomerList());
        // Joins hidden, so it wakes only when first shown.
        customerList.SetActive(false);
        customerList.SetParent(hidden);
        return customerList;
    }
}
