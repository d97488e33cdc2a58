namespace com.quintel.mewtap;

/// <summary>
/// The tutorial checks around a level-up. The tutorial manager registers itself as this in the runtime's single
/// instances; until one does, a level-up starts no tutorial.
/// </summary>
public interface ILvUpTutorial
{
    /// <summary>The level-up button has just been shown.</summary>
    void ChkTutorial_BeforeLvUp();
    /// <summary>A level-up has just happened.</summary>
    void ChkTutorial_AfterLvUp();
}
