namespace Engine.Platform;

/// <summary>What a path names, as far as reading or writing a file there goes.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,
    /// <summary>A named pipe: opening it for reading would wait for a writer forever.</summary>
    Fifo,
    Device,
    Socket,
    /// <summary>A symbolic link, when the link itself is looked at rather than what it names.</summary>
    Link,
    Other,
}
