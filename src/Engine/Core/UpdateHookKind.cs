namespace Engine.Core;

/// <summary>Which of the per-step hooks a node takes part in.</summary>
[Flags]
public enum UpdateHookKind : byte { None = 0, Update = 1, LateUpdate = 2 }
