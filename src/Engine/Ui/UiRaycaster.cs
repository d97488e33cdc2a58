using System.Numerics;
using Engine.Core;

namespace Engine.Ui;

/// <summary>Finds the topmost UI element under a canvas point, in reverse draw order.</summary>
public static class UiRaycaster
{
    /// <summary>
    /// The last-drawn active element with <see cref="UiElement.RaycastTarget"/> containing the point, or null.
    /// Children draw after their parent and later siblings after earlier ones; an element that clips its
    /// children hides them outside its rectangle.
    /// </summary>
    public static UiElement? HitTest(Node root, Vector2 canvasPoint) =>
        root.ActiveInHierarchy ? Hit(root, canvasPoint) : null;

    private static UiElement? Hit(Node node, Vector2 p)
    {
        if (node.IsDestroyed || node.DestroyQueued) return null;
        var ui = node as UiElement;
        if (ui is { ClipChildren: true } && !ui.ContainsCanvasPoint(p)) return null;
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var c = children[i];
            if (!c.ActiveSelf) continue;
            var hit = Hit(c, p);
            if (hit != null) return hit;
        }
        return ui is { RaycastTarget: true } && ui.ContainsCanvasPoint(p) ? ui : null;
    }

    /// <summary>The element itself or its nearest ancestor of type T.</summary>
    public static T? SelfOrParent<T>(Node? node) where T : class
    {
        for (var n = node; n != null; n = n.Parent)
            if (n is T t) return t;
        return null;
    }
}
