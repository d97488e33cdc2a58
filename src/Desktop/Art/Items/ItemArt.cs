/*
 * Maps item numbers to pictures and registers them in an ArtLibrary under string keys. Register
 * adds one entry per number, whose callback runs Draw, and Draw picks the matching ItemPainter
 * method together with the colours and variant that set similar items apart. It also adds a
 * half-size hamster face under its own key. A new item needs both a case in Draw and a higher
 * Count.
 */
using SkiaSharp;

namespace Desktop.Art;

/// <summary>
/// The item icons, "item/NN" for the catalogue's indices 0-26, 128 x 128, drawn in the floor art's house style
/// (warm outlines, soft top-lit fills, a gloss spot). <see cref="ItemPainter"/> holds the shapes.
/// </summary>
public static class ItemArt
{
    public const int Size = 128;
    public const int Count = 27;

    /// <summary>
    /// Pads to two digits, so 7 becomes "item/07". Code that looks up an icon has to use the same
    /// form.
    /// </summary>
    public static string Key(int idx) => "item/" + idx.ToString("00");

    public static void Register(ArtLibrary lib)
    {
        for (var i = 0; i < Count; i++)
        {
            // A fresh copy for each pass. Capturing i itself would share one variable that is 27
            // after the loop, so a callback run later would fall into the default case.
            var idx = i;
            lib.Add(Key(idx), Size, Size, (c, w, h) => Draw(c, idx));
        }
        // Hamster draws in 128-unit coordinates, so halving the scale fits it into the 64 x 64
        // entry.
        lib.Add("ui/ham_bag", 64, 64, (c, w, h) => { c.Scale(0.5f); ItemPainter.Hamster(c); });
    }

    public static void Draw(SKCanvas c, int idx)
    {
        c.Save();
        // Cuts off anything a shape paints outside its square, such as wide outlines; the
        // surrounding save and restore keep the clip from reaching the caller's canvas.
        c.ClipRect(new SKRect(0, 0, Size, Size));
        switch (idx)
        {
            case 0: ItemPainter.Console(c); break;
            case 1: ItemPainter.Ticket(c, new SKColor(0xF4, 0x8F, 0xB1), ItemPainter.Mark.Star); break;
            case 2: ItemPainter.CatTicket(c, new SKColor(0x8E, 0xD1, 0xFC), new SKColor(0x6B, 0x6B, 0x7B)); break;
            // The first colour is the ticket, the second the cat's fur.
            case 3: ItemPainter.CatTicket(c, new SKColor(0xB3, 0x9D, 0xDB), new SKColor(0x3D, 0x3D, 0x4C)); break;
            case 4: ItemPainter.Key(c); break;
            case 5: ItemPainter.Spoon(c, new SKColor(0xCF, 0xD8, 0xDC), 2); break;
            case 6: ItemPainter.Whisk(c); break;
            // The last argument sets the sparkle: 10 gives three sparkles, while the 2 of case 5
            // gives one.
            case 7: ItemPainter.Spoon(c, new SKColor(0xFF, 0xC8, 0x3D), 10); break;
            case 8: ItemPainter.Pan(c); break;
            case 9: ItemPainter.Ticket(c, new SKColor(0xFF, 0xD5, 0x4F), ItemPainter.Mark.Balloon); break;
            case 10: ItemPainter.CatTicket(c, new SKColor(0xFF, 0xAB, 0x91), new SKColor(0xE5, 0x39, 0x35)); break;
            case 11: ItemPainter.RiceCake(c); break;
            case 12: ItemPainter.Album(c); break;
            case 13: ItemPainter.MouseHole(c); break;
            case 14: ItemPainter.Bone(c); break;
            case 15: ItemPainter.Dress(c, new SKColor(0xFA, 0xFA, 0xF5), ItemPainter.Trim.Buttons); break;
            case 16: ItemPainter.Dress(c, new SKColor(0x42, 0x7B, 0xD8), ItemPainter.Trim.Stripes); break;
            case 17: ItemPainter.Dress(c, new SKColor(0xF4, 0x8F, 0xB1), ItemPainter.Trim.Bow); break;
            case 18: ItemPainter.Dress(c, new SKColor(0x7E, 0x57, 0xC2), ItemPainter.Trim.Stars); break;
            case 19: ItemPainter.Dress(c, new SKColor(0xE5, 0x39, 0x35), ItemPainter.Trim.Fluff); break;
            case 20: ItemPainter.Trophy(c); break;
            case 21: ItemPainter.Sign(c, new SKColor(0xE5, 0x57, 0x4D), welcome: false); break;
            case 22: ItemPainter.Sign(c, new SKColor(0x66, 0xBB, 0x6A), welcome: true); break;
            case 23: ItemPainter.Yarn(c); break;
            case 24: ItemPainter.Bell(c); break;
            case 25: ItemPainter.CatTicket(c, new SKColor(0xFF, 0xB7, 0x4D), new SKColor(0xEF, 0x6C, 0x00)); break;
            // Serves index 26 and also any number outside the range, so a wrong index shows the
            // charm instead of failing.
            default: ItemPainter.Charm(c); break;
        }
        c.Restore();
    }
}
