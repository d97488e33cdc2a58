namespace Desktop.Tests;

/// <summary>A test that runs a command-line tool: skipped where the tool is not on the PATH.</summary>
public sealed class CommandFactAttribute : FactAttribute
{
    public CommandFactAttribute(string command)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        if (!path.Split(Path.PathSeparator).Any(dir => File.Exists(Path.Combine(dir, command))))
            Skip = $"{command} is not installed here.";
    }
}
