namespace com.quintel.mewtap;

/// <summary>
/// Whether the player is on the street. The street manager registers itself as this in the runtime's single
/// instances; until it does, the game is never in street mode.
/// </summary>
public interface IStreetMode
{
    bool IsStreetMode();
}
