namespace Engine.Tweens;

public enum LoopType : byte
{
    /// <summary>Every loop runs from the start value to the end value.</summary>
    Restart,
    /// <summary>Odd loops run back from the end value to the start value.</summary>
    Yoyo,
    /// <summary>Every loop carries on from where the last one ended (number and vector tweens; others restart).</summary>
    Incremental,
}
