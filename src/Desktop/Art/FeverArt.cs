/*
 * Paints the images for fever time and the boosters and hands them to an ArtLibrary as named
 * entries, each with a size and a painter. Register is the way in: it pairs every key with one of
 * the private painters below, using a lambda where the painter also needs a label, a colour set or
 * a frame. The painters place most things as fractions of the size they are given and work from
 * back to front, so later shapes hide the joins of earlier ones. The only state they share is
 * readonly: a few colours and the table of dancers.
 */
using Desktop.Art.Cats;
using SkiaSharp;

namespace Desktop.Art;

/// <summary>
/// Fever time and the boosters: the fever button with its ring, the show's lights, three dancing cats, the
/// booster badges and banner, the buff charm. Same soft shapes and brown outline as the rest.
/// </summary>
public static class FeverArt
{
    /// <summary>
    /// The button and its ring share this size, so they line up when one is laid centre on centre
    /// over the other.
    /// </summary>
    public const int ButtonSize = 128;
    public const int DancerSize = 192;
    /// <summary>
    /// Register makes this many images per dancer, but Dancer spells out its hops and note
    /// positions for frames 0 to 3, so a higher count needs new cases there too.
    /// </summary>
    public const int DancerFrames = 4;
    public const int BadgeSize = 96;

    /// <summary>
    /// Runs from light to dark. The fever button, the x100 badge and the x100 banner share it, and
    /// Banner takes its Lip shade for the ribbon tails.
    /// </summary>
    static readonly ButtonColors Disco = new(new(0xD8, 0x8C, 0xFF), new(0x9A, 0x4C, 0xE0), new(0x6A, 0x2E, 0xA8));
    static readonly SKColor Silver = new(0xE8, 0xEE, 0xF6);
    static readonly SKColor SilverDeep = new(0x9C, 0xA8, 0xBC);

    // The three dancers: the conductor, the pink one with the heart, the golden one.
    static readonly (string Name, string Cat, float Lean)[] Dancers = { ("left", "Maestro", 1f), ("right", "Cupid", -1f), ("bottom", "Crown", 1f) };

    public static void Register(ArtLibrary lib)
    {
        lib.Add("fever/button", ButtonSize, ButtonSize, Button);
        lib.Add("fever/ring", ButtonSize, ButtonSize, Ring);
        lib.Add("fever/lights", 360, 640, Lights);
        foreach (var (name, cat, lean) in Dancers)
            for (var f = 0; f < DancerFrames; f++)
            {
                // A for loop has one variable for all its rounds, so a painter run after the loop
                // would see f as 4. The copy gives each lambda its own frame; the foreach
                // variables need no copy.
                var frame = f;
                // The look is fetched while registering, not while painting, so an image keeps the
                // look its cat had at this moment.
                var look = CatLooks.For(cat);
                lib.Add($"fever/dancer_{name}_{f}", DancerSize, DancerSize, (c, w, h) => Dancer(c, w, look, frame, lean));
            }
        lib.Add("booster/x2", BadgeSize, BadgeSize, (c, w, h) => Badge(c, w, ArtPalette.Green, "x2"));
        lib.Add("booster/x3", BadgeSize, BadgeSize, (c, w, h) => Badge(c, w, ArtPalette.Blue, "x3"));
        lib.Add("booster/x10", BadgeSize, BadgeSize, (c, w, h) => Badge(c, w, ArtPalette.Red, "x10"));
        lib.Add("booster/x100", BadgeSize, BadgeSize, (c, w, h) => Badge(c, w, Disco, "x100"));
        lib.Add("booster/siru_dduk", BadgeSize, BadgeSize, RiceCake);
        lib.Add("booster/buff", BadgeSize, BadgeSize, Clover);
        lib.Add("booster/banner_x10", 240, 96, (c, w, h) => Banner(c, w, h, ArtPalette.Red, "x10"));
        lib.Add("booster/banner_x100", 240, 96, (c, w, h) => Banner(c, w, h, Disco, "x100"));
    }

    // A purple button with a mirror ball hanging in it and a star on its shoulder.
    static void Button(SKCanvas c, float w, float h)
    {
        ArtPaint.RoundButton(c, w, Disco);
        DiscoBall(c, w * 0.5f, h * 0.5f, w * 0.27f);
        using var star = Shapes.Star(w * 0.76f, h * 0.26f, w * 0.12f, w * 0.05f, 5);
        // The last argument is a shade of 0, which makes Ink skip the gradient and fill the star
        // with one flat colour.
        Ink.Shape(c, star, ArtPalette.GoldLight, 2.5f, ArtPalette.Outline, 0);
        EffectPainterSparkle(c, w * 0.25f, h * 0.7f, w * 0.07f);
    }

    static void DiscoBall(SKCanvas c, float cx, float cy, float r)
    {
        using var ball = Shapes.Circle(cx, cy, r);
        using (var p = Ink.Fill(Silver))
        {
            // The gradient's centre sits up and to the left of the ball's, which puts the
            // highlight there. Its radius of 1.6 r reaches the far lower right edge before the
            // darkest tone is used up.
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.4f, cy - r * 0.4f), r * 1.6f,
                [SKColors.White, Silver, SilverDeep], [0, 0.4f, 1], SKShaderTileMode.Clamp);
            // Outline strokes 6 px wide, centred on the edge. The ball painted next covers the
            // inner half and leaves 3 px showing, so the two calls can't swap places.
            Ink.Outline(c, ball, ArtPalette.Outline, 3f);
            c.DrawPath(ball, p);
        }
        c.Save();
        // The grid lines run the full width of the ball's square, so they need this clip to end at
        // its round edge.
        c.ClipPath(ball, antialias: true);
        using var grid = Ink.Stroke(SilverDeep.WithAlpha(200), 1.6f);
        for (var i = -3; i <= 3; i++)
        {
            var y = cy + i * r / 3.5f;
            c.DrawLine(cx - r, y, cx + r, y, grid);
            // The ellipses are as tall as the ball and widen with i, which makes the flat grid
            // read as a sphere. At i = 0 the half width is only 0.5 px, so the ellipse looks like
            // a straight centre line; at 3 it is about 0.86 r.
            using var arc = Shapes.Ellipse(cx, cy, MathF.Abs(i) * r / 3.5f + 0.5f, r);
            c.DrawPath(arc, grid);
        }
        using var tile = Ink.Fill(new SKColor(0xB8, 0xF0, 0xFF, 220));
        c.DrawRect(cx - r * 0.55f, cy - r * 0.5f, r * 0.28f, r * 0.28f, tile);
        using var tile2 = Ink.Fill(new SKColor(0xFF, 0xC8, 0xF0, 220));
        c.DrawRect(cx + r * 0.25f, cy + r * 0.1f, r * 0.28f, r * 0.28f, tile2);
        c.Restore();
    }

    // A gold band around the button; as a radial fill it empties with the countdown.
    static void Ring(SKCanvas c, float w, float h)
    {
        // At 128 px the radius is 56. The dark band, 13 wide, covers 49.5 to 62.5 and stays inside
        // the image; the gold one, 8 wide, covers 52 to 60, leaving 2.5 px of outline on both
        // sides.
        var r = w / 2 - 8;
        using (var under = Ink.Stroke(ArtPalette.Outline, 13f)) c.DrawCircle(w / 2, h / 2, r, under);
        using var gold = Ink.Stroke(ArtPalette.Gold, 8f);
        // A sweep gradient meets itself after a full turn, so it starts and ends on GoldLight to
        // avoid a visible seam.
        gold.Shader = SKShader.CreateSweepGradient(new SKPoint(w / 2, h / 2), [ArtPalette.GoldLight, ArtPalette.Gold, ArtPalette.GoldDeep, ArtPalette.GoldLight]);
        c.DrawCircle(w / 2, h / 2, r, gold);
    }

    // Soft coloured spotlight beams from the ceiling, with floating sparkles: stretched over the whole screen.
    static void Lights(SKCanvas c, float w, float h)
    {
        var beams = new (float X, float Angle, SKColor Colour)[]
        {
            (w * 0.15f, 18f, new SKColor(0xFF, 0x6E, 0xC8)), (w * 0.5f, -8f, new SKColor(0x6E, 0xE6, 0xFF)),
            (w * 0.85f, -20f, new SKColor(0xFF, 0xE0, 0x5A)), (w * 0.35f, 30f, new SKColor(0xA8, 0x8C, 0xFF)),
        };
        foreach (var (x, angle, colour) in beams)
        {
            c.Save();
            // Turns the beam about its lamp at the top edge, so the source stays put while the far
            // end swings. With y pointing down, a positive angle swings that end to the left.
            c.RotateDegrees(angle, x, 0);
            // Widens from 16 px at the ceiling to 0.44 w at the floor, about 158 px in the 360 px
            // image.
            using var beam = ArtPaint.Polygon(new SKPoint(x - 8, 0), new SKPoint(x + 8, 0), new SKPoint(x + w * 0.22f, h), new SKPoint(x - w * 0.22f, h));
            using var p = Ink.Fill(colour);
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(x, 0), new SKPoint(x, h), [colour.WithAlpha(150), colour.WithAlpha(0)], SKShaderTileMode.Clamp);
            c.DrawPath(beam, p);
            c.Restore();
        }
        // The fixed seed gives the same sparkles on every run. Each sparkle takes three draws, for
        // x, y and radius (3 to 9), so adding or reordering a draw moves the later ones as well.
        var random = new Random(7);
        for (var i = 0; i < 26; i++)
            EffectPainterSparkle(c, (float)random.NextDouble() * w, (float)random.NextDouble() * h * 0.9f, 3 + (float)random.NextDouble() * 6);
    }

    // A cat on its hind legs, swaying and hopping, with a note beside it.
    static void Dancer(SKCanvas c, float size, CatLook look, int frame, float lean)
    {
        // Even frames tilt one way and odd frames the other, by 11 degrees. A lean of -1 mirrors
        // this, so the "right" dancer swings against the other two.
        var sway = (frame % 2 == 0 ? 1 : -1) * 11f * lean;
        var hop = frame is 1 or 3 ? -10f : 0f;
        const float top = -56, bottom = 124;
        // Fits the cat's 180 units, from top to bottom, into the image less 40 px. At 192 px that
        // is 152 / 180, about 0.84, which puts the feet at y = 182 and the top at 30, with room
        // for the hop of 10.
        var s = (size - 40) / (bottom - top);
        c.Save();
        // Calls made later act on the cat first: it is moved so its feet are at the origin, then
        // scaled, tilted about the feet and set on the ground line. The hop comes before the
        // scale, so it is in image pixels.
        c.Translate(size / 2, size - 10 + hop);
        c.RotateDegrees(sway);
        c.Scale(s);
        c.Translate(-CatAnchors.PartSize / 2f, -bottom);
        CatBodyPainter.Draw(c, look, CatPose.Walk, frame);
        // The head has its own origin, so it needs this offset from the body. It is painted
        // second, over the body, and inherits the same tilt and scale.
        c.Translate(CatAnchors.HeadOffset.X, CatAnchors.HeadOffset.Y);
        CatHeadPainter.Front(c, look, CatMood.Happy);
        c.Restore();
        // Outside the cat's transform, so the note stays upright. It is on the left in frames 0
        // and 1 and on the right in 2 and 3, sinking by 4% of the size per frame, with the sparkle
        // on the opposite side.
        Note(c, size * (frame < 2 ? 0.16f : 0.82f), size * (0.22f + 0.04f * frame), size * 0.07f, frame % 2 == 0 ? ArtPalette.Gem : new SKColor(0x4D, 0x9D, 0xE8));
        EffectPainterSparkle(c, size * (frame < 2 ? 0.85f : 0.14f), size * 0.16f, size * 0.05f);
    }

    static void Note(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using var head = Shapes.Ellipse(x, y + r * 2.2f, r, r * 0.78f);
        Ink.Shape(c, head, colour, 2.5f, ArtPalette.Outline, 0);
        // The stem starts inside the right edge of the head and ends at y - 0.4 r, exactly where
        // the flag begins; move those points together.
        using var stem = Shapes.Line(x + r * 0.85f, y + r * 2.1f, x + r * 0.85f, y - r * 0.4f);
        Ink.Curve(c, stem, ArtPalette.Outline, 3f);
        using var flag = Shapes.Quad(x + r * 0.85f, y - r * 0.4f, x + r * 2f, y + r * 0.2f, x + r * 1.6f, y + r * 1.1f);
        Ink.Curve(c, flag, ArtPalette.Outline, 3f);
    }

    static void Badge(SKCanvas c, float size, ButtonColors colours, string label)
    {
        ArtPaint.RoundButton(c, size, colours);
        // Four characters need smaller digits to fit: "x100" gets 0.26 of the size, about 25 px,
        // while "x10" still gets 0.34, about 33 px.
        StrokeDigits.Draw(c, label, size / 2, size * 0.47f, size * (label.Length > 3 ? 0.26f : 0.34f));
    }

    static void Banner(SKCanvas c, float w, float h, ButtonColors colours, string label)
    {
        // The fifth point cuts the notch into the ribbon's end. The tail runs to x = 36 and the
        // plate painted later starts at 24, so the plate hides the inner edge; the right tail
        // mirrors this.
        using (var tails = ArtPaint.Polygon(new SKPoint(4, h * 0.3f), new SKPoint(36, h * 0.3f), new SKPoint(36, h * 0.9f), new SKPoint(4, h * 0.9f), new SKPoint(18, h * 0.6f)))
            Ink.Shape(c, tails, colours.Lip, 3f, ArtPalette.Outline, 0);
        using (var tails = ArtPaint.Polygon(new SKPoint(w - 4, h * 0.3f), new SKPoint(w - 36, h * 0.3f), new SKPoint(w - 36, h * 0.9f), new SKPoint(w - 4, h * 0.9f), new SKPoint(w - 18, h * 0.6f)))
            Ink.Shape(c, tails, colours.Lip, 3f, ArtPalette.Outline, 0);
        ArtPaint.Button(c, new SKRect(24, 6, w - 24, h - 8), 22, colours);
        StrokeDigits.Draw(c, label, w / 2, h * 0.44f, h * 0.42f);
        EffectPainterSparkle(c, w * 0.2f, h * 0.25f, 7);
        EffectPainterSparkle(c, w * 0.82f, h * 0.7f, 6);
    }

    // A round white rice cake on a leaf, dusted with beans: the steamed-cake booster.
    static void RiceCake(SKCanvas c, float w, float h)
    {
        ArtPaint.RoundButton(c, w, ArtPalette.Yellow);
        using var leaf = Shapes.Ellipse(w / 2, h * 0.6f, w * 0.34f, h * 0.14f);
        Ink.Shape(c, leaf, new SKColor(0x7C, 0xC8, 0x6A), 2.5f, ArtPalette.Outline, 0);
        using var cake = Shapes.Round(w * 0.26f, h * 0.3f, w * 0.48f, h * 0.3f, w * 0.14f);
        Ink.Shape(c, cake, ArtPalette.Cream, 3f, ArtPalette.Outline, 0);
        using var beans = Ink.Fill(new SKColor(0xB5, 0x5A, 0x4A));
        // Five beans step across 0.34 to 0.66 of the width, inside the cake's 0.26 to 0.74, and
        // alternate between two heights.
        for (var i = 0; i < 5; i++) c.DrawCircle(w * (0.34f + i * 0.08f), h * (0.36f + (i % 2) * 0.04f), 3f, beans);
    }

    // A four-leaf clover on a gold coin: the lucky charm.
    static void Clover(SKCanvas c, float w, float h)
    {
        EffectPainterCoin(c, w);
        var green = new SKColor(0x5C, 0xCB, 0x5F);
        for (var i = 0; i < 4; i++)
        {
            c.Save();
            // Each leaf is the same upright heart above the centre, turned about the centre to 45,
            // 135, 225 and 315 degrees. Save and Restore keep the turns from adding up.
            c.RotateDegrees(45 + i * 90, w / 2, h / 2);
            using var heart = Shapes.Heart(w / 2, h / 2 - w * 0.13f, w * 0.15f);
            Ink.Shape(c, heart, green, 2.5f, ArtPalette.Outline, 0);
            c.Restore();
        }
        using var stem = Shapes.Quad(w / 2, h / 2, w * 0.56f, h * 0.7f, w * 0.64f, h * 0.78f);
        Ink.Curve(c, stem, new SKColor(0x2F, 0x8A, 0x3C), 4f);
    }

    /// <summary>
    /// Forwards to the shared effect painter, so a change to its sparkle also shows on the button,
    /// the lights, the dancers and the banners.
    /// </summary>
    static void EffectPainterSparkle(SKCanvas c, float x, float y, float r) => Props.EffectPainter.Sparkle(c, x, y, r);
    static void EffectPainterCoin(SKCanvas c, float size) => Props.EffectPainter.Coin(c, size);
}
