using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>Places the milestones: their watcher, the toast in front of everything, and the page over the options' more page.</summary>
public static class AchievementScene
{
    public static void Build(Runtime runtime, OptionUI options)
    {
        var manager = runtime.WorldRoot.AddChild(new AchievementManager());
        var page = options.moreWin.AddChild(AchievementsLayout.Build(new AchievementsWin(), AchievementInfoLoader.Install(runtime)));
        page.SetActive(false);
        runtime.Singletons.Set<IAchievementsPage>(page);
        manager.toast = runtime.Canvas.AddChild(new AchievementToast());
    }
}
