namespace com.quintel.mewtap;

/// <summary>
/// The stage header as the camera sees it: a scroll tucks its menu away. The header registers itself as this in
/// the runtime's single instances; until it exists, scrolling hides nothing.
/// </summary>
public interface IStageNameButton
{
    /// <summary>Slides the stage menu back under the header when it is out; otherwise nothing.</summary>
    void HideBtn();
}
