using System.Numerics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// Feeds textured quads straight into raylib's batch (rlgl), with the premultiplied blend, culling
/// against the current clip, and the frame's counters. Allocates nothing. Axis-aligned quads are cut to the clip
/// here, their texture coordinates cut in proportion, so a clip change does not break the batch; only a turned quad
/// reaching past the clip needs the scissor moved (which does).
/// </summary>
internal sealed class QuadBatch
{
    private uint _texture;
    private ClipRect _clip, _crop, _scissor, _frame;
    private int _quads, _drawCalls, _switches, _clipChanges, _culled, _pending;
    private bool _inFrame;
    private OutlineCut _cut;

    public ClipRect Clip => _clip;

    /// <summary>When set, every drawn quad and clip change is also written here (benchmarks compare against raw calls).</summary>
    public RenderCapture? Capture;

    public void BeginFrame(uint texture, Shader shader, ClipRect viewport)
    {
        if (_inFrame) throw new InvalidOperationException("Frame already begun.");
        _inFrame = true;
        _quads = _drawCalls = _switches = _clipChanges = _culled = _pending = 0;
        Rlgl.DrawRenderBatchActive();
        // Mirrored sprites (negative scale) reverse the winding; nothing here wants culling.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginShaderMode(shader);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        _clip = _crop = _scissor = _frame = viewport;
        Raylib.BeginScissorMode(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Capture?.AddClip(viewport);
        _texture = texture;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        _cut = new OutlineCut(-1, -1);
        SetCut(default);
    }

    /// <summary>How the quads after this read their glyph masks (default: plain; see ArtAtlas.FragmentShader).</summary>
    public void SetCut(OutlineCut cut)
    {
        if (cut == _cut) return;
        _cut = cut;
        // raylib's own calls set the normal to (0, 0, 1), so x and y are free; it goes with every vertex after this.
        Rlgl.Normal3f(cut.Level, cut.Steps, 1);
    }

    public RenderStats EndFrame()
    {
        SetCut(default);
        Rlgl.End();
        Submit();
        Rlgl.SetTexture(0);
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
        _inFrame = false;
        return new RenderStats(_quads, _drawCalls, _switches, _clipChanges, _culled);
    }

    /// <summary>Binds another texture (breaks the batch; the atlas pages are meant to make this rare).</summary>
    public void UseTexture(uint texture)
    {
        if (texture == _texture) return;
        _texture = texture;
        _switches++;
        if (_pending > 0) _drawCalls++;
        _pending = 0;
        Rlgl.End();
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
    }

    /// <summary>Draws what is batched so far, so a texture it reads may be changed or replaced.</summary>
    public void Flush()
    {
        Rlgl.End();
        Submit();
        Rlgl.SetTexture(_texture);
        Rlgl.Begin(DrawMode.Quads);
    }

    /// <summary>Changes the clip for the quads after this; the batch goes on.</summary>
    public void SetClip(ClipRect clip)
    {
        if (clip == _clip) return;
        _clip = clip;
        _crop = clip.Intersect(_frame);
    }

    /// <summary>Moves the scissor; the batch is drawn first.</summary>
    private void SetScissor(ClipRect scissor)
    {
        if (scissor == _scissor) return;
        Rlgl.End();
        Submit();
        _scissor = scissor;
        _clipChanges++;
        Raylib.BeginScissorMode(scissor.X, scissor.Y, Math.Max(0, scissor.Width), Math.Max(0, scissor.Height));
        Capture?.AddClip(scissor);
        Rlgl.SetTexture(_texture);
        Rlgl.Begin(DrawMode.Quads);
    }

    private void Submit()
    {
        if (_pending > 0) _drawCalls++;
        _pending = 0;
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>A quad given by its corners in ring order (p0 top-left, p1 bottom-left, p2 bottom-right, p3 top-right).</summary>
    public void Quad(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3,
        Vector2 t0, Vector2 t1, Vector2 t2, Vector2 t3, PremulColor color)
    {
        if (color.A == 0 && color.R == 0 && color.G == 0 && color.B == 0) return;
        var minX = MathF.Min(MathF.Min(p0.X, p1.X), MathF.Min(p2.X, p3.X));
        var maxX = MathF.Max(MathF.Max(p0.X, p1.X), MathF.Max(p2.X, p3.X));
        var minY = MathF.Min(MathF.Min(p0.Y, p1.Y), MathF.Min(p2.Y, p3.Y));
        var maxY = MathF.Max(MathF.Max(p0.Y, p1.Y), MathF.Max(p2.Y, p3.Y));
        if (maxX <= _crop.X || maxY <= _crop.Y || minX >= _crop.Right || minY >= _crop.Bottom || maxX - minX <= 0 && maxY - minY <= 0)
        {
            _culled++;
            return;
        }
        var scissorCuts = false;
        if (!Holds(_crop, minX, minY, maxX, maxY))
        {
            if (Crop(ref p0, ref p1, ref p2, ref p3, ref t0, ref t1, ref t2, ref t3))
            {
                minX = MathF.Max(minX, _crop.X);
                minY = MathF.Max(minY, _crop.Y);
                maxX = MathF.Min(maxX, _crop.Right);
                maxY = MathF.Min(maxY, _crop.Bottom);
            }
            else
            {
                // A turned quad across the clip's edge: only the scissor cuts it as drawn.
                SetScissor(_clip);
                scissorCuts = true;
            }
        }
        if (!scissorCuts && !Holds(_scissor, minX, minY, maxX, maxY)) SetScissor(_frame);
        if (Rlgl.CheckRenderBatchLimit(4))
        {
            // raylib drew the full batch and kept our texture and mode.
            _drawCalls++;
            _pending = 0;
        }
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(t0.X, t0.Y); Rlgl.Vertex2f(p0.X, p0.Y);
        Rlgl.TexCoord2f(t1.X, t1.Y); Rlgl.Vertex2f(p1.X, p1.Y);
        Rlgl.TexCoord2f(t2.X, t2.Y); Rlgl.Vertex2f(p2.X, p2.Y);
        Rlgl.TexCoord2f(t3.X, t3.Y); Rlgl.Vertex2f(p3.X, p3.Y);
        _quads++;
        _pending++;
        Capture?.AddQuad(p0, p1, p2, p3, t0, t1, t2, t3, color, _cut, _texture);
    }

    private static bool Holds(ClipRect r, float minX, float minY, float maxX, float maxY) =>
        minX >= r.X && minY >= r.Y && maxX <= r.Right && maxY <= r.Bottom;

    /// <summary>
    /// Cuts an axis-aligned quad (either way round, mirrored or not) whose texture corners are a parallelogram to the
    /// clip; the texture is read where it would have been at each new corner. False for any other quad.
    /// </summary>
    private bool Crop(ref Vector2 p0, ref Vector2 p1, ref Vector2 p2, ref Vector2 p3,
        ref Vector2 t0, ref Vector2 t1, ref Vector2 t2, ref Vector2 t3)
    {
        bool across = p0.X == p1.X && p3.X == p2.X && p0.Y == p3.Y && p1.Y == p2.Y && p0.X != p3.X && p0.Y != p1.Y;
        bool down = !across && p0.Y == p1.Y && p3.Y == p2.Y && p0.X == p3.X && p1.X == p2.X && p0.Y != p3.Y && p0.X != p1.X;
        if (!across && !down) return false;
        // Both triangles read the texture through one affine map only when its corners are a parallelogram.
        var skew = t0 + t2 - t1 - t3;
        if (MathF.Abs(skew.X) > 1e-6f || MathF.Abs(skew.Y) > 1e-6f) return false;
        var o = p0;
        var ts = t3 - t0;
        var tr = t1 - t0;
        var us = t0;
        float sx, sy, rx, ry; // the corner's share along p0-p3 (s) and p0-p1 (r) per pixel of x and y
        if (across)
        {
            sx = 1 / (p3.X - p0.X); sy = 0;
            rx = 0; ry = 1 / (p1.Y - p0.Y);
        }
        else
        {
            sx = 0; sy = 1 / (p3.Y - p0.Y);
            rx = 1 / (p1.X - p0.X); ry = 0;
        }
        Cut(ref p0, ref t0);
        Cut(ref p1, ref t1);
        Cut(ref p2, ref t2);
        Cut(ref p3, ref t3);
        return true;

        void Cut(ref Vector2 p, ref Vector2 t)
        {
            var c = new Vector2(Math.Clamp(p.X, _crop.X, _crop.Right), Math.Clamp(p.Y, _crop.Y, _crop.Bottom));
            if (c == p) return;
            var d = c - o;
            t = us + ts * (d.X * sx + d.Y * sy) + tr * (d.X * rx + d.Y * ry);
            p = c;
        }
    }

    /// <summary>An axis-aligned local rectangle through an affine matrix, with a texture rectangle.</summary>
    public void Rect(in Matrix3x2 m, float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1, PremulColor color)
    {
        var tl = Vector2.Transform(new Vector2(x0, y0), m);
        var ax = new Vector2(m.M11, m.M12) * (x1 - x0);
        var ay = new Vector2(m.M21, m.M22) * (y1 - y0);
        Quad(tl, tl + ay, tl + ax + ay, tl + ax,
            new Vector2(u0, v0), new Vector2(u0, v1), new Vector2(u1, v1), new Vector2(u1, v0), color);
    }

    /// <summary>A textured triangle, sent as a quad with its last corner repeated so the batch keeps one mode.</summary>
    public void Triangle(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 t0, Vector2 t1, Vector2 t2, PremulColor color) =>
        Quad(p0, p1, p2, p2, t0, t1, t2, t2, color);
}

/// <summary>A baked outline ramp cut at <paramref name="Level"/> (0 to 1), <paramref name="Steps"/> of it an atlas pixel; Steps 0 is a plain mask.</summary>
internal readonly record struct OutlineCut(float Level, float Steps);
