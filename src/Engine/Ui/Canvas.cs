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
}
