using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Ui;

namespace Engine.Tweens;


/// <summary>
/// Runs every tween of one runtime, in the order they were made. A tween is first advanced in the step
/// after the one it was made in, like a routine's wait.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _running = new();
    private readonly List<Tween> _added = new();
    // Ended recyclable tweens, made new again instead of allocated.
    private readonly Stack<FloatTween> _floatPool = new();
    private readonly Stack<VectorTween> _vectorPool = new();
    private readonly Stack<PathTween> _pathPool = new();
    private readonly Stack<Sequence> _sequencePool = new();
    private bool _stepping;

    internal TweenRunner(Runtime runtime) => Runtime = runtime;

    internal Runtime Runtime { get; }
    internal long Frame => Runtime.FrameCount;

    /// <summary>The ease a new tween gets unless it says otherwise (typing, shakes, paths and sequences are linear).</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Tweens alive outside sequences.</summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var t in _running) if (t.IsActive && t.Parent == null) n++;
            foreach (var t in _added) if (t.IsActive && t.Parent == null) n++;
            return n;
        }
    }

    // ---------- moves, scales, rotations ----------

    public VectorTween Move(Node node, Vector2 to, float duration) => Position(node, VectorTween.Axes.Both, to, false, duration);
    public VectorTween MoveBy(Node node, Vector2 by, float duration) => Position(node, VectorTween.Axes.Both, by, true, duration);
    public VectorTween MoveX(Node node, float x, float duration) => Position(node, VectorTween.Axes.X, new Vector2(x, 0), false, duration);
    public VectorTween MoveY(Node node, float y, float duration) => Position(node, VectorTween.Axes.Y, new Vector2(0, y), false, duration);
    public VectorTween MoveXBy(Node node, float dx, float duration) => Position(node, VectorTween.Axes.X, new Vector2(dx, 0), true, duration);
    public VectorTween MoveYBy(Node node, float dy, float duration) => Position(node, VectorTween.Axes.Y, new Vector2(0, dy), true, duration);

    public VectorTween MoveWorld(Node node, Vector2 to, float duration) =>
        Vector(node, VectorTween.Property.WorldPosition, VectorTween.Axes.Both, to, false, duration);

    public VectorTween Scale(Node node, float to, float duration) => Scale(node, new Vector2(to), duration);
    public VectorTween Scale(Node node, Vector2 to, float duration) =>
        Vector(node, VectorTween.Property.LocalScale, VectorTween.Axes.Both, to, false, duration);
    public VectorTween ScaleBy(Node node, float by, float duration) => ScaleBy(node, new Vector2(by), duration);
    public VectorTween ScaleBy(Node node, Vector2 by, float duration) =>
        Vector(node, VectorTween.Property.LocalScale, VectorTween.Axes.Both, by, true, duration);

    /// <summary>Local rotation in degrees, straight from the current angle (no shortest way round).</summary>
    public FloatTween Rotate(Node node, float degrees, float duration) =>
        Float(node, FloatTween.Property.Rotation, degrees, false, duration);
    public FloatTween RotateBy(Node node, float degrees, float duration) =>
        Float(node, FloatTween.Property.Rotation, degrees, true, duration);

    /// <summary>Hops to a local position; <paramref name="power"/> is the hop height, upwards on screen.</summary>
    public JumpTween Jump(Node node, Vector2 to, float power, int jumps, float duration) =>
        Add(new JumpTween(this, node, to, power, jumps, duration));

    /// <summary>Shakes the local position about <paramref name="vibrato"/> times a second; the node ends where it started.</summary>
    public ShakeTween Shake(Node node, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(node, duration, new Vector2(strength), vibrato, randomness, fadeOut);
    public ShakeTween Shake(Node node, float duration, Vector2 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Add(new ShakeTween(this, node, duration, strength, vibrato, randomness, fadeOut));

    /// <summary>Follows waypoints in local position, from where the node stands now, taking <paramref name="duration"/>.</summary>
    public PathTween Path(Node node, ReadOnlySpan<Vector2> waypoints, float duration, PathType type = PathType.Linear) =>
        PathTween(node, waypoints, type, duration, 0f);

    /// <summary>Follows waypoints at <paramref name="speed"/> units per second; the duration is the path length over the speed.</summary>
    public PathTween PathAtSpeed(Node node, ReadOnlySpan<Vector2> waypoints, float speed, PathType type = PathType.Linear)
    {
        if (speed <= 0f) throw new ArgumentOutOfRangeException(nameof(speed));
        return PathTween(node, waypoints, type, 0f, speed);
    }

    // ---------- fades and colours ----------

    /// <summary>The element's own alpha, which multiplies everything under it.</summary>
    public FloatTween FadeGroup(UiElement element, float alpha, float duration) =>
        Float(element, FloatTween.Property.GroupAlpha, alpha, false, duration);
    public FloatTween Fade(Image image, float alpha, float duration) =>
        Float(image, FloatTween.Property.ImageAlpha, alpha, false, duration);
    public FloatTween Fade(Text text, float alpha, float duration) =>
        Float(text, FloatTween.Property.TextAlpha, alpha, false, duration);
    public FloatTween Fade(SpriteNode sprite, float alpha, float duration) =>
        Float(sprite, FloatTween.Property.SpriteAlpha, alpha, false, duration);
    public FloatTween Fade(WorldText text, float alpha, float duration) =>
        Float(text, FloatTween.Property.WorldTextAlpha, alpha, false, duration);

    public ColorTween Tint(Image image, Color to, float duration) => Add(new ColorTween(this, image, ColorTween.Property.Image, to, duration));
    public ColorTween Tint(Text text, Color to, float duration) => Add(new ColorTween(this, text, ColorTween.Property.Text, to, duration));
    public ColorTween Tint(SpriteNode sprite, Color to, float duration) => Add(new ColorTween(this, sprite, ColorTween.Property.Sprite, to, duration));
    public ColorTween Tint(WorldText text, Color to, float duration) => Add(new ColorTween(this, text, ColorTween.Property.WorldText, to, duration));

    public FloatTween Fill(Image image, float amount, float duration) =>
        Float(image, FloatTween.Property.Fill, amount, false, duration);

    /// <summary>Types the text in at <paramref name="charactersPerSecond"/>; tags are not characters.</summary>
    public TypeTween TypeText(Text text, float charactersPerSecond) => Add(new TypeTween(this, text, charactersPerSecond));

    // ---------- camera and anything else ----------

    public VectorTween Move(Camera2D camera, Vector2 to, float duration) =>
        Vector(camera, VectorTween.Property.CameraPosition, VectorTween.Axes.Both, to, false, duration);
    public VectorTween MoveY(Camera2D camera, float y, float duration) =>
        Vector(camera, VectorTween.Property.CameraPosition, VectorTween.Axes.Y, new Vector2(0, y), false, duration);
    public FloatTween ViewSize(Camera2D camera, float size, float duration) =>
        Float(camera, FloatTween.Property.ViewSize, size, false, duration);

    /// <summary>Any number; give it a target with SetTarget to kill it with that target.</summary>
    public FloatTween To(Func<float> getter, Action<float> setter, float to, float duration) =>
        Add(_floatPool.TryPop(out var t) ? t.Reuse(getter, setter, to, duration) : new FloatTween(this, getter, setter, to, duration));
    public VectorTween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration) =>
        Add(new VectorTween(this, getter, setter, to, duration));

    public Sequence Sequence() => Add(_sequencePool.TryPop(out var s) ? s.Reuse() : new Sequence(this));

    // ---------- control ----------

    /// <summary>Kills the running tweens (and sequences) whose target is <paramref name="target"/>; returns how many.</summary>
    public int KillTweensOf(object target, bool complete = false)
    {
        var n = KillIn(_running, target, complete);
        return n + KillIn(_added, target, complete);
    }

    public bool IsTweening(object target)
    {
        foreach (var t in _running) if (t.IsActive && t.Parent == null && ReferenceEquals(t.Target, target)) return true;
        foreach (var t in _added) if (t.IsActive && t.Parent == null && ReferenceEquals(t.Target, target)) return true;
        return false;
    }

    /// <summary>Stops every tween without callbacks (a scene restart).</summary>
    public void KillAll()
    {
        foreach (var t in _running) t.End(false);
        foreach (var t in _added) t.End(false);
        foreach (var t in _running) if (t.Recyclable && t.Parent == null) Recycle(t);
        foreach (var t in _added) if (t.Recyclable && t.Parent == null) Recycle(t);
        _running.Clear();
        _added.Clear();
    }

    /// <summary>Tweens waiting in the pools to be made new.</summary>
    public int PooledCount => _floatPool.Count + _vectorPool.Count + _pathPool.Count + _sequencePool.Count;

    internal void Step(float scaledDt, float unscaledDt)
    {
        var frame = Frame;
        _stepping = true;
        try
        {
            for (var i = 0; i < _running.Count; i++)
            {
                var t = _running[i];
                if (t.Parent != null || t.CreatedFrame == frame) continue;
                t.Advance(t.IgnoreTimeScale ? unscaledDt : scaledDt);
            }
        }
        finally
        {
            _stepping = false;
            var kept = 0;
            for (var i = 0; i < _running.Count; i++)
            {
                var t = _running[i];
                if (t.IsActive && t.Parent == null)
                {
                    if (kept != i) _running[kept] = t;
                    kept++;
                }
                else if (t.Recyclable && t.Parent == null) Recycle(t);
            }
            _running.RemoveRange(kept, _running.Count - kept);
            for (var i = 0; i < _added.Count; i++)
            {
                var t = _added[i];
                if (t.IsActive && t.Parent == null) _running.Add(t);
                else if (t.Recyclable && t.Parent == null) Recycle(t);
            }
            _added.Clear();
        }
    }

    private FloatTween Float(object target, FloatTween.Property property, float value, bool relative, float duration) =>
        Add(_floatPool.TryPop(out var t)
            ? t.Reuse(target, property, value, relative, duration)
            : new FloatTween(this, target, property, value, relative, duration));

    private VectorTween Position(Node node, VectorTween.Axes axes, Vector2 value, bool relative, float duration) =>
        Vector(node, VectorTween.Property.LocalPosition, axes, value, relative, duration);

    private VectorTween Vector(object target, VectorTween.Property property, VectorTween.Axes axes, Vector2 value, bool relative, float duration) =>
        Add(_vectorPool.TryPop(out var t)
            ? t.Reuse(target, property, axes, value, relative, duration)
            : new VectorTween(this, target, property, axes, value, relative, duration));

    private PathTween PathTween(Node node, ReadOnlySpan<Vector2> waypoints, PathType type, float duration, float speed) =>
        Add(_pathPool.TryPop(out var t)
            ? t.Reuse(node, waypoints, type, duration, speed)
            : new PathTween(this, node, waypoints, type, duration, speed));

    /// <summary>Back to its pool; kinds without a pool are left to the collector.</summary>
    internal void Recycle(Tween t)
    {
        if (t.Pooled) return;
        t.Pooled = true;
        t.Release();
        switch (t)
        {
            case FloatTween f: _floatPool.Push(f); break;
            case VectorTween v: _vectorPool.Push(v); break;
            case PathTween p: _pathPool.Push(p); break;
            case Sequence s: _sequencePool.Push(s); break;
        }
    }

    private T Add<T>(T tween) where T : Tween
    {
        (_stepping ? _added : _running).Add(tween);
        return tween;
    }

    private static int KillIn(List<Tween> list, object target, bool complete)
    {
        // Only those alive now: a completion may start a follow-up on the same target.
        var n = 0;
        var count = list.Count;
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var t = list[i];
            if (!t.IsActive || t.Parent != null || !ReferenceEquals(t.Target, target)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }
}
