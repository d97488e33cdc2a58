/*
 * Checks on-screen effects by stepping a headless clock and reading node state between steps. The
 * amount and the fountain each run alone on a bare runtime, while the guest pool needs a whole
 * built game because it is reached through the customer manager's singleton. Time moves only when
 * stepped, so each expectation depends on the sum of the steps before it.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Platform;

namespace Game.Tests.floor;

/// <summary>The floating amount, the coin fountain and the guests' pool running dry.</summary>
public class FloorEffectTests
{
    private static void Steps(Runtime rt, double seconds) => rt.RunFor(seconds);

    [Fact]
    public void The_amount_rises_one_unit_in_a_second_reads_in_groups_of_three_and_starts_over_when_paid_again()
    {
        var rt = new Runtime(PlatformServices.Headless());
        var coin = rt.WorldRoot.AddChild(new CoinEffect(new Vector2(0f, 1.1f), 0.3f));
        Assert.False(coin.ActiveSelf);

        coin.Init(1234.6f);
        Assert.True(coin.ActiveSelf);
        Assert.Equal("1,235", coin.Text);
        Steps(rt, 0.5);
        var halfway = coin.LocalPosition.Y;
        // The rise runs from 1.1 to 2.1, so halfway in time need only lie between; the easing is
        // not pinned.
        Assert.InRange(halfway, 1.2f, 2.1f);

        coin.Init(7f);
        Assert.Equal("7", coin.Text);
        Assert.Equal(1.1f, coin.LocalPosition.Y, 4);
        // Counted from the second payment: had the first rise's ending survived, the amount would
        // vanish 0.5 s in. 0.9 and 1.05 s bracket the one-second life.
        Steps(rt, 0.9);
        Assert.True(coin.ActiveSelf);
        Steps(rt, 0.15);
        Assert.False(coin.ActiveSelf);
        Assert.Equal(coin.originalPos, coin.LocalPosition);
    }

    [Fact]
    public void The_fountain_sends_a_coin_every_two_seconds_or_every_0_3_s_sped_up_and_a_switched_off_coin_goes_home()
    {
        var rt = new Runtime(PlatformServices.Headless());
        var fountain = new Coin_generator(Coin_generator.Position.BOTTOM, 8, "fx/coin_small", new Vector2(28, 28));
        rt.Canvas.AddChild(fountain);
        Assert.Equal(Coin_generator.NORMAL_COIN_SPEED, fountain.coin_speed);
        Assert.Equal(1, fountain.coin_idx);
        Steps(rt, 2.05);
        Assert.Equal(2, fountain.coin_idx);

        var first = fountain.coins[0];
        Steps(rt, 1.0);
        Assert.False(first.ActiveSelf); // its 3 s are up
        // Sent at about 2 s, so at 3.05 s it is still mid-flight when hidden.
        var second = fountain.coins[1];
        Assert.True(second.ActiveSelf);
        Assert.NotEqual(Vector2.Zero, second.LocalPosition);
        second.Hide();
        Assert.Equal(Vector2.Zero, second.LocalPosition);
        Assert.Equal(Vector2.Zero, second.coin.LocalPosition);
        Assert.Null(second.t1);

        fountain.SpeedUp();
        Steps(rt, 2.0);
        var sent = fountain.coin_idx;
        Steps(rt, 0.9);
        // 0.9 s holds three sends 0.3 s apart; the index wraps over the eight coins, so 6 becomes
        // 1.
        Assert.Equal((sent + 3) % 8, fountain.coin_idx);
        fountain.SpeedNormal();
        Assert.Equal(Coin_generator.NORMAL_COIN_SPEED, fountain.coin_speed);

        fountain.Hide();
        var idx = fountain.coin_idx;
        // Long enough for two sends at the normal pace.
        Steps(rt, 5);
        Assert.Equal(idx, fountain.coin_idx);
    }

    [Fact]
    public void An_empty_guest_pool_says_so_and_makes_one_more_guest()
    {
        using var g = new FloorGame();
        var pool = CustomerManager.instance.customerPool;
        var parking = g.Runtime.WorldRoot.AddChild(new Node("Parking"));
        while (pool.Children.Count > 0) pool.Children[0].SetParent(parking);

        var guest = pool.GetItem();

        Assert.Contains("NO MORE POOL! ADD 1+", g.Log.Errors);
        Assert.Same(pool, guest.Parent);
        Assert.NotNull(guest.model);
    }
}
