using com.quintel.mewtap;

namespace Game.Tests.core;

/// <summary>The timed saves write off the step, in order, only when the record changed; the quit and the strip stay as they were.</summary>
public class SaveQueueTests
{
    private static readonly float Step = Engine.Core.Runtime.StepSeconds;

    [Fact]
    public void A_timed_save_returns_from_the_step_while_its_write_is_still_on_the_writer_thread()
    {
        using var gate = new ManualResetEventSlim();
        var disk = new Disk { Gate = gate };
        using var queue = new BackgroundSaveWriteQueue();
        using var g = Game(disk, queue);
        var mark = g.Runtime.Canvas.FindComponent<SaveMark>()!;
        var before = File.ReadAllText(g.MainPath);

        // The first timed save: the steps go on while the writer is held at the disk.
        g.Runtime.RunFor(BackupManager.FIRST_BACKUP_SECONDS + 1);
        Assert.False(disk.WroteBeforeRelease);
        Assert.Equal(2, g.Manager.SaveMgr.WritesPending);
        Assert.True(mark.Showing);
        Assert.Equal(before, File.ReadAllText(g.MainPath));
        Assert.DoesNotContain("GameData Saved.", g.Log.Lines);

        gate.Set();
        queue.Drain();
        g.Runtime.Step(Step);
        Assert.Equal(new[] { g.BackupPath, g.MainPath }, disk.Writes.Select(w => w.Path));
        Assert.All(disk.Writes, w => Assert.NotEqual(Environment.CurrentManagedThreadId, w.Thread));
        Assert.Equal(0, g.Manager.SaveMgr.WritesPending);
        Assert.Equal(GameDataJson.Write(g.Data), File.ReadAllText(g.MainPath));
        // Told in the order written, as before.
        Assert.Equal(new[] { "Backup GameData Saved.", "GameData Saved." },
            g.Log.Lines.Where(l => l.EndsWith("GameData Saved.", StringComparison.Ordinal)));
        Assert.True(mark.Showing);
        g.Runtime.RunFor(SaveMark.HOLD_SECONDS + SaveMark.FADE_SECONDS + 0.1);
        Assert.False(mark.Showing);
    }

    public static TheoryData<string, string[]> Periods => new()
    {
        // what changed between two timed saves, the files the second one writes
        { "nothing", [] },
        { "the gold", [SaveManager.FILENAME_BKUP, SaveManager.FILENAME] },
        { "the backup file was written by a save of its own", [SaveManager.FILENAME] },
    };

    [Theory]
    [MemberData(nameof(Periods))]
    public void A_period_writes_each_file_only_when_the_record_differs_from_what_that_file_took(string change, string[] written)
    {
        var disk = new Disk();
        var queue = new HeldQueue();
        using var g = Game(disk, queue);
        // Paused, so the bar earns nothing by itself; the timed saves keep real time.
        g.Runtime.TimeScale = 0;
        g.Runtime.RunFor(BackupManager.FIRST_BACKUP_SECONDS + 1);
        queue.RunAll();
        g.Runtime.Step(Step);
        Assert.Equal(2, disk.Writes.Count);
        var counts = (g.Manager.SaveMgr.WritesDone, g.ReadMain().saveCount);

        if (change != "nothing") g.Data.gold += 7;
        // As when the main file could not take a focus-loss save: the backup has this record already.
        if (change.StartsWith("the backup", StringComparison.Ordinal)) g.Manager.SaveMgr.Save_bkup();
        disk.Writes.Clear();
        g.Runtime.RunFor(BackupManager.BACKUP_PERIODS_MIN * 60);
        queue.RunAll();
        g.Runtime.Step(Step);

        Assert.Equal(written, disk.Writes.Select(w => Path.GetFileName(w.Path)));
        // Play time grows every period and alone is no reason to write: the file may hold the period's start.
        Assert.Equal(NoPlayTime(GameDataJson.Write(g.Data)), NoPlayTime(File.ReadAllText(g.MainPath)));
        if (written.Length == 0)
        {
            Assert.Equal(counts, (g.Manager.SaveMgr.WritesDone, g.ReadMain().saveCount));
            Assert.False(g.Runtime.Canvas.FindComponent<SaveMark>()!.Showing);
        }
    }

    public static TheoryData<string> Endings => new() { "quit", "focus loss" };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_quit_or_focus_loss_lands_the_queued_writes_first_and_its_own_record_last(string ending)
    {
        var disk = new Disk();
        var queue = new HeldQueue();
        using var g = Game(disk, queue);
        g.Runtime.RunFor(BackupManager.FIRST_BACKUP_SECONDS + 1);
        Assert.Equal(2, queue.Held);
        g.Data.gold += 1000;

        if (ending == "quit") g.Runtime.NotifyQuit();
        else g.Runtime.NotifyFocus(false);

        Assert.Equal(0, queue.Held);
        Assert.Equal(new[] { g.BackupPath, g.MainPath, g.MainPath }, disk.Writes.Select(w => w.Path));
        var onDisk = g.ReadMain();
        Assert.Equal(g.Data.gold, onDisk.gold);
        Assert.Equal(GameDataJson.Write(g.Data), File.ReadAllText(g.MainPath));
        Assert.True(onDisk.saveCount > GameDataJson.Read(File.ReadAllText(g.BackupPath)).saveCount);
        Assert.Equal(new[] { "Backup GameData Saved.", "GameData Saved.", "GameData Saved." },
            g.Log.Lines.Where(l => l.EndsWith("GameData Saved.", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_write_that_fails_on_the_writer_shows_the_strip_at_the_next_step_and_the_next_period_tries_again()
    {
        var disk = new Disk { Full = true };
        var queue = new HeldQueue();
        using var g = Game(disk, queue);
        var notice = g.Runtime.Canvas.Children.OfType<SaveFailureNotice>().Single();
        var mark = g.Runtime.Canvas.FindComponent<SaveMark>()!;
        g.Runtime.RunFor(BackupManager.FIRST_BACKUP_SECONDS + 1);
        Assert.True(mark.Showing);

        // The writer has failed, and nobody on the game's side knows yet.
        queue.RunAll();
        Assert.Null(g.Manager.SaveMgr.WriteFailure);
        Assert.False(notice.band.ActiveSelf);
        g.Runtime.Step(Step);
        Assert.Equal(SaveFailureReason.DiskFull, g.Manager.SaveMgr.WriteFailure!.Reason);
        Assert.True(notice.band.ActiveSelf);
        Assert.False(mark.Showing);
        Assert.Single(g.Log.Errors, l => l.StartsWith("Saving data_bkup.json failed (DiskFull)", StringComparison.Ordinal));
        Assert.Single(g.Log.Errors, l => l.StartsWith("Saving data.json failed (DiskFull)", StringComparison.Ordinal));

        // The record is the same at the next period, but the files never took it.
        disk.Full = false;
        g.Runtime.RunFor(BackupManager.BACKUP_PERIODS_MIN * 60);
        queue.RunAll();
        g.Runtime.Step(Step);
        Assert.Null(g.Manager.SaveMgr.WriteFailure);
        Assert.False(notice.band.ActiveSelf);
        Assert.Contains("Saving data_bkup.json works again.", g.Log.Lines);
        Assert.Equal(GameDataJson.Write(g.Data), File.ReadAllText(g.MainPath));
    }

    [Fact]
    public void After_a_failed_save_the_next_period_writes_even_a_record_the_file_took_before()
    {
        var disk = new Disk();
        var queue = new HeldQueue();
        using var g = Game(disk, queue);
        var notice = g.Runtime.Canvas.Children.OfType<SaveFailureNotice>().Single();
        g.Runtime.TimeScale = 0;
        g.Runtime.RunFor(BackupManager.FIRST_BACKUP_SECONDS + 1);
        queue.RunAll();
        g.Runtime.Step(Step);

        // The same record, refused by a full disk at a focus loss; the disk has room again by the next period.
        disk.Full = true;
        g.Runtime.NotifyFocus(false);
        g.Runtime.Step(Step);
        Assert.True(notice.band.ActiveSelf);
        disk.Full = false;
        disk.Writes.Clear();
        g.Runtime.RunFor(BackupManager.BACKUP_PERIODS_MIN * 60);
        queue.RunAll();
        g.Runtime.Step(Step);

        Assert.Equal(new[] { g.BackupPath, g.MainPath }, disk.Writes.Select(w => w.Path));
        Assert.False(notice.band.ActiveSelf);
    }

    [Theory]
    [InlineData("drained")]
    [InlineData("ended")]
    public void The_writer_thread_runs_every_write_in_order_before_a_drain_or_its_end_returns(string how)
    {
        var ran = new List<int>();
        var queue = new BackgroundSaveWriteQueue();
        using var gate = new ManualResetEventSlim();
        queue.Post(() => gate.Wait());
        for (var i = 0; i < 50; i++)
        {
            var n = i;
            queue.Post(() => ran.Add(n));
        }
        // One write that throws stops none after it.
        queue.Post(() => throw new IOException("disk gone"));
        queue.Post(() => ran.Add(50));
        gate.Set();
        if (how == "drained") queue.Drain();
        else queue.Dispose();
        Assert.Equal(Enumerable.Range(0, 51), ran);
        queue.Dispose();
    }

    private static SpineGame Game(Disk disk, ISaveWriteQueue queue)
    {
        var g = new SpineGame(withMessages: false);
        g.Runtime.Singletons.Set<ISaveFileWriter>(disk);
        g.Runtime.Singletons.Set<ISaveWriteQueue>(queue);
        g.WriteMain(new GameData { gold = 50, saveCount = 4 });
        g.Start();
        return g;
    }

    /// <summary>Holds the writes until the test runs them, as a writer thread that has not got to them yet.</summary>
    private sealed class HeldQueue : ISaveWriteQueue
    {
        private readonly Queue<Action> _held = new();
        public int Held => _held.Count;
        public void Post(Action write) => _held.Enqueue(write);
        public void Drain() => RunAll();
        public void RunAll()
        {
            while (_held.TryDequeue(out var write)) write();
        }
    }

    private sealed class Disk : ISaveFileWriter
    {
        public readonly List<(string Path, int Thread)> Writes = new();
        public bool Full { get; set; }
        public ManualResetEventSlim? Gate { get; init; }
        /// <summary>A write that did not wait for the gate: it ran where the step waited for it.</summary>
        public bool WroteBeforeRelease { get; private set; }

        public void WriteAllText(string path, string text)
        {
            // Bounded only so a step that waits on the write fails here instead of hanging the run.
            if (Gate != null && !Gate.Wait(TimeSpan.FromSeconds(5))) WroteBeforeRelease = true;
            lock (Writes) Writes.Add((path, Environment.CurrentManagedThreadId));
            if (Full) throw new IOException("No space left on device : '" + path + ".tmp'", 28);
            AtomicSaveFileWriter.Instance.WriteAllText(path, text);
        }
    }

    private static string NoPlayTime(string record) =>
        System.Text.RegularExpressions.Regex.Replace(record, "\"playSeconds\":[-0-9.eE+]+", "\"playSeconds\":0");
}
