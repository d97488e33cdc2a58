/*
 * Checks the WAV writer and reader against each other in memory, then feeds the reader bytes it
 * must refuse rather than half decode.
 */
using System.Buffers.Binary;
using Desktop.Audio;

namespace Desktop.Tests.Audio;

public class WavTests
{
    [Fact]
    public void A_written_clip_reads_back_as_16_bit_mono_with_its_rate()
    {
        float[] samples = [0f, 0.5f, -0.5f, 1f, -1f, 2f, float.NaN];

        var bytes = WavWriter.ToBytes(samples, 22050);

        // Seven samples give 44 + 14 = 58 bytes, and the RIFF size at offset 4 leaves out its own
        // 8-byte preamble, so it reads 50.
        Assert.Equal(44 + samples.Length * 2, bytes.Length);
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.True(WavReader.TryParse(bytes, out var back, out var rate));
        Assert.Equal(22050, rate);
        // Out-of-range samples are clamped and a NaN becomes silence rather than noise.
        float[] expected = [0f, 0.5f, -0.5f, 1f, -1f, 1f, 0f];
        Assert.Equal(expected.Length, back.Length);
        for (var i = 0; i < expected.Length; i++) Assert.Equal(expected[i], back[i], 1e-4f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(-1)]
    public void A_damaged_file_is_refused(int cut)
    {
        var bytes = WavWriter.ToBytes(new float[100], 44100);
        // Byte 22 is the low byte of the channel count. Cutting 10 leaves 234 of 244 bytes while
        // the header still promises 200 bytes of samples.
        bytes = cut switch
        {
            0 => [],
            -1 => bytes.Select((b, i) => i == 22 ? (byte)2 : b).ToArray(), // two channels
            _ => bytes[..^cut], // truncated data
        };

        Assert.False(WavReader.TryParse(bytes, out _, out _));
    }
}
