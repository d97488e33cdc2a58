using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The welcome-back panel: one row per line of the report, and OK. It grants nothing, so every way out is the same.</summary>
public sealed class WelcomeBackWin : BaseWin
{
    public const string CODE = "WelcomeBackWin";

    public readonly List<Text> rows = new();
    public IReadOnlyList<WelcomeBack.Line> lines = [];

    private readonly Action<LanguageChanged> _onLanguage;
    private bool _listening;

    public WelcomeBackWin() : base(CODE)
    {
        _onLanguage = _ => Refresh();
    }

    public static WelcomeBackWin? Show(IReadOnlyList<WelcomeBack.Line> lines)
    {
        return GameManager.instance.ObjMgr.ShowWindow<WelcomeBackWin>(CODE, win =>
        {
            win.lines = lines;
            WelcomeBackLayout.Rows(win);
            win.Refresh();
        });
    }

    /// <summary>Fills the rows' texts in the language of the moment.</summary>
    public void Refresh()
    {
        var loc = Runtime?.Singletons.TryGet<Localization>();
        Func<string, object[], string> fmt = loc == null ? (k, _) => k : (k, a) => loc.Format(k, a);
        for (var i = 0; i < rows.Count && i < lines.Count; i++) rows[i].Content = lines[i].Text(fmt);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_listening) Runtime!.Events.Subscribe(_onLanguage);
        _listening = true;
    }

    protected override void OnDisable()
    {
        if (_listening) Runtime?.Events.Unsubscribe(_onLanguage);
        _listening = false;
        base.OnDisable();
    }
}
