using System.Numerics;
using Engine.Core;

namespace Engine.Ui;

/// <summary>
/// A rectangle on the canvas placed by anchors in its parent's rectangle (canvas units, y down).
/// <see cref="Node.LocalPosition"/> is the offset of the pivot from the anchor point.
/// </summary>
public class UiElement : Node
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100, 100);

    public UiElement(string name = "") : base(name) { }

    /// <summary>Anchors within the parent rectangle, (0,0) top-left, (1,1) bottom-right.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set { _anchorMin = value; InvalidateTransform(); } }
    public Vector2 AnchorMax { get => _anchorMax; set { _anchorMax = value; InvalidateTransform(); } }
    public Vector2 Pivot { get => _pivot; set { _pivot = value; InvalidateTransform(); } }

    /// <summary>Size beyond the anchors' span: the plain size when both anchors are equal.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set { _sizeDelta = value; InvalidateTransform(); } }

    /// <summary>Receives taps (and blocks them from what lies below). Off for plain containers, so a layout
    /// group spread over the screen does not swallow taps meant for the world; images and controls turn it on.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Multiplies the alpha of this element and everything under it.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>
    /// Takes the canvas's <see cref="Canvas.UiScale"/> on top of its own scale (which tweens own), growing only as
    /// far as it still fits inside its parent with <see cref="UiScaleMargin"/> to spare (a parent that covers the
    /// canvas lends it the whole window, side margins included). For windows and panels placed at a fixed size;
    /// drawing and hit-testing both follow, as they go through the world matrix.
    /// </summary>
    public bool FollowsUiScale
    {
        get => _uiScaleRule == UiScaleRule.Fit;
        set => UiScaleRule = value ? UiScaleRule.Fit : UiScaleRule.None;
    }

    /// <summary>How this element takes the player's UI scale; see <see cref="Ui.UiScaleRule"/>.</summary>
    public UiScaleRule UiScaleRule { get => _uiScaleRule; set { _uiScaleRule = value; InvalidateTransform(); } }
    private UiScaleRule _uiScaleRule;

    // Room around a fitted panel: its close button stands out of the frame's corner.
    public const float UiScaleMargin = 40f;

    /// <summary>The UI scale this element takes now: 1 unless it follows the canvas's.</summary>
    public float EffectiveUiScale
    {
        get
        {
            if (_uiScaleRule is UiScaleRule.None or UiScaleRule.Backdrop) return 1f;
            if (CanvasOf(this) is not { } canvas) return 1f;
            var wanted = canvas.UiScale;
            switch (_uiScaleRule)
            {
                case UiScaleRule.InPlace:
                    return wanted;
                case UiScaleRule.Row:
                    var width = DesignSize.X;
                    return wanted <= 1f || width <= 0 ? wanted : MathF.Min(wanted, MathF.Max(1f, canvas.VisibleSize.X / width));
                default:
                    var parent = Parent as UiElement;
                    Vector2? room = parent?.Size;
                    if (parent != null && parent.Size == canvas.Size) room = new Vector2(MathF.Max(canvas.Size.X, canvas.VisibleSize.X), canvas.Size.Y);
                    return FitUiScale(wanted, DesignSize, room);
            }
        }
    }

    private static Canvas? CanvasOf(Node node)
    {
        while (node.Parent != null) node = node.Parent;
        return node as Canvas;
    }

    /// <summary>The scale wanted, kept inside the parent when above 1; never below 1 for fitting's sake.</summary>
    public static float FitUiScale(float wanted, Vector2 size, Vector2? parentSize)
    {
        if (wanted <= 1f || parentSize is not { } p || size.X <= 0 || size.Y <= 0) return wanted;
        var fit = MathF.Min((p.X - 2 * UiScaleMargin) / size.X, (p.Y - 2 * UiScaleMargin) / size.Y);
        return MathF.Min(wanted, MathF.Max(1f, fit));
    }

    /// <summary>Children are drawn and hit only inside this rectangle.</summary>
    public bool ClipChildren { get; set; }

    public Vector2 Size
    {
        get
        {
            var size = DesignSize;
            // A smaller row keeps its span: laid out wider in its own units, it still reaches both ends.
            if (_uiScaleRule == UiScaleRule.Row && _anchorMin.X != _anchorMax.X)
            {
                var scale = EffectiveUiScale;
                if (scale < 1f) size.X /= scale;
            }
            else if (_uiScaleRule == UiScaleRule.Backdrop && _anchorMin.X != _anchorMax.X && CanvasOf(this) is { } canvas)
                size.X = MathF.Max(size.X, canvas.VisibleSize.X);
            return size;
        }
        set
        {
            var parentSize = (Parent as UiElement)?.Size ?? Vector2.Zero;
            SizeDelta = value - (_anchorMax - _anchorMin) * parentSize;
        }
    }

    /// <summary>The size its anchors and size delta give, before a row widens itself for a smaller UI scale.</summary>
    private Vector2 DesignSize
    {
        get
        {
            var parentSize = (Parent as UiElement)?.Size ?? Vector2.Zero;
            return (_anchorMax - _anchorMin) * parentSize + _sizeDelta;
        }
    }

    /// <summary>The element's rectangle in its own space (the pivot at the origin).</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot * size, size);
        }
    }

    /// <summary>Places the element at a fixed size relative to one anchor point.</summary>
    public void SetAnchor(Vector2 anchor, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? anchor;
    }

    /// <summary>Fills the parent, inset by margins (left, top, right, bottom).</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        LocalPosition = new Vector2((left - right) * 0.5f, (top - bottom) * 0.5f);
    }

    protected override Vector2 LocalAnchorOffset()
    {
        if (Parent is not UiElement p) return Vector2.Zero;
        var parentSize = p.Size;
        var parentMin = -p.Pivot * parentSize;
        var anchorRef = Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        return parentMin + anchorRef * parentSize;
    }

    protected override Matrix3x2 ComputeLocalMatrix() =>
        Compose(_uiScaleRule != UiScaleRule.None ? LocalScale * EffectiveUiScale : LocalScale, LocalRotation, LocalPosition + LocalAnchorOffset());

    /// <summary>True when a canvas point falls inside this element's rectangle.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inv)) return false;
        var local = Vector2.Transform(canvasPoint, inv);
        return LocalRect.Contains(local);
    }

    /// <summary>The axis-aligned canvas rectangle this element covers on the screen, through its world transform.</summary>
    public Rect CanvasBounds
    {
        get
        {
            var r = LocalRect;
            var m = WorldMatrix;
            var a = Vector2.Transform(r.Min, m);
            var b = Vector2.Transform(r.Max, m);
            var c = Vector2.Transform(new Vector2(r.Min.X, r.Max.Y), m);
            var d = Vector2.Transform(new Vector2(r.Max.X, r.Min.Y), m);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return new Rect(min, max - min);
        }
    }

    /// <summary>Product of the alphas from the canvas down to this element.</summary>
    public float EffectiveAlpha
    {
        get
        {
            var a = Alpha;
            for (var p = Parent as UiElement; p != null; p = p.Parent as UiElement) a *= p.Alpha;
            return a;
        }
    }
}
