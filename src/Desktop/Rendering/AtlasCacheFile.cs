/*
 * Writes a prepared atlas to a stream and rebuilds it from the bytes. Writing takes two steps:
 * Take serialises the layout and picks up the pixels, then Write compresses both and puts them
 * out, which may happen later on another thread. Read walks the same fields in the same order,
 * checking sizes, counts and indices as it goes, and hands back new font faces that the caller
 * then owns. The fields carry no tags, so Layout and Write must be changed in step with Read and
 * ReadFace.
 */
using System.IO.Compression;
using System.Numerics;
using System.Text;
using Desktop.Art;
using Desktop.Text;

namespace Desktop.Rendering;

/// <summary>
/// The drawn atlas on disk: a header with the key, the layout (item rectangles, sprite regions, glyph metrics), the
/// resident page's pixels in bands of rows, each zlib-compressed on its own so they pack and unpack side by side, and
/// the on-demand page's bands, which are kept packed as read (<see cref="PackedPage"/>). zlib's checksum over every part
/// is what tells a damaged file from a sound one.
/// </summary>
internal static class AtlasCacheFile
{
    /// <summary>
    /// Compared before any other field is parsed. A file shorter than these eight bytes fails the
    /// comparison too, because ReadBytes returns what there is instead of throwing.
    /// </summary>
    private static readonly byte[] Magic = "MEWATLAS"u8.ToArray();
    /// <summary>
    /// Raise it with any change to the order, type or meaning of a field; an older file would
    /// otherwise be parsed as if it had the new shape.
    /// </summary>
    private const int FormatVersion = 3;

    /// <summary>What the file holds beyond the faces: the image, and the texts' line about glyphs the font lacks.</summary>
    public sealed record Contents(AtlasImage Image, int[] Codepoints, FontFace[] Regular, FontFace[] Bold, int Sprites, string? FontWarning);

    /// <summary>What is written, taken while the fonts are surely alive; the pixels are packed from it later.</summary>
    public sealed record Snapshot(int Width, int Height, byte[] Pixels, byte[] Layout, PackedPage? OnDemand);

    /// <summary>
    /// The layout is turned into bytes here because it reads the glyph metrics from the faces,
    /// which may be disposed before Write runs. The pixels are not copied here, so nothing may
    /// change them until Write has packed them.
    /// </summary>
    public static Snapshot Take(PreparedGraphics prepared, string? fontWarning) =>
        new(prepared.Image.Width, prepared.Image.Height, prepared.Image.Pixels, Layout(prepared, fontWarning), prepared.Image.OnDemand);

    public static void Write(Stream output, string key, Snapshot image)
    {
        // Packed before the first byte goes out, so a failure while packing leaves the output
        // untouched.
        var packed = PackedPage.PackBands(image.Width, image.Height, image.Pixels);

        // The stream belongs to the caller and stays open; disposing the writer, also on the early
        // return below, only flushes it.
        using var w = new BinaryWriter(output, Encoding.UTF8, leaveOpen: true);
        w.Write(Magic);
        w.Write(FormatVersion);
        w.Write(key);
        var layout = Pack(image.Layout);
        // Each packed part is preceded by its byte length, which Chunk needs to find where it
        // ends.
        w.Write(layout.Length);
        w.Write(layout);
        w.Write(packed.Length);
        foreach (var band in packed)
        {
            w.Write(band.Length);
            w.Write(band);
        }
        // The flag is written either way, since Read expects it after the resident bands; a file
        // without a second page ends right here.
        w.Write(image.OnDemand != null);
        if (image.OnDemand is not { } page) return;
        w.Write(page.Width);
        w.Write(page.Height);
        w.Write(page.Bands.Count);
        foreach (var band in page.Bands)
        {
            w.Write(band.Length);
            w.Write(band);
        }
    }

    /// <summary>The atlas kept under <paramref name="key"/>; throws <see cref="InvalidDataException"/> for anything else.</summary>
    public static Contents Read(byte[] file, string key)
    {
        using var r = new BinaryReader(new MemoryStream(file, writable: false), Encoding.UTF8);
        try
        {
            if (!r.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic)) throw new InvalidDataException("not an atlas cache");
            if (r.ReadInt32() != FormatVersion) throw new InvalidDataException("another format version");
            if (r.ReadString() != key) throw new InvalidDataException("drawn for other art or settings");
            // The layout gets a reader of its own over the unpacked bytes, while r moves on to the
            // pixel bands. The two advance independently from here on.
            var layout = new BinaryReader(new MemoryStream(Unpack(Chunk(r))), Encoding.UTF8);
            var width = Positive(layout.ReadInt32());
            var height = Positive(layout.ReadInt32());
            // Multiplied as long because 65536 x 65536 would wrap to 0 as an int. The limit of
            // 67,108,864 pixels, which 8192 x 8192 just meets, also keeps the four-byte pixel
            // buffer below at 268,435,456 bytes, within int range.
            if ((long)width * height > 64L * 1024 * 1024) throw new InvalidDataException("an atlas larger than any this game draws");
            var items = new (int X, int Y, int Width, int Height)[Count(layout)];
            for (var i = 0; i < items.Length; i++) items[i] = (layout.ReadInt32(), layout.ReadInt32(), layout.ReadInt32(), layout.ReadInt32());
            var layers = layout.ReadBytes(items.Length);
            // ReadBytes may come back short at the end of the data, hence the length check. The
            // value Layers itself is accepted: 0 is the layer sprites are looked up in, and the
            // others run from 1 to Layers.
            if (layers.Length != items.Length || layers.Any(l => l > AtlasBuilder.Layers)) throw new InvalidDataException("an item in no layer");
            var pages = layout.ReadBytes(items.Length);
            if (pages.Length != items.Length || pages.Any(p => p > AtlasPages.OnDemand)) throw new InvalidDataException("an item on no page");
            var sprites = new Dictionary<string, AtlasRegion>(StringComparer.Ordinal);
            for (int i = 0, n = Count(layout); i < n; i++)
            {
                var name = layout.ReadString();
                var item = Index(layout.ReadInt32(), items.Length);
                var natural = new Vector2(layout.ReadSingle(), layout.ReadSingle());
                var border = new Vector4(layout.ReadSingle(), layout.ReadSingle(), layout.ReadSingle(), layout.ReadSingle());
                var trim = new AtlasTrim(Trim(layout.ReadInt32()), Trim(layout.ReadInt32()), Trim(layout.ReadInt32()), Trim(layout.ReadInt32()));
                var rect = items[item];
                // The item is only the kept pixels; the region is the whole sprite as if its
                // margins were still there. An item at x 100, 40 wide, with trims of 5 left and 3
                // right gives a region at x 95, 48 wide.
                sprites[name] = new AtlasRegion(rect.X - trim.Left, rect.Y - trim.Top, rect.Width + trim.Left + trim.Right,
                    rect.Height + trim.Top + trim.Bottom, natural, border, trim, pages[item]);
            }
            var spriteCount = layout.ReadInt32();
            var warning = layout.ReadBoolean() ? layout.ReadString() : null;
            var codepoints = new int[Count(layout)];
            for (var i = 0; i < codepoints.Length; i++) codepoints[i] = layout.ReadInt32();
            var faceCount = Count(layout);
            var faces = new List<FontFace>();
            try
            {
                for (var f = 0; f < faceCount; f++) faces.Add(ReadFace(layout, codepoints.Length, items.Length));
            }
            catch
            {
                // Faces already made have no owner yet when a later one fails, so they are
                // released before the error goes on.
                foreach (var face in faces) face.Dispose();
                throw;
            }

            var pixels = new byte[width * height * 4];
            PackedPage? onDemand = null;
            try
            {
                var resident = new PackedPage(width, height, Chunks(r, height));
                if (r.ReadBoolean())
                {
                    var pageWidth = Positive(r.ReadInt32());
                    var pageHeight = Positive(r.ReadInt32());
                    if ((long)pageWidth * pageHeight > 64L * 1024 * 1024) throw new InvalidDataException("a page larger than any this game draws");
                    onDemand = new PackedPage(pageWidth, pageHeight, Chunks(r, pageHeight));
                }
                // Without this check an item could point to a page that does not exist, and that
                // would only show when it is drawn.
                if (pages.Contains((byte)AtlasPages.OnDemand) && onDemand == null) throw new InvalidDataException("the second page is missing");
                // The second page stays packed until it is drawn; its checksums are read through here all the same.
                var check = onDemand == null ? Task.CompletedTask : Task.Run(onDemand.Verify);
                resident.UnpackInto(pixels);
                // GetResult rethrows the task's own exception, not an AggregateException, so a
                // damaged second page surfaces as the same exception type as a damaged first one.
                check.GetAwaiter().GetResult();
            }
            catch
            {
                DisposeAll(faces);
                throw;
            }
            // Layout writes the regular faces first and then the bold ones, with a single total.
            // Halving it relies on both weights having the same number of faces: of four, the
            // first two are regular.
            var half = faces.Count / 2;
            return new Contents(new AtlasImage(width, height, pixels, items, layers, sprites, pages, onDemand), codepoints,
                faces.Take(half).ToArray(), faces.Skip(half).ToArray(), spriteCount, warning);
        }
        catch (EndOfStreamException e) { throw new InvalidDataException("cut short", e); }
        catch (ArgumentException e) { throw new InvalidDataException(e.Message, e); }
    }

    private static byte[] Layout(PreparedGraphics prepared, string? fontWarning)
    {
        var image = prepared.Image;
        using var buffer = new MemoryStream();
        using (var w = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            w.Write(image.Width);
            w.Write(image.Height);
            w.Write(image.Items.Count);
            foreach (var (x, y, width, height) in image.Items) { w.Write(x); w.Write(y); w.Write(width); w.Write(height); }
            foreach (var layer in image.ItemLayers) w.Write(layer);
            foreach (var page in image.ItemPages) w.Write(page);
            // Finds a sprite's item number from its page and rectangle. The page is part of the
            // key because the same rectangle can occur on both pages; when two items share a key,
            // the first one stands.
            var itemOf = new Dictionary<(int, (int, int, int, int)), int>();
            for (var i = 0; i < image.Items.Count; i++)
                if (image.ItemLayers[i] == 0) itemOf.TryAdd((image.ItemPages[i], image.Items[i]), i);
            w.Write(image.Sprites.Count);
            foreach (var (name, region) in image.Sprites)
            {
                w.Write(name);
                // Stores the item's number, not its rectangle. The content rectangle must equal a
                // layer 0 item exactly, or the lookup throws and no snapshot is made.
                w.Write(itemOf[(region.Page, (region.ContentX, region.ContentY, region.ContentRight - region.ContentX, region.ContentBottom - region.ContentY))]);
                w.Write(region.NaturalSize.X); w.Write(region.NaturalSize.Y);
                w.Write(region.Border.X); w.Write(region.Border.Y); w.Write(region.Border.Z); w.Write(region.Border.W);
                w.Write(region.Trim.Left); w.Write(region.Trim.Top); w.Write(region.Trim.Right); w.Write(region.Trim.Bottom);
            }
            w.Write(prepared.Sprites);
            w.Write(fontWarning != null);
            if (fontWarning != null) w.Write(fontWarning);
            var fonts = prepared.Fonts;
            w.Write(fonts.Codepoints.Count);
            foreach (var cp in fonts.Codepoints) w.Write(cp);
            var faces = fonts.RegularFaces.Concat(fonts.BoldFaces).ToArray();
            w.Write(faces.Length);
            foreach (var face in faces)
            {
                w.Write(face.Bold);
                w.Write(face.BaseSize);
                // Metrics, items and outline items are written without counts. ReadFace takes one
                // of each per codepoint, so a face must supply exactly that many, in codepoint
                // order.
                foreach (var m in face.Metrics())
                {
                    w.Write(m.Value); w.Write(m.OffsetX); w.Write(m.OffsetY); w.Write(m.AdvanceX); w.Write(m.ImageWidth); w.Write(m.ImageHeight);
                }
                foreach (var item in face.Items) w.Write(item);
                foreach (var item in face.OutlineItems) w.Write(item);
            }
        }
        return buffer.ToArray();
    }

    private static FontFace ReadFace(BinaryReader r, int glyphs, int itemCount)
    {
        var bold = r.ReadBoolean();
        var size = Positive(r.ReadInt32());
        var metrics = new GlyphMetrics[glyphs];
        for (var i = 0; i < glyphs; i++)
            metrics[i] = new GlyphMetrics(r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32());
        var items = new int[glyphs];
        var outlines = new int[glyphs];
        for (var i = 0; i < glyphs; i++) items[i] = ItemOrNone(r.ReadInt32(), itemCount);
        for (var i = 0; i < glyphs; i++) outlines[i] = ItemOrNone(r.ReadInt32(), itemCount);
        return FontFace.FromMetrics(bold, size, metrics, items, outlines);
    }

    private static byte[] Pack(ReadOnlySpan<byte> data) => PackedPage.Compress(data);

    private static byte[] Unpack(byte[] packed)
    {
        using var z = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        using var result = new MemoryStream();
        z.CopyTo(result);
        return result.ToArray();
    }

    /// <summary>A page's bands of compressed rows, as many as its height has.</summary>
    private static byte[][] Chunks(BinaryReader r, int height)
    {
        // The stored count must agree with the one the height calls for before any band is read.
        if (r.ReadInt32() != PackedPage.BandCount(height)) throw new InvalidDataException("the pixel bands do not match the size");
        var chunks = new byte[PackedPage.BandCount(height)][];
        for (var i = 0; i < chunks.Length; i++) chunks[i] = Chunk(r);
        return chunks;
    }

    private static byte[] Chunk(BinaryReader r)
    {
        var length = r.ReadInt32();
        // Checked before reading because ReadBytes would quietly return fewer bytes, and a damaged
        // length could ask for a huge buffer.
        if (length < 0 || length > r.BaseStream.Length - r.BaseStream.Position) throw new InvalidDataException("cut short");
        return r.ReadBytes(length);
    }

    private static int Count(BinaryReader r)
    {
        var n = r.ReadInt32();
        // Every counted entry takes at least one byte, so a count above the stream's whole length
        // cannot be true: 1001 entries in 1000 bytes are refused before an array is made for them.
        if (n < 0 || n > r.BaseStream.Length) throw new InvalidDataException("a count past the end");
        return n;
    }

    /// <summary>
    /// Both ends are allowed: 0 means nothing was cut from that side, and 65536 is the largest trim
    /// accepted.
    /// </summary>
    private static int Trim(int n) => n is >= 0 and <= 1 << 16 ? n : throw new InvalidDataException("a trim that is out of range");

    private static int Positive(int n) => n > 0 ? n : throw new InvalidDataException("a size that is not positive");

    private static int Index(int i, int count) => i >= 0 && i < count ? i : throw new InvalidDataException("an item that is not in the atlas");

    /// <summary>
    /// Only -1 stands for a glyph without an item; other negative numbers go to Index and throw.
    /// </summary>
    private static int ItemOrNone(int i, int count) => i == -1 ? -1 : Index(i, count);

    private static void DisposeAll(List<FontFace> faces)
    {
        foreach (var f in faces) f.Dispose();
    }
}
