using com.quintel.mewtap;

namespace Desktop.Art.Story;

/// <summary>
/// Registers the story's art: the 56 portraits (and the default one), the shopkeeper's dresses, the album
/// pictures and the album's small parts.
/// </summary>
public static class StoryArt
{
    /// <summary>As the floor art: the window shows the canvas at about 0.75, and this keeps the atlas small.</summary>
    public const float Density = 0.75f;

    public static void Register(ArtLibrary lib)
    {
        const int s = PortraitPainter.Size;
        foreach (var (name, look, face) in Portraits.All)
            lib.Add("face/" + name, s, s, (c, _, _) => PortraitPainter.Draw(c, look, face), density: Density);
        lib.Add("face/default", s, s, (c, _, _) => PortraitPainter.Draw(c, Cast.Pu, Portraits.AtRest), density: Density);
        for (var i = 0; i < HamDress.Items.Length; i++)
        {
            var item = HamDress.Items[i];
            lib.Add(FaceSprites.DressKey(i), s, s, (c, _, _) => HamDressPainter.Draw(c, item), density: Density);
        }
        foreach (var idx in AlbumScenes.Pictures)
            lib.Add("album/" + idx, AlbumScenes.Width, AlbumScenes.Height, (c, _, _) => AlbumScenes.Draw(c, idx), density: Density);
        lib.Add("ui/album_tape", 80, 30, AlbumParts.Tape);
        lib.Add("ui/album_hidden", 156, 132, AlbumParts.Hidden);
    }
}
