/*
 * Describes the furniture and sign sprites without painting them: All yields the definitions one
 * at a time, and each carries a callback into a painter class that does its work only when Draw is
 * invoked. Where a picture has variants, the callback captures the style number or AlertKind that
 * its key stands for.
 */
using Desktop.Art.Floors;
using Desktop.Art.Props;

namespace Desktop.Art;

/// <summary>
/// Furniture and signs: "prop/chair/N" (one per stage), "prop/lock_board", "prop/lock_cover", "prop/hire_board",
/// "prop/alert_none|up|done", "prop/count_badge", "prop/acorn", and the belt's letters "letter/N".
/// </summary>
public static class PropArt
{
    public const int Chairs = 6;
    /// <summary>
    /// SmallPropPainter.Letter draws style 0 one way and all other styles alike, so a third letter
    /// would look the same as letter/1.
    /// </summary>
    public const int Letters = 2;

    /// <summary>Top of every chair's seat in chair pixels (y down): the guest body's contact point goes here.</summary>
    public const float ChairSeatX = ChairPainter.SeatX, ChairSeatY = ChairPainter.SeatY;

    public static IEnumerable<SpriteDef> All()
    {
        for (int i = 0; i < Chairs; i++)
        {
            // The callback can run after the loop has moved on, and a for variable is shared by
            // all passes: without this copy, late draws would see i as 6.
            int style = i;
            yield return ArtSprites.Make($"prop/chair/{i}", ChairPainter.Size, ChairPainter.Size, cv => ChairPainter.Draw(cv, style));
        }
        yield return ArtSprites.Make("prop/lock_board", SignPainter.BoardW, SignPainter.BoardH, SignPainter.LockBoard);
        yield return ArtSprites.Make("prop/lock_cover", FloorPainter.W, FloorPainter.H, cv => SignPainter.LockCover(cv, FloorPainter.W, FloorPainter.H));
        yield return ArtSprites.Make("prop/hire_board", SignPainter.HireSize, SignPainter.HireSize, SignPainter.HireBoard);
        foreach (var (name, kind) in new[] { ("none", AlertKind.None), ("up", AlertKind.Up), ("done", AlertKind.Done) })
            yield return ArtSprites.Make($"prop/alert_{name}", SmallPropPainter.AlertSize, SmallPropPainter.AlertSize, cv => SmallPropPainter.AlertBubble(cv, kind));
        yield return ArtSprites.Make("prop/count_badge", SmallPropPainter.BadgeW, SmallPropPainter.BadgeH, SmallPropPainter.CountBadge);
        yield return ArtSprites.Make("prop/acorn", SmallPropPainter.AcornSize, SmallPropPainter.AcornSize, SmallPropPainter.Acorn);
        for (int i = 0; i < Letters; i++)
        {
            int style = i;
            yield return ArtSprites.Make($"letter/{i}", SmallPropPainter.LetterW, SmallPropPainter.LetterH, cv => SmallPropPainter.Letter(cv, style));
        }
    }
}
