using System.Buffers.Binary;

namespace Desktop.Audio;

/// <summary>Mono float samples as a 16-bit PCM WAV file in memory (what raylib's music stream reads).</summary>
internal static unsafe class WavEncoder
{
    private const int HeaderSize = 44;
    /// <summary>The NUL-terminated file type for raylib; a u8 literal lives in the assembly's data and never moves.</summary>
    public static byte* FileType
    {
        get
        {
            fixed (byte* p = ".wav\0"u8) return p;
        }
    }

    public static int Size(int sampleCount) => HeaderSize + sampleCount * 2;

    public static void Write(ReadOnlySpan<float> samples, int sampleRate, Span<byte> into)
    {
        var dataBytes = samples.Length * 2;
        "RIFF"u8.CopyTo(into);
        BinaryPrimitives.WriteInt32LittleEndian(into[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(into[8..]);
        "fmt "u8.CopyTo(into[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(into[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(into[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(into[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(into[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(into[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(into[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(into[34..], 16);
        "data"u8.CopyTo(into[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(into[40..], dataBytes);
        for (var i = 0; i < samples.Length; i++)
        {
            var v = float.IsFinite(samples[i]) ? Math.Clamp(samples[i], -1f, 1f) : 0f;
            var s = (short)MathF.Round(v * 32767f);
            BinaryPrimitives.WriteInt16LittleEndian(into[(HeaderSize + i * 2)..], s);
        }
    }
}
