namespace com.quintel.mewtap;

/// <summary>One yes-or-no question of the quiz visitor. Its name forms its text keys ("Quiz/" + name + "_Quiz" ...).</summary>
public sealed class QuizNpcInfo
{
    public const string KEY_PREFIX = "Quiz/";

    public required string name;
    /// <summary>The right answer is Yes.</summary>
    public bool isYes;

    public string QuizKey => KEY_PREFIX + name + "_Quiz";
    public string YesKey => KEY_PREFIX + name + "_Yes";
    public string NoKey => KEY_PREFIX + name + "_No";
    public string DescKey => KEY_PREFIX + name + "_Desc";

    public string GetQuiz() => Utility.Localize(QuizKey);
    public string GetYes() => Utility.Localize(YesKey);
    public string GetNo() => Utility.Localize(NoKey);
    public string GetDesc() => Utility.Localize(DescKey);
}
