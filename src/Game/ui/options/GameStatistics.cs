using System.Globalization;

namespace com.quintel.mewtap;

/// <summary>The statistics page's rows, from the record and the run's counts: a text key and its value each.</summary>
public static class GameStatistics
{
    public readonly record struct Row(string Key, string Value);

    public const string HOURS = "Options/STAT_HOURS";
    public const string MINUTES = "Options/STAT_MINUTES";
    public const string SAVED_NOW = "Options/STAT_SAVED_NOW";
    public const string SAVED_MINUTES = "Options/STAT_SAVED_MINUTES";
    public const string SAVED_HOURS = "Options/STAT_SAVED_HOURS";
    public const string SAVED_NOT_YET = "Options/STAT_SAVED_NOT_YET";

    /// <summary>The rows' names, in their order, for the page's layout.</summary>
    public static readonly IReadOnlyList<string> Keys =
    [
        "Options/STAT_PLAY_TIME", "Options/STAT_EXP_TOTAL", "Options/STAT_GOLD_EARNED", "Options/STAT_CATS_OWNED",
        "Options/STAT_CATS_TOP", "Options/STAT_FEVERS", "Options/STAT_FEVERS_RUN", "Options/STAT_BOOSTERS", "Options/STAT_FLOORS",
        "Options/STAT_SAVED",
    ];

    /// <param name="format">Fills a text key's places (the language's table); the tests pass their own.</param>
    /// <param name="savedAgo">How long ago the last save of this run was written; null before the first.</param>
    public static IReadOnlyList<Row> Rows(GameData data, RunStats? run, double playSeconds, int catCount, int stageCount,
        Func<string, object[], string> format, TimeSpan? savedAgo = null)
    {
        var cats = data.catDatas.Take(catCount).ToList();
        var owned = cats.Count(c => !c.isLocked);
        var top = cats.Count(c => !c.isLocked && c.lv + 1 >= CatModel.LV_MAX);
        // A floor's seats are filled the first time it plays: that is a floor the player has opened.
        var floors = data.stageDatas.Take(stageCount).Count(s => s.seats.Length > 0);
        string[] values =
        [
            PlayTime(playSeconds, format),
            helper.ToBigNumber(data.exp_total),
            helper.ToBigNumber(run?.goldEarned ?? 0),
            $"{owned} / {catCount}",
            $"{top} / {catCount}",
            Count(data.fever_total),
            Count(run?.fevers ?? 0),
            Count(run?.boostersUsed ?? 0),
            $"{floors} / {stageCount}",
            SavedAgo(savedAgo, format),
        ];
        return Keys.Select((k, i) => new Row(k, values[i])).ToList();
    }

    /// <summary>Hours and minutes, or minutes and seconds under an hour.</summary>
    public static string PlayTime(double seconds, Func<string, object[], string> format)
    {
        var t = TimeSpan.FromSeconds(Math.Max(0, Math.Floor(double.IsFinite(seconds) ? seconds : 0)));
        return t.TotalHours >= 1
            ? format(HOURS, [(int)t.TotalHours, t.Minutes])
            : format(MINUTES, [t.Minutes, t.Seconds]);
    }

    /// <summary>"just now" under a minute, then whole minutes, then whole hours; a clock set back reads "just now".</summary>
    public static string SavedAgo(TimeSpan? ago, Func<string, object[], string> format)
    {
        if (ago is not { } t) return format(SAVED_NOT_YET, []);
        if (t.TotalMinutes < 1) return format(SAVED_NOW, []);
        return t.TotalHours < 1 ? format(SAVED_MINUTES, [(int)t.TotalMinutes]) : format(SAVED_HOURS, [(int)t.TotalHours]);
    }

    private static string Count(int n) => n.ToString("N0", CultureInfo.InvariantCulture);
}
