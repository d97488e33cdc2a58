namespace com.quintel.mewtap;

/// <summary>One currency of the generic store: an authored record, and the working copy the store changes.</summary>
public sealed class Currency
{
    public string Id { get; set; } = "";
    public string CurrencyName { get; set; } = "";
    /// <summary>Sprite key of the currency's icon.</summary>
    public string Icon { get; set; } = "";
    public int Quantity { get; set; }

    public Currency Copy() => new() { Id = Id, CurrencyName = CurrencyName, Icon = Icon, Quantity = Quantity };

    public override string ToString() => $"{Id} ({CurrencyName}) x{Quantity}";
}
