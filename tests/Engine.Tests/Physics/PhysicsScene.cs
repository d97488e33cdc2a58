/*
 * Gives physics tests a small world to act on. Circle, Box and Shape build a collider and pass it
 * to Place, which hooks its handlers to the shared Log and adds it to the tree. A test then moves
 * colliders, calls Step, and compares the string from Take.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Platform;

namespace Engine.Tests.Physics;

/// <summary>A headless runtime with helpers to place colliders and record their contacts as "self+other" / "self-other".</summary>
internal sealed class PhysicsScene
{
    public readonly Runtime Runtime = new(PlatformServices.Headless(7));
    public readonly List<string> Log = new();

    public Physics2D Physics => Runtime.Physics;

    public CircleCollider2D Circle(string name, Vector2 at, float radius, Node? parent = null, int layer = 0)
    {
        var c = new CircleCollider2D(name) { Radius = radius, Layer = layer, LocalPosition = at };
        return Place(c, parent);
    }

    public BoxCollider2D Box(string name, Vector2 at, Vector2 size, Node? parent = null, int layer = 0)
    {
        var c = new BoxCollider2D(name) { Size = size, Layer = layer, LocalPosition = at };
        return Place(c, parent);
    }

    public Collider2D Shape(string kind, string name, Vector2 at) =>
        kind == "circle" ? Circle(name, at, 0.5f) : Box(name, at, Vector2.One);

    private T Place<T>(T c, Node? parent) where T : Collider2D
    {
        // The handlers are assigned, not added: a test that sets its own replaces this logging and
        // must write to Log itself.
        c.OnTriggerEnter = other => Log.Add($"{c.Name}+{other.Name}");
        c.OnTriggerExit = other => Log.Add($"{c.Name}-{other.Name}");
        (parent ?? Runtime.WorldRoot).AddChild(c);
        return c;
    }

    public void Step() => Runtime.Step(Runtime.StepSeconds);

    /// <summary>
    /// Reading empties the log, so each call returns just the contacts logged since the previous
    /// one.
    /// </summary>
    public string Take()
    {
        var s = string.Join(" ", Log);
        Log.Clear();
        return s;
    }
}
