using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>
/// Throws the free advert party whenever the cat list offers one (the party open, the day's five not used up),
/// and plays it through as a player would: a tap whenever the scene takes one, then the result closed. While a
/// party runs the player's hands are busy with it.
/// </summary>
public sealed class PartyGoer
{
    private readonly RunRecord _record;

    public PartyGoer(RunRecord record) => _record = record;

    private static PartySelect? Select => CustomerManager.instanceOrNull?.EnsurePartySelect();

    public bool Busy => Select?.party is { ActiveSelf: true };

    /// <summary>One look at the party; true while the player's attention is on it.</summary>
    public bool Step(double now)
    {
        var select = Select;
        if (select?.party == null) return false;
        var party = select.party;
        if (party.ActiveSelf)
        {
            if (party.currentFsm == PartyCat.fsm.Show_Result && party.result is { ActiveSelf: true } result)
            {
                result.OnClickClose();
                _record.OnPartyEnd(party.catList.Length, CountNew(party.isNewCat));
            }
            else if (party.canClick) party.OnClick();
            return true;
        }
        if (!IsOffered()) return false;
        select.Reload();
        if (!select.canFreeParty) return false;
        var win = select.OnClick(0);
        if (win == null) return false;
        win.OK();
        if (!party.ActiveSelf) return false;
        _record.OnPartyStart(now);
        return true;
    }

    // The cat list's party button opens at the shown level the list names, or once its tutorial is done.
    private static bool IsOffered() => GameManager.instance.GameData.lvIdx + 1 >= CustomerList.CAT_PARTY_LV;

    private static int CountNew(bool[] isNew)
    {
        var n = 0;
        foreach (var b in isNew)
            if (b) n++;
        return n;
    }
}
