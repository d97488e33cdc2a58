/*
 * Checks how temporary files behave under the writers of the data and cloud folders. The first
 * theory plants a link or pipe at a target's temporary name with HostileEntry, runs one real
 * writer over it, then asks FileProbe what stands at both names. The fact lays down half-written
 * files, builds the application and the cloud store, and expects those files gone. The last theory
 * gives the screenshot writer a made-up free-space figure on either side of its limit. Each test
 * makes its own TempDirectory, so no files are shared between cases.
 */
using com.quintel.mewtap;
using Desktop.Audio;
using Desktop.Platform;
using Desktop.Rendering;
using Desktop.Services;
using Engine.Platform;

namespace Desktop.Tests.Platform;

/// <summary>Temporary files: a planted one is never written through, and what a kill left is gone at the next start.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class LeftoverFileTests
{
    /// <summary>
    /// Crosses six writers with up to four kinds, at most 24 cases. Off Linux Makeable yields
    /// nothing, so there are no rows; without mkfifo the pipe drops out and 18 remain.
    /// </summary>
    public static IEnumerable<object[]> Writers() =>
        from w in new[] { "settings", "profile", "leaderboard", "cloud", "save", "sound cache" }
        from h in HostileEntry.Makeable().Where(h => h is Hostile.LinkOutOfFolder or Hostile.DanglingLink or Hostile.DeviceLink or Hostile.Fifo)
        select new object[] { w, h };

    [Theory]
    [MemberData(nameof(Writers))]
    public async Task A_thing_planted_at_the_temporary_name_is_replaced_never_written_through(string writer, Hostile hostile)
    {
        using var dir = new TempDirectory();
        var data = dir.File("data");
        var cloud = dir.File("cloud");
        Directory.CreateDirectory(data);
        Directory.CreateDirectory(cloud);
        // The last arm serves "sound cache", as does the default of the switch below; a name added
        // to Writers needs its own arm in both, or it would test the clip instead.
        var target = writer switch
        {
            "settings" => Path.Combine(data, DesktopServices.SettingsFileName),
            "profile" => Path.Combine(data, LocalGameServices.ProfileFileName),
            "leaderboard" => Path.Combine(data, LocalGameServices.BoardFileName),
            "cloud" => Path.Combine(cloud, FolderCloudStore.FileName),
            "save" => Path.Combine(data, SaveManager.FILENAME),
            _ => Path.Combine(data, "audio", "clip.wav"),
        };
        // The cap of 0 has no effect, since only Oversize reads it and Writers leaves that out.
        // Plant also creates the parent folder, which is what makes "audio" exist for the clip.
        var planted = HostileEntry.Plant(hostile, target + SafeFile.TempSuffix, dir.File("outside"), 0);
        // Opening a pipe that nobody reads can block for good, so the writer runs on a pool thread
        // and the wait ends with a TimeoutException after 20 seconds.
        await Task.Run(() =>
        {
            var log = new MemoryLog();
            switch (writer)
            {
                case "settings":
                    var store = new FileKeyValueStore(target, log);
                    store.SetString("language", "ko");
                    store.Save();
                    break;
                case "profile":
                    new LocalGameServices(data, log).Authenticate((_, _) => { });
                    break;
                case "leaderboard":
                    var services = new LocalGameServices(data, log);
                    services.Authenticate((_, _) => { });
                    services.ReportScore("RICH", 5, (ok, why) => Assert.True(ok, why));
                    break;
                case "cloud":
                    var kv = new FolderCloudStore(cloud, log);
                    kv.Initialize();
                    kv.SetString("k", "v");
                    break;
                case "save":
                    AtomicSaveFileWriter.Instance.WriteAllText(target, "{}");
                    break;
                default:
                    WavWriter.Write(target, [0.25f], 44100);
                    break;
            }
            // Catches a writer that logs its failure and carries on; an exception thrown inside
            // the task reaches the test through the await.
            Assert.Empty(log.Errors);
        }).WaitAsync(TimeSpan.FromSeconds(20));

        // Looks only at the two kinds of link that lead to the outside folder; the device link and
        // the pipe rest on the two checks that follow.
        planted.AssertOutsideUntouched();
        Assert.Equal(FileKind.Regular, FileProbe.EntryOf(target));
        Assert.Equal(FileKind.Missing, FileProbe.EntryOf(target + SafeFile.TempSuffix));
    }

    [Fact]
    public void What_a_killed_game_left_is_removed_at_the_next_start_in_the_data_folder_its_caches_and_the_cloud_folder()
    {
        using var dir = new TempDirectory();
        var data = dir.File("data");
        var cloud = dir.File("cloud");
        var outside = dir.File("outside.txt");
        File.WriteAllText(outside, HostileEntry.OutsideText);
        string[] leftovers =
        [
            Path.Combine(data, "settings.json.tmp"),
            Path.Combine(data, "leaderboard.json.tmp"),
            Path.Combine(data, "data.json.tmp"),
            Path.Combine(data, AtlasCache.FolderName, "atlas.k.bin.tmp"),
            Path.Combine(data, "audio", "clip.wav.tmp"),
            Path.Combine(cloud, "keyvalues.json.tmp"),
            // Named as the cloud's writes were before they took one temporary name.
            Path.Combine(cloud, "keyvalues.json.4242.tmp"),
        ];
        foreach (var file in leftovers)
        {
            // The art, audio and cloud folders do not exist yet, and writing a file does not
            // create its folder.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "{\"half");
        }
        var linked = Path.Combine(data, "profile.json.tmp");
        File.CreateSymbolicLink(linked, outside);
        // Sits beside data.json.tmp, so a clean-up that matched names too widely would take it and
        // fail the check below.
        File.WriteAllText(Path.Combine(data, "data.json"), "{}");

        var log = new MemoryLog();
        // Building the application is enough to clear the data folder and its caches; it is never
        // run. The cloud folder is cleared by the store on the next line.
        _ = new DesktopApplication(data, log);
        new FolderCloudStore(cloud, log).Initialize();

        foreach (var file in leftovers.Append(linked)) Assert.Equal(FileKind.Missing, FileProbe.EntryOf(file));
        // The link went, never what it named; the files that are not temporary stay.
        Assert.Equal(HostileEntry.OutsideText, File.ReadAllText(outside));
        Assert.Equal("{}", File.ReadAllText(Path.Combine(data, "data.json")));
        Assert.Contains(log.Lines, l => l == "Removed settings.json.tmp, left by a write that was cut short");
    }

    /// <summary>
    /// The limit is inclusive: with a 1000-byte picture, free space of 1000 plus SpareBytes is
    /// enough, and one byte less is refused with a null path and a logged error.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_screenshot_is_written_only_while_the_saves_keep_their_room(long beyondNeeded, bool written)
    {
        using var dir = new TempDirectory();
        var png = new byte[1000];
        var log = new MemoryLog();
        var path = Screenshot.Write(dir.Path, png, new DateTime(2026, 5, 10, 12, 0, 0), log, _ => png.Length + DiskRoom.SpareBytes + beyondNeeded);
        Assert.Equal(written, path != null);
        Assert.Equal(written ? 1 : 0, Directory.GetFiles(dir.Path, "screenshot-*.png").Length);
        if (!written) Assert.Contains(log.Errors, l => l.StartsWith("Screenshot not written", StringComparison.Ordinal));
    }
}
