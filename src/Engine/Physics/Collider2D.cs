using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// Base of the trigger shapes. A node with a collider child gets contacts and, with a handler, taps.
/// Contacts are trigger-only: colliders never push each other.
/// Handlers are single settable properties, like <see cref="OnTap"/>: the owning object sets them once.
/// </summary>
public abstract class Collider2D : Node
{
    private static int _nextId;
    private int _layer;
    private Vector2 _offset;
    // The shape last computed, still right while neither the transform nor the size changed.
    private ColliderShape _cachedShape;
    private int _cachedVersion;
    private bool _cacheValid;

    protected Collider2D(string name) : base(name)
    {
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>Stable for the collider's life; contact pairs are keyed by it.</summary>
    public int Id { get; }

    /// <summary>0..31; which layers meet is set on <see cref="Physics2D"/>.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if ((uint)value > 31) throw new ArgumentOutOfRangeException(nameof(value), value, "Layer must be 0..31.");
            _layer = value;
        }
    }

    /// <summary>Local offset of the shape's centre from the node, in the node's space.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set { _offset = value; ShapeChanged(); }
    }

    /// <summary>Called when the collider is tapped; colliders without it are not tap targets.</summary>
    public Action<Collider2D>? OnTap { get; set; }

    /// <summary>Called with the other collider when a contact begins.</summary>
    public Action<Collider2D>? OnTriggerEnter { get; set; }

    /// <summary>Called with the other collider when a contact ends, including when either side is switched off or destroyed.</summary>
    public Action<Collider2D>? OnTriggerExit { get; set; }

    /// <summary>Number of colliders this one is in contact with now.</summary>
    public int ContactCount => Contacts.Count;

    /// <summary>
    /// Forgets where the collider was last step, so the next step does not sweep from there.
    /// Call it after placing an active collider somewhere new (a pooled object reused far away);
    /// enabling does it already.
    /// </summary>
    public void ResetSweep() => HasPrevious = false;

    /// <summary>Whether the world point lies in the shape (edges included), as placed now.</summary>
    public bool ContainsPoint(Vector2 worldPoint) => ComputeShape().Contains(worldPoint);

    // ---- state owned by Physics2D ----
    internal readonly List<Collider2D> Contacts = new();
    internal Physics2D? Owner;
    internal bool Registered;
    internal bool InList;
    internal long EnableSerial;
    internal ColliderShape Shape;
    internal Vector2 PreviousCenter;
    internal bool HasPrevious;
    internal float MinX, MaxX, MinY, MaxY;
    internal int SortRank;
    internal int ListedLayer;
    internal bool Inert;

    /// <summary>The shape in world space from the node's current world transform.</summary>
    internal abstract ColliderShape ComputeShape();

    /// <summary>Like <see cref="ComputeShape"/>, without the work when nothing moved since the last time.</summary>
    internal ColliderShape CurrentShape()
    {
        if (_cacheValid && _cachedVersion == TransformVersion && !IsTransformStale) return _cachedShape;
        _cachedShape = ComputeShape();
        _cachedVersion = TransformVersion;
        _cacheValid = true;
        return _cachedShape;
    }

    /// <summary>Subclasses call this when their size changes.</summary>
    protected void ShapeChanged() => _cacheValid = false;

    internal Vector2 WorldCenter() => Vector2.Transform(Offset, WorldMatrix);

    // Sealed so a subclass cannot forget to register; colliders are meant to be child nodes, not game classes.
    protected sealed override void OnEnable()
    {
        ResetSweep();
        Runtime!.Physics.Register(this);
    }

    protected sealed override void OnDisable() => Owner?.Unregister(this);
}
