using Engine.Core;
using Engine.Platform;

namespace Engine.Tests.Tweens;

/// <summary>A headless game with one world node and one canvas element to animate.</summary>
internal sealed class TweenScene
{
    public TweenScene(int seed = 1)
    {
        Runtime = new Runtime(PlatformServices.Headless(seed));
        Node = Runtime.WorldRoot.AddChild(new Node("Subject"));
    }

    public Runtime Runtime { get; }
    public Node Node { get; }
    public Engine.Tweens.TweenRunner Tweens => Runtime.Tweens;

    /// <summary>Free values for getter and setter tweens.</summary>
    public float Value { get; set; } = 0.1f;
    public System.Numerics.Vector2 Vector { get; set; } = new(0.1f, 0.2f);

    public void Steps(int count)
    {
        for (var i = 0; i < count; i++) Runtime.Step(Runtime.StepSeconds);
    }
}
