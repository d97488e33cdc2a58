using System.Numerics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// Feeds textured quads straight into raylib's batch (rlgl), with the premultiplied blend, culling
/// against the current clip, scissor changes and the frame's counters. Allocates nothing.
/// </summary>
internal sealed class QuadBatch
{
    private uint _texture;
    private ClipRect _clip;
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
        _clip = viewport;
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

    /// <summary>Changes the scissor rectangle; the batch is drawn first.</summary>
    public void SetClip(ClipRect clip)
    {
        if (clip == _clip) return;
        Rlgl.End();
        Submit();
        _clip = clip;
        _clipChanges++;
        Raylib.BeginScissorMode(clip.X, clip.Y, Math.Max(0, clip.Width), Math.Max(0, clip.Height));
        Capture?.AddClip(clip);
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
        if (maxX <= _clip.X || maxY <= _clip.Y || minX >= _clip.Right || minY >= _clip.Bottom || maxX - minX <= 0 && maxY - minY <= 0)
        {
            _culled++;
            return;
        }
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
        Capture?.AddQuad(p0, p1, p2, p3, t0, t1, t2, t3, color, _cut);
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
