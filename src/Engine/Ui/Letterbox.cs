using System.Numerics;

namespace Engine.Ui;

/// <summary>The portrait canvas fitted into a window of any size, centred, with bars on the two free sides.</summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset, Vector2 CanvasSize)
{
    public static Letterbox Fit(float targetWidth, float targetHeight) =>
        Fit(targetWidth, targetHeight, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));

    public static Letterbox Fit(float targetWidth, float targetHeight, Vector2 canvasSize)
    {
        var scale = MathF.Max(1e-6f, MathF.Min(targetWidth / canvasSize.X, targetHeight / canvasSize.Y));
        var offset = new Vector2((targetWidth - canvasSize.X * scale) * 0.5f, (targetHeight - canvasSize.Y * scale) * 0.5f);
        // Whole-pixel offsets keep 1:1 art and text on the pixel grid.
        return new Letterbox(scale, new Vector2(MathF.Floor(offset.X), MathF.Floor(offset.Y)), canvasSize);
    }

    /// <summary>Canvas units to target pixels.</summary>
    public Matrix3x2 CanvasToTarget => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Offset);

    public Vector2 ToCanvas(Vector2 targetPoint) => (targetPoint - Offset) / Scale;

    public Vector2 ToTarget(Vector2 canvasPoint) => canvasPoint * Scale + Offset;

    /// <summary>The whole target in canvas units: the canvas and the bars beside it.</summary>
    public Vector2 VisibleCanvasSize(float targetWidth, float targetHeight) => new(targetWidth / Scale, targetHeight / Scale);

    public bool ContainsCanvasPoint(Vector2 canvasPoint) =>
        canvasPoint.X >= 0 && canvasPoint.Y >= 0 && canvasPoint.X < CanvasSize.X && canvasPoint.Y < CanvasSize.Y;

    /// <summary>The canvas area in whole target pixels.</summary>
    public (int X, int Y, int Width, int Height) Viewport =>
        ((int)Offset.X, (int)Offset.Y, (int)MathF.Round(CanvasSize.X * Scale), (int)MathF.Round(CanvasSize.Y * Scale));
}
