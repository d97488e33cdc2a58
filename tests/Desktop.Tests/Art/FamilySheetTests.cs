/*
 * Renders each family of art from the game's library, fails on pictures that come out blank, and
 * saves a captioned contact sheet per family. The Sheets table drives everything: its keys become
 * the theory rows, and each row supplies the names and sprite keys that Layered stacks into one
 * bitmap. HasOpaque judges that bitmap before ContactSheet lays it out. DocsDir decides where the
 * sheet goes.
 */
using com.quintel.mewtap;
using Desktop.Art;
using SkiaSharp;

namespace Desktop.Tests.Art;

/// <summary>
/// One contact sheet per art family, each picture with its record's name under it, written to docs/ so the art can
/// be checked against the words; every picture must draw something. A family is a row of <see cref="Sheets"/>:
/// its file, its layout and its pictures as (name, sprite keys drawn one over the other).
/// </summary>
public sealed class FamilySheetTests
{
    /// <summary>
    /// Built on first use and shared by the theory rows, so the whole library is registered once.
    /// </summary>
    static readonly Lazy<ArtLibrary> Library = new(ArtLibrary.WithGameArt);

    /// <summary>
    /// Pictures is a delegate so that the rosters are read when a family's test runs, not while the
    /// static table is being built.
    /// </summary>
    sealed record Sheet(string File, int Columns, float Scale, Func<IEnumerable<(string Name, string[] Keys)>> Pictures);

    /// <summary>
    /// Key order matters within a picture: the first key sets the canvas size and lies at the
    /// bottom, as the face does under a dress.
    /// </summary>
    static readonly Dictionary<string, Sheet> Sheets = new()
    {
        ["cats"] = new("cats-contact-sheet.png", 10, 0.75f,
            () => ArtRoster.Current.Cats.Select(c => (c.Rare ? c.Name + " *" : c.Name, new[] { CatArt.Key(c.Index, "icon") }))),
        ["chefs"] = new("chefs-contact-sheet.png", 6, 0.75f,
            () => ArtRoster.Current.Chefs.Select(c => (c.Name, new[] { ChefArt.Key(c.Index, "idle_0") }))),
        ["portraits"] = new("portraits-contact-sheet.png", 11, 0.5f,
            () => FaceSprites.Table().Append(FaceSprites.DEFAULT).Select(k => (k[FaceSprites.PREFIX.Length..], new[] { k }))),
        ["dresses"] = new("dresses-contact-sheet.png", 5, 0.6f,
            () => HamDress.Items.Select((item, i) => (item, new[] { FaceSprites.Key(FaceIndex.HAM), FaceSprites.DressKey(i) }))),
        ["items"] = new("items-contact-sheet.png", 9, 0.75f,
            () => ArtRoster.Current.Items.Select(i => (i.Name, new[] { ItemArt.Key(i.Index) }))),
    };

    public static TheoryData<string> Families => new(Sheets.Keys);

    [Theory]
    [MemberData(nameof(Families))]
    public void Every_picture_of_the_family_draws_something_and_goes_on_its_sheet(string family)
    {
        var sheet = Sheets[family];
        var tiles = new List<(string, SKBitmap)>();
        var blank = new List<string>();
        foreach (var (name, keys) in sheet.Pictures())
        {
            var bmp = Layered(keys);
            if (!HasOpaque(bmp)) blank.Add(name);
            tiles.Add((name, bmp));
        }
        // Without this check an empty roster would pass, since it has no blank pictures either.
        Assert.NotEmpty(tiles);
        // Blank names are gathered first so that one failure lists them all; the sheet is written
        // only once this passes.
        Assert.Empty(blank);
        ContactSheet.WriteNamed(Path.Combine(DocsDir, sheet.File), tiles, sheet.Columns, sheet.Scale);
        foreach (var (_, b) in tiles) b.Dispose();
    }

    static SKBitmap Layered(string[] keys)
    {
        // An unregistered key throws with its name instead of leaving a layer out unnoticed.
        var arts = keys.Select(k => Library.Value.TryGet(k, out var a) ? a : throw new KeyNotFoundException(k)).ToList();
        var bmp = new SKBitmap(new SKImageInfo(arts[0].Width, arts[0].Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var cv = new SKCanvas(bmp);
        cv.Clear(SKColors.Transparent);
        foreach (var a in arts)
        {
            // Save and Restore keep a transform or clip set by one layer from reaching the next.
            cv.Save();
            a.Draw(cv, a.Width, a.Height);
            cv.Restore();
        }
        cv.Flush();
        return bmp;
    }

    /// <summary>
    /// One pixel with alpha of 250 or more is enough, so this catches blank pictures, not sparse
    /// ones.
    /// </summary>
    static bool HasOpaque(SKBitmap bmp)
    {
        var span = bmp.GetPixelSpan();
        for (int i = 3; i < span.Length; i += 4)
            if (span[i] >= 250) return true;
        return false;
    }

    /// <summary>
    /// Walks up from the test binaries to the folder that holds the solution file and uses its docs
    /// folder; if no parent has that file, the sheets go to a temp folder.
    /// </summary>
    static string DocsDir
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "MewTap.slnx"))) return Path.Combine(dir.FullName, "docs");
            return Path.Combine(Path.GetTempPath(), "art-preview");
        }
    }
}
