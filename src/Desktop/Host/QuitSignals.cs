using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP (the terminal or the session going away) end the loop like closing the window does,
/// so the game saves on the way out instead of dying with whatever it had not written yet.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = new();
    private volatile bool _requested;

    public QuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    context.Cancel = true;
                    _requested = true;
                }));
            }
            catch (PlatformNotSupportedException) { }
        }
    }

    public bool Requested => _requested;

    public void Dispose()
    {
        foreach (var r in _registrations) r.Dispose();
        _registrations.Clear();
    }
}
