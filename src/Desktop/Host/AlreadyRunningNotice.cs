/*
 * Writes the notice to standard error, repeats it in a window when there is a display, and returns
 * the exit code without ending the process itself.
 */
namespace Desktop;

/// <summary>Tells the player that another game holds the data folder, then the process leaves without touching it.</summary>
internal static class AlreadyRunningNotice
{
    public static string Message(string dataDirectory) =>
        $"MewTap is already running with the data folder {dataDirectory}. Only one game can use it at a time: switch to the open game, or close it and start again.";

    public static int Tell(string dataDirectory)
    {
        Console.Error.WriteLine(Message(dataDirectory));
        if (DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            // While this lives, SIGTERM, SIGINT and SIGHUP only set a flag, which the notice is
            // given, instead of killing the process.
            using var signals = new QuitSignals();
            NoticeWindow.Show("MewTap", new[]
            {
                "MewTap is already running.",
                "Only one game at a time can use its data folder:",
                dataDirectory,
                "Switch to the open game window.",
            }, "Click or press any key to close.", signals);
        }
        // 3 with or without a window, so a script can tell it from NoDisplay (2).
        return ExitCode.AlreadyRunning;
    }
}
