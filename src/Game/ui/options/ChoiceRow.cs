using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// An options row for an <see cref="EnumSetting{T}"/>: its button names the pick and steps to the next one, and a
/// sample shows the pick at work where the setting has one.
/// </summary>
public sealed class ChoiceRow<T> where T : struct, Enum
{
    private readonly Func<T, string>? _sampleOf;

    public ChoiceRow(EnumSetting<T> setting, UiElement row, Button button, Text name, Text sample, Func<T, string>? sampleOf)
    {
        Setting = setting;
        Button = button;
        Name = name;
        Sample = sample;
        _sampleOf = sampleOf;
        // The choice names itself where there is no sample to show.
        sample.SetActive(sampleOf != null);
        button.OnClick += Step;
        // The button's name is looked up here, so a language switch while the row shows reaches it this way.
        LanguageListener.Attach(row, Show);
    }

    public EnumSetting<T> Setting { get; }
    public Button Button { get; }
    public Text Name { get; }
    public Text Sample { get; }

    public void Show()
    {
        if (Button.Runtime is not { } runtime) return;
        var value = Setting.Current(runtime);
        Name.Content = Localization.instance.Get(Setting.NameKey(value));
        if (_sampleOf != null) Sample.Content = _sampleOf(value);
    }

    private void Step()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        Setting.Step(Button.Runtime!);
        Show();
    }
}
