using Engine.Platform;

namespace Engine.Replay;

/// <summary>
/// The application seam of a recorded or replayed session. Recording, it passes every call on and keeps the answers
/// that came from outside the game (the clipboard, the network, whether a link or the clipboard took); replaying, it
/// gives those answers back in order, and says so once when the game asks something the session did not.
/// </summary>
internal sealed class SessionApplication : IApplication
{
    private readonly IApplication _inner;
    private readonly List<SessionAnswer> _answers;
    private readonly bool _replaying;
    private int _next;

    private SessionApplication(IApplication inner, List<SessionAnswer> answers, bool replaying)
    {
        _inner = inner;
        _answers = answers;
        _replaying = replaying;
    }

    public static SessionApplication Recording(IApplication inner) => new(inner, new List<SessionAnswer>(), false);
    public static SessionApplication Replaying(IApplication inner, IEnumerable<SessionAnswer> answers) => new(inner, answers.ToList(), true);

    public IReadOnlyList<SessionAnswer> Answers => _answers;
    /// <summary>Set when a replay asked what the session did not answer (it has gone another way than the recording).</summary>
    public string? Divergence { get; private set; }

    public string Version => _inner.Version;
    public string DataDirectory => _inner.DataDirectory;
    public bool IsNetworkReachable => Ask(SessionQuestion.NetworkReachable, () => _inner.IsNetworkReachable ? "1" : "0") == "1";
    public bool OpenLink(string url) => Ask(SessionQuestion.LinkOpened, () => _inner.OpenLink(url) ? "1" : "0") == "1";
    public string AddressToOpenByHand(string url) => _inner.AddressToOpenByHand(url);
    public void Quit() => _inner.Quit();
    public bool SetClipboardText(string text) => Ask(SessionQuestion.ClipboardSet, () => _inner.SetClipboardText(text) ? "1" : "0") == "1";
    public string GetClipboardText() => Ask(SessionQuestion.Clipboard, _inner.GetClipboardText);

    // A replay opens no link and touches no clipboard: it only hears what the recording heard.
    private string Ask(SessionQuestion question, Func<string> real)
    {
        if (!_replaying)
        {
            var value = real();
            _answers.Add(new SessionAnswer(question, value));
            return value;
        }
        if (_next < _answers.Count && _answers[_next].Question == question) return _answers[_next++].Value;
        Divergence ??= $"the game asked {question} where the session had {(_next < _answers.Count ? _answers[_next].Question.ToString() : "no more answers")}";
        return question == SessionQuestion.Clipboard ? "" : "0";
    }
}
