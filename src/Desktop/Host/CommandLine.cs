namespace Desktop;

/// <summary>
/// The game's options (<see cref="Usage"/> lists them). Anything else is refused before the game starts.
/// </summary>
/// <param name="DataDirectory">"--data-dir DIR" as given; <see cref="DataFolderOption"/> makes it a usable folder.</param>
internal sealed record CommandLine(bool Record, string? Replay, string? DataDirectory = null, bool Help = false, bool Version = false)
{
    /// <summary>A value on the command line that is not one (the usual code for a usage error).</summary>
    public const int BadValue = 64;

    /// <returns>Null, with <paramref name="problem"/> saying why, when the arguments are not the game's.</returns>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string? problem)
    {
        var record = false;
        var help = false;
        var version = false;
        string? replay = null;
        string? dataDirectory = null;
        problem = null;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--help" or "-h": help = true; break;
                case "--version": version = true; break;
                case "--record": record = true; break;
                case "--replay" when HasValue(args, i):
                    replay = args[++i];
                    break;
                case "--replay": problem = "--replay needs the session file to play"; return null;
                case "--data-dir" when HasValue(args, i) && args[i + 1].Trim().Length > 0:
                    dataDirectory = args[++i];
                    break;
                case "--data-dir": problem = "--data-dir needs the folder to keep the game's files in"; return null;
                default: problem = $"unknown option {args[i]}"; return null;
            }
        }
        if (record && replay != null) { problem = "--record and --replay do not go together"; return null; }
        // A replay plays in a scratch folder of its own; a data folder given with it would be silently unused.
        if (dataDirectory != null && replay != null) { problem = "--data-dir and --replay do not go together"; return null; }
        return new CommandLine(record, replay, dataDirectory, help, version);
    }

    private static bool HasValue(IReadOnlyList<string> args, int i) =>
        i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal);
}
