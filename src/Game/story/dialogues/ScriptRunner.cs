using Engine.Core;
using Engine.Routines;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// What the dialogue, scenario and tutorial runners share: one script at a time, later requests queued, the
/// run bracket (overlay shown, camera drag locked, edge controls slid away) and lines that wait for the step
/// flag. Only <see cref="TutorialManager.FinishTask"/> raises that flag.
/// </summary>
public abstract class ScriptRunner<T> : Singleton<T>, IScriptRunner, IPlayScreenCover where T : ScriptRunner<T>
{
    public const float START_DELAY = 0.5f;

    public TutorialMessage message = null!;
    /// <summary>The story overlay, shown while a script plays.</summary>
    public UiElement? tutorialUI;
    public RoutineHandle runningRoutine;
    public bool nextStep;
    public bool isProcessing;
    public readonly Queue<IEnumerator<Wait>> queue = new();

    protected ScriptRunner(string name) : base(name) { }

    protected override void Awake()
    {
        base.Awake();
        PlayScreenCovers.Add(Runtime!, this);
    }

    protected override void OnDestroy()
    {
        if (Runtime != null) PlayScreenCovers.Remove(Runtime, this);
        base.OnDestroy();
    }

    public bool IsProcessing() => isProcessing;

    /// <summary>Sets the step flag; called through <see cref="TutorialManager.FinishTask"/> only.</summary>
    public void FinishTask() => nextStep = true;

    /// <summary>Plays <paramref name="script"/> inside the run bracket now, or queues it (logging <paramref name="enqueuedLog"/>).</summary>
    protected void Play(IEnumerator<Wait> script, string enqueuedLog, bool waitForPanels = true)
    {
        var routine = Bracket(script, waitForPanels);
        if (isProcessing)
        {
            Runtime!.Log.Info(enqueuedLog);
            queue.Enqueue(routine);
            return;
        }
        runningRoutine = StartRoutine(routine);
    }

    private IEnumerator<Wait> Bracket(IEnumerator<Wait> script, bool waitForPanels)
    {
        isProcessing = true;
        if (waitForPanels) yield return Wait.While(() => UIManager.instanceOrNull?.HasActiveUI_ALL() ?? false);
        StartProcess();
        yield return Wait.Seconds(START_DELAY);
        yield return Wait.Routine(script);
        EndProcess();
    }

    public void StartProcess()
    {
        tutorialUI?.SetActive(true);
        CameraManager.instanceOrNull?.DisableTouch();
        UIManager.instanceOrNull?.HideUI();
    }

    public void EndProcess()
    {
        if (!runningRoutine.IsNone) StopRoutine(runningRoutine);
        runningRoutine = RoutineHandle.None;
        message.Hide();
        tutorialUI?.SetActive(false);
        UIManager.instanceOrNull?.ShowUI();
        CameraManager.instanceOrNull?.EnableTouch();
        nextStep = false;
        isProcessing = false;
        OnScriptEnded();
        ChkQueue();
    }

    /// <summary>After a script's bracket closes and before the next queued script starts.</summary>
    protected virtual void OnScriptEnded() { }

    public void ChkQueue()
    {
        if (queue.Count == 0) return;
        runningRoutine = StartRoutine(queue.Dequeue());
    }

    /// <summary>
    /// One line: clears the step flag (not on a script's first line), shows the text with its portrait
    /// (<paramref name="face"/>; none keeps the default, <paramref name="noFace"/> shows no portrait) and waits.
    /// </summary>
    protected IEnumerator<Wait> Line(string text, FaceIndex? face = null, bool noFace = false, bool first = false)
    {
        if (!first) nextStep = false;
        var shown = message.Show(text);
        if (noFace) shown.SetNoFace();
        else if (face is { } f) shown.SetFace(f);
        yield return Wait.Until(() => nextStep);
    }

    /// <summary>
    /// A question line: shows the Yes/No pair with their labels and waits for the step flag like any line.
    /// The answer only calls <paramref name="handler"/>; the handler moves the script on (a reaction line whose
    /// OK takes the step, or a branch routine that ends by clearing the flag).
    /// </summary>
    protected IEnumerator<Wait> Question(string text, TutorialMessage.OnConfirmed handler, string yes, string no, FaceIndex? face = null, bool first = false)
    {
        if (!first) nextStep = false;
        var shown = message.Show(text, handler).SetYesMessage(yes).SetNoMessage(no);
        if (face is { } f) shown.SetFace(f);
        yield return Wait.Until(() => nextStep);
    }

    /// <summary>The localized text of <paramref name="prefix"/> + the number.</summary>
    protected static string Msg(string prefix, int idx) => Utility.Localize(prefix + idx.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
