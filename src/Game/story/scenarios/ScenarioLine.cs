namespace com.quintel.mewtap;

/// <summary>One line of a scenario: its key number and portrait (none: the default; <see cref="noFace"/>: no portrait).</summary>
public readonly record struct ScenarioLine(int key, FaceIndex? face, bool noFace);
