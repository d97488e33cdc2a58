/*
 * Sends coins out in turn from a fixed ring: enabling the element starts an endless routine that
 * launches the coin at coin_idx, steps the index and waits coin_speed seconds.
 */
using Engine.Routines;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The decorative coin fountain of fever time: while enabled it sends one of its coins flying every few seconds.</summary>
public sealed class Coin_generator : UiElement
{
    public const float FAST_COIN_SPEED = 0.3f;
    public const float NORMAL_COIN_SPEED = 2.0f;

    public enum Position
    {
        LEFT = 0,
        RIGHT = 1,
        BOTTOM = 2,
    }

    /// <summary>
    /// Seconds between launches, so smaller is faster; it is read afresh at each wait, and a change
    /// leaves the wait already running as it is.
    /// </summary>
    public float coin_speed = NORMAL_COIN_SPEED;
    public Position position;
    public readonly Coin_canvas[] coins;
    public int coin_idx;

    public Coin_generator(Position position, int coinCount, string coinSprite, System.Numerics.Vector2 coinSize) : base("Coin_generator")
    {
        this.position = position;
        coins = new Coin_canvas[Math.Max(1, coinCount)];
        for (var i = 0; i < coins.Length; i++) coins[i] = AddChild(new Coin_canvas(coinSprite, coinSize));
    }

    public void SpeedUp() => coin_speed = FAST_COIN_SPEED;
    public void SpeedNormal() => coin_speed = NORMAL_COIN_SPEED;

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(Fountain());
    }

    private IEnumerator<Wait> Fountain()
    {
        while (true)
        {
            var coin = coins[coin_idx];
            coin.Show();
            coin.pos = position;
            // Fly comes after pos is set, as the flight picks its target from it. At 0.3 s a ring
            // under ten coins restarts some before their 3 s end.
            coin.Fly();
            coin_idx = coin_idx + 1 >= coins.Length ? 0 : coin_idx + 1;
            yield return Wait.Seconds(coin_speed);
        }
    }
}
