/*
 * Checks which of data.json and data_bkup.json a start loads, and what happens when the main path
 * holds something that cannot be read as a file. Tests put something at both paths of a fresh
 * SpineGame, start it, and recognise the loaded record by its score or gold. The higher save count
 * wins and a tie goes to the main file; write times decide when counts are absent or damaged. Runs
 * of about six seconds reach the first timed save, which writes the backup and then the main file,
 * each with the next count. The attributes at the end skip tests the machine cannot stage.
 */
using Engine.Platform;
using System.Diagnostics;
using com.quintel.mewtap;

namespace Game.Tests.core;

/// <summary>Which of the two files start-up takes, and what it does with something that is not a save file.</summary>
public class SaveChoiceTests
{
    /// <summary>
    /// In the 10/10 row the backup has the later write time and the main file is still taken, so a
    /// tie is settled without looking at the times.
    /// </summary>
    [Theory]
    [InlineData(11, 10, false)]
    [InlineData(10, 11, true)]
    [InlineData(10, 10, false)]
    public void Of_two_sound_copies_the_one_with_the_higher_save_count_wins(int mainCount, int backupCount, bool fromBackup)
    {
        using var g = new SpineGame();
        // score is written and read but no rule changes it: it marks which record is running.
        g.WriteMain(new GameData { score = 1, saveCount = mainCount });
        g.WriteBackup(new GameData { score = 2, saveCount = backupCount });
        // The write times say the opposite; the count decides.
        File.SetLastWriteTime(g.MainPath, fromBackup ? DateTime.Now : DateTime.Now.AddHours(-1));
        File.SetLastWriteTime(g.BackupPath, fromBackup ? DateTime.Now.AddHours(-1) : DateTime.Now);
        g.Start();

        Assert.Equal(fromBackup ? 2 : 1, g.Data.score);
        Assert.Equal(1, g.Log.Count("GameData Loaded! FromBkup? = " + (fromBackup ? "True" : "False")));
        var taken = fromBackup ? "data_bkup.json" : "data.json";
        Assert.Contains(g.Log.Lines, l => l.StartsWith($"GameData taken from {taken} (save {Math.Max(mainCount, backupCount)},", StringComparison.Ordinal));
        // The recovery message is not there as soon as Start returns, so a second of steps runs
        // before it is looked for.
        g.Runtime.RunFor(1.1);
        Assert.Equal(fromBackup ? new[] { BackupManager.KEY_RECOVERED } : [], g.Messages.Good);

        // The stale copy never overwrites the newer one: the next writes count on from the higher.
        g.Runtime.RunFor(5);
        Assert.Equal(fromBackup ? 2 : 1, g.ReadMain().score);
        // One timed save has run by now. From 11 and 10, the backup takes 12 and the main file 13.
        Assert.Equal(Math.Max(mainCount, backupCount) + 2, g.ReadMain().saveCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Copies_from_before_the_count_are_told_apart_by_their_write_times(bool backupLater)
    {
        using var g = new SpineGame();
        // Raw JSON, because a record written through GameDataJson would carry a saveCount. The
        // gold tells the two copies apart.
        g.WriteMain("{\"gameData\":{\"gold\":1,\"catDatas\":[{}],\"stageDatas\":[{}]}}");
        g.WriteBackup("{\"gameData\":{\"gold\":2,\"catDatas\":[{}],\"stageDatas\":[{}]}}");
        var now = DateTime.Now;
        File.SetLastWriteTime(g.MainPath, backupLater ? now.AddMinutes(-3) : now);
        File.SetLastWriteTime(g.BackupPath, backupLater ? now : now.AddMinutes(-3));
        g.Build();
        Assert.Equal(backupLater ? 2 : 1, g.Data.gold);
    }

    [Fact]
    public void The_save_count_goes_on_past_32_bits_and_the_newer_file_still_wins()
    {
        using var g = new SpineGame();
        // The main count is 2147483647, the largest int. The timed save gives the backup
        // 2147483648 and the main file 2147483649, so a 32-bit count would overflow at the first
        // write.
        g.WriteMain(new GameData { score = 1, saveCount = int.MaxValue });
        g.WriteBackup(new GameData { score = 2, saveCount = int.MaxValue - 1 });
        g.Start();
        g.Runtime.RunFor(6);
        Assert.Equal(1, g.Data.score);
        Assert.Equal(1L << 31, GameDataJson.Read(File.ReadAllText(g.BackupPath)).saveCount);
        Assert.Equal((1L << 31) + 1, g.ReadMain().saveCount);
        Assert.Contains("\"saveCount\":2147483649}", File.ReadAllText(g.MainPath));

        // The backup, written first, is the older of the two at the next start.
        using var again = new SpineGame();
        File.Copy(g.MainPath, again.MainPath);
        File.Copy(g.BackupPath, again.BackupPath);
        // The times now favour the backup by an hour, so the main file can win only through its
        // count, which is higher by one.
        File.SetLastWriteTime(again.BackupPath, DateTime.Now);
        File.SetLastWriteTime(again.MainPath, DateTime.Now.AddHours(-1));
        again.Start();
        Assert.Contains(again.Log.Lines, l => l.StartsWith("GameData taken from data.json (save 2147483649,", StringComparison.Ordinal));
    }

    /// <summary>
    /// Covers a negative, a quoted, a fractional, a huge, a null and a boolean count. The quoted 41
    /// is refused too, although its digits would make a sound count.
    /// </summary>
    [Theory]
    [InlineData("-1", true)]
    [InlineData("-1", false)]
    [InlineData("\"41\"", true)]
    [InlineData("1.5", true)]
    [InlineData("1e30", true)]
    [InlineData("1e30", false)]
    [InlineData("null", true)]
    [InlineData("true", false)]
    public void A_damaged_save_count_leaves_the_choice_to_the_write_times(string count, bool mainLater)
    {
        using var g = new SpineGame();
        // Only the count is damaged, by swapping its text after writing; the rest of the record
        // stays sound. Were 41 still accepted, the main file would beat the backup's 40 in every
        // row.
        g.WriteMain(GameDataJson.Write(new GameData { score = 1, saveCount = 41 }).Replace("\"saveCount\":41", "\"saveCount\":" + count));
        g.WriteBackup(new GameData { score = 2, saveCount = 40 });
        var now = DateTime.Now;
        File.SetLastWriteTime(g.MainPath, mainLater ? now : now.AddMinutes(-2));
        File.SetLastWriteTime(g.BackupPath, mainLater ? now.AddMinutes(-2) : now);
        g.Start();

        Assert.Equal(mainLater ? 1 : 2, g.Data.score);
        Assert.Contains(g.Log.Errors, l => l.StartsWith("GameData repaired in data.json: saveCount is " + count + ",", StringComparison.Ordinal));
        Assert.Contains(g.Log.Lines, l => l.StartsWith("GameData taken from " + (mainLater ? "data.json (save count unknown," : "data_bkup.json (save 40,"), StringComparison.Ordinal));
        // The next writes count on from the known count, so the running record stays the newest.
        g.Runtime.RunFor(6);
        // The only known count is the backup's 40, whichever record is running. The timed save
        // therefore gives the backup 41 and the main file 42.
        Assert.Equal((mainLater ? 1 : 2, 42L), (g.ReadMain().score, g.ReadMain().saveCount));
    }

    [Fact]
    public void A_cloud_load_then_save_is_newer_than_a_backup_with_a_higher_count()
    {
        using var g = new SpineGame();
        g.WriteMain(new GameData { gold = 1, saveCount = 40 });
        g.WriteBackup(new GameData { gold = 1, saveCount = 39 });
        g.Start();
        // The cloud record brings a count of 3. If the save counted on from that, the main file
        // would hold 4 and lose to the backup's 39 at the next start, and the cloud load would be
        // undone.
        g.Manager.SaveMgr.LoadFromCloud(GameDataJson.Write(new GameData { gold = 9, saveCount = 3 }));
        g.Manager.SaveMgr.Save();

        using var again = new SpineGame();
        File.Copy(g.MainPath, again.MainPath);
        File.Copy(g.BackupPath, again.BackupPath);
        again.Build();
        Assert.Equal(9, again.Data.gold);
    }

    [Fact]
    public void A_directory_in_place_of_the_main_file_is_skipped_and_every_save_of_it_fails_with_a_notice()
    {
        using var g = new SpineGame();
        Directory.CreateDirectory(g.MainPath);
        g.WriteBackup(new GameData { gold = 40 });
        g.Start();

        Assert.Equal(40, g.Data.gold);
        Assert.True(Directory.Exists(g.MainPath));
        Assert.Contains(g.Log.Errors, l => l == "data.json is a folder, not a file: not read, and left where it is.");
        // Long enough for the timed save to try both files, so the failure on the main path and
        // the success of the backup show up in one run.
        g.Runtime.RunFor(6);
        var failure = g.Manager.SaveMgr.WriteFailure;
        Assert.NotNull(failure);
        Assert.Equal(SaveFailureReason.NotAFile, failure.Reason);
        Assert.Equal(g.Dir, failure.Folder);
        Assert.Equal("data.json", failure.FileName);
        // The refused save must not leave its temporary file beside the folder.
        Assert.Empty(Directory.GetFiles(g.Dir, "*.tmp"));
        // The backup still takes every period's record.
        Assert.Equal(1, g.Log.Count("Backup GameData Saved."));
    }

    [FifoFact]
    public async Task A_named_pipe_in_place_of_the_main_file_is_never_opened_and_the_backup_is_taken()
    {
        using var g = new SpineGame();
        MakeFifo(g.MainPath);
        g.WriteBackup(new GameData { gold = 40 });
        // Opening the pipe for reading would wait for a writer forever.
        await Task.Run(() => g.Start()).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(40, g.Data.gold);
        Assert.Contains(g.Log.Errors, l => l == "data.json is a named pipe, not a file: not read, and left where it is.");
        // The pipe was not set aside under a .corrupt- name, as its place in the directory is not
        // the game's to change.
        Assert.Empty(Directory.GetFiles(g.Dir, "*.corrupt-*"));
        // Saving gets the same time limit as loading, so a write that blocked on the pipe would
        // fail the test and not hang the run.
        await Task.Run(() => g.Runtime.RunFor(6)).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal(SaveFailureReason.NotAFile, g.Manager.SaveMgr.WriteFailure!.Reason);
        // A rename onto this path would have put a regular file where the pipe was, so finding the
        // pipe again shows that no save landed there.
        Assert.Equal(FileKind.Fifo, FileProbe.Of(g.MainPath));
    }

    [FifoFact]
    public void A_device_in_place_of_the_main_file_is_skipped()
    {
        using var g = new SpineGame();
        // Reading /dev/zero never reaches an end, so the loader has to know the kind before it
        // reads. The probe reports the device behind the link, not the link itself.
        File.CreateSymbolicLink(g.MainPath, "/dev/zero");
        g.WriteBackup(new GameData { gold = 40 });
        g.Start();

        Assert.Equal(40, g.Data.gold);
        Assert.Contains(g.Log.Errors, l => l == "data.json is a device, not a file: not read, and left where it is.");
        Assert.Equal(FileKind.Device, FileProbe.Of(g.MainPath));
    }

    [UnreadableFileFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_main_file_that_may_not_be_read_is_left_where_it_is_and_never_saved_over()
    {
        using var g = new SpineGame();
        g.WriteMain(new GameData { gold = 99 });
        // Mode 000 stops reading, but on Unix a rename over the file needs rights on the directory
        // only. A save could still replace the 99 gold, so it has to be refused on purpose.
        File.SetUnixFileMode(g.MainPath, UnixFileMode.None);
        g.WriteBackup(new GameData { gold = 40 });
        try
        {
            g.Start();
            Assert.Equal(40, g.Data.gold);
            Assert.Contains(g.Log.Errors, l => l.StartsWith("data.json could not be read", StringComparison.Ordinal));
            Assert.Empty(Directory.GetFiles(g.Dir, "*.corrupt-*"));
            g.Runtime.RunFor(6);
            Assert.Equal(SaveFailureReason.Unreadable, g.Manager.SaveMgr.WriteFailure!.Reason);
        }
        finally
        {
            // Runs even when an assertion fails, and must come before ReadMain below, which could
            // not open the file otherwise.
            File.SetUnixFileMode(g.MainPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        Assert.Equal(99, g.ReadMain().gold);
    }

    /// <summary>
    /// The exit code is checked because without a pipe the main path would be empty, and the backup
    /// would be loaded for the wrong reason.
    /// </summary>
    internal static void MakeFifo(string path)
    {
        using var p = Process.Start(new ProcessStartInfo("mkfifo") { ArgumentList = { path }, UseShellExecute = false })!;
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
    }
}

/// <summary>Needs named pipes, devices and the file-type probe: Linux with mkfifo.</summary>
public sealed class FifoFactAttribute : FactAttribute
{
    /// <summary>
    /// A non-null Skip makes xUnit report the test as skipped with that reason. The probe is asked
    /// only once the system is known to be Linux.
    /// </summary>
    public FifoFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Named pipes and device files are tried on Linux only.";
        else if (!FileProbe.CanTellFifos) Skip = "statx is not in this C library, so pipes cannot be told from files.";
        else if (!File.Exists("/usr/bin/mkfifo") && !File.Exists("/bin/mkfifo")) Skip = "mkfifo is not installed.";
    }
}

/// <summary>Needs a file this process may not read: not so for root, who reads every file.</summary>
public sealed class UnreadableFileFactAttribute : FactAttribute
{
    /// <summary>
    /// Root ignores mode 000, so the main file would load and the test would fail for no fault of
    /// the game.
    /// </summary>
    public UnreadableFileFactAttribute()
    {
        if (OperatingSystem.IsWindows()) Skip = "Unix file modes only.";
        else if (Environment.IsPrivilegedProcess) Skip = "Running as root: every file can be read, so a permission failure cannot be made.";
    }
}
