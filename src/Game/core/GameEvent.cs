namespace com.quintel.mewtap;

/// <summary>A name-only game event on the bus ("FeverOn", "FeverOff", "Save", "Load" ...).</summary>
public readonly record struct GameEvent(string Name);
