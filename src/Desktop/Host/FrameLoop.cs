using System.Diagnostics;
using System.Globalization;
using Desktop.Adverts;
using Desktop.Audio;
using Desktop.Input;
using Desktop.Platform;
using Desktop.Rendering;
using Desktop.Window;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Input;
using Engine.Ui;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The host's frame: input in, the game advanced on its own clock, the tree drawn when the window can be seen. Runs
/// until the window is closed, the game asks to quit or the session asks the process to stop.
/// </summary>
internal sealed class FrameLoop
{
    private readonly PlayingGame _game;
    private readonly GameWindow _window;
    private readonly QuitSignals _signals;
    private readonly DesktopApplication _application;
    private readonly StartupTimer _startup;
    private readonly FileLog _log;
    private bool _cleanedUp;
    private readonly Replay.SessionRecording? _recording;

    public FrameLoop(PlayingGame game, GameWindow window, QuitSignals signals, DesktopApplication application, StartupTimer startup, FileLog log)
    {
        _game = game;
        _window = window;
        _signals = signals;
        _application = application;
        _startup = startup;
        _log = log;
        _recording = game.Recording;
    }

    private bool Ending => Raylib.WindowShouldClose() || _signals.Requested || _application.QuitRequested;

    public void Run()
    {
        var runtime = _game.Runtime;
        var input = new InputReader();
        var focused = Raylib.IsWindowFocused();
        using var visibility = X11Visibility.TryOpen();
        var clock = Stopwatch.StartNew();
        var lastTick = 0.0;
        var lastDraw = double.NegativeInfinity;
        var lastPlacement = 0.0;
        var pacer = new FramePacer(runtime, () => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()), Raylib.SetTargetFPS);

        while (!Ending)
        {
            var width = Raylib.GetScreenWidth();
            var height = Raylib.GetScreenHeight();
            var box = Letterbox.Fit(width, height);
            runtime.Canvas.VisibleSize = box.VisibleCanvasSize(width, height);
            var snapshot = input.Read(box);
            // The one place the host hands a frame's input to the engine.
            runtime.Input.Feed(snapshot);
            if (snapshot.Focused != focused)
            {
                focused = snapshot.Focused;
                runtime.NotifyFocus(focused);
            }
            // The window's own keys, from the snapshot and the game's key table like every other key; like
            // them, they belong to a text field while it has the focus.
            var actions = runtime.Input.Actions;
            var windowKeys = runtime.Input.FocusedField == null && !runtime.Input.CapturingKeys ? snapshot.KeysPressed : KeySet.Empty;
            if (actions.IsIn(windowKeys, KeyBindings.FULLSCREEN)) Raylib.ToggleBorderlessWindowed();
            var screenshot = actions.IsIn(windowKeys, KeyBindings.SCREENSHOT);

            // The game's own clock, not raylib's frame time: frames that are not drawn count too.
            var now = clock.Elapsed.TotalSeconds;
            _game.Adverts.Update(runtime, (float)(now - lastTick));
            // The advert screen's countdown is host time the game hears: kept while it can change what the game sees.
            if (_game.Adverts.IsShowing || !_game.Adverts.IsReady(DesktopAdvertService.Placement)) _recording?.HostTick((float)(now - lastTick));
            runtime.Advance(now - lastTick);
            lastTick = now;
            _game.Audio.Update();

            visibility?.Refresh(now, snapshot.Focused);
            var state = new WindowState(snapshot.Focused, Raylib.IsWindowMinimized(),
                Raylib.IsWindowHidden() || (visibility?.Unmapped ?? false), visibility?.Covered ?? false);
            if (DrawThrottle.ShouldDraw(state, now - lastDraw))
            {
                lastDraw = now;
                // Asking X where the window is costs a round trip: once a second is enough.
                if (now - lastPlacement >= 1)
                {
                    lastPlacement = now;
                    if (!Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) _window.Refresh();
                    pacer.Refresh();
                }
                Raylib.BeginDrawing();
                _game.Renderer.Draw(runtime, width, height);
                if (screenshot) SaveScreenshot();
                RaylibScreenCaptureGuard.BeforeEndDrawing();
                Raylib.EndDrawing(); // paces the frame and polls the events
                _startup.FirstFrame(_log);
                ReturnStartupMemoryOnce();
            }
            else
            {
                // Quit, focus and restore still arrive, and the loop sleeps instead of spinning.
                Raylib.PollInputEvents();
                // Hidden, nothing draws: the on-demand art page still goes once it is idle.
                _game.Assets.Atlas.ReleaseIdlePage();
                var rest = DrawThrottle.TickInterval(state) - (clock.Elapsed.TotalSeconds - now);
                if (rest > 0) Thread.Sleep(TimeSpan.FromSeconds(rest));
            }
        }
    }

    /// <summary>Once the atlas is in its cache (or was never to be stored), start-up's leftovers go back.</summary>
    private void ReturnStartupMemoryOnce()
    {
        if (_cleanedUp || _game.Prepared.Stored is { IsCompleted: false }) return;
        _cleanedUp = true;
        _game.Prepared.Stored = null;
        StartupMemory.Return(_log, _game.DrewArt);
    }

    private void SaveScreenshot() => Screenshot.Save(_application.DataDirectory, _log);
}
