using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace com.quintel.mewtap;

/// <summary>The wide zone around a waiting guest: whatever enters it draws the head's eye.</summary>
public sealed class CustomerLookingAtArea : Node
{
    public CustomerModel? model;
    public readonly CircleCollider2D zone;

    public CustomerLookingAtArea(Vector2 centre, float radius) : base("LookingAtArea")
    {
        LocalPosition = centre;
        zone = AddChild(new CircleCollider2D("LookingZone") { Layer = FloorLayers.LOOKING, Radius = radius });
        zone.OnTriggerEnter = OnEnter;
    }

    private void OnEnter(Collider2D other)
    {
        if (other.Parent != null) model?.OnFinding(other.Parent);
    }
}
