using com.quintel.mewtap;
using Engine.Core;

namespace BalanceSim;

/// <summary>Plays one game headless for a span of game time with the plain strategy, recording as it goes.</summary>
public sealed class Simulator : IDisposable
{
    public const double SAMPLE_INTERVAL = 60;

    private readonly SimOptions _options;
    private readonly PlainStrategy _strategy;
    private readonly PartyGoer? _parties;
    private readonly StampCollector? _stamps;
    private readonly VisitorGuest? _visitors;
    private readonly StoryPlayer? _story;
    private readonly TipCollector? _tips;
    private readonly PiggybankCollector? _piggybank;
    private readonly CashShopper? _shopper;
    private readonly BagUser? _bag;
    private double _lastExpTotal;

    /// <param name="turns">The cash shopper's turns carried over from an earlier session.</param>
    public Simulator(SimOptions options, IPlayerHands? hands = null, CashShopper.Turn? turns = null)
    {
        _options = options;
        Game = new SimGame(options.Seed, options.LoadPath, options.AssetsDir, options.Boosts || options.Parties || options.Tips || options.SpendCash,
            options.ClockStart);
        Record = new RunRecord(options.SpanSeconds);

        if (options.SpendCash)
        {
            double SecondsLeft() => options.SpanSeconds - Game.Time;
            _shopper = new CashShopper(Record, SecondsLeft, options.SpanSeconds, turns);
            _bag = new BagUser(Record, SecondsLeft, options.SpanSeconds);
        }
        _strategy = new PlainStrategy(hands ?? (options.ModelHands ? new ModelHands() : new ButtonHands()), Record) {
            AcceptBoosts = options.Boosts,
            SpendingLimit = options.Story ? StoryPlayer.SpendingLimit : () => float.PositiveInfinity,
            MayRaiseMedal = _shopper != null ? _shopper.MayRaiseMedal : () => true,
        };
        if (options.Parties) _parties = new PartyGoer(Record);
        if (options.Stamps) _stamps = new StampCollector(Record);
        if (options.Visitors) _visitors = new VisitorGuest(Record, options.Seed);
        if (options.Story) _story = new StoryPlayer(Record);
        if (options.Tips)
        {
            _tips = new TipCollector(Record);
            _piggybank = new PiggybankCollector(Record);
        }
    }

    public SimGame Game { get; }
    public RunRecord Record { get; }
    /// <summary>Called after each sample, with it (progress lines).</summary>
    public Action<Sample>? OnSample { get; set; }

    public RunRecord Run()
    {
        var tapInterval = 1.0 / _options.TapRate;
        var steps = (long)Math.Round(_options.SpanSeconds / Runtime.StepSeconds);
        var nextTap = tapInterval;
        var nextDecision = _options.DecisionInterval;
        var nextSample = SAMPLE_INTERVAL;
        // The first step wakes the managers; the record they loaded is the run's start.
        Game.Step();
        Record.StartLevel = Game.Data.lvIdx + 1;
        Record.StartCash = Game.Data.cash;
        _lastExpTotal = Game.Data.exp_total;
        TakeSample(0);
        for (long i = 1; i < steps; i++)
        {
            Game.Step();
            var now = Game.Time;
            if (now >= nextTap)
            {
                // During a party, a visitor's game or a scene of the story the taps go there, not to the chefs.
                if (!(_parties?.Step(now) ?? false) && !(_visitors?.Step(now) ?? false) && !(_story?.Busy ?? false)) _strategy.Tap();
                nextTap += tapInterval;
            }
            if (now >= nextDecision)
            {
                _story?.Step(now);
                if (!(_parties?.Busy ?? false) && !(_visitors?.Busy ?? false) && !(_story?.Busy ?? false))
                {
                    CloseNotices();
                    _stamps?.Step(now);
                    _tips?.Step(now);
                    _piggybank?.Step();
                    // Medals first: the plain strategy raises one before the shopper spends on its wants.
                    if (!(_shopper?.Busy ?? false))
                    {
                        _bag?.Step(now);
                        _strategy.Decide(now);
                    }
                    _shopper?.Step(now);
                }
                nextDecision += _options.DecisionInterval;
            }
            if (now >= nextSample - 1e-6)
            {
                TakeSample(now);
                nextSample += SAMPLE_INTERVAL;
            }
        }
        Record.Finish(Game.Time);
        Record.EndCash = Game.Data.cash;
        Record.EndLevel = Game.Data.lvIdx + 1;
        return Record;
    }

    // A player reads the news shown at start and answers the rating prompt later; left open, they would keep the
    // floor keys, and so the other floors' purchases, out of reach.
    private static void CloseNotices()
    {
        foreach (var win in Messages.instance.Children.OfType<WindowScript>().ToArray())
            if (win is NewsDetailWin or RateMeWin && !win.IsDestroyed && !win.DestroyQueued) win.OnClickClose_Immediately();
    }

    private void TakeSample(double now)
    {
        var data = Game.Data;
        var floors = 0;
        foreach (var s in StageManager.instance.stages)
            if (s.isActiveStage) floors++;
        var sample = new Sample(now / 60, data.lvIdx + 1, data.gold, data.exp_total - _lastExpTotal, floors,
            Record.ChefsHired, Record.UpgradesBought);
        _lastExpTotal = data.exp_total;
        Record.Samples.Add(sample);
        OnSample?.Invoke(sample);
    }

    public void Dispose() => Game.Dispose();
}
