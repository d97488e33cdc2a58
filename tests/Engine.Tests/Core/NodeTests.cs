/*
 * Checks the node tree and the runtime that drives it: lifecycle calls, transforms, structure
 * tracking, activation, lookup, restart and time stepping. A test builds its own headless runtime,
 * hangs nodes under WorldRoot and reads the result at once, or after Steps or Advance where the
 * work happens inside a step, as with Start, queued destruction and a requested restart. Call
 * order is read from nodes that record what is called on them: Probe for the lifecycle, and the
 * private node classes at the end for the update passes.
 */
using Engine.Platform;
using System.Numerics;
using Engine.Core;

namespace Engine.Tests.Core;

public class NodeTests
{
    [Fact]
    public void Lifecycle_runs_in_order_and_start_waits_for_the_step()
    {
        var rt = TestRuntime.Create();
        var p = rt.WorldRoot.AddChild(new Probe());
        // Awake and OnEnable have already run inside AddChild, before any step, because WorldRoot
        // is part of the scene.
        Assert.Equal(new[] { "awake", "enable" }, p.Calls);
        rt.Steps(2);
        Assert.Equal(new[] { "awake", "enable", "start" }, p.Calls);
        // Two updates in two steps mean the first step both started the node and updated it.
        Assert.Equal(2, p.Updates);
        p.Destroy();
        Assert.False(p.IsDestroyed); // queued to the end of the step
        rt.Steps(1);
        Assert.True(p.IsDestroyed);
        Assert.Equal(new[] { "awake", "enable", "start", "disable", "destroy" }, p.Calls);
    }

    public static TheoryData<float, float, float, float, float> Transforms() => new()
    {
        // scale x, scale y, degrees, x, y: unturned (the short way), mirrored, turned, turned and mirrored
        { 1f, 1f, 0f, 3f, -4f }, { -2f, 0.5f, 0f, 10f, 7f }, { 1.5f, 1.5f, 30f, -2f, 1f }, { -1f, 2f, -135f, 0.25f, 8f },
    };

    [Theory]
    [MemberData(nameof(Transforms))]
    public void A_node_and_an_element_place_their_corners_by_scale_then_turn_then_move(float sx, float sy, float degrees, float x, float y)
    {
        var rt = TestRuntime.Create();
        // Row vectors take the leftmost matrix first. With scale (-2, 0.5), no turn and a move of
        // (10, 7), corner (1, 0) becomes (-2, 0) and then (8, 7).
        var expected = Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * Matrix3x2.CreateTranslation(x, y);
        var node = rt.WorldRoot.AddChild(new Node("n") { LocalScale = new Vector2(sx, sy), LocalRotation = degrees, LocalPosition = new Vector2(x, y) });
        var element = rt.Canvas.AddChild(new Engine.Ui.UiElement("e") { LocalScale = new Vector2(sx, sy), LocalRotation = degrees, LocalPosition = new Vector2(x, y) });
        var elementParent = rt.Canvas.WorldMatrix;
        // The anchor offset is measured from the element's own matrix, so for the element the
        // comparison below tests scale and turn, while for the node it tests the position as well.
        var offset = Matrix3x2.CreateTranslation(element.WorldMatrix.Translation - (expected * elementParent).Translation);

        // Zero shows the move alone, the two unit corners show one axis each, and (-3, 5) mixes
        // both axes with a negative side.
        foreach (var corner in new[] { Vector2.Zero, new Vector2(1, 0), new Vector2(0, 1), new Vector2(-3, 5) })
        {
            AssertNear(Vector2.Transform(corner, expected), Vector2.Transform(corner, node.WorldMatrix));
            // The element adds its anchor offset, a move only.
            AssertNear(Vector2.Transform(corner, expected * elementParent * offset), Vector2.Transform(corner, element.WorldMatrix));
        }

        // The turned rows go through sine and cosine in floats, so corners are compared by
        // distance and not for equality.
        static void AssertNear(Vector2 want, Vector2 got) => Assert.True(Vector2.Distance(want, got) < 1e-4f, $"{got}, not {want}");
    }

    /// <summary>
    /// The text is both the test's label and the key of the switch below; the flag says whether the
    /// root's version must differ afterwards.
    /// </summary>
    public static TheoryData<string, bool> StructureChanges() => new()
    {
        { "a grandchild added", true }, { "a grandchild moved to another parent", true }, { "a grandchild destroyed", true },
        { "a grandchild switched off", false }, { "a grandchild reordered", false }, { "a grandchild moved", false },
    };

    [Theory]
    [MemberData(nameof(StructureChanges))]
    public void A_subtree_is_marked_changed_when_a_node_joins_or_leaves_it_anywhere_below(string change, bool marked)
    {
        var rt = TestRuntime.Create();
        var root = rt.WorldRoot.AddChild(new Node("root"));
        var mid = root.AddChild(new Node("mid"));
        var leaf = mid.AddChild(new Node("leaf"));
        mid.AddChild(new Node("sibling"));
        var elsewhere = rt.WorldRoot.AddChild(new Node("elsewhere"));
        // Read after the tree is built, since the AddChild calls above are themselves changes that
        // move the version.
        var before = root.StructureVersion;

        switch (change)
        {
            case "a grandchild added": mid.AddChild(new Node("new")); break;
            case "a grandchild moved to another parent": leaf.SetParent(elsewhere); break;
            // Destroy only queues the node, so a step has to run before it leaves the tree and the
            // version can change.
            case "a grandchild destroyed": leaf.Destroy(); rt.Steps(1); break;
            case "a grandchild switched off": leaf.SetActive(false); break;
            case "a grandchild reordered": leaf.SetAsLastSibling(); break;
            // Takes "a grandchild moved", and would also take any row whose text matches no case
            // above.
            default: leaf.LocalPosition = new Vector2(3, 4); break;
        }

        // Only a difference counts, not its size: a move to another parent may bump the version by
        // any amount.
        Assert.Equal(marked, root.StructureVersion != before);
    }

    [Fact]
    public void A_child_switched_off_on_its_own_stays_off_when_the_parent_returns()
    {
        var rt = TestRuntime.Create();
        var parent = rt.WorldRoot.AddChild(new Probe("parent"));
        var a = parent.AddChild(new Probe("a"));
        var b = parent.AddChild(new Probe("b"));
        b.SetActive(false);
        parent.SetActive(false);
        Assert.False(a.ActiveInHierarchy);
        parent.SetActive(true);
        Assert.True(a.ActiveInHierarchy);
        Assert.False(b.ActiveInHierarchy);
        // enable/disable only on real changes
        Assert.Equal(new[] { "awake", "enable", "disable", "enable" }, a.Calls);
        // The last "disable" is from b's own switch. The parent going off and on adds nothing,
        // because b was inactive throughout.
        Assert.Equal(new[] { "awake", "enable", "disable" }, b.Calls);
    }

    [Fact]
    public void Nodes_outside_the_scene_do_not_wake_until_attached()
    {
        var rt = TestRuntime.Create();
        var loose = new Probe("loose");
        var child = loose.AddChild(new Probe("child"));
        Assert.Empty(loose.Calls);
        // Attaching the top of a loose subtree wakes the nodes below it too, which is why the
        // child is the one checked.
        rt.WorldRoot.AddChild(loose);
        Assert.Equal(new[] { "awake", "enable" }, child.Calls);
    }

    [Fact]
    public void Find_by_name_and_path_and_sibling_order()
    {
        var rt = TestRuntime.Create();
        var a = rt.WorldRoot.AddChild(new Node("A"));
        var b = a.AddChild(new Node("B"));
        var medal = b.AddChild(new Node("ChefMedal"));
        var c = a.AddChild(new Node("C"));
        // A bare name is searched for below the direct children: the medal sits three levels under
        // WorldRoot. A path with slashes is followed from the node it is called on, and gives null
        // when a part is missing.
        Assert.Same(medal, rt.WorldRoot.Find("ChefMedal"));
        Assert.Same(medal, a.Find("B/ChefMedal"));
        Assert.Null(a.Find("C/ChefMedal"));
        c.SetSiblingIndex(0);
        Assert.Equal(new[] { "C", "B" }, a.Children.Select(n => n.Name));
    }

    [Fact]
    public void World_transform_follows_parents_and_reparenting_can_keep_the_world_position()
    {
        var rt = TestRuntime.Create();
        var a = rt.WorldRoot.AddChild(new Node("A") { LocalPosition = new Vector2(10, 0), LocalScale = new Vector2(2, 2) });
        var b = a.AddChild(new Node("B") { LocalPosition = new Vector2(1, 1) });
        // The parent's scale applies to the child's offset before the parent's position is added:
        // (1, 1) * 2 + (10, 0) = (12, 2).
        Assert.Equal(new Vector2(12, 2), b.WorldPosition);
        a.LocalPosition = new Vector2(0, 0);
        Assert.Equal(new Vector2(2, 2), b.WorldPosition);
        // Leaving the scaled parent would put b at its local (1, 1); keeping the world position
        // means the local one is rewritten to (2, 2).
        b.SetParent(rt.WorldRoot, keepWorldPosition: true);
        Assert.Equal(new Vector2(2, 2), b.WorldPosition);
        b.WorldPosition = new Vector2(5, 5);
        Assert.Equal(new Vector2(5, 5), b.LocalPosition);
    }

    [Fact]
    public void Restart_rebuilds_the_scene_and_keeps_survivors()
    {
        var rt = TestRuntime.Create();
        var builds = 0;
        rt.SceneBuilder = r => { builds++; r.WorldRoot.AddChild(new Probe("scene")); };
        rt.BuildScene();
        // Added outside the builder, so a rebuild does not create it again; it is still there only
        // if the restart spared it.
        var keeper = rt.WorldRoot.AddChild(new Probe("keeper") { SurvivesRestart = true });
        var first = rt.WorldRoot.FindChild("scene")!;
        // The request is carried out by the next step, which destroys the old scene and calls the
        // builder a second time.
        rt.RequestRestart();
        rt.Steps(1);
        Assert.Equal(2, builds);
        Assert.True(first.IsDestroyed);
        Assert.False(keeper.IsDestroyed);
        Assert.NotSame(first, rt.WorldRoot.FindChild("scene"));
    }

    [Fact]
    public void Advance_runs_fixed_steps_and_drops_a_long_stall()
    {
        var rt = TestRuntime.Create();
        Assert.Equal(0, rt.Advance(0.01));
        // A step is 1/60 s, about 0.0167, so 0.01 is too short for one step and 0.02 covers one
        // with a little left over.
        Assert.Equal(1, rt.Advance(0.01)); // 0.02 accumulated
        // Ten seconds would be 600 steps; the frame runs its maximum and discards the rest instead
        // of carrying it over.
        Assert.Equal(rt.MaxStepsPerFrame, rt.Advance(10));
        Assert.Equal(0, rt.Advance(0)); // the rest of the stall is gone
    }

    [Fact]
    public void A_stall_is_counted_and_logged_once_when_it_ends()
    {
        var rt = TestRuntime.Create();
        var log = (MemoryLog)rt.Log;
        // Three frames in a row too long to catch up on: 2 s, 1 s, 0.5 s, each less the five steps it runs.
        rt.Advance(2);
        rt.Advance(1);
        rt.Advance(0.5);
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("Stall", StringComparison.Ordinal));
        // Fifteen steps of 1/60 s are run, 0.25 s in all, which leaves 3.25 s dropped.
        var dropped = 3.5 - 3 * rt.MaxStepsPerFrame * Runtime.StepSeconds;
        Assert.Equal(dropped, rt.DroppedSeconds, 4);

        // The first frame that keeps up ends the stall and writes the line; the second shows that
        // it is not written again.
        rt.Advance(Runtime.StepSeconds);
        rt.Advance(Runtime.StepSeconds);
        Assert.Equal(["Stall: dropped 3.250 s of game time over 3 frame(s)"], log.Lines.Where(l => l.StartsWith("Stall", StringComparison.Ordinal)));

        // A new stall starts its own count: 1 s less five steps is 0.917 s, not added to the
        // earlier 3.25. A frame of zero length is enough to end it.
        rt.Advance(1);
        rt.Advance(0);
        Assert.Equal(2, log.Lines.Count(l => l.StartsWith("Stall", StringComparison.Ordinal)));
        Assert.Contains("Stall: dropped 0.917 s of game time over 1 frame(s)", log.Lines);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Updates_reach_inherited_and_late_only_hooks_in_order_and_hookless_nodes_still_start()
    {
        var rt = TestRuntime.Create();
        var log = new List<string>();
        var plain = rt.WorldRoot.AddChild(new Plain());
        rt.WorldRoot.AddChild(new Early("early", log));
        rt.WorldRoot.AddChild(new Inherits("inherits", log));
        rt.WorldRoot.AddChild(new LateOnly("late", log));
        var off = rt.WorldRoot.AddChild(new Early("off", log));
        off.SetActive(false);
        rt.Steps(1);
        Assert.True(plain.Started);
        Assert.Equal(new[] { "early", "inherits", "late:late" }, log);

        // Back on after a step away: it joins the updates again.
        log.Clear();
        off.SetActive(true);
        rt.Steps(1);
        // "off" was added after the late node yet comes before it, because the late pass runs once
        // the Update pass is over.
        Assert.Equal(new[] { "early", "inherits", "off", "late:late" }, log);
    }

    /// <summary>
    /// Declares no update hooks, so it shows that Start does not depend on being in an update pass.
    /// </summary>
    private sealed class Plain : Node
    {
        public bool Started { get; private set; }
        protected override void Start() => Started = true;
    }

    private class Early(string name, List<string> log) : Node(name)
    {
        protected internal override UpdateHookKind UpdateHooks => UpdateHookKind.Update;
        protected internal override void Update(float dt) => log.Add(Name);
    }

    /// <summary>
    /// Overrides nothing itself: both the hook kind and Update come from Early, and must be found
    /// through the base class.
    /// </summary>
    private sealed class Inherits(string name, List<string> log) : Early(name, log);

    private sealed class LateOnly(string name, List<string> log) : Node(name)
    {
        protected internal override UpdateHookKind UpdateHooks => UpdateHookKind.LateUpdate;
        protected internal override void LateUpdate(float dt) => log.Add("late:" + Name);
    }
}
