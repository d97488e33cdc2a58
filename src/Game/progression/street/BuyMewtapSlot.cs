/*
 * Shows one checklist entry and hands its purchase to StreetManager. OnEnable writes the title and
 * starts a routine that calls Refresh twice a second, so the row follows the gold and the bought
 * list without being told of changes. A tap runs OnClickBuy, which calls StreetManager.BuyMewtap
 * and redraws the row. The field info must be set before the row is enabled, because OnEnable
 * reads it.
 */
using Engine.Core;
using Engine.Routines;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// One row of the checklist: its title, price and the one button that fits (buy, too dear, waiting for the row
/// above, done, coming soon).
/// </summary>
public sealed class BuyMewtapSlot : UiElement
{
    public const float REFRESH_INTERVAL = 0.5f;

    public int slot_idx;
    public Button btn_buy = null!;
    public UiElement btn_notEnough = null!;
    public UiElement btn_done = null!;
    public UiElement btn_comingsoon = null!;
    /// <summary>Shown while an entry above is still to buy.</summary>
    public UiElement btn_waiting = null!;
    public UiElement tag_evt = null!;
    public Text title_tx = null!;
    public Text btnPrice_tx = null!;
    public Text btnPrice2_tx = null!;
    public Color clr_normal = new(70, 50, 40);
    public Color clr_notEnough = new(150, 90, 80);
    public Color clr_done = new(120, 160, 110);
    public BuyMewtapInfo info = null!;

    public BuyMewtapSlot(string name) : base(name) { }

    protected override void Awake()
    {
        base.Awake();
        btn_buy.OnClick += OnClickBuy;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        title_tx.Content = info.GetTitle();
        StartRoutine(RefreshRoutine());
    }

    public void Refresh()
    {
        // Everything goes off first, so the chain below leaves one state lit. Its order matters:
        // CanBuyInOrder is also false for a coming-soon or bought entry, and tested earlier it
        // would show both as waiting. With entries 0 and 1 bought, entry 3 waits for 2 however
        // much gold there is.
        btn_buy.SetActive(false);
        btn_notEnough.SetActive(false);
        btn_done.SetActive(false);
        btn_comingsoon.SetActive(false);
        btn_waiting.SetActive(false);
        tag_evt.SetActive(false);
        title_tx.Color = clr_normal;
        btnPrice_tx.Content = helper.ToBigNumber(info.price);
        btnPrice2_tx.Content = btnPrice_tx.Content;
        // The tag depends on the entry having a story, so it stays on in all the states, done
        // included.
        if (info.scenario != null) tag_evt.SetActive(true);
        var data = GameManager.instance.GameData;
        if (info.lockedForComingSoon) btn_comingsoon.SetActive(true);
        else if (data.buy_mewtap_process.Contains(info.idx))
        {
            btn_done.SetActive(true);
            title_tx.Color = clr_done;
        }
        else if (!StreetManager.CanBuyInOrder(info))
        {
            btn_waiting.SetActive(true);
            title_tx.Color = clr_notEnough;
        }
        else if (!Wallet.CanPayGold(info.price))
        {
            btn_notEnough.SetActive(true);
            title_tx.Color = clr_notEnough;
        }
        else btn_buy.SetActive(true);
    }

    private IEnumerator<Wait> RefreshRoutine()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(REFRESH_INTERVAL);
        }
    }

    public void OnClickBuy()
    {
        // Tested again at the tap: the row may be up to half a second old.
        if (!StreetManager.CanBuyInOrder(info) || !Wallet.CanPayGold(info.price)) return;
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.CLICK);
        StreetManager.instanceOrNull?.BuyMewtap(info);
        // Without a story the entry is already paid and recorded here, so the row turns to done at
        // once. With one, DoneBuying waits for the scenario's callback.
        Refresh();
    }
}
