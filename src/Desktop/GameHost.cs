using System.Globalization;
using Desktop.Adverts;
using Desktop.Art;
using Desktop.Audio;
using Desktop.Input;
using Desktop.Platform;
using Desktop.Rendering;
using Desktop.Services;
using Desktop.Text;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Input;
using Raylib_cs;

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
        // Rendered once per build and cached in the data folder, so later starts only read them.
        var soundsReady = Task.Run(() => SoundRegistration.Load(Path.Combine(dataDirectory, "audio"), log));
        var preparing = Task.Run(async () =>
            GraphicsAssets.Prepare(await artReady, new GraphicsOptions { AssetsDirectory = GraphicsOptions.DefaultAssetsDirectory }, log));

        using var scratch = new RaylibScratchDirectory();
        if (!RaylibWindow.Open(DefaultWidth, DefaultHeight, "MewTap", ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint))
        {
            log.Error("The window could not be opened on this display; MewTap closed without starting");
            Console.Error.WriteLine("MewTap could not open its window on this display. Start it from a desktop session.");
            return ExitCode.NoDisplay;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        Raylib.SetWindowMinSize(DefaultWidth / 3, DefaultHeight / 3);
        FitToMonitor();
        startup.Mark("window");

        GraphicsAssets? assets = null;
        RaylibAudioOutput? audio = null;
        Runtime? runtime = null;
        var quitNoticeSent = false;
        var exitCode = ExitCode.Closed;
        try
        {
            audio = new RaylibAudioOutput(log);
            SoundRegistration.RegisterAll(audio.RegisterClip, soundsReady.GetAwaiter().GetResult());
            startup.Mark("sound");
            // The scene is built while the art is still drawing: sprite sizes come from the library, and text is
            // measured (should anything measure this early) once the font is there.
            var art = artReady.GetAwaiter().GetResult();
            var sprites = new LibrarySpriteCatalog(art);
            var measurer = new PendingTextMeasurer(() => preparing.GetAwaiter().GetResult().Fonts);
            var adverts = new DesktopAdvertService();
            var services = DesktopServices.Create(application, log, audio, sprites, measurer, adverts);
            runtime = new Runtime(services) { CatchErrors = true, SceneBuilder = sceneBuilder };
            runtime.Singletons.Set<IAnalyticsSender>(new FileAnalyticsSender(dataDirectory, services.Clock, log));
            runtime.BuildScene();
            startup.Mark("scene");
            var game = runtime;
            XConnectionLoss.Install(() =>
            {
                log.Error("The connection to the display was lost; the game saves and closes");
                if (!quitNoticeSent)
                {
                    quitNoticeSent = true;
                    game.NotifyQuit();
                }
                game.Platform.KeyValues.Save();
                scratch.Dispose();
                log.Info("MewTap closed");
            });
            assets = GraphicsAssets.Upload(preparing.GetAwaiter().GetResult(), log);
            startup.Mark("art and font atlas");
            WindowIcon.Set(art);
            var renderer = new Renderer(assets);
            var input = new InputReader();
            var focused = Raylib.IsWindowFocused();

            while (!Raylib.WindowShouldClose() && !signals.Requested && !application.QuitRequested)
            {
                var width = Raylib.GetScreenWidth();
                var height = Raylib.GetScreenHeight();
                var snapshot = input.Read(Letterbox.Fit(width, height));
                Feed(runtime, snapshot);
                if (snapshot.Focused != focused)
                {
                    focused = snapshot.Focused;
                    runtime.NotifyFocus(focused);
                }
                // The window's own keys, from the snapshot and the game's key table like every other key; like
                // them, they belong to a text field while it has the focus.
                var actions = runtime.Input.Actions;
                var windowKeys = runtime.Input.FocusedField == null ? snapshot.KeysPressed : KeySet.Empty;
                if (actions.IsIn(windowKeys, KeyBindings.FULLSCREEN)) Raylib.ToggleBorderlessWindowed();
                var screenshot = actions.IsIn(windowKeys, KeyBindings.SCREENSHOT);

                adverts.Update(runtime, Raylib.GetFrameTime());
                runtime.Advance(Raylib.GetFrameTime());
                audio.Update();

                Raylib.BeginDrawing();
                renderer.Draw(runtime, width, height);
                if (screenshot) SaveScreenshot(dataDirectory, log);
                RaylibScreenCaptureGuard.BeforeEndDrawing();
                Raylib.EndDrawing();
                startup.FirstFrame(log);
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
            runtime?.Platform.KeyValues.Save();
            assets?.Dispose();
            audio?.Dispose();
            Raylib.CloseWindow();
            log.Info("MewTap closed");
        }
        return exitCode;
    }

    /// <summary>The one place the host hands a frame's input to the engine.</summary>
    private static void Feed(Runtime runtime, in InputSnapshot snapshot)
    {
        runtime.Input.Feed(snapshot);
    }

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var available = Raylib.GetMonitorHeight(monitor) - 100;
        if (available <= 0 || available >= DefaultHeight) return;
        var height = Math.Max(DefaultHeight / 3, available);
        Raylib.SetWindowSize(height * DefaultWidth / DefaultHeight, height);
    }

    private static unsafe void SaveScreenshot(string dataDirectory, Engine.Platform.ILog log)
    {
        // Without the flush the screen still holds only the clear colour.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var path = Path.Combine(dataDirectory, $"screenshot-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}.png");
        var ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (ok) log.Info($"Screenshot saved: {path}");
        else log.Error($"Screenshot could not be written: {path}");
    }
}
