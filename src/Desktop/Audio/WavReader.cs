/*
 * Turns a cached clip back into float samples, with every refusal reported as false rather than as
 * a reason. TryRead loads the file under a size cap and passes the bytes to TryParse, which checks
 * a fixed 44-byte header before it decodes the samples.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Engine.Platform;

namespace Desktop.Audio;

/// <summary>Reads back the 16-bit PCM mono files <see cref="WavWriter"/> writes; anything else is refused.</summary>
public static class WavReader
{
    /// <summary>False for anything but a regular file of at most <paramref name="maxBytes"/> holding such a clip.</summary>
    public static bool TryRead(string path, out float[] samples, out int sampleRate, long maxBytes = SoundCache.MaxClipBytes)
    {
        samples = [];
        sampleRate = 0;
        byte[]? bytes;
        try { bytes = SafeFile.ReadBytes(path, maxBytes); }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return false; }
        return bytes != null && TryParse(bytes, out samples, out sampleRate);
    }

    public static bool TryParse(ReadOnlySpan<byte> b, out float[] samples, out int sampleRate)
    {
        samples = [];
        sampleRate = 0;
        if (b.Length < 44 || !b[..4].SequenceEqual("RIFF"u8) || !b[8..12].SequenceEqual("WAVE"u8)) return false;
        // Chunks are looked for at fixed offsets only, so a valid WAV with another chunk ahead of
        // "data" is refused.
        if (!b[12..16].SequenceEqual("fmt "u8) || !b[36..40].SequenceEqual("data"u8)) return false;
        var format = BinaryPrimitives.ReadInt16LittleEndian(b[20..]);
        var channels = BinaryPrimitives.ReadInt16LittleEndian(b[22..]);
        var bits = BinaryPrimitives.ReadInt16LittleEndian(b[34..]);
        var dataSize = BinaryPrimitives.ReadInt32LittleEndian(b[40..]);
        // Bytes after the declared data are tolerated and ignored; an odd size would split a
        // 16-bit sample.
        if (format != 1 || channels != 1 || bits != 16 || dataSize < 0 || dataSize % 2 != 0 || 44 + dataSize > b.Length) return false;
        sampleRate = BinaryPrimitives.ReadInt32LittleEndian(b[24..]);
        var pcm = b.Slice(44, dataSize);
        samples = new float[dataSize / 2];
        // The cast reads shorts in the machine's own byte order, which matches the file only on
        // little-endian hardware.
        if (BitConverter.IsLittleEndian)
        {
            var values = MemoryMarshal.Cast<byte, short>(pcm);
            // Undoes WavEncoder's scaling by 32767: a stored 16384 becomes about 0.50002.
            for (var i = 0; i < samples.Length; i++) samples[i] = values[i] * (1f / 32767f);
        }
        else
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = BinaryPrimitives.ReadInt16LittleEndian(pcm[(i * 2)..]) * (1f / 32767f);
        }
        // A rate of zero or less fails only here, with samples already filled, so callers must go
        // by the result.
        return sampleRate > 0;
    }
}
