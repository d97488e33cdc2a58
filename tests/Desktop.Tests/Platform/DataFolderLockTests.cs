using System.Diagnostics;
using Desktop.Platform;

namespace Desktop.Tests.Platform;

/// <summary>Runs alone: a child process started by another test holds a copy of every open file until its exec, and
/// with it a lock this process has just released.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LockAloneCollection
{
    public const string Name = "Lock alone";
}

[Collection(LockAloneCollection.Name)]
public sealed class DataFolderLockTests
{
    [Fact]
    public void A_stale_lock_file_is_taken_over_and_holds_off_a_second_taker_until_released()
    {
        using var dir = new TempDirectory();
        var path = dir.File(DataFolderLock.FileName);
        File.WriteAllText(path, "4194999\nleft by a game that was killed, and longer than an id");

        Assert.Equal(DataFolderLock.Outcome.Acquired, DataFolderLock.TryAcquire(dir.Path, out var first, out _));
        using (first)
            Assert.Equal(DataFolderLock.Outcome.HeldByAnother, DataFolderLock.TryAcquire(dir.Path, out _, out _));
        // Read without the runtime's own shared lock, which a process another test is forking can make fail for a moment.
        Assert.Equal($"{Environment.ProcessId}\n", Engine.Platform.SafeFile.ReadText(path, 1024));

        Assert.Equal(DataFolderLock.Outcome.Acquired, AcquireOnceFree(dir.Path, out var again));
        again!.Dispose();
    }

    // A process another test starts holds a copy of every open file between its fork and its exec, this lock's
    // among them; on a busy machine that moment can be long, so a released lock may need a few tries.
    private static DataFolderLock.Outcome AcquireOnceFree(string directory, out DataFolderLock? held)
    {
        var outcome = DataFolderLock.TryAcquire(directory, out held, out _);
        for (var i = 0; i < 50 && outcome == DataFolderLock.Outcome.HeldByAnother; i++)
        {
            Thread.Sleep(20);
            outcome = DataFolderLock.TryAcquire(directory, out held, out _);
        }
        return outcome;
    }

    [CommandFact("flock")]
    public void A_lock_held_by_another_process_is_free_again_once_that_process_is_killed()
    {
        using var dir = new TempDirectory();
        var path = dir.File(DataFolderLock.FileName);
        // flock(1) takes the same kind of lock the game does (flock(2), exclusive) and alone holds it (--close).
        var info = new ProcessStartInfo("flock") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var a in new[] { "--exclusive", "--close", path, "sh", "-c", "echo held; exec sleep 60" }) info.ArgumentList.Add(a);
        using var holder = Process.Start(info)!;
        try
        {
            // The shell prints only once flock has the lock, so waiting for this line rules out a
            // race with the attempt below.
            Assert.Equal("held", holder.StandardOutput.ReadLine());
            Assert.Equal(DataFolderLock.Outcome.HeldByAnother, DataFolderLock.TryAcquire(dir.Path, out _, out _));
        }
        finally
        {
            // The shell runs as flock's child, so killing flock alone would leave the sleep
            // behind.
            holder.Kill(entireProcessTree: true);
            holder.WaitForExit();
        }
        Assert.Equal(DataFolderLock.Outcome.Acquired, DataFolderLock.TryAcquire(dir.Path, out var taken, out _));
        taken!.Dispose();
    }

    [Fact]
    public void A_folder_at_the_locks_name_is_not_taken_for_a_running_game_and_refuses_the_start()
    {
        using var dir = new TempDirectory();
        Directory.CreateDirectory(dir.File(DataFolderLock.FileName));
        Assert.Equal(DataFolderLock.Outcome.NotAFile, DataFolderLock.TryAcquire(dir.Path, out var held, out var reason));
        Assert.Null(held);
        Assert.False(string.IsNullOrEmpty(reason));
    }
}
