/*
 * Payment kinds, which PartyInfoLoader checks against each party's position.
 */
namespace com.quintel.mewtap;

public enum PartyCostType
{
    AD = 0,
    CASH = 1,
}
