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
}
