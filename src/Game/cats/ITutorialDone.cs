namespace com.quintel.mewtap;

/// <summary>
/// Whether a tutorial is done, for the panels that keep a feature locked until it is. The tutorial manager
/// registers itself as this in the runtime's single instances; until one does, no tutorial counts as done.
/// </summary>
public interface ITutorialDone
{
    /// <param name="tutorialIdx">The tutorial's index into <c>GameData.done_tutorial</c>.</param>
    /// <returns>Null while the player skips the tutorials: the panel then goes by level, as a game without them.</returns>
    bool? IsTutorialDone(int tutorialIdx);
}
