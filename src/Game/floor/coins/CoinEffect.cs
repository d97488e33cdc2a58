using System.Numerics;
using Engine.Rendering;
using Engine.Tweens;

namespace com.quintel.mewtap;

/// <summary>The amount a guest just paid, rising over its head for a second.</summary>
public sealed class CoinEffect : WorldText
{
    public const float RISE = 1f;
    public const float DURATION = 1f;

    public readonly Vector2 originalPos;
    public Tween? tween;

    /// <summary>The amount shown: this payment, plus those merged into it while it rises.</summary>
    public double amount { get; private set; }
    /// <summary>Game time at which it started rising.</summary>
    public double startedAt { get; private set; }
    /// <summary>How far it has risen: the board places it from here.</summary>
    public float rise { get; private set; }
    public Vector2 naturalPos => originalPos + new Vector2(0f, rise);

    private readonly Action _onRisen;
    private readonly Func<float> _getRise;
    private readonly Action<float> _setRise;
    // A guest pays the same amount for every portion of a plate: the text is made once per amount.
    private double _shownAmount = double.NaN;
    private string _shownText = "";

    public CoinEffect(Vector2 localPosition, float fontSize) : base("CoinEffect")
    {
        LocalPosition = originalPos = localPosition;
        FontSize = fontSize;
        SortingOrder = FloorSorting.FLOATING_TEXT;
        Color = new Engine.Core.Color(255, 214, 64);
        OutlineWidth = 0.028f;
        _onRisen = OnRisen;
        _getRise = () => rise;
        _setRise = v =>
        {
            rise = v;
            LocalPosition = naturalPos;
        };
        SetActive(false);
    }

    public WorldText goldTxt => this;

    /// <summary>
    /// Shows a payment. Where many are paid at once, the board may add it to an amount already rising close by
    /// instead, so a few stay readable; the gold was credited before, whatever is shown.
    /// </summary>
    public void Init(float addGold)
    {
        var board = CoinPopBoard.instanceOrNull;
        if (board != null && board.TryMerge(this, addGold)) return;
        Show();
        amount = addGold;
        startedAt = Runtime!.Time;
        UpdateText();
        StopRise();
        tween = Runtime.Tweens.To(_getRise, _setRise, RISE, DURATION).SetTarget(this).OnComplete(_onRisen).SetRecyclable();
        board?.Shown(this);
    }

    /// <summary>Another payment joins this one.</summary>
    public void Merge(double more)
    {
        amount += more;
        UpdateText();
    }

    /// <summary>Taken off screen at once (merged into another, or no room left).</summary>
    public void Drop()
    {
        StopRise();
        Hide();
    }

    /// <summary>The width of the text shown, measured once per text (the board asks every step while it rises).</summary>
    public float MeasuredWidth(Engine.Platform.ITextMeasurer measurer)
    {
        if (!ReferenceEquals(_measuredText, Text) || _measuredBy != measurer || _measuredSize != FontSize || _measuredBold != Bold)
        {
            _measuredText = Text;
            _measuredBy = measurer;
            _measuredSize = FontSize;
            _measuredBold = Bold;
            _measuredWidth = measurer.Measure(Text, FontSize, Bold);
        }
        return _measuredWidth;
    }

    private string? _measuredText;
    private Engine.Platform.ITextMeasurer? _measuredBy;
    private float _measuredWidth, _measuredSize;
    private bool _measuredBold;

    private void UpdateText()
    {
        if (amount != _shownAmount)
        {
            _shownAmount = amount;
            _shownText = Runtime!.Platform.Format.Grouped(amount);
        }
        Text = _shownText;
    }

    // A guest retired mid-rise comes back without last visit's amount.
    protected override void OnDisable()
    {
        StopRise();
        if (ActiveSelf) SetActive(false);
        base.OnDisable();
    }

    private void StopRise()
    {
        // Pooled: a tween this pop no longer owns may run for someone else by now.
        if (tween is { IsActive: true } && ReferenceEquals(tween.Target, this)) tween.Kill();
        tween = null;
        rise = 0f;
        LocalPosition = originalPos;
    }

    private void OnRisen()
    {
        tween = null;
        rise = 0f;
        LocalPosition = originalPos;
        Hide();
    }
}
