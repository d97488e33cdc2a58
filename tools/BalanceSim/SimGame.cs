using com.quintel.mewtap;
using Engine.Core;
using Engine.Platform;

namespace BalanceSim;

/// <summary>
/// The whole game without a window over its own temporary data directory: a new record, or a copy of a save
/// file when one is given. The wall clock the game sees follows game time.
/// </summary>
public sealed class SimGame : IDisposable
{
    public static readonly DateTime Start = new(2026, 5, 10, 9, 0, 0, DateTimeKind.Local);

    private readonly ManualClock _clock;

    /// <param name="adverts">Adverts are ready from the start and always watched to the end.</param>
    /// <param name="start">What the wall clock reads when the game starts (<see cref="Start"/> by default).</param>
    public SimGame(int seed, string? loadPath = null, string? assetsDir = null, bool adverts = false, DateTime? start = null)
    {
        StartTime = start ?? Start;
        DataDirectory = Path.Combine(Path.GetTempPath(), "mewtap-balance", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDirectory);
        if (loadPath != null) File.Copy(loadPath, Path.Combine(DataDirectory, SaveManager.FILENAME));
        var headless = PlatformServices.Headless(seed, StartTime, DataDirectory);
        _clock = (ManualClock)headless.Clock;
        Log = new QuietLog();
        Runtime = new Runtime(new PlatformServices
        {
            Clock = _clock, Random = headless.Random, Log = Log, Application = headless.Application,
            KeyValues = headless.KeyValues, Audio = new SilentAudioOutput(), Format = headless.Format,
            Sprites = headless.Sprites, TextMeasurer = headless.TextMeasurer,
            Adverts = adverts
                ? new HeadlessAdvertService { ReadyOnInitialize = AdManager.myPlacementId, AutoResult = AdvertResult.Finished }
                : new HeadlessAdvertService(),
            Assets = assetsDir != null ? new FolderAssetSource(assetsDir) : headless.Assets,
        });
        Runtime.SceneBuilder = GameScene.Build;
        Runtime.BuildScene();
        // The tutorials wait for a player's clicks the simulated hands do not make; the runs play without them,
        // as a player who switched them off in the options.
        Data.skip_tutorial = true;
    }

    /// <summary>The wall clock at game time 0.</summary>
    public DateTime StartTime { get; }
    public Runtime Runtime { get; }
    public QuietLog Log { get; }
    public string DataDirectory { get; }
    public GameData Data => GameManager.instance.GameData;
    public double Time => Runtime.Time;

    public void Step()
    {
        Runtime.Step(Runtime.StepSeconds);
        _clock.Now = StartTime.AddSeconds(Runtime.Time);
    }

    /// <summary>
    /// The player leaves: the game saves as it does on quit (its file, the offline estimate, the piggy bank's
    /// time) and the record is copied to <paramref name="path"/>.
    /// </summary>
    public void QuitTo(string path)
    {
        Runtime.NotifyQuit();
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        File.Copy(Path.Combine(DataDirectory, SaveManager.FILENAME), full, overwrite: true);
    }

    /// <summary>The record as the game stores it, written whole or not at all.</summary>
    public void SaveTo(string path)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var temp = full + ".tmp";
        File.WriteAllText(temp, GameDataJson.Write(Data, Log));
        File.Move(temp, full, overwrite: true);
    }

    public void Dispose()
    {
        try { Directory.Delete(DataDirectory, recursive: true); }
        catch (IOException) { }
    }
}
