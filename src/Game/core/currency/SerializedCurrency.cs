using System.Text.Json.Serialization;

namespace com.quintel.mewtap;

/// <summary>The stored form of the generic currency store: three parallel arrays.</summary>
public sealed class SerializedCurrency
{
    public string[] Id { get; set; } = Array.Empty<string>();
    public string[] CurrencyName { get; set; } = Array.Empty<string>();
    public int[] Quantity { get; set; } = Array.Empty<int>();
}

/// <summary>Compile-time serializer for the stored form, so a trimmed build reads and writes it too.</summary>
[JsonSerializable(typeof(SerializedCurrency))]
internal sealed partial class SerializedCurrencyJson : JsonSerializerContext;
