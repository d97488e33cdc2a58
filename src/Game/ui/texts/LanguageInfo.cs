namespace com.quintel.mewtap;

/// <summary>A language the game ships a text table for: its code (the table's file name) and its own name for itself.</summary>
public sealed record LanguageInfo(string Code, string DisplayName);
