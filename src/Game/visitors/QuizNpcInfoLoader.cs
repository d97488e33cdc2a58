/*
 * Parses the quiz questions from JSON into an array kept in file order, stopping at the first
 * entry that breaks a rule, so a caller gets either the whole set or an exception.
 */
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>Reads "data/quizzes.json": the quiz visitor's questions, each a name (its text keys) and the right answer.</summary>
public static class QuizNpcInfoLoader
{
    public const string FILE = "data/quizzes.json";

    public static readonly AuthoredFile<QuizNpcInfo[]> File = new(FILE, Parse);

    public static QuizNpcInfo[] Install(Runtime runtime) => File.Install(runtime);

    public static QuizNpcInfo[] Parse(string json, string fileName)
    {
        using var doc = JsonRecord.Parse(json, fileName);
        var list = new List<QuizNpcInfo>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        // The count test turns down an empty array, because the play view draws a random index and
        // needs at least one question.
        foreach (var r in JsonRecord.Entries(doc, fileName, "expected a non-empty array of questions.", i => $"{fileName}: question {i}", n => n > 0))
        {
            var info = new QuizNpcInfo { name = r.Key("name"), isYes = r.Bool("isYes") };
            r.End();
            // The name builds the text keys, so two entries sharing one would show the same texts.
            // The comparison is ordinal: "Sea" and "sea" count as different names.
            if (!names.Add(info.name)) throw r.Fault("name", $"\"{info.name}\" is used twice.");
            list.Add(info);
        }
        return list.ToArray();
    }
}
