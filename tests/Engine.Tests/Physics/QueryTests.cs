/*
 * Exercises the direct collider queries: circle and point overlap into a caller's buffer, and the
 * choice of collider under a tap. No test here steps the runtime, so the answers must come from
 * the current transforms and active flags. The overlap queries return how many entries they wrote,
 * and only that many are read back.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>
    /// Bit n of the mask admits layer n: 1 &lt;&lt; 1 finds just the box on layer 1, -1 has every
    /// bit set and 0 has none.
    /// </summary>
    [Theory]
    [InlineData(-1, 8, "near,box,far")]
    [InlineData(1 << 1, 8, "box")]
    [InlineData((1 << 0) | (1 << 2), 8, "near,far")]
    [InlineData(-1, 2, "near,box")] // a short buffer is filled, never overrun
    [InlineData(0, 8, "")]
    public void OverlapCircle_fills_the_buffer_with_masked_hits(int mask, int bufferSize, string expected)
    {
        var s = new PhysicsScene();
        s.Circle("near", new Vector2(0.5f, 0), 0.2f, layer: 0);
        s.Box("box", new Vector2(0, 1.2f), new Vector2(1, 1), layer: 1);  // edge 0.7 from the centre
        s.Circle("far", new Vector2(-1.5f, 0), 0.6f, layer: 2);           // reaches 0.9 from the centre
        s.Circle("outside", new Vector2(0.8f, 0.8f), 0.1f, layer: 0);    // 1.03 away
        // Sits right on the query centre, so it would appear in the results if inactive colliders
        // counted.
        s.Circle("off", Vector2.Zero, 1f).SetActive(false);
        var buffer = new Collider2D[bufferSize];

        var n = s.Physics.OverlapCircle(Vector2.Zero, 1f, mask, buffer);

        Assert.Equal(expected, string.Join(",", buffer.Take(n).Select(c => c.Name)));
    }

    [Fact]
    public void OverlapPoint_sees_moves_made_this_frame()
    {
        var s = new PhysicsScene();
        var seat = s.Box("seat", new Vector2(3, 0), new Vector2(1, 1));
        s.Circle("dish", new Vector2(3.4f, 0.4f), 0.1f, layer: 4);
        var buffer = new Collider2D[4];
        // The point is inside the seat and 0.07 from the dish's centre, within its radius of 0.1.
        // Both contain it, but bit 3 matches neither layer 0 nor layer 4.
        Assert.Equal(0, s.Physics.OverlapPoint(new Vector2(3.45f, 0.45f), 1 << 3, buffer));
        Assert.Equal(2, s.Physics.OverlapPoint(new Vector2(3.45f, 0.45f), -1, buffer));

        seat.LocalPosition = Vector2.Zero; // no step in between
        // This is exactly the corner of the moved seat, so a point on the boundary counts as
        // inside.
        Assert.Equal(1, s.Physics.OverlapPoint(new Vector2(0.5f, -0.5f), 1, buffer));
        Assert.Same(seat, buffer[0]);
    }

    [Fact]
    public void HitTestTap_picks_the_topmost_tappable_collider()
    {
        var s = new PhysicsScene();
        var front = s.Runtime.WorldRoot.AddChild(new Node("front") { SortingOrder = 5 });
        var holder = front.AddChild(new Node("holder")); // order 0: inherits the ancestor's 5
        var chef = s.Circle("chef", Vector2.Zero, 1f, holder);
        var floor = s.Box("floor", Vector2.Zero, new Vector2(10, 10)); // enabled later, but order 0
        var sign = s.Circle("sign", Vector2.Zero, 0.5f);
        sign.SortingOrder = 9;                                         // in front, but not tappable
        var later = s.Circle("later", new Vector2(0.5f, 0), 1f, front); // same order as chef, enabled later
        foreach (var c in new Collider2D[] { chef, floor, later }) c.OnTap = _ => { };

        // All the tappable colliders contain x = 0.2, and chef and later tie at order 5, so the
        // more recently enabled one wins. At -0.8 later is out of reach, as it spans -0.5 to 1.5.
        Assert.Same(later, s.Physics.HitTestTap(new Vector2(0.2f, 0)));
        Assert.Same(chef, s.Physics.HitTestTap(new Vector2(-0.8f, 0)));
        Assert.Same(floor, s.Physics.HitTestTap(new Vector2(4, 4)));
        Assert.Null(s.Physics.HitTestTap(new Vector2(6, 0)));

        later.SetActive(false);
        Assert.Same(chef, s.Physics.HitTestTap(new Vector2(0.2f, 0)));
        later.SetActive(true); // re-enabled: most recent again
        chef.SetActive(false);
        chef.SetActive(true);
        Assert.Same(chef, s.Physics.HitTestTap(new Vector2(0.2f, 0)));
    }
}
