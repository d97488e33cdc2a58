using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>The level-gated starters, one per child in child order; run at start-up and after every level-up.</summary>
public sealed class StarterManager : Singleton<StarterManager>
{
    public IStarter[] starters = Array.Empty<IStarter>();

    public StarterManager() : base("StarterManager") { }

    protected override void Start()
    {
        var list = new List<IStarter>();
        foreach (var child in Children)
            if (child is IStarter s && !child.IsDestroyed) list.Add(s);
        starters = list.ToArray();
        ChkStart();
    }

    /// <summary>Walks the queue once; a starter that fails is logged and the rest still start.</summary>
    public void ChkStart()
    {
        foreach (var s in starters)
        {
            try
            {
                if (s.CanStart()) s.DoStart();
            }
            catch (Exception e)
            {
                Runtime.Current.Log.Error($"Starter {(s as Node)?.Name ?? s.GetType().Name} failed: {e.GetType().Name}: {e.Message}");
            }
        }
    }
}
