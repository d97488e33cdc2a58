namespace Desktop.Tests;

/// <summary>A test that runs command-line tools: skipped where one of them is not on the PATH.</summary>
public sealed class CommandFactAttribute : FactAttribute
{
    public CommandFactAttribute(params string[] commands)
    {
        var path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = commands.Where(c => !path.Any(dir => File.Exists(Path.Combine(dir, c)))).ToArray();
        if (missing.Length > 0) Skip = $"{string.Join(" and ", missing)} not installed here.";
    }
}
