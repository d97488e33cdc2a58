using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>One article's button on the news board: slides up into place each time it is shown.</summary>
public sealed class NewsSlot : Button
{
    public const float SLIDE_TIME = 0.3f;
    /// <summary>How far below its place it starts; canvas y grows downwards.</summary>
    public const float SLIDE_FROM = 1000f;

    public NewsInfo? info;
    public Image? bg;
    public Text? title_tx;
    public Text? date_tx;
    public Action<NewsSlot>? onClick;

    private Vector2 _place;
    private Vector2 _bgBox;
    private bool _placed;

    public NewsSlot(string name = "NewsSlot", string? sprite = null) : base(name, sprite)
    {
        OnClick += () => onClick?.Invoke(this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_placed)
        {
            _placed = true;
            _place = LocalPosition;
            if (bg != null) _bgBox = bg.Size;
        }
        Refresh();
        this.KillTweens();
        LocalPosition = _place + new Vector2(0, SLIDE_FROM);
        this.TweenMoveY(_place.Y, SLIDE_TIME).SetEase(Ease.OutBack);
    }

    public void Refresh()
    {
        if (info == null) return;
        if (bg != null)
        {
            bg.Sprite = info.bg;
            bg.SetNativeSize();
            Fit(bg, _bgBox);
        }
        if (title_tx != null) title_tx.Content = info.GetTitle();
        if (date_tx != null) date_tx.Content = Runtime!.Platform.Format.ShortDate(info.GetDate());
    }

    /// <summary>A picture at its natural size, shrunk (keeping its shape) only when it would overflow its box.</summary>
    public static void Fit(Image image, Vector2 box)
    {
        if (box.X <= 0 || box.Y <= 0 || image.Size.X <= 0 || image.Size.Y <= 0) return;
        var scale = MathF.Min(1f, MathF.Min(box.X / image.Size.X, box.Y / image.Size.Y));
        image.Size *= scale;
    }
}
