using System.Numerics;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>Finds a chef to tap without a finger on it: the keyboard's tap key.</summary>
public static class ChefFinder
{
    /// <summary>The working chef under <paramref name="pointerWorld"/>, else the first working chef of the current floor; null if none works.</summary>
    public static Chef? Find(Runtime runtime, Vector2? pointerWorld)
    {
        if (pointerWorld is { } at && runtime.Physics.HitTestTap(at)?.Parent is Chef pointed && IsWorking(pointed)) return pointed;
        var stages = runtime.Singletons.TryGet<StageManager>();
        if (stages == null || (uint)stages.stage_idx >= (uint)stages.stages.Length) return null;
        var stage = stages.stages[stages.stage_idx];
        if (stage == null) return null;
        foreach (var container in stage.chefContainers)
            if (container != null && IsWorking(container.chef)) return container.chef;
        return null;
    }

    /// <summary>Taps the chef <see cref="Find"/> picks, as a finger would; false when there is none or it cannot be reached.</summary>
    public static bool TapChef(Runtime runtime, Vector2? pointerWorld)
    {
        // Only where a finger could reach the chef: not through a panel or window, nor while a story holds the input.
        if (runtime.Input.Locked || (runtime.Singletons.TryGet<IPanelsShown>()?.HasActiveUI_ALL() ?? false)) return false;
        var chef = Find(runtime, pointerWorld);
        if (chef == null) return false;
        chef.OnTouch();
        return true;
    }

    private static bool IsWorking(Chef? chef) =>
        chef is { ActiveInHierarchy: true, chefModel: not null } && chef.chefModel.IsState(ChefModel.ChefState.Active);
}
