/*
 * Runs a child process that saves again and again into one folder, kills it after a short random
 * wait and reads the main file back. Each round waits for the child's "ready" line, kills the
 * child, lets it exit and only then parses the file. The folder is shared by the rounds, so a
 * later child starts over what an earlier kill left behind.
 */
using System.Diagnostics;
using com.quintel.mewtap;

namespace Game.Tests.core;

/// <summary>Kills a process that saves in a loop at random moments; the file must always hold a whole document.</summary>
public class SaveCrashTests
{
    private const int Rounds = 20;
    private const int AlbumEntries = 2000; // a document of about 100 KB, so a kill often lands inside a write

    [Fact]
    public async Task A_save_killed_at_any_moment_leaves_the_old_or_the_new_complete_document()
    {
        var dir = Path.Combine(Path.GetTempPath(), "mewtap-tests", "crash-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var main = Path.Combine(dir, SaveManager.FILENAME);
        // The fixed seed repeats the same waits in each run; the exact point of the kill still
        // depends on scheduling.
        var random = new Random(20260510);
        try
        {
            for (var round = 0; round < Rounds; round++)
            {
                using var child = StartChild(dir);
                try
                {
                    // Times out (and fails) if the child never completes its first save.
                    var ready = await child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
                    Assert.Equal("ready", ready);
                    // The upper bound is exclusive, so the wait is 0 to 39 ms.
                    await Task.Delay(random.Next(0, 40));
                }
                finally
                {
                    // In a finally, so a failed assertion leaves no child running. Waiting for the
                    // exit matters too: the file must not be written while it is read below.
                    child.Kill(entireProcessTree: true);
                    await child.WaitForExitAsync();
                }

                var data = GameDataJson.Read(File.ReadAllText(main));
                Assert.True(data.gold >= 1 && data.gold == Math.Floor(data.gold), $"round {round}: gold {data.gold}");
                Assert.Equal(AlbumEntries, data.albumDatas.Count);
                // With 2000 entries the last idx must be 1999, which shows that the list was read
                // through to its end.
                Assert.Equal(AlbumEntries - 1, data.albumDatas[^1].idx);
                Assert.Equal(GameData.CAT_COUNT, data.catDatas.Length);
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static Process StartChild(string dir)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "SaveCrashChild.dll");
        Assert.True(File.Exists(dll), "SaveCrashChild.dll is built beside the tests");
        // The dotnet command line sets DOTNET_HOST_PATH to its own host, so the child runs on the
        // same one; otherwise "dotnet" is looked up on the path.
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "exec", dll, dir, AlbumEntries.ToString(System.Globalization.CultureInfo.InvariantCulture) })
            info.ArgumentList.Add(a);
        return Process.Start(info) ?? throw new InvalidOperationException("could not start the child");
    }
}
