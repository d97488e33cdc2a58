/*
 * Runs the test-mode shortcuts on the live game: OnClickBtn turns a button's index into one
 * action, which changes the game data in memory or calls a manager directly. Deleting the save and
 * finishing a stage end in a restart; the other actions work on the running game. The two balance
 * panels are set by the layout code and may be null before that; OpenPanel brings one up and
 * CloseByBack takes it down again.
 */
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// The developer options, reached from the options panel in test mode: nine buttons that rewrite the record or
/// call a feature at once, and the ways to the two balance panels.
/// </summary>
public sealed class DebugOptionWin : OptionSubPanel
{
    /// <summary>
    /// Has to match the cases of OnClickBtn, 0 to 8: the layout makes this many buttons and derives
    /// each label key from the index.
    /// </summary>
    public const int BUTTON_COUNT = 9;
    /// <summary>
    /// As a float this rounds to 10,000,000,000.
    /// </summary>
    public const float ADD_GOLD = 9999999999f;
    public const int ADD_CASH = 999999;
    public const int ADD_LV = 100;
    public const double NEGATIVE_GOLD = -10000;
    public const int FINISHED_SPEED_LV = 27;
    public const int FINISHED_SEAT_LV = 17;
    public const int FINISHED_FOOD_LV = 3;
    public const int FINISHED_CHEF_LV = 2;

    public DebugBalance? debugBalance;
    public DebugBalance_cat? debugBalance_cat;

    public DebugOptionWin() : base("DebugOptionWin") { }

    public new void Show() => Open();

    public void CloseByBack()
    {
        // Back closes one layer per call: an open balance panel first, the page itself once
        // neither is active.
        if (debugBalance is { ActiveSelf: true }) debugBalance.SetActive(false);
        else if (debugBalance_cat is { ActiveSelf: true }) debugBalance_cat.SetActive(false);
        else HideNow();
    }

    public void OnClickBalance() => OpenPanel(debugBalance);
    public void OnClickBalanceCat() => OpenPanel(debugBalance_cat);

    public void OnClickBtn(int idx)
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        var data = GameManager.instance.GameData;
        switch (idx)
        {
            case 0:
                GameManager.instance.SaveMgr.Delete();
                Runtime!.RequestRestart();
                break;
            case 1:
                Wallet.EarnGold(ADD_GOLD, countsAsExp: false);
                Wallet.EarnCash(ADD_CASH);
                break;
            case 2:
                data.lvIdx += ADD_LV;
                // The level was written straight into the data, so the bar has to be told to
                // follow.
                StatusBar.instanceOrNull?.UpdateLvBar();
                break;
            case 3:
            case 4:
                // Button 3 finishes stage 0, button 4 stage 1.
                SetFinishedStage_FORCE(data, idx - 3);
                HideNow();
                // The floors rebuild from the rewritten record.
                RecordRestart.WriteAndRestart();
                break;
            case 5:
                Wallet.SetGold_FORCE(NEGATIVE_GOLD);
                break;
            case 6:
                AddLetter();
                break;
            case 7:
                CustomerManager.instanceOrNull?.UnlockAll();
                break;
            case 8:
                NPCManager.instanceOrNull?.AddNPC();
                break;
        }
    }

    /// <summary>Stage <paramref name="stageIdx"/> as played to its end: the level to open the next, every upgrade bought.</summary>
    public static void SetFinishedStage_FORCE(GameData data, int stageIdx)
    {
        var stages = AuthoredData.instance.stageInfos;
        // Needs a stage after stageIdx: finishing stage 0 takes stage 1's unlock level, and the
        // last stage would index past the end. The level is set, not raised, so a higher one comes
        // down to it.
        data.lvIdx = stages[stageIdx + 1].unlock_lvIdx;
        var s = StageDataAccess.GetData(data, stageIdx);
        s.speedData = new UpgradeData { lvIdx = FINISHED_SPEED_LV, isLocked = false };
        s.seatData = new UpgradeData { lvIdx = FINISHED_SEAT_LV, isLocked = false };
        for (var i = 0; i < s.foodData.Length; i++) s.foodData[i] = new UpgradeData { lvIdx = FINISHED_FOOD_LV, isLocked = false };
        for (var c = 0; c < s.chefLv.Length; c++)
        {
            s.chefLv[c] = FINISHED_CHEF_LV;
            s.chefUnlocked[c] = true;
        }
        // A built stage gives its own seat total; otherwise the record's length stands. The larger
        // of the two is used, so the array never shrinks: a total of 6 over 4 recorded seats gives
        // 6 open ones.
        var seats = StageManager.instanceOrNull?.GetStage(stageIdx)?.seats.total ?? s.seats.Length;
        var open = new bool[Math.Max(seats, s.seats.Length)];
        Array.Fill(open, true);
        s.seats = open;
    }

    // A letter from one chef of the floor in view, picked at random, as the tips send them.
    private void AddLetter()
    {
        var stage = StageManager.instanceOrNull?.GetStage();
        // Containers without a chef are dropped, so the pick can't land on a null chef. No floor
        // in view ends in the same empty array as a floor without chefs.
        var chefs = stage?.chefContainers.Where(c => c.chef != null).ToArray() ?? Array.Empty<ChefContainer>();
        if (chefs.Length == 0)
        {
            Runtime!.Log.Info("DebugOptionWin: no chef on this floor to send a letter.");
            return;
        }
        chefs[Runtime!.Random.Range(0, chefs.Length)].chef.AddLetter();
    }

    private static void OpenPanel(Engine.Ui.UiElement? panel)
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        if (panel == null) return;
        panel.SetActive(true);
        // Last among its siblings, so it lies over the page and over the other balance panel if
        // that is still open.
        panel.SetAsLastSibling();
    }
}
