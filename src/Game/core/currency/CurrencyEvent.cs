namespace com.quintel.mewtap;

/// <summary>Published by the generic currency store; <c>currency</c> is null for <see cref="CurrencyEventType.CurrencyLoaded"/>.</summary>
public readonly record struct CurrencyEvent(CurrencyEventType EventType, Currency? currency);
