using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// Trigger contacts between circle and box colliders. Each step finds the overlapping pairs (sort and sweep on x,
/// swept for fast movers) and reports the difference from the last step: enter for new pairs, exit for gone ones.
/// A collider switched off or destroyed leaves its contacts at once. Handlers may switch off or destroy anything.
/// </summary>
public sealed partial class Physics2D
{
    /// <summary>A pair moving apart by more than this share of the smaller shape in one step is tested along its path.</summary>
    public const float SweepFraction = 0.25f;

    // Sides of a pair: A is the collider with the lower id.
    private const byte EnteredA = 1, EnteredB = 2;

    private readonly Runtime _runtime;
    // Sorted by MinX each step (queries and contact order follow it); the same colliders by layer, each layer
    // sorted by MinY when the sweep runs along y.
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Collider2D>?[] _byLayer = new List<Collider2D>?[32];
    private readonly uint[] _layerMasks = new uint[32];
    // Pair key -> which sides have been told about the contact, so exits always match enters.
    private readonly Dictionary<long, byte> _contacts = new();
    private readonly HashSet<long> _overlapping = new();
    private readonly List<Pair> _entering = new();
    private readonly List<Pair> _leaving = new();
    private bool _needsCompact;
    private long _enableCounter;

    internal Physics2D(Runtime runtime)
    {
        _runtime = runtime;
        Array.Fill(_layerMasks, uint.MaxValue);
    }

    /// <summary>Active colliders.</summary>
    public int ColliderCount { get; private set; }

    // ---------- layers ----------

    public void SetLayerCollision(int a, int b, bool collide)
    {
        CheckLayer(a);
        CheckLayer(b);
        if (collide)
        {
            _layerMasks[a] |= 1u << b;
            _layerMasks[b] |= 1u << a;
        }
        else
        {
            _layerMasks[a] &= ~(1u << b);
            _layerMasks[b] &= ~(1u << a);
        }
    }

    public bool GetLayerCollision(int a, int b)
    {
        CheckLayer(a);
        CheckLayer(b);
        return (_layerMasks[a] & (1u << b)) != 0;
    }

    private static void CheckLayer(int layer)
    {
        if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layer must be 0..31.");
    }

    // ---------- registration ----------

    internal void Register(Collider2D c)
    {
        if (c.Registered) return;
        c.Registered = true;
        c.Owner = this;
        c.EnableSerial = ++_enableCounter;
        ColliderCount++;
        if (!c.InList)
        {
            c.InList = true;
            _colliders.Add(c);
            AddToLayer(c);
        }
    }

    internal void Unregister(Collider2D c)
    {
        if (!c.Registered) return;
        c.Registered = false;
        ColliderCount--;
        _needsCompact = true;
        // Re-read every time: a handler may end further contacts of this collider.
        while (c.Contacts.Count > 0)
            EndContact(c, c.Contacts[^1]);
    }

    // ---------- the step ----------

    internal void Step()
    {
        if (_needsCompact) Compact();
        var list = CollectionsMarshal.AsSpan(_colliders);
        // Spread of the centres along each axis over the summed sizes: the axis where shapes overlap least.
        float loX = float.MaxValue, hiX = float.MinValue, sizeX = 0f, loY = float.MaxValue, hiY = float.MinValue, sizeY = 0f;
        var live = 0;
        for (var i = 0; i < list.Length; i++)
        {
            // A collider whose layer meets no layer (a tap target) can have no contact: it is not swept.
            var c = list[i];
            if (c.ListedLayer != c.Layer) MoveLayer(c);
            c.Inert = _layerMasks[c.Layer] == 0;
            if (c.Inert)
            {
                c.HasPrevious = false;
                continue;
            }
            Prepare(c);
            live++;
            var cx = (c.MinX + c.MaxX) * 0.5f;
            var cy = (c.MinY + c.MaxY) * 0.5f;
            loX = MathF.Min(loX, cx); hiX = MathF.Max(hiX, cx); sizeX += c.MaxX - c.MinX;
            loY = MathF.Min(loY, cy); hiY = MathF.Max(hiY, cy); sizeY += c.MaxY - c.MinY;
        }
        SortByMinX(list);
        for (var i = 0; i < list.Length; i++) list[i].SortRank = i;
        // Sweep along the axis the shapes are spread over most (floors stacked up a tall scene share their x).
        var spreadX = live == 0 ? 0f : (hiX - loX) / MathF.Max(sizeX, 1e-6f);
        var spreadY = live == 0 ? 0f : (hiY - loY) / MathF.Max(sizeY, 1e-6f);
        if (spreadY > spreadX) FindOverlapsAlongY();
        else FindOverlaps(list);
        CollectLeaving(list);
        // From here on handlers run; they may add colliders, so the span above is not used again.
        Dispatch();
    }

    private static void Prepare(Collider2D c)
    {
        var s = c.CurrentShape();
        c.Shape = s;
        if (!c.HasPrevious) c.PreviousCenter = s.Center;
        var p = c.PreviousCenter;
        c.MinX = MathF.Min(s.Center.X, p.X) - s.Half.X;
        c.MaxX = MathF.Max(s.Center.X, p.X) + s.Half.X;
        c.MinY = MathF.Min(s.Center.Y, p.Y) - s.Half.Y;
        c.MaxY = MathF.Max(s.Center.Y, p.Y) + s.Half.Y;
    }

    // Insertion sort: the order barely changes between steps, so this is close to linear.
    private static void SortByMinX(Span<Collider2D> list)
    {
        for (var i = 1; i < list.Length; i++)
        {
            var c = list[i];
            var j = i - 1;
            if (list[j].MinX <= c.MinX) continue;
            while (j >= 0 && list[j].MinX > c.MinX)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = c;
        }
    }

    private void AddToLayer(Collider2D c)
    {
        (_byLayer[c.Layer] ??= new List<Collider2D>()).Add(c);
        c.ListedLayer = c.Layer;
    }

    // A collider given another layer while registered.
    private void MoveLayer(Collider2D c)
    {
        _byLayer[c.ListedLayer]?.Remove(c);
        AddToLayer(c);
    }

    private static void SortByMinY(Span<Collider2D> list)
    {
        for (var i = 1; i < list.Length; i++)
        {
            var c = list[i];
            var j = i - 1;
            if (list[j].MinY <= c.MinY) continue;
            while (j >= 0 && list[j].MinY > c.MinY)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = c;
        }
    }

    /// <summary>
    /// The same pairs as <see cref="FindOverlaps"/>, found along y, then put in the order the x sweep finds them
    /// (by the x rank of the first collider, then of the second), so contacts begin in the same order either way.
    /// </summary>
    private void FindOverlapsAlongY()
    {
        _overlapping.Clear();
        _entering.Clear();
        // Only layers that meet are swept against each other, each layer in y order.
        var used = 0u;
        for (var layer = 0; layer < 32; layer++)
        {
            var colliders = _byLayer[layer];
            if (colliders == null || colliders.Count == 0 || _layerMasks[layer] == 0) continue;
            used |= 1u << layer;
            SortByMinY(CollectionsMarshal.AsSpan(colliders));
        }
        for (var la = 0; la < 32; la++)
        {
            if ((used & (1u << la)) == 0) continue;
            var partners = _layerMasks[la] & used;
            for (var lb = la; lb < 32; lb++)
            {
                if ((partners & (1u << lb)) == 0) continue;
                var a = CollectionsMarshal.AsSpan(_byLayer[la]);
                if (la == lb) SweepOne(a);
                else
                {
                    var b = CollectionsMarshal.AsSpan(_byLayer[lb]);
                    SweepStartingIn(a, b, inclusive: true);
                    SweepStartingIn(b, a, inclusive: false);
                }
            }
        }
        // Insertion sort: a step has only a few new contacts.
        for (var i = 1; i < _entering.Count; i++)
        {
            var e = _entering[i];
            var j = i - 1;
            while (j >= 0 && XOrder(_entering[j], e) > 0)
            {
                _entering[j + 1] = _entering[j];
                j--;
            }
            _entering[j + 1] = e;
        }
    }

    /// <summary>Pairs within one layer's colliders, sorted by MinY.</summary>
    private void SweepOne(Span<Collider2D> list)
    {
        for (var i = 0; i < list.Length; i++)
        {
            var p = list[i];
            for (var j = i + 1; j < list.Length; j++)
            {
                var q = list[j];
                if (q.MinY >= p.MaxY) break;
                Test(p, q);
            }
        }
    }

    /// <summary>
    /// Pairs of a collider of <paramref name="first"/> with those of <paramref name="second"/> whose lower edge lies
    /// within its height: from its own lower edge on (inclusive), or strictly above it, so that running it both ways
    /// finds every overlapping pair once.
    /// </summary>
    private void SweepStartingIn(Span<Collider2D> first, Span<Collider2D> second, bool inclusive)
    {
        var start = 0;
        for (var i = 0; i < first.Length; i++)
        {
            var p = first[i];
            while (start < second.Length && (inclusive ? second[start].MinY < p.MinY : second[start].MinY <= p.MinY)) start++;
            for (var j = start; j < second.Length; j++)
            {
                var q = second[j];
                if (q.MinY >= p.MaxY) break;
                Test(p, q);
            }
        }
    }

    /// <summary>Two colliders whose heights overlap: kept when their widths overlap, their layers meet and the shapes touch.</summary>
    private void Test(Collider2D p, Collider2D q)
    {
        if (q.MinX >= p.MaxX || q.MaxX <= p.MinX) return;
        var (a, b) = p.SortRank < q.SortRank ? (p, q) : (q, p);
        if ((_layerMasks[a.Layer] & (1u << b.Layer)) == 0 || !Touches(a, b)) return;
        var key = Key(a, b);
        _overlapping.Add(key);
        if (!_contacts.ContainsKey(key)) _entering.Add(new Pair(a, b));
    }

    private static int XOrder(Pair x, Pair y) =>
        x.A.SortRank != y.A.SortRank ? x.A.SortRank.CompareTo(y.A.SortRank) : x.B.SortRank.CompareTo(y.B.SortRank);

    private void FindOverlaps(Span<Collider2D> list)
    {
        _overlapping.Clear();
        _entering.Clear();
        for (var i = 0; i < list.Length; i++)
        {
            var a = list[i];
            if (a.Inert) continue;
            var mask = _layerMasks[a.Layer];
            for (var j = i + 1; j < list.Length; j++)
            {
                var b = list[j];
                if (b.MinX >= a.MaxX) break;
                if (b.Inert || b.MinY >= a.MaxY || b.MaxY <= a.MinY) continue;
                if ((mask & (1u << b.Layer)) == 0 || !Touches(a, b)) continue;
                var key = Key(a, b);
                _overlapping.Add(key);
                if (!_contacts.ContainsKey(key)) _entering.Add(new Pair(a, b));
            }
        }
    }

    private static bool Touches(Collider2D a, Collider2D b)
    {
        ref readonly var sa = ref a.Shape;
        ref readonly var sb = ref b.Shape;
        if (Geometry2D.Overlaps(sa, sa.Center, sa.Center, sb)) return true;
        var moved = (sa.Center - a.PreviousCenter) - (sb.Center - b.PreviousCenter);
        var limit = SweepFraction * MathF.Min(sa.SmallestDimension, sb.SmallestDimension);
        if (moved.LengthSquared() <= limit * limit) return false;
        // Seen from b, a travelled from here to its centre now.
        var from = sb.Center + (a.PreviousCenter - b.PreviousCenter);
        // Overlapping at the start and apart now is leaving, not passing through.
        if (Geometry2D.Overlaps(sa, from, from, sb)) return false;
        return Geometry2D.Overlaps(sa, from, sa.Center, sb);
    }

    // The contacts that ended, and each shape's place remembered for the next step's sweep.
    private void CollectLeaving(Span<Collider2D> list)
    {
        _leaving.Clear();
        for (var i = 0; i < list.Length; i++)
        {
            var a = list[i];
            if (!a.Inert)
            {
                a.PreviousCenter = a.Shape.Center;
                a.HasPrevious = true;
            }
            var contacts = a.Contacts;
            for (var k = 0; k < contacts.Count; k++)
            {
                var b = contacts[k];
                if (a.Id < b.Id && !_overlapping.Contains(Key(a, b))) _leaving.Add(new Pair(a, b));
            }
        }
    }

    private void Dispatch()
    {
        // Exits first, so an object that leaves one zone and enters another hears it in that order.
        for (var i = 0; i < _leaving.Count; i++)
        {
            var p = _leaving[i];
            if (_contacts.ContainsKey(Key(p.A, p.B))) EndContact(p.A, p.B);
        }
        for (var i = 0; i < _entering.Count; i++)
        {
            var p = _entering[i];
            if (p.A.Registered && p.B.Registered) BeginContact(p.A, p.B);
        }
    }

    private void BeginContact(Collider2D a, Collider2D b)
    {
        if (a.Id > b.Id) (a, b) = (b, a); // the older collider hears first, for enter and exit alike
        var key = Key(a, b);
        if (!_contacts.TryAdd(key, 0)) return;
        a.Contacts.Add(b);
        b.Contacts.Add(a);
        // Each side is marked before its handler runs, so a contact ended inside that handler still reports its exit.
        if (!MarkEntered(key, EnteredA)) return;
        Invoke(a.OnTriggerEnter, a, b, "trigger enter");
        if (!MarkEntered(key, EnteredB)) return;
        Invoke(b.OnTriggerEnter, b, a, "trigger enter");
    }

    private bool MarkEntered(long key, byte side)
    {
        ref var flags = ref CollectionsMarshal.GetValueRefOrNullRef(_contacts, key);
        if (Unsafe.IsNullRef(ref flags)) return false;
        flags |= side;
        return true;
    }

    private void EndContact(Collider2D a, Collider2D b)
    {
        a.Contacts.Remove(b);
        b.Contacts.Remove(a);
        if (!_contacts.Remove(Key(a, b), out var flags)) return;
        var (low, high) = a.Id < b.Id ? (a, b) : (b, a);
        if ((flags & EnteredA) != 0) Invoke(low.OnTriggerExit, low, high, "trigger exit");
        if ((flags & EnteredB) != 0) Invoke(high.OnTriggerExit, high, low, "trigger exit");
    }

    private void Invoke(Action<Collider2D>? handler, Collider2D self, Collider2D other, string what)
    {
        if (handler == null) return;
        try { handler(other); }
        catch (Exception e) when (_runtime.CatchErrors) { _runtime.ReportError($"{self} {what} failed", e); }
    }

    private void Compact()
    {
        _needsCompact = false;
        var kept = 0;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.Registered) _colliders[kept++] = c;
            else c.InList = false;
        }
        _colliders.RemoveRange(kept, _colliders.Count - kept);
        foreach (var layer in _byLayer)
        {
            if (layer == null) continue;
            kept = 0;
            for (var i = 0; i < layer.Count; i++)
                if (layer[i].InList) layer[kept++] = layer[i];
            layer.RemoveRange(kept, layer.Count - kept);
        }
    }

    private static long Key(Collider2D a, Collider2D b)
    {
        var (lo, hi) = a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);
        return ((long)lo << 32) | (uint)hi;
    }

    private readonly record struct Pair(Collider2D A, Collider2D B);
}
