using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Routines;
using Engine.Tweens;

namespace com.quintel.mewtap;

/// <summary>
/// A visiting character seated like a guest. It waits with its badge over its head instead of eating: it takes no
/// dish and pays nothing. A tap while it waits opens its game; when it has walked out the next visit may come.
/// </summary>
public sealed class NPCCustomer : Customer
{
    public const float ALERT_BOB = 0.08f;
    public const float ALERT_BOB_TIME = 0.4f;

    /// <summary>The badge over its head while it waits.</summary>
    public readonly SpriteNode alert;
    public readonly BoxCollider2D tapArea;

    private readonly Vector2 _alertHome;
    // Sent away while still walking in: the walk's end must not seat it again.
    private bool _leaving;

    public NPCCustomer(CustomerModel model, Dish dish, CircleCollider2D eatingArea, CustomerLookingAtArea lookingAtArea,
        CoinEffect coinEffect, SpriteNode alert, Vector2 tapSize, Vector2 tapAt)
        : base(model, dish, eatingArea, lookingAtArea, coinEffect)
    {
        Name = "NPCCustomer";
        this.alert = AddChild(alert);
        _alertHome = alert.LocalPosition;
        alert.SetActive(false);
        tapArea = AddChild(new BoxCollider2D("NpcTap") { Layer = FloorLayers.TAP, Size = tapSize, LocalPosition = tapAt });
        tapArea.OnTap = _ => OnClick();
    }

    /// <summary>Opens the visitor's game while it waits; a tap on the way in or out does nothing.</summary>
    public void OnClick()
    {
        if (currentState != fsm.Waiting || _leaving) return;
        NPCManager.instanceOrNull?.ShowUI();
    }

    protected override CatSprites GetSprites(int idx) => CatSprites.ForVisitor(Array.IndexOf(NPCManager.NPC_IDXs, idx) is var k and >= 0 ? k : 0);

    protected override IEnumerator<Wait> Coming()
    {
        _leaving = false;
        return base.Coming();
    }

    protected override IEnumerator<Wait> Waiting()
    {
        if (_leaving) yield break;
        model.Wait();
        ShowAlert();
        yield break;
    }

    protected override IEnumerator<Wait> Exiting()
    {
        _leaving = true;
        HideAlert();
        yield return Wait.Routine(base.Exiting());
    }

    // Sent out at once (the floor closing) skips the exiting step: the badge goes here too.
    protected override IEnumerator<Wait> ExitActin()
    {
        _leaving = true;
        HideAlert();
        return base.ExitActin();
    }

    protected override void OnFinishedExit() => NPCManager.instanceOrNull?.EndNPCEvent();

    // Parked under its manager between visits, never in the cats' pool.
    protected override void Retire() => NPCManager.instanceOrNull?.Park(this);

    private void ShowAlert()
    {
        alert.KillTweens();
        alert.LocalPosition = _alertHome;
        // Mirrored guests mirror their children: the badge reads the same either way.
        alert.LocalScale = new Vector2(invertedDir ? -MathF.Abs(alert.LocalScale.X) : MathF.Abs(alert.LocalScale.X), alert.LocalScale.Y);
        alert.SetActive(true);
        alert.TweenMoveY(_alertHome.Y + ALERT_BOB, ALERT_BOB_TIME).SetLoops(-1, LoopType.Yoyo);
    }

    private void HideAlert()
    {
        alert.KillTweens();
        alert.LocalPosition = _alertHome;
        alert.SetActive(false);
    }
}
