namespace com.quintel.mewtap;

/// <summary>
/// Whether a panel or window stands in front of the floor, so a tap must not reach a chef behind it. The ui
/// manager registers itself as this in the runtime's single instances.
/// </summary>
public interface IPanelsShown
{
    bool HasActiveUI_ALL();
}
