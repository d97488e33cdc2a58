namespace com.quintel.mewtap;

/// <summary>What a purchase on a model came to: bought, or why not.</summary>
public enum PurchaseResult
{
    Bought = 0,
    /// <summary>Not on sale in this state: locked, not yet ready, already complete, already hired.</summary>
    NotOffered = 1,
    /// <summary>On sale, but the wallet is short; nothing was paid.</summary>
    ShortOfMoney = 2,
}
