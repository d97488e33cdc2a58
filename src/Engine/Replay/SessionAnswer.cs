namespace Engine.Replay;

/// <summary>What the game asked the system outside the input, and what it was told: the clipboard, the network, a link.</summary>
public enum SessionQuestion : byte
{
    Clipboard = 0,
    NetworkReachable = 1,
    LinkOpened = 2,
    ClipboardSet = 3,
}

public readonly record struct SessionAnswer(SessionQuestion Question, string Value);
