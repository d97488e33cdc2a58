using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace com.quintel.mewtap;

/// <summary>
/// Keeps a crowded belt reading as plates on a belt: of dishes closer together than a plate and a gap, one plate is
/// drawn with a count ("x3") and the others are not drawn. Only the drawing: every dish still rides, collides and is
/// eaten where it is. A plate once drawn stays drawn while it has room, so the counts do not flicker as the belt
/// runs; a dish reaching a drawn plate joins its count, and when that plate is taken the next one shows.
/// </summary>
public sealed class BeltCrowding : Node
{
    private const int MAX_COUNT = 99;
    private static readonly string[] CountTexts = MakeCountTexts();

    /// <summary>Off: every dish is drawn where it is, however crowded.</summary>
    public bool on = true;
    /// <summary>Room a dish needs around it to be drawn: a plate and a gap between centres (world units).</summary>
    public readonly float spacing;
    /// <summary>
    /// How close a drawn plate may come to an older one before it joins its count: less than <see cref="spacing"/>,
    /// as round a corner two plates come closer than along the lane, but never so close that they overlap.
    /// </summary>
    public readonly float keepSpacing;
    private const float KEEP_SHARE = 0.8f;

    private readonly FloorArtSizes _art;
    private DishMoving[] _items = Array.Empty<DishMoving>();
    private SpriteNode[] _badges = Array.Empty<SpriteNode>();
    private WorldText[] _badgeTexts = Array.Empty<WorldText>();
    private bool[] _drawn = Array.Empty<bool>();
    private int[] _count = Array.Empty<int>();
    private Vector2[] _at = Array.Empty<Vector2>();
    // Plates last left hidden without a badge: most of the pool sits idle, and this spares touching each idle dish every step.
    private bool[] _hidden = Array.Empty<bool>();
    // The plates on the belt this step, in pool order.
    private readonly List<int> _live = new();
    // Drawn plates, oldest first: the older keeps its place when two come too close.
    private readonly List<int> _order = new();
    private readonly List<int> _kept = new();

    public BeltCrowding(FloorArtSizes art) : base("BeltCrowding")
    {
        _art = art;
        spacing = art.beltPlateSize + art.beltPlateGap;
        keepSpacing = MathF.Max(art.beltPlateSize, KEEP_SHARE * spacing);
    }

    /// <summary>Whether the item's plate is drawn now (false for a free item or a letter).</summary>
    public bool IsDrawn(DishMoving item) => IndexOf(item) is var i and >= 0 && _drawn[i];

    /// <summary>How many dishes the item's drawn plate stands for (itself included); 0 when it is not drawn.</summary>
    public int CountOf(DishMoving item) => IndexOf(item) is var i and >= 0 && _drawn[i] ? _count[i] : 0;

    protected override void Awake()
    {
        base.Awake();
        var conveyor = FindParent<Conveyor>()!;
        conveyor.crowding = this;
        _items = conveyor.FindComponent<DishPool>()!.dishes;
        if (_items.Length == 0)
        {
            var list = new List<DishMoving>();
            Parent!.CollectAll(list);
            _items = list.ToArray();
        }
        var n = _items.Length;
        _badges = new SpriteNode[n];
        _badgeTexts = new WorldText[n];
        _drawn = new bool[n];
        _count = new int[n];
        _at = new Vector2[n];
        _hidden = new bool[n];
        for (var i = 0; i < n; i++)
        {
            var badge = _items[i].AddChild(new SpriteNode("CountBadge", _art.countBadgeSprite)
            {
                LocalPosition = _art.countBadgeAt, LocalScale = new Vector2(_art.countBadgeScale), SortingOrder = FloorSorting.BELT_DISH + 4,
            });
            _badgeTexts[i] = badge.AddChild(new WorldText("Count")
            {
                FontSize = _art.countBadgeFont / _art.countBadgeScale, Color = Color.White, OutlineColor = new Color(120, 40, 30),
                OutlineWidth = 0.02f / _art.countBadgeScale, SortingOrder = FloorSorting.BELT_DISH + 5,
            });
            badge.SetActive(false);
            _badges[i] = badge;
        }
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.LateUpdate;
    protected override void LateUpdate(float dt) => Regroup();

    /// <summary>
    /// Works out again which plates are drawn: after the belt has moved, and whenever a dish leaves it (guests take
    /// dishes after the late updates, and the picture of that step must already count without them).
    /// </summary>
    public void Regroup()
    {
        var n = _items.Length;
        _live.Clear();
        for (var i = 0; i < n; i++)
        {
            var item = _items[i];
            var plate = item.ActiveSelf && item.currentState != DishMoving.fsm.Letter;
            if (plate) { _at[i] = item.WorldPosition; _live.Add(i); }
            else
            {
                _drawn[i] = false;
                if (!_hidden[i]) Apply(i, false, 0);
            }
            _count[i] = plate ? 1 : 0;
        }
        if (!on || _live.Count == 0)
        {
            _order.Clear();
            foreach (var i in _live)
            {
                _drawn[i] = true;
                Apply(i, true, 1);
            }
            return;
        }
        Group();
        foreach (var i in _live) Apply(i, _drawn[i], _count[i]);
    }

    private void Group()
    {
        // The plates drawn before keep their place unless an older one is now too close.
        _kept.Clear();
        for (var k = 0; k < _order.Count; k++)
        {
            var i = _order[k];
            if (_count[i] == 0 || !_drawn[i] || HasNeighbour(i, keepSpacing)) { _drawn[i] = false; continue; }
            _kept.Add(i);
        }
        _order.Clear();
        _order.AddRange(_kept);
        // A dish with room around it is drawn from now on.
        foreach (var i in _live)
        {
            if (_drawn[i] || HasNeighbour(i, spacing)) continue;
            _drawn[i] = true;
            _kept.Add(i);
            _order.Add(i);
        }
        // Every other dish counts towards the nearest drawn plate, which is within spacing by the rule above.
        foreach (var i in _live)
        {
            if (_drawn[i]) continue;
            var best = -1;
            var bestD = float.MaxValue;
            foreach (var k in _kept)
            {
                var d = Vector2.DistanceSquared(_at[i], _at[k]);
                if (d < bestD) (best, bestD) = (k, d);
            }
            if (best >= 0) _count[best]++;
            _count[i] = 0;
        }
    }

    private bool HasNeighbour(int i, float within)
    {
        var limit = within * within;
        foreach (var k in _kept)
            if (Vector2.DistanceSquared(_at[i], _at[k]) < limit) return true;
        return false;
    }

    private void Apply(int i, bool drawn, int count)
    {
        _hidden[i] = !drawn;
        _items[i].dish.SetPictureShown(drawn);
        var badge = _badges[i];
        var withCount = drawn && count > 1;
        if (badge.ActiveSelf != withCount) badge.SetActive(withCount);
        if (withCount) _badgeTexts[i].Text = CountTexts[Math.Min(count, MAX_COUNT)];
    }

    private int IndexOf(DishMoving item) => Array.IndexOf(_items, item);

    private static string[] MakeCountTexts()
    {
        var texts = new string[MAX_COUNT + 1];
        for (var c = 0; c <= MAX_COUNT; c++) texts[c] = "x" + c;
        return texts;
    }
}
