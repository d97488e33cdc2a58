using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// A story runner (scenario, dialogue, tutorial) that covers the playing screen while it plays. Each adds itself
/// to the runtime's <see cref="PlayScreenCovers"/> while it is in the scene; the ui manager asks them all.
/// </summary>
public interface IPlayScreenCover
{
    bool IsProcessing();
}

/// <summary>The runners that may cover the playing screen, kept among the runtime's single instances.</summary>
public sealed class PlayScreenCovers
{
    private readonly List<IPlayScreenCover> _covers = [];

    public static void Add(Runtime runtime, IPlayScreenCover cover)
    {
        var all = runtime.Singletons.TryGet<PlayScreenCovers>();
        if (all == null) runtime.Singletons.Set(all = new PlayScreenCovers());
        all._covers.Add(cover);
    }

    public static void Remove(Runtime runtime, IPlayScreenCover cover) =>
        runtime.Singletons.TryGet<PlayScreenCovers>()?._covers.Remove(cover);

    public static bool AnyProcessing(Runtime? runtime)
    {
        if (runtime?.Singletons.TryGet<PlayScreenCovers>() is not { } all) return false;
        foreach (var c in all._covers)
            if (c.IsProcessing()) return true;
        return false;
    }
}
