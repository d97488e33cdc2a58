using Engine.Routines;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The quiz's play view: a question drawn from the authored set, typed in; the answer buttons come a second later.</summary>
public sealed class QuizNpcPlay : UiElement
{
    public const float BUTTONS_DELAY = 1f;

    public Text? msg_tx, yes_tx, no_tx, desc_tx;
    public Button? yes_btn, no_btn;
    public QuizNpcInfo[] infos = Array.Empty<QuizNpcInfo>();
    public QuizNpcUI? ui;
    public QuizNpcInfo? info;

    private RoutineHandle _buttons;
    private readonly Action _showButtons;

    public QuizNpcPlay() : base("QuizNpcPlay")
    {
        _showButtons = () => SetButtons(true);
    }

    /// <summary>A new question, each time the view is shown.</summary>
    public void Begin()
    {
        if (infos.Length == 0)
        {
            Engine.Core.Runtime.Current.Log.Error("QuizNpcPlay: no questions.");
            return;
        }
        info = infos[Engine.Core.Runtime.Current.Random.Range(0, infos.Length)];
        if (msg_tx != null) msg_tx.Content = info.GetQuiz();
        if (yes_tx != null) yes_tx.Content = info.GetYes();
        if (no_tx != null) no_tx.Content = info.GetNo();
        if (desc_tx != null) desc_tx.Content = info.GetDesc();
        SetButtons(false);
        if (msg_tx != null) NpcUI.AnimateTalk(msg_tx);
        StopRoutine(_buttons);
        _buttons = StartRoutine(Wait.Seconds(BUTTONS_DELAY), _showButtons);
    }

    /// <summary>The answer; ignored before the buttons are up. True when it counted.</summary>
    public bool OnClickSelectAnswer(bool yes)
    {
        if (info == null || yes_btn is { ActiveSelf: false }) return false;
        SetButtons(false);
        RunStats.CountVisitorPlayed();
        ui?.GoQuizResult(yes == info.isYes);
        return true;
    }

    private void SetButtons(bool shown)
    {
        yes_btn?.SetActive(shown);
        no_btn?.SetActive(shown);
    }
}
