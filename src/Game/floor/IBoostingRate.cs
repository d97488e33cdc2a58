using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// The income multiplier every payment on the floor uses. The booster manager registers itself as this in the
/// runtime's single instances.
/// </summary>
public interface IBoostingRate
{
    float GetBoostingRate();

    /// <summary>The current game's rate; a game without boosters is built wrong, so this throws.</summary>
    static float Current => Runtime.Current.Singletons.Get<IBoostingRate>().GetBoostingRate();
}
