using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// From shown level 24 a chef sends a letter along the belt every five minutes; clicking it opens the tip panel.
/// A starter: the loop begins once per run of the game, at start-up or after the level-up that reaches 24.
/// </summary>
public sealed class TipManager : Singleton<TipManager>, IStarter, ITipOpener, ITipPanel
{
    public const float LETTER_WAITING_SEC = 300f;
    /// <summary>How long a letter rides the belt before it goes (the belt's own rule).</summary>
    public const float LETTER_EXPIRE_SEC = 120f;
    /// <summary>Letters come from this shown level on (the level must be above this).</summary>
    public const int START_AFTER_LEVEL = 23;

    public TipUI ui = null!;
    public bool started;

    public TipManager() : base("TipManager") { }

    protected override void Awake()
    {
        base.Awake();
        // The letters open the tip panel through here, unless the game brought its own (a test).
        if (Runtime!.Singletons.TryGet<ITipOpener>() == null) Runtime.Singletons.Set<ITipOpener>(this);
        Runtime.Singletons.Set<ITipPanel>(this);
    }

    protected override void OnDestroy()
    {
        Runtime?.Singletons.Remove<ITipOpener>(this);
        Runtime?.Singletons.Remove<ITipPanel>(this);
        base.OnDestroy();
    }

    public bool CanStart() => !started && StarterRule.ShownLevel > START_AFTER_LEVEL;

    public void DoStart()
    {
        StarterRule.LogStart(this);
        started = true;
        StartRoutine(LetterLoop());
    }

    private IEnumerator<Wait> LetterLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(LETTER_WAITING_SEC);
            AddLetter();
        }
    }

    /// <summary>One chef of the floor in view, drawn evenly, sends a letter from where his dishes start.</summary>
    public void AddLetter()
    {
        var containers = StageManager.instanceOrNull?.GetStage().chefContainers;
        if (containers == null || containers.Length == 0) return;
        var pick = containers[Runtime!.Platform.Random.Range(0, containers.Length)];
        pick.chef.AddLetter();
    }

    public void OpenUI() => ui.Show();

    public void OpenTip() => OpenUI();

    public bool IsUIOpen() => ui.ActiveSelf;
}
