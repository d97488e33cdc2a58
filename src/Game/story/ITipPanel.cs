namespace com.quintel.mewtap;

/// <summary>The tip panel as the tips tutorial sees it; the tip manager registers itself as this.</summary>
public interface ITipPanel
{
    void OpenUI();
    bool IsUIOpen();
}
