using Engine.Core;

namespace Engine.Physics;

/// <summary>Base of the trigger shapes. A node with a collider child gets contacts and, with a handler, taps.</summary>
public abstract class Collider2D : Node
{
    protected Collider2D(string name) : base(name) { }

    /// <summary>0..31.</summary>
    public int Layer { get; set; }

    /// <summary>Called when the collider is tapped; colliders without it are not tap targets.</summary>
    public Action<Collider2D>? OnTap { get; set; }
}
