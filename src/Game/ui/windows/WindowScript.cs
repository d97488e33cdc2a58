using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

/// <summary>
/// Base of every modal window: made from a template when opened, slid in over a dimmed backdrop, slid out
/// when closed and then destroyed. The template's root is the window itself; the template hands it its
/// backdrop, its frame (everything visible) and its close button.
/// </summary>
public class WindowScript : UiElement
{
    public const float SHEET_ALPHA = 0.8f;
    public const float EFFECT_TIME = 0.2f;
    /// <summary>How far below its place the frame waits; canvas y grows downwards, so "below" is +.</summary>
    public const float HIDDEN_OFFSET = 1000f;

    public Image? sheet;
    public UiElement? winFrame;
    public Vector2 winFramePos;
    public Button? closeBtn;

    private bool _closing;
    private bool _closed;
    private bool _sheetCloses;

    public WindowScript(string name = "") : base(name)
    {
        Stretch();
    }

    /// <summary>The creation step: wires the close button (and the backdrop, if it closes), then <see cref="AfterCreate"/>.</summary>
    protected override void Awake()
    {
        base.Awake();
        if (winFrame != null)
        {
            winFramePos = winFrame.LocalPosition;
            // A template without a close button simply has none.
            if (closeBtn != null) closeBtn.OnClick += OnClickClose;
        }
        if (ClosesFromSheet) OnClickSheetCloseWin();
        AfterCreate();
    }

    /// <summary>True for a window a tap on its backdrop closes.</summary>
    protected virtual bool ClosesFromSheet => false;

    protected virtual void AfterCreate() { }

    protected virtual void AfterFirstFrame() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        Effect_In();
        // The host draws right after the step that opened the window; hidden now, it never flashes in place.
        HideAll();
    }

    protected override void Start()
    {
        base.Start();
        HideAll();
        AfterFirstFrame();
    }

    /// <summary>Plays the button sound and slides the window out; it closes when the slide ends.</summary>
    public void OnClickClose()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        Effect_Out();
    }

    public void OnClickClose_Immediately() => Close();

    /// <summary>Lets a tap on the backdrop close the window, when the backdrop is a button.</summary>
    public void OnClickSheetCloseWin()
    {
        if (_sheetCloses || sheet is not Button b) return;
        _sheetCloses = true;
        b.OnClick += OnClickClose;
    }

    public virtual void Effect_In()
    {
        if (winFrame == null) return;
        KillEffects();
        if (sheet != null) sheet.TweenFade(SHEET_ALPHA, EFFECT_TIME);
        winFrame.TweenMoveY(winFramePos.Y, EFFECT_TIME).SetDelay(EFFECT_TIME).SetEase(Ease.OutQuad);
    }

    public virtual void Effect_Out()
    {
        // Without a frame there is nothing to slide, and the window stays open.
        if (winFrame == null || _closing || _closed) return;
        _closing = true;
        KillEffects();
        if (sheet != null) sheet.TweenFade(0f, EFFECT_TIME);
        winFrame.TweenMoveY(winFramePos.Y + HIDDEN_OFFSET, EFFECT_TIME).SetEase(Ease.InQuad).OnComplete(OnEffectOutDone);
    }

    public virtual void HideAll()
    {
        if (winFrame == null) return;
        if (sheet != null) sheet.Color = sheet.Color.WithAlpha(0f);
        winFrame.LocalPosition = new Vector2(winFrame.LocalPosition.X, HIDDEN_OFFSET);
    }

    /// <summary>The back key: by default the window goes at once (no effect, no sound, no completion).</summary>
    public virtual void CloseByBack() => Destroy();

    /// <summary>Subclasses fire their completion first, then call this, which destroys the window.</summary>
    public virtual void CloseWin() => Destroy();

    private void OnEffectOutDone()
    {
        // Taken away by the back key or CloseAllWin meanwhile: no completion.
        if (IsGone) return;
        HideAll();
        Close();
    }

    // Every own close path comes here, so the completion runs once however many taps arrive.
    private void Close()
    {
        if (_closed || IsGone) return;
        _closed = true;
        CloseWin();
    }

    private bool IsGone => IsDestroyed || DestroyQueued;

    private void KillEffects()
    {
        sheet?.KillTweens();
        winFrame?.KillTweens();
    }
}
