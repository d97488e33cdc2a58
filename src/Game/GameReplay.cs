using System.Globalization;
using Engine.Core;
using Engine.Platform;
using Engine.Replay;

namespace com.quintel.mewtap;

/// <summary>
/// Recording and replaying the game's sessions: which data files a session starts from, the record a session
/// ends on (the save document's text), and the file steps. A headless test or tool records like this:
/// <code>
/// var recorder = GameReplay.Record(platform);
/// var runtime = GameReplay.Runtime(recorder);   // then BuildScene and play through the input
/// GameReplay.Write(recorder, path, GameReplay.EndRecord(runtime));
/// </code>
/// and <see cref="PlayHeadless"/> plays a file back to its end record.
/// </summary>
public static class GameReplay
{
    /// <summary>File name ending of a recorded session.</summary>
    public const string EXTENSION = ".mtreplay";

    /// <summary>What the game and its services read from the data folder at start.</summary>
    public static readonly string[] DataFiles =
    {
        SaveManager.FILENAME, SaveManager.FILENAME_BKUP, SaveTransfer.EXPORT_FILE, "profile.json", "leaderboard.json",
    };

    public static SessionRecorder Record(PlatformServices platform, IReadOnlyDictionary<string, object>? cloud = null, string note = "") =>
        SessionRecorder.Begin(platform, DataFiles, cloud, note);

    /// <summary>A runtime on the recording's services with the game's scene builder, listened to; its scene is not built yet.</summary>
    public static Runtime Runtime(SessionRecorder recorder)
    {
        var runtime = new Runtime(recorder.Platform) { SceneBuilder = GameScene.Build };
        recorder.Attach(runtime);
        return runtime;
    }

    /// <summary>The record the session stands at: the save document as the next save would write it.</summary>
    public static string EndRecord(Runtime runtime) => runtime.Singletons.Get<GameManager>().SaveMgr.GetSaveDataString();

    /// <summary>Writes the session so far, as a whole file or not at all.</summary>
    public static void Write(SessionRecorder recorder, string path, string? endRecord = null) =>
        SafeFile.WriteBytes(path, recorder.ToBytes(endRecord));

    /// <summary>Reads a session file; one that is missing, not a file, too large or not a session throws <see cref="SessionFileException"/>.</summary>
    public static SessionReplay Read(string path)
    {
        var kind = FileProbe.Of(path);
        if (kind == FileKind.Missing) throw new SessionFileException($"{path} does not exist");
        if (kind != FileKind.Regular) throw new SessionFileException($"{path} is not a file");
        byte[] bytes;
        try
        {
            if (new FileInfo(path).Length > SessionFile.MaxBytes) throw new SessionFileException($"{path} is larger than a session can be");
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SessionFileException($"{path} cannot be read ({e.Message})", e);
        }
        try { return SessionReplay.FromBytes(bytes); }
        catch (SessionFileException e) { throw new SessionFileException($"{path} does not read as a recorded session: {e.Message}", e); }
    }

    /// <summary>
    /// Plays a session headless, in a fresh data folder of its own, and returns the record it ends on.
    /// <paramref name="beforeBuild"/> and <paramref name="afterBuild"/> repeat what the recording's caller did to the
    /// headless services or the scene outside the input, if anything.
    /// </summary>
    public static string PlayHeadless(SessionReplay replay, Action<Runtime>? afterBuild = null, string? dataDirectory = null,
        Action<PlatformServices>? beforeBuild = null)
    {
        var culture = CultureInfo.CurrentCulture;
        var uiCulture = CultureInfo.CurrentUICulture;
        try
        {
            if (replay.Start.Culture != "" || replay.Start.UiCulture != "")
            {
                CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(replay.Start.Culture);
                CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(replay.Start.UiCulture);
            }
            var baseServices = PlatformServices.Headless(replay.Start.Seed, replay.Start.ClockStart, dataDirectory);
            var services = replay.Platform(baseServices);
            beforeBuild?.Invoke(services);
            var runtime = new Runtime(services) { SceneBuilder = GameScene.Build };
            var run = replay.Play(runtime);
            runtime.BuildScene();
            afterBuild?.Invoke(runtime);
            run.ToEnd();
            return EndRecord(runtime);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
            CultureInfo.CurrentUICulture = uiCulture;
        }
    }
}
