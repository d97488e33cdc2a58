using System.IO.Compression;
using System.Security.Cryptography;

namespace Engine.Replay;

/// <summary>
/// The container of a recorded session: "MTRP", a version byte, the compressed length, the payload compressed with
/// Brotli, and a SHA-256 of the compressed bytes, so a cut or damaged file is told from a sound one before it plays.
/// </summary>
public static class SessionFile
{
    /// <summary>2 added the held keys and the gamepad's keys; a session of 1 reads as one of 2 without them.</summary>
    public const int Version = 2;
    private const int OldestVersion = 1;
    /// <summary>Larger than any session worth replaying; a file past it is refused unread.</summary>
    public const long MaxBytes = 64L << 20;
    private static readonly byte[] Magic = "MTRP"u8.ToArray();
    private const int HashBytes = 32;
    private const int HeadBytes = 4 + 1 + 4;

    public static byte[] Pack(byte[] payload)
    {
        using var compressed = new MemoryStream();
        using (var brotli = new BrotliStream(compressed, CompressionLevel.SmallestSize, leaveOpen: true))
            brotli.Write(payload);
        var body = compressed.ToArray();
        var file = new byte[HeadBytes + body.Length + HashBytes];
        Magic.CopyTo(file, 0);
        file[4] = Version;
        BitConverter.TryWriteBytes(file.AsSpan(5, 4), body.Length);
        body.CopyTo(file, HeadBytes);
        SHA256.HashData(body).CopyTo(file, HeadBytes + body.Length);
        return file;
    }

    public static byte[] Unpack(byte[] file)
    {
        if (file.Length < 5 || !file.AsSpan(0, 4).SequenceEqual(Magic))
            throw new SessionFileException("it is not a recorded session");
        if (file[4] is < OldestVersion or > Version)
            throw new SessionFileException($"it is a session of format {file[4]}; this build reads format {Version}");
        if (file.Length < HeadBytes) throw new SessionFileException("it is cut short");
        var length = BitConverter.ToInt32(file, 5);
        if (length < 0 || (long)HeadBytes + length + HashBytes > file.Length) throw new SessionFileException("it is cut short");
        if ((long)HeadBytes + length + HashBytes < file.Length) throw new SessionFileException("it has bytes after its end");
        var body = file.AsSpan(HeadBytes, length);
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(file.AsSpan(HeadBytes + length, HashBytes)))
            throw new SessionFileException("it is damaged (its checksum does not match)");
        try
        {
            using var input = new BrotliStream(new MemoryStream(body.ToArray()), CompressionMode.Decompress);
            using var output = new MemoryStream();
            input.CopyTo(output);
            return output.ToArray();
        }
        catch (InvalidDataException e) { throw new SessionFileException("it is damaged (it does not decompress)", e); }
    }
}
