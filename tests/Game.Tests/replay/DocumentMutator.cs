/*
 * Makes damaged variants of a document for tests that feed them to a reader. Mutate runs one to
 * three rounds, each changing either the parsed JSON tree or the raw bytes, and hands the result
 * of one round to the next. A tree edit that can't be made falls back to a byte edit, so text that
 * is no longer JSON can still be changed further. Each choice is drawn from the caller's Random,
 * so the same seed and input give the same output, and the caller's array is left as it was.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Game.Tests.replay;

/// <summary>
/// Turns a document into one it was never written as: values swapped for ones of another kind or past their range,
/// keys dropped or doubled, bytes cut, flipped or spliced. Shared by the property tests and the fuzzer.
/// </summary>
public static class DocumentMutator
{
    /// <summary>
    /// Raw JSON text, not parsed values, since some can't survive as a number or string: 1e400 is
    /// beyond a double and 9007199254740993 has no exact double. Byte edits insert the same texts
    /// at any position.
    /// </summary>
    private static readonly string[] Values =
    [
        "null", "true", "false", "0", "-1", "-0", "1.5", "2147483648", "-2147483649", "1e400", "-1e400", "1e-400",
        "9007199254740993", "\"\"", "\"x\"", "\"\\ud800\"", "\"\\udc00\\ud800\"", "\"\\u0000\"", "[]", "{}", "[null]", "[{}]",
        "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[1]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]", "{\"gameData\":{}}", "\"2026-13-45 99:99:99\"",
        "\"9999-12-31 23:59:59\"", "\"0001-01-01 00:00:00\"", "\"99999999999999999999\"",
    ];

    public static byte[] Mutate(byte[] input, Random random)
    {
        var rounds = 1 + random.Next(3);
        var bytes = input;
        // One round in three goes straight to the bytes; the others try the tree first.
        for (var i = 0; i < rounds; i++)
            bytes = random.Next(3) == 0 ? MutateBytes(bytes, random) : MutateTree(bytes, random) ?? MutateBytes(bytes, random);
        return bytes;
    }

    /// <summary>
    /// Decoding turns broken UTF-8 into replacement characters, so a flipped byte may reach the
    /// caller as U+FFFD.
    /// </summary>
    public static string Mutate(string input, Random random) => Encoding.UTF8.GetString(Mutate(Encoding.UTF8.GetBytes(input), random));

    /// <summary>Changes one value, key or array of the document; null when the input is not JSON.</summary>
    private static byte[]? MutateTree(byte[] input, Random random)
    {
        // The tree is parsed lazily, so a fault in the input can surface anywhere in here.
        try { return TryMutateTree(input, random); }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException or ArgumentException) { return null; }
    }

    /// <summary>Stands for the raw value in the tree; swapped for it in the text, so values a tree cannot hold get in.</summary>
    private const string Mark = "@@mutated@@";

    private static byte[]? TryMutateTree(byte[] input, Random random)
    {
        var root = JsonNode.Parse(input);
        // The document "null" parses to no node at all, so it is left to the byte edits.
        if (root == null) return null;
        var nodes = new List<JsonNode>();
        Collect(root, nodes);
        var target = nodes[random.Next(nodes.Count)];
        var raw = Values[random.Next(Values.Length)];
        JsonNode replacement = JsonValue.Create(Mark);
        // A case whose guard fails falls to default, so a string inside an array is replaced
        // whatever the roll.
        switch (random.Next(6))
        {
            case 0 when target.Parent is JsonObject o:
                o.Remove(target.GetPropertyName());
                break;
            case 1 when target is JsonArray a && a.Count > 0:
                a.RemoveAt(random.Next(a.Count));
                break;
            case 2 when target is JsonArray a && a.Count > 0:
                // Adds 1 to 39 copies. A node can have only one parent, so each has to be cloned;
                // a null element stays null.
                for (var n = random.Next(1, 40); n > 0; n--) a.Add(a[random.Next(a.Count)]?.DeepClone());
                break;
            case 3 when target.GetValueKind() == System.Text.Json.JsonValueKind.Number:
                // A result beyond a double, such as 1e300 * 1e10, can't be written as JSON; the
                // exception makes MutateTree return null.
                Replace(target, JsonValue.Create(Nudge(target.GetValue<double>(), random)));
                break;
            default:
                if (target == root) return Encoding.UTF8.GetBytes(raw);
                Replace(target, replacement);
                break;
        }
        return Encoding.UTF8.GetBytes(root.ToJsonString().Replace("\"" + Mark + "\"", raw));
    }

    /// <summary>
    /// For 7 the results are -7, 8, 6, 7e10, 7.5 and 3.
    /// </summary>
    private static double Nudge(double v, Random random) => random.Next(6) switch
    {
        0 => -v,
        1 => v + 1,
        2 => v - 1,
        3 => v * 1e10,
        4 => v + 0.5,
        _ => Math.Floor(v / 2),
    };

    private static void Collect(JsonNode node, List<JsonNode> into)
    {
        into.Add(node);
        // The braces keep the else below tied to the outer if. Null values have no node, so they
        // are never picked as targets.
        if (node is JsonObject o) foreach (var p in o) { if (p.Value != null) Collect(p.Value, into); }
        else if (node is JsonArray a) foreach (var e in a) { if (e != null) Collect(e, into); }
    }

    /// <summary>
    /// The root has no parent, so nothing changes for it; a document that is just a number can come
    /// back with the same value.
    /// </summary>
    private static void Replace(JsonNode target, JsonNode? with)
    {
        switch (target.Parent)
        {
            case JsonObject o: o[target.GetPropertyName()] = with; break;
            case JsonArray a: a[target.GetElementIndex()] = with; break;
        }
    }

    /// <summary>
    /// Empty input skips the first three cases, and the default leaves fewer than two bytes alone,
    /// so the result may equal the input.
    /// </summary>
    private static byte[] MutateBytes(byte[] input, Random random)
    {
        var b = new List<byte>(input);
        switch (random.Next(6))
        {
            case 0 when b.Count > 0:
                b[random.Next(b.Count)] ^= (byte)(1 << random.Next(8));
                break;
            case 1 when b.Count > 0:
                var at = random.Next(b.Count);
                // Removes up to 16 bytes, clipped at the end: from position 95 of 100 at most 5
                // go.
                b.RemoveRange(at, Math.Min(b.Count - at, 1 + random.Next(16)));
                break;
            case 2 when b.Count > 0:
                var cut = random.Next(b.Count);
                b.RemoveRange(cut, b.Count - cut);
                break;
            case 3:
                b.InsertRange(random.Next(b.Count + 1), Encoding.UTF8.GetBytes(Values[random.Next(Values.Length)]));
                break;
            case 4:
                var junk = new byte[1 + random.Next(8)];
                random.NextBytes(junk);
                b.InsertRange(random.Next(b.Count + 1), junk);
                break;
            default:
                if (b.Count > 1)
                {
                    var from = random.Next(b.Count);
                    var len = Math.Min(b.Count - from, 1 + random.Next(64));
                    // GetRange copies the piece first, so it may be inserted inside itself.
                    b.InsertRange(random.Next(b.Count + 1), b.GetRange(from, len));
                }
                break;
        }
        return b.ToArray();
    }
}
