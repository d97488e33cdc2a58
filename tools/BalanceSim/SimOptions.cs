using System.Globalization;

namespace BalanceSim;

/// <summary>The command line: how long to play, how, and where the results go.</summary>
public sealed record SimOptions
{
    public double SpanSeconds { get; init; } = 3 * 3600;
    public int Seed { get; init; } = 1;
    /// <summary>Taps on each working chef per second.</summary>
    public double TapRate { get; init; } = 4;
    /// <summary>Seconds between the player's decisions (level-ups and purchases).</summary>
    public double DecisionInterval { get; init; } = 0.25;
    public string OutDir { get; init; } = Path.Combine("out", "balance");
    public string? SavePath { get; init; }
    public string? LoadPath { get; init; }
    /// <summary>Another assets folder (a variant of the authored data to compare); the repository's by default.</summary>
    public string? AssetsDir { get; init; }
    public bool Quiet { get; init; }
    public bool Help { get; init; }
    /// <summary>Buy through the game's controls (the default) or straight on the upgrade models.</summary>
    public bool ModelHands { get; init; }
    /// <summary>Throw the free advert parties when the cat list offers them (the default).</summary>
    public bool Parties { get; init; } = true;
    /// <summary>Play every visitor's game when one sits down (the default).</summary>
    public bool Visitors { get; init; } = true;
    /// <summary>Accept every fever and advert booster offered (the adverts always play to the end) and tap through the show.</summary>
    public bool Boosts { get; init; }
    /// <summary>Open the daily visit card when its side button comes in and collect what it pays.</summary>
    public bool Stamps { get; init; }
    /// <summary>Plays the story: every scenario as it unlocks, the street and its checklist.</summary>
    public bool Story { get; init; }
    /// <summary>Taps the chefs' letters and collects their tips, and empties an owned piggy bank when it comes in.</summary>
    public bool Tips { get; init; }
    /// <summary>Spends cash beyond the medals (boosters, parties, piggy banks, dresses) and uses what the bag holds.</summary>
    public bool SpendCash { get; init; }
    /// <summary>What the wall clock reads at the start of the run; <see cref="SimGame.Start"/> when not given.</summary>
    public DateTime? ClockStart { get; init; }
    /// <summary>Days the daily player plays (0: one run of <see cref="SpanSeconds"/>).</summary>
    public int Days { get; init; }
    /// <summary>The daily player's session, in minutes of game time.</summary>
    public double MinutesPerDay { get; init; } = 30;

    public const string Usage =
        "BalanceSim [--hours H | --minutes M] [--seed N] [--taps PER_SECOND] [--decide SECONDS]\n" +
        "           [--out DIR] [--save FILE] [--load FILE] [--assets DIR]\n" +
        "           [--hands buttons|models] [--boosts] [--stamps] [--no-parties] [--no-visitors] [--story]\n" +
        "           [--tips] [--spend-cash] [--days N [--minutes-per-day M]] [--quiet]\n" +
        "  Plays a record (new, or the save FILE given with --load) headless with a plain strategy and writes\n" +
        "  DIR/balance.csv, DIR/purchases.csv, DIR/balance.png and DIR/summary.txt; --save writes the record\n" +
        "  reached as a save file; --boosts accepts every fever and advert booster offered; --stamps collects\n" +
        "  the daily visit stamp; --story plays every scenario as it unlocks, goes to the street and buys the\n" +
        "  new bar's checklist; --tips collects the letters' tips and the piggy bank; --spend-cash spends cash on\n" +
        "  boosters, parties, piggy banks and dresses and uses the bag's boosters and tickets.\n" +
        "  --days N plays N daily sessions of M minutes (30) instead, the clock a day on between them, taking every\n" +
        "  free source and spending the cash, and writes DIR/daily.csv and DIR/daily.md.";

    /// <summary>The options, or an error text naming the argument at fault.</summary>
    public static SimOptions Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var o = new SimOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            string Next()
            {
                if (i + 1 >= args.Count) throw new FormatException(a + " needs a value");
                return args[++i];
            }
            double Positive(string v)
            {
                if (!double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) || !double.IsFinite(d) || d <= 0)
                    throw new FormatException(a + " needs a positive number, not '" + v + "'");
                return d;
            }
            try
            {
                o = a switch
                {
                    "--hours" => o with { SpanSeconds = Positive(Next()) * 3600 },
                    "--minutes" => o with { SpanSeconds = Positive(Next()) * 60 },
                    "--seed" => o with { Seed = int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var s) ? s : throw new FormatException("--seed needs a whole number") },
                    "--taps" => o with { TapRate = Positive(Next()) },
                    "--decide" => o with { DecisionInterval = Positive(Next()) },
                    "--out" => o with { OutDir = Next() },
                    "--save" => o with { SavePath = Next() },
                    "--load" => o with { LoadPath = Next() },
                    "--assets" => o with { AssetsDir = Next() },
                    "--quiet" => o with { Quiet = true },
                    "--no-parties" => o with { Parties = false },
                    "--no-visitors" => o with { Visitors = false },
                    "--boosts" => o with { Boosts = true },
                    "--stamps" => o with { Stamps = true },
                    "--story" => o with { Story = true },
                    "--tips" => o with { Tips = true },
                    "--spend-cash" => o with { SpendCash = true },
                    "--days" => o with { Days = int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : throw new FormatException("--days needs a whole number above 0") },
                    "--minutes-per-day" => o with { MinutesPerDay = Positive(Next()) },
                    "--help" or "-h" => o with { Help = true },
                    "--hands" => Next() switch
                    {
                        "buttons" => o with { ModelHands = false },
                        "models" => o with { ModelHands = true },
                        var h => throw new FormatException("--hands is buttons or models, not '" + h + "'"),
                    },
                    _ => throw new FormatException("unknown argument '" + a + "'"),
                };
            }
            catch (FormatException e)
            {
                error = e.Message;
                return o;
            }
        }
        if (o.LoadPath != null && !File.Exists(o.LoadPath)) error = "no save file at '" + o.LoadPath + "'";
        if (o.AssetsDir != null && !File.Exists(Path.Combine(o.AssetsDir, "data", "stages.json"))) error = "no data/stages.json under '" + o.AssetsDir + "'";
        return o;
    }
}
