using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>The two hooks around a level-up: when the button shows, and after the level rose.</summary>
public sealed class LvUpEvtChker
{
    public void OnBeforeLvUp() => Tutorial()?.ChkTutorial_BeforeLvUp();

    /// <summary>The level-gated starters first, then the tutorials, which may depend on what just started.</summary>
    public void OnAfterLvUp()
    {
        StarterManager.instanceOrNull?.ChkStart();
        Tutorial()?.ChkTutorial_AfterLvUp();
    }

    private static ILvUpTutorial? Tutorial() => Runtime.CurrentOrNull?.Singletons.TryGet<ILvUpTutorial>();
}
