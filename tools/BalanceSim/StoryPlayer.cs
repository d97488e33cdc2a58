using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>
/// A player who follows the story: plays every scenario as it becomes playable (reading each line as soon as
/// its text has typed in, answering yes), goes to the street, and buys the new bar's checklist in order,
/// saving for the next entry rather than buying upgrades that cost more than a tenth of it.
/// </summary>
public sealed class StoryPlayer
{
    /// <summary>On the street, upgrades dearer than this share of the next checklist entry wait.</summary>
    public const float SAVE_SHARE = 0.1f;

    private readonly RunRecord _record;

    public StoryPlayer(RunRecord record) => _record = record;

    /// <summary>
    /// True while a script plays or waits for the open panels to close: the player's hands are on the message
    /// window, or closing the panels, and do not open the chef panel again meanwhile.
    /// </summary>
    public bool Busy => ScenarioManager.instanceOrNull is { } m && m.IsProcessing();

    /// <summary>What keeps a requested scenario from starting (an open panel or window), for the summary.</summary>
    public static string Blocker()
    {
        var ui = UIManager.instanceOrNull;
        if (ui == null) return "";
        var open = new List<string>();
        foreach (var root in new[] { ui.hiddenUI, ui.messageUI })
            if (root != null) foreach (var c in root.Children) if (c.ActiveSelf) open.Add(c.Name);
        return string.Join(", ", open);
    }

    public void Step(double now)
    {
        var scenarios = ScenarioManager.instanceOrNull;
        var street = StreetManager.instanceOrNull;
        if (scenarios == null || street == null) return;
        NoteDone(now);
        if (scenarios.IsProcessing())
        {
            // A scenario waits for the open panels: the player closes them, as one does to read the story.
            if (!scenarios.message.ActiveInHierarchy) CloseOne();
            Read(scenarios.message);
            return;
        }
        var playable = scenarios.slots.Select(s => s.info).OfType<ScenarioInfo>()
            .FirstOrDefault(i => i.GetState() == ScenarioState.PLAYABLE && !i.IsNotPlayedPreviousScenario() && i.scenarioType != ScenarioType.EVENT);
        if (playable != null)
        {
            scenarios.ShowScenario(playable);
            return;
        }
        // The acorn on the street waits to be clicked.
        if (Engine.Core.Runtime.Current.WorldRoot.FindComponent<DonguriEventListener>() is { acorn.ActiveInHierarchy: true } acorn)
        {
            acorn.OnClick();
            return;
        }
        if (street.goStreetButton is { ActiveSelf: true })
        {
            street.GoStreet();
            return;
        }
        if (!street.IsRestartOnStreet() || ScenarioDone.Has(Scenario_Index.S_011_REOPEN_MEWTAP)) return;
        street.UpdateBuyProcessBar();
        if (!street.HasNewBuyMewTap()) return;
        var entry = street.infos[street.buyMewtapIdx];
        if (!Wallet.CanPayGold(entry.price)) return;
        street.BuyMewtap(entry);
        _record.OnStory(now, "checklist " + entry.idx + " bought (" + helper.ToBigNumber(entry.price) + ")");
    }

    /// <summary>The price the plain strategy may spend up to now: everything, except while saving on the street.</summary>
    public static float SpendingLimit()
    {
        var street = StreetManager.instanceOrNull;
        if (street == null || !street.IsRestartOnStreet() || ScenarioDone.Has(Scenario_Index.S_011_REOPEN_MEWTAP)) return float.PositiveInfinity;
        if (street.buyMewtapIdx >= street.infos.Length || street.infos[street.buyMewtapIdx].lockedForComingSoon) return float.PositiveInfinity;
        return street.infos[street.buyMewtapIdx].price * SAVE_SHARE;
    }

    // The window in front first (a good-news message), else the top panel.
    private static void CloseOne()
    {
        var ui = UIManager.instanceOrNull;
        var window = ui?.messageUI?.Children.OfType<WindowScript>().LastOrDefault(w => w.ActiveSelf && !w.IsDestroyed);
        if (window != null) window.OnClickClose_Immediately();
        else ui?.CloseTopPanel();
    }

    private static void Read(TutorialMessage message)
    {
        if (!message.ActiveInHierarchy) return;
        if (message.IsTyping) message.OnClickSkipArea();
        else if (message.okBtn.ActiveInHierarchy) message.OnClickOK();
        else if (message.confirmBtns.ActiveInHierarchy) message.OnClickConfirm(true);
    }

    private readonly HashSet<int> _seen = new();

    private void NoteDone(double now)
    {
        foreach (var idx in GameManager.instance.GameData.scenarioDone)
        {
            if (!_seen.Add(idx)) continue;
            var what = (Scenario_Index)idx switch
            {
                Scenario_Index.S_004_MEET_HELLY_4 => " (bankruptcy)",
                Scenario_Index.S_005_STREET_1 => " (street stall opens)",
                Scenario_Index.S_011_REOPEN_MEWTAP => " (bar reopened, level " + (GameManager.instance.GameData.lvIdx + 1) + ")",
                _ => "",
            };
            _record.OnStory(now, ((Scenario_Index)idx) + " done" + what);
        }
    }
}
