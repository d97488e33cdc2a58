using System.Globalization;
using System.Text;
using Engine.Platform;

namespace Desktop.Platform;

/// <summary>
/// Writes every line to "log.txt" in the data directory, flushed per line, and echoes only the error lines to the
/// terminal: the player's terminal shows what went wrong, the file keeps the whole story.
/// At about a megabyte the file moves to log.1.txt (older ones shift up, three are kept). A link, pipe or folder
/// in the log's place is renamed "log.txt.moved-(time)" and a new log.txt started.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const long DefaultRotateBytes = 1024 * 1024;
    public const int KeptFiles = 3;

    private readonly object _gate = new();
    private readonly string _directory;
    private readonly long _rotateBytes;
    private bool _echo;
    private readonly TextWriter? _err;
    private Stream? _stream;
    private int _problems;
    // Lines the file refused since the last one it took; said in the log once it takes lines again.
    private int _lost;
    private bool _refusedSaid;

    /// <param name="echoTo">Where the echo goes in place of the console's error stream (tests).</param>
    public FileLog(string directory, long rotateBytes = DefaultRotateBytes, bool echoToConsole = true, TextWriter? echoTo = null)
    {
        _err = echoTo;
        _directory = directory;
        _rotateBytes = rotateBytes;
        _echo = echoToConsole;
        Directory.CreateDirectory(directory);
    }

    public string FilePath => Path.Combine(_directory, "log.txt");

    public void Info(string line) => Write("INFO", line, error: false);

    public void Error(string line) => Write("ERROR", line, error: true);

    /// <summary>
    /// Errors logged, lines the file refused and closes that failed, since the log began: the way out compares it
    /// before and after to tell whether it went cleanly.
    /// </summary>
    public int Problems
    {
        get { lock (_gate) return _problems; }
    }

    private void Write(string level, string line, bool error)
    {
        lock (_gate)
        {
            if (error) _problems++;
            if (_echo && error)
            {
                try
                {
                    (_err ?? Console.Error).WriteLine(line);
                }
                catch (Exception)
                {
                    // The terminal went away (it hung up, and the game is saving on its way out): the file still has it.
                    _echo = false;
                }
            }
            try
            {
                var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
                var text = $"{stamp} {level} {line}\n";
                if (_lost > 0) text = $"{stamp} ERROR {_lost} lines could not be written to this log before this one\n" + text;
                var bytes = Encoding.UTF8.GetBytes(text);
                var stream = Open();
                if (stream.Length > 0 && stream.Length + bytes.Length > _rotateBytes)
                {
                    Rotate();
                    stream = Open();
                }
                stream.Write(bytes);
                stream.Flush();
                _lost = 0;
                _refusedSaid = false;
            }
            catch (Exception e)
            {
                // A log that cannot be written (a full disk) must not take the game down: the line is counted, the
                // console is told once, and the next line tries the file afresh.
                _lost++;
                _problems++;
                DropStream();
                if (_refusedSaid) return;
                _refusedSaid = true;
                try { (_err ?? Console.Error).WriteLine($"Log file unavailable: {e.Message}"); }
                catch (Exception) { }
            }
        }
    }

    // Closed whatever it says: a stream the disk refused may throw again on its way out.
    private void DropStream()
    {
        var stream = _stream;
        _stream = null;
        try { stream?.Dispose(); }
        catch (Exception) { _problems++; }
    }

    private Stream Open()
    {
        if (_stream != null) return _stream;
        // Never appended through a link planted in its place: that is renamed away and a new log started.
        _stream = SafeFile.OpenAppend(FilePath, DateTime.Now, out var moved);
        if (moved != null)
            _stream.Write(Encoding.UTF8.GetBytes($"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} ERROR "
                + $"log.txt was not a file; it was renamed {Path.GetFileName(moved)} and this log started afresh\n"));
        return _stream;
    }

    private void Rotate()
    {
        DropStream();
        var oldest = RotatedPath(KeptFiles);
        if (File.Exists(oldest)) File.Delete(oldest);
        for (var i = KeptFiles - 1; i >= 1; i--)
        {
            var from = RotatedPath(i);
            if (File.Exists(from)) File.Move(from, RotatedPath(i + 1));
        }
        File.Move(FilePath, RotatedPath(1));
    }

    private string RotatedPath(int index) => Path.Combine(_directory, $"log.{index}.txt");

    /// <summary>Closes the file; a close the disk refuses is counted in <see cref="Problems"/>, never thrown.</summary>
    public void Dispose()
    {
        lock (_gate) DropStream();
    }
}
