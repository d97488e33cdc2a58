/*
 * Registers one 128 x 128 icon per item in the current roster and chooses the drawing for it. The
 * item's index makes the key, while its name, captured by the painter, selects a case in Draw,
 * which calls the matching ItemPainter method. Draw also sets up the canvas for those methods,
 * with a saved state and a clip, and undoes both afterwards. A new item therefore needs a case in
 * Draw and its name in Drawn; the two lists hold the same names and nothing in the code ties them
 * together.
 */
using SkiaSharp;

namespace Desktop.Art;

/// <summary>
/// The item icons, "item/NN" by the catalogue's index, each drawn for the item's name (so a moved record keeps its
/// picture), 128 x 128, in the floor art's house style (warm outlines, soft top-lit fills, a gloss spot).
/// <see cref="ItemPainter"/> holds the shapes.
/// </summary>
public static class ItemArt
{
    /// <summary>
    /// ItemPainter's coordinates are written for this size, so changing the number alone would crop
    /// or strand the pictures instead of scaling them.
    /// </summary>
    public const int Size = 128;

    public static int Count => ArtRoster.Current.Items.Count;

    /// <summary>
    /// Pads to at least two digits: 7 gives "item/07", and 100 gives "item/100".
    /// </summary>
    public static string Key(int idx) => "item/" + idx.ToString("00");

    public static void Register(ArtLibrary lib)
    {
        foreach (var item in ArtRoster.Current.Items)
        {
            // The picture is looked up by name inside the painter, so a name without a case shows
            // up as an exception from Draw when that icon is painted.
            var name = item.Name;
            lib.Add(Key(item.Index), Size, Size, (c, w, h) => Draw(c, name));
        }
        // Hamster draws in 128-unit coordinates, so the canvas is halved to fit the 64 px image.
        lib.Add("ui/ham_bag", 64, 64, (c, w, h) => { c.Scale(0.5f); ItemPainter.Hamster(c); });
    }

    /// <summary>The item names that have a picture.</summary>
    public static readonly IReadOnlySet<string> Drawn = new HashSet<string>(StringComparer.Ordinal)
    {
        "GameConsole", "Coupon", "TicketPixel", "TicketGlitch", "PiggyKey", "BoosterX2", "BoosterX3", "BoosterX10", "BoosterX100",
        "PartyTicket", "TicketCarCat", "RiceCake", "Album", "MouseHole", "Bone", "DressChef", "DressSailor", "DressHanbok",
        "DressWizard", "DressSanta", "GoldenFish", "ClosedSign", "WelcomeSign", "YarnBall", "CatBell", "TicketPumpkin", "BuffItem",
    };

    public static void Draw(SKCanvas c, string name)
    {
        // Some ItemPainter methods move the canvas without undoing it, as Dress does for the
        // wizard's robe. This Save and the Restore at the end keep such a shift, and the clip,
        // from reaching the caller.
        c.Save();
        c.ClipRect(new SKRect(0, 0, Size, Size));
        // The match is exact and case-sensitive, as in the ordinal set above.
        switch (name)
        {
            case "GameConsole": ItemPainter.Console(c); break;
            case "Coupon": ItemPainter.Ticket(c, new SKColor(0xF4, 0x8F, 0xB1), ItemPainter.Mark.Star); break;
            // TicketCat drops the first six letters, so "TicketPixel" asks CatLooks for "Pixel". A
            // ticket item can only use CatTicket if the rest of its name is a cat known there;
            // "Coupon" and "PartyTicket" show a mark instead.
            case "TicketPixel": ItemPainter.CatTicket(c, new SKColor(0x8E, 0xD1, 0xFC), TicketCat(name)); break;
            case "TicketGlitch": ItemPainter.CatTicket(c, new SKColor(0xB3, 0x9D, 0xDB), TicketCat(name)); break;
            case "PiggyKey": ItemPainter.Key(c); break;
            // The last argument only sets the number of sparkles: below 10 it gives one.
            case "BoosterX2": ItemPainter.Spoon(c, new SKColor(0xCF, 0xD8, 0xDC), 2); break;
            case "BoosterX3": ItemPainter.Whisk(c); break;
            case "BoosterX10": ItemPainter.Ladle(c); break;
            case "BoosterX100": ItemPainter.Pan(c); break;
            case "PartyTicket": ItemPainter.Ticket(c, new SKColor(0xFF, 0xD5, 0x4F), ItemPainter.Mark.Balloon); break;
            case "TicketCarCat": ItemPainter.CatTicket(c, new SKColor(0xFF, 0xAB, 0x91), TicketCat(name)); break;
            case "RiceCake": ItemPainter.RiceCake(c); break;
            case "Album": ItemPainter.Album(c); break;
            case "MouseHole": ItemPainter.MouseHole(c); break;
            case "Bone": ItemPainter.Bone(c); break;
            case "DressChef": ItemPainter.Dress(c, new SKColor(0xFA, 0xFA, 0xF5), ItemPainter.Trim.Buttons); break;
            case "DressSailor": ItemPainter.Dress(c, new SKColor(0xFA, 0xFA, 0xF5), ItemPainter.Trim.Sailor); break;
            case "DressHanbok": ItemPainter.Hanbok(c); break;
            case "DressWizard": ItemPainter.Dress(c, new SKColor(0x7E, 0x57, 0xC2), ItemPainter.Trim.Stars); break;
            case "DressSanta": ItemPainter.Dress(c, new SKColor(0xE5, 0x39, 0x35), ItemPainter.Trim.Fluff); break;
            case "GoldenFish": ItemPainter.Trophy(c); break;
            case "ClosedSign": ItemPainter.Sign(c, new SKColor(0xE5, 0x57, 0x4D), welcome: false); break;
            case "WelcomeSign": ItemPainter.Sign(c, new SKColor(0x66, 0xBB, 0x6A), welcome: true); break;
            case "YarnBall": ItemPainter.Yarn(c); break;
            case "CatBell": ItemPainter.Bell(c); break;
            case "TicketPumpkin": ItemPainter.CatTicket(c, new SKColor(0xFF, 0xB7, 0x4D), TicketCat(name)); break;
            case "BuffItem": ItemPainter.Charm(c); break;
            default: throw new KeyNotFoundException($"No icon is drawn for item '{name}'.");
        }
        c.Restore();
    }

    /// <summary>A cat ticket shows its cat's fur: the cat named after "Ticket".</summary>
    static SKColor TicketCat(string item) => Cats.CatLooks.For(item["Ticket".Length..]).Fur;
}
