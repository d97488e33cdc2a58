/*
 * Checks how sprites are split between the resident atlas page and the on-demand one. A table of
 * keys pins down the page PageOf picks, then a small library is packed twice, with and without
 * pages, and the results are compared. The packed case goes as far as unpacking the second page
 * and reading one pixel.
 */
using Desktop.Art;
using SkiaSharp;

namespace Desktop.Tests.Art;

public sealed class AtlasPagesTests
{
    [Theory]
    [InlineData("face/ham_angry", AtlasPages.OnDemand)]
    [InlineData("face/ham_dress/3", AtlasPages.OnDemand)]
    [InlineData("face/ham_happy", AtlasPages.Resident)]
    [InlineData("album/101", AtlasPages.OnDemand)]
    [InlineData("party/bg_0", AtlasPages.OnDemand)]
    [InlineData("npc/hand_2", AtlasPages.OnDemand)]
    [InlineData("stamp/stamp_1", AtlasPages.OnDemand)]
    // The floor, the HUD and the side buttons stay resident.
    [InlineData("stamp/icon", AtlasPages.Resident)]
    [InlineData("npc/0/head_front", AtlasPages.Resident)]
    [InlineData("npc/badge", AtlasPages.Resident)]
    [InlineData("cat/07/icon", AtlasPages.Resident)]
    [InlineData("floor/0/bg", AtlasPages.Resident)]
    [InlineData("fever/dancer_left_0", AtlasPages.Resident)]
    [InlineData("ui/album_tape", AtlasPages.Resident)]
    [InlineData("ui/white", AtlasPages.Resident)]
    [InlineData("faceless", AtlasPages.Resident)]
    public void Keys_go_to_their_page(string key, int page) => Assert.Equal(page, AtlasPages.PageOf(key));

    [Fact]
    public void On_demand_sprites_are_packed_on_the_second_page_and_a_twin_of_a_resident_one_stays()
    {
        var art = new ArtLibrary()
            .Add(ArtAtlas.WhiteKey, 8, 8, (c, w, h) => c.Clear(SKColors.White))
            .Add("test/red", 16, 16, (c, w, h) => c.Clear(new SKColor(255, 0, 0)))
            .Add("album/red", 16, 16, (c, w, h) => c.Clear(new SKColor(255, 0, 0)))
            .Add("album/blue", 20, 12, (c, w, h) => c.Clear(new SKColor(0, 0, 255)));
        var builder = new AtlasBuilder(pages: true);
        builder.AddSprites(art);
        var image = builder.Build();

        Assert.Equal(AtlasPages.Resident, image.Sprites["test/red"].Page);
        // The key album/red would go on demand, but its pixels equal those of test/red, so it must
        // share that resident entry; the comparison is by value.
        Assert.Equal(image.Sprites["test/red"] with { }, image.Sprites["album/red"]);
        var blue = image.Sprites["album/blue"];
        Assert.Equal(AtlasPages.OnDemand, blue.Page);
        var page = Assert.IsType<PackedPage>(image.OnDemand);
        var pixels = new byte[page.Width * page.Height * 4];
        page.UnpackInto(pixels);
        // Row-major offset, four bytes a pixel, of point (7, 5) inside the 20 by 12 sprite. With
        // the sprite at (2, 2) on a page 64 wide it is (7 * 64 + 9) * 4 = 1828.
        var at = ((blue.Y + 5) * page.Width + blue.X + 7) * 4;
        Assert.Equal(new byte[] { 0, 0, 255, 255 }, pixels[at..(at + 4)]);

        // Without pages the same art must all stay resident, album keys included.
        var single = new AtlasBuilder();
        single.AddSprites(art);
        var whole = single.Build();
        Assert.Null(whole.OnDemand);
        Assert.All(whole.Sprites.Values, r => Assert.Equal(AtlasPages.Resident, r.Page));
    }
}
