/*
 * Checks how sprites and glyph masks are packed into one atlas image, from the bare rectangle
 * packer up to the finished regions. The tests add items to an AtlasBuilder, call Build, and read
 * pixels back at the positions the result reports. Items are the packed rectangles, while Sprites
 * maps keys to regions, and several keys may share one item. The small drawings have known pixels,
 * so padding, trimming, density and the fallback for a failing drawer can be checked exactly.
 */
using Desktop.Art;

namespace Desktop.Tests.Art;

public sealed class AtlasBuilderTests
{
    [Fact]
    public void Packed_items_never_overlap_and_keep_their_padding_inside_the_atlas()
    {
        var sizes = new (int Width, int Height, int Padding)[600];
        // A fixed seed gives the same sizes on each run, so the fill limit at the end is not a
        // matter of luck.
        var random = new Random(7);
        // Large and small mixed, as sprites and glyphs are: the small ones also go into the room under the large.
        for (var i = 0; i < sizes.Length; i++)
            sizes[i] = i % 10 == 0 ? (random.Next(40, 200), random.Next(40, 200), 2) : (random.Next(1, 30), random.Next(1, 40), 1);
        var placed = new (int X, int Y)[sizes.Length];
        // Pack writes the positions into placed and returns the height it used of the 512 wide
        // strip.
        var height = SkylinePacker.Pack(sizes, 512, placed);
        long area = 0;
        for (var i = 0; i < sizes.Length; i++)
        {
            var (w, h, p) = sizes[i];
            // Padding counts as used area, since the packer has to find room for it. The cast to
            // long comes before the multiplication.
            area += (long)(w + 2 * p) * (h + 2 * p);
            // A position is that of the item itself, not of its padded box, so the padding must
            // still fit to the left of it and above it.
            Assert.True(placed[i].X >= p && placed[i].Y >= p);
            Assert.True(placed[i].X + w + p <= 512 && placed[i].Y + h + p <= height);
            // Starting at i + 1 compares each pair once.
            for (var j = i + 1; j < sizes.Length; j++)
            {
                var (wj, hj, q) = sizes[j];
                // Padded boxes may touch but never overlap.
                var apart = placed[i].X + w + p <= placed[j].X - q || placed[j].X + wj + q <= placed[i].X - p
                    || placed[i].Y + h + p <= placed[j].Y - q || placed[j].Y + hj + q <= placed[i].Y - p;
                Assert.True(apart, $"items {i} and {j} overlap");
            }
        }
        // Guards the packing quality: at least 85% of the strip must be covered by padded items,
        // so a layout that is valid but wasteful fails too.
        Assert.True(area > 0.85 * 512 * height, $"only {100.0 * area / (512 * height):0}% of the strip is used");
    }

    [Fact]
    public void Sprites_extrude_their_edges_and_glyphs_keep_a_clear_margin()
    {
        var builder = new AtlasBuilder();
        var solid = new byte[4 * 4 * 4];
        // Sixteen opaque pixels of one colour; with alpha 255 the premultiplied values equal the
        // plain ones.
        for (var i = 0; i < 16; i++) { solid[i * 4] = 200; solid[i * 4 + 1] = 10; solid[i * 4 + 2] = 10; solid[i * 4 + 3] = 255; }
        var sprite = builder.AddPremultiplied(4, 4, solid, extrude: true);
        var glyph = builder.AddAlphaMask(3, 3, new byte[] { 255, 255, 255, 255, 255, 255, 255, 255, 255 });
        var image = builder.Build();

        var s = image.Items[sprite];
        // One pixel outside the sprite its edge colour is repeated, on the sides and at the
        // corners; a second pixel out the atlas is clear again.
        Assert.Equal((200, 10, 10, 255), image.PixelAt(s.X - 1, s.Y + 1));
        Assert.Equal((200, 10, 10, 255), image.PixelAt(s.X + s.Width, s.Y + s.Height));
        Assert.Equal((0, 0, 0, 0), image.PixelAt(s.X + s.Width + 1, s.Y + s.Height + 1));
        // A glyph is coverage in one channel of its own, with a clear pixel around it in that channel.
        var g = image.Items[glyph];
        // Layer 0 marks a colour item and layer n + 1 a mask kept in channel n, hence the minus
        // one.
        var channel = image.ItemLayers[glyph] - 1;
        Assert.InRange(channel, 0, AtlasBuilder.Layers - 1);
        Assert.Equal(0, image.ItemLayers[sprite]);
        // Four bytes per pixel, row by row; the channel picks the one byte that holds this glyph's
        // coverage.
        byte At(int x, int y) => image.Pixels[(y * image.Width + x) * 4 + channel];
        Assert.Equal(255, At(g.X, g.Y));
        Assert.Equal(255, At(g.X + 2, g.Y + 2));
        Assert.Equal(0, At(g.X - 1, g.Y));
        Assert.Equal(0, At(g.X + g.Width, g.Y + g.Height));
        // Below the colour items, with two clear rows between the glyph and the sprite's extruded edge.
        Assert.True(g.Y - 2 > s.Y + s.Height, "glyph masks lie below the colour items, out of reach of their edges");
    }

    [Fact]
    public void A_sprites_clear_margin_is_left_out_but_one_clear_pixel_stays_where_it_was_cut()
    {
        // A 20 x 10 sprite with a dot from (5, 2) to (8, 4); the right edge is drawn on, so nothing is cut there.
        var library = new ArtLibrary()
            .Add("dot", 20, 10, (c, w, h) =>
            {
                using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.Red };
                c.DrawRect(5, 2, 4, 3, paint);
                c.DrawRect(19, 9, 1, 1, paint);
            })
            .Add("twin", 20, 10, (c, w, h) =>
            {
                using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.Red };
                c.DrawRect(5, 2, 4, 3, paint);
                c.DrawRect(19, 9, 1, 1, paint);
            })
            .Add("empty", 16, 16, (c, w, h) => { });
        var builder = new AtlasBuilder();
        builder.AddSprites(library);
        var image = builder.Build();

        var dot = image.Sprites["dot"];
        // The first drawn pixel is at (5, 2), and one clear pixel is kept on each cut side, so 4
        // columns and 1 row go. The pixel at (19, 9) touches the right and bottom edges, so
        // nothing is cut there.
        Assert.Equal(new AtlasTrim(4, 1, 0, 0), dot.Trim);
        Assert.Equal((20, 10), (dot.Width, dot.Height));
        // ContentX and ContentY point at the kept clear pixel. X and Y stand for the corner of the
        // untrimmed sprite, so drawing coordinates still work as offsets from them, as the next
        // two checks show.
        Assert.Equal((0, 0, 0, 0), image.PixelAt(dot.ContentX, dot.ContentY));
        Assert.Equal((255, 0, 0, 255), image.PixelAt(dot.X + 5, dot.Y + 2));
        Assert.Equal((255, 0, 0, 255), image.PixelAt(dot.X + 19, dot.Y + 9));
        // The same pixels are kept once.
        var twin = image.Sprites["twin"];
        Assert.Equal((dot.ContentX, dot.ContentY), (twin.ContentX, twin.ContentY));
        var empty = image.Sprites["empty"];
        // A sprite with nothing drawn still keeps a region of one pixel, so looking up its key
        // works.
        Assert.Equal((1, 1), (empty.ContentRight - empty.ContentX, empty.ContentBottom - empty.ContentY));
        // Three keys but two items: dot and twin share one, and empty has its own.
        Assert.Equal(2, image.Items.Count);

        var whole = new AtlasBuilder(trim: false);
        whole.AddSprites(library);
        Assert.All(whole.Build().Sprites.Values, r => Assert.True(r.Trim.IsNone));
    }

    [Fact]
    public void Starter_art_draws_every_sprite_at_its_registered_size()
    {
        var library = ArtLibrary.WithStarterArt();
        var builder = new AtlasBuilder();
        var log = new Engine.Platform.MemoryLog();
        builder.AddSprites(library, log);
        var image = builder.Build();
        // A drawer that throws is logged and replaced by a square, so an empty log shows that the
        // starter art was really drawn.
        Assert.Empty(log.Errors);
        foreach (var art in library.All)
        {
            var region = image.Sprites[art.Key];
            Assert.Equal(art.Width, region.Width);
            Assert.Equal(art.Height, region.Height);
            // Every sprite puts something visible down.
            var covered = false;
            // Scans the trimmed content alone and leaves both loops at the first visible pixel.
            for (var y = region.ContentY; y < region.ContentBottom && !covered; y++)
            for (var x = region.ContentX; x < region.ContentRight && !covered; x++)
                covered = image.PixelAt(x, y).A > 0;
            Assert.True(covered, $"{art.Key} is empty");
        }
        Assert.Contains(ArtAtlas.WhiteKey, image.Sprites.Keys);
        // Sampled four pixels in from the corner, away from the edge.
        Assert.Equal((255, 255, 255, 255), image.PixelAt(image.Sprites[ArtAtlas.WhiteKey].X + 4, image.Sprites[ArtAtlas.WhiteKey].Y + 4));
    }

    [Fact]
    public void A_failing_drawer_leaves_a_magenta_square_and_a_log_line()
    {
        var library = new ArtLibrary().Add("bad", 8, 8, (c, w, h) => throw new InvalidOperationException("boom"));
        var builder = new AtlasBuilder();
        var log = new Engine.Platform.MemoryLog();
        builder.AddSprites(library, log);
        var image = builder.Build();
        var r = image.Sprites["bad"];
        // The exception does not leave the builder: the key still gets a region, filled with
        // magenta.
        Assert.Equal((255, 0, 255, 255), image.PixelAt(r.X + 3, r.Y + 3));
        // Exactly one log line must name both the sprite and the exception's message.
        Assert.Single(log.Errors, e => e.Contains("'bad'") && e.Contains("boom"));
    }

    [Fact]
    public void Double_density_draws_art_at_twice_the_pixels_but_keeps_its_natural_size()
    {
        var library = new ArtLibrary().Add("dot", 10, 6, (c, w, h) => c.Clear(SkiaSharp.SKColors.White));
        var builder = new AtlasBuilder(2f);
        builder.AddSprites(library);
        var region = builder.Build().Sprites["dot"];
        // The region counts atlas pixels, 10 x 6 drawn at double density; dividing by the density
        // of 2 gives back the natural size that layout code can rely on.
        Assert.Equal((20, 12), (region.Width, region.Height));
        Assert.Equal(new System.Numerics.Vector2(10, 6), region.NaturalSize);
        Assert.Equal(2f, region.Density);
    }
}
