using Engine.Routines;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The status bar's door to the shopkeeper's shop: there only once the player holds the mouse hole.</summary>
public sealed class HamShopButton : Button
{
    public const float CHECK_INTERVAL = 0.5f;

    public Image? icon;

    public HamShopButton() : base("HamShopBtn", "ui/button_round") { }

    protected override void Start()
    {
        base.Start();
        OnClick += () => StatusBar.instanceOrNull?.OnClickHamShop(this);
        // Runs on the status bar: this button is hidden while the player has no mouse hole.
        Parent?.StartRoutine(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            var main = InventoryManager.instanceOrNull?.GetInventory(InventoryNames.MAIN);
            SetActive(main != null && main.HasItem((int)ItemIndex.MOUSE_HOLE));
            yield return Wait.Seconds(CHECK_INTERVAL);
        }
    }
}
