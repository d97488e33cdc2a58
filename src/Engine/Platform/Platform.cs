namespace Engine.Platform;

/// <summary>Every service the runtime reaches outside itself. Desktop fills it with real ones; tests with fakes.</summary>
public sealed class PlatformServices
{
    public required IClock Clock { get; init; }
    public required IRandom Random { get; init; }
    public required ILog Log { get; init; }
    public required IApplication Application { get; init; }
    public required IKeyValueStore KeyValues { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required IFormatter Format { get; init; }
    public required ISpriteCatalog Sprites { get; init; }
    public required ITextMeasurer TextMeasurer { get; init; }
    /// <summary>Rewarded adverts; a service that is never ready unless a host brings a real one.</summary>
    public IAdvertService Adverts { get; init; } = new HeadlessAdvertService();
    /// <summary>Sign-in and leaderboards; by default a local player who is always there.</summary>
    public IGameServices GameServices { get; init; } = new HeadlessGameServices();
    /// <summary>The cloud key-value store; by default one in memory.</summary>
    public ICloudStore Cloud { get; init; } = new MemoryCloudStore();
    /// <summary>Authored data and texts; by default the nearest "assets" folder at or above the program.</summary>
    public IAssetSource Assets { get; init; } = (IAssetSource?)FolderAssetSource.TryFindFromBaseDirectory() ?? new MemoryAssetSource();

    /// <summary>Fakes for a headless run: a fixed clock, a seeded random, a memory log, a temporary data directory.</summary>
    public static PlatformServices Headless(int seed = 1, DateTime? start = null, string? dataDirectory = null)
    {
        return new PlatformServices
        {
            Clock = new ManualClock(start ?? new DateTime(2026, 5, 10, 12, 0, 0, DateTimeKind.Local)),
            Random = new SeededRandom(seed),
            Log = new MemoryLog(),
            Application = new HeadlessApplication(dataDirectory ?? Path.Combine(Path.GetTempPath(), "mewtap-tests", Guid.NewGuid().ToString("N"))),
            KeyValues = new MemoryKeyValueStore(),
            Audio = new RecordingAudioOutput(),
            Format = new StandardFormatter(),
            Sprites = new FixedSpriteCatalog(),
            TextMeasurer = new MonospaceTextMeasurer(),
            Adverts = new HeadlessAdvertService(),
            GameServices = new HeadlessGameServices(),
            Cloud = new MemoryCloudStore(),
            // The repository's authored files when they can be found; a tool run elsewhere gets none.
            Assets = (IAssetSource?)FolderAssetSource.TryFindFromBaseDirectory() ?? new MemoryAssetSource(),
        };
    }
}
