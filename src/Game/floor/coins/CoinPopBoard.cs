using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// Keeps the floating amounts readable when many guests pay at once: a payment close to an amount that has just
/// risen is added to it, only a few rise at a time, and each is placed inside the visible area, clear of the edge
/// controls and of the others. Only the display: the gold is credited before any of this.
/// </summary>
public sealed class CoinPopBoard : Singleton<CoinPopBoard>
{
    /// <summary>At most this many amounts in view at once; further payments join the nearest.</summary>
    public const int MAX_SHOWN = 6;
    /// <summary>A payment this soon after an amount started rising, and this close to it (canvas units), joins it.</summary>
    public const float MERGE_TIME = 0.5f;
    public const float MERGE_DISTANCE = 170f;
    /// <summary>Kept between an amount and the window's edge, an edge control or another amount (canvas units).</summary>
    public const float GAP = 4f;

    private readonly List<CoinEffect> _shown = new();
    private readonly List<Rect> _obstacles = new();
    private readonly List<(CoinEffect pop, Rect rect)> _placed = new();

    public CoinPopBoard() : base("CoinPopBoard") { }

    private Camera2D Camera => Runtime!.Camera;
    private Rect View => new(Vector2.Zero, Camera.CanvasSize);
    private Rect Area => Runtime!.Singletons.TryGet<ICoinPopBounds>()?.Area is { } a ? a.Intersect(View) : View;

    /// <summary>The amounts shown now, oldest first.</summary>
    public IReadOnlyList<CoinEffect> shown => _shown;

    /// <summary>True when the payment joined an amount already in view (and <paramref name="pop"/> stays as it is).</summary>
    public bool TryMerge(CoinEffect pop, float addGold)
    {
        Prune();
        var at = Camera.WorldToScreen(AnchorOf(pop));
        if (!View.Contains(at)) return false;
        CoinEffect? nearest = null, recent = null;
        float nearestD = float.MaxValue, recentD = float.MaxValue;
        var inView = 0;
        var now = Runtime!.Time;
        foreach (var other in _shown)
        {
            if (other == pop) continue;
            var p = Camera.WorldToScreen(AnchorOf(other));
            if (!View.Contains(p)) continue;
            inView++;
            var d = Vector2.Distance(p, at);
            if (d < nearestD) (nearest, nearestD) = (other, d);
            if (d < MERGE_DISTANCE && now - other.startedAt < MERGE_TIME && d < recentD) (recent, recentD) = (other, d);
        }
        var target = recent ?? (inView >= MAX_SHOWN ? nearest : null);
        if (target == null) return false;
        target.Merge(addGold);
        return true;
    }

    /// <summary>A pop started rising (again): it is the newest.</summary>
    public void Shown(CoinEffect pop)
    {
        _shown.Remove(pop);
        _shown.Add(pop);
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.LateUpdate;
    protected override void LateUpdate(float dt)
    {
        Prune();
        if (_shown.Count == 0) return;
        _obstacles.Clear();
        Runtime!.Singletons.TryGet<ICoinPopBounds>()?.CollectObstacles(_obstacles);
        var area = Area;
        // A merge widens the older amount, so the pass starts over; each one removes a pop, so it ends.
        while (!PlaceAll(area)) Prune();
    }

    private bool PlaceAll(Rect area)
    {
        _placed.Clear();
        foreach (var pop in _shown)
        {
            if (!pop.ActiveInHierarchy) continue;
            pop.LocalPosition = pop.naturalPos;
            var rect = RectOf(pop, Camera.WorldToScreen(pop.WorldPosition));
            // Amounts of a floor out of view stay with it.
            if (!Overlaps(rect, View, 0f)) continue;
            if (Fit(rect, area) is not { } placed)
            {
                pop.Drop();
                return false;
            }
            foreach (var (other, otherRect) in _placed)
                if (Overlaps(placed, otherRect, GAP))
                {
                    other.Merge(pop.amount);
                    pop.Drop();
                    return false;
                }
            if (_placed.Count >= MAX_SHOWN)
            {
                Nearest(placed).Merge(pop.amount);
                pop.Drop();
                return false;
            }
            // Most amounts rise clear of everything: left where they are, they are not moved back and forth.
            if (placed != rect) pop.WorldPosition = Camera.ScreenToWorld(placed.Center);
            _placed.Add((pop, placed));
        }
        return true;
    }

    /// <summary>The rectangle moved the least to lie inside the area and off every edge control; null when none does.</summary>
    private Rect? Fit(Rect rect, Rect area)
    {
        rect = Clamp(rect, area);
        // On the stack: this runs every step while amounts sit near an edge control.
        Span<Vector2> shifts = stackalloc Vector2[4];
        for (var i = 0; i < 4; i++)
        {
            var hit = FirstObstacle(rect);
            if (hit == null) return rect;
            var b = hit.Value;
            // The least move that clears every control; failing that, the least that clears this one.
            Rect? best = null, fallback = null;
            float bestD = float.MaxValue, fallbackD = float.MaxValue;
            shifts[0] = new(b.Max.X + GAP - rect.Min.X, 0);
            shifts[1] = new(b.Min.X - GAP - rect.Max.X, 0);
            shifts[2] = new(0, b.Max.Y + GAP - rect.Min.Y);
            shifts[3] = new(0, b.Min.Y - GAP - rect.Max.Y);
            foreach (var shift in shifts)
            {
                var moved = rect with { Min = rect.Min + shift };
                if (!Inside(moved, area)) continue;
                var d = shift.Length();
                if (FirstObstacle(moved) == null) { if (d < bestD) (best, bestD) = (moved, d); }
                else if (d < fallbackD) (fallback, fallbackD) = (moved, d);
            }
            best ??= fallback;
            if (best == null) return null;
            rect = best.Value;
        }
        return FirstObstacle(rect) == null ? rect : null;
    }

    private CoinEffect Nearest(Rect rect)
    {
        var best = _placed[0];
        foreach (var p in _placed)
            if (Vector2.DistanceSquared(p.rect.Center, rect.Center) < Vector2.DistanceSquared(best.rect.Center, rect.Center)) best = p;
        return best.pop;
    }

    private Rect? FirstObstacle(Rect rect)
    {
        foreach (var o in _obstacles)
            if (Overlaps(rect, o, GAP * 0.5f)) return o;
        return null;
    }

    private static Rect Clamp(Rect r, Rect area)
    {
        var min = r.Min;
        var inner = area.Size - new Vector2(2 * GAP);
        min.X = r.Width >= inner.X ? area.Center.X - r.Width / 2 : Math.Clamp(min.X, area.Min.X + GAP, area.Max.X - GAP - r.Width);
        min.Y = r.Height >= inner.Y ? area.Center.Y - r.Height / 2 : Math.Clamp(min.Y, area.Min.Y + GAP, area.Max.Y - GAP - r.Height);
        return r with { Min = min };
    }

    private static bool Inside(Rect r, Rect area) =>
        r.Min.X >= area.Min.X && r.Min.Y >= area.Min.Y && r.Max.X <= area.Max.X && r.Max.Y <= area.Max.Y;

    private static bool Overlaps(Rect a, Rect b, float gap) =>
        a.Min.X < b.Max.X + gap && b.Min.X < a.Max.X + gap && a.Min.Y < b.Max.Y + gap && b.Min.Y < a.Max.Y + gap;

    /// <summary>The rectangle an amount covers on screen around its centre, outline included.</summary>
    public Rect RectOf(CoinEffect pop, Vector2 centre)
    {
        var ppu = Camera.PixelsPerUnit;
        var measurer = Runtime!.Platform.TextMeasurer;
        var w = (pop.MeasuredWidth(measurer) + 2 * pop.OutlineWidth) * ppu;
        var h = (measurer.LineHeight(pop.FontSize) + 2 * pop.OutlineWidth) * ppu;
        return new Rect(centre - new Vector2(w, h) / 2, new Vector2(w, h));
    }

    private static Vector2 AnchorOf(CoinEffect pop) =>
        pop.Parent == null ? pop.naturalPos : Vector2.Transform(pop.naturalPos, pop.Parent.WorldMatrix);

    private void Prune() => _shown.RemoveAll(p => !p.ActiveInHierarchy || p.IsDestroyed);
}
