/*
 * Checks how the drawn atlas is kept on disk between starts. The key test changes one input of
 * AtlasCache.Key at a time. The round trip calls GraphicsAssets.Prepare on one cache folder to
 * draw and store, to read back, and again after each kind of damage, while the last test calls
 * AtlasCache.Store directly with made-up free space. Prepare returns Fonts, which the tests
 * dispose, and Stored, a task to await before relying on the file.
 */
using Desktop.Art;
using Desktop.Rendering;
using Desktop.Tests.Platform;
using Engine.Platform;

namespace Desktop.Tests.Rendering;

public sealed class AtlasCacheTests
{
    private static readonly GraphicsOptions Options = new() { AssetsDirectory = GraphicsOptions.DefaultAssetsDirectory };

    /// <summary>The starter art and a picture on the on-demand page.</summary>
    private static ArtLibrary Art() => ArtLibrary.WithStarterArt()
        .Add("album/test", 64, 48, (c, w, h) => c.Clear(new SkiaSharp.SKColor(90, 140, 200)));

    [Fact]
    public void The_key_follows_the_art_and_every_atlas_setting()
    {
        var art = ArtLibrary.WithStarterArt();
        int[] characters = [65, 66, 0xAC00];
        var key = AtlasCache.Key(art, Options, characters);
        // A new library, copied options and a copied array give the same key, so it goes by
        // content and not by reference; otherwise a later start could never find its file.
        Assert.Equal(key, AtlasCache.Key(ArtLibrary.WithStarterArt(), Options with { }, characters.ToArray()));

        // Name, size and drawing stay the same between calls, leaving the source as the only
        // difference.
        ArtLibrary Extra(string? source) => ArtLibrary.WithStarterArt().Add("test/extra", 8, 8, (c, w, h) => { }, source: source);
        var changed = new[]
        {
            AtlasCache.Key(Extra(null), Options, characters),
            // The same sprite drawn from another record of the data.
            AtlasCache.Key(Extra("Food/TunaOnigiri"), Options, characters),
            AtlasCache.Key(Extra("Food/FishCrackers"), Options, characters),
            AtlasCache.Key(art, Options with { ArtDensity = 2 }, characters),
            AtlasCache.Key(art, Options with { TrimSprites = false }, characters),
            AtlasCache.Key(art, Options with { OnDemandPage = false }, characters),
            AtlasCache.Key(art, Options with { FontSizes = [24, 32] }, characters),
            AtlasCache.Key(art, Options, [65, 66]),
            AtlasCache.Key(art, Options with { AssetsDirectory = Path.Combine(Path.GetTempPath(), "no-fonts-here") }, characters),
        };
        Assert.DoesNotContain(key, changed);
        // The nine keys must also differ from one another, so two settings cannot share a file:
        // the sprite with no source, for instance, against the same sprite with either source.
        Assert.Equal(changed.Length, changed.Distinct().Count());
    }

    [Fact]
    public async Task A_later_start_reads_the_atlas_and_a_damaged_or_stale_file_is_drawn_again()
    {
        using var dir = new TempDirectory();
        var cache = dir.File("art");
        var log = new MemoryLog();
        var drawn = GraphicsAssets.Prepare(Art(), Options, log, cache);
        Assert.False(drawn.FromCache);
        // The file may still be on its way when Prepare returns; listing the folder before this
        // await could find it empty.
        Assert.True(await drawn.Stored!);
        var file = Assert.Single(Directory.GetFiles(cache));

        var read = GraphicsAssets.Prepare(Art(), Options, log, cache);
        using (drawn.Fonts)
        using (read.Fonts)
        {
            Assert.True(read.FromCache);
            // An atlas that came from the cache is not stored again, so there is no task to wait
            // for.
            Assert.Null(read.Stored);
            Assert.Equal((drawn.Image.Width, drawn.Image.Height), (read.Image.Width, read.Image.Height));
            Assert.Equal(drawn.Image.Pixels, read.Image.Pixels);
            // The second page is read as it was packed, and stays so.
            var page = Assert.IsType<PackedPage>(read.Image.OnDemand);
            Assert.Equal((drawn.Image.OnDemand!.Width, drawn.Image.OnDemand.Height), (page.Width, page.Height));
            Assert.Equal(drawn.Image.OnDemand.Bands, page.Bands);
            Assert.Equal(drawn.Image.ItemPages, read.Image.ItemPages);
            Assert.Equal(drawn.Image.Items, read.Image.Items);
            // Sorted by key on both sides, because the order in which the sprites are listed is
            // not part of what must survive.
            Assert.Equal(drawn.Image.Sprites.OrderBy(p => p.Key), read.Image.Sprites.OrderBy(p => p.Key));
            Assert.Equal(drawn.Fonts.Codepoints, read.Fonts.Codepoints);
            // Regular faces come before bold ones on both sides, so Zip pairs each drawn face with
            // its read counterpart.
            var faces = drawn.Fonts.RegularFaces.Concat(drawn.Fonts.BoldFaces).Zip(read.Fonts.RegularFaces.Concat(read.Fonts.BoldFaces));
            Assert.All(faces, f =>
            {
                Assert.Equal((f.First.Bold, f.First.BaseSize), (f.Second.Bold, f.Second.BaseSize));
                Assert.Equal(f.First.Metrics(), f.Second.Metrics());
                Assert.Equal(f.First.Items, f.Second.Items);
                Assert.Equal(f.First.OutlineItems, f.Second.OutlineItems);
            });
        }
        Assert.Empty(log.Errors);

        // Every damage starts from this sound copy and not from what the previous round left on
        // disk.
        var whole = File.ReadAllBytes(file);
        var damages = new (string Name, Action Damage)[]
        {
            // In the middle of the pixels: flips in a band's coded data change what it unpacks to (a single one in an
            // unused code of a block's table may not, and then the file is still sound: a few in a row surely do).
            ("flipped pixel bytes", () => { var b = whole.ToArray(); for (var k = 0; k < 8; k++) b[b.Length / 2 + k] ^= 0x40; File.WriteAllBytes(file, b); }),
            ("flipped bytes of the second page", () => { var b = whole.ToArray(); for (var k = 0; k < 8; k++) b[b.Length - 40 + k] ^= 0x40; File.WriteAllBytes(file, b); }),
            ("cut short", () => File.WriteAllBytes(file, whole[..(whole.Length / 2)])),
            ("a flipped layout byte", () => { var b = whole.ToArray(); b[40] ^= 0x01; File.WriteAllBytes(file, b); }),
            ("empty", () => File.WriteAllBytes(file, [])),
        };
        foreach (var (name, damage) in damages)
        {
            damage();
            var again = GraphicsAssets.Prepare(Art(), Options, log, cache);
            using (again.Fonts)
            {
                Assert.False(again.FromCache, name);
                // Waiting here also keeps a late write from replacing the next round's damage with
                // a sound file.
                Assert.True(await again.Stored!, name);
            }
            // The file was written whole again: after "cut short" or "empty" it is back to its
            // first length.
            Assert.Equal(whole.Length, new FileInfo(file).Length);
        }
        // A damaged cache is an ordinary reason to draw again and must not be logged as an error.
        Assert.Empty(log.Errors);

        // A file of another build or settings is removed.
        var stale = Path.Combine(cache, "atlas.0123456789abcdef.bin");
        File.WriteAllBytes(stale, [1, 2, 3]);
        // The call is made for its clean-up of the folder; the fonts are disposed at once. The
        // current file has to survive it.
        using (GraphicsAssets.Prepare(Art(), Options, log, cache).Fonts) { }
        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(file));
    }

    [Fact]
    public void The_cache_is_written_only_while_the_saves_keep_their_spare_room()
    {
        using var dir = new TempDirectory();
        var log = new MemoryLog();
        // With no cache folder given, nothing is stored here, and the two Store calls below are
        // the only writes.
        var prepared = GraphicsAssets.Prepare(ArtLibrary.WithStarterArt(), Options, log);
        using (prepared.Fonts)
        {
            var snapshot = AtlasCacheFile.Take(prepared, null);
            var key = AtlasCache.Key(ArtLibrary.WithStarterArt(), Options, [65]);
            // Free space equal to the spare room leaves nothing for the cache itself, so it is
            // refused, and before its folder is made.
            Assert.False(AtlasCache.Store(dir.File("tight"), key, snapshot, log, _ => Engine.Platform.DiskRoom.SpareBytes));
            Assert.False(Directory.Exists(dir.File("tight")));
            Assert.Contains(log.Lines, l => l.StartsWith("Art cache not written", StringComparison.Ordinal));
            // A null free-space figure does not hold the write back.
            Assert.True(AtlasCache.Store(dir.File("roomy"), key, snapshot, log, _ => null));
            Assert.True(File.Exists(AtlasCache.PathFor(dir.File("roomy"), key)));
        }
    }
}
