/*
 * Converts single JSON values and containers for the record readers, and reports what it had to
 * replace. Scalar readers come in two forms: one with a fallback for named fields, and one without
 * for array elements, which fits the delegate of ValueArray and ValueList. Container helpers call
 * back into a record reader through Inside, which lengthens _at for that call so that notes carry
 * the full path. Most rejected values end in Repaired, which writes the note and returns the
 * fallback in one expression.
 */
using System.Globalization;
using System.Text.Json;

namespace com.quintel.mewtap;

// Value readers: null keeps the default silently (as a missing key does); any other wrong kind, or a value
// out of range, is set to the default and noted. Only the record's core refuses the document.
public static partial class GameDataJson
{
    private sealed partial class RecordReader
    {
        /// <summary>
        /// A number in quotes, such as "12", is not converted but repaired.
        /// </summary>
        private double Double(JsonElement v, string key, double fallback)
        {
            if (v.ValueKind == JsonValueKind.Null) return fallback;
            // 1e400 parses as infinity, which no amount or rate of the game may be.
            if (v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var d) && double.IsFinite(d)) return d;
            return Repaired(key, v, "a finite number", fallback);
        }

        /// <summary>
        /// Tries the exact integer form first, then a double that is whole and in range. 2.5 fails
        /// the Floor test and 3000000000 the upper bound, so both give the fallback with a note.
        /// </summary>
        private int Int(JsonElement v, string key, int fallback)
        {
            if (v.ValueKind == JsonValueKind.Null) return fallback;
            // TryGetInt32 and TryGetDouble throw on other kinds, so this test must come before
            // them.
            if (v.ValueKind == JsonValueKind.Number)
            {
                if (v.TryGetInt32(out var i)) return i;
                // Integral values written in another number form ("3.0", "1e2") are still whole numbers.
                if (v.TryGetDouble(out var d) && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue) return (int)d;
            }
            return Repaired(key, v, "a 32-bit whole number", fallback);
        }

        /// <summary>
        /// Form for array elements, where no field default exists: null reads as 0 without a note.
        /// </summary>
        private int Int(JsonElement v, string key) => Int(v, key, 0);

        /// <summary>
        /// A 64-bit count, so it never wraps. Missing reads 0 as in files from before the count; anything else
        /// that is not a whole number 0 or more is unknown, and the copy's write time then decides.
        /// </summary>
        private long SaveCount(JsonElement v, string key)
        {
            // A null count ends in the unknown branch below, unlike in Int, where null keeps the
            // default.
            if (v.ValueKind == JsonValueKind.Number)
            {
                if (v.TryGetInt64(out var n) && n >= 0) return n;
                // The bound is 2 to the power 63, one more than the largest long, hence the strict
                // comparison: the cast stays in range. 1e3 reads as 1000, while -1 fails both
                // tests.
                if (v.TryGetDouble(out var d) && d == Math.Floor(d) && d >= 0 && d < 9.2233720368547758E18) return (long)d;
            }
            // The 0 returned below looks like a missing count, so this flag is the only sign for
            // the caller that the count was damaged.
            SaveCountKnown = false;
            var raw = v.GetRawText();
            if (raw.Length > 40) raw = raw[..40] + "...";
            Note(key, raw, "a whole number 0 or more", "unknown, so the file's write time decides");
            return 0;
        }

        /// <summary>
        /// A wrong kind is noted by Int and comes back as 0, which passes the range test, so one
        /// bad value gives one note.
        /// </summary>
        private int MedalLevel(JsonElement v, string key)
        {
            var lv = Int(v, key, 0);
            if (lv is >= 0 and <= StageData.MEDAL_MAX) return lv;
            return Repaired(key, v, $"a medal level 0 to {StageData.MEDAL_MAX}", 0);
        }

        /// <summary>
        /// Only the JSON literals count: 1 and "true" are repaired, not converted.
        /// </summary>
        private bool Bool(JsonElement v, string key, bool fallback) => v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            JsonValueKind.Null => fallback,
            _ => Repaired(key, v, "true or false", fallback),
        };

        private bool Bool(JsonElement v, string key) => Bool(v, key, false);

        /// <summary>
        /// An empty string is a valid text and is kept; a number is repaired, not turned into text.
        /// </summary>
        private string Text(JsonElement v, string key, string fallback) => v.ValueKind switch
        {
            JsonValueKind.String => v.GetString() ?? fallback,
            JsonValueKind.Null => fallback,
            _ => Repaired(key, v, "a text", fallback),
        };

        private string Text(JsonElement v, string key) => Text(v, key, "");

        /// <summary>Levels and counts of the record start at 0.</summary>
        private int AtLeast(string key, int value, int min)
        {
            // Gets a number already converted by Int, so the note shows that number, not the raw
            // JSON. The replacement is min, not the default of the field.
            if (value >= min) return value;
            Note(key, value.ToString(CultureInfo.InvariantCulture), $"at least {min}", min.ToString(CultureInfo.InvariantCulture));
            return min;
        }

        /// <summary>
        /// The fallback is the object the new parent already holds, so null leaves that one in
        /// place.
        /// </summary>
        private T Record<T>(JsonElement v, string key, T fallback, Func<JsonElement, T> read) => v.ValueKind switch
        {
            JsonValueKind.Object => Inside(key, v, read),
            JsonValueKind.Null => fallback,
            _ => Repaired(key, v, "an object", fallback),
        };

        /// <summary>The cat and stage arrays: present, not empty, not absurdly long, and records only.</summary>
        private T[] CoreArray<T>(JsonElement v, string key, int max, Func<JsonElement, T> read)
        {
            if (v.ValueKind != JsonValueKind.Array) throw Refused($"'{key}' is not an array");
            var n = v.GetArrayLength();
            if (n == 0) throw Refused($"'{key}' is empty");
            // Tested before the allocation, so an oversized array costs no memory here.
            if (n > max) throw Refused($"'{key}' holds {n} entries (at most {max})");
            var a = new T[n];
            var i = 0;
            foreach (var e in v.EnumerateArray())
            {
                // One null or stray element refuses the whole document, where Element would put a
                // default record in its place.
                if (e.ValueKind != JsonValueKind.Object) throw Refused($"'{key}[{i}]' is not a record");
                a[i] = Inside($"{key}[{i}]", e, read);
                i++;
            }
            return a;
        }

        /// <summary>
        /// Lenient counterpart of CoreArray: any length is accepted, including 0, and bad elements
        /// are replaced one by one.
        /// </summary>
        private T[] RecordArray<T>(JsonElement v, string key, T[] fallback, Func<JsonElement, T> read) where T : new()
        {
            if (v.ValueKind == JsonValueKind.Null) return fallback;
            if (v.ValueKind != JsonValueKind.Array) return Repaired(key, v, "an array", fallback);
            var a = new T[v.GetArrayLength()];
            var i = 0;
            foreach (var e in v.EnumerateArray())
            {
                a[i] = Element(e, key, i, read);
                i++;
            }
            return a;
        }

        private List<T> RecordList<T>(JsonElement v, string key, List<T> fallback, Func<JsonElement, T> read) where T : new()
        {
            if (v.ValueKind == JsonValueKind.Null) return fallback;
            if (v.ValueKind != JsonValueKind.Array) return Repaired(key, v, "an array", fallback);
            var list = new List<T>(v.GetArrayLength());
            // list.Count is read before Add runs, so it is the index of the element being read.
            foreach (var e in v.EnumerateArray()) list.Add(Element(e, key, list.Count, read));
            return list;
        }

        /// <summary>
        /// Null gives a default record silently and another wrong kind one with a note. Either way
        /// the slot is filled, so later entries keep their index.
        /// </summary>
        private T Element<T>(JsonElement e, string key, int index, Func<JsonElement, T> read) where T : new()
        {
            var at = $"{key}[{index}]";
            if (e.ValueKind == JsonValueKind.Null) return new T();
            if (e.ValueKind != JsonValueKind.Object) return Repaired(at, e, "an object", new T());
            return Inside(at, e, read);
        }

        /// <summary>
        /// Only the bad element is replaced: [true,5,false] read with Bool gives true, false, false
        /// and a note on index 1.
        /// </summary>
        private T[] ValueArray<T>(JsonElement v, string key, T[] fallback, Func<JsonElement, string, T> read)
        {
            if (v.ValueKind == JsonValueKind.Null) return fallback;
            if (v.ValueKind != JsonValueKind.Array) return Repaired(key, v, "an array", fallback);
            var a = new T[v.GetArrayLength()];
            var i = 0;
            foreach (var e in v.EnumerateArray()) { a[i] = read(e, $"{key}[{i}]"); i++; }
            return a;
        }

        private List<T> ValueList<T>(JsonElement v, string key, List<T> fallback, Func<JsonElement, string, T> read)
        {
            if (v.ValueKind == JsonValueKind.Null) return fallback;
            if (v.ValueKind != JsonValueKind.Array) return Repaired(key, v, "an array", fallback);
            var list = new List<T>(v.GetArrayLength());
            foreach (var e in v.EnumerateArray()) list.Add(read(e, $"{key}[{list.Count}]"));
            return list;
        }

        /// <summary>
        /// Nested calls build the path: "stageDatas[2]." becomes "stageDatas[2].speedData." and is
        /// put back afterwards, also when read throws, so a later sibling does not inherit it.
        /// </summary>
        private T Inside<T>(string key, JsonElement o, Func<JsonElement, T> read)
        {
            var outer = _at;
            _at = outer + key + ".";
            try { return read(o); }
            finally { _at = outer; }
        }

        /// <summary>
        /// Cuts the raw JSON to 40 characters, so a large stray object or array cannot swell the
        /// note.
        /// </summary>
        private T Repaired<T>(string key, JsonElement v, string expected, T fallback)
        {
            var raw = v.GetRawText();
            if (raw.Length > 40) raw = raw[..40] + "...";
            Note(key, raw, expected, Shown(fallback));
            return fallback;
        }

        private void Note(string key, string found, string expected, string repairedTo) =>
            Repairs.Add($"{_at}{key} is {found}, not {expected}; set to {repairedTo}");

        /// <summary>
        /// Invariant culture keeps notes the same on every system. Arrays and lists show only their
        /// entry count, and record objects reach the last arm.
        /// </summary>
        private static string Shown<T>(T value) => value switch
        {
            null => "null",
            bool b => b ? "true" : "false",
            string s => "\"" + s + "\"",
            IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
            System.Collections.ICollection c => $"its default ({c.Count} entries)",
            _ => "its default",
        };

        /// <summary>
        /// Only builds the exception; the caller has to throw it.
        /// </summary>
        private static JsonException Refused(string why) => new("The save document is damaged: " + why + ".");
    }
}
