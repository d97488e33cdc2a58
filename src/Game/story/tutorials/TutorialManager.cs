using Engine.Core;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// The tutorial runner. Each tutorial plays once, most of them started by level-ups and ending with the
/// tutorial reward; three start from inside the shopkeeper's and the bar's panels. It also owns the one
/// step-advance entry, <see cref="FinishTask"/>: the OK button and the tutorial actions call it, and it advances
/// every runner that is playing. The scripts themselves are in <see cref="TutorialScripts"/>.
/// </summary>
public sealed class TutorialManager : ScriptRunner<TutorialManager>, ILvUpTutorial, ITutorialDone, IFocusHint
{
    public const string PREFIX = "Tutorial/";
    public const string ENQUEUED = "Tutorial Enqueued!";
    public const string INIT_DATA = "Init : Add tutorial Data...";
    public const float FIRST_DELAY = 1f;

    /// <summary>The level indexes at which a level-up starts a tutorial, in the order they are asked for.</summary>
    public static readonly (int lvIdx, Tutorial_Index type)[] LV_UP_TUTORIALS =
    {
        (2, Tutorial_Index.CAT_PARTY), (3, Tutorial_Index.STAMP), (5, Tutorial_Index.NPC_RPS), (5, Tutorial_Index.NPC_QUIZ),
        (9, Tutorial_Index.PIGGYBANK), (14, Tutorial_Index.DANCE), (19, Tutorial_Index.BOOSTER), (23, Tutorial_Index.TIP),
    };

    public static readonly int COUNT = Enum.GetValues<Tutorial_Index>().Length;

    public Tutorial_AskForm askForm = null!;
    public TutorialAction_scroll ta_scroll = null!;
    public TutorialAction_chefTouch ta_chefTouch = null!;
    public TutorialAction_oneTouch ta_chefMenu = null!;
    public TutorialAction_oneTouch ta_upgradeMenu = null!;
    public TutorialAction_catParty ta_CatParty = null!;
    /// <summary>The drag hint: a hand moving up and down the middle of the screen.</summary>
    public TutorialTapArea helper_scroll = null!;
    /// <summary>The level-up hint over the level-up button; a click on it is the step.</summary>
    public TutorialTapArea helper_lvUp = null!;
    public RewardInfo[] tutorialReward = Array.Empty<RewardInfo>();
    public readonly List<Tutorial_Index> eventList = new() { Tutorial_Index.HAM_FIRST, Tutorial_Index.HAM_DRESS, Tutorial_Index.CHKLIST };

    public TutorialManager() : base("TutorialManager") { }

    public GameData Data => GameManager.instance.GameData;
    public ChefUpgradeUI? chefUI => CustomerManager.instanceOrNull?.chefUpgradeUI;
    public Chef? chef_first => StageManager.instanceOrNull?.GetStage(0).chefContainers[0].chef;

    protected override void Awake()
    {
        base.Awake();
        Runtime!.Singletons.Set<ILvUpTutorial>(this);
        Runtime.Singletons.Set<ITutorialDone>(this);
        Runtime.Singletons.Set<IFocusHint>(this);
    }

    /// <summary>The spotlight's own button of the step that waits on a click, for the focus ring.</summary>
    public Engine.Ui.UiElement? FocusHint
    {
        get
        {
            foreach (var child in Runtime!.Canvas.Children)
                if (child is TutorialTapArea { ActiveInHierarchy: true, tap: { RaycastTarget: true, Interactable: true } tap }) return tap;
            return null;
        }
    }

    protected override void OnDestroy()
    {
        Runtime?.Singletons.Remove<ILvUpTutorial>(this);
        Runtime?.Singletons.Remove<ITutorialDone>(this);
        Runtime?.Singletons.Remove<IFocusHint>(this);
        base.OnDestroy();
    }

    protected override void Start()
    {
        base.Start();
        StartRoutine(StartUp());
    }

    private IEnumerator<Wait> StartUp()
    {
        ChkDataInit();
        yield return Wait.Seconds(FIRST_DELAY);
        // Asked for now, though it waits for the panels itself: a level-up tutorial asked for while the news is
        // still open must queue behind it, not teach the level-up before the first day. One already played (or
        // skipped) is not asked for at all, so it takes no place in the queue.
        if (!IsSkippedTutorial() && !IsDoneTutorial(Tutorial_Index.FIRST)) ShowTotutial(Tutorial_Index.FIRST);
    }

    /// <summary>One flag per tutorial: a new record starts with none, and a newer game may add tutorials.</summary>
    public void ChkDataInit()
    {
        var done = Data.done_tutorial;
        // A record from before the tutorials, already past the first level, has played its first day.
        var playedBefore = done.Count == 0 && Data.lvIdx > 0;
        while (done.Count < COUNT)
        {
            Runtime!.Log.Info(INIT_DATA);
            done.Add(false);
        }
        if (playedBefore) done[(int)Tutorial_Index.FIRST] = true;
    }

    public void ShowTotutial(Tutorial_Index type)
    {
        var routine = Process(type);
        if (isProcessing)
        {
            Runtime!.Log.Info(ENQUEUED);
            queue.Enqueue(routine);
            return;
        }
        runningRoutine = StartRoutine(routine);
    }

    /// <summary>
    /// One step for every runner that is playing, in this order: tutorial, scenario, dialogue. Each test stands
    /// alone, so one tap advances all of them.
    /// </summary>
    public new void FinishTask()
    {
        if (IsProcessing()) base.FinishTask();
        var scenario = Runtime?.Singletons.TryGet<IScenarioRunner>();
        if (scenario != null && scenario.IsProcessing()) scenario.FinishTask();
        var dialogue = DialogueManager.instanceOrNull;
        if (dialogue != null && dialogue.IsProcessing()) dialogue.FinishTask();
    }

    /// <summary>
    /// Plays a tutorial script in the run bracket, or queues it. Event tutorials start at once, without waiting
    /// for the panel that started them to close.
    /// </summary>
    public void PlayScript(IEnumerator<Wait> script, bool isEvent = false) => Play(script, ENQUEUED, waitForPanels: !isEvent);

    public bool IsDoneTutorial(Tutorial_Index type)
    {
        var i = (int)type;
        var done = Data.done_tutorial;
        return i >= 0 && i < done.Count && done[i];
    }

    public void SetDoneTutorial(Tutorial_Index type)
    {
        ChkDataInit();
        Data.done_tutorial[(int)type] = true;
    }

    public bool IsSkippedTutorial() => Data.skip_tutorial;

    public bool IsEvent(Tutorial_Index type) => eventList.Contains(type);

    /// <summary>
    /// For the panels a tutorial unlocks. A player who skips the tutorials would otherwise find those panels
    /// locked for good, so while they are skipped the panels go by level instead.
    /// </summary>
    public bool? IsTutorialDone(int tutorialIdx) => IsSkippedTutorial() ? null : IsDoneTutorial((Tutorial_Index)tutorialIdx);

    public void StartTutorial() => StartProcess();

    public void EndTutorial() => EndProcess();

    public void ChkTutorial_BeforeLvUp()
    {
        if (Data.lvIdx == 0) ShowTotutial(Tutorial_Index.LV_2);
    }

    public void ChkTutorial_AfterLvUp()
    {
        var lvIdx = Data.lvIdx;
        foreach (var (lv, type) in LV_UP_TUTORIALS)
            if (lv == lvIdx) ShowTotutial(type);
        var stages = StageManager.instanceOrNull;
        if (stages != null && stages.stageInfos.Length > 1 && lvIdx == stages.stageInfos[1].unlock_lvIdx)
            ShowTotutial(Tutorial_Index.STAGE_2);
    }

    public static string GetMsg(int idx) => Msg(PREFIX, idx);

    public static string GetButtonMsg(string code) => Utility.Localize(PREFIX + code);

    private static bool AnyPanelOpen() => UIManager.instanceOrNull?.HasActiveUI_ALL() ?? false;

    private IEnumerator<Wait> Process(Tutorial_Index type)
    {
        if (IsSkippedTutorial() || IsDoneTutorial(type))
        {
            // Nothing to play: let the next request in line have its turn rather than wait for another tutorial.
            if (!isProcessing) ChkQueue();
            yield break;
        }
        isProcessing = true;
        var isEvent = IsEvent(type);
        if (!isEvent) yield return Wait.While(AnyPanelOpen);
        StartTutorial();
        yield return Wait.Seconds(START_DELAY);
        yield return Wait.Routine(TutorialScripts.Script(this, type));
        nextStep = false;
        if (!isEvent) RewardWin.Show(tutorialReward);
        // Done before the next queued tutorial can start, so a save in between never replays this one.
        SetDoneTutorial(type);
        EndTutorial();
    }

    // The scripts' building blocks, for TutorialScripts.
    internal IEnumerator<Wait> Say(int idx, FaceIndex? face = null, bool first = false) => Line(GetMsg(idx), face, first: first);

    internal IEnumerator<Wait> SayText(string text, FaceIndex? face = null) => Line(text, face);

    internal IEnumerator<Wait> Narrate(int idx, bool first = false) => Line(GetMsg(idx), noFace: true, first: first);

    internal IEnumerator<Wait> Ask(int idx, TutorialMessage.OnConfirmed handler, string yesCode, string noCode, FaceIndex? face = null) =>
        Question(GetMsg(idx), handler, GetButtonMsg(yesCode), GetButtonMsg(noCode), face);

    /// <summary>Clears the step flag, shows the line with its own OK label and waits.</summary>
    internal IEnumerator<Wait> SayWithOk(int idx, string okText, FaceIndex? face = null)
    {
        nextStep = false;
        var shown = message.Show(GetMsg(idx)).SetOKMessage(okText);
        if (face is { } f) shown.SetFace(f);
        yield return Wait.Until(() => nextStep);
    }

    public void OnTutorialSelect_stage2(bool yes) => message.Show(GetMsg(yes ? 104 : 105));

    public void OnTutorialSelect_dance(bool yes) => message.Show(GetMsg(yes ? 426 : 427)).SetFace(FaceIndex.PU_HAPPY);
}
