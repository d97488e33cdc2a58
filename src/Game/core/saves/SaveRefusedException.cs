namespace com.quintel.mewtap;

/// <summary>A save the game would not write, to keep what stands at the target.</summary>
public sealed class SaveRefusedException(SaveFailureReason reason, string message) : IOException(message)
{
    public SaveFailureReason Reason { get; } = reason;
}
