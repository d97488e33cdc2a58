using System.Numerics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// Draws a captured frame with raylib's own calls: DrawTexturePro for every rectangle of the resident page (what
/// DrawTextEx does for each glyph too), BeginScissorMode for every clip change, under the same premultiplied blend.
/// The yardstick the renderer is measured against. The atlas's shader is on, as it is for the renderer: it reads the
/// glyph masks. What DrawTexturePro cannot draw (a cut outline, a slice of a round fill, another page) goes through
/// rlgl one quad at a time.
/// </summary>
public static class RawReplay
{
    public static void Draw(RenderCapture capture, Desktop.Art.ArtAtlas atlas)
    {
        Raylib.ClearBackground(capture.ClearColor);
        Raylib.BeginShaderMode(atlas.Shader);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        var entries = capture.Entries;
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (e.IsClip)
            {
                Raylib.BeginScissorMode(e.Clip.X, e.Clip.Y, Math.Max(0, e.Clip.Width), Math.Max(0, e.Clip.Height));
                continue;
            }
            DrawQuad(e, atlas.Texture);
        }
        Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        Raylib.EndShaderMode();
    }

    private static void DrawQuad(in RenderCapture.Entry e, Texture2D atlas)
    {
        if (e.CutSteps > 0 || (e.Texture != 0 && e.Texture != atlas.Id) || !IsTexturedRectangle(e))
        {
            DrawOne(e, e.Texture != 0 ? e.Texture : atlas.Id);
            return;
        }
        // p0 top-left, p1 bottom-left, p2 bottom-right, p3 top-right; t the same corners in the atlas (0..1).
        var across = e.P3 - e.P0;
        var down = e.P1 - e.P0;
        var origin = e.P0;
        float u0 = e.T0.X, u1 = e.T3.X, v0 = e.T0.Y, v1 = e.T1.Y;
        // DrawTexturePro turns a rectangle whose down side is its across side turned a quarter clockwise; a mirrored
        // quad starts from its other top corner and shows the texture the other way round.
        if (across.X * down.Y - across.Y * down.X < 0)
        {
            origin = e.P3;
            across = -across;
            (u0, u1) = (u1, u0);
        }
        var w = atlas.Width;
        var h = atlas.Height;
        // A negative source size is how raylib mirrors: the rectangle starts at its lower corner either way.
        var source = new Rectangle(MathF.Min(u0, u1) * w, MathF.Min(v0, v1) * h,
            (u1 >= u0 ? 1 : -1) * MathF.Abs(u1 - u0) * w, (v1 >= v0 ? 1 : -1) * MathF.Abs(v1 - v0) * h);
        var dest = new Rectangle(origin.X, origin.Y, across.Length(), down.Length());
        var rotation = MathF.Atan2(across.Y, across.X) * (180f / MathF.PI);
        Raylib.DrawTexturePro(atlas, source, dest, Vector2.Zero, rotation, new Color(e.Color.R, e.Color.G, e.Color.B, e.Color.A));
    }

    /// <summary>A rectangle on the target showing an upright rectangle of the texture, as DrawTexturePro draws.</summary>
    private static bool IsTexturedRectangle(in RenderCapture.Entry e)
    {
        var across = e.P3 - e.P0;
        var down = e.P1 - e.P0;
        var square = MathF.Abs(Vector2.Dot(across, down)) <= 1e-3f * across.Length() * down.Length();
        var closed = Vector2.DistanceSquared(e.P2, e.P1 + across) < 1e-4f;
        var upright = e.T0.X == e.T1.X && e.T3.X == e.T2.X && e.T0.Y == e.T3.Y && e.T1.Y == e.T2.Y;
        return square && closed && upright && across.LengthSquared() > 0 && down.LengthSquared() > 0;
    }

    /// <summary>One quad as given; the normal carries an outline's cut (DrawTexturePro sets it to plain).</summary>
    private static void DrawOne(in RenderCapture.Entry e, uint texture)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Normal3f(e.CutLevel, e.CutSteps, 1);
        Rlgl.Color4ub(e.Color.R, e.Color.G, e.Color.B, e.Color.A);
        Rlgl.TexCoord2f(e.T0.X, e.T0.Y); Rlgl.Vertex2f(e.P0.X, e.P0.Y);
        Rlgl.TexCoord2f(e.T1.X, e.T1.Y); Rlgl.Vertex2f(e.P1.X, e.P1.Y);
        Rlgl.TexCoord2f(e.T2.X, e.T2.Y); Rlgl.Vertex2f(e.P2.X, e.P2.Y);
        Rlgl.TexCoord2f(e.T3.X, e.T3.Y); Rlgl.Vertex2f(e.P3.X, e.P3.Y);
        Rlgl.Normal3f(0, 0, 1);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
