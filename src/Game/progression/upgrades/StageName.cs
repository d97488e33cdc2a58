using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

using UpgradeBtnState = UpgradeBtn.UpgradeBtnState;

/// <summary>
/// The stage header: the current stage's name on a round face that tells at a glance whether a stage upgrade
/// can be bought (sparkling eyes), whether everything is bought or everything is still locked. A tap slides
/// the stage menu out from under it, and back.
/// </summary>
public sealed class StageName : Selectable, IStageNameButton
{
#pragma warning disable CS8981 // the state enums of the game are all named fsm
    public enum fsm
    {
        HIDE = 0,
        MOVING = 1,
        READY = 2,
    }
#pragma warning restore CS8981

    /// <summary>How far the menu slides; canvas y grows downward, so showing it is a move by minus this.</summary>
    public const float MENU_MOVE = 130f;
    public const float MENU_TIME = 0.3f;
    public const float NAME_POP_TIME = 0.25f;

    public Image head = null!;
    public Image eye_l = null!;
    public Image eye_r = null!;
    public Text name_tx = null!;
    public UiElement bottomMenu = null!;
    /// <summary>Parent of the stage menu's upgrade buttons (their slots), one child per button.</summary>
    public Node buttonContainer = null!;
    public string head_locked = "";
    public string head_full = "";
    public string head_normal = "";
    /// <summary>The last state each stage button reported; made on the first report.</summary>
    public UpgradeBtnState[]? btnStates;
    public fsm currentState = fsm.HIDE;

    public StageName(string name = "StageName", string? sprite = null) : base(name, sprite) { }

    protected override void Awake()
    {
        base.Awake();
        name_tx.Hide();
        Refresh();
        LanguageListener.Attach(this, UpdateName);
    }

    // The header on show is the one a camera scroll tucks away, unless the game brought its own (a test).
    protected override void OnEnable()
    {
        base.OnEnable();
        if (Runtime!.Singletons.TryGet<IStageNameButton>() == null) Runtime.Singletons.Set<IStageNameButton>(this);
    }

    protected override void OnDisable()
    {
        Runtime?.Singletons.Remove<IStageNameButton>(this);
        base.OnDisable();
    }

    /// <summary>Shows the current stage's title, popping it in again.</summary>
    public void Refresh()
    {
        name_tx.Hide();
        name_tx.Show();
        UpdateName();
        name_tx.KillTweens();
        name_tx.LocalScale = new Vector2(0.6f);
        name_tx.TweenScale(1f, NAME_POP_TIME).SetEase(Ease.OutBack);
    }

    /// <summary>The current stage's title in the chosen language, without the pop.</summary>
    public void UpdateName()
    {
        var stages = StageManager.instanceOrNull;
        if (stages != null && stages.stageInfos.Length > 0) name_tx.Content = Utility.Localize(stages.GetStageInfo().title);
    }

    protected override void OnClicked()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.CLICK);
        OnClick();
    }

    public void OnClick()
    {
        switch (currentState)
        {
            case fsm.HIDE:
                Slide(-MENU_MOVE, fsm.READY);
                break;
            case fsm.READY:
                Hide();
                break;
            // A tap while the menu slides is ignored.
        }
    }

    /// <summary>Slides the menu back under the header; the header itself stays (this is not the node's Hide).</summary>
    public new void Hide() => Slide(MENU_MOVE, fsm.HIDE);

    /// <summary>The camera scrolled: the menu goes away, but only if it is fully out.</summary>
    public void HideBtn()
    {
        if (currentState == fsm.READY) Hide();
    }

    public void ShowAlert()
    {
        eye_l.Show();
        eye_r.Show();
    }

    public void HideAlert()
    {
        eye_l.Hide();
        eye_r.Hide();
    }

    public void ChkBtnState(int stageBtn_idx, UpgradeBtnState state)
    {
        // Buttons not heard from yet count as waiting for gold: neither a reason for sparkles nor "all done".
        btnStates ??= Enumerable.Repeat(UpgradeBtnState.NotEnoughMoney, buttonContainer.Children.Count).ToArray();
        if ((uint)stageBtn_idx >= (uint)btnStates.Length)
        {
            Runtime?.Log.Error($"StageName: no stage button {stageBtn_idx}.");
            return;
        }
        btnStates[stageBtn_idx] = state;
        head.Sprite = head_normal;
        if (btnStates.Contains(UpgradeBtnState.Available))
        {
            ShowAlert();
            return;
        }
        HideAlert();
        if (btnStates.All(s => s == UpgradeBtnState.FullUpgraded)) head.Sprite = head_full;
        else if (btnStates.All(s => s == UpgradeBtnState.Locked)) head.Sprite = head_locked;
    }

    public void OnAvailable(int stageBtn_idx) => ChkBtnState(stageBtn_idx, UpgradeBtnState.Available);
    public void OnNotEnoughMoney(int stageBtn_idx) => ChkBtnState(stageBtn_idx, UpgradeBtnState.NotEnoughMoney);
    public void OnLocked(int stageBtn_idx) => ChkBtnState(stageBtn_idx, UpgradeBtnState.Locked);
    public void OnReadyToUnlock(int stageBtn_idx) => ChkBtnState(stageBtn_idx, UpgradeBtnState.ReadyToUnlock);
    public void OnFullUpgraded(int stageBtn_idx) => ChkBtnState(stageBtn_idx, UpgradeBtnState.FullUpgraded);

    private void Slide(float by, fsm then)
    {
        currentState = fsm.MOVING;
        bottomMenu.TweenMoveYBy(by, MENU_TIME).OnComplete(() => currentState = then);
    }
}
