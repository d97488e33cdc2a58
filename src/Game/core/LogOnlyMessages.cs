using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>Stands in for the windows when none are registered: logs, and answers every question with no.</summary>
public sealed class LogOnlyMessages(ILog log) : IMessages
{
    public void ShowGood(string key, params object?[] args) => log.Info("Message (good): " + key + With(args));
    public void ShowBad(string key, params object?[] args) => log.Info("Message (bad): " + key + With(args));

    private static string With(object?[] args) => args.Length == 0 ? "" : " (" + string.Join(", ", args) + ")";

    public void Confirm(string key, Action<bool> done)
    {
        log.Info("Confirm (no window, answered no): " + key);
        done(false);
    }
}
