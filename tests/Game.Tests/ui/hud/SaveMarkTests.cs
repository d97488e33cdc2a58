/*
 * Checks what the player sees of saving: the mark that appears after a successful write, and the
 * statistics line that tells the age of the last save. The mark tests start a SpineGame, cause a
 * save by losing focus or by letting the backup timer run out, and then step the runtime through
 * hold and fade. The statistics test moves the game's clock instead and reaches the page by
 * tapping through the options.
 */
using com.quintel.mewtap;
using Engine.Ui;
using Game.Tests.core;

namespace Game.Tests.ui;

public class SaveMarkTests
{
    [Theory]
    [InlineData("timed save")]
    [InlineData("focus loss")]
    public void The_mark_shows_at_a_save_stays_a_moment_then_fades_away(string way)
    {
        using var g = new SpineGame();
        g.Start();
        var mark = g.Runtime.Canvas.FindComponent<SaveMark>()!;
        g.Runtime.RunFor(1);
        Assert.False(mark.Showing);

        // One second has already run, so the timed case runs FIRST_BACKUP_SECONDS - 1 and 0.05
        // more to land just past the first backup.
        if (way == "focus loss") g.Runtime.NotifyFocus(false);
        else g.Runtime.RunFor(BackupManager.FIRST_BACKUP_SECONDS - 1 + 0.05);
        g.Runtime.Step(Engine.Core.Runtime.StepSeconds);
        Assert.True(mark.Showing);
        Assert.Equal(1f, mark.icon.Color.Alpha);

        // Whole for the hold, however quick the write was; then faded and gone.
        g.Runtime.RunFor(SaveMark.HOLD_SECONDS - 0.15);
        Assert.True(mark.Showing);
        Assert.Equal(1f, mark.icon.Color.Alpha);
        // The 0.15 uses up the rest of the hold, then half the fade passes; the wide alpha range
        // allows for whole steps.
        g.Runtime.RunFor(0.15 + SaveMark.FADE_SECONDS / 2);
        Assert.InRange(mark.icon.Color.Alpha, 0.1f, 0.9f);
        g.Runtime.RunFor(SaveMark.FADE_SECONDS);
        Assert.False(mark.Showing);
    }

    [Fact]
    public void A_save_that_fails_shows_no_mark()
    {
        using var g = new SpineGame();
        g.Start();
        var mark = g.Runtime.Canvas.FindComponent<SaveMark>()!;
        g.Runtime.Step(Engine.Core.Runtime.StepSeconds);
        // A folder where each file belongs: neither can be written.
        Directory.CreateDirectory(g.MainPath);
        Directory.CreateDirectory(g.BackupPath);

        g.Runtime.NotifyFocus(false);
        g.Runtime.Step(Engine.Core.Runtime.StepSeconds);
        // Proves that a write was tried and failed; without it, a missing mark could just mean
        // that no save was attempted.
        Assert.NotNull(g.Manager.SaveMgr.WriteFailure);
        Assert.False(mark.Showing);
    }

    // The statistics page's last line, on the game's clock after the save a focus loss wrote.
    [Theory]
    [InlineData(null, "not yet")]
    [InlineData(0.0, "just now")]
    [InlineData(59.0, "just now")]
    [InlineData(90.0, "1 min ago")]
    [InlineData(3599.0, "59 min ago")]
    [InlineData(7200.0, "2 h ago")]
    [InlineData(-600.0, "just now")]
    public void The_statistics_say_how_long_ago_the_last_save_was(double? secondsSince, string expected)
    {
        using var g = new FrameGame();
        // Null leaves the game unsaved, for "not yet". Otherwise losing focus writes the save and
        // the clock then moves: 3599 seconds read as 59 minutes, not rounded up, and -600, a clock
        // set back, reads as "just now".
        if (secondsSince is { } s)
        {
            g.Runtime.NotifyFocus(false);
            g.Runtime.NotifyFocus(true);
            g.Ui.Game.Clock.Advance(TimeSpan.FromSeconds(s));
        }
        g.Ui.Tap(g.Status.settingsBtn);
        g.Ui.Run(0.3);
        g.Ui.Tap((UiElement)g.Options.FindChild("Frame")!.FindChild("More")!);
        g.Ui.Run(0.3);
        g.Ui.Tap((UiElement)g.Options.moreWin.FindChild("Frame")!.FindChild("Stats")!);
        g.Ui.Run(0.3);

        var page = g.Options.moreWin.statsWin;
        Assert.True(page.ActiveInHierarchy);
        // The page's values stand in the order of GameStatistics.Keys, so the key's index finds
        // its text.
        var line = GameStatistics.Keys.ToList().IndexOf("Options/STAT_SAVED");
        Assert.Equal(expected, page.values[line].Content);
    }
}
