namespace Engine.Platform;

/// <summary>
/// The platform's game services: the local player's sign-in and the leaderboards. Completions carry success
/// and an error text (empty on success); they may come later, but always on the game's thread.
/// </summary>
public interface IGameServices
{
    void Authenticate(Action<bool, string> done);
    bool IsAuthenticated { get; }
    /// <summary>Who is signed in, for the log; empty when nobody is.</summary>
    string LocalUserDescription { get; }
    void SignOut(Action<bool, string> done);
    void ReportScore(string leaderboardId, long score, Action<bool, string> done);
    /// <summary>The all-time board, best first, with the local player among them; null and an error text when it cannot be had.</summary>
    void LoadScores(string leaderboardId, Action<IReadOnlyList<LeaderboardEntry>?, string> done);
    /// <summary>The name the player goes by on the boards (the one typed in the game).</summary>
    void SetPlayerName(string name) { }
}
