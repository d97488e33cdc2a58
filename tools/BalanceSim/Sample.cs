namespace BalanceSim;

/// <summary>One row of the minute-by-minute record. The level is the one shown (index + 1).</summary>
public readonly record struct Sample(
    double time_min, int level, double gold, double income_per_min, int floors_open, int chefs_hired, int upgrades_bought);
