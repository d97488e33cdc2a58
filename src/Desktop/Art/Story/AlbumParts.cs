/*
 * Paints two album pieces with the Ink and Shapes helpers, both laid out from the width and height
 * passed in.
 */
using SkiaSharp;

namespace Desktop.Art.Story;

/// <summary>The album grid's small parts: the tape over a photo and the card of a picture not found yet.</summary>
internal static class AlbumParts
{
    public static void Tape(SKCanvas cv, float w, float h)
    {
        using var tape = new SKPath();
        tape.MoveTo(4, 2);
        // Steps of 8 alternate between y 0 and 4 (x 4, 12, 20 give 0, 4, 0). The lower edge
        // repeats this backwards from w - 4, and gets its teeth only when w is a multiple of 8.
        for (var x = 4f; x <= w - 4; x += 8) tape.LineTo(x, x % 16 == 4 ? 0 : 4);
        tape.LineTo(w - 4, h - 2);
        for (var x = w - 4; x >= 4; x -= 8) tape.LineTo(x, h - (x % 16 == 4 ? 0 : 4));
        tape.Close();
        Ink.Flat(cv, tape, new SKColor(0xF0, 0xCC, 0x6A, 215));
        using var sheen = Ink.Fill(SKColors.White.WithAlpha(70));
        cv.DrawRect(6, 6, w - 12, h * 0.3f, sheen);
    }

    public static void Hidden(SKCanvas cv, float w, float h)
    {
        using var card = Shapes.Round(4, 4, w - 8, h - 8, 12);
        Ink.Shape(cv, card, new SKColor(0xD8, 0xC8, 0xB8), shade: 0.1f);
        // An open curve stroked 12 wide forms the question mark's hook, with the dot added
        // separately below.
        using var q = new SKPath();
        q.MoveTo(w / 2 - 22, h / 2 - 24);
        q.CubicTo(w / 2 - 22, h / 2 - 56, w / 2 + 26, h / 2 - 56, w / 2 + 24, h / 2 - 24);
        q.CubicTo(w / 2 + 22, h / 2 - 4, w / 2, h / 2 - 4, w / 2, h / 2 + 18);
        Ink.Curve(cv, q, new SKColor(0xA8, 0x8E, 0x7A), 12);
        Ink.Oval(cv, w / 2, h / 2 + 40, 7, 7, new SKColor(0xA8, 0x8E, 0x7A));
    }
}
