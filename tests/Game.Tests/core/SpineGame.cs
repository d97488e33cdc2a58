using com.quintel.mewtap;
using Engine.Core;
using Engine.Platform;

namespace Game.Tests.core;

/// <summary>A headless game with the scene built from the game's scene builder, over its own data directory.</summary>
internal sealed class SpineGame : IDisposable
{
    public static readonly DateTime DefaultStart = new(2026, 5, 10, 12, 0, 0, DateTimeKind.Local);

    /// <param name="wrap">Puts something between the game and its services (a session recorder).</param>
    /// <param name="dir">A data folder to share with an earlier game, for a restart; a fresh one otherwise.</param>
    public SpineGame(DateTime? start = null, TimeZoneInfo? zone = null, bool withMessages = true, int seed = 1,
        Func<PlatformServices, PlatformServices>? wrap = null, string? dir = null)
    {
        Dir = dir ?? Path.Combine(Path.GetTempPath(), "mewtap-tests", Guid.NewGuid().ToString("N"));
        var p = PlatformServices.Headless(seed, dataDirectory: Dir);
        Clock = new ManualClock(start ?? DefaultStart, zone);
        Log = (MemoryLog)p.Log;
        App = (HeadlessApplication)p.Application;
        var services = new PlatformServices
        {
            Clock = Clock, Random = p.Random, Log = p.Log, Application = p.Application, KeyValues = p.KeyValues,
            Audio = p.Audio, Format = p.Format, Sprites = p.Sprites, TextMeasurer = p.TextMeasurer, Assets = p.Assets,
            Adverts = p.Adverts,
        };
        Runtime = new Runtime(wrap?.Invoke(services) ?? services);
        Runtime.SceneBuilder = GameScene.Build;
        if (withMessages) Runtime.Singletons.Set<IMessages>(Messages);
    }

    public Runtime Runtime { get; }
    public MemoryLog Log { get; }
    public HeadlessApplication App { get; }
    public ManualClock Clock { get; }
    public FakeMessages Messages { get; } = new();
    public string Dir { get; }
    public string MainPath => Path.Combine(Dir, SaveManager.FILENAME);
    public string BackupPath => Path.Combine(Dir, SaveManager.FILENAME_BKUP);

    public GameManager Manager => Runtime.Singletons.Get<GameManager>();
    public GameData Data => Manager.GameData;

    /// <summary>Builds the scene: the game manager loads in its Awake; the others start at the first step.</summary>
    public SpineGame Build()
    {
        // Only the whole scene must hold every manager a rule asks for; a test's own partial scene may lack some.
        if (Runtime.SceneBuilder == GameScene.Build) Managers = MissingManagerCheck.Watch(Runtime);
        Runtime.BuildScene();
        AfterBuild(Runtime, Greets, Tutorials);
        return this;
    }

    /// <summary>What <see cref="Build"/> does to the built scene outside the input; a replay of such a game does it too.</summary>
    public static void AfterBuild(Runtime runtime, bool greets, bool tutorials)
    {
        var data = runtime.Singletons.Get<GameManager>().GameData;
        if (!greets) SkipGreetings(runtime, data);
        if (!tutorials) data.skip_tutorial = true;
    }

    /// <summary>
    /// Whether a record that has not seen them gets the start-up greetings: the newest article at start, the
    /// welcome back after a while away and the rating prompt half an hour in. Off by default, so a test of another feature is not covered by them.
    /// </summary>
    public bool Greets { get; init; }

    /// <summary>Whether the tutorials play; off by default, so the first tutorial does not cover a new record's game.</summary>
    public bool Tutorials { get; init; }

    private static void SkipGreetings(Runtime runtime, GameData data)
    {
        var newest = runtime.Singletons.TryGet<UpdateManager>()?.lastestNewsInfo;
        if (data.comfirmedNews == "" && newest != null) data.comfirmedNews = UpdateManager.NewsDateText(newest);
        if (data.rateme_done == "") data.rateme_done = runtime.Platform.Application.Version;
        runtime.Singletons.TryGet<WelcomeBackManager>()?.Dismiss();
    }

    public SpineGame Start()
    {
        Build();
        Runtime.Step(Engine.Core.Runtime.StepSeconds);
        return this;
    }

    public void WriteMain(string text) => File.WriteAllText(MainPath, text);
    public void WriteBackup(string text) => File.WriteAllText(BackupPath, text);
    public void WriteMain(GameData data) => WriteMain(GameDataJson.Write(data));
    public void WriteBackup(GameData data) => WriteBackup(GameDataJson.Write(data));

    public GameData ReadMain() => GameDataJson.Read(File.ReadAllText(MainPath));

    /// <summary>Set while the whole scene is built: the managers a look-up found missing.</summary>
    public MissingManagerCheck? Managers { get; private set; }

    public void Dispose()
    {
        try { Directory.Delete(Dir, recursive: true); }
        catch (IOException) { } // also a folder an earlier game of a restart has removed
        // A rule asked for a manager the whole scene lacks: the scene is built in a wrong order.
        if (Managers is { Missed.Count: > 0 } m) Assert.Fail("No " + string.Join(", ", m.Missed) + " in the scene");
    }
}

internal sealed class FakeMessages : IMessages
{
    public List<string> Good { get; } = new();
    public List<string> Bad { get; } = new();
    public List<(string Key, Action<bool> Done)> Confirms { get; } = new();
    /// <summary>The values given with each message, good and bad in the order shown.</summary>
    public List<object?[]> Args { get; } = new();

    public void ShowGood(string key, params object?[] args) { Good.Add(key); Args.Add(args); }
    public void ShowBad(string key, params object?[] args) { Bad.Add(key); Args.Add(args); }
    public void Confirm(string key, Action<bool> done) => Confirms.Add((key, done));
}

internal sealed class CountingAnalytics : IAnalyticsQuit
{
    public int Quits { get; private set; }
    public void Quit() => Quits++;
}
