/*
 * Fills one window with a news article. Show asks the object manager for the window and passes
 * Init as the callback that fills it. Init can run again for another article, so it sets each part
 * afresh, and it sizes the text before refreshing the scroll, whose content height depends on it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>One news article: its picture over its colour, the title, the long date and the text, scrolled to the top.</summary>
public sealed class NewsDetailWin : BaseWin
{
    public const string CODE = WindowTemplates.NEWS_DETAIL;
    public const float FADE_TIME = 0.2f;

    public Image? header_bg;
    public Image? bg;
    public Text? title_tx;
    public Text? desc_tx;
    public Text? date_tx;
    public ScrollView? scroll;
    public NewsInfo? info;

    private Vector2 _headerBox;

    public NewsDetailWin() : base(CODE) { }

    public static NewsDetailWin? Show(NewsInfo info) => GameManager.instance.ObjMgr.ShowWindow<NewsDetailWin>(CODE, win => win.Init(info));

    protected override bool ClosesFromSheet => true;

    protected override void AfterCreate()
    {
        base.AfterCreate();
        // The authored size is kept as the box to fit into, because Init overwrites header_bg's
        // size with that of the picture.
        if (header_bg != null) _headerBox = header_bg.Size;
    }

    public void Init(NewsInfo info)
    {
        this.info = info;
        if (header_bg != null)
        {
            header_bg.Sprite = info.bg;
            // Fit only ever shrinks, so the size must go back to natural first.
            header_bg.SetNativeSize();
            NewsSlot.Fit(header_bg, _headerBox);
        }
        if (title_tx != null) title_tx.Content = info.GetTitle();
        if (desc_tx != null)
        {
            // Set before the height is measured from the layout. In a scroll 600 high, text 900
            // high gives 916, and text 300 high gives 600.
            desc_tx.Content = info.GetDesc();
            // As tall as the text, so the scroll reaches its end.
            desc_tx.SizeDelta = new Vector2(desc_tx.SizeDelta.X, MathF.Max(desc_tx.Layout.Size.Y + 16, scroll?.Size.Y ?? 0));
        }
        if (date_tx != null) date_tx.Content = Runtime!.Platform.Format.LongDate(info.GetDate());
        if (bg != null)
        {
            // Stops a fade still running from an earlier article, which would compete with the new
            // one.
            bg.KillTweens();
            bg.Color = info.bgColor.WithAlpha(0f);
            bg.TweenTint(info.bgColor, FADE_TIME);
        }
        if (scroll != null)
        {
            scroll.RefreshContentHeight();
            scroll.ScrollToTop();
        }
    }
}
