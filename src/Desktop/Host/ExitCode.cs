namespace Desktop;

/// <summary>What the game process returns, so a launcher or a script can tell why it stopped.</summary>
public static class ExitCode
{
    public const int Closed = 0;
    public const int Error = 1;
    public const int NoDisplay = 2;
    public const int AlreadyRunning = 3;
    /// <summary>Something that is not a file (a pipe, a device, a folder, a link) stands at the data folder's lock.</summary>
    public const int LockNotAFile = 4;
}
