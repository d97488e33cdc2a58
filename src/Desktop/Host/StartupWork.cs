using Desktop.Adverts;
using Desktop.Art;
using Desktop.Audio;
using Desktop.Platform;
using Desktop.Rendering;
using Desktop.Services;
using Desktop.Text;
using Engine.Core;
using com.quintel.mewtap;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// What start-up does on other threads while the window opens: the art and the window's icon, the sounds, the font
/// and art atlas, and the scene. Start-up then waits for the longest of them only.
/// </summary>
internal sealed class StartupWork
{
    private Task<Dictionary<string, RenderedClip>>? _sounds;

    private StartupWork(RaylibAudioOutput audio) => Audio = audio;

    public RaylibAudioOutput Audio { get; }
    public Task<WindowIcon.Loaded> Icon { get; private set; } = null!;
    public Task<PreparedGraphics> Graphics { get; private set; } = null!;
    public Task<Runtime> Scene { get; private set; } = null!;
    /// <summary>Made by the scene's thread; there once <see cref="Scene"/> has finished.</summary>
    public DesktopAdvertService? Adverts { get; private set; }

    /// <summary>The one thread the timed saves are written on, for the whole run.</summary>
    public BackgroundSaveWriteQueue SaveWrites { get; } = new();

    /// <summary>The session's recording, when one was asked for; there once <see cref="Scene"/> has finished.</summary>
    public Replay.SessionRecording? Recording { get; private set; }

    public static StartupWork Begin(Action<Runtime> sceneBuilder, DesktopApplication application, FileKeyValueStore settings, FileLog log,
        bool record = false)
    {
        var dataDirectory = application.DataDirectory;
        var art = Task.Run(ArtLibrary.WithGameArt);
        // The sound device is opened here, before the window: neither needs the other.
        var work = new StartupWork(new RaylibAudioOutput(log));
        work.Icon = art.ContinueWith(a => AtlasCache.LoadIcon(a.Result, Path.Combine(dataDirectory, AtlasCache.FolderName), log),
            TaskContinuationOptions.OnlyOnRanToCompletion);
        // Rendered once per build and cached in the data folder, so later starts only read them.
        work._sounds = Task.Run(() => SoundRegistration.Load(Path.Combine(dataDirectory, "audio"), log));
        // Drawn once per build and settings and cached in the data folder too.
        work.Graphics = Task.Run(async () => GraphicsAssets.Prepare(await art,
            new GraphicsOptions { AssetsDirectory = GraphicsOptions.DefaultAssetsDirectory }, log, Path.Combine(dataDirectory, AtlasCache.FolderName)));
        // The sounds are registered and the scene built while the window opens (sprite sizes come from the library,
        // and text is measured, should anything measure this early, once the font is there). The settings are the
        // scene's from here on.
        work.Scene = Task.Run(() => work.BuildScene(sceneBuilder, application, settings, log, art, record));
        return work;
    }

    private Runtime BuildScene(Action<Runtime> sceneBuilder, DesktopApplication application, FileKeyValueStore settings, FileLog log,
        Task<ArtLibrary> art, bool record)
    {
        Register(Audio, _sounds!);
        // The device has its own copies now (or there is no device): the rendered samples can go.
        _sounds = null;
        var sprites = new LibrarySpriteCatalog(art.GetAwaiter().GetResult());
        var graphics = Graphics;
        var measurer = new PendingTextMeasurer(() => graphics.GetAwaiter().GetResult().Fonts);
        Adverts = new DesktopAdvertService();
        var services = DesktopServices.Create(application, log, Audio, sprites, measurer, Adverts, settings);
        if (record) Recording = Replay.SessionRecording.Begin(services, application.DataDirectory);
        var built = new Runtime(Recording?.Platform ?? services) { CatchErrors = true, SceneBuilder = sceneBuilder };
        Recording?.Attach(built);
        built.Singletons.Set<IAnalyticsSender>(new FileAnalyticsSender(application.DataDirectory, services.Clock, log));
        // The timed saves' flush and rename run on their own thread, never in a step.
        built.Singletons.Set<ISaveWriteQueue>(SaveWrites);
        built.BuildScene();
        return built;
    }

    /// <summary>
    /// Hands the rendered sounds to the device, in a frame of its own: a temporary of a long-running method would
    /// keep the 20-odd megabytes of samples reachable for as long as the game runs.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void Register(RaylibAudioOutput audio, Task<Dictionary<string, RenderedClip>> sounds) =>
        SoundRegistration.RegisterAll(audio.RegisterClip, sounds.GetAwaiter().GetResult());

    /// <summary>Waits for the scene's thread, however it ended, so nothing of it runs on while the host lets go.</summary>
    public void Settle()
    {
        try { Scene.Wait(); }
        catch (AggregateException) { }
    }
}
