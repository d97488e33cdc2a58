using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// Runs its view's refresh when the language changes while the view shows, and when the view shows again in
/// another language than the one it last showed. Views that put their texts together from keys carry one
/// (a text of a single key is a <see cref="LocalizedText"/>, which does the same by itself). A change of the number
/// style refreshes the view too: views that compose texts often show amounts among them.
/// </summary>
public sealed class LanguageListener : Node
{
    private readonly Action _refresh;
    private readonly Action<LanguageChanged> _onChanged;
    private readonly Action<NumberStyleChanged> _onStyle;
    private string? _shown;
    private NumberStyle _shownStyle;
    private bool _listening;

    public LanguageListener(Action refresh) : base("LanguageListener")
    {
        _refresh = refresh;
        _onChanged = e => Apply(e.Code);
        _onStyle = e => { _shownStyle = e.Style; _refresh(); };
        // The language the view is built in: it composes its texts in it until told otherwise.
        _shown = CurrentLanguage();
        _shownStyle = NumberStyleSetting.Current;
    }

    /// <summary>Adds a listener under <paramref name="view"/> that calls <paramref name="refresh"/>.</summary>
    public static LanguageListener Attach(Node view, Action refresh) => view.AddChild(new LanguageListener(refresh));

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_listening)
        {
            Runtime!.Events.Subscribe(_onChanged);
            Runtime.Events.Subscribe(_onStyle);
        }
        _listening = true;
        var now = CurrentLanguage();
        if (now != null && now != _shown) Apply(now);
        else if (NumberStyleSetting.Current != _shownStyle)
        {
            _shownStyle = NumberStyleSetting.Current;
            _refresh();
        }
    }

    protected override void OnDisable()
    {
        if (_listening)
        {
            Runtime?.Events.Unsubscribe(_onChanged);
            Runtime?.Events.Unsubscribe(_onStyle);
        }
        _listening = false;
        base.OnDisable();
    }

    private void Apply(string code)
    {
        _shown = code;
        _shownStyle = NumberStyleSetting.Current;
        _refresh();
    }

    private string? CurrentLanguage() => (Runtime ?? Runtime.CurrentOrNull)?.Singletons.TryGet<Localization>()?.Language;
}
