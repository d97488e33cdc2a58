/*
 * Puts elements on the canvas at plain rectangles for the rendering tests. Image goes through
 * Place, which attaches the element before setting its geometry.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace Desktop.Tests.Rendering;

/// <summary>Small builders for test scenes on the canvas (top-left placement, canvas units).</summary>
internal static class SceneParts
{
    public static T Place<T>(UiElement parent, T element, float x, float y, float w, float h) where T : UiElement
    {
        parent.AddChild(element);
        element.SetAnchor(Vector2.Zero, Vector2.Zero);
        element.Size = new Vector2(w, h);
        element.LocalPosition = new Vector2(x, y);
        return element;
    }

    /// <summary>
    /// Without a colour the image keeps its own. Calls made later add later siblings, which draw on
    /// top.
    /// </summary>
    public static Image Image(Runtime rt, string? sprite, float x, float y, float w, float h, Color? color = null)
    {
        var image = Place(rt.Canvas, new Image("image", sprite), x, y, w, h);
        if (color is { } c) image.Color = c;
        return image;
    }
}
