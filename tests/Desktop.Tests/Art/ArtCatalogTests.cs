/*
 * Renders the drawn art to bitmaps and checks it by reading pixels. One test goes through the
 * whole catalog for key shape, uniqueness and visible content, one checks that the cats have the
 * parts the guests use, and one samples points around the anchors where separate sprites must
 * meet. Render turns a definition into a bitmap that its caller must dispose, and Opaque,
 * RowHasOpaque and HasOpaquePixels read it. The catalog test also passes its bitmaps to
 * WriteSheets, which saves contact sheets as PNG files in a temporary folder for viewing by eye.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Desktop.Art;
using Desktop.Art.Cats;
using Desktop.Art.Dishes;
using SkiaSharp;
using Xunit.Abstractions;

namespace Desktop.Tests.Art;

public sealed partial class ArtCatalogTests(ITestOutputHelper output)
{
    static readonly string PreviewDir = Path.Combine(Path.GetTempPath(), "art-preview");

    /// <summary>
    /// Lower-case letters, digits and underscores in at least two parts joined by slashes:
    /// "dish/0/icon" passes, while "icon" or "Dish/0" does not.
    /// </summary>
    [GeneratedRegex("^[a-z0-9_]+(/[a-z0-9_]+)+$")]
    private static partial Regex KeyShape();

    [Fact]
    public void Every_sprite_draws_something_inside_its_bounds_under_a_unique_key()
    {
        // The bitmaps stay alive past the loop because the contact sheets are put together from
        // them; they are disposed at the end of the test.
        var rendered = new Dictionary<string, SKBitmap>();
        var empty = new List<string>();
        var badKeys = new List<string>();
        var total = Stopwatch.StartNew();
        foreach (var (family, all) in ArtCatalog.Families)
        {
            var sw = Stopwatch.StartNew();
            int count = 0;
            foreach (var def in all())
            {
                count++;
                if (!KeyShape().IsMatch(def.Key)) badKeys.Add(def.Key);
                // Checked before Render, which needs a real size to allocate its bitmap.
                Assert.True(def.Width > 0 && def.Height > 0, def.Key);
                var bmp = Render(def);
                Assert.False(rendered.ContainsKey(def.Key), $"duplicate key {def.Key}");
                rendered[def.Key] = bmp;
                if (!HasOpaquePixels(bmp)) empty.Add(def.Key);
            }
            output.WriteLine($"{family}: {count} sprites in {sw.ElapsedMilliseconds} ms");
        }
        output.WriteLine($"all: {rendered.Count} sprites in {total.ElapsedMilliseconds} ms (includes bitmap allocation)");
        // Bad keys and empty sprites are gathered in lists, so one failing run names them together
        // instead of stopping at the first.
        Assert.Empty(badKeys);
        Assert.Empty(empty);

        // Comes after the assertions, so the sheets are written for a catalog that has passed
        // them.
        WriteSheets(rendered);
        foreach (var b in rendered.Values) b.Dispose();
    }

    [Fact]
    public void Every_cat_has_every_part_the_guests_use()
    {
        // Compares keys alone and draws nothing, so a missing part shows up here without
        // rendering.
        var keys = CatArt.All().Select(d => d.Key).ToHashSet();
        // Ties the number of looks to the fixed 50 in the loop below; adding a cat means changing
        // both.
        Assert.Equal(50, CatLooks.All.Count);
        string[] parts =
        [
            "body_walk_0", "body_walk_3", "body_wait_0", "body_wait_1", "body_eat_0", "body_eat_1", "body_full_0",
            "head_front", "head_back", "head_front_sad", "head_back_sad", "head_front_cry", "icon",
        ];
        for (int i = 0; i < 50; i++)
            foreach (var p in parts)
                Assert.Contains(CatArt.Key(i, p), keys);
    }

    [Fact]
    public void Parts_meet_at_their_documented_anchors()
    {
        // ToDictionary throws on a duplicate key, so a clash also ends this test.
        var defs = ArtCatalog.All().ToDictionary(d => d.Key);
        var n = CatAnchors.BodyNeck;
        var h = CatAnchors.HeadNeck;
        for (int c = 0; c < CatLooks.All.Count; c++)
        {
            foreach (var part in new[] { "walk_0", "walk_2", "wait_0", "wait_1", "eat_0", "eat_1", "full_0", "full_1" })
            {
                using var body = Render(defs[CatArt.Key(c, "body_" + part)]);
                // Samples four pixels below the neck point, inside the body, so that a soft edge
                // at the anchor itself does not matter.
                Assert.True(Opaque(body, n.X, n.Y + 4), $"cat {c} {part}: no body under the neck");
                // The feet must show three pixels above the ground line, somewhere in columns 30
                // to 109.
                Assert.True(RowHasOpaque(body, CatAnchors.Ground - 3, 30, 110), $"cat {c} {part}: nothing on the ground line");
                // Five pixels below the line no pixel may reach alpha 200; fainter ones, such as a
                // soft shadow would have, are let through.
                Assert.False(RowHasOpaque(body, CatAnchors.Ground + 5, 0, 128, threshold: 200), $"cat {c} {part}: below the ground line");
            }
            foreach (var part in new[] { "head_front", "head_back", "head_front_sad", "head_front_cry" })
            {
                using var head = Render(defs[CatArt.Key(c, part)]);
                // The head is sampled four pixels above its neck point and the body four below its
                // own, so the two overlap when the points are laid on each other.
                Assert.True(Opaque(head, h.X, h.Y - 4), $"cat {c} {part}: no chin at the neck point");
            }
        }
        for (int i = 0; i < PropArt.Chairs; i++)
        {
            using var chair = Render(defs[$"prop/chair/{i}"]);
            // The seat's surface is pinned from both sides: opaque three pixels below the
            // documented height, open eight pixels above it.
            Assert.True(Opaque(chair, PropArt.ChairSeatX, PropArt.ChairSeatY + 3), $"chair {i}: no seat under the guest");
            Assert.False(Opaque(chair, PropArt.ChairSeatX, PropArt.ChairSeatY - 8), $"chair {i}: seat higher than documented");
        }
        foreach (var d in defs.Keys.Where(k => k.StartsWith("dish/") && k.EndsWith("/plate")))
        {
            using var plate = Render(defs[d]);
            // Portion offsets count from the plate's centre with y upwards, while bitmap rows run
            // downwards, hence the minus. On a plate 100 pixels tall an offset of y = 10 reads row
            // 40. The added (0, 0) checks the centre itself.
            foreach (var p in DishAnchors.FoodPos.Append(new SKPoint(0, 0)))
                Assert.True(Opaque(plate, plate.Width / 2f + p.X, plate.Height / 2f - p.Y), $"{d}: portion {p} off the plate");
        }
        // The loop's lanes lie where the dishes travel.
        using var loop = Render(defs[BeltArt.Key(0, "frame_0")]);
        // Points are in units of 100 pixels from the loop's origin, with y upwards: (1.07, 3.3)
        // reads 107 pixels right of the origin and 330 above it. They cover both sides, both ends
        // and two places near the corners.
        foreach (var (x, y) in new[] { (1.07f, 0f), (-1.07f, 0f), (0f, 4.05f), (0f, -3.7f), (1.07f, 3.3f), (-1.07f, -2.95f) })
            Assert.True(Opaque(loop, BeltArt.LoopOriginX + x * 100, BeltArt.LoopOriginY - y * 100), $"belt: no track at ({x}, {y})");
        Assert.False(Opaque(loop, BeltArt.LoopOriginX, BeltArt.LoopOriginY), "belt: the middle of the loop should be open");
    }

    /// <summary>
    /// Alpha 200 of 255 counts as solid, so thin antialiased edges do not. Coordinates are cut down
    /// to whole pixels and must lie inside the bitmap.
    /// </summary>
    static bool Opaque(SKBitmap b, float x, float y) => b.GetPixel((int)x, (int)y).Alpha >= 200;

    /// <summary>
    /// Scans one row from x0 up to but not including x1, and stops at the first pixel that reaches
    /// the threshold.
    /// </summary>
    static bool RowHasOpaque(SKBitmap b, float y, int x0, int x1, byte threshold = 200)
    {
        for (int x = x0; x < x1; x++)
            if (b.GetPixel(x, (int)y).Alpha >= threshold) return true;
        return false;
    }

    static SKBitmap Render(SpriteDef def)
    {
        // The bitmap has exactly the declared size, so anything drawn outside is clipped; a sprite
        // drawn wholly out of bounds therefore comes out empty. HasOpaquePixels relies on the
        // four-byte RGBA layout chosen here.
        var bmp = new SKBitmap(new SKImageInfo(def.Width, def.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var cv = new SKCanvas(bmp);
        cv.Clear(SKColors.Transparent);
        def.Draw(cv);
        cv.Flush();
        return bmp;
    }

    static bool HasOpaquePixels(SKBitmap bmp)
    {
        var span = bmp.GetPixelSpan();
        // Alpha is the fourth byte of each pixel, so the walk starts at 3 and steps by 4. The
        // limit of 250 asks for at least one almost fully opaque pixel, so a sprite made of faint
        // shading alone counts as empty.
        for (int i = 3; i < span.Length; i += 4)
            if (span[i] >= 250) return true;
        return false;
    }

    /// <summary>
    /// Looks sprites up by literal keys, so renaming or removing one of them makes the catalog test
    /// fail here with a missing key. The dictionary's bitmaps are borrowed and remain the caller's
    /// to dispose.
    /// </summary>
    void WriteSheets(Dictionary<string, SKBitmap> r)
    {
        // Ten cats to a page: 50 looks give pages 0 to 4, and the inner Math.Min cuts the last
        // page short when the count is not a multiple of ten.
        for (int page = 0; page * 10 < CatLooks.All.Count; page++)
        {
            var tiles = new List<SKBitmap>();
            for (int c = page * 10; c < Math.Min(CatLooks.All.Count, page * 10 + 10); c++)
                tiles.AddRange(r.Where(kv => kv.Key.StartsWith(CatArt.Key(c, ""))).Select(kv => kv.Value));
            ContactSheet.Write(Path.Combine(PreviewDir, $"cats_{page}.png"), tiles, 17);
        }
        var composed = new List<SKBitmap>();
        for (int c = 0; c < CatLooks.All.Count; c++)
            composed.Add(Compose(r[CatArt.Key(c, "body_wait_0")], r[CatArt.Key(c, "head_front")]));
        ContactSheet.Write(Path.Combine(PreviewDir, "cats.png"), composed, 10);
        // Cats 36 to 49 are 14 tiles, which fill two rows of seven.
        ContactSheet.Write(Path.Combine(PreviewDir, "cats_rare.png"), composed.Skip(36).ToList(), 7, scale: 1.5f);
        ContactSheet.Write(Path.Combine(PreviewDir, "cat_icons.png"),
            Enumerable.Range(0, CatLooks.All.Count).Select(c => r[CatArt.Key(c, "icon")]).ToList(), 10);
        // Thirteen body and head pairs per cat on a sheet of 13 columns, so each row is one cat.
        // Adding a pair means changing the column count too.
        var poses = new List<SKBitmap>();
        foreach (var c in new[] { 0, 3, 4, 5, 12, 47 })
        {
            foreach (var (body, head) in new[]
                     {
                         ("body_walk_0", "head_front"), ("body_walk_1", "head_front"), ("body_walk_2", "head_front"), ("body_walk_3", "head_front"),
                         ("body_wait_0", "head_front"), ("body_wait_1", "head_back"), ("body_eat_0", "head_front"), ("body_eat_1", "head_front"),
                         ("body_full_0", "head_front_happy"), ("body_full_1", "head_front_happy"), ("body_wait_0", "head_front_sad"),
                         ("body_wait_1", "head_back_sad"), ("body_wait_0", "head_front_cry"),
                     })
                poses.Add(Compose(r[CatArt.Key(c, body)], r[CatArt.Key(c, head)]));
        }
        ContactSheet.Write(Path.Combine(PreviewDir, "cat_poses.png"), poses, 13);
        // The first ten tiles are poses of cat 0, the first cat in the list.
        ContactSheet.Write(Path.Combine(PreviewDir, "cat_poses_zoom.png"), poses.Take(10).ToList(), 5, scale: 2f);
        // Four cats with four heads each make 16 tiles, two cats to a row of eight.
        var zoom = new List<SKBitmap>();
        foreach (var c in new[] { 5, 2, 20, 40 })
            foreach (var part in new[] { "head_front", "head_front_sad", "head_front_cry", "head_back" })
                zoom.Add(r[CatArt.Key(c, part)]);
        ContactSheet.Write(Path.Combine(PreviewDir, "cat_zoom.png"), zoom, 8, scale: 2.5f);
        // Each kind of visitor gives four tiles, half a row of eight; the icons, the badge and the
        // three hands follow.
        var visitors = new List<SKBitmap>();
        for (int k = 0; k < VisitorArt.Kinds; k++)
            foreach (var (body, head) in new[] { ("body_walk_0", "head_front"), ("body_wait_0", "head_front"), ("body_wait_1", "head_back"), ("body_full_0", "head_front_happy") })
                visitors.Add(Compose(r[VisitorArt.Key(k, body)], r[VisitorArt.Key(k, head)]));
        visitors.AddRange(new[] { "npc/0/icon", "npc/1/icon", "npc/badge", "npc/hand_0", "npc/hand_1", "npc/hand_2" }.Select(k => r[k]));
        ContactSheet.Write(Path.Combine(PreviewDir, "visitors.png"), visitors, 8, scale: 1.5f);
        Sheet(r, "dish/", "dishes.png", 12);
        Sheet(r, "chef/", "chefs.png", 14);
        Sheet(r, "floor/", "floors.png", 6, 0.5f);
        Sheet(r, "belt/", "belts.png", 12);
        // The lock cover and board are left out here because the locked floor sheet shows them in
        // place.
        ContactSheet.Write(Path.Combine(PreviewDir, "props.png"),
            r.Where(kv => (kv.Key.StartsWith("prop/") || kv.Key.StartsWith("letter/") || kv.Key.StartsWith("fx/")) && kv.Key is not ("prop/lock_cover" or "prop/lock_board")).Select(kv => kv.Value).ToList(), 8, scale: 2f);
        ContactSheet.Write(Path.Combine(PreviewDir, "locked_floor.png"), [Overlay(r["floor/1/bg"], r["prop/lock_cover"], r["prop/lock_board"])], 1, 0.6f);
        ContactSheet.Write(Path.Combine(PreviewDir, "belt_zoom.png"),
            [r["belt/0/cap_0"], r["belt/0/cap_1"], r["belt/2/cap_2"], r["belt/0/straight_0"], r["belt/1/straight_0"]], 5, scale: 2f);
        // One file per floor sprite, with slashes turned into underscores to make a flat file
        // name: "floor/1/bg" becomes floor_1_bg.png.
        foreach (var kv in r.Where(kv => kv.Key.StartsWith("floor/")))
            ContactSheet.Write(Path.Combine(PreviewDir, kv.Key.Replace('/', '_') + ".png"), [kv.Value], 1, gap: 0);
        ContactSheet.Write(Path.Combine(PreviewDir, "chef_zoom.png"),
            new[] { 0, 4, 9 }.SelectMany(c => r.Where(kv => kv.Key.StartsWith($"chef/{c}/")).Select(kv => kv.Value)).ToList(), 7, scale: 2f);
        ContactSheet.Write(Path.Combine(PreviewDir, "dish_icons.png"), r.Where(kv => kv.Key.StartsWith("dish/") && kv.Key.EndsWith("/icon")).Select(kv => kv.Value).ToList(), 12);
        // The scenes are new bitmaps rather than entries of the dictionary, so they are disposed
        // here, after the sheet is written.
        using (var a = SceneMock.Draw(r, 0, 0))
        using (var b = SceneMock.Draw(r, 3, 1))
        using (var c = SceneMock.Draw(r, 4, 2))
            ContactSheet.Write(Path.Combine(PreviewDir, "scene.png"), [a, b, c], 3, 1f);
        using (var a = SceneMock.Draw(r, 0, 0)) ContactSheet.Write(Path.Combine(PreviewDir, "scene_0.png"), [a], 1, 1f, gap: 0);
        output.WriteLine($"contact sheets in {PreviewDir}");
    }

    static void Sheet(Dictionary<string, SKBitmap> r, string prefix, string file, int columns, float scale = 1f) =>
        ContactSheet.Write(Path.Combine(PreviewDir, file), r.Where(kv => kv.Key.StartsWith(prefix)).Select(kv => kv.Value).ToList(), columns, scale);

    /// <summary>A locked floor as the game shows it: the cover over the floor and the board in the middle.</summary>
    static SKBitmap Overlay(SKBitmap floor, SKBitmap cover, SKBitmap board)
    {
        // Takes the floor's size; the caller owns the result. The drawing order matters, since the
        // board must lie on top of the cover.
        var bmp = new SKBitmap(floor.Width, floor.Height);
        using var cv = new SKCanvas(bmp);
        using (var f = SKImage.FromBitmap(floor)) cv.DrawImage(f, 0, 0);
        using (var c = SKImage.FromBitmap(cover)) cv.DrawImage(c, 0, 0);
        using (var b = SKImage.FromBitmap(board)) cv.DrawImage(b, (floor.Width - board.Width) / 2f, (floor.Height - board.Height) / 2f);
        return bmp;
    }

    /// <summary>Head on body by the documented anchors, as the game will place them.</summary>
    static SKBitmap Compose(SKBitmap body, SKBitmap head)
    {
        // Room above the body for the head: the canvas is 128 x 188, and both images are moved
        // down by 60. The head offset thus stays relative to the body, and a head reaching up to
        // 60 pixels above it is not cut off.
        const int top = 60;
        var bmp = new SKBitmap(128, 128 + top);
        using var cv = new SKCanvas(bmp);
        cv.Clear(SKColors.Transparent);
        using var b = SKImage.FromBitmap(body);
        using var h = SKImage.FromBitmap(head);
        cv.DrawImage(b, 0, top);
        cv.DrawImage(h, CatAnchors.HeadOffset.X, top + CatAnchors.HeadOffset.Y);
        return bmp;
    }
}
