namespace BalanceSim;

/// <summary>
/// A player who comes back every day for a session of a few minutes: each day the game starts from the record
/// the last session saved on quitting, with the wall clock a day on, and the player takes every free source (the
/// visit card, the tips and the piggy bank, the free parties and the bag's tickets, the visitors, the fevers and
/// advert boosters, the story) and spends the cash (<see cref="CashShopper"/>). The tutorials stay skipped, as in
/// every run of the simulator.
/// </summary>
public sealed class DailyPlayer
{
    private readonly SimOptions _options;

    public DailyPlayer(SimOptions options) => _options = options;

    /// <summary>Called after each day, with it (progress lines).</summary>
    public Action<DayRecord, Simulator>? OnDay { get; set; }

    /// <summary>The options of day <paramref name="day"/> (from 0): its own seed and the clock <paramref name="day"/> days on.</summary>
    public static SimOptions DayOptions(SimOptions o, int day, string? loadPath) => o with
    {
        SpanSeconds = o.MinutesPerDay * 60,
        Seed = o.Seed + day,
        LoadPath = loadPath,
        ClockStart = (o.ClockStart ?? SimGame.Start).AddDays(day),
        Stamps = true, Tips = true, SpendCash = true, Boosts = true, Story = true,
    };

    public List<DayRecord> Run()
    {
        var days = new List<DayRecord>(_options.Days);
        var folder = Path.Combine(Path.GetTempPath(), "mewtap-daily", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var load = _options.LoadPath;
            var turns = new CashShopper.Turn();
            for (var d = 0; d < _options.Days; d++)
            {
                using var sim = new Simulator(DayOptions(_options, d, load), turns: turns);
                var run = sim.Run();
                load = Path.Combine(folder, "day" + (d + 1) + ".json");
                sim.Game.QuitTo(load);
                var day = DayRecord.Of(d + 1, run);
                days.Add(day);
                OnDay?.Invoke(day, sim);
            }
            if (_options.SavePath != null && load != null) File.Copy(load, _options.SavePath, overwrite: true);
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
        return days;
    }

    /// <summary>The longest run of days in a row without anything bought with cash.</summary>
    public static int LongestDry(IReadOnlyList<DayRecord> days)
    {
        int longest = 0, run = 0;
        foreach (var d in days)
        {
            run = d.BoughtSomething ? 0 : run + 1;
            longest = Math.Max(longest, run);
        }
        return longest;
    }
}
