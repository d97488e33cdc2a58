using System.Numerics;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The floor's amounts keep below the status bar, above the bottom menu and off the side columns' buttons
/// and the buttons hanging under the status bar, wherever those stand now (they slide away in fever and story scenes).
/// </summary>
public sealed class HudPopBounds : ICoinPopBounds
{
    private readonly UiElement _status, _bottom;
    // Asked every step while amounts rise: left column, right column, status bar.
    private readonly Group[] _groups;
    private readonly List<UiElement> _scratch = new();

    public HudPopBounds(UiElement status, UiElement left, UiElement right, UiElement bottom)
    {
        (_status, _bottom) = (status, bottom);
        _groups = new[] { new Group(left, true), new Group(right, true), new Group(status, false) };
    }

    /// <summary>
    /// A group's controls, listed again only when a node joins or leaves it, each with its rectangle as last worked out
    /// and the transform version it was worked out at.
    /// </summary>
    private sealed class Group(UiElement root, bool column)
    {
        public readonly UiElement Root = root;
        /// <summary>A column's direct children are its buttons, whatever kind of control they are.</summary>
        public readonly bool Column = column;
        public readonly List<(UiElement Control, Rect Rect, int Version)> Controls = new();
        public int ListedAt = -1;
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
            if (!group.Root.ActiveInHierarchy) continue;
            var controls = List(group);
            for (var i = 0; i < controls.Count; i++)
            {
                var (e, rect, version) = controls[i];
                if (!e.ActiveInHierarchy) continue;
                // A control's rectangle is worked out again only after it or what holds it moved or changed size.
                if (version != e.TransformVersion)
                {
                    rect = Bounds(e);
                    controls[i] = (e, rect, e.TransformVersion);
                }
                into.Add(rect);
            }
        }
    }

    /// <summary>The group's buttons in tree order, then (for a column) its direct children, shown or not.</summary>
    private List<(UiElement Control, Rect Rect, int Version)> List(Group group)
    {
        var controls = group.Controls;
        if (group.ListedAt == group.Root.StructureVersion) return controls;
        controls.Clear();
        _scratch.Clear();
        group.Root.CollectAll(_scratch);
        foreach (var e in _scratch)
            if (e is Button) controls.Add((e, default, -1));
        if (group.Column)
            foreach (var c in group.Root.Children)
                if (c is UiElement e) controls.Add((e, default, -1));
        group.ListedAt = group.Root.StructureVersion;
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
