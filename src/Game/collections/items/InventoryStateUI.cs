/*
 * Registers itself with the inventory manager when it wakes, then runs a routine that polls the
 * inventory and switches the badge to match whether an item is still new. A tap goes through
 * ButtonAction to Open, which asks the panel delegate for the inventory panel and shows it on the
 * target inventory.
 */
using Engine.Core;
using Engine.Routines;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The bag button on the main screen: opens the inventory and shows a badge while an item is new.</summary>
public sealed class InventoryStateUI : Button
{
    public const float CHECK_INTERVAL = 0.5f;

    public InventoryNames targetInventory = InventoryNames.MAIN;
    public UiElement? alert;
    public UiElement? icon_normal;
    public UiElement? icon_ham;
    public Func<InventoryUI?>? panel;

    public InventoryStateUI(string name = "InventoryStateUI", string? sprite = null) : base(name, sprite) { }

    protected override void Awake()
    {
        base.Awake();
        OnClick += OnClickBag;
        if (InventoryManager.instanceOrNull is { } m) m.inventoryStateUI = this;
        StartRoutine(Watch());
    }

    /// <summary>
    /// Open plays the BUTTON sound itself, so the click action is told to play none.
    /// </summary>
    private void OnClickBag() => ButtonAction.Click(this, Open, ButtonActionType.SCALE, noSound: true);

    private void Open()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        panel?.Invoke()?.Show(targetInventory);
    }

    public void ChangeToHamIcon()
    {
        icon_normal?.SetActive(false);
        icon_ham?.SetActive(true);
    }

    private IEnumerator<Wait> Watch()
    {
        var inventory = InventoryManager.GetInventoryOf(GameManager.instance.GameData, targetInventory);
        // Looked up once, before the loop: a mouse hole gained later changes the icon only if
        // something calls ChangeToHamIcon.
        if (inventory.HasItem((int)ItemIndex.MOUSE_HOLE)) ChangeToHamIcon();
        yield return Wait.Seconds(CHECK_INTERVAL);
        while (true)
        {
            alert?.SetActive(inventory.HasNewItem());
            yield return Wait.Seconds(CHECK_INTERVAL);
        }
    }
}
