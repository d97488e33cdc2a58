using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace Engine.Tweens;

/// <summary>Moves a node's local position to a target in a number of hops of a given height.</summary>
public sealed class JumpTween : Tween
{
    private readonly Node _node;
    private readonly Vector2 _end;
    private readonly float _power;
    private readonly int _jumps;
    private Vector2 _start;

    internal JumpTween(TweenRunner runner, Node node, Vector2 end, float power, int jumps, float duration)
        : base(runner, node, duration)
    {
        _node = node;
        _end = end;
        _power = power;
        _jumps = Math.Max(1, jumps);
    }

    private protected override void Capture() => _start = _node.LocalPosition;

    private protected override void Apply(float eased, int loop)
    {
        if (eased == 1f) { _node.LocalPosition = _end; return; }
        if (eased == 0f) { _node.LocalPosition = _start; return; }
        var hops = eased * _jumps;
        var u = hops - MathF.Floor(hops);
        var height = _power * 4f * u * (1f - u);
        // Up on screen: the canvas grows downwards, the world upwards.
        var up = _node is UiElement ? -1f : 1f;
        _node.LocalPosition = _start + (_end - _start) * eased + new Vector2(0f, height * up);
    }
}
