namespace com.quintel.mewtap;

/// <summary>The same as <see cref="StarterBase"/> for a single-instance manager that is itself a starter.</summary>
public abstract class StarterSingleton<T> : Singleton<T>, IStarter where T : StarterSingleton<T>
{
    public bool started;

    /// <summary>The lowest shown level (lvIdx + 1) at which it starts.</summary>
    public readonly int startLevel;

    protected StarterSingleton(string name, int startLevel) : base(name)
    {
        this.startLevel = startLevel;
    }

    public virtual bool CanStart() => StarterRule.CanStart(started, startLevel);

    public void DoStart()
    {
        StarterRule.LogStart(this);
        started = true;
        OnStart();
    }

    protected abstract void OnStart();
}
