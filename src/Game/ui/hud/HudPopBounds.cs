using System.Numerics;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The floor's amounts keep below the status bar, above the bottom menu and off the side columns' buttons
/// and the buttons hanging under the status bar, wherever those stand now (they slide away in fever and story scenes).
/// </summary>
public sealed class HudPopBounds : ICoinPopBounds
{
    private readonly UiElement _status, _left, _right, _bottom;
    private readonly List<UiElement> _scratch = new();
    // Asked every step while amounts rise: the groups are listed once.
    private readonly UiElement[] _groups;

    public HudPopBounds(UiElement status, UiElement left, UiElement right, UiElement bottom)
    {
        (_status, _left, _right, _bottom) = (status, left, right, bottom);
        _groups = new[] { left, right, status };
    }

    public Rect Area
    {
        get
        {
            var top = _status.ActiveInHierarchy ? Bounds(_status).Max.Y : 0f;
            var bottom = _bottom.ActiveInHierarchy ? Bounds(_bottom).Min.Y : Canvas.ReferenceHeight;
            return new Rect(0, top, Canvas.ReferenceWidth, MathF.Max(0, bottom - top));
        }
    }

    public void CollectObstacles(List<Rect> into)
    {
        foreach (var group in _groups)
        {
            if (!group.ActiveInHierarchy) continue;
            _scratch.Clear();
            group.CollectAll(_scratch, includeInactive: false);
            foreach (var e in _scratch)
                if (e is Button && e.ActiveInHierarchy && e != group) into.Add(Bounds(e));
            // The columns' direct children are their buttons, whatever kind of control they are.
            if (group != _status)
                foreach (var c in group.Children)
                    if (c is UiElement { ActiveInHierarchy: true } e) into.Add(Bounds(e));
        }
    }

    /// <summary>An element's rectangle on the canvas.</summary>
    public static Rect Bounds(UiElement e)
    {
        var r = e.LocalRect;
        var m = e.WorldMatrix;
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(r.Max, m);
        var min = Vector2.Min(a, b);
        return new Rect(min, Vector2.Max(a, b) - min);
    }
}
