namespace Engine.Platform;

/// <summary>What a file may fail at: writing its bytes, or closing it.</summary>
public enum FileStep
{
    Write,
    Close,
}

/// <summary>
/// A disk that refuses, for tests: within <see cref="FailWhere"/>'s scope (and only in the code flow that opened it,
/// so tests running beside it are untouched) the chosen writes and closes of the file layer fail as a full disk does.
/// </summary>
public static class FileFaults
{
    public const int ENOSPC = 28;

    private static readonly AsyncLocal<Func<string, FileStep, bool>?> Fails = new();

    /// <param name="fails">Given the file's full path and the step, true when it fails.</param>
    public static IDisposable FailWhere(Func<string, FileStep, bool> fails)
    {
        var before = Fails.Value;
        Fails.Value = fails;
        return new Scope(() => Fails.Value = before);
    }

    /// <summary>The error a full disk gives (errno 28, its HResult on Linux).</summary>
    public static IOException DiskFull(string path) => new($"No space left on device : '{path}'", ENOSPC);

    internal static bool Active => Fails.Value != null;

    internal static void Check(string path, FileStep step)
    {
        if (Fails.Value?.Invoke(Path.GetFullPath(path), step) == true) throw DiskFull(path);
    }

    /// <summary>The stream as it is, or one that fails where the test said, while a scope is active.</summary>
    internal static Stream Watch(string path, Stream stream) => Active ? new FaultyStream(path, stream) : stream;

    private sealed class Scope(Action end) : IDisposable
    {
        public void Dispose() => end();
    }

    private sealed class FaultyStream(string path, Stream inner) : Stream
    {
        private bool _closed;

        public override bool CanRead => false;
        public override bool CanSeek => inner.CanSeek;
        public override bool CanWrite => inner.CanWrite;
        public override long Length => inner.Length;
        public override long Position { get => inner.Position; set => inner.Position = value; }
        public override void Flush() { Check(path, FileStep.Write); inner.Flush(); }
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => inner.Seek(offset, origin);
        public override void SetLength(long value) => inner.SetLength(value);
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            Check(path, FileStep.Write);
            inner.Write(buffer);
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing && !_closed)
            {
                _closed = true;
                inner.Dispose();
                Check(path, FileStep.Close);
            }
            base.Dispose(disposing);
        }
    }
}
