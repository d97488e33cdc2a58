/*
 * Turns single JSON values into typed fields for the rest of GameDataJson. Scalars are checked by
 * kind and converted directly, while objects and arrays are walked here and their contents handed
 * to a caller's read delegate. Record collections pass each entry through Element, which adds its
 * position to errors; value collections call the delegate directly. Failures leave as a
 * JsonException built by Bad.
 */
using System.Text.Json;

namespace com.quintel.mewtap;

// Value readers: null keeps the default; any other wrong kind is a damaged document.
public static partial class GameDataJson
{
    private static double Double(JsonElement v, string key, double fallback)
    {
        if (v.ValueKind == JsonValueKind.Null) return fallback;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var d)) return d;
        throw Bad(key, "a number");
    }

    /// <summary>
    /// Accepts a number by value, not by spelling: 3.0 fails TryGetInt32 but equals its floor and
    /// gives 3, while 3.5 and 3000000000 both throw rather than being rounded or wrapped.
    /// </summary>
    private static int Int(JsonElement v, string key, int fallback)
    {
        if (v.ValueKind == JsonValueKind.Null) return fallback;
        if (v.ValueKind == JsonValueKind.Number)
        {
            if (v.TryGetInt32(out var i)) return i;
            // Tolerate integral values written in another number form ("3.0", "1e2").
            if (v.TryGetDouble(out var d) && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue) return (int)d;
        }
        throw Bad(key, "a 32-bit whole number");
    }

    /// <summary>
    /// Has the shape ValueArray and ValueList take as their reader, so a null element becomes 0 and
    /// later elements keep their positions.
    /// </summary>
    private static int Int(JsonElement v, string key) => Int(v, key, 0);

    private static bool Bool(JsonElement v, string key, bool fallback) => v.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Null => fallback,
        _ => throw Bad(key, "true or false"),
    };

    private static bool Bool(JsonElement v, string key) => Bool(v, key, false);

    private static string Text(JsonElement v, string key, string fallback) => v.ValueKind switch
    {
        JsonValueKind.String => v.GetString() ?? fallback,
        JsonValueKind.Null => fallback,
        _ => throw Bad(key, "a text"),
    };

    /// <summary>
    /// An exception from read passes through unchanged, so its message lacks this key; only Element
    /// prefixes a path.
    /// </summary>
    private static T Record<T>(JsonElement v, string key, T fallback, Func<JsonElement, T> read) => v.ValueKind switch
    {
        JsonValueKind.Object => read(v),
        JsonValueKind.Null => fallback,
        _ => throw Bad(key, "an object"),
    };

    /// <summary>
    /// Null returns the fallback instance itself, whereas an empty array replaces it with an empty
    /// one.
    /// </summary>
    private static T[] RecordArray<T>(JsonElement v, string key, T[] fallback, Func<JsonElement, T> read) where T : new()
    {
        if (v.ValueKind == JsonValueKind.Null) return fallback;
        if (v.ValueKind != JsonValueKind.Array) throw Bad(key, "an array");
        var a = new T[v.GetArrayLength()];
        var i = 0;
        foreach (var e in v.EnumerateArray())
        {
            a[i] = Element(e, key, i, read);
            i++;
        }
        return a;
    }

    private static List<T> RecordList<T>(JsonElement v, string key, List<T> fallback, Func<JsonElement, T> read) where T : new()
    {
        if (v.ValueKind == JsonValueKind.Null) return fallback;
        if (v.ValueKind != JsonValueKind.Array) throw Bad(key, "an array");
        var list = new List<T>(v.GetArrayLength());
        // The argument is evaluated before Add runs, so Count is still the index of the element
        // being read.
        foreach (var e in v.EnumerateArray()) list.Add(Element(e, key, list.Count, read));
        return list;
    }

    /// <summary>
    /// A null entry becomes a fresh T, holding its place in the collection. Errors gain a path as
    /// they climb: "x is not a number" from entry 2 of "items" becomes "items[2].x is not a
    /// number", and nested collections each add their own prefix.
    /// </summary>
    private static T Element<T>(JsonElement e, string key, int index, Func<JsonElement, T> read) where T : new()
    {
        if (e.ValueKind == JsonValueKind.Null) return new T();
        if (e.ValueKind != JsonValueKind.Object) throw Bad($"{key}[{index}]", "an object");
        try { return read(e); }
        catch (JsonException ex) { throw new JsonException($"{key}[{index}].{ex.Message}", ex); }
    }

    /// <summary>
    /// The reader decides what a null element means and receives the array's key without an index,
    /// so an error names the array, not the position.
    /// </summary>
    private static T[] ValueArray<T>(JsonElement v, string key, T[] fallback, Func<JsonElement, string, T> read)
    {
        if (v.ValueKind == JsonValueKind.Null) return fallback;
        if (v.ValueKind != JsonValueKind.Array) throw Bad(key, "an array");
        var a = new T[v.GetArrayLength()];
        var i = 0;
        foreach (var e in v.EnumerateArray()) { a[i] = read(e, key); i++; }
        return a;
    }

    private static List<T> ValueList<T>(JsonElement v, string key, List<T> fallback, Func<JsonElement, string, T> read)
    {
        if (v.ValueKind == JsonValueKind.Null) return fallback;
        if (v.ValueKind != JsonValueKind.Array) throw Bad(key, "an array");
        var list = new List<T>(v.GetArrayLength());
        foreach (var e in v.EnumerateArray()) list.Add(read(e, key));
        return list;
    }

    private static JsonException Bad(string key, string expected) => new($"{key} is not {expected}");
}
