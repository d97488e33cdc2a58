namespace com.quintel.mewtap;

/// <summary>What a path names, as far as reading a save from it goes.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,
    /// <summary>A named pipe: opening it for reading would wait for a writer forever.</summary>
    Fifo,
    Device,
    Socket,
    Other,
}
