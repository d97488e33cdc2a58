/*
 * Checks that the shipped dishes and their drawings match one to one: by name, through the sprite
 * library, and by rendered pixels. Render turns a sprite definition into a bitmap of one fixed
 * pixel format, which Hash and Coverage then read as raw bytes to compare pictures and to spot
 * nearly empty ones. The uniqueness test also builds preview tiles and writes two contact sheets
 * to a temp folder for viewing.
 */
using System.Security.Cryptography;
using Desktop.Art;
using Desktop.Art.Dishes;
using SkiaSharp;

namespace Desktop.Tests.Art;

public sealed class DishArtTests
{
    static readonly string PreviewDir = Path.Combine(Path.GetTempPath(), "art-preview");

    [Fact]
    public void Every_dish_of_the_data_has_exactly_one_look_and_every_look_names_a_dish_of_the_data()
    {
        // Except works on sets and would hide a repeated title, so duplicates are looked for
        // first; the two Except calls, one each way, then prove that both name sets are equal.
        var titles = DishMenu.Shipped.Select(d => d.Title).ToList();
        Assert.Equal(72, titles.Count);
        Assert.Empty(titles.GroupBy(t => t).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.Empty(titles.Except(DishLooks.ByName.Keys));
        Assert.Empty(DishLooks.ByName.Keys.Except(titles));
        // The dictionary key and the name inside the look are stored separately, so they are
        // compared too.
        Assert.All(DishLooks.ByName, kv => Assert.Equal(kv.Key, kv.Value.Name));
    }

    [Fact]
    public void The_sprites_each_record_asks_for_are_drawn_from_the_look_of_its_own_name()
    {
        var library = ArtLibrary.WithGameArt();
        foreach (var dish in DishMenu.Shipped)
            foreach (var key in dish.Icons.Append(dish.Plate).Append(dish.Portion))
            {
                Assert.True(library.TryGet(key, out var art), $"{dish.Title}: no sprite {key}");
                // Source carries the title of the dish the sprite was drawn for, which ties a key
                // to its look without comparing pixels.
                Assert.Equal(dish.Title, art.Source);
            }
        // The chef's pan shows the chef's own first dish.
        for (int chef = 0; chef < 18; chef++)
        {
            Assert.True(library.TryGet(ChefArt.Key(chef, "cook_0"), out var cook));
            // First follows the shipped order, so reordering a chef's dishes changes which one the
            // pan must show.
            Assert.Equal(DishMenu.Shipped.First(d => d.Chef == chef).Title, cook.Source);
        }
    }

    /// <summary>
    /// Each row pairs a position with its mirror in the 72 dishes: 0 with 71, 1 with 70, 35 with
    /// 36.
    /// </summary>
    [Theory]
    [InlineData(0, 71)]
    [InlineData(1, 70)]
    [InlineData(35, 36)]
    public void A_look_goes_with_the_dish_named_by_the_record_wherever_the_record_stands(int position, int shippedDish)
    {
        // The data's dishes in the other order: each sprite key now belongs to another dish.
        var shipped = DishMenu.Shipped;
        // Only the titles are reversed; the sprite keys stay in place. Record 0 keeps its own
        // portion key but takes the title of record 71, so its picture must become that of dish
        // 71.
        var reordered = shipped.Select((d, i) => d with { Title = shipped[shipped.Count - 1 - i].Title }).ToList();
        var moved = DishArt.All(reordered).ToDictionary(d => d.Key);
        var original = DishArt.All().ToDictionary(d => d.Key);

        var key = shipped[position].Portion;
        Assert.Equal(shipped[shippedDish].Title, moved[key].Source);
        using var drawn = Render(moved[key]);
        using var expected = Render(original[shipped[shippedDish].Portion]);
        Assert.Equal(Hash(expected), Hash(drawn));
    }

    [Fact]
    public void A_dish_without_a_look_fails_naming_the_dish()
    {
        var menu = new[] { new DishRecord("Food/NotOnTheMenu", 0, "dish/99/plate", "dish/99/portion", ["dish/99/icon"]) };
        // ToList enumerates inside the lambda, so the exception is caught even if the definitions
        // are produced lazily.
        var e = Assert.Throws<KeyNotFoundException>(() => DishArt.All(menu).ToList());
        Assert.Contains("Food/NotOnTheMenu", e.Message);
    }

    [Fact]
    public void No_two_dishes_share_a_picture_and_the_sheet_names_every_dish()
    {
        var defs = DishArt.All().ToDictionary(d => d.Key);
        var seen = new Dictionary<string, string>();
        var tiles = new List<SKBitmap>();
        var portions = new List<SKBitmap>();
        foreach (var dish in DishMenu.Shipped)
        {
            using var portion = Render(defs[dish.Portion]);
            // More than 5% of the pixels must be nearly opaque: a 100 by 100 portion needs over
            // 500 of them.
            Assert.True(Coverage(portion) > 0.05, $"{dish.Title}: the portion is nearly empty");
            var hash = Hash(portion);
            // Only byte-identical pictures count as twins; two that differ in a single pixel pass.
            Assert.False(seen.TryGetValue(hash, out var twin), $"{dish.Title} looks exactly like {twin}");
            seen[hash] = dish.Title;
            using var icon = Render(defs[dish.Icons[0]]);
            using var plate = Render(defs[dish.Plate]);
            tiles.Add(Tile(icon, plate, portion));
            // The rendered portion is disposed at the end of this pass, so the zoom sheet needs
            // its own copy.
            portions.Add(portion.Copy());
        }
        var names = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(Desktop.Rendering.GraphicsOptions.DefaultAssetsDirectory, "i18n", "en.json")))!;
        // A dish without an English text is captioned with its raw title.
        var labels = DishMenu.Shipped.Select(d => names.TryGetValue(d.Title, out var n) ? n : d.Title).ToList();
        ContactSheet.Write(Path.Combine(PreviewDir, "dishes_named.png"), tiles, 8, labels: labels);
        ContactSheet.Write(Path.Combine(PreviewDir, "dish_portions_zoom.png"), portions, 12, scale: 2.5f, labels: labels);
        // The tiles must outlive both Write calls, which draw from them.
        foreach (var t in tiles.Concat(portions)) t.Dispose();
    }

    /// <summary>The menu icon beside the plate with two portions at the size a guest's table shows it.</summary>
    static SKBitmap Tile(SKBitmap icon, SKBitmap plate, SKBitmap portion)
    {
        const float guest = 0.5f;
        // The extra 60 pixels on the right hold the plate, centred 30 pixels past the icon.
        var bmp = new SKBitmap(icon.Width + 60, icon.Height);
        using var cv = new SKCanvas(bmp);
        cv.Clear(SKColors.Transparent);
        using (var i = SKImage.FromBitmap(icon)) cv.DrawImage(i, 0, 0);
        float cx = icon.Width + 30, cy = icon.Height / 2f;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        using (var p = SKImage.FromBitmap(plate))
            cv.DrawImage(p, SKRect.Create(cx - plate.Width * guest / 2, cy - plate.Height * guest / 2, plate.Width * guest, plate.Height * guest), sampling);
        using var f = SKImage.FromBitmap(portion);
        // FoodPos has Y pointing up while the canvas has it pointing down, hence the minus sign
        // below. Drawing the highest Y first lets the portion lower on the picture overlap the one
        // behind it.
        foreach (var at in DishAnchors.FoodPos.Take(2).OrderByDescending(p => p.Y))
            cv.DrawImage(f, SKRect.Create(cx + at.X * guest - portion.Width * guest / 2, cy - at.Y * guest - portion.Height * guest / 2,
                portion.Width * guest, portion.Height * guest), sampling);
        return bmp;
    }

    static SKBitmap Render(SpriteDef def)
    {
        // The fixed RGBA layout puts alpha in every fourth byte, as Coverage expects, and makes
        // hashes comparable between renders.
        var bmp = new SKBitmap(new SKImageInfo(def.Width, def.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var cv = new SKCanvas(bmp);
        cv.Clear(SKColors.Transparent);
        def.Draw(cv);
        return bmp;
    }

    /// <summary>
    /// Covers the pixel bytes only; width and height are not part of the hash.
    /// </summary>
    static string Hash(SKBitmap b) => Convert.ToHexString(SHA256.HashData(b.GetPixelSpan()));

    static double Coverage(SKBitmap b)
    {
        var span = b.GetPixelSpan();
        int opaque = 0;
        // Starts at byte 3, the first alpha value, and steps one pixel at a time; soft edges below
        // 200 are not counted.
        for (int i = 3; i < span.Length; i += 4) if (span[i] >= 200) opaque++;
        return opaque / (double)(b.Width * b.Height);
    }
}
