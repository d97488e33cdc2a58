using System.Text.RegularExpressions;

namespace Game.Tests;

/// <summary>
/// Reads the game's sources as text and finds where a subsystem names a type declared in a subsystem above it.
/// A file's subsystem is its first folder under src/Game; the files at the top are the scene assembly, above all.
/// </summary>
internal static partial class SourceDirections
{
    public const string Top = ".";

    /// <summary>One upward reference: a file, the subsystem it reaches up to and the types it names there.</summary>
    public sealed record Violation(string file, string target, string[] types)
    {
        public override string ToString() => $"{file} -> {target} ({string.Join(", ", types)})";
    }

    public static Dictionary<string, string> ReadGameSources()
    {
        var root = RepoPaths.GameSource;
        var sep = Path.DirectorySeparatorChar;
        return Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(p => !p.Contains($"{sep}bin{sep}") && !p.Contains($"{sep}obj{sep}"))
            .ToDictionary(p => Path.GetRelativePath(root, p).Replace('\\', '/'), File.ReadAllText);
    }

    public static string SubsystemOf(string file) => file.Contains('/') ? file[..file.IndexOf('/')] : Top;

    /// <summary>Every reference from a file to a type of a subsystem ranked higher in <paramref name="order"/> (lowest first).</summary>
    public static List<Violation> Upward(IReadOnlyDictionary<string, string> sources, IReadOnlyList<string> order)
    {
        int Rank(string subsystem) => subsystem == Top ? int.MaxValue : order.ToList().IndexOf(subsystem) is var i and >= 0
            ? i : throw new InvalidOperationException($"Subsystem '{subsystem}' has no place in the order.");

        var code = sources.ToDictionary(s => s.Key, s => Strip(s.Value));
        var owners = new Dictionary<string, HashSet<string>>();
        foreach (var (file, text) in code)
            foreach (var type in TopLevelTypes(text))
            {
                if (!owners.TryGetValue(type, out var set)) owners[type] = set = [];
                set.Add(SubsystemOf(file));
            }

        var found = new List<Violation>();
        foreach (var (file, text) in code.OrderBy(c => c.Key, StringComparer.Ordinal))
        {
            var from = SubsystemOf(file);
            var rank = Rank(from);
            var named = Identifier().Matches(text).Select(m => m.Value).ToHashSet();
            var up = named
                .Where(n => owners.TryGetValue(n, out var set) && set.Count == 1 && !set.Contains(from))
                .Select(n => (type: n, target: owners[n].Single()))
                .Where(r => Rank(r.target) > rank);
            foreach (var group in up.GroupBy(r => r.target).OrderBy(g => g.Key, StringComparer.Ordinal))
                found.Add(new Violation(file, group.Key, group.Select(r => r.type).OrderBy(t => t, StringComparer.Ordinal).ToArray()));
        }
        return found;
    }

    /// <summary>The types a file declares outside any braces (file-scoped namespaces); nested types go with their parent.</summary>
    public static IEnumerable<string> TopLevelTypes(string code)
    {
        var depth = 0;
        foreach (Match m in DeclarationOrBrace().Matches(code))
        {
            if (m.Value == "{") depth++;
            else if (m.Value == "}") depth--;
            else if (depth == 0) yield return m.Groups["name"].Value;
        }
    }

    /// <summary>The code without comments and with every string and character literal emptied.</summary>
    public static string Strip(string source)
    {
        var text = BlockComment().Replace(source, " ");
        text = LineComment().Replace(text, " ");
        text = VerbatimString().Replace(text, "\"\"");
        text = PlainString().Replace(text, "\"\"");
        return CharLiteral().Replace(text, "''");
    }

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)] private static partial Regex BlockComment();
    [GeneratedRegex(@"//[^\n]*")] private static partial Regex LineComment();
    [GeneratedRegex(@"@""(?:[^""]|"""")*""")] private static partial Regex VerbatimString();
    [GeneratedRegex(@"""(?:[^""\\\n]|\\.)*""")] private static partial Regex PlainString();
    [GeneratedRegex(@"'(?:[^'\\\n]|\\.)'")] private static partial Regex CharLiteral();
    [GeneratedRegex(@"\b[A-Za-z_]\w*\b")] private static partial Regex Identifier();
    [GeneratedRegex(@"[{}]|\b(?:class|struct|interface|enum|record|delegate\s+[\w<>\[\]?,. ]+?)\s+(?<name>[A-Za-z_]\w*)")]
    private static partial Regex DeclarationOrBrace();
}
