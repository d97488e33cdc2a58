using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>The party's chance that a guest is a new cat, for the running game: the cat balance panel may change it.</summary>
public sealed class PartyCatRate
{
    public float rate = PartyCat.NEW_CAT_RATE;

    public static float Current => Runtime.CurrentOrNull?.Singletons.TryGet<PartyCatRate>()?.rate ?? PartyCat.NEW_CAT_RATE;

    public static void Set(Runtime runtime, float rate)
    {
        var kept = runtime.Singletons.TryGet<PartyCatRate>();
        if (kept == null) runtime.Singletons.Set(kept = new PartyCatRate());
        kept.rate = rate;
    }
}
