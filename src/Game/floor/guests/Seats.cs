using System.Numerics;
using Engine.Core;
using Engine.Routines;
using Engine.Tweens;

namespace com.quintel.mewtap;

/// <summary>
/// A stage's seat positions, which of them are bought (in the record) and which are taken (in memory), and the
/// routine that keeps every bought seat filled.
/// </summary>
public sealed class Seats : Node
{
    public const float FILL_INTERVAL = 0.2f;

    public Node positionContainer = null!;
    public Node[] seatPositions = Array.Empty<Node>();
    public int total;
    public bool[] isFilledSeat = Array.Empty<bool>();
    public Stage stage = null!;
    /// <summary>How far a guest here reaches for a passing dish (the radius of its eating zone).</summary>
    public float eatingRadius = 0.15f;
    public bool readyNPC;
    public int npcIdx;

    private RoutineHandle _fill;
    private int[] _sortingOrders = Array.Empty<int>();

    public Seats() : base("Seats") { }

    /// <summary>1 / fever speed: 0.1 during the speed-up, else 1.</summary>
    public float boostedRate => FeverManager.DurationRate;

    /// <summary>One flag per seat position, true for a bought seat: <c>StageData.seats</c> of the stage.</summary>
    public bool[] seats
    {
        get => stage.GetData().seats;
        set => stage.GetData().seats = value;
    }

    protected override void Awake()
    {
        base.Awake();
        stage = FindParent<Stage>()!;
        positionContainer ??= FindChild("Positions") ?? this;
        CollectPositions();
    }

    public void Play()
    {
        InitSeats();
        if (!Runtime!.Routines.IsRunning(_fill)) _fill = StartRoutine(Fill());
    }

    public void Stop() => StopRoutine(_fill);

    public void InitSeats()
    {
        CollectPositions();
        for (var i = 0; i < total; i++) isFilledSeat[i] = HasGuest(i);
        var bought = seats;
        if (bought.Length == 0)
        {
            seats = new bool[total];
            AddSeat(0);
            return;
        }
        // A record made for fewer seat positions grows; one made for more keeps its extra entries unused.
        if (bought.Length < total)
        {
            var grown = new bool[total];
            Array.Copy(bought, grown, bought.Length);
            seats = bought = grown;
        }
        for (var i = 0; i < total; i++)
            if (bought[i]) AddSeat(i);
    }

    public void AddSeat(int seatIdx)
    {
        if ((uint)seatIdx >= (uint)total) return;
        var bought = seats;
        if (seatIdx >= bought.Length) return;
        bought[seatIdx] = true;
        ChairOf(seatIdx)?.Show();
    }

    /// <summary>The seat upgrade: one more seat, picked at random among the unbought, shown with a bounce.</summary>
    public void AddSeat()
    {
        var bought = seats;
        var free = 0;
        for (var i = 0; i < total && i < bought.Length; i++)
            if (!bought[i]) free++;
        if (free == 0)
        {
            Runtime!.Log.Info("Full seat upgraded!");
            return;
        }
        var pick = Runtime!.Random.Range(0, free);
        for (var i = 0; i < total && i < bought.Length; i++)
        {
            if (bought[i]) continue;
            if (pick-- > 0) continue;
            AddSeat(i);
            StartRoutine(NewSeatEffect(i));
            return;
        }
    }

    public void AddCustomer()
    {
        var seat = GetEmptySeatIdx();
        if (seat < 0) return;
        Customer? guest = null;
        if (readyNPC)
        {
            readyNPC = false;
            guest = Runtime!.Singletons.TryGet<INpcSeating>()?.GetNPC(seatPositions[seat]);
            guest?.Init(this, seat, npcIdx);
        }
        if (guest == null)
        {
            var roster = CustomerManager.instance;
            guest = roster.GetCustomer(seatPositions[seat]);
            guest.Init(this, seat, roster.GetActiveCatIdx_randomly());
        }
        isFilledSeat[seat] = true;
    }

    /// <summary>A uniformly drawn seat that is bought and free, or -1.</summary>
    public int GetEmptySeatIdx()
    {
        var bought = seats;
        var count = 0;
        for (var i = 0; i < total && i < bought.Length; i++)
            if (bought[i] && !isFilledSeat[i]) count++;
        if (count == 0) return -1;
        var pick = Runtime!.Random.Range(0, count);
        for (var i = 0; i < total && i < bought.Length; i++)
        {
            if (!bought[i] || isFilledSeat[i]) continue;
            if (pick-- == 0) return i;
        }
        return -1;
    }

    public void AddNPC(int npcIdx)
    {
        readyNPC = true;
        this.npcIdx = npcIdx;
    }

    public void ExitCustomer(int seatIdx)
    {
        if ((uint)seatIdx < (uint)isFilledSeat.Length) isFilledSeat[seatIdx] = false;
    }

    /// <summary>Draw order of a guest's body at a seat: seats lower on the floor are in front.</summary>
    public int GetSortingOrder(int seatIdx) =>
        (uint)seatIdx < (uint)_sortingOrders.Length ? _sortingOrders[seatIdx] : FloorSorting.GUEST;

    public Chair? ChairOf(int seatIdx) =>
        seatPositions[seatIdx].Children.Count > 0 ? seatPositions[seatIdx].Children[0] as Chair : null;

    private IEnumerator<Wait> Fill()
    {
        while (true)
        {
            AddCustomer();
            yield return Wait.Seconds(FILL_INTERVAL * boostedRate);
        }
    }

    private IEnumerator<Wait> NewSeatEffect(int seatIdx)
    {
        var camera = Runtime!.Singletons.TryGet<IFloorCamera>();
        camera?.DisableTouch();
        var position = seatPositions[seatIdx];
        // The floor's own framing shows every seat; a pan to the seat's height would leave the view between floors.
        camera?.ShowFloor(stage.stage_idx, 1f);
        var scale = position.LocalScale;
        position.LocalScale = Vector2.Zero;
        position.TweenScale(scale, 0.5f).SetEase(Ease.OutBounce).SetDelay(0.5f);
        yield return Wait.Seconds(0.5f);
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BOING);
        yield return Wait.Seconds(0.5f);
        camera?.EnableTouch();
    }

    private bool HasGuest(int seatIdx)
    {
        var children = seatPositions[seatIdx].Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is Customer { ActiveSelf: true }) return true;
        return false;
    }

    private void CollectPositions()
    {
        var children = positionContainer.Children;
        if (seatPositions.Length == children.Count) return;
        seatPositions = new Node[children.Count];
        for (var i = 0; i < seatPositions.Length; i++) seatPositions[i] = children[i];
        total = seatPositions.Length;
        isFilledSeat = new bool[total];
        _sortingOrders = new int[total];
        for (var i = 0; i < total; i++)
        {
            // Rank by height: every seat higher up puts this one a row further forward.
            var y = seatPositions[i].LocalPosition.Y;
            var higher = 0;
            for (var j = 0; j < total; j++)
                if (seatPositions[j].LocalPosition.Y > y + 0.01f) higher++;
            _sortingOrders[i] = FloorSorting.GUEST + FloorSorting.GUEST_ROW * higher;
        }
    }
}
