using Engine.Core;
using Engine.Rendering;

namespace com.quintel.mewtap;

/// <summary>
/// One floor of the bar: its seats, belt and three chefs, under a "locked" board until the player reaches its
/// level. Once it plays it runs by itself for the rest of the run.
/// </summary>
public sealed class Stage : Node, IStage
{
    /// <summary>The locked board; its parent is hidden once the stage plays. It carries a text label.</summary>
    public Node? locked;
    public bool isActiveStage;
    public ChefContainer[] chefContainers = Array.Empty<ChefContainer>();
    public SpeedModel speedModel = null!;
    public SeatModel seatModel = null!;
    public Bg? bg;
    public Seats seats = null!;
    public Conveyor conveyor = null!;

    public Stage(int stageIdx) : base("Stage" + stageIdx)
    {
        stage_idx = stageIdx;
    }

    public int stage_idx { get; }

    public UpgradeInfo speedInfo => GetInfo().speedInfo;
    public UpgradeInfo seatInfo => GetInfo().seatInfo;

    protected override void Awake()
    {
        base.Awake();
        bg = FindComponent<Bg>();
        seats = FindComponent<Seats>()!;
        conveyor = FindComponent<Conveyor>()!;
        UpdateLockedLabel();
        LanguageListener.Attach(this, UpdateLockedLabel);
    }

    /// <summary>The locked board: the stage's title in the chosen language and the level that opens it.</summary>
    public void UpdateLockedLabel()
    {
        var info = GetInfo();
        var label = locked?.FindComponent<WorldText>();
        if (label != null) label.Text = Localization.instance.Get(info.title) + " : LEVEL " + ((long)info.unlock_lvIdx + 1);
    }

    protected override void Start()
    {
        base.Start();
        BuildModels();
    }

    /// <summary>The speed and seat models over the stage's record.</summary>
    public void BuildModels()
    {
        var data = GetData();
        speedModel = new SpeedModel(this, speedInfo, null, data.speedData) { onBought = () => conveyor.ChangeSpeed() };
        seatModel = new SeatModel(this, seatInfo, null, data.seatData) { onBought = () => seats.AddSeat() };
    }

    public StageInfo GetInfo() => StageManager.instance.stageInfos[stage_idx];

    public StageData GetData() => StageDataAccess.GetData(GameManager.instance.GameData, stage_idx, Runtime?.Log);

    public SpeedModel GetSpeedModel() => speedModel;
    public SeatModel GetSeatModel() => seatModel;
    public Seats GetSeats() => seats;
    public Conveyor GetConveyor() => conveyor;

    public bool IsUnlocked() => !GetInfo().IsLocked();

    public void ChkUnlock()
    {
        if (isActiveStage)
        {
            foreach (var c in chefContainers) c.UpdateView();
            return;
        }
        if (IsUnlocked()) Play();
    }

    public void Play()
    {
        isActiveStage = true;
        locked?.Parent?.Hide();
        bg?.Show();
        conveyor.Play();
        seats.Play();
        foreach (var c in chefContainers) c.Play();
    }

    /// <summary>Before bankruptcy: the belt, the seat filling and every chef stop.</summary>
    public void StopStage()
    {
        conveyor.Stop();
        seats.Stop();
        foreach (var c in chefContainers) c.Stop();
    }

    public void ExpandStageData() => StageDataAccess.ExpandStageData(GameManager.instance.GameData, stage_idx, Runtime?.Log);

    /// <summary>Developer tools: everything of the stage at its maximum, every seat bought.</summary>
    public void SetMax_FORCE()
    {
        var data = GetData();
        for (var c = 0; c < ChefModel.CHEF_TOTAL; c++)
        {
            data.chefLv[c] = ChefModel.MEDAL_MAX;
            data.chefUnlocked[c] = true;
            for (var d = 0; d < ChefModel.FOOD_TOTAL; d++)
                data.foodData[c * ChefModel.FOOD_TOTAL + d] = new UpgradeData { lvIdx = FoodInfo.MAX_LV, isLocked = false, canUnlock = false };
        }
        data.speedData.lvIdx = speedInfo.lvIdx_max;
        data.speedData.isLocked = false;
        data.seatData.lvIdx = seatInfo.lvIdx_max;
        data.seatData.isLocked = false;
        var all = new bool[Math.Max(seats.total, data.seats.Length)];
        Array.Fill(all, true);
        data.seats = all;
        BuildModels();
        if (!isActiveStage)
        {
            Play();
            return;
        }
        foreach (var c in chefContainers) c.Play();
        seats.Stop();
        seats.Play();
        conveyor.ChangeSpeed();
    }
}
