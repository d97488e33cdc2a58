using System.Globalization;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The cat balance panel: the party's new-cat rate, for the running game only.</summary>
public sealed class DebugBalance_cat : UiElement
{
    public InputField newCatRate = null!;

    public DebugBalance_cat() : base("DebugBalance_cat") { }

    protected override void OnEnable()
    {
        base.OnEnable();
        newCatRate?.SetTextWithoutNotify(PartyCatRate.Current.ToString("R", CultureInfo.InvariantCulture));
    }

    public void OnClickSave()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        // A rate outside 0 to 1 is no chance at all; such text keeps the rate as it was.
        if (float.TryParse(newCatRate.Text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v is >= 0f and <= 1f)
            PartyCatRate.Set(Runtime!, v);
        SetActive(false);
    }

    public void OnClickClose()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        SetActive(false);
    }
}
