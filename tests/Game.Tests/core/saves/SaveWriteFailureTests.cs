/*
 * Follows a failed save from SaveManager, which keeps it in WriteFailure, to the SaveFailureNotice
 * strip on the canvas, and on to the save that clears both. The tests with a whole game register a
 * FillableWriter before Start and switch it between full and free while game time runs. The others
 * use SaveManager alone, with a Holder for the record, on a real 64 KB filesystem from TinyDisk;
 * TinyDiskFactAttribute skips them where none can be mounted.
 */
using System.Diagnostics;
using com.quintel.mewtap;

namespace Game.Tests.core;

/// <summary>A save that cannot be written: the player sees why and where until a save succeeds, and nothing is lost.</summary>
public class SaveWriteFailureTests
{
    [Fact]
    public void A_full_disk_shows_the_notice_until_a_save_succeeds_and_leaves_the_files_as_they_were()
    {
        var disk = new FillableWriter();
        using var g = new SpineGame(withMessages: false);
        g.Runtime.Singletons.Set<ISaveFileWriter>(disk);
        g.WriteMain(new GameData { gold = 50, saveCount = 4 });
        g.Start();
        var notice = g.Runtime.Canvas.Children.OfType<SaveFailureNotice>().Single();
        Assert.Null(notice.Shown);

        disk.Full = true;
        // Six seconds take in the first timed saves at five seconds, which both fail.
        g.Runtime.RunFor(6);
        var failure = g.Manager.SaveMgr.WriteFailure!;
        Assert.Equal(SaveFailureReason.DiskFull, failure.Reason);
        Assert.Same(failure, notice.Shown);
        Assert.True(notice.band.ActiveSelf);
        Assert.Equal(Localization.instance.Format(SaveFailure.KEY_DISK_FULL, g.Dir, "data.json"), notice.msgTx.Content);
        Assert.Contains(g.Dir, notice.msgTx.Content);
        // The strip is no raycast target, so it does not take pointer input meant for what lies
        // under it.
        Assert.False(notice.band.RaycastTarget);
        // Still the count written before Start: the failed saves left the old main file in place.
        Assert.Equal(4, g.ReadMain().saveCount);
        // A quit on a full disk: the error was said once, the repeat only noted.
        g.Runtime.NotifyQuit();
        Assert.Single(g.Log.Errors, l => l.StartsWith("Saving data.json failed (DiskFull)", StringComparison.Ordinal));
        Assert.True(notice.band.ActiveSelf);

        disk.Full = false;
        // From 6 seconds this reaches 126, past the next timed saves at 125.
        g.Runtime.RunFor(120);
        Assert.Null(g.Manager.SaveMgr.WriteFailure);
        Assert.False(notice.band.ActiveSelf);
        // The backup goes first, and it clears the main file's full disk with it.
        Assert.Contains("Saving data_bkup.json works again.", g.Log.Lines);
        Assert.Contains(g.Log.Lines, l => l.StartsWith("Saving data.json should work again too", StringComparison.Ordinal));
        Assert.Equal(GameDataJson.Write(g.Data), File.ReadAllText(g.MainPath));
    }

    /// <summary>
    /// In the second row the backup alone can be written, and that is enough to clear the strip. In
    /// the third a folder stands where the main file belongs; free space does not cure that, so
    /// NotAFile stays.
    /// </summary>
    public static TheoryData<string, string, SaveFailureReason?> Recoveries => new()
    {
        // what the disk takes again, what stands in the main file's place, what the strip shows after the focus-loss save
        { "both files", "", null },
        { "the backup only", "", null },
        { "both files", "a folder", SaveFailureReason.NotAFile },
    };

    [Theory]
    [MemberData(nameof(Recoveries))]
    public void The_first_save_that_succeeds_after_a_full_disk_clears_the_notice_at_once(string freed, string inMainsPlace, SaveFailureReason? left)
    {
        var disk = new FillableWriter();
        using var g = new SpineGame(withMessages: false);
        g.Runtime.Singletons.Set<ISaveFileWriter>(disk);
        g.Start();
        var notice = g.Runtime.Canvas.Children.OfType<SaveFailureNotice>().Single();
        // Made after Start, so the load at start-up still finds a plain missing file.
        if (inMainsPlace == "a folder") Directory.CreateDirectory(g.MainPath);

        // The timed saves fail on both files.
        disk.Full = true;
        g.Runtime.RunFor(6);
        Assert.True(notice.band.ActiveSelf);
        // With both troubles present, the folder decides the reason, not the full disk.
        Assert.Equal(inMainsPlace == "a folder" ? SaveFailureReason.NotAFile : SaveFailureReason.DiskFull, g.Manager.SaveMgr.WriteFailure!.Reason);

        disk.Full = false;
        // Lifts the general refusal but keeps it for the main file's path.
        if (freed == "the backup only") disk.FullFor = g.MainPath;
        // Well before the next timed save: the window loses the focus, and the frame after it the strip is gone.
        g.Runtime.RunFor(10);
        Assert.True(notice.band.ActiveSelf);
        g.Runtime.NotifyFocus(false);
        g.Runtime.Step(Engine.Core.Runtime.StepSeconds);

        Assert.Equal(left, g.Manager.SaveMgr.WriteFailure?.Reason);
        Assert.Equal(left != null, notice.band.ActiveSelf);
        // Reads the file that could be written: the backup when the main file is refused or
        // blocked by a folder, otherwise the main file.
        Assert.Equal(GameDataJson.Write(g.Data), File.ReadAllText(freed == "the backup only" || left != null ? g.BackupPath : g.MainPath));
    }

    [Fact]
    public void The_notice_follows_the_language()
    {
        var disk = new FillableWriter { Full = true };
        using var g = new SpineGame(withMessages: false);
        g.Runtime.Singletons.Set<ISaveFileWriter>(disk);
        g.Start();
        g.Runtime.RunFor(6);
        var notice = g.Runtime.Canvas.Children.OfType<SaveFailureNotice>().Single();
        var english = notice.msgTx.Content;

        Localization.instance.SetLanguage("ko");
        // The strip renews its text in a frame, not inside SetLanguage, so one step is needed
        // before reading it.
        g.Runtime.Step(Engine.Core.Runtime.StepSeconds);
        Assert.NotEqual(english, notice.msgTx.Content);
        Assert.Contains(g.Dir, notice.msgTx.Content);
    }

    [TinyDiskFact]
    public void On_a_really_full_disk_the_save_fails_as_disk_full_and_leaves_no_temporary_file()
    {
        using var disk = TinyDisk.Mount();
        var log = new Engine.Platform.MemoryLog();
        var holder = new Holder();
        // At about 50 bytes each, the 3000 entries alone far exceed the 64 KB disk.
        for (var i = 0; i < 3000; i++) holder.GameData.albumDatas.Add(new AlbumData { idx = i, date = "-8584664872854775808" });
        var saves = new SaveManager(holder, disk.Path, log, new Engine.Platform.ManualClock(SpineGame.DefaultStart));
        // Small enough to fit, this earlier save must survive the failed one, which the gold of 3
        // shows.
        File.WriteAllText(Path.Combine(disk.Path, SaveManager.FILENAME), GameDataJson.Write(new GameData { gold = 3 }));

        // About 150 KB of record on a 64 KB disk.
        Assert.ThrowsAny<IOException>(saves.Save);
        Assert.Equal(SaveFailureReason.DiskFull, saves.WriteFailure!.Reason);
        Assert.Equal(disk.Path, saves.WriteFailure.Folder);
        // A leftover temporary file would be listed here and would go on using up the tiny disk.
        Assert.Equal(new[] { SaveManager.FILENAME }, Directory.GetFiles(disk.Path).Select(Path.GetFileName));
        Assert.Equal(3, GameDataJson.Read(File.ReadAllText(Path.Combine(disk.Path, SaveManager.FILENAME))).gold);
        Assert.Contains(log.Errors, l => l.StartsWith("Saving data.json failed (DiskFull)", StringComparison.Ordinal));

        // Without the entries the record fits on the same disk, and the successful save resets
        // WriteFailure.
        holder.GameData.albumDatas.Clear();
        saves.Save();
        Assert.Null(saves.WriteFailure);
    }

    [TinyDiskFact]
    public void On_a_read_only_disk_the_save_fails_as_read_only()
    {
        using var disk = TinyDisk.Mount(readOnly: true);
        var saves = new SaveManager(new Holder(), disk.Path, new Engine.Platform.MemoryLog(), new Engine.Platform.ManualClock(SpineGame.DefaultStart));
        Assert.ThrowsAny<IOException>(saves.Save_bkup);
        Assert.Equal(SaveFailureReason.ReadOnly, saves.WriteFailure!.Reason);
        Assert.Empty(Directory.GetFiles(disk.Path));
    }

    /// <summary>
    /// Gives SaveManager a record to save without starting a game.
    /// </summary>
    private sealed class Holder : IGameDataHolder
    {
        public GameData GameData { get; set; } = new();
    }

    /// <summary>Writes through the real atomic writer until told the disk is full.</summary>
    private sealed class FillableWriter : ISaveFileWriter
    {
        public bool Full { get; set; }
        /// <summary>The one file still refused, as if it alone were over a quota.</summary>
        public string? FullFor { get; set; }

        public void WriteAllText(string path, string text)
        {
            // The second argument becomes the exception's HResult; 28 is the Linux error number
            // for no space left. Throwing before the real writer is called leaves the files
            // untouched.
            if (Full || path == FullFor) throw new IOException("No space left on device : '" + path + ".tmp'", 28);
            AtomicSaveFileWriter.Instance.WriteAllText(path, text);
        }
    }
}

/// <summary>A tmpfs of 64 KB mounted for one test; needs root and mount rights (a container may refuse them).</summary>
internal sealed class TinyDisk : IDisposable
{
    private TinyDisk(string path) => Path = path;

    /// <summary>
    /// Hides System.IO.Path inside this class, which is why Mount spells out the full name.
    /// </summary>
    public string Path { get; }

    /// <summary>
    /// The Guid gives each mount its own folder. If mount returns anything but 0, the folder is
    /// removed again before the exception, so a failed try leaves nothing behind.
    /// </summary>
    public static TinyDisk Mount(bool readOnly = false)
    {
        var dir = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "mewtap-tests", "disk-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        if (Run("mount", "-t", "tmpfs", "-o", (readOnly ? "ro," : "") + "size=64k", "tmpfs", dir) != 0)
        {
            Directory.Delete(dir);
            throw new InvalidOperationException("mount failed although the probe succeeded");
        }
        return new TinyDisk(dir);
    }

    /// <summary>
    /// Tries a real mount, because a root process in a container can still be refused. The probe is
    /// unmounted on leaving the try block, and any exception counts as no.
    /// </summary>
    public static bool CanMount()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess) return false;
        try
        {
            using var probe = Mount();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    public void Dispose()
    {
        // Unmounting has to come first, since a mount point in use cannot be deleted. If it fails,
        // the IOException is swallowed and the folder stays, without failing the test.
        Run("umount", Path);
        try { Directory.Delete(Path); }
        catch (IOException) { }
    }

    /// <summary>
    /// Returns the exit code, or -1 when the program cannot be started, so callers need only
    /// compare with 0. Arguments are passed as a list without a shell, so paths need no quoting.
    /// </summary>
    private static int Run(string file, params string[] args)
    {
        var info = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        try
        {
            using var p = Process.Start(info)!;
            p.WaitForExit();
            return p.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return -1;
        }
    }
}

/// <summary>Runs only where a tiny filesystem can be mounted: Linux, as root, with mount allowed.</summary>
public sealed class TinyDiskFactAttribute : FactAttribute
{
    /// <summary>
    /// The probe mounts a filesystem, so its answer is worked out once and shared by the tests that
    /// carry the attribute.
    /// </summary>
    private static readonly Lazy<bool> Possible = new(TinyDisk.CanMount);

    public TinyDiskFactAttribute()
    {
        // xUnit skips a test whose Skip holds a text and reports that text; left null, the test
        // runs.
        if (!Possible.Value) Skip = "A tiny filesystem cannot be mounted here (needs Linux, root and mount rights); the full disk is tried through the file seam instead.";
    }
}
