using System.Text.RegularExpressions;

namespace Game.Tests.ui;

/// <summary>What counts as a text key in the game's source, in one place.</summary>
internal static partial class TextKeyRules
{
    /// <summary>Key groups: a literal "Group/NAME" with one of these groups is a text key.</summary>
    public static readonly string[] Groups =
    {
        "InScript", "Dialogue", "Scenario", "Tutorial", "Item", "Cat", "News", "Code", "Bosang", "Quiz", "Npc",
        "Chef", "Piggybank", "Album", "BuyMewtap", "Tip", "UI", "Options",
    };

    /// <summary>The few keys without a group; a literal like "MAX" is too often plain text to find them by pattern.</summary>
    public static readonly string[] UngroupedKeys = { "POWER", "MAX", "CAPACITY", "MINUTE", "LAST_SAVE_TIME" };

    // A whole literal "Group/NAME". A name ending in '_' is a prefix that code completes with a number or a name.
    private static readonly Regex KeyLiteral = new(
        "\"((?:" + string.Join("|", Groups) + ")/[A-Za-z0-9_!]*[A-Za-z0-9!])\"", RegexOptions.Compiled);

    public static IEnumerable<string> KeysIn(string source) =>
        KeyLiteral.Matches(source).Select(m => m.Groups[1].Value);

    [GeneratedRegex(@"(?<!\{)\{(\d+)(?:[,:][^{}]*)?\}")]
    private static partial Regex Placeholder();

    /// <summary>The placeholder indexes a text uses ({0}, {1:N0} ...), each once.</summary>
    public static SortedSet<int> PlaceholdersOf(string text) =>
        new(Placeholder().Matches(text).Select(m => int.Parse(m.Groups[1].Value)));
}
