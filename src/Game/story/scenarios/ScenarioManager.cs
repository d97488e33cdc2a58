using System.Numerics;
using Engine.Core;
using Engine.Routines;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The scenario runner: plays a scenario's lines in the message window, runs its special steps and closing
/// effects (first play only, unless marked every play), saves it done and runs the caller's completion.
/// </summary>
public sealed partial class ScenarioManager : ScriptRunner<ScenarioManager>, IScenarioRunner, IScenarioShow
{
    public const string PREFIX = "Scenario/";
    public const string ENQUEUED = "Scenario Enqueued!";
    public const float CHAPTER_TIME = 5f;
    public const float REOPEN_WAIT = 3f;
    public const float CONFETTI_TIME = 20f;
    public const float CAMERA_STREET_Y = 5f;
    public const float CAMERA_MOVE_TIME = 3f;

    public ScenarioUI? ui;
    public Node? confettiEffect;
    public ScenarioInfo[] infos = [];
    public ScenarioSlot[] slots = [];

    // The scenario whose bracket is closing, saved and called back once it has.
    private (ScenarioInfo Info, CallbackScenarioDone? Callback)? _ending;
    private IEnumerator<Wait>? _branch;
    private ScenarioInfo? _levelResetFor;

    public ScenarioManager() : base("ScenarioManager") { }

    protected override void Awake()
    {
        base.Awake();
        Runtime!.Singletons.Set<IScenarioRunner>(this);
        if (Runtime.Singletons.TryGet<IScenarioShow>() == null) Runtime.Singletons.Set<IScenarioShow>(this);
    }

    protected override void OnDestroy()
    {
        if (Runtime?.Singletons.TryGet<IScenarioRunner>() == this) Runtime.Singletons.Remove<IScenarioRunner>(this);
        if (Runtime?.Singletons.TryGet<IScenarioShow>() == this) Runtime.Singletons.Remove<IScenarioShow>(this);
        base.OnDestroy();
    }

    public ScenarioInfo? GetInfo(Scenario_Index idx) => infos.FirstOrDefault(i => i.scenario_INDEX == idx);

    /// <summary>The scenario of that index, if the story has it (the acorn on the street asks this way).</summary>
    public void ShowScenario(Scenario_Index idx)
    {
        if (GetInfo(idx) is { } info) ShowScenario(info);
        else Runtime?.Log.Error("ScenarioManager: no scenario " + idx);
    }

    public void ShowScenario(ScenarioInfo info, CallbackScenarioDone? callback = null) =>
        Play(Process(info, callback), ENQUEUED);

    public bool IsDone(Scenario_Index idx) => ScenarioDone.Has(idx);

    /// <summary>
    /// Some listed scenario can be played now. One that waits for its predecessor is not counted: its slot shows
    /// the locked face, so the button would call the player to nothing.
    /// </summary>
    public bool HasNewPlayableScenario()
    {
        // Loops, not LINQ: the side button asks this every few seconds.
        if (slots.Length > 0)
        {
            foreach (var slot in slots)
                if (slot.info is { } info && IsNewPlayable(info)) return true;
            return false;
        }
        foreach (var info in infos)
            if (IsNewPlayable(info)) return true;
        return false;
    }

    private static bool IsNewPlayable(ScenarioInfo i) => i.GetState() == ScenarioState.PLAYABLE && !i.IsNotPlayedPreviousScenario();

    public static string GetMsg(int idx) => Msg(PREFIX, idx);

    public static string GetButtonMsg(string code) => Utility.Localize(PREFIX + code);

    public bool IsNotReplay(ScenarioInfo info) => info.GetState() != ScenarioState.DONE;

    private IEnumerator<Wait> Process(ScenarioInfo info, CallbackScenarioDone? callback)
    {
        _levelResetFor = null;
        // Decided once: a first play saves itself part-way (the bankruptcy, the street's start), and the steps
        // after that must still count as the first play's, while a replay must never count as one.
        var firstPlay = IsNotReplay(info);
        var lines = ScenarioScripts.Get(info.scenario_INDEX);
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            foreach (var w in Before(info, line.key, firstPlay)) yield return w;
            var q = QuestionAt(line.key);
            if (q != null)
            {
                _branch = null;
                yield return Wait.Routine(Question(GetMsg(line.key), q.Value.Handler, GetButtonMsg(q.Value.Yes), GetButtonMsg(q.Value.No), line.face, first: i == 0));
                // A two-branch answer tells its own lines; the script goes on when the branch has ended.
                if (_branch != null)
                {
                    var branch = _branch;
                    _branch = null;
                    nextStep = false;
                    yield return Wait.Routine(branch);
                }
            }
            else yield return Wait.Routine(Line(GetMsg(line.key), line.face, line.noFace, first: i == 0));
            foreach (var w in After(info, line.key, firstPlay)) yield return w;
        }
        foreach (var w in Closing(info, firstPlay)) yield return w;
        _ending = (info, callback);
    }

    protected override void OnScriptEnded()
    {
        if (_ending is not { } ending) return;
        _ending = null;
        ending.Info.Save();
        RunStats.CountScenarioSeen();
        ending.Callback?.Invoke();
    }

    /// <summary>A line shown at once in place of the question, whose OK moves the script on.</summary>
    private void React(int key, FaceIndex face) => message.Show(GetMsg(key)).SetFace(face);

    /// <summary>A branch's lines, each waiting for the step; the flag is cleared once more at its end.</summary>
    private IEnumerator<Wait> Branch((int Key, FaceIndex Face)[] lines)
    {
        for (var i = 0; i < lines.Length; i++)
        {
            if (i > 0) nextStep = false;
            message.Show(GetMsg(lines[i].Key)).SetFace(lines[i].Face);
            yield return Wait.Until(() => nextStep);
        }
        nextStep = false;
    }

    /// <summary>A two-branch answer: the script takes the branch and waits for it to end.</summary>
    private void StartBranch(IEnumerator<Wait> branch)
    {
        _branch = branch;
        nextStep = true;
    }

    public void OnTutorialSelect_helly3(bool yes) => StartBranch(Branch(yes
        ? [(787, FaceIndex.PU_SURPRISE), (788, FaceIndex.PU_TREMBLE)]
        : [(789, FaceIndex.PU_ANNOYED), (790, FaceIndex.HAM_ANGRY)]));

    public void OnTutorialSelect_helly4_quiz1(bool yes)
    {
        if (yes) React(859, FaceIndex.HELLY_HAPPY);
        else React(860, FaceIndex.HELLY);
    }

    public void OnTutorialSelect_helly4_quiz2(bool yes)
    {
        if (yes) React(861, FaceIndex.HELLY);
        else React(859, FaceIndex.HELLY_HAPPY);
    }

    public void OnTutorialSelect_helly4_quiz3(bool yes) => React(862, FaceIndex.PU_HAPPY);

    public void OnTutorialSelect_badMood_1(bool yes) => StartBranch(Branch(yes
        ? [(1466, FaceIndex.PU_FRUSTRATED), (1467, FaceIndex.PU_TREMBLE), (1468, FaceIndex.PU_CRY)]
        : [(1469, FaceIndex.PU_ANNOYED), (1470, FaceIndex.PU_TREMBLE), (1471, FaceIndex.PU_CRY)]));

    private (TutorialMessage.OnConfirmed Handler, string Yes, string No)? QuestionAt(int key) => key switch
    {
        759 => (OnTutorialSelect_helly3, "HELLY3_YES", "HELLY3_NO"),
        813 => (OnTutorialSelect_helly4_quiz1, "HELLY_QUIZ1_YES", "HELLY_QUIZ1_NO"),
        814 => (OnTutorialSelect_helly4_quiz2, "HELLY_QUIZ2_YES", "HELLY_QUIZ2_NO"),
        819 => (OnTutorialSelect_helly4_quiz3, "HELLY_QUIZ3_YES", "HELLY_QUIZ3_NO"),
        1463 => (OnTutorialSelect_badMood_1, "1464", "1465"),
        _ => null,
    };

    /// <summary>The reopening's own routine: cheers and confetti every play, the bar itself only the first time.</summary>
    public IEnumerator<Wait> ReOpenMewtap(ScenarioInfo info, bool firstPlay)
    {
        SoundManager.instanceOrNull?.PlayEffect(EffectInfo.CHEER);
        if (firstPlay)
        {
            // The level goes back to 1 before the new floors check theirs: the upper floor must wait for its level.
            ResetMewtapLv(info);
            StageManager.instanceOrNull?.ReOpenMewtap();
        }
        confettiEffect?.Show();
        yield return Wait.Seconds(CONFETTI_TIME);
        confettiEffect?.Hide();
    }

    /// <summary>The new bar starts from level 1; the old level is kept in the record.</summary>
    public void ResetMewtapLv(ScenarioInfo info)
    {
        // Once per first play: the reopening does it early, the step before line 1255 then finds it done.
        if (info.IsDone() || _levelResetFor == info) return;
        _levelResetFor = info;
        var data = GameManager.instance.GameData;
        data.lvIdx_oldMewtap = data.lvIdx;
        data.lvIdx = 0;
        data.exp = 0;
        StatusBar.instanceOrNull?.UpdateLvBar();
    }

    private void PlaceCamera(float y) => Runtime!.Camera.Position = new Vector2(0f, y);
}
