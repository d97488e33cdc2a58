/*
 * Runs the desktop game from the command line and turns each way out into an exit code. Options
 * that only print or replay return first; after them the data folder is chosen, locked and handed
 * to GameHost.Run. The order matters: the lock needs the final folder, and the display check and
 * the game run while it is held.
 */
using Desktop.Platform;
using com.quintel.mewtap;

namespace Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = CommandLine.Parse(args, out var usage);
        if (options == null)
        {
            Console.Error.WriteLine($"MewTap: {usage}. See MewTap --help for the options.");
            return CommandLine.BadValue;
        }
        // Neither touches a file nor opens a window.
        if (options.Help)
        {
            Console.Out.Write(Usage.Text(DesktopApplication.DefaultDataDirectory(create: false)));
            Console.Out.WriteLine();
            return ExitCode.Closed;
        }
        if (options.Version)
        {
            Console.Out.WriteLine(DesktopApplication.ProgramVersion);
            return ExitCode.Closed;
        }
        // A replay returns before Main picks or locks a data folder, so a game already holding the
        // lock does not stop it here.
        if (options.Replay != null) return Desktop.Replay.ReplayCommand.Run(options.Replay, Console.Out, Console.Error);
        var dataDirectory = DesktopApplication.DefaultDataDirectory();
        if (options.DataDirectory != null)
        {
            var given = DataFolderOption.Prepare(options.DataDirectory, Environment.CurrentDirectory, out var problem);
            if (given == null)
            {
                Console.Error.WriteLine($"MewTap: {problem}.");
                return CommandLine.BadValue;
            }
            dataDirectory = given;
        }
        // Before anything reads or writes the folder: a second game leaves it exactly as it found it.
        var outcome = DataFolderLock.TryAcquire(dataDirectory, out var folderLock, out var reason);
        if (outcome == DataFolderLock.Outcome.HeldByAnother) return AlreadyRunningNotice.Tell(dataDirectory);
        if (outcome == DataFolderLock.Outcome.NotAFile)
        {
            Console.Error.WriteLine(DataFolderLock.NotAFileMessage(dataDirectory, reason));
            return ExitCode.LockNotAFile;
        }
        // Holds the lock until the game returns, and releases it on the no-display exit too; using
        // accepts a null folderLock.
        using (folderLock)
        {
            var problem = DisplayCheck.Problem(Environment.GetEnvironmentVariable);
            if (problem != null)
            {
                Console.Error.WriteLine(problem);
                return ExitCode.NoDisplay;
            }
            // Unavailable is the one failed lock outcome that still starts the game: its reason
            // goes to the host, which otherwise gets null.
            return GameHost.Run(GameScene.Build, dataDirectory, outcome == DataFolderLock.Outcome.Unavailable ? reason : null, options.Record);
        }
    }
}
