/*
 * Paints one body frame: a ground shadow, then the pose, then any neck accessory on top. Each pose
 * method works from back to front, with the tail before the body and the near limbs after it. They
 * share Body, which fills the silhouette and clips the markings from CatBodyFur to it, and Leg and
 * Paw, which darken far limbs. Nothing is kept between calls, so a frame depends only on look,
 * pose and frame number.
 */
using SkiaSharp;

namespace Desktop.Art.Cats;

/// <summary>
/// Cat bodies in a 128 x 128 canvas, side view facing right. Every pose shares the neck point
/// <see cref="CatAnchors.BodyNeck"/> and the contact line <see cref="CatAnchors.Ground"/>, so motions swap without a jump.
/// </summary>
internal static class CatBodyPainter
{
    /// <summary>
    /// Only the shadow and the walking feet are measured from this; Sit and Full use literal
    /// heights that must be changed along with it.
    /// </summary>
    const float G = CatAnchors.Ground;

    /// <summary>
    /// CatArt passes frames 0 to 3 for walking and 0 or 1 for the other poses.
    /// </summary>
    public static void Draw(SKCanvas cv, CatLook look, CatPose pose, int frame)
    {
        Ink.Shadow(cv, 62, G, 40, 6, 55);
        switch (pose)
        {
            case CatPose.Walk: Walk(cv, look, frame); break;
            case CatPose.Wait: Sit(cv, look, frame, eating: false); break;
            case CatPose.Eat: Sit(cv, look, frame, eating: true); break;
            case CatPose.Full: Full(cv, look, frame); break;
        }
        var n = CatAnchors.BodyNeck;
        // Gives (70, 56), and comes last so that the collar or scarf lies over the finished body.
        CatAccessoryPainter.Neck(cv, look, n.X + 2, n.Y + 4);
    }

    static void Sit(SKCanvas cv, CatLook look, int frame, bool eating)
    {
        // Tail swishes between the two wait frames; it rests while eating.
        if (eating) Tail(cv, look, 46, 114, 16, 120, 4, 100, 12, 84);
        else if (frame == 0) Tail(cv, look, 46, 114, 14, 120, 4, 92, 16, 72);
        else Tail(cv, look, 46, 112, 18, 118, -2, 106, 6, 88);

        using var body = new SKPath();
        body.MoveTo(46, 121);
        body.CubicTo(36, 100, 42, 62, 68, 50);
        body.CubicTo(90, 46, 100, 72, 98, 98);
        body.CubicTo(97, 114, 90, 121, 78, 121);
        body.Close();
        body.AddOval(new SKRect(26, 85, 74, 121));
        // This same oval is in all three silhouettes and never moves with the frame, which keeps
        // fur behind the head's joint at (68, 52).
        body.AddOval(new SKRect(51, 46, 89, 70));
        Body(cv, look, body, CatPose.Wait, () =>
        {
            using var thigh = Shapes.Quad(30, 104, 40, 84, 64, 90);
            Ink.Curve(cv, thigh, Ink.OutlineOf(look.Fur).WithAlpha(120), 2.4f);
        });

        Paw(cv, look, 62, 119, 11, 5, far: false);
        if (eating)
        {
            // The sign is opposite for the two paws, so they take turns. Frame 0 puts the far paw
            // at y 98 and the near one at 80, level with CatAnchors.PawReach; frame 1 gives 88 and
            // 90.
            float up = frame == 0 ? -6 : 4;
            Leg(cv, look, 80, 84, 104, 92 - up, 11, far: true, pawR: 7f);
            Leg(cv, look, 86, 80, 109, 86 + up, 12, far: false, pawR: 7.5f);
        }
        else
        {
            // A pawR of 0 stops Leg from adding its round paw; the flatter one drawn next rests on
            // the ground (117.5 + 4.5 = 122).
            Leg(cv, look, 78, 90, 81, 114, 11, far: true, pawR: 0);
            Paw(cv, look, 83, 117.5f, 7.5f, 4.5f, far: true);
            Leg(cv, look, 88, 88, 91, 114, 12, far: false, pawR: 0);
            Paw(cv, look, 93, 117.5f, 8.5f, 5f, far: false);
        }
    }

    static void Full(SKCanvas cv, CatLook look, int frame)
    {
        // The second frame is a breath: the sides move out 1.5 and the top rises 3, while the
        // bottom stays at 122 so the cat does not lift off.
        float grow = frame == 0 ? 0 : 1.5f;
        Tail(cv, look, 34, 112, 12, 116, 0, 102, 6, 90 - frame * 4);

        using var body = new SKPath();
        body.AddOval(new SKRect(27 - grow, 64 - grow * 2, 99 + grow, 122));
        body.AddOval(new SKRect(51, 46, 89, 70));
        Body(cv, look, body, CatPose.Full, () =>
        {
            var belly = CatBodyFur.BellyColour(look);
            // The centre rises by as much as the radius grows, so the patch's lower edge stays at
            // y 116 in both frames.
            using var b = Shapes.Ellipse(74, 98 - grow, 20 + grow, 18 + grow);
            Ink.Soft(cv, b, belly, 0.1f);
            Ink.Gloss(cv, 68, 90, 9, 6, 110);
        });

        Paw(cv, look, 88, 118, 11, 6, far: true);
        Paw(cv, look, 100, 116, 11, 6.5f, far: false);

    }

    static void Walk(SKCanvas cv, CatLook look, int frame)
    {
        float bob = frame % 2 == 1 ? -2 : 0;
        // A quarter turn per frame, so four frames close the cycle and frame 3 leads smoothly back
        // to 0.
        float phase = frame * MathF.PI / 2;
        float sway = frame % 2 == 0 ? 0 : 4;

        // Far legs first, in shade; diagonal pairs move together.
        WalkLeg(cv, look, 82, 96 + bob, phase + MathF.PI, far: true);
        WalkLeg(cv, look, 34, 96 + bob, phase, far: true);

        Tail(cv, look, 26, 84 + bob, 8, 80, 0, 60 + sway, 12, 44 + sway);

        using var body = new SKPath();
        body.AddOval(new SKRect(20, 70 + bob, 96, 106 + bob));
        // Only the lower edge bobs; the top stays at 50 so that the chest does not pull away from
        // the still neck.
        body.AddOval(new SKRect(56, 50, 96, 90 + bob));
        body.AddOval(new SKRect(51, 46, 89, 70));
        Body(cv, look, body, CatPose.Walk, () => { });

        WalkLeg(cv, look, 88, 98 + bob, phase, far: false);
        WalkLeg(cv, look, 38, 98 + bob, phase + MathF.PI, far: false);
    }

    static void WalkLeg(SKCanvas cv, CatLook look, float hx, float hy, float a, bool far)
    {
        // The foot swings forward while lifted and back while on the ground. At a = 0 it is under
        // the hip and 5 up (footY 113), at a quarter turn 9 ahead and down (118), at a half turn
        // under the hip again and still down.
        float dx = 9 * MathF.Sin(a);
        float lift = 5 * MathF.Max(0, MathF.Cos(a));
        float footY = G - 4 - lift;
        Leg(cv, look, hx, hy, hx + dx, footY - 2, far ? 10 : 11, far, pawR: 0);
        Paw(cv, look, hx + dx + 2, footY, far ? 7 : 8, 4.5f, far);
    }

    /// <summary>The body silhouette (all contours outlined together), its markings, then the details.</summary>
    static void Body(SKCanvas cv, CatLook look, SKPath body, CatPose pose, Action details)
    {
        // Outlining before filling lets the fur cover the lines where the overlapping ovals cross,
        // leaving one outer contour.
        Ink.Outline(cv, body, Ink.OutlineOf(look.Fur));
        Ink.Soft(cv, body, look.Fur, 0.14f);
        cv.Save();
        cv.ClipPath(body, SKClipOperation.Intersect, true);
        CatBodyFur.Markings(cv, look, pose);
        details();
        // Must come before the gloss and the limbs, which would otherwise be cut off at the body's
        // edge.
        cv.Restore();
        Ink.Gloss(cv, pose == CatPose.Walk ? 50 : 64, pose == CatPose.Walk ? 78 : 62, 14, 6, 70);
    }

    static void Leg(SKCanvas cv, CatLook look, float x0, float y0, float x1, float y1, float w, bool far, float pawR)
    {
        var fur = CatBodyFur.LegColour(look);
        if (far) fur = Ink.Shade(fur, -0.14f);
        using var leg = Shapes.Line(x0, y0, x1, y1);
        Ink.Limb(cv, leg, w, fur);
        var paw = CatBodyFur.PawColour(look);
        // Compares with the unshaded leg colour, since fur may already be darkened for a far leg
        // and would then differ for every pattern.
        if (paw != CatBodyFur.LegColour(look))
        {
            if (far) paw = Ink.Shade(paw, -0.1f);
            // The sock covers the last 45 percent of the leg: from (88, 88) to (91, 114) it starts
            // at about y 102.
            using var sock = Shapes.Line(x0 + (x1 - x0) * 0.55f, y0 + (y1 - y0) * 0.55f, x1, y1);
            using var p = Ink.Stroke(paw, w);
            cv.DrawPath(sock, p);
        }
        if (pawR > 0) Paw(cv, look, x1 + 1, y1, pawR, pawR * 0.85f, far);
    }

    static void Paw(SKCanvas cv, CatLook look, float x, float y, float rx, float ry, bool far)
    {
        var c = CatBodyFur.PawColour(look);
        if (far) c = Ink.Shade(c, -0.12f);
        using var p = Shapes.Ellipse(x, y, rx, ry);
        Ink.Shape(cv, p, c, 3f, null, 0.1f);
        // Toe lines.
        var t = Ink.OutlineOf(c).WithAlpha(130);
        // Both lines sit right of the centre because the cat faces right.
        Ink.Line2(cv, x + rx * 0.25f, y - ry * 0.3f, x + rx * 0.3f, y + ry * 0.45f, t, 1.4f);
        Ink.Line2(cv, x + rx * 0.62f, y - ry * 0.2f, x + rx * 0.62f, y + ry * 0.4f, t, 1.4f);
    }

    /// <summary>
    /// The root comes first. Every pose calls this before Body, so that the body hides where the
    /// tail begins.
    /// </summary>
    static void Tail(SKCanvas cv, CatLook look, float x0, float y0, float c1x, float c1y, float c2x, float c2y, float x1, float y1)
        => CatTailPainter.Draw(cv, look, x0, y0, c1x, c1y, c2x, c2y, x1, y1);
}
