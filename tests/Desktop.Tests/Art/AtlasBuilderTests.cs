using Desktop.Art;

namespace Desktop.Tests.Art;

public sealed class AtlasBuilderTests
{
    [Fact]
    public void Packed_items_never_overlap_and_keep_their_padding_inside_the_atlas()
    {
        var sizes = new (int, int)[300];
        var random = new Random(7);
        for (var i = 0; i < sizes.Length; i++) sizes[i] = (random.Next(1, 90), random.Next(1, 90));
        var placed = new (int X, int Y)[sizes.Length];
        var height = ShelfPacker.Pack(sizes, 512, placed);
        const int p = ShelfPacker.Padding;
        for (var i = 0; i < sizes.Length; i++)
        {
            Assert.True(placed[i].X >= p && placed[i].Y >= p);
            Assert.True(placed[i].X + sizes[i].Item1 + p <= 512 && placed[i].Y + sizes[i].Item2 + p <= height);
            for (var j = i + 1; j < sizes.Length; j++)
            {
                // Padded boxes may touch but never overlap.
                var apart = placed[i].X + sizes[i].Item1 + p <= placed[j].X - p || placed[j].X + sizes[j].Item1 + p <= placed[i].X - p
                    || placed[i].Y + sizes[i].Item2 + p <= placed[j].Y - p || placed[j].Y + sizes[j].Item2 + p <= placed[i].Y - p;
                Assert.True(apart, $"items {i} and {j} overlap");
            }
        }
    }

    [Fact]
    public void Sprites_extrude_their_edges_and_glyphs_keep_a_clear_margin()
    {
        var builder = new AtlasBuilder();
        var solid = new byte[4 * 4 * 4];
        for (var i = 0; i < 16; i++) { solid[i * 4] = 200; solid[i * 4 + 1] = 10; solid[i * 4 + 2] = 10; solid[i * 4 + 3] = 255; }
        var sprite = builder.AddPremultiplied(4, 4, solid, extrude: true);
        var glyph = builder.AddAlphaMask(3, 3, new byte[] { 255, 255, 255, 255, 255, 255, 255, 255, 255 });
        var image = builder.Build();

        var s = image.Items[sprite];
        for (var k = 1; k <= ShelfPacker.Padding; k++)
        {
            Assert.Equal((200, 10, 10, 255), image.PixelAt(s.X - k, s.Y + 1));
            Assert.Equal((200, 10, 10, 255), image.PixelAt(s.X + s.Width - 1 + k, s.Y + s.Height - 1 + k));
        }
        var g = image.Items[glyph];
        Assert.Equal((255, 255, 255, 255), image.PixelAt(g.X, g.Y));
        Assert.Equal((0, 0, 0, 0), image.PixelAt(g.X - 1, g.Y));
        Assert.Equal((0, 0, 0, 0), image.PixelAt(g.X + g.Width, g.Y + g.Height));
    }

    [Fact]
    public void Starter_art_draws_every_sprite_at_its_registered_size()
    {
        var library = ArtLibrary.WithStarterArt();
        var builder = new AtlasBuilder();
        var log = new Engine.Platform.MemoryLog();
        builder.AddSprites(library, log);
        var image = builder.Build();
        Assert.Empty(log.Errors);
        foreach (var art in library.All)
        {
            var region = image.Sprites[art.Key];
            Assert.Equal(art.Width, region.Width);
            Assert.Equal(art.Height, region.Height);
            // Every sprite puts something visible down.
            var covered = false;
            for (var y = region.Y; y < region.Y + region.Height && !covered; y++)
            for (var x = region.X; x < region.X + region.Width && !covered; x++)
                covered = image.PixelAt(x, y).A > 0;
            Assert.True(covered, $"{art.Key} is empty");
        }
        Assert.Contains(ArtAtlas.WhiteKey, image.Sprites.Keys);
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
        Assert.Equal((255, 0, 255, 255), image.PixelAt(r.X + 3, r.Y + 3));
        Assert.Single(log.Errors, e => e.Contains("'bad'") && e.Contains("boom"));
    }

    [Fact]
    public void Double_density_draws_art_at_twice_the_pixels_but_keeps_its_natural_size()
    {
        var library = new ArtLibrary().Add("dot", 10, 6, (c, w, h) => c.Clear(SkiaSharp.SKColors.White));
        var builder = new AtlasBuilder(2f);
        builder.AddSprites(library);
        var region = builder.Build().Sprites["dot"];
        Assert.Equal((20, 12), (region.Width, region.Height));
        Assert.Equal(new System.Numerics.Vector2(10, 6), region.NaturalSize);
        Assert.Equal(2f, region.Density);
    }
}
