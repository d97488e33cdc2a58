using System.Text.Json;

namespace com.quintel.mewtap;

/// <summary>
/// One object of an authored file, read field by field. Every fault names the file, the record and the
/// field; <see cref="End"/> rejects fields nobody read, so a misspelt field cannot silently fall back.
/// </summary>
internal sealed class JsonRecord
{
    private readonly JsonElement _e;
    private readonly HashSet<string> _read = new(StringComparer.Ordinal);

    public JsonRecord(JsonElement e, string where)
    {
        Where = where;
        if (e.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"{where}: expected an object.");
        _e = e;
    }

    /// <summary>"data/stages.json: stage 2, chef 1".</summary>
    public string Where { get; }

    public InvalidDataException Fault(string field, string message) => new($"{Where}, field {field}: {message}");

    public string Text(string field)
    {
        var v = Get(field, required: true);
        return v.ValueKind == JsonValueKind.String ? v.GetString()! : throw Fault(field, "expected a text.");
    }

    /// <summary>A text that may be left out; absent reads as empty.</summary>
    public string OptionalText(string field)
    {
        var v = Get(field, required: false);
        if (v.ValueKind == JsonValueKind.Undefined) return "";
        return v.ValueKind == JsonValueKind.String ? v.GetString()! : throw Fault(field, "expected a text.");
    }

    /// <summary>A text that must not be empty (keys, names).</summary>
    public string Key(string field)
    {
        var s = Text(field);
        return string.IsNullOrWhiteSpace(s) ? throw Fault(field, "must not be empty.") : s;
    }

    public string[] Keys(string field)
    {
        var v = Get(field, required: true);
        if (v.ValueKind != JsonValueKind.Array) throw Fault(field, "expected an array of texts.");
        var list = new List<string>();
        foreach (var item in v.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.String || string.IsNullOrWhiteSpace(item.GetString()))
                throw Fault(field, $"entry {list.Count} must be a non-empty text.");
            list.Add(item.GetString()!);
        }
        return list.Count == 0 ? throw Fault(field, "needs at least one entry.") : list.ToArray();
    }

    /// <summary>An array of whole numbers of at least <paramref name="min"/>; it may be empty.</summary>
    public int[] Ints(string field, int min = 0)
    {
        var v = Get(field, required: true);
        if (v.ValueKind != JsonValueKind.Array) throw Fault(field, "expected an array of whole numbers.");
        var list = new List<int>();
        foreach (var item in v.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetInt32(out var n) || n < min)
                throw Fault(field, $"entry {list.Count} must be a whole number of at least {min}.");
            list.Add(n);
        }
        return list.ToArray();
    }

    public bool Bool(string field)
    {
        var v = Get(field, required: true);
        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Fault(field, "expected true or false."),
        };
    }

    /// <summary>A whole number of at least <paramref name="min"/>.</summary>
    public int Int(string field, int min = 0, int max = int.MaxValue)
    {
        var v = Get(field, required: true);
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out var n)) throw Fault(field, "expected a whole number.");
        if (n < min || n > max) throw Fault(field, max == int.MaxValue ? $"must be at least {min}, not {n}." : $"must be {min} to {max}, not {n}.");
        return n;
    }

    /// <summary>A finite, non-negative number; absent optional fields read as <paramref name="fallback"/>.</summary>
    public float Float(string field, float? fallback = null)
    {
        var v = Get(field, required: fallback == null);
        if (v.ValueKind == JsonValueKind.Undefined) return fallback!.Value;
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetDouble(out var d)) throw Fault(field, "expected a number.");
        var f = (float)d;
        if (!float.IsFinite(f)) throw Fault(field, "must be a finite number.");
        if (f < 0) throw Fault(field, $"must not be negative, not {d}.");
        return f;
    }

    /// <summary>A finite number of either sign (positions).</summary>
    public float Number(string field)
    {
        var v = Get(field, required: true);
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetDouble(out var d)) throw Fault(field, "expected a number.");
        var f = (float)d;
        return float.IsFinite(f) ? f : throw Fault(field, "must be a finite number.");
    }

    /// <summary>A point written as [x, y], finite numbers of either sign.</summary>
    public System.Numerics.Vector2 Point(string field)
    {
        var v = Get(field, required: true);
        return ReadPoint(v, field, "");
    }

    /// <summary>An array of points, each [x, y]; at least one.</summary>
    public System.Numerics.Vector2[] Points(string field)
    {
        var v = Get(field, required: true);
        if (v.ValueKind != JsonValueKind.Array) throw Fault(field, "expected an array of [x, y] points.");
        var list = new List<System.Numerics.Vector2>();
        foreach (var item in v.EnumerateArray()) list.Add(ReadPoint(item, field, $"entry {list.Count}: "));
        return list.Count == 0 ? throw Fault(field, "needs at least one entry.") : list.ToArray();
    }

    private System.Numerics.Vector2 ReadPoint(JsonElement v, string field, string entry)
    {
        if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() != 2) throw Fault(field, entry + "expected [x, y].");
        var x = v[0];
        var y = v[1];
        if (x.ValueKind != JsonValueKind.Number || y.ValueKind != JsonValueKind.Number) throw Fault(field, entry + "expected [x, y].");
        var p = new System.Numerics.Vector2((float)x.GetDouble(), (float)y.GetDouble());
        return float.IsFinite(p.X) && float.IsFinite(p.Y) ? p : throw Fault(field, entry + "must be finite numbers.");
    }

    /// <summary>A colour written as [r, g, b], each 0 to 255.</summary>
    public byte[] Colour(string field)
    {
        var v = Get(field, required: true);
        if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() != 3) throw Fault(field, "expected [r, g, b].");
        var rgb = new byte[3];
        for (var i = 0; i < 3; i++)
        {
            if (v[i].ValueKind != JsonValueKind.Number || !v[i].TryGetInt32(out var c) || c is < 0 or > 255)
                throw Fault(field, "expected [r, g, b], each 0 to 255.");
            rgb[i] = (byte)c;
        }
        return rgb;
    }

    /// <summary>A finite number above zero (sizes, scales).</summary>
    public float Positive(string field)
    {
        var f = Float(field);
        return f > 0 ? f : throw Fault(field, "must be above zero.");
    }

    /// <summary>A finite number above zero in double precision (amounts of gold past what a float holds exactly).</summary>
    public double Amount(string field)
    {
        var v = Get(field, required: true);
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetDouble(out var d)) throw Fault(field, "expected a number.");
        if (!double.IsFinite(d)) throw Fault(field, "must be a finite number.");
        return d > 0 ? d : throw Fault(field, "must be above zero.");
    }

    /// <summary>An array of objects, at least one.</summary>
    public List<JsonRecord> Records(string field, Func<int, string> where)
    {
        var v = Get(field, required: true);
        if (v.ValueKind != JsonValueKind.Array) throw Fault(field, "expected an array.");
        var list = new List<JsonRecord>();
        foreach (var item in v.EnumerateArray()) list.Add(new JsonRecord(item, where(list.Count)));
        return list.Count == 0 ? throw Fault(field, "needs at least one entry.") : list;
    }

    /// <summary>An enumeration value written by its name.</summary>
    public T Enum<T>(string field, T? fallback = null) where T : struct, System.Enum
    {
        var v = Get(field, required: fallback == null);
        if (v.ValueKind == JsonValueKind.Undefined) return fallback!.Value;
        if (v.ValueKind == JsonValueKind.String && System.Enum.TryParse<T>(v.GetString(), ignoreCase: false, out var e)
            && System.Enum.IsDefined(e) && !int.TryParse(v.GetString(), out _))
            return e;
        throw Fault(field, $"expected one of {string.Join(", ", System.Enum.GetNames<T>())}.");
    }

    public JsonRecord Record(string field, string where)
    {
        var v = Get(field, required: true);
        return v.ValueKind == JsonValueKind.Object ? new JsonRecord(v, where) : throw Fault(field, "expected an object.");
    }

    /// <summary>An array of exactly <paramref name="count"/> objects.</summary>
    public List<JsonRecord> Records(string field, int count, Func<int, string> where)
    {
        var v = Get(field, required: true);
        if (v.ValueKind != JsonValueKind.Array) throw Fault(field, "expected an array.");
        if (v.GetArrayLength() != count) throw Fault(field, $"expected {count} entries, found {v.GetArrayLength()}.");
        var list = new List<JsonRecord>();
        foreach (var item in v.EnumerateArray()) list.Add(new JsonRecord(item, where(list.Count)));
        return list;
    }

    /// <summary>Every field of the object must have been read.</summary>
    public void End()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in _e.EnumerateObject())
        {
            if (!seen.Add(p.Name)) throw Fault(p.Name, "appears twice.");
            if (!_read.Contains(p.Name)) throw Fault(p.Name, "not a known field.");
        }
    }

    private JsonElement Get(string field, bool required)
    {
        _read.Add(field);
        if (_e.TryGetProperty(field, out var v) && v.ValueKind != JsonValueKind.Null) return v;
        if (required) throw Fault(field, "missing.");
        return default;
    }

    /// <summary>Whether the object has the field at all (a variant chosen by the presence of one).</summary>
    public bool Has(string field) => _e.TryGetProperty(field, out _);

    /// <summary>
    /// The objects of a file whose root is an array, each named by <paramref name="name"/>. A root that is no array,
    /// or whose length <paramref name="length"/> refuses, fails with the file's name and <paramref name="expected"/>.
    /// </summary>
    public static IEnumerable<JsonRecord> Entries(JsonDocument doc, string fileName, string expected, Func<int, string> name,
        Func<int, bool>? length = null)
    {
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Array || (length != null && !length(root.GetArrayLength())))
            throw new InvalidDataException($"{fileName}: {expected}");
        return Each(root, name);
    }

    // Made one at a time, so faults come in file order.
    private static IEnumerable<JsonRecord> Each(JsonElement array, Func<int, string> name)
    {
        var i = 0;
        foreach (var item in array.EnumerateArray()) yield return new JsonRecord(item, name(i++));
    }

    /// <summary>The root array of a file; a file that is not JSON names itself.</summary>
    public static JsonDocument Parse(string json, string fileName)
    {
        try
        {
            var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Disallow });
            Unicode(doc, fileName);
            return doc;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{fileName}: not valid JSON ({e.Message})", e);
        }
    }

    /// <summary>Refuses (and disposes) a document holding a text no string can be read from.</summary>
    public static void Unicode(JsonDocument doc, string fileName)
    {
        if (JsonUnicode.FirstInvalid(doc.RootElement) is not { } at) return;
        doc.Dispose();
        throw new InvalidDataException($"{fileName}: {at} is not valid Unicode text.");
    }
}
