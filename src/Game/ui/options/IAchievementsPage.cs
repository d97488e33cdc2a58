using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>The achievements page as the options see it; the page registers itself in the runtime's singletons.</summary>
public interface IAchievementsPage
{
    bool IsOpen { get; }
    void Open();
    /// <summary>Hidden at once (the page beneath closing, or back).</summary>
    void HideNow();

    static IAchievementsPage? Resolve() => Runtime.CurrentOrNull?.Singletons.TryGet<IAchievementsPage>();
}
