using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>A text that shows the text of a localization key, and looks it up again when the language changes.</summary>
public sealed class LocalizedText : Text
{
    private readonly Action<LanguageChanged> _onChanged;
    private string _key;
    private bool _listening;

    public LocalizedText(string name, string key) : base(name, Utility.Localize(key))
    {
        _key = key;
        _onChanged = _ => Refresh();
    }

    public string Key
    {
        get => _key;
        set { _key = value; Refresh(); }
    }

    public void Refresh() => Content = Utility.Localize(_key);

    protected override void OnEnable()
    {
        base.OnEnable();
        // A hidden text misses the change: look up again whenever it shows.
        Refresh();
        if (!_listening) Runtime!.Events.Subscribe(_onChanged);
        _listening = true;
    }

    protected override void OnDisable()
    {
        if (_listening) Runtime?.Events.Unsubscribe(_onChanged);
        _listening = false;
        base.OnDisable();
    }
}
