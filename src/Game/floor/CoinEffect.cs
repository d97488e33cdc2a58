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

    private readonly Action _onRisen;
    // A guest pays the same amount for every portion of a plate: the text is made once per amount.
    private float _shownAmount = float.NaN;
    private string _shownText = "";

    public CoinEffect(Vector2 localPosition, float fontSize) : base("CoinEffect")
    {
        LocalPosition = originalPos = localPosition;
        FontSize = fontSize;
        SortingOrder = FloorSorting.FLOATING_TEXT;
        Color = new Engine.Core.Color(255, 214, 64);
        OutlineWidth = 0.028f;
        _onRisen = OnRisen;
        SetActive(false);
    }

    public WorldText goldTxt => this;

    public void Init(float addGold)
    {
        Show();
        if (addGold != _shownAmount || !ReferenceEquals(Text, _shownText))
        {
            _shownAmount = addGold;
            _shownText = Runtime!.Platform.Format.Grouped(addGold);
        }
        Text = _shownText;
        StopRise();
        // Dropped when it ends (OnRisen) or is stopped (StopRise), so it may be recycled.
        tween = this.TweenMoveYBy(RISE, DURATION).OnComplete(_onRisen).SetRecyclable();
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
        if (tween is { IsActive: true }) tween.Kill();
        tween = null;
        LocalPosition = originalPos;
    }

    private void OnRisen()
    {
        tween = null;
        LocalPosition = originalPos;
        Hide();
    }
}
