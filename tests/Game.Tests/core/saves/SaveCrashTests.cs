using System.Diagnostics;
using com.quintel.mewtap;

namespace Game.Tests.core;

/// <summary>
/// Kills child processes at random moments: one that saves in a loop (the file must always hold a whole
/// document), and one that plays the whole game (what the next start loads is at most one backup period behind).
/// </summary>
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
                    await Task.Delay(random.Next(0, 40));
                }
                finally
                {
                    child.Kill(entireProcessTree: true);
                    await child.WaitForExitAsync();
                }

                var data = GameDataJson.Read(File.ReadAllText(main));
                Assert.True(data.gold >= 1 && data.gold == Math.Floor(data.gold), $"round {round}: gold {data.gold}");
                Assert.Equal(AlbumEntries, data.albumDatas.Count);
                Assert.Equal(AlbumEntries - 1, data.albumDatas[^1].idx);
                Assert.Equal(GameData.CAT_COUNT, data.catDatas.Length);
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public async Task A_game_killed_after_several_backup_periods_reloads_no_more_than_one_period_behind()
    {
        const int period = BackupManager.BACKUP_PERIODS_MIN * 60;
        var dir = Path.Combine(Path.GetTempPath(), "mewtap-tests", "kill-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        // A main file left by an earlier clean quit: a start that preferred it over a newer backup would lose the run.
        File.WriteAllText(Path.Combine(dir, SaveManager.FILENAME), GameDataJson.Write(new GameData()));
        var random = new Random(20261224);
        var expected = 0.0;
        try
        {
            for (var round = 0; round < 4; round++)
            {
                // Headless, the child steps game time as fast as it can: several periods take a second or two.
                var killAt = random.Next(3 * period, 5 * period + period / 2);
                var gold = new Dictionary<int, double>();
                var last = 0;
                using (var child = StartChild("play", dir))
                {
                    try
                    {
                        var loaded = await NextLine(child);
                        // The child's own start took the same record the last reload did.
                        Assert.Equal($"loaded {expected.ToString("R", System.Globalization.CultureInfo.InvariantCulture)}", loaded);
                        while (last < killAt)
                        {
                            var parts = (await NextLine(child))!.Split(' ');
                            Assert.Equal("at", parts[0]);
                            last = int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
                            gold[last] = double.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture);
                        }
                    }
                    finally
                    {
                        child.Kill(entireProcessTree: true);
                        await child.WaitForExitAsync();
                    }
                }

                var holder = new Holder();
                new SaveManager(holder, dir, new Engine.Platform.MemoryLog(), new Engine.Platform.SystemClock()).Load();
                var reloaded = holder.GameData.gold;
                // The child may have run on past the last line read; the bound from that line only gets looser.
                var bound = gold[last - period - 1];
                Assert.True(reloaded >= bound,
                    $"round {round}: killed after {last} s, reloaded {reloaded} gold, but {bound} was held {period + 1} s before");
                Assert.True(reloaded > gold[1] || round > 0, $"round {round}: nothing of the run was kept");
                Assert.Empty(Directory.GetFiles(dir, "*.corrupt-*"));
                expected = reloaded;
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static async Task<string?> NextLine(Process child) =>
        await child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));

    private sealed class Holder : IGameDataHolder
    {
        public GameData GameData { get; set; } = new();
    }

    private static Process StartChild(string dir) =>
        StartChild(dir, AlbumEntries.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private static Process StartChild(params string[] args)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "SaveCrashChild.dll");
        Assert.True(File.Exists(dll), "SaveCrashChild.dll is built beside the tests");
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add("exec");
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        return Process.Start(info) ?? throw new InvalidOperationException("could not start the child");
    }
}
