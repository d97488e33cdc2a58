using SkiaSharp;

namespace Desktop.Art;

/// <summary>Draws one sprite into a canvas of its natural size (width x height, origin top-left).</summary>
public delegate void SpriteDrawer(SKCanvas canvas, float width, float height);
