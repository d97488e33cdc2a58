namespace com.quintel.mewtap;

/// <summary>The tip panel a tapped letter opens. Registered by the tip manager when it exists.</summary>
public interface ITipOpener
{
    void OpenTip();
}
