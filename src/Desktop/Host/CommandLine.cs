namespace Desktop;

/// <summary>The game's options: "--record" and "--replay FILE". Anything else is refused before the game starts.</summary>
internal sealed record CommandLine(bool Record, string? Replay)
{
    /// <summary>A value on the command line that is not one (the usual code for a usage error).</summary>
    public const int BadValue = 64;

    /// <returns>Null, with <paramref name="problem"/> saying why, when the arguments are not the game's.</returns>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string? problem)
    {
        var record = false;
        string? replay = null;
        problem = null;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--record": record = true; break;
                case "--replay" when i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal):
                    replay = args[++i];
                    break;
                case "--replay": problem = "--replay needs the session file to play"; return null;
                default: problem = $"unknown option {args[i]}"; return null;
            }
        }
        if (record && replay != null) { problem = "--record and --replay do not go together"; return null; }
        return new CommandLine(record, replay);
    }
}
