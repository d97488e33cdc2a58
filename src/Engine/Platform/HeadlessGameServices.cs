/*
 * Answers game-service calls from memory and runs each completion before the method returns.
 * Authenticate sets the signed-in flag that ReportScore and LoadScores check, so both fail until a
 * sign-in succeeds. An accepted score goes into Reported and into the per-board best, and
 * LoadScores answers from that best alone. Signing out keeps the scores.
 */
namespace Engine.Platform;

/// <summary>Game services for a headless run: completes at once, remembers the best score per board.</summary>
public sealed class HeadlessGameServices : IGameServices
{
    private readonly Dictionary<string, long> _best = new(StringComparer.Ordinal);

    /// <summary>Set to make sign-in, reports and loads fail with this text.</summary>
    public string? FailWith { get; set; }
    public List<(string Board, long Score)> Reported { get; } = new();

    public bool IsAuthenticated { get; private set; }
    public string PlayerName { get; private set; } = "";
    public void SetPlayerName(string name) => PlayerName = name;
    public string LocalUserDescription => IsAuthenticated ? "Headless player" : "";

    public void Authenticate(Action<bool, string> done)
    {
        // A failed attempt also ends an earlier sign-in, because the flag is overwritten either
        // way.
        IsAuthenticated = FailWith == null;
        done(IsAuthenticated, FailWith ?? "");
    }

    public void SignOut(Action<bool, string> done)
    {
        IsAuthenticated = false;
        done(true, "");
    }

    public void ReportScore(string leaderboardId, long score, Action<bool, string> done)
    {
        if (FailWith != null || !IsAuthenticated)
        {
            done(false, FailWith ?? "not signed in");
            return;
        }
        Reported.Add((leaderboardId, score));
        // The long.MinValue default lets a board's first score win even when negative; after 50
        // and then 30 the best stays 50, while Reported holds both.
        _best[leaderboardId] = Math.Max(score, _best.GetValueOrDefault(leaderboardId, long.MinValue));
        done(true, "");
    }

    public void LoadScores(string leaderboardId, Action<IReadOnlyList<LeaderboardEntry>?, string> done)
    {
        if (FailWith != null || !IsAuthenticated)
        {
            done(null, FailWith ?? "not signed in");
            return;
        }
        var rows = _best.TryGetValue(leaderboardId, out var best)
            ? new[] { new LeaderboardEntry(1, LocalUserDescription, best, true) }
            : Array.Empty<LeaderboardEntry>();
        done(rows, "");
    }
}
