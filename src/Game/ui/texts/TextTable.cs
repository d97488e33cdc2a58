using System.Text;
using System.Text.Json;

namespace com.quintel.mewtap;

/// <summary>Reads one language's flat text table: a JSON object of key to text, each key once.</summary>
public static class TextTable
{
    public static Dictionary<string, string> Parse(string json, string fileName)
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json), new JsonReaderOptions { CommentHandling = JsonCommentHandling.Disallow });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new InvalidDataException($"{fileName}: expected an object of key to text.");
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var key = reader.GetString()!;
                if (!reader.Read() || reader.TokenType != JsonTokenType.String)
                    throw new InvalidDataException($"{fileName}, key {key}: expected a text.");
                // A plain dictionary read would keep the last of two equal keys without a word.
                if (!table.TryAdd(key, reader.GetString()!))
                    throw new InvalidDataException($"{fileName}, key {key}: appears twice.");
            }
            if (reader.Read()) throw new InvalidDataException($"{fileName}: text after the table's end.");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"{fileName}: not valid JSON ({e.Message})", e);
        }
        return table;
    }
}
