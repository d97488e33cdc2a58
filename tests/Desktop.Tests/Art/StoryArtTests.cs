/*
 * Gathers the portrait and album picture keys the game can ask for, from its face table, the
 * numbered dresses and the parsed album file, and checks that the story art registers and visibly
 * draws each one. Reading the keys from the game's own data means a new album entry without art
 * fails here. Two preview sheets are saved along the way.
 */
using com.quintel.mewtap;
using Desktop.Art;
using Desktop.Art.Story;
using Desktop.Rendering;
using SkiaSharp;

namespace Desktop.Tests.Art;

public class StoryArtTests
{
    static readonly string PreviewDir = Path.Combine(Path.GetTempPath(), "art-preview");

    static SKBitmap Render(SpriteArt art)
    {
        var bmp = new SKBitmap(new SKImageInfo(art.Width, art.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var cv = new SKCanvas(bmp);
        cv.Clear(SKColors.Transparent);
        art.Draw(cv, art.Width, art.Height);
        cv.Flush();
        return bmp;
    }

    [Fact]
    public void Every_face_dress_and_album_picture_the_game_names_is_drawn()
    {
        var lib = new ArtLibrary();
        StoryArt.Register(lib);
        var (infos, _) = AlbumInfoLoader.Parse(File.ReadAllText(Path.Combine(GraphicsOptions.DefaultAssetsDirectory, AlbumInfoLoader.FILE)), AlbumInfoLoader.FILE);
        var wanted = FaceSprites.Table()
            .Append(FaceSprites.DEFAULT)
            .Concat(Enumerable.Range(0, FaceSprites.HAM_DRESS_COUNT).Select(FaceSprites.DressKey))
            .Concat(infos.Select(i => i.albumImg))
            .ToList();
        // Must pass before the loop, which ignores the result of TryGet.
        Assert.DoesNotContain(wanted, k => !lib.Contains(k));

        var faces = new List<SKBitmap>();
        var pictures = new List<SKBitmap>();
        foreach (var key in wanted)
        {
            lib.TryGet(key, out var art);
            var bmp = Render(art);
            // Every fourth byte is alpha; one nearly opaque pixel, 250 or more, is enough to count
            // as drawn.
            Assert.True(bmp.GetPixelSpan().ToArray().Where((_, i) => i % 4 == 3).Any(a => a >= 250), $"{key} is blank");
            (key.StartsWith("album/") ? pictures : faces).Add(bmp);
        }
        ContactSheet.Write(Path.Combine(PreviewDir, "portraits.png"), faces, 11, 0.6f);
        ContactSheet.Write(Path.Combine(PreviewDir, "album.png"), pictures, 4, 0.5f);
        foreach (var b in faces.Concat(pictures)) b.Dispose();
    }
}
