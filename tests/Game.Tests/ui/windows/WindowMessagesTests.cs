/*
 * Follows messages and questions raised by the game's core until they appear in real windows, and
 * checks the text shown and the effect of the answer. It also checks which Messages container is
 * in use: a second one added to the canvas does not replace the first, but a restarted scene
 * brings its own.
 */
using com.quintel.mewtap;
using Engine.Ui;
using Game.Tests.core;

namespace Game.Tests.ui;

/// <summary>The core's messages and questions reach the player through the real windows.</summary>
public class WindowMessagesTests
{
    [Fact]
    public void A_recovered_save_shows_the_success_window_with_the_localized_text()
    {
        using var g = new SpineGame(withMessages: false);
        // The backup has to be on disk before Start, which is when the recovery under test takes
        // place.
        g.WriteBackup(new GameData { gold = 1 });
        g.Start();
        g.Runtime.RunFor(1.2);

        var win = Assert.IsType<MessageWin>(Assert.Single(Messages.instance.Children));
        Assert.Equal("MessageWin_GOOD", win.Name);
        // The message quotes the backup file's last write time to the minute, so the expected text
        // is built from the file itself.
        var written = File.GetLastWriteTime(g.BackupPath).ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(Localization.instance.Format(BackupManager.KEY_RECOVERED, written), win.msgTx!.Content);
        Assert.Contains(written, win.msgTx.Content);
    }

    [Theory]
    [InlineData("Yes", 1)]
    [InlineData("No", 0)]
    public void The_quit_question_quits_only_on_yes_once_the_window_has_gone(string button, int quits)
    {
        using var g = new UiGame();
        g.Game.Manager.ShowQuitWin();
        g.Run(0.5);
        var win = Assert.IsType<ConfirmWin>(Assert.Single(g.OpenWindows()));
        Assert.Equal(Localization.instance.Get(GameManager.KEY_CONFIRM_QUIT), win.msgTx!.Content);

        g.Tap((UiElement)win.winFrame!.FindChild(button)!);
        // The tap alone must not quit; the answer comes only after the slide-out, which the next
        // 0.25 s covers.
        Assert.Equal(0, g.App.QuitRequests);
        g.Run(0.25);

        Assert.Equal(quits, g.App.QuitRequests);
    }

    [Fact]
    public void The_first_container_stays_in_use_and_a_restarted_scene_opens_windows_in_its_own()
    {
        using var g = new UiGame();
        var first = g.Messages;
        g.Runtime.Canvas.AddChild(new Messages("Second"));
        Assert.Same(first, Messages.instance);

        g.Runtime.RequestRestart();
        g.Step();
        var win = MessageWin.Show("again")!;

        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, Messages.instance);
        Assert.Same(Messages.instance, win.Parent);
        Assert.IsType<WindowMessages>(g.Runtime.Singletons.Get<IMessages>());
    }
}
