/*
 * Turns the daily player's records into two text reports. Csv writes a header and one row a day,
 * while Markdown writes a readable table closed by a totals row. Both describe purchases through
 * Bought and format numbers with the invariant culture, so the output doesn't change with the
 * machine's locale.
 */
using System.Globalization;
using System.Text;

namespace BalanceSim;

/// <summary>The daily player's days as CSV (one row a day) and as a Markdown table for the README.</summary>
public static class DailyTable
{
    /// <summary>
    /// The names must stay in the order Csv appends its values: nine day figures, five amounts per
    /// good, then the closing cash and the purchases.
    /// </summary>
    public const string HEADER =
        "day,level_start,level_end,cash_start,earned,from_stamps,from_tips,from_other,spent,on_medals,on_boosters,on_parties,on_piggybanks,on_dresses,cash_end,bought";

    /// <summary>
    /// This order fills the on_medals to on_dresses columns, so a change here needs the same change
    /// in HEADER.
    /// </summary>
    private static readonly CashGood[] Goods = { CashGood.Medal, CashGood.Booster, CashGood.Party, CashGood.Piggybank, CashGood.Dress };

    public static string Csv(IReadOnlyList<DayRecord> days)
    {
        var ci = CultureInfo.InvariantCulture;
        var sb = new StringBuilder(HEADER).Append('\n');
        foreach (var d in days)
        {
            sb.Append(ci, $"{d.Day},{d.LevelStart},{d.LevelEnd},{d.CashStart},{d.Earned},{d.StampCash},{d.TipCash},{d.OtherCash},{d.Spent}");
            foreach (var g in Goods) sb.Append(',').Append(d.SpentOn(g).ToString(ci));
            // Bought joins its entries with commas, which would split the last field into extra
            // columns; semicolons keep it whole, as in "2 medals (10); booster x10 (20)".
            sb.Append(ci, $",{d.CashEnd},{Bought(d).Replace(',', ';')}\n");
        }
        return sb.ToString();
    }

    public static string Markdown(IReadOnlyList<DayRecord> days)
    {
        var ci = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append("| Day | Level | Cash at start | Earned (stamps + tips + other) | Spent | Bought | Cash at end |\n");
        sb.Append("| --- | --- | --- | --- | --- | --- | --- |\n");
        foreach (var d in days)
            sb.Append(ci, $"| {d.Day} | {d.LevelStart} to {d.LevelEnd} | {d.CashStart} | {d.Earned} ({d.StampCash} + {d.TipCash} + {d.OtherCash}) | {d.Spent} | {(d.BoughtSomething ? Bought(d) : "nothing")} | {d.CashEnd} |\n");
        var earned = days.Sum(d => d.Earned);
        var spent = days.Sum(d => d.Spent);
        // The Bought column counts the days with a purchase, for example "3 of 7 days"; an empty
        // list gives zeros.
        sb.Append(ci, $"| all | | | {earned} | {spent} | {days.Count(d => d.BoughtSomething)} of {days.Count} days | |\n");
        return sb.ToString();
    }

    /// <summary>"2 medals (10), booster x10 (20)": what the day bought with cash, at what price.</summary>
    public static string Bought(DayRecord d)
    {
        // Medals are merged into one leading entry with their count and cash, while other goods
        // get one entry per purchase. With neither, the result is an empty string.
        var parts = new List<string>();
        if (d.Medals > 0) parts.Add(string.Create(CultureInfo.InvariantCulture, $"{d.Medals} medal{(d.Medals > 1 ? "s" : "")} ({d.MedalCash})"));
        foreach (var g in d.Goods) parts.Add(string.Create(CultureInfo.InvariantCulture, $"{g.Name} ({g.Price})"));
        return string.Join(", ", parts);
    }
}
