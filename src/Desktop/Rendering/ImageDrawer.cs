using System.Numerics;
using Desktop.Art;
using Engine.Core;
using Engine.Ui;

namespace Desktop.Rendering;

/// <summary>
/// Draws UI images from the atlas: plain, 9-sliced, filled horizontally or vertically (by cropping
/// source and destination) and radially (a triangle fan from the same texture, so it still batches).
/// </summary>
internal sealed class ImageDrawer
{
    private static readonly Color Placeholder = new(255, 0, 255);

    private readonly QuadBatch _batch;
    private readonly ArtAtlas _atlas;
    // Of the page being drawn from.
    private float _invWidth, _invHeight;

    public ImageDrawer(QuadBatch batch, ArtAtlas atlas)
    {
        _batch = batch;
        _atlas = atlas;
    }

    private void UsePage(int page)
    {
        var inv = _atlas.Bind(_batch, page);
        _invWidth = inv.X;
        _invHeight = inv.Y;
    }

    public void Draw(Image image, float alpha, in Matrix3x2 canvasToTarget)
    {
        // DrawColor carries a control's pressed and disabled tints.
        var color = PremulColor.From(image.DrawColor, alpha);
        if (color.IsInvisible) return;
        var fill = image.Fill;
        var amount = fill == FillMethod.None ? 1f : Math.Clamp(image.FillAmount, 0f, 1f);
        if (amount <= 0f) return;
        var m = image.WorldMatrix * canvasToTarget;
        var rect = image.DrawRect();
        if (rect.Width <= 0 || rect.Height <= 0) return;

        AtlasRegion region;
        if (image.Sprite == null)
        {
            DrawFlat(m, rect, color, fill, amount, image.FillReversed);
            return;
        }
        if (!_atlas.TryGetRegion(image.Sprite, out region))
        {
            _atlas.ReportMissing(image.Sprite);
            DrawFlat(m, rect, PremulColor.From(Placeholder, color.A / 255f), fill, amount, image.FillReversed);
            return;
        }
        UsePage(region.Page);

        if (fill == FillMethod.Radial360 && amount < 1f)
        {
            DrawRadial(m, rect, region, amount, image.FillReversed, color);
            return;
        }
        var bounds = FillBounds(rect, fill, amount, image.FillReversed);
        if (image.Slice != Vector4.Zero) DrawSliced(m, rect, region, image.Slice, bounds, color);
        else Piece(m, rect.X, rect.Y, rect.Max.X, rect.Max.Y, region.X, region.Y, region.X + region.Width, region.Y + region.Height, bounds, Content(region), color);
    }

    /// <summary>A sprite-less image: a flat rectangle from the white texel (fills still apply).</summary>
    private void DrawFlat(in Matrix3x2 m, Rect rect, PremulColor color, FillMethod fill, float amount, bool reversed)
    {
        UsePage(AtlasPages.Resident);
        var w = _atlas.WhiteUv;
        if (fill == FillMethod.Radial360 && amount < 1f)
        {
            var white = new AtlasRegion((int)(w.X * _atlas.Width), (int)(w.Y * _atlas.Height), 0, 0, Vector2.One, Vector4.Zero);
            DrawRadial(m, rect, white, amount, reversed, color);
            return;
        }
        var b = FillBounds(rect, fill, amount, reversed);
        var x0 = MathF.Max(rect.X, b.X);
        var y0 = MathF.Max(rect.Y, b.Y);
        var x1 = MathF.Min(rect.Max.X, b.Z);
        var y1 = MathF.Min(rect.Max.Y, b.W);
        if (x1 <= x0 || y1 <= y0) return;
        _batch.Rect(m, x0, y0, x1, y1, w.X, w.Y, w.X, w.Y, color);
    }

    /// <summary>The part of the rectangle a horizontal or vertical fill keeps (min x, min y, max x, max y).</summary>
    private static Vector4 FillBounds(Rect r, FillMethod fill, float amount, bool reversed)
    {
        var b = new Vector4(r.X, r.Y, r.Max.X, r.Max.Y);
        switch (fill)
        {
            case FillMethod.Horizontal:
                if (reversed) b.X = r.Max.X - r.Width * amount;
                else b.Z = r.X + r.Width * amount;
                break;
            case FillMethod.Vertical:
                // Bars fill from the bottom up; reversed fills from the top down.
                if (reversed) b.W = r.Y + r.Height * amount;
                else b.Y = r.Max.Y - r.Height * amount;
                break;
        }
        return b;
    }

    private void DrawSliced(in Matrix3x2 m, Rect r, AtlasRegion region, Vector4 border, Vector4 bounds, PremulColor color)
    {
        // Borders are in natural sprite pixels, which are canvas units; squeeze them when the image is smaller.
        float left = MathF.Max(0, border.X), top = MathF.Max(0, border.Y), right = MathF.Max(0, border.Z), bottom = MathF.Max(0, border.W);
        var kx = left + right > r.Width ? r.Width / (left + right) : 1f;
        var ky = top + bottom > r.Height ? r.Height / (top + bottom) : 1f;
        var d = region.Density;
        Span<float> xs = stackalloc float[] { r.X, r.X + left * kx, r.Max.X - right * kx, r.Max.X };
        Span<float> ys = stackalloc float[] { r.Y, r.Y + top * ky, r.Max.Y - bottom * ky, r.Max.Y };
        Span<float> us = stackalloc float[] { region.X, region.X + left * d, region.X + region.Width - right * d, region.X + region.Width };
        Span<float> vs = stackalloc float[] { region.Y, region.Y + top * d, region.Y + region.Height - bottom * d, region.Y + region.Height };
        var content = Content(region);
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
        {
            if (xs[col + 1] - xs[col] <= 0 || ys[row + 1] - ys[row] <= 0) continue;
            Piece(m, xs[col], ys[row], xs[col + 1], ys[row + 1], us[col], vs[row], us[col + 1], vs[row + 1], bounds, content, color);
        }
    }

    /// <summary>The atlas pixels a region holds (min x, min y, max x, max y): its clear margin may have been trimmed.</summary>
    private static Vector4 Content(in AtlasRegion r) => new(r.ContentX, r.ContentY, r.ContentRight, r.ContentBottom);

    /// <summary>The part [a0, a1] of a destination span whose atlas coordinates, running from p0 at a0 to p1 at a1, fall
    /// inside [c0, c1]; false when none does. Outside it the sprite's pixels were clear.</summary>
    private static bool Within(float a0, float a1, float p0, float p1, float c0, float c1, out float k0, out float k1)
    {
        k0 = a0;
        k1 = a1;
        if (p0 >= c0 && p0 <= c1 && p1 >= c0 && p1 <= c1) return true;
        if (p1 == p0) return false;
        var s = (a1 - a0) / (p1 - p0);
        var at0 = a0 + (c0 - p0) * s;
        var at1 = a0 + (c1 - p0) * s;
        k0 = MathF.Max(a0, MathF.Min(at0, at1));
        k1 = MathF.Min(a1, MathF.Max(at0, at1));
        return k1 > k0;
    }

    /// <summary>One destination rectangle with its atlas pixels, cropped to the fill bounds and to the pixels the atlas holds.</summary>
    private void Piece(in Matrix3x2 m, float x0, float y0, float x1, float y1, float px0, float py0, float px1, float py1,
        Vector4 bounds, Vector4 content, PremulColor color)
    {
        if (!Within(x0, x1, px0, px1, content.X, content.Z, out var kx0, out var kx1)) return;
        if (!Within(y0, y1, py0, py1, content.Y, content.W, out var ky0, out var ky1)) return;
        var cx0 = MathF.Max(kx0, bounds.X);
        var cy0 = MathF.Max(ky0, bounds.Y);
        var cx1 = MathF.Min(kx1, bounds.Z);
        var cy1 = MathF.Min(ky1, bounds.W);
        if (cx1 <= cx0 || cy1 <= cy0) return;
        var su = (px1 - px0) / (x1 - x0);
        var sv = (py1 - py0) / (y1 - y0);
        var u0 = px0 + (cx0 - x0) * su;
        var u1 = px0 + (cx1 - x0) * su;
        var v0 = py0 + (cy0 - y0) * sv;
        var v1 = py0 + (cy1 - y0) * sv;
        _batch.Rect(m, cx0, cy0, cx1, cy1, u0 * _invWidth, v0 * _invHeight, u1 * _invWidth, v1 * _invHeight, color);
    }

    /// <summary>
    /// A clockwise wipe from twelve o'clock (counter-clockwise when reversed): a fan of triangles from
    /// the centre through the rectangle's corners to the point the amount reaches.
    /// </summary>
    private void DrawRadial(in Matrix3x2 m, Rect r, AtlasRegion region, float amount, bool reversed, PremulColor color)
    {
        var end = amount * MathF.Tau;
        var corner = MathF.Atan2(r.Width * 0.5f, r.Height * 0.5f);
        Span<float> keys = stackalloc float[] { 0, corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner, MathF.Tau };
        var centre = r.Center;
        var c = Vector2.Transform(centre, m);
        var tc = Uv(region, r, centre);
        var prev = EdgePoint(r, 0, reversed);
        for (var i = 1; i < keys.Length; i++)
        {
            var a = MathF.Min(keys[i], end);
            var next = EdgePoint(r, a, reversed);
            if (region.Trim.IsNone)
                _batch.Triangle(c, Vector2.Transform(prev, m), Vector2.Transform(next, m), tc, Uv(region, r, prev), Uv(region, r, next), color);
            else
                ClippedWedge(m, r, region, centre, prev, next, color);
            if (keys[i] >= end) break;
            prev = next;
        }
    }

    /// <summary>A wedge of the fan cut to the part of the rectangle whose pixels the atlas holds, sent as a fan of its own.</summary>
    private void ClippedWedge(in Matrix3x2 m, Rect r, in AtlasRegion region, Vector2 a, Vector2 b, Vector2 c, PremulColor color)
    {
        var t = region.Trim;
        var min = new Vector2(r.X + t.Left * r.Width / region.Width, r.Y + t.Top * r.Height / region.Height);
        var max = new Vector2(r.Max.X - t.Right * r.Width / region.Width, r.Max.Y - t.Bottom * r.Height / region.Height);
        // A triangle cut by four edges has at most seven corners.
        Span<Vector2> poly = stackalloc Vector2[8];
        Span<Vector2> next = stackalloc Vector2[8];
        poly[0] = a;
        poly[1] = b;
        poly[2] = c;
        var n = 3;
        n = Cut(poly, n, next, 0, min.X, keepAbove: true);
        n = Cut(next, n, poly, 0, max.X, keepAbove: false);
        n = Cut(poly, n, next, 1, min.Y, keepAbove: true);
        n = Cut(next, n, poly, 1, max.Y, keepAbove: false);
        if (n < 3) return;
        var p0 = Vector2.Transform(poly[0], m);
        var t0 = Uv(region, r, poly[0]);
        for (var i = 1; i + 1 < n; i++)
            _batch.Triangle(p0, Vector2.Transform(poly[i], m), Vector2.Transform(poly[i + 1], m),
                t0, Uv(region, r, poly[i]), Uv(region, r, poly[i + 1]), color);
    }

    /// <summary>Keeps the part of a convex polygon on one side of x = at (axis 0) or y = at (axis 1); returns its corner count.</summary>
    private static int Cut(ReadOnlySpan<Vector2> poly, int n, Span<Vector2> result, int axis, float at, bool keepAbove)
    {
        var count = 0;
        for (var i = 0; i < n; i++)
        {
            var p = poly[i];
            var q = poly[(i + 1) % n];
            float pv = axis == 0 ? p.X : p.Y, qv = axis == 0 ? q.X : q.Y;
            var pIn = keepAbove ? pv >= at : pv <= at;
            var qIn = keepAbove ? qv >= at : qv <= at;
            if (pIn) result[count++] = p;
            if (pIn != qIn) result[count++] = Vector2.Lerp(p, q, (at - pv) / (qv - pv));
        }
        return count;
    }

    /// <summary>Where a ray from the centre at an angle (from straight up, clockwise on screen) leaves the rectangle.</summary>
    private static Vector2 EdgePoint(Rect r, float angle, bool mirrored)
    {
        var dx = MathF.Sin(angle);
        var dy = -MathF.Cos(angle);
        if (mirrored) dx = -dx;
        var hw = r.Width * 0.5f;
        var hh = r.Height * 0.5f;
        var tx = MathF.Abs(dx) > 1e-6f ? hw / MathF.Abs(dx) : float.MaxValue;
        var ty = MathF.Abs(dy) > 1e-6f ? hh / MathF.Abs(dy) : float.MaxValue;
        var t = MathF.Min(tx, ty);
        return r.Center + new Vector2(dx, dy) * t;
    }

    private Vector2 Uv(AtlasRegion region, Rect r, Vector2 p)
    {
        var f = (p - r.Min) / r.Size;
        return new Vector2((region.X + f.X * region.Width) * _invWidth, (region.Y + f.Y * region.Height) * _invHeight);
    }
}
