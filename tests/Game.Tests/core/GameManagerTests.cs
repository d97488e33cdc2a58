/*
 * Follows the game manager through its life: loading at start-up, saving on focus loss, on a timer
 * and at quit, falling back to the backup when the main file cannot be written, and asking before
 * it quits. Each test writes a record if it needs one, starts a SpineGame, moves its clock or
 * data, then raises the platform event and reads the log and the files on disk. Records and test
 * services must be in place before Build or Start, because the manager loads while the scene is
 * being built. The last test needs no game and checks the message fallback that only logs.
 */
using Engine.Platform;
using com.quintel.mewtap;

namespace Game.Tests.core;

public class GameManagerTests
{
    [Fact]
    public void Start_up_logs_first_then_loads_before_any_other_object_starts()
    {
        using var g = new SpineGame();
        g.WriteMain(new GameData { gold = 3 });
        g.Build();
        Assert.Equal("initialize GameManager..", g.Log.Lines[0]);
        // Loaded during scene building, before the first step starts the other managers.
        Assert.Equal(3, g.Data.gold);
        // Being the first child of the world root goes with the first log line above: the manager
        // is created ahead of the other objects.
        Assert.IsType<GameManager>(g.Runtime.WorldRoot.Children[0]);
        Assert.Equal(g.App.Version, g.Manager.version);
    }

    [Fact]
    public void Quit_right_after_focus_loss_saves_twice_and_the_file_holds_the_last()
    {
        using var g = new SpineGame();
        var analytics = new CountingAnalytics();
        // Registered before Start so that the counter is already there when the manager looks for
        // the analytics service.
        g.Runtime.Singletons.Set<IAnalyticsQuit>(analytics);
        g.Start();

        // Gaining focus must not save; only losing it does.
        g.Runtime.NotifyFocus(true);
        Assert.Equal(0, g.Log.Count("GameData Saved."));

        g.Data.gold = 1;
        g.Runtime.NotifyFocus(false);
        // Gold changes between the two events, so the value 2 on disk can only come from the
        // second save.
        g.Data.gold = 2;
        g.Runtime.NotifyQuit();

        Assert.Equal(2, g.Log.Count("GameData Saved."));
        Assert.Equal(2, g.ReadMain().gold);
        Assert.Equal(2, analytics.Quits);
        var focus = g.Log.Lines.IndexOf("OnApplicationFocus : false");
        var quit = g.Log.Lines.IndexOf("OnApplicationQuit");
        // The lower bound of 0 also fails the test when the focus line is missing, since IndexOf
        // then returns -1.
        Assert.InRange(focus, 0, quit - 1);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("focus loss")]
    [InlineData("timed save")]
    public void The_file_written_holds_this_sessions_estimate_and_the_time_of_that_save(string way)
    {
        using var g = new SpineGame();
        // Both values are stale on purpose, a rate of 7 and a bank time three days old, so a save
        // that merely copied them back would be noticed.
        g.WriteMain(new GameData { exp_per_minute = 7, piggybankTimestamp = TimerUtils.GetTimestamp(SpineGame.DefaultStart.AddDays(-3)) });
        g.Start();
        // The baseline is read after Start, so experience already in the record or added by
        // starting is left out of the rate.
        var earned = g.Data.exp_total;
        g.Clock.Advance(TimeSpan.FromMinutes(10));
        g.Data.exp_total += 6000;

        switch (way)
        {
            case "quit": g.Runtime.NotifyQuit(); break;
            case "focus loss": g.Runtime.NotifyFocus(false); break;
            // Half a second past the first backup time makes sure that the timed save has run.
            default: g.Runtime.RunFor(BackupManager.FIRST_BACKUP_SECONDS + 0.5); break;
        }

        var onDisk = g.ReadMain();
        Assert.Equal((g.Data.exp_total - earned) / 10, onDisk.exp_per_minute, 6);
        // 6000 over 10 minutes is 600 a minute; the room up to 700 allows for what the running
        // game earns by itself.
        Assert.InRange(onDisk.exp_per_minute, 600, 700);
        Assert.Equal(TimerUtils.GetTimestamp(g.Clock.Now), onDisk.piggybankTimestamp);
    }

    [Fact]
    public void A_timed_save_leaves_the_interval_open_so_a_later_quit_measures_the_whole_run()
    {
        using var g = new SpineGame();
        g.Start();
        var earned = g.Data.exp_total;
        g.Clock.Advance(TimeSpan.FromMinutes(10));
        g.Data.exp_total += 6000;
        g.Runtime.RunFor(BackupManager.FIRST_BACKUP_SECONDS + 0.5);
        g.Clock.Advance(TimeSpan.FromMinutes(10));

        g.Runtime.NotifyQuit();

        // One sample over the twenty minutes, not the mean of a ten-minute sample and an idle one.
        Assert.Equal((g.Data.exp_total - earned) / 20, g.ReadMain().exp_per_minute, 6);
        // 6000 over twenty minutes is about 300, and the mean of 600 and 0 would be 300 too, so
        // the count of samples is what tells the two apart.
        Assert.Single(EstimateManager.instance.epms);
    }

    [Fact]
    public void A_failed_write_is_logged_the_later_steps_still_run_the_record_goes_to_the_backup_and_never_reaches_the_game()
    {
        using var g = new SpineGame();
        var analytics = new CountingAnalytics();
        g.Runtime.Singletons.Set<IAnalyticsQuit>(analytics);
        g.Start();
        Directory.CreateDirectory(g.MainPath); // a folder where the file should go
        // An unusual amount that identifies this run's record when the backup is read.
        g.Data.gold = 321;

        g.Runtime.NotifyQuit();

        Assert.Contains("GameManager.Save: data.json not written (data.json is a folder, not a file.); the record goes to the backup.", g.Log.Lines);
        Assert.Equal(0, g.Log.Count("GameData Saved."));
        // The failed write must not stop the quit sequence: analytics, the estimate and the bank
        // time are all still handled.
        Assert.Equal(1, analytics.Quits);
        Assert.Contains(EstimateManager.LOG_ESTIMATE, g.Log.Lines);
        Assert.Equal(TimerUtils.GetTimestamp(), g.Data.piggybankTimestamp);
        Assert.Empty(Directory.GetFiles(g.Dir, "*.tmp"));
        // Nothing of the run is lost: the backup took the record instead.
        Assert.Equal(1, g.Log.Count("Backup GameData Saved."));
        Assert.Equal(321, GameDataJson.Read(File.ReadAllText(g.BackupPath)).gold);
        Assert.Equal(SaveFailureReason.NotAFile, g.Manager.SaveMgr.WriteFailure!.Reason);
        g.Runtime.RunFor(6);
        // The retry six seconds on meets the same folder, so the record goes to the backup a
        // second time.
        Assert.Equal(2, g.Log.Count("Backup GameData Saved."));
        // Said once as an error; the same failure again is only noted.
        Assert.Single(g.Log.Errors, l => l.StartsWith("Saving data.json failed (NotAFile)", StringComparison.Ordinal));
        Assert.True(g.Log.Count("Saving data.json failed (NotAFile): data.json is a folder, not a file.") >= 1);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_quit_confirmation_quits_only_on_yes(bool answer, int quits)
    {
        using var g = new SpineGame().Start();
        g.Manager.ShowQuitWin();
        g.Manager.ShowQuitWin();

        Assert.Equal(2, g.Messages.Confirms.Count);
        Assert.All(g.Messages.Confirms, c => Assert.Equal(GameManager.KEY_CONFIRM_QUIT, c.Key));
        // Both questions carry the same delegate instance, so asking twice adds no second handler.
        Assert.Same(g.Messages.Confirms[0].Done, g.Messages.Confirms[1].Done);
        // Only the first question is answered, and a yes must lead to exactly one quit request.
        g.Messages.Confirms[0].Done(answer);
        Assert.Equal(quits, g.App.QuitRequests);
    }

    [Fact]
    public void Without_windows_the_messages_are_logged_and_a_question_is_answered_no()
    {
        var log = new MemoryLog();
        var answers = new List<bool>();
        IMessages messages = new LogOnlyMessages(log);

        messages.ShowGood(BackupManager.KEY_RECOVERED);
        messages.Confirm(GameManager.KEY_CONFIRM_QUIT, answers.Add);

        Assert.Contains("Message (good): InScript/RECOVERED", log.Lines);
        // Nothing is stepped between the question and this check, so the no is given inside the
        // Confirm call itself, and only once.
        Assert.Equal([false], answers);
    }
}
