namespace com.quintel.mewtap;

/// <summary>
/// A game state that takes keyboard actions for itself while it runs (the fever show, say, makes Space its
/// own tap and ignores the floor keys). Registered with <see cref="KeyShortcuts.Claim"/>.
/// </summary>
public interface IKeyClaim
{
    /// <summary>True when this state took the action (did its own thing or chose to ignore it): the default does not run.</summary>
    bool TryClaim(string action);
}
