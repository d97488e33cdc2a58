namespace Desktop;

/// <summary>"--data-dir DIR": the folder is made ready before the game takes its lock in it.</summary>
internal static class DataFolderOption
{
    /// <summary>
    /// The full path of <paramref name="given"/> (a relative one from <paramref name="workingDirectory"/>), made if
    /// missing. Null, with <paramref name="problem"/> saying why, when it is not a folder or cannot be made one.
    /// </summary>
    public static string? Prepare(string given, string workingDirectory, out string? problem)
    {
        problem = null;
        string full;
        try { full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(given, workingDirectory)); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            problem = $"--data-dir {given} is not a path ({e.Message.TrimEnd('.')})";
            return null;
        }
        // The cloud folder is the data folder's sibling, and a root has none.
        if (Path.GetDirectoryName(full) == null)
        {
            problem = $"--data-dir {full} is a root; name a folder under it";
            return null;
        }
        if (Path.Exists(full) && !Directory.Exists(full))
        {
            problem = $"--data-dir {full} is not a folder";
            return null;
        }
        try { Directory.CreateDirectory(full); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"--data-dir {full} cannot be made ({e.Message.TrimEnd('.')})";
            return null;
        }
        return full;
    }
}
