
namespace com.quintel.mewtap;

/// <summary>During the show the space bar is the fever tap and the floor keys wait, as a click anywhere does.</summary>
public sealed partial class FeverManager : IKeyClaim
{
    protected override void Start()
    {
        base.Start();
        KeyShortcuts.instanceOrNull?.Claim(this);
    }

    protected override void OnDestroy()
    {
        KeyShortcuts.instanceOrNull?.Release(this);
        base.OnDestroy();
    }

    public bool TryClaim(string action)
    {
        if (!IsFeverShowOn) return false;
        if (action == KeyBindings.TAP_CHEF) FeverTap();
        return action is KeyBindings.TAP_CHEF or KeyBindings.FLOOR_UP or KeyBindings.FLOOR_DOWN;
    }
}
