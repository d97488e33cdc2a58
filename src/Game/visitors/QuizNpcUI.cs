/*
 * Carries a quiz visit from question to prize: the play view hands its answer to GoQuizResult, and
 * the result view then picks the text and readies the reward that the inherited close pays.
 */
namespace com.quintel.mewtap;

/// <summary>The quiz visitor's panel: a right answer readies the prize.</summary>
public sealed class QuizNpcUI : NpcUI
{
    public const string KEY_SUCCESS = "Quiz/Success";
    public const string KEY_FAIL = "Quiz/Fail";

    public bool quizSuccess;
    public QuizNpcPlay? play;

    public QuizNpcUI() : base("QuizNpcUI") { }

    public override void Init()
    {
        base.Init();
        quizSuccess = false;
    }

    public override void SetPlayView() => play?.Begin();

    public void GoQuizResult(bool quizSuccess)
    {
        // Stored before GoResult, which reads it at once through SetResultView.
        this.quizSuccess = quizSuccess;
        GoResult();
    }

    public override void SetResultView()
    {
        if (resultMsg_tx != null) resultMsg_tx.Content = Utility.Localize(quizSuccess ? KEY_SUCCESS : KEY_FAIL);
        isReadyReward = quizSuccess;
        base.SetResultView();
    }

    public override bool OnKey(string action)
    {
        // In the play view both answer keys count as taken, even while the buttons are hidden and
        // the answer is ignored.
        if (ViewIndex == 1 && play != null && action is KeyBindings.ANSWER_YES or KeyBindings.ANSWER_NO)
            return play.OnClickSelectAnswer(action == KeyBindings.ANSWER_YES) || true;
        return base.OnKey(action);
    }
}
