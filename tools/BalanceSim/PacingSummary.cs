/*
 * Turns a finished run into a plain-text report, written line by line with invariant-culture
 * numbers. Most figures come from the run's record, but the stage table, the cat roster, the
 * waiting scenario and the error log are read from the live game, so the report has to be written
 * while the simulator still exists. Event times go through Clock, where NaN stands for something
 * that did not happen.
 */
using System.Globalization;
using System.Text;
using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>The pacing figures of a run in a few lines of text: when things came, and the longest wait.</summary>
public static class PacingSummary
{
    public static string Write(RunRecord r, SimGame game, SimOptions o, RunCost cost)
    {
        var ci = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        // The closing figures come from the newest sample, so a record without samples throws
        // here.
        var last = r.Samples[^1];
        sb.Append(ci, $"span {Clock(r.Span)} game time, seed {o.Seed}, {o.TapRate:0.##} taps/s per chef, decisions every {o.DecisionInterval:0.##} s\n");
        // Worked out from the span rather than counted; it divides wall time and allocation into
        // per-step costs.
        var steps = r.Span / Engine.Core.Runtime.StepSeconds;
        sb.Append(ci, $"wall {cost.Wall.TotalSeconds:0.0} s ({r.Span / Math.Max(cost.Wall.TotalSeconds, 1e-9):0} x real time, {cost.Wall.TotalMilliseconds * 1000 / steps:0.0} us a step); allocated {cost.AllocatedBytes / 1e6:0.0} MB ({cost.AllocatedBytes / steps:0} bytes a step), {cost.Gen0Collections} gen-0 collections\n");
        sb.Append(ci, $"first level-up: {Clock(r.LevelUpTimes.Count > 0 ? r.LevelUpTimes[0] : double.NaN)}\n");
        for (var s = 0; s < 3; s++)
            sb.Append(ci, $"floor {s + 1} (stage {s}, level {game.Runtime.Singletons.Get<AuthoredData>().stageInfos[s].unlock_lvIdx + 1}) opens: {Clock(r.FloorOpenTimes[s])}\n");
        // In a run that ends by GAP_FROM no gap is noted, and this reads "0:00 (from never)".
        sb.Append(ci, $"longest gap between purchases after {RunRecord.GAP_FROM / 60:0} min: {Clock(r.LongestGap)} (from {Clock(r.LongestGapStart)})\n");
        sb.Append(ci, $"end: level {last.level}, gold {last.gold:0}, income {last.income_per_min:0}/min, floors {last.floors_open}, chefs hired {r.ChefsHired}, upgrades {r.UpgradesBought}, medals {r.MedalsRaised}\n");
        var roster = CustomerManager.instance;
        // Left without a line end, because the next append adds the first party's time and closes
        // the line.
        sb.Append(ci, $"free parties: {r.PartyTimes.Count} ({r.PartyGuests} guests, {r.PartyNewCats} new cats), cats owned {roster.GetCatCnt()}, best guest multiplier x{roster.models.Where(m => !m.isLocked).Max(m => m.GetRewardRate()):0.##}");
        sb.Append(ci, $"{(r.PartyTimes.Count > 0 ? ", first at " + Clock(r.PartyTimes[0]) : "")}\n");
        if (o.Visitors)
            sb.Append(ci, $"visitors played: {r.VisitorTimes.Count} (first at {Clock(r.VisitorTimes.Count > 0 ? r.VisitorTimes[0] : double.NaN)}), prizes won: {r.VisitorPrizes} ({r.VisitorGold:0} gold)\n");
        if (o.Boosts)
            sb.Append(ci, $"fevers taken: {r.Fevers.Count} (first at {Clock(r.Fevers.Count > 0 ? r.Fevers[0] : double.NaN)}), advert boosters taken: {r.Boosters.Count} (at {Clock(r.Boosters.Count > 0 ? r.Boosters[0] : double.NaN)})\n");
        sb.Append(ci, $"first medal: {Clock(r.FirstMedal)}");
        if (o.Stamps) sb.Append(ci, $"; visit stamps: {r.Stamps.Count} (cash {r.StampCash}{(r.Stamps.Count > 0 ? ", first at " + Clock(r.Stamps[0]) : "")})");
        sb.Append('\n');
        sb.Append("level-ups (shown level: time):");
        // Entry i is the level reached after i + 1 level-ups: from StartLevel 1, entry 0 prints as
        // 2.
        for (var i = 0; i < r.LevelUpTimes.Count; i++)
            sb.Append(ci, $" {r.StartLevel + i + 1}:{Clock(r.LevelUpTimes[i])}");
        sb.Append('\n');
        if (o.Story && (ScenarioManager.instanceOrNull?.IsProcessing() ?? false))
            sb.Append("story: a scenario waits to start; open: " + StoryPlayer.Blocker() + "\n");
        if (r.Story.Count > 0)
        {
            sb.Append("story:\n");
            foreach (var (t, what) in r.Story) sb.Append(ci, $"  {Clock(t)} {what}\n");
        }
        sb.Append("chefs hired (floor/chef: time):");
        foreach (var (t, st, c) in r.Hires) sb.Append(ci, $" {st + 1}/{c + 1}:{Clock(t)}");
        sb.Append('\n');
        if (game.Log.ErrorCount > 0)
        {
            sb.Append(ci, $"game errors logged: {game.Log.ErrorCount}\n");
            // The log keeps only the first QuietLog.KEPT_KINDS distinct texts, so these counts can
            // add up to less than the total above.
            foreach (var (line, n) in game.Log.Errors) sb.Append(ci, $"  {n} x {line}\n");
        }
        return sb.ToString();
    }

    /// <summary>"1:02:03" or "2:03" (minutes:seconds); "never" for NaN.</summary>
    public static string Clock(double seconds)
    {
        // Must come first, since TimeSpan.FromSeconds throws on NaN.
        if (double.IsNaN(seconds)) return "never";
        // Rounded before splitting, so 59.6 gives "1:00" and not "0:59".
        var t = TimeSpan.FromSeconds(Math.Round(seconds));
        // Hours come from the whole total, so 90000 seconds gives "25:00:00" instead of wrapping
        // after a day.
        return t.TotalHours >= 1
            ? string.Create(CultureInfo.InvariantCulture, $"{(int)t.TotalHours}:{t.Minutes:00}:{t.Seconds:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{t.Minutes}:{t.Seconds:00}");
    }
}
