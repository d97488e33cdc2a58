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

    public void ChkStart()
    {
        foreach (var s in starters)
            if (s.CanStart()) s.DoStart();
    }
}
