/*
 * Builds one background sprite for each entry of FloorLooks.All as the caller enumerates, using
 * the entry's index as the stage number in the key.
 */
using Desktop.Art.Floors;

namespace Desktop.Art;

/// <summary>The six stage backgrounds, 720 x 1000 each. Keys "floor/N/bg".</summary>
public static class FloorArt
{
    public const int Width = FloorPainter.W, Height = FloorPainter.H;

    public static string Key(int stage) => $"floor/{stage}/bg";

    public static IEnumerable<SpriteDef> All()
    {
        for (int i = 0; i < FloorLooks.All.Count; i++)
        {
            // Declared inside the loop, so each drawing lambda keeps its own look.
            var look = FloorLooks.All[i];
            yield return ArtSprites.Make(Key(i), Width, Height, cv => FloorPainter.Draw(cv, look));
        }
    }
}
