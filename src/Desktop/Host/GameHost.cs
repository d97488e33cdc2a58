using Desktop.Platform;
using Desktop.Window;
using Engine.Core;

namespace Desktop;

/// <summary>
/// The desktop game, in its phases: start the work that needs no window, open the window, build the game on it, run
/// the frame loop, and shut down, by the one way out every end takes.
/// </summary>
public static class GameHost
{
    /// <param name="dataDirectory">The data folder, already locked for this game by the caller.</param>
    /// <param name="lockProblem">Why the folder could not be locked, when it could not.</param>
    /// <param name="record">Record the session (also on with "recordSessions" in the settings).</param>
    public static int Run(Action<Runtime> sceneBuilder, string dataDirectory, string? lockProblem = null, bool record = false)
    {
        var startup = new StartupTimer();
        // From the first moment: a stop asked for during start-up still ends in a save.
        using var signals = new QuitSignals();
        var log = new FileLog(dataDirectory);
        var shutdown = new Shutdown(log);
        var exitCode = ExitCode.Closed;
        try
        {
            var application = new DesktopApplication(dataDirectory, log);
            log.Info($"MewTap {application.Version} starting; data in {dataDirectory}");
            if (lockProblem != null)
                log.Error($"Data folder not locked ({lockProblem}); a second game on it would not be noticed");

            // Read before the window opens: it says how large the window reopens.
            var settings = new FileKeyValueStore(Path.Combine(dataDirectory, DesktopServices.SettingsFileName), log);
            shutdown.Work = StartupWork.Begin(sceneBuilder, application, settings, log, Replay.SessionRecording.Wanted(record, settings));
            shutdown.Settings = settings;

            if (OpenWindow(shutdown, log))
            {
                startup.Mark("window");
                Play(shutdown, signals, application, startup, log);
            }
            else exitCode = ExitCode.NoDisplay;
        }
        catch (Exception e)
        {
            log.Error($"The game stopped on an error: {e}");
            exitCode = ExitCode.Error;
        }
        finally
        {
            if (!shutdown.Close() && exitCode == ExitCode.Closed) exitCode = ExitCode.Error;
        }
        return exitCode;
    }

    private static void Play(Shutdown shutdown, QuitSignals signals, DesktopApplication application, StartupTimer startup, FileLog log)
    {
        var game = PlayingGame.Build(shutdown.Work!, shutdown, startup, log);
        // Xlib ends the process once the display is gone: the way out runs in its handler, without the display.
        XConnectionLoss.Install(() =>
        {
            log.Error("The connection to the display was lost; the game saves and closes");
            shutdown.Close(displayLost: true);
        });
        new FrameLoop(game, shutdown.Window!, signals, application, startup, log).Run();
    }

    private static bool OpenWindow(Shutdown shutdown, FileLog log)
    {
        shutdown.Scratch = new RaylibScratchDirectory();
        shutdown.Window = GameWindow.Open(shutdown.Settings!);
        if (shutdown.Window != null) return true;
        log.Error("The window could not be opened on this display; MewTap closed without starting");
        Console.Error.WriteLine("MewTap could not open its window on this display. Start it from a desktop session.");
        return false;
    }
}
