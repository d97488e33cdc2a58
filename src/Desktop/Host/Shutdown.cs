using Desktop.Platform;
using Desktop.Rendering;
using Desktop.Window;
using Engine.Core;

namespace Desktop;

/// <summary>
/// The one way out of the game, whatever ends it: the window closed, the game's own Quit, a stop signal, an error, or
/// the display gone. Start-up hands it each part as it comes up, and it lets go of what there is: the game hears it is
/// quitting (and saves) once, the window's place goes into the settings and they are saved, the devices close, the scratch folder goes and
/// the log closes last. Each step runs once, so an end that arrives while another is under way (the display lost while
/// the window closes) only finishes what is left.
/// </summary>
internal sealed class Shutdown
{
    private readonly FileLog _log;
    private bool _noticed, _writerDone, _kept, _released, _cleared, _closed;
    private bool _failed;
    // The log's count when the way out began: what it counts after that went wrong on the way out.
    private int? _problemsBefore;

    public Shutdown(FileLog log) => _log = log;

    public FileKeyValueStore? Settings { get; set; }
    public RaylibScratchDirectory? Scratch { get; set; }
    public StartupWork? Work { get; set; }
    public GameWindow? Window { get; set; }
    public GraphicsAssets? Assets { get; set; }
    /// <summary>Set once the scene is built and current: from then on the game is told it is quitting.</summary>
    public Runtime? Runtime { get; set; }

    /// <param name="displayLost">The X connection is gone and Xlib ends the process next: nothing may talk to the
    /// display, and the devices are left to the process's end.</param>
    /// <returns>False when a step failed, or anything said an error or lost a log line on the way out (a full
    /// disk): the exit code tells. It never throws.</returns>
    public bool Close(bool displayLost = false)
    {
        _problemsBefore ??= _log.Problems;
        if (Runtime != null && Once(ref _noticed))
        {
            Step("Quit notice", () => Runtime.NotifyQuit());
            // After the quit notice: the session ends on the record the quit saved.
            if (Work?.Recording is { } recording) Step("Session recording", () => recording.Write(_log));
        }
        // The quit's save waited for the queued ones; this only ends the writer's thread.
        if (Work != null && Once(ref _writerDone)) Step("Ending the save writer", Work.SaveWrites.Dispose);
        if (Settings != null && Once(ref _kept))
            Step("Saving the settings", () =>
            {
                if (Window != null)
                {
                    if (!displayLost) Window.Refresh();
                    Window.Keep(Settings);
                }
                Settings.Save();
            });
        if (!displayLost && Once(ref _released)) Step("Releasing the devices", Release);
        if (Scratch != null && Once(ref _cleared)) Step("Removing the scratch folder", Scratch.Dispose);
        // A window that never opened has said why already.
        if (Window != null && Once(ref _closed)) _log.Info("MewTap closed");
        // The log closes last and contains its own failures.
        _log.Dispose();
        return !_failed && _log.Problems == _problemsBefore;
    }

    private void Release()
    {
        // The scene's thread may still be registering sounds when start-up failed: it finishes first.
        Work?.Settle();
        Assets?.Dispose();
        Work?.Audio.Dispose();
        Window?.Close();
    }

    private static bool Once(ref bool done)
    {
        if (done) return false;
        done = true;
        return true;
    }

    /// <summary>A step that fails is logged, and the steps after it still run.</summary>
    private void Step(string what, Action step)
    {
        try { step(); }
        catch (Exception e)
        {
            _failed = true;
            _log.Error($"{what} failed: {e.Message}");
        }
    }
}
