using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>Where idle guests wait. Guests are made ahead for every seat; an empty pool makes one more and says so.</summary>
public sealed class CustomerPool : Node
{
    /// <summary>The guest template's key.</summary>
    public string template = FloorTemplates.CUSTOMER;

    public const string EXHAUSTED_LINE = "NO MORE POOL! ADD 1+";
    private readonly ThrottledErrorLine _exhausted = new(EXHAUSTED_LINE);

    public CustomerPool() : base("CustomerPool") { }

    public Customer GetItem()
    {
        if (Children.Count > 0) return (Customer)Children[0];
        _exhausted.Write(Runtime!);
        return Make();
    }

    /// <summary>Makes guests ahead of play, so seating one never builds one.</summary>
    public void Prewarm(int count)
    {
        for (var i = 0; i < count; i++) Make().SetActive(false);
    }

    private Customer Make() => Runtime!.Templates.Instantiate<Customer>(template, this);
}
