using System.Diagnostics;

namespace Desktop.Tests.Window;

/// <summary>An X server of the test's own (Xvfb on a free display number), which the test may also take away.</summary>
internal sealed class PrivateDisplay : IDisposable
{
    private readonly Process _server;

    public PrivateDisplay()
    {
        var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // The server picks a free display number and prints it once it listens.
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "640x1000x24", "-nolisten", "tcp" }) info.ArgumentList.Add(a);
        _server = Process.Start(info) ?? throw new InvalidOperationException("could not start Xvfb");
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    /// <summary>The DISPLAY value, ":n".</summary>
    public string Name { get; }

    /// <summary>Stops the server, as when the X session ends under a running game.</summary>
    public void Stop()
    {
        if (_server.HasExited) return;
        _server.Kill();
        _server.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        _server.Dispose();
    }
}
