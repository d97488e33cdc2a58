using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// Set in a runtime whose scene is the whole game, so that asking <c>instanceOrNull</c> for a manager the scene
/// lacks is logged as an error instead of passing silently: a wrong build order shows. The test fixtures set it;
/// the game does not, and goes on without the manager as before. Each missing manager is told once.
/// </summary>
public sealed class MissingManagerCheck
{
    private readonly List<string> _missed = [];

    /// <summary>The managers asked for and not found, in the order first asked.</summary>
    public IReadOnlyList<string> Missed => _missed;

    public static MissingManagerCheck Watch(Runtime runtime)
    {
        var check = new MissingManagerCheck();
        runtime.Singletons.Set(check);
        return check;
    }

    internal void Report(Runtime runtime, string manager)
    {
        if (_missed.Contains(manager)) return;
        _missed.Add(manager);
        runtime.Log.Error($"No {manager} in the scene");
    }
}
