using System.Diagnostics;

namespace Desktop.Tests.Audio;

/// <summary>A tmpfs of a few megabytes mounted for one test: a nearly full disk the test can really fill.</summary>
internal sealed class TinyDisk : IDisposable
{
    private static readonly Lazy<string?> Missing = new(() =>
    {
        if (!OperatingSystem.IsLinux()) return "tmpfs is Linux's.";
        try
        {
            using var probe = new TinyDisk(1);
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return $"No tmpfs can be mounted here ({e.Message}); it needs root or CAP_SYS_ADMIN.";
        }
    });

    public TinyDisk(int megabytes)
    {
        Directory.CreateDirectory(Path);
        if (Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", Path) is { } error)
        {
            Directory.Delete(Path);
            throw new InvalidOperationException(error);
        }
    }

    /// <summary>Why no tiny disk can be made on this machine, or null when it can.</summary>
    public static string? Unavailable => Missing.Value;

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "mewtap-tests", "disk-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Run("umount", Path);
        try { Directory.Delete(Path); }
        catch (IOException) { }
    }

    private static string? Run(string command, params string[] args)
    {
        var info = new ProcessStartInfo(command) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : error.Trim();
    }
}
