namespace com.quintel.mewtap;

/// <summary>The core's messages and questions shown in the real windows; the texts are localization keys.</summary>
public sealed class WindowMessages : IMessages
{
    public void ShowGood(string key, params object?[] args) => MessageWin.Show_GOOD(Text(key, args));

    public void ShowBad(string key, params object?[] args) => MessageWin.Show_BAD(Text(key, args));

    private static string Text(string key, object?[] args) =>
        args.Length == 0 ? Utility.Localize(key) : Localization.instance.Format(key, args);

    public void Confirm(string key, Action<bool> done)
    {
        // No window to ask in: the question is answered no, as without windows at all.
        if (ConfirmWin.Show(Utility.Localize(key), c => done(c)) == null) done(false);
    }
}
