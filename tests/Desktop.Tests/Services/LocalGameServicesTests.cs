/*
 * Exercises sign-in, player naming and the leaderboard of LocalGameServices against temporary
 * folders. Results come back through callbacks, which the tests read as soon as the call returns.
 * To prove that something was stored, a test builds a second instance on the same folder, which
 * shares nothing with the first but the files. The last test checks the rivals' name keys against
 * the language tables.
 */
using System.Text.Json;
using Desktop.Services;
using Desktop.Tests.Platform;
using Engine.Platform;

namespace Desktop.Tests.Services;

public class LocalGameServicesTests
{
    /// <summary>
    /// Works only because LoadScores calls back before it returns; a later callback would leave
    /// rows null here.
    /// </summary>
    private static IReadOnlyList<LeaderboardEntry> Board(LocalGameServices s)
    {
        IReadOnlyList<LeaderboardEntry>? rows = null;
        s.LoadScores("RICH", (r, _) => rows = r);
        return rows!;
    }

    [Fact]
    public void The_board_keeps_the_players_best_among_the_rivals_in_a_file()
    {
        using var dir = new TempDirectory();
        var s = new LocalGameServices(dir.Path, new MemoryLog());
        var ok = false;
        s.Authenticate((success, _) => ok = success);
        Assert.True(ok && s.IsAuthenticated);

        s.ReportScore("RICH", 300_000, (success, _) => Assert.True(success));
        // A lower score after a higher one must not replace it: 300,000 is still expected below.
        s.ReportScore("RICH", 10, (success, _) => Assert.True(success));

        var again = new LocalGameServices(dir.Path, new MemoryLog());
        again.Authenticate((_, _) => { });
        Assert.Equal(s.LocalUserDescription, again.LocalUserDescription); // the same profile signs in again
        var rows = Board(again);
        Assert.Equal(LocalGameServices.Rivals.Count + 1, rows.Count);
        var me = Assert.Single(rows, r => r.IsLocalPlayer);
        // Rank 4 means three rivals stand above 300,000, so a change to the rivals' scores can
        // move this number.
        Assert.Equal((300_000L, 4), (me.Score, me.Rank));
        // Sorting by score must leave the ranks in the order they came, so the rows arrive best
        // first. The next check adds that ranks run from 1 without gaps or ties.
        Assert.Equal(rows.OrderByDescending(r => r.Score).Select(r => r.Rank), rows.Select(r => r.Rank));
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(r => r.Rank));
        Assert.True(File.Exists(dir.File(LocalGameServices.BoardFileName)));
    }

    [Fact]
    public void The_board_shows_the_name_the_player_typed_never_the_system_account()
    {
        using var dir = new TempDirectory();
        var s = new LocalGameServices(dir.Path, new MemoryLog());
        s.SetPlayerName("  Momo "); // typed before the sign-in finished
        s.Authenticate((_, _) => { });
        s.ReportScore("RICH", 10, (_, _) => { });
        // The typed "  Momo " comes back without its surrounding spaces.
        Assert.Equal("Momo", Assert.Single(Board(s), r => r.IsLocalPlayer).Name);

        // A separate folder, so the name stored above cannot reach the default-name check.
        var other = new TempDirectory();
        using (other)
        {
            var fresh = new LocalGameServices(other.Path, new MemoryLog());
            fresh.Authenticate((_, _) => { });
            fresh.ReportScore("RICH", 10, (_, _) => { });
            Assert.Equal(LocalGameServices.DefaultName, Assert.Single(Board(fresh), r => r.IsLocalPlayer).Name);
            // This time the name is set after sign-in, and the next instance must find it without
            // being told again.
            fresh.SetPlayerName("Nabi");
            var again = new LocalGameServices(other.Path, new MemoryLog());
            again.Authenticate((_, _) => { });
            again.ReportScore("RICH", 20, (_, _) => { });
            Assert.Equal("Nabi", Assert.Single(Board(again), r => r.IsLocalPlayer).Name);
        }
    }

    [Fact]
    public void A_damaged_profile_fails_the_sign_in_and_is_kept()
    {
        using var dir = new TempDirectory();
        // JSON cut off after the key, so it cannot be parsed.
        File.WriteAllText(dir.File(LocalGameServices.ProfileFileName), "{\"id\":");
        var s = new LocalGameServices(dir.Path, new MemoryLog());
        string? error = null;
        // A successful sign-in leaves error null, which fails the prefix check below.
        s.Authenticate((success, e) => error = success ? null : e);

        Assert.StartsWith(LocalGameServices.ProfileFileName, error);
        Assert.False(s.IsAuthenticated);
        // The text must be unchanged: a failed sign-in may not write a new profile over the
        // damaged one.
        Assert.Equal("{\"id\":", File.ReadAllText(dir.File(LocalGameServices.ProfileFileName)));
        s.ReportScore("RICH", 5, (success, _) => Assert.False(success));
    }

    [Fact]
    public void Every_rival_name_is_in_both_languages()
    {
        var assets = FolderAssetSource.FindFromBaseDirectory();
        foreach (var lang in new[] { "en", "ko" })
        {
            using var table = JsonDocument.Parse(assets.ReadText($"i18n/{lang}.json"));
            foreach (var rival in LocalGameServices.Rivals)
                Assert.True(table.RootElement.TryGetProperty(rival.NameKey, out _), $"{rival.NameKey} missing in {lang}.json");
        }
    }
}
