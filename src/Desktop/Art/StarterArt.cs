/*
 * Registers the basic interface sprites with an ArtLibrary and holds their drawers. Register
 * stores a key, a natural size, a drawer and, for stretchable art, a border, then passes the same
 * library on to the icon, status and item art. The drawers keep no state: they lay shapes back to
 * front from the width and height they receive, with ArtPaint for paints and outlines and
 * ArtPalette for most colours. Borders and drawn shapes depend on each other, so a change of size
 * or corner must be checked against both.
 */
using System.Numerics;
using SkiaSharp;

namespace Desktop.Art;

/// <summary>
/// The first interface art: frames, buttons, bars and toggles here, icons in <see cref="StarterIcons"/>.
/// Borders are the 9-slice borders to put on <c>Image.Slice</c> when the art is stretched.
/// </summary>
public static class StarterArt
{
    public static void Register(ArtLibrary lib)
    {
        // Clear writes all 64 pixels, so this sprite has no soft or transparent edge.
        lib.Add(ArtAtlas.WhiteKey, 8, 8, (c, w, h) => c.Clear(SKColors.White));
        lib.Add("ui/panel", 96, 96, Panel, new Vector4(32));
        // The border runs left, top, right, bottom; of 160 by 160 it leaves a stretchable middle
        // 72 wide and 44 high.
        lib.Add("ui/window", 160, 160, Window, new Vector4(44, 76, 44, 40));
        lib.Add("ui/button_green", 160, 72, (c, w, h) => Button(c, w, h, ArtPalette.Green), ButtonBorder);
        lib.Add("ui/button_yellow", 160, 72, (c, w, h) => Button(c, w, h, ArtPalette.Yellow), ButtonBorder);
        lib.Add("ui/button_blue", 160, 72, (c, w, h) => Button(c, w, h, ArtPalette.Blue), ButtonBorder);
        lib.Add("ui/button_red", 160, 72, (c, w, h) => Button(c, w, h, ArtPalette.Red), ButtonBorder);
        lib.Add("ui/button_grey", 160, 72, (c, w, h) => Button(c, w, h, ArtPalette.Grey), ButtonBorder);
        lib.Add("ui/button_round", 96, 96, (c, w, h) => ArtPaint.RoundButton(c, w, ArtPalette.Yellow));
        lib.Add("ui/button_close", 72, 72, CloseButton);
        lib.Add("ui/dim", 64, 64, Dim);
        lib.Add("ui/shadow", 128, 48, Shadow);
        // Top and bottom borders of 20 use up the 40 px height, so the bar can stretch only in
        // width. Its round ends fit the side borders: with an even margin m they finish at m + (40
        // - 2m) / 2 = 20.
        lib.Add("ui/exp_back", 200, 40, ExpBack, new Vector4(20));
        lib.Add("ui/exp_fill", 200, 40, ExpFill, new Vector4(20));
        lib.Add("ui/toggle_on", 120, 64, (c, w, h) => Toggle(c, w, h, on: true));
        lib.Add("ui/toggle_off", 120, 64, (c, w, h) => Toggle(c, w, h, on: false));
        lib.Add("ui/focus", 96, 96, Focus, new Vector4(32));
        // The wide left and bottom borders keep the tail from being stretched: it lies within x 22
        // to 58 and y 86 to 124, inside the left 64 px and below the bottom slice's start at 128 -
        // 44 = 84.
        lib.Add("ui/bubble", 160, 128, Bubble, new Vector4(64, 32, 32, 44));
        StarterIcons.Register(lib);
        StatusArt.Register(lib);
        ItemArt.Register(lib);
    }

    /// <summary>
    /// On a 160 by 72 button this leaves a middle of 96 by 4, so nearly all the height stays in the
    /// fixed borders.
    /// </summary>
    private static readonly Vector4 ButtonBorder = new(32, 30, 32, 38);

    private static void Panel(SKCanvas c, float w, float h)
    {
        var r = ArtPaint.Inset(w, h);
        using var path = ArtPaint.RoundRect(r, 24);
        ArtPaint.Outlined(c, path, ArtPalette.Cream, ArtPalette.CreamShade);
        var inner = r;
        // SKRect is a struct, so inner is a copy and shrinking it leaves r as it was.
        inner.Inflate(-8, -8);
        using var line = ArtPaint.Stroke(ArtPalette.CreamLine, 3);
        c.DrawRoundRect(inner, 17, 17, line);
    }

    // The focus ring: a thick rounded outline with a dark edge, white so the game tints it; hollow, so the control shows.
    private static void Focus(SKCanvas c, float w, float h)
    {
        var r = ArtPaint.Inset(w, h);
        // A 12 px stroke reaches 6 px outside its rectangle, so the ring is pulled in further than
        // the usual inset.
        r.Inflate(-4, -4);
        using (var edge = ArtPaint.Stroke(ArtPalette.Outline, 12)) c.DrawRoundRect(r, 24, 24, edge);
        // The white stroke follows the same rectangle as the dark one, which must come first: 12
        // against 7 leaves 2.5 px of dark on either side.
        using var ring = ArtPaint.Stroke(SKColors.White, 7);
        c.DrawRoundRect(r, 24, 24, ring);
    }

    private static void Window(SKCanvas c, float w, float h)
    {
        var r = ArtPaint.Inset(w, h);
        // The header paint fills the whole frame, though its gradient is set for the top 70 px.
        // The content panel then covers it from 64 px down, leaving a 10 px rim at the sides and
        // bottom.
        using (var outer = ArtPaint.Vertical(new SKRect(r.Left, r.Top, r.Right, r.Top + 70), ArtPalette.Header, ArtPalette.HeaderShade))
            c.DrawRoundRect(r, 30, 30, outer);
        var gloss = new SKRect(r.Left + 16, r.Top + 6, r.Right - 16, r.Top + 30);
        ArtPaint.Gloss(c, gloss, 12, 0.4f);
        var content = new SKRect(r.Left + 10, r.Top + 64, r.Right - 10, r.Bottom - 10);
        using (var body = ArtPaint.Vertical(content, ArtPalette.Cream, ArtPalette.CreamShade))
            c.DrawRoundRect(content, 20, 20, body);
        using (var edge = ArtPaint.Stroke(ArtPalette.CreamLine, 3)) c.DrawRoundRect(content, 20, 20, edge);
        // The outline comes last, or the fills would cover the inner half of its stroke.
        using var stroke = ArtPaint.Stroke(ArtPalette.Outline, ArtPaint.OutlineWidth);
        c.DrawRoundRect(r, 30, 30, stroke);
    }

    private static void Button(SKCanvas c, float w, float h, ButtonColors colors) =>
        ArtPaint.Button(c, ArtPaint.Inset(w, h), 26, colors);

    private static void CloseButton(SKCanvas c, float w, float h)
    {
        ArtPaint.RoundButton(c, w, ArtPalette.Red, lip: 5);
        using var cross = new SKPath();
        // At 72 px, m is 24.48 and the arms reach 36 - 24.48 = 11.52 from the centre both ways, so
        // the cross stays square. Its centre, at 0.46 of the height, sits a little above the
        // middle.
        var m = w * 0.34f;
        var cy = h * 0.46f;
        cross.MoveTo(m, cy - (w * 0.5f - m));
        cross.LineTo(w - m, cy + (w * 0.5f - m));
        cross.MoveTo(w - m, cy - (w * 0.5f - m));
        cross.LineTo(m, cy + (w * 0.5f - m));
        ArtPaint.OutlinedStroke(c, cross, SKColors.White, 7);
    }

    private static void Dim(SKCanvas c, float w, float h)
    {
        // The radius is 46.08 for a 64 px tile whose corners lie 45.25 from the centre, so the
        // gradient runs right out to the corners.
        using var paint = ArtPaint.Radial(new SKPoint(w / 2, h / 2), w * 0.72f,
            ArtPalette.Shadow.WithAlpha(110), ArtPalette.Shadow.WithAlpha(180));
        c.DrawRect(0, 0, w, h, paint);
    }

    private static void Shadow(SKCanvas c, float w, float h)
    {
        c.Save();
        // The squash turns a circle into the ellipse: 48 / 128 = 0.375 brings the radius of 64
        // down to 24 and the centre to y 24, which just fills the sprite.
        c.Scale(1, h / w);
        using var paint = ArtPaint.Radial(new SKPoint(w / 2, w / 2), w / 2,
            ArtPalette.Shadow.WithAlpha(100), ArtPalette.Shadow.WithAlpha(0));
        c.DrawCircle(w / 2, w / 2, w / 2, paint);
        c.Restore();
    }

    private static void ExpBack(SKCanvas c, float w, float h)
    {
        var r = ArtPaint.Inset(w, h, 3);
        using (var path = ArtPaint.RoundRect(r, r.Height / 2))
            ArtPaint.Outlined(c, path, new SKColor(0x5A, 0x3B, 0x2A), new SKColor(0x78, 0x52, 0x3C), 3);
        // Inner shadow along the top edge so the fill sits in a groove.
        var groove = new SKRect(r.Left + 6, r.Top + 3, r.Right - 6, r.Top + 10);
        using var shade = ArtPaint.Fill(new SKColor(0, 0, 0, 40));
        c.DrawRoundRect(groove, 4, 4, shade);
    }

    private static void ExpFill(SKCanvas c, float w, float h)
    {
        var r = ArtPaint.Inset(w, h, 2);
        using (var path = ArtPaint.RoundRect(r, r.Height / 2))
        {
            using (var fill = ArtPaint.Vertical(r, new SKColor(0xA8, 0xEE, 0x6E), new SKColor(0x4C, 0xBE, 0x4A))) c.DrawPath(path, fill);
            using var edge = ArtPaint.Stroke(new SKColor(0x2F, 0x8A, 0x3C), 2);
            c.DrawPath(path, edge);
        }
        var gloss = new SKRect(r.Left + 10, r.Top + 4, r.Right - 10, r.Top + r.Height * 0.45f);
        ArtPaint.Gloss(c, gloss, gloss.Height / 2, 0.55f);
    }

    private static void Toggle(SKCanvas c, float w, float h, bool on)
    {
        var r = ArtPaint.Inset(w, h);
        var colors = on ? ArtPalette.Green : ArtPalette.Grey;
        using (var track = ArtPaint.RoundRect(r, r.Height / 2))
            ArtPaint.Outlined(c, track, colors.Bottom, colors.Top);
        // The knob keeps 6 px clear of the track at the top, bottom and its resting end; kx
        // mirrors that gap for the two states.
        var knobRadius = r.Height / 2 - 6;
        var kx = on ? r.Right - 6 - knobRadius : r.Left + 6 + knobRadius;
        using (var shadow = ArtPaint.Fill(new SKColor(0, 0, 0, 45))) c.DrawCircle(kx, r.MidY + 3, knobRadius, shadow);
        using var knob = ArtPaint.Circle(kx, r.MidY, knobRadius);
        ArtPaint.Outlined(c, knob, SKColors.White, ArtPalette.CreamShade, 3);
    }

    private static void Bubble(SKCanvas c, float w, float h)
    {
        var body = new SKRect(3, 3, w - 3, h - 30);
        using var rect = ArtPaint.RoundRect(body, 24);
        using var tail = new SKPath();
        tail.MoveTo(30, body.Bottom - 12);
        tail.LineTo(58, body.Bottom - 12);
        tail.QuadTo(44, h - 14, 22, h - 4);
        tail.QuadTo(32, h - 18, 30, body.Bottom - 12);
        tail.Close();
        // Joining the tail to the body gives one contour, so no outline crosses the place where
        // they overlap. Op returns null when it fails; the bubble is then drawn without a tail,
        // from a copy that can be disposed separately from rect.
        using var shape = rect.Op(tail, SKPathOp.Union) ?? new SKPath(rect);
        ArtPaint.Outlined(c, shape, ArtPalette.Paper, ArtPalette.Cream);
    }
}
