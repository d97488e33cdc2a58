using System.Collections.Concurrent;

namespace com.quintel.mewtap;

/// <summary>The timed saves: the text is made in the step, the write runs on the save queue and is told back at a later step.</summary>
public sealed partial class SaveManager
{
    private readonly ISaveWriteQueue _queue;
    // Finished writes, from the queue's thread to the game's.
    private readonly ConcurrentQueue<(bool IsBackup, string Text, Exception? Error)> _finished = new();
    // What each file last took, so a period that changed nothing writes nothing.
    private string? _lastMain;
    private string? _lastBackup;

    /// <summary>Writes queued and not yet told back: the saving mark stays while there are any.</summary>
    public int WritesPending { get; private set; }

    private ref string? LastText(bool isBackup) => ref isBackup ? ref _lastBackup : ref _lastMain;

    /// <summary>
    /// Queues the backup and then the main file, each only when the record differs from what that file last took
    /// (the save count aside). The outcome is told by <see cref="Collect"/>, as a direct save tells it.
    /// </summary>
    public void QueueTimedSave()
    {
        QueueWrite(isBackup: true);
        QueueWrite(isBackup: false);
    }

    private void QueueWrite(bool isBackup)
    {
        var data = _holder.GameData;
        var (count, recordCount) = (_saveCount, data.saveCount);
        var text = NextRecordText();
        if (SameRecord(text, LastText(isBackup)))
        {
            // Nothing to write: the count stays where the file has it.
            (_saveCount, data.saveCount) = (count, recordCount);
            return;
        }
        var file = isBackup ? path_bkup : path;
        var leftAlone = _leftAlone.Contains(file);
        WritesPending++;
        _queue.Post(() =>
        {
            try
            {
                RefuseIfNotOurs(file, leftAlone);
                _writer.WriteAllText(file, text);
                _finished.Enqueue((isBackup, text, null));
            }
            catch (Exception e)
            {
                _finished.Enqueue((isBackup, text, e));
            }
        });
    }

    /// <summary>Tells the writes that have finished since the last call: the log lines, the strip, the saving mark.</summary>
    public void Collect()
    {
        while (_finished.TryDequeue(out var w))
        {
            WritesPending--;
            Written(w.IsBackup, w.Text, w.Error);
        }
    }

    // Every queued write landed and told, so a direct write comes after them on disk and in the log.
    private void Settle()
    {
        _queue.Drain();
        Collect();
    }

    private void RefuseIfNotOurs(string file) => RefuseIfNotOurs(file, _leftAlone.Contains(file));

    private static readonly string CountKey = $"\"{GameDataJson.SAVE_COUNT_KEY}\":";

    // The same record when only the save count and the play time differ: the count is the record's last key, and
    // play time grows with every period whatever the player does, so alone it is no reason to write.
    private static bool SameRecord(string text, string? last)
    {
        if (last == null) return false;
        // Blanked into pooled buffers: a timed save of an unchanged record should not make two copies of it.
        var bufA = System.Buffers.ArrayPool<char>.Shared.Rent(text.Length);
        var bufB = System.Buffers.ArrayPool<char>.Shared.Rent(last.Length);
        try
        {
            ReadOnlySpan<char> x = BlankPlayTime(text, bufA), y = BlankPlayTime(last, bufB);
            var a = x.LastIndexOf(CountKey, StringComparison.Ordinal);
            var b = y.LastIndexOf(CountKey, StringComparison.Ordinal);
            if (a < 0 || a != b) return x.SequenceEqual(y);
            var restA = x[(a + CountKey.Length)..].TrimStart("-0123456789");
            var restB = y[(b + CountKey.Length)..].TrimStart("-0123456789");
            return x[..a].SequenceEqual(y[..b]) && restA.SequenceEqual(restB);
        }
        finally
        {
            System.Buffers.ArrayPool<char>.Shared.Return(bufA);
            System.Buffers.ArrayPool<char>.Shared.Return(bufB);
        }
    }

    // The text with each play time written as 0; never longer than the text, as the blank is the shortest match.
    private static Span<char> BlankPlayTime(string text, char[] buffer)
    {
        var n = 0;
        var from = 0;
        foreach (var m in PlayTime().EnumerateMatches(text))
        {
            text.AsSpan(from, m.Index - from).CopyTo(buffer.AsSpan(n));
            n += m.Index - from;
            PlayTimeBlank.CopyTo(buffer.AsSpan(n));
            n += PlayTimeBlank.Length;
            from = m.Index + m.Length;
        }
        text.AsSpan(from).CopyTo(buffer.AsSpan(n));
        n += text.Length - from;
        return buffer.AsSpan(0, n);
    }

    private const string PlayTimeBlank = "\"playSeconds\":0";

    [System.Text.RegularExpressions.GeneratedRegex("\"playSeconds\":[-0-9.eE+]+")]
    private static partial System.Text.RegularExpressions.Regex PlayTime();
}
