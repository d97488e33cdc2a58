/*
 * Builds the atlas in memory from the game's sprites and fonts, then prints a report on how its
 * pixels are spent. Each packed item is first given an owner name, from the glyph faces and then
 * from the sprite keys. One pass over the items then measures drawn, visible and padded area and
 * feeds both the group totals and the per-sprite rows. Areas are held as pixel counts and become
 * megabytes, at four bytes a pixel, only when printed.
 */
using Desktop;
using Desktop.Art;
using Desktop.Rendering;
using Desktop.Text;

namespace Bench;

/// <summary>
/// Where the atlas's area goes: each item drawn against the box of its visible pixels, grouped by sprite family and by
/// glyph face, and what the packing leaves unused. Needs no window.
/// </summary>
public static class AtlasArea
{
    public static int Run(string[] args)
    {
        var options = new GraphicsOptions { AssetsDirectory = GraphicsOptions.DefaultAssetsDirectory };
        var log = new QuietLog();
        var art = ArtLibrary.WithGameArt();
        // Sprites and glyphs go into this one builder, so both AddSprites and FontSet.Load have to
        // run before Build.
        var builder = new AtlasBuilder(options.ArtDensity);
        builder.AddSprites(art, log);
        var fromTables = GlyphCharset.FromAssets(options.AssetsDirectory);
        // The basic set joined with the characters of the game's assets, less those the regular
        // font lacks.
        var wanted = new SortedSet<int>(GlyphCharset.Basic());
        wanted.UnionWith(fromTables);
        wanted.ExceptWith(GlyphCharset.MissingFromFont(options.RegularFontPath, wanted));
        using var fonts = FontSet.Load(options.RegularFontPath, options.BoldFontPath, wanted, options.FontSizes, builder, log);
        var image = builder.Build();

        // Indexed like image.Items. An entry that no face or sprite claims stays null and is
        // counted under "other".
        var owner = new string[image.Items.Count];
        foreach (var face in fonts.RegularFaces.Concat(fonts.BoldFaces))
        {
            var name = $"glyphs {(face.Bold ? "bold" : "regular")} {face.BaseSize}";
            // Negative entries have no item and cannot index owner, so they are skipped.
            foreach (var i in face.Items) if (i >= 0) owner[i] = name;
            foreach (var i in face.OutlineItems) if (i >= 0) owner[i] = name + " outline";
        }
        var spriteOf = new Dictionary<int, (string Key, AtlasRegion Region)>();
        // Sprites know their rectangle but not their item number, so items are looked up by (x, y,
        // w, h). TryAdd keeps the first item if a rectangle repeats.
        var itemOf = new Dictionary<(int, int, int, int), int>();
        for (var i = 0; i < image.Items.Count; i++) itemOf.TryAdd(image.Items[i], i);
        foreach (var (key, region) in image.Sprites)
        {
            // The content box must equal an item's rectangle exactly; otherwise the lookup throws.
            var item = itemOf[(region.ContentX, region.ContentY, region.ContentRight - region.ContentX, region.ContentBottom - region.ContentY)];
            spriteOf[item] = (key, region);
            // The family is the part before the first slash: "food/rice" falls under "sprites
            // food", while a key without a slash forms a group of its own.
            var slash = key.IndexOf('/');
            owner[item] = "sprites " + (slash > 0 ? key[..slash] : key);
        }

                // Pixel counts; the cast to long comes before the multiplication so that a large
                // atlas does not overflow int.
                long total = (long)image.Width * image.Height, drawn = 0, padded = 0, visible = 0;
        var groups = new Dictionary<string, (int Count, long Drawn, long Visible, long Padded)>();
        var rows = new List<(string Name, long Drawn, long Visible, string Note)>();
        for (var i = 0; i < image.Items.Count; i++)
        {
            var (x, y, w, h) = image.Items[i];
            var box = VisibleBox(image, x, y, w, h);
            // A glyph mask takes one channel: a quarter of a colour pixel.
            var share = image.ItemLayers[i] > 0 ? AtlasBuilder.Layers : 1;
            // Areas in whole colour pixels, the division dropping any remainder: a 10x20 glyph
            // mask counts as 200 / 4 = 50. The padded figure adds the padding on both sides of
            // each dimension.
            long d = (long)w * h / share, v = (long)box.W * box.H / share, p = (long)(w + 2 * Pad(i)) * (h + 2 * Pad(i)) / share;
            drawn += d; visible += v; padded += p;
            var g = groups.GetValueOrDefault(owner[i] ?? "other");
            groups[owner[i] ?? "other"] = (g.Count + 1, g.Drawn + d, g.Visible + v, g.Padded + p);
            // A row's drawn area is the region's full Width x Height, not the kept w x h that the
            // groups add up. A 100x100 region with an 80x90 visible box thus shows a clear margin
            // of 10000 - 7200 = 2800 pixels.
            if (spriteOf.TryGetValue(i, out var s))
                rows.Add((s.Key, (long)s.Region.Width * s.Region.Height, v, $"{s.Region.Width}x{s.Region.Height} kept {w}x{h} for {s.Region.NaturalSize.X}x{s.Region.NaturalSize.Y} natural (density {s.Region.Density:0.##}), " +
                                        $"visible {box.W}x{box.H}{(s.Region.Border != default ? ", sliced" : "")}"));
        }

        int Pad(int i) => spriteOf.ContainsKey(i) ? AtlasBuilder.SpritePadding : AtlasBuilder.MaskPadding;
        const double mb = 1024 * 1024;
        // Maps a hash of a sprite's pixels to the first key that had it; each later match counts
        // as a repeat.
        var seen = new Dictionary<string, string>();
        long dupArea = 0; var dups = 0;
        foreach (var (key, region) in image.Sprites)
        {
            using var hash = System.Security.Cryptography.IncrementalHash.CreateHash(System.Security.Cryptography.HashAlgorithmName.SHA256);
            // Hashed row by row, because a sprite's rows lie a full atlas width apart in the pixel
            // array.
            for (var y = region.ContentY; y < region.ContentBottom; y++)
                hash.AppendData(image.Pixels, (y * image.Width + region.ContentX) * 4, (region.ContentRight - region.ContentX) * 4);
            // The size is part of the key: 2x8 and 4x4 sprites with the same run of bytes would
            // otherwise match.
            var hx = Convert.ToHexString(hash.GetHashAndReset()) + $"{region.ContentRight - region.ContentX}x{region.ContentBottom - region.ContentY}";
            // The count is raised before the test, so the first 14 repeats are listed by name and
            // the rest only counted.
            if (seen.TryGetValue(hx, out var first)) { dups++; dupArea += (long)(region.ContentRight - region.ContentX) * (region.ContentBottom - region.ContentY); if (dups < 15) Console.WriteLine($"  same pixels: {key} = {first}"); }
            else seen[hx] = key;
        }
        Console.WriteLine($"  {dups} sprites repeat another's pixels: {dupArea * 4 / mb:0.0} MB");
        Console.WriteLine($"Atlas {image.Width} x {image.Height}: {total * 4 / mb:0.0} MB, {image.Items.Count} items ({image.Sprites.Count} sprites)");
        Console.WriteLine($"  items as drawn {drawn * 4 / mb:0.0} MB, with their padding {padded * 4 / mb:0.0} MB, " +
                          $"visible boxes {visible * 4 / mb:0.0} MB; packing leaves {(total - padded) * 4 / mb:0.0} MB unused " +
                          $"({100.0 * (total - padded) / total:0}%)");
        // Layer 0 holds colour items, measured from the top of the atlas down to their lowest
        // padded edge; the masks are measured over the band between their highest and lowest
        // padded edges.
        long colourArea = 0, maskArea = 0;
        int colourRows = 0, maskTop = int.MaxValue, maskBottom = 0;
        for (var i = 0; i < image.Items.Count; i++)
        {
            var (x, y, w, h) = image.Items[i];
            var p = Pad(i);
            if (image.ItemLayers[i] == 0) { colourArea += (long)(w + 2 * p) * (h + 2 * p); colourRows = Math.Max(colourRows, y + h + p); }
            else { maskArea += (long)(w + 2 * p) * (h + 2 * p); maskTop = Math.Min(maskTop, y - p); maskBottom = Math.Max(maskBottom, y + h + p); }
        }
        // Mask area was not divided by the layer count here, so the band's capacity is four times
        // its pixels: 100 rows of a 1000 wide atlas hold 400,000.
        Console.WriteLine($"  colour items: {colourRows} rows, {100.0 * colourArea / ((long)colourRows * image.Width):0.0}% filled; " +
                          $"glyph masks: {maskBottom - maskTop} rows, {100.0 * maskArea / (4L * (maskBottom - maskTop) * image.Width):0.0}% of their four layers filled");
        Console.WriteLine("  by group: items, as drawn MB, visible MB, with padding MB");
        foreach (var (name, g) in groups.OrderByDescending(p => p.Value.Padded))
            Console.WriteLine($"    {name,-28} {g.Count,6} {g.Drawn * 4 / mb,7:0.0} {g.Visible * 4 / mb,7:0.0} {g.Padded * 4 / mb,7:0.0}");
        // Without a whole number as first argument, both lists below show 30 sprites.
        var top = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 30;
        Console.WriteLine($"  the {top} largest sprites: as drawn MB, clear margin MB");
        foreach (var r in rows.OrderByDescending(r => r.Drawn).Take(top))
            Console.WriteLine($"    {r.Name,-32} {r.Drawn * 4 / mb,6:0.00} {(r.Drawn - r.Visible) * 4 / mb,6:0.00}  {r.Note}");
        Console.WriteLine($"  the {top} largest clear margins:");
        foreach (var r in rows.OrderByDescending(r => r.Drawn - r.Visible).Take(top))
            Console.WriteLine($"    {r.Name,-32} {r.Drawn * 4 / mb,6:0.00} {(r.Drawn - r.Visible) * 4 / mb,6:0.00}  {r.Note}");
        return 0;
    }

    /// <summary>The box around the pixels that are not fully clear.</summary>
    private static (int W, int H) VisibleBox(AtlasImage image, int x0, int y0, int w, int h)
    {
        // Starting values that any pixel replaces; maxX still at -1 after the scan means that none
        // was found.
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        var px = image.Pixels;
        for (var y = 0; y < h; y++)
        {
            var row = ((y0 + y) * image.Width + x0) * 4;
            for (var x = 0; x < w; x++)
            {
                var i = row + x * 4;
                // Skipped only when all four bytes are zero, so a pixel with colour but zero alpha
                // still counts as visible.
                if ((px[i] | px[i + 1] | px[i + 2] | px[i + 3]) == 0) continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                if (y > maxY) maxY = y;
            }
        }
        // Both edges are inclusive, hence the + 1: columns 3 to 7 are 5 wide. An entirely clear
        // item gives (0, 0).
        return maxX < 0 ? (0, 0) : (maxX - minX + 1, maxY - minY + 1);
    }
}
