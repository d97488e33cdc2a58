/*
 * Turns raw samples into one line of text: Summary sorts a copy, leaving the caller's order alone,
 * and Percentile interpolates between neighbours in that ascending array.
 */
namespace Bench;

/// <summary>Percentiles of a run of samples.</summary>
public static class Stats
{
    public static double Percentile(double[] sorted, double p)
    {
        if (sorted.Length == 0) return double.NaN;
        // With five samples and p = 90, rank is 3.6, so the result lies 0.6 of the way from
        // sorted[3] to sorted[4].
        var rank = p / 100.0 * (sorted.Length - 1);
        var lo = (int)Math.Floor(rank);
        var hi = Math.Min(sorted.Length - 1, lo + 1);
        return sorted[lo] + (sorted[hi] - sorted[lo]) * (rank - lo);
    }

    public static string Summary(double[] samples, string unit, double scale = 1)
    {
        var sorted = (double[])samples.Clone();
        Array.Sort(sorted);
        string F(double v) => (v * scale).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);
        return $"p50 {F(Percentile(sorted, 50))} {unit}, p90 {F(Percentile(sorted, 90))}, p99 {F(Percentile(sorted, 99))}, " +
               $"p99.9 {F(Percentile(sorted, 99.9))}, max {F(sorted[^1])}, mean {F(sorted.Average())}";
    }
}
