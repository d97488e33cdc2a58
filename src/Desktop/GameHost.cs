using System.Globalization;
using Desktop.Adverts;
using Desktop.Art;
using Desktop.Audio;
using Desktop.Input;
using Desktop.Platform;
using Desktop.Rendering;
using Desktop.Services;
using Desktop.Text;
using Desktop.Window;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Input;
using Engine.Ui;
using Raylib_cs;
using System.Diagnostics;

namespace Desktop;

/// <summary>
/// The desktop game: opens the window, makes the art, sound and services, runs the frame loop and
/// shuts everything down when the window closes, the game quits or the process is asked to stop.
/// </summary>
public static class GameHost
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <param name="dataDirectory">The data folder, already locked for this game by the caller.</param>
    /// <param name="lockProblem">Why the folder could not be locked, when it could not.</param>
    public static int Run(Action<Runtime> sceneBuilder, string dataDirectory, string? lockProblem = null)
    {
        var startup = new StartupTimer();
        // From the first moment: a stop asked for during start-up still ends in a save.
        using var signals = new QuitSignals();
        using var log = new FileLog(dataDirectory);
        var application = new DesktopApplication(dataDirectory, log);
        log.Info($"MewTap {application.Version} starting; data in {dataDirectory}");
        if (lockProblem != null)
            log.Error($"Data folder not locked ({lockProblem}); a second game on it would not be noticed");

        // The art draws on other threads while the window opens: start-up waits for the longer of the two only.
        var artReady = Task.Run(ArtLibrary.WithGameArt);
        var iconReady = artReady.ContinueWith(art => WindowIcon.Draw(art.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
        // Rendered once per build and cached in the data folder, so later starts only read them.
        Task<Dictionary<string, RenderedClip>>? soundsReady = Task.Run(() => SoundRegistration.Load(Path.Combine(dataDirectory, "audio"), log));
        // Drawn once per build and settings and cached in the data folder too.
        var preparing = Task.Run(async () => GraphicsAssets.Prepare(await artReady,
            new GraphicsOptions { AssetsDirectory = GraphicsOptions.DefaultAssetsDirectory }, log, Path.Combine(dataDirectory, AtlasCache.FolderName)));

        // Read before the window opens: it says how large the window reopens.
        var settings = new FileKeyValueStore(Path.Combine(dataDirectory, DesktopServices.SettingsFileName), log);
        var placement = WindowPlacement.Read(settings, new WindowPlacement(null, null, DefaultWidth, DefaultHeight, false));

        var placed = settings.HasKey(WindowPlacement.WidthKey);

        // The sound device is opened, then the sounds are registered and the scene built on another thread while the
        // window opens (neither needs it: sprite sizes come from the library, and text is measured, should anything
        // measure this early, once the font is there); start-up waits for the longer of the two. The settings are
        // the scene's from here on.
        RaylibAudioOutput? audio = new RaylibAudioOutput(log);
        DesktopAdvertService? adverts = null;
        var sceneReady = Task.Run(() =>
        {
            Register(audio, soundsReady!);
            // The device has its own copies now (or there is no device): the rendered samples can go.
            soundsReady = null;
            var art = artReady.GetAwaiter().GetResult();
            var sprites = new LibrarySpriteCatalog(art);
            var measurer = new PendingTextMeasurer(() => preparing.GetAwaiter().GetResult().Fonts);
            adverts = new DesktopAdvertService();
            var services = DesktopServices.Create(application, log, audio, sprites, measurer, adverts, settings);
            var built = new Runtime(services) { CatchErrors = true, SceneBuilder = sceneBuilder };
            built.Singletons.Set<IAnalyticsSender>(new FileAnalyticsSender(dataDirectory, services.Clock, log));
            built.BuildScene();
            return built;
        });

        using var scratch = new RaylibScratchDirectory();
        if (!RaylibWindow.Open(placement.Width, placement.Height, "MewTap", ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint))
        {
            log.Error("The window could not be opened on this display; MewTap closed without starting");
            Console.Error.WriteLine("MewTap could not open its window on this display. Start it from a desktop session.");
            // Nothing of the scene is kept: it was not played.
            try { sceneReady.Wait(); }
            catch (AggregateException) { }
            audio.Dispose();
            return ExitCode.NoDisplay;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        Raylib.SetWindowMinSize(DefaultWidth / 3, DefaultHeight / 3);
        var windowed = placed ? Place(placement) : FitToMonitor(placement);
        startup.Mark("window");

        GraphicsAssets? assets = null;
        Runtime? runtime = null;
        var quitNoticeSent = false;
        var exitCode = ExitCode.Closed;
        try
        {
            // The atlas goes up while the scene may still be building: neither waits for the other.
            var prepared = preparing.GetAwaiter().GetResult();
            assets = GraphicsAssets.Upload(prepared, log);
            var cleanedUp = false;
            startup.Mark("art and font atlas");
            WindowIcon.Set(iconReady.GetAwaiter().GetResult());
            var renderer = new Renderer(assets);

            runtime = sceneReady.GetAwaiter().GetResult();
            // The window's thread runs the game from here on.
            runtime.MakeCurrent();
            var sound = audio;
            var advertService = adverts!;
            startup.Mark("sound and scene");
            var game = runtime;
            XConnectionLoss.Install(() =>
            {
                log.Error("The connection to the display was lost; the game saves and closes");
                if (!quitNoticeSent)
                {
                    quitNoticeSent = true;
                    game.NotifyQuit();
                }
                KeepPlacement(settings, windowed);
                game.Platform.KeyValues.Save();
                scratch.Dispose();
                log.Info("MewTap closed");
            });
            var input = new InputReader();
            var focused = Raylib.IsWindowFocused();
            using var visibility = X11Visibility.TryOpen();
            var clock = Stopwatch.StartNew();
            var lastTick = 0.0;
            var lastDraw = double.NegativeInfinity;
            var lastPlacement = 0.0;

            while (!Raylib.WindowShouldClose() && !signals.Requested && !application.QuitRequested)
            {
                var width = Raylib.GetScreenWidth();
                var height = Raylib.GetScreenHeight();
                var box = Letterbox.Fit(width, height);
                runtime.Canvas.VisibleSize = box.VisibleCanvasSize(width, height);
                var snapshot = input.Read(box);
                Feed(runtime, snapshot);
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
                advertService.Update(runtime, (float)(now - lastTick));
                runtime.Advance(now - lastTick);
                lastTick = now;
                sound.Update();

                visibility?.Refresh(now, snapshot.Focused);
                var state = new WindowState(snapshot.Focused, Raylib.IsWindowMinimized(),
                    Raylib.IsWindowHidden() || (visibility?.Unmapped ?? false), visibility?.Covered ?? false);
                if (DrawThrottle.ShouldDraw(state, now - lastDraw))
                {
                    lastDraw = now;
                    // Asking X where the window is costs a round trip: once a second is enough.
                    if (now - lastPlacement >= 1 && !Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
                    {
                        lastPlacement = now;
                        windowed = Current(windowed);
                    }
                    Raylib.BeginDrawing();
                    renderer.Draw(runtime, width, height);
                    if (screenshot) SaveScreenshot(dataDirectory, log);
                    RaylibScreenCaptureGuard.BeforeEndDrawing();
                    Raylib.EndDrawing(); // paces the frame and polls the events
                    startup.FirstFrame(log);
                    if (!cleanedUp && prepared.Stored is not { IsCompleted: false })
                    {
                        cleanedUp = true;
                        prepared.Stored = null;
                        ReturnStartupMemory(log);
                    }
                }
                else
                {
                    // Quit, focus and restore still arrive, and the loop sleeps instead of spinning.
                    Raylib.PollInputEvents();
                    // Hidden, nothing draws: the on-demand art page still goes once it is idle.
                    assets.Atlas.ReleaseIdlePage();
                    var rest = DrawThrottle.TickInterval(state) - (clock.Elapsed.TotalSeconds - now);
                    if (rest > 0) Thread.Sleep(TimeSpan.FromSeconds(rest));
                }
            }
            quitNoticeSent = true;
            runtime.NotifyQuit();
        }
        catch (Exception e)
        {
            log.Error($"The game stopped on an error: {e}");
            exitCode = ExitCode.Error;
            if (runtime != null && !quitNoticeSent)
            {
                quitNoticeSent = true;
                try { runtime.NotifyQuit(); }
                catch (Exception again) { log.Error($"Quit notice failed: {again.Message}"); }
            }
        }
        finally
        {
            if (!Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) windowed = Current(windowed);
            KeepPlacement(settings, windowed);
            settings.Save();
            assets?.Dispose();
            audio?.Dispose();
            Raylib.CloseWindow();
            log.Info("MewTap closed");
        }
        return exitCode;
    }

    /// <summary>
    /// Hands the rendered sounds to the device, in a frame of its own: a temporary of this long-running method would
    /// keep the 20-odd megabytes of samples reachable for as long as the game runs.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void Register(RaylibAudioOutput audio, Task<Dictionary<string, RenderedClip>> sounds) =>
        SoundRegistration.RegisterAll(audio.RegisterClip, sounds.GetAwaiter().GetResult());

    /// <summary>The one place the host hands a frame's input to the engine.</summary>
    private static void Feed(Runtime runtime, in InputSnapshot snapshot)
    {
        runtime.Input.Feed(snapshot);
    }

    /// <summary>
    /// Start-up leaves tens of megabytes of garbage (the drawn sprites, the packed atlas, the rendered sounds) that a
    /// quiet idle game would otherwise keep resident for hours: one compacting collection gives it back to the system,
    /// and a trim of the C heap what the drawing freed (or left in SkiaSharp's caches) there.
    /// </summary>
    private static void ReturnStartupMemory(Engine.Platform.ILog log)
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // SkiaSharp's font and image caches from drawing the art first.
        SkiaSharp.SKGraphics.PurgeAllCaches();
        var trimmed = NativeHeap.Trim();
        const double mb = 1024 * 1024;
        log.Info(FormattableString.Invariant(
            $"Start-up memory returned: managed heap {GC.GetTotalMemory(false) / mb:0.0} MB, {GC.GetGCMemoryInfo().TotalCommittedBytes / mb:0.0} MB committed{(trimmed ? ", C heap trimmed" : "")}"));
    }

    /// <summary>The placement of the window as it is now, when it is a plain window.</summary>
    private static WindowPlacement Current(WindowPlacement fallback)
    {
        if (Raylib.IsWindowMinimized() || Raylib.IsWindowHidden()) return fallback;
        var position = Raylib.GetWindowPosition();
        return new WindowPlacement((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    /// <summary>Notes where the plain window was and whether the game is in fullscreen, for the next start.</summary>
    private static void KeepPlacement(FileKeyValueStore settings, WindowPlacement windowed)
    {
        if (!Raylib.IsWindowReady()) return;
        (windowed with { Fullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) }).Write(settings);
    }

    /// <summary>Puts the window back where it was left, made to fit the monitor it lands on.</summary>
    private static WindowPlacement Place(WindowPlacement saved)
    {
        var monitors = new List<MonitorArea>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors.Add(new MonitorArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        var fitted = saved.FitTo(monitors, DefaultWidth / 3, DefaultHeight / 3);
        Raylib.SetWindowSize(fitted.Width, fitted.Height);
        if (fitted.X is { } x && fitted.Y is { } y) Raylib.SetWindowPosition(x, y);
        if (fitted.Fullscreen) Raylib.ToggleBorderlessWindowed();
        return fitted with { Fullscreen = false };
    }

    /// <summary>A first start: the default size, smaller when the monitor is not tall enough for it.</summary>
    private static WindowPlacement FitToMonitor(WindowPlacement defaults)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var available = Raylib.GetMonitorHeight(monitor) - 100;
        if (available > 0 && available < DefaultHeight)
        {
            var height = Math.Max(DefaultHeight / 3, available);
            Raylib.SetWindowSize(height * DefaultWidth / DefaultHeight, height);
        }
        return Current(defaults);
    }

    private static void SaveScreenshot(string dataDirectory, Engine.Platform.ILog log) => Screenshot.Save(dataDirectory, log);
}
