namespace com.quintel.mewtap;

/// <summary>
/// The street manager's answers the floor needs, besides <see cref="IStreetMode"/>. It registers itself as this in
/// the runtime's single instances; until it does, the bar never restarts on the street and the acorn never comes.
/// </summary>
public interface IStreetStage
{
    /// <summary>The restart-on-street scenario is done: the street stall plays.</summary>
    bool IsRestartOnStreet();
    /// <summary>The acorn scenario is done: street dishes ride the lane with the acorn.</summary>
    bool IsWithDonguri();
}
