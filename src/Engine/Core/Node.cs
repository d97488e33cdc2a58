using System.Numerics;
using Engine.Routines;

namespace Engine.Core;

/// <summary>
/// A scene object: a name, a parent, ordered children, activity and a local transform.
/// Game classes subclass it; visuals and colliders are child nodes.
/// </summary>
public class Node
{
    private readonly List<Node> _children = new();
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private bool _awoken;
    private bool _started;
    private bool _transformDirty = true;
    private Matrix3x2 _world = Matrix3x2.Identity;
    internal readonly List<RoutineHandle> OwnedRoutines = new();

    public Node(string name = "")
    {
        Name = name;
        // Declared by the type (no reflection): the node goes only on the step lists of the hooks it has.
        Hooks = UpdateHooks;
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public ChildList Children => new(_children);
    public Runtime? Runtime { get; internal set; }
    public bool IsDestroyed { get; internal set; }
    /// <summary>Destruction was asked for and lands at the end of this step.</summary>
    public bool DestroyQueued { get; internal set; }
    internal bool InUpdateList { get; set; }
    /// <summary>Bumped whenever the world transform becomes stale, so a cache of something derived from it can tell.</summary>
    public int TransformVersion { get; private set; }
    internal bool IsTransformStale => _transformDirty;
    /// <summary>
    /// Bumped whenever a node joins or leaves this subtree (not on activity or order changes), so a list of its
    /// descendants can be kept until it goes stale.
    /// </summary>
    public int StructureVersion { get; private set; }
    /// <summary>
    /// Only nodes that say so are stepped each frame, and only in the hooks they name: a type that overrides Update or
    /// LateUpdate names it here beside them (a test checks every node type does), so an empty hook costs nothing.
    /// </summary>
    protected internal virtual UpdateHookKind UpdateHooks => UpdateHookKind.None;
    internal UpdateHookKind Hooks { get; }

    /// <summary>Kept through a scene restart (for example the generic currency store).</summary>
    public bool SurvivesRestart { get; set; }

    /// <summary>Draw and hit order among world drawables; higher is in front. UI order is sibling order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// A local rectangle (y up) that everything this subtree draws stays inside, whatever moves within it; the world
    /// pass skips the whole subtree while the rectangle is off-screen. Null when nothing promises that.
    /// </summary>
    public Ui.Rect? DrawBounds { get; set; }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    /// <summary>Degrees, counter-clockwise in world space.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; MarkDirty(); }
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    // ---------- hierarchy ----------

    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"Cannot parent '{Name}' under its own descendant.");
        var world = WorldPosition;
        Parent?._children.Remove(this);
        Parent?.StructureChanged();
        Parent = parent;
        parent?._children.Add(this);
        parent?.StructureChanged();
        if (keepWorldPosition && parent != null)
            WorldPosition = world;
        MarkDirty();
        var rt = parent?.Runtime;
        if (rt != null && Runtime != rt) Attach(rt);
        RefreshActivity();
    }

    private void StructureChanged()
    {
        for (var p = this; p != null; p = p.Parent) p.StructureVersion++;
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        var list = Parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by name, or by a path of names separated by '/'.</summary>
    public Node? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            Node? cur = this;
            foreach (var part in nameOrPath.Split('/'))
            {
                cur = cur?.FindChild(part);
                if (cur == null) return null;
            }
            return cur;
        }
        return FindDeep(nameOrPath);
    }

    public Node? FindChild(string name)
    {
        foreach (var c in _children)
            if (c.Name == name && !c.IsDestroyed) return c;
        return null;
    }

    private Node? FindDeep(string name)
    {
        foreach (var c in _children)
        {
            if (c.IsDestroyed) continue;
            if (c.Name == name) return c;
            var hit = c.FindDeep(name);
            if (hit != null) return hit;
        }
        return null;
    }

    public T? FindComponent<T>() where T : Node
    {
        foreach (var c in _children)
        {
            if (c.IsDestroyed) continue;
            if (c is T t) return t;
            var deep = c.FindComponent<T>();
            if (deep != null) return deep;
        }
        return null;
    }

    public void CollectAll<T>(List<T> into, bool includeInactive = true) where T : class
    {
        foreach (var c in _children)
        {
            if (c.IsDestroyed || (!includeInactive && !c._activeSelf)) continue;
            if (c is T t) into.Add(t);
            c.CollectAll(into, includeInactive);
        }
    }

    public T? FindParent<T>() where T : class
    {
        for (var p = Parent; p != null; p = p.Parent)
            if (p is T t) return t;
        return null;
    }

    // ---------- activity ----------

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        RefreshActivity();
    }

    public void Show() => SetActive(true);
    public void Hide() => SetActive(false);

    /// <summary>Queues destruction of this subtree at the end of the current step.</summary>
    public void Destroy()
    {
        if (IsDestroyed || DestroyQueued) return;
        if (Runtime == null) { DestroyNow(); return; }
        DestroyQueued = true;
        Runtime.QueueDestroy(this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        // Leave the hierarchy first so disable hooks see a consistent tree.
        var wasActive = _activeInHierarchy;
        if (wasActive) SetHierarchyActive(false);
        for (var i = _children.Count - 1; i >= 0; i--) _children[i].DestroyNow();
        IsDestroyed = true;
        if (_awoken) OnDestroy();
        Parent?._children.Remove(this);
        Parent?.StructureChanged();
        Parent = null;
        Runtime?.Unregister(this);
    }

    internal void RefreshActivity()
    {
        var shouldBe = _activeSelf && !IsDestroyed && Runtime != null && (Parent == null ? Runtime.IsRoot(this) : Parent._activeInHierarchy);
        if (shouldBe != _activeInHierarchy) SetHierarchyActive(shouldBe);
    }

    private void SetHierarchyActive(bool active)
    {
        if (active)
        {
            _activeInHierarchy = true;
            if (!_awoken) { _awoken = true; Awake(); }
            if (!_activeInHierarchy) return; // Awake may switch itself off
            Runtime!.Register(this);
            OnEnable();
            // A snapshot, as hooks may reparent children; rented, so pooled objects switch on without garbage.
            var count = _children.Count;
            if (count == 0) return;
            var snapshot = System.Buffers.ArrayPool<Node>.Shared.Rent(count);
            _children.CopyTo(snapshot);
            try
            {
                for (var i = 0; i < count; i++)
                {
                    var c = snapshot[i];
                    if (c._activeSelf && !c.IsDestroyed) c.SetHierarchyActive(true);
                }
            }
            finally
            {
                System.Buffers.ArrayPool<Node>.Shared.Return(snapshot, clearArray: true);
            }
        }
        else
        {
            _activeInHierarchy = false;
            var count = _children.Count;
            if (count > 0)
            {
                var snapshot = System.Buffers.ArrayPool<Node>.Shared.Rent(count);
                _children.CopyTo(snapshot);
                try
                {
                    for (var i = 0; i < count; i++)
                        if (snapshot[i]._activeInHierarchy) snapshot[i].SetHierarchyActive(false);
                }
                finally
                {
                    System.Buffers.ArrayPool<Node>.Shared.Return(snapshot, clearArray: true);
                }
            }
            StopAllRoutines();
            Runtime?.Deactivated(this);
            OnDisable();
        }
    }

    internal void Attach(Runtime rt)
    {
        Runtime = rt;
        foreach (var c in _children) c.Attach(rt);
    }

    internal bool NeedsStart => !_started;
    internal void RunStart()
    {
        if (_started) return;
        _started = true;
        Start();
    }

    // ---------- lifecycle hooks ----------

    /// <summary>Once, the first time the node becomes active in the scene.</summary>
    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    /// <summary>Once, before the first update the node receives.</summary>
    protected virtual void Start() { }
    protected internal virtual void Update(float dt) { }
    protected internal virtual void LateUpdate(float dt) { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>Application notices, delivered to every active node.</summary>
    protected internal virtual void OnApplicationQuit() { }
    protected internal virtual void OnApplicationFocus(bool focused) { }

    // ---------- routines ----------

    public RoutineHandle StartRoutine(IEnumerator<Wait> routine)
    {
        if (Runtime == null || !_activeInHierarchy)
        {
            routine.Dispose();
            return RoutineHandle.None;
        }
        return Runtime.Routines.Start(this, routine);
    }

    /// <summary>
    /// Waits once, then calls <paramref name="then"/>: the same as a routine with one wait and the call after it,
    /// without making a new routine object each time. Stopped like any routine of the node.
    /// </summary>
    public RoutineHandle StartRoutine(Wait wait, Action then)
    {
        if (Runtime == null || !_activeInHierarchy) return RoutineHandle.None;
        return Runtime.Routines.Start(this, Runtime.Routines.Call(null, wait, then));
    }

    public void StopRoutine(RoutineHandle handle) => Runtime?.Routines.Stop(handle);

    public void StopAllRoutines()
    {
        if (Runtime == null) { OwnedRoutines.Clear(); return; }
        for (var i = OwnedRoutines.Count - 1; i >= 0; i--) Runtime.Routines.Stop(OwnedRoutines[i]);
        OwnedRoutines.Clear();
    }

    // ---------- transform ----------

    private void MarkDirty()
    {
        if (_transformDirty) return;
        _transformDirty = true;
        TransformVersion++;
        foreach (var c in _children) c.MarkDirty();
    }

    /// <summary>Local matrix; UI elements add their anchor offset.</summary>
    protected virtual Matrix3x2 ComputeLocalMatrix() => Compose(_localScale, _localRotation, _localPosition);

    /// <summary>
    /// Scale, then a turn of <paramref name="degrees"/>, then a move. Most nodes never turn, and the turn (a remainder,
    /// a sine and a cosine) is the costly part of working a matrix out again, so an unturned node skips it.
    /// </summary>
    protected static Matrix3x2 Compose(Vector2 scale, float degrees, Vector2 translation) =>
        degrees == 0f
            ? new Matrix3x2(scale.X, 0f, 0f, scale.Y, translation.X, translation.Y)
            : Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(degrees * (MathF.PI / 180f)) * Matrix3x2.CreateTranslation(translation);

    /// <summary>Called by subclasses whose local matrix depends on more than position, scale and rotation.</summary>
    protected void InvalidateTransform() => MarkDirty();

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_transformDirty)
            {
                var local = ComputeLocalMatrix();
                _world = Parent == null ? local : local * Parent.WorldMatrix;
                _transformDirty = false;
            }
            return _world;
        }
    }

    public Vector2 WorldPosition
    {
        get { var m = WorldMatrix; return new Vector2(m.M31, m.M32); }
        set
        {
            if (Parent == null) { LocalPosition = value; return; }
            Matrix3x2.Invert(Parent.WorldMatrix, out var inv);
            LocalPosition = Vector2.Transform(value, inv) - LocalAnchorOffset();
        }
    }

    /// <summary>The part of the local translation that does not come from <see cref="LocalPosition"/>.</summary>
    protected virtual Vector2 LocalAnchorOffset() => Vector2.Zero;

    public Vector2 WorldScale
    {
        get
        {
            var m = WorldMatrix;
            return new Vector2(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));
        }
    }

    public float WorldRotation
    {
        get { var m = WorldMatrix; return MathF.Atan2(m.M12, m.M11) * (180f / MathF.PI); }
    }

    public override string ToString() => $"{GetType().Name}('{Name}')";
}
