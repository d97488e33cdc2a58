using Engine.Core;
using Engine.Routines;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The party scene: the guests are drawn once, then unveiled one by one, each tap moving to the next step;
/// each guest's prize is written to its cat when it is unveiled, so leaving half-way keeps what was given.
/// Space, Enter and a click unveil; the back key (Escape) is the skip.
/// </summary>
public sealed class PartyCat : UI, IKeyClaim
{
    public const float NEW_CAT_RATE = 0.3f;
    public const float SETTING_TIME = 2f;
    public const float READY_HINT_DELAY = 1f;
    public const float UNVEIL_SHEET_DELAY = 1f;
    public const float UNVEIL_AWARD_DELAY = 0.5f;
    public const float UNVEIL_TAP_DELAY = 0.5f;
    public const float UNVEIL_TAP_DELAY_LV_UP = 1f;
    public const float SIT_PLACE_DELAY = 1.5f;
    public const float SIT_NEXT_DELAY = 1f;

#pragma warning disable CS8981
    public enum fsm
    {
        NULL = 0,
        Stage_Setting = 1,
        Guest_Ready = 2,
        Guest_Unveil = 3,
        Guest_Sit = 4,
        Cleaning = 5,
        Show_Result = 6,
    }
#pragma warning restore CS8981

    /// <summary>The guest's three looks: hidden, unveiling, seated.</summary>
    public Image[] cat_states = Array.Empty<Image>();
    public UiElement? sheet;
    public UiElement? touchMe;
    public PartyStage? stage;
    public PartyDetail? detail;
    public PartyResultWin? result;
    public int totalCat;
    public int catCnt;
    public bool canClick;
    public CatModel? cat;
    public fsm currentFsm;
    public PartyInfo? info;
    public int[] catList = Array.Empty<int>();
    public bool[] isNewCat = Array.Empty<bool>();
    public bool tutorialMode;

    private RoutineHandle _running;

    public PartyCat() : base("PartyCat") { }

    public static CatRoster Roster => CustomerManager.instance.roster;

    public void Init(PartyInfo info, bool tutorialMode)
    {
        this.info = info;
        this.tutorialMode = tutorialMode;
        totalCat = info.total;
        SetActive(true);
        SetAsLastSibling();
        KeyShortcuts.instanceOrNull?.Claim(this);
        ChangeState(fsm.Stage_Setting);
    }

    /// <summary>Ignores the current state: the new state's routine starts over.</summary>
    public void ChangeState(fsm next)
    {
        StopRoutine(_running);
        currentFsm = next;
        // The guests are drawn at once, not when the routine first runs: a skip in the same step finds them.
        if (next == fsm.Stage_Setting) SetStage();
        IEnumerator<Wait>? routine = next switch
        {
            fsm.Stage_Setting => Stage_Setting(),
            fsm.Guest_Ready => Guest_Ready(),
            fsm.Guest_Unveil => Guest_Unveil(),
            fsm.Guest_Sit => Guest_Sit(),
            fsm.Show_Result => Show_Result(),
            fsm.Cleaning => Cleaning(),
            _ => null,
        };
        if (routine != null) _running = StartRoutine(routine);
    }

    /// <summary>A tap on the scene: the next step, when taps are on.</summary>
    public void OnClick()
    {
        if (!canClick) return;
        canClick = false;
        if (currentFsm == fsm.Guest_Ready) ChangeState(fsm.Guest_Unveil);
        else if (currentFsm == fsm.Guest_Unveil) ChangeState(fsm.Guest_Sit);
    }

    /// <summary>Every guest not yet given is given at once, without cards, and the result opens.</summary>
    public void OnClickSkip()
    {
        if (currentFsm is fsm.NULL or fsm.Show_Result or fsm.Cleaning) return;
        StopRoutine(_running);
        SetTouchEnable(false);
        detail?.Hide();
        while (catCnt < catList.Length) AwardNext();
        ChangeState(fsm.Show_Result);
    }

    /// <summary>The result window closed: the cat list shows the new state and the scene clears.</summary>
    public void CloseWin()
    {
        CustomerManager.instanceOrNull?.customerList?.Reload();
        ChangeState(fsm.Cleaning);
    }

    public void SetTouchEnable(bool on)
    {
        canClick = on;
        touchMe?.SetActive(on);
    }

    public bool TryClaim(string action)
    {
        // Only while the scene is up; a window over it (the result, a message) gets the keys through its own buttons.
        if (!ActiveInHierarchy) return false;
        if (action is KeyBindings.TAP_CHEF or KeyBindings.CONFIRM) OnClick();
        return action is KeyBindings.TAP_CHEF or KeyBindings.CONFIRM or KeyBindings.FLOOR_UP or KeyBindings.FLOOR_DOWN;
    }

    /// <summary>The back key: skip to the result, or from the result close the party.</summary>
    public override void CloseByBack()
    {
        if (currentFsm == fsm.Show_Result) result?.OnClickClose();
        else OnClickSkip();
    }

    private void AwardNext()
    {
        var i = catCnt;
        PartyGuests.Award(Roster, catList[i], isNewCat[i]);
        RunStats.CountCatMet();
        catCnt = i + 1;
    }

    private void SetStage()
    {
        catCnt = 0;
        (catList, isNewCat) = tutorialMode
            ? PartyGuests.GetAllCats_tutorial()
            : PartyGuests.GetAllCats(Roster, totalCat, Runtime!.Random);
        totalCat = catList.Length;
        RunStats.CountParty();
        stage?.Init(info!);
        detail?.Hide();
        result?.Hide();
        ShowState(-1);
        SetTouchEnable(false);
        BGMManager.instanceOrNull?.PlayPicnicBGM();
    }

    private IEnumerator<Wait> Stage_Setting()
    {
        yield return Wait.Seconds(SETTING_TIME);
        ChangeState(fsm.Guest_Ready);
    }

    private IEnumerator<Wait> Guest_Ready()
    {
        if (catCnt >= totalCat)
        {
            ChangeState(fsm.Show_Result);
            yield break;
        }
        cat = Roster.GetCat(catList[catCnt]);
        foreach (var img in cat_states) img.Sprite = cat.info.icon;
        ShowState(0);
        sheet?.SetActive(false);
        SetTouchEnable(false);
        yield return Wait.Seconds(READY_HINT_DELAY);
        SetTouchEnable(true);
    }

    private IEnumerator<Wait> Guest_Unveil()
    {
        touchMe?.SetActive(false);
        ShowState(1);
        yield return Wait.Seconds(UNVEIL_SHEET_DELAY);
        sheet?.SetActive(true);
        yield return Wait.Seconds(UNVEIL_AWARD_DELAY);
        var i = catCnt;
        var guest = Roster.GetCat(catList[i]);
        var (oldLv, oldExp, oldMax) = (guest.lv, guest.exp, guest.exp_max);
        AwardNext();
        // The moment of the reveal: the guest in its own colours behind the card.
        ShowState(2);
        detail?.Show(guest, isNewCat[i], oldLv, oldExp, oldMax);
        var levelled = !isNewCat[i] && guest.lv > oldLv;
        yield return Wait.Seconds(levelled ? UNVEIL_TAP_DELAY_LV_UP : UNVEIL_TAP_DELAY);
        SetTouchEnable(true);
    }

    private IEnumerator<Wait> Guest_Sit()
    {
        detail?.Close();
        sheet?.SetActive(false);
        ShowState(2);
        yield return Wait.Seconds(SIT_PLACE_DELAY);
        if (cat != null) stage?.AddCat(cat);
        ShowState(-1);
        yield return Wait.Seconds(SIT_NEXT_DELAY);
        ChangeState(fsm.Guest_Ready);
    }

    private IEnumerator<Wait> Show_Result()
    {
        SetTouchEnable(false);
        ShowState(-1);
        sheet?.SetActive(false);
        result?.Show(catList, isNewCat);
        yield break;
    }

    private IEnumerator<Wait> Cleaning()
    {
        SetTouchEnable(false);
        stage?.Clear();
        detail?.Hide();
        BGMManager.instanceOrNull?.PlayMainBGM();
        KeyShortcuts.instanceOrNull?.Release(this);
        yield return Wait.NextFrame;
        currentFsm = fsm.NULL;
        SetActive(false);
    }

    // Only one of the three guest looks at a time; -1 hides them all.
    private void ShowState(int which)
    {
        for (var i = 0; i < cat_states.Length; i++) cat_states[i].SetActive(i == which);
    }

    protected override void OnDestroy()
    {
        KeyShortcuts.instanceOrNull?.Release(this);
        base.OnDestroy();
    }
}
