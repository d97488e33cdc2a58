using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The main shop panel; its booster and piggy bank shelves stay covered until their tutorials are done.</summary>
public sealed class ShopUI_Main : ShopUI
{
    public const string ObjectName = "ShopUI_Main";
    public const int TUTORIAL_PIGGYBANK = 7;
    public const int TUTORIAL_BOOSTER = 9;
    public const int BOOSTER_LEVEL = 20;
    public const int PIGGYBANK_LEVEL = 10;

    public UiElement? lock_boosters;
    public UiElement? lock_piggybank;
    public Text? booster_tx;
    public Text? piggybank_tx;

    public ShopUI_Main() : base(ObjectName) { }

    public static void CLOSE()
    {
        var panel = ShopManager.instanceOrNull?.shopUI;
        if (panel is { ActiveSelf: true }) panel.SetActive(false);
    }

    public override void Show()
    {
        base.Show();
        lock_boosters?.SetActive(!IsOpen(TUTORIAL_BOOSTER, BOOSTER_LEVEL));
        lock_piggybank?.SetActive(!IsOpen(TUTORIAL_PIGGYBANK, PIGGYBANK_LEVEL));
        if (booster_tx != null) booster_tx.Content = Utility.LevelLabel(BOOSTER_LEVEL);
        if (piggybank_tx != null) piggybank_tx.Content = Utility.LevelLabel(PIGGYBANK_LEVEL);
    }

    // The tutorial that teaches a shelf opens it. A game without the tutorials goes by the level on the cover,
    // the level at which that tutorial would come, so the shelf is never locked for good.
    private static bool IsOpen(int tutorialIdx, int level)
    {
        var tutorials = Runtime.Current.Singletons.TryGet<ITutorialDone>();
        return tutorials?.IsTutorialDone(tutorialIdx) ?? StarterRule.ShownLevel >= level;
    }
}
