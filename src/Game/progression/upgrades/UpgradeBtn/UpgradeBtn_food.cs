using Engine.Core;
using Engine.Routines;
using Engine.Ui;

namespace com.quintel.mewtap;


/// <summary>
/// The upgrade button as the player sees it: the price with its currency, a background coloured by whether it
/// can be bought (pulsing while it can), and overlays for locked, ready to unlock and complete. While a bulk key
/// is held the price is that of the levels a click would buy together.
/// </summary>
public class UpgradeBtn_food : UpgradeBtn
{
    public delegate void OnUpgradeDelegate();

    public const float BLINK_INTERVAL = 0.5f;
    public const float BLINK_ALPHA = 0.6f;

    public static readonly Color PriceWhite = Color.White;
    public static readonly Color PriceGray = new(128, 128, 128);
    /// <summary>Multiplies the yellow unlock cover into a dull one.</summary>
    public static readonly Color UnlockShortTint = new(190, 180, 170);

    public Text? priceTxt;
    public Text? unlockPriceTxt;
    public Image? currencyIcon;
    public UiElement? lockView;
    public UiElement? doneView;
    public UiElement? readyToUnlockView;
    public Color canBuyClr = Color.White;
    public Color cannotBuyClr = Color.White;
    /// <summary>A sprite every image of <see cref="skinTargets"/> takes when the button is created.</summary>
    public string? skin;
    public Image[] skinTargets = Array.Empty<Image>();
    public Image btnBg = null!;
    public OnUpgradeDelegate? onUpgrade;
    public RoutineHandle blinkingBtn = RoutineHandle.None;
    public Color btnClr;

    /// <summary>The bulk the price text shows, and the total it shows for it.</summary>
    private BulkBuy _shownBulk;
    private double _shownTotal = double.NaN;

    public UpgradeBtn_food(string name = "UpgradeBtn", string? sprite = null) : base(name, sprite) { }

    protected override void Awake()
    {
        btnBg = this;
        if (skin != null)
            foreach (var target in skinTargets) target.Sprite = skin;
        base.Awake();
    }

    public void OnUpgrade(OnUpgradeDelegate callback) => onUpgrade = callback;

    /// <summary>The shared press animation on <paramref name="tr"/>, silent (the button plays its own sound), then the tap
    /// with the keys held at the click, not those held when the animation ends.</summary>
    public void OnClick_action(Node tr)
    {
        var bulk = HeldBulk();
        ButtonAction.Click(tr, () => OnClick(bulk), ButtonActionType.SCALE, noSound: true);
    }

    protected override void OnClicked() => OnClick_action(this);

    protected override void AfterBought()
    {
        base.AfterBought();
        onUpgrade?.Invoke();
    }

    public override void UpdateView()
    {
        if (info == null || model == null) return;
        if (currencyIcon != null) currencyIcon.Sprite = UpgradeCurrency.Icon(info.currency);
        _shownTotal = double.NaN;
        ShowPrice(HeldBulk());
        if (unlockPriceTxt != null) unlockPriceTxt.Content = helper.ToBigNumber(info.unlockCost);
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;

    // Nothing held and nothing shown for it is the common case: it costs no quote and no text.
    protected override void Update(float dt)
    {
        var bulk = HeldBulk();
        if (bulk == BulkBuy.One && _shownBulk == BulkBuy.One) return;
        ShowPrice(bulk);
    }

    /// <summary>The single price, or the summed price of what a bulk click would buy with the gold held now.</summary>
    private void ShowPrice(BulkBuy bulk)
    {
        if (priceTxt == null || model == null) return;
        _shownBulk = bulk;
        if (bulk == BulkBuy.One)
        {
            _shownTotal = double.NaN;
            priceTxt.Content = helper.ToBigNumber(model.GetCost());
            return;
        }
        var gold = GameManager.instanceOrNull?.GameData.gold ?? 0;
        var (levels, total) = model.Quote(bulk, gold);
        if (levels == 0 || total == _shownTotal) return;
        _shownTotal = total;
        priceTxt.Content = helper.ToBigNumber(total);
    }

    public override void OnAvailable()
    {
        Paint(canBuyClr, PriceWhite);
        ShowOnly(null);
        StopBlink();
        blinkingBtn = StartRoutine(Blink());
    }

    public override void OnNotEnoughMoney()
    {
        Paint(cannotBuyClr, PriceGray);
        ShowOnly(null);
        StopBlink();
    }

    /// <summary>The unlock cover greys with its price while the gold is short, as the price does.</summary>
    public override void OnUnlockAffordable(bool canPay)
    {
        if (readyToUnlockView is Image cover) cover.Color = canPay ? Color.White : UnlockShortTint;
        if (unlockPriceTxt != null) unlockPriceTxt.Color = canPay ? PriceWhite : PriceGray;
    }

    public override void OnLocked() => ShowOnly(lockView);
    public override void OnReadyToUnlock() => ShowOnly(readyToUnlockView);
    public override void OnFullUpgraded() => ShowOnly(doneView);

    private void Paint(Color background, Color price)
    {
        btnBg.Color = background;
        if (priceTxt != null) priceTxt.Color = price;
        if (unlockPriceTxt != null) unlockPriceTxt.Color = price;
    }

    /// <summary>Shows one overlay (or none) and stops the pulse; the background keeps its colour.</summary>
    private void ShowOnly(UiElement? view)
    {
        lockView?.SetActive(view == lockView);
        readyToUnlockView?.SetActive(view == readyToUnlockView);
        doneView?.SetActive(view == doneView);
        if (view != null) StopBlink();
    }

    private void StopBlink()
    {
        StopRoutine(blinkingBtn);
        blinkingBtn = RoutineHandle.None;
    }

    private IEnumerator<Wait> Blink()
    {
        btnClr = btnBg.Color;
        while (true)
        {
            btnBg.Color = btnBg.Color == btnClr ? btnClr.WithAlpha(BLINK_ALPHA) : btnClr;
            yield return Wait.Seconds(BLINK_INTERVAL);
        }
    }
}
