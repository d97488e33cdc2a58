/*
 * Owns the authored booster list and one Booster per slot, and answers for the total income rate
 * through IBoostingRate. Awake loads the list and restores the slots from the saved record, and
 * Start shows those still running. Play(BoosterInfo) is the way a booster begins: it updates the
 * slot, then the strip and the banner. DoStart runs the routine that later offers an advert
 * booster, whose button calls back into Play once the advert is watched.
 */
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// The two booster slots and the income multiplier every payment uses; a starter that, from shown level 20,
/// offers one advert booster per run.
/// </summary>
public sealed class BoosterManager : Singleton<BoosterManager>, IStarter, IBoostingRate
{
    public const int START_LEVEL = 20;
    public const float OFFER_WAIT_MIN = 10f;
    public const float OFFER_WAIT_MAX = 50f;

    public BoosterADBtn? boosterADBtn;
    public BoosterEffect? boosterEffect;
    public BoosterState[] boosterStates = Array.Empty<BoosterState>();
    public BoosterInfo[] infos = Array.Empty<BoosterInfo>();
    public Booster[] boosters = Array.Empty<Booster>();
    public bool started;

    public BoosterManager() : base("BoosterManager") { }

    protected override void Awake()
    {
        base.Awake();
        Runtime!.Singletons.Set<IBoostingRate>(this);
        // The list must be loaded before the slots are made, because each Booster looks up its
        // saved index in it while being constructed.
        infos = BoosterInfoLoader.Install(Runtime!);
        boosters = new Booster[Booster.TYPE_TOTAL];
        for (var i = 0; i < boosters.Length; i++) boosters[i] = new Booster(i, infos);
    }

    protected override void OnDestroy()
    {
        Runtime?.Singletons.Remove<IBoostingRate>(this);
        base.OnDestroy();
    }

    protected override void Start()
    {
        base.Start();
        // Safe to call for every slot: an entry whose booster has run out returns at once and
        // stays hidden.
        foreach (var s in boosterStates) s.Play();
        boosterEffect?.Play();
    }

    public float GetBoostingRate()
    {
        // Rates multiply and do not add: x3 in the low slot with x10 in the high slot pays 30
        // times, before the buff's factor.
        var rate = 1f;
        foreach (var b in boosters)
            if (b.IsActivated()) rate *= b.info.multiplier;
        if (BuffUI.HasBuffItem()) rate *= BuffUI.BUFF_RATE;
        return rate;
    }

    public void Play(BoosterInfo info)
    {
        // The slot goes first because the strip and the banner read their time and rate from it. A
        // booster already running there is replaced, and its remaining time is not added to the
        // new one.
        GetBooster(info).Play(info);
        if (RunStats.Current is { } run) run.boostersUsed++;
        foreach (var s in boosterStates)
            if (s.type == info.type) s.Play();
        boosterEffect?.Play();
    }

    /// <summary>
    /// The index is a BoosterInfoIdx position in the list, not a slot number as in GetBooster(int).
    /// </summary>
    public void Play(int idx) => Play(infos[idx]);

    public Booster GetBooster(BoosterInfo info) => GetBooster((int)info.type);
    public Booster GetBooster(int type) => boosters[type];
    public Booster GetBooster_Low() => boosters[(int)BoosterType.LOW_RATE];
    public Booster GetBooster_High() => boosters[(int)BoosterType.HIGH_RATE];

    public bool CanStart() => StarterRule.CanStart(started, START_LEVEL);

    public void DoStart()
    {
        StarterRule.LogStart(this);
        started = true;
        StartRoutine(OfferAdvertBooster());
    }

    private IEnumerator<Wait> OfferAdvertBooster()
    {
        yield return Wait.Seconds(Runtime!.Random.Range(OFFER_WAIT_MIN, OFFER_WAIT_MAX));
        // Checked after the wait, since a low-rate booster may have been started meanwhile; the
        // routine then ends without an offer.
        if (GetBooster_Low().IsActivated()) yield break;
        var info = infos[Runtime.Random.Range(0, 2) == 0 ? (int)BoosterInfoIdx.X2 : (int)BoosterInfoIdx.X3];
        if (boosterADBtn != null) boosterADBtn.Play(info);
        else Runtime.Log.Error("BoosterManager: no advert button to offer a booster on.");
    }
}
