using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// The message and confirmation windows as the core sees them; the windows register an implementation
/// in the runtime's singletons. Texts are localization keys.
/// </summary>
public interface IMessages
{
    void ShowGood(string key);
    void ShowBad(string key);
    /// <summary>Asks yes or no; <paramref name="done"/> gets the answer when the window closes.</summary>
    void Confirm(string key, Action<bool> done);

    /// <summary>The registered windows, or a stand-in that only logs.</summary>
    static IMessages Resolve()
    {
        var rt = Runtime.Current;
        return rt.Singletons.TryGet<IMessages>() ?? new LogOnlyMessages(rt.Log);
    }
}
