namespace com.quintel.mewtap;

/// <summary>Published after the player picks another language, so visible texts can look themselves up again.</summary>
public readonly record struct LanguageChanged(string Code, string PreviousCode);
