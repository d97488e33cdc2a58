using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// A starter child of the starter queue: starts once, when the shown level reaches <see cref="startLevel"/>.
/// A single-instance manager that starts by level implements <see cref="IStarter"/> with <see cref="StarterRule"/>.
/// </summary>
public abstract class StarterBase : Node, IStarter
{
    public bool started;

    /// <summary>The lowest shown level (lvIdx + 1) at which it starts.</summary>
    public readonly int startLevel;

    protected StarterBase(string name, int startLevel) : base(name)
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

    /// <summary>Begins the feature.</summary>
    protected abstract void OnStart();
}
