using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;


/// <summary>
/// The player's level on the status bar: every gold income is experience; a full bar shows the level-up button,
/// and during fever time the level rises by itself. One level per level-up, and what was beyond the bar is lost.
/// </summary>
public sealed class LvBar : UiElement
{
    public const float EXP_POWER = 5.7f;
    public const float EXP_BASE = 10f;
    /// <summary>How far the full bar's button grows and shrinks as it asks to be tapped.</summary>
    public const float BTN_POP_SCALE = 1.08f;
    public const float BTN_POP_TIME = 0.45f;

    /// <summary>The fill: its fill amount is the share of the level's experience gathered.</summary>
    public Image bar = null!;
    public Button lvUpBtn = null!;
    public Text lvTxt = null!;
    public UiElement? lvUpMsg_container;
    /// <summary>Template code of the level-up message.</summary>
    public string lvUpMsg_prf = LvUpMsg.CODE;
    public readonly LvUpEvtChker lvUpEvtChker = new();
    public float exp_max;

    private readonly Action<MMLvEvent> _onLvEvent;

    public LvBar() : base("LvBar")
    {
        _onLvEvent = OnMMEvent;
    }

    private static GameData Data => GameManager.instance.GameData;

    public int lvIdx { get => Data.lvIdx; set => Data.lvIdx = value; }
    public double expToLvUp { get => Data.exp; set => Data.exp = value; }

    /// <summary>
    /// Experience the level at <paramref name="lvIdx"/> needs, in single precision: 10 at the start, then steeply
    /// more. A negative index (a damaged record) counts as the first level rather than giving NaN.
    /// </summary>
    public static float ExpMax(int lvIdx) => MathF.Pow(Math.Max(lvIdx, 0), EXP_POWER) + EXP_BASE;

    protected override void Awake()
    {
        base.Awake();
        lvUpBtn.OnClick += OnClickLvUp;
        lvUpBtn.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Runtime!.Events.Subscribe(_onLvEvent);
    }

    protected override void OnDisable()
    {
        Runtime?.Events.Unsubscribe(_onLvEvent);
        base.OnDisable();
    }

    protected override void Start()
    {
        base.Start();
        UpdateAll();
    }

    public void UpdateAll()
    {
        UpdateBar();
        UpdateLv();
    }

    public void UpdateBar()
    {
        exp_max = ExpMax(lvIdx);
        SetBar(expToLvUp / exp_max);
    }

    // Widened: the last level index of an int would wrap round to a negative level.
    public void UpdateLv() => lvTxt.Content = "Lv " + ((long)lvIdx + 1);

    public void AddExp(double exp)
    {
        expToLvUp += exp;
        SetBar(expToLvUp / exp_max);
        Data.exp_total += exp;
        if (RunStats.Current is { } run) run.expEarned += exp;
    }

    public void SetBar(double rate)
    {
        // Written so NaN (a damaged record) lands here too: an empty bar, never a level-up that repeats itself.
        if (!(rate >= 1))
        {
            bar.FillAmount = double.IsNaN(rate) ? 0f : (float)Math.Max(0, rate);
            return;
        }
        if (IsFeverMode())
        {
            OnClickLvUp();
            return;
        }
        if (lvUpBtn.ActiveSelf) return;
        bar.FillAmount = 1f;
        ShowLvUpBtn();
        lvUpEvtChker.OnBeforeLvUp();
    }

    public void OnClickLvUp()
    {
        HideLvUpBtn();
        // The top index stays the top rather than wrapping round to a negative level.
        if (lvIdx < int.MaxValue) lvIdx += 1;
        expToLvUp = 0;
        UpdateBar();
        UpdateLv();
        StageManager.instanceOrNull?.ChkUnlock();
        ShowLvUpMsg();
        lvUpEvtChker.OnAfterLvUp();
    }

    private void OnMMEvent(MMLvEvent e)
    {
        if (e.EventName == MMLvEvent.ADD_EXP) AddExp(e.coin);
    }

    private static bool IsFeverMode() => FeverManager.instanceOrNull?.IsFeverMode() ?? false;

    private void ShowLvUpBtn()
    {
        lvUpBtn.SetActive(true);
        lvUpBtn.KillTweens();
        lvUpBtn.LocalScale = Vector2.One;
        lvUpBtn.TweenScale(BTN_POP_SCALE, BTN_POP_TIME).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    private void HideLvUpBtn()
    {
        lvUpBtn.KillTweens();
        lvUpBtn.LocalScale = Vector2.One;
        lvUpBtn.SetActive(false);
    }

    private void ShowLvUpMsg()
    {
        if (lvUpMsg_container == null || Runtime == null || !Runtime.Templates.Has(lvUpMsg_prf)) return;
        // Levels in quick succession (fever time): the newest message replaces the one still showing.
        foreach (var old in lvUpMsg_container.Children) old.Destroy();
        Utility.CreateInstance(lvUpMsg_prf, lvUpMsg_container, true);
    }
}
