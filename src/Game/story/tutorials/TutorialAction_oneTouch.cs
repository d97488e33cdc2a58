using Engine.Core;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>Asks for one click on a control; the tutorial goes on a second later, once the control has reacted.</summary>
public sealed class TutorialAction_oneTouch : Node
{
    public const float FINISH_DELAY = 1f;

    public TutorialTapArea area = null!;
    private bool _touched;

    public TutorialAction_oneTouch(string name) : base(name) { }

    public new void Show()
    {
        _touched = false;
        area.Show();
    }

    public void OnTouch()
    {
        if (_touched || !area.ActiveSelf) return;
        _touched = true;
        StartRoutine(Finish());
    }

    private IEnumerator<Wait> Finish()
    {
        yield return Wait.Seconds(FINISH_DELAY);
        area.Hide();
        TutorialManager.instance.FinishTask();
    }
}
