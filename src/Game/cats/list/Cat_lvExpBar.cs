using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;


/// <summary>
/// A cat's level and experience bar on screen: draws what <see cref="Cat_lvExp"/> works out, and animates a
/// gain from one state to another, with a level-up beat when the level changed.
/// </summary>
public sealed class Cat_lvExpBar : UiElement
{
    public const float FILL_TIME = 0.3f;
    public const float FULL_DELAY = 0.2f;
    public const float LV_UP_HOLD = 1.5f;
    public const float REFILL_TIME = 0.2f;

    public readonly Cat_lvExp model = new();

    public Text lv_tx = null!;
    public Text exp_tx = null!;
    /// <summary>The filled part of the bar.</summary>
    public Image bar = null!;
    /// <summary>Shown over the bar while a level-up is celebrated.</summary>
    public UiElement lvUpMsg = null!;

    public string spr_normal = "ui/exp_fill";
    public string spr_full = "ui/exp_fill";
    public Color clr_bar_normal = Color.White;
    public Color clr_bar_full = Color.White;
    public Color clr_normal = Color.White;
    public Color clr_max = Color.White;

    private Sequence? _ani;

    public Cat_lvExpBar(string name = "Cat_lvExp") : base(name) { }

    /// <summary>True while a gain is being animated.</summary>
    public bool IsAnimating => _ani is { IsActive: true };

    public void Show(int lvIdx, int exp, int exp_max)
    {
        KillAni();
        Draw(lvIdx, exp, exp_max);
    }

    public void Show(CatModel cat) => Show(cat.lv, cat.exp, cat.exp_max);

    /// <summary>Animates a gain; several levels gained at once play as one level-up.</summary>
    public void Show_ani(int oldLv, int oldExp, int oldExp_max, int lv, int exp, int exp_max)
    {
        KillAni();
        // Start from the old state whatever the bar showed before.
        Draw(oldLv, oldExp, oldExp_max);
        SetLook(full: false);
        exp_tx.Content = oldExp + "/" + oldExp_max;
        bar.FillAmount = Rate(oldExp, oldExp_max);
        var rate = Rate(exp, exp_max);

        var seq = this.Tweens().Sequence().SetTarget(this);
        if (oldLv >= lv)
        {
            seq.Append(bar.TweenFill(rate, FILL_TIME));
        }
        else
        {
            seq.Append(bar.TweenFill(1f, FILL_TIME))
                .AppendInterval(FULL_DELAY)
                .AppendCallback(() =>
                {
                    SetLook(full: true);
                    exp_tx.SetActive(false);
                    lvUpMsg.SetActive(true);
                    lvUpMsg.LocalScale = new System.Numerics.Vector2(0.6f);
                    lvUpMsg.TweenScale(1f, 0.25f).SetEase(Ease.OutBack);
                })
                .AppendInterval(LV_UP_HOLD)
                .AppendCallback(() =>
                {
                    SetLook(full: false);
                    bar.FillAmount = 0f;
                    DrawLvText();
                    exp_tx.SetActive(true);
                    lvUpMsg.SetActive(false);
                    exp_tx.Content = exp + "/" + exp_max;
                })
                .Append(bar.TweenFill(rate, REFILL_TIME));
        }
        seq.AppendCallback(() =>
        {
            _ani = null;
            Draw(lv, exp, exp_max);
        });
        _ani = seq;
    }

    private void Draw(int lvIdx, int exp, int exp_max)
    {
        model.Show(lvIdx, exp, exp_max);
        bar.FillAmount = model.fill;
        SetLook(model.isFull);
        exp_tx.SetActive(true);
        exp_tx.Content = model.expText;
        lvUpMsg.KillTweens();
        lvUpMsg.SetActive(false);
        DrawLvText();
    }

    private void DrawLvText()
    {
        lv_tx.Content = model.lvText;
        lv_tx.Color = model.isMaxLv ? clr_max : clr_normal;
    }

    private void SetLook(bool full)
    {
        bar.Sprite = full ? spr_full : spr_normal;
        bar.Color = full ? clr_bar_full : clr_bar_normal;
    }

    private void KillAni()
    {
        _ani?.Kill();
        _ani = null;
    }

    private static float Rate(int exp, int exp_max) => exp_max > 0 ? Math.Clamp((float)exp / exp_max, 0f, 1f) : 1f;
}
