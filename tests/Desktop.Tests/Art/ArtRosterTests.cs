/*
 * Checks that drawn art and authored records agree: names match both ways for each family, a look
 * stays with its cat when the order changes, the rare mark shows up in real pixels, and the atlas
 * cache key reacts to edited records. The tests read the current roster through one shared static
 * field and leave it unchanged; the cache key test loads its own rosters from in-memory copies of
 * the data files.
 */
using com.quintel.mewtap;
using Desktop.Art;
using Desktop.Art.Cats;
using Desktop.Art.Chefs;
using Desktop.Art.Story;
using Desktop.Rendering;
using Engine.Platform;
using SkiaSharp;

namespace Desktop.Tests.Art;

/// <summary>The art is matched to the authored records by name, never by place.</summary>
public sealed class ArtRosterTests
{
    static readonly ArtRoster Roster = ArtRoster.Current;

    /// <summary>
    /// Each string must have an arm in the switch of Names, which throws for an unknown family.
    /// </summary>
    public static TheoryData<string> Families => new() { "cats", "chefs", "dresses", "items", "portraits" };

    /// <summary>(the names of the records, the names the art's looks are kept under)</summary>
    static (IReadOnlyList<string> Records, IReadOnlyList<string> Looks) Names(string family) => family switch
    {
        "cats" => (Roster.Cats.Select(c => c.Name).ToList(), CatLooks.All.Select(l => l.Name).ToList()),
        "chefs" => (Roster.Chefs.Select(c => c.Name).ToList(), ChefLooks.All.Select(l => l.Name).ToList()),
        "dresses" => (HamDress.Items, HamDressPainter.ByItem.Keys.ToList()),
        "items" => (Roster.Items.Select(i => i.Name).ToList(), ItemArt.Drawn.ToList()),
        "portraits" => (FaceSprites.Table().Select(k => k[FaceSprites.PREFIX.Length..]).ToList(), Portraits.All.Select(p => p.Name).ToList()),
        _ => throw new ArgumentOutOfRangeException(nameof(family)),
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void Every_record_has_exactly_one_look_and_every_look_names_a_record(string family)
    {
        var (records, looks) = Names(family);
        Assert.NotEmpty(records);
        // Duplicates need their own check, since Except compares as sets: looks A, A, B against
        // records A, B would pass both lines below.
        Assert.Empty(looks.GroupBy(n => n).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.Empty(records.Except(looks));
        Assert.Empty(looks.Except(records));
    }

    [Fact]
    public void Every_dress_item_of_the_catalogue_gives_a_dress_and_every_dress_is_an_item()
    {
        // Both sides are sorted before comparing, so only the names and their number matter, not
        // the catalogue's order.
        var dressItems = Roster.Items.Where(i => i.Name.StartsWith("Dress", StringComparison.Ordinal)).Select(i => i.Name).ToList();
        Assert.Equal(dressItems.Order(), HamDress.Items.Order());
    }

    /// <summary>
    /// A look follows its record when the records move: the cats' roster read backwards draws each cat's own
    /// picture under its new place, and the sparkle follows the rank.
    /// </summary>
    [Fact]
    public void A_look_follows_its_record_and_the_sparkle_follows_the_rank()
    {
        var cats = Roster.Cats;
        // Each cat gets a new index and the opposite rank. With ten cats, the one at place 9 moves
        // to place 0. A look picked by place would then carry the wrong name, and a sparkle fixed
        // to the look instead of the rank would fail the second assertion.
        var moved = cats.Reverse().Select((c, i) => new ArtRoster.Cat(i, c.Name, !c.Rare)).ToList();
        foreach (var c in moved)
        {
            var look = CatArt.LookOf(c);
            Assert.Equal(c.Name, look.Name);
            Assert.Equal(c.Rare, look.Sparkle);
        }
    }

    /// <summary>The mark a rare cat wears is drawn for exactly the cats the roster calls rare.</summary>
    [Fact]
    public void The_rare_mark_is_drawn_on_rare_cats_only()
    {
        var defs = CatArt.All().ToDictionary(d => d.Key);
        var wrong = new List<string>();
        foreach (var cat in Roster.Cats)
        {
            // Each cat gets a fresh bitmap cleared to transparent, so no pixel of an earlier head
            // can count as a mark.
            using var bmp = new SKBitmap(new SKImageInfo(128, 128, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var cv = new SKCanvas(bmp))
            {
                cv.Clear(SKColors.Transparent);
                defs[CatArt.Key(cat.Index, "head_front")].Draw(cv);
            }
            // The sparkle at the top left of the head, where no ear or hat reaches: gold around (14, 24).
            bool marked = false;
            // The window is 9 by 13 pixels around the mark, and one hit is enough. The pixel must
            // be nearly opaque, with high red and green and lower blue: (255, 210, 90) passes,
            // while white fails on blue. Moving or recolouring the sparkle means changing these
            // numbers too.
            for (int y = 18; y <= 30; y++)
                for (int x = 10; x <= 18; x++)
                {
                    var p = bmp.GetPixel(x, y);
                    marked |= p.Alpha > 200 && p.Red > 200 && p.Green > 180 && p.Blue < 160;
                }
            // Comparing for inequality catches both errors, a rare cat without the mark and a
            // normal cat with it. Names are gathered so that one failure lists all the wrong cats.
            if (marked != cat.Rare) wrong.Add($"{cat.Name} ({(cat.Rare ? "rare" : "normal")})");
        }
        Assert.Empty(wrong);
    }

    [Fact]
    public void The_art_cache_key_changes_when_the_records_the_art_draws_change()
    {
        var assets = FolderAssetSource.FindFromBaseDirectory();
        // The data files are copied into memory so the test can edit the cats without touching the
        // files on disk.
        var files = new MemoryAssetSource();
        foreach (var f in new[] { "data/stages.json", "data/cats.json", "data/items.json" }) files.Files[f] = assets.ReadText(f);
        var lib = new ArtLibrary();
        var options = new GraphicsOptions { AssetsDirectory = GraphicsOptions.DefaultAssetsDirectory };
        // The roster is loaded anew on each call, so the key reflects whatever the in-memory files
        // hold at that moment.
        string KeyNow() => AtlasCache.Key(lib, options, [], ArtRoster.Load(files));
        var shipped = KeyNow();
        // The key must first repeat for unchanged data; otherwise the inequality below would prove
        // nothing.
        Assert.Equal(shipped, KeyNow());
        var cats = files.Files["data/cats.json"];
        foreach (var (from, to) in new[]
                 {
                     ("\"name\": \"Nabi\", \"icon\": \"cat/00/icon\", \"rank\": \"NORMAL\"", "\"name\": \"Nabi\", \"icon\": \"cat/00/icon\", \"rank\": \"RARE\""),
                     ("\"name\": \"Nabi\"", "\"name\": \"Mochi2\""),
                 })
        {
            // Replace returns the text unchanged when it finds no match, so this shows that the
            // edit really applies and points to the pattern if the authored record is reworded.
            Assert.Contains(from, cats);
            // Each edit starts from the untouched text, so the rank and the name are tested
            // separately, not one on top of the other.
            files.Files["data/cats.json"] = cats.Replace(from, to);
            Assert.NotEqual(shipped, KeyNow());
        }
    }
}
