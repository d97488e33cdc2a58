using System.Numerics;
using Engine.Ui;

namespace Engine.Core;

/// <summary>An orthographic camera over the world; y grows upwards in the world, downwards on the canvas.</summary>
public sealed class Camera2D
{
    public Vector2 Position { get; set; }

    /// <summary>Half the visible world height, in world units.</summary>
    public float ViewSize { get; set; } = 5f;

    /// <summary>The canvas the camera fills, in canvas units.</summary>
    public Vector2 CanvasSize { get; set; } = new(Canvas.ReferenceWidth, Canvas.ReferenceHeight);

    public float UnitsPerCanvasPixel => ViewSize * 2f / CanvasSize.Y;

    public Vector2 ScreenToWorld(Vector2 canvasPoint)
    {
        var k = UnitsPerCanvasPixel;
        return new Vector2(
            Position.X + (canvasPoint.X - CanvasSize.X * 0.5f) * k,
            Position.Y - (canvasPoint.Y - CanvasSize.Y * 0.5f) * k);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        var k = UnitsPerCanvasPixel;
        return new Vector2(
            (world.X - Position.X) / k + CanvasSize.X * 0.5f,
            -(world.Y - Position.Y) / k + CanvasSize.Y * 0.5f);
    }

    /// <summary>Canvas units per world unit.</summary>
    public float PixelsPerUnit => 1f / UnitsPerCanvasPixel;
}
