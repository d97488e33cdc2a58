/*
 * Checks that item icons and party pictures cover enough of their canvas, and that the fifty cat
 * looks differ from one another. Both tests draw through Render, which gives a transparent RGBA
 * bitmap that the caller disposes. The first test measures each bitmap with OpaqueShare and saves
 * two preview sheets; the second compares the looks' attributes rather than their pixels.
 */
using Desktop.Art;
using Desktop.Art.Cats;
using SkiaSharp;

namespace Desktop.Tests.Art;

public sealed class PartyArtTests
{
    static readonly string PreviewDir = Path.Combine(Path.GetTempPath(), "art-preview");

    [Fact]
    public void Every_item_icon_and_party_picture_draws_something()
    {
        // The party pictures are added to the starter library by the separate Register call, which
        // must come before the lookups below.
        var lib = ArtLibrary.WithStarterArt();
        PartyArt.Register(lib);
        // Item keys come first because the sheets below split the tiles at ItemArt.Count: those
        // before it are items, the rest party pictures.
        var keys = Enumerable.Range(0, ItemArt.Count).Select(ItemArt.Key)
            .Concat(new[] { "party/bg_0", "party/bg_1", "party/table_0", "party/table_1", "party/table_2", "party/sheet",
                "party/pinata", "party/rabbit", "party/balloon_0", "party/balloon_1", "party/balloon_2", "ui/ham_bag" })
            .ToList();
        var tiles = new List<SKBitmap>();
        foreach (var key in keys)
        {
            Assert.True(lib.TryGet(key, out var art), key);
            var bmp = Render(art.Width, art.Height, c => art.Draw(c, art.Width, art.Height));
            Assert.True(OpaqueShare(bmp) > 0.05, $"{key} is nearly empty");
            tiles.Add(bmp);
        }
        ContactSheet.Write(Path.Combine(PreviewDir, "items.png"), tiles.Take(ItemArt.Count).ToList(), 9);
        ContactSheet.Write(Path.Combine(PreviewDir, "party.png"), tiles.Skip(ItemArt.Count).ToList(), 6, scale: 0.5f);
        foreach (var t in tiles) t.Dispose();
    }

    /// <summary>
    /// The fifty guests' icons draw, and no two looks are the same fur, pattern, accessory and coat (the named
    /// sheet is written by <see cref="FamilySheetTests"/>).
    /// </summary>
    [Fact]
    public void The_fifty_cats_are_told_apart_on_one_sheet()
    {
        var looks = CatLooks.All;
        Assert.Equal(50, looks.Count);
        var tiles = new List<SKBitmap>();
        // ToDictionary throws on a repeated key, so this also proves that the cat sprite keys are
        // unique.
        var defs = CatArt.All().ToDictionary(d => d.Key);
        for (var i = 0; i < looks.Count; i++)
        {
            var def = defs[CatArt.Key(i, "icon")];
            // Rendering only has to finish without throwing; these pixels are not inspected.
            tiles.Add(Render(def.Width, def.Height, c => def.Draw(c)));
        }
        foreach (var t in tiles) t.Dispose();
        // Tuples compare field by field, so two looks are twins only if all five values match; a
        // different accessory alone sets them apart.
        var signatures = looks.Select(l => (l.Fur, l.Second, l.Pattern, l.Accessory, l.Longhair)).ToList();
        var twins = signatures.GroupBy(s => s).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.Empty(twins);
    }

    static SKBitmap Render(int w, int h, Action<SKCanvas> draw)
    {
        var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var cv = new SKCanvas(bmp);
        cv.Clear(SKColors.Transparent);
        draw(cv);
        cv.Flush();
        return bmp;
    }

    /// <summary>
    /// Gives the share of pixels with alpha of 100 or more, so half-transparent paint counts.
    /// Dividing by 4.0 turns bytes into pixels and avoids integer division, which would round the
    /// share down to 0.
    /// </summary>
    static double OpaqueShare(SKBitmap bmp)
    {
        var span = bmp.GetPixelSpan();
        var n = 0;
        for (var i = 3; i < span.Length; i += 4)
            if (span[i] >= 100) n++;
        return n / (span.Length / 4.0);
    }
}
