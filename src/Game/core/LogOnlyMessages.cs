using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>Stands in for the windows when none are registered: logs, and answers every question with no.</summary>
public sealed class LogOnlyMessages(ILog log) : IMessages
{
    public void ShowGood(string key) => log.Info("Message (good): " + key);
    public void ShowBad(string key) => log.Info("Message (bad): " + key);

    public void Confirm(string key, Action<bool> done)
    {
        log.Info("Confirm (no window, answered no): " + key);
        done(false);
    }
}
