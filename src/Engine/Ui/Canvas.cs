using System.Numerics;

namespace Engine.Ui;

/// <summary>The UI root: a portrait canvas of 720 x 1280 reference units, origin top-left, y down.</summary>
public sealed class Canvas : UiElement
{
    public const float ReferenceWidth = 720f;
    public const float ReferenceHeight = 1280f;

    public Canvas() : base("Canvas")
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.Zero;
        Pivot = Vector2.Zero;
        SizeDelta = new Vector2(ReferenceWidth, ReferenceHeight);
        RaycastTarget = false;
    }

    public const float MinUiScale = 0.75f;
    public const float MaxUiScale = 1.5f;

    /// <summary>The player's size for windows and panels (the elements that follow it), 0.75 to 1.5.</summary>
    public float UiScale
    {
        get => _uiScale;
        set
        {
            var v = float.IsFinite(value) ? Math.Clamp(value, MinUiScale, MaxUiScale) : 1f;
            if (v == _uiScale) return;
            _uiScale = v;
            InvalidateTransform();
        }
    }
    private float _uiScale = 1f;

    /// <summary>
    /// What the window shows, in canvas units, centred on the canvas: wider than the canvas when the window is wider
    /// than the portrait play area. Windows, panels and bars that follow the UI scale may grow sideways into that room.
    /// </summary>
    public Vector2 VisibleSize
    {
        get => _visibleSize;
        set
        {
            var v = float.IsFinite(value.X) && float.IsFinite(value.Y) ? Vector2.Max(value, Size) : Size;
            if (v == _visibleSize) return;
            _visibleSize = v;
            InvalidateTransform();
            Runtime?.Tap?.VisibleSize(v);
        }
    }
    private Vector2 _visibleSize = new(ReferenceWidth, ReferenceHeight);

    /// <summary>True inside the portrait play area itself, where the world is drawn.</summary>
    public static bool InPlayArea(Vector2 canvasPoint) =>
        canvasPoint.X >= 0 && canvasPoint.Y >= 0 && canvasPoint.X < ReferenceWidth && canvasPoint.Y < ReferenceHeight;
}
