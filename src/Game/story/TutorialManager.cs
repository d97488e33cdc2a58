using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// The tutorial runner. It also owns the one step-advance entry, <see cref="FinishTask"/>: the OK button and
/// the tutorial actions call it, and it advances every runner that is playing. The tutorials' scripts join later.
/// </summary>
public sealed class TutorialManager : ScriptRunner<TutorialManager>
{
    public const string PREFIX = "Tutorial/";
    public const string ENQUEUED = "Tutorial Enqueued!";

    public Tutorial_AskForm askForm = null!;

    public TutorialManager() : base("TutorialManager") { }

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

    public static string GetMsg(int idx) => Msg(PREFIX, idx);

    public static string GetButtonMsg(string code) => Utility.Localize(PREFIX + code);
}
