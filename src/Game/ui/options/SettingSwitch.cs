using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The options' switch for a <see cref="SwitchSetting"/>: shows the stored choice whenever it shows and stores every flip.</summary>
public sealed class SettingSwitch : Toggle
{
    public SettingSwitch(string name, SwitchSetting setting) : base(name, "ui/toggle_off")
    {
        Setting = setting;
        OnValueChanged += on =>
        {
            SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
            Setting.Set(Runtime!, on);
        };
    }

    public SwitchSetting Setting { get; }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetIsOnWithoutNotify(Setting.Current(Runtime!));
    }
}
