using System.IO.Compression;

namespace Desktop.Art;

/// <summary>
/// An atlas page kept compressed in memory while it is not on the GPU: bands of rows, each zlib-compressed on its own
/// so they pack and unpack side by side. The atlas cache file holds the same bands.
/// </summary>
public sealed class PackedPage
{
    public const int BandRows = 256;

    public PackedPage(int width, int height, byte[][] bands)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        if (bands.Length != BandCount(height)) throw new ArgumentException("The bands do not match the height.", nameof(bands));
        Width = width;
        Height = height;
        Bands = bands;
    }

    public int Width { get; }
    public int Height { get; }
    public IReadOnlyList<byte[]> Bands { get; }
    public long CompressedBytes => Bands.Sum(b => (long)b.Length);

    public static PackedPage Pack(int width, int height, ReadOnlySpan<byte> pixels) => new(width, height, PackBands(width, height, pixels));

    /// <summary>Each band of <paramref name="pixels"/> (premultiplied RGBA, rows top to bottom) compressed.</summary>
    public static byte[][] PackBands(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var bands = Rows(height);
        var packed = new byte[bands.Length][];
        unsafe
        {
            fixed (byte* p = pixels)
            {
                var at = (IntPtr)p;
                Parallel.For(0, bands.Length, i =>
                {
                    var (start, rows) = bands[i];
                    packed[i] = Compress(new ReadOnlySpan<byte>((byte*)at + (long)start * width * 4, rows * width * 4));
                });
            }
        }
        return packed;
    }

    /// <summary>Unpacks every band into <paramref name="target"/> (Width x Height x 4 bytes); throws
    /// <see cref="InvalidDataException"/> when a band is damaged.</summary>
    public unsafe void UnpackInto(Span<byte> target)
    {
        if (target.Length < (long)Width * Height * 4) throw new ArgumentException("Too little room for the page.", nameof(target));
        var bands = Rows(Height);
        fixed (byte* p = target)
        {
            var at = (IntPtr)p;
            try
            {
                Parallel.For(0, bands.Length, i =>
                {
                    var (start, rows) = bands[i];
                    UnpackInto(Bands[i], new Span<byte>((byte*)at + (long)start * Width * 4, rows * Width * 4));
                });
            }
            catch (AggregateException e) when (e.InnerException is InvalidDataException or EndOfStreamException)
            {
                throw new InvalidDataException(e.InnerException.Message, e.InnerException);
            }
        }
    }

    /// <summary>Checks every band unpacks to its rows and passes zlib's checksum, without keeping the pixels.</summary>
    public void Verify()
    {
        var bands = Rows(Height);
        try
        {
            Parallel.For(0, bands.Length, i =>
            {
                var expected = (long)bands[i].Rows * Width * 4;
                using var z = new ZLibStream(new MemoryStream(Bands[i]), CompressionMode.Decompress);
                var buffer = new byte[64 * 1024];
                long total = 0;
                int n;
                while ((n = z.Read(buffer)) > 0) total += n;
                if (total != expected) throw new InvalidDataException("a pixel band of the second page has the wrong size");
            });
        }
        catch (AggregateException e) when (e.InnerException is InvalidDataException or EndOfStreamException)
        {
            throw new InvalidDataException(e.InnerException.Message, e.InnerException);
        }
    }

    public static int BandCount(int height) => (height + BandRows - 1) / BandRows;

    public static (int Start, int Rows)[] Rows(int height)
    {
        var bands = new (int, int)[BandCount(height)];
        for (var i = 0; i < bands.Length; i++) bands[i] = (i * BandRows, Math.Min(BandRows, height - i * BandRows));
        return bands;
    }

    public static byte[] Compress(ReadOnlySpan<byte> data)
    {
        using var buffer = new MemoryStream();
        using (var z = new ZLibStream(buffer, CompressionLevel.Fastest, leaveOpen: true)) z.Write(data);
        return buffer.ToArray();
    }

    /// <summary>Fills <paramref name="target"/> exactly; reads on to the end so zlib checks its checksum.</summary>
    public static void UnpackInto(byte[] packed, Span<byte> target)
    {
        using var z = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        var filled = 0;
        while (filled < target.Length)
        {
            var n = z.Read(target[filled..]);
            if (n == 0) throw new InvalidDataException("a pixel band is cut short");
            filled += n;
        }
        Span<byte> extra = stackalloc byte[1];
        if (z.Read(extra) != 0) throw new InvalidDataException("a pixel band is too long");
    }
}
