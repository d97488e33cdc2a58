using System.Globalization;
using com.quintel.mewtap;
using Desktop.Platform;
using Engine.Core;
using Engine.Platform;
using Engine.Replay;

namespace Desktop.Replay;

/// <summary>
/// The desktop's session recording: off unless asked for (the "--record" flag, or "recordSessions": true in
/// settings.json); on, the session goes to "sessions/session-(time).mtreplay" in the data folder when the game ends.
/// </summary>
internal sealed class SessionRecording
{
    public const string Setting = "recordSessions";
    public const string FolderName = "sessions";

    private readonly SessionRecorder _recorder;
    private readonly string _folder;
    private Runtime? _runtime;

    private SessionRecording(SessionRecorder recorder, string folder)
    {
        _recorder = recorder;
        _folder = folder;
    }

    public static bool Wanted(bool flag, IKeyValueStore settings) =>
        flag || settings.GetString(Setting).Trim().Equals("true", StringComparison.OrdinalIgnoreCase);

    /// <summary>Wraps the game's services in a recorder; build the runtime on <see cref="Platform"/>, then <see cref="Attach"/>.</summary>
    public static SessionRecording Begin(PlatformServices services, string dataDirectory)
    {
        // The cloud is a folder on this computer: its keys are part of where the session starts.
        var cloud = new Dictionary<string, object>(StringComparer.Ordinal);
        return new SessionRecording(GameReplay.Record(services, cloud, $"desktop {services.Application.Version}"), Path.Combine(dataDirectory, FolderName));
    }

    public PlatformServices Platform => _recorder.Platform;

    public void Attach(Runtime runtime)
    {
        _runtime = runtime;
        _recorder.Attach(runtime);
    }

    public void HostTick(float seconds) => _recorder.HostTick(seconds);

    /// <summary>Writes the session with the record it ended on; returns the file, or null when it could not be written.</summary>
    public string? Write(ILog log)
    {
        var path = Path.Combine(_folder, $"session-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}{GameReplay.EXTENSION}");
        try
        {
            Directory.CreateDirectory(_folder);
            var end = _runtime != null ? GameReplay.EndRecord(_runtime) : null;
            GameReplay.Write(_recorder, path, end);
            log.Info($"Session recorded: {path} ({new FileInfo(path).Length} bytes, {_recorder.Steps} steps)");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            log.Error($"Session not recorded: {e.Message}");
            return null;
        }
    }
}
