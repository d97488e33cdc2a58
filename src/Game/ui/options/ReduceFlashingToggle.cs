using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The options panel's "reduce flashing" switch: shows the stored choice and stores every change.</summary>
public sealed class ReduceFlashingToggle : Toggle
{
    public ReduceFlashingToggle() : base("ReduceFlashingToggle", "ui/toggle_off")
    {
        OnValueChanged += on =>
        {
            ReduceFlashing.Set(on);
            SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetIsOnWithoutNotify(ReduceFlashing.IsOnIn(Runtime!));
    }
}
