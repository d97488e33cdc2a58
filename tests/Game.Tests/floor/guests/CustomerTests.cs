/*
 * Follows guests through a visit in a running floor: entering, waiting, eating, paying and
 * leaving, along with the seats that admit them. Tests step a FloorGame until a guest reaches an
 * fsm state, then measure times against the runtime clock and payments against the recorded g.Exp
 * entries. Guests are pooled nodes: a seated one is a child of its seat, and a retired one goes
 * back under customerPool, so state left from one visit can leak into the next. The seat tests
 * rely on the record's bool array, where an entry set to true is a bought seat.
 */
using com.quintel.mewtap;

namespace Game.Tests.floor;

public class CustomerTests
{
    /// <summary>
    /// Waits end on whole simulation steps, so time checks allow a few of these as slack.
    /// </summary>
    private const double Frame = Engine.Core.Runtime.StepSeconds;

    /// <summary>A new player's record whose first dish is at level index 2: three portions a plate.</summary>
    private static GameData ThreePortions()
    {
        var record = new GameData();
        record.stageDatas[0].foodData[0] = new UpgradeData { lvIdx = 2, isLocked = false };
        return record;
    }

    /// <summary>
    /// Starts from eighteen unbought seats and buys only the listed ones, so a test knows exactly
    /// which seats can receive a guest.
    /// </summary>
    private static GameData WithSeats(params int[] bought)
    {
        var record = new GameData();
        record.stageDatas[0].seats = new bool[18];
        foreach (var i in bought) record.stageDatas[0].seats[i] = true;
        return record;
    }

    [Fact]
    public void With_one_seat_a_guest_sits_within_0_2_s_and_the_next_comes_only_after_it_retired()
    {
        using var g = new FloorGame();
        g.RunUntil(() => g.Stage(0).isActiveStage);
        var played = g.Runtime.Time;
        // A new record has one bought seat, at index 0, so a single guest can be in at a time.
        var seated = g.RunUntil(() => g.Guests(0).Count == 1);
        Assert.True(seated <= 0.2 + 1e-6, $"seated after {seated} s");

        var first = g.Guests(0).Single();
        g.RunUntil(() => !first.ActiveSelf, 120);
        Assert.True(first.cntEat >= Customer.EAT_MAX);
        // Had the next guest been let in before the first retired, it would show up here.
        Assert.Empty(g.Guests(0));
        var next = g.RunUntil(() => g.Guests(0).Count == 1);
        Assert.True(next <= 0.2 + 1e-6);
        Assert.True(g.Runtime.Time - played > 5);
        // The visit count starts again from 0, whether or not this is the same pooled object.
        Assert.Equal(0, g.Guests(0).Single().cntEat);
    }

    /// <summary>
    /// The second value scales each wait: fever makes them a tenth as long.
    /// </summary>
    public static TheoryData<bool, float> FeverCases => new() { { false, 1f }, { true, 0.1f } };

    [Theory]
    [MemberData(nameof(FeverCases))]
    public void A_three_portion_dish_is_paid_three_times_a_second_apart_from_1_5_s_after_it_was_taken(bool fever, float r)
    {
        using var g = new FloorGame(ThreePortions());
        if (fever) g.Fever.SetFeverOn(true);
        g.RunUntil(() => g.Guests(0).Any(c => c.currentState == Customer.fsm.Eating));
        var guest = g.Guests(0).Single();
        // The clock is read on the step at which eating begins; payments are filtered by this time
        // and measured from it.
        var taken = g.Runtime.Time;
        var goldAtTake = g.Data.gold;
        var price = guest.dish.price;
        Assert.Equal(3, guest.dish.foodCnt);

        g.RunUntil(() => g.Exp.Count(e => e.Time >= taken) == 3);
        var paid = g.Exp.Where(e => e.Time >= taken).ToList();
        Assert.Equal(3, paid.Count);
        // The plate price times the first cat's rate (1 at level index 0) times the boosting rate (1).
        Assert.All(paid, p => Assert.Equal("AddExp", p.Name));
        Assert.All(paid, p => Assert.Equal(price, p.Amount));
        Assert.Equal(goldAtTake + 3 * (double)price, g.Data.gold, 6);
        // Waits land on whole steps: allow two steps of slack for the short waits of the fever speed-up.
        var slack = 2 * Frame + 1e-6;
        // The first payment comes 1.5 s after the take, or 0.15 s in fever. It may be late by the
        // slack but not early, while the gaps between payments may be off either way.
        Assert.InRange(paid[0].Time - taken, 1.5 * r - 1e-6, 1.5 * r + slack);
        Assert.InRange(paid[1].Time - paid[0].Time, 1.0 * r - slack, 1.0 * r + slack);
        Assert.InRange(paid[2].Time - paid[1].Time, 1.0 * r - slack, 1.0 * r + slack);
        Assert.Equal(3, guest.cntEat);

        // A second plate makes six portions: the guest leaves full.
        g.RunUntil(() => guest.currentState == Customer.fsm.Exiting);
        // cntEat adds up over plates, 3 + 3 = 6, and is not reset when the second one is taken.
        Assert.Equal(6, guest.cntEat);
        Assert.True(guest.model.full.ActiveSelf);
        g.RunUntil(() => !guest.ActiveSelf);
        Assert.Same(CustomerManager.instance.customerPool, guest.Parent);
    }

    [Fact]
    public void During_the_fever_speed_up_the_same_meal_takes_a_tenth_of_the_time_for_the_same_pay()
    {
        (double Took, double[] Amounts) Meal(bool fever)
        {
            // Each meal gets its own game, so payments and fever from one cannot affect the other.
            using var g = new FloorGame(ThreePortions());
            if (fever) g.Fever.SetFeverOn(true);
            g.RunUntil(() => g.Guests(0).Any(c => c.currentState == Customer.fsm.Eating));
            var start = g.Runtime.Time;
            g.RunUntil(() => g.Exp.Count(e => e.Time >= start) == 3);
            return (g.Runtime.Time - start, g.Exp.Where(e => e.Time >= start).Select(e => e.Amount).ToArray());
        }

        var normal = Meal(false);
        var fast = Meal(true);
        Assert.Equal(normal.Amounts, fast.Amounts);
        // The wait of 1.5 s plus two gaps of 1 s make 3.5 s; in fever that is 0.35 s, with up to
        // five steps of rounding.
        Assert.Equal(3.5, normal.Took, 2);
        Assert.InRange(fast.Took, 0.35, 0.35 + 5 * Frame);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(9, false)]
    public void A_guest_left_of_the_centre_is_mirrored_enters_from_the_left_and_leaves_to_the_left(int seat, bool left)
    {
        using var g = new FloorGame(WithSeats(seat));
        g.RunUntil(() => g.GuestAt(0, seat) != null);
        var guest = g.GuestAt(0, seat)!;
        var side = left ? -1f : 1f;

        Assert.Equal(left, guest.invertedDir);
        // Mirroring is a scale of -1 on X, which the guest's children inherit.
        Assert.Equal(side, guest.LocalScale.X);
        Assert.Equal(side, guest.coinEffect.LocalScale.X);
        // The amount reads the right way round: its own mirror undoes the guest's.
        Assert.Equal(1f, guest.coinEffect.WorldMatrix.M11, 4);
        Assert.Equal(Customer.fsm.Coming, guest.currentState);
        // Multiplying by the side turns both cases into one check: the guest starts more than 4
        // units outward from its seat, which is at local X = 0.
        Assert.True(guest.LocalPosition.X * side > 4f);
        Assert.True(guest.model.walk.ActiveSelf);
        Assert.StartsWith("cat/", guest.model.walk.Sprite);
        Assert.Contains("/body_walk_", guest.model.walk.Sprite);

        g.RunUntil(() => guest.currentState == Customer.fsm.Waiting);
        Assert.Equal(0f, guest.LocalPosition.X, 3);
        // The eating zone sits on the lane the guest faces.
        Assert.Equal(1.07f * side, guest.eatingArea.WorldPosition.X, 2);

        guest.Exit_withoutFull();
        g.Run(0.5);
        // The model turns round on its own to walk out. This flip comes on top of the guest's
        // mirroring, so it is -1 for both sides.
        Assert.Equal(-1f, guest.model.LocalScale.X);
        Assert.True(guest.LocalPosition.X * side > 0.5f);
    }

    [Fact]
    public void Exit_without_full_retires_a_waiting_guest_after_r_seconds_without_the_full_picture()
    {
        using var g = new FloorGame();
        g.RunUntil(() => g.Guests(0).Any(c => c.currentState == Customer.fsm.Waiting));
        var guest = g.Guests(0).Single();
        guest.Exit_withoutFull();

        var sawFull = false;
        // The full picture is looked for on each step, since it could appear and vanish again
        // before the guest retires.
        var took = g.RunUntil(() =>
        {
            sawFull |= guest.model.full.ActiveSelf;
            return !guest.ActiveSelf;
        });
        Assert.InRange(took, 1.0 - 1e-6, 1.0 + Frame + 1e-6);
        Assert.False(sawFull);
        // Leaving must free the seat and switch off the eating zone, or the seat would stay
        // blocked and dishes could still be caught there.
        Assert.False(g.Stage(0).seats.isFilledSeat[0]);
        Assert.False(guest.eatingArea.ActiveSelf);
    }

    [Fact]
    public void A_guest_used_again_starts_its_visit_with_no_portion_eaten()
    {
        using var g = new FloorGame(ThreePortions());
        // The guest has to have eaten something before it leaves; otherwise a count of 0 later
        // would prove nothing.
        g.RunUntil(() => g.Guests(0).Any(c => c.cntEat > 0));
        var guest = g.Guests(0).Single();
        guest.Exit_withoutFull();
        g.RunUntil(() => !guest.ActiveSelf);
        // Put it first in the pool so the seat gets this very object next.
        guest.SetAsFirstSibling();
        g.RunUntil(() => guest.ActiveSelf);
        Assert.Equal(0, guest.cntEat);
        Assert.Equal(Customer.fsm.Coming, guest.currentState);
        // Leaving turned the model round, so reuse has to undo that flip too.
        Assert.Equal(1f, guest.model.LocalScale.X);
    }

    [Fact]
    public void The_head_turns_to_a_dish_above_it_and_back_and_half_the_heads_are_sad()
    {
        using var g = new FloorGame(WithSeats(0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17));
        // One guest sits down every 0.2 s.
        g.Run(4);
        // At one guest every 0.2 s, eighteen seats fill in about 3.6 s, within the 4 s run.
        var heads = g.Guests(0).Select(c => c.model.head).ToList();
        Assert.Equal(18, heads.Count);
        var pool = CustomerManager.instance.customerPool.Children.OfType<Customer>().Select(c => c.model.head);
        // Guests still in the pool are counted too, as a bigger sample makes the share of sad
        // heads steadier. The accepted range is wide, from a quarter to three quarters, because
        // the share is not exact.
        var all = heads.Concat(pool).ToList();
        Assert.InRange(all.Count(h => h.isSad), all.Count / 4, all.Count * 3 / 4);
        // A sad head must have its sad front as front_original too, so that it turns back to the
        // sad face.
        Assert.All(heads, h => Assert.Equal(h.isSad ? h.front_s : h.front_original, h.front_original));

        var guest = g.GuestAt(0, 0)!;
        g.RunUntil(() => guest.currentState == Customer.fsm.Waiting);
        var dish = new Engine.Core.Node("Passing");
        g.Runtime.WorldRoot.AddChild(dish);
        dish.WorldPosition = guest.model.head.WorldPosition + new System.Numerics.Vector2(0.5f, 1f);
        // OnFinding is called once; afterwards the head follows the dish by itself. Above the head
        // it shows its back, and once the dish is below, the front returns within 0.25 s.
        guest.model.OnFinding(dish);
        Assert.Equal(guest.model.head.back, guest.model.head.Sprite);
        dish.WorldPosition = guest.model.head.WorldPosition - new System.Numerics.Vector2(0.5f, 1f);
        g.Run(0.25);
        Assert.Equal(guest.model.head.front, guest.model.head.Sprite);
    }

    /// <summary>
    /// A record of three grows to eighteen and keeps seat 1 as its only bought one. An empty record
    /// has nothing to keep and gets seat 0, so the floor has a seat to use.
    /// </summary>
    [Theory]
    [InlineData(new[] { false, true, false }, 18, new[] { 1 })]
    [InlineData(new bool[0], 18, new[] { 0 })]
    public void A_seats_record_made_for_another_number_of_seats_grows_keeping_what_was_bought(bool[] stored, int length, int[] bought)
    {
        var record = new GameData();
        record.stageDatas[0].seats = stored;
        using var g = new FloorGame(record);
        g.Run(1);
        var seats = g.Data.stageDatas[0].seats;
        Assert.Equal(length, seats.Length);
        Assert.Equal(bought, Enumerable.Range(0, seats.Length).Where(i => seats[i]));
        // A guest's parent is its seat, so looking the parent up in seatPositions tells which seat
        // it took.
        Assert.Equal(bought, g.Guests(0).Select(c => Array.IndexOf(g.Stage(0).seats.seatPositions, c.Parent)));
    }

    [Fact]
    public void A_seats_record_longer_than_the_floor_keeps_its_extra_entries_and_is_never_read_past_the_floor()
    {
        var record = new GameData();
        var stored = Enumerable.Repeat(true, 40).ToArray();
        record.stageDatas[0].seats = stored;
        using var g = new FloorGame(record);
        g.Run(4);
        Assert.Equal(40, g.Data.stageDatas[0].seats.Length);
        Assert.Equal(18, g.Guests(0).Count);
        Assert.Empty(g.Log.Errors);
        // All eighteen seats on the floor are bought, so this call finds none to add and only the
        // log line is checked.
        g.Stage(0).seats.AddSeat();
        Assert.Contains("Full seat upgraded!", g.Log.Lines);
    }

    [Fact]
    public void Buying_a_seat_picks_an_unbought_one_shows_its_chair_and_bounces_it_in()
    {
        using var g = new FloorGame();
        g.Run(0.5);
        var seats = g.Stage(0).seats;
        seats.AddSeat();
        var bought = Enumerable.Range(0, 18).Where(i => g.Data.stageDatas[0].seats[i]).ToList();
        Assert.Equal(2, bought.Count);
        // Seat 0 was bought from the start, so the other index is the new one; which seat that is
        // cannot be known beforehand.
        var added = bought.Single(i => i != 0);
        Assert.True(seats.ChairOf(added)!.ActiveSelf);
        // The seat starts at scale 0 and grows to 1 within the 1.1 s that follow, so the first
        // check must come before any step runs.
        Assert.Equal(0f, seats.seatPositions[added].LocalScale.X);
        g.Run(1.1);
        Assert.Equal(1f, seats.seatPositions[added].LocalScale.X, 3);
        Assert.Contains("effects:" + SoundManager.instance.sound[(int)SoundInfo.BOING], ((Engine.Platform.RecordingAudioOutput)g.Runtime.Platform.Audio).Played);
        g.Run(0.5);
        // The new seat must also take part in seating, not just be drawn: a guest is given to it
        // by now.
        Assert.NotNull(g.GuestAt(0, added));
    }
}
