namespace Engine.Platform;

/// <summary>
/// One row of a leaderboard. <paramref name="NameKey"/>, when not empty, is a text key the game shows in the
/// player's language instead of <paramref name="Name"/>.
/// </summary>
public sealed record LeaderboardEntry(int Rank, string Name, long Score, bool IsLocalPlayer, string NameKey = "");
