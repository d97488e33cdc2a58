using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// Which controls the focus ring may stand on, and where a step takes it. A control counts when a press could reach
/// it now: active, interactable, let through by a lock, and on top where it stands (so the dim of the topmost
/// panel or window leaves only that one's controls; with nothing open, the playing screen's edge buttons). A
/// control scrolled out of its list counts while the list itself is on top. A backdrop over the whole screen and
/// an invisible hit area are no controls of their own.
/// </summary>
public static class FocusNavigation
{
    /// <summary>A control covering this share of the canvas both ways is a backdrop.</summary>
    public const float BACKDROP_SHARE = 0.9f;
    /// <summary>How far off the pressed direction a step still looks, as the sideways distance per forward unit.</summary>
    public const float CONE = 2f;

    public static List<UiElement> Controls(Runtime runtime, UiElement? hint = null)
    {
        var list = new List<UiElement>();
        Collect(runtime.Canvas, runtime, list);
        if (hint != null && !list.Contains(hint) && hint.ActiveInHierarchy && runtime.Input.Accepts(hint)) list.Add(hint);
        if (list.Count == 0) return list;
        // The topmost layer only: the one of the control drawn last (the list is in drawing order).
        var top = Layer(hint != null && list.Contains(hint) ? hint : list[^1], runtime.Canvas);
        list.RemoveAll(c => !ReferenceEquals(Layer(c, runtime.Canvas), top));
        return list;
    }

    /// <summary>
    /// The panel, window or layer a control belongs to: its ancestor just under the canvas (the playing screen's
    /// edge groups are one), or under the panels' or the windows' container.
    /// </summary>
    public static Node Layer(Node control, Canvas canvas)
    {
        var ui = UIManager.instanceOrNull;
        var chain = new List<Node>();
        for (var n = control; n != null && !ReferenceEquals(n, canvas); n = n.Parent) chain.Add(n);
        for (var i = chain.Count - 1; i > 0; i--)
        {
            if (ui != null && (ReferenceEquals(chain[i], ui.hiddenUI) || ReferenceEquals(chain[i], ui.messageUI))) continue;
            return chain[i];
        }
        return chain.Count > 0 ? chain[0] : control;
    }

    private static void Collect(Node node, Runtime runtime, List<UiElement> into)
    {
        if (!node.ActiveSelf || node.IsDestroyed || node.DestroyQueued) return;
        if (node is UiElement e and IPointerHandler { Interactable: true } && e.RaycastTarget && IsControl(e, runtime))
            into.Add(e);
        foreach (var c in node.Children) Collect(c, runtime, into);
    }

    private static bool IsControl(UiElement e, Runtime runtime)
    {
        var r = e.CanvasBounds;
        if (r.Width <= 1 || r.Height <= 1) return false;
        var canvas = runtime.Canvas.Size;
        if (r.Width >= canvas.X * BACKDROP_SHARE && r.Height >= canvas.Y * BACKDROP_SHARE) return false;
        if (!Visible(e) || !runtime.Input.Accepts(e)) return false;
        if (e.EffectiveAlpha <= 0.01f) return false;
        if (OnTop(e, r.Center, runtime)) return true;
        // Out of its list's view: reachable when the list is on top, as scrolling brings it in.
        return UiRaycaster.SelfOrParent<ScrollView>(e.Parent) is { } list && !list.CanvasBounds.Contains(r.Center)
            && IsUnder(runtime.Input.HitTest(list.CanvasBounds.Center), list);
    }

    private static bool OnTop(UiElement e, Vector2 at, Runtime runtime)
    {
        var hit = runtime.Input.HitTest(at);
        for (Node? n = hit; n != null; n = n.Parent)
        {
            if (ReferenceEquals(n, e)) return true;
            // A control over it (a badge that is a button of its own) hides the centre, not the control.
            if (n is IPointerHandler && !ReferenceEquals(n, e)) return false;
        }
        return false;
    }

    private static bool IsUnder(Node? node, Node ancestor)
    {
        for (var n = node; n != null; n = n.Parent)
            if (ReferenceEquals(n, ancestor)) return true;
        return false;
    }

    // Something of it is drawn: its own image or a child's.
    private static bool Visible(Node n)
    {
        if (n is Image { Sprite: not null } img && img.Color.A > 0) return true;
        if (n is Text { Content.Length: > 0 }) return true;
        foreach (var c in n.Children)
            if (c.ActiveSelf && Visible(c)) return true;
        return false;
    }

    /// <summary>Where the ring starts: the hint, else the lowest control nearest the middle (the bottom button, where the panels keep their main action).</summary>
    public static UiElement? Start(IReadOnlyList<UiElement> controls, UiElement? hint, float middleX)
    {
        if (hint != null && controls.Contains(hint)) return hint;
        UiElement? best = null;
        var bestKey = (float.MinValue, float.MinValue);
        foreach (var c in controls)
        {
            var r = c.CanvasBounds;
            var key = (MathF.Round(r.Center.Y / 20f), -MathF.Abs(r.Center.X - middleX));
            if (best == null || key.CompareTo(bestKey) > 0) { best = c; bestKey = key; }
        }
        return best;
    }

    /// <summary>The nearest control in <paramref name="direction"/> (canvas y down), or null when there is none that way.</summary>
    public static UiElement? Nearest(IReadOnlyList<UiElement> controls, UiElement from, Vector2 direction)
    {
        var origin = from.CanvasBounds.Center;
        UiElement? best = null;
        var bestScore = float.MaxValue;
        foreach (var c in controls)
        {
            if (ReferenceEquals(c, from)) continue;
            var d = c.CanvasBounds.Center - origin;
            var forward = Vector2.Dot(d, direction);
            if (forward <= 1f) continue;
            var side = MathF.Abs(d.X * direction.Y - d.Y * direction.X);
            if (side > forward * CONE) continue;
            // Straight ahead beats a shorter step to the side.
            var score = forward + side * 2f;
            if (score < bestScore) { best = c; bestScore = score; }
        }
        return best;
    }

    /// <summary>The next control in reading order (rows top to bottom, each left to right), round the end.</summary>
    public static UiElement? Next(IReadOnlyList<UiElement> controls, UiElement? from, int step)
    {
        if (controls.Count == 0) return null;
        var ordered = controls.OrderBy(c => MathF.Round(c.CanvasBounds.Center.Y / 20f)).ThenBy(c => c.CanvasBounds.Center.X).ToList();
        var i = from == null ? -1 : ordered.IndexOf(from);
        if (i < 0) return step > 0 ? ordered[0] : ordered[^1];
        return ordered[((i + step) % ordered.Count + ordered.Count) % ordered.Count];
    }

    /// <summary>Scrolls the lists round <paramref name="e"/> so it is in their view.</summary>
    public static void ScrollIntoView(UiElement e)
    {
        for (var list = UiRaycaster.SelfOrParent<ScrollView>(e.Parent); list != null; list = UiRaycaster.SelfOrParent<ScrollView>(list.Parent))
        {
            var view = list.CanvasBounds;
            var r = e.CanvasBounds;
            var perUnit = list.Size.Y > 0 ? view.Height / list.Size.Y : 1f;
            if (perUnit <= 0) continue;
            if (r.Min.Y < view.Min.Y) list.ScrollPosition -= (view.Min.Y - r.Min.Y) / perUnit;
            else if (r.Max.Y > view.Max.Y) list.ScrollPosition += (MathF.Min(r.Max.Y - view.Max.Y, r.Min.Y - view.Min.Y)) / perUnit;
        }
    }
}
