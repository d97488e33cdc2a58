using System.Text.Json;

namespace com.quintel.mewtap;

/// <summary>
/// JSON may escape half of a surrogate pair ("\ud800"), which no .NET string can be read from: the reader throws
/// outside its own errors. Documents are checked once after parsing so every reader can refuse them in its own words.
/// </summary>
public static class JsonUnicode
{
    /// <summary>Where the first key or text that is not valid Unicode sits, or null when there is none.</summary>
    public static string? FirstInvalid(JsonElement e, string at = "")
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                return Readable(() => e.GetString()) ? null : (at == "" ? "the document" : at);
            case JsonValueKind.Array:
                var i = 0;
                foreach (var item in e.EnumerateArray())
                    if (FirstInvalid(item, $"{at}[{i++}]") is { } bad) return bad;
                return null;
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                {
                    if (!Readable(() => p.Name)) return $"a key in {(at == "" ? "the document" : at)}";
                    if (FirstInvalid(p.Value, at == "" ? p.Name : $"{at}.{p.Name}") is { } bad) return bad;
                }
                return null;
            default:
                return null;
        }
    }

    private static bool Readable(Func<string?> read)
    {
        try
        {
            read();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
