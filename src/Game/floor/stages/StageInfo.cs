namespace com.quintel.mewtap;

/// <summary>Authored description of one stage (floor) of the bar. Texts are localization keys, pictures sprite keys.</summary>
public sealed class StageInfo
{
    public string title = "";
    /// <summary>The floor picture the background draws.</summary>
    public string floor = "";
    public string chair = "";
    /// <summary>The stage's icon in menus.</summary>
    public string cat_icon = "";
    /// <summary>Player level index from which the stage is open.</summary>
    public int unlock_lvIdx;
    /// <summary>Key of the template of the belt's picture.</summary>
    public string conveyor = "";
    public ChefInfo[] chefInfos = Array.Empty<ChefInfo>();
    public bool no_ConveyorBelt;
    public int stageStartLv_seat;
    public int stageStartLv_speed;
    public int stageStartLv_food;
    /// <summary>Factors of the dish cost curve; 0 means 1.</summary>
    public float food_costRate;
    public float food_Multifly;
    /// <summary>The stage's seat and belt speed upgrades (authored with the stage, as there is no scene editor).</summary>
    public UpgradeInfo seatInfo = new();
    public UpgradeInfo speedInfo = new();

    public bool IsLocked() => GameManager.instance.GameData.lvIdx < unlock_lvIdx;
}
