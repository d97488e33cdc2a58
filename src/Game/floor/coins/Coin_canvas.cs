using System.Numerics;
using Engine.Routines;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>One coin of the fountain: its frame glides to a random point while the coin bounces, then hides.</summary>
public sealed class Coin_canvas : UiElement
{
    public const float LIFETIME = 3f;

    public readonly Image coin;
    public Coin_generator.Position pos;
    public Tween? t1, t2, t3;

    private RoutineHandle _flight;

    public Coin_canvas(string sprite, Vector2 size) : base("Coin")
    {
        coin = AddChild(new Image("CoinPicture", sprite) { RaycastTarget = false });
        coin.Size = size;
        SetActive(false);
    }

    /// <summary>Starts a flight from the generator; a coin still flying starts over.</summary>
    public void Fly()
    {
        Reset();
        _flight = StartRoutine(Flight());
    }

    protected override void OnDisable()
    {
        Reset();
        base.OnDisable();
    }

    private void Reset()
    {
        StopRoutine(_flight);
        t1?.Kill();
        t2?.Kill();
        t3?.Kill();
        t1 = t2 = t3 = null;
        LocalPosition = Vector2.Zero;
        coin.LocalPosition = Vector2.Zero;
    }

    private IEnumerator<Wait> Flight()
    {
        var random = Runtime!.Random;
        float x, y, height;
        switch (pos)
        {
            case Coin_generator.Position.LEFT:
                x = random.Range(100f, 300f); y = random.Range(-200f, -100f); height = random.Range(100f, 400f);
                break;
            case Coin_generator.Position.RIGHT:
                x = random.Range(-300f, -100f); y = random.Range(-200f, -100f); height = random.Range(100f, 400f);
                break;
            default:
                x = random.Range(-100f, 100f); y = random.Range(200f, 300f); height = random.Range(300f, 800f);
                break;
        }
        // The canvas counts y downwards; the fountain's numbers count it upwards.
        t1 = this.TweenMove(new Vector2(x, -y), 1.5f).SetEase(Ease.Linear);
        t2 = coin.TweenMoveY(-height, 0.5f).SetLoops(2, LoopType.Yoyo);
        t3 = coin.TweenJump(Vector2.Zero, 30f, 2, 0.5f).SetDelay(1f).SetEase(Ease.Linear);
        yield return Wait.Seconds(LIFETIME);
        Hide();
    }
}
