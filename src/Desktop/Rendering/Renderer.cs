using System.Numerics;
using Desktop.Art;
using Engine.Core;
using Engine.Rendering;
using Engine.Ui;
using Raylib_cs;
using Color = Engine.Core.Color;
using Image = Engine.Ui.Image;

namespace Desktop.Rendering;

/// <summary>
/// Draws a runtime's scene into the current target (the window or a render texture) at the
/// target's own resolution: the canvas letterboxed, the world through the camera, then the UI.
/// Everything comes from the atlas: the resident page, and the on-demand page while something on it shows (the batch
/// breaks where the page changes). A frame allocates nothing.
/// </summary>
public sealed class Renderer
{
    private static readonly Color Placeholder = new(255, 0, 255);

    private readonly ArtAtlas _atlas;
    private readonly QuadBatch _batch = new();
    private readonly WorldDrawList _world = new();
    private readonly ImageDrawer _images;
    private readonly TextDrawer _texts;

    public Renderer(GraphicsAssets assets)
    {
        _atlas = assets.Atlas;
        _images = new ImageDrawer(_batch, assets.Atlas);
        _texts = new TextDrawer(_batch, assets.Fonts, assets.Atlas.Texture.Id, assets.Atlas.Width, assets.Atlas.Height);
    }

    /// <summary>Behind the world, inside the canvas.</summary>
    public Color BackgroundColor { get; set; } = new(0xF6, 0xE7, 0xCF);
    /// <summary>The letterbox bars.</summary>
    public Color BarColor { get; set; } = new(0x2B, 0x20, 0x18);

    private ClipRect _canvasClip;
    private int _targetWidth;
    private int _worldWalked, _worldSkipped;

    public RenderStats LastStats { get; private set; }
    public Letterbox LastLetterbox { get; private set; }
    /// <summary>Times a text was turned into glyphs since start.</summary>
    public int TextEncodings => _texts.Encodings;

    /// <summary>Draws one frame and writes its primitives into <paramref name="capture"/> as well.</summary>
    public void Draw(Runtime runtime, int targetWidth, int targetHeight, RenderCapture capture)
    {
        capture.Clear();
        capture.ClearColor = ToRaylib(BackgroundColor);
        _batch.Capture = capture;
        try { Draw(runtime, targetWidth, targetHeight); }
        finally { _batch.Capture = null; }
    }

    /// <summary>Draws one frame; call between BeginDrawing/EndDrawing or BeginTextureMode/EndTextureMode.</summary>
    public void Draw(Runtime runtime, int targetWidth, int targetHeight)
    {
        var box = Letterbox.Fit(targetWidth, targetHeight, runtime.Camera.CanvasSize);
        LastLetterbox = box;
        var viewport = box.Viewport;
        var canvasClip = new ClipRect(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        // A clear is far cheaper than a blended full-screen quad under a software rasteriser.
        Raylib.ClearBackground(ToRaylib(BackgroundColor));
        _atlas.ReleaseIdlePage();
        _texts.BeginFrame();
        _batch.BeginFrame(_atlas.Texture.Id, _atlas.Shader, new ClipRect(0, 0, targetWidth, targetHeight));
        DrawBars(canvasClip, targetWidth, targetHeight);
        _batch.SetClip(canvasClip);
        _canvasClip = canvasClip;
        _targetWidth = targetWidth;

        var canvasToTarget = box.CanvasToTarget;
        DrawWorld(runtime, canvasToTarget);
        DrawUi(runtime.Canvas, 1f, canvasToTarget);

        LastStats = _batch.EndFrame() with { WorldWalked = _worldWalked, WorldSkipped = _worldSkipped };
    }

    /// <summary>The letterbox bars: the target outside the canvas, left and right or above and below.</summary>
    private void DrawBars(ClipRect canvas, int width, int height)
    {
        var w = _atlas.WhiteUv;
        var bar = PremulColor.From(BarColor);
        var m = Matrix3x2.Identity;
        if (canvas.X > 0) _batch.Rect(m, 0, 0, canvas.X, height, w.X, w.Y, w.X, w.Y, bar);
        if (canvas.Right < width) _batch.Rect(m, canvas.Right, 0, width, height, w.X, w.Y, w.X, w.Y, bar);
        if (canvas.Y > 0) _batch.Rect(m, 0, 0, width, canvas.Y, w.X, w.Y, w.X, w.Y, bar);
        if (canvas.Bottom < height) _batch.Rect(m, 0, canvas.Bottom, width, height, w.X, w.Y, w.X, w.Y, bar);
    }

    /// <summary>World units to target pixels, through the camera and the letterbox.</summary>
    public static Matrix3x2 WorldToTarget(Engine.Core.Camera2D camera, in Matrix3x2 canvasToTarget)
    {
        var ppu = camera.PixelsPerUnit;
        return Matrix3x2.CreateTranslation(-camera.Position)
            * Matrix3x2.CreateScale(ppu, -ppu)
            * Matrix3x2.CreateTranslation(camera.CanvasSize * 0.5f)
            * canvasToTarget;
    }

    private void DrawWorld(Runtime runtime, in Matrix3x2 canvasToTarget)
    {
        var worldToTarget = WorldToTarget(runtime.Camera, canvasToTarget);
        _world.Collect(runtime.WorldRoot, worldToTarget, _batch.Clip);
        _worldWalked = _world.Count;
        _worldSkipped = _world.Skipped;
        for (var i = 0; i < _world.Count; i++)
        {
            switch (_world[i])
            {
                case SpriteNode sprite:
                    DrawSprite(sprite, worldToTarget);
                    break;
                case WorldText text:
                    _texts.Draw(text, worldToTarget);
                    break;
            }
        }
        _world.Clear();
    }

    private void DrawSprite(SpriteNode sprite, in Matrix3x2 worldToTarget)
    {
        if (sprite.Sprite == null) return;
        var color = PremulColor.From(sprite.Tint);
        if (color.IsInvisible) return;
        var size = sprite.ResolvedSize();
        var m = sprite.WorldMatrix * worldToTarget;
        var x0 = -sprite.Pivot.X * size.X;
        var yBottom = -sprite.Pivot.Y * size.Y;
        var x1 = x0 + size.X;
        var yTop = yBottom + size.Y;
        if (!_atlas.TryGetRegion(sprite.Sprite, out var region))
        {
            _atlas.ReportMissing(sprite.Sprite);
            var w = _atlas.WhiteUv;
            _batch.UseTexture(_atlas.Texture.Id);
            _batch.Rect(m, x0, yTop, x1, yBottom, w.X, w.Y, w.X, w.Y, PremulColor.From(Placeholder, sprite.Tint.A / 255f));
            return;
        }
        var inv = _atlas.Bind(_batch, region.Page);
        float u0 = region.ContentX * inv.X, u1 = region.ContentRight * inv.X;
        float v0 = region.ContentY * inv.Y, v1 = region.ContentBottom * inv.Y;
        // Only the part the atlas holds is drawn: the trimmed margin was clear.
        var t = region.Trim;
        float left = t.Left * size.X / region.Width, right = t.Right * size.X / region.Width;
        float top = t.Top * size.Y / region.Height, bottom = t.Bottom * size.Y / region.Height;
        if (sprite.FlipX)
        {
            (u0, u1) = (u1, u0);
            (left, right) = (right, left);
        }
        if (sprite.FlipY)
        {
            (v0, v1) = (v1, v0);
            (top, bottom) = (bottom, top);
        }
        _batch.Rect(m, x0 + left, yTop - top, x1 - right, yBottom + bottom, u0, v0, u1, v1, color);
    }

    private void DrawUi(Node node, float alpha, in Matrix3x2 canvasToTarget)
    {
        var element = node as UiElement;
        if (element != null)
        {
            alpha *= element.Alpha;
            if (alpha <= 0f) return;
            if (element.UiScaleRule is UiScaleRule.Fit or UiScaleRule.Row or UiScaleRule.Backdrop && _batch.Clip == _canvasClip)
            {
                // Windows, panels and bars made larger may reach into the side bars; nothing else shows there.
                _batch.SetClip(new ClipRect(0, _canvasClip.Y, _targetWidth, _canvasClip.Height));
                try { DrawUiNode(node, element, alpha, canvasToTarget); }
                finally { _batch.SetClip(_canvasClip); }
                return;
            }
        }
        DrawUiNode(node, element, alpha, canvasToTarget);
    }

    private void DrawUiNode(Node node, UiElement? element, float alpha, in Matrix3x2 canvasToTarget)
    {
        switch (node)
        {
            case Image image:
                _images.Draw(image, alpha, canvasToTarget);
                break;
            case Engine.Ui.Text text:
                _texts.Draw(text, alpha, canvasToTarget);
                break;
        }

        var children = node.Children;
        if (children.Count == 0) return;
        var clipped = element is { ClipChildren: true };
        var saved = _batch.Clip;
        if (clipped)
        {
            var clip = ClipOf(element!, canvasToTarget).Intersect(saved);
            if (clip.IsEmpty) return;
            _batch.SetClip(clip);
        }
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf && !child.IsDestroyed) DrawUi(child, alpha, canvasToTarget);
        }
        if (clipped) _batch.SetClip(saved);
    }

    /// <summary>The element's rectangle on the target, as the axis-aligned box a scissor can hold.</summary>
    private static ClipRect ClipOf(UiElement element, in Matrix3x2 canvasToTarget)
    {
        var m = element.WorldMatrix * canvasToTarget;
        var r = element.LocalRect;
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(new Vector2(r.Max.X, r.Min.Y), m);
        var c = Vector2.Transform(r.Max, m);
        var d = Vector2.Transform(new Vector2(r.Min.X, r.Max.Y), m);
        return ClipRect.Around(
            MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }

    private static Raylib_cs.Color ToRaylib(Color c) => new(c.R, c.G, c.B, c.A);
}
