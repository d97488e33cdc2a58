namespace com.quintel.mewtap;

/// <summary>
/// The running estimate of experience (so gold income) per minute, measured between saves: each save closes an
/// interval, and the stored estimate is the mean of this run's samples (since the last bankruptcy).
/// </summary>
public sealed class EstimateManager : Singleton<EstimateManager>
{
    public const string LOG_ESTIMATE = "now Estimate...";

    public DateTime startTime;
    public double start_exp;
    public readonly List<double> epms = new();

    public EstimateManager() : base("EstimateManager") { }

    private static GameData Data => GameManager.instance.GameData;

    protected override void Awake()
    {
        base.Awake();
        Reset();
    }

    /// <summary>A new list and a new interval: at creation and at bankruptcy.</summary>
    public void Reset()
    {
        epms.Clear();
        StartEstimate();
    }

    /// <summary>Closes the interval, starts the next and stores the mean; the save calls it before the record is written.</summary>
    public void Estimate()
    {
        (Runtime ?? Engine.Core.Runtime.Current).Log.Info(LOG_ESTIMATE);
        // An interval of no length stays open, so what was earned in it counts towards the next sample.
        if (AddExpPerMinute() || !IsEmptyInterval) StartEstimate();
        SaveEstimate();
    }

    public void StartEstimate()
    {
        startTime = TimerUtils.GetNow();
        start_exp = Data.exp_total;
    }

    private bool IsEmptyInterval => TimerUtils.GetNow() == startTime;

    /// <summary>
    /// Stores the estimate a save would store now, leaving the interval open: the timed saves keep the record
    /// current without cutting the run into short samples.
    /// </summary>
    public void EstimateSoFar()
    {
        var sample = CurrentSample();
        if (sample is { } s) epms.Add(s);
        SaveEstimate();
        if (sample is not null) epms.RemoveAt(epms.Count - 1);
    }

    /// <summary>
    /// One sample over the interval; false when none was taken. An interval of no length (two saves in the same
    /// instant), or a clock that went back, says nothing about a rate: it adds no sample, so the estimate never
    /// becomes infinite or undefined.
    /// </summary>
    public bool AddExpPerMinute()
    {
        if (CurrentSample() is not { } sample) return false;
        epms.Add(sample);
        return true;
    }

    private double? CurrentSample()
    {
        var minutes = (TimerUtils.GetNow() - startTime).TotalMinutes;
        if (!(minutes > 0)) return null;
        var sample = (Data.exp_total - start_exp) / minutes;
        return double.IsFinite(sample) ? sample : null;
    }

    /// <summary>The mean of the samples; without any, the stored estimate stays as it was.</summary>
    public void SaveEstimate()
    {
        if (epms.Count == 0) return;
        var sum = 0.0;
        foreach (var s in epms) sum += s;
        var mean = sum / epms.Count;
        if (double.IsFinite(mean)) Data.exp_per_minute = mean;
    }
}
