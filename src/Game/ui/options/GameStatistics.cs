using System.Globalization;

namespace com.quintel.mewtap;

/// <summary>
/// The statistics page's rows: a text key, this session's value and the value over every session (the record's).
/// A figure only one side has leaves the other empty.
/// </summary>
public static class GameStatistics
{
    public readonly record struct Row(string Key, string Session, string Total);

    public const string HOURS = "Options/STAT_HOURS";
    public const string MINUTES = "Options/STAT_MINUTES";
    public const string SAVED_NOW = "Options/STAT_SAVED_NOW";
    public const string SAVED_MINUTES = "Options/STAT_SAVED_MINUTES";
    public const string SAVED_HOURS = "Options/STAT_SAVED_HOURS";
    public const string SAVED_NOT_YET = "Options/STAT_SAVED_NOT_YET";
    /// <summary>A hundred million hours: beyond any play, within what a time span holds.</summary>
    public const double MAX_SECONDS = 3.6e11;

    /// <summary>The rows' names, in their order, for the page's layout.</summary>
    public static readonly IReadOnlyList<string> Keys =
    [
        "Options/STAT_PLAY_TIME", "Options/STAT_EXP_TOTAL", "Options/STAT_GOLD_EARNED", "Options/STAT_FEVERS",
        "Options/STAT_PARTIES", "Options/STAT_CATS_MET", "Options/STAT_VISITORS", "Options/STAT_SCENARIOS",
        "Options/STAT_BOOSTERS", "Options/STAT_CATS_OWNED", "Options/STAT_CATS_TOP", "Options/STAT_FLOORS",
        "Options/STAT_SAVED",
    ];

    /// <param name="playSeconds">This session's play time.</param>
    /// <param name="totalPlaySeconds">Every session's, this one's included.</param>
    /// <param name="format">Fills a text key's places (the language's table); the tests pass their own.</param>
    /// <param name="savedAgo">How long ago the last save of this run was written; null before the first.</param>
    public static IReadOnlyList<Row> Rows(GameData data, RunStats? run, double playSeconds, double totalPlaySeconds, int catCount, int stageCount,
        Func<string, object[], string> format, TimeSpan? savedAgo = null)
    {
        var cats = data.catDatas.Take(catCount).ToList();
        var owned = cats.Count(c => !c.isLocked);
        var top = cats.Count(c => !c.isLocked && c.lv + 1 >= CatModel.LV_MAX);
        // A floor's seats are filled the first time it plays: that is a floor the player has opened.
        var floors = data.stageDatas.Take(stageCount).Count(s => s.seats.Length > 0);
        var life = data.lifetime ?? new LifetimeData();
        (string, string)[] values =
        [
            (PlayTime(playSeconds, format), PlayTime(totalPlaySeconds, format)),
            (helper.ToBigNumber(run?.expEarned ?? 0), helper.ToBigNumber(data.exp_total)),
            (helper.ToBigNumber(run?.goldEarned ?? 0), helper.ToBigNumber(life.goldEarned)),
            (Count(run?.fevers ?? 0), Count(data.fever_total)),
            (Count(run?.parties ?? 0), Count(life.parties)),
            (Count(run?.catsMet ?? 0), Count(life.catsMet)),
            (Count(run?.visitorsPlayed ?? 0), Count(life.visitorsPlayed)),
            (Count(run?.scenariosSeen ?? 0), Count(life.scenariosSeen)),
            (Count(run?.boostersUsed ?? 0), ""),
            ("", $"{owned} / {catCount}"),
            ("", $"{top} / {catCount}"),
            ("", $"{floors} / {stageCount}"),
            (SavedAgo(savedAgo, format), ""),
        ];
        return Keys.Select((k, i) => new Row(k, values[i].Item1, values[i].Item2)).ToList();
    }

    /// <summary>Hours and minutes, or minutes and seconds under an hour.</summary>
    public static string PlayTime(double seconds, Func<string, object[], string> format)
    {
        // A damaged record's total could pass what a time span holds.
        var t = TimeSpan.FromSeconds(Math.Clamp(Math.Floor(double.IsFinite(seconds) ? seconds : 0), 0, MAX_SECONDS));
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
