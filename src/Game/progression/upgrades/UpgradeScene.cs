using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>Puts the stage menus at the bottom of the screen and hands them to the stage manager.</summary>
public static class UpgradeScene
{
    public static void Build(Runtime runtime, UiElement bottomUI)
    {
        var normal = StageNameLayout.Build(bottomUI, "BottomMenu");
        // The stage manager shows the one that fits where the player is.
        var street = StageNameLayout.Build(bottomUI, "BottomMenu_Street", active: false);
        CustomerManager.instanceOrNull?.AttachNewCatBadge((UiElement)normal.Find("upgradeSlot_Cat")!);

        var stages = StageManager.instanceOrNull;
        if (stages == null) return;
        stages.bottomMenu = normal;
        stages.bottomMenu_Street = street;
        stages.SetCurrentStageMenu(normal);
    }
}
