namespace BalanceSim;

/// <summary>What a run cost the machine: wall time and managed allocation, game and tool together.</summary>
public readonly record struct RunCost(TimeSpan Wall, long AllocatedBytes, int Gen0Collections);
