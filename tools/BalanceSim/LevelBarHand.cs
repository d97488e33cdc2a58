using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>The level bar of the status bar: full when its button shows; the tap is the button's own handler.</summary>
public abstract class LevelBarHand
{
    private LvBar? _bar;

    protected static GameData Data => GameManager.instance.GameData;

    private LvBar Bar => _bar is { IsDestroyed: false }
        ? _bar
        : _bar = Engine.Core.Runtime.Current.Canvas.FindComponent<LvBar>()
            ?? throw new InvalidOperationException("The scene has no level bar.");

    public bool LevelUpReady => Bar.lvUpBtn.ActiveSelf;

    public void LevelUp() => Bar.OnClickLvUp();
}
