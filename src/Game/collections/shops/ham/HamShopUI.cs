namespace com.quintel.mewtap;

/// <summary>The shopkeeper's shop panel, with his greeting face (in the dress he wears today).</summary>
public sealed class HamShopUI : ShopUI
{
    /// <summary>The shopkeeper introduces himself this long after his shop shows, the first time.</summary>
    public const float FIRST_TUTORIAL_DELAY = 1f;

    public HamFace? face;

    public HamShopUI() : base("HamShopUI") { }

    public override void Show()
    {
        base.Show();
        face?.SetFace(HamFace.FACE_HAPPY);
        StartRoutine(Engine.Routines.Wait.Seconds(FIRST_TUTORIAL_DELAY), () => TutorialManager.instanceOrNull?.ShowTotutial(Tutorial_Index.HAM_FIRST));
    }
}
