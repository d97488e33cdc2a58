/*
 * Shows what party kind confirmType offers and takes the payment for it. Show fills the texts from
 * the party table and leaves one content panel visible. OK closes the window, charges cash or
 * plays an advert, and only then hands the kind back to partySelect, which starts the party.
 */
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>Asks before a party: the free one costs an advert, the others cash.</summary>
public sealed class PartyConfirmWin : WindowScript
{
    public const string CODE = "PartyConfirmWin";

    public UiElement[] contentWins = Array.Empty<UiElement>();
    public int confirmType;
    public Text? price1;
    public Text? price2;
    public Text? desc0;
    public Text? desc1;
    public Text? desc2;
    public PartySelect? partySelect;

    /// <summary>
    /// Set by the first OK that gets through; later calls return at once.
    /// </summary>
    private bool _answered;

    public PartyConfirmWin() : base(CODE) { }

    public void Show(int pType)
    {
        confirmType = pType;
        foreach (var c in contentWins) c.SetActive(true);
        var infos = PartyInfoLoader.Install(Runtime.Current);
        if (price1 != null) price1.Content = infos[1].cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (price2 != null) price2.Content = infos[2].cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var texts = Localization.instance;
        if (desc0 != null) desc0.Content = texts.Format("UI/PARTY_DESC_0", PartySelect.FREE_PARTY_COUNT_MAX, infos[0].total);
        if (desc1 != null) desc1.Content = texts.Format("UI/PARTY_DESC_1", infos[1].total);
        if (desc2 != null) desc2.Content = texts.Format("UI/PARTY_DESC_2", infos[2].total);
        // Contents share their index with the party kinds, so pType 1 leaves only contentWins[1]
        // visible.
        for (var i = 0; i < contentWins.Length; i++) contentWins[i].SetActive(i == pType);
    }

    public void OK()
    {
        // A second tap on "Yes" while the window slides out must not pay or ask for an advert again.
        if (_answered) return;
        _answered = true;
        // Held in a local because the advert's callback uses it after the window has closed.
        var select = partySelect;
        OnClickClose();
        if (select == null) return;
        var info = select.infos[confirmType];
        if (confirmType != 0)
        {
            // Cash is taken before the party starts; a failed spend opens the not-enough-cash
            // window and starts nothing.
            if (!Wallet.TrySpendCash(info.cost))
            {
                NotEnoughCashWin.Show();
                return;
            }
            select.OnConfirmedParty(confirmType);
            return;
        }
        if (!Utility.CanInternet())
        {
            MessageWin.Show_BAD(Utility.Localize("InScript/INTERNET_LOST"));
            return;
        }
        // The free party is counted and started inside the callback, not when the advert is
        // requested.
        AdManager.instance.ShowRewardedVideo(() => select.OnConfirmedParty(0), null);
    }
}
