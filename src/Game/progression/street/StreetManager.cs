using System.Numerics;
using Engine.Core;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// The street arc's state and steps: street mode, the bankruptcy, the acorn's meeting rule and the checklist of
/// the new bar. Which phase the game is in follows from the scenarios done.
/// </summary>
public sealed class StreetManager : Singleton<StreetManager>, IStreetMode, IStreetStage, IDonguriMeeting
{
    public const int STREET_STAGE_IDX = StageManager.STREET_STAGE_IDX;
    /// <summary>Buying this entry finishes the list.</summary>
    public const int LAST_ENTRY_IDX = 10;
    public static readonly Vector2 CAMERA_RESTART = new(0f, 2.3f);
    public static readonly Vector2 CAMERA_STREET = new(0f, 5f);

    public string iconSpr = "ui/street/checklist";
    public BuyMewtapUI? ui;
    public BuyMewtapStateUI? stateUI;
    public Node? goStreetButton;
    public Node? box_house;
    public ChefContainer? hamChefContainer;
    public BuyMewtapInfo[] infos = [];
    public Scenario_Index sc_go_street = Scenario_Index.S_004_MEET_HELLY_4;
    public Scenario_Index sc_restart_on_street = Scenario_Index.S_005_STREET_1;
    public Scenario_Index sc_street_end = Scenario_Index.S_011_REOPEN_MEWTAP;
    public ScenarioInfo? sc_hell;
    public int buyMewtapIdx;
    public int buyMewtapDoneCnt;

    public StreetManager() : base("StreetManager") { }

    protected override void Awake()
    {
        base.Awake();
        // A game that brought its own stand-in (a test of the floor alone) keeps it.
        var singletons = Runtime!.Singletons;
        if (singletons.TryGet<IStreetMode>() == null) singletons.Set<IStreetMode>(this);
        if (singletons.TryGet<IStreetStage>() == null) singletons.Set<IStreetStage>(this);
        if (singletons.TryGet<IDonguriMeeting>() == null) singletons.Set<IDonguriMeeting>(this);
    }

    protected override void Start()
    {
        base.Start();
        if (hamChefContainer == null && StageManager.instanceOrNull?.stages is { Length: > STREET_STAGE_IDX } stages)
            hamChefContainer = stages[STREET_STAGE_IDX]?.chefContainers.FirstOrDefault(c => c.chef is HamChef);
        Refresh();
        StartRoutine(WatchGoStreet());
    }

    protected override void OnDestroy()
    {
        var singletons = Runtime?.Singletons;
        if (singletons?.TryGet<IStreetMode>() == this) singletons.Remove<IStreetMode>(this);
        if (singletons?.TryGet<IStreetStage>() == this) singletons.Remove<IStreetStage>(this);
        if (singletons?.TryGet<IDonguriMeeting>() == this) singletons.Remove<IDonguriMeeting>(this);
        base.OnDestroy();
    }

    public bool IsStreetMode() => !ScenarioDone.Has(sc_street_end) && ScenarioDone.Has(sc_go_street);

    public bool IsRestartOnStreet() => ScenarioDone.Has(sc_restart_on_street);

    public bool IsWithDonguri() => ScenarioDone.Has(Scenario_Index.S_009_DONGURI);

    public bool CanMeetDonguri() => CanMeetDonguri_record();

    /// <summary>The street stall has bought at least one seat upgrade.</summary>
    public static bool CanMeetDonguri_record()
    {
        var data = GameManager.instance.GameData;
        return data.stageDatas.Length > STREET_STAGE_IDX && data.stageDatas[STREET_STAGE_IDX] is { } stall && stall.seatData.lvIdx > 0;
    }

    /// <summary>The button on the shown-only stall: the street's first scenario.</summary>
    public void GoStreet()
    {
        if (sc_hell != null) ScenarioManager.instance.ShowScenario(sc_hell);
    }

    /// <summary>Every floor stops and every guest leaves at once, mid-meal.</summary>
    public void GoOutCustomers()
    {
        foreach (var stage in StageManager.instanceOrNull?.stages ?? [])
        {
            if (stage == null) continue;
            stage.StopStage();
            foreach (var position in stage.seats.seatPositions)
                foreach (var child in position.Children.ToArray())
                    if (child is Customer { ActiveSelf: true } guest) guest.Exit_withoutFull();
        }
    }

    public void GoBankrupt()
    {
        var data = GameManager.instance.GameData;
        data.gold_before_bankrupt = Wallet.Bankrupt();
        foreach (var stage in data.stageDatas) stage?.Reset_FORCE();
        // The models read the record they were built over: rebuild them over the cleared one.
        foreach (var stage in StageManager.instanceOrNull?.stages ?? [])
            stage?.BuildModels();
        // The income measured before is not the stall's: the estimate starts again from here.
        EstimateManager.instanceOrNull?.Reset();
        Runtime!.Log.Info("Bankrupt! gold before = " + data.gold_before_bankrupt);
    }

    /// <summary>The scene in the look of the current phase.</summary>
    public void Refresh()
    {
        stateUI?.Hide();
        goStreetButton?.Hide();
        if (ScenarioDone.Has(Scenario_Index.S_011_REOPEN_MEWTAP))
        {
            box_house?.Show();
            return;
        }
        if (IsRestartOnStreet())
        {
            Runtime!.Camera.Position = CAMERA_RESTART;
            stateUI?.Show();
            UpdateBuyProcessBar();
        }
        else if (IsStreetMode())
        {
            Runtime!.Camera.Position = CAMERA_STREET;
            box_house?.Hide();
            goStreetButton?.Show();
        }
    }

    /// <summary>
    /// The entry may be bought now: for sale, not bought yet, and every entry before it bought. The list is bought
    /// in order, so that no entry's story (and what it gives) is passed over for good by buying a later one.
    /// </summary>
    public static bool CanBuyInOrder(BuyMewtapInfo info)
    {
        var done = GameManager.instance.GameData.buy_mewtap_process;
        if (info.lockedForComingSoon || done.Contains(info.idx)) return false;
        for (var i = 0; i < info.idx; i++)
            if (!done.Contains(i)) return false;
        return true;
    }

    public void BuyMewtap(BuyMewtapInfo info)
    {
        if (!CanBuyInOrder(info))
        {
            Runtime!.Log.Info("BuyMewtap: entry " + info.idx + " is not the next to buy");
            return;
        }
        if (info.idx == LAST_ENTRY_IDX)
        {
            Runtime!.Singletons.TryGet<IMessages>()?.ShowGood("InScript/BUY_ALL_MEWTAP");
            stateUI?.Hide();
        }
        if (info.scenario != null)
        {
            ui?.OnClickClose();
            ScenarioManager.instance.ShowScenario(info.scenario, () => DoneBuying(info));
        }
        else DoneBuying(info);
    }

    public void DoneBuying(BuyMewtapInfo info)
    {
        var data = GameManager.instance.GameData;
        // The row offered the purchase only while it was affordable; a scenario in between earns nothing.
        Wallet.TakeGold(info.price);
        if (!data.buy_mewtap_process.Contains(info.idx)) data.buy_mewtap_process.Add(info.idx);
        UpdateBuyProcessBar();
    }

    public void UpdateBuyProcessBar()
    {
        var done = GameManager.instance.GameData.buy_mewtap_process;
        buyMewtapIdx = Math.Max(0, infos.Length - 1);
        buyMewtapDoneCnt = 0;
        for (var i = 0; i < infos.Length; i++)
        {
            if (!done.Contains(i))
            {
                buyMewtapIdx = i;
                break;
            }
            buyMewtapDoneCnt += 1;
        }
        ui?.SetCount(GetBuyMewtapCnt());
    }

    public float GetBuyMewtapProcessRate()
    {
        if (infos.Length == 0) return 0f;
        var next = infos[Math.Min(buyMewtapIdx, infos.Length - 1)];
        return next.price <= 0f ? 1f : (float)(GameManager.instance.GameData.gold / next.price);
    }

    /// <summary>The next entry is affordable (and for sale).</summary>
    public bool HasNewBuyMewTap()
    {
        if (infos.Length == 0 || buyMewtapIdx >= infos.Length) return false;
        var next = infos[buyMewtapIdx];
        if (next.lockedForComingSoon || GameManager.instance.GameData.buy_mewtap_process.Contains(next.idx)) return false;
        return GetBuyMewtapProcessRate() >= 1f;
    }

    public string GetBuyMewtapCnt() => buyMewtapDoneCnt + "/" + infos.Length;

    public void ShowUI() => ui?.Show();

    public string GetIconSpr() => iconSpr;

    // The stall shown before the street's first scenario: its button appears once the bankruptcy's camera move is over.
    private IEnumerator<Wait> WatchGoStreet()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            if (goStreetButton == null) continue;
            var show = IsStreetMode() && !IsRestartOnStreet() && !(ScenarioManager.instanceOrNull?.IsProcessing() ?? false);
            if (show != goStreetButton.ActiveSelf) goStreetButton.SetActive(show);
        }
    }
}
