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
    // Asked every step while amounts rise: each group's controls are listed again only when its subtree changes.
    private readonly UiElement[] _groups;
    private readonly List<UiElement>[] _controls;
    private readonly int[] _listedAt;
    private readonly List<(Rect Rect, int Version)>[] _bounds;
    private readonly List<UiElement> _scratch = new();

    public HudPopBounds(UiElement status, UiElement left, UiElement right, UiElement bottom)
    {
        (_status, _left, _right, _bottom) = (status, left, right, bottom);
        _groups = new[] { left, right, status };
        _controls = new[] { new List<UiElement>(), new List<UiElement>(), new List<UiElement>() };
        _listedAt = new[] { -1, -1, -1 };
        _bounds = new[] { new List<(Rect, int)>(), new List<(Rect, int)>(), new List<(Rect, int)>() };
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
        for (var g = 0; g < _groups.Length; g++)
        {
            if (!_groups[g].ActiveInHierarchy) continue;
            var controls = ControlsOf(g);
            var bounds = _bounds[g];
            for (var i = 0; i < controls.Count; i++)
            {
                var e = controls[i];
                if (!e.ActiveInHierarchy) continue;
                // A control's rectangle is worked out again only after it or what holds it moved or changed size.
                var (rect, version) = bounds[i];
                if (version != e.TransformVersion)
                {
                    rect = Bounds(e);
                    bounds[i] = (rect, e.TransformVersion);
                }
                into.Add(rect);
            }
        }
    }

    /// <summary>The group's buttons in tree order, then (for a column) its direct children, shown or not.</summary>
    private List<UiElement> ControlsOf(int g)
    {
        var group = _groups[g];
        var controls = _controls[g];
        if (_listedAt[g] == group.StructureVersion) return controls;
        controls.Clear();
        _scratch.Clear();
        group.CollectAll(_scratch);
        foreach (var e in _scratch)
            if (e is Button) controls.Add(e);
        // The columns' direct children are their buttons, whatever kind of control they are.
        if (group != _status)
            foreach (var c in group.Children)
                if (c is UiElement e) controls.Add(e);
        _bounds[g].Clear();
        foreach (var _ in controls) _bounds[g].Add((default, -1));
        _listedAt[g] = group.StructureVersion;
        return controls;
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
