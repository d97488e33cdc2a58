using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The tip a chef's letter brings: one of five messages, and a tip drawn anew at every opening, in gold (up to
/// a thousandth of the gold held, plus up to 100) or, with the third message, 1 or 2 cash. The letter is gone
/// once opened, so the panel has no close button and the back key takes the tip too.
/// </summary>
public sealed class TipUI : UI
{
    public const int MSG_TOTAL = 5;
    public const int CASH_MSG = 2;
    public const string MSG_PREFIX = "Tip/MSG_";
    public const float GOLD_RATE_MAX = 0.001f;
    public const int GOLD_BONUS_MIN = 1;
    public const int GOLD_BONUS_MAX = 99;
    public const int CASH_MIN = 1;
    public const int CASH_MAX = 2;

    public Image coinIcon = null!;
    public Text price_tx = null!;
    public Text msg_tx = null!;
    public string coin_spr = "ui/coin";
    public string cash_spr = "ui/cash";
    public readonly string[] msg = new string[MSG_TOTAL];
    public bool isCashType;
    public double ranReward;
    /// <summary>The message drawn for this opening.</summary>
    public int msgIdx;

    public TipUI() : base("TipUI") => LanguageListener.Attach(this, () =>
    {
        if (msg_tx != null) msg_tx.Content = Utility.Localize(MSG_PREFIX + msgIdx);
    });

    public new void Show()
    {
        SetActive(true);
        SetAsLastSibling();
        for (var i = 0; i < MSG_TOTAL; i++) msg[i] = Utility.Localize(MSG_PREFIX + i);
        var random = Runtime!.Platform.Random;
        msgIdx = random.Range(0, MSG_TOTAL);
        if (msgIdx == CASH_MSG)
        {
            isCashType = true;
            ranReward = random.Range(CASH_MIN, CASH_MAX + 1);
        }
        else
        {
            isCashType = false;
            double r = random.Range(0f, GOLD_RATE_MAX);
            var b = random.Range(GOLD_BONUS_MIN, GOLD_BONUS_MAX + 1);
            ranReward = GameManager.instance.GameData.gold * r + b + 1;
        }
        coinIcon.Sprite = isCashType ? cash_spr : coin_spr;
        price_tx.Content = helper.ToBigNumber(ranReward);
        msg_tx.Content = msg[msgIdx];
    }

    public void OnClickGetTip()
    {
        if (!ActiveSelf) return;
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        if (isCashType) Wallet.EarnCash((int)ranReward);
        else Wallet.EarnGold(ranReward);
        SetActive(false);
    }

    public override void CloseByBack() => OnClickGetTip();
}
