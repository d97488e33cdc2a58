using Engine.Platform;

namespace Desktop.Audio;

/// <summary>Writes mono float samples as a 16-bit PCM .wav, the format every player and tool reads.</summary>
public static class WavWriter
{
    public static void Write(string path, ReadOnlySpan<float> samples, int sampleRate)
    {
        var bytes = ToBytes(samples, sampleRate);
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        SafeFile.WriteBytes(path, bytes);
    }

    public static byte[] ToBytes(ReadOnlySpan<float> samples, int sampleRate)
    {
        var bytes = new byte[WavEncoder.Size(samples.Length)];
        WavEncoder.Write(samples, sampleRate, bytes);
        return bytes;
    }
}
