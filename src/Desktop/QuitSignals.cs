using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>SIGTERM and SIGINT end the loop like closing the window does, so the game saves on the way out.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = new();
    private volatile bool _requested;

    public QuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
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
