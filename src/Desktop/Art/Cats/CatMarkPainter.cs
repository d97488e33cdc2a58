using SkiaSharp;

namespace Desktop.Art.Cats;

/// <summary>Marks of one cat's own face and fur: a forehead shape, glowing eyes, a scar, a grumpy look, curls.</summary>
internal static class CatMarkPainter
{
    /// <summary>The forehead's mark, centred at (<paramref name="x"/>, <paramref name="y"/>); drawn inside the head's clip.</summary>
    public static void Forehead(SKCanvas cv, CatLook look, float x, float y)
    {
        var c = look.MarkColor;
        var line = Ink.OutlineOf(c).WithAlpha(160);
        switch (look.Mark)
        {
            case CatMark.Star:
                using (var star = Shapes.Star(x, y, 10, 4.4f, 5)) Ink.Shape(cv, star, c, 1.6f, line, 0);
                break;
            case CatMark.Crescent:
                using (var moon = Shapes.Circle(x, y, 9))
                using (var bite = Shapes.Circle(x + 5, y - 3, 8))
                using (var crescent = moon.Op(bite, SKPathOp.Difference))
                    Ink.Shape(cv, crescent, c, 1.6f, line, 0);
                break;
            case CatMark.Heart:
                using (var heart = Shapes.Heart(x, y - 2, 9)) Ink.Shape(cv, heart, c, 1.6f, line, 0);
                break;
            case CatMark.Specks:
                foreach (var (dx, dy, r) in new[] { (-22f, 4f, 3.2f), (-6f, -6f, 2.2f), (12f, 2f, 3.6f), (26f, 10f, 2f), (-34f, 22f, 2.4f), (38f, 26f, 3f), (0f, 12f, 1.8f) })
                    using (var s = Shapes.Sparkle(x + dx, y + dy, r * 1.4f)) Ink.Flat(cv, s, Ink.White.WithAlpha(230));
                break;
        }
    }

    /// <summary>A soft halo of the eyes' own colour, drawn under them.</summary>
    public static void Glow(SKCanvas cv, SKColor eye, float x0, float x1, float y)
    {
        using var p = Ink.Fill(eye);
        foreach (var x in new[] { x0, x1 })
        {
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), 20, [eye.WithAlpha(230), eye.WithAlpha(0)], [0.4f, 1f], SKShaderTileMode.Clamp);
            cv.DrawCircle(x, y, 20, p);
        }
    }

    /// <summary>Heavy lids over the top of both eyes, their edges sloping down to the nose, and low brows.</summary>
    public static void GrumpyLids(SKCanvas cv, CatLook look, SKPath head, Action<SKCanvas, SKPath> lid)
    {
        foreach (var (x, inner) in new[] { (52f, 1f), (86f, -1f) })
        {
            using var p = new SKPath();
            p.MoveTo(x - 16, 56);
            p.LineTo(x + 16, 56);
            p.LineTo(x + 16, 70 + inner * 3);
            p.LineTo(x - 16, 70 - inner * 3);
            p.Close();
            lid(cv, p);
            Ink.Line2(cv, x - 13, 70 - inner * 2.5f, x + 13, 70 + inner * 2.5f, CatHeadPainter.EyeDark, 3f);
            Ink.Line2(cv, x - 10, 58 - inner * 2, x + 10, 58 + inner * 3, CatHeadPainter.EyeDark.WithAlpha(210), 3f);
        }
    }

    /// <summary>Two healed scratches across the brow over the viewer's right eye.</summary>
    public static void Scar(SKCanvas cv, float x, float y)
    {
        var c = new SKColor(0xE8, 0x9A, 0x9A);
        Ink.Line2(cv, x - 4, y - 20, x + 9, y - 6, c, 2.6f);
        Ink.Line2(cv, x + 2, y - 21, x + 14, y - 9, c, 2.2f);
    }

    /// <summary>Little C-shaped curls of the coat's shade over the head.</summary>
    public static void Curls(SKCanvas cv, CatLook look, bool front)
    {
        var c = Ink.Shade(look.Fur, -0.22f).WithAlpha(190);
        (float X, float Y)[] at = front
            ? [(38, 48), (60, 38), (90, 44), (28, 66), (104, 64), (30, 92), (104, 90)]
            : [(40, 46), (62, 40), (86, 46), (50, 66), (76, 68), (32, 82), (96, 84), (64, 90)];
        foreach (var (x, y) in at)
        {
            using var curl = new SKPath();
            curl.AddArc(new SKRect(x - 5, y - 5, x + 5, y + 5), 200, 250);
            Ink.Curve(cv, curl, c, 2.2f);
        }
    }

    /// <summary>Curls over the body, inside its clip.</summary>
    public static void BodyCurls(SKCanvas cv, CatLook look, CatPose pose)
    {
        var c = Ink.Shade(look.Fur, -0.22f).WithAlpha(190);
        (float X, float Y)[] at = pose == CatPose.Walk
            ? [(30, 80), (46, 76), (62, 82), (40, 94), (56, 96), (76, 70)]
            : [(50, 64), (44, 80), (60, 78), (38, 96), (54, 100), (32, 110), (68, 92)];
        foreach (var (x, y) in at)
        {
            using var curl = new SKPath();
            curl.AddArc(new SKRect(x - 5, y - 5, x + 5, y + 5), 200, 250);
            Ink.Curve(cv, curl, c, 2.2f);
        }
    }
}
