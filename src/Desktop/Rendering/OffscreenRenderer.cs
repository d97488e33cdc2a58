using Engine.Core;
using Engine.Ui;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Renders a scene into a texture of canvas size (720 x 1280) for tests, benchmarks and tools.</summary>
public sealed unsafe class OffscreenRenderer : IDisposable
{
    private readonly Renderer _renderer;
    private RenderTexture2D _target;

    public OffscreenRenderer(Renderer renderer, int width = (int)Canvas.ReferenceWidth, int height = (int)Canvas.ReferenceHeight)
    {
        _renderer = renderer;
        Width = width;
        Height = height;
        _target = Raylib.LoadRenderTexture(width, height);
        if (_target.Id == 0) throw new InvalidOperationException("Render texture could not be created.");
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Draws the scene into the texture without reading it back.</summary>
    public RenderStats Draw(Runtime runtime)
    {
        Raylib.BeginTextureMode(_target);
        _renderer.Draw(runtime, Width, Height);
        Raylib.EndTextureMode();
        return _renderer.LastStats;
    }

    /// <summary>Draws the scene like <see cref="Draw"/> and keeps the frame's primitives in <paramref name="capture"/>.</summary>
    public RenderStats Capture(Runtime runtime, RenderCapture capture)
    {
        Raylib.BeginTextureMode(_target);
        _renderer.Draw(runtime, Width, Height, capture);
        Raylib.EndTextureMode();
        return _renderer.LastStats;
    }

    /// <summary>Draws a captured frame again with raw raylib calls (<see cref="RawReplay"/>) into the same texture.</summary>
    public void DrawRaw(RenderCapture capture, Desktop.Art.ArtAtlas atlas)
    {
        Raylib.BeginTextureMode(_target);
        RawReplay.Draw(capture, atlas);
        Raylib.EndTextureMode();
    }

    /// <summary>Like <see cref="DrawRaw(RenderCapture, Desktop.Art.ArtAtlas)"/>, read back like <see cref="Render"/>.</summary>
    public OffscreenFrame RenderRaw(RenderCapture capture, Desktop.Art.ArtAtlas atlas)
    {
        DrawRaw(capture, atlas);
        return ReadBack(default);
    }

    /// <summary>Draws with raw raylib calls into the same texture (to compare the renderer against).</summary>
    public void DrawRaw(Action draw)
    {
        Raylib.BeginTextureMode(_target);
        draw();
        Raylib.EndTextureMode();
    }

    /// <summary>Draws the scene and returns its pixels, top row first.</summary>
    public OffscreenFrame Render(Runtime runtime) => ReadBack(Draw(runtime));

    /// <summary>Raw raylib drawing, read back like <see cref="Render"/>.</summary>
    public OffscreenFrame RenderRaw(Action draw)
    {
        DrawRaw(draw);
        return ReadBack(default);
    }

    private OffscreenFrame ReadBack(RenderStats stats)
    {
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        try
        {
            // Render textures come back upside down.
            Raylib.ImageFlipVertical(&image);
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            return new OffscreenFrame(image.Width, image.Height, bytes, stats);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = default;
    }
}
