using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Routines;
using Engine.Tweens;

namespace com.quintel.mewtap;

/// <summary>
/// A guest: walks in, waits for a passing dish, eats it portion by portion paying for each, and leaves once it
/// has eaten <see cref="EAT_MAX"/> portions. A pooled object; one visit runs from <see cref="Init"/> to retirement.
/// Every duration is scaled by the fever time factor taken when it starts.
/// </summary>
public partial class Customer : Node
{
    public const int EAT_MAX = 4;

    // Every state enumeration of the game is called fsm.
#pragma warning disable CS8981
    public enum fsm
#pragma warning restore CS8981
    {
        NONE = 0,
        Coming = 1,
        Waiting = 2,
        Eating = 3,
        Exiting = 4,
        Exiting_withoutBeFull = 5,
    }

    /// <summary>How far off the seat a guest starts its walk in, and how far it walks out.</summary>
    public const float COMING_DISTANCE = 5f;
    public const float EXIT_DISTANCE = 2f;

    public fsm currentState;
    public readonly Node modelContainer;
    public readonly CustomerModel model;
    public int customerIdx;
    public readonly Dish dish;
    public Vector2 dishPos;
    public int seatIdx;
    public Seats? seats;
    public int cntEat;
    public bool invertedDir;
    public readonly CircleCollider2D eatingArea;
    public readonly CustomerLookingAtArea lookingAtArea;
    public readonly CoinEffect coinEffect;

    private readonly Action<GameEvent> _onGameEvent;
    // The short state routines come from the scheduler's pool, so seating a guest makes no garbage.
    private readonly Action _startComing, _endComing, _startWaiting;

    public Customer(CustomerModel model, Dish dish, CircleCollider2D eatingArea, CustomerLookingAtArea lookingAtArea, CoinEffect coinEffect)
        : base("Customer")
    {
        modelContainer = AddChild(new Node("Models"));
        this.model = modelContainer.AddChild(model);
        this.dish = AddChild(dish);
        this.eatingArea = AddChild(eatingArea);
        eatingArea.Layer = FloorLayers.EATING;
        eatingArea.OnTriggerEnter = OnEatingAreaEnter;
        eatingArea.SetActive(false);
        this.lookingAtArea = AddChild(lookingAtArea);
        lookingAtArea.SetActive(false);
        this.coinEffect = AddChild(coinEffect);
        _onGameEvent = OnGameEvent;
        _startComing = StartComing;
        _endComing = EndComing;
        _startWaiting = StartWaiting;
    }

    private Scheduler Routines => (Runtime ?? Engine.Core.Runtime.Current).Routines;

    /// <summary>The fever time factor r: 0.1 during the speed-up, else 1.</summary>
    public float boostedRate => FeverManager.DurationRate;

    protected override void Awake()
    {
        base.Awake();
        Runtime!.Events.Subscribe(_onGameEvent);
    }

    protected override void OnDestroy()
    {
        Runtime?.Events.Unsubscribe(_onGameEvent);
        base.OnDestroy();
    }

    /// <summary>Starts a visit at a seat; the guest already stands under the seat's position.</summary>
    public void Init(Seats seats, int seatIdx, int catIdx)
    {
        SetActive(true);
        this.seats = seats;
        this.seatIdx = seatIdx;
        eatingArea.Radius = seats.eatingRadius;
        customerIdx = catIdx;
        cntEat = 0;
        EatingAreaOff();
        dish.Disappear();

        model.LocalScale = Vector2.One;
        model.SetCat(GetSprites(catIdx));
        model.SetSorting(seats.GetSortingOrder(seatIdx));
        model.customer = this;
        model.lookingAtArea = lookingAtArea;
        lookingAtArea.model = model;
        model.SetSpeed();
        dish.SetSorting(seats.GetSortingOrder(seatIdx) + 2);

        // Left of the centre line the pair is mirrored to face the belt; the amount is mirrored back to read.
        invertedDir = WorldPosition.X < 0f;
        var sx = invertedDir ? -1f : 1f;
        LocalScale = new Vector2(sx, 1f);
        coinEffect.LocalScale = new Vector2(sx, 1f);
        dishPos = dish.WorldPosition;

        currentState = fsm.NONE;
        SetState(fsm.Coming);
    }

    /// <summary>Starts the new state's routine; a routine of the previous state that still runs goes on.</summary>
    public void SetState(fsm newState)
    {
        if (newState == currentState) return;
        currentState = newState;
        switch (newState)
        {
            case fsm.Coming: StartRoutine(Coming()); break;
            case fsm.Waiting: StartRoutine(Waiting()); break;
            case fsm.Eating: StartRoutine(Eating()); break;
            case fsm.Exiting: StartRoutine(Exiting()); break;
            case fsm.Exiting_withoutBeFull: StartRoutine(ExitActin()); break;
        }
    }

    public void Exit() => SetState(fsm.Exiting);

    /// <summary>Sends the guest away at once, without finishing its meal (before bankruptcy).</summary>
    public void Exit_withoutFull() => SetState(fsm.Exiting_withoutBeFull);

    /// <summary>Walks in from the side to the seat in 0.5 s, then waits.</summary>
    protected virtual IEnumerator<Wait> Coming() => Routines.Call(_startComing, Wait.Seconds(0.5f * boostedRate), _endComing);

    private void StartComing()
    {
        model.Walk();
        LocalPosition = new Vector2(invertedDir ? -COMING_DISTANCE : COMING_DISTANCE, 0f);
        var d = 0.5f * boostedRate;
        this.TweenMoveX(0f, d).SetRecyclable();
    }

    private void EndComing() => SetState(fsm.Waiting);

    /// <summary>The wait picture, and the eating zone on for a passing dish.</summary>
    protected virtual IEnumerator<Wait> Waiting() => Routines.Call(_startWaiting);

    private void StartWaiting()
    {
        model.Wait();
        EatingAreaOn();
    }

    protected virtual IEnumerator<Wait> Eating() => Take(ref _eating, static g => new EatingRoutine(g));

    protected virtual IEnumerator<Wait> Exiting() => Take(ref _exiting, static g => new ExitingRoutine(g));

    protected virtual IEnumerator<Wait> ExitActin() => Take(ref _exitActin, static g => new ExitActinRoutine(g));

    protected virtual void OnFinishedExit() { }

    /// <summary>The look worn for model index <paramref name="idx"/>: a cat's, unless the guest is someone else.</summary>
    protected virtual CatSprites GetSprites(int idx) => CatSprites.For(idx);

    /// <summary>Back to where idle guests wait once the visit is over.</summary>
    protected virtual void Retire() => CustomerManager.instance.Retrieve(this);

    /// <summary>Takes a passing dish: its price, portions and pictures land on the guest's own plate.</summary>
    public void GetDish(DishMoving dishMoving)
    {
        var passing = dishMoving.dish;
        dish.Init(passing.price, passing.foodCnt, passing.dishSpr, passing.foodSpr);
        dish.KillTweens();
        dish.WorldPosition = passing.WorldPosition;
        dish.TweenMoveWorld(dishPos, 0.5f * boostedRate).SetRecyclable();
        dishMoving.FinishMoving();
    }

    /// <summary>Pays one portion.</summary>
    public void AddGold()
    {
        var amount = CustomerManager.instance.AddCatReward(customerIdx, dish.price);
        coinEffect.Init(amount);
    }

    public void EatingAreaOn() => eatingArea.SetActive(true);
    public void EatingAreaOff() => eatingArea.SetActive(false);

    private void OnEatingAreaEnter(Collider2D other)
    {
        if (other.Parent is DishMoving moving && moving.CanEat())
        {
            GetDish(moving);
            SetState(fsm.Eating);
        }
    }

    private void OnGameEvent(GameEvent e)
    {
        if (!ActiveSelf) return;
        if (e.Name == FeverManager.EVENT_ON || e.Name == FeverManager.EVENT_OFF) model.SetSpeed();
    }
}
