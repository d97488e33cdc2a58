using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Reflection;
using Engine.Platform;

namespace Desktop.Platform;

/// <summary>The application seen from the game: version, data directory, links, reachability and quitting.</summary>
public sealed partial class DesktopApplication : IApplication
{
    private readonly ILog? _log;
    private readonly Func<ProcessStartInfo, bool> _launch;
    private readonly string _docsDirectory;
    private volatile bool _quitRequested;

    /// <param name="docsDirectory">Where the game's own documents (its README) ship; the program's folder when not given.</param>
    public DesktopApplication(string dataDirectory, ILog? log = null, Func<ProcessStartInfo, bool>? launch = null, string? docsDirectory = null)
    {
        DataDirectory = dataDirectory;
        _docsDirectory = docsDirectory ?? AppContext.BaseDirectory;
        Directory.CreateDirectory(dataDirectory);
        _log = log;
        SweepTemporaries(dataDirectory, log);
        _launch = launch ?? StartProcess;
        Version = ProgramVersion;
    }

    /// <summary>The version the options page shows and "--version" prints: the build's, without its commit.</summary>
    public static string ProgramVersion { get; } = StripBuildMetadata(typeof(DesktopApplication).Assembly
        .GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0");

    /// <summary>
    /// Removes what writes cut short by a kill left in the data folder and its caches. The folder is this game's
    /// alone (the caller holds its lock), so no other write is under way.
    /// </summary>
    private static void SweepTemporaries(string dataDirectory, ILog? log)
    {
        foreach (var folder in new[] { dataDirectory, Path.Combine(dataDirectory, "art"), Path.Combine(dataDirectory, "audio") })
            foreach (var name in SafeFile.SweepTemporaries(folder))
                log?.Info($"Removed {name}, left by a write that was cut short");
    }

    /// <summary>$XDG_DATA_HOME/MewTap (~/.local/share/MewTap without it) on Linux, the local application data folder elsewhere.</summary>
    /// <param name="create">Makes the folder that holds it when missing; "--help" only names it.</param>
    public static string DefaultDataDirectory(bool create = true) =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            create ? Environment.SpecialFolderOption.Create : Environment.SpecialFolderOption.DoNotVerify), "MewTap");

    public string Version { get; }
    public string DataDirectory { get; }
    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();
    public bool QuitRequested => _quitRequested;

    public void Quit() => _quitRequested = true;

    // Raylib's clipboard needs the window, which the game's thread owns for the whole run.
    public bool SetClipboardText(string text)
    {
        if (!Raylib_cs.Raylib.IsWindowReady()) return false;
        Raylib_cs.Raylib.SetClipboardText(text);
        return true;
    }

    public string GetClipboardText() => Raylib_cs.Raylib.IsWindowReady() ? Raylib_cs.Raylib.GetClipboardText_() ?? "" : "";

    public bool OpenLink(string url)
    {
        if (IsDocumentLink(url)) return OpenDocument(url);
        if (!IsWebLink(url))
        {
            _log?.Error($"Link refused (only http and https open, or a document of the game): {url}");
            return false;
        }
        return Launch(url);
    }

    public string AddressToOpenByHand(string url)
    {
        if (!IsDocumentLink(url)) return url;
        var hash = url.IndexOf('#');
        return Path.GetFullPath(Path.Combine(_docsDirectory, hash < 0 ? url : url[..hash]));
    }

    /// <summary>A document shipped beside the program, by bare file name and an optional section: "README.md#controls".</summary>
    internal static bool IsDocumentLink(string url) => DocumentLink().IsMatch(url);

    // Opened as a local file; the name has no folder part, so it can only be one of the program's own files.
    private bool OpenDocument(string link)
    {
        var hash = link.IndexOf('#');
        var name = hash < 0 ? link : link[..hash];
        var path = Path.Combine(_docsDirectory, name);
        if (!File.Exists(path))
        {
            _log?.Error($"Link could not be opened: {name} is not beside the program.");
            return false;
        }
        return Launch(new Uri(Path.GetFullPath(path)).AbsoluteUri + (hash < 0 ? "" : link[hash..]));
    }

    private bool Launch(string url)
    {
        var info = new ProcessStartInfo { FileName = Opener(), UseShellExecute = false };
        // The URL travels as one argument, never through a shell.
        info.ArgumentList.Add(url);
        try
        {
            if (_launch(info)) return true;
            _log?.Error($"Link could not be opened: {url}");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            _log?.Error($"Link could not be opened: {url} ({e.Message})");
        }
        return false;
    }

    internal static bool IsWebLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host)
        && !url.Any(char.IsControl);

    [System.Text.RegularExpressions.GeneratedRegex("^[A-Za-z0-9_-]+\\.md(#[a-z0-9-]+)?$")]
    private static partial System.Text.RegularExpressions.Regex DocumentLink();

    internal static string StripBuildMetadata(string version)
    {
        var plus = version.IndexOf('+');
        return plus < 0 ? version : version[..plus];
    }

    private static string Opener()
    {
        if (OperatingSystem.IsWindows()) return "explorer";
        if (OperatingSystem.IsMacOS()) return "open";
        return "xdg-open";
    }

    // An opener that finds nothing to open with gives up at once with an error code; one that works may stay
    // with the browser it started, so only a quick failure counts.
    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        if (process == null) return false;
        return !process.WaitForExit(QuickFailureMs) || process.ExitCode == 0;
    }

    private const int QuickFailureMs = 400;
}
