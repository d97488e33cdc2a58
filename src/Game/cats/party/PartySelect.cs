/*
 * Offers the three parties and keeps the daily count of free ones in GameData. OnClick opens the
 * confirmation, which calls OnConfirmedParty once the cash is spent or the advert has paid out;
 * GoParty then hides the panel and starts the scene. canFreeParty is a cached answer, so
 * ChkPartyAvaiable must run after the count changes.
 */
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The party selection: a free party paid by an advert, five a day, and two larger parties paid in cash.
/// </summary>
public sealed class PartySelect : UI
{
    public const int FREE_PARTY_COUNT_MAX = 5;
    public static readonly Color FreeOn = Color.White;
    public static readonly Color FreeOff = new(150, 150, 150);

    public Text? price1;
    public Text? price2;
    public Text? partyAvailableMsg;
    public Image? FreePartyBtn;
    /// <summary>
    /// Indexed by party kind. While it is empty, Reload leaves the prices alone, but GoParty needs
    /// it filled.
    /// </summary>
    public PartyInfo[] infos = Array.Empty<PartyInfo>();
    public PartyCat? party;
    public bool canFreeParty;

    public PartySelect() : base("PartySelect") { }

    /// <summary>The scene's selection, made on first use.</summary>
    public static PartySelect? instanceOrNull => CustomerManager.instanceOrNull?.EnsurePartySelect();

    private static GameData Data => GameManager.instance.GameData;

    public new void Show()
    {
        SetActive(true);
        SetAsLastSibling();
        Reload();
    }

    public void Reload()
    {
        if (infos.Length > 2)
        {
            if (price1 != null) price1.Content = infos[1].cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (price2 != null) price2.Content = infos[2].cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        ChkPartyAvaiable();
    }

    public void ChkPartyAvaiable()
    {
        canFreeParty = true;
        if (FreePartyBtn != null) FreePartyBtn.Color = FreeOn;
        var d = Data;
        // The reset comes before the limit is tested, so yesterday's 5 becomes 0 and the button
        // opens again.
        if (TimerUtils.HasPassedDay(d.freePartyTimestamp))
        {
            d.freePartyCount = 0;
            Runtime.Current.Log.Info("HasPassedDay!");
        }
        else
        {
            Runtime.Current.Log.Info("NOT HasPassedDay");
        }
        if (partyAvailableMsg != null) partyAvailableMsg.Content = string.Format("{0}/{1}", d.freePartyCount, FREE_PARTY_COUNT_MAX);
        // With 4 used, the label reads 4/5 and one party is left; at 5 the button turns grey and
        // OnClick refuses kind 0.
        if (d.freePartyCount > FREE_PARTY_COUNT_MAX - 1)
        {
            canFreeParty = false;
            if (FreePartyBtn != null) FreePartyBtn.Color = FreeOff;
        }
    }

    /// <summary>Opens the confirmation for party kind <paramref name="idx"/>; the free one only while the day allows.</summary>
    public PartyConfirmWin? OnClick(int idx)
    {
        // Returns null without a sound or a window when the day's free parties are used up.
        if (idx == 0 && !canFreeParty) return null;
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        return GameManager.instance.ObjMgr.ShowWindow<PartyConfirmWin>(PartyConfirmWin.CODE, win =>
        {
            win.partySelect = this;
            win.Show(idx);
        });
    }

    public void OnConfirmedParty(int idx)
    {
        // Payment is already settled here. Only the free party counts towards the limit, and
        // Reload refreshes canFreeParty and the label.
        if (idx == 0)
        {
            AddFreePartyCount();
            Reload();
        }
        GoParty(idx, false);
    }

    /// <summary>
    /// Starts the party without any payment or counting; tutorialMode is passed straight on to the
    /// scene.
    /// </summary>
    public void GoParty(int idx, bool tutorialMode)
    {
        SetActive(false);
        if (party == null)
        {
            Runtime.Current.Log.Error("PartySelect: no party scene.");
            return;
        }
        party.Init(infos[idx], tutorialMode);
    }

    public void AddFreePartyCount()
    {
        var d = Data;
        d.freePartyCount += 1;
        // The stamp marks the latest free party, and the day check measures from it.
        d.freePartyTimestamp = TimerUtils.GetTimestamp();
    }

    public int GetFreePartyCount() => Data.freePartyCount;

    public void OnClickShowSelect() => Show();

    public void OnClickClose()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        SetActive(false);
    }
}
