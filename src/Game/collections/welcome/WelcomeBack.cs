using System.Globalization;

namespace com.quintel.mewtap;

/// <summary>
/// What the welcome-back panel says: one line per thing that happened while the game was closed, worked out from
/// what the record and the features already hold. It only reports; nothing here pays.
/// </summary>
public static class WelcomeBack
{
    public const double MIN_AWAY_MINUTES = 10;

    public const string KEY_TITLE = "Welcome/TITLE";
    public const string KEY_AWAY = "Welcome/AWAY";
    public const string KEY_DAYS = "Welcome/DAYS";
    public const string KEY_BOOSTER_ENDED = "Welcome/BOOSTER_ENDED";
    public const string KEY_BOOSTER_RUNS = "Welcome/BOOSTER_RUNS";
    public const string KEY_PIGGYBANK = "Welcome/PIGGYBANK";
    public const string KEY_FREE_PARTIES = "Welcome/FREE_PARTIES";
    public const string KEY_VISIT_STAMP = "Welcome/VISIT_STAMP";
    public const string KEY_FEVER_CARD = "Welcome/FEVER_CARD";
    public const string KEY_FEVER_CARD_FULL = "Welcome/FEVER_CARD_FULL";

    /// <summary>One line: its name (for the row), its icon and its text in the language of the moment.</summary>
    public readonly record struct Line(string Name, string Icon, string Key, Func<Func<string, object[], string>, string> Text);

    /// <summary>A booster slot as it stood at start.</summary>
    public readonly record struct Slot(float Multiplier, string Icon, DateTime End, TimeSpan Remaining);

    /// <summary>The piggy bank's sum waiting and how full it got.</summary>
    public readonly record struct Piggy(double Gold, double FullRate, string Icon);

    /// <summary>What the features know at start, gathered by the manager.</summary>
    public sealed record Facts(DateTime LastSave, DateTime Now, int ShownLevel)
    {
        public IReadOnlyList<Slot> Boosters { get; init; } = [];
        public Piggy? Bank { get; init; }
        /// <summary>Today's visit stamp has not been given yet (the card has started).</summary>
        public bool VisitDue { get; init; }
        /// <summary>Stamps on the dance club card and its boxes, once fever has started.</summary>
        public (int Stamps, int Max)? DanceCard { get; init; }
    }

    /// <summary>The last save's time, or null for a record never saved (a new one) or a damaged time.</summary>
    public static DateTime? LastSave(GameData data)
    {
        if (string.IsNullOrEmpty(data.piggybankTimestamp)) return null;
        if (!TimerUtils.TryGetDateTime(data.piggybankTimestamp, out var t) || t == DateTime.MinValue) return null;
        return t;
    }

    /// <summary>Long enough away for the panel; a clock set back is never away.</summary>
    public static bool IsAway(DateTime lastSave, DateTime now) => (now - lastSave).TotalMinutes >= MIN_AWAY_MINUTES;

    public static IReadOnlyList<Line> Lines(Facts f)
    {
        var lines = new List<Line>();
        var away = f.Now - f.LastSave;
        lines.Add(new Line("Away", "ui/heart", KEY_AWAY, fmt => fmt(KEY_AWAY, [Duration(away, fmt)])));
        for (var i = 0; i < f.Boosters.Count; i++)
        {
            var b = f.Boosters[i];
            var x = b.Multiplier.ToString("0.##", CultureInfo.InvariantCulture);
            if (b.Remaining > TimeSpan.Zero)
                lines.Add(new Line("BoosterRuns" + i, b.Icon, KEY_BOOSTER_RUNS, fmt => fmt(KEY_BOOSTER_RUNS, [x, Duration(b.Remaining, fmt)])));
            else if (b.End > f.LastSave && b.End <= f.Now)
                lines.Add(new Line("BoosterEnded" + i, b.Icon, KEY_BOOSTER_ENDED, fmt => fmt(KEY_BOOSTER_ENDED, [x])));
        }
        if (f.Bank is { } bank)
            lines.Add(new Line("Piggybank", bank.Icon, KEY_PIGGYBANK,
                fmt => fmt(KEY_PIGGYBANK, [helper.ToBigNumber(bank.Gold), PiggybankUI.RateText(bank.FullRate)])));
        // A later calendar day than the last save's: the day's free things are there again.
        if (f.Now.Date > f.LastSave.Date)
        {
            if (f.ShownLevel >= CustomerList.CAT_PARTY_LV)
                lines.Add(new Line("FreeParties", "ui/star", KEY_FREE_PARTIES, fmt => fmt(KEY_FREE_PARTIES, [PartySelect.FREE_PARTY_COUNT_MAX])));
            if (f.VisitDue)
                lines.Add(new Line("VisitStamp", "stamp/icon", KEY_VISIT_STAMP, fmt => fmt(KEY_VISIT_STAMP, [])));
        }
        if (f.DanceCard is { Stamps: > 0 } card)
        {
            var full = card.Stamps >= card.Max;
            var key = full ? KEY_FEVER_CARD_FULL : KEY_FEVER_CARD;
            lines.Add(new Line("FeverCard", "fever/button", key, fmt => fmt(key, [card.Stamps, card.Max])));
        }
        return lines;
    }

    /// <summary>Days and hours from a day on, else hours and minutes, else minutes and seconds.</summary>
    public static string Duration(TimeSpan t, Func<string, object[], string> fmt)
    {
        if (t < TimeSpan.Zero) t = TimeSpan.Zero;
        if (t.TotalDays >= 1) return fmt(KEY_DAYS, [(int)t.TotalDays, t.Hours]);
        return GameStatistics.PlayTime(t.TotalSeconds, fmt);
    }
}
