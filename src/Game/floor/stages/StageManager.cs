using Engine.Core;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// Knows every floor, which group of floors is on show (the first bar, the street stall or the reopened bar)
/// and which floor is current: the one in view, whose upgrades the bottom menu offers.
/// </summary>
public sealed class StageManager : Singleton<StageManager>
{
    public const int STAGE_TOTAL = GameData.STAGE_COUNT;
    public const int STREET_STAGE_IDX = 3;
    public const int REOPEN_FIRST_STAGE_IDX = 4;
    public const float START_DELAY = 0.2f;

    public int stage_idx;
    public Stage[] stages = new Stage[STAGE_TOTAL];
    public StageInfo[] stageInfos = Array.Empty<StageInfo>();
    public Node? stage_normal;
    public Node? stage_reopen;
    public Stage? stage_street;

    // The bottom menus and their slots; absent in a game built without the interface.
    public Node? bottomMenu;
    public Node? bottomMenu_Street;
    public StageName? stageName;
    public UpgradeSlot_cat? upgradeSlot_Cat;
    public UpgradeSlot_speed? upgradeSlot_Speed;
    public UpgradeSlot_seats? upgradeSlot_Seats;

    public StageManager() : base("StageManager") { }

    protected override void Awake()
    {
        base.Awake();
        stageInfos = AuthoredData.Install(Runtime!).stageInfos;
    }

    protected override void Start()
    {
        base.Start();
        StartRoutine(StartUp());
    }

    public Stage GetStage() => stages[stage_idx];
    public Stage GetStage(int idx) => stages[idx];
    public Stage[] GetStagesAll() => stages;
    public StageInfo GetStageInfo() => stageInfos[stage_idx];

    public StageState GetstageState()
    {
        if (ScenarioDone.Has(Scenario_Index.S_011_REOPEN_MEWTAP)) return StageState.MEWTAP_REOPEN;
        var singletons = Runtime!.Singletons;
        if (singletons.TryGet<IStreetStage>()?.IsRestartOnStreet() ?? false) return StageState.ON_STREET_WITH_NOTHING;
        if (singletons.TryGet<IStreetMode>()?.IsStreetMode() ?? false) return StageState.ON_STREET_WORKING;
        return StageState.MEWTAP_OPEN;
    }

    /// <summary>Shows the group of floors that fits the story's state and plays what may play.</summary>
    public void RefreshStage()
    {
        var state = GetstageState();
        // Only the groups that go away are hidden: hiding the one that stays would stop its guests mid-visit.
        HideGroupsBut(GroupOf(state));
        bottomMenu?.Hide();
        bottomMenu_Street?.Hide();

        switch (state)
        {
            case StageState.MEWTAP_OPEN:
                SetCurrentStageMenu(bottomMenu);
                stage_normal?.Show();
                ChkUnlock();
                break;
            case StageState.ON_STREET_WITH_NOTHING:
                SetCurrentStageMenu(bottomMenu_Street);
                stage_street?.Show();
                stage_street?.Play();
                stage_idx = STREET_STAGE_IDX;
                break;
            case StageState.ON_STREET_WORKING:
                SetCurrentStageMenu(bottomMenu_Street);
                stage_street?.Show();
                break;
            case StageState.MEWTAP_REOPEN:
                Runtime!.Log.Info("MEWTAP_REOPEN");
                SetCurrentStageMenu(bottomMenu);
                stage_reopen?.Show();
                ChkUnlock();
                break;
        }
        UpdateView();
    }

    /// <summary>The group of floors a state shows.</summary>
    public Node? GroupOf(StageState state) => state switch
    {
        StageState.MEWTAP_OPEN => stage_normal,
        StageState.MEWTAP_REOPEN => stage_reopen,
        _ => stage_street,
    };

    private void HideGroupsBut(Node? shown)
    {
        if (stage_normal != shown) stage_normal?.Hide();
        if (stage_reopen != shown) stage_reopen?.Hide();
        if (stage_street != shown) stage_street?.Hide();
    }

    /// <summary>
    /// The view until the start-up refresh: only the group the story's state shows, and on it only the locked boards
    /// of floors that stay locked. Whatever the refresh would hide a moment later is not shown at all. Every stage
    /// object woke when the bar was built; the objects hidden here start when their group is first shown.
    /// </summary>
    public void ShowStartingView()
    {
        var state = GetstageState();
        var shown = GroupOf(state);
        HideGroupsBut(shown);
        foreach (var stage in stages)
        {
            if (stage == null || !stage.ActiveInHierarchy) continue;
            var playsAtRefresh = state switch
            {
                StageState.MEWTAP_OPEN or StageState.MEWTAP_REOPEN => stage.IsUnlocked(),
                StageState.ON_STREET_WITH_NOTHING => stage == stage_street,
                _ => false,
            };
            if (playsAtRefresh) stage.locked?.Parent?.Hide();
        }
    }

    /// <summary>After every level-up: visible floors whose level is reached open; open ones refresh their chefs.</summary>
    public void ChkUnlock()
    {
        // One line per check, not one per floor: it names the current floor, the same for every one of them.
        var logged = false;
        foreach (var stage in stages)
        {
            if (stage == null || !stage.ActiveInHierarchy) continue;
            if (!logged) Runtime!.Log.Info("stage idx = " + stage_idx);
            logged = true;
            stage.ChkUnlock();
        }
    }

    public void StageUp()
    {
        stage_idx += 1;
        UpdateView();
    }

    public void StageDown()
    {
        stage_idx -= 1;
        UpdateView();
    }

    /// <summary>The stage header and the upgrade slots follow the current floor.</summary>
    public void UpdateView()
    {
        stageName?.Refresh();
        upgradeSlot_Speed?.Refresh();
        upgradeSlot_Cat?.Refresh();
        upgradeSlot_Seats?.Refresh();
    }

    public void SetCurrentStageMenu(Node? menu)
    {
        menu?.Show();
        if (menu != null)
        {
            stageName = menu.FindComponent<StageName>() ?? stageName;
            upgradeSlot_Cat = menu.FindComponent<UpgradeSlot_cat>() ?? upgradeSlot_Cat;
            upgradeSlot_Speed = menu.FindComponent<UpgradeSlot_speed>() ?? upgradeSlot_Speed;
            upgradeSlot_Seats = menu.FindComponent<UpgradeSlot_seats>() ?? upgradeSlot_Seats;
        }
        if ((uint)stage_idx < (uint)stages.Length) stages[stage_idx]?.BuildModels();
    }

    /// <summary>Started by the reopening scenario.</summary>
    public void ReOpenMewtap() => StartRoutine(ReOpenMewtapProcess());

    public IEnumerator<Wait> ReOpenMewtapProcess()
    {
        stage_idx = REOPEN_FIRST_STAGE_IDX;
        stage_normal?.Hide();
        stage_street?.Hide();
        stage_reopen?.Show();
        bottomMenu_Street?.Hide();
        yield return Wait.Seconds(1f);
        SetCurrentStageMenu(bottomMenu);
        ChkUnlock();
        UpdateView();
    }

    private IEnumerator<Wait> StartUp()
    {
        ShowStartingView();
        // A hidden floor has not started: it builds its models (and so grows the record to it) as a started one has.
        foreach (var stage in stages)
            if (stage != null && !stage.ActiveInHierarchy) stage.BuildModels();
        stage_idx = ScenarioDone.Has(Scenario_Index.S_011_REOPEN_MEWTAP) ? REOPEN_FIRST_STAGE_IDX : 0;
        yield return Wait.Seconds(START_DELAY);
        RefreshStage();
    }
}
