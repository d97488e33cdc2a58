namespace com.quintel.mewtap;

/// <summary>The core's messages and questions shown in the real windows; the texts are localization keys.</summary>
public sealed class WindowMessages : IMessages
{
    public void ShowGood(string key) => MessageWin.Show_GOOD(Utility.Localize(key));

    public void ShowBad(string key) => MessageWin.Show_BAD(Utility.Localize(key));

    public void Confirm(string key, Action<bool> done)
    {
        // No window to ask in: the question is answered no, as without windows at all.
        if (ConfirmWin.Show(Utility.Localize(key), c => done(c)) == null) done(false);
    }
}
