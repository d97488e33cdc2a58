using System.Security.Cryptography;
using Desktop.Platform;
using Desktop.Tests.Platform;

namespace Desktop.Tests.Host;

/// <summary>Two games on one data folder used to overwrite each other's progress; the second must leave at once.</summary>
public sealed class SecondGameTests
{
    [Fact]
    public void A_second_game_tells_the_player_and_leaves_the_folder_as_it_found_it()
    {
        using var home = new TempDirectory();
        var data = GameProcess.DataOf(home.Path);
        Directory.CreateDirectory(Path.Combine(data, "audio"));
        File.WriteAllText(Path.Combine(data, "data.json"), "{\"gameData\":{\"gold\":12345}}");
        File.WriteAllText(Path.Combine(data, "data_bkup.json"), "{\"gameData\":{\"gold\":12000}}");
        File.WriteAllText(Path.Combine(data, "settings.json"), "{}");
        File.WriteAllText(Path.Combine(data, "log.txt"), "earlier run\n");
        Assert.Equal(DataFolderLock.Outcome.Acquired, DataFolderLock.TryAcquire(data, out var held, out _));
        using (held)
        {
            var before = Snapshot(data);
            // No display: the message goes to stderr only, and nothing waits for a click.
            using var game = GameProcess.Start(home.Path, display: null);
            Assert.Equal(ExitCode.AlreadyRunning, game.WaitForExit());
            Assert.True(game.ErrorsContain("MewTap is already running"), game.Errors);
            Assert.Contains(data, game.Errors);
            Assert.Equal(before, Snapshot(data));
            Assert.Empty(Directory.GetFileSystemEntries(GameProcess.TempOf(home.Path)));
        }
    }

    [DisplayFact]
    public void With_a_game_playing_a_second_one_shows_its_notice_until_closed_and_the_first_plays_on()
    {
        using var home = new TempDirectory();
        using var first = GameProcess.Start(home.Path, Environment.GetEnvironmentVariable("DISPLAY"));
        first.WaitUntilPlaying();

        using var second = GameProcess.Start(home.Path, Environment.GetEnvironmentVariable("DISPLAY"));
        Assert.True(second.ErrorsContain("MewTap is already running"), second.Errors);
        // The notice window stays up for the player to read.
        Thread.Sleep(500);
        Assert.False(second.HasExited, second.Errors);
        second.Signal(GameProcess.SigTerm);
        Assert.Equal(ExitCode.AlreadyRunning, second.WaitForExit());
        Assert.False(Directory.Exists(Path.Combine(GameProcess.TempOf(home.Path), $"mewtap-{second.Id}")));
        // The second one's sweep of dead games' scratch folders knew the first for a game.
        Assert.True(Directory.Exists(Path.Combine(GameProcess.TempOf(home.Path), $"mewtap-{first.Id}")));

        Assert.False(first.HasExited);
        first.Signal(GameProcess.SigTerm);
        Assert.Equal(ExitCode.Closed, first.WaitForExit());
        Assert.True(File.Exists(Path.Combine(GameProcess.DataOf(home.Path), "data.json")));
    }

    /// <summary>Every entry under the folder with its size, write time and contents.</summary>
    private static List<string> Snapshot(string folder) =>
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).Select(path =>
        {
            if (Directory.Exists(path)) return $"{path}/ {Directory.GetLastWriteTimeUtc(path):O}";
            var info = new FileInfo(path);
            var hash = info.Name == DataFolderLock.FileName ? "" : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));
            return $"{path} {info.Length} {info.LastWriteTimeUtc:O} {hash}";
        }).ToList();
}
