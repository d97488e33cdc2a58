/*
 * Animates one Vector2 on a node or camera, picked by a property tag, or through a getter and
 * setter pair. When the tween starts, the base class takes the start value from Read, unless From
 * supplied one, and fixes the end with ResolveEnd; each step then goes through Lerp and Write.
 * Ended recyclable instances return by way of Release and come back through Reuse.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

/// <summary>A tween of a vector: a position, a scale, the camera's position or any getter and setter; whole or one axis.</summary>
public sealed class VectorTween : ValueTween<Vector2>
{
    internal enum Property : byte { LocalPosition, WorldPosition, LocalScale, CameraPosition, Custom }

    internal enum Axes : byte { Both, X, Y }

    private Property _property;
    private Axes _axes;
    private Func<Vector2>? _get;
    private Action<Vector2>? _set;

    internal VectorTween(TweenRunner runner, object target, Property property, Axes axes, Vector2 end, bool relative, float duration)
        : base(runner, target, end, relative, duration)
    {
        _property = property;
        _axes = axes;
    }

    /// <summary>A pooled tween made new for a node, the camera or another target.</summary>
    internal VectorTween Reuse(object target, Property property, Axes axes, Vector2 end, bool relative, float duration)
    {
        // Resets timing, callbacks and captured values, and marks the tween active again. The
        // target's type must match the property, since Read and Write cast it.
        Begin(target, end, relative, duration);
        _property = property;
        _axes = axes;
        _get = null;
        _set = null;
        return this;
    }

    /// <summary>
    /// With no target, destroying a node cannot end this tween unless SetTarget names one. The axes
    /// stay at Both, so Write never needs the getter.
    /// </summary>
    internal VectorTween(TweenRunner runner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration)
        : base(runner, null, end, false, duration)
    {
        _property = Property.Custom;
        _get = get;
        _set = set;
    }

    internal override void Release()
    {
        base.Release();
        _get = null;
        _set = null;
    }

    private protected override Vector2 Read() => _property switch
    {
        Property.LocalPosition => ((Node)Target!).LocalPosition,
        Property.WorldPosition => ((Node)Target!).WorldPosition,
        Property.LocalScale => ((Node)Target!).LocalScale,
        Property.CameraPosition => ((Camera2D)Target!).Position,
        _ => _get!(),
    };

    private protected override void Write(Vector2 value)
    {
        // One-axis tweens leave the other axis to whoever else moves it.
        if (_axes != Axes.Both)
        {
            // Read afresh on every write, so an X tween and a Y tween can share a node.
            var current = Read();
            if (_axes == Axes.X) current.X = value.X; else current.Y = value.Y;
            value = current;
        }
        switch (_property)
        {
            case Property.LocalPosition: ((Node)Target!).LocalPosition = value; break;
            case Property.WorldPosition: ((Node)Target!).WorldPosition = value; break;
            case Property.LocalScale: ((Node)Target!).LocalScale = value; break;
            case Property.CameraPosition: ((Camera2D)Target!).Position = value; break;
            default: _set!(value); break;
        }
    }

    private protected override Vector2 ResolveEnd(Vector2 start, Vector2 input, bool relative)
    {
        var end = relative ? start + input : input;
        // The unused axis of the input is only filler: X to 10 from (2, 5) arrives as (10, 0) and
        // ends at (10, 5).
        if (_axes == Axes.X) end.Y = start.Y;
        else if (_axes == Axes.Y) end.X = start.X;
        return end;
    }

    private protected override Vector2 Add(Vector2 a, Vector2 b) => a + b;
    /// <summary>
    /// In incremental loop 2 at half way, t is 2.5, so 0 to 10 gives 25.
    /// </summary>
    private protected override Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
}
