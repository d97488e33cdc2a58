using Engine.Core;

namespace Engine.Tweens;

/// <summary>Runs every tween of one runtime.</summary>
public sealed class TweenRunner
{
    private readonly Runtime _runtime;

    internal TweenRunner(Runtime runtime) => _runtime = runtime;

    internal void Step(float scaledDt, float unscaledDt) { }

    public void KillAll() { }
}
