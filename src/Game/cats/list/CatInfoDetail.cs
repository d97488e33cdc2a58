using System.Globalization;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;


/// <summary>
/// One cat up close: portrait, name, level bar, the gold it multiplies by and its story. A cat not owned yet
/// shows only a silhouette and what it takes to meet it.
/// </summary>
public class CatInfoDetail : BaseWin
{
    public const string CODE = "CatInfoDetail";
    public const string UNKNOWN = "???";
    /// <summary>"* COIN x{0}": what the cat multiplies gold by.</summary>
    public const string EFFECT = "UI/CAT_EFFECT";

    public Image icon = null!;
    /// <summary>The backing behind the portrait; its look tells the rank.</summary>
    public Image header = null!;
    public UiElement rareMark = null!;
    public Text name_tx = null!;
    public Text desc_tx = null!;
    public Text effect_tx = null!;
    public Cat_lvExpBar lvExp = null!;

    public string spr_header_normal = "ui/panel";
    public string spr_header_rare = "ui/panel";
    public Color clr_header_normal = Color.White;
    public Color clr_header_rare = Color.White;
    public Color clr_name_rare = Color.Red;

    private Color _clr_name;
    private CatModel? _cat;

    public CatInfoDetail(string name = CODE) : base(name) { }

    public static CatInfoDetail? Show(CatModel cat) => GameManager.instance.ObjMgr.ShowWindow<CatInfoDetail>(CODE, win => win.Init(cat));

    protected override bool ClosesFromSheet => true;

    protected override void AfterCreate()
    {
        base.AfterCreate();
        // The name's own colour, for every cat that is not rare.
        _clr_name = name_tx.Color;
        LanguageListener.Attach(this, UpdateTexts);
    }

    public void Init(CatModel cat)
    {
        SetActive(true);
        _cat = cat;
        var info = cat.info;
        var rare = info.rank == CatRank.RARE;
        icon.Sprite = info.icon;
        name_tx.Color = rare ? clr_name_rare : _clr_name;
        header.Sprite = rare ? spr_header_rare : spr_header_normal;
        header.Color = rare ? clr_header_rare : clr_header_normal;
        rareMark.SetActive(rare);

        if (cat.isLocked)
        {
            icon.Color = Color.Black;
            lvExp.SetActive(false);
        }
        else
        {
            icon.Color = Color.White;
            lvExp.SetActive(true);
            lvExp.Show(cat);
        }
        UpdateTexts();
    }

    /// <summary>The cat's name, story and effect in the chosen language; a locked cat's name stays unknown.</summary>
    public void UpdateTexts()
    {
        if (_cat is not { } cat) return;
        var info = cat.info;
        name_tx.Content = cat.isLocked ? UNKNOWN : info.GetName();
        desc_tx.Content = cat.isLocked ? LockedDesc(info) : info.GetDesc();
        effect_tx.Content = cat.isLocked ? "" : EffectText(cat.GetRewardRate());
    }

    /// <summary>"* COIN x1.5": the rate in its short form, the same on every machine.</summary>
    public static string EffectText(float rate)
    {
        var shown = rate.ToString("G7", CultureInfo.InvariantCulture);
        var texts = Runtime.CurrentOrNull?.Singletons.TryGet<Localization>();
        return texts == null ? "* COIN x" + shown : texts.Format(EFFECT, shown);
    }

    /// <summary>What stands between the player and a locked cat, the strongest lock first.</summary>
    public static string LockedDesc(CatInfo info)
    {
        if (info.isEventCat) return Utility.Localize(LocalizeConfig.ONLY_EVENT);
        if (info.IsLockedByLv()) return Localization.instance.Format(LocalizeConfig.NEED_LV, info.GetUnLockLv());
        if (info.IsLockedByScenarioNotCompleted()) return Utility.Localize(LocalizeConfig.NOT_YET_SCENARIO);
        return UNKNOWN;
    }
}
