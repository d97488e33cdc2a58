using Engine.Routines;
using Engine.Tweens;

namespace com.quintel.mewtap;

/// <summary>
/// A button that buys the next level of one upgrade model. Its state comes from the model's record when it is
/// initialised; while it is visible it tests twice a second whether the player can afford the next level.
/// </summary>
public class UpgradeBtn : LumoStateObject<UpgradeBtn.UpgradeBtnState>
{
    public enum UpgradeBtnState
    {
        Available = 0,
        NotEnoughMoney = 1,
        Locked = 2,
        ReadyToUnlock = 3,
        FullUpgraded = 4,
    }

    /// <summary>Seconds between affordability tests.</summary>
    public const float CHK_INTERVAL = 0.5f;

    public UpgradeInfo? info;
    public UpgradeModel? model;

    private RoutineHandle _affordability;
    private Tween? _refusal;

    public UpgradeBtn(string name = "UpgradeBtn", string? sprite = null) : base(name, sprite)
    {
        InitState = UpgradeBtnState.NotEnoughMoney;
    }

    public void Init(UpgradeModel model)
    {
        this.model = model;
        info = model.info;
        ChkState();
        UpdateView();
    }

    public void ChkState()
    {
        if (model == null) return;
        State.ChangeState(
            model.IsLocked() ? UpgradeBtnState.Locked
            : model.IsReadyToUnlock() ? UpgradeBtnState.ReadyToUnlock
            : model.IsMaxLv() ? UpgradeBtnState.FullUpgraded
            : UpgradeBtnState.NotEnoughMoney);
    }

    /// <summary>The click with the levels the held keys ask for.</summary>
    public void OnClick() => OnClick(HeldBulk());

    /// <summary>Ten with the bulk key held, as many as the gold pays with the max key (which wins over ten), else one.</summary>
    public BulkBuy HeldBulk()
    {
        var input = Runtime?.Input;
        return input == null ? BulkBuy.One
            : input.IsHeld(KeyBindings.BULK_MAX) ? BulkBuy.Max
            : input.IsHeld(KeyBindings.BULK_TEN) ? BulkBuy.Ten
            : BulkBuy.One;
    }

    /// <summary>A click that buys up to <paramref name="bulk"/>'s levels, one sound for them all.</summary>
    public void OnClick(BulkBuy bulk)
    {
        switch (State.CurrentState)
        {
            case UpgradeBtnState.ReadyToUnlock when CanPayUnlock():
                Sound(SoundInfo.LV_UP);
                Unlock(false);
                break;
            // The state is at most half a second old: gold spent meanwhile must not buy on credit.
            case UpgradeBtnState.Available when model != null && Wallet.CanPayGold(model.GetCost()):
                Sound(SoundInfo.SUCCESS);
                Upgrade(bulk);
                break;
            case UpgradeBtnState.Available:
                Refuse();
                State.ChangeState(UpgradeBtnState.NotEnoughMoney);
                break;
            // Short of gold: the tap says so rather than passing silently.
            case UpgradeBtnState.ReadyToUnlock:
            case UpgradeBtnState.NotEnoughMoney:
                Refuse();
                break;
            default:
                Sound(SoundInfo.HIT);
                break;
        }
    }

    public void Upgrade() => Upgrade(BulkBuy.One);

    /// <summary>Buys through the model, level by level, each level followed by what a single purchase does after it.</summary>
    /// <returns>The levels bought.</returns>
    public int Upgrade(BulkBuy bulk) => model!.TryBuy(bulk, _afterBought ??= AfterBought);

    private Action? _afterBought;

    protected virtual void AfterBought()
    {
        State.ChangeState(model!.IsMaxLv() ? UpgradeBtnState.FullUpgraded : UpgradeBtnState.NotEnoughMoney);
        UpdateView();
    }

    /// <returns>False, with nothing changed, when the player cannot pay (unless forced).</returns>
    public virtual bool Unlock(bool forced)
    {
        if (model == null || info == null) return false;
        if (forced) model.Unlock();
        else if (model.TryUnlock() != PurchaseResult.Bought) return false;
        State.ChangeState(UpgradeBtnState.NotEnoughMoney);
        return true;
    }

    public void ReadyToUnlock()
    {
        if (model == null) return;
        model.ReadyToUnlock();
        State.ChangeState(UpgradeBtnState.ReadyToUnlock);
    }

    protected override void OnState(UpgradeBtnState newState)
    {
        StopRoutine(_affordability);
        _affordability = RoutineHandle.None;
        switch (newState)
        {
            case UpgradeBtnState.Available:
                _affordability = StartRoutine(Wait_CannotBuy());
                OnAvailable();
                break;
            case UpgradeBtnState.NotEnoughMoney:
                _affordability = StartRoutine(Wait_CanBuy());
                OnNotEnoughMoney();
                break;
            case UpgradeBtnState.Locked: OnLocked(); break;
            case UpgradeBtnState.ReadyToUnlock:
                OnReadyToUnlock();
                _affordability = StartRoutine(Wait_UnlockAffordable());
                break;
            case UpgradeBtnState.FullUpgraded: OnFullUpgraded(); break;
        }
    }

    public virtual void UpdateView() { }
    public virtual void OnAvailable() { }
    public virtual void OnNotEnoughMoney() { }
    public virtual void OnLocked() { }
    public virtual void OnReadyToUnlock() { }
    public virtual void OnFullUpgraded() { }
    /// <summary>While ready to unlock: whether the unlock cost can be paid now (tested as often as the price).</summary>
    public virtual void OnUnlockAffordable(bool canPay) { }

    public bool CanPayUnlock() => info != null && Wallet.CanPayGold(info.unlockCost);

    /// <summary>The refusal: sound and a shake of the button.</summary>
    public void Refuse() => ButtonAction.Refuse(this, ref _refusal);

    private IEnumerator<Wait> Wait_UnlockAffordable()
    {
        yield return Wait.Until(static () => GameManager.instanceOrNull != null);
        yield return Wait.Until(() => info != null);
        bool? shown = null;
        while (State.CurrentState == UpgradeBtnState.ReadyToUnlock)
        {
            var canPay = CanPayUnlock();
            if (canPay != shown) OnUnlockAffordable(canPay);
            shown = canPay;
            yield return Wait.Seconds(CHK_INTERVAL);
        }
    }

    private IEnumerator<Wait> Wait_CanBuy() => WaitFor(UpgradeBtnState.NotEnoughMoney, () => Wallet.CanPayGold(model!.GetCost()), UpgradeBtnState.Available);

    private IEnumerator<Wait> Wait_CannotBuy() => WaitFor(UpgradeBtnState.Available, () => !Wallet.CanPayGold(model!.GetCost()), UpgradeBtnState.NotEnoughMoney);

    // A button can be enabled, and enter its first state, before it has a model.
    private IEnumerator<Wait> WaitFor(UpgradeBtnState holding, Func<bool> turns, UpgradeBtnState next)
    {
        yield return Wait.Until(static () => GameManager.instanceOrNull != null);
        yield return Wait.Until(() => model != null);
        while (true)
        {
            if (State.CurrentState != holding) yield break;
            if (turns())
            {
                State.ChangeState(next);
                yield break;
            }
            yield return Wait.Seconds(CHK_INTERVAL);
        }
    }

    private static void Sound(SoundInfo s) => SoundManager.instanceOrNull?.SoundPlay(s);
}
