namespace com.quintel.mewtap;

/// <summary>A hook a script calls between two of its lines.</summary>
public delegate void OnCallback();
