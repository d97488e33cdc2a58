namespace com.quintel.mewtap;

/// <summary>
/// What the visitors' tutorials need from the visitors: their panel and the rock-paper-scissors "No" button.
/// The visitor manager registers itself as this in the runtime's single instances; until one does, the
/// tutorials play their lines and leave the panel out.
/// </summary>
public interface ITutorialVisitors
{
    /// <summary>Opens visitor panel <paramref name="idx"/> (1: the rock-paper-scissors cat).</summary>
    void ShowUI(int idx);
    bool IsUIOpen();
    /// <summary>The rock-paper-scissors cat's "No" button, off while the tutorial makes the player play.</summary>
    void SetRpsNoButtonEnabled(bool enabled);
}
