/*
 * Turns a JSON array into Currency objects in file order and stops at the first bad record, so a
 * caller gets the full list or an exception. Load fetches the text and passes it to Parse, which
 * checks the document's shape before its records. Text and Whole read the fields and fail with the
 * position prefix Parse hands them.
 */
using System.Text.Json;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>Reads the authored currencies of the generic store; a bad file names the file, the record and the field.</summary>
public static class CurrencyLoader
{
    public const string DefaultPath = "data/currencies.json";

    public static Currency[] Load(IAssetSource assets, string path = DefaultPath) => Parse(assets.ReadText(path), path);

    public static Currency[] Parse(string json, string fileName)
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json); }
        catch (JsonException e) { throw new InvalidDataException($"{fileName}: not valid JSON ({e.Message})", e); }
        JsonRecord.Unicode(doc, fileName);

        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Array)
                throw new InvalidDataException($"{fileName}: expected an array of currencies.");
            var list = new List<Currency>();
            var ids = new HashSet<string>(StringComparer.Ordinal);
            var i = 0;
            foreach (var record in doc.RootElement.EnumerateArray())
            {
                // Counts from zero, so the second record is reported as "currency 1".
                var where = $"{fileName}: currency {i}";
                // TryGetProperty throws InvalidOperationException on a non-object, so this check
                // must come before the field reads.
                if (record.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"{where}: expected an object.");
                var currency = new Currency
                {
                    Id = Text(record, "Id", where),
                    CurrencyName = Text(record, "CurrencyName", where),
                    Icon = Text(record, "Icon", where),
                    Quantity = Whole(record, "Quantity", where),
                };
                if (currency.Id.Length == 0) throw new InvalidDataException($"{where}, field Id: must not be empty.");
                // Add returns false for an Id already in the set; the comparison is ordinal, so
                // "gem" and "Gem" count as two ids.
                if (!ids.Add(currency.Id)) throw new InvalidDataException($"{where}, field Id: '{currency.Id}' is used twice.");
                list.Add(currency);
                i++;
            }
            return list.ToArray();
        }
    }

    private static string Text(JsonElement record, string field, string where) =>
        record.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.String
            ? v.GetString()!
            : throw new InvalidDataException($"{where}, field {field}: expected a text.");

    /// <summary>
    /// TryGetInt32 returns false for 2.5 or 3000000000, so both are rejected rather than rounded or
    /// wrapped; negative numbers pass.
    /// </summary>
    private static int Whole(JsonElement record, string field, string where) =>
        record.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n)
            ? n
            : throw new InvalidDataException($"{where}, field {field}: expected a whole number.");
}
