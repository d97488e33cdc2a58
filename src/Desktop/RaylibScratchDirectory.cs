namespace Desktop;

/// <summary>
/// raylib's own F12 screenshot (and Ctrl+F12 GIF recording) are compiled in and write into the
/// working directory it saw when the window opened. The capture guard keeps them from running; should
/// anything of raylib's still write there, a private scratch folder keeps it out of the player's folders.
/// The game's own F12 writes into the data folder.
/// </summary>
internal sealed class RaylibScratchDirectory : IDisposable
{
    private readonly string _path;
    private readonly string _previous;

    public RaylibScratchDirectory()
    {
        _previous = Environment.CurrentDirectory;
        _path = Path.Combine(Path.GetTempPath(), $"mewtap-{Environment.ProcessId}");
        Directory.CreateDirectory(_path);
        Environment.CurrentDirectory = _path;
    }

    public void Dispose()
    {
        try
        {
            Environment.CurrentDirectory = _previous;
            Directory.Delete(_path, recursive: true);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
