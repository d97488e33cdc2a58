using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;


/// <summary>Gold in big-number text (in the chosen number style) and cash grouped by threes, kept up to date every frame; a text is made only when its value changed.</summary>
public sealed class CurrencyViewer : UiElement
{
    public const string COIN_ICON = "ui/coin";
    public const string CASH_ICON = "ui/cash";

    public Text currency1_tx = null!;
    public Text currency2_tx = null!;
    public Image? currencyIcon1;
    public Image? currencyIcon2;

    private bool _shown;
    private double _gold;
    private NumberStyle _style;
    private int _cash;

    public CurrencyViewer(string name = "CurrencyViewer") : base(name) { }

    protected override void Awake()
    {
        base.Awake();
        // The shop's currency icons, so the bar and the price tags always show the same coin and cash.
        var shop = ShopManager.instanceOrNull;
        if (currencyIcon1 != null) currencyIcon1.Sprite = shop?.coin_spr ?? COIN_ICON;
        if (currencyIcon2 != null) currencyIcon2.Sprite = shop?.cash_spr ?? CASH_ICON;
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;
    protected override void Update(float dt) => Refresh();

    public void Refresh()
    {
        var data = GameManager.instanceOrNull?.GameData;
        if (data == null) return;
        // Equals, not ==, so a NaN that got into the record is not re-written every frame.
        var style = NumberStyleSetting.Current;
        if (!_shown || !data.gold.Equals(_gold) || style != _style)
        {
            _gold = data.gold;
            _style = style;
            // Written on the stack and compared first: most changes of gold leave its text as it was.
            Span<char> text = stackalloc char[helper.MaxBigNumberLength];
            if (!helper.TryFormatBigNumber(_gold, style, text, out var written)) currency1_tx.Content = helper.ToBigNumber(_gold, style);
            else if (!text[..written].SequenceEqual(currency1_tx.Content)) currency1_tx.Content = new string(text[..written]);
        }
        if (!_shown || data.cash != _cash)
        {
            _cash = data.cash;
            currency2_tx.Content = Runtime!.Platform.Format.Grouped(_cash);
        }
        _shown = true;
    }
}
