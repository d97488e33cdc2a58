/*
 * Moves a node through a list of random offsets around its starting position. The constructor
 * fixes how many offsets there are, Capture reads the origin and fills them in, and Apply
 * interpolates between neighbours. Capture must therefore run before Apply.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

/// <summary>
/// Shakes a node's local position around where it stood when the shake started, and puts it back there.
/// Each shake heads roughly opposite the last one, turned by up to the randomness in degrees.
/// </summary>
public sealed class ShakeTween : Tween
{
    private readonly Node _node;
    private readonly Vector2 _strength;
    private readonly float _randomness;
    private readonly bool _fadeOut;
    private readonly Vector2[] _offsets;
    private Vector2 _origin;

    internal ShakeTween(TweenRunner runner, Node node, float duration, Vector2 strength, int vibrato, float randomness, bool fadeOut)
        : base(runner, node, duration)
    {
        _node = node;
        _strength = strength;
        _randomness = randomness;
        _fadeOut = fadeOut;
        // At least 2 shakes leave one moving point between the two zero ends.
        var shakes = Math.Max(2, (int)MathF.Round(Math.Max(0, vibrato) * Duration));
        _offsets = new Vector2[shakes + 1];
        Ease = Ease.Linear;
    }

    private protected override void Capture()
    {
        _origin = _node.LocalPosition;
        var random = Runner.Runtime.Platform.Random;
        var count = _offsets.Length - 1;
        var angle = random.Range(0f, 360f);
        _offsets[0] = Vector2.Zero;
        for (var i = 1; i < count; i++)
        {
            // With 5 shakes the fade runs 0.8, 0.6, 0.4, 0.2, so the swing shrinks towards the
            // closing zero.
            var fade = _fadeOut ? 1f - (float)i / count : 1f;
            var rad = angle * (MathF.PI / 180f);
            _offsets[i] = new Vector2(MathF.Cos(rad) * _strength.X, MathF.Sin(rad) * _strength.Y) * fade;
            angle += 180f + random.Range(-_randomness, _randomness);
        }
        _offsets[count] = Vector2.Zero;
    }

    private protected override void Apply(float eased, int loop)
    {
        if (eased >= 1f || eased <= 0f) { _node.LocalPosition = _origin; return; }
        var count = _offsets.Length - 1;
        var s = eased * count;
        // Just below 1, eased * count can round up to count; the cap keeps i + 1 inside the array.
        var i = Math.Min((int)s, count - 1);
        _node.LocalPosition = _origin + Vector2.Lerp(_offsets[i], _offsets[i + 1], s - i);
    }
}
