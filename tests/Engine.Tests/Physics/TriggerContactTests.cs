/*
 * Drives the contact rules through runtime steps: which shapes overlap, how fast movers are swept,
 * and what ends a contact. The tests place colliders with PhysicsScene, step, and compare Take
 * with an expected string, so the order of events matters as well as their number. A collider
 * moved by its LocalPosition is swept along the way it came, unless ResetSweep or a re-enable
 * breaks the path. An ordinary contact is told to both sides and so gives two entries.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class TriggerContactTests
{
    // b rests at the origin; a is placed at (dx, dy). Unit circles have radius 0.5, unit boxes side 1.
    [Theory]
    [InlineData("circle", "circle", 0.9f, 0f, true)]
    [InlineData("circle", "circle", 0.7f, 0.7f, true)]
    [InlineData("circle", "circle", 0.75f, 0.75f, false)] // bounding boxes overlap, circles do not
    [InlineData("circle", "box", 0.95f, 0f, true)]
    [InlineData("circle", "box", 0.9f, 0.9f, false)]      // beside the box's corner
    [InlineData("circle", "box", 0.8f, 0.8f, true)]
    [InlineData("box", "circle", 0.9f, 0.9f, false)]
    [InlineData("box", "circle", 0.8f, 0.8f, true)]
    [InlineData("box", "box", 0.99f, 0.99f, true)]
    [InlineData("box", "box", 1f, 0f, false)]             // sharing an edge is not an overlap
    [InlineData("box", "box", 0f, 1.01f, false)]
    public void Pairs_enter_once_and_exit_when_apart(string kindA, string kindB, float dx, float dy, bool overlaps)
    {
        // Circles offset by (0.7, 0.7) are 0.99 apart, under their summed radii of 1, while (0.75,
        // 0.75) gives 1.06. Against a box, the distance to the corner at (0.5, 0.5) decides: 0.57
        // from (0.9, 0.9) is outside a radius of 0.5, and 0.42 from (0.8, 0.8) is inside.
        var s = new PhysicsScene();
        var a = s.Shape(kindA, "a", new Vector2(-5, 0));
        s.Shape(kindB, "b", Vector2.Zero);
        s.Step();
        Assert.Equal("", s.Take());

        a.LocalPosition = new Vector2(dx, dy);
        a.ResetSweep(); // placed, not moved there
        // Stepping twice before reading the log shows that a lasting contact does not repeat its
        // enter.
        s.Step();
        s.Step();
        Assert.Equal(overlaps ? "a+b b+a" : "", s.Take());

        a.LocalPosition = new Vector2(-5, 0);
        a.ResetSweep();
        s.Step();
        s.Step();
        Assert.Equal(overlaps ? "a-b b-a" : "", s.Take());
    }

    [Fact]
    public void World_transform_scales_and_offsets_shapes()
    {
        var s = new PhysicsScene();
        var parent = s.Runtime.WorldRoot.AddChild(new Node("guest") { LocalPosition = new Vector2(10, 0), LocalScale = new Vector2(2, 2) });
        var zone = s.Circle("zone", Vector2.Zero, 0.5f, parent);
        zone.Offset = new Vector2(1, 0); // world centre (12, 0), radius 1
        // The probe is 1.5 from the zone's world centre and the radii add up to 1.6, so they
        // touch. Moving it to 13.7 makes the distance 1.7 and ends the contact.
        var probe = s.Circle("probe", new Vector2(13.5f, 0), 0.6f);
        s.Step();
        Assert.Equal("zone+probe probe+zone", s.Take());
        probe.LocalPosition = new Vector2(13.7f, 0);
        s.Step();
        Assert.Equal("zone-probe probe-zone", s.Take());
    }

    // A dish at the top belt speed covers more than its own size and the zone's in one step.
    [Theory]
    [InlineData("circle", 0f, 0f)]
    [InlineData("circle", 0.37f, 0f)]
    [InlineData("circle", 0.81f, 0.2f)]
    [InlineData("circle", 0.5f, -0.34f)] // grazing the zone's edge
    [InlineData("box", 0.13f, 0.1f)]
    public void A_fast_mover_is_seen_once_crossing_a_small_zone(string kind, float phase, float y)
    {
        var s = new PhysicsScene();
        s.Circle("zone", Vector2.Zero, 0.3f);
        var dish = kind == "circle" ? (Collider2D)s.Circle("dish", new Vector2(-5 + phase, y), 0.05f) : s.Box("dish", new Vector2(-5 + phase, y), new Vector2(0.1f, 0.1f));
        // One step covers about 1.03 units, but the dish is within touching range for at most 0.7
        // (twice 0.3 + 0.05), so checking end positions alone could miss the crossing.
        var step = 62f / 60f;
        for (var i = 0; i < 12; i++)
        {
            // The first step comes before any move, so the sweep has a starting position to work
            // from.
            s.Step();
            dish.LocalPosition += new Vector2(step, 0);
        }
        Assert.Equal("zone+dish dish+zone zone-dish dish-zone", s.Take());
    }

    [Fact]
    public void A_fast_mover_passing_beside_a_zone_is_not_seen()
    {
        var s = new PhysicsScene();
        s.Circle("zone", Vector2.Zero, 0.3f);
        // At y = 0.36 the path passes just outside the 0.35 that the two radii reach, so a sweep
        // that widened the shapes would fail here.
        var dish = s.Circle("dish", new Vector2(-5, 0.36f), 0.05f);
        for (var i = 0; i < 12; i++)
        {
            s.Step();
            dish.LocalPosition += new Vector2(62f / 60f, 0);
        }
        Assert.Equal("", s.Take());
    }

    // A pooled object re-placed across a zone must not be swept along the jump.
    [Theory]
    [InlineData(false)] // re-enabled somewhere else
    [InlineData(true)]  // moved while active, then ResetSweep
    public void Teleports_do_not_sweep(bool stayActive)
    {
        var s = new PhysicsScene();
        s.Circle("zone", Vector2.Zero, 0.3f);
        var dish = s.Circle("dish", new Vector2(-5, 0), 0.05f);
        s.Step();
        // The straight line from -5 to 5 runs through the zone's centre, so any sweep would log an
        // enter. The break in the path has to come after the move: either SetActive(true) or
        // ResetSweep at the new position.
        if (!stayActive) dish.SetActive(false);
        dish.LocalPosition = new Vector2(5, 0);
        if (stayActive) dish.ResetSweep();
        else dish.SetActive(true);
        s.Step();
        s.Step();
        Assert.Equal("", s.Take());
    }

    [Theory]
    [InlineData("self")]
    [InlineData("parent")]
    [InlineData("other")]
    public void Deactivating_ends_contacts_at_once_on_both_sides(string which)
    {
        var s = new PhysicsScene();
        var parent = s.Runtime.WorldRoot.AddChild(new Node("cat"));
        var a = s.Circle("a", Vector2.Zero, 0.5f, parent);
        var b = s.Circle("b", new Vector2(0.5f, 0), 0.5f);
        s.Step();
        Assert.Equal("a+b b+a", s.Take());

        Node target = which switch { "self" => a, "parent" => parent, _ => b };
        target.SetActive(false);
        // There is no step before this read: the exits are raised during SetActive itself, also
        // when it is the parent that goes inactive.
        Assert.Equal("a-b b-a", s.Take());
        s.Step();
        Assert.Equal("", s.Take());

        // Nothing has moved, so the overlap is still there and the next step must report it as a
        // new contact.
        target.SetActive(true);
        s.Step();
        Assert.Equal("a+b b+a", s.Take());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Destroying_ends_contacts_on_both_sides(bool destroyParent)
    {
        var s = new PhysicsScene();
        var parent = s.Runtime.WorldRoot.AddChild(new Node("cat"));
        var a = s.Circle("a", Vector2.Zero, 0.5f, parent);
        s.Circle("b", new Vector2(0.5f, 0), 0.5f);
        s.Step();
        s.Take();

        (destroyParent ? parent : a).Destroy();
        // Destruction is queued, so the log is read after a step. A count of 1 then shows that b
        // alone is still registered, even when a went with its parent.
        s.Step();
        Assert.Equal("a-b b-a", s.Take());
        Assert.Equal(1, s.Physics.ColliderCount);
        s.Step();
        Assert.Equal("", s.Take());
    }

    [Fact]
    public void Layer_matrix_filters_pairs_and_a_change_ends_a_contact()
    {
        var s = new PhysicsScene();
        s.Circle("dish", Vector2.Zero, 0.5f, layer: 1);
        s.Circle("zone", new Vector2(0.5f, 0), 0.5f, layer: 2);
        s.Circle("wall", new Vector2(-0.5f, 0), 0.5f, layer: 3);
        // The setting is symmetric: written as (1, 3), it reads back as (3, 1). It keeps dish and
        // wall silent although they overlap. Zone and wall may collide, but they are exactly 1
        // apart with radii summing to 1, which is touching and not overlapping.
        s.Physics.SetLayerCollision(1, 3, false);
        Assert.False(s.Physics.GetLayerCollision(3, 1));
        Assert.True(s.Physics.GetLayerCollision(2, 3));
        s.Step();
        Assert.Equal("dish+zone zone+dish", s.Take());

        s.Physics.SetLayerCollision(2, 1, false);
        // No collider moves here; the changed matrix alone ends the contact at the next step.
        s.Step();
        Assert.Equal("dish-zone zone-dish", s.Take());
        Assert.Throws<ArgumentOutOfRangeException>(() => s.Physics.SetLayerCollision(32, 0, true));
    }

    // Destroy is queued: b still hears its enters and everyone hears the exits at commit. Deactivation is
    // immediate: only the side already told hears an exit, and b's pending pair with c never starts.
    [Theory]
    [InlineData("destroy", "a+b b+a b+c c+b b-c c-b a-b b-a")]
    [InlineData("deactivate", "a+b a-b")]
    public void A_handler_may_end_the_other_collider_during_enter(string how, string expected)
    {
        var s = new PhysicsScene();
        var a = s.Circle("a", new Vector2(-5, 0), 0.5f);
        s.Circle("b", Vector2.Zero, 0.5f);
        var c = s.Circle("c", new Vector2(5, 0), 0.5f);
        s.Step();
        a.OnTriggerEnter = other =>
        {
            // Logged before the other collider is ended, because deactivation raises the exit
            // inside the call and the entries would otherwise come out reversed.
            s.Log.Add($"a+{other.Name}");
            if (how == "destroy") other.Destroy();
            else other.SetActive(false);
        };
        // a and c end up 1.6 apart, beyond their summed radii of 1, so each has b as its one
        // partner.
        a.LocalPosition = new Vector2(-0.8f, 0); // a and c reach b in the same step
        c.LocalPosition = new Vector2(0.8f, 0);
        s.Step();
        s.Step();
        Assert.Equal(expected, s.Take());
        Assert.Equal(0, a.ContactCount);
        Assert.Equal(0, c.ContactCount);
    }

    [Fact]
    public void A_handler_may_switch_itself_off_and_its_pending_pairs_are_skipped()
    {
        var s = new PhysicsScene();
        var a = s.Circle("a", new Vector2(-5, 0), 0.2f);
        s.Circle("b", new Vector2(-0.1f, 0), 0.2f);
        s.Circle("c", new Vector2(0.1f, 0), 0.2f);
        s.Step();
        // b and c overlap from the start, 0.2 apart with radii of 0.2, so their own enters are
        // discarded to leave just a's contacts.
        s.Take();
        a.OnTriggerEnter = other =>
        {
            s.Log.Add($"a+{other.Name}");
            // b has not yet been told of the contact at this point, so it logs neither an enter
            // nor an exit.
            a.SetActive(false);
        };
        a.LocalPosition = Vector2.Zero;
        s.Step();
        // a hears one enter, leaves it at once, and its pending pair with c is dropped.
        Assert.Equal("a+b a-b", s.Take());
        Assert.Equal(0, a.ContactCount);
        s.Step();
        Assert.Equal("", s.Take());
    }
}
