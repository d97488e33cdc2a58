namespace com.quintel.mewtap;

/// <summary>The analytics sender as the save sequence needs it: the play time goes out at every save.</summary>
public interface IAnalyticsQuit
{
    void Quit();
}
