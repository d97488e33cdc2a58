using System.Text.Json;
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
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Array || root.GetArrayLength() == 0)
            throw new InvalidDataException($"{fileName}: expected a non-empty array of questions.");
        var list = new List<QuizNpcInfo>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var element in root.EnumerateArray())
        {
            var r = new JsonRecord(element, $"{fileName}: question {list.Count}");
            var info = new QuizNpcInfo { name = r.Key("name"), isYes = r.Bool("isYes") };
            r.End();
            if (!names.Add(info.name)) throw r.Fault("name", $"\"{info.name}\" is used twice.");
            list.Add(info);
        }
        return list.ToArray();
    }
}
