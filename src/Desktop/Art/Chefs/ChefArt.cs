using Desktop.Art.Chefs;

namespace Desktop.Art;

/// <summary>The chefs of the stages' records (three per stage): idle and cooking frames and a portrait. Keys "chef/N/..." by record place.</summary>
public static class ChefArt
{
    public const int IdleFrames = 2;
    public const int CookFrames = 4;
    public const int PortraitSize = 128;
    public const int Size = ChefPainter.Size;

    /// <summary>The top edge of the chef's counter in chef pixels (y down); the pan sits on it at x 84.</summary>
    public const float CounterTop = ChefPainter.CounterTop;

    public static string Key(int chef, string part) => $"chef/{chef}/{part}";

    public static IEnumerable<SpriteDef> All()
    {
        const int S = ChefPainter.Size;
        foreach (var record in ArtRoster.Current.Chefs)
        {
            var look = ChefLooks.For(record.Name);
            int chef = record.Index, i = chef;
            for (int f = 0; f < IdleFrames; f++)
            {
                int frame = f;
                yield return ArtSprites.Make(Key(i, $"idle_{f}"), S, S, cv => ChefPainter.Idle(cv, look, chef, frame), ChefPainter.PanDish(chef));
            }
            for (int f = 0; f < CookFrames; f++)
            {
                int frame = f;
                yield return ArtSprites.Make(Key(i, $"cook_{f}"), S, S, cv => ChefPainter.Cook(cv, look, chef, frame), ChefPainter.PanDish(chef));
            }
            yield return ArtSprites.Make(Key(i, "portrait"), PortraitSize, PortraitSize, cv => ChefPainter.Portrait(cv, look));
        }
    }
}
