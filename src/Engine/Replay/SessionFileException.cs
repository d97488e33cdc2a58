namespace Engine.Replay;

/// <summary>A session file that does not read: the message says why, in words for the player.</summary>
public sealed class SessionFileException : Exception
{
    public SessionFileException(string message, Exception? inner = null) : base(message, inner) { }
}
