using Desktop.Art.Cats;

namespace Desktop.Art;

/// <summary>
/// The two visiting characters, drawn as cats in their own dress ("npc/K/..." with the cat keys' parts), the badge
/// over a waiting visitor ("npc/badge") and the three rock-paper-scissors paws ("npc/hand_0..2").
/// </summary>
public static class VisitorArt
{
    public const int Kinds = 2;
    public const int BadgeSize = 64;
    public const int HandSize = 160;

    public static string Key(int kind, string part) => $"npc/{kind}/{part}";

    public static IEnumerable<SpriteDef> All()
    {
        for (int k = 0; k < Kinds; k++)
        {
            int kind = k;
            foreach (var d in CatArt.Figure(VisitorLooks.All[kind], part => Key(kind, part))) yield return d;
        }
        yield return ArtSprites.Make("npc/badge", BadgeSize, BadgeSize, VisitorPainter.Badge);
        for (int h = 0; h < 3; h++)
        {
            int hand = h;
            yield return ArtSprites.Make($"npc/hand_{h}", HandSize, HandSize, cv => VisitorPainter.Hand(cv, hand));
        }
    }
}
