using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>Asks for six clicks on the first chef; the sixth moves the tutorial on.</summary>
public sealed class TutorialAction_chefTouch : Node
{
    public const int TOUCH_COUNT = 6;

    public int cnt;
    public TutorialTapArea area = null!;

    public TutorialAction_chefTouch() : base("TutorialAction_chefTouch") { }

    public new void Show()
    {
        cnt = 0;
        area.Show();
    }

    public void OnTouch()
    {
        if (!area.ActiveSelf) return;
        cnt += 1;
        if (cnt < TOUCH_COUNT) return;
        area.Hide();
        TutorialManager.instance.FinishTask();
    }
}
