/*
 * Builds two CSV texts in memory, one from the samples and one from the purchases, each with its
 * header first and a newline after every row. Fields are joined without quoting, so none may
 * contain a comma.
 */
using System.Globalization;
using System.Text;

namespace BalanceSim;

/// <summary>The minute samples as CSV, with a header row; numbers in the invariant culture.</summary>
public static class SampleCsv
{
    /// <summary>
    /// The names must stay in the order in which Write appends the fields; nothing checks that they
    /// match.
    /// </summary>
    public const string HEADER = "time_min,level,gold,income_per_min,floors_open,chefs_hired,upgrades_bought";

    public const string PURCHASE_HEADER = "time_s,kind,floor,chef,cost";

    /// <summary>The purchases, one a row; floors and chefs counted from 1, empty where none applies.</summary>
    public static string WritePurchases(IReadOnlyList<Purchase> purchases)
    {
        var sb = new StringBuilder(PURCHASE_HEADER.Length + purchases.Count * 32);
        sb.Append(PURCHASE_HEADER).Append('\n');
        var ci = CultureInfo.InvariantCulture;
        foreach (var p in purchases)
        {
            sb.Append(p.Time.ToString("0.##", ci)).Append(',').Append(p.Kind.ToString().ToLowerInvariant()).Append(',');
            // A negative index means none: stage 0 prints 1, stage -1 prints nothing, but the
            // commas are still written so later columns keep their place.
            if (p.Stage >= 0) sb.Append((p.Stage + 1).ToString(ci));
            sb.Append(',');
            if (p.Chef >= 0) sb.Append((p.Chef + 1).ToString(ci));
            sb.Append(',').Append(p.Cost.ToString("0.##", ci)).Append('\n');
        }
        return sb.ToString();
    }

    public static string Write(IReadOnlyList<Sample> samples)
    {
        var sb = new StringBuilder(HEADER.Length + samples.Count * 48);
        sb.Append(HEADER).Append('\n');
        var ci = CultureInfo.InvariantCulture;
        foreach (var s in samples)
        {
            // Time keeps at most two decimals (1.5 stays 1.5, 2 prints as 2), while gold and
            // income are rounded to whole numbers.
            sb.Append(s.time_min.ToString("0.##", ci)).Append(',')
              .Append(s.level.ToString(ci)).Append(',')
              .Append(s.gold.ToString("0", ci)).Append(',')
              .Append(s.income_per_min.ToString("0", ci)).Append(',')
              .Append(s.floors_open.ToString(ci)).Append(',')
              .Append(s.chefs_hired.ToString(ci)).Append(',')
              .Append(s.upgrades_bought.ToString(ci)).Append('\n');
        }
        return sb.ToString();
    }
}
