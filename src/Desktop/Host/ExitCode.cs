namespace Desktop;

/// <summary>What the game process returns, so a launcher or a script can tell why it stopped.</summary>
public static class ExitCode
{
    public const int Closed = 0;
    public const int Error = 1;
    public const int NoDisplay = 2;
    public const int AlreadyRunning = 3;
}
