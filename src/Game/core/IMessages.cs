using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// The message and confirmation windows as the core sees them; the windows register an implementation
/// in the runtime's singletons. Texts are localization keys; <c>args</c> fill the text's {0}-style places.
/// </summary>
public interface IMessages
{
    void ShowGood(string key, params object?[] args);
    void ShowBad(string key, params object?[] args);
    /// <summary>Asks yes or no; <paramref name="done"/> gets the answer when the window closes.</summary>
    void Confirm(string key, Action<bool> done);

    /// <summary>The registered windows, or a stand-in that only logs.</summary>
    static IMessages Resolve()
    {
        var rt = Runtime.Current;
        return rt.Singletons.TryGet<IMessages>() ?? new LogOnlyMessages(rt.Log);
    }
}
