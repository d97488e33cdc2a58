using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Routines;
using Engine.Tweens;

namespace com.quintel.mewtap;

/// <summary>
/// Holds one chef: shows it cooking once it is hired, else its hire board (with a sign when it can be hired),
/// and an icon over a working chef that says whether an upgrade is waiting.
/// </summary>
public sealed class ChefContainer : Node
{
    public const float ALERT_INTERVAL = 0.5f;

    public enum AlertState
    {
        _NULL = 0,
        Nothing = 1,
        Click = 2,
        Complete = 3,
    }

    public Chef chef = null!;
    /// <summary>The hire board; may be absent.</summary>
    public Node? unlock;
    public Node unlockUIBtn = null!;
    public Node unlockAlert = null!;
    public SpriteNode alertIcon = null!;
    public string none_spr = "prop/alert_none";
    public string normal_spr = "prop/alert_up";
    public string complete_spr = "prop/alert_done";
    public AlertState alertState;
    public Tween? alertTween;
    /// <summary>How far the icon bobs while an upgrade waits.</summary>
    public float alertBob = 0.1f;

    private RoutineHandle _alert;
    private Vector2 _alertHome;

    public ChefContainer(string name) : base(name) { }

    public ChefModel model => chef.chefModel;
    public ChefModel GetModel() => chef.chefModel;

    protected override void Awake()
    {
        base.Awake();
        _alertHome = alertIcon.LocalPosition;
    }

    public void Play()
    {
        Show();
        chef.Init();
        UpdateView();
    }

    public void UpdateView()
    {
        var m = chef.chefModel;
        m.ChkState();
        chef.view?.Hide();
        unlock?.Show();
        unlockUIBtn.Show();
        unlockAlert.Hide();
        if (m.IsState(ChefModel.ChefState.ReadyToUnlock))
        {
            unlockAlert.Show();
            return;
        }
        if (!m.IsState(ChefModel.ChefState.Active)) return;
        unlock?.Hide();
        unlockUIBtn.Hide();
        chef.view?.Show();
        chef.Play();
        if (!Runtime!.Routines.IsRunning(_alert)) _alert = StartRoutine(Alert());
    }

    public void Stop() => chef.Pause();

    /// <summary>The player hires the chef for its price; it goes to work at once.</summary>
    public PurchaseResult TryHire()
    {
        var result = chef.chefModel.TryHire();
        if (result == PurchaseResult.Bought) UpdateView();
        return result;
    }

    /// <summary>The story hired the chef, for nothing.</summary>
    public void Unlock()
    {
        chef.chefModel.isUnlocked = true;
        UpdateView();
    }

    public void OnClickUIOpenBtn() => Runtime?.Singletons.TryGet<IChefPanel>()?.ShowUI(this);

    public void ChangeAlertState(AlertState state)
    {
        if (state == alertState) return;
        alertState = state;
        if (alertTween is { IsActive: true }) alertTween.Kill();
        alertTween = null;
        alertIcon.LocalPosition = _alertHome;
        switch (state)
        {
            case AlertState.Complete:
                alertIcon.Sprite = complete_spr;
                break;
            case AlertState.Click:
                alertIcon.Sprite = normal_spr;
                alertTween = alertIcon.TweenMoveY(_alertHome.Y + alertBob, 0.2f).SetLoops(-1, LoopType.Yoyo);
                break;
            default:
                alertIcon.Sprite = none_spr;
                break;
        }
        alertIcon.Show();
    }

    private IEnumerator<Wait> Alert()
    {
        while (true)
        {
            var m = chef.chefModel;
            ChangeAlertState(m.CanUpgrade() ? AlertState.Click : m.IsAllCompleteUpgrade() ? AlertState.Complete : AlertState.Nothing);
            yield return Wait.Seconds(ALERT_INTERVAL);
        }
    }

    /// <summary>The hire board's tap area opens the chef panel.</summary>
    public static BoxCollider2D MakeButton(ChefContainer container, Vector2 size)
    {
        var button = new BoxCollider2D("UnlockButton") { Layer = FloorLayers.TAP, Size = size, SortingOrder = FloorSorting.CHEF_SIGN };
        button.OnTap = _ => container.OnClickUIOpenBtn();
        return button;
    }
}
